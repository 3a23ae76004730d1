/*
 * Turns a suit's colours into an unlit, transparent material that shows a round helmet badge.
 * Material passes Paint to Texture2D.Later as a callback, so the drawing lives apart from the
 * material's setup. Paint works from back to front, so the order of its draws decides what covers
 * what.
 */
using SkiaSharp;
using Zenvale.Content.Catalogue;
using Zenvale.Engine.Graphics;

namespace Zenvale.Content.Race;

/// <summary>
/// A name tag's picture of a suit: a round badge of a helmet in the suit's colours, with a dark visor and the trim as
/// a stripe, so two racers are told apart at a glance from far behind.
/// </summary>
public static class SuitBadge
{
    private const int Size = 128;
    private const float RingWidth = 7f;
    private const float StripeWidth = 0.22f;
    private const float VisorTop = 0.42f;
    private const float VisorBottom = 0.62f;

    private static readonly SKColor Ring = new(0xF5, 0xF7, 0xFF);
    private static readonly SKColor Visor = new(0x10, 0x14, 0x22);
    private static readonly SKColor VisorGlint = new(0x6C, 0x9C, 0xFF, 0xA0);

    public static Material Material(SuitCatalogue.Suit suit)
    {
        var material = new Material("Suit Badge " + suit.Name, ShadingModel.Unlit)
        {
            RenderQueue = RenderQueue.Transparent,
            DoubleSided = true,
        };
        material.SetTexture(Engine.Graphics.Material.MainTex, Texture2D.Later(Size, Size, () => Paint(suit)));
        material.SetColor(Engine.Graphics.Material.Color, SKColors.White);
        return material;
    }

    public static SKBitmap Paint(SuitCatalogue.Suit suit)
    {
        // The bitmap is returned undisposed and passes to the caller, while the canvas, clip and
        // paint are disposed here.
        var bitmap = new SKBitmap(Size, Size, SKColorType.Rgba8888, SKAlphaType.Unpremul);
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear(SKColors.Transparent);
        var c = Size / 2f;
        // The ring's disc has radius 63 and the helmet 57, so a 6 pixel rim stays visible and one
        // clear pixel is left for the smoothed edge.
        var r = c - RingWidth;
        using var paint = new SKPaint { IsAntialias = true };
        paint.Color = Ring;
        canvas.DrawCircle(c, c, c - 1f, paint);
        canvas.Save();
        // A corner radius of half the side makes this a circle, which trims the full-size
        // rectangles below until Restore.
        using var clip = new SKRoundRect(SKRect.Create(c - r, c - r, 2f * r, 2f * r), r);
        canvas.ClipRoundRect(clip, antialias: true);
        paint.Color = suit.Main;
        canvas.DrawRect(0, 0, Size, Size, paint);
        paint.Color = suit.Trim;
        canvas.DrawRect(c - Size * StripeWidth / 2f, 0, Size * StripeWidth, Size, paint);
        paint.Color = Visor;
        // Spans y 53.76 to 79.36 and is drawn after the stripe, so it interrupts the trim.
        var visor = SKRect.Create(Size * 0.16f, Size * VisorTop, Size * 0.68f, Size * (VisorBottom - VisorTop));
        canvas.DrawRoundRect(visor, Size * 0.08f, Size * 0.08f, paint);
        paint.Color = VisorGlint;
        canvas.DrawRect(SKRect.Create(Size * 0.24f, Size * (VisorTop + 0.04f), Size * 0.3f, Size * 0.035f), paint);
        canvas.Restore();
        return bitmap;
    }
}
