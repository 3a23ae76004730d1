/*
 * Turns a few (x, y) keys into a smooth line by cubic Hermite interpolation. The constructor sorts
 * and thins the keys and has Slopes find one slope per key; At then only reads these three
 * parallel arrays, which stay as built. At least one key is needed, as At reads the first.
 */
namespace Zenvale.Content.Cars;

/// <summary>A smooth line through keys that never overshoots them, so a bonnet never bulges above its own keys.</summary>
public sealed class Curve
{
    private readonly float[] xs;
    private readonly float[] ys;
    private readonly float[] slopes;

    /// <summary>Keys out of order or on the same x are dropped, so families can share key lists.</summary>
    public Curve(params (float X, float Y)[] keys)
    {
        var kept = new List<(float X, float Y)>();
        foreach (var k in keys.OrderBy(k => k.X))
        {
            // On a tie the key passed first stays, because OrderBy is stable. The gap also keeps
            // the x steps that Slopes and At divide by above zero.
            if (kept.Count == 0 || k.X > kept[^1].X + 1e-4f)
            {
                kept.Add(k);
            }
        }

        xs = [.. kept.Select(k => k.X)];
        ys = [.. kept.Select(k => k.Y)];
        slopes = Slopes(xs, ys);
    }

    public float At(float x)
    {
        if (xs.Length == 1 || x <= xs[0])
        {
            return ys[0];
        }

        if (x >= xs[^1])
        {
            return ys[^1];
        }

        // The checks above leave x between the outer keys, so i + 1 stays in range.
        var i = 0;
        while (x > xs[i + 1])
        {
            i++;
        }

        var h = xs[i + 1] - xs[i];
        var t = (x - xs[i]) / h;
        var t2 = t * t;
        var t3 = t2 * t;
        return ((2 * t3) - (3 * t2) + 1) * ys[i] + (t3 - (2 * t2) + t) * h * slopes[i]
            + ((-2 * t3) + (3 * t2)) * ys[i + 1] + (t3 - t2) * h * slopes[i + 1];
    }

    private static float[] Slopes(float[] x, float[] y)
    {
        var n = x.Length;
        var m = new float[n];
        if (n < 2)
        {
            return m;
        }

        var d = new float[n - 1];
        for (var i = 0; i < n - 1; i++)
        {
            d[i] = (y[i + 1] - y[i]) / (x[i + 1] - x[i]);
        }

        m[0] = d[0];
        m[n - 1] = d[n - 2];
        for (var i = 1; i < n - 1; i++)
        {
            // A peak, dip or level stretch gets a flat slope, or the line would swing past that
            // key.
            m[i] = d[i - 1] * d[i] <= 0 ? 0 : (d[i - 1] + d[i]) / 2;
        }

        // Keeps each piece monotone between its keys.
        for (var i = 0; i < n - 1; i++)
        {
            if (d[i] == 0)
            {
                m[i] = 0;
                m[i + 1] = 0;
                continue;
            }

            var a = m[i] / d[i];
            var b = m[i + 1] / d[i];
            var s = (a * a) + (b * b);
            // Pieces rising 1 then 9 give a = 1, b = 5, s = 26, so the slopes 1 and 5 shrink to
            // about 0.59 and 2.94.
            if (s > 9)
            {
                var tau = 3 / MathF.Sqrt(s);
                m[i] = tau * a * d[i];
                m[i + 1] = tau * b * d[i];
            }
        }

        return m;
    }
}
