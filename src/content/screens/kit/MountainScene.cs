/*
 * Paints a dusk mountain backdrop from back to front: sky, stars, sun, clouds, two ranges of
 * peaks, valley, conifers, road and car, then a near bank and framing trees, so a later step may
 * cover an earlier one. Paint sets that order and calls StarField, Peaks and Frame, and Peaks gets
 * its snow outlines from Jagged. Lengths are written for a scene 1080 units high and scaled by u.
 * Shapes are placed by hashing an index with Seed or an offset of it, while time reaches just the
 * stars and the clouds.
 */
using SkiaSharp;

namespace Zenvale.Content.Screens.Kit;

/// <summary>Snow peaks at dusk above ranks of conifers, the first stars coming out.</summary>
internal static class MountainScene
{
    private const int Seed = 202;
    private const float Horizon = 0.6f;
    private const int Stars = 90;

    public static void Paint(SKCanvas canvas, SKRect r, float time)
    {
        // At a height of 540, u is 0.5, so the sun's 34 units become a radius of 17.
        var u = r.Height / 1080f;
        var horizon = r.Top + (r.Height * Horizon);
        Scenery.Sky(canvas, r, horizon,
            [new(0x0A, 0x12, 0x34), new(0x2A, 0x26, 0x6A), new(0x8A, 0x46, 0x8A), new(0xF0, 0x80, 0x78),
                new(0xFF, 0xC0, 0x8A)], [0f, 0.35f, 0.62f, 0.86f, 1f]);
        StarField(canvas, r, horizon, time);
        Scenery.Sun(canvas, new SKPoint(r.Left + (r.Width * 0.3f), horizon - (r.Height * 0.05f)), 34f * u,
            new SKColor(0xFF, 0xD0, 0xA0), new SKColor(0xFF, 0x70, 0x70));
        Scenery.Clouds(canvas, r, r.Top + (r.Height * 0.18f), r.Top + (r.Height * 0.4f),
            new SKColor(0xF0, 0x90, 0xA0, 0x90), new SKColor(0x40, 0x2A, 0x70, 0x80), Seed, time);
        // The far range goes first, smaller and with its base 50 units higher than the near one;
        // the last argument shifts Seed so the two ranges differ in outline.
        Peaks(canvas, r, horizon + (20f * u), 0.8f, new SKColor(0x6A, 0x60, 0xA0), new SKColor(0x4A, 0x40, 0x80),
            new SKColor(0xFF, 0xE4, 0xF0), new SKColor(0xA8, 0x98, 0xD8), 1);
        Scenery.Haze(canvas, r, horizon + (20f * u), 50f * u, new SKColor(0xF0, 0x90, 0x90, 0x70));
        Peaks(canvas, r, horizon + (70f * u), 1.15f, new SKColor(0x40, 0x3C, 0x78), new SKColor(0x26, 0x24, 0x52),
            new SKColor(0xFF, 0xF2, 0xF6), new SKColor(0x8A, 0x84, 0xC4), 2);
        using (var valley = new SKPaint())
        {
            // Starts 4 units above the near range's base line at horizon + 70, so the fill
            // overlaps the feet of those peaks and leaves no seam.
            var top = horizon + (66f * u);
            valley.Shader = SKShader.CreateLinearGradient(new SKPoint(0, top), new SKPoint(0, r.Bottom),
                [new SKColor(0x3E, 0x36, 0x70), new SKColor(0x14, 0x12, 0x2C)], SKShaderTileMode.Clamp);
            canvas.DrawRect(new SKRect(r.Left, top, r.Right, r.Bottom), valley);
        }

        Scenery.Haze(canvas, r, horizon + (90f * u), 40f * u, new SKColor(0xB0, 0x70, 0xA0, 0x60));
        Scenery.Conifers(canvas, r, horizon + (110f * u), 50f * u, 90f * u, 26f * u, new SKColor(0x24, 0x22, 0x4E),
            Seed + 3);
        Scenery.Conifers(canvas, r, horizon + (170f * u), 80f * u, 140f * u, 36f * u, new SKColor(0x16, 0x16, 0x36),
            Seed + 4);
        // The road must come before the car, because the lane it returns is the height the car is
        // placed at.
        var lane = Scenery.Road(canvas, r, r.Top + (r.Height * 0.82f), 100f * u, 20f * u,
            new SKColor(0xFF, 0xD8, 0xE0));
        var carX = r.Left + (r.Width * 0.4f);
        Scenery.HeroCar(canvas, r, carX, lane, new SKColor(0xFF, 0x9A, 0x9A));
        // Filled after the road and car, so the bank lies in front of them along the bottom edge.
        using (var bank = Scenery.Ridge(r, r.Bottom - (40f * u), 30f * u, 6f, Seed + 6, false))
        {
            Scenery.FillVertical(canvas, bank, r.Bottom - (70f * u), r.Bottom, new SKColor(0x2A, 0x2A, 0x50),
                new SKColor(0x0A, 0x0A, 0x1A));
        }

        Frame(canvas, r, new SKRect(r.Left - (r.Width * 0.04f), r.Top, r.Left + (r.Width * 0.16f), r.Bottom), u);
        Frame(canvas, r, new SKRect(r.Right - (r.Width * 0.12f), r.Top, r.Right + (r.Width * 0.03f), r.Bottom), u);
    }

    /// <summary>Tall near trees standing at one side, framing the road without hiding the car.</summary>
    private static void Frame(SKCanvas canvas, SKRect r, SKRect side, float u)
    {
        const int Trees = 4;
        using var paint = new SKPaint { IsAntialias = true, Color = new SKColor(0x08, 0x08, 0x18) };
        for (var i = 0; i < Trees; i++)
        {
            // Spreads the trees at 12.5%, 37.5%, 62.5% and 87.5% of the side's width, then shifts
            // each by up to 30 units either way for a hash in 0..1.
            var x = side.Left + (side.Width * (i + 0.5f) / Trees) + ((ValueNoise.Hash(i, 5, Seed) - 0.5f) * 60f * u);
            // The side's left edge goes into the seed, so the two sides get different heights
            // although they share the same shifts in x.
            var h = (420f + (ValueNoise.Hash(i, 6, Seed + (int)side.Left) * 240f)) * u;
            // The foot sits 30 units below the bottom edge, which keeps the tree's base out of the
            // picture.
            using var tree = Scenery.Tree(x, r.Bottom + (30f * u), h);
            canvas.DrawPath(tree, paint);
        }
    }

    private static void StarField(SKCanvas canvas, SKRect r, float horizon, float time)
    {
        using var paint = new SKPaint { IsAntialias = true };
        var u = r.Height / 1080f;
        for (var i = 0; i < Stars; i++)
        {
            var x = r.Left + (ValueNoise.Hash(i, 0, Seed) * r.Width);
            var y = r.Top + (ValueNoise.Hash(i, 1, Seed) * (horizon - r.Top) * 0.55f);
            // Swings between 0.2 and 1; the 1.7 step in phase per star stops them from pulsing
            // together.
            var twinkle = 0.6f + (0.4f * MathF.Sin((time * 2f) + (i * 1.7f)));
            // Falls from 1 at the top to 0 at 55% of the way down to the horizon, the lowest a
            // star can lie, so the field thins out without a visible edge. Alpha peaks at 200,
            // within a byte.
            var fade = 1f - ((y - r.Top) / ((horizon - r.Top) * 0.55f));
            paint.Color = SKColors.White.WithAlpha((byte)(200 * twinkle * fade));
            canvas.DrawCircle(x, y, (0.8f + (1.4f * ValueNoise.Hash(i, 2, Seed))) * u, paint);
        }
    }

    /// <summary>Faceted peaks: a lit west face, a shadowed east face and a jagged snow cap on each.</summary>
    private static void Peaks(SKCanvas canvas, SKRect r, float baseY, float scale, SKColor lit, SKColor shadow,
        SKColor snowLit, SKColor snowShadow, int seed)
    {
        var u = r.Height / 1080f;
        using var paint = new SKPaint { IsAntialias = true };
        // Begins 100 units outside the left edge and runs as far past the right one, so the range
        // does not start or stop in view.
        var x = r.Left - (100f * u);
        var k = 0;
        while (x < r.Right + (100f * u))
        {
            // With u = 1, scale 0.8 and hashes of 0.5, h is 224, the left half 280 wide and the
            // right half 313.6.
            var h = (180f + (ValueNoise.Hash(k, 0, Seed + seed) * 200f)) * u * scale;
            var wl = h * (0.9f + (ValueNoise.Hash(k, 1, Seed + seed) * 0.7f));
            var wr = h * (1f + (ValueNoise.Hash(k, 2, Seed + seed) * 0.8f));
            var apex = new SKPoint(x + wl, baseY - h);
            var split = new SKPoint(apex.X + (wr * 0.15f), baseY);
            // A straight ridge would be 7.5% of wr out at half height; using 5% bends it. Both
            // faces share the line from apex through ridgeMid to split, so they must use the same
            // points to meet.
            var ridgeMid = new SKPoint(apex.X + (wr * 0.05f), baseY - (h * 0.5f));
            using (var face = IconInk.Path(true, x, baseY, apex.X, apex.Y, ridgeMid.X, ridgeMid.Y, split.X, split.Y))
            {
                paint.Shader = SKShader.CreateLinearGradient(new SKPoint(0, apex.Y), new SKPoint(0, baseY),
                    [Palette.Mix(lit, snowLit, 0.2f), lit], SKShaderTileMode.Clamp);
                canvas.DrawPath(face, paint);
            }

            using (var face = IconInk.Path(true, apex.X, apex.Y, apex.X + wr, baseY, split.X, split.Y,
                ridgeMid.X, ridgeMid.Y))
            {
                paint.Shader = SKShader.CreateLinearGradient(new SKPoint(0, apex.Y), new SKPoint(0, baseY),
                    [shadow, Palette.Shade(shadow, 0.85f)], SKShaderTileMode.Clamp);
                canvas.DrawPath(face, paint);
            }

            var snow = 0.32f + (0.12f * ValueNoise.Hash(k, 3, Seed + seed));
            // Moving wl * snow sideways and h * snow down stays exactly on the outer slope, so the
            // cap ends on the mountain's edge; right does the same on the other side.
            var left = new SKPoint(apex.X - (wl * snow), apex.Y + (h * snow));
            var right = new SKPoint(apex.X + (wr * snow), apex.Y + (h * snow));
            // ridgeMid is half way down, so doubling snow brings mid level with left and right:
            // 0.38 gives t = 0.76 and a drop of 0.38h. Above 0.5, mid would run past ridgeMid and
            // off the ridge.
            var mid = new SKPoint(Lerp(apex.X, ridgeMid.X, snow * 2f), Lerp(apex.Y, ridgeMid.Y, snow * 2f));
            // A shader overrides the paint's colour, so without this the caps would take the
            // shadowed face's gradient.
            paint.Shader = null;
            paint.Color = snowLit;
            using (var cap = Jagged(apex, left, mid, k, seed, h))
            {
                canvas.DrawPath(cap, paint);
            }

            paint.Color = snowShadow;
            // The shifted index gives this half its own teeth instead of a repeat of the lit
            // half's.
            using (var cap = Jagged(apex, mid, right, k + 50, seed, h))
            {
                canvas.DrawPath(cap, paint);
            }

            // Steps by 45% to 70% of the peak's width, so neighbours overlap and later peaks stand
            // in front.
            x += (wl + wr) * (0.45f + (0.25f * ValueNoise.Hash(k, 4, Seed + seed)));
            k++;
        }
    }

    /// <summary>
    /// Builds a closed cap from apex to from, back in teeth to to, and home; the caller disposes
    /// the path.
    /// </summary>
    private static SKPath Jagged(SKPoint apex, SKPoint from, SKPoint to, int k, int seed, float h)
    {
        const int Teeth = 5;
        using var b = new SKPathBuilder();
        b.MoveTo(apex);
        b.LineTo(from);
        for (var i = 1; i < Teeth; i++)
        {
            var t = i / (float)Teeth;
            // Y grows downward, so odd teeth hang down and even ones cut up by a smaller amount.
            // The end points get no offset, which lets the two caps meet at mid.
            var drop = (i % 2 == 0 ? -0.04f : 0.07f) * h * (0.5f + ValueNoise.Hash(k, i, Seed + seed + 9));
            b.LineTo(Lerp(from.X, to.X, t), Lerp(from.Y, to.Y, t) + drop);
        }

        b.LineTo(to);
        b.Close();
        return b.Detach();
    }

    private static float Lerp(float a, float b, float t) => a + ((b - a) * t);
}
