using System.Numerics;

namespace Zenvale.Content.Tracks;

/// <summary>
/// For every point of a grid near the road: how far it lies beyond the road's edge, the road's height beside it and
/// the distance along the road of its nearest sample. The ground reads it to meet the road without a gap. Where
/// several joined roads are stamped, each point keeps the one whose sample lies nearest.
/// </summary>
public sealed class RoadField
{
    public const float Cell = 4f;

    private readonly float[] beyond;
    private readonly float[] height;
    private readonly float[] along;
    private readonly int[] roadOf;
    private readonly int columns;
    private readonly int rows;
    private readonly Vector2 origin;

    public RoadField(TrackPath path, float reach)
        : this([path], reach)
    {
    }

    /// <summary>The field of several roads; <see cref="Nearest"/> tells which of them, by its index here.</summary>
    public RoadField(IReadOnlyList<TrackPath> paths, float reach)
    {
        var min = new Vector2(float.MaxValue);
        var max = new Vector2(float.MinValue);
        foreach (var f in paths.SelectMany(p => p.Frames))
        {
            min = Vector2.Min(min, new Vector2(f.Position.X, f.Position.Z));
            max = Vector2.Max(max, new Vector2(f.Position.X, f.Position.Z));
        }

        Reach = reach;
        origin = min - new Vector2(reach + 40f);
        columns = (int)MathF.Ceiling((max.X - origin.X + reach + 40f) / Cell) + 1;
        rows = (int)MathF.Ceiling((max.Y - origin.Y + reach + 40f) / Cell) + 1;
        beyond = new float[columns * rows];
        height = new float[columns * rows];
        along = new float[columns * rows];
        roadOf = new int[columns * rows];
        Array.Fill(beyond, float.PositiveInfinity);
        var nearest = new float[columns * rows];
        Array.Fill(nearest, float.PositiveInfinity);
        for (var r = 0; r < paths.Count; r++)
        {
            foreach (var f in paths[r].Frames)
            {
                Stamp(f, r, nearest);
            }
        }

        Min = min;
        Max = max;
    }

    /// <summary>Beyond this many metres from the edge the field holds nothing: the ground is its own.</summary>
    public float Reach { get; }

    public Vector2 Min { get; }

    public Vector2 Max { get; }

    /// <summary>Metres beyond the road's edge (negative on the road), the road's height there, and distance along.</summary>
    public (float Beyond, float RoadHeight, float Along) At(float x, float z)
    {
        var (b, h, a, _) = Nearest(x, z);
        return (b, h, a);
    }

    /// <summary>As <see cref="At"/>, with the index of the road the distance along belongs to.</summary>
    public (float Beyond, float RoadHeight, float Along, int Road) Nearest(float x, float z)
    {
        var cx = (x - origin.X) / Cell;
        var cz = (z - origin.Y) / Cell;
        var i = (int)MathF.Floor(cx);
        var j = (int)MathF.Floor(cz);
        if (i < 0 || j < 0 || i + 1 >= columns || j + 1 >= rows)
        {
            return (float.PositiveInfinity, 0f, 0f, 0);
        }

        var tx = cx - i;
        var tz = cz - j;
        var k00 = j * columns + i;
        var k10 = k00 + 1;
        var k01 = k00 + columns;
        var k11 = k01 + 1;
        var b00 = beyond[k00];
        var b10 = beyond[k10];
        var b01 = beyond[k01];
        var b11 = beyond[k11];
        if (float.IsInfinity(b00) || float.IsInfinity(b10) || float.IsInfinity(b01) || float.IsInfinity(b11))
        {
            var k = tx < 0.5f ? tz < 0.5f ? k00 : k01 : tz < 0.5f ? k10 : k11;
            return (beyond[k], height[k], along[k], roadOf[k]);
        }

        float Mix(float[] a) =>
            float.Lerp(float.Lerp(a[k00], a[k10], tx), float.Lerp(a[k01], a[k11], tx), tz);
        var kn = tx < 0.5f ? tz < 0.5f ? k00 : k01 : tz < 0.5f ? k10 : k11;
        return (Mix(beyond), Mix(height), along[kn], roadOf[kn]);
    }

    private void Stamp(TrackFrame f, int road, float[] nearest)
    {
        var radius = f.Width / 2f + Reach;
        var i0 = Math.Max(0, (int)((f.Position.X - radius - origin.X) / Cell));
        var i1 = Math.Min(columns - 1, (int)((f.Position.X + radius - origin.X) / Cell) + 1);
        var j0 = Math.Max(0, (int)((f.Position.Z - radius - origin.Y) / Cell));
        var j1 = Math.Min(rows - 1, (int)((f.Position.Z + radius - origin.Y) / Cell) + 1);
        var flatRight = Vector2.Normalize(new Vector2(f.Right.X, f.Right.Z));
        var flatForward = Vector2.Normalize(new Vector2(f.Forward.X, f.Forward.Z));
        for (var j = j0; j <= j1; j++)
        {
            for (var i = i0; i <= i1; i++)
            {
                var p = origin + new Vector2(i * Cell, j * Cell);
                var d = p - new Vector2(f.Position.X, f.Position.Z);
                var across = Vector2.Dot(d, flatRight);
                var ahead = Vector2.Dot(d, flatForward);
                var score = across * across + ahead * ahead * 4f;
                var k = j * columns + i;
                if (score >= nearest[k])
                {
                    continue;
                }

                nearest[k] = score;
                beyond[k] = MathF.Abs(across) - f.Width / 2f;
                var clamped = Math.Clamp(across, -f.Width / 2f, f.Width / 2f);
                var flat = MathF.Max(new Vector2(f.Right.X, f.Right.Z).Length(), 0.5f);
                height[k] = f.Position.Y + f.Right.Y * clamped / flat;
                along[k] = f.Distance;
                roadOf[k] = road;
            }
        }
    }
}
