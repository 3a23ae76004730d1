/*
 * Draws the brand lettering in glyph units, where capitals are 100 high, and lets the canvas
 * transform fit it to the rectangle. Draw frames the whole word with its decorations, then paints
 * streaks, swoosh, letters and chequer; DrawEmblem paints a slanted badge and places a single Z on
 * it. Both go through Letters, which builds the metallic look by stacking shadow, extrusion,
 * outlines, fill and gloss over one path. The glyph paths are built once and shared between calls,
 * and both entry points work inside a fade group that must be closed with Layer.End.
 */
using SkiaSharp;

namespace Zenvale.Content.Screens.Kit;

/// <summary>The ZENVALE wordmark and the compact Z emblem.</summary>
public static class Logo
{
    /// <summary>
    /// Letters must exist in Lettering's glyph table; an unknown one becomes a 36-unit gap.
    /// </summary>
    private const string Name = "ZENVALE";
    /// <summary>
    /// Length of the extrusion in glyph units, and also its number of one-unit steps.
    /// </summary>
    private const float Depth = 9f;
    private const float ChromeWidth = 11f;
    private const float InkWidth = 5f;
    private const float OutlineWidth = 5f;
    /// <summary>
    /// Space kept left of the word for the streaks. The longest one reaches about 86 units left of
    /// the origin, so lengthening it means raising this too.
    /// </summary>
    private const float StreakRoom = 90f;
    private const float SwooshDrop = 40f;
    private const float Margin = 12f;

    /// <summary>
    /// Built on first use and kept for the life of the process. Drawing code must not dispose or
    /// change the shared path.
    /// </summary>
    private static readonly Lazy<(SKPath Path, float Width)> Word = new(() => Lettering.Word(Name));
    private static readonly Lazy<SKPath> Zed = new(() => Lettering.Word("Z").Path);

    private static readonly SKColor ExtrudeNear = new(0x3A, 0x0C, 0x2A);
    private static readonly SKColor ExtrudeFar = new(0x0E, 0x06, 0x18);
    private static readonly SKColor[] Chrome =
    [
        new(0xFF, 0xFF, 0xFF), new(0xC8, 0xD2, 0xE6), new(0x6E, 0x78, 0x94), new(0xF4, 0xF7, 0xFF),
        new(0x9A, 0xA4, 0xBC),
    ];

    /// <summary>
    /// One stop per Chrome colour; the two arrays must keep the same length.
    /// </summary>
    private static readonly float[] ChromeStops = [0f, 0.35f, 0.5f, 0.62f, 1f];

    /// <summary>The full wordmark, centred in the rectangle and as large as fits.</summary>
    public static void Draw(SKCanvas canvas, SKRect rect, float alpha)
    {
        if (!Layer.Drawable(rect))
        {
            return;
        }

        var save = Layer.Begin(canvas, alpha);
        if (save < 0)
        {
            return;
        }

        var (word, width) = Word.Value;
        // These edges box in the word and its decorations. ZENVALE is 574 wide including the lean,
        // so the box runs from -102 to 595 and from -17.5 to 152, or 697 by 169.5. A 1394 by 678
        // rectangle then scales by min(2, 4) = 2.
        var left = -StreakRoom - Margin;
        var top = -Margin - (ChromeWidth / 2f);
        var right = width + Margin + Depth;
        var bottom = Lettering.CapHeight + SwooshDrop + Margin;
        var scale = Math.Min(rect.Width / (right - left), rect.Height / (bottom - top));
        // Points pass through these calls in reverse: the box centre moves to the origin, is
        // scaled, and then goes to the middle of the rectangle.
        canvas.Translate(rect.MidX, rect.MidY);
        canvas.Scale(scale);
        canvas.Translate(-(left + right) / 2f, -(top + bottom) / 2f);

        // Streaks and swoosh go behind the letters; the chequer is laid on top at the end.
        Streaks(canvas);
        Swoosh(canvas, width);
        Letters(canvas, word, new SKRect(0, 0, width, Lettering.CapHeight));
        Chequer(canvas, width);
        Layer.End(canvas, save);
    }

    /// <summary>The small Z badge for icons, tabs and loading corners.</summary>
    public static void DrawEmblem(SKCanvas canvas, SKRect rect, float alpha)
    {
        if (!Layer.Drawable(rect))
        {
            return;
        }

        var save = Layer.Begin(canvas, alpha);
        if (save < 0)
        {
            return;
        }

        var side = Math.Min(rect.Width, rect.Height);
        canvas.Translate(rect.MidX - (side / 2f), rect.MidY - (side / 2f));
        var badge = Shapes.Slanted(side, side, side * 0.22f, side * 0.18f);
        var local = new SKRect(0, 0, side, side);
        using (var fill = new SKPaint { IsAntialias = true })
        {
            fill.Shader = SKShader.CreateLinearGradient(new SKPoint(0, 0), new SKPoint(0, side),
                [new SKColor(0x2A, 0x30, 0x4C), Palette.BackgroundDeep], SKShaderTileMode.Clamp);
            canvas.DrawPath(badge, fill);
        }

        using (var rim = new SKPaint { IsAntialias = true, Style = SKPaintStyle.Stroke })
        {
            rim.StrokeWidth = Math.Max(2f, side * 0.06f);
            rim.Shader = Palette.AccentShader(local);
            canvas.Save();
            // Clipping to the badge hides the outer half of the stroke, so the rim stays inside
            // the shape; at a side of 100, 3 of its 6 units show.
            canvas.ClipPath(badge, SKClipOperation.Intersect, true);
            canvas.DrawPath(badge, rim);
            canvas.Restore();
        }

        var z = Zed.Value;
        var zBox = z.Bounds;
        // Sizes the Z to 56% of the badge. The leaned Z is 104 by 100, so a side of 100 gives a
        // scale of 0.56 and an offset of 20.88 by 22, which centres its bounds.
        var zScale = side * 0.56f / zBox.Height;
        canvas.Save();
        canvas.Translate((side / 2f) - (zBox.MidX * zScale), (side / 2f) - (zBox.MidY * zScale));
        canvas.Scale(zScale);
        Letters(canvas, z, zBox);
        canvas.Restore();
        Layer.End(canvas, save);
    }

    /// <summary>
    /// Expects the canvas to be in glyph units already, because its blur, stroke widths and offsets
    /// are fixed numbers in that scale. The box sets where the gradients and gloss begin and end,
    /// so it must match the path's height.
    /// </summary>
    private static void Letters(SKCanvas canvas, SKPath word, SKRect box)
    {
        using (var shadow = new SKPaint { IsAntialias = true, Color = new SKColor(0, 0, 0, 0x90) })
        {
            shadow.MaskFilter = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, 7f);
            canvas.Save();
            canvas.Translate(Depth * 0.8f, Depth * 1.6f);
            canvas.DrawPath(word, shadow);
            canvas.Restore();
        }

        using (var extrude = new SKPaint { IsAntialias = true, Style = SKPaintStyle.StrokeAndFill })
        {
            extrude.StrokeWidth = ChromeWidth;
            extrude.StrokeJoin = SKStrokeJoin.Miter;
            // Stacks copies from the deepest step up to the nearest, so nearer ones cover those
            // behind. Step 9 sits 4.05 right and 9 down with the full mix weight; step 1 has a
            // weight of about 0.11.
            for (var i = (int)Depth; i >= 1; i--)
            {
                extrude.Color = Palette.Mix(ExtrudeNear, ExtrudeFar, i / Depth);
                canvas.Save();
                canvas.Translate(i * 0.45f, i);
                canvas.DrawPath(word, extrude);
                canvas.Restore();
            }
        }

        using (var chrome = new SKPaint { IsAntialias = true, Style = SKPaintStyle.Stroke })
        {
            // Wider than the chrome by OutlineWidth, so 2.5 units of dark edge stay visible around
            // it once the chrome stroke is drawn on top.
            chrome.StrokeWidth = ChromeWidth + OutlineWidth;
            chrome.StrokeJoin = SKStrokeJoin.Miter;
            chrome.Color = new SKColor(0x12, 0x04, 0x14);
            canvas.DrawPath(word, chrome);
            chrome.StrokeWidth = ChromeWidth;
            chrome.StrokeJoin = SKStrokeJoin.Miter;
            chrome.Shader = SKShader.CreateLinearGradient(new SKPoint(0, box.Top - (ChromeWidth / 2f)),
                new SKPoint(0, box.Bottom + (ChromeWidth / 2f)), Chrome, ChromeStops, SKShaderTileMode.Clamp);
            canvas.DrawPath(word, chrome);
            // A shader overrides the paint's colour, so it has to go before the ink colour can
            // take effect.
            chrome.Shader = null;
            // The ink line covers the middle of the chrome, leaving a band 3 units wide outside
            // it.
            chrome.StrokeWidth = InkWidth;
            chrome.Color = new SKColor(0x2A, 0x06, 0x1E);
            canvas.DrawPath(word, chrome);
        }

        // Strokes straddle the outline, so the fill comes after them to cover the half that falls
        // inside the letters.
        using (var fill = new SKPaint { IsAntialias = true })
        {
            fill.Shader = SKShader.CreateLinearGradient(new SKPoint(0, box.Top), new SKPoint(0, box.Bottom),
                [new SKColor(0xFF, 0xD2, 0x3A), Palette.AccentStart, Palette.AccentMid, Palette.AccentEnd],
                [0f, 0.3f, 0.62f, 1f], SKShaderTileMode.Clamp);
            canvas.DrawPath(word, fill);
        }

        canvas.Save();
        // Keeps the gloss within the letters, which lets the band below overshoot them freely on
        // the sides and top.
        canvas.ClipPath(word, SKClipOperation.Intersect, true);
        using (var gloss = new SKPaint { IsAntialias = true })
        {
            var glossBottom = box.Top + (box.Height * 0.46f);
            gloss.Shader = SKShader.CreateLinearGradient(new SKPoint(0, box.Top), new SKPoint(0, glossBottom),
                [SKColors.White.WithAlpha(0x90), SKColors.White.WithAlpha(0x20)], SKShaderTileMode.Clamp);
            using var band = new SKPathBuilder();
            band.MoveTo(box.Left - 40f, box.Top - 10f);
            band.LineTo(box.Right + 40f, box.Top - 10f);
            // The lower edge slopes: for a box from 0 to 100 it runs from 50 on the left to 38 on
            // the right.
            band.LineTo(box.Right + 40f, glossBottom - 8f);
            band.LineTo(box.Left - 40f, glossBottom + 4f);
            band.Close();
            using var bandPath = band.Detach();
            canvas.DrawPath(bandPath, gloss);
        }

        canvas.Restore();
    }

    private static void Streaks(SKCanvas canvas)
    {
        (float Y, float Length, float Thick)[] streaks = [(22f, 70f, 7f), (48f, 90f, 9f), (74f, 56f, 6f)];
        using var paint = new SKPaint { IsAntialias = true };
        foreach (var (y, length, thick) in streaks)
        {
            // Follows the slant of the first letter: the tip is at about 10.3 for the streak at
            // height 22 and at -3.2 for the one at 74.
            var x = Lettering.Leaned(0, y).X - 10f;
            // Rebuilt per streak because the fade from clear to white must span that streak's own
            // length.
            paint.Shader = SKShader.CreateLinearGradient(new SKPoint(x - length, y), new SKPoint(x, y),
                [Palette.AccentEnd.WithAlpha(0), Palette.AccentStart, SKColors.White], [0f, 0.7f, 1f],
                SKShaderTileMode.Clamp);
            using var streak = new SKPathBuilder();
            streak.MoveTo(x - length, y);
            streak.LineTo(x, y - (thick / 2f));
            streak.LineTo(x - (thick * 0.5f), y + (thick / 2f));
            streak.Close();
            using var path = streak.Detach();
            canvas.DrawPath(path, paint);
        }
    }

    private static void Swoosh(SKCanvas canvas, float width)
    {
        var y = Lettering.CapHeight + 14f;
        using var swoosh = new SKPathBuilder();
        swoosh.MoveTo(-StreakRoom * 0.6f, y + 24f);
        // The first curve runs along the top to the right-hand tip and the second returns
        // underneath, closing a blade that is thickest in the middle.
        swoosh.CubicTo(width * 0.25f, y - 2f, width * 0.65f, y + 2f, width + 4f, y - 14f);
        swoosh.CubicTo(width * 0.7f, y + 20f, width * 0.3f, y + 28f, -StreakRoom * 0.6f, y + 24f);
        swoosh.Close();
        using var path = swoosh.Detach();
        using var shade = new SKPaint { IsAntialias = true, Color = new SKColor(0, 0, 0, 0x80) };
        shade.MaskFilter = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, 4f);
        canvas.Save();
        canvas.Translate(3f, 6f);
        // The blurred copy is drawn first, offset down and right, so it reads as a shadow under
        // the coloured shape.
        canvas.DrawPath(path, shade);
        canvas.Restore();
        using var paint = new SKPaint { IsAntialias = true };
        paint.Shader = SKShader.CreateLinearGradient(new SKPoint(-StreakRoom, 0), new SKPoint(width, 0),
            [Palette.AccentEnd.WithAlpha(0x20), Palette.AccentEnd, Palette.AccentMid, Palette.AccentStart,
                new SKColor(0xFF, 0xF0, 0xB0)], [0f, 0.2f, 0.55f, 0.85f, 1f], SKShaderTileMode.Clamp);
        canvas.DrawPath(path, paint);
        using var edge = new SKPaint { IsAntialias = true, Style = SKPaintStyle.Stroke, StrokeWidth = 2f };
        edge.Color = SKColors.White.WithAlpha(0x70);
        canvas.DrawPath(path, edge);
    }

    private static void Chequer(SKCanvas canvas, float width)
    {
        const int Columns = 6;
        const int Rows = 2;
        const float Cell = 7f;
        // Sits under the end of the word and runs 12 units past its width: for 574 it spans 544 to
        // 586, inside the right edge that Draw allows for.
        var origin = new SKPoint(width - (Columns * Cell) + 12f, Lettering.CapHeight + 6f);
        using var white = new SKPaint { IsAntialias = true, Color = SKColors.White };
        using var black = new SKPaint { IsAntialias = true, Color = new SKColor(0x10, 0x12, 0x1C) };
        canvas.Save();
        canvas.Translate(origin.X, origin.Y);
        // Skews by the same lean as the letters, so the flag's sides run parallel to theirs.
        canvas.Skew(-Lettering.Lean, 0);
        for (var r = 0; r < Rows; r++)
        {
            for (var c = 0; c < Columns; c++)
            {
                // The wave depends on the column alone, so both rows shift together and no gap
                // opens between them. The further 1.4 per column lifts the last one by 7, a full
                // cell.
                var wave = MathF.Sin(c * 0.8f) * 2f;
                var cell = SKRect.Create(c * Cell, (r * Cell) + wave - (c * 1.4f), Cell, Cell);
                canvas.DrawRect(cell, (r + c) % 2 == 0 ? white : black);
            }
        }

        canvas.Restore();
    }
}
