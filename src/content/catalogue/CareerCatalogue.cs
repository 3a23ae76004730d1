using Zenvale.Game.Data;
using Zenvale.Game.World;

namespace Zenvale.Content.Catalogue;

/// <summary>The career's seasons, in order.</summary>
public static class CareerCatalogue
{
    public static LevelList.CareerSeason[] Seasons() =>
    [
        new LevelList.CareerSeason
        {
            CareerSeasonPlayableClass = [CarList.CarClasses.C],
            CareerLevels =
            [
                new LevelList.CareerSeason.CareerLevel
                {
                    Level = new GameLevel
                    {
                        LevelCode = 1,
                        Game_Place = LevelList.Place.DESERT,
                        Game_Mode = LevelList.GameModes.SPRINT,
                        LevelWeather = weatherManager.Weathers.Sunset_1,
                    },
                    CoinReward = 75,
                    TuningCardReward = 1,
                },
            ],
        },
    ];
}
