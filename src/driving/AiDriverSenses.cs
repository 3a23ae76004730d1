using System.Numerics;
using Zenvale.Engine.Physics;

namespace Zenvale.Driving;

/// <summary>Looking ahead for traffic and obstacles: passing slower cars on a side line, steering off walls.</summary>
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

    /// <summary>The side rays: their angle off straight ahead, reach and how hard a close hit steers away.</summary>
    private const float WhiskerAngle = 25f * MathF.PI / 180f;
    private const float WhiskerReachBase = 4f;
    private const float WhiskerReachTime = 0.25f;
    private const float WhiskerSteer = 0.6f;

    private float sideLine;
    private float sideLineWanted;
    private float sideLineTimer;

    /// <summary>How far right of the racing line in metres the driver now runs (negative: left).</summary>
    public float SideLine => sideLine;

    /// <summary>Picks the side line for a slower car or an obstacle straight ahead and eases towards it.</summary>
    private void SenseAhead(Vector3 forward, float speedMps, float roadWidth, float dt)
    {
        var origin = Transform.Position + (Vector3.UnitY * SensorHeight) +
            (forward * (NoseDistance + SensorRadius + SensorClearance));
        var reach = SensorReachBase + (speedMps * SensorReachTime);
        if (Physics.SphereCast(origin, SensorRadius, forward, out var hit, reach, SensorLayers) && Blocks(hit))
        {
            var right = Vector3.Cross(Vector3.UnitY, forward);
            var toward = Vector3.Dot(hit.Point - Transform.Position, right) >= 0f ? -1f : 1f;
            var room = Math.Max(0f, (roadWidth / 2f) - SideLineEdgeGap);
            sideLineWanted = toward * Math.Min(SideLineOffset, room);
            sideLineTimer = SideLineHold;
        }
        else
        {
            sideLineTimer -= dt;
            if (sideLineTimer <= 0f)
            {
                sideLineWanted = 0f;
            }
        }

        var step = SideLineRate * dt;
        sideLine += Math.Clamp(sideLineWanted - sideLine, -step, step);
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
        if (!Physics.Raycast(origin, direction, reach, SensorLayers, out var hit) || !Blocks(hit))
        {
            return 0f;
        }

        return 1f - (hit.Distance / reach);
    }
}
