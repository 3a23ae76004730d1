using System.Numerics;
using Zenvale.Content.Tracks;
using Zenvale.Engine;

namespace Zenvale.Content.Places.Mountain;

/// <summary>
/// What a place's dressing needs to know of a built track: where the road is, how steep the ground is, and the
/// walks that place things in a forest round the track and in a close row along the verges.
/// </summary>
public sealed class Dressing(BuiltTrack track, int seed)
{
    /// <summary>Props stand no nearer than this to the road's edge, clear of the verge.</summary>
    public const float Clearance = 8f;

    /// <summary>Nothing stands within this many metres of a tunnel mouth, so every portal shows clear.</summary>
    public const float PortalClearance = 45f;

    private readonly RoadField field = new([track.Path, .. track.Branches.Select(b => b.Path)], 60f);

    private readonly Vector2[] mouths = [.. track.Description.Spans
        .Where(s => s.Kind == TrackSpanKind.Tunnel)
        .SelectMany(s => new[] { s.From, s.To })
        .Select(d => track.Path.At(d).Position)
        .Select(p => new Vector2(p.X, p.Z))];

    public BuiltTrack Track => track;

    public Random Random { get; } = new(seed);

    public Noise Noise { get; } = new(seed + MountainGround.WoodsSeed);

    /// <summary>Metres beyond the nearest road edge, branches included; infinite further than 60 m.</summary>
    public float FromRoad(float x, float z) => field.At(x, z).Beyond;

    /// <summary>Whether (x, z) is so near a tunnel mouth that a prop there could stand before its portal.</summary>
    public bool NearPortal(float x, float z) =>
        mouths.Any(m => Vector2.DistanceSquared(m, new Vector2(x, z)) < PortalClearance * PortalClearance);

    /// <summary>The point on the ground at (x, z).</summary>
    public Vector3 Ground(float x, float z) => new(x, track.GroundAt(x, z), z);

    /// <summary>The lowest of the ground under a footprint, so that nothing overhangs a slope.</summary>
    public float Lowest(float x, float z, float radius)
    {
        var low = track.GroundAt(x, z);
        for (var k = 0; k < 4; k++)
        {
            var a = k * MathF.PI / 2f;
            low = MathF.Min(low, track.GroundAt(x + MathF.Cos(a) * radius, z + MathF.Sin(a) * radius));
        }

        return low;
    }

    /// <summary>Rise over run of the ground at (x, z), across 4 m.</summary>
    public float Slope(float x, float z)
    {
        var dx = track.GroundAt(x + 2f, z) - track.GroundAt(x - 2f, z);
        var dz = track.GroundAt(x, z + 2f) - track.GroundAt(x, z - 2f);
        return MathF.Sqrt(dx * dx + dz * dz) / 4f;
    }

    /// <summary>
    /// Walks a jittered grid over the land within <paramref name="reach"/> metres of the track, calling
    /// <paramref name="place"/> with each point clear of the road.
    /// </summary>
    public void Forest(TrackShelf shelf, float spacing, float reach, Action<Vector3> place)
    {
        var min = new Vector2(track.Path.Frames.Min(f => f.Position.X), track.Path.Frames.Min(f => f.Position.Z));
        var max = new Vector2(track.Path.Frames.Max(f => f.Position.X), track.Path.Frames.Max(f => f.Position.Z));
        min -= new Vector2(reach);
        max += new Vector2(reach);
        for (var z = min.Y; z < max.Y; z += spacing)
        {
            for (var x = min.X; x < max.X; x += spacing)
            {
                var px = x + (float)Random.NextDouble() * spacing;
                var pz = z + (float)Random.NextDouble() * spacing;
                if (shelf.At(px, pz).Distance > reach || FromRoad(px, pz) < Clearance || NearPortal(px, pz))
                {
                    continue;
                }

                place(Ground(px, pz));
            }
        }
    }

    /// <summary>
    /// Walks both verges every <paramref name="step"/> metres, calling <paramref name="place"/> with the road's frame,
    /// the side (-1 left, 1 right) and a point on the ground beyond the verge clear of every stretch of road.
    /// </summary>
    public void Verges(float step, float near, float far, Action<TrackFrame, float, Vector3> place)
    {
        var path = track.Path;
        var side = 1f;
        for (var d = 0f; d < path.Length; d += step * (0.7f + 0.6f * (float)Random.NextDouble()))
        {
            side = -side;
            var f = path.At(d);
            var offset = f.Width / 2f + RoadSection.Reach + near + (far - near) * (float)Random.NextDouble();
            var p = f.Position + Vector3.Normalize(f.Right with { Y = 0 }) * offset * side;
            if (FromRoad(p.X, p.Z) < near + RoadSection.Reach - 0.5f || track.Description.InTunnel(d)
                || NearPortal(p.X, p.Z))
            {
                continue;
            }

            place(f, side, Ground(p.X, p.Z));
        }
    }

    /// <summary>Stands a node for one scene's scenery under the track's root.</summary>
    public Node Root(string name) => new(name, track.Root);

    public static float Smooth(float edge0, float edge1, float x)
    {
        var t = Math.Clamp((x - edge0) / (edge1 - edge0), 0f, 1f);
        return t * t * (3 - 2 * t);
    }

    public static Vector4 Linear(float r, float g, float b) => new(r * r, g * g, b * b, 1f);
}
