/*
 * Paints the layers of a backdrop straight onto the caller's canvas, so the order of the calls is
 * the order in which the layers cover one another. Many sizes are multiplied by the picture height
 * over 1080, which keeps the look the same at other resolutions. Variation comes from ValueNoise
 * and the caller's seed, and movement from the time passed in, so equal arguments give an equal
 * picture. Ridge and Tree return an outline that the caller fills and owns, for example with
 * FillVertical. Road paints and then returns the lane's height as a function, which is what
 * HeroCar needs, so the road comes before the car.
 */
using SkiaSharp;

namespace Zenvale.Content.Screens.Kit;

/// <summary>Shared brushes for the painted backdrops: sky, sun, clouds, ridges, trees, road and overlays.</summary>
internal static class Scenery
{
    /// <summary>Length of the hero car at 1080 pixels of picture height.</summary>
    public const float CarLength = 500f;

    /// <summary>
    /// Segments in a skyline, giving 221 points. Across 1920 pixels that is one point about every
    /// 8.7 pixels, and noise detail finer than that is lost.
    /// </summary>
    private const int RidgeSteps = 220;
    /// <summary>
    /// Share of full opacity: 0.05 * 255 = 12.75, which the cast to byte cuts to 12.
    /// </summary>
    private const float GrainStrength = 0.05f;
    /// <summary>
    /// Opacity at the outer end of the gradient: 0.55 * 255 = 140.25, cut to 140.
    /// </summary>
    private const float VignetteStrength = 0.55f;

    /// <summary>
    /// The gradient ends at the horizon, not at the bottom of the rectangle. Clamping carries the
    /// last colour on below it, where later layers are painted. The stops need one entry for each
    /// colour, in rising order.
    /// </summary>
    public static void Sky(SKCanvas canvas, SKRect r, float horizon, SKColor[] colors, float[] stops)
    {
        using var paint = new SKPaint();
        paint.Shader = SKShader.CreateLinearGradient(new SKPoint(0, r.Top), new SKPoint(0, horizon), colors, stops,
            SKShaderTileMode.Clamp);
        canvas.DrawRect(r, paint);
    }

    /// <summary>
    /// The halo goes down first so that the disc stays crisp on top of it. The halo reaches nine
    /// radii: its alpha drops from 0xA0 to 0x40 at a quarter of that, 2.25 radii, and to zero at
    /// the edge, so the circle shows no rim.
    /// </summary>
    public static void Sun(SKCanvas canvas, SKPoint at, float radius, SKColor core, SKColor glow)
    {
        using var halo = new SKPaint { IsAntialias = true };
        halo.Shader = SKShader.CreateRadialGradient(at, radius * 9f,
            [glow.WithAlpha(0xA0), glow.WithAlpha(0x40), glow.WithAlpha(0)], [0f, 0.25f, 1f],
            SKShaderTileMode.Clamp);
        canvas.DrawCircle(at, radius * 9f, halo);
        using var disc = new SKPaint { IsAntialias = true };
        disc.Shader = SKShader.CreateRadialGradient(at, radius, [SKColors.White, core, core.WithAlpha(0xE0)],
            [0f, 0.6f, 1f], SKShaderTileMode.Clamp);
        canvas.DrawCircle(at, radius, disc);
    }

    /// <summary>Soft cloud banks that drift slowly to the right with time.</summary>
    public static void Clouds(SKCanvas canvas, SKRect r, float top, float bottom, SKColor lit, SKColor shade,
        int seed, float time)
    {
        const int Banks = 7;
        const float Drift = 6f;
        var u = r.Height / 1080f;
        using var paint = new SKPaint { IsAntialias = true };
        paint.MaskFilter = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, 10f * u);
        for (var i = 0; i < Banks; i++)
        {
            var span = r.Width * 1.3f;
            // Banks fall into three speeds by index, 6, 12 or 18 pixels per unit of time at 1080
            // high, which gives a sense of depth.
            var drift = time * Drift * u * (1f + (i % 3));
            // The remainder wraps a bank round a span wider than the picture, and the shift moves
            // part of that span off to the left. At a width of 1920 the span is 2496 and the shift
            // 288, so x runs from -288 to 2208 and the middle of the bank is outside the picture
            // when it jumps back. This holds for a time of zero or more.
            var x = (((ValueNoise.Hash(i, 1, seed) * span) + drift) % span) - (0.15f * r.Width);
            var y = top + (ValueNoise.Hash(i, 2, seed) * (bottom - top));
            var w = (160f + (ValueNoise.Hash(i, 3, seed) * 260f)) * u;
            var h = w * 0.16f;
            for (var puff = 0; puff < 6; puff++)
            {
                var px = x + ((puff - 2.5f) * w * 0.18f);
                // The sine lifts the second and third puffs most (0.78 and 0.97) and lowers the
                // last two (-0.44 and -0.98), so a bank has a hump and a trailing end. The hash
                // then lifts each puff a little more.
                var py = y - (MathF.Sin(puff * 0.9f) * h * 0.6f) - (h * 0.3f * ValueNoise.Hash(i, puff, seed + 1));
                var pr = h * (0.8f + ValueNoise.Hash(puff, i, seed + 2));
                // The gradient is in canvas coordinates, so it is made anew for each puff. The
                // oval stops at 0.7 of the radius below its middle, which flattens the underside
                // and ends the blend 85% of the way to the shade colour.
                paint.Shader = SKShader.CreateLinearGradient(new SKPoint(0, py - pr), new SKPoint(0, py + pr),
                    [lit, shade], SKShaderTileMode.Clamp);
                canvas.DrawOval(new SKRect(px - (pr * 1.8f), py - pr, px + (pr * 1.8f), py + (pr * 0.7f)), paint);
            }
        }
    }

    /// <summary>A noisy skyline from left to right, closed down to the bottom edge.</summary>
    public static SKPath Ridge(SKRect r, float baseY, float amplitude, float frequency, int seed, bool sharp)
    {
        // The caller owns the returned path and must dispose it.
        using var b = new SKPathBuilder();
        b.MoveTo(r.Left, r.Bottom);
        for (var i = 0; i <= RidgeSteps; i++)
        {
            var t = i / (float)RidgeSteps;
            // Noise is read by the fraction of the width, not by pixels, so a seed keeps its
            // skyline at any picture size. Both kinds give 0..1, and y grows downwards, so the
            // line stays between baseY and amplitude pixels above it.
            var n = sharp ? ValueNoise.Ridged(t * frequency, seed) : ValueNoise.Fractal(t * frequency, 0.5f, seed);
            b.LineTo(r.Left + (t * r.Width), baseY - (n * amplitude));
        }

        b.LineTo(r.Right, r.Bottom);
        b.Close();
        return b.Detach();
    }

    /// <summary>
    /// The colours run between the given heights, not the bounds of the path, so several ridges can
    /// share one range of light. The path is left undisposed for its owner.
    /// </summary>
    public static void FillVertical(SKCanvas canvas, SKPath path, float top, float bottom, SKColor a, SKColor b)
    {
        using var paint = new SKPaint { IsAntialias = true };
        paint.Shader = SKShader.CreateLinearGradient(new SKPoint(0, top), new SKPoint(0, bottom), [a, b],
            SKShaderTileMode.Clamp);
        canvas.DrawPath(path, paint);
    }

    /// <summary>A band of haze lying on the horizon.</summary>
    public static void Haze(SKCanvas canvas, SKRect r, float y, float height, SKColor color)
    {
        // The colour has its own alpha at y and fades to nothing at the given height above and
        // below, so the band is twice that height in total.
        using var paint = new SKPaint();
        paint.Shader = SKShader.CreateLinearGradient(new SKPoint(0, y - height), new SKPoint(0, y + height),
            [color.WithAlpha(0), color, color.WithAlpha(0)], SKShaderTileMode.Clamp);
        canvas.DrawRect(new SKRect(r.Left, y - height, r.Right, y + height), paint);
    }

    /// <summary>A row of conifers along a noisy ground line.</summary>
    public static void Conifers(SKCanvas canvas, SKRect r, float baseY, float minH, float maxH, float spacing,
        SKColor color, int seed)
    {
        // Ground and trees form one outline filled in a single draw, so a translucent colour is
        // laid down once even where trees overlap.
        using var b = new SKPathBuilder();
        b.MoveTo(r.Left, r.Bottom);
        b.LineTo(r.Left, baseY);
        var i = 0;
        // The row starts one spacing before the left edge and runs one past the right, so trees
        // cut by the edges still appear. The spacing must be above zero, because the loop advances
        // by a share of it.
        var x = r.Left - spacing;
        while (x < r.Right + spacing)
        {
            var h = minH + ((maxH - minH) * ValueNoise.Hash(i, 1, seed));
            var w = h * 0.34f;
            // Noise lowers the ground by up to 0.8 of a spacing. One noise cell covers six
            // spacings, so neighbouring trees stand at similar heights.
            var ground = baseY + (ValueNoise.Sample(x / (spacing * 6f), 0.3f, seed) * spacing * 0.8f);
            const int Tiers = 4;
            b.LineTo(x - (w * 0.5f), ground);
            // Climbs the left side: each tier steps from an inner point out to a branch tip at the
            // same height. For h = 100 the tips are 17, 42, 67 and 92 above the ground, with half
            // widths of 17, 12.75, 8.5 and 4.25.
            for (var k = 0; k < Tiers; k++)
            {
                var f = k / (float)Tiers;
                var y = ground - (h * (f + 0.25f));
                var half = w * 0.5f * (1f - f);
                b.LineTo(x - (half * 0.55f), y + (h * 0.08f));
                b.LineTo(x - half, y + (h * 0.08f));
            }

            b.LineTo(x, ground - h);
            // Comes down the right side with the same formulas, tiers reversed and the tip before
            // the inner point. A change to one loop must be made in the other or the tree turns
            // lopsided.
            for (var k = Tiers - 1; k >= 0; k--)
            {
                var f = k / (float)Tiers;
                var y = ground - (h * (f + 0.25f));
                var half = w * 0.5f * (1f - f);
                b.LineTo(x + half, y + (h * 0.08f));
                b.LineTo(x + (half * 0.55f), y + (h * 0.08f));
            }

            b.LineTo(x + (w * 0.5f), ground);
            // Steps by 0.6 to 1.4 spacings, so a spacing of 40 puts the next tree 24 to 56 pixels
            // on.
            x += spacing * (0.6f + (ValueNoise.Hash(i, 0, seed) * 0.8f));
            i++;
        }

        b.LineTo(r.Right, baseY);
        b.LineTo(r.Right, r.Bottom);
        b.Close();
        using var path = b.Detach();
        using var paint = new SKPaint { IsAntialias = true, Color = color };
        canvas.DrawPath(path, paint);
    }

    /// <summary>The hero car at its usual size, wheels in the lane where its middle is.</summary>
    public static void HeroCar(SKCanvas canvas, SKRect r, float x, Func<float, float> lane, SKColor rim)
    {
        // The length follows the picture height: 500 at 1080, about 333 at 720. The lane is read
        // half a length to the right of x, since the road curves and its height differs along the
        // car.
        var length = CarLength * r.Height / 1080f;
        RaceCar.Draw(canvas, x, lane(x + (length * 0.5f)), length, rim);
    }

    /// <summary>One tiered conifer standing on the ground at x.</summary>
    public static SKPath Tree(float x, float ground, float h)
    {
        // Unlike Conifers this outline has no ground, just a trunk foot 0.12 of the width across.
        // For h = 100 the tiers sit 12, 28, 44, 60 and 76 above the ground, half widths shrink
        // from 19 to about 6, and each branch tip hangs 2 lower than its inner point. The caller
        // owns the path.
        const int Tiers = 5;
        var w = h * 0.38f;
        using var b = new SKPathBuilder();
        b.MoveTo(x - (w * 0.06f), ground);
        for (var k = 0; k < Tiers; k++)
        {
            var f = k / (float)Tiers;
            var y = ground - (h * (0.12f + (f * 0.8f)));
            var half = w * 0.5f * (1f - (f * 0.85f));
            b.LineTo(x - (half * 0.45f), y);
            b.LineTo(x - half, y + (h * 0.02f));
        }

        b.LineTo(x, ground - h);
        // Mirrors the first loop in reverse order, tip before inner point, to keep the outline
        // from crossing itself.
        for (var k = Tiers - 1; k >= 0; k--)
        {
            var f = k / (float)Tiers;
            var y = ground - (h * (0.12f + (f * 0.8f)));
            var half = w * 0.5f * (1f - (f * 0.85f));
            b.LineTo(x + half, y + (h * 0.02f));
            b.LineTo(x + (half * 0.45f), y);
        }

        b.LineTo(x + (w * 0.06f), ground);
        b.Close();
        return b.Detach();
    }

    /// <summary>
    /// A road seen from the side and slightly above, crossing the picture; returns the y of the lane the
    /// car drives in at a given x.
    /// </summary>
    public static Func<float, float> Road(SKCanvas canvas, SKRect r, float y, float width, float rise, SKColor edge)
    {
        // The upper edge arches by a sine that stops at 0.9 of a half wave. It starts at y on the
        // left, peaks at y - rise about 56% of the way across, and ends about 0.31 of the rise
        // above y on the right.
        float Top(float x) => y - (rise * MathF.Sin(((x - r.Left) / r.Width) * MathF.PI * 0.9f));
        using var b = new SKPathBuilder();
        const int Steps = 60;
        for (var i = 0; i <= Steps; i++)
        {
            var x = r.Left + (r.Width * i / Steps);
            if (i == 0)
            {
                b.MoveTo(x, Top(x));
            }
            else
            {
                b.LineTo(x, Top(x));
            }
        }

        // Returns along the lower edge from right to left, so the outline closes into a band
        // instead of crossing over.
        for (var i = Steps; i >= 0; i--)
        {
            var x = r.Left + (r.Width * i / Steps);
            b.LineTo(x, Top(x) + width);
        }

        b.Close();
        using var road = b.Detach();
        using (var paint = new SKPaint { IsAntialias = true })
        {
            paint.Shader = SKShader.CreateLinearGradient(new SKPoint(0, y - rise), new SKPoint(0, y + width),
                [new SKColor(0x3A, 0x36, 0x48), new SKColor(0x18, 0x16, 0x22)], SKShaderTileMode.Clamp);
            canvas.DrawPath(road, paint);
        }

        var u = r.Height / 1080f;
        // One paint serves three strokes and is changed between them. The dashes are set last
        // because they would otherwise break up the two edge lines too.
        using var line = new SKPaint { IsAntialias = true, Style = SKPaintStyle.Stroke, StrokeWidth = 3f * u };
        line.Color = edge.WithAlpha(0xD0);
        using var topEdge = new SKPathBuilder();
        using var bottomEdge = new SKPathBuilder();
        using var centre = new SKPathBuilder();
        for (var i = 0; i <= Steps; i++)
        {
            var x = r.Left + (r.Width * i / Steps);
            var t = Top(x);
            if (i == 0)
            {
                // The edge lines sit a few pixels inside the road, so their strokes do not spill
                // over its outline.
                topEdge.MoveTo(x, t + (4f * u));
                bottomEdge.MoveTo(x, t + width - (5f * u));
                centre.MoveTo(x, t + (width * 0.48f));
            }
            else
            {
                topEdge.LineTo(x, t + (4f * u));
                bottomEdge.LineTo(x, t + width - (5f * u));
                centre.LineTo(x, t + (width * 0.48f));
            }
        }

        using (var p = topEdge.Detach())
        {
            canvas.DrawPath(p, line);
        }

        line.StrokeWidth = 4f * u;
        using (var p = bottomEdge.Detach())
        {
            canvas.DrawPath(p, line);
        }

        line.StrokeWidth = 3.5f * u;
        line.Color = new SKColor(0xFF, 0xD8, 0x60, 0xC0);
        line.PathEffect = SKPathEffect.CreateDash([46f * u, 38f * u], 0f);
        using (var p = centre.Detach())
        {
            canvas.DrawPath(p, line);
        }

        // The lane lies below the dashed line, on the nearer half of the road: for a width of 200
        // the dashes are 96 below the upper edge and the lane 156. The function keeps the
        // arguments of this call and needs no canvas, so it can be used after the painting.
        return x => Top(x) + (width * 0.78f);
    }

    /// <summary>Thin horizontal streaks that sell speed across the picture.</summary>
    public static void SpeedLines(SKCanvas canvas, SKRect r, int seed, float time)
    {
        const int Lines = 26;
        var u = r.Height / 1080f;
        using var paint = new SKPaint
        {
            IsAntialias = true,
            Style = SKPaintStyle.Stroke,
            StrokeCap = SKStrokeCap.Round,
        };
        for (var i = 0; i < Lines; i++)
        {
            var y = r.Top + (r.Height * (0.56f + (0.4f * ValueNoise.Hash(i, 7, seed))));
            var length = r.Width * (0.08f + (0.18f * ValueNoise.Hash(i, 8, seed)));
            var span = r.Width + length;
            // The span includes the streak's own length, so a streak enters from wholly outside
            // the left edge and leaves wholly past the right one before it wraps.
            var x = r.Left + (((ValueNoise.Hash(i, 9, seed) * span) + (time * 40f * u)) % span) - length;
            // Streaks lie between 0.56 and 0.96 of the height. The bias is 1 at 0.76 and falls to
            // 0.2 at both limits, so alpha reaches up to 64 in the middle of the band and up to 32
            // at its borders.
            var centreBias = 1f - (MathF.Abs(((y - r.Top) / r.Height) - 0.76f) * 4f);
            var a = (byte)(24 + (40 * ValueNoise.Hash(i, 10, seed) * Math.Max(0.2f, centreBias)));
            paint.StrokeWidth = (1f + (2f * ValueNoise.Hash(i, 11, seed))) * u;
            paint.Shader = SKShader.CreateLinearGradient(new SKPoint(x, y), new SKPoint(x + length, y),
                [SKColors.White.WithAlpha(0), SKColors.White.WithAlpha(a), SKColors.White.WithAlpha(0)],
                SKShaderTileMode.Clamp);
            canvas.DrawLine(x, y, x + length, y, paint);
        }
    }

    public static void Grain(SKCanvas canvas, SKRect r)
    {
        // The texture is never shrunk below its own pixels, which would average the grain away; at
        // 2160 high it is doubled.
        var u = Math.Max(1f, r.Height / 1080f);
        using var paint = new SKPaint { BlendMode = SKBlendMode.Overlay };
        // Beside a shader just the alpha of this colour counts. Overlay brightens or darkens what
        // is already there, so the grain goes on after the layers it should texture.
        paint.Color = SKColors.White.WithAlpha((byte)(GrainStrength * 255f));
        paint.Shader = ValueNoise.GrainTexture.ToShader(SKShaderTileMode.Repeat, SKShaderTileMode.Repeat,
            SKMatrix.CreateScale(u, u));
        canvas.DrawRect(r, paint);
    }

    public static void Vignette(SKCanvas canvas, SKRect r)
    {
        using var paint = new SKPaint();
        // At 1920 by 1080 the radius is about 1234, so the middle stays clear out to about 678
        // pixels. The lower corners are about 1123 away and get an alpha of roughly 112, short of
        // the full 140.
        var radius = MathF.Sqrt((r.Width * r.Width) + (r.Height * r.Height)) * 0.56f;
        paint.Shader = SKShader.CreateRadialGradient(new SKPoint(r.MidX, r.MidY * 0.92f), radius,
            [SKColors.Transparent, SKColors.Transparent,
                new SKColor(0x05, 0x04, 0x10, (byte)(VignetteStrength * 255f))],
            [0f, 0.55f, 1f], SKShaderTileMode.Clamp);
        canvas.DrawRect(r, paint);
    }
}
