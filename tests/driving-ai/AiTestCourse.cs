using System.Numerics;
using Zenvale.Driving;
using Zenvale.Engine;
using Zenvale.Engine.Physics;

namespace Zenvale.Tests.DrivingAi;

/// <summary>
/// A flat 2 km loop with a 10 m road painted on open ground (no walls, so a car that leaves the road shows it in the
/// measured offset instead of bouncing back): a straight with a fast sweep in it, a 15 m hairpin, an S-bend, a long
/// straight back and a 70 m bend that closes the loop. Driven clockwise the bends turn right.
/// </summary>
public static class AiTestCourse
{
    public const float RoadWidth = 10f;
    public const float WaypointSpacing = 10f;
    private const float PathStep = 1f;
    private const float WaypointHeight = 0.5f;

    /// <summary>The course as turns (degrees right, radius) and straights (0, length), in driving order.</summary>
    private static readonly (string Name, float Degrees, float Length)[] Pieces =
    [
        ("Start straight", 0f, 300f),
        ("Fast sweep", 20f, 250f),
        ("Fast sweep", -20f, 250f),
        ("Straight to the hairpin", 0f, 400f),
        ("Hairpin", 180f, 15f),
        ("Straight to the S-bend", 0f, 80f),
        ("S-bend", -90f, 40f),
        ("S-bend", 90f, 40f),
        ("Long straight", 0f, 711f),
        ("Closing bend", 180f, ClosingRadius),
    ];

    private const float ClosingRadius = 70.0779f;

    /// <summary>The centre line, a point every metre, each with the name of its piece.</summary>
    public static IReadOnlyList<(Vector3 Point, string Piece)> CentreLine { get; } = Trace();

    public static IEnumerable<string> PieceNames => Pieces.Select(p => p.Name).Distinct();

    /// <summary>Ground and the waypoint loop, walked clockwise in index order.</summary>
    public static WaypointContainer Build(Scene scene)
    {
        var ground = scene.Add("Ground");
        ground.Transform.Position = new Vector3(0, -1, 400);
        ground.Add(new BoxCollider { Size = new Vector3(600, 2, 1200) });
        var step = (int)(WaypointSpacing / PathStep);
        var points = CentreLine.Where((_, i) => i % step == 0).Select(p => p.Point with { Y = WaypointHeight });
        return AiTestTrack.Waypoints(scene, points);
    }

    /// <summary>Where the centre line starts and its heading there in degrees (clockwise: 0, along +z).</summary>
    public static (Vector3 Point, float Heading) Start(bool reversed) =>
        reversed ? (CentreLine[0].Point + new Vector3(0, 0, 10f), 180f) : (CentreLine[0].Point, 0f);

    /// <summary>The distance from a point to the centre line seen from above, and the piece nearest it.</summary>
    public static (float Offset, string Piece) Nearest(Vector3 position)
    {
        var best = float.PositiveInfinity;
        var piece = "";
        var line = CentreLine;
        for (var i = 0; i < line.Count; i++)
        {
            var a = line[i].Point;
            var b = line[(i + 1) % line.Count].Point;
            var d = ToSegment(new Vector2(position.X, position.Z), new Vector2(a.X, a.Z), new Vector2(b.X, b.Z));
            if (d < best)
            {
                best = d;
                piece = line[i].Piece;
            }
        }

        return (best, piece);
    }

    private static float ToSegment(Vector2 p, Vector2 a, Vector2 b)
    {
        var ab = b - a;
        var t = Math.Clamp(Vector2.Dot(p - a, ab) / Math.Max(ab.LengthSquared(), 1e-6f), 0f, 1f);
        return Vector2.Distance(p, a + (ab * t));
    }

    private static List<(Vector3, string)> Trace()
    {
        var line = new List<(Vector3, string)>();
        var at = Vector2.Zero;
        var heading = 0f;
        foreach (var (name, degrees, length) in Pieces)
        {
            var arc = degrees == 0f ? length : MathF.Abs(degrees) * MathF.PI / 180f * length;
            var steps = (int)MathF.Ceiling(arc / PathStep);
            var turn = degrees * MathF.PI / 180f / steps;
            for (var i = 0; i < steps; i++)
            {
                line.Add((new Vector3(at.X, 0f, at.Y), name));
                var middle = heading + (turn / 2f);
                at += new Vector2(MathF.Sin(middle), MathF.Cos(middle)) * (arc / steps);
                heading += turn;
            }
        }

        return line;
    }
}
