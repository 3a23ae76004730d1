namespace Zenvale.Game.Data;

/// <summary>
/// Every key of the player's saved state, spelled once. A per-item key joins a phrase and a variable part with no
/// separator; the helpers below build them so the order of the parts is written in one place.
/// </summary>
public static class Keys
{
    // Race-mode progress.
    public const string WorldTourLastLevel = "WORLD TOUR LAST LEVEL";
    public const string CareerLastLevel = "CAREER LAST LEVEL";
    public const string CareerLastSeason = "CAREER LAST SEASON";
    public const string CareerSeasonLastLevel = "CAREER SEASON LAST LEVEL";
    public const string PartyTimer = "PARTY TIMER";
    public const string EventsTimer = "EVENTS TIMER";
    public const string EventStatus = "EVENT STATUS";

    // Statistics.
    public const string PlayedAllRaces = "TotalPlayedLevel_AllRaces";
    public const string PlayedWinner = "TotalPlayedLevel_Winner";
    public const string PlayedSecond = "TotalPlayedLevel_Second";
    public const string PlayedThird = "TotalPlayedLevel_Third";

    // Cars, suits and packs.
    public const string SelectedCar = "SELECTED CAR";
    public const string FirstSuitOwned = "0DRIVER BUYED";
    public const string SelectedDriver = "SELECTED DRIVER";

    // Balances, profile and garage.
    public const string TotalCoin = "TOTAL COIN";
    public const string TotalTuningCard = "TOTAL TUNING CARD";
    public const string PlayerName = "PLAYER NAME";
    public const string Puzzle3 = "PUZZLE 3";
    public const string TutorialDone = "TUTORIAL DONE";
    public const string FreeScratchCardWaitingFinish = "FREE SCRATCH CARD - WAITING FINISH";
    public const string FreeScratchCard = "FREE SCRATCH CARD";
    public const string PremiumScratchCard = "PREMIUM SCRATCH CARD";
    public const string GameOpenCount = "GAME OPEN COUNT";

    // Scratch cards and puzzles.
    public const string TotalPuzzleCount = "TOTAL PUZZLE COUNT";
    public const string CurrentPuzzle = "CURRENT PUZZLE";
    public const string FreePuzzlePiece = "FREE PUZZLE PIECE";
    public const string CardGame = "CARD GAME";

    // Race flow.
    public const string FirstAds = "FIRST ADS";
    public const string PromotionalFinal = "PROMOTIONAL FINAL";

    // Race results: coins a finished race owes until its payout credits them.
    public const string RaceCoinsOwed = "RACE COINS OWED";

    // Scratch cards: coins a race's granted cards owe until the panel's claim credits them.
    public const string CardCoinsOwed = "CARD COINS OWED";

    // Open world.
    public const string RentalCarListTimer = "RENTAL CAR LIST TIMER";

    // Local notifications waiting to fall due.
    public const string NotificationCount = "NOTIFICATION COUNT";

    // Settings.
    public const string Quality = "QUALITY";
    public const string Resolution = "RESOLUTION";
    public const string FrameRate = "FRAME RATE";
    public const string LevelOfDetail = "LEVEL OF DETAIL";
    public const string Shadow = "SHADOW";
    public const string AntiAliasing = "ANTI ALIASING";
    public const string GlowEffect = "GLOW EFFECT";
    public const string FogUse = "FOG USE";
    public const string Particles = "PARTICLES";
    public const string Music = "MUSIC";
    public const string SoundsMute = "SOUNDS MUTE";
    public const string CameraMode = "CAMERA MODE";
    public const string Control = "CONTROL";
    public const string ButtonSize = "BUTTON SIZE";
    public const string GasPedal = "GAS PEDAL";
    public const string AutoBrake = "AUTOBRAKE";
    public const string CarCollision = "CARCOLLISION";
    public const string CrashRewind = "CRASHREWIND";
    public const string Speedometer = "SPEEDOMETER";

    public static string WorldTourLevelLock(int position) => "WORLD TOUR LEVEL LOCK" + Number(position);

    public static string WorldTourBest(int levelCode, int classSlot) => Number(levelCode) + "-" + Number(classSlot);

    public static string TournamentMedals(string gameMode, string medalName) => gameMode + "-" + medalName;

    public static string PlayedPartyLevel(int day) => "PLAYED PARTY LEVEL" + Number(day);

    public static string EventCarIndexClass(int day) => "EVENT CAR INDEX CLASS" + Number(day);

    public static string EventCarIndexModel(int day) => "EVENT CAR INDEX MODEL" + Number(day);

    public static string EventCarIndexVariant(int day) => "EVENT CAR INDEX VARIANT" + Number(day);

    public static string EventLastLevel(int eventIndex) => "EVENT LAST LEVEL" + Number(eventIndex);

    public static string MissionSuccessCount(string missionTitle) => "MissionSuccesCount" + missionTitle;

    public static string RewardReady(string missionTitle) => "RewardReady" + missionTitle;

    public static string CarOwned(int carId) => Number(carId) + "BUYED";

    /// <summary>Upgrade level of one stat: <paramref name="stat"/> is "Acceleration", "Speed", "Handling",
    /// "Braking", "Drifting" or "Offroad".</summary>
    public static string Upgrade(int carId, string stat) => Number(carId) + "UpgradeLevel_" + stat;

    public static string PackOwned(string pack) => pack + "BUYED";

    public static string SuitOwned(int driverCode) => Number(driverCode) + "DRIVER BUYED";

    public static string PuzzleGiftStyle(int puzzle) => Number(puzzle) + "PUZZLE GIFT STYLE";

    public static string PuzzleCarClass(int puzzle) => Number(puzzle) + "PUZZLE CAR CLASS";

    public static string PuzzleCarModel(int puzzle) => Number(puzzle) + "PUZZLE CAR MODEL";

    public static string PuzzleCarVariant(int puzzle) => Number(puzzle) + "PUZZLE CAR VARIANT";

    public static string PuzzleDriverSuit(int puzzle) => Number(puzzle) + "PUZZLE DRIVER SUIT";

    public static string PuzzlePieceClaimed(int piece) => "PUZZLE PIECES CLAIMED" + Number(piece);

    public static string PuzzlePieceComplete(int piece) => "PUZZLE PIECES COMPLETE" + Number(piece);

    public static string RentalCarStatus(int row) => "RENTAL CAR STATUS" + Number(row);

    public static string RentalCarModel(int row) => "RENTAL CAR MODEL" + Number(row);

    public static string RentalCarVariant(int row) => "RENTAL CAR VARIANT" + Number(row);

    public static string RentalCarTimer(int row) => "RENTAL CAR TIMER" + Number(row);

    public static string NotificationTitle(int item) => "NOTIFICATION TITLE" + Number(item);

    public static string NotificationText(int item) => "NOTIFICATION TEXT" + Number(item);

    /// <summary>When the item falls due: a UTC time in the invariant round-trip format.</summary>
    public static string NotificationDue(int item) => "NOTIFICATION DUE" + Number(item);

    /// <summary>Placement of an on-screen control: <paramref name="style"/> is "BUTTON", "GYRO" or "WHEEL",
    /// <paramref name="axis"/> is 'X', 'Y' or 'Z'.</summary>
    public static string ControlLayout(string buttonCode, string style, char axis) => buttonCode + style + axis;

    /// <summary>Decimal digits with no group separators in any culture.</summary>
    private static string Number(int value) => value.ToString(System.Globalization.CultureInfo.InvariantCulture);
}
