using System.Numerics;
using Zenvale.Engine;
using Zenvale.Game.Data;

namespace Zenvale.Game.Race;

/// <summary>Gives a car as a new car puzzle, unless a car puzzle for the same car exists.</summary>
public sealed partial class GameControl
{
    private const int CarPuzzleStyle = 0;

    /// <summary><paramref name="GiftCar"/> holds the catalogue's class, model and variant index.</summary>
    public void PuzzleCarAdd(Vector3 GiftCar)
    {
        if (CatalogueVariant(GiftCar) is not { } gift)
        {
            Log.Warning($"The car puzzle's car {GiftCar} is not in the catalogue.");
            return;
        }

        SameCarId = false;
        var count = Prefs.GetInt(Keys.TotalPuzzleCount);
        for (var n = 1; n <= count; n++)
        {
            if (Prefs.GetInt(Keys.PuzzleGiftStyle(n)) != CarPuzzleStyle)
            {
                continue;
            }

            var stored = new Vector3(Prefs.GetInt(Keys.PuzzleCarClass(n)), Prefs.GetInt(Keys.PuzzleCarModel(n)),
                Prefs.GetInt(Keys.PuzzleCarVariant(n)));
            if (CatalogueVariant(stored)?.CarID == gift.CarID)
            {
                SameCarId = true;
            }
        }

        if (SameCarId)
        {
            return;
        }

        var m = count + 1;
        Prefs.SetInt(Keys.TotalPuzzleCount, m);
        Prefs.SetInt(Keys.PuzzleGiftStyle(m), CarPuzzleStyle);
        Prefs.SetInt(Keys.PuzzleCarClass(m), (int)GiftCar.X);
        Prefs.SetInt(Keys.PuzzleCarModel(m), (int)GiftCar.Y);
        Prefs.SetInt(Keys.PuzzleCarVariant(m), (int)GiftCar.Z);
    }

    /// <summary>The catalogue's variant at a (class, model, variant) triple, each truncated to a whole index.</summary>
    private static CarList.CarClass.CarModel.CarVariant? CatalogueVariant(Vector3 triple)
    {
        var (c, m, v) = ((int)triple.X, (int)triple.Y, (int)triple.Z);
        var classes = CarList.instance?.Car_Class ?? [];
        if (c < 0 || c >= classes.Length || m < 0 || m >= classes[c].Car_Model.Length ||
            v < 0 || v >= classes[c].Car_Model[m].Car_Variant.Length)
        {
            return null;
        }

        return classes[c].Car_Model[m].Car_Variant[v];
    }
}
