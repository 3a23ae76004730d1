/*
 * Paints a desert canyon from back to front: sky, sun, clouds, far ridge, arch, haze, valley
 * floor, side walls, road with car, and rocks in front. Each layer covers part of the ones before
 * it, so the order of calls in Paint matters. Arch and Wall build an outline, clip to it and let
 * Stripes fill it with rock bands. Time reaches only the clouds; the other shapes come from the
 * rectangle and fixed seeds.
 */
using SkiaSharp;

namespace Zenvale.Content.Screens.Kit;

/// <summary>Banded red canyon walls under a hot blue sky, a stone arch far down the valley.</summary>
internal static class CanyonScene
{
    /// <summary>
    /// Layers add small offsets to this so that their noise differs. Stripes also uses the sum to
    /// pick a colour, so it must not be negative.
    /// </summary>
    private const int Seed = 303;
    /// <summary>
    /// Share of the height above the horizon: 626.4 on a picture 1080 high.
    /// </summary>
    private const float Horizon = 0.58f;

    /// <summary>
    /// Darker and lighter tones alternate, also where the list wraps round, so neighbouring strata
    /// stay distinct.
    /// </summary>
    private static readonly SKColor[] Bands =
    [
        new(0xC2, 0x4A, 0x2C), new(0xE0, 0x74, 0x40), new(0x9E, 0x34, 0x24), new(0xEA, 0x94, 0x5A),
        new(0xB0, 0x3E, 0x2A), new(0xD4, 0x62, 0x36),
    ];

    public static void Paint(SKCanvas canvas, SKRect r, float time)
    {
        // Scale for measures written for a height of 1080; at 2160 it is 2 and they double.
        var u = r.Height / 1080f;
        var horizon = r.Top + (r.Height * Horizon);
        Scenery.Sky(canvas, r, horizon,
            [new(0x1A, 0x5E, 0xC8), new(0x4A, 0x9C, 0xE8), new(0xA8, 0xD4, 0xF0), new(0xFF, 0xE2, 0xB0)],
            [0f, 0.4f, 0.75f, 1f]);
        Scenery.Sun(canvas, new SKPoint(r.Left + (r.Width * 0.62f), r.Top + (r.Height * 0.09f)), 46f * u,
            new SKColor(0xFF, 0xF8, 0xE0), new SKColor(0xFF, 0xF0, 0xC0));
        Scenery.Clouds(canvas, r, r.Top + (r.Height * 0.1f), r.Top + (r.Height * 0.32f),
            new SKColor(0xFF, 0xFF, 0xFF, 0xD0), new SKColor(0xB8, 0xC8, 0xE8, 0xB0), Seed, time);
        using (var far = Scenery.Ridge(r, horizon + (10f * u), 90f * u, 3f, Seed + 1, false))
        {
            Scenery.FillVertical(canvas, far, horizon - (90f * u), horizon, new SKColor(0xE8, 0xA8, 0x98),
                new SKColor(0xD8, 0x90, 0x80));
        }

        // The foot lies 20 units below the horizon, exactly where the floor begins, so the arch
        // stands on it without a gap.
        Arch(canvas, r, new SKPoint(r.Left + (r.Width * 0.5f), horizon + (20f * u)), 300f * u);
        Scenery.Haze(canvas, r, horizon + (20f * u), 40f * u, new SKColor(0xFF, 0xD8, 0xB8, 0x90));
        using (var floor = new SKPaint())
        {
            floor.Shader = SKShader.CreateLinearGradient(new SKPoint(0, horizon), new SKPoint(0, r.Bottom),
                [new SKColor(0xE0, 0x9A, 0x68), new SKColor(0xA8, 0x50, 0x30)], SKShaderTileMode.Clamp);
            canvas.DrawRect(new SKRect(r.Left, horizon + (20f * u), r.Right, r.Bottom), floor);
        }

        // Walls come after the floor, to stand on it, and before the road, so the car passes in
        // front of them.
        Wall(canvas, r, left: true);
        Wall(canvas, r, left: false);
        // Road returns the position that HeroCar needs, so it has to run first.
        var lane = Scenery.Road(canvas, r, r.Top + (r.Height * 0.8f), 110f * u, 26f * u,
            new SKColor(0xFF, 0xF0, 0xD8));
        var carX = r.Left + (r.Width * 0.44f);
        Scenery.HeroCar(canvas, r, carX, lane, new SKColor(0xFF, 0xE8, 0xB0));
        // At a height of 1080 this is 864 + 120 = 984, low enough for the rocks to frame the
        // bottom of the picture.
        var ledgeTop = r.Top + (r.Height * 0.8f) + (120f * u);
        using var rocks = Scenery.Ridge(r, ledgeTop + (30f * u), 40f * u, 5f, Seed + 7, true);
        Scenery.FillVertical(canvas, rocks, ledgeTop - (10f * u), r.Bottom, new SKColor(0x8A, 0x32, 0x22),
            new SKColor(0x30, 0x0C, 0x10));
        using var rim = new SKPaint { IsAntialias = true, Style = SKPaintStyle.Stroke, StrokeWidth = 3f * u };
        rim.Color = new SKColor(0xFF, 0xC0, 0x88, 0x90);
        canvas.DrawPath(rocks, rim);
    }

    /// <summary>
    /// One closed outline runs over the outer curve and back along the inner one, so the opening
    /// needs no second path. With a size of 300 the feet span -300 to 285 around foot.X and the
    /// opening -186 to 165.
    /// </summary>
    private static void Arch(SKCanvas canvas, SKRect r, SKPoint foot, float size)
    {
        using var outer = new SKPathBuilder();
        outer.MoveTo(foot.X - size, foot.Y);
        outer.LineTo(foot.X - (size * 0.92f), foot.Y - (size * 0.5f));
        outer.CubicTo(foot.X - (size * 0.8f), foot.Y - (size * 1.05f), foot.X + (size * 0.7f), foot.Y - (size * 1.1f),
            foot.X + (size * 0.85f), foot.Y - (size * 0.45f));
        outer.LineTo(foot.X + (size * 0.95f), foot.Y);
        outer.LineTo(foot.X + (size * 0.55f), foot.Y);
        outer.CubicTo(foot.X + (size * 0.5f), foot.Y - (size * 0.72f), foot.X - (size * 0.55f), foot.Y - (size * 0.75f),
            foot.X - (size * 0.62f), foot.Y);
        outer.Close();
        using var path = outer.Detach();
        Scenery.FillVertical(canvas, path, foot.Y - size, foot.Y, new SKColor(0xE0, 0x7A, 0x5A),
            new SKColor(0xB8, 0x5A, 0x48));
        canvas.Save();
        canvas.ClipPath(path, SKClipOperation.Intersect, true);
        // The low alpha lets the stripes only tint the fill beneath them.
        Stripes(canvas, r, foot.Y - size, foot.Y, 0.22f, Seed + 2, 0x40);
        using (var shade = new SKPaint())
        {
            shade.Shader = SKShader.CreateLinearGradient(new SKPoint(foot.X - size, 0), new SKPoint(foot.X + size, 0),
                [new SKColor(0xFF, 0xD0, 0xA0, 0x50), new SKColor(0x60, 0x18, 0x20, 0x00),
                    new SKColor(0x60, 0x18, 0x20, 0x70)], [0f, 0.45f, 1f], SKShaderTileMode.Clamp);
            canvas.DrawRect(new SKRect(foot.X - size, foot.Y - size, foot.X + size, foot.Y), shade);
        }

        // The clip ends here so the edge stroke keeps its full width.
        canvas.Restore();
        using var edge = new SKPaint { IsAntialias = true, Style = SKPaintStyle.Stroke, StrokeWidth = size * 0.012f };
        edge.Color = new SKColor(0x80, 0x2A, 0x24, 0x90);
        canvas.DrawPath(path, edge);
    }

    private static void Wall(SKCanvas canvas, SKRect r, bool left)
    {
        const int Steps = 40;
        var u = r.Height / 1080f;
        using var b = new SKPathBuilder();
        var edge = left ? r.Left : r.Right;
        // Mirrors the profile: offsets are measured inwards from either side.
        var dir = left ? 1f : -1f;
        var reach = r.Width * (left ? 0.3f : 0.26f);
        b.MoveTo(edge, r.Top + (r.Height * (left ? 0.08f : 0.16f)));
        for (var i = 0; i <= Steps; i++)
        {
            var t = i / (float)Steps;
            // The profile covers 70% of the height, from 8% to 78% on the left and from 16% to 86%
            // on the right.
            var y = r.Top + (r.Height * (left ? 0.08f : 0.16f)) + (t * r.Height * 0.7f);
            // Rounding the noise down to fifths turns a smooth curve into rock ledges: 0.47
            // becomes 0.4.
            var ledge = MathF.Floor(ValueNoise.Fractal(t * 6f, left ? 1f : 2f, Seed + 3) * 5f) / 5f;
            // The square makes the wall flare towards its foot. At t 0.5 with ledge 0.4 the factor
            // is 0.35 + 0.1625 + 0.1 = 0.6125, or about 353 pixels on the left of a picture 1920
            // wide.
            var x = edge + (dir * reach * (0.35f + (0.65f * t * t) + (0.25f * ledge)));
            b.LineTo(x, y);
        }

        b.LineTo(edge + (dir * reach * 1.6f), r.Bottom);
        b.LineTo(edge, r.Bottom);
        b.Close();
        using var wall = b.Detach();
        canvas.Save();
        canvas.ClipPath(wall, SKClipOperation.Intersect, true);
        // At full alpha the stripes are the wall's only fill.
        Stripes(canvas, r, r.Top, r.Bottom, 1f, Seed + (left ? 4 : 5), 0xFF);
        using (var shade = new SKPaint())
        {
            // Two shadows follow, one fading inwards from the picture's edge and one deepening
            // over the lowest 40%.
            var inner = edge + (dir * reach * 1.2f);
            shade.Shader = SKShader.CreateLinearGradient(new SKPoint(edge, 0), new SKPoint(inner, 0),
                [new SKColor(0x20, 0x04, 0x10, left ? (byte)0x90 : (byte)0x40), new SKColor(0x20, 0x04, 0x10, 0)],
                SKShaderTileMode.Clamp);
            canvas.DrawRect(r, shade);
            shade.Shader = SKShader.CreateLinearGradient(new SKPoint(0, r.Top + (r.Height * 0.6f)),
                new SKPoint(0, r.Bottom), [SKColors.Transparent, new SKColor(0x30, 0x08, 0x10, 0xA0)],
                SKShaderTileMode.Clamp);
            canvas.DrawRect(r, shade);
        }

        canvas.Restore();
        using var lip = new SKPaint { IsAntialias = true, Style = SKPaintStyle.Stroke, StrokeWidth = 4f * u };
        lip.Color = new SKColor(0xFF, 0xC8, 0x90, left ? (byte)0x50 : (byte)0xA0);
        canvas.DrawPath(wall, lip);
    }

    /// <summary>Horizontal rock strata with wavy boundaries.</summary>
    private static void Stripes(SKCanvas canvas, SKRect r, float top, float bottom, float scale, int seed, byte alpha)
    {
        const int Steps = 80;
        var u = r.Height / 1080f;
        // The scale has a floor of 0.3, so the arch's 0.22 gives bands of 10.2 units against 34 on
        // the walls.
        var band = 34f * u * Math.Max(0.3f, scale);
        using var paint = new SKPaint { IsAntialias = true };
        var i = 0;
        // Starts one band early so that waves don't bare the top. The step runs after i++, so each
        // gap uses a fresh hash and the bands vary in thickness.
        for (var y = top - band; y < bottom; y += band * (0.6f + ValueNoise.Hash(i, 0, seed)))
        {
            using var b = new SKPathBuilder();
            // Each shape reaches down to r.Bottom and the next one covers its lower part, leaving
            // a stripe. Nothing limits the drawing here, so callers must clip first.
            b.MoveTo(r.Left, r.Bottom);
            for (var s = 0; s <= Steps; s++)
            {
                var t = s / (float)Steps;
                var wave = (ValueNoise.Fractal(t * 9f, i * 0.7f, seed) - 0.5f) * band * 1.2f;
                // The last term tilts the strata, ending 0.6 of a band lower at the right.
                b.LineTo(r.Left + (t * r.Width), y + wave + (t * band * 0.6f));
            }

            b.LineTo(r.Right, r.Bottom);
            b.Close();
            using var path = b.Detach();
            // With seed 307 the first band takes index 307 % 6 = 1, so different seeds can start
            // on different colours.
            paint.Color = Bands[(i + seed) % Bands.Length].WithAlpha(alpha);
            canvas.DrawPath(path, paint);
            i++;
        }
    }
}
