using Zenvale.Game.Data;
using Variant = Zenvale.Game.Data.CarList.CarClass.CarModel.CarVariant;

namespace Zenvale.Content.Catalogue;

/// <summary>
/// A model as its description: maker, name, body, stock stats and parts, and the variants. <paramref name="Id"/> is
/// the model's lasting number; its variants' car ids are the number followed by the variant's place, 1 to 4, so they
/// never change when models are added or moved.
/// </summary>
public sealed record CarModelEntry(
    int Id,
    string Maker,
    string Name,
    int Body,
    CarStats Stats,
    int Price,
    int Suit,
    int Rim,
    int Tire,
    int Caliper,
    bool New,
    IReadOnlyList<CarVariantEntry> Variants)
{
    private const int PriceStep = 50;

    public int CarIdOf(int variant) => Id * 10 + variant + 1;

    public CarList.CarClass.CarModel ToModel() => new()
    {
        CarModelName = Maker + " " + Name,
        Car_Variant = Variants.Select(ToVariant).ToArray(),
    };

    private Variant ToVariant(CarVariantEntry entry, int index)
    {
        var tune = CarKits.Of(entry.Kit);
        var stats = Stats + tune.Twist;
        var label = entry.Kit == CarKit.Stock ? entry.Livery.Name : entry.Livery.Name + " " + tune.Label;
        return new Variant
        {
            CarDisplayName = Name + " " + label,
            CarID = CarIdOf(index),
            Price = Price + Price * tune.PricePercent / 100 / PriceStep * PriceStep,
            PacksName = entry.Pack,
            NewCar = New && index == 0,
            StockCar = index == 0,
            BodyCode = Body,
            CaliperCode = tune.Caliper < 0 ? Caliper : tune.Caliper,
            TireCode = tune.Tire < 0 ? Tire : tune.Tire,
            RimCode = tune.Rim < 0 ? Rim : tune.Rim,
            FrontRimMaterial = entry.Livery.FrontRim,
            RearRimMaterial = entry.Livery.RearRim,
            AccelerationValue = stats.Acceleration,
            SpeedValue = stats.Speed,
            HandlingValue = stats.Handling,
            BrakingValue = stats.Braking,
            DriftingValue = stats.Drifting,
            OffroadValue = stats.Offroad,
            WithDriverSkin = true,
            DriverCode = Suit,
        };
    }
}
