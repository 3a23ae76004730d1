/*
 * Walks a returning player from launch through the garage's main pages by tapping and pressing
 * keys, as a player would. TutorialDone is set before the first step so that start-up leads to the
 * garage. Each tap must find its button, and the waits after it let the panel change end before
 * the next input.
 */
using Zenvale.Game.Core;
using Zenvale.Game.Data;
using Zenvale.Game.Menu;
using Zenvale.Playtest;

namespace Zenvale.Tests.Garage;

public sealed class GarageJourneyTests
{
    [Fact]
    public void AReturningPlayerReachesTheGarageVisitsEachPageAndComesBack()
    {
        using var game = new GameDriver(new DriverOptions());
        game.Preferences.SetInt(Keys.TutorialDone, 1);
        Assert.True(game.Until(nameof(MenuControl.UI_JoinRaceButton), 30));
        game.Wait(2);
        var menu = MenuControl.instance!;
        Assert.Equal(MenuControl.FirstCoins, menu.TotalCoin);
        // The news panel takes two confirmations: the button is still there to be tapped after the
        // first, and the panel is closed only after the second.
        Assert.True(game.Tap(nameof(MenuControl.UI_ReleaseNewsOk_Button)));
        game.Wait(0.5);
        Assert.True(game.Tap(nameof(MenuControl.UI_ReleaseNewsOk_Button)));
        game.Wait(0.5);
        Assert.False(menu.ReleaseNewsMain_Panel!.ActiveSelf);

        Assert.True(game.Tap(nameof(MenuControl.UI_JoinRaceButton)));
        game.Wait(0.5);
        Assert.True(menu.JoinRace_Panel!.ActiveSelf);
        Assert.True(game.Key("Escape", 0.05));
        game.Wait(0.5);
        Assert.True(menu.MainMenuPanel!.ActiveSelf);

        Assert.True(game.Tap(nameof(MenuControl.UI_ProfileButton)));
        game.Wait(0.5);
        Assert.True(menu.Profile_Panel!.ActiveSelf);
        Assert.True(game.Tap(nameof(MenuControl.UI_ProfileButton_Back)));
        game.Wait(0.5);
        Assert.True(menu.MainMenuPanel.ActiveSelf);
        Assert.NotNull(GeneralManager.instance!.MainCarController);
        Assert.True(GeneralManager.instance.MainCarController!.Node.ActiveSelf);
        Assert.Empty(game.Problems);
    }
}
