/*
 * Plays complete scratch-card sessions through a simulated game, tapping controls by name and
 * dragging strokes over card slots, and compares what the screen shows with the stored
 * preferences. Each test opens its own game and then reads the live MenuControl, CardControl or
 * GameControl. ScratchStrokes finds cards through CardControl.instance, so a pack has to be dealt
 * before a slot is asked for. Coins take two routes: a garage card pays as soon as it is granted,
 * while a card dealt after a race adds to TotalCardCoin and pays only when the panel is claimed.
 */
using Zenvale.Game.Data;
using Zenvale.Game.Menu;
using Zenvale.Game.Race;
using Zenvale.Game.Rewards;
using Zenvale.Game.Services;
using Zenvale.Playtest;
using Zenvale.Tests.Garage;
using Zenvale.Tests.Modes;
using Zenvale.Tests.Services;

namespace Zenvale.Tests.Rewards;

/// <summary>Scratch cards by pointer alone: a pack opened in the garage, a pack earned by an advertisement, and the
/// panel dealt after a race.</summary>
public sealed class ScratchCardJourneyTests
{
    /// <summary>Game seconds for the panel to come in and its cards to show.</summary>
    private const double Dealt = 0.8;

    /// <summary>A claimed panel closes after five seconds.</summary>
    private const double Closed = 5.5;

    [Fact]
    public void AFreePackOpenedInTheGarageGrantsEachCardOnceThenClaimsAndCloses()
    {
        // With a pack in store the page has nothing to ask of the player, so neither the
        // advertisement label nor the wait label may be visible below.
        using var game = GarageVisit.Open(p => p.SetInt(Keys.FreeScratchCard, 1));
        var menu = MenuControl.instance!;
        Assert.True(game.Tap(nameof(MenuControl.UI_ScratchCardPanelOpen)));
        game.Wait(0.5);
        Assert.Equal("1", menu.PackCount_FreePack_Text!.Text);
        Assert.Null(game.FindVisible("WatchAd"));
        Assert.Null(game.FindVisible("Wait"));

        Assert.True(game.Tap(nameof(MenuControl.UI_ScratchCardFree_Button)));
        game.Wait(Dealt);
        var cards = menu.ScratchCardControl!;
        // The pack is spent by the deal, not by the claim: the stored count and its label both
        // fall from 1 to 0 before any foil is scratched.
        Assert.Equal(0, game.Preferences.GetInt(Keys.FreeScratchCard));
        Assert.Equal("0", menu.PackCount_FreePack_Text.Text);
        Assert.Equal(3, cards.SpawnedCardCount);
        // Running totals start after the deal and before the first stroke. From 500 coins, a coin
        // card of 40 must give 540, and a tuning card after it must leave the coins at 540.
        var coins = menu.TotalCoin;
        var tuning = menu.TotalTuningCard;
        for (var slot = 0; slot < 3; slot++)
        {
            var prize = ScratchStrokes.Prize(slot);
            Assert.False(prize.WatchAd, "a garage card is never the watch-ad card");
            // The prize is read before the stroke because the deal has already fixed it; its image
            // must be findable while the card is still covered.
            var option = prize.Selected!;
            var mode = (CardControl.CardRewardMode)prize.CardMode_SelectedIndex;
            Assert.True(game.FindVisible(option.CardImage!.Name) != null);

            ScratchStrokes.Whole(game, slot);
            Assert.True(prize.CompleteImage!.ActiveSelf);
            // A card adds zero to the total of the other kind, so checking both totals after each
            // card catches a wrong kind as well as a double payment.
            coins += mode == CardControl.CardRewardMode.Coin_Card ? option.CardGiftCount : 0;
            tuning += mode == CardControl.CardRewardMode.Tuning_Card ? option.CardGiftCount : 0;
            game.Wait(0.3);
            Assert.Equal(coins, menu.TotalCoin);
            Assert.Equal(coins, game.Preferences.GetInt(Keys.TotalCoin));
            Assert.Equal(tuning, menu.TotalTuningCard);
        }

        // Every card granted: the panel claims its prizes, stays a while, and closes.
        Assert.True(game.FindVisible("Claimed") != null);
        // The cards are gone as soon as the panel is claimed, although the panel itself stays up
        // until the wait below has passed.
        Assert.Equal(0, cards.SpawnedCardCount);
        game.Wait(Closed);
        Assert.False(cards.CardPanel!.Node.ActiveSelf);
        // The garage cards were paid one by one, so the claim and the close must add nothing and
        // leave no coins owed.
        Assert.Equal(coins, menu.TotalCoin);
        Assert.Equal(0, game.Preferences.GetInt(Keys.CardCoinsOwed));

        Assert.True(game.Tap(nameof(MenuControl.UI_ScratchCardPanel_Back)));
        game.Wait(0.5);
        Assert.True(menu.MainMenuPanel!.ActiveSelf);
        Assert.False(menu.ScratchCard_Panel!.ActiveSelf);
        Assert.Equal(coins, menu.TotalCoin);
        Assert.Empty(game.Problems);
    }

    [Fact]
    public void WithTheWaitOverAnAdvertisementGivesOnePackAndTheWaitStartsAgainAtFiveMinutes()
    {
        // No pack in store and the wait marked as finished is the state in which the page offers
        // an advertisement.
        using var game = AdGame.Open(new AdGame.Network(), p =>
        {
            p.SetInt(Keys.FreeScratchCard, 0);
            p.SetInt(Keys.FreeScratchCardWaitingFinish, 1);
        });
        var menu = MenuControl.instance!;
        Assert.Equal("READY", menu.Wait_FreePackMenu_Text!.Text);
        Assert.True(game.Tap(nameof(MenuControl.UI_ScratchCardPanelOpen)));
        game.Wait(0.5);
        Assert.True(game.FindVisible("WatchAd") != null);
        Assert.Null(game.FindVisible("Wait"));

        // This is the same button that opens a stored pack; with none in store it starts an
        // advertisement and raises the request flag.
        Assert.True(game.Tap(nameof(MenuControl.UI_ScratchCardFree_Button)));
        Assert.True(game.FindVisible("AdCanvas") != null);
        Assert.True(menu.RewardedRequested_ScratchCard);
        // Stepping frame by frame stops right where the reward clears the flag, early enough to
        // catch the timer near its full value. The time limit ends the loop if no reward comes,
        // and the asserts below then fail.
        var end = game.GameSeconds + AdGame.WholeAd;
        while (menu.RewardedRequested_ScratchCard && game.GameSeconds < end)
        {
            game.Step();
        }

        // The reward resumes the game, so the fresh wait starts running at once.
        Assert.True(AdGame.Service.Finished);
        Assert.False(menu.RewardedRequested_ScratchCard);
        Assert.Equal(1, game.Preferences.GetInt(Keys.FreeScratchCard));
        Assert.Equal(0, game.Preferences.GetInt(Keys.FreeScratchCardWaitingFinish));
        // The timer counts down from FreePackWait, so it may be a few frames below that value but
        // never above it.
        Assert.InRange(Zenvale.Game.Core.GeneralManager.instance!.ScratchCardWaitingTimer,
            MenuControl.FreePackWait - 0.05f, MenuControl.FreePackWait);
        game.Wait(0.2);
        // About 299.8 seconds are left here, and the label reads 4:59 rather than 5:00 because it
        // drops the fraction.
        Assert.Equal("4:59 WAIT", menu.Wait_FreePackMenu_Text.Text);
        Assert.True(game.Tap(nameof(LocalAdService.UI_AdClose)));
        game.Wait(0.2);
        Assert.True(AdGame.PopupShown);
        Assert.True(game.Tap(nameof(Zenvale.Game.Core.GeneralManager.ClosePopup)));
        Assert.Equal("1", menu.PackCount_FreePack_Text!.Text);
        Assert.Null(game.FindVisible("WatchAd"));

        // The new pack opens like any other, and then the page shows the wait running.
        Assert.True(game.Tap(nameof(MenuControl.UI_ScratchCardFree_Button)), string.Join("; ", game.Problems));
        game.Wait(Dealt);
        Assert.Equal(3, menu.ScratchCardControl!.SpawnedCardCount);
        Assert.Equal(0, game.Preferences.GetInt(Keys.FreeScratchCard));
        Assert.True(game.FindVisible("Wait") != null);
        Assert.Null(game.FindVisible("WatchAd"));
        // The prefix accepts 4:50 to 4:59, which leaves room for the time spent on the taps and
        // the deal since the wait began.
        Assert.StartsWith("4:5", menu.Wait_FreePack_Text!.Text);
        Assert.Empty(game.Problems);
    }

    [Fact]
    public void AfterARaceThePanelIsDealtTheWatchAdCardUnlocksAtOnceAndTheCardCoinsArePaidOnce()
    {
        using var game = RaceDrive.NewGame(11);
        game.Preferences.SetInt(Keys.TutorialDone, 1);
        // Starting from 0 shows that the 3 read after the finish was stored during this race.
        game.Preferences.SetInt(Keys.CardGame, 0);
        Assert.True(game.Until(nameof(MenuControl.UI_JoinRaceButton), 30));
        game.Wait(1.5);
        MenuControl.instance!.ReleaseNewsMain_Panel?.SetActive(false);
        Assert.True(game.Tap(nameof(MenuControl.UI_JoinRaceButton)));
        game.Wait(0.5);
        Assert.True(game.Tap(nameof(MenuControl.UI_WorldTourButton)));
        game.Wait(0.5);
        Assert.True(game.Tap(nameof(MenuControl.UI_WorldTourRaceStart_Button)));
        var race = RaceDrive.ToFinishButtons(game, nameof(GameControl.UI_NextRaceFinishButton), "DESERT_SPRINT",
            scratchCards: false);

        // The payout has credited the race's coins and dealt the panel over the finish screen.
        var cards = CardControl.instance!;
        Assert.True(cards.CardPanel!.Node.ActiveInHierarchy);
        Assert.Equal(3, cards.SpawnedCardCount);
        Assert.Equal(3, game.Preferences.GetInt(Keys.CardGame));
        // Taken after the race payout and before any card, as the base for the later sums. With
        // 1000 stored, 200 of them from the race, and cards worth 90, the store must end at 1090
        // and the finish screen at 290.
        var paid = game.Preferences.GetInt(Keys.TotalCoin);
        var raceCoins = race.Temp_RewardCoin;
        var watchAd = ScratchStrokes.Prize(CardControl.WatchAdSlot);
        Assert.True(watchAd.WatchAd);
        Assert.Equal(CardControl.CardRewardMode.Coin_Card, (CardControl.CardRewardMode)watchAd.CardMode_SelectedIndex);
        Assert.InRange(watchAd.Selected!.CardGiftCount, 50, 99);
        Assert.Same(watchAd.RewardedButtonCard, race.RewardedCardButton);

        // The watch-ad card is left for last because the third grant completes the panel and
        // claims it. Until then the coins of the other two can be seen waiting.
        var cardCoins = 0;
        foreach (var slot in new[] { 0, 2 })
        {
            var prize = ScratchStrokes.Prize(slot);
            Assert.False(prize.WatchAd);
            ScratchStrokes.Whole(game, slot);
            if (prize.CardMode_SelectedIndex == (int)CardControl.CardRewardMode.Coin_Card)
            {
                cardCoins += prize.Selected!.CardGiftCount;
            }
        }

        // Card coins wait for the claim.
        Assert.Equal(cardCoins, cards.TotalCardCoin);
        Assert.Equal(paid, game.Preferences.GetInt(Keys.TotalCoin));

        // The watch-ad card holds at 40 %, asks for its bonus once, and the bonus unlocks it there and then.
        ScratchStrokes.Until(game, CardControl.WatchAdSlot, _ => watchAd.isAdRequested);
        // Until tests its condition before each stroke, so scratching stopped at the first check
        // after the request. The card must then be unlocked yet not granted, with its erased share
        // between the hold, less 0.05 of slack, and the grant share.
        var surface = ScratchStrokes.Surface(CardControl.WatchAdSlot);
        Assert.False(watchAd.WatchAd);
        Assert.True(surface.InputEnabled);
        Assert.False(surface.Completed);
        Assert.InRange(surface.EraseFraction, ScratchCardPrize.WatchAdFraction - 0.05f, CardControl.GrantFraction);
        ScratchStrokes.Whole(game, CardControl.WatchAdSlot);
        // No check of the kind is needed here, since this card was shown above to be a coin card.
        cardCoins += watchAd.Selected.CardGiftCount;
        game.Wait(0.3);

        // Every card granted: the panel is claimed and the card coins join the race's on the finish screen.
        Assert.True(game.FindVisible("Claimed") != null);
        // Claiming pays the total out but does not reset it, so it still equals the sum of the
        // coin cards.
        Assert.Equal(cardCoins, cards.TotalCardCoin);
        Assert.Equal(raceCoins + cardCoins, race.Temp_RewardCoin);
        Assert.Equal((raceCoins + cardCoins).ToString(System.Globalization.CultureInfo.InvariantCulture),
            race.Finish_RewardText!.Text);
        Assert.Equal(paid + cardCoins, game.Preferences.GetInt(Keys.TotalCoin));
        game.Wait(Closed);
        Assert.False(cards.CardPanel.Node.ActiveSelf);

        RaceDrive.BackToGarage(game, nameof(GameControl.UI_NextRaceFinishButton));
        // The garage must show the same total as the store, with nothing owed, or a later panel
        // would settle the card coins a second time.
        Assert.Equal(paid + cardCoins, MenuControl.instance!.TotalCoin);
        Assert.Equal(paid + cardCoins, game.Preferences.GetInt(Keys.TotalCoin));
        Assert.Equal(0, game.Preferences.GetInt(Keys.CardCoinsOwed));
        Assert.Empty(game.Problems);
    }
}
