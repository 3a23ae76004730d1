/*
 * Checks the static car, suit and pack catalogues directly, without starting a game. The classes
 * are loaded once into a shared field that the tests only read, and the helpers flatten them into
 * cars in class, model and variant order. Several checks lean on each other: the one that gives
 * every model a single body lets another take the first variant as the model's body. Other code
 * addresses cars by position and suits by code, so order and counts matter here as much as the
 * values.
 */
using Zenvale.Content.Catalogue;
using Zenvale.Game.Data;
using Variant = Zenvale.Game.Data.CarList.CarClass.CarModel.CarVariant;

namespace Zenvale.Tests.Data.Cars;

/// <summary>What the rules need of the car, suit and pack data.</summary>
public sealed class CarCatalogueConditionsTests
{
    /// <summary>Above this speed stat a car reaches a true 250 km/h.</summary>
    private const float FastSpeedStat = 6.25f;

    /// <summary>Below these an assist turns negative.</summary>
    private const float LeastHandling = 2.4f;
    /// <summary>
    /// Compared with at least, so a car at exactly 4 still passes.
    /// </summary>
    private const float LeastDrifting = 4f;

    private static readonly CarList.CarClass[] Classes = CarCatalogue.Classes();

    private static IEnumerable<Variant> Cars(CarList.CarClass carClass) =>
        carClass.Car_Model.SelectMany(m => m.Car_Variant);

    /// <summary>
    /// Evaluated afresh on each use, with no cached list behind it; the cars come in the same order
    /// every time because the arrays do.
    /// </summary>
    private static IEnumerable<Variant> AllCars => Classes.SelectMany(Cars);

    [Fact]
    public void TheClassesModelsAndVariantsComeInTheirOrderAndNumbers()
    {
        // This fixes what the indexes used below mean: 0 is C, 1 is B, 2 is A and 3 is X.
        CarList.CarClasses[] order = [CarList.CarClasses.C, CarList.CarClasses.B, CarList.CarClasses.A,
            CarList.CarClasses.X];
        Assert.Equal(order, Classes.Select(c => c.CarClassType));
        // Together 22 models, and with four variants each, 88 cars.
        Assert.Equal([5, 5, 9, 3], Classes.Select(c => c.Car_Model.Length));
        Assert.All(Classes.SelectMany(c => c.Car_Model), m =>
        {
            Assert.Equal(4, m.Car_Variant.Length);
            // The stock car must come first, because the class leaders below are picked from
            // variant 0 of each model.
            Assert.Equal([true, false, false, false], m.Car_Variant.Select(v => v.StockCar));
            Assert.Single(m.Car_Variant.Select(v => v.BodyCode).Distinct());
        });
        // Class index 2 has nine models, so 8 is its last; removing one would break the position
        // (2, 8, 1) that the first race uses.
        Assert.NotNull(Classes[2].Car_Model[8].Car_Variant[1]);
    }

    [Fact]
    public void CarIdsAreUniqueAndNeverZeroAndEachNamesItsLook()
    {
        var ids = AllCars.Select(c => c.CarID).ToList();
        Assert.DoesNotContain(0, ids);
        // Duplicates shrink the distinct count, so equal counts mean that no id repeats. The same
        // count then serves for the display names.
        Assert.Equal(ids.Count, ids.Distinct().Count());
        Assert.All(ids, id => Assert.NotNull(CarCatalogue.LookOf(id)));
        Assert.Equal(ids.Count, AllCars.Select(c => c.CarDisplayName).Distinct().Count());
    }

    [Fact]
    public void EveryModelHasABodyOfItsOwnFromEightFamiliesAndThePartsAreAllUsed()
    {
        var bodies = Classes.SelectMany(c => c.Car_Model).Select(m => m.Car_Variant[0].BodyCode).ToList();
        Assert.Equal(bodies.Count, bodies.Distinct().Count());
        // Both sides are sorted and free of duplicates, so equality means every family is used and
        // no body falls outside them. The part codes below are checked the same way, which also
        // rules out gaps and codes past the end.
        Assert.Equal(Enum.GetValues<BodyFamily>(), bodies.Select(CarBodies.FamilyOf).Distinct().Order());
        Assert.Equal(Enumerable.Range(0, 6), AllCars.Select(c => c.RimCode).Distinct().Order());
        Assert.Equal(Enumerable.Range(0, 3), AllCars.Select(c => c.TireCode).Distinct().Order());
        Assert.Equal(Enumerable.Range(0, 3), AllCars.Select(c => c.CaliperCode).Distinct().Order());
        // Front and rear rims are pooled, so a finish counts as used when it appears on either
        // axle.
        var finishes = AllCars.SelectMany(c => new[] { c.FrontRimMaterial, c.RearRimMaterial }).Distinct().Order();
        Assert.Equal(Enum.GetValues<CarList.RimMaterial>(), finishes);
    }

    [Fact]
    public void StatsKeepAssistsPositiveAndOnlyTheFastClassesReach250()
    {
        Assert.All(AllCars, c =>
        {
            float[] stats = [c.AccelerationValue, c.SpeedValue, c.HandlingValue, c.BrakingValue, c.DriftingValue,
                c.OffroadValue];
            Assert.All(stats, s => Assert.InRange(s, 0f, 10f));
            Assert.True(c.HandlingValue >= LeastHandling, c.CarDisplayName);
            Assert.True(c.DriftingValue >= LeastDrifting, c.CarDisplayName);
        });
        // Classes C and B may sit exactly on 6.25 but not above it, every X car must exceed it,
        // and class A needs just one that does.
        Assert.All(Cars(Classes[0]).Concat(Cars(Classes[1])), c => Assert.True(c.SpeedValue <= FastSpeedStat));
        Assert.All(Cars(Classes[3]), c => Assert.True(c.SpeedValue > FastSpeedStat));
        Assert.Contains(Cars(Classes[2]), c => c.SpeedValue > FastSpeedStat);
    }

    [Fact]
    public void EachClassOffersADrifterARallyCarASpeedsterAndAHandler()
    {
        // Four different leaders need at least four models, so class X with its three is left out.
        foreach (var carClass in Classes.Where(c => c.Car_Model.Length >= 5))
        {
            var stock = carClass.Car_Model.Select(m => m.Car_Variant[0]).ToList();
            var best = new Func<Variant, float>[] { c => c.DriftingValue, c => c.OffroadValue, c => c.SpeedValue,
                c => c.HandlingValue };
            var leaders = best.Select(stat => stock.MaxBy(stat)).ToList();
            // A model that led in two stats would appear twice and lower the distinct count. MaxBy
            // takes the first of equals, so on a tie the model order decides the leader.
            Assert.Equal(leaders.Count, leaders.Distinct().Count());
        }

        // Prices climb with the class: the dearest car of a class costs less than the cheapest of the next.
        for (var k = 1; k < Classes.Length; k++)
        {
            Assert.True(Cars(Classes[k - 1]).Max(c => c.Price) < Cars(Classes[k]).Min(c => c.Price));
        }
    }

    [Fact]
    public void SuitsSitAtTheirCodesAndHalfBelongToNoCar()
    {
        var suits = SuitCatalogue.Suits();
        Assert.Equal(16, suits.Length);
        // A suit's code must equal its index, since the suit list is indexed by code elsewhere, as
        // in Driver_Suits[code].
        Assert.Equal(Enumerable.Range(0, suits.Length), suits.Select(s => s.DriverCode));
        var carSuits = AllCars.Select(c => c.DriverCode).ToHashSet();
        Assert.All(carSuits, code => Assert.InRange(code, 0, suits.Length - 1));
        Assert.True(suits.Count(s => !carSuits.Contains(s.DriverCode)) >= 8);
        // Free suits are left out by the price test and car suits by their code, so this is the
        // cheapest suit that must be bought on its own.
        var firstForSale = suits.Where(s => !carSuits.Contains(s.DriverCode) && s.Price > 0).Min(s => s.Price);
        Assert.InRange(firstForSale, 400, 600);
    }

    [Fact]
    public void EightPacksEachSellSomeCarsAndFortyRacersAreNamed()
    {
        var packs = PackCatalogue.Packs();
        var named = Enum.GetValues<PacksList.Packs>().Where(p => p != PacksList.Packs.Unpackaged);
        // Sorting both sides makes the catalogue order irrelevant, while a missing or repeated
        // pack still fails. Unpackaged is excluded because it marks cars outside any pack.
        Assert.Equal(named.Order(), packs.Select(p => p.CarPackName).Order());
        Assert.All(packs, p => Assert.Contains(AllCars, c => c.PacksName == p.CarPackName));
        Assert.All(packs, p => Assert.InRange(p.Discount, 1, 99));

        var names = RacerNames.All();
        Assert.Equal(40, names.Length);
        Assert.Equal(40, names.Distinct().Count());
    }
}
