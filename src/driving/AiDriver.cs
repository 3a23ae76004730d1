using System.Numerics;
using Zenvale.Engine;
using Zenvale.Engine.Physics;

namespace Zenvale.Driving;

/// <summary>
/// The computer driver of a car. It always walks the racing line and counts waypoints and laps, so it doubles as the
/// progress counter of the player's car; while <see cref="AiCarCanControl"/> is set it also drives, writing the
/// same <see cref="CarInputs"/> a player would.
/// </summary>
public sealed partial class AiDriver : Component
{
    private const float DefaultPassDistance = 20f;
    private const float DefaultMaxSpeed = 1000f;
    private const float DefaultNoseDistance = 2.3f;
    private const string NoWaypointsError = "Waypoints Container Doesn't Have Any Waypoints!";

    private static readonly CarInputs Parked = new() { Handbrake = 1f };

    private readonly List<BrakeZone> brakeZones = [];
    private CarController? car;
    private bool reportedEmpty;

    /// <summary>Asked before every step; the driver does nothing while it answers false. Null lets it run.</summary>
    public static Func<bool>? RaceGate { get; set; }

    public WaypointContainer? WaypointContainer;

    /// <summary>Index of the waypoint the car heads for.</summary>
    public int CurrentWaypoint;

    public int Lap;

    /// <summary>Waypoint passes since the last reset.</summary>
    public int WaypointsPassed;

    /// <summary>The driver keeps below this speed in km/h, and below the car's own top speed.</summary>
    public float MaxSpeed = DefaultMaxSpeed;

    /// <summary>A waypoint nearer than this many metres counts as passed.</summary>
    public float PassDistance = DefaultPassDistance;

    /// <summary>After this many laps the driver parks the car; 0 never.</summary>
    public int StopAfterLap;

    /// <summary>The driver drives the car; when clear it only counts progress and the player drives.</summary>
    public bool AiCarCanControl;

    /// <summary>Walks the waypoints in descending order, for a track driven backwards.</summary>
    public bool isBackDirection;

    /// <summary>The car's live place in the race, 1 leading.</summary>
    public int RacePosition;

    /// <summary>Flicks the handbrake into bends, for drift tracks.</summary>
    public bool DriftMode;

    /// <summary>Sideways grip the driver trusts in bends, in g.</summary>
    public float CorneringGrip = DefaultCorneringGrip;

    /// <summary>Metres from the car's origin to its front bumper, where the traffic sensors start.</summary>
    public float NoseDistance = DefaultNoseDistance;

    /// <summary>Layers the traffic sensors see.</summary>
    public int SensorLayers = Physics.AllLayers;

    /// <summary>What the driver wants of the car this step, whether or not it is driving.</summary>
    public CarInputs Decision { get; private set; }

    /// <summary>The speed in km/h the driver aims for this step.</summary>
    public float TargetSpeed { get; private set; }

    /// <summary>The point ahead on the racing line (side line included) that the driver steers for.</summary>
    public Vector3 AimPoint { get; private set; }

    /// <summary>The zone with the lowest target speed among those the car is in.</summary>
    public BrakeZone? CurrentBrakeZone
    {
        get
        {
            brakeZones.RemoveAll(z => !z.IsActiveAndEnabled);
            return brakeZones.Count == 0 ? null : brakeZones.MinBy(z => z.TargetSpeed);
        }
    }

    private CarController? Car => car is { IsDestroyed: false } ? car : car = Node.Get<CarController>();

    public void EnterBrakeZone(BrakeZone zone)
    {
        if (!brakeZones.Contains(zone))
        {
            brakeZones.Add(zone);
        }
    }

    public void LeaveBrakeZone(BrakeZone zone) => brakeZones.Remove(zone);

    protected override void OnPhysicsStep()
    {
        var controller = Car;
        if ((RaceGate != null && !RaceGate()) || controller == null || !controller.CanControl)
        {
            return;
        }

        Decision = Navigate(controller);
        if (AiCarCanControl)
        {
            controller.Inputs = Decision;
        }
    }

    private CarInputs Navigate(CarController controller)
    {
        var container = WaypointContainer;
        if (container == null || container.IsDestroyed || (StopAfterLap > 0 && Lap >= StopAfterLap))
        {
            return Parked;
        }

        var points = container.Waypoints;
        if (points.Count == 0)
        {
            if (!reportedEmpty)
            {
                Log.Error(NoWaypointsError);
                reportedEmpty = true;
            }

            return Parked;
        }

        reportedEmpty = false;
        CurrentWaypoint = Wrap(CurrentWaypoint, points.Count);
        var distance = Vector3.Distance(Transform.Position, points[CurrentWaypoint].Position);
        if (distance != 0f && distance < PassDistance)
        {
            Pass(points.Count);
        }

        return AiCarCanControl ? Drive(controller, points) : default;
    }

    private void Pass(int count)
    {
        WaypointsPassed++;
        if (!isBackDirection)
        {
            CurrentWaypoint++;
            if (CurrentWaypoint >= count)
            {
                CurrentWaypoint = 0;
                Lap++;
            }

            return;
        }

        CurrentWaypoint--;
        if (CurrentWaypoint <= 0)
        {
            CurrentWaypoint = count - 1;
            Lap++;
        }
    }

    private static int Wrap(int index, int count) => ((index % count) + count) % count;
}
