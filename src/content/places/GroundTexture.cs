using SkiaSharp;
using Zenvale.Engine.Graphics;

namespace Zenvale.Content.Places;

/// <summary>The ground's grain: a light-grey speckle that the vertex colours tint, one picture per kind of ground.</summary>
public static class GroundTexture
{
    private const int Size = 256;

    public static Texture2D Speckle(int seed, int spread, int blotches) =>
        Repeating(() => PaintSpeckle(seed, spread, blotches));

    /// <summary>
    /// Cliff rock in horizontal strata of red, rust and cream of uneven thickness, with vertical cracks; it repeats
    /// both ways without a seam. Colours are in display light.
    /// </summary>
    public static Texture2D Strata(int seed) => Repeating(() => PaintStrata(seed));

    private static Texture2D Repeating(Func<SKBitmap> paint)
    {
        var texture = Texture2D.Later(Size, Size, paint);
        texture.Wrap = TextureWrap.Repeat;
        return texture;
    }

    private static SKBitmap PaintSpeckle(int seed, int spread, int blotches)
    {
        var bitmap = new SKBitmap(Size, Size, SKColorType.Rgba8888, SKAlphaType.Premul);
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
        return bitmap;
    }

    private static SKBitmap PaintStrata(int seed)
    {
        SKColor[] layers =
        [
            new(168, 72, 42), new(196, 104, 62), new(222, 160, 112), new(150, 60, 36), new(204, 122, 76),
            new(236, 196, 150), new(178, 86, 50), new(120, 50, 32),
        ];
        var random = new Random(seed);
        var bands = new List<(int Top, SKColor Colour)>();
        for (var y = 0; y < Size;)
        {
            bands.Add((y, layers[random.Next(layers.Length)]));
            y += random.Next(6, 38);
        }

        var bitmap = new SKBitmap(Size, Size, SKColorType.Rgba8888, SKAlphaType.Premul);
        var pixels = new SKColor[Size * Size];
        for (var x = 0; x < Size; x++)
        {
            // Bands wave gently, a whole number of times across, so the left and right edges meet.
            var wave = MathF.Sin(x * 2f * MathF.PI / Size * 2f) * 3f + MathF.Sin(x * 2f * MathF.PI / Size * 5f) * 1.5f;
            var crack = random.Next(14) == 0 ? 0.7f : 1f;
            for (var y = 0; y < Size; y++)
            {
                var shifted = ((int)(y + wave) % Size + Size) % Size;
                var band = bands.FindLast(b => b.Top <= shifted);
                var shade = crack * (0.86f + 0.22f * random.NextSingle());
                // The lower edge of each band is shadowed where the layer above overhangs it.
                var next = bands.Find(b => b.Top > shifted);
                var bottom = next == default ? Size : next.Top;
                if (bottom - shifted < 3)
                {
                    shade *= 0.75f;
                }

                var c = band.Colour;
                pixels[y * Size + x] = new SKColor(Scale(c.Red, shade), Scale(c.Green, shade), Scale(c.Blue, shade));
            }
        }

        bitmap.Pixels = pixels;
        return bitmap;
    }

    private static byte Scale(byte channel, float by) => (byte)Math.Clamp(channel * by, 0f, 255f);
}
