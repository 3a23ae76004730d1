/*
 * Draws the kit's translucent panels, header bars, tab bands and pop-up dimmer. Each public
 * painter starts with Open, which checks the rectangle and begins a layer carrying the alpha, and
 * finishes with Layer.End on the save value it got. In between, Glass and Header move the origin
 * to the rectangle's corner because the outlines from Shapes start at zero, whereas TabStrip and
 * Dimmer draw in the canvas's own coordinates. DrawShadow and FillGlass are the passes Glass is
 * built from and work in whatever coordinates the caller has set.
 */
using SkiaSharp;

namespace Zenvale.Content.Screens.Kit;

/// <summary>Dark glass panels, header bars, tab strips and the dimmer behind pop-ups.</summary>
public static class PanelPainter
{
    private const float ShadowBlur = 14f;
    private const float ShadowDrop = 8f;
    private const float StripeWidth = 6f;
    private const float HeaderUnderline = 3f;

    /// <summary>Glass panel with a soft shadow, a light rim and an optional accent stripe down its left.</summary>
    public static void Glass(SKCanvas canvas, SKRect rect, float alpha) =>
        Glass(canvas, rect, alpha, 0f, 0f, false);

    /// <summary>
    /// The shadow goes down first, then the glass, then the stripe, so the stripe is not dulled by
    /// the fill. The outline comes from Shapes, which shares its paths, so it is not disposed here.
    /// </summary>
    public static void Glass(SKCanvas canvas, SKRect rect, float alpha, float slant, float cut, bool accentStripe)
    {
        if (!Open(canvas, rect, alpha, out var save))
        {
            return;
        }

        // This move has no Save of its own; it lasts until the layer is closed with save, so
        // nothing after it may use rect's absolute position.
        canvas.Translate(rect.Left, rect.Top);
        var local = new SKRect(0, 0, rect.Width, rect.Height);
        var path = Shapes.Slanted(rect.Width, rect.Height, slant, cut);
        DrawShadow(canvas, path, ShadowBlur, ShadowDrop);
        FillGlass(canvas, path, local);
        if (accentStripe)
        {
            // Built with the panel's slant and widened by it, so the stripe leans with the panel's
            // edge; the clip trims whatever falls outside the outline, including a cut corner.
            var stripe = Shapes.Slanted(StripeWidth + slant, rect.Height, slant);
            canvas.Save();
            canvas.ClipPath(path, SKClipOperation.Intersect, true);
            using var paint = new SKPaint { IsAntialias = true };
            paint.Shader = Palette.AccentShader(new SKRect(0, 0, StripeWidth, rect.Height), 1f, true);
            canvas.DrawPath(stripe, paint);
            canvas.Restore();
        }

        Layer.End(canvas, save);
    }

    /// <summary>Header bar: deeper glass with a bright accent underline.</summary>
    public static void Header(SKCanvas canvas, SKRect rect, float alpha)
    {
        if (!Open(canvas, rect, alpha, out var save))
        {
            return;
        }

        canvas.Translate(rect.Left, rect.Top);
        // For a bar 400 by 80 the slant is 40, so the outline is 440 wide and, once moved left,
        // spans -40 to 400.
        var slant = rect.Height * 0.5f;
        var path = Shapes.Slanted(rect.Width + slant, rect.Height, slant);
        canvas.Save();
        // The clip must be set before the move to the left, otherwise it would shift as well and
        // stop hiding the part of the outline that sticks out at the left.
        canvas.ClipRect(new SKRect(0, 0, rect.Width, rect.Height));
        canvas.Translate(-slant, 0);
        using (var fill = new SKPaint { IsAntialias = true })
        {
            fill.Shader = SKShader.CreateLinearGradient(new SKPoint(0, 0), new SKPoint(rect.Width, 0),
                [Palette.Shade(Palette.GlassTop, 1.05f).WithAlpha(0xF0), Palette.GlassBottom.WithAlpha(0xC0),
                    Palette.GlassBottom.WithAlpha(0x40)], [0f, 0.7f, 1f], SKShaderTileMode.Clamp);
            canvas.DrawPath(path, fill);
        }

        canvas.Restore();
        using (var line = new SKPaint { IsAntialias = true })
        {
            // The underline stops at 85% of the width, and its gradient reaches zero alpha at that
            // same point, so it fades out with no hard end.
            var lineRect = new SKRect(0, rect.Height - HeaderUnderline, rect.Width * 0.85f, rect.Height);
            line.Shader = SKShader.CreateLinearGradient(new SKPoint(0, 0), new SKPoint(lineRect.Right, 0),
                [Palette.AccentStart, Palette.AccentMid, Palette.AccentEnd.WithAlpha(0)], [0f, 0.5f, 1f],
                SKShaderTileMode.Clamp);
            canvas.DrawRect(lineRect, line);
        }

        using (var glint = new SKPaint { IsAntialias = true, Color = Palette.GlassHighlight })
        {
            canvas.DrawRect(new SKRect(0, 0, rect.Width * 0.6f, 1f), glint);
        }

        Layer.End(canvas, save);
    }

    /// <summary>Background for a row of tabs: a thin dark band with a hairline under it.</summary>
    public static void TabStrip(SKCanvas canvas, SKRect rect, float alpha)
    {
        if (!Open(canvas, rect, alpha, out var save))
        {
            return;
        }

        using var fill = new SKPaint { IsAntialias = true };
        fill.Shader = SKShader.CreateLinearGradient(new SKPoint(0, rect.Top), new SKPoint(0, rect.Bottom),
            [Palette.BackgroundDeep.WithAlpha(0x60), Palette.BackgroundDeep.WithAlpha(0xC8)],
            SKShaderTileMode.Clamp);
        canvas.DrawRect(rect, fill);
        using var line = new SKPaint { IsAntialias = true, Color = Palette.GlassRim };
        // The hairline takes up the last unit inside the rectangle, so it does not spill onto what
        // is below the tabs.
        canvas.DrawRect(new SKRect(rect.Left, rect.Bottom - 1f, rect.Right, rect.Bottom), line);
        Layer.End(canvas, save);
    }

    /// <summary>Darkens everything behind a pop-up, heavier toward the edges.</summary>
    public static void Dimmer(SKCanvas canvas, SKRect rect, float alpha)
    {
        if (!Open(canvas, rect, alpha, out var save))
        {
            return;
        }

        using var paint = new SKPaint { Color = Palette.Dimmer };
        canvas.DrawRect(rect, paint);
        using var edge = new SKPaint();
        // On a 1920 by 1080 screen the radius is 1344 and a corner lies about 1101 from the
        // centre, so corners get some 82% of the edge colour's 0x90 on top of the flat dimming.
        edge.Shader = SKShader.CreateRadialGradient(new SKPoint(rect.MidX, rect.MidY),
            Math.Max(rect.Width, rect.Height) * 0.7f, [SKColors.Transparent, Palette.BackgroundDeep.WithAlpha(0x90)],
            SKShaderTileMode.Clamp);
        canvas.DrawRect(rect, edge);
        Layer.End(canvas, save);
    }

    internal static void DrawShadow(SKCanvas canvas, SKPath path, float blur, float drop)
    {
        using var shadow = new SKPaint { IsAntialias = true, Color = Palette.Shadow };
        // Skia takes a sigma here, not a radius, so a blur of 14 is passed as 7.
        shadow.MaskFilter = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, blur / 2f);
        canvas.Save();
        canvas.Translate(0, drop);
        canvas.DrawPath(path, shadow);
        canvas.Restore();
    }

    /// <summary>
    /// Lays three passes over each other: body gradient, sheen and rim. local should be the
    /// outline's bounds, as the gradients are measured from it; brightness alters the body alone.
    /// </summary>
    internal static void FillGlass(SKCanvas canvas, SKPath path, SKRect local, float brightness = 1f)
    {
        using (var fill = new SKPaint { IsAntialias = true })
        {
            fill.Shader = SKShader.CreateLinearGradient(new SKPoint(0, local.Top), new SKPoint(0, local.Bottom),
                [Palette.Shade(Palette.GlassTop, brightness), Palette.Shade(Palette.GlassBottom, brightness)],
                SKShaderTileMode.Clamp);
            canvas.DrawPath(path, fill);
        }

        canvas.Save();
        canvas.ClipPath(path, SKClipOperation.Intersect, true);
        using (var sheen = new SKPaint { IsAntialias = true })
        {
            sheen.Shader = SKShader.CreateLinearGradient(new SKPoint(0, local.Top),
                new SKPoint(0, local.Top + Math.Min(local.Height, 60f)),
                [Palette.GlassHighlight, SKColors.Transparent], SKShaderTileMode.Clamp);
            canvas.DrawRect(local, sheen);
        }

        canvas.Restore();
        using var rim = new SKPaint { IsAntialias = true, Style = SKPaintStyle.Stroke, StrokeWidth = 2f };
        rim.Shader = SKShader.CreateLinearGradient(new SKPoint(0, local.Top), new SKPoint(0, local.Bottom),
            [Palette.GlassRim.WithAlpha(0x60), Palette.GlassRim.WithAlpha(0x18)], SKShaderTileMode.Clamp);
        canvas.Save();
        // The stroke is centred on the outline, so the clip cuts off its outer half and one of its
        // two units shows, inside the panel.
        canvas.ClipPath(path, SKClipOperation.Intersect, true);
        canvas.DrawPath(path, rim);
        canvas.Restore();
    }

    /// <summary>Opens the panel's fading layer; false, with nothing opened, when the panel has nothing to draw.</summary>
    private static bool Open(SKCanvas canvas, SKRect rect, float alpha, out int save)
    {
        // Begin is called just for a drawable rectangle, and a negative result from either branch
        // means there is no layer to end. Callers must then return without calling Layer.End.
        save = Layer.Drawable(rect) ? Layer.Begin(canvas, alpha) : -1;
        return save >= 0;
    }
}
