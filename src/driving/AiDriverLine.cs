using System.Numerics;

namespace Zenvale.Driving;

/// <summary>Reading the racing line: the point to steer for and the speed the bends ahead allow.</summary>
public sealed partial class AiDriver
{
    private const float DefaultCorneringGrip = 0.95f;
    private const float Gravity = 9.81f;
    private const float KmhPerMps = 3.6f;

    /// <summary>Look-ahead in metres at a standstill, and the seconds of travel it grows by with speed.</summary>
    private const float LookAheadBase = 6f;
    private const float LookAheadTime = 0.55f;

    /// <summary>Braking the driver plans with, in m/s², and how far ahead it looks for bends at least.</summary>
    private const float PlannedDeceleration = 7f;
    private const float MinBendScan = 40f;

    /// <summary>The next waypoint after <paramref name="index"/> in the walking direction.</summary>
    private int Next(int index, int count) => Wrap(index + (isBackDirection ? -1 : 1), count);

    private int Previous(int index, int count) => Wrap(index + (isBackDirection ? 1 : -1), count);

    /// <summary>The car's nearest point on the leg that ends at the current waypoint.</summary>
    private static Vector3 OnLeg(Vector3 position, Vector3 from, Vector3 to)
    {
        var leg = to - from;
        var length = leg.LengthSquared();
        var t = length < 1e-6f ? 1f : Math.Clamp(Vector3.Dot(position - from, leg) / length, 0f, 1f);
        return from + (leg * t);
    }

    /// <summary>Walks <paramref name="reach"/> metres along the line from the car's place on it.</summary>
    private Vector3 AlongLine(IReadOnlyList<Waypoint> points, Vector3 start, float reach, out Vector3 direction)
    {
        var count = points.Count;
        var from = start;
        var index = CurrentWaypoint;
        direction = Vector3.Zero;
        for (var i = 0; i <= count; i++)
        {
            var to = points[index].Position;
            var length = Vector3.Distance(from, to);
            if (length > 1e-4f)
            {
                direction = (to - from) / length;
                if (length >= reach)
                {
                    return from + (direction * reach);
                }
            }

            reach -= length;
            from = to;
            index = Next(index, count);
        }

        return from;
    }

    /// <summary>
    /// The highest speed in km/h from which the car can still slow for every bend within braking reach: each
    /// bend allows sqrt(grip · g · radius), less where its waypoint asks for less.
    /// </summary>
    private float BendSpeed(IReadOnlyList<Waypoint> points, Vector3 start, float speedMps)
    {
        var count = points.Count;
        var scan = Math.Max(MinBendScan, speedMps * speedMps / (2f * PlannedDeceleration) * 1.5f);
        var allowed = float.PositiveInfinity;
        var travelled = Vector3.Distance(start, points[CurrentWaypoint].Position);
        var index = CurrentWaypoint;
        for (var i = 0; i < count && travelled <= scan; i++)
        {
            var here = points[index];
            var before = points[Previous(index, count)].Position;
            var after = points[Next(index, count)].Position;
            var corner = count < 3 ? float.PositiveInfinity : MathF.Sqrt(CorneringGrip * Gravity *
                TurnRadius(before, here.Position, after));
            if (here.TargetSpeed > 0f)
            {
                corner = Math.Min(corner, here.TargetSpeed / KmhPerMps);
            }

            var reachable = MathF.Sqrt((corner * corner) + (2f * PlannedDeceleration * travelled));
            allowed = Math.Min(allowed, reachable);
            travelled += Vector3.Distance(here.Position, after);
            index = Next(index, count);
        }

        return allowed * KmhPerMps;
    }

    /// <summary>The radius of the circle through three points seen from above.</summary>
    private static float TurnRadius(Vector3 a, Vector3 b, Vector3 c)
    {
        var ab = new Vector2(b.X - a.X, b.Z - a.Z);
        var bc = new Vector2(c.X - b.X, c.Z - b.Z);
        var ca = new Vector2(a.X - c.X, a.Z - c.Z);
        var twiceArea = MathF.Abs((ab.X * bc.Y) - (ab.Y * bc.X));
        if (twiceArea >= 1e-4f)
        {
            return ab.Length() * bc.Length() * ca.Length() / (2f * twiceArea);
        }

        // Three points in a row: a straight, or a turn straight back on itself.
        return Vector2.Dot(ab, bc) >= 0f ? float.PositiveInfinity : Math.Min(ab.Length(), bc.Length()) / 2f;
    }
}
