using System.Globalization;
using Zenvale.Engine;
using Zenvale.Game.Core;
using Zenvale.Game.Data;
using Zenvale.Game.Menu;
using Zenvale.Game.Race;

namespace Zenvale.Game.Rewards;

/// <summary>Granting scratched cards and claiming the panel. In a race the cards' coins are owed from the moment
/// a card is granted and credited when the panel is claimed, each coin once.</summary>
public sealed partial class CardControl
{
    /// <summary>Of <see cref="TotalCardCoin"/>, the coins already credited by a claim.</summary>
    private int creditedCardCoin;

    /// <summary>The panel was claimed in this race; cards granted later are credited as they are granted.</summary>
    private bool claimed;

    /// <summary>Reveals every card (but the watch-ad card in a race), credits the race's card coins and plays the
    /// claim.</summary>
    public void ScratchingComplete()
    {
        var race = InRace;
        for (var i = 0; i < CardManager.Length; i++)
        {
            if (Alive(CardManager[i]) && !(race && i == WatchAdSlot))
            {
                CardManager[i]!.EraseFraction = 1f;
            }
        }

        if (race)
        {
            claimed = true;
            CreditCardCoins();
        }

        PlaySound(SoundControl.instance?.TransactionSound);
        PlaySound(SoundControl.instance?.BuyedSound);
        CardPanel?.SetTrigger(ClaimTrigger);
        Schedule(CardPanelClose, CloseDelay);
    }

    private void GrantScratchedCards()
    {
        var grantedNow = false;
        for (var i = 0; i < CardManager.Length; i++)
        {
            var surface = CardManager[i];
            if (!Alive(surface) || surface!.Completed || surface.EraseFraction <= GrantFraction)
            {
                continue;
            }

            var prize = PrizeIn(i);
            prize?.CompleteImage?.SetActive(true);
            surface.Completed = true;
            surface.ClearAtOnce();
            CompleteCardCount += 1;
            if (prize != null)
            {
                Grant(prize);
            }

            PlaySound(SoundControl.instance?.BuyedSound);
            grantedNow = true;
        }

        if (grantedNow && claimed && InRace)
        {
            CreditCardCoins();
        }

        if (CompleteCardCount < CardManager.Length)
        {
            return;
        }

        SpawnedCardCount = 0;
        CompleteCardCount = 0;
        CardPanel?.SetTrigger(ClaimTrigger);
        Schedule(CardPanelClose, CloseDelay);
        if (InRace)
        {
            ScratchingComplete();
        }
    }

    private void Grant(ScratchCardPrize prize)
    {
        if (prize.Selected is not { } option)
        {
            return;
        }

        var menu = InGarage ? MenuControl.instance : null;
        switch ((CardRewardMode)prize.CardMode_SelectedIndex)
        {
            case CardRewardMode.Coin_Card when menu != null:
                menu.AddCoin(option.CardGiftCount);
                break;
            case CardRewardMode.Coin_Card:
                TotalCardCoin += option.CardGiftCount;
                Prefs.AddInt(Keys.CardCoinsOwed, option.CardGiftCount);
                break;
            case CardRewardMode.Tuning_Card when menu != null:
                menu.AddTuningCard(option.CardGiftCount);
                break;
            case CardRewardMode.Tuning_Card:
                Prefs.AddInt(Keys.TotalTuningCard, option.CardGiftCount);
                break;
            case CardRewardMode.Puzzle_Car_Card:
                var car = Prefs.AddInt(Keys.TotalPuzzleCount, 1);
                Prefs.SetInt(Keys.PuzzleGiftStyle(car), CarPuzzle);
                Prefs.SetInt(Keys.PuzzleCarClass(car), option.CardGift_CarClass);
                Prefs.SetInt(Keys.PuzzleCarModel(car), option.CardGift_CarModel);
                Prefs.SetInt(Keys.PuzzleCarVariant(car), option.CardGift_CarVariant);
                break;
            case CardRewardMode.Puzzle_Suit_Card:
                var suit = Prefs.AddInt(Keys.TotalPuzzleCount, 1);
                Prefs.SetInt(Keys.PuzzleGiftStyle(suit), SuitPuzzle);
                Prefs.SetInt(Keys.PuzzleDriverSuit(suit), option.CardGift_DriverID);
                break;
            case CardRewardMode.Suit_Card:
                GrantSuit(option.CardGift_DriverID);
                break;
            case CardRewardMode.Car_Card:
                GrantCar(option);
                break;
        }
    }

    private static void GrantSuit(int index)
    {
        if (DriverList.instance is not { } drivers || index < 0 || index >= drivers.Driver_Suits.Length)
        {
            return;
        }

        var suit = drivers.Driver_Suits[index];
        Prefs.SetInt(Keys.SuitOwned(suit.DriverCode), 1);
        suit.Buyed = true;
    }

    private static void GrantCar(ScratchCardPrize.CardModes option)
    {
        if (CarList.instance is not { } cars ||
            CarAt(cars, option.CardGift_CarClass, option.CardGift_CarModel, option.CardGift_CarVariant) is not { } car)
        {
            return;
        }

        Prefs.SetInt(Keys.CarOwned(car.CarID), 1);
        car.Buyed = true;
        cars.Car_Class[option.CardGift_CarClass].BuyedAtLeastOneClassCar = true;
    }

    /// <summary>Credits the card coins no claim has credited yet, adds them to the race's coins on the finish
    /// screen, and takes them off the debt.</summary>
    private void CreditCardCoins()
    {
        var pending = TotalCardCoin - creditedCardCoin;
        if (pending <= 0 || GameControl.instance is not { } game)
        {
            return;
        }

        creditedCardCoin = TotalCardCoin;
        game.AddCoin_Game(pending);
        Prefs.AddInt(Keys.CardCoinsOwed, -pending);
        game.Temp_RewardCoin += pending;
        if (game.Finish_RewardText != null)
        {
            game.Finish_RewardText.Text = game.Temp_RewardCoin.ToString(CultureInfo.InvariantCulture);
        }
    }

    /// <summary>Credits the card coins a race owes that no claim credited, and clears the debt. A negative
    /// amount is no debt and takes no coins; more than one panel of premium coin cards can pay was never owed by
    /// a race, and is cleared unpaid.</summary>
    private static void SettleOwedCoins()
    {
        var owed = Prefs.GetInt(Keys.CardCoinsOwed);
        if (owed <= 0)
        {
            return;
        }

        Prefs.SetInt(Keys.CardCoinsOwed, 0);
        if (owed > MostOwedCoins)
        {
            Log.Warning($"The saved card coins owed, {owed}, are more than a race's cards can pay; none are paid.");
            return;
        }

        Prefs.AddInt(Keys.TotalCoin, owed);
    }

    private static void PlaySound(Engine.Audio.AudioClip? clip) => SoundControl.instance?.PlaySFX(clip);
}
