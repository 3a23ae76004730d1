using System.Numerics;
using Zenvale.Content.Tracks;

namespace Zenvale.Content.Places.Canyon;

/// <summary>
/// A deep river gorge cut across the road where a layout crosses it on a bridge: a flat sandy floor with a river,
/// stepped walls, and a course that winds away to each side until the haze takes it.
/// </summary>
public sealed class CanyonGorge
{
    /// <summary>Metres the gorge's floor lies below the bridge's deck.</summary>
    public const float Depth = 46f;

    /// <summary>Half the width of the flat floor, and of the river on it.</summary>
    public const float FloorHalf = 22f;

    public const float RiverHalf = 14f;

    /// <summary>The river's surface above the floor.</summary>
    public const float RiverLift = 0.7f;

    /// <summary>The gorge reaches this far each way from the road, then closes over the last stretch.</summary>
    public const float Reach = 1700f;

    private const float Closing = 400f;

    /// <summary>Half the width at the rim: the bridge's ends stand on ground just beyond it.</summary>
    private const float RimMargin = 14f;

    private const float Meander = 45f;
    private const float MeanderScale = 260f;

    /// <summary>Near the road the course runs straight across, so the rims meet the bridge's ends.</summary>
    private const float StraightReach = 120f;

    private const float StepHeight = 9f;

    private readonly Noise noise;

    public CanyonGorge(TrackPath path, TrackSpan bridge, int seed)
    {
        var middle = path.At((bridge.From + bridge.To) / 2f);
        Centre = middle.Position;
        Along = Vector2.Normalize(new Vector2(middle.Forward.X, middle.Forward.Z));
        RimHalf = (bridge.To - bridge.From) / 2f - RimMargin;
        Floor = Centre.Y - Depth;
        noise = new Noise(seed + 60);
    }

    /// <summary>The middle of the bridge, on the road.</summary>
    public Vector3 Centre { get; }

    /// <summary>The road's heading across the gorge, on the ground plane.</summary>
    public Vector2 Along { get; }

    public float RimHalf { get; }

    public float Floor { get; }

    /// <summary>Gorges for every bridge of a layout.</summary>
    public static IReadOnlyList<CanyonGorge> For(TrackDescription description)
    {
        var bridges = description.Spans.Where(s => s.Kind == TrackSpanKind.Bridge).ToList();
        if (bridges.Count == 0)
        {
            return [];
        }

        var path = new TrackPath(description.Points, description.Closed);
        return [.. bridges.Select(b => new CanyonGorge(path, b, description.Seed))];
    }

    /// <summary>Metres along the gorge's course (0 at the road) and across it (0 on the river's line).</summary>
    public (float Lateral, float Across) Place(float x, float z)
    {
        var d = new Vector2(x - Centre.X, z - Centre.Z);
        var lateral = d.X * Along.Y - d.Y * Along.X;
        var across = Vector2.Dot(d, Along) - Course(lateral);
        return (lateral, across);
    }

    /// <summary>The river line's offset along the road's heading at a lateral distance from the road.</summary>
    public float Course(float lateral)
    {
        var bend = Math.Clamp((MathF.Abs(lateral) - StraightReach) / StraightReach, 0f, 1f);
        return noise.Layered(lateral, 17f, MeanderScale, 2) * Meander * bend;
    }

    /// <summary>A point on the river's line at a lateral distance, on the ground plane.</summary>
    public Vector2 OnCourse(float lateral)
    {
        var side = new Vector2(Along.Y, -Along.X);
        return new Vector2(Centre.X, Centre.Z) + side * lateral + Along * Course(lateral);
    }

    /// <summary>The natural ground cut down by the gorge.</summary>
    public float Carve(float natural, float x, float z)
    {
        var (lateral, across) = Place(x, z);
        var closing = Math.Clamp((MathF.Abs(lateral) - (Reach - Closing)) / Closing, 0f, 1f);
        var rim = RimHalf * (1f + 0.5f * closing);
        var a = MathF.Abs(across);
        if (a >= rim || closing >= 1f)
        {
            return natural;
        }

        var floor = float.Lerp(Floor, MathF.Min(natural, Centre.Y), closing * closing);
        if (a <= FloorHalf)
        {
            return MathF.Min(natural, floor);
        }

        // Stepped walls: steep faces between narrow ledges, rising from the floor to the rim.
        var t = (a - FloorHalf) / (rim - FloorHalf);
        var top = MathF.Max(natural, Centre.Y - 2f);
        var rise = (top - floor) * t;
        var level = MathF.Floor(rise / StepHeight);
        var step = (level + MathF.Pow(rise / StepHeight - level, 0.35f)) * StepHeight;
        return MathF.Min(natural, floor + MathF.Min(step, top - floor));
    }
}
