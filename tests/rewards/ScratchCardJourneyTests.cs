using Zenvale.Game.Data;
using Zenvale.Game.Menu;
using Zenvale.Game.Rewards;
using Zenvale.Game.Services;
using Zenvale.Playtest;
using Zenvale.Tests.Garage;
using Zenvale.Tests.Services;

namespace Zenvale.Tests.Rewards;

/// <summary>Scratch cards by pointer alone: a pack opened in the garage, a pack earned by an advertisement.</summary>
public sealed class ScratchCardJourneyTests
{
    /// <summary>Game seconds for the panel to come in and its cards to show.</summary>
    private const double Dealt = 0.8;

    /// <summary>A claimed panel closes after five seconds.</summary>
    private const double Closed = 5.5;

    [Fact]
    public void AFreePackOpenedInTheGarageGrantsEachCardOnceThenClaimsAndCloses()
    {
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
        Assert.Equal(0, game.Preferences.GetInt(Keys.FreeScratchCard));
        Assert.Equal("0", menu.PackCount_FreePack_Text.Text);
        Assert.Equal(3, cards.SpawnedCardCount);
        var coins = menu.TotalCoin;
        var tuning = menu.TotalTuningCard;
        for (var slot = 0; slot < 3; slot++)
        {
            var prize = ScratchStrokes.Prize(slot);
            Assert.False(prize.WatchAd, "a garage card is never the watch-ad card");
            var option = prize.Selected!;
            var mode = (CardControl.CardRewardMode)prize.CardMode_SelectedIndex;
            Assert.True(game.FindVisible(option.CardImage!.Name) != null);

            ScratchStrokes.Whole(game, slot);
            Assert.True(prize.CompleteImage!.ActiveSelf);
            coins += mode == CardControl.CardRewardMode.Coin_Card ? option.CardGiftCount : 0;
            tuning += mode == CardControl.CardRewardMode.Tuning_Card ? option.CardGiftCount : 0;
            game.Wait(0.3);
            Assert.Equal(coins, menu.TotalCoin);
            Assert.Equal(coins, game.Preferences.GetInt(Keys.TotalCoin));
            Assert.Equal(tuning, menu.TotalTuningCard);
        }

        // Every card granted: the panel claims its prizes, stays a while, and closes.
        Assert.True(game.FindVisible("Claimed") != null);
        Assert.Equal(0, cards.SpawnedCardCount);
        game.Wait(Closed);
        Assert.False(cards.CardPanel!.Node.ActiveSelf);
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

        Assert.True(game.Tap(nameof(MenuControl.UI_ScratchCardFree_Button)));
        Assert.True(game.FindVisible("AdCanvas") != null);
        Assert.True(menu.RewardedRequested_ScratchCard);
        game.Wait(AdGame.WholeAd);
        Assert.True(AdGame.Service.Finished);
        Assert.Equal(1, game.Preferences.GetInt(Keys.FreeScratchCard));
        Assert.Equal(0, game.Preferences.GetInt(Keys.FreeScratchCardWaitingFinish));
        Assert.False(menu.RewardedRequested_ScratchCard);
        Assert.Equal(MenuControl.FreePackWait, Zenvale.Game.Core.GeneralManager.instance!.ScratchCardWaitingTimer);
        Assert.Equal("5:00 WAIT", menu.Wait_FreePackMenu_Text.Text);
        Assert.True(game.Tap(nameof(LocalAdService.UI_AdClose)));
        game.Wait(0.2);
        Assert.Equal("1", menu.PackCount_FreePack_Text!.Text);
        Assert.Null(game.FindVisible("WatchAd"));

        // The new pack opens like any other, and then the page shows the wait running.
        Assert.True(game.Tap(nameof(MenuControl.UI_ScratchCardFree_Button)));
        game.Wait(Dealt);
        Assert.Equal(3, menu.ScratchCardControl!.SpawnedCardCount);
        Assert.Equal(0, game.Preferences.GetInt(Keys.FreeScratchCard));
        Assert.True(game.FindVisible("Wait") != null);
        Assert.Null(game.FindVisible("WatchAd"));
        Assert.StartsWith("4:5", menu.Wait_FreePack_Text!.Text);
        Assert.Empty(game.Problems);
    }
}
