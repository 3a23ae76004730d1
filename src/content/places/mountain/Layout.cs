using Zenvale.Content.Tracks;

namespace Zenvale.Content.Places.Mountain;

/// <summary>Helpers for writing layouts down.</summary>
public static class Layout
{
    /// <summary>
    /// The points moved so that the layout's middle lies on the map's origin, where the distances that pick each
    /// chunk's detail are measured from, and drawn to <paramref name="scale"/>.
    /// </summary>
    public static IReadOnlyList<TrackPoint> Centred(IReadOnlyList<TrackPoint> points, float scale = 1f)
    {
        var x = (points.Min(p => p.X) + points.Max(p => p.X)) / 2f;
        var z = (points.Min(p => p.Z) + points.Max(p => p.Z)) / 2f;
        return [.. points.Select(p => p with { X = MathF.Round((p.X - x) * scale), Z = MathF.Round((p.Z - z) * scale) })];
    }
}
