using Zenvale.Game.Data;
using Zenvale.Game.World;

namespace Zenvale.Game.Core;

/// <summary>The names of the game's scenes; a race scene is named after its level.</summary>
public static class SceneNames
{
    public const string Transition = "Transition";
    public const string Garage = "Garage";
    public const string FestivalZone = "FestivalZone";

    /// <summary>Place, "_", game mode, and "_Night" for a night level: DESERT_SPRINT, LAKE_DRIFT_Night.</summary>
    public static string Race(GameLevel level) =>
        level.Game_Place + "_" + level.Game_Mode + (level.LevelWeather == weatherManager.Weathers.Night_1 ? "_Night" : "");
}
