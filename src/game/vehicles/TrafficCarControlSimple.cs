/*
 * Follows the waypoints through a helper node: FollowObj sits on the current waypoint and its
 * child FollowPoint lies sideways in the lane. OnStart builds the helper and counts the waypoints
 * before SetNewPosition uses both to place the car. On each physics step TargetControl moves the
 * helper on, then CarMove steers and drives towards it. The trigger callbacks only set GasPressed,
 * which CarMove reads on its next run. TargetControl and CarMove can both destroy the car's node,
 * so callers check IsDestroyed before going on.
 */
using System.Numerics;
using Zenvale.Engine;
using Zenvale.Engine.Physics;
using Zenvale.Game.Race;

namespace Zenvale.Game.Vehicles;

/// <summary>
/// A traffic car: it drives the track's racing line in a lane beside it, either way, brakes while another car is
/// in its sensor, rights itself when it has turned over, and leaves at the end of the line or when it stops making
/// progress. It drives the engine's own wheels and body directly.
/// </summary>
public sealed class TrafficCarControlSimple : Component, ITriggerEnter, ITriggerExit
{
    public const int CarLayer = 8;
    public const string TrafficTag = "TrafficCar";

    private const float LaneWidth = 4.2f;
    private const float FirstLane = 2.5f;
    private const float ReachBase = 6f;
    private const float ReachPerLine = 4f;
    /// <summary>
    /// Scaled by the fixed step where it is used, unlike the brake torque: a step of 0.02 s gives
    /// 20,000,000,000.
    /// </summary>
    private const float MotorPerStep = 1_000_000_000_000f;
    private const float BrakeTorqueFull = 2_000_000_000_000f;
    private const float DownForce = 5000f;
    private const float ProgressSeconds = 3f;
    private const float RightingSeconds = 3f;
    private const float OverturnedFrom = 70f;
    private const float OverturnedTo = 290f;

    public RigidBody? RB;
    public Transform? Target;
    public float Distance;
    /// <summary>
    /// Only widens the reach in TargetControl; the sideways place in the road comes from
    /// LineOffset.
    /// </summary>
    public int CurrentLine;
    public int CurrentWayPoint;
    public bool OppositeWay;
    public float LineOffset;
    public Transform? FollowObj;
    public Transform? FollowPoint;
    public Transform? LookAtObject;
    public WheelCollider[] WheelColliders = [];
    public Transform[] WheelTransform = [];
    public int TotalWaypoints;
    /// <summary>
    /// 1 drives and 0 brakes; CarMove multiplies by it, so other values would mix the two.
    /// </summary>
    public int GasPressed = 1;
    public float RotationFixTimer;
    /// <summary>
    /// Seconds left to reach another waypoint. The car is placed on its follow point, so the first
    /// step normally advances the target and fills this; the kinematic second already counts
    /// against it.
    /// </summary>
    public float LastTargetChangeTimer;

    private float rolling;

    protected override void OnStart()
    {
        // Added to the scene, not under the car, so it stays on the waypoint while the car moves.
        // OnDestroyed therefore has to remove it.
        var follow = Node.Scene!.Add(Node.Name + " FollowObj");
        FollowObj = follow.Transform;
        FollowPoint = new Node("FollowPoint", follow).Transform;
        // With no waypoints the count is 0, and the first advance in TargetControl then removes
        // the car.
        TotalWaypoints = LevelInfo.instance?.WaypointsParent?.Waypoints.Count ?? 0;
        SetNewPosition();
    }

    protected override void OnDestroyed()
    {
        if (FollowObj is { Node.IsDestroyed: false })
        {
            FollowObj.Node.Destroy();
        }
    }

    /// <summary>Puts the car on a random lane, direction and waypoint in the middle of the line.</summary>
    public void SetNewPosition()
    {
        if (RB != null)
        {
            RB.IsKinematic = true;
        }

        var lanes = LevelInfo.instance?.TrafficLineCount ?? 2;
        // Two lanes give 2.5 or 6.7. The offset is positive for both directions, because
        // TargetControl turns the helper round for the opposite way, which puts the lane on the
        // other side of the line.
        LineOffset = LaneWidth * Rng.Range(0, lanes) + FirstLane;
        OppositeWay = Rng.Range(0, 2) == 1;
        var n = TotalWaypoints;
        // With 100 waypoints this picks 20 to 80, away from the ends where TargetControl destroys
        // the car.
        CurrentWayPoint = (int)MathF.Round(Rng.Range(0.2f * n, 0.8f * n), MidpointRounding.ToEven);
        Target = WaypointAt(CurrentWayPoint);
        // Has to run before the position is copied, since it moves the helper to the waypoint. It
        // may also advance one waypoint or destroy the car.
        TargetControl();
        if (IsDestroyed || FollowPoint == null)
        {
            return;
        }

        Transform.Position = FollowPoint.Position;
        Transform.Rotation = FollowPoint.Rotation;
        Schedule(KinematicOff, 1f);
    }

    public void KinematicOff()
    {
        if (RB != null)
        {
            RB.IsKinematic = false;
        }
    }

    protected override void OnPhysicsStep()
    {
        TargetControl();
        if (!IsDestroyed)
        {
            CarMove();
        }
    }

    /// <summary>Moves the target on once the car is near its follow point, and puts the follow point in the lane.</summary>
    public void TargetControl()
    {
        if (FollowPoint == null || FollowObj == null)
        {
            return;
        }

        Distance = Vector3.Distance(FollowPoint.Position, Transform.Position);
        if (Distance < ReachPerLine * CurrentLine + ReachBase)
        {
            CurrentWayPoint += OppositeWay ? -1 : 1;
            // Waypoint 0 counts as an end too: of 100 waypoints, a forward car leaves on stepping
            // to 100 and an opposite one on stepping to 0.
            if (CurrentWayPoint > TotalWaypoints - 1 || CurrentWayPoint <= 0)
            {
                Node.Destroy();
                return;
            }

            Target = WaypointAt(CurrentWayPoint);
            LastTargetChangeTimer = ProgressSeconds;
        }

        if (Target == null)
        {
            return;
        }

        FollowObj.Position = Target.Position;
        var angles = Target.EulerAnglesWorld;
        // The half turn makes the follow point face the way of travel and swaps the side its local
        // X offset falls on.
        FollowObj.EulerAnglesWorld = OppositeWay ? angles with { Y = angles.Y + 180f } : angles;
        FollowPoint.LocalPosition = new Vector3(LineOffset, 0, 0);
    }

    /// <summary>Steers at the follow point, drives or brakes, presses the car down and rights it when over.</summary>
    public void CarMove()
    {
        var dt = Time.FixedDeltaTime;
        if (LookAtObject != null && FollowPoint != null)
        {
            var aim = FollowPoint.Position;
            // Aims at the car's own height, so a waypoint above or below doesn't tilt the aim and
            // only the yaw matters.
            LookAtObject.LookAt(new Vector3(aim.X, Transform.Position.Y, aim.Z), Transform.Up);
        }

        var steer = LookAtObject == null ? 0f : Signed(LookAtObject.LocalEulerAngles.Y);
        if (WheelColliders.Length >= 2)
        {
            // The first two wheels do everything here: they steer, drive and brake.
            for (var i = 0; i < 2; i++)
            {
                WheelColliders[i].MotorTorque = dt * MotorPerStep * GasPressed;
                WheelColliders[i].BrakeTorque = (1 - GasPressed) * BrakeTorqueFull;
                WheelColliders[i].SteerAngle = steer;
            }

            Wheels(steer, WheelColliders[0].Rpm, dt);
        }

        // Pushes along the car's own axis, not the world's, so on a banked road it still presses
        // towards the surface.
        RB?.AddForce(-DownForce * Transform.Up);
        var euler = Transform.LocalEulerAngles;
        if (Over(euler.Z) || Over(euler.X))
        {
            RotationFixTimer -= dt;
            if (RotationFixTimer < 0)
            {
                RotationFixTimer = RightingSeconds;
                Right();
            }
        }
        else
        {
            // Being upright refills the timer, so only an unbroken spell of lying over leads to
            // righting.
            RotationFixTimer = RightingSeconds;
        }

        // Time spent braking counts as well: a car held up for more than 3 s without reaching
        // another waypoint is removed.
        if (LastTargetChangeTimer < 0)
        {
            Node.Destroy();
            return;
        }

        LastTargetChangeTimer -= dt;
    }

    public void OnTriggerEnter(Collider other)
    {
        if (Blocks(other))
        {
            GasPressed = 0;
        }
    }

    public void OnTriggerExit(Collider other)
    {
        if (Blocks(other))
        {
            GasPressed = 1;
        }
    }

    /// <summary>Another car, not this car's own body or sensor.</summary>
    private bool Blocks(Collider other) =>
        !Own(other.Node) && (other.Node.Layer == CarLayer || other.Node.Tag == TrafficTag);

    /// <summary>
    /// Climbs the parents, so a collider on any child node of this car counts as its own.
    /// </summary>
    private bool Own(Node node)
    {
        for (var n = node; n != null; n = n.Parent)
        {
            if (n == Node)
            {
                return true;
            }
        }

        return false;
    }

    private void Right()
    {
        if (RB == null)
        {
            Transform.Rotation = Quaternion.Identity;
            return;
        }

        RB.IsKinematic = true;
        // Identity clears the heading along with the tilt; the position is kept, and steering has
        // to bring the car back on course.
        RB.Teleport(Transform.Position, Quaternion.Identity);
        RB.IsKinematic = false;
    }

    /// <summary>The front wheels face the follow point, the rear copy their roll; all turn with wheel 0.</summary>
    private void Wheels(float steer, float rpm, float dt)
    {
        if (WheelTransform.Length < 4)
        {
            return;
        }

        // Revolutions a minute become degrees: 60 rpm over 0.02 s adds 7.2. The remainder keeps
        // its sign, so rolling backwards stays between -360 and 0.
        rolling = (rolling + dt * rpm / 60f * 360f) % 360f;
        WheelTransform[0].LocalEulerAngles = new Vector3(rolling, steer, 0);
        WheelTransform[1].LocalEulerAngles = WheelTransform[0].LocalEulerAngles;
        WheelTransform[2].LocalEulerAngles = new Vector3(rolling, 0, 0);
        WheelTransform[3].LocalEulerAngles = new Vector3(rolling, 0, 0);
    }

    /// <summary>
    /// Gives null without a level or outside the list; TargetControl then leaves the helper where
    /// it was.
    /// </summary>
    private static Transform? WaypointAt(int index)
    {
        var points = LevelInfo.instance?.WaypointsParent?.Waypoints;
        return points == null || index < 0 || index >= points.Count ? null : points[index].Transform;
    }

    /// <summary>
    /// Expects angles from 0 to 360: a tilt of -80 reads as 280 and counts, -60 reads as 300 and
    /// doesn't.
    /// </summary>
    private static bool Over(float angle) => angle > OverturnedFrom && angle < OverturnedTo;

    /// <summary>
    /// Makes a left turn negative: 350 becomes -10, while 180 stays 180.
    /// </summary>
    private static float Signed(float degrees) => degrees > 180f ? degrees - 360f : degrees;
}
