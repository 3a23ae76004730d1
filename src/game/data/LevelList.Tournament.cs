namespace Zenvale.Game.Data;

public sealed partial class LevelList
{
    public enum TournamentBracketStatus
    {
        Quarter = 0,
        Semi = 1,
        Final = 2,
        Winner = 3,
    }

    /// <summary>The knock-out in order: quarter final, semi final, final.</summary>
    public Bracket[] TournamentBracket = [];
    public Tournament_Medals[] TournamentMedals = [];

    /// <summary>The drawn levels, one per bracket in order.</summary>
    public List<GameLevel> TempRandom_TournamentLevel = [];

    /// <summary>The current bracket, 0-based; the bracket count once the tournament is over.</summary>
    public int TournamentPassedLevel;
    public float QuarterFinalScore;
    public float SemiFinalScore;
    public float FinalScore;

    /// <summary>Coins for a lost bracket and for winning each bracket.</summary>
    public int MentionReward;
    public int QuarterFinalReward;
    public int SemiFinalReward;
    public int FinalReward;

    public bool TournamentActive;
    public bool TournamentEliminated;

    public sealed class Bracket
    {
        public TournamentBracketStatus Status;
        public bool LoseLevel;

        /// <summary>Text key of the bracket's title.</summary>
        public string StatusTitle = "";
        public GameLevel? Level;

        /// <summary>Slot 0 is the player's, slot 1 the rival's.</summary>
        public Racer[] TournamentRacer = [];

        public sealed class Racer
        {
            public bool TournamentMainCar;
            public bool Winner;
            public string Name = "";
            public int TournamentCarClass;
            public int TournamentCarModel;
            public int TournamentCarVariant;
            public int TournamentDriverCode;
        }
    }

    public sealed class Tournament_Medals
    {
        public GameModes GameModesTournament;
        public Medal_Class[] MedalClass = [];

        public sealed class Medal_Class
        {
            /// <summary>"GOLD", "SILVER" or "BRONZE", as the race finish stores them.</summary>
            public string MedalName = "";
            public int MedalCount;
        }
    }
}
