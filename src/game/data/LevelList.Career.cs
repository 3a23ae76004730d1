using System.Numerics;
using SkiaSharp;

namespace Zenvale.Game.Data;

public sealed partial class LevelList
{
    /// <summary>The seasons in order; season numbers are 1-based.</summary>
    public CareerSeason[] CareerSeasons = [];

    /// <summary>The current season, 1-based.</summary>
    public int CareerSeason_LastSeason;

    /// <summary>Career levels over all seasons, and how many of them are unlocked.</summary>
    public float TotalCareerLevelCount;
    public float TotalCareerCompleteLevelCount;

    public sealed class CareerSeason
    {
        public CareerLevel[] CareerLevels = [];
        public List<CarList.CarClasses> CareerSeasonPlayableClass = [];

        /// <summary>Unlocked levels, 1-based; a season the career hasn't reached keeps 0.</summary>
        public int CareerSeason_LastLevel;
        public int CareerSeason_CompleteLevelCount;

        public int CareerSeason_MissionPointsTarget;
        public int CareerSeason_MissionPoint;
        public bool SeasonUnlockRequirements_CarClass;
        public bool SeasonUnlockRequirements_MissionPoint;
        public bool SeasonUnlockRequirements_PassedLevel;
        public SKImage? SeasonBackground;

        /// <summary>The season lies after the current one.</summary>
        public bool CareerSeasonLock;

        public int TotalCoinReward;
        public int TotalTuningCardReward;
        public int TotalPuzzlePieceReward;
        public int TotalCardPackReward;

        public sealed class CareerLevel
        {
            public GameLevel Level = new();
            public bool LevelLock;
            public int CoinReward;
            public int TuningCardReward;
            public int PuzzlePieceReward;
            public int CardPackReward;

            /// <summary>The first-clear coins, kept once the level has become a replay; 0 until then.</summary>
            public int CoinReward_Temp;

            /// <summary>Class, model and variant index of a prize car; the zero vector means none.</summary>
            public Vector3 CarPuzzleReward;
        }
    }
}
