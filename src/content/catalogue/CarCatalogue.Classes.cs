using SkiaSharp;
using Zenvale.Content.Screens.Kit;
using Zenvale.Game.Data;

namespace Zenvale.Content.Catalogue;

public static partial class CarCatalogue
{
    // Every stock car runs the five-spoke rims on road tyres (codes as in CarKits); brakes follow the class.
    private const int StockRim = 0;
    private const int StockTire = 0;

    /// <summary>Every model in catalogue order.</summary>
    public static IEnumerable<CarModelEntry> AllModels => ClassC.Concat(ClassB).Concat(ClassA).Concat(ClassX);

    /// <summary>The catalogue for <see cref="CarList.Car_Class"/>: fresh records on each call.</summary>
    public static CarList.CarClass[] Classes() =>
    [
        Class(CarList.CarClasses.C, Palette.ClassC, ClassC),
        Class(CarList.CarClasses.B, Palette.ClassB, ClassB),
        Class(CarList.CarClasses.A, Palette.ClassA, ClassA),
        Class(CarList.CarClasses.X, Palette.ClassX, ClassX),
    ];

    /// <summary>The paint and kit of a car, for drawing it.</summary>
    public static CarLook LookOf(int carId)
    {
        foreach (var model in AllModels)
        {
            for (var i = 0; i < model.Variants.Count; i++)
            {
                if (model.CarIdOf(i) == carId)
                {
                    return new CarLook(CarBodies.FamilyOf(model.Body), model.Variants[i].Livery, model.Variants[i].Kit);
                }
            }
        }

        throw new KeyNotFoundException($"No car has the id {carId}.");
    }

    private static CarList.CarClass Class(
        CarList.CarClasses letter, SKColor colour, IReadOnlyList<CarModelEntry> models) => new()
        {
            CarClassType = letter,
            Class_Color = colour,
            Car_Model = models.Select(m => m.ToModel()).ToArray(),
        };

    private static CarModelEntry Model(
        int id,
        string maker,
        string name,
        int body,
        CarStats stats,
        int price,
        int suit,
        params CarVariantEntry[] variants) =>
        Model(id, maker, name, body, stats, price, suit, isNew: false, variants);

    private static CarModelEntry Model(
        int id,
        string maker,
        string name,
        int body,
        CarStats stats,
        int price,
        int suit,
        bool isNew,
        params CarVariantEntry[] variants) =>
        new(id, maker, name, body, stats, price, suit, StockRim, StockTire, CaliperFor(id), isNew, variants);

    /// <summary>Brakes grow with the class: the hundreds of a model's number are its class's place.</summary>
    private static int CaliperFor(int modelId) => modelId switch
    {
        < 200 => 0,
        < 400 => 1,
        _ => 2,
    };

    private static CarVariantEntry V(CarLivery livery, CarKit kit, PacksList.Packs pack = PacksList.Packs.Unpackaged) =>
        new(livery, kit, pack);
}
