/*
 * Paints the carbon and tyre pictures in code with SkiaSharp, so no image is loaded. Each public
 * method passes a fixed size and a drawing callback to Texture2D.Later, and the private method of
 * the same subject does the painting. Nothing is shared between pictures but the tyre size
 * constants. The patterns are laid out in whole pixels along u so that they meet at the edges when
 * repeated.
 */
using SkiaSharp;
using Zenvale.Engine.Graphics;

namespace Zenvale.Content.Cars;

/// <summary>Small repeating pictures: the carbon weave and each tyre's sidewall and tread.</summary>
public static class SurfaceTexture
{
    /// <summary>
    /// Steps of 16 and 128 pixels divide this width exactly, so blocks and lettering go round the
    /// tyre without a cut one at the seam.
    /// </summary>
    private const int TyreWidth = 512;
    private const int TyreHeight = 128;

    public static Texture2D Carbon()
    {
        const int size = 64;
        return Texture2D.Later(size, size, canvas => Weave(canvas, size));
    }

    /// <summary>u runs round the tyre, v across it from the inner bead over the tread to the outer bead.</summary>
    public static Texture2D Tyre(int code) => Texture2D.Later(TyreWidth, TyreHeight, canvas => Tyre(canvas, code));

    private static void Weave(SKCanvas canvas, int size)
    {
        canvas.Clear(new SKColor(30, 31, 34));
        using var light = new SKPaint { Color = new SKColor(62, 64, 70) };
        // Eight cells of 8 pixels fill the 64-pixel side. The even count keeps the checkerboard
        // unbroken where one tile meets the next.
        const int cell = 8;
        for (var y = 0; y < size; y += cell)
        {
            for (var x = 0; x < size; x += cell)
            {
                // Even cells get a lying strip and odd ones a standing strip, each 8 by 4 pixels:
                // cell (0, 0) lies, cell (1, 0) stands.
                var across = ((x / cell) + (y / cell)) % 2 == 0;
                canvas.DrawRect(across ? new SKRect(x, y + 2, x + cell, y + cell - 2)
                    : new SKRect(x + 2, y, x + cell - 2, y + cell), light);
            }
        }
    }

    private static void Tyre(SKCanvas canvas, int code)
    {
        const int width = TyreWidth;
        const int height = TyreHeight;
        // Rubber is dark grey, not black: the tread and sidewall must still read in the shade under a bumper.
        canvas.Clear(new SKColor(58, 58, 61));
        using var tread = new SKPaint { Color = new SKColor(44, 44, 46) };
        // The tread band covers v from 0.33 to 0.67, about rows 42 to 86 of 128; the grooves below
        // are placed to stay inside it.
        canvas.DrawRect(0, height * 0.33f, width, height * 0.34f, tread);
        using var groove = new SKPaint { Color = new SKColor(14, 14, 15), IsAntialias = true };
        switch (code)
        {
            case 1:
                canvas.DrawRect(0, height * 0.47f, width, 3, groove);
                break;
            case 2:
                for (var x = 0; x < width; x += 16)
                {
                    canvas.DrawRect(x, height * 0.33f, 6, height * 0.34f, groove);
                    canvas.DrawRect(x + 8, height * 0.4f, 8, 5, groove);
                    canvas.DrawRect(x + 8, height * 0.56f, 8, 5, groove);
                }

                break;
            // Code 0 and any unlisted code end here. The slanted cuts start every 12 pixels, the
            // last at 504, so its 8-pixel run ends exactly on the edge at 512.
            default:
                canvas.DrawRect(0, height * 0.42f, width, 3, groove);
                canvas.DrawRect(0, height * 0.55f, width, 3, groove);
                for (var x = 0; x < width; x += 12)
                {
                    canvas.DrawLine(x, height * 0.33f, x + 8, height * 0.42f, groove);
                    canvas.DrawLine(x + 8, height * 0.58f, x, height * 0.67f, groove);
                }

                break;
        }

        // Raised lettering on the outer wall.
        using var letters = new SKPaint { Color = new SKColor(70, 70, 74), IsAntialias = true };
        using var font = new SKFont(SKTypeface.Default, 14) { Embolden = true };
        // Four words, at 20, 148, 276 and 404.
        for (var x = 20; x < width; x += 128)
        {
            canvas.DrawText("ZENVALE", x, height * 0.86f, SKTextAlign.Left, font, letters);
        }
    }
}
