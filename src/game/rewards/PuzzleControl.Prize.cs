using SkiaSharp;
using Zenvale.Engine.Ui;
using Zenvale.Game.Data;

namespace Zenvale.Game.Rewards;

/// <summary>The prize of each stored puzzle, and the active puzzle's prize on the panel and the pieces.</summary>
public sealed partial class PuzzleControl
{
    /// <summary>The stored prize kinds.</summary>
    public const int CarPrize = 0;
    public const int SuitPrize = 1;

    public int GiftCarClass;
    public int GiftCarModel;
    public int GiftCarVariant;
    public int GiftCarID;
    public int GiftDriverID;

    /// <summary>False for a car, true for a suit.</summary>
    public bool GiftCarOrDriver;

    public UiText? ContinueTitle_Text;
    public UiText? ContinueProgress_Text;
    public UiImage? ContinueCar_Image;
    public UiImage? ContinueDriver_Image;
    public UiImage? CompleteCar_Image;
    public UiImage? CompleteDriver_Image;

    /// <summary>Whether the active puzzle's prize is loaded into the fields above.</summary>
    public bool PrizeLoaded { get; private set; }

    /// <summary>
    /// The prize stored under puzzle number <paramref name="number"/>, or null when it names no car or suit of the
    /// catalogue (a damaged or older save): such a puzzle is passed over rather than granted as a wrong prize.
    /// </summary>
    public static Prize? StoredPrize(int number)
    {
        if (Prefs.GetInt(Keys.PuzzleGiftStyle(number)) != CarPrize)
        {
            var suit = Prefs.GetInt(Keys.PuzzleDriverSuit(number));
            return DriverList.instance is { } drivers && suit >= 0 && suit < drivers.Driver_Suits.Length
                ? new Prize(true, 0, 0, 0, suit)
                : null;
        }

        var (k, j, i) = (Prefs.GetInt(Keys.PuzzleCarClass(number)), Prefs.GetInt(Keys.PuzzleCarModel(number)),
            Prefs.GetInt(Keys.PuzzleCarVariant(number)));
        return CarList.instance is { } cars && InCatalogue(cars, k, j, i) ? new Prize(false, k, j, i, 0) : null;
    }

    /// <summary>The prize's picture as the catalogue holds it; null until it has been made.</summary>
    public static SKImage? Picture(Prize prize) => prize.Suit
        ? DriverList.instance?.Driver_Suits[prize.SuitIndex].UI_DriverPicture
        : CarList.instance?.Variant(prize.Class, prize.Model, prize.Variant).UI_CarPicture;

    /// <summary>The first puzzle from the active one on whose prize the catalogue knows: its 0-based index.</summary>
    public static int ActiveIndex(int total)
    {
        var index = Prefs.GetInt(Keys.CurrentPuzzle);
        while (index < total && StoredPrize(index + 1) == null)
        {
            index++;
        }

        return index;
    }

    /// <summary>Loads the active puzzle's prize into the summary and onto every piece; false when none is left.</summary>
    private bool LoadPrize(int index)
    {
        PrizeLoaded = false;
        if (StoredPrize(index + 1) is not { } prize)
        {
            return false;
        }

        var picture = Picture(prize);
        GiftCarOrDriver = prize.Suit;
        if (prize.Suit)
        {
            GiftDriverID = prize.SuitIndex;
            ShowPicture(ContinueDriver_Image, picture);
            ContinueCar_Image?.Node.SetActive(false);
            SetText(ContinueTitle_Text, Localised("DRIVER") + " " +
                DriverList.instance!.Driver_Suits[GiftDriverID].DriverCode);
        }
        else
        {
            (GiftCarClass, GiftCarModel, GiftCarVariant) = (prize.Class, prize.Model, prize.Variant);
            var cars = CarList.instance!;
            GiftCarID = cars.Variant(GiftCarClass, GiftCarModel, GiftCarVariant).CarID;
            ShowPicture(ContinueCar_Image, picture);
            ContinueDriver_Image?.Node.SetActive(false);
            SetText(ContinueTitle_Text, cars.Car_Class[GiftCarClass].Car_Model[GiftCarModel].CarModelName);
        }

        foreach (var piece in PuzzlePieces)
        {
            piece.ShowPrize(prize.Suit, picture);
        }

        PrizeLoaded = true;
        return true;
    }

    private static void ShowPicture(UiImage? image, SKImage? picture)
    {
        if (image != null)
        {
            image.Picture = picture;
            image.Node.SetActive(true);
        }
    }

    private static bool InCatalogue(CarList cars, int k, int j, int i) =>
        k >= 0 && k < cars.Car_Class.Length && j >= 0 && j < cars.Car_Class[k].Car_Model.Length &&
        i >= 0 && i < cars.Car_Class[k].Car_Model[j].Car_Variant.Length;

    /// <summary>A puzzle's prize: a car by catalogue position, or a suit by its place among the suits.</summary>
    public readonly record struct Prize(bool Suit, int Class, int Model, int Variant, int SuitIndex);
}
