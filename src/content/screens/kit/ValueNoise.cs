/*
 * Turns whole-numbered lattice points into repeatable pseudo-random values and blends them into
 * noise. Hash is the base: Sample blends the four points round a position, and Fractal and Ridged
 * add up samples at rising frequency. Tiled does the same blend on a wrapping lattice for the
 * grain image, which is built on first use and then kept. The noise functions hold no state, so
 * equal arguments give equal results.
 */
using SkiaSharp;

namespace Zenvale.Content.Screens.Kit;

/// <summary>Smooth lattice value noise, so painted scenes get the same texture on every run.</summary>
public static class ValueNoise
{
    private const int TextureSize = 256;
    private const int TextureCell = 16;

    /// <summary>
    /// Lazy runs the build once even when several threads ask for the texture together.
    /// </summary>
    private static readonly Lazy<SKImage> Grain = new(BuildGrain);

    /// <summary>Hash of a lattice point, 0..1.</summary>
    public static float Hash(int x, int y, int seed)
    {
        unchecked
        {
            // The products are meant to overflow and wrap, hence unchecked. The low 24 bits are
            // kept because a float holds them exactly, so both 0 and 1 can occur.
            var h = (uint)((x * 374761393) + (y * 668265263) + (seed * 1442695041));
            h = (h ^ (h >> 13)) * 1274126177u;
            h ^= h >> 16;
            return (h & 0xFFFFFF) / (float)0xFFFFFF;
        }
    }

    /// <summary>Value noise at a point, 0..1, smooth between lattice points.</summary>
    public static float Sample(float x, float y, int seed)
    {
        var x0 = (int)MathF.Floor(x);
        var y0 = (int)MathF.Floor(y);
        var fx = Smooth(x - x0);
        var fy = Smooth(y - y0);
        var a = Hash(x0, y0, seed);
        var b = Hash(x0 + 1, y0, seed);
        var c = Hash(x0, y0 + 1, seed);
        var d = Hash(x0 + 1, y0 + 1, seed);
        var top = a + ((b - a) * fx);
        var bottom = c + ((d - c) * fx);
        return top + ((bottom - top) * fy);
    }

    /// <summary>Several octaves of noise summed and normalised to 0..1.</summary>
    public static float Fractal(float x, float y, int seed, int octaves = 4)
    {
        var sum = 0f;
        var amplitude = 1f;
        var total = 0f;
        for (var i = 0; i < octaves; i++)
        {
            // Each octave gets its own seed, so the pattern does not repeat itself at a smaller
            // scale. Four octaves weigh 1, 0.5, 0.25 and 0.125, and dividing by their total of
            // 1.875 restores 0..1. At least one octave is needed, or the division is 0 / 0.
            sum += Sample(x, y, seed + (i * 31)) * amplitude;
            total += amplitude;
            x *= 2.03f;
            y *= 2.03f;
            amplitude *= 0.5f;
        }

        return sum / total;
    }

    /// <summary>Sharp-crested noise for mountain ridges, 0..1.</summary>
    public static float Ridged(float x, int seed, int octaves = 4)
    {
        var sum = 0f;
        var amplitude = 1f;
        var total = 0f;
        for (var i = 0; i < octaves; i++)
        {
            // Folds the noise so that 0.5 becomes the crest and both 0 and 1 the valley. Squaring
            // narrows the crest: a sample of 0.75 folds to 0.5 and ends as 0.25.
            var n = 1f - MathF.Abs((Sample(x, i * 7.3f, seed + i) * 2f) - 1f);
            sum += n * n * amplitude;
            total += amplitude;
            x *= 2.1f;
            amplitude *= 0.48f;
        }

        return sum / total;
    }

    /// <summary>A tiling grey grain texture, shared and never disposed.</summary>
    public static SKImage GrainTexture => Grain.Value;

    /// <summary>
    /// Eases 0..1 with a flat slope at both ends, which hides the lattice lines; 0.25 becomes about
    /// 0.156.
    /// </summary>
    private static float Smooth(float t) => t * t * (3f - (2f * t));

    private static SKImage BuildGrain()
    {
        using var bitmap = new SKBitmap(new SKImageInfo(TextureSize, TextureSize, SKColorType.Rgba8888,
            SKAlphaType.Premul));
        const int Period = TextureSize / TextureCell;
        for (var y = 0; y < TextureSize; y++)
        {
            for (var x = 0; x < TextureSize; x++)
            {
                var fx = x / (float)TextureCell;
                var fy = y / (float)TextureCell;
                var soft = Tiled(fx, fy, Period, 11);
                var fine = Hash(x, y, 5);
                // Mostly noise per pixel, with a fifth of soft blotches 16 pixels wide.
                var v = (byte)Math.Clamp((int)(((soft * 0.2f) + (fine * 0.8f)) * 255f), 0, 255);
                bitmap.SetPixel(x, y, new SKColor(v, v, v));
            }
        }

        return SKImage.FromBitmap(bitmap);
    }

    private static float Tiled(float x, float y, int period, int seed)
    {
        var x0 = (int)MathF.Floor(x);
        var y0 = (int)MathF.Floor(y);
        var fx = Smooth(x - x0);
        var fy = Smooth(y - y0);
        // The double remainder also wraps negative indices: with a period of 16, index 16 becomes
        // 0 and -1 becomes 15. The last cell therefore blends into the first and the texture
        // repeats without a seam.
        float At(int i, int j) => Hash(((i % period) + period) % period, ((j % period) + period) % period, seed);
        var top = At(x0, y0) + ((At(x0 + 1, y0) - At(x0, y0)) * fx);
        var bottom = At(x0, y0 + 1) + ((At(x0 + 1, y0 + 1) - At(x0, y0 + 1)) * fx);
        return top + ((bottom - top) * fy);
    }
}
