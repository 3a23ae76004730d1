/*
 * Checks the arithmetic of upgrades and pack prices on tiny catalogues built by hand, so the
 * expected numbers do not depend on the real car data. Upgrade levels go in through Prefs and come
 * out on the car after RefreshUpgradeData, while pack prices are computed by
 * PacksList.ComputePrice from a list passed to it.
 */
using Zenvale.Engine;
using Zenvale.Engine.Platform;
using Zenvale.Game.Data;
using Variant = Zenvale.Game.Data.CarList.CarClass.CarModel.CarVariant;

namespace Zenvale.Tests.Data.Cars;

public sealed class UpgradeMathsTests
{
    private const int CarId = 17;

    /// <summary>Base stats and levels in stat order: acceleration, speed, handling, braking, drifting, off-road.
    /// 15 times 27.5 is 412.5, times 28.5 is 427.5, and 2.5666667 as single precision makes a sum that lands on
    /// 413.5.</summary>
    [Theory]
    [InlineData(new[] { 9.5f, 0, 0, 0, 0, 0 }, new[] { 7f, 0, 0, 0, 0, 0 }, 10f, 150f)]
    [InlineData(new[] { -1f, 0, 0, 0, 0, 0 }, new[] { 0f, 0, 0, 0, 0, 0 }, 0f, 0f)]
    [InlineData(new[] { 10f, 10, 10, 10, 10, 10 }, new[] { 7f, 7, 7, 7, 7, 7 }, 10f, 900f)]
    [InlineData(new[] { 5f, 5, 5, 5, 5, 2.5f }, new[] { 0f, 0, 0, 0, 0, 0 }, 5f, 412f)]
    [InlineData(new[] { 3f, 5, 5, 5, 5, 2.5f }, new[] { 7f, 0, 0, 0, 0, 0 }, 5f, 412f)]
    [InlineData(new[] { 5f, 5, 5, 5, 5, 2.5666667f }, new[] { 0f, 0, 0, 0, 0, 0 }, 5f, 414f)]
    [InlineData(new[] { 6f, 5, 5, 5, 5, 2.5f }, new[] { 0f, 0, 0, 0, 0, 0 }, 6f, 428f)]
    public void UpgradedStatsAreClampedAndPowerRoundsHalvesToEven(
        float[] stats, float[] levels, float acceleration, float power)
    {
        var car = CatalogueOfOne(stats, levels).Variant(0, 0, 0);
        // Seven levels lift 3 to 5, whereas 9.5 stops at 10 and -1 rises to 0.
        Assert.Equal(acceleration, car.Acceleration_AfterUpgrade);
        Assert.Equal(levels[0], car.UpgradeLevel_Acceleration);
        // Power is 15 times the sum of the clamped stats: a lone 10 gives 150 and six of them 900.
        // Halves go to the even neighbour, so 412.5 becomes 412 but 413.5 becomes 414.
        Assert.Equal(power, car.TotalPower);
    }

    [Theory]
    [InlineData(new[] { 1000, 2000, 3000, 4000 }, new[] { false, false, false, false }, 25, 10000, 7500)]
    [InlineData(new[] { 1000, 2000, 3000, 4000 }, new[] { false, false, true, false }, 25, 10000, 5250)]
    [InlineData(new[] { 999 }, new[] { false }, 15, 999, 849)]
    [InlineData(new[] { 999, 500 }, new[] { true, true }, 15, 1499, 0)]
    public void APackCostsItsCarsNotYetOwnedAtTheDiscount(
        int[] prices, bool[] owned, int discount, int fullPrice, int packPrice)
    {
        var cars = new CarList { Car_Class = [new CarList.CarClass { Car_Model = [new CarList.CarClass.CarModel()] }] };
        var variants = prices.Select((p, n) => new Variant { Price = p, Buyed = owned[n] }).ToArray();
        cars.Car_Class[0].Car_Model[0].Car_Variant = variants;
        var pack = new PacksList.PacksInfo { Discount = discount };
        for (var n = 0; n < variants.Length; n++)
        {
            // The four lists are parallel and must grow together. Codes start at 1, as 0 is no
            // valid car id.
            pack.CarCode_IncludePack.Add(n + 1);
            pack.CarClass_IncludePack.Add(0);
            pack.CarModel_IncludePack.Add(0);
            pack.CarVariant_IncludePack.Add(n);
        }

        PacksList.ComputePrice(pack, cars);
        // The full price counts owned cars too; the pack price leaves them out. With the 3000 car
        // owned, 7000 less 25 percent is 5250, and 999 less 15 percent is 849.15, which becomes
        // 849.
        Assert.Equal(fullPrice, pack.FirstPrice);
        Assert.Equal(packPrice, pack.LastPrice);
    }

    private static CarList CatalogueOfOne(float[] stats, float[] levels)
    {
        // Only the construction matters, as the object is discarded; it comes before the static
        // Prefs calls below.
        _ = new GameEngine(new EngineOptions { Display = new HeadlessDisplay(32, 32) });
        // These names must keep the order of the levels array and of the stats assigned below, or
        // a level would land on the wrong stat.
        string[] names = ["Acceleration", "Speed", "Handling", "Braking", "Drifting", "Offroad"];
        for (var n = 0; n < names.Length; n++)
        {
            Prefs.SetFloat(Keys.Upgrade(CarId, names[n]), levels[n]);
        }

        var car = new Variant
        {
            CarID = CarId,
            AccelerationValue = stats[0],
            SpeedValue = stats[1],
            HandlingValue = stats[2],
            BrakingValue = stats[3],
            DriftingValue = stats[4],
            OffroadValue = stats[5],
        };
        var cars = new CarList
        {
            Car_Class = [new CarList.CarClass { Car_Model = [new CarList.CarClass.CarModel { Car_Variant = [car] }] }],
        };
        // Comes last because it needs both the stored levels and the finished list.
        cars.RefreshUpgradeData(0, 0, 0, CarId);
        return cars;
    }
}
