using System.Numerics;
using Zenvale.Driving;
using Zenvale.Engine;
using Zenvale.Engine.Input;
using Zenvale.Game.Core;
using Zenvale.Game.Race;

namespace Zenvale.Playtest;

/// <summary>
/// Drives the player's car on the keys alone, pressed through the game's own input as a player's keyboard is:
/// gas held, and a steering key held towards the road ahead at all times, the handbrake tapped to throw the car
/// into a slide. Held steering keeps the drift helper's slide going from bend to bend, one long chain.
/// </summary>
public sealed class SweepKeyDriver(GameDriver game)
{
    /// <summary>Metres ahead along the waypoints that the driver aims at.</summary>
    private const float LookAhead = 22f;

    /// <summary>Waypoints searched past the last nearest one.</summary>
    private const int Search = 12;

    /// <summary>Degrees off the aim below which the steering key held stays the one held.</summary>
    private const float SteerDeadband = 4f;

    /// <summary>Speed in km/h above which a car not yet sliding gets a tap of the handbrake.</summary>
    private const float SlideSpeed = 45f;

    private const float TapSeconds = 0.15f;

    private readonly HashSet<Key> held = [];
    private int near = -1;
    private float tap;
    private Key side = Key.D;

    public void Step(float dt)
    {
        var car = GeneralManager.instance?.MainCarController;
        var points = LevelInfo.instance?.WaypointsParent?.Waypoints;
        if (car == null || points == null || points.Count < 2)
        {
            return;
        }

        var at = car.Transform.Position;
        near = Nearest(points, at);
        var aim = Aim(points, at);
        var travel = car.Body?.Velocity ?? Vector3.Zero;
        var heading = new Vector2(travel.X, travel.Z).LengthSquared() > 4f ? travel : car.Transform.Forward;
        var off = SignedDegrees(heading, aim - at);
        if (MathF.Abs(off) > SteerDeadband)
        {
            side = off > 0 ? Key.D : Key.A;
        }

        tap = !car.IsDrifting && car.Speed > SlideSpeed && tap <= 0f ? TapSeconds : tap - dt;
        Hold(Key.W, true);
        Hold(Key.D, side == Key.D);
        Hold(Key.A, side == Key.A);
        Hold(Key.Space, tap > 0f);
    }

    /// <summary>Lets go of every key still held.</summary>
    public void Release()
    {
        foreach (var key in held.ToList())
        {
            Hold(key, false);
        }
    }

    private void Hold(Key key, bool down)
    {
        if (down == held.Contains(key))
        {
            return;
        }

        game.Engine.Input.KeyChanged(key, down);
        if (down)
        {
            held.Add(key);
        }
        else
        {
            held.Remove(key);
        }
    }

    private int Nearest(IReadOnlyList<Waypoint> points, Vector3 at)
    {
        var best = float.PositiveInfinity;
        var found = Math.Max(near, 0);
        var from = near < 0 ? 0 : near;
        var to = near < 0 ? points.Count - 1 : Math.Min(points.Count - 1, near + Search);
        for (var i = from; i <= to; i++)
        {
            var d = Vector3.DistanceSquared(points[i].Position, at);
            if (d < best)
            {
                best = d;
                found = i;
            }
        }

        return found;
    }

    private Vector3 Aim(IReadOnlyList<Waypoint> points, Vector3 at)
    {
        var i = near;
        while (i < points.Count - 1 && Vector3.Distance(points[i].Position, at) < LookAhead)
        {
            i++;
        }

        return points[i].Position;
    }

    /// <summary>Degrees from one flat direction to another, positive turning right.</summary>
    private static float SignedDegrees(Vector3 from, Vector3 to)
    {
        var a = MathF.Atan2(from.X, from.Z);
        var b = MathF.Atan2(to.X, to.Z);
        var d = (b - a) * 180f / MathF.PI;
        return d - 360f * MathF.Round(d / 360f);
    }
}
