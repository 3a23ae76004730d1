/*
 * Plays a first launch by taps, from the career start screen into the settings and back, and
 * checks what shows and what was stored.
 */
using Zenvale.Game.Core;
using Zenvale.Playtest;

namespace Zenvale.Tests.Game;

public sealed class FirstLaunchTests
{
    [Fact]
    public void TheSettingsOpenFromTheFirstLaunchScreenAndCloseBackToIt()
    {
        using var game = new GameDriver(new DriverOptions());
        Assert.True(game.Until(nameof(GeneralManager.FirstRace_CareerStart)));
        Assert.True(game.Tap(nameof(GameSettings.OpenSettingsPanel)));
        Assert.True(game.Until(nameof(GameSettings.LowQuality), 2));
        Assert.True(game.Tap(nameof(GameSettings.LowQuality)));
        Assert.True(game.Tap(nameof(GameSettings.BackSettingsButton)));
        // Gives the panel time to close before its button is looked for.
        game.Wait(0.5);
        Assert.Null(game.FindVisible(nameof(GameSettings.LowQuality)));
        Assert.NotNull(game.FindVisible(nameof(GeneralManager.FirstRace_CareerStart)));
        // Tapping low quality must have stored 0.
        Assert.Equal(0, game.Preferences.GetInt("QUALITY"));
        Assert.Empty(game.Problems);
    }
}
