/*
 * Turns samples into frequency figures for the sound tests. Power mixes a window of frames to
 * mono, tapers it and runs Fft on it; Centroid and SavePicture call Power at steps through the
 * sound, one to average the frequencies, the other to paint a column per step. No state is kept
 * between calls.
 */
using SkiaSharp;

namespace Zenvale.Tests.Sound;

/// <summary>Short-time spectra of a sound: its centroid, band energies and a log-frequency picture.</summary>
internal static class Spectrum
{
    public const int Size = 2048;
    private const double LowHz = 30.0;
    private const double FloorDb = -96.0;
    private const double TopDb = -12.0;
    /// <summary>
    /// A full-scale sine reaches Size / 2 in its bin and the taper averages one half, so its
    /// magnitude is Size / 4 = 512, the picture's 0 dB.
    /// </summary>
    private const double FullScale = Size / 4.0;

    /// <summary>
    /// Forward transform in place, without scaling. Both arrays must have the same length, a power
    /// of two.
    /// </summary>
    public static void Fft(double[] re, double[] im)
    {
        var n = re.Length;
        // Puts the input in bit-reversed order, with j counting from the top bit down. For n = 8,
        // entry 1 swaps with 4 and 3 with 6; the i < j test keeps a pair from being swapped back.
        for (int i = 1, j = 0; i < n; i++)
        {
            var bit = n >> 1;
            for (; (j & bit) != 0; bit >>= 1)
            {
                j ^= bit;
            }

            j ^= bit;
            if (i < j)
            {
                (re[i], re[j]) = (re[j], re[i]);
                (im[i], im[j]) = (im[j], im[i]);
            }
        }

        // Merges transforms of half the length into longer ones, turning the factor (cr, ci) by
        // one angle step per k instead of calling Cos and Sin each time.
        for (var len = 2; len <= n; len <<= 1)
        {
            var angle = -2 * Math.PI / len;
            var (wr, wi) = (Math.Cos(angle), Math.Sin(angle));
            for (var i = 0; i < n; i += len)
            {
                var (cr, ci) = (1.0, 0.0);
                for (var k = 0; k < len / 2; k++)
                {
                    var a = i + k;
                    var b = a + len / 2;
                    var tr = re[b] * cr - im[b] * ci;
                    var ti = re[b] * ci + im[b] * cr;
                    // Entry b is written first because it needs the old value of a.
                    re[b] = re[a] - tr;
                    im[b] = im[a] - ti;
                    re[a] += tr;
                    im[a] += ti;
                    (cr, ci) = (cr * wr - ci * wi, cr * wi + ci * wr);
                }
            }
        }
    }

    /// <summary>Power spectrum of the mono mix of <see cref="Size"/> frames starting at a frame.</summary>
    public static double[] Power(ReadOnlySpan<float> samples, int channels, int frame)
    {
        var re = new double[Size];
        var im = new double[Size];
        var frames = samples.Length / channels;
        // Frames past the end stay zero, so a window may overrun the sound.
        for (var i = 0; i < Size && frame + i < frames; i++)
        {
            var mono = 0.0;
            for (var c = 0; c < channels; c++)
            {
                mono += samples[(frame + i) * channels + c];
            }

            // The Hann window fades both ends to zero; a hard cut would smear energy over the
            // other bins.
            var window = 0.5 - 0.5 * Math.Cos(2 * Math.PI * i / (Size - 1));
            re[i] = mono / channels * window;
        }

        Fft(re, im);
        // For real input the upper half mirrors the lower, so half the bins are enough.
        var power = new double[Size / 2];
        for (var k = 0; k < power.Length; k++)
        {
            power[k] = re[k] * re[k] + im[k] * im[k];
        }

        return power;
    }

    /// <summary>Power-weighted mean frequency over the whole sound.</summary>
    public static double Centroid(ReadOnlySpan<float> samples, int channels, int rate)
    {
        var frames = samples.Length / channels;
        // Long sounds take wider steps to keep the count near 200: 4,000,000 frames give a step of
        // 20,000.
        var hop = Math.Max(Size / 2, frames / 200);
        var weighted = 0.0;
        var total = 0.0;
        // The f == 0 case gives a sound shorter than one window its single, zero-padded spectrum.
        for (var f = 0; f == 0 || f + Size <= frames; f += hop)
        {
            var power = Power(samples, channels, f);
            // Bin 0 is skipped so that a constant offset does not pull the mean down.
            for (var k = 1; k < power.Length; k++)
            {
                weighted += power[k] * k * rate / (double)Size;
                total += power[k];
            }
        }

        return total > 0 ? weighted / total : 0;
    }

    public static void SavePicture(ReadOnlySpan<float> samples, int channels, int rate, string path, int width = 1200)
    {
        const int height = 400;
        var frames = samples.Length / channels;
        var hop = Math.Max(1, (frames - Size) / width);
        using var bitmap = new SKBitmap(width, height);
        var top = rate / 2.0;
        for (var x = 0; x < width; x++)
        {
            var power = Power(samples, channels, x * hop);
            for (var y = 0; y < height; y++)
            {
                // Row 0 is half the sample rate, and rows fall towards 30 Hz in equal ratios.
                var hz = LowHz * Math.Pow(top / LowHz, 1.0 - (double)y / height);
                // Row 0 would land on bin 1024, one past the end, hence the clamp.
                var bin = Math.Clamp((int)(hz * Size / rate), 1, power.Length - 1);
                // The tiny addend keeps the logarithm finite for an empty bin.
                var db = 10 * Math.Log10(power[bin] / (FullScale * FullScale) + 1e-20);
                var v = Math.Clamp((db - FloorDb) / (TopDb - FloorDb), 0, 1);
                bitmap.SetPixel(x, y, Heat(v));
            }
        }

        using var image = SKImage.FromBitmap(bitmap);
        using var data = image.Encode(SKEncodedImageFormat.Png, 100);
        using var file = File.Create(path);
        data.SaveTo(file);
    }

    /// <summary>
    /// Runs from black through red and yellow to white, with a blue bump around 0.2 that tints
    /// quiet parts: 0.2 gives (153, 0, 102).
    /// </summary>
    private static SKColor Heat(double v)
    {
        var r = Math.Clamp(v * 3.0, 0, 1);
        var g = Math.Clamp(v * 3.0 - 1.0, 0, 1);
        var b = Math.Clamp(v * 3.0 - 2.0, 0, 1) + Math.Clamp(0.4 - Math.Abs(v - 0.2) * 2, 0, 1);
        return new SKColor((byte)(r * 255), (byte)(g * 255), (byte)(Math.Min(b, 1) * 255));
    }
}
