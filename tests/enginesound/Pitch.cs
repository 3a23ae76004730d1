using Zenvale.Tests.Sound;

namespace Zenvale.Tests.EngineSounds;

/// <summary>Finds the pitch a listener hears in a stretch of sound: the frequency whose first few harmonics hold
/// the most energy.</summary>
internal static class Pitch
{
    private const int Size = 32768;
    private const int Harmonics = 4;
    private const double Near = 0.8;
    private const double Step = 0.002;

    /// <summary>The strongest harmonic series with a fundamental between <paramref name="lowHz"/> and
    /// <paramref name="highHz"/>, from mono samples (a short stretch repeats to fill the window).</summary>
    public static double Estimate(ReadOnlySpan<float> mono, int rate, double lowHz, double highHz)
    {
        var magnitude = Magnitudes(mono);
        var candidates = new List<(double Hz, double Score)>();
        for (var hz = lowHz; hz <= highHz; hz *= 1 + Step)
        {
            var score = 0.0;
            for (var k = 1; k <= Harmonics; k++)
            {
                score += At(magnitude, k * hz * Size / rate);
            }

            candidates.Add((hz, score));
        }

        // A series an octave down scores nearly as well, as it holds every harmonic of the true one; of the
        // series that score close to the best, the highest is the one heard.
        var top = candidates.Max(c => c.Score);
        var heard = candidates[0].Hz;
        for (var i = 1; i + 1 < candidates.Count; i++)
        {
            var c = candidates[i];
            if (c.Score >= Near * top && c.Score >= candidates[i - 1].Score && c.Score >= candidates[i + 1].Score)
            {
                heard = c.Hz;
            }
        }

        return heard;
    }

    /// <summary>Energy-weighted mean frequency, a measure of brightness.</summary>
    public static double Centroid(ReadOnlySpan<float> mono, int rate)
    {
        var magnitude = Magnitudes(mono);
        double weighted = 0;
        double total = 0;
        for (var k = 1; k < magnitude.Length; k++)
        {
            var power = magnitude[k] * magnitude[k];
            weighted += power * k * rate / (double)Size;
            total += power;
        }

        return weighted / total;
    }

    /// <summary>Energy in <paramref name="bands"/> octave bands from 50 Hz up, in shares of the whole.</summary>
    public static double[] Bands(ReadOnlySpan<float> mono, int rate, int bands)
    {
        var magnitude = Magnitudes(mono);
        var shares = new double[bands];
        for (var k = 1; k < magnitude.Length; k++)
        {
            var hz = k * rate / (double)Size;
            var band = (int)Math.Floor(Math.Log2(hz / 50.0));
            if (band >= 0 && band < bands)
            {
                shares[band] += magnitude[k] * magnitude[k];
            }
        }

        var sum = shares.Sum();
        return shares.Select(s => s / sum).ToArray();
    }

    public static float[] Mono(ReadOnlySpan<float> interleaved, int channels)
    {
        var mono = new float[interleaved.Length / channels];
        for (var i = 0; i < mono.Length; i++)
        {
            for (var c = 0; c < channels; c++)
            {
                mono[i] += interleaved[i * channels + c] / channels;
            }
        }

        return mono;
    }

    private static double[] Magnitudes(ReadOnlySpan<float> mono)
    {
        var re = new double[Size];
        var im = new double[Size];
        for (var i = 0; i < Size; i++)
        {
            var window = 0.5 - 0.5 * Math.Cos(2 * Math.PI * i / (Size - 1));
            re[i] = mono[i % mono.Length] * window;
        }

        Spectrum.Fft(re, im);
        var magnitude = new double[Size / 2];
        for (var k = 0; k < magnitude.Length; k++)
        {
            magnitude[k] = Math.Sqrt(re[k] * re[k] + im[k] * im[k]);
        }

        return magnitude;
    }

    private static double At(double[] magnitude, double bin)
    {
        var i = (int)bin;
        if (i + 1 >= magnitude.Length)
        {
            return 0;
        }

        var f = bin - i;
        return magnitude[i] * (1 - f) + magnitude[i + 1] * f;
    }
}
