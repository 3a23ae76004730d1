using System.Numerics;
using Zenvale.Engine.Input;

namespace Zenvale.Playtest;

/// <summary>
/// A drifting player's hands: from the car's position and heading against the road ahead it chooses which of
/// W, A, D, SPACE and SHIFT are down this frame. It kicks the tail out with the handbrake, then holds the key of
/// the side the road bends to and swings over when the road turns the other way, throttling and boosting to a
/// steady slide speed (full throttle alone spins the driven wheels on the limiter in first gear).
/// Told to let go, it lets the wheel go and rolls straight on, so the running chain is banked.
/// </summary>
public sealed class DriftRunKeys
{
    /// <summary>km/h the car builds before the first kick.</summary>
    private const float KickSpeed = 50f;

    /// <summary>km/h held through the slides.</summary>
    private const float SlideSpeed = 62f;

    /// <summary>km/h under which the slide is too slow to hold and the car gathers speed for a new kick.</summary>
    private const float StallSpeed = 25f;

    private const float KickSeconds = 0.35f;

    /// <summary>Degrees the road must bend to the other side before the slide swings over.</summary>
    private const float SwingAngle = 8f;

    /// <summary>Degrees off the road at which the straight-line driving steers.</summary>
    private const float GripAngle = 2f;

    /// <summary>Seconds of look-ahead along the road, and its bounds in metres.</summary>
    private const float LookSeconds = 0.9f;

    private const float MinLook = 9f;
    private const float MaxLook = 26f;

    private readonly Vector3[] road;
    private int near;
    private Vector3? lastPosition;
    private Vector3 travel = Vector3.UnitZ;
    private int side;
    private float kickLeft;
    private bool sliding;
    private bool placed;

    public DriftRunKeys(IReadOnlyList<Vector3> waypoints)
    {
        road = [.. waypoints.Select(Flat)];
    }

    /// <summary>km/h as the car's motion over the last frame shows it.</summary>
    public float Speed { get; private set; }

    /// <summary>The road's angle to the car's travel at the last frame, degrees, positive to the right.</summary>
    public float Error { get; private set; }

    /// <summary>Lets the slide go, so the running chain is banked.</summary>
    public bool LetGo { get; set; }

    /// <summary>The keys to hold this frame for a car at this place and heading.</summary>
    public IReadOnlySet<Key> Choose(Vector3 position, Vector3 heading, float frameSeconds)
    {
        var at = Flat(position);
        Look(at, Flat(heading), frameSeconds);
        var keys = new HashSet<Key>();
        if (road.Length < 2)
        {
            return keys;
        }

        Advance(at);
        var error = Angle(travel, Target(at) - at);
        Error = error;
        // Any steering key keeps the slide held; hands off the wheel straighten the car and end the chain.
        if (LetGo)
        {
            sliding = false;
            keys.Add(Key.W);
            return keys;
        }

        if (sliding && Speed < StallSpeed)
        {
            sliding = false;
        }

        if (!sliding)
        {
            if (Speed < KickSpeed)
            {
                Grip(keys, error);
                return keys;
            }

            sliding = true;
            kickLeft = KickSeconds;
            side = error >= 0 ? 1 : -1;
        }

        if (kickLeft > 0)
        {
            kickLeft -= frameSeconds;
            keys.Add(Key.Space);
            keys.Add(Key.W);
        }
        else if (Speed < SlideSpeed)
        {
            keys.Add(Key.W);
            keys.Add(Key.LeftShift);
        }

        if (side * error < -SwingAngle)
        {
            side = -side;
        }

        keys.Add(side > 0 ? Key.D : Key.A);
        return keys;
    }

    private void Look(Vector3 at, Vector3 heading, float frameSeconds)
    {
        if (lastPosition is { } last)
        {
            var moved = at - last;
            var length = moved.Length();
            Speed = length / frameSeconds * 3.6f;
            travel = length > 0.01f ? moved / length : Normal(heading);
        }
        else
        {
            travel = Normal(heading);
        }

        lastPosition = at;
    }

    private static void Grip(HashSet<Key> keys, float error)
    {
        if (error > GripAngle)
        {
            keys.Add(Key.D);
        }
        else if (error < -GripAngle)
        {
            keys.Add(Key.A);
        }

        keys.Add(Key.W);
        keys.Add(Key.LeftShift);
    }

    /// <summary>Moves the nearest waypoint on as the car passes, never back.</summary>
    private void Advance(Vector3 at)
    {
        const int window = 12;
        if (!placed)
        {
            placed = true;
            near = Enumerable.Range(0, road.Length).MinBy(i => Vector3.DistanceSquared(at, road[i]));
        }

        var best = near;
        var bestDistance = Vector3.DistanceSquared(at, road[near]);
        for (var step = 1; step < window; step++)
        {
            var i = (near + step) % road.Length;
            var d = Vector3.DistanceSquared(at, road[i]);
            if (d < bestDistance)
            {
                best = i;
                bestDistance = d;
            }
        }

        near = best;
    }

    /// <summary>The point of the road a look-ahead's length past the nearest waypoint.</summary>
    private Vector3 Target(Vector3 at)
    {
        var look = Math.Clamp(Speed / 3.6f * LookSeconds, MinLook, MaxLook);
        var left = look;
        for (var step = 0; step < road.Length - 1; step++)
        {
            var from = road[(near + step) % road.Length];
            var to = road[(near + step + 1) % road.Length];
            var length = Vector3.Distance(from, to);
            if (length >= left)
            {
                return Vector3.Lerp(from, to, left / Math.Max(0.01f, length));
            }

            left -= length;
        }

        return road[near];
    }

    /// <summary>Degrees from one flat direction to another, positive to the right.</summary>
    private static float Angle(Vector3 from, Vector3 to)
    {
        var a = MathF.Atan2(from.X, from.Z);
        var b = MathF.Atan2(to.X, to.Z);
        var d = (b - a) * 180f / MathF.PI;
        return d > 180 ? d - 360 : d < -180 ? d + 360 : d;
    }

    private static Vector3 Flat(Vector3 v) => new(v.X, 0, v.Z);

    private static Vector3 Normal(Vector3 v) => v.LengthSquared() > 1e-6f ? Vector3.Normalize(v) : Vector3.UnitZ;
}
