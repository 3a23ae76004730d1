/*
 * Works out race places and drives the arrow that points to a nearby target. RacePositionChecker
 * compares cars by waypoints passed, or takes the place from the score on score levels, and leaves
 * a target and a distance limit in HudArrowTarget and HudDistancelLimit. HudArrowControl reads
 * both, so it follows what the last ranking pass chose, and hides the arrow when the target is
 * missing or too far away.
 */
using System.Numerics;
using Zenvale.Driving;
using Zenvale.Engine;
using Zenvale.Game.Core;
using Zenvale.Game.Data;

namespace Zenvale.Game.Race;

/// <summary>Ranks every car each frame and points the indicator at the car behind or the next checkpoint.</summary>
public sealed partial class GameControl
{
    /// <summary>The indicator shows a car behind closer than this, in metres.</summary>
    public const float CarIndicatorDistance = 40f;

    /// <summary>The indicator shows the next checkpoint closer than this, in metres.</summary>
    public const float CheckpointIndicatorDistance = 222f;

    /// <summary>Score thresholds of first, second and third place on drift and stunt tracks; strictly above.</summary>
    private const int FirstPlaceScore = 15000;
    private const int SecondPlaceScore = 10000;
    private const int ThirdPlaceScore = 5000;
    private const int ScoreLevelCars = 4;
    private const string LookAtObjectName = "HudTargetLookAtObject";

    public int MainCarPosition = 4;
    /// <summary>
    /// Running tally of the car being ranked, not a place: it starts at the car count and moves by
    /// one for each rival.
    /// </summary>
    public int TempAiCarPosition = 4;
    public AiDriver? TempCarForRacePosition;
    /// <summary>
    /// DistanceA and DistanceB hold the last pair compared on equal waypoint counts; the next such
    /// pair overwrites them.
    /// </summary>
    public float DistanceA;
    public float DistanceB;

    public Transform? HudArrowTarget;
    public float HudDistancelLimit = CarIndicatorDistance;
    public float HudTargetDistance;
    public Transform? HudTargetLookAtObject;
    public Vector3 HudTargetLookAtTransform;

    public Node? HudRacer;
    public Node? HudCheckpoint;
    public Node? BehindCarHudRect;
    public Node? BehindCarRotateImage;
    public Zenvale.Engine.Ui.UiText? HudDistanceText;

    /// <summary>Drift and stunt tracks are scored, not raced: no laps, a chain of checkpoints.</summary>
    public static bool IsScoreLevel =>
        LevelList.instance?.ActiveLevel?.Game_Mode is LevelList.GameModes.DRIFT or LevelList.GameModes.STUNT;

    public void RacePositionChecker()
    {
        if (IsScoreLevel)
        {
            MainCarPosition = ScorePosition(DriftScore);
            if (CheckpointControl.instance is { Checkpoints.Length: > 0 } chain)
            {
                // An index outside the chain falls back to its nearest end: with 10 checkpoints,
                // 10 gives 9. The length test above keeps the upper bound from being -1, on which
                // Clamp would throw.
                var point = Math.Clamp(chain.CurrentPoint, 0, chain.Checkpoints.Length - 1);
                HudArrowTarget = chain.Checkpoints[point].Transform;
                HudCheckpoint?.SetActive(true);
                HudRacer?.SetActive(false);
                HudDistancelLimit = CheckpointIndicatorDistance;
            }

            return;
        }

        var cars = AllCarsInScene;
        var n = cars.Count;
        foreach (var car in cars)
        {
            if (car == null || car.IsDestroyed)
            {
                continue;
            }

            TempCarForRacePosition = car;
            MainCarPosition = n;
            TempAiCarPosition = n;
            foreach (var other in cars)
            {
                if (other == car || other == null || other.IsDestroyed)
                {
                    continue;
                }

                TempAiCarPosition += CompareProgress(car, other);
            }

            // Each rival behind adds 1 and each rival ahead takes 1, so halving the tally gives
            // the number of cars beaten. With 4 cars the leader has 4 + 3 = 7, 7 / 2 = 3, place 1;
            // the last has 4 - 3 = 1, 1 / 2 = 0, place 4.
            var position = n - TempAiCarPosition / 2;
            if (car == MainCarAi)
            {
                MainCarPosition = position;
            }
            else
            {
                car.RacePosition = position;
            }
        }

        // Without the player's car in the list the pass leaves the count in place, as the ranking itself does.
        HudArrowTarget = null;
        if (MainCarPosition < n)
        {
            // Tied cars can share a place and leave a gap, so there may be no match; the target is
            // then null and the arrow hides.
            var behind = cars.FirstOrDefault(c => c != null && !c.IsDestroyed && c != MainCarAi
                && c.RacePosition == MainCarPosition + 1);
            HudArrowTarget = behind?.Transform;
            HudDistancelLimit = CarIndicatorDistance;
            HudRacer?.SetActive(true);
            HudCheckpoint?.SetActive(false);
        }
    }

    /// <summary>
    /// Arms are tried from the top: 15001 gives 1, 15000 falls through to 2, and 5000 or less gives
    /// 4.
    /// </summary>
    public static int ScorePosition(int score) => score switch
    {
        > FirstPlaceScore => 1,
        > SecondPlaceScore => 2,
        > ThirdPlaceScore => 3,
        _ => ScoreLevelCars,
    };

    /// <summary>+1 when <paramref name="car"/> is ahead of <paramref name="other"/>, −1 otherwise; a tie counts
    /// against <paramref name="car"/>.</summary>
    private int CompareProgress(AiDriver car, AiDriver other)
    {
        if (other.WaypointsPassed < car.WaypointsPassed)
        {
            return 1;
        }

        if (other.WaypointsPassed > car.WaypointsPassed)
        {
            return -1;
        }

        // On equal counts both cars are measured to the waypoint this car is heading for, and the
        // nearer one is ahead: 12 m against 15 m returns 1.
        var target = CurrentWaypointPosition(car);
        DistanceA = Vector3.Distance(car.Transform.Position, target);
        DistanceB = Vector3.Distance(other.Transform.Position, target);
        return DistanceA < DistanceB ? 1 : -1;
    }

    private static Vector3 CurrentWaypointPosition(AiDriver car)
    {
        var points = car.WaypointContainer?.Waypoints;
        if (points == null || points.Count == 0)
        {
            // With no waypoints the car's own position is the target, so its distance is 0 and it
            // beats any level rival standing elsewhere.
            return car.Transform.Position;
        }

        return points[Math.Clamp(car.CurrentWaypoint, 0, points.Count - 1)].Position;
    }

    public void HudArrowControl()
    {
        var car = GeneralManager.instance?.MainCarController;
        if (HudTargetLookAtObject == null || HudTargetLookAtObject.Node.IsDestroyed)
        {
            // The helper node is made under the car, so that its local yaw reads as an angle from
            // the car's heading. The call that makes it only stores it; the arrow is first updated
            // on the next call.
            var made = car is { IsDestroyed: false }
                ? new Node(LookAtObjectName, car.Node)
                : Node.Scene?.Add(LookAtObjectName);
            HudTargetLookAtObject = made?.Transform;
            return;
        }

        var target = HudArrowTarget;
        if (target == null || target.Node.IsDestroyed || car == null || car.IsDestroyed)
        {
            HideIndicator();
            return;
        }

        var player = car.Transform.Position;
        // Height counts in this distance though not in the arrow's direction. A target exactly at
        // the limit is already hidden.
        var d = Vector3.Distance(player, target.Position);
        HudTargetDistance = d;
        if (d >= HudDistancelLimit)
        {
            HideIndicator();
            return;
        }

        var look = HudTargetLookAtObject;
        look.Node.SetActive(true);
        // Taking the player's own height keeps the helper level, so only a horizontal turn reaches
        // the arrow.
        HudTargetLookAtTransform = new Vector3(target.Position.X, player.Y, target.Position.Z);
        look.Position = player;
        look.LookAt(HudTargetLookAtTransform, Vector3.UnitY);
        var yaw = look.LocalEulerAngles.Y;
        if (BehindCarHudRect != null)
        {
            // Seen from the screen the arrow turns against the yaw: a car to the right points the arrow right.
            BehindCarHudRect.Transform.LocalEulerAngles = yaw == 0f ? Vector3.Zero : new Vector3(0f, 0f, -yaw);
            BehindCarHudRect.SetActive(true);
        }

        if (BehindCarRotateImage != null)
        {
            // Setting the world rotation after the rect has turned keeps this image upright
            // whatever the arrow's angle.
            BehindCarRotateImage.Transform.Rotation = Quaternion.Identity;
        }

        var metres = (int)MathF.Round(d, MidpointRounding.ToEven);
        // Changed must run before Show: it stores the entry Show looks up, and skips the new
        // string while the rounded metres stay the same.
        if (Changed(HudDistanceText, metres))
        {
            Show(HudDistanceText, RaceFormats.Whole(metres) + " m");
        }
    }

    /// <summary>
    /// Leaves HudArrowTarget alone, so the arrow returns as soon as a later call finds the target
    /// within the limit.
    /// </summary>
    private void HideIndicator()
    {
        HudTargetLookAtObject?.Node.SetActive(false);
        BehindCarHudRect?.SetActive(false);
    }
}
