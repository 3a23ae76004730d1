using SkiaSharp;
using Zenvale.Engine.Graphics;

namespace Zenvale.Content.Places;

/// <summary>The ground's grain: a light-grey speckle that the vertex colours tint, one picture per kind of ground.</summary>
public static class GroundTexture
{
    private const int Size = 256;

    public static Texture2D Speckle(int seed, int spread, int blotches)
    {
        using var bitmap = new SKBitmap(Size, Size, SKColorType.Rgba8888, SKAlphaType.Premul);
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear(new SKColor(200, 200, 200));
        var random = new Random(seed);
        using var blot = new SKPaint { IsAntialias = true };
        for (var i = 0; i < blotches; i++)
        {
            var shade = (byte)random.Next(170, 235);
            blot.Color = new SKColor(shade, shade, shade, 90);
            var x = random.Next(Size);
            var y = random.Next(Size);
            var r = random.Next(3, 18);
            // Drawn on every side it touches, so the picture repeats without a seam.
            for (var dx = -1; dx <= 1; dx++)
            {
                for (var dy = -1; dy <= 1; dy++)
                {
                    canvas.DrawCircle(x + dx * Size, y + dy * Size, r, blot);
                }
            }
        }

        var pixels = bitmap.Pixels;
        for (var i = 0; i < pixels.Length; i++)
        {
            var p = pixels[i];
            var d = random.Next(-spread, spread + 1);
            var v = (byte)Math.Clamp(p.Red + d, 0, 255);
            pixels[i] = new SKColor(v, v, v);
        }

        bitmap.Pixels = pixels;
        var texture = Texture2D.FromBitmap(bitmap);
        texture.Wrap = TextureWrap.Repeat;
        return texture;
    }
}
