using System.Numerics;
using Zenvale.Engine.Physics;

namespace Zenvale.Driving;

/// <summary>Looking ahead for traffic and obstacles: passing slower cars on a side line, getting out of the way of
/// cars coming the other way, steering off walls.</summary>
public sealed partial class AiDriver
{
    /// <summary>Where the sensors start: above the car's origin and clear of its nose, in metres.</summary>
    private const float SensorHeight = 0.5f;
    private const float SensorClearance = 0.1f;
    private const float SensorRadius = 0.8f;

    /// <summary>Sensor reach in metres at a standstill, and the seconds of travel it grows by with speed.</summary>
    private const float SensorReachBase = 8f;
    private const float SensorReachTime = 1.2f;

    /// <summary>A car counts as slower when it is this many km/h below us.</summary>
    private const float OvertakeMargin = 5f;
    private const float SideLineOffset = 3.5f;
    private const float SideLineEdgeGap = 1.5f;
    private const float SideLineHold = 2f;
    private const float SideLineRate = 2.5f;

    /// <summary>A car coming the other way is looked for this many seconds of our own travel ahead, since it closes
    /// at both speeds, and is dodged at this rate in metres a second. Slower than this toward us is not coming.</summary>
    private const float OncomingReachTime = 3f;
    private const float DodgeRate = 6f;
    private const float OncomingSpeed = 2f;

    /// <summary>A wall counts as straight ahead within 30 degrees of facing us.</summary>
    private static readonly float FacingWall = MathF.Cos(30f * MathF.PI / 180f);

    /// <summary>The side rays: their angle off straight ahead, reach and how hard a close hit steers away.</summary>
    private const float WhiskerAngle = 25f * MathF.PI / 180f;
    private const float WhiskerReachBase = 4f;
    private const float WhiskerReachTime = 0.25f;
    private const float WhiskerSteer = 0.6f;

    private float sideLine;
    private float sideLineWanted;
    private float sideLineTimer;
    private bool dodging;

    /// <summary>How far right of the racing line in metres the driver now runs (negative: left).</summary>
    public float SideLine => sideLine;

    /// <summary>Picks the side line for a slower car or an obstacle straight ahead and eases towards it; a car coming
    /// the other way is seen from further off and passed on the far side of the line from it, quickly.</summary>
    private void SenseAhead(Vector3 forward, float speedMps, float roadWidth, float dt)
    {
        var origin = Transform.Position + (Vector3.UnitY * SensorHeight) +
            (forward * (NoseDistance + SensorRadius + SensorClearance));
        var reach = SensorReachBase + (speedMps * SensorReachTime);
        var far = SensorReachBase + (speedMps * OncomingReachTime);
        var seen = false;
        if (Physics.SphereCastOverFloors(origin, SensorRadius, forward, out var hit, far, SensorLayers, Car?.Body))
        {
            var right = Vector3.Cross(Vector3.UnitY, forward);
            var across = Vector3.Dot(hit.Point - Transform.Position, right);
            var room = Math.Max(0f, (roadWidth / 2f) - SideLineEdgeGap);
            var oncoming = Oncoming(hit, forward);
            if (oncoming || (hit.Distance <= reach && Blocks(hit) && InTheWay(hit, forward)))
            {
                // A slower car is passed on the side away from it as we are now; one coming at us on the side
                // of the line away from where it runs, which may mean crossing over. A dodge keeps its side: a car
                // right on the line would otherwise flip it back and forth as we move.
                var from = oncoming ? across + sideLine : across;
                if (!(oncoming && dodging))
                {
                    sideLineWanted = (from >= 0f ? -1f : 1f) * Math.Min(SideLineOffset, room);
                }

                sideLineTimer = SideLineHold;
                dodging = oncoming;
                seen = true;
            }
        }

        if (!seen)
        {
            sideLineTimer -= dt;
            if (sideLineTimer <= 0f)
            {
                sideLineWanted = 0f;
                dodging = false;
            }
        }

        var step = (dodging ? DodgeRate : SideLineRate) * dt;
        sideLine += Math.Clamp(sideLineWanted - sideLine, -step, step);
    }

    /// <summary>A body, or a standing thing that faces us: not a wall the sensor meets at a slant where the road bends
    /// away, which the line already follows.</summary>
    private static bool InTheWay(RaycastHit hit, Vector3 forward) =>
        hit.Collider.AttachedBody != null || Vector3.Dot(hit.Normal, -forward) > FacingWall;

    /// <summary>Another body moving toward us along our way.</summary>
    private bool Oncoming(RaycastHit hit, Vector3 forward)
    {
        var body = hit.Collider.AttachedBody;
        return body != null && body != Car?.Body && Vector3.Dot(body.Velocity, forward) < -OncomingSpeed;
    }

    /// <summary>A hit that asks for a side line: a slower car, or a standing thing that faces us.</summary>
    private bool Blocks(RaycastHit hit)
    {
        var body = hit.Collider.AttachedBody;
        if (body != null && body == Car?.Body)
        {
            return false;
        }

        var other = body?.Node.Get<CarController>();
        if (other != null)
        {
            return other.Speed < (Car?.Speed ?? 0f) - OvertakeMargin;
        }

        return Vector3.Dot(hit.Normal, Vector3.UnitY) < 0.5f;
    }

    /// <summary>Steering in [-1, 1] away from whatever the two side rays touch.</summary>
    private float Whiskers(Vector3 forward, float speedMps)
    {
        var origin = Transform.Position + (Vector3.UnitY * SensorHeight) + (forward * (NoseDistance + SensorClearance));
        var reach = WhiskerReachBase + (speedMps * WhiskerReachTime);
        var left = Vector3.Transform(forward, Quaternion.CreateFromAxisAngle(Vector3.UnitY, -WhiskerAngle));
        var right = Vector3.Transform(forward, Quaternion.CreateFromAxisAngle(Vector3.UnitY, WhiskerAngle));
        return (Closeness(origin, left, reach) - Closeness(origin, right, reach)) * WhiskerSteer;
    }

    private float Closeness(Vector3 origin, Vector3 direction, float reach)
    {
        var body = Car?.Body;
        var found = body != null
            ? Physics.Raycast(origin, direction, reach, SensorLayers, body, out var hit)
            : Physics.Raycast(origin, direction, reach, SensorLayers, out hit);
        if (!found || !Blocks(hit))
        {
            return 0f;
        }

        return 1f - (hit.Distance / reach);
    }
}
