/*
 * Draws a side view of a car facing right, in a space where the car is one unit long and y grows
 * downward. Draw places and scales the canvas once, then paints the trail and ground shadow, the
 * body with its stripe and glint, the window and wing, and last the wheels and lamps. Body, Wheel,
 * Lamp and MotionTrail depend on that scale, so they have to run between Draw's outer Save and
 * Restore. Stroke widths and blurs are fractions of the car's length as well.
 */
using SkiaSharp;

namespace Zenvale.Content.Screens.Kit;

/// <summary>A low GT car in profile, drawn dark against the light with a rim glint and an accent livery.</summary>
public static class RaceCar
{
    /// <summary>
    /// Wheel sizes and positions are fractions of the car's length; Body cuts its arches from the
    /// same values, so moving a wheel moves its arch.
    /// </summary>
    private const float WheelRadius = 0.082f;
    private const float RearWheel = 0.2f;
    private const float FrontWheel = 0.79f;
    private const float WheelY = 0.2f;

    /// <summary>
    /// Draws the car facing right with its wheels on <paramref name="ground"/>; <paramref name="length"/> is
    /// in pixels and <paramref name="rim"/> is the colour of the light behind it.
    /// </summary>
    public static void Draw(SKCanvas canvas, float x, float ground, float length, SKColor rim, float speed = 1f)
    {
        // Rejects NaN, infinity, zero and negative lengths before Save, so there is nothing to
        // restore on this way out.
        if (!float.IsFinite(length) || length <= 0f)
        {
            return;
        }

        canvas.Save();
        // The tyres touch at 0.2 + 0.082 = 0.282, so a car 500 long has its origin 141 above the
        // ground.
        canvas.Translate(x, ground - ((WheelY + WheelRadius) * length));
        canvas.Scale(length);
        // Drawn first so that the body hides the near ends of the streaks, which reach 0.05 into
        // the car.
        MotionTrail(canvas, rim, speed);
        using (var shadow = new SKPaint { IsAntialias = true, Color = new SKColor(0, 0, 0, 0x90) })
        {
            shadow.MaskFilter = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, 0.015f);
            canvas.DrawOval(new SKRect(-0.02f, WheelY + WheelRadius - 0.02f, 1.04f, WheelY + WheelRadius + 0.02f),
                shadow);
        }

        using var body = Body();
        using (var fill = new SKPaint { IsAntialias = true })
        {
            fill.Shader = SKShader.CreateLinearGradient(new SKPoint(0, 0), new SKPoint(0, 0.24f),
                [new SKColor(0x2A, 0x24, 0x3A), new SKColor(0x0E, 0x0C, 0x18), new SKColor(0x05, 0x05, 0x0A)],
                [0f, 0.5f, 1f], SKShaderTileMode.Clamp);
            canvas.DrawPath(body, fill);
        }

        canvas.Save();
        // Keeps the stripe and the glint inside the silhouette; the matching Restore also undoes
        // the glint's small shift.
        canvas.ClipPath(body, SKClipOperation.Intersect, true);
        using (var livery = new SKPaint { IsAntialias = true })
        {
            livery.Shader = Palette.AccentShader(new SKRect(0, 0, 1f, 0.2f));
            using var stripe = IconInk.Path(true, 0f, 0.118f, 1f, 0.145f, 1f, 0.165f, 0f, 0.142f);
            canvas.DrawPath(stripe, livery);
        }

        using (var glint = new SKPaint { IsAntialias = true, Style = SKPaintStyle.Stroke, StrokeWidth = 0.012f })
        {
            glint.Color = rim.WithAlpha(0xE0);
            glint.MaskFilter = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, 0.002f);
            // Half the stroke is 0.006, so moving it down by that much puts it wholly inside the
            // roof line, while along the underside it falls outside and is clipped. Light
            // therefore seems to come from above.
            canvas.Translate(0.004f, 0.006f);
            canvas.DrawPath(body, glint);
        }

        canvas.Restore();
        using (var glass = new SKPaint { IsAntialias = true })
        {
            glass.Shader = SKShader.CreateLinearGradient(new SKPoint(0.3f, 0.02f), new SKPoint(0.55f, 0.09f),
                [Palette.Mix(rim, SKColors.White, 0.3f).WithAlpha(0xC0), new SKColor(0x18, 0x1A, 0x2C, 0xF0)],
                SKShaderTileMode.Clamp);
            using var window = IconInk.Path(true, 0.25f, 0.06f, 0.37f, 0.025f, 0.5f, 0.025f, 0.59f, 0.075f,
                0.27f, 0.08f);
            canvas.DrawPath(window, glass);
        }

        using (var wing = new SKPaint { IsAntialias = true, Color = new SKColor(0x0C, 0x0A, 0x14) })
        {
            canvas.DrawRect(new SKRect(-0.005f, 0.038f, 0.1f, 0.052f), wing);
            canvas.DrawRect(new SKRect(0.05f, 0.05f, 0.065f, 0.085f), wing);
            // The thin strip in the rim colour goes over the dark blade, so it has to follow it.
            wing.Color = rim.WithAlpha(0xC0);
            canvas.DrawRect(new SKRect(-0.005f, 0.036f, 0.1f, 0.041f), wing);
        }

        // Drawn after the clip is lifted and over the body, so the tyres can fill the arches and
        // reach below the sill.
        Wheel(canvas, RearWheel, rim, speed);
        Wheel(canvas, FrontWheel, rim, speed);
        Lamp(canvas, new SKPoint(0.012f, 0.12f), new SKColor(0xFF, 0x20, 0x30), 0.03f);
        Lamp(canvas, new SKPoint(0.985f, 0.15f), new SKColor(0xFF, 0xF4, 0xD0), 0.025f);
        canvas.Restore();
    }

    /// <summary>
    /// Traces from the tail over the roof to the nose, then back along the sill through both
    /// arches. The caller disposes the returned path.
    /// </summary>
    private static SKPath Body()
    {
        using var b = new SKPathBuilder();
        b.MoveTo(0f, 0.2f);
        b.LineTo(0.005f, 0.11f);
        b.LineTo(0.09f, 0.085f);
        b.QuadTo(0.22f, 0.02f, 0.38f, 0.012f);
        b.QuadTo(0.52f, 0.008f, 0.61f, 0.065f);
        b.LineTo(0.7f, 0.1f);
        b.QuadTo(0.9f, 0.11f, 0.99f, 0.145f);
        b.LineTo(1f, 0.2f);
        b.LineTo(FrontWheel + WheelRadius + 0.02f, 0.205f);
        // The arch radius is 0.1, leaving 0.018 around the tyre. The path travels right to left
        // here, so the arc starts at the right side and sweeps -180 degrees over the top; a
        // positive sweep would bulge below the sill. Passing false joins it to the outline instead
        // of starting a new contour.
        b.ArcTo(new SKRect(FrontWheel - WheelRadius - 0.018f, WheelY - WheelRadius - 0.018f,
            FrontWheel + WheelRadius + 0.018f, WheelY + WheelRadius + 0.018f), 0f, -180f, false);
        b.LineTo(RearWheel + WheelRadius + 0.018f, 0.205f);
        b.ArcTo(new SKRect(RearWheel - WheelRadius - 0.018f, WheelY - WheelRadius - 0.018f,
            RearWheel + WheelRadius + 0.018f, WheelY + WheelRadius + 0.018f), 0f, -180f, false);
        b.Close();
        return b.Detach();
    }

    private static void Wheel(SKCanvas canvas, float cx, SKColor rim, float speed)
    {
        using var paint = new SKPaint { IsAntialias = true, Color = new SKColor(0x06, 0x06, 0x0A) };
        canvas.DrawCircle(cx, WheelY, WheelRadius, paint);
        paint.Color = new SKColor(0x40, 0x42, 0x50);
        paint.Style = SKPaintStyle.Stroke;
        paint.StrokeWidth = 0.01f;
        canvas.DrawCircle(cx, WheelY, WheelRadius * 0.6f, paint);
        paint.Style = SKPaintStyle.Fill;
        // Above a speed of 0.5 the hub streak gets a lower alpha, 0x50 in place of 0x90.
        paint.Color = Palette.Mix(rim, SKColors.White, 0.4f).WithAlpha((byte)(speed > 0.5f ? 0x50 : 0x90));
        paint.MaskFilter = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, 0.004f);
        canvas.DrawOval(new SKRect(cx - (WheelRadius * 0.55f), WheelY - 0.006f, cx + (WheelRadius * 0.55f),
            WheelY + 0.006f), paint);
        // One paint serves the whole wheel, so the blur must be cleared here or the rim arc would
        // be soft too.
        paint.MaskFilter = null;
        paint.Color = rim.WithAlpha(0xA0);
        paint.Style = SKPaintStyle.Stroke;
        paint.StrokeWidth = 0.006f;
        using var arc = new SKPathBuilder();
        // Angles run clockwise from the right, so 200 to 280 degrees covers the upper left of the
        // tyre and ends just past the top.
        arc.AddArc(new SKRect(cx - WheelRadius, WheelY - WheelRadius, cx + WheelRadius, WheelY + WheelRadius),
            200f, 80f);
        using var arcPath = arc.Detach();
        canvas.DrawPath(arcPath, paint);
    }

    private static void Lamp(SKCanvas canvas, SKPoint at, SKColor color, float size)
    {
        using var glow = new SKPaint { IsAntialias = true };
        // The gradient reaches zero alpha at exactly the circle's radius, twice size, so the glow
        // has no visible edge. A size of 0.03 on a car 500 long glows 30 out.
        glow.Shader = SKShader.CreateRadialGradient(at, size * 2f, [color, color.WithAlpha(0x60),
            color.WithAlpha(0)], [0f, 0.3f, 1f], SKShaderTileMode.Clamp);
        canvas.DrawCircle(at, size * 2f, glow);
    }

    private static void MotionTrail(SKCanvas canvas, SKColor rim, float speed)
    {
        if (speed <= 0f)
        {
            return;
        }

        float[] rows = [0.03f, 0.07f, 0.11f, 0.15f, 0.19f];
        using var paint = new SKPaint
        {
            IsAntialias = true,
            Style = SKPaintStyle.Stroke,
            StrokeCap = SKStrokeCap.Round,
        };
        for (var i = 0; i < rows.Length; i++)
        {
            // Streaks scale with speed: a hash of 0.5 at speed 1 gives 0.675 of a car length
            // behind the tail. The hash takes the row and fixed numbers, not time, so lengths are
            // not re-rolled from frame to frame.
            var length = (0.5f + (0.35f * ValueNoise.Hash(i, 3, 9))) * speed;
            var y = rows[i] + 0.02f;
            paint.StrokeWidth = 0.006f + (0.006f * ValueNoise.Hash(i, 4, 9));
            paint.Shader = SKShader.CreateLinearGradient(new SKPoint(-length, y), new SKPoint(0.05f, y),
                [rim.WithAlpha(0), rim.WithAlpha(0xB0)], SKShaderTileMode.Clamp);
            canvas.DrawLine(-length, y, 0.05f, y, paint);
        }
    }
}
