/*
 * Turns each tunnel span of a track into a round hill centred on the span's midpoint, which Raise
 * then uses to lift ground heights.
 */
using System.Numerics;
using Zenvale.Content.Tracks;

namespace Zenvale.Content.Places.Mountain;

/// <summary>Rounded hills standing over a layout's tunnels, so each bore runs through a real rise.</summary>
public sealed class TunnelHills(List<(Vector2 Centre, float Top, float Radius)> hills)
{
    private const float TunnelCover = 34f;

    public static TunnelHills Of(TrackDescription d)
    {
        var list = new List<(Vector2, float, float)>();
        var path = new TrackPath(d.Points, d.Closed);
        foreach (var span in d.Spans.Where(s => s.Kind == TrackSpanKind.Tunnel))
        {
            var mid = path.At((span.From + span.To) / 2f).Position;
            // A span from 100 to 300 gives radius 150.
            list.Add((new Vector2(mid.X, mid.Z), mid.Y + TunnelCover, (span.To - span.From) / 2f + 50f));
        }

        return new TunnelHills(list);
    }

    public float Raise(float x, float z, float h)
    {
        foreach (var (centre, top, radius) in hills)
        {
            var r = Vector2.Distance(new Vector2(x, z), centre) / radius;
            if (r < 2f)
            {
                // At the centre this equals top; with top 34 above h, the lowered outer level
                // takes it under h near r = 0.94, well inside the cutoff.
                var dome = top * MathF.Exp(-r * r * 0.7f) + (h - 40f) * (1f - MathF.Exp(-r * r * 0.7f));
                // Ground is never lowered, and overlapping hills build on the raised h.
                h = MathF.Max(h, MathF.Min(dome, top));
            }
        }

        return h;
    }
}
