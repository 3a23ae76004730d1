/*
 * Draws a circular progress indicator in two modes that share one painter. Draw turns a fill
 * amount into a sweep from the top, while DrawSpinner derives start and sweep from the time, so no
 * state is kept between frames. Paint sizes the ring to leave room for its glow, then lays down
 * track, halo, arc and highlight in that order inside a fade group.
 */
using SkiaSharp;

namespace Zenvale.Content.Screens.Kit;

/// <summary>Progress ring and spinner: a dark track with a glowing accent arc with rounded ends.</summary>
public static class LoadingRing
{
    private const float ThicknessRatio = 0.11f;
    private const float GlowRatio = 0.6f;
    private const float SpinnerSweep = 100f;
    private const float SpinnerTurnsPerSecond = 0.9f;
    private const float SpinnerBreath = 70f;
    private const float StartAngle = -90f;

    /// <summary>Ring filled clockwise from the top by <paramref name="fill"/>, 0..1 (other values clamp).</summary>
    public static void Draw(SKCanvas canvas, SKRect rect, float fill, float alpha)
    {
        // Math.Clamp lets NaN through, so it is turned into an empty ring first.
        var amount = float.IsNaN(fill) ? 0f : Math.Clamp(fill, 0f, 1f);
        Paint(canvas, rect, alpha, StartAngle, 360f * amount);
    }

    /// <summary>Spinner whose arc turns and breathes with <paramref name="time"/> in seconds.</summary>
    public static void DrawSpinner(SKCanvas canvas, SKRect rect, float time, float alpha)
    {
        var t = float.IsFinite(time) ? time : 0f;
        // The remainder keeps only the part of a turn: at 2 seconds, 1.8 turns become 0.8, or 288
        // degrees.
        var turn = t * SpinnerTurnsPerSecond % 1f * 360f;
        // Sweeps between 30 and 170 degrees, so the arc never vanishes or closes.
        var sweep = SpinnerSweep + (SpinnerBreath * MathF.Sin(t * 2.7f));
        Paint(canvas, rect, alpha, StartAngle + turn, sweep);
    }

    private static void Paint(SKCanvas canvas, SKRect rect, float alpha, float start, float sweep)
    {
        if (!Layer.Drawable(rect))
        {
            return;
        }

        // A negative count means nothing is to be drawn and no state was saved, so returning
        // without End is right.
        var save = Layer.Begin(canvas, alpha);
        if (save < 0)
        {
            return;
        }

        var side = Math.Min(rect.Width, rect.Height);
        var thick = Math.Max(2f, side * ThicknessRatio);
        var glow = thick * GlowRatio;
        // Half the stroke and the glow are taken off so both fit inside. For a side of 100, thick
        // is 11, glow 6.6 and radius 37.9, which puts the ring's outer edge at 43.4.
        var radius = (side / 2f) - (thick / 2f) - glow;
        var oval = new SKRect(rect.MidX - radius, rect.MidY - radius, rect.MidX + radius, rect.MidY + radius);
        using (var track = new SKPaint { IsAntialias = true, Style = SKPaintStyle.Stroke, StrokeWidth = thick })
        {
            track.Color = new SKColor(0x05, 0x08, 0x12, 0xB0);
            canvas.DrawOval(oval, track);
            track.StrokeWidth = 1f;
            track.Color = Palette.GlassRim;
            canvas.DrawCircle(rect.MidX, rect.MidY, radius + (thick / 2f), track);
        }

        if (sweep > 0.01f)
        {
            using var builder = new SKPathBuilder();
            // A full ring stops just short of 360 so it stays an open arc; the round caps cover
            // the tiny gap.
            builder.AddArc(oval, start, Math.Min(sweep, 359.99f));
            using var arc = builder.Detach();
            using var paint = new SKPaint { IsAntialias = true, Style = SKPaintStyle.Stroke, StrokeWidth = thick };
            paint.StrokeCap = SKStrokeCap.Round;
            paint.Shader = SKShader.CreateSweepGradient(new SKPoint(rect.MidX, rect.MidY),
                [Palette.AccentEnd, Palette.AccentMid, Palette.AccentStart, Palette.AccentEnd], null,
                SKShaderTileMode.Clamp, start, start + 360f);
            using (var halo = new SKPaint { IsAntialias = true, Style = SKPaintStyle.Stroke })
            {
                halo.StrokeWidth = thick;
                halo.StrokeCap = SKStrokeCap.Round;
                halo.Color = Palette.AccentGlow.WithAlpha(0xA0);
                halo.MaskFilter = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, glow / 1.6f);
                // The blurred halo goes first so the sharp arc covers its middle and only the
                // outer glow shows.
                canvas.DrawPath(arc, halo);
            }

            canvas.DrawPath(arc, paint);
            using var shine = new SKPaint { IsAntialias = true, Style = SKPaintStyle.Stroke };
            shine.StrokeWidth = Math.Max(1f, thick * 0.25f);
            shine.StrokeCap = SKStrokeCap.Round;
            shine.Color = SKColors.White.WithAlpha(0x70);
            // SKRect is a struct, so shrinking this copy leaves the main oval alone and moves the
            // highlight toward the inner edge.
            var inner = oval;
            inner.Inflate(-thick * 0.2f, -thick * 0.2f);
            using var shineBuilder = new SKPathBuilder();
            shineBuilder.AddArc(inner, start, Math.Min(sweep, 359.99f));
            using var shinePath = shineBuilder.Detach();
            canvas.DrawPath(shinePath, shine);
        }

        Layer.End(canvas, save);
    }
}
