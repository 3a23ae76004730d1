/*
 * Fills the card panel and decides what each card holds. ScratchCardSpawner resets the counters
 * and the prizes array, then DealInto replaces the card in each slot, registers it in prizes and
 * rolls its prize. Coins and tuning cards are settled here by CountCard; cars and suits go on to
 * RandomCar and RandomSuit, which find the card again by its slot and may turn it into a coin
 * card. New cards stay hidden until the scheduled SpawnedCardsOpen shows them.
 */
using System.Globalization;
using System.Numerics;
using Zenvale.Engine;
using Zenvale.Game.Race;

namespace Zenvale.Game.Rewards;

/// <summary>Dealing a panel: a fresh card in every slot, each with its prize drawn from the pack's table.</summary>
public sealed partial class CardControl
{
    /// <summary>In a race, the free pack's card in this slot is the watch-ad card.</summary>
    public const int WatchAdSlot = 1;

    /// <summary>Cards in one panel; a race deals one panel.</summary>
    public const int PanelCards = 3;

    /// <summary>
    /// Rolls run from 0 to 99, so the width of each band in the draws below is its chance in
    /// percent.
    /// </summary>
    private const int TableSize = 100;

    /// <summary>The prize of the card dealt into each slot.</summary>
    private ScratchCardPrize?[] prizes = [];

    /// <summary>
    /// Both ends of these ranges can be drawn. The top here also sets MostOwedCoins: 3 cards × 4999
    /// = 14997.
    /// </summary>
    private static readonly (int Min, int Max) PremiumCoins = (1000, 4999);
    private static readonly (int Min, int Max) FreeCoins = (10, 59);
    private static readonly (int Min, int Max) WatchAdCoins = (50, 99);
    private static readonly (int Min, int Max) FreeTuningCards = (4, 14);

    /// <summary>The most coins one race's panel can owe: every card a premium coin card at its top.</summary>
    private static readonly int MostOwedCoins = PanelCards * PremiumCoins.Max;

    /// <summary>Deals a new panel, one card per slot.</summary>
    public void ScratchCardSpawner()
    {
        // A close still pending from the last claim would hide the panel dealt now.
        CancelScheduled(CardPanelClose);
        CardPanel?.Node.SetActive(true);
        SpawnedCardCount = 0;
        CompleteCardCount = 0;
        // A pack mode other than premium is dealt as a free pack.
        var premium = CardPackMode == CardPackModes.PremiumCardPack;
        PremiumCard_Images_Top?.SetActive(premium);
        PremiumCard_Images_Bottom?.SetActive(premium);
        FreeCard_Images_Top?.SetActive(!premium);
        FreeCard_Images_Bottom?.SetActive(!premium);
        if (CardManager.Length != CardParent.Length)
        {
            CardManager = new ScratchSurface?[CardParent.Length];
        }

        // Made anew for each deal, so a slot whose card fails to spawn holds null and not the
        // previous panel's prize. It must exist before the loop, as DealInto writes into it.
        prizes = new ScratchCardPrize?[CardParent.Length];

        for (var slot = 0; slot < CardParent.Length; slot++)
        {
            DealInto(slot, premium);
            Schedule(SpawnedCardsOpen, OpenDelay);
        }
    }

    /// <summary>Shows every dealt card.</summary>
    public void SpawnedCardsOpen()
    {
        // Showing a card twice changes nothing, so this may run more than once for a panel.
        foreach (var prize in prizes)
        {
            if (Alive(prize))
            {
                prize!.Node.SetActive(true);
            }
        }
    }

    private void DealInto(int slot, bool premium)
    {
        var parent = CardParent[slot];
        // Loops over a copy, since destroying a child may change the list being walked.
        foreach (var old in parent.Children.ToArray())
        {
            old.Destroy();
        }

        Temp_Scratch_Card = Engine.Templates.Instantiate(Scratch_Card, parent);
        var prize = Temp_Scratch_Card?.Get<ScratchCardPrize>();
        if (Temp_Scratch_Card == null || prize == null)
        {
            // The surface array can be carried over from the last deal, so a failed slot is
            // cleared by hand; its prize is already null and it isn't counted as spawned.
            CardManager[slot] = null;
            return;
        }

        Temp_Scratch_Card.Transform.LocalScale = Vector3.One;
        Temp_Scratch_Card.Transform.LocalPosition = Vector3.Zero;
        Temp_Scratch_Card.Transform.LocalRotation = Quaternion.Identity;
        CardManager[slot] = prize.Surface;
        // Must come before the draw: RandomCar and RandomSuit get the card through PrizeIn(slot)
        // and return at once if it isn't registered.
        prizes[slot] = prize;
        SpawnedCardCount += 1;
        Temp_Scratch_Card.SetActive(false);

        // Premium is tested first, so slot 1 of a premium pack is an ordinary premium card even in
        // a race.
        if (premium)
        {
            DrawPremium(slot, prize);
        }
        else if (slot == WatchAdSlot && InRace)
        {
            SetSurface(prize, RewardedCard_Sprite);
            prize.WatchAd = true;
            CoinCard(prize, WatchAdCoins);
            // The null-forgiving mark relies on InRace, tested above, to mean that a GameControl
            // exists.
            GameControl.instance!.RewardedCardButton = prize.RewardedButtonCard;
        }
        else
        {
            DrawFree(slot, prize);
        }

        // Read after the draw, because a car or suit draw that runs out of tries has by then
        // changed the card's mode to coins.
        if (prize.Selected?.CardImage is { } artwork)
        {
            artwork.SetActive(true);
        }
    }

    private void DrawPremium(int slot, ScratchCardPrize prize)
    {
        SetSurface(prize, PremiumCard_Sprite);
        var r = Rng.Range(0, TableSize);
        // Premium odds: 0-69 coins (70%), 70-74 car puzzle (5%), 75-79 suit puzzle (5%), 80-89
        // whole suit (10%), 90-99 whole car (10%). Failed car and suit draws add to the coins.
        if (r < 70)
        {
            CoinCard(prize, PremiumCoins);
        }
        else if (r < 75)
        {
            CarPrize(slot, prize, CardRewardMode.Puzzle_Car_Card);
        }
        else if (r < 80)
        {
            SuitPrize(slot, prize, CardRewardMode.Puzzle_Suit_Card);
        }
        else if (r < 90)
        {
            SuitPrize(slot, prize, CardRewardMode.Suit_Card);
        }
        else
        {
            CarPrize(slot, prize, CardRewardMode.Car_Card);
        }
    }

    private void DrawFree(int slot, ScratchCardPrize prize)
    {
        SetSurface(prize, FreeCard_Sprite);
        var r = Rng.Range(0, TableSize);
        // Free odds: 0-79 coins (80%), 80-93 tuning cards (14%), 94-96 car puzzle (3%), 97-99 suit
        // puzzle (3%). Whole cars and suits aren't in this table.
        if (r < 80)
        {
            CoinCard(prize, FreeCoins);
        }
        else if (r < 94)
        {
            CountCard(prize, CardRewardMode.Tuning_Card, FreeTuningCards);
        }
        else if (r < 97)
        {
            CarPrize(slot, prize, CardRewardMode.Puzzle_Car_Card);
        }
        else
        {
            SuitPrize(slot, prize, CardRewardMode.Puzzle_Suit_Card);
        }
    }

    private void CarPrize(int slot, ScratchCardPrize prize, CardRewardMode mode)
    {
        prize.CardMode_SelectedIndex = (int)mode;
        // RandomCar doesn't reset the shared count itself; one left over from a used-up draw would
        // send this card straight to coins.
        RandomCarTryCount = 0;
        RandomCar(slot);
    }

    private void SuitPrize(int slot, ScratchCardPrize prize, CardRewardMode mode)
    {
        prize.CardMode_SelectedIndex = (int)mode;
        RandomSuitTryCount = 0;
        RandomSuit(slot);
    }

    /// <summary>The coin card a draw falls back to: the pack's own range of coins.</summary>
    private void FallBackToCoins(ScratchCardPrize prize) =>
        CoinCard(prize, CardPackMode == CardPackModes.PremiumCardPack ? PremiumCoins : FreeCoins);

    private static void CoinCard(ScratchCardPrize prize, (int Min, int Max) range) =>
        CountCard(prize, CardRewardMode.Coin_Card, range);

    private static void CountCard(ScratchCardPrize prize, CardRewardMode mode, (int Min, int Max) range)
    {
        // The mode is set before Selected is read, so that the count goes to the option for this
        // mode.
        prize.CardMode_SelectedIndex = (int)mode;
        if (prize.Selected is not { } option)
        {
            return;
        }

        // Both ends count: the engine's integer range leaves out its upper end.
        option.CardGiftCount = Rng.Range(range.Min, range.Max + 1);
        if (option.CardDescriptionText != null)
        {
            option.CardDescriptionText.Text = option.CardGiftCount.ToString(CultureInfo.InvariantCulture);
        }
    }

    private static void SetSurface(ScratchCardPrize prize, SkiaSharp.SKImage? picture)
    {
        if (prize.Surface != null)
        {
            prize.Surface.Picture = picture;
        }
    }

    /// <summary>
    /// Gives null for a slot out of range, for one whose card failed to spawn, and before the first
    /// deal.
    /// </summary>
    private ScratchCardPrize? PrizeIn(int slot) => slot >= 0 && slot < prizes.Length ? prizes[slot] : null;
}
