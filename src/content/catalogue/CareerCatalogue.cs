/*
 * Describes the career as a compact table and expands it into the game's season and level records.
 * Seasons runs Build over the table, and Build takes codes, coins and rewards from the position of
 * each season and level, not from the rows. A row holds only place, mode, weather and direction.
 * Moving a season or level therefore changes its code and its rewards, even though its row stays
 * the same.
 */
using System.Numerics;
using Zenvale.Game.Data;
using Zenvale.Game.World;
using static Zenvale.Game.Data.CarList.CarClasses;
using static Zenvale.Game.Data.LevelList.GameModes;
using static Zenvale.Game.Data.LevelList.Place;
using static Zenvale.Game.World.weatherManager.Precipitations;
using static Zenvale.Game.World.weatherManager.Weathers;

namespace Zenvale.Content.Catalogue;

/// <summary>The career's six seasons of eight levels, rising through the classes from C to X.</summary>
public static class CareerCatalogue
{
    // A season's first clear pays this many coins a level, and each later season a little more.
    private const int FirstSeasonCoins = 100;
    /// <summary>
    /// Added once for each season after the first: a level pays 100 coins in season 1, 110 in
    /// season 2 and 150 in season 6.
    /// </summary>
    private const int CoinRisePerSeason = 10;
    private const int TuningCardsPerLevel = 1;

    // Levels (0-based) that also give a scratch-card pack or a puzzle piece.
    private const int CardPackLevelA = 3;
    /// <summary>
    /// The last of eight levels, 0-based; with the other constant, the fourth and the eighth level
    /// give a pack.
    /// </summary>
    private const int CardPackLevelB = 7;
    /// <summary>
    /// The sixth level of each season.
    /// </summary>
    private const int PuzzlePieceLevel = 5;

    /// <summary>The second level of the first season hands out the first car puzzle.</summary>
    private const int FirstPuzzleLevel = 1;
    /// <summary>
    /// The same index as CardPackLevelB, so from season 2 on the last level gives both a card pack
    /// and the car puzzle.
    /// </summary>
    private const int SeasonPuzzleLevel = 7;

    /// <summary>
    /// Names for the last value of a row, which ends up as BackDirection; they keep the table
    /// readable where a bare true or false would not be.
    /// </summary>
    private const bool Reversed = true;
    private const bool Forward = false;

    /// <summary>
    /// Each season gives its playable classes, its car puzzle reward and its levels. The reward
    /// constants count on eight rows: with fewer, index 7 is never reached, and a season after the
    /// first would lose its car puzzle and second card pack without any error.
    /// </summary>
    private static readonly Season[] Table =
    [
        new([C], new Vector3(0, 3, 2),
        [
            new(DESERT, SPRINT, Sunset_1, Sunny, Forward),
            new(DESERT, CIRCUIT, Clear_1, Sunny, Forward),
            new(DESERT, DRIFT, PartlyCloudy_1, Sunny, Forward),
            new(DESERT, OFFROAD, Cloudy_1, AfterRain, Forward),
            new(CANYON, SPRINT, Clear_1, Sunny, Forward),
            new(CANYON, CIRCUIT, PartlyCloudy_2, Sunny, Reversed),
            new(DESERT, STUNT, Sunset_1, Sunny, Forward),
            new(DESERT, SPRINT, Night_1, Sunny, Reversed),
        ]),
        new([B], new Vector3(1, 2, 1),
        [
            new(MOUNTAIN, SPRINT, Cloudy_3, Snowy, Forward),
            new(MOUNTAIN, CIRCUIT, Clear_1, Sunny, Forward),
            new(MOUNTAIN, OFFROAD, Cloudy_1, Rainy, Forward),
            new(MOUNTAIN, DRIFT, PartlyCloudy_1, AfterRain, Forward),
            new(CANYON, OFFROAD, Sunset_1, Sunny, Reversed),
            new(MOUNTAIN, STUNT, Sunset_1, Sunny, Forward),
            new(CANYON, DRIFT, Clear_1, Sunny, Forward),
            new(MOUNTAIN, SPRINT, Night_1, Snowy, Reversed),
        ]),
        new([B], new Vector3(1, 4, 3),
        [
            new(LAKE, SPRINT, Cloudy_1, Rainy, Forward),
            new(LAKE, CIRCUIT, Sunset_1, Sunny, Forward),
            new(LAKE, DRIFT, PartlyCloudy_2, Sunny, Forward),
            new(CANYON, CIRCUIT, Cloudy_3, AfterRain, Reversed),
            new(LAKE, OFFROAD, Clear_1, Sunny, Forward),
            new(CANYON, STUNT, PartlyCloudy_2, Sunny, Forward),
            new(LAKE, SPRINT, Cloudy_2, Rainy, Reversed),
            new(LAKE, CIRCUIT, Night_1, Sunny, Forward),
        ]),
        new([A], new Vector3(2, 5, 2),
        [
            new(CANYON, SPRINT, Sunset_1, Sunny, Forward),
            new(DESERT, CIRCUIT, Cloudy_2, Rainy, Reversed),
            new(CANYON, DRIFT, Night_1, Sunny, Forward),
            new(MOUNTAIN, OFFROAD, PartlyCloudy_2, Snowy, Reversed),
            new(DESERT, STUNT, Clear_1, Sunny, Forward),
            new(MOUNTAIN, CIRCUIT, Cloudy_1, Sunny, Forward),
            new(CANYON, OFFROAD, Night_1, Sunny, Forward),
            new(DESERT, SPRINT, Clear_1, Sunny, Reversed),
        ]),
        new([A], new Vector3(2, 7, 3),
        [
            new(LAKE, DRIFT, Night_1, AfterRain, Forward),
            new(MOUNTAIN, SPRINT, Cloudy_2, Rainy, Forward),
            new(LAKE, STUNT, Night_1, Sunny, Forward),
            new(CANYON, CIRCUIT, Night_1, Sunny, Reversed),
            new(LAKE, OFFROAD, Cloudy_2, Snowy, Reversed),
            new(MOUNTAIN, DRIFT, Sunset_1, Sunny, Forward),
            new(DESERT, OFFROAD, PartlyCloudy_2, Sunny, Reversed),
            new(LAKE, SPRINT, Cloudy_3, Snowy, Reversed),
        ]),
        new([X], new Vector3(3, 1, 2),
        [
            new(MOUNTAIN, CIRCUIT, Night_1, Snowy, Reversed),
            new(CANYON, SPRINT, PartlyCloudy_1, Rainy, Forward),
            new(DESERT, DRIFT, Night_1, Sunny, Forward),
            new(LAKE, CIRCUIT, PartlyCloudy_1, Rainy, Forward),
            new(MOUNTAIN, STUNT, Sunset_1, Sunny, Forward),
            new(CANYON, OFFROAD, Cloudy_2, AfterRain, Reversed),
            new(LAKE, DRIFT, PartlyCloudy_2, Sunny, Forward),
            new(DESERT, SPRINT, Night_1, Sunny, Forward),
        ]),
    ];

    /// <summary>
    /// Builds new season and level records on each call, so a caller that changes them leaves the
    /// table as it was.
    /// </summary>
    public static LevelList.CareerSeason[] Seasons() => [.. Table.Select(Build)];

    /// <summary>
    /// The index comes from Select and is 0-based. For index 2 and the eighth row, j = 7, the level
    /// gets code 308, 120 coins, one tuning card, one card pack, no puzzle piece and the season's
    /// car puzzle (1, 4, 3). Levels without a car puzzle carry Vector3.Zero, so zero has to keep
    /// meaning no reward.
    /// </summary>
    private static LevelList.CareerSeason Build(Season season, int index) => new()
    {
        CareerSeasonPlayableClass = [.. season.Classes],
        CareerLevels = [.. season.Levels.Select((row, j) => new LevelList.CareerSeason.CareerLevel
        {
            Level = new GameLevel
            {
                LevelCode = Code(index, j),
                Game_Place = row.Place,
                Game_Mode = row.Mode,
                LevelWeather = row.Weather,
                LevelPrecipitation = row.Precipitation,
                BackDirection = row.Reversed,
            },
            CoinReward = FirstSeasonCoins + CoinRisePerSeason * index,
            TuningCardReward = TuningCardsPerLevel,
            CardPackReward = j is CardPackLevelA or CardPackLevelB ? 1 : 0,
            PuzzlePieceReward = j == PuzzlePieceLevel ? 1 : 0,
            CarPuzzleReward = j == PuzzleLevel(index) ? season.PuzzleCar : Vector3.Zero,
        })],
    };

    /// <summary>
    /// The first season gives its car puzzle at its second level, the later ones at their eighth.
    /// </summary>
    private static int PuzzleLevel(int season) => season == 0 ? FirstPuzzleLevel : SeasonPuzzleLevel;

    /// <summary>Career codes sit apart from the world tour's: 101 to 108 in season 1, 201 to 208 in season 2.</summary>
    private static int Code(int season, int level) => (season + 1) * 100 + level + 1;

    /// <summary>
    /// The puzzle car is stored once for the season; Build places it on a single level.
    /// </summary>
    private sealed record Season(CarList.CarClasses[] Classes, Vector3 PuzzleCar, Row[] Levels);

    /// <summary>
    /// The three enums have different types, so the compiler catches swapped values in a row.
    /// </summary>
    private sealed record Row(LevelList.Place Place, LevelList.GameModes Mode, weatherManager.Weathers Weather,
        weatherManager.Precipitations Precipitation, bool Reversed);
}
