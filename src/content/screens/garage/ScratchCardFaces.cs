/*
 * Renders the foil images of the three kinds of scratch card and paints the card stock that lies
 * under them. FreeFoil, WatchAdFoil and PremiumFoil differ only in the colours and the icon flag
 * they pass to Foil, which paints metal, brand pattern, grain, lettering band and rim, in that
 * order, on an offscreen surface. CardStock instead draws straight onto the caller's canvas and
 * takes an alpha. No image is kept here, so each foil call renders a new one.
 */
using SkiaSharp;
using Zenvale.Content.Screens.Kit;
using Zenvale.Engine.Text;

namespace Zenvale.Content.Screens.Garage;

/// <summary>
/// The scratch cards' printed faces: the metallic foils of a free, a watch-ad and a premium card, printed with the
/// festival's brand pattern and the SCRATCH lettering, and the card stock under the foil.
/// </summary>
public static class ScratchCardFaces
{
    /// <summary>Foil pictures, in pixels; the card is drawn at 380 by 500 canvas units.</summary>
    public const int FoilWidth = 380;
    /// <summary>
    /// The font sizes, pattern step and band measures are fixed pixel counts, so changing the
    /// foil's size moves these parts without scaling them.
    /// </summary>
    public const int FoilHeight = 500;

    private const string Brand = "ZENVALE";
    private const string Lettering = "SCRATCH";
    private const float PatternAngle = -24f;
    private const float PatternStep = 46f;
    private const float PatternFont = 22f;
    private const float LetteringFont = 64f;

    /// <summary>
    /// Each metal needs exactly five colours, because Metal pairs them with five gradient positions
    /// and a different count makes the shader call throw.
    /// </summary>
    private static readonly SKColor[] SilverFoil =
        [new(0xE9, 0xEC, 0xF2), new(0x9C, 0xA3, 0xB2), new(0xF7, 0xF8, 0xFB), new(0x86, 0x8D, 0x9C),
            new(0xD8, 0xDC, 0xE4)];
    private static readonly SKColor[] GoldFoil =
        [new(0xFF, 0xE8, 0x9A), new(0xC8, 0x8A, 0x1E), new(0xFF, 0xF4, 0xC8), new(0xB0, 0x72, 0x10),
            new(0xF2, 0xC4, 0x4E)];
    private static readonly SKColor[] PremiumMetal =
        [new(0x3A, 0x2A, 0x5C), new(0x8E, 0x5C, 0xD8), new(0xF2, 0xC4, 0x4E), new(0x52, 0x2C, 0x86),
            new(0x2A, 0x1C, 0x44)];

    /// <summary>
    /// Rendering takes several full passes over the sheet, so a caller should keep the image rather
    /// than ask for it on each frame.
    /// </summary>
    public static SKImage FreeFoil() => Foil(SilverFoil, new SKColor(0x26, 0x2E, 0x44), Palette.AccentMid, false);

    public static SKImage WatchAdFoil() => Foil(GoldFoil, new SKColor(0x5A, 0x36, 0x06), Palette.AccentEnd, true);

    public static SKImage PremiumFoil() => Foil(PremiumMetal, Palette.Coin, Palette.Coin, false);

    /// <summary>The card stock under the foil: a bright printed card with a framed prize window.</summary>
    public static void CardStock(SKCanvas canvas, SKRect r, float alpha, bool premium)
    {
        // Alpha is expected between 0 and 1: 1 gives 255 and 0.5 gives 127, as the cast drops the
        // fraction.
        var a = (byte)(255 * alpha);
        using var paper = new SKPaint { IsAntialias = true };
        paper.Shader = SKShader.CreateLinearGradient(new SKPoint(r.Left, r.Top), new SKPoint(r.Right, r.Bottom),
            premium
                ? [new SKColor(0x2C, 0x1E, 0x46, a), new SKColor(0x14, 0x0E, 0x24, a)]
                : [new SKColor(0x1C, 0x2A, 0x4A, a), new SKColor(0x0E, 0x14, 0x26, a)],
            SKShaderTileMode.Clamp);
        canvas.DrawRoundRect(r, 22f, 22f, paper);
        using var burst = new SKPaint { IsAntialias = true };
        // The glow is centred 8% of the height above the middle, 40 units on a card 500 tall, and
        // fades to nothing at 0.6 of the width. Clamping keeps it transparent beyond that, so it
        // can be drawn over the whole card.
        burst.Shader = SKShader.CreateRadialGradient(new SKPoint(r.MidX, r.MidY - r.Height * 0.08f), r.Width * 0.6f,
            [(premium ? Palette.Coin : Palette.AccentStart).WithAlpha((byte)(90 * alpha)), SKColors.Transparent],
            SKShaderTileMode.Clamp);
        canvas.DrawRoundRect(r, 22f, 22f, burst);
        using var rim = new SKPaint { IsAntialias = true, Style = SKPaintStyle.Stroke, StrokeWidth = 5f };
        rim.Color = (premium ? Palette.Coin : Palette.AccentStart).WithAlpha(a);
        // SKRect is a struct, so shrinking this copy leaves r alone. With an inset of 6 and a
        // stroke of 5, the rim runs from 3.5 to 8.5 inside the card's edge.
        var inner = r;
        inner.Inflate(-6f, -6f);
        canvas.DrawRoundRect(inner, 18f, 18f, rim);
    }

    /// <summary>
    /// Ink colours the pattern and the band, and accent the band's edges and upper icon. The
    /// snapshot outlives the surface disposed here, and the caller owns it.
    /// </summary>
    private static SKImage Foil(SKColor[] metal, SKColor ink, SKColor accent, bool watchAd)
    {
        var info = new SKImageInfo(FoilWidth, FoilHeight, SKColorType.Rgba8888, SKAlphaType.Premul);
        using var surface = SKSurface.Create(info);
        var canvas = surface.Canvas;
        var r = SKRect.Create(FoilWidth, FoilHeight);
        // The clip comes first, so the later steps can paint past the edges and still leave the
        // rounded corners empty.
        canvas.ClipRoundRect(new SKRoundRect(r, 22f), SKClipOperation.Intersect, true);

        Metal(canvas, r, metal);
        Pattern(canvas, r, ink);
        Grain(canvas, r);
        Band(canvas, r, ink, accent, watchAd);
        // Half the stroke of 6 is taken off each side, so the rim lies wholly inside the clip
        // instead of losing its outer half.
        using var rim = new SKPaint { IsAntialias = true, Style = SKPaintStyle.Stroke, StrokeWidth = 6f };
        rim.Color = SKColors.White.WithAlpha(0x70);
        var inner = r;
        inner.Inflate(-3f, -3f);
        canvas.DrawRoundRect(inner, 20f, 20f, rim);
        return surface.Snapshot();
    }

    /// <summary>Brushed metal: bands of light across the sheet, like foil under a lamp.</summary>
    private static void Metal(SKCanvas canvas, SKRect r, SKColor[] metal)
    {
        using var sheet = new SKPaint { IsAntialias = true };
        sheet.Shader = SKShader.CreateLinearGradient(new SKPoint(r.Left, r.Top), new SKPoint(r.Right, r.Bottom),
            metal, [0f, 0.3f, 0.5f, 0.72f, 1f], SKShaderTileMode.Clamp);
        canvas.DrawRect(r, sheet);
        // Overlay blends with what is already there, so the sheen has to follow the sheet. It
        // crosses the sheet's own gradient, from bottom left to top right, and shows only between
        // 35% and 65% of the way.
        using var sheen = new SKPaint { IsAntialias = true, BlendMode = SKBlendMode.Overlay };
        sheen.Shader = SKShader.CreateLinearGradient(new SKPoint(r.Left, r.Bottom), new SKPoint(r.Right, r.Top),
            [SKColors.Transparent, SKColors.White.WithAlpha(0x90), SKColors.Transparent], [0.35f, 0.5f, 0.65f],
            SKShaderTileMode.Clamp);
        canvas.DrawRect(r, sheen);
    }

    /// <summary>The brand printed small and slanted all over the foil.</summary>
    private static void Pattern(SKCanvas canvas, SKRect r, SKColor ink)
    {
        // The typeface comes from the shared library and is left undisposed; only the font made
        // from it here is released.
        var face = FontLibrary.Shared.Face(TextWeight.Black, TextSlant.Italic).Typeface;
        using var font = new SKFont(face, PatternFont);
        using var paint = new SKPaint { IsAntialias = true, Color = ink.WithAlpha(0x38) };
        canvas.Save();
        canvas.RotateDegrees(PatternAngle, r.MidX, r.MidY);
        var row = 0;
        // The text grid is rotated about the centre, so it starts a full sheet before the edges
        // and ends a full sheet after them; otherwise the corners would stay bare. On a height of
        // 500 that makes 33 rows, from -500 in steps of 46.
        for (var y = -r.Height; y < r.Height * 2; y += PatternStep, row++)
        {
            // Words repeat every 46 * 3.2 = 147.2 pixels, and odd rows move by 46 * 1.6 = 73.6,
            // exactly half, which staggers them like bricks.
            var shift = row % 2 == 0 ? 0f : PatternStep * 1.6f;
            for (var x = -r.Width + shift; x < r.Width * 2; x += PatternStep * 3.2f)
            {
                canvas.DrawText(Brand, x, y, SKTextAlign.Left, font, paint);
            }
        }

        canvas.Restore();
    }

    /// <summary>A fine diagonal grain, so the foil reads as metal rather than paint.</summary>
    private static void Grain(SKCanvas canvas, SKRect r)
    {
        using var line = new SKPaint { IsAntialias = true, StrokeWidth = 1f, Color = SKColors.White.WithAlpha(0x22) };
        // Each line leans right by half the height, 250 pixels, so lines have to start well left
        // of the sheet to cover its upper left corner.
        for (var x = -r.Height; x < r.Width; x += 4f)
        {
            canvas.DrawLine(x, r.Bottom, x + r.Height * 0.5f, r.Top, line);
        }
    }

    /// <summary>The band across the middle with the SCRATCH lettering and a coin on each side.</summary>
    private static void Band(SKCanvas canvas, SKRect r, SKColor ink, SKColor accent, bool watchAd)
    {
        // On the 500 tall foil the band covers 192 to 308. Its outline drops 14 at the top left
        // and rises 14 at the bottom right, so it slopes upwards to the right at an even thickness
        // of 102.
        var band = SKRect.Create(r.Left, r.MidY - 58f, r.Width, 116f);
        using var stripe = new SKPaint { IsAntialias = true };
        stripe.Shader = SKShader.CreateLinearGradient(new SKPoint(band.Left, band.Top),
            new SKPoint(band.Left, band.Bottom), [ink.WithAlpha(0xD8), ink.WithAlpha(0xF0)], SKShaderTileMode.Clamp);
        using (var slant = IconInk.Path(true, band.Left, band.Top + 14f, band.Right, band.Top, band.Right,
            band.Bottom - 14f, band.Left, band.Bottom))
        {
            canvas.DrawPath(slant, stripe);
        }

        using var edge = new SKPaint { IsAntialias = true, StrokeWidth = 4f, Color = accent };
        // The edge lines repeat the offsets of 14 from the outline above, so the two have to
        // change together.
        canvas.DrawLine(band.Left, band.Top + 14f, band.Right, band.Top, edge);
        canvas.DrawLine(band.Left, band.Bottom, band.Right, band.Bottom - 14f, edge);
        var face = FontLibrary.Shared.Face(TextWeight.Black, TextSlant.Italic).Typeface;
        using var font = new SKFont(face, LetteringFont) { Embolden = true };
        // The channel sum runs from 0 to 765, and 380 is about half. The free foil's ink adds up
        // to 38 + 46 + 68 = 152 and gets white letters; an ink above 380 gets dark ones, so the
        // lettering contrasts with the band.
        var letters = ink.Red + ink.Green + ink.Blue > 380 ? Palette.BackgroundDeep : SKColors.White;
        using var text = new SKPaint { IsAntialias = true, Color = letters };
        // Text is placed by its baseline, so it is lowered by 0.36 of the font size, about 23
        // pixels, to look centred in the band.
        canvas.DrawText(Lettering, r.MidX, band.MidY + LetteringFont * 0.36f, SKTextAlign.Center, font, text);
        // One icon goes above the band, an ad or a coin, and the scratch card icon below it, both
        // centred across the sheet.
        var icon = watchAd ? Icon.Ad : Icon.Coin;
        Icons.Draw(canvas, icon, SKRect.Create(r.MidX - 40f, band.Top - 150f, 80f, 80f), accent, 1f);
        Icons.Draw(canvas, Icon.ScratchCard, SKRect.Create(r.MidX - 34f, band.Bottom + 76f, 68f, 68f),
            ink.WithAlpha(0xC0), 1f);
    }
}
