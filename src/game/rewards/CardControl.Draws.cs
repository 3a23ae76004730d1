/*
 * Picks the car or suit behind a card by drawing at random and rejecting what doesn't fit. Both
 * draws expect the card to be registered in prizes, its mode set and the try count back at zero,
 * as CarPrize and SuitPrize arrange. A fitting draw writes the gift's indexes, picture and text to
 * the card's selected option; a used-up count hands the card to FallBackToCoins. Puzzles in
 * progress are looked up in the saved preferences.
 */
using System.Globalization;
using Zenvale.Game.Data;

namespace Zenvale.Game.Rewards;

/// <summary>The car and suit draws: a prize the player doesn't own and isn't already building as a puzzle, or,
/// after too many tries, coins.</summary>
public sealed partial class CardControl
{
    /// <summary>Draws after the first that a car prize may take (31 in all).</summary>
    private const int CarTries = 30;

    /// <summary>Draws after the first that a suit prize may take (21 in all).</summary>
    private const int SuitTries = 20;

    /// <summary>
    /// Values compared with the stored PuzzleGiftStyle to tell a car puzzle from a suit puzzle.
    /// </summary>
    private const int CarPuzzle = 0;
    private const int SuitPuzzle = 1;

    /// <summary>The car draw for the card in slot <paramref name="CardIndex"/>.</summary>
    public void RandomCar(int CardIndex)
    {
        if (PrizeIn(CardIndex) is not { Selected: { } option } prize || CarList.instance is not { } cars)
        {
            return;
        }

        var premium = CardPackMode == CardPackModes.PremiumCardPack;
        var puzzle = prize.CardMode_SelectedIndex == (int)CardRewardMode.Puzzle_Car_Card;
        // Counts rejected draws from the value the caller left, so 0 to 30 gives the full number
        // of tries.
        while (RandomCarTryCount <= CarTries)
        {
            cars.GiveRandomCar();
            int k = cars.RandomCarClass, j = cars.RandomCarModel, i = cars.RandomCarVariant;
            var car = CarAt(cars, k, j, i);
            var classA = car != null && cars.Car_Class[k].CarClassType == CarList.CarClasses.A;
            // Class A cars come from premium packs alone, and premium packs give no other class: a
            // free pack that draws class A draws again. The null test must stay first, and the
            // puzzle test last spares reading the preferences for cars already rejected.
            if (car == null || car.Buyed || classA != premium || (puzzle && IsCarPuzzle(cars, car.CarID)))
            {
                RandomCarTryCount += 1;
                continue;
            }

            option.CardGift_CarClass = k;
            option.CardGift_CarModel = j;
            option.CardGift_CarVariant = i;
            // The picture is made on first need and kept on the car, so later draws reuse it.
            car.UI_CarPicture ??= CarPictureFor?.Invoke(k, j, i);
            SetPicture(option, car.UI_CarPicture);
            SetDescription(option, cars.Car_Class[k].Car_Model[j].CarModelName);
            return;
        }

        // Changes the card's mode from car to coins and draws an amount from the pack's range.
        FallBackToCoins(prize);
    }

    /// <summary>The suit draw for the card in slot <paramref name="CardIndex"/>.</summary>
    public void RandomSuit(int CardIndex)
    {
        if (PrizeIn(CardIndex) is not { Selected: { } option } prize || DriverList.instance is not { } drivers)
        {
            return;
        }

        var puzzle = prize.CardMode_SelectedIndex == (int)CardRewardMode.Puzzle_Suit_Card;
        while (RandomSuitTryCount <= SuitTries)
        {
            drivers.GiveRandomSuit();
            var code = drivers.RandomDriverCode;
            var suits = drivers.Driver_Suits;
            // The range test must come before the indexing. The puzzle test uses the suit's own
            // DriverCode, while the card below stores the index into Driver_Suits.
            if (code < 0 || code >= suits.Length || suits[code].Buyed || (puzzle && IsSuitPuzzle(suits[code].DriverCode)))
            {
                RandomSuitTryCount += 1;
                continue;
            }

            option.CardGift_DriverID = code;
            suits[code].UI_DriverPicture ??= SuitPictureFor?.Invoke(suits[code].DriverCode);
            SetPicture(option, suits[code].UI_DriverPicture);
            // A puzzle card is labelled by index, such as "Driver 4" for index 4; a whole suit's
            // text is left alone.
            if (puzzle)
            {
                SetDescription(option, "Driver " + code.ToString(CultureInfo.InvariantCulture));
            }

            return;
        }

        FallBackToCoins(prize);
    }

    private static bool IsCarPuzzle(CarList cars, int carId)
    {
        // Puzzles are numbered from 1 up to and including the count, so a count of 0 skips the
        // loop and gives false.
        var count = Prefs.GetInt(Keys.TotalPuzzleCount);
        for (var n = 1; n <= count; n++)
        {
            if (Prefs.GetInt(Keys.PuzzleGiftStyle(n)) != CarPuzzle)
            {
                continue;
            }

            var other = CarAt(cars, Prefs.GetInt(Keys.PuzzleCarClass(n)), Prefs.GetInt(Keys.PuzzleCarModel(n)),
                Prefs.GetInt(Keys.PuzzleCarVariant(n)));
            // Compares car IDs, not the stored triples; a triple that no longer fits the catalogue
            // comes back null and is passed over.
            if (other != null && other.CarID == carId)
            {
                return true;
            }
        }

        return false;
    }

    private static bool IsSuitPuzzle(int driverCode)
    {
        var count = Prefs.GetInt(Keys.TotalPuzzleCount);
        for (var n = 1; n <= count; n++)
        {
            // The style is checked first, so a car puzzle's entry is never matched by its suit
            // value.
            if (Prefs.GetInt(Keys.PuzzleGiftStyle(n)) == SuitPuzzle &&
                Prefs.GetInt(Keys.PuzzleDriverSuit(n)) == driverCode)
            {
                return true;
            }
        }

        return false;
    }

    /// <summary>The catalogue's car at a stored or drawn triple, or none when the triple is out of range.</summary>
    private static CarList.CarClass.CarModel.CarVariant? CarAt(CarList cars, int k, int j, int i) =>
        k >= 0 && k < cars.Car_Class.Length && j >= 0 && j < cars.Car_Class[k].Car_Model.Length && i >= 0 &&
        i < cars.Car_Class[k].Car_Model[j].Car_Variant.Length
            ? cars.Variant(k, j, i)
            : null;

    private static void SetPicture(ScratchCardPrize.CardModes option, SkiaSharp.SKImage? picture)
    {
        if (option.CardGiftImage != null)
        {
            option.CardGiftImage.Picture = picture;
        }
    }

    private static void SetDescription(ScratchCardPrize.CardModes option, string text)
    {
        if (option.CardDescriptionText != null)
        {
            option.CardDescriptionText.Text = text;
        }
    }
}
