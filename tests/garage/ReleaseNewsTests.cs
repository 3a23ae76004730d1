/*
 * Checks when the release news appears in the garage and when its frame closes. The tests open the
 * garage with the news left alone, since GarageVisit would otherwise hide it, and confirm entries
 * by calling the OK handler with the entry's own panel. Whether an entry has been seen is kept in
 * the preferences under its release number.
 */
using Zenvale.Game.Menu;

namespace Zenvale.Tests.Garage;

public sealed class ReleaseNewsTests
{
    [Fact]
    public void EachEntryShowsOnceInOrderAndTheFrameClosesAfterTheLast()
    {
        using var game = GarageVisit.Open(closeNews: false);
        var menu = MenuControl.instance!;
        var (first, second) = (menu.ReleaseNews[0], menu.ReleaseNews[1]);
        Assert.True(menu.ReleaseNewsMain_Panel!.ActiveSelf);
        Assert.True(first.Release_Panel!.ActiveSelf);
        Assert.False(second.Release_Panel!.ActiveSelf);

        menu.UI_ReleaseNewsOk_Button(first.Release_Panel);
        Assert.True(second.Release_Panel.ActiveSelf);
        menu.UI_ReleaseNewsOk_Button(second.Release_Panel);
        Assert.False(menu.ReleaseNewsMain_Panel.ActiveSelf);
        // The keys stored by the two confirmations are what keeps the news closed after the
        // restart below.
        Assert.True(game.Preferences.HasKey(first.ReleaseNo));
        Assert.True(game.Preferences.HasKey(second.ReleaseNo));

        using var again = game.Restart();
        again.Until(nameof(MenuControl.UI_JoinRaceButton), 30);
        again.Wait(1);
        Assert.False(MenuControl.instance!.ReleaseNewsMain_Panel!.ActiveSelf);
    }

    [Fact]
    public void TheFrameClosesWhenTheOnlyUnseenEntryIsNotTheLast()
    {
        // Marks a later entry as seen beforehand, so confirming the first one leaves nothing to
        // show and the frame must close instead of moving on.
        using var game = GarageVisit.Open(p => p.SetInt("RELEASE NEWS FREE DRIVE", 1), closeNews: false);
        var menu = MenuControl.instance!;
        var first = menu.ReleaseNews[0];
        Assert.True(first.Release_Panel!.ActiveSelf);
        menu.UI_ReleaseNewsOk_Button(first.Release_Panel);
        Assert.False(menu.ReleaseNewsMain_Panel!.ActiveSelf);
    }

    [Fact]
    public void NoNewsWhileANextRaceIsPending()
    {
        using var game = GarageVisit.Open(closeNews: false);
        var menu = MenuControl.instance!;
        // Hides the news of the first visit, so that what is seen below comes from the garage
        // opened with a race pending.
        menu.ReleaseNewsMain_Panel!.SetActive(false);
        menu.ReleaseNews[0].Release_Panel!.SetActive(false);
        // Must be set before the scene is opened, because the new garage has to find the race
        // already pending.
        Zenvale.Game.Core.GeneralManager.instance!.ShortcutNextRace = true;
        Zenvale.Game.Core.GeneralManager.instance.OpenScene(Zenvale.Game.Core.SceneNames.Garage);

        // The garage may already be handing over to the race: watch it for as long as it stands.
        for (var t = 0; t < 40; t++)
        {
            game.Wait(0.1);
            // Skips a garage that is destroyed or belongs to a scene that is no longer active, so
            // only the current one is judged.
            if (MenuControl.instance is { IsDestroyed: false } garage && garage.Node.Scene == game.Engine.Scenes.Active)
            {
                Assert.False(garage.ReleaseNewsMain_Panel!.ActiveSelf);
            }
        }

    }
}
