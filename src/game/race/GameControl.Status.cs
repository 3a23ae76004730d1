namespace Zenvale.Game.Race;

public sealed partial class GameControl
{
    /// <summary>The phase of the current race; it only moves forward within a race scene.</summary>
    public enum RaceStatus
    {
        RacePrepare = 0,
        RaceStart = 1,
        RaceFinish = 2,
        RaceClose = 3,
    }

    public RaceStatus Current_RaceStatus;

    /// <summary>The player's place as the display shows it; 1 is first.</summary>
    public int PlayerRacePositionDisplay;

    /// <summary>How far through the race the player is, 0 to 100.</summary>
    public float GameProgress;

    /// <summary>The player's car is in the air.</summary>
    public bool MainCarFlying;
}
