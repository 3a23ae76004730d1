/*
 * Paints an evening desert into a rectangle by laying layers from back to front, so the order of
 * the calls in Paint is the depth order. Mesas, Dune and Palm build the shapes that belong to this
 * scene, while sky, sun, clouds, haze, road and car come from Scenery. Sizes are scaled from a
 * height of 1080 units, so the picture keeps its proportions at other heights. The shapes vary by
 * fixed seeds, and the time value goes only to the clouds.
 */
using SkiaSharp;

namespace Zenvale.Content.Screens.Kit;

/// <summary>Sunset over dunes and mesas, with a palm leaning over the road.</summary>
internal static class DesertScene
{
    /// <summary>
    /// The mesa and dune layers add 1 to 5 to this so that their outlines differ. The palms use it
    /// unchanged, which gives both the same frond proportions.
    /// </summary>
    private const int Seed = 101;
    private const float Horizon = 0.6f;
    /// <summary>
    /// Sideways shift of a dune's sunlit copy as a share of the dune's height: a 110-unit dune
    /// moves its copy 99 units to the left.
    /// </summary>
    private const float LeeShift = 0.9f;

    public static void Paint(SKCanvas canvas, SKRect r, float time)
    {
        var u = r.Height / 1080f;
        var horizon = r.Top + (r.Height * Horizon);
        Scenery.Sky(canvas, r, horizon,
            [new(0x24, 0x0E, 0x4A), new(0x6E, 0x1C, 0x6A), new(0xD6, 0x3E, 0x5A), new(0xFF, 0x8E, 0x3C),
                new(0xFF, 0xD8, 0x7A)], [0f, 0.3f, 0.58f, 0.82f, 1f]);
        var sun = new SKPoint(r.Left + (r.Width * 0.66f), horizon - (r.Height * 0.09f));
        Scenery.Sun(canvas, sun, 62f * u, new SKColor(0xFF, 0xE6, 0x9A), new SKColor(0xFF, 0x9A, 0x40));
        Scenery.Clouds(canvas, r, r.Top + (r.Height * 0.12f), r.Top + (r.Height * 0.36f),
            new SKColor(0xFF, 0xB0, 0x80, 0xB0), new SKColor(0x9A, 0x2E, 0x6A, 0x90), Seed, time);
        Mesas(canvas, r, horizon + (6f * u), 0.55f, new SKColor(0xB8, 0x5A, 0x78), new SKColor(0xD8, 0x7A, 0x7A), 1);
        // Laid between the two mesa rows, so it veils the far row, drawn at 0.55 scale, and leaves
        // the near row clear.
        Scenery.Haze(canvas, r, horizon, 40f * u, new SKColor(0xFF, 0xB8, 0x80, 0xA0));
        Mesas(canvas, r, horizon + (30f * u), 1f, new SKColor(0x6A, 0x24, 0x50), new SKColor(0x8E, 0x3A, 0x58), 2);
        Dune(canvas, r, horizon + (70f * u), 110f * u, 1.1f, new SKColor(0xF0, 0x8A, 0x4A),
            new SKColor(0x9A, 0x3A, 0x40), 3);
        Dune(canvas, r, horizon + (170f * u), 140f * u, 0.7f, new SKColor(0xD8, 0x6A, 0x3E),
            new SKColor(0x6A, 0x22, 0x36), 4);
        // Road has to run before HeroCar, which takes the lane it returns.
        var lane = Scenery.Road(canvas, r, r.Top + (r.Height * 0.8f), 110f * u, 30f * u,
            new SKColor(0xFF, 0xE0, 0xC0));
        var carX = r.Left + (r.Width * 0.5f);
        Scenery.HeroCar(canvas, r, carX, lane, new SKColor(0xFF, 0xB0, 0x60));
        // Drawn after the car, so this dune and the palms stand in front of the road.
        Dune(canvas, r, r.Bottom - (30f * u), 80f * u, 1.4f, new SKColor(0x8A, 0x30, 0x36),
            new SKColor(0x3A, 0x10, 0x24), 5);
        Palm(canvas, r.Left + (r.Width * 0.12f), r.Bottom, 640f * u, new SKColor(0x1E, 0x08, 0x1E));
        Palm(canvas, r.Left + (r.Width * 0.2f), r.Bottom - (10f * u), 460f * u, new SKColor(0x2A, 0x0C, 0x26));
    }

    private static void Mesas(SKCanvas canvas, SKRect r, float baseY, float scale, SKColor face, SKColor top,
        int seed)
    {
        var u = r.Height / 1080f;
        using var b = new SKPathBuilder();
        b.MoveTo(r.Left, r.Bottom);
        b.LineTo(r.Left, baseY);
        var x = r.Left;
        var k = 0;
        // Adds one rock per turn to a single outline. The step is gap plus width, both scaled by
        // the rectangle's height, so the loop relies on that height being above zero.
        while (x < r.Right)
        {
            // With a scale of 1, a height of 1080 and hashes of 0.5, the gap is 210, the width 270
            // and the height 105, so the first rock stands from 210 to 480 units right of the
            // edge.
            var gap = (80f + (ValueNoise.Hash(k, 0, Seed + seed) * 260f)) * u * scale;
            var width = (120f + (ValueNoise.Hash(k, 1, Seed + seed) * 300f)) * u * scale;
            var height = (50f + (ValueNoise.Hash(k, 2, Seed + seed) * 110f)) * u * scale;
            var foot = 30f * u * scale;
            b.LineTo(x + gap, baseY);
            b.LineTo(x + gap + foot, baseY - (height * 0.55f));
            b.LineTo(x + gap + (foot * 1.4f), baseY - height);
            b.LineTo(x + gap + width - (foot * 1.2f), baseY - height + (3f * u));
            b.LineTo(x + gap + width - (foot * 0.7f), baseY - (height * 0.6f));
            b.LineTo(x + gap + width, baseY);
            x += gap + width;
            k++;
        }

        b.LineTo(r.Right, baseY);
        b.LineTo(r.Right, r.Bottom);
        b.Close();
        using var path = b.Detach();
        // The 160 is 50 + 110, the rock height at a hash of 1, so the gradient's span follows the
        // height formula above and should change with it.
        Scenery.FillVertical(canvas, path, baseY - (160f * u * scale), baseY, top, face);
    }

    /// <summary>Wind-cut dunes: the lee under each crest stays in shadow, the sunward side catches the light.</summary>
    private static void Dune(SKCanvas canvas, SKRect r, float baseY, float height, float frequency, SKColor lit,
        SKColor shade, int seed)
    {
        // The whole dune is first filled in shade; the sunlit copy painted over it leaves the lee
        // uncovered.
        using var path = Scenery.Ridge(r, baseY, height, frequency, Seed + seed, true);
        using var paint = new SKPaint { IsAntialias = true };
        paint.Shader = SKShader.CreateLinearGradient(new SKPoint(0, baseY - height), new SKPoint(0, r.Bottom),
            [Palette.Mix(shade, lit, 0.35f), shade], SKShaderTileMode.Clamp);
        canvas.DrawPath(path, paint);
        canvas.Save();
        canvas.ClipPath(path, SKClipOperation.Intersect, true);
        var shift = height * LeeShift;
        // The copy is later moved left by the shift, so its rectangle is that much wider on the
        // right; otherwise a strip at the right edge would stay in shade.
        var wide = new SKRect(r.Left, r.Top, r.Right + shift, r.Bottom);
        // The same seed is used, and frequency grows with the width so that their ratio stays the
        // same. For a 1920-unit width and a 99-unit shift, 1.1 becomes about 1.157.
        using var sunSide = Scenery.Ridge(wide, baseY, height, frequency * wide.Width / r.Width, Seed + seed, true);
        canvas.Translate(-shift, height * 0.22f);
        paint.Shader = SKShader.CreateLinearGradient(new SKPoint(0, baseY - height),
            new SKPoint(0, baseY + (height * 0.6f)), [Palette.Shade(lit, 1.15f), lit, Palette.Mix(lit, shade, 0.5f)],
            [0f, 0.4f, 1f], SKShaderTileMode.Clamp);
        canvas.DrawPath(sunSide, paint);
        // Lifts both the clip and the shift, so the crest line follows the unshifted outline and
        // its soft outer half is kept.
        canvas.Restore();
        using var crest = new SKPaint { IsAntialias = true, Style = SKPaintStyle.Stroke };
        // Gives 2.16 at a height of 1080; below 750 the floor of 1.5 keeps the line visible.
        crest.StrokeWidth = Math.Max(1.5f, r.Height / 500f);
        crest.Color = new SKColor(0xFF, 0xE8, 0xC0, 0x70);
        crest.MaskFilter = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, r.Height / 1200f);
        canvas.DrawPath(path, crest);
    }

    private static void Palm(SKCanvas canvas, float x, float ground, float height, SKColor color)
    {
        using var paint = new SKPaint { IsAntialias = true, Color = color };
        // The crown sits 0.22 of the height to the right of the foot, which makes the palm lean.
        // The trunk narrows from 0.07 of the height at the ground to 0.022 at the crown.
        var top = new SKPoint(x + (height * 0.22f), ground - height);
        using (var trunk = new SKPathBuilder())
        {
            trunk.MoveTo(x - (height * 0.035f), ground);
            trunk.QuadTo(x + (height * 0.02f), ground - (height * 0.6f), top.X - (height * 0.01f), top.Y);
            trunk.LineTo(top.X + (height * 0.012f), top.Y + (height * 0.01f));
            trunk.QuadTo(x + (height * 0.06f), ground - (height * 0.55f), x + (height * 0.035f), ground);
            trunk.Close();
            using var p = trunk.Detach();
            canvas.DrawPath(p, paint);
        }

        // Degrees with y pointing down, so -90 would be straight up, while 25 and 160 hang below
        // the crown.
        float[] angles = [-170f, -140f, -110f, -70f, -35f, -5f, 25f, 160f];
        for (var i = 0; i < angles.Length; i++)
        {
            var a = angles[i] * MathF.PI / 180f;
            var len = height * (0.32f + (0.1f * ValueNoise.Hash(i, 0, Seed)));
            // The vertical reach is squeezed to 0.6 and then lowered by 0.35 of the length. At
            // -110 degrees the tip ends about 0.21 lengths above the crown, at -170 about 0.25
            // below it.
            var tip = new SKPoint(top.X + (MathF.Cos(a) * len), top.Y + (MathF.Sin(a) * len * 0.6f) + (len * 0.35f));
            var mid = new SKPoint(top.X + (MathF.Cos(a) * len * 0.5f),
                top.Y + (MathF.Sin(a) * len * 0.5f) - (len * 0.05f));
            // Perpendicular to the line from crown to tip, cut to 0.09 of the length. Adding it to
            // one curve's control point and taking it from the other's gives a leaf that is
            // pointed at both ends.
            var n = new SKPoint(-(tip.Y - top.Y), tip.X - top.X);
            var nl = MathF.Sqrt((n.X * n.X) + (n.Y * n.Y));
            n = new SKPoint(n.X / nl * len * 0.09f, n.Y / nl * len * 0.09f);
            using var leaf = new SKPathBuilder();
            leaf.MoveTo(top);
            leaf.QuadTo(mid.X + n.X, mid.Y + n.Y, tip.X, tip.Y);
            leaf.QuadTo(mid.X - n.X, mid.Y - n.Y, top.X, top.Y);
            leaf.Close();
            using var p = leaf.Detach();
            canvas.DrawPath(p, paint);
        }
    }
}
