using Zenvale.Engine.Ui;
using Zenvale.Game.Core;
using Zenvale.Playtest;

namespace Zenvale.Tests.Settings;

/// <summary>Brings a game up to its first-launch screen and opens the settings over it as the garage does.</summary>
internal static class SettingsGame
{
    public static GameDriver Start(DriverOptions? options = null)
    {
        var game = new GameDriver(options ?? new DriverOptions());
        Up(game);
        return game;
    }

    public static void Up(GameDriver game) =>
        Assert.True(game.Until(nameof(GeneralManager.FirstRace_CareerStart), 10));

    public static GameSettings Open(GameDriver game, string? tab = null)
    {
        var settings = GameSettings.instance!;
        settings.OpenSettingsPanel();
        game.Step();
        if (tab != null)
        {
            Assert.True(game.Tap(tab), string.Join("; ", game.Problems));
        }

        return settings;
    }

    /// <summary>Whether the choice whose node carries this handler's name shows as chosen.</summary>
    public static bool IsChosen(GameDriver game, string handler)
    {
        var node = GameSettings.instance!.SettingsPanel!.FindDeep(handler);
        Assert.NotNull(node);
        return node.Get<Toggle>()!.IsOn;
    }
}
