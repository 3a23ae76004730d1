using Zenvale.Content.Tracks;

namespace Zenvale.Content.Places.Mountain;

/// <summary>Helpers for writing layouts down.</summary>
public static class Layout
{
    /// <summary>Metres of straight road added before the first and after the last point of an open layout.</summary>
    public const float StraightEnd = 100f;

    /// <summary>
    /// The points moved so that the layout's middle lies on the map's origin, which keeps the scenery's chunks
    /// round the middle of the ground, and drawn to <paramref name="scale"/>.
    /// </summary>
    public static IReadOnlyList<TrackPoint> Centred(IReadOnlyList<TrackPoint> points, float scale = 1f)
    {
        var x = (points.Min(p => p.X) + points.Max(p => p.X)) / 2f;
        var z = (points.Min(p => p.Z) + points.Max(p => p.Z)) / 2f;
        return [.. points.Select(p => p with { X = MathF.Round((p.X - x) * scale), Z = MathF.Round((p.Z - z) * scale) })];
    }

    /// <summary>
    /// An open layout, centred and scaled, with a straight run of <see cref="StraightEnd"/> metres added at each
    /// end along its first and last legs, so the start has room and a car pulls up on a straight past the end.
    /// Distances along the line grow by that much: ramps are given as distances from the first written point.
    /// </summary>
    public static IReadOnlyList<TrackPoint> Open(IReadOnlyList<TrackPoint> points, float scale = 1f)
    {
        var placed = Centred(points, scale);
        static TrackPoint Beyond(TrackPoint end, TrackPoint towards)
        {
            var dx = end.X - towards.X;
            var dz = end.Z - towards.Z;
            var length = MathF.Max(MathF.Sqrt(dx * dx + dz * dz), 1f);
            return end with
            {
                X = MathF.Round(end.X + dx / length * StraightEnd),
                Z = MathF.Round(end.Z + dz / length * StraightEnd),
                Bank = 0f,
            };
        }

        return [Beyond(placed[0], placed[1]), .. placed, Beyond(placed[^1], placed[^2])];
    }
}
