/*
 * Checks the level data itself, read straight from the catalogue calls without starting a game.
 * The other tests rely on the counts and ranges held here: 36 tour levels, six seasons of eight,
 * five levels to an event and three brackets. Car references are checked against the same class
 * and model counts that the fixture uses to fill its car catalogue.
 */
using Zenvale.Content.Catalogue;
using Zenvale.Game.Data;
using Zenvale.Game.World;
using static Zenvale.Tests.Data.Levels.LevelsFixture;

namespace Zenvale.Tests.Data.Levels;

public sealed class LevelCatalogueConditionsTests
{
    /// <summary>
    /// Compared in sorted order, so the sequence here does not matter, but each of the four places
    /// must offer exactly these modes.
    /// </summary>
    private static readonly LevelList.GameModes[] RacedModes =
    [
        LevelList.GameModes.SPRINT, LevelList.GameModes.CIRCUIT, LevelList.GameModes.DRIFT,
        LevelList.GameModes.OFFROAD, LevelList.GameModes.STUNT,
    ];

    /// <summary>Class letters in catalogue order, so a season's rank can be compared.</summary>
    private static readonly CarList.CarClasses[] ClassOrder =
        [CarList.CarClasses.C, CarList.CarClasses.B, CarList.CarClasses.A, CarList.CarClasses.X];

    /// <summary>
    /// X, Y and Z are the class, model and variant indexes. The class range is checked first
    /// because it then indexes ModelsPerClass, and the last comparison turns down fractions. (2, 8,
    /// 3) passes since class 2 has nine models; (3, 3, 0) fails since class 3 has only models 0 to
    /// 2.
    /// </summary>
    private static bool IsCar(System.Numerics.Vector3 car) =>
        car.X >= 0 && car.X < ModelsPerClass.Length && car.Y >= 0 && car.Y < ModelsPerClass[(int)car.X] &&
        car.Z >= 0 && car.Z < VariantsPerModel &&
        car == new System.Numerics.Vector3((int)car.X, (int)car.Y, (int)car.Z);

    [Fact]
    public void TheWorldTourHasNineLevelsAPlaceWithEveryModeWeatherAndPrecipitation()
    {
        var tour = WorldTourCatalogue.Levels();
        Assert.Equal(36, tour.Count);
        Assert.Equal(36, tour.Select(l => l.LevelCode).Distinct().Count());
        for (var p = 0; p < 4; p++)
        {
            // Levels of a place must sit together in the list: for p = 2 this takes indexes 18 to
            // 26.
            var place = tour.Skip(9 * p).Take(9).ToList();
            Assert.All(place, l => Assert.Equal((LevelList.Place)p, l.Game_Place));
            Assert.Equal(RacedModes.Order(), place.Select(l => l.Game_Mode).Distinct().Order());
        }

        // GetValues returns the enum in value order, so the tour's values are sorted to match. An
        // enum value that no level uses fails the test.
        Assert.Equal(Enum.GetValues<weatherManager.Weathers>(), tour.Select(l => l.LevelWeather).Distinct().Order());
        Assert.Equal(Enum.GetValues<weatherManager.Precipitations>(),
            tour.Select(l => l.LevelPrecipitation).Distinct().Order());
        Assert.Contains(tour, l => l.BackDirection);
        // The or joins two patterns under one is, so the direction condition applies to both
        // modes.
        Assert.DoesNotContain(tour, l => l.BackDirection && l.Game_Mode is LevelList.GameModes.DRIFT or
            LevelList.GameModes.STUNT);
        Assert.All(tour, l =>
        {
            // Three distinct classes in three slots means that no class is offered twice on a
            // level.
            Assert.Equal(3, l.WorldTourPlayableClass.Select(c => c.LevelClassType).Distinct().Count());
            Assert.Equal(3, l.WorldTourPlayableClass.Length);
            Assert.All(l.WorldTourPlayableClass, c => Assert.InRange(c.ClassReward, 50, 150));
        });
        Assert.All(ClassOrder,
            c => Assert.Contains(tour, l => l.WorldTourPlayableClass.Any(s => s.LevelClassType == c)));
        // A tournament draws three different levels of a single mode, so fewer than three would
        // leave a bracket without its own.
        Assert.All(TournamentCatalogue.Modes, mode => Assert.True(tour.Count(l => l.Game_Mode == mode) >= 3));
    }

    [Fact]
    public void TheCareerRisesThroughTheClassesAndItsFirstSeasonGivesACarPuzzle()
    {
        var seasons = CareerCatalogue.Seasons();
        Assert.Equal(6, seasons.Length);
        Assert.All(seasons, s => Assert.Equal(8, s.CareerLevels.Length));
        Assert.Equal([CarList.CarClasses.C], seasons[0].CareerSeasonPlayableClass);
        Assert.Contains(CarList.CarClasses.X, seasons[^1].CareerSeasonPlayableClass);
        // A season ranks by its highest class: one with C and B has indexes 0 and 1 and ranks 1.
        // Comparing the ranks with their sorted copy allows equal neighbours but no drop.
        var ranks = seasons.Select(s => s.CareerSeasonPlayableClass.Max(c => Array.IndexOf(ClassOrder, c))).ToList();
        Assert.Equal(ranks.Order(), ranks);
        Assert.All(seasons.Skip(1), s => Assert.Equal(0, s.CareerSeason_LastLevel));
        var puzzle = seasons[0].CareerLevels[1].CarPuzzleReward;
        Assert.NotEqual(System.Numerics.Vector3.Zero, puzzle);
        var levels = seasons.SelectMany(s => s.CareerLevels).ToList();
        // The zero vector stands for no puzzle, so it has to be filtered out first; IsCar would
        // accept it as class 0, model 0, variant 0.
        Assert.All(levels.Where(l => l.CarPuzzleReward != System.Numerics.Vector3.Zero),
            l => Assert.True(IsCar(l.CarPuzzleReward)));
        Assert.All(levels, l => Assert.NotEqual(LevelList.GameModes.FREE, l.Level.Game_Mode));
        Assert.All(levels, l => Assert.InRange(l.CoinReward, 50, 150));
        Assert.DoesNotContain(levels, l => l.Level.BackDirection && l.Level.Game_Mode is LevelList.GameModes.DRIFT or
            LevelList.GameModes.STUNT);
    }

    [Fact]
    public void ThePartyEventsAndTournamentHaveTheirDaysLevelsPrizesAndBrackets()
    {
        var tour = WorldTourCatalogue.Levels();
        Assert.Equal(7, PartyCatalogue.Days().Length);
        Assert.All(PartyCatalogue.Days(), d => Assert.InRange(d.EventReward, 50, 150));
        // The party gives each day a different car of class 2, which has 9 × 4 = 36 variants for
        // the 7 days.
        Assert.True(ModelsPerClass[2] * VariantsPerModel > PartyCatalogue.Days().Length);
        // These are the four modes that a party day goes through, so the tour needs a level for
        // each.
        Assert.All(new[] { LevelList.GameModes.SPRINT, LevelList.GameModes.CIRCUIT, LevelList.GameModes.OFFROAD,
            LevelList.GameModes.DRIFT }, mode => Assert.Contains(tour, l => l.Game_Mode == mode));

        var events = EventCatalogue.Events(tour);
        Assert.Equal(4, events.Length);
        Assert.All(events, e =>
        {
            Assert.Equal(5, e.EventsLevelList.Count);
            // Events reuse tour levels, which is why the same list is passed in and then searched.
            Assert.All(e.EventsLevelList, l => Assert.Contains(l, tour));
            Assert.True(IsCar(e.EventsCar));
        });

        var brackets = TournamentCatalogue.Brackets();
        Assert.Equal(3, brackets.Length);
        Assert.All(brackets, b => Assert.Equal(2, b.TournamentRacer.Length));
        Assert.All(TournamentCatalogue.Medals(), m => Assert.Equal(["GOLD", "SILVER", "BRONZE"],
            m.MedalClass.Select(c => c.MedalName)));
    }

    [Fact]
    public void TheFirstSuitTakesAboutFiveRaces()
    {
        const int suitPrice = 500;
        const int startingCoins = 10;
        var firstRace = CareerCatalogue.Seasons()[0].CareerLevels[0].CoinReward;
        var tourRace = WorldTourCatalogue.Levels()[0].WorldTourPlayableClass[0].ClassReward;
        // The lower of the two rewards gives the slowest case, and the cast keeps the fraction: at
        // 100 coins a race, 490 / 100 gives 4.9. The range holds for rewards from about 82 to 122
        // coins.
        var races = (suitPrice - startingCoins) / (double)Math.Min(firstRace, tourRace);
        Assert.InRange(races, 4, 6);
    }
}
