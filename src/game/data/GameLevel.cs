using SkiaSharp;
using Zenvale.Game.World;

namespace Zenvale.Game.Data;

/// <summary>One level, shared by reference by every list that holds it; run-time changes are never saved.</summary>
public sealed class GameLevel
{
    public int LevelCode;
    public LevelList.Place Game_Place;
    public SKImage? Place_Sprite;
    public LevelList.GameModes Game_Mode;
    public SKImage? Mode_Sprite;
    public weatherManager.Weathers LevelWeather;
    public weatherManager.Precipitations LevelPrecipitation;

    /// <summary>The track is raced in reverse.</summary>
    public bool BackDirection;

    /// <summary>Run-time lock of the level in the world tour; always false.</summary>
    public bool WorldTourLevelLock;

    /// <summary>The classes that may race the level; the position here is the level's class slot.</summary>
    public LevelClass[] WorldTourPlayableClass = [];

    public sealed class LevelClass
    {
        public CarList.CarClasses LevelClassType;

        /// <summary>Coins that a finished world-tour race with a car of the class pays.</summary>
        public int ClassReward;

        /// <summary>Best result of the slot; 0 means none.</summary>
        public float ClassBestScore;
    }
}
