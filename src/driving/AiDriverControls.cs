using System.Numerics;
using Zenvale.Engine;

namespace Zenvale.Driving;

/// <summary>Turning what the driver sees into pedals and steering: speed control, drifting and backing out.</summary>
public sealed partial class AiDriver
{
    /// <summary>Angle in degrees to the aim point that asks for full lock.</summary>
    private const float FullLockAngle = 30f;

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
        var count = points.Count;
        var target = points[CurrentWaypoint];
        var onLine = OnLeg(position, points[Previous(CurrentWaypoint, count)].Position, target.Position);

        SenseAhead(forward, speedMps, target.Width, dt);
        var aim = AlongLine(points, onLine, LookAheadBase + (speedMps * LookAheadTime), out var lineDirection);
        var side = Vector3.Cross(Vector3.UnitY, Flat(lineDirection, forward));
        AimPoint = aim + (side * sideLine);

        var steer = Math.Clamp(SteerTowards(AimPoint) + Whiskers(forward, speedMps), -1f, 1f);
        TargetSpeed = SpeedLimit(controller, BendSpeed(points, onLine, speedMps));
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

    private float SteerTowards(Vector3 point)
    {
        var local = Transform.InverseTransformDirection(point - Transform.Position);
        if (local.X == 0f && local.Z == 0f)
        {
            return 0f;
        }

        var degrees = MathF.Atan2(local.X, local.Z) * 180f / MathF.PI;
        return Math.Clamp(degrees / FullLockAngle, -1f, 1f);
    }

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
