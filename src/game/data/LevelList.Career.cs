namespace Zenvale.Game.Data;

public sealed partial class LevelList
{
    /// <summary>The seasons in order; season numbers are 1-based.</summary>
    public CareerSeason[] CareerSeasons = [];

    public sealed class CareerSeason
    {
        public CareerLevel[] CareerLevels = [];
        public List<CarList.CarClasses> CareerSeasonPlayableClass = [];

        public sealed class CareerLevel
        {
            public GameLevel Level = new();
            public bool LevelLock;
            public int CoinReward;
            public int TuningCardReward;
            public int PuzzlePieceReward;
            public int CardPackReward;

            /// <summary>Class, model and variant index of a prize car; all zero means none.</summary>
            public float[] CarPuzzleReward = [0, 0, 0];
        }
    }
}
