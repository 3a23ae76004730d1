using System.Numerics;
using Zenvale.Content.Catalogue;
using Zenvale.Game.Data;

namespace Zenvale.Tests.Data;

/// <summary>
/// Walks the whole catalogue as the game loads it and checks what each part needs of the others: every car that a
/// level, event or puzzle names exists, and the money adds up.
/// </summary>
public sealed class CatalogueWalkTests
{
    private const int SuitPrice = 500;
    private const int StartingCoins = 10;

    [Fact]
    public void EveryCarALevelEventOrPuzzleNamesExistsAndTheFirstSuitTakesAboutFiveRaces()
    {
        var classes = CarCatalogue.Classes();
        bool IsCar(Vector3 car) =>
            car == new Vector3((int)car.X, (int)car.Y, (int)car.Z) &&
            car.X >= 0 && car.X < classes.Length &&
            car.Y >= 0 && car.Y < classes[(int)car.X].Car_Model.Length &&
            car.Z >= 0 && car.Z < classes[(int)car.X].Car_Model[(int)car.Y].Car_Variant.Length;

        // The first race's car, and the class the party draws its cars from.
        Assert.True(IsCar(new Vector3(2, 8, 1)));
        Assert.True(classes[2].Car_Model.Length * 4 >= PartyCatalogue.Days().Length);

        var seasons = CareerCatalogue.Seasons();
        var puzzles = seasons.SelectMany(s => s.CareerLevels).Select(l => l.CarPuzzleReward)
            .Where(p => p != Vector3.Zero).ToList();
        Assert.NotEmpty(puzzles);
        Assert.All(puzzles, p => Assert.True(IsCar(p), $"career puzzle car {p}"));
        Assert.NotEqual(Vector3.Zero, seasons[0].CareerLevels[1].CarPuzzleReward);

        // The first car choice is from class C, and the first season admits it.
        Assert.Equal(CarList.CarClasses.C, classes[0].CarClassType);
        Assert.Contains(CarList.CarClasses.C, seasons[0].CareerSeasonPlayableClass);

        var tour = WorldTourCatalogue.Levels();
        Assert.All(EventCatalogue.Events(tour), e => Assert.True(IsCar(e.EventsCar), $"event car {e.EventsCar}"));
        var classSet = classes.Select(c => c.CarClassType).ToHashSet();
        Assert.All(tour.SelectMany(l => l.WorldTourPlayableClass), c => Assert.Contains(c.LevelClassType, classSet));

        var suits = SuitCatalogue.Suits();
        var firstForSale = suits.Where(s => s.Price > 0).Min(s => s.Price);
        Assert.InRange(firstForSale, SuitPrice * 0.8, SuitPrice * 1.2);
        var pay = Math.Min(seasons[0].CareerLevels[0].CoinReward, tour[0].WorldTourPlayableClass[0].ClassReward);
        Assert.InRange((firstForSale - StartingCoins) / (double)pay, 4, 6);
    }
}
