using SkiaSharp;

namespace Zenvale.Content.Screens.Kit;

/// <summary>Opens a group whose whole drawing fades together, so overlapping parts don't double up.</summary>
internal static class Layer
{
    private const float OpaqueFrom = 0.999f;

    /// <summary>Returns the save count to restore to, or -1 when nothing should be drawn at all.</summary>
    public static int Begin(SKCanvas canvas, float alpha)
    {
        if (float.IsNaN(alpha) || alpha <= 0f)
        {
            return -1;
        }

        if (alpha >= OpaqueFrom)
        {
            return canvas.Save();
        }

        using var paint = new SKPaint { Color = SKColors.White.WithAlpha((byte)MathF.Round(alpha * 255f)) };
        return canvas.SaveLayer(paint);
    }

    /// <summary>
    /// A group that fades together within <paramref name="bounds"/>, which must hold all its drawing, glows
    /// included; returns the save count to restore to. Opaque, it is a plain save: a layer costs a picture of its
    /// size to clear and lay over, every frame, so one the size of the window for each control would cost more than
    /// the whole interface.
    /// </summary>
    public static int Fade(SKCanvas canvas, float alpha, SKRect bounds)
    {
        if (alpha >= OpaqueFrom)
        {
            return canvas.Save();
        }

        using var paint = new SKPaint { Color = SKColors.White.WithAlpha((byte)MathF.Round(Math.Clamp(alpha, 0f, 1f) * 255f)) };
        return canvas.SaveLayer(bounds, paint);
    }

    public static void End(SKCanvas canvas, int count)
    {
        if (count >= 0)
        {
            canvas.RestoreToCount(count);
        }
    }

    /// <summary>A rectangle is worth drawing only when it has area and finite corners.</summary>
    public static bool Drawable(SKRect rect) =>
        float.IsFinite(rect.Left) && float.IsFinite(rect.Top) && float.IsFinite(rect.Right)
        && float.IsFinite(rect.Bottom) && rect.Width > 0f && rect.Height > 0f;
}
