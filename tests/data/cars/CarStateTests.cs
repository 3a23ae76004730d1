/*
 * Runs the real game on prepared saves and checks which cars, suits and packs it then reports as
 * owned, selected and upgraded. Each test writes keys through StartedGame, either before the
 * managers come up or afterwards followed by RefreshCarList, and reads the result from the static
 * CarList, PacksList and DriverList instances. A saved car id takes precedence over the selected
 * position, and the position is used when the id matches no car. Because the instances are static,
 * references to cars must be fetched again after a restart.
 */
using Zenvale.Game.Data;
using Zenvale.Playtest;

namespace Zenvale.Tests.Data.Cars;

public sealed class CarStateTests
{
    /// <summary>
    /// The kinds differ in two keys: a fresh install has neither, the older save has only a
    /// selected driver, and the last also has the first suit marked as owned.
    /// </summary>
    public enum SaveKind
    {
        FreshInstall,
        OlderThanSuits,
        WithSuits,
    }

    [Theory]
    [InlineData(SaveKind.FreshInstall, true)]
    [InlineData(SaveKind.OlderThanSuits, true)]
    [InlineData(SaveKind.WithSuits, false)]
    public void EveryCarIsOwnedAndCarSuitsAreGrantedOnlyToSavesWithoutSuits(SaveKind kind, bool carSuitsGranted)
    {
        using var game = StartedGame.Start(save =>
        {
            if (kind != SaveKind.FreshInstall)
            {
                // A selected driver without a first suit key is what tells the older save from a
                // fresh install.
                save.SetInt(Keys.SelectedDriver, 0);
            }

            if (kind == SaveKind.WithSuits)
            {
                save.SetInt(Keys.FirstSuitOwned, 1);
            }
        });
        var cars = CarList.instance!;
        var suits = DriverList.instance!;
        var carSuits = AllCars(cars).Select(c => c.Car.DriverCode).Distinct().ToList();

        Assert.All(AllCars(cars), c => Assert.True(c.Car.Buyed));
        Assert.All(cars.Car_Class, c => Assert.True(c.BuyedAtLeastOneClassCar));
        Assert.Equal(carSuitsGranted, cars.OldUser_DriverSuits);
        // The grant is checked both as a stored key and, on the next line, as the live flag, so it
        // cannot exist in memory alone.
        Assert.All(carSuits, code => Assert.Equal(carSuitsGranted, game.Preferences.HasKey(Keys.SuitOwned(code))));
        Assert.All(carSuits, code => Assert.Equal(carSuitsGranted, suits.Driver_Suits[code].Buyed));
        // Suit 0 follows another rule than the car suits: the older save has neither the suit nor
        // its key, yet suit 0 stays selected. This requires that no car wears suit 0, or the check
        // above would contradict it.
        Assert.Equal(kind != SaveKind.OlderThanSuits, suits.Driver_Suits[0].Buyed);
        Assert.Equal(0, suits.Selected_DriverCode);
        Assert.Equal(kind != SaveKind.OlderThanSuits, game.Preferences.HasKey(Keys.FirstSuitOwned));

        // Nothing names a car yet, so the driven car is the first one and its code is that car's.
        Assert.Equal((0, 0, 0), (cars.SelectedCarClass, cars.SelectedCarModel, cars.SelectedCarVariant));
        Assert.Equal(cars.Variant(0, 0, 0).CarID, cars.SelectedCarCode);
        Assert.Empty(game.Problems);
    }

    [Fact]
    public void ASecondRefreshCountsModelsOnceAndBuildsThePacksOnce()
    {
        using var game = StartedGame.Start();
        var cars = CarList.instance!;
        var packs = PacksList.instance!;
        // Built from the catalogue rather than from the packs, in class, model and variant order.
        // The comparison below is sensitive to order, so packs must list their cars in that same
        // order.
        var expected = packs.Car_Packs.ToDictionary(p => p.CarPackName, p => AllCars(cars)
            .Where(c => c.Car.PacksName == p.CarPackName)
            .Select(c => (c.Car.CarID, c.K, c.J, c.I))
            .ToList());

        // If a refresh appended to the packs or added to the counts again, these calls would leave
        // repeated members and totals above the number of models.
        cars.RefreshCarList();
        cars.RefreshCarList();

        Assert.True(packs.PacksCreated);
        Assert.All(cars.Car_Class, c => Assert.Equal(c.Car_Model.Length, c.TotalCarCounInClass));
        foreach (var pack in packs.Car_Packs)
        {
            // A pack keeps four parallel lists, where entry n of each describes the same car;
            // joining them into tuples catches lists that drift apart.
            var members = pack.CarCode_IncludePack.Select((id, n) =>
                (id, pack.CarClass_IncludePack[n], pack.CarModel_IncludePack[n], pack.CarVariant_IncludePack[n]));
            Assert.Equal(expected[pack.CarPackName], members);
            Assert.NotEmpty(pack.CarCode_IncludePack);
        }
    }

    [Fact]
    public void AnUnknownSelectedCarLeavesTheCodeOfTheCarActuallyDriven()
    {
        // An id that no car has, so the selection stays at the first position.
        using var game = StartedGame.Start(save => save.SetInt(Keys.SelectedCar, 987654));
        var cars = CarList.instance!;
        Assert.Equal(cars.Variant(0, 0, 0).CarID, cars.SelectedCarCode);

        // The first race puts the player in the car at (2, 8, 1) by position alone.
        (cars.SelectedCarClass, cars.SelectedCarModel, cars.SelectedCarVariant) = (2, 8, 1);
        // The unknown id is still in the save here, so the refresh has to keep the position and
        // take the code from it.
        cars.RefreshCarList();
        Assert.Equal((2, 8, 1), (cars.SelectedCarClass, cars.SelectedCarModel, cars.SelectedCarVariant));
        Assert.Equal(cars.Variant(2, 8, 1).CarID, cars.SelectedCarCode);

        // A known saved car wins over the position.
        game.Preferences.SetInt(Keys.SelectedCar, cars.Variant(1, 2, 3).CarID);
        cars.RefreshCarList();
        Assert.Equal((1, 2, 3), (cars.SelectedCarClass, cars.SelectedCarModel, cars.SelectedCarVariant));
        Assert.Equal(cars.Variant(1, 2, 3).CarID, cars.SelectedCarCode);
    }

    [Theory]
    [InlineData(9, -2, 17, 99)]
    [InlineData(-1, 40, -5, -3)]
    public void PositionsAndSuitsOutsideTheCatalogueFallBackToTheNearest(int k, int j, int i, int suit)
    {
        using var game = StartedGame.Start(save => save.SetInt(Keys.SelectedDriver, suit));
        var cars = CarList.instance!;
        var suits = DriverList.instance!;
        // With 16 suits, 99 becomes 15 and -3 becomes 0.
        Assert.Equal(suit < 0 ? 0 : suits.Driver_Suits.Length - 1, suits.Selected_DriverCode);

        (cars.SelectedCarClass, cars.SelectedCarModel, cars.SelectedCarVariant) = (k, j, i);
        // The raw position is passed on purpose before the refresh corrects it, so this call has
        // to cope with indexes outside the arrays.
        cars.RefreshUpgradeData(k, j, i, cars.SelectedCarCode);
        cars.RefreshCarList();

        // The order matters, because the model limit depends on the corrected class and the
        // variant limit on both. The row (9, -2, 17) ends at (3, 0, 3), and (-1, 40, -5) at (0, 4,
        // 0), since class 0 has five models.
        var nearK = k < 0 ? 0 : cars.Car_Class.Length - 1;
        var nearJ = j < 0 ? 0 : cars.Car_Class[nearK].Car_Model.Length - 1;
        var nearI = i < 0 ? 0 : cars.Car_Class[nearK].Car_Model[nearJ].Car_Variant.Length - 1;
        Assert.Equal((nearK, nearJ, nearI), (cars.SelectedCarClass, cars.SelectedCarModel, cars.SelectedCarVariant));
        Assert.Equal(cars.Variant(nearK, nearJ, nearI).CarID, cars.SelectedCarCode);
        Assert.Empty(game.Problems);
    }

    [Fact]
    public void TheDrivenCarUpgradesPacksAndSuitsSurviveARestart()
    {
        var game = StartedGame.Start();
        var cars = CarList.instance!;
        var car = cars.Variant(2, 3, 2);
        game.Preferences.SetInt(Keys.SelectedCar, car.CarID);
        game.Preferences.SetFloat(Keys.Upgrade(car.CarID, "Speed"), 7f);
        game.Preferences.SetFloat(Keys.Upgrade(car.CarID, "Handling"), 3f);
        game.Preferences.SetInt(Keys.PackOwned(nameof(PacksList.Packs.Monster)), 1);
        game.Preferences.SetInt(Keys.SuitOwned(12), 1);
        game.Preferences.SetInt(Keys.SelectedDriver, 12);
        // The refresh picks up the keys written above, and the power has to be read after it to
        // include the upgrades.
        cars.RefreshCarList();
        var power = car.TotalPower;
        Assert.True(power > 0);

        using var again = StartedGame.WaitForManagers(game.Restart());
        // The list and the car are fetched again so that the checks see what was loaded from the
        // save, not the objects filled before the restart.
        cars = CarList.instance!;
        car = cars.Variant(2, 3, 2);
        Assert.Equal((2, 3, 2, car.CarID),
            (cars.SelectedCarClass, cars.SelectedCarModel, cars.SelectedCarVariant, cars.SelectedCarCode));
        Assert.Equal(7f, car.UpgradeLevel_Speed);
        Assert.Equal(3f, car.UpgradeLevel_Handling);
        Assert.Equal(power, car.TotalPower);
        Assert.All(PacksList.instance!.Car_Packs,
            p => Assert.Equal(p.CarPackName == PacksList.Packs.Monster, p.PackBuyed));
        Assert.True(DriverList.instance!.Driver_Suits[12].Buyed);
        // A neighbour that was never bought shows that only the saved suit came back. It must not
        // be a suit worn by a car, since the fresh first start grants those.
        Assert.False(DriverList.instance!.Driver_Suits[13].Buyed);
        Assert.Equal(12, DriverList.instance!.Selected_DriverCode);
        // The first start stored the first suit key, so the second one counts as a save with suits
        // and grants nothing.
        Assert.False(cars.OldUser_DriverSuits);
        Assert.Empty(again.Problems);
    }

    [Fact]
    public void RandomCarsAndSuitsAreAlwaysInTheCatalogue()
    {
        using var game = StartedGame.Start();
        var cars = CarList.instance!;
        var suits = DriverList.instance!;
        var classes = new HashSet<int>();
        var drawnSuits = new HashSet<int>();
        // Enough draws to expect every class and suit to turn up: with 16 suits drawn evenly, the
        // chance of missing one is around one in ten billion.
        for (var n = 0; n < 400; n++)
        {
            cars.GiveRandomCar();
            var (k, j, i) = (cars.RandomCarClass, cars.RandomCarModel, cars.RandomCarVariant);
            Assert.InRange(k, 0, cars.Car_Class.Length - 1);
            Assert.InRange(j, 0, cars.Car_Class[k].Car_Model.Length - 1);
            Assert.InRange(i, 0, cars.Car_Class[k].Car_Model[j].Car_Variant.Length - 1);
            classes.Add(k);

            suits.GiveRandomSuit();
            Assert.InRange(suits.RandomDriverCode, 0, suits.Driver_Suits.Length - 1);
            drawnSuits.Add(suits.RandomDriverCode);
        }

        // Staying in range is not enough; a draw that could never reach the last class or suit
        // would fail here.
        Assert.Equal(cars.Car_Class.Length, classes.Count);
        Assert.Equal(suits.Driver_Suits.Length, drawnSuits.Count);
    }

    /// <summary>
    /// Carries each car's position along with it, as class, model and variant index, so that
    /// callers can compare positions as well as ids.
    /// </summary>
    private static IEnumerable<(CarList.CarClass.CarModel.CarVariant Car, int K, int J, int I)> AllCars(CarList cars)
    {
        for (var k = 0; k < cars.Car_Class.Length; k++)
        {
            for (var j = 0; j < cars.Car_Class[k].Car_Model.Length; j++)
            {
                for (var i = 0; i < cars.Car_Class[k].Car_Model[j].Car_Variant.Length; i++)
                {
                    yield return (cars.Car_Class[k].Car_Model[j].Car_Variant[i], k, j, i);
                }
            }
        }
    }
}
