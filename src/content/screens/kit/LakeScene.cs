/*
 * Paints a whole lakeside backdrop from back to front: sky, sun and clouds, then water, woods,
 * haze, glitter and pier, and last the bank, road, car and grass. Paint works out the horizon and
 * shore lines once and passes them to the helpers, so the parts meet at the same heights. Order
 * matters, because later shapes cover the edges of earlier ones. Scattered detail comes from
 * hashes of an index and a fixed seed, so it stays put between frames; time reaches only the
 * clouds and the glitter.
 */
using SkiaSharp;

namespace Zenvale.Content.Screens.Kit;

/// <summary>A still lake at golden hour: woods on the far shore, a pier, and glitter on the water.</summary>
internal static class LakeScene
{
    /// <summary>
    /// Offsets from this seed (+1, +2, +3, +9) give hills, trees, bank and grass their own
    /// patterns. Changing it rearranges them all, clouds and glints included.
    /// </summary>
    private const int Seed = 404;
    private const float Horizon = 0.5f;
    private const float Shore = 0.8f;
    private const int Glints = 420;

    public static void Paint(SKCanvas canvas, SKRect r, float time)
    {
        // Sizes are written for a picture 1080 high; at a height of 540, u is 0.5 and they halve.
        var u = r.Height / 1080f;
        var horizon = r.Top + (r.Height * Horizon);
        var shore = r.Top + (r.Height * Shore);
        var sun = new SKPoint(r.Left + (r.Width * 0.42f), horizon - (r.Height * 0.06f));
        SKColor[] sky = [new(0x2A, 0x5C, 0xA8), new(0x7A, 0x8C, 0xC0), new(0xF4, 0xAE, 0x6A), new(0xFF, 0xD6, 0x80)];
        float[] stops = [0f, 0.4f, 0.8f, 1f];
        Scenery.Sky(canvas, r, horizon, sky, stops);
        Scenery.Sun(canvas, sun, 54f * u, new SKColor(0xFF, 0xEC, 0xB0), new SKColor(0xFF, 0xB0, 0x50));
        Scenery.Clouds(canvas, r, r.Top + (r.Height * 0.08f), r.Top + (r.Height * 0.3f),
            new SKColor(0xFF, 0xD8, 0xB0, 0xC0), new SKColor(0x8A, 0x7A, 0xB0, 0xA0), Seed, time);

        using (var water = new SKPaint())
        {
            water.Shader = SKShader.CreateLinearGradient(new SKPoint(0, horizon), new SKPoint(0, shore),
                [new SKColor(0xF8, 0xC0, 0x78), new SKColor(0x5A, 0x78, 0xB0), new SKColor(0x1E, 0x3A, 0x6E),
                    new SKColor(0x12, 0x24, 0x48)], [0f, 0.22f, 0.6f, 1f], SKShaderTileMode.Clamp);
            canvas.DrawRect(new SKRect(r.Left, horizon, r.Right, shore), water);
            var column = new SKRect(sun.X - (260f * u), horizon, sun.X + (260f * u), shore);
            // The matrix squeezes the round glow into a tall ellipse about the sun's foot on the
            // horizon. At a height of 1080 the radius of 260 becomes 143 across, so it fades out
            // well inside the column and shows no side edges, and about 356 down, a little past
            // the 324 of water.
            water.Shader = SKShader.CreateRadialGradient(new SKPoint(sun.X, horizon), column.Width / 2f,
                [new SKColor(0xFF, 0xD8, 0x90, 0xC0), new SKColor(0xFF, 0xA0, 0x60, 0x40),
                    new SKColor(0xFF, 0xA0, 0x60, 0)], [0f, 0.45f, 1f], SKShaderTileMode.Clamp,
                SKMatrix.CreateScale(0.55f, (shore - horizon) * 2.2f / column.Width, sun.X, horizon));
            canvas.DrawRect(column, water);
        }

        // The reflection goes down first, so the upright woods and the haze are laid over the
        // joint at the waterline.
        Woods(canvas, r, horizon, reflected: true);
        Woods(canvas, r, horizon, reflected: false);
        Scenery.Haze(canvas, r, horizon, 16f * u, new SKColor(0xFF, 0xD0, 0x90, 0x90));
        Glitter(canvas, r, sun.X, horizon, shore, time);
        Pier(canvas, r, horizon, shore);
        // Painted after the pier, so the bank covers the pier's near posts where they overlap.
        using (var bank = Scenery.Ridge(r, shore + (10f * u), 30f * u, 4f, Seed + 3, false))
        {
            Scenery.FillVertical(canvas, bank, shore - (30f * u), r.Bottom, new SKColor(0x6A, 0x6A, 0x3A),
                new SKColor(0x1A, 0x1E, 0x16));
        }

        // The road returns the lane height that the car is then placed on.
        var lane = Scenery.Road(canvas, r, r.Top + (r.Height * 0.85f), 100f * u, 14f * u,
            new SKColor(0xFF, 0xE8, 0xC8));
        var carX = r.Left + (r.Width * 0.3f);
        Scenery.HeroCar(canvas, r, carX, lane, new SKColor(0xFF, 0xC8, 0x70));
        Grass(canvas, r);
    }

    /// <summary>
    /// Both passes use the same seeds and sizes, so the reflection matches the woods above it; only
    /// the flip and the lower opacity differ.
    /// </summary>
    private static void Woods(SKCanvas canvas, SKRect r, float horizon, bool reflected)
    {
        var u = r.Height / 1080f;
        canvas.Save();
        if (reflected)
        {
            // Flips about the horizon, so a treetop 50 above it lands 50 below. This must come
            // before the clip, which is then flipped too and keeps the water side instead of the
            // sky side.
            canvas.Scale(1f, -1f, 0f, horizon);
        }

        // Both the shore and its mirror image stop at the waterline.
        canvas.ClipRect(new SKRect(r.Left, r.Top, r.Right, horizon));

        using (var hills = Scenery.Ridge(r, horizon, 90f * u, 2.2f, Seed + 1, false))
        {
            Scenery.FillVertical(canvas, hills, horizon - (90f * u), horizon,
                new SKColor(0x9A, 0x82, 0xA8, reflected ? (byte)0x60 : (byte)0xFF),
                new SKColor(0x7A, 0x6A, 0x98, reflected ? (byte)0x50 : (byte)0xFF));
        }

        var trees = new SKColor(0x1E, 0x2E, 0x3A, reflected ? (byte)0x90 : (byte)0xFF);
        // Trees are rooted slightly below the horizon and the clip trims them, so no gap shows at
        // their feet.
        Scenery.Conifers(canvas, r, horizon + (4f * u), 30f * u, 70f * u, 18f * u, trees, Seed + 2);
        canvas.Restore();
    }

    private static void Glitter(SKCanvas canvas, SKRect r, float sunX, float horizon, float shore, float time)
    {
        var u = r.Height / 1080f;
        using var paint = new SKPaint { IsAntialias = true, StrokeCap = SKStrokeCap.Round };
        for (var i = 0; i < Glints; i++)
        {
            // The hashes don't involve time, so a glint keeps its place and length while only its
            // brightness changes.
            var depth = ValueNoise.Hash(i, 0, Seed);
            // Squaring packs glints toward the horizon, as distance would: a depth of 0.5 lands a
            // quarter of the way to the shore.
            var y = horizon + (depth * depth * (shore - horizon));
            var spread = (40f + (depth * 260f)) * u;
            var x = sunX + ((ValueNoise.Hash(i, 1, Seed) - 0.5f) * 2f * spread * (1f + ValueNoise.Hash(i, 2, Seed)));
            // Swings between 0 and 1; the per-glint phase stops them blinking together.
            var flicker = 0.5f + (0.5f * MathF.Sin((time * 3f) + (i * 2.31f)));
            // Fades with distance from the sun's column: 1 at its centre, 0 at twice the spread.
            // Beyond that it would turn negative, so the clamp below keeps the byte cast in range.
            var near = 1f - (MathF.Abs(x - sunX) / (spread * 2f));
            var a = Math.Clamp(near * flicker, 0f, 1f);
            paint.Color = new SKColor(0xFF, 0xF2, 0xC8, (byte)(230 * a));
            paint.StrokeWidth = (1f + (depth * 2.5f)) * u;
            var len = (6f + (depth * 30f * ValueNoise.Hash(i, 3, Seed))) * u;
            canvas.DrawLine(x - len, y, x + len, y, paint);
        }
    }

    /// <summary>A plank pier running from the near shore out toward the sun, shrinking with distance.</summary>
    private static void Pier(SKCanvas canvas, SKRect r, float horizon, float shore)
    {
        const int Posts = 9;
        const int Planks = 26;
        var u = r.Height / 1080f;
        var nearY = shore + (8f * u);
        var farY = horizon + ((shore - horizon) * 0.18f);
        var nearL = r.Left + (r.Width * 0.8f);
        var nearR = r.Left + (r.Width * 0.95f);
        var farL = r.Left + (r.Width * 0.63f);
        var farR = r.Left + (r.Width * 0.65f);
        // Maps deck positions to the canvas: t runs from 0 at the far end to 1 at the near end,
        // side from 0 on the left edge to 1 on the right. Posts, deck and seams share it, so they
        // stay aligned.
        SKPoint At(float t, float side) => new(
            Lerp(Lerp(farL, nearL, t), Lerp(farR, nearR, t), side), Lerp(farY, nearY, t));
        float Thick(float t) => (3f + (20f * t)) * u;

        using var post = new SKPaint { IsAntialias = true, Color = new SKColor(0x22, 0x16, 0x1A) };
        using var mirror = new SKPaint { IsAntialias = true, Color = new SKColor(0x10, 0x10, 0x24, 0x80) };
        // Runs from far to near so closer, larger posts overlap those behind. The inclusive bound
        // puts a pair at both ends.
        for (var i = 0; i <= Posts; i++)
        {
            var t = i / (float)Posts;
            var w = (2f + (9f * t)) * u;
            var h = (10f + (60f * t)) * u;
            foreach (var side in new[] { 0.04f, 0.96f })
            {
                var p = At(t, side);
                canvas.DrawRect(new SKRect(p.X - (w / 2f), p.Y, p.X + (w / 2f), p.Y + h), post);
                // The reflection is a translucent copy of the same height, hung directly below the
                // post's foot.
                canvas.DrawRect(new SKRect(p.X - (w / 2f), p.Y + h, p.X + (w / 2f), p.Y + (h * 2f)), mirror);
            }
        }

        var a = At(0f, 0f);
        var b = At(0f, 1f);
        var c = At(1f, 1f);
        var d = At(1f, 0f);
        // The visible left side of the deck, 3 units thick at the far end and 23 at the near end
        // before scaling.
        using (var side = IconInk.Path(true, a.X, a.Y, d.X, d.Y, d.X, d.Y + Thick(1f), a.X, a.Y + Thick(0f)))
        {
            canvas.DrawPath(side, post);
        }

        // Drawn over the posts so the deck hides their tops.
        using (var top = IconInk.Path(true, a.X, a.Y, b.X, b.Y, c.X, c.Y, d.X, d.Y))
        using (var deck = new SKPaint { IsAntialias = true })
        {
            deck.Shader = SKShader.CreateLinearGradient(new SKPoint(0, farY), new SKPoint(0, nearY),
                [new SKColor(0xC8, 0x8A, 0x60), new SKColor(0x7A, 0x4A, 0x36)], SKShaderTileMode.Clamp);
            canvas.DrawPath(top, deck);
        }

        using var seam = new SKPaint { IsAntialias = true, Style = SKPaintStyle.Stroke };
        seam.Color = new SKColor(0x3A, 0x22, 0x20, 0xC0);
        // Starts at 1 and stops before Planks, leaving the two end edges without a seam.
        for (var i = 1; i < Planks; i++)
        {
            var t = MathF.Sqrt(i / (float)Planks);
            seam.StrokeWidth = Math.Max(1f, 2.5f * t * u);
            var l = At(t, 0f);
            var rr = At(t, 1f);
            canvas.DrawLine(l, rr, seam);
        }

        // The seam paint is reused for a light line along the left edge, so this must follow the
        // seams.
        seam.Color = new SKColor(0xFF, 0xD8, 0xA0, 0xB0);
        seam.StrokeWidth = 2f * u;
        canvas.DrawLine(a, d, seam);
    }

    private static float Lerp(float a, float b, float t) => a + ((b - a) * t);

    private static void Grass(SKCanvas canvas, SKRect r)
    {
        const int Blades = 260;
        var u = r.Height / 1080f;
        using var paint = new SKPaint
        {
            IsAntialias = true,
            Style = SKPaintStyle.Stroke,
            StrokeCap = SKStrokeCap.Round,
        };
        paint.Color = new SKColor(0x10, 0x16, 0x10);
        for (var i = 0; i < Blades; i++)
        {
            var x = r.Left + (ValueNoise.Hash(i, 0, Seed + 9) * r.Width);
            var h = (20f + (ValueNoise.Hash(i, 1, Seed + 9) * 70f)) * u;
            // A hash of 0.3 stands upright; higher values lean right and lower ones left, in
            // proportion to the blade's height.
            var lean = (ValueNoise.Hash(i, 2, Seed + 9) - 0.3f) * h * 0.5f;
            paint.StrokeWidth = (2f + (2f * ValueNoise.Hash(i, 3, Seed + 9))) * u;
            using var blade = new SKPathBuilder();
            // Rooted just below the bottom edge so the rounded end of the stroke stays out of the
            // picture.
            blade.MoveTo(x, r.Bottom + (4f * u));
            blade.QuadTo(x + (lean * 0.3f), r.Bottom - (h * 0.6f), x + lean, r.Bottom - h);
            using var path = blade.Detach();
            canvas.DrawPath(path, paint);
        }
    }
}
