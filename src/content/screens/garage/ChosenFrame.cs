/*
 * Draws a rounded gradient ring just inside a card's edge, faded by the given alpha.
 */
using SkiaSharp;
using Zenvale.Content.Screens.Kit;

namespace Zenvale.Content.Screens.Garage;

/// <summary>The accent ring round the chosen card of a level strip.</summary>
internal static class ChosenFrame
{
    private const float Stroke = 6f;
    private const float Corner = 20f;

    public static void Draw(SKCanvas canvas, SKRect rect, float alpha)
    {
        using var paint = new SKPaint
        {
            IsAntialias = true,
            Style = SKPaintStyle.Stroke,
            StrokeWidth = Stroke,
            Shader = Palette.AccentShader(rect),
            Color = SKColors.White.WithAlpha((byte)(255 * alpha)),
        };
        var inset = rect;
        // A stroke is centred on its path, so half of it, 3, is taken off every side; the ring's
        // outer edge then meets the rectangle instead of spilling over it.
        inset.Inflate(-Stroke / 2, -Stroke / 2);
        canvas.DrawRoundRect(inset, Corner, Corner, paint);
    }
}
