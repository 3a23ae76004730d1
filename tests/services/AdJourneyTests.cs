/*
 * Follows the tuning cards' offer through a full advertisement, one closed early and one refused
 * offline, using taps alone. Each test stores zero tuning cards, reaches the offer through
 * OpenOffer and taps it, then checks the card count, the popup, the game speed and the volume. The
 * Network object given to the game stays in the test's hands, so the connection can be cut midway.
 */
using Zenvale.Engine;
using Zenvale.Engine.Audio;
using Zenvale.Game.Core;
using Zenvale.Game.Menu;
using Zenvale.Game.Services;
using Zenvale.Playtest;

namespace Zenvale.Tests.Services;

/// <summary>The tuning cards' offer watched, given up and refused for want of internet, by pointer alone.</summary>
public sealed class AdJourneyTests
{
    /// <summary>
    /// Expects the main menu to be showing and ends with the offer's button visible. The ":0" picks
    /// the first of several numbered accept buttons.
    /// </summary>
    private static void OpenOffer(GameDriver game)
    {
        Assert.True(game.Tap(nameof(MenuControl.UI_ShowroomButton)));
        game.Wait(0.6);
        Assert.True(game.Tap(nameof(MenuControl.UI_TuningButton)));
        game.Wait(0.6);
        Assert.True(game.Tap(nameof(MenuControl.UI_TuningOpenAcceptPanel) + ":0"));
        game.Wait(0.3);
        Assert.True(game.FindVisible(nameof(MenuControl.UI_TuningCardRewardedShow)) != null);
    }

    [Fact]
    public void AWatchedAdvertCountsDownInRealTimeThenGivesTenCardsAndTheCongratulation()
    {
        using var game = AdGame.Open(new AdGame.Network(), p => p.SetInt(Zenvale.Game.Data.Keys.TotalTuningCard, 0));
        OpenOffer(game);
        Assert.True(game.Tap(nameof(MenuControl.UI_TuningCardRewardedShow)));
        var service = AdGame.Service;
        Assert.True(game.FindVisible("AdCanvas") != null);
        Assert.Equal(0f, Time.Scale);
        Assert.Equal(0f, AudioSettings.ListenerVolume);
        game.Wait(2);
        // Two seconds in, about three are left although the game's speed is 0, so the countdown
        // does not depend on Time.Scale.
        Assert.InRange(service.SecondsLeft, 2.5f, 3.5f);
        Assert.Equal("3", service.Countdown_Text!.Text);
        Assert.Equal(0, MenuControl.instance!.TotalTuningCard);

        // Waits out the rest of the advertisement. The cards arrive when it finishes, before the
        // close button is tapped.
        game.Wait(AdGame.WholeAd - 2);
        Assert.True(service.Finished);
        Assert.Equal(10, MenuControl.instance.TotalTuningCard);
        Assert.False(MenuControl.instance.RewardedRequested_TuningCard);
        Assert.True(game.Tap(nameof(LocalAdService.UI_AdClose)));
        game.Wait(0.2);
        Assert.Null(game.FindVisible("AdCanvas"));
        Assert.True(AdGame.PopupShown);
        Assert.Equal(1f, Time.Scale);
        Assert.Equal(1f, AudioSettings.ListenerVolume);
        Assert.True(game.Tap(nameof(GeneralManager.ClosePopup)));
        Assert.Empty(game.Problems);
    }

    [Fact]
    public void AnAdvertClosedEarlyGrantsNothingShowsNoPopupAndResumesTheGame()
    {
        using var game = AdGame.Open(new AdGame.Network(), p => p.SetInt(Zenvale.Game.Data.Keys.TotalTuningCard, 0));
        OpenOffer(game);
        Assert.True(game.Tap(nameof(MenuControl.UI_TuningCardRewardedShow)));
        game.Wait(1);
        Assert.True(game.Tap(nameof(LocalAdService.UI_AdClose)));
        // Waits longer than a full advertisement after the early close, so a reward that still
        // arrived late would be caught.
        game.Wait(AdGame.WholeAd);
        Assert.Null(game.FindVisible("AdCanvas"));
        Assert.Equal(0, MenuControl.instance!.TotalTuningCard);
        Assert.False(AdGame.PopupShown);
        Assert.Equal(1f, Time.Scale);
        Assert.Equal(1f, AudioSettings.ListenerVolume);

        // The next offer shows a fresh advertisement, loaded again after the closed one.
        Assert.True(game.Tap(nameof(MenuControl.UI_TuningCardRewardedShow)));
        Assert.True(game.FindVisible("AdCanvas") != null);
        Assert.Empty(game.Problems);
    }

    [Fact]
    public void WithoutInternetTheOfferShowsTheOfflinePanelAndNoAdvert()
    {
        var network = new AdGame.Network();
        using var game = AdGame.Open(network, p => p.SetInt(Zenvale.Game.Data.Keys.TotalTuningCard, 0));
        OpenOffer(game);
        // The connection drops after the offer is open, so the refusal has to come from a check
        // made at the tap.
        network.IsReachable = false;
        Assert.True(game.Tap(nameof(MenuControl.UI_TuningCardRewardedShow)));
        game.Wait(0.5);
        Assert.True(game.FindVisible(nameof(GameSettings.Offline_Panel)) != null);
        Assert.Null(game.FindVisible("AdCanvas"));
        // A flag left raised here would take the reward of some later advertisement.
        Assert.False(MenuControl.instance!.RewardedRequested_TuningCard);
        Assert.Equal(1f, Time.Scale);
        Assert.True(game.Tap(nameof(GameSettings.OfflinePanelClose)));
        Assert.Empty(game.Problems);
    }
}
