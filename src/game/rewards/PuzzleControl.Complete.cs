using Zenvale.Game.Data;

namespace Zenvale.Game.Rewards;

/// <summary>Completion: when every piece sits in its slot, the prize is granted and the next puzzle comes up.</summary>
public sealed partial class PuzzleControl
{
    protected override void OnFrame()
    {
        if (CarList.instance == null)
        {
            return;
        }

        CompletedPuzzlePartCount = PuzzlePieces.Count(p => p.DraggingComplete);
        if (PuzzlePieces.Length > 0 && CompletedPuzzlePartCount == PuzzlePieces.Length)
        {
            Complete();
        }
    }

    private void Complete()
    {
        foreach (var piece in PuzzlePieces)
        {
            piece.DraggingStatus(false);
            piece.Node.SetActive(false);
            Prefs.SetInt(Keys.PuzzlePieceClaimed(piece.PieceID), 0);
        }

        SetText(PuzzleAdOrFree_Text, Localised("FREE"));
        FreeClaim = true;

        // A board stored complete is seen before the list has loaded its prize: load it now, so the prize granted is
        // this puzzle's and not whatever the fields held.
        var total = Prefs.GetInt(Keys.TotalPuzzleCount);
        var index = ActiveIndex(total);
        var granted = index < total && LoadPrize(index);
        var suitWon = GiftCarOrDriver;
        if (granted)
        {
            Grant();
            Prefs.SetInt(Keys.CurrentPuzzle, index + 1);
        }

        CompletedPuzzlePartCount = 0;

        // The list loads the next puzzle's prize, so the animation shows the kind that was won, kept from before.
        PuzzlesChecker();
        if (granted)
        {
            CompleteAnimation_Panel?.SetActive(false);
            CompleteAnimation_Panel?.SetActive(true);
            CompleteCar_Image?.Node.SetActive(!suitWon);
            CompleteDriver_Image?.Node.SetActive(suitWon);
        }
    }

    private void Grant()
    {
        if (GiftCarOrDriver)
        {
            var suit = DriverList.instance!.Driver_Suits[GiftDriverID];
            Prefs.SetInt(Keys.SuitOwned(suit.DriverCode), 1);
            suit.Buyed = true;
            CompleteDriver_Image?.Picture = suit.UI_DriverPicture;
            return;
        }

        var cars = CarList.instance!;
        var variant = cars.Variant(GiftCarClass, GiftCarModel, GiftCarVariant);
        Prefs.SetInt(Keys.CarOwned(GiftCarID), 1);
        Prefs.SetInt(Keys.SelectedCar, GiftCarID);
        variant.Buyed = true;
        cars.Car_Class[GiftCarClass].BuyedAtLeastOneClassCar = true;
        CompleteCar_Image?.Picture = variant.UI_CarPicture;
    }
}
