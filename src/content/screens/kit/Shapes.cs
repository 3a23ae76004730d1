using SkiaSharp;

namespace Zenvale.Content.Screens.Kit;

/// <summary>
/// The kit's outlines, built at the origin (0,0)-(width,height) and cached by size.
/// The returned paths are shared: translate the canvas to place them and never change or dispose them.
/// </summary>
public static class Shapes
{
    private const int CacheLimit = 512;

    private static readonly Dictionary<(int Kind, float W, float H, float A, float B), SKPath> Cache = [];
    private static readonly Lock Gate = new();

    /// <summary>
    /// Parallelogram leaning right by <paramref name="slant"/> pixels, with the top-right corner cut by
    /// <paramref name="cut"/> pixels when above zero.
    /// </summary>
    public static SKPath Slanted(float width, float height, float slant, float cut = 0f) =>
        Cached(0, width, height, slant, cut, () => BuildSlanted(width, height, slant, cut));

    /// <summary>Rounded pill whose ends are half-circles.</summary>
    public static SKPath Pill(float width, float height) =>
        Cached(1, width, height, 0f, 0f, () =>
        {
            using var path = new SKPathBuilder();
            var r = Math.Min(width, height) / 2f;
            path.AddRoundRect(new SKRect(0, 0, width, height), r, r);
            return path.Detach();
        });

    /// <summary>Right-pointing chevron whose arms are <paramref name="thickness"/> pixels across.</summary>
    public static SKPath Chevron(float width, float height, float thickness) =>
        Cached(2, width, height, thickness, 0f, () =>
        {
            var t = Math.Clamp(thickness, 1f, width);
            using var path = new SKPathBuilder();
            path.MoveTo(0, 0);
            path.LineTo(t, 0);
            path.LineTo(width, height / 2f);
            path.LineTo(t, height);
            path.LineTo(0, height);
            path.LineTo(width - t, height / 2f);
            path.Close();
            return path.Detach();
        });

    /// <summary>Banner with a V-notch cut <paramref name="notch"/> pixels deep into both ends.</summary>
    public static SKPath Ribbon(float width, float height, float notch) =>
        Cached(3, width, height, notch, 0f, () =>
        {
            var n = Math.Clamp(notch, 0f, width / 3f);
            using var path = new SKPathBuilder();
            path.MoveTo(0, 0);
            path.LineTo(width, 0);
            path.LineTo(width - n, height / 2f);
            path.LineTo(width, height);
            path.LineTo(0, height);
            path.LineTo(n, height / 2f);
            path.Close();
            return path.Detach();
        });

    private static SKPath BuildSlanted(float width, float height, float slant, float cut)
    {
        var s = Math.Clamp(slant, 0f, width / 2f);
        var c = Math.Clamp(cut, 0f, Math.Min(width - s, height) / 2f);
        using var path = new SKPathBuilder();
        path.MoveTo(s, 0);
        if (c > 0f)
        {
            path.LineTo(width - c, 0);
            path.LineTo(width - (s * c / height), c);
        }
        else
        {
            path.LineTo(width, 0);
        }

        path.LineTo(width - s, height);
        path.LineTo(0, height);
        path.Close();
        return path.Detach();
    }

    private static SKPath Cached(int kind, float w, float h, float a, float b, Func<SKPath> build)
    {
        w = Math.Max(0f, w);
        h = Math.Max(0f, h);
        var key = (kind, w, h, a, b);
        lock (Gate)
        {
            if (Cache.TryGetValue(key, out var found))
            {
                return found;
            }

            // Old paths may still be held by a caller, so they are dropped rather than disposed.
            if (Cache.Count >= CacheLimit)
            {
                Cache.Clear();
            }

            var path = build();
            Cache[key] = path;
            return path;
        }
    }
}
