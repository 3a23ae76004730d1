using Zenvale.Content.Screens.Race;
using Zenvale.Game.Data;
using Zenvale.Game.Menu;
using Zenvale.Game.Race;
using Zenvale.Game.Rewards;
using Zenvale.Playtest;
using Zenvale.Tests.Garage;
using Zenvale.Tests.Race;

namespace Zenvale.Tests.Rewards;

/// <summary>The panel's claim and close, and its G shortcut: card coins are credited exactly once however the
/// panel is claimed or left, a new deal is never hidden by the last claim's close, and typing deals nothing.
/// </summary>
public sealed class ScratchCardClaimTests
{
    /// <summary>A race with the finish screen and its scratch-card panel.</summary>
    private static CardControl AddPanel(GameControl race)
    {
        ScratchCardScreen.Build(race.Node);
        return CardControl.instance!;
    }

    private static void Deal(GameDriver game, CardControl cards)
    {
        cards.ScratchCardSpawner();
        game.Wait(0.5);
        Assert.Equal(3, cards.SpawnedCardCount);
    }

    /// <summary>Scratches a card past the grant share at once, as a long stroke would, and lets the panel grant.
    /// </summary>
    private static int Grant(GameDriver game, CardControl cards, int slot)
    {
        cards.CardManager[slot]!.EraseFraction = 0.9f;
        game.Step(2);
        Assert.True(cards.CardManager[slot]!.Completed);
        return CoinsOn(cards, slot);
    }

    private static int CoinsOn(CardControl cards, int slot)
    {
        var prize = cards.CardManager[slot]!.Node.GetInParent<ScratchCardPrize>()!;
        return prize.CardMode_SelectedIndex == (int)CardControl.CardRewardMode.Coin_Card
            ? prize.Selected!.CardGiftCount
            : 0;
    }

    [Fact]
    public void EveryClaimPaysOnlyTheCoinsNoClaimHasPaidAndTheFinishScreenCountsThemOnce()
    {
        using var race = new ResultsFixture();
        var cards = AddPanel(race.Control);
        var start = race.Coins;
        Deal(race.Game, cards);

        var first = Grant(race.Game, cards, 0);
        Assert.Equal(start, race.Coins);

        // Claimed early: the first card's coins now, the revealed third card's as it is granted a frame later.
        cards.ScratchingComplete();
        Assert.Equal(start + first, race.Coins);
        race.Game.Step(2);
        Assert.True(cards.CardManager[2]!.Completed);
        Assert.False(cards.CardManager[CardControl.WatchAdSlot]!.Completed);
        var third = CoinsOn(cards, 2);
        Assert.Equal(start + first + third, race.Coins);

        cards.ScratchingComplete();
        race.Game.Step(2);
        Assert.Equal(start + first + third, race.Coins);

        // The watch-ad card completes the panel, whose own claim then pays just that card.
        var watchAd = Grant(race.Game, cards, CardControl.WatchAdSlot);
        race.Game.Step(2);
        var all = first + third + watchAd;
        Assert.Equal(start + all, race.Coins);
        Assert.Equal(all, cards.TotalCardCoin);
        Assert.Equal(all, race.Control.Temp_RewardCoin);
        Assert.Equal(all.ToString(System.Globalization.CultureInfo.InvariantCulture),
            race.Control.Finish_RewardText!.Text);
        Assert.Equal(0, race.Game.Preferences.GetInt(Keys.CardCoinsOwed));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void LeavingBeforeTheLastCardCreditsTheGrantedCardsCoinsOnce(bool restartTheGame)
    {
        using var race = new ResultsFixture();
        var cards = AddPanel(race.Control);
        var start = race.Coins;
        Deal(race.Game, cards);
        var owed = Grant(race.Game, cards, 0) + Grant(race.Game, cards, 2);
        Assert.Equal(start, race.Coins);

        // Left for the next race, or the game closed mid-race and opened again: either way the next scene's panel
        // finds the debt settled or settles it, once.
        if (restartTheGame)
        {
            race.Restart();
        }
        else
        {
            race.NextRace();
        }

        cards = AddPanel(race.Control);
        race.Game.Step(2);
        Assert.Equal(start + owed, race.Coins);
        Assert.Equal(0, race.Game.Preferences.GetInt(Keys.CardCoinsOwed));

        Deal(race.Game, cards);
        race.NextRace();
        AddPanel(race.Control);
        race.Game.Step(2);
        Assert.Equal(start + owed, race.Coins);
    }

    [Fact]
    public void APackDealtWhileTheLastClaimWaitsToCloseStaysShown()
    {
        using var race = new ResultsFixture();
        var cards = AddPanel(race.Control);
        Deal(race.Game, cards);
        for (var slot = 0; slot < 3; slot++)
        {
            Grant(race.Game, cards, slot);
        }

        Assert.Equal(0, cards.SpawnedCardCount);
        Assert.True(cards.IsScheduled(cards.CardPanelClose));
        race.Game.Wait(2);
        Deal(race.Game, cards);
        race.Game.Wait(5.5);
        Assert.True(cards.CardPanel!.Node.ActiveSelf);
        Assert.Equal(3, cards.SpawnedCardCount);
        Assert.True(race.Game.FindVisible(ScratchStrokes.SlotName(0)) != null);
    }

    [Fact]
    public void TheGKeyDealsNothingWhileTheNameFieldHasTheKeysAndDealsOtherwise()
    {
        using var game = GarageVisit.Open();
        var cards = MenuControl.instance!.ScratchCardControl!;
        Assert.True(game.Tap(nameof(MenuControl.UI_ProfileButton)));
        game.Wait(0.5);
        Assert.True(game.Tap(nameof(MenuControl.PlayerNameSave)));
        Assert.True(game.Engine.Input.TextCaptured);
        Assert.True(game.Key("G", 0.1));
        game.Wait(0.5);
        Assert.False(cards.CardPanel!.Node.ActiveSelf);
        Assert.Equal(0, cards.SpawnedCardCount);

        Assert.True(game.Tap(nameof(MenuControl.UI_ProfileButton_Back)));
        game.Wait(0.5);
        Assert.False(game.Engine.Input.TextCaptured);
        Assert.True(game.Key("G", 0.1));
        game.Wait(0.5);
        Assert.True(cards.CardPanel.Node.ActiveSelf);
        Assert.Equal(3, cards.SpawnedCardCount);
        Assert.Empty(game.Problems);
    }
}
