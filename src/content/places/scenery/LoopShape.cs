using Zenvale.Content.Tracks;

namespace Zenvale.Content.Places.Scenery;

/// <summary>
/// A closed track line drawn round a centre: a radius that swells and dents with a few waves gives linked bends that
/// never cross, and a height that rolls with other waves gives crests and dips.
/// </summary>
public static class LoopShape
{
    /// <summary>One wave of the radius or the height: how many times it repeats round the loop, its size, its phase.</summary>
    public readonly record struct Wave(int Repeats, float Size, float Phase = 0f);

    public static TrackPoint[] Points(
        float centreX,
        float centreZ,
        float radius,
        IReadOnlyList<Wave> bends,
        IReadOnlyList<Wave> hills,
        int count,
        float width,
        TrackSurface surface = TrackSurface.Asphalt,
        float stretch = 1f)
    {
        var points = new TrackPoint[count];
        for (var i = 0; i < count; i++)
        {
            // Clockwise seen from above, so the loop's bends mostly turn right.
            var angle = -i * 2f * MathF.PI / count;
            var r = radius + bends.Sum(w => w.Size * MathF.Sin(w.Repeats * angle + w.Phase));
            var height = hills.Sum(w => w.Size * MathF.Sin(w.Repeats * angle + w.Phase));
            points[i] = new TrackPoint(centreX + r * MathF.Cos(angle) * stretch, centreZ + r * MathF.Sin(angle),
                height, width, 0f, surface);
        }

        return points;
    }
}
