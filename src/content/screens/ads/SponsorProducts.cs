/*
 * Draws the three sponsor products as vector art, through methods whose signature matches the
 * Product delegate in Sponsor.All. Can, Tyre and Bottle size themselves from the given rectangle,
 * paint Glow first and then layer shapes from back to front, so the order of the draw calls
 * decides what covers what. Colours go through Fade with the caller's alpha, which lets a product
 * fade as one picture. Nothing is kept between calls: paints, builders and detached paths are
 * disposed on the way out.
 */
using SkiaSharp;
using Zenvale.Content.Screens.Kit;

namespace Zenvale.Content.Screens.Ads;

/// <summary>The sponsors' products, drawn large: an energy drink, a tyre and a bottle of motor oil.</summary>
public static class SponsorProducts
{
    /// <summary>
    /// Lime, Cyan and Gold repeat the Bright colours in Sponsor.All, so a change to a brand's
    /// colour has to be made in both places.
    /// </summary>
    private static readonly SKColor Lime = new(0x9B, 0xFF, 0x2E);
    private static readonly SKColor Violet = new(0x5B, 0x1E, 0xC8);
    private static readonly SKColor Rubber = new(0x1C, 0x1F, 0x26);
    private static readonly SKColor Cyan = new(0x2E, 0xC8, 0xFF);
    private static readonly SKColor Gold = new(0xFF, 0xB8, 0x2E);

    /// <summary>Tread blocks round the tyre.</summary>
    private const int TreadBlocks = 28;

    /// <summary>Spokes of the rim.</summary>
    private const int Spokes = 5;

    /// <summary>
    /// The height alone sets the size, so a narrow rectangle does not shrink the can: a height of
    /// 200 gives a body 180 tall and 82.8 wide.
    /// </summary>
    public static void Can(SKCanvas canvas, SKRect rect, float alpha)
    {
        var h = rect.Height * 0.9f;
        var w = h * 0.46f;
        var body = SKRect.Create(rect.MidX - w / 2, rect.MidY - h / 2, w, h);
        Glow(canvas, body, Lime, alpha);
        using var metal = new SKPaint { IsAntialias = true };
        // Gradient points are canvas coordinates, hence the body's own edges. Their equal y makes
        // the shading run sideways only, with the highlight left of the centre at 35%.
        metal.Shader = SKShader.CreateLinearGradient(new SKPoint(body.Left, 0), new SKPoint(body.Right, 0),
            [Fade(Violet, alpha), Fade(new SKColor(0xA8, 0x6C, 0xFF), alpha), Fade(Violet, alpha)],
            [0f, 0.35f, 1f], SKShaderTileMode.Clamp);
        canvas.DrawRoundRect(body, w * 0.16f, w * 0.16f, metal);
        using var rim = new SKPaint { IsAntialias = true, Color = Fade(new SKColor(0xD8, 0xDE, 0xEA), alpha) };
        // The lid starts 0.02 h above the body and is 0.06 h tall, so it overlaps the body by 0.04
        // h and has to be drawn after it.
        canvas.DrawRoundRect(SKRect.Create(body.Left + w * 0.06f, body.Top - h * 0.02f, w * 0.88f, h * 0.06f),
            w * 0.1f, w * 0.1f, rim);
        using var bolt = new SKPaint { IsAntialias = true, Color = Fade(Lime, alpha) };
        using var path = new SKPathBuilder();
        float x = body.MidX, y = body.MidY;
        // The six corners mirror each other through the body's centre, so moving one calls for
        // moving its opposite to keep the bolt balanced.
        path.MoveTo(x + w * 0.08f, y - h * 0.28f);
        path.LineTo(x - w * 0.2f, y + h * 0.04f);
        path.LineTo(x, y + h * 0.04f);
        path.LineTo(x - w * 0.08f, y + h * 0.28f);
        path.LineTo(x + w * 0.2f, y - h * 0.04f);
        path.LineTo(x, y - h * 0.04f);
        path.Close();
        using var shape = path.Detach();
        canvas.DrawPath(shape, bolt);
        using var band = new SKPaint { IsAntialias = true, Color = Fade(SKColors.White, alpha * 0.18f) };
        canvas.DrawRect(SKRect.Create(body.Left + w * 0.14f, body.Top + h * 0.06f, w * 0.08f, h * 0.86f), band);
    }

    public static void Tyre(SKCanvas canvas, SKRect rect, float alpha)
    {
        // The smaller side decides, so the circle fits either way round: a 300 by 200 rectangle
        // gives a radius of 90.
        var r = Math.Min(rect.Width, rect.Height) * 0.45f;
        var c = new SKPoint(rect.MidX, rect.MidY);
        Glow(canvas, SKRect.Create(c.X - r, c.Y - r, 2 * r, 2 * r), Cyan, alpha);
        using var rubber = new SKPaint { IsAntialias = true, Color = Fade(Rubber, alpha) };
        canvas.DrawCircle(c, r, rubber);
        using var tread = new SKPaint { IsAntialias = true, Color = Fade(new SKColor(0x33, 0x38, 0x44), alpha) };
        for (var i = 0; i < TreadBlocks; i++)
        {
            canvas.Save();
            // The block is always drawn at the top of the tyre and the canvas is turned instead,
            // about 12.86 degrees per step. Save and Restore keep the turns from adding up.
            canvas.RotateDegrees(360f * i / TreadBlocks, c.X, c.Y);
            canvas.DrawRoundRect(SKRect.Create(c.X - r * 0.07f, c.Y - r, r * 0.14f, r * 0.12f), 3, 3, tread);
            canvas.Restore();
        }

        using var wall = new SKPaint { IsAntialias = true, IsStroke = true, StrokeWidth = r * 0.03f };
        wall.Color = Fade(Cyan, alpha);
        // At 0.8 r the ring sits between the tread blocks, which end at 0.88 r, and the rim, which
        // begins at 0.62 r.
        canvas.DrawCircle(c, r * 0.8f, wall);
        using var rim = new SKPaint { IsAntialias = true };
        rim.Shader = SKShader.CreateRadialGradient(c, r * 0.62f,
            [Fade(new SKColor(0xE8, 0xEE, 0xF6), alpha), Fade(new SKColor(0x7A, 0x86, 0x98), alpha)],
            SKShaderTileMode.Clamp);
        canvas.DrawCircle(c, r * 0.62f, rim);
        using var hole = new SKPaint { IsAntialias = true, Color = Fade(Rubber, alpha) };
        for (var i = 0; i < Spokes; i++)
        {
            canvas.Save();
            // The loop paints the dark gaps; the spokes are the rim left between them. The 36
            // degrees are half of the 72 degree step, so gaps lie at 36, 108, 180, 252 and 324 and
            // a spoke points straight up.
            canvas.RotateDegrees(360f * i / Spokes + 36f, c.X, c.Y);
            using var gap = new SKPathBuilder();
            gap.MoveTo(c.X - r * 0.08f, c.Y - r * 0.18f);
            gap.LineTo(c.X - r * 0.2f, c.Y - r * 0.55f);
            gap.LineTo(c.X + r * 0.2f, c.Y - r * 0.55f);
            gap.LineTo(c.X + r * 0.08f, c.Y - r * 0.18f);
            gap.Close();
            using var shape = gap.Detach();
            canvas.DrawPath(shape, hole);
            canvas.Restore();
        }

        using var hub = new SKPaint { IsAntialias = true, Color = Fade(Cyan, alpha) };
        canvas.DrawCircle(c, r * 0.11f, hub);
    }

    public static void Bottle(SKCanvas canvas, SKRect rect, float alpha)
    {
        var h = rect.Height * 0.9f;
        var w = h * 0.5f;
        // The body takes the lower 82% of the height and leaves 18% for the neck. The neck is 0.22
        // h tall, so its last 0.04 h disappears behind the body drawn after it.
        var body = SKRect.Create(rect.MidX - w / 2, rect.MidY - h / 2 + h * 0.18f, w, h * 0.82f);
        Glow(canvas, body, Gold, alpha);
        using var neck = new SKPaint { IsAntialias = true, Color = Fade(new SKColor(0x2A, 0x2A, 0x30), alpha) };
        canvas.DrawRoundRect(SKRect.Create(body.MidX - w * 0.14f, body.Top - h * 0.18f, w * 0.28f, h * 0.22f),
            8, 8, neck);
        using var plastic = new SKPaint { IsAntialias = true };
        plastic.Shader = SKShader.CreateLinearGradient(new SKPoint(body.Left, 0), new SKPoint(body.Right, 0),
            [Fade(new SKColor(0x2E, 0x2A, 0x26), alpha), Fade(new SKColor(0x5A, 0x52, 0x48), alpha),
                Fade(new SKColor(0x24, 0x20, 0x1C), alpha)],
            [0f, 0.3f, 1f], SKShaderTileMode.Clamp);
        canvas.DrawRoundRect(body, w * 0.18f, w * 0.18f, plastic);
        var label = SKRect.Create(body.Left + w * 0.1f, body.Top + body.Height * 0.25f, w * 0.8f, body.Height * 0.45f);
        using var gold = new SKPaint { IsAntialias = true };
        gold.Shader = Palette.AccentShader(label);
        // With a shader set, only the alpha of the paint's colour counts. Without this line the
        // label would stay opaque while the rest of the bottle fades.
        gold.Color = Fade(SKColors.White, alpha);
        canvas.DrawRoundRect(label, 10, 10, gold);
        using var drop = new SKPaint { IsAntialias = true, Color = Fade(new SKColor(0x1E, 0x0E, 0x02), alpha) };
        canvas.DrawCircle(label.MidX, label.MidY + label.Height * 0.08f, label.Width * 0.16f, drop);
        using var tip = new SKPathBuilder();
        // The triangle's lower corners lie just inside the circle, so the two shapes read as one
        // drop.
        tip.MoveTo(label.MidX, label.MidY - label.Height * 0.32f);
        tip.LineTo(label.MidX - label.Width * 0.15f, label.MidY + label.Height * 0.05f);
        tip.LineTo(label.MidX + label.Width * 0.15f, label.MidY + label.Height * 0.05f);
        tip.Close();
        using var tipShape = tip.Detach();
        canvas.DrawPath(tipShape, drop);
    }

    /// <summary>A soft halo in the brand's colour behind the product.</summary>
    private static void Glow(SKCanvas canvas, SKRect around, SKColor colour, float alpha)
    {
        using var glow = new SKPaint { IsAntialias = true };
        var r = Math.Max(around.Width, around.Height) * 0.75f;
        // The outer stop is the same colour at zero alpha and falls on the circle's edge, so the
        // halo ends without a visible border.
        glow.Shader = SKShader.CreateRadialGradient(new SKPoint(around.MidX, around.MidY), r,
            [Fade(colour, alpha * 0.45f), Fade(colour, 0f)], SKShaderTileMode.Clamp);
        canvas.DrawCircle(around.MidX, around.MidY, r, glow);
    }

    private static SKColor Fade(SKColor colour, float alpha) => Palette.Fade(colour, alpha);
}
