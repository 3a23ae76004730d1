using System.Numerics;

namespace Zenvale.Driving;

/// <summary>Reading the racing line: where the car is on it, the point to steer for and the speed the bends ahead
/// allow.</summary>
public sealed partial class AiDriver
{
    private const float DefaultCorneringGrip = 0.95f;
    private const float Gravity = 9.81f;
    private const float KmhPerMps = 3.6f;

    /// <summary>Look-ahead in metres at a standstill, and the seconds of travel it grows by with speed.</summary>
    private const float LookAheadBase = 6f;
    private const float LookAheadTime = 0.55f;

    /// <summary>Steering for a point on a bend cuts inside by about reach² / 8R; the reach shrinks in tight bends
    /// so the cut stays below this many metres, but never below the shortest reach.</summary>
    private const float AllowedCut = 0.6f;
    private const float ShortestReach = 5f;

    /// <summary>Braking the driver plans with, in m/s², the seconds it allows for the brakes to bite, and how far
    /// ahead it looks for bends at least.</summary>
    private const float PlannedDeceleration = 6f;
    private const float BrakeLeadTime = 0.3f;
    private const float MinBendScan = 40f;

    /// <summary>Legs behind the current waypoint searched for the car's place on the line, within the pass
    /// distance and this many metres more.</summary>
    private const float PlaceSearchSlack = 10f;

    /// <summary>The car's nearest point on the line and the index of the waypoint that ends its leg.</summary>
    private readonly record struct LinePlace(Vector3 Point, int To);

    /// <summary>The next waypoint after <paramref name="index"/> in the walking direction.</summary>
    private int Next(int index, int count) => Wrap(index + (isBackDirection ? -1 : 1), count);

    private int Previous(int index, int count) => Wrap(index + (isBackDirection ? 1 : -1), count);

    /// <summary>The car's nearest point on the line among the legs just behind the current waypoint and the one
    /// after it, so a car that runs wide of a waypoint still reads the line where it is.</summary>
    private LinePlace PlaceOnLine(IReadOnlyList<Waypoint> points, Vector3 position)
    {
        var count = points.Count;
        var after = Next(CurrentWaypoint, count);
        var best = new LinePlace(OnLeg(position, points[CurrentWaypoint].Position, points[after].Position), after);
        var nearest = FlatDistance(position, best.Point);
        var to = CurrentWaypoint;
        var behind = 0f;
        for (var i = 0; i < count && behind <= PassDistance + PlaceSearchSlack; i++)
        {
            var from = Previous(to, count);
            var on = OnLeg(position, points[from].Position, points[to].Position);
            var distance = FlatDistance(position, on);
            if (distance < nearest)
            {
                nearest = distance;
                best = new LinePlace(on, to);
            }

            behind += Vector3.Distance(points[from].Position, points[to].Position);
            to = from;
        }

        return best;
    }

    /// <summary>The car's nearest point on the leg that ends at <paramref name="to"/>.</summary>
    private static Vector3 OnLeg(Vector3 position, Vector3 from, Vector3 to)
    {
        var leg = to - from;
        var length = leg.LengthSquared();
        var t = length < 1e-6f ? 1f : Math.Clamp(Vector3.Dot(position - from, leg) / length, 0f, 1f);
        return from + (leg * t);
    }

    private static float FlatDistance(Vector3 a, Vector3 b) => new Vector2(a.X - b.X, a.Z - b.Z).Length();

    /// <summary>How far ahead along the line to steer for: further with speed, nearer in tight bends.</summary>
    private static float Reach(float speedMps, float tightestRadius)
    {
        var reach = LookAheadBase + (speedMps * LookAheadTime);
        var uncut = MathF.Sqrt(8f * tightestRadius * AllowedCut);
        return Math.Max(ShortestReach, Math.Min(reach, uncut));
    }

    /// <summary>Walks <paramref name="reach"/> metres along the line from the car's place on it.</summary>
    private Vector3 AlongLine(IReadOnlyList<Waypoint> points, LinePlace place, float reach, out Vector3 direction)
    {
        var count = points.Count;
        var from = place.Point;
        var index = place.To;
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

    /// <summary>How well the ground under the car holds, as the driver feels it: 1 on asphalt, less on dirt or grass.</summary>
    private static float GroundGrip(CarController controller)
    {
        var wheels = controller.Wheels.Length;
        if (wheels == 0)
        {
            return 1f;
        }

        var sum = 0f;
        for (var i = 0; i < wheels; i++)
        {
            sum += controller.GroundUnder(i).Grip;
        }

        return Math.Clamp(sum / wheels, 0.3f, 1f);
    }

    /// <summary>
    /// Scans the bends from the car's leg on: the highest speed in km/h from which the car can still slow for every
    /// bend within braking reach (each allows sqrt(grip · ground · g · radius), less where its waypoint asks for
    /// less), and the tightest radius within <paramref name="near"/> metres.
    /// </summary>
    private float BendSpeed(IReadOnlyList<Waypoint> points, LinePlace place, float speedMps, float ground, float near,
        out float tightest)
    {
        var count = points.Count;
        var scan = Math.Max(MinBendScan, speedMps * speedMps / (2f * PlannedDeceleration) * 1.5f);
        var lead = speedMps * BrakeLeadTime;
        var allowed = float.PositiveInfinity;
        tightest = float.PositiveInfinity;
        var index = Previous(place.To, count);
        var travelled = -Vector3.Distance(place.Point, points[index].Position);
        for (var i = 0; i < count && travelled <= Math.Max(scan, near); i++)
        {
            var here = points[index];
            var after = points[Next(index, count)].Position;
            var radius = count < 3 ? float.PositiveInfinity :
                TurnRadius(points[Previous(index, count)].Position, here.Position, after);
            if (travelled <= near)
            {
                tightest = Math.Min(tightest, radius);
            }

            var corner = MathF.Sqrt(CorneringGrip * ground * Gravity * radius);
            if (here.TargetSpeed > 0f)
            {
                corner = Math.Min(corner, here.TargetSpeed / KmhPerMps);
            }

            var room = Math.Max(0f, travelled - lead);
            allowed = Math.Min(allowed, MathF.Sqrt((corner * corner) + (2f * PlannedDeceleration * room)));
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
