using Zenvale.Engine.Platform;
using Zenvale.Engine.Storage;
using Zenvale.Game.Core;
using Zenvale.Game.Data;
using Zenvale.Game.Menu;
using Zenvale.Game.Services;
using Zenvale.Playtest;

namespace Zenvale.Tests.Services;

/// <summary>A returning player's garage with the internet as the test sets it, and the ad service's parts.</summary>
public static class AdGame
{
    /// <summary>Real seconds a full advertisement takes, with a little to spare for its events.</summary>
    public const double WholeAd = LocalAdService.AdSeconds + 0.5;

    public sealed class Network : INetworkStatus
    {
        public bool IsReachable { get; set; } = true;
    }

    public static GameDriver Open(Network network, Action<PreferencesStore>? before = null)
    {
        var game = new GameDriver(new DriverOptions { Network = network });
        game.Preferences.SetInt(Keys.TutorialDone, 1);
        before?.Invoke(game.Preferences);
        Assert.True(game.Until(nameof(MenuControl.UI_JoinRaceButton), 30));
        game.Wait(1.5);
        foreach (var entry in MenuControl.instance!.ReleaseNews)
        {
            entry.Release_Panel?.SetActive(false);
        }

        MenuControl.instance.ReleaseNewsMain_Panel?.SetActive(false);
        return game;
    }

    public static LocalAdService Service => (LocalAdService)AdControl.instance!.Service!;

    public static bool PopupShown => GeneralManager.instance!.PopupPanel!.ActiveSelf;
}
