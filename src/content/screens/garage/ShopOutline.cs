/*
 * Strokes a slanted accent frame that stays within the card's edges, fading with the given alpha.
 */
using SkiaSharp;
using Zenvale.Content.Screens.Kit;

namespace Zenvale.Content.Screens.Garage;

/// <summary>The accent frame round the chosen card of a shop page, slanted like the card.</summary>
public static class ShopOutline
{
    private const float Width = 5f;

    public static void Draw(SKCanvas canvas, SKRect rect, float alpha, float slant)
    {
        // A stroke straddles its path, so the path is 5 smaller and shifted by 2.5: for a width of
        // 300 it runs from 2.5 to 297.5.
        var inset = Width / 2;
        var path = Shapes.Slanted(rect.Width - Width, rect.Height - Width, slant);
        using var paint = new SKPaint { IsAntialias = true, Style = SKPaintStyle.Stroke, StrokeWidth = Width };
        paint.Shader = Palette.AccentShader(new SKRect(0, 0, rect.Width, rect.Height));
        paint.Color = SKColors.White.WithAlpha((byte)(255 * alpha));
        canvas.Save();
        canvas.Translate(rect.Left + inset, rect.Top + inset);
        canvas.DrawPath(path, paint);
        canvas.Restore();
    }
}
