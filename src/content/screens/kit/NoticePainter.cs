using SkiaSharp;

namespace Zenvale.Content.Screens.Kit;

/// <summary>
/// The strip of a notice: glass on a nearly solid base, so it reads over bright pictures and logos, and a badge
/// that keeps an emoji's own colours. Mirrored, the accent stripe and slant sit on the right.
/// </summary>
public static class NoticePainter
{
    private const float BaseOpacity = 0.82f;
    private const float RingWidth = 3f;

    public static void Strip(SKCanvas canvas, SKRect rect, float alpha, float slant, bool mirrored)
    {
        if (!Layer.Drawable(rect))
        {
            return;
        }

        canvas.Save();
        if (mirrored)
        {
            canvas.Scale(-1f, 1f, rect.MidX, rect.MidY);
        }

        // The outline is the kit's shared one: placed by translating, never disposed.
        var path = Shapes.Slanted(rect.Width, rect.Height, slant);
        using (var solid = new SKPaint { IsAntialias = true })
        {
            solid.Color = Palette.Fade(Palette.BackgroundDeep, alpha * BaseOpacity);
            canvas.Save();
            canvas.Translate(rect.Left, rect.Top);
            canvas.DrawPath(path, solid);
            canvas.Restore();
        }

        PanelPainter.Glass(canvas, rect, alpha, slant, 0f, true);
        canvas.Restore();
    }

    /// <summary>A dark disc ringed with the accent: a coloured emoji or a white icon stands out on it.</summary>
    public static void Badge(SKCanvas canvas, SKRect rect, float alpha)
    {
        if (!Layer.Drawable(rect))
        {
            return;
        }

        var disc = SKRect.Inflate(rect, -RingWidth, -RingWidth);
        using var fill = new SKPaint { IsAntialias = true };
        fill.Shader = SKShader.CreateRadialGradient(new SKPoint(disc.MidX, disc.Top + disc.Height * 0.3f),
            disc.Width * 0.8f, [Palette.Fade(Palette.Charcoal, alpha), Palette.Fade(Palette.BackgroundDeep, alpha)],
            SKShaderTileMode.Clamp);
        canvas.DrawOval(disc, fill);
        using var ring = new SKPaint { IsAntialias = true, Style = SKPaintStyle.Stroke, StrokeWidth = RingWidth };
        ring.Shader = Palette.AccentShader(rect);
        ring.Color = SKColors.White.WithAlpha((byte)(255 * Math.Clamp(alpha, 0f, 1f)));
        canvas.DrawOval(disc, ring);
    }
}
