/*
 * Plays the results screen of a race and checks what its bonus buttons grant, and how often. Each
 * test builds a ResultsFixture and hands UI_RewardFinishButton a button held in one of the
 * control's fields. The coin test goes through a finish and a full payout, while the other
 * attaches its own small nodes for the replay and the card.
 */
using Zenvale.Engine;
using Zenvale.Engine.Ui;
using Zenvale.Game.Rewards;

namespace Zenvale.Tests.Race;

public sealed class BonusPayoutTests
{
    [Fact]
    public void TheCoinBonusRepaysTheRacesCoinsOnceAndOnlyAfterThePayout()
    {
        using var race = new ResultsFixture();
        ResultsFixture.WorldTour(0);
        race.Finish(place: 1);
        var button = race.Control.RewardedCoinButton!;
        Assert.Equal("FREE", race.Control.RewardedFreeStatusText!.Text);

        race.Control.UI_RewardFinishButton(button);
        // The payout hasn't run yet, so a bonus that arrives this early must leave the saved total
        // at zero.
        Assert.Equal(0, race.Game.Preferences.GetInt(Zenvale.Game.Data.Keys.TotalCoin));

        race.Control.FinishMissionsShow();
        race.Game.Wait(12);
        var paid = race.Coins;
        var repaid = race.Control.Temp_RewardCoin;
        // Two clicks and a direct call repeat the bonus, yet the sum below holds repaid only once.
        button.Click();
        button.Click();
        race.Control.UI_RewardFinishButton(button);

        Assert.Equal(paid + repaid, race.Coins);
        Assert.False(button.Interactable);
    }

    [Fact]
    public void TheReplayBonusKeepsTheReplayRunningAndTheCardBonusUnlocksTheWatchAdCard()
    {
        using var race = new ResultsFixture();
        var c = race.Control;
        var replayArea = new Node("ReplayBonus", c.Node);
        var replay = new Node("RewardedReplayButton", replayArea).Add(new Button());
        c.RewardedReplayButton = replay;
        c.ReplayBlackScreen = new Node("ReplayBlackScreen", c.Node);
        // A pending end of the replay has to exist, or the check that the bonus cancels it would
        // prove nothing.
        c.Schedule(c.FinishReplayFinish, 14f);

        c.UI_RewardFinishButton(replay);

        Assert.False(c.IsScheduled(c.FinishReplayFinish));
        Assert.False(replayArea.ActiveSelf);
        Assert.False(c.ReplayBlackScreen.ActiveSelf);

        var card = new Node("Card", c.Node);
        var prize = card.Add(new ScratchCardPrize { WatchAd = true });
        prize.Surface = card.Add(new ScratchSurface { InputEnabled = false });
        var cardButton = new Node("RewardedButtonCard", card).Add(new Button());
        prize.RewardedButtonCard = cardButton;
        c.RewardedCardButton = cardButton;

        c.UI_RewardFinishButton(cardButton);

        Assert.False(prize.WatchAd);
        Assert.True(prize.Surface.InputEnabled);
        race.Game.Step();
    }
}
