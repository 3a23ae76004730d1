using System.Numerics;
using Zenvale.Content.Tracks;

namespace Zenvale.Content.Places.Mountain;

/// <summary>
/// The lie of the land that a layout asks for: on a coarse grid round the track, the road's height blended from its
/// nearby stretches (so the ground between two legs of a switchback ramps from one to the other) and how far the
/// centre line is. A place's ground follows it near the road and its own shape further out.
/// </summary>
public sealed class TrackShelf
{
    private const float Cell = 16f;

    /// <summary>Beyond this many metres from the centre line the shelf holds nothing.</summary>
    public const float Reach = 700f;

    private const float SampleStep = 10f;
    private const float Bucket = 100f;

    /// <summary>Stretches further than this don't pull the blended height.</summary>
    private const float Influence = 260f;

    private readonly float[] heights;
    private readonly float[] distances;
    private readonly int columns;
    private readonly int rows;
    private readonly Vector2 origin;

    public TrackShelf(TrackPath path)
    {
        var samples = new List<Vector3>();
        for (var d = 0f; d < path.Length; d += SampleStep)
        {
            samples.Add(path.At(d).Position);
        }

        var min = new Vector2(samples.Min(s => s.X), samples.Min(s => s.Z)) - new Vector2(Reach);
        var max = new Vector2(samples.Max(s => s.X), samples.Max(s => s.Z)) + new Vector2(Reach);
        origin = min;
        columns = (int)MathF.Ceiling((max.X - min.X) / Cell) + 1;
        rows = (int)MathF.Ceiling((max.Y - min.Y) / Cell) + 1;
        heights = new float[columns * rows];
        distances = new float[columns * rows];
        MeanHeight = samples.Average(s => s.Y);
        var buckets = new Dictionary<(int, int), List<Vector3>>();
        foreach (var s in samples)
        {
            var key = ((int)MathF.Floor(s.X / Bucket), (int)MathF.Floor(s.Z / Bucket));
            if (!buckets.TryGetValue(key, out var list))
            {
                buckets[key] = list = [];
            }

            list.Add(s);
        }

        var ring = (int)MathF.Ceiling(Reach / Bucket);
        Parallel.For(0, rows, j =>
        {
            for (var i = 0; i < columns; i++)
            {
                var p = origin + new Vector2(i * Cell, j * Cell);
                Fill(j * columns + i, p, buckets, ring);
            }
        });
    }

    /// <summary>The road's average height: the level of the land far from it.</summary>
    public float MeanHeight { get; }

    /// <summary>The blended road height near (x, z) and the distance to the centre line (infinite far away).</summary>
    public (float Height, float Distance) At(float x, float z)
    {
        var cx = (x - origin.X) / Cell;
        var cz = (z - origin.Y) / Cell;
        var i = (int)MathF.Floor(cx);
        var j = (int)MathF.Floor(cz);
        if (i < 0 || j < 0 || i + 1 >= columns || j + 1 >= rows)
        {
            return (MeanHeight, float.PositiveInfinity);
        }

        var tx = cx - i;
        var tz = cz - j;
        var k = j * columns + i;
        float Mix(float[] a) =>
            float.Lerp(float.Lerp(a[k], a[k + 1], tx), float.Lerp(a[k + columns], a[k + columns + 1], tx), tz);
        return (Mix(heights), Mix(distances));
    }

    /// <summary>Level and unit, the way from (x, z) towards the nearest stretch of the centre line.</summary>
    public Vector3 TowardsLine(float x, float z)
    {
        var dx = At(x + Cell, z).Distance - At(x - Cell, z).Distance;
        var dz = At(x, z + Cell).Distance - At(x, z - Cell).Distance;
        var way = new Vector3(-dx, 0, -dz);
        return float.IsFinite(way.X + way.Z) && way.LengthSquared() > 1e-6f ? Vector3.Normalize(way) : Vector3.UnitX;
    }

    private void Fill(int k, Vector2 p, Dictionary<(int, int), List<Vector3>> buckets, int ring)
    {
        var bx = (int)MathF.Floor(p.X / Bucket);
        var bz = (int)MathF.Floor(p.Y / Bucket);
        var nearest = float.PositiveInfinity;
        // The far land's level always pulls a little, so the height fades to it without a step.
        var total = 1.0 / Math.Pow((Influence * Influence) + 400.0, 2.0);
        var weighted = total * MeanHeight;
        for (var dz = -ring; dz <= ring; dz++)
        {
            for (var dx = -ring; dx <= ring; dx++)
            {
                if (!buckets.TryGetValue((bx + dx, bz + dz), out var list))
                {
                    continue;
                }

                foreach (var s in list)
                {
                    var d2 = Vector2.DistanceSquared(p, new Vector2(s.X, s.Z));
                    nearest = MathF.Min(nearest, d2);
                    if (d2 < Influence * Influence)
                    {
                        var w = 1.0 / Math.Pow(d2 + 400.0, 2.0);
                        weighted += w * s.Y;
                        total += w;
                    }
                }
            }
        }

        distances[k] = MathF.Min(MathF.Sqrt(nearest), Reach * 2f);
        heights[k] = (float)(weighted / total);
    }
}
