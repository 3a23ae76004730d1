/*
 * Evaluates a curve by finding the pair of points around the input and blending through them with
 * a cubic. Inputs outside the points take the nearest end's output, and a curve without points
 * returns its input unchanged.
 */
using System.Numerics;

namespace Zenvale.Engine.Graphics;

/// <summary>A tone curve through points (input, output), both 0 to 1, joined smoothly.</summary>
public sealed record ColourCurve(IReadOnlyList<Vector2> Points)
{
    public static ColourCurve Identity { get; } = new([new Vector2(0, 0), new Vector2(1, 1)]);

    /// <summary>A gentle S: deeper shadows, brighter highlights.</summary>
    public static ColourCurve Contrast(float amount) =>
        new([
            new Vector2(0, 0),
            new Vector2(0.25f, 0.25f - amount),
            new Vector2(0.75f, 0.75f + amount),
            new Vector2(1, 1),
        ]);

    public float Evaluate(float x)
    {
        // Sorted on each call, so Points may come in any order.
        var pts = Points.OrderBy(p => p.X).ToArray();
        if (pts.Length == 0)
        {
            return x;
        }

        if (x <= pts[0].X)
        {
            return pts[0].Y;
        }

        for (var i = 0; i < pts.Length - 1; i++)
        {
            if (x <= pts[i + 1].X)
            {
                // Catmull-Rom through the neighbours keeps the curve smooth at each point.
                var p0 = pts[Math.Max(i - 1, 0)];
                var p1 = pts[i];
                var p2 = pts[i + 1];
                var p3 = pts[Math.Min(i + 2, pts.Length - 1)];
                // Runs from 0 at p1 to 1 at p2; the floor avoids dividing by a tiny gap.
                var t = (x - p1.X) / Math.Max(p2.X - p1.X, 1e-6f);
                var t2 = t * t;
                var t3 = t2 * t;
                // Gives p1.Y at t = 0 and p2.Y at t = 1; between them it can overshoot, hence the
                // clamp.
                var y = 0.5f * ((2 * p1.Y) + ((-p0.Y + p2.Y) * t) + (((2 * p0.Y) - (5 * p1.Y) + (4 * p2.Y) - p3.Y) * t2)
                    + ((-p0.Y + (3 * p1.Y) - (3 * p2.Y) + p3.Y) * t3));
                return Math.Clamp(y, 0f, 1f);
            }
        }

        return pts[^1].Y;
    }
}
