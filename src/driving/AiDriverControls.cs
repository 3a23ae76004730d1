using System.Numerics;
using Zenvale.Engine;

namespace Zenvale.Driving;

/// <summary>Turning what the driver sees into pedals and steering: speed control, drifting and backing out.</summary>
public sealed partial class AiDriver
{
    /// <summary>How strongly the steering answers the gap between the turn asked and the turn the car makes, and
    /// the speed in m/s above which it does.</summary>
    private const float TurnFeelGain = 1.5f;
    private const float TurnFeelSpeed = 4f;

    /// <summary>Throttle rises to full this many km/h below the target; brakes bite fully this far above.</summary>
    private const float ThrottleBand = 8f;
    private const float BrakeBand = 12f;
    private const float BrakeDeadband = 3f;

    /// <summary>Drift tracks: the handbrake flicks into bends taken above this speed with this much lock.</summary>
    private const float DriftMinSpeed = 45f;
    private const float DriftMinSteer = 0.45f;
    private const float DriftFlickTime = 0.3f;
    private const float DriftFlickPause = 1.5f;

    /// <summary>Stuck: below this km/h while throttling this hard for this long; then reverse a while.</summary>
    private const float StuckSpeed = 3f;
    private const float StuckThrottle = 0.3f;
    private const float StuckTime = 2f;
    private const float ReverseTime = 1.5f;

    private float stuckTimer;
    private float reverseTimer;
    private float flickTimer;
    private float flickPause;

    /// <summary>The driver is backing out after getting stuck.</summary>
    public bool IsReversing => reverseTimer > 0f;

    private CarInputs Drive(CarController controller, IReadOnlyList<Waypoint> points)
    {
        var dt = Time.FixedDeltaTime;
        var position = Transform.Position;
        var forward = Flat(Transform.Forward, Vector3.UnitZ);
        var speed = controller.Speed;
        var speedMps = speed / KmhPerMps;
        var place = PlaceOnLine(points, position);

        SenseAhead(forward, speedMps, points[place.To].Width, dt);
        var farthest = LookAheadBase + (speedMps * LookAheadTime);
        var bendSpeed = BendSpeed(points, place, speedMps, GroundGrip(controller), farthest, out var tightest);
        var aim = AlongLine(points, place, Reach(speedMps, tightest), out var lineDirection);
        var side = Vector3.Cross(Vector3.UnitY, Flat(lineDirection, forward));
        AimPoint = aim + (side * sideLine);

        var steer = Math.Clamp(SteerTowards(controller, AimPoint) + Whiskers(forward, speedMps), -1f, 1f);
        TargetSpeed = SpeedLimit(controller, bendSpeed);
        var inputs = new CarInputs { Steer = steer };
        Pedals(ref inputs, speed, TargetSpeed);
        Drift(ref inputs, speed, dt);
        return BackOut(inputs, speed, dt);
    }

    private float SpeedLimit(CarController controller, float bendSpeed)
    {
        var limit = Math.Min(Math.Min(MaxSpeed, controller.MaxSpeed), bendSpeed);
        return CurrentBrakeZone is { } zone ? Math.Min(limit, zone.TargetSpeed) : limit;
    }

    /// <summary>
    /// The steering that puts the car on the arc through the point: the arc's curvature 2x / d² (x the point's
    /// offset to the side, d its distance) turned into a wheel angle for the car's wheelbase and then into a share of
    /// the lock the car allows at this speed, the same lock a player's full steer gives.
    /// </summary>
    private float SteerTowards(CarController controller, Vector3 point)
    {
        var local = Transform.InverseTransformDirection(point - Transform.Position);
        var squared = (local.X * local.X) + (local.Z * local.Z);
        if (squared < 1e-6f)
        {
            return 0f;
        }

        if (local.Z <= 0f)
        {
            return local.X < 0f ? -1f : 1f;
        }

        var curvature = 2f * local.X / squared;
        var wheel = WheelAngle(controller, curvature);
        var speedMps = controller.Speed / KmhPerMps;
        if (speedMps > TurnFeelSpeed && controller.Body is { } body)
        {
            // The car's own turn against the asked one: more lock while it runs wide, less while it tucks in.
            var turning = body.AngularVelocity.Y / speedMps;
            wheel += TurnFeelGain * WheelAngle(controller, curvature - turning);
        }

        var fullLock = controller.SteerLock * DrivingBehaviour.Active.SteerLockScale;
        return fullLock <= 0f ? 0f : Math.Clamp(wheel / fullLock, -1f, 1f);
    }

    private static float WheelAngle(CarController controller, float curvature) =>
        MathF.Atan(curvature * controller.Wheelbase) * 180f / MathF.PI;

    private static void Pedals(ref CarInputs inputs, float speed, float target)
    {
        var gap = target - speed;
        if (gap >= 0f)
        {
            inputs.Throttle = Math.Clamp(gap / ThrottleBand, 0f, 1f);
        }
        else if (-gap > BrakeDeadband)
        {
            inputs.Brake = Math.Clamp((-gap - BrakeDeadband) / BrakeBand, 0f, 1f);
        }
    }

    private void Drift(ref CarInputs inputs, float speed, float dt)
    {
        flickPause -= dt;
        if (DriftMode && flickPause <= 0f && speed > DriftMinSpeed && Math.Abs(inputs.Steer) > DriftMinSteer)
        {
            flickTimer = DriftFlickTime;
            flickPause = DriftFlickPause;
        }

        if (flickTimer > 0f)
        {
            flickTimer -= dt;
            inputs.Handbrake = 1f;
        }
    }

    /// <summary>Throttling against something: brake (which reverses from a standstill), lock the other way.</summary>
    private CarInputs BackOut(CarInputs inputs, float speed, float dt)
    {
        if (reverseTimer > 0f)
        {
            reverseTimer -= dt;
            return new CarInputs { Brake = 1f, Steer = -inputs.Steer };
        }

        stuckTimer = inputs.Throttle > StuckThrottle && speed < StuckSpeed ? stuckTimer + dt : 0f;
        if (stuckTimer < StuckTime)
        {
            return inputs;
        }

        stuckTimer = 0f;
        reverseTimer = ReverseTime;
        return new CarInputs { Brake = 1f, Steer = -inputs.Steer };
    }

    private static Vector3 Flat(Vector3 direction, Vector3 fallback)
    {
        var flat = new Vector3(direction.X, 0f, direction.Z);
        return flat.LengthSquared() < 1e-8f ? fallback : Vector3.Normalize(flat);
    }
}
