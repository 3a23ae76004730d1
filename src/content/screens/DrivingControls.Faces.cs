/*
 * Draws the faces of the driving controls from the rectangle, opacity and held state or value
 * passed in, and keeps nothing between paints. DrawPad, DrawSlider and DrawWheel each begin with
 * Open, which starts a fading group, and end by restoring the canvas to the count Open returned.
 * DrawSlider draws its knob through DrawPad, which hands the symbol to DrawGlyph. The glyph
 * helpers share one paint, so each sets the style it needs. Key caps and the editor's ground open
 * no group and multiply the opacity into their colours instead.
 */
using SkiaSharp;
using Zenvale.Content.Screens.Kit;

namespace Zenvale.Content.Screens;

/// <summary>The faces of the driving controls: glass pads that light up in the accent while held.</summary>
public static partial class DrivingControls
{
    /// <summary>
    /// Stroke width of the outlines; the insets of the pad, the track and the wheel are worked out
    /// from it, so a wider rim shrinks the shapes and does not spill over the rectangle.
    /// </summary>
    private const float RimWidth = 2.5f;
    /// <summary>
    /// Blur sigma of the glow round a lit pad. Open widens its layer by three times this, 48 units
    /// a side, which is about where a Gaussian blur fades to nothing; a tighter layer would cut the
    /// glow off in a straight edge.
    /// </summary>
    private const float LitGlow = 16f;
    private const float GlyphInk = 0.92f;

    /// <summary>What a control shows on its pad.</summary>
    private enum Glyph
    {
        Gas,
        Brake,
        Left,
        Right,
        Handbrake,
        Boost,
    }

    /// <summary>A rounded pad with its glyph; lit, it fills with the accent and glows.</summary>
    private static void DrawPad(SKCanvas canvas, SKRect rect, float alpha, Glyph glyph, bool lit)
    {
        // The count kept here undoes whatever Open pushed, so the restore at the end must stay on
        // every way out.
        var save = Open(canvas, alpha, rect);
        // A stroke straddles its path, so the inset keeps the outer half of the rim within the
        // rectangle. A lit pad shrinks by 2 more on each side and looks pressed: 190 by 250 gives
        // 185 by 245 at rest and 181 by 241 lit.
        var inset = RimWidth + (lit ? 2f : 0f);
        var pad = SKRect.Inflate(rect, -inset, -inset);
        // Half the shorter side turns a square pad into a circle, so the 140 unit handbrake gets
        // radius 67.5 on its 135 unit pad; the other glyphs get gently rounded corners.
        var radius = MathF.Min(pad.Width, pad.Height) * (glyph is Glyph.Handbrake or Glyph.Boost ? 0.5f : 0.22f);
        using var shape = RoundRect(pad, radius);
        using (var fill = new SKPaint { IsAntialias = true })
        {
            if (lit)
            {
                // With no offset the shadow spreads evenly to all sides and reads as a glow.
                fill.ImageFilter = SKImageFilter.CreateDropShadow(0, 0, LitGlow, LitGlow, Palette.AccentGlow);
                fill.Shader = Palette.AccentShader(pad, 1.05f, true);
            }
            else
            {
                fill.Shader = SKShader.CreateLinearGradient(new SKPoint(0, pad.Top), new SKPoint(0, pad.Bottom),
                    [Palette.GlassTop, Palette.GlassBottom], SKShaderTileMode.Clamp);
            }

            canvas.DrawPath(shape, fill);
        }

        using (var rim = new SKPaint { IsAntialias = true, Style = SKPaintStyle.Stroke, StrokeWidth = RimWidth })
        {
            rim.Color = lit ? SKColors.White.WithAlpha(0xD0) : SKColors.White.WithAlpha(0x50);
            canvas.DrawPath(shape, rim);
        }

        // WithAlpha replaces the colour's own alpha; at rest the glyph gets 234 of 255.
        var ink = lit ? SKColors.White : Palette.TextPrimary.WithAlpha(Byte(GlyphInk));
        DrawGlyph(canvas, pad, glyph, ink);
        canvas.RestoreToCount(save);
    }

    /// <summary>
    /// The paint starts in the fill style, and the helpers change its style and stroke width freely
    /// because it lives for this one glyph only.
    /// </summary>
    private static void DrawGlyph(SKCanvas canvas, SKRect pad, Glyph glyph, SKColor ink)
    {
        // The box is a centred square of half the pad's shorter side, 92.5 on a 185 by 245 pad. It
        // is a unit of measure rather than a limit: the pedals, the bolt and the handbrake's arcs
        // reach past it.
        var side = MathF.Min(pad.Width, pad.Height) * 0.5f;
        var box = SKRect.Create(pad.MidX - side / 2f, pad.MidY - side / 2f, side, side);
        using var paint = new SKPaint { IsAntialias = true, Color = ink, StrokeCap = SKStrokeCap.Round };
        paint.StrokeJoin = SKStrokeJoin.Round;
        switch (glyph)
        {
            case Glyph.Gas:
                // Taller than wide, which makes DrawPedal lay its ribs across. The plate sits
                // centred from left to right, with 0.14 of the side free on both edges, and the
                // arm rises above it.
                DrawPedal(canvas, SKRect.Create(box.Left + side * 0.14f, box.Top - side * 0.05f, side * 0.72f,
                    side * 1.45f), paint, 3);
                break;
            case Glyph.Brake:
                // Wider than tall, so the ribs stand upright; the plate overhangs the box by a
                // quarter of its side at both ends.
                DrawPedal(canvas, SKRect.Create(box.Left - side * 0.25f, box.Top + side * 0.25f, side * 1.5f,
                    side * 0.85f), paint, 4);
                break;
            case Glyph.Left:
            case Glyph.Right:
                DrawArrow(canvas, box, paint, glyph == Glyph.Left);
                break;
            case Glyph.Handbrake:
                DrawHandbrake(canvas, box, paint);
                break;
            // Boost lands here, and so would any glyph added to the enum without a case of its
            // own.
            default:
                DrawBolt(canvas, box, paint);
                break;
        }
    }

    /// <summary>A pedal: its arm from above and a rounded plate with grip ribs, across a tall plate (the gas)
    /// or along a wide one (the brake), so the two read apart at a glance.</summary>
    private static void DrawPedal(SKCanvas canvas, SKRect plate, SKPaint paint, int ribs)
    {
        paint.Style = SKPaintStyle.Stroke;
        // Sizes follow the plate's shorter side, and the line never gets thinner than 2, so small
        // pedals stay readable.
        var line = MathF.Max(2f, MathF.Min(plate.Width, plate.Height) * 0.1f);
        paint.StrokeWidth = line;
        var armTop = plate.Top - MathF.Min(plate.Width, plate.Height) * 0.35f;
        canvas.DrawLine(plate.MidX, armTop, plate.MidX, plate.Top, paint);
        var r = MathF.Min(plate.Width, plate.Height) * 0.28f;
        canvas.DrawRoundRect(plate, r, r, paint);
        var tall = plate.Height > plate.Width;
        var margin = (tall ? plate.Width : plate.Height) * 0.3f;
        // Dividing by one more than the number of ribs keeps them off the plate's edges: three
        // ribs stand at a quarter, a half and three quarters of the length.
        for (var i = 1; i <= ribs; i++)
        {
            if (tall)
            {
                var y = plate.Top + plate.Height * i / (ribs + 1);
                canvas.DrawLine(plate.Left + margin, y, plate.Right - margin, y, paint);
            }
            else
            {
                var x = plate.Left + plate.Width * i / (ribs + 1);
                canvas.DrawLine(x, plate.Top + margin, x, plate.Bottom - margin, paint);
            }
        }
    }

    private static void DrawArrow(SKCanvas canvas, SKRect box, SKPaint paint, bool left)
    {
        paint.Style = SKPaintStyle.Fill;
        using var path = new SKPathBuilder();
        // The tip touches the box's edge on the side it points to, and the back stops a tenth
        // short of the opposite edge.
        var tip = left ? box.Left : box.Right;
        var back = left ? box.Right - box.Width * 0.1f : box.Left + box.Width * 0.1f;
        path.MoveTo(tip, box.MidY);
        path.LineTo(back, box.Top + box.Height * 0.05f);
        path.LineTo(back, box.Bottom - box.Height * 0.05f);
        path.Close();
        // The corner effect rounds the triangle's three points while it is filled; it is taken off
        // the shared paint again before the method returns.
        using var round = SKPathEffect.CreateCorner(box.Width * 0.12f);
        paint.PathEffect = round;
        using (var shapeOut = path.Detach())
        {
            canvas.DrawPath(shapeOut, paint);
        }

        paint.PathEffect = null;
    }

    /// <summary>The parking-brake sign: a P in a ring between two arcs.</summary>
    private static void DrawHandbrake(SKCanvas canvas, SKRect box, SKPaint paint)
    {
        paint.Style = SKPaintStyle.Stroke;
        paint.StrokeWidth = box.Width * 0.09f;
        // The ring is 0.72 of the box wide and the arcs lie on a circle 1.16 wide, which leaves a
        // clear gap between them.
        var ring = SKRect.Inflate(box, -box.Width * 0.14f, -box.Width * 0.14f);
        canvas.DrawOval(ring, paint);
        var outer = SKRect.Inflate(box, box.Width * 0.08f, box.Width * 0.08f);
        // Skia measures angles clockwise from three o'clock, so this arc covers 135 to 225
        // degrees, the left side, and the next one covers -45 to 45, the right.
        canvas.DrawArc(outer, 135f, 90f, false, paint);
        canvas.DrawArc(outer, -45f, 90f, false, paint);
        using var p = new SKPathBuilder();
        var x = ring.MidX - ring.Width * 0.16f;
        var top = ring.Top + ring.Height * 0.26f;
        var bottom = ring.Bottom - ring.Height * 0.26f;
        var bowl = ring.Height * 0.14f;
        // One open line forms the P: up the stem, along the top, round the bowl and back to the
        // stem. The arc is told not to start a new contour, so a straight piece joins it to the
        // point before. The bowl takes 0.28 of the ring's height and the stem 0.48, which leaves a
        // leg below.
        p.MoveTo(x, bottom);
        p.LineTo(x, top);
        p.LineTo(x + ring.Width * 0.16f, top);
        p.ArcTo(SKRect.Create(x + ring.Width * 0.08f, top, bowl * 2f, bowl * 2f), -90f, 180f, false);
        p.LineTo(x, top + bowl * 2f);
        paint.StrokeWidth = box.Width * 0.08f;
        using var stroke = p.Detach();
        canvas.DrawPath(stroke, paint);
    }

    private static void DrawBolt(SKCanvas canvas, SKRect box, SKPaint paint)
    {
        paint.Style = SKPaintStyle.Fill;
        // Six points make the zigzag. The upper part ends at 0.08 below the middle and the lower
        // one begins at 0.1 above it, so the two overlap and the bolt stays thick at its waist.
        using var path = new SKPathBuilder();
        path.MoveTo(box.Left + box.Width * 0.62f, box.Top - box.Height * 0.05f);
        path.LineTo(box.Left + box.Width * 0.18f, box.MidY + box.Height * 0.08f);
        path.LineTo(box.Left + box.Width * 0.48f, box.MidY + box.Height * 0.08f);
        path.LineTo(box.Left + box.Width * 0.38f, box.Bottom + box.Height * 0.05f);
        path.LineTo(box.Left + box.Width * 0.82f, box.MidY - box.Height * 0.1f);
        path.LineTo(box.Left + box.Width * 0.52f, box.MidY - box.Height * 0.1f);
        path.Close();
        using (var shapeOut = path.Detach())
        {
            canvas.DrawPath(shapeOut, paint);
        }

    }

    /// <summary>The gas slider: a track that fills from the bottom as the throttle rises, with a pedal knob.</summary>
    private static void DrawSlider(SKCanvas canvas, SKRect rect, float alpha, float value, bool lit)
    {
        var save = Open(canvas, alpha, rect);
        // Only the middle 40 percent of the width is track, 68 of 170 units; the wider knob uses
        // the rest. Half the track's width as radius makes its ends fully round.
        var track = SKRect.Inflate(rect, -rect.Width * 0.3f, -RimWidth);
        var r = track.Width / 2f;
        using (var back = new SKPaint { IsAntialias = true })
        {
            back.Shader = SKShader.CreateLinearGradient(new SKPoint(0, track.Top), new SKPoint(0, track.Bottom),
                [Palette.GlassTop, Palette.GlassBottom], SKShaderTileMode.Clamp);
            canvas.DrawRoundRect(track, r, r, back);
        }

        // The knob travels the track's height less its own side. On a 170 by 380 slider it is
        // 146.2 wide with 228.8 of travel: value 0 rests it on the bottom and 1 brings it to the
        // top. Values outside that range are clamped, so it can't leave the track.
        var knobSide = rect.Width * 0.86f;
        var travel = track.Height - knobSide;
        var knobTop = track.Bottom - knobSide - travel * Math.Clamp(value, 0f, 1f);
        // The fill ends behind the knob's middle, where the knob hides the straight edge that the
        // clip leaves.
        var filled = new SKRect(track.Left, knobTop + knobSide / 2f, track.Right, track.Bottom);
        using (var fill = new SKPaint { IsAntialias = true })
        {
            // Nothing shows below the knob at rest; the fill only rises with the throttle.
            fill.Color = SKColors.White.WithAlpha(Byte(Math.Clamp(value * 8f, 0f, 1f)));
            // The shader gives the colour, while the paint's alpha still scales it. That alpha
            // reaches full strength at a value of 0.125, so the fill fades in over the first
            // eighth.
            fill.Shader = Palette.AccentShader(track, 1f, true);
            canvas.Save();
            // Clipping the whole rounded track, rather than drawing a shorter one, keeps the round
            // lower end at any height; the save and restore around it confine the clip to the
            // fill.
            canvas.ClipRect(filled);
            canvas.DrawRoundRect(track, r, r, fill);
            canvas.Restore();
        }

        using (var rim = new SKPaint { IsAntialias = true, Style = SKPaintStyle.Stroke, StrokeWidth = RimWidth })
        {
            rim.Color = SKColors.White.WithAlpha(0x50);
            canvas.DrawRoundRect(track, r, r, rim);
        }

        var knob = SKRect.Create(rect.MidX - knobSide / 2f, knobTop, knobSide, knobSide);
        // Opacity is 1 because the knob is drawn inside the slider's own fading group; passing
        // alpha again would fade it twice.
        DrawPad(canvas, knob, 1f, Glyph.Gas, lit);
        canvas.RestoreToCount(save);
    }

    /// <summary>The steering wheel: a thick rim with grips, three spokes, a hub and a mark at the top.</summary>
    private static void DrawWheel(SKCanvas canvas, SKRect rect, float alpha, bool lit)
    {
        var save = Open(canvas, alpha, rect);
        var side = MathF.Min(rect.Width, rect.Height);
        var c = new SKPoint(rect.MidX, rect.MidY);
        var thick = side * 0.1f;
        // This is the radius of the stroke's middle line. For a side of 400 the rim is 40 thick
        // and the radius 177.5, so the wider stroke below, 45 across, ends exactly at 200.
        var radius = side / 2f - thick / 2f - RimWidth;
        using var paint = new SKPaint { IsAntialias = true, Style = SKPaintStyle.Stroke };
        paint.StrokeCap = SKStrokeCap.Round;
        // A wider pale ring goes down first; the rim drawn over it leaves 2.5 units showing on
        // both its inner and outer edge.
        paint.StrokeWidth = thick + RimWidth * 2f;
        paint.Color = SKColors.White.WithAlpha(lit ? (byte)0xD0 : (byte)0x50);
        canvas.DrawCircle(c, radius, paint);
        paint.StrokeWidth = thick;
        paint.Shader = lit
            ? Palette.AccentShader(rect, 1f, true)
            : SKShader.CreateLinearGradient(new SKPoint(0, rect.Top), new SKPoint(0, rect.Bottom),
                [new SKColor(0x3A, 0x44, 0x60), new SKColor(0x14, 0x19, 0x2A)], SKShaderTileMode.Clamp);
        canvas.DrawCircle(c, radius, paint);
        // A shader takes precedence over the paint's colour, so without this the spokes would be
        // drawn in the rim's gradient.
        paint.Shader = null;

        // Spokes at nine, three and six o'clock, in the glass colour.
        paint.StrokeWidth = thick * 0.8f;
        paint.Color = new SKColor(0x2A, 0x32, 0x4A);
        // One line right across makes two spokes and the next adds the third. The hub is drawn
        // after them to cover the point where they meet.
        canvas.DrawLine(c.X - radius, c.Y, c.X + radius, c.Y, paint);
        canvas.DrawLine(c.X, c.Y, c.X, c.Y + radius, paint);
        using var hub = new SKPaint { IsAntialias = true };
        hub.Shader = SKShader.CreateRadialGradient(c, side * 0.16f,
            [new SKColor(0x4A, 0x55, 0x74), new SKColor(0x1A, 0x1F, 0x30)], SKShaderTileMode.Clamp);
        canvas.DrawCircle(c, side * 0.15f, hub);
        using var mark = new SKPaint { IsAntialias = true, Style = SKPaintStyle.Stroke, StrokeWidth = thick };
        mark.Color = Palette.AccentStart;
        mark.StrokeCap = SKStrokeCap.Butt;
        var ring = SKRect.Create(c.X - radius, c.Y - radius, radius * 2f, radius * 2f);
        // Fourteen degrees from -97 centre the mark on -90, twelve o'clock. The butt cap keeps
        // round ends from making it longer.
        canvas.DrawArc(ring, -97f, 14f, false, mark);
        canvas.RestoreToCount(save);
    }

    /// <summary>A small key cap: a dark rounded key with a light edge, behind its letter.</summary>
    private static void DrawKeyCap(SKCanvas canvas, SKRect rect, float alpha, bool lit)
    {
        using var fill = new SKPaint { IsAntialias = true };
        var r = rect.Height * 0.22f;
        // At an opacity of 0.5 the fill gets 0.46, or 117 of 255.
        fill.Color = (lit ? Palette.AccentMid : Palette.BackgroundDeep).WithAlpha(Byte(alpha * 0.92f));
        canvas.DrawRoundRect(rect, r, r, fill);
        using var edge = new SKPaint { IsAntialias = true, Style = SKPaintStyle.Stroke, StrokeWidth = 1.5f };
        edge.Color = SKColors.White.WithAlpha(Byte(alpha * 0.45f));
        // Moving in by half the stroke's width keeps the edge within the key.
        canvas.DrawRoundRect(SKRect.Inflate(rect, -0.75f, -0.75f), r, r, edge);
    }

    /// <summary>The editor's ground: the settings hidden, and the line the controls keep below marked.</summary>
    private static void DrawEditorGround(SKCanvas canvas, SKRect rect, float alpha)
    {
        using var ground = new SKPaint();
        ground.Shader = SKShader.CreateLinearGradient(new SKPoint(0, rect.Top), new SKPoint(0, rect.Bottom),
            [Palette.BackgroundDeep.WithAlpha(Byte(alpha)), Palette.Background.WithAlpha(Byte(alpha))],
            SKShaderTileMode.Clamp);
        canvas.DrawRect(rect, ground);
        using var line = new SKPaint { IsAntialias = true, Style = SKPaintStyle.Stroke, StrokeWidth = 2f };
        line.Color = Palette.TextSecondary.WithAlpha(Byte(alpha * 0.35f));
        line.PathEffect = SKPathEffect.CreateDash([18f, 14f], 0f);
        canvas.DrawLine(rect.Left, rect.MidY, rect.Right, rect.MidY, line);
    }

    /// <summary>
    /// The caller owns the returned path and has to dispose it, as DrawPad does.
    /// </summary>
    private static SKPath RoundRect(SKRect rect, float radius)
    {
        using var builder = new SKPathBuilder();
        builder.AddRoundRect(rect, radius, radius);
        return builder.Detach();
    }

    /// <summary>A control's group, fading together; its lit glow reaches past its rectangle.</summary>
    private static int Open(SKCanvas canvas, float alpha, SKRect rect) =>
        Layer.Fade(canvas, alpha, SKRect.Inflate(rect, LitGlow * 3f, LitGlow * 3f));

    /// <summary>
    /// Clamps first, since a cast from beyond 0 to 255 would give a wrong byte, then drops the
    /// fraction.
    /// </summary>
    private static byte Byte(float alpha) => (byte)(Math.Clamp(alpha, 0f, 1f) * 255f);
}
