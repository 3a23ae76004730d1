/*
 * Defines the world tour's levels as a hand-ordered table and turns each row into a level record.
 * Levels lists the rows, Level fills a record and prices each playable class, and Reward gives the
 * class's base coins. The list's order matters beyond display, because EventCatalogue picks its
 * levels by zero-based position in the list it is given. The mode tints are a separate array
 * matched to the modes by order alone.
 */
using SkiaSharp;
using Zenvale.Game.Data;
using Zenvale.Game.World;
using static Zenvale.Game.Data.CarList.CarClasses;
using static Zenvale.Game.Data.LevelList.GameModes;
using static Zenvale.Game.World.weatherManager.Precipitations;
using static Zenvale.Game.World.weatherManager.Weathers;

namespace Zenvale.Content.Catalogue;

/// <summary>The world tour: nine levels in each place, in the order they open.</summary>
public static class WorldTourCatalogue
{
    // Coins per finished race by class; each place further on pays a little more.
    private const int ClassCReward = 100;
    private const int ClassBReward = 110;
    private const int ClassAReward = 120;
    private const int ClassXReward = 135;
    /// <summary>
    /// Multiplied by the place's enum value, so the order of the Place enum affects the coins.
    /// </summary>
    private const int RewardRisePerPlace = 5;

    /// <summary>
    /// These two names keep the table's bool column readable; the value ends up in BackDirection.
    /// </summary>
    private const bool Reversed = true;
    private const bool Forward = false;

    /// <summary>
    /// A level's code is one more than its index, so position 4 is level 5, the desert stunt level.
    /// Inserting, removing or moving a row shifts the levels that events refer to, and the codes
    /// must then be renumbered by hand. Each call creates new records, so code that needs events
    /// and tour to share levels must pass the same list on. Drift and stunt rows are all Forward;
    /// only sprint, circuit and off-road levels run reversed.
    /// </summary>
    public static List<GameLevel> Levels() =>
    [
        Level(1, LevelList.Place.DESERT, SPRINT, Clear_1, Sunny, Forward, C, B, A),
        Level(2, LevelList.Place.DESERT, CIRCUIT, PartlyCloudy_1, Sunny, Forward, C, B, A),
        Level(3, LevelList.Place.DESERT, DRIFT, Sunset_1, Sunny, Forward, C, B, A),
        Level(4, LevelList.Place.DESERT, OFFROAD, Cloudy_1, AfterRain, Forward, C, B, A),
        Level(5, LevelList.Place.DESERT, STUNT, Clear_1, Sunny, Forward, C, B, X),
        Level(6, LevelList.Place.DESERT, SPRINT, Night_1, Sunny, Reversed, C, B, A),
        Level(7, LevelList.Place.DESERT, CIRCUIT, Cloudy_2, Rainy, Reversed, C, A, X),
        Level(8, LevelList.Place.DESERT, OFFROAD, PartlyCloudy_2, Sunny, Reversed, B, A, X),
        Level(9, LevelList.Place.DESERT, DRIFT, Night_1, Sunny, Forward, C, B, X),
        Level(10, LevelList.Place.MOUNTAIN, SPRINT, Cloudy_3, Snowy, Forward, C, B, A),
        Level(11, LevelList.Place.MOUNTAIN, CIRCUIT, Clear_1, Sunny, Forward, B, A, X),
        Level(12, LevelList.Place.MOUNTAIN, DRIFT, PartlyCloudy_1, AfterRain, Forward, C, B, A),
        Level(13, LevelList.Place.MOUNTAIN, OFFROAD, Cloudy_1, Rainy, Forward, C, A, X),
        Level(14, LevelList.Place.MOUNTAIN, STUNT, Sunset_1, Sunny, Forward, B, A, X),
        Level(15, LevelList.Place.MOUNTAIN, SPRINT, Cloudy_2, Rainy, Reversed, C, B, X),
        Level(16, LevelList.Place.MOUNTAIN, CIRCUIT, Night_1, Snowy, Reversed, B, A, X),
        Level(17, LevelList.Place.MOUNTAIN, OFFROAD, PartlyCloudy_2, Snowy, Reversed, C, B, A),
        Level(18, LevelList.Place.MOUNTAIN, DRIFT, Sunset_1, Sunny, Forward, B, A, X),
        Level(19, LevelList.Place.CANYON, SPRINT, Sunset_1, Sunny, Reversed, C, B, A),
        Level(20, LevelList.Place.CANYON, CIRCUIT, Cloudy_3, AfterRain, Forward, C, B, X),
        Level(21, LevelList.Place.CANYON, DRIFT, Clear_1, Sunny, Forward, B, A, X),
        Level(22, LevelList.Place.CANYON, OFFROAD, Night_1, Sunny, Forward, C, A, X),
        Level(23, LevelList.Place.CANYON, STUNT, PartlyCloudy_2, Sunny, Forward, C, B, A),
        Level(24, LevelList.Place.CANYON, SPRINT, PartlyCloudy_1, Rainy, Forward, B, A, X),
        Level(25, LevelList.Place.CANYON, CIRCUIT, Night_1, Sunny, Reversed, C, B, A),
        Level(26, LevelList.Place.CANYON, OFFROAD, Cloudy_2, AfterRain, Reversed, B, A, X),
        Level(27, LevelList.Place.CANYON, DRIFT, Cloudy_1, Sunny, Forward, C, A, X),
        Level(28, LevelList.Place.LAKE, SPRINT, Cloudy_1, Rainy, Forward, C, B, A),
        Level(29, LevelList.Place.LAKE, CIRCUIT, Sunset_1, Sunny, Reversed, B, A, X),
        Level(30, LevelList.Place.LAKE, DRIFT, Night_1, AfterRain, Forward, C, B, X),
        Level(31, LevelList.Place.LAKE, OFFROAD, Clear_1, Sunny, Forward, B, A, X),
        Level(32, LevelList.Place.LAKE, STUNT, Night_1, Sunny, Forward, C, A, X),
        Level(33, LevelList.Place.LAKE, SPRINT, Cloudy_3, Snowy, Reversed, B, A, X),
        Level(34, LevelList.Place.LAKE, CIRCUIT, PartlyCloudy_1, Rainy, Forward, C, B, A),
        Level(35, LevelList.Place.LAKE, OFFROAD, Cloudy_2, Snowy, Reversed, C, A, X),
        Level(36, LevelList.Place.LAKE, DRIFT, PartlyCloudy_2, Sunny, Forward, B, A, X),
    ];

    /// <summary>Tints of the game modes on the level cards, in mode order: sprint, circuit, drift, off-road, stunt,
    /// free drive.</summary>
    public static SKColor[] ModeColors() =>
    [
        new(0xFF, 0x8A, 0x1E), new(0x2E, 0xB8, 0xFF), new(0xE0, 0x3A, 0xD8),
        new(0x8B, 0xC3, 0x2F), new(0xFF, 0xD2, 0x2E), new(0x9A, 0xA5, 0xB1),
    ];

    /// <summary>
    /// Every class listed after the direction becomes one playable class, in the order given. Its
    /// reward is the class's base plus the rise times the place's numeric value: class A in a place
    /// whose value is 2 pays 120 + 5 * 2 = 130.
    /// </summary>
    private static GameLevel Level(int code, LevelList.Place place, LevelList.GameModes mode,
        weatherManager.Weathers weather, weatherManager.Precipitations precipitation, bool reversed,
        params CarList.CarClasses[] classes) => new()
        {
            LevelCode = code,
            Game_Place = place,
            Game_Mode = mode,
            LevelWeather = weather,
            LevelPrecipitation = precipitation,
            BackDirection = reversed,
            WorldTourPlayableClass = [.. classes.Select(type => new GameLevel.LevelClass
            {
                LevelClassType = type,
                ClassReward = Reward(type) + RewardRisePerPlace * (int)place,
            })],
        };

    /// <summary>
    /// X has no arm of its own and takes the default, so a class added to the enum would also pay
    /// the X reward until it gets its own arm.
    /// </summary>
    private static int Reward(CarList.CarClasses type) => type switch
    {
        C => ClassCReward,
        B => ClassBReward,
        A => ClassAReward,
        _ => ClassXReward,
    };
}
