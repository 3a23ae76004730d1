using Zenvale.Driving;
using Zenvale.Engine;
using Zenvale.Engine.Animation;

namespace Zenvale.Game.Race;

/// <summary>The race's phase, its clock and the progress figures every part of the race reads.</summary>
public sealed partial class GameControl
{
    /// <summary>The phase of the current race; it only moves forward within a race scene. The member names are also
    /// the camera animator's triggers.</summary>
    public enum RaceStatus
    {
        RacePrepare = 0,
        RaceStart = 1,
        RaceFinish = 2,
        RaceClose = 3,
    }

    public RaceStatus Current_RaceStatus;

    /// <summary>Seconds since the start; in drift and stunt the results put the score here.</summary>
    public float RaceTimer;

    public float Minutes;
    public float Seconds;
    public float MilliSeconds;

    /// <summary>Laps to drive: 0 in a sprint, 3 in circuit and off-road.</summary>
    public int LapCount = 3;

    /// <summary>Waypoints to pass for the whole race; 0 where progress isn't counted.</summary>
    public float TotalPoint;

    /// <summary>The computer controller on the player's car: its laps, waypoints and the autopilot.</summary>
    public AiDriver? MainCarAi;

    /// <summary>The player's grid slot.</summary>
    public int MainCarStartSpawner;

    /// <summary>The chase camera's animator, which takes the phase triggers.</summary>
    public Animator? MainCameraAnimator;

    /// <summary>The race's drift or stunt score, written only by the player car's triggers.</summary>
    public int DriftScore;

    /// <summary>The player's place as the display shows it; 1 is first.</summary>
    public int PlayerRacePositionDisplay;

    /// <summary>How far through the race the player is, in percent, not clamped.</summary>
    public int GameProgress;

    /// <summary>The player's car is in the air.</summary>
    public bool MainCarFlying;

    /// <summary>The lap display, shown in the modes that count laps or points.</summary>
    public Node? LapImage;
}
