namespace Zenvale.Content.Sound;

/// <summary>
/// The last stage of every render: removes DC, brings the level to a target loudness and holds peaks under a
/// ceiling with a look-ahead limiter whose gain moves smoothly, so limiting never clicks.
/// </summary>
internal static class Mastering
{
    private const double DcCutoff = 18.0;
    private const float LookAheadSeconds = 0.004f;
    private const float ReleaseSeconds = 0.12f;
    private const float EdgeSeconds = 0.005f;

    public static float Decibels(double level) => (float)(20.0 * Math.Log10(Math.Max(level, 1e-9)));

    public static double Amplitude(double decibels) => Math.Pow(10.0, decibels / 20.0);

    public static void RemoveDc(float[] interleaved, int channels, int rate)
    {
        var coef = Math.Exp(-2.0 * Math.PI * DcCutoff / rate);
        for (var c = 0; c < channels; c++)
        {
            var previousIn = 0.0;
            var previousOut = 0.0;
            for (var i = c; i < interleaved.Length; i += channels)
            {
                var y = interleaved[i] - previousIn + coef * previousOut;
                previousIn = interleaved[i];
                previousOut = y;
                interleaved[i] = (float)y;
            }
        }
    }

    public static double Rms(ReadOnlySpan<float> samples)
    {
        var sum = 0.0;
        foreach (var s in samples)
        {
            sum += s * s;
        }

        return Math.Sqrt(sum / Math.Max(1, samples.Length));
    }

    /// <summary>
    /// Scales to the target RMS and limits; a second pass makes up what the limiter took. The first pass is only
    /// measured and the second is written over the mix, which is returned: a track's mix is tens of megabytes, and
    /// each pass kept whole was another copy of it. The limiter's gain is made as it goes and never kept for the track.
    /// </summary>
    public static float[] Finish(float[] interleaved, int channels, int rate, double rmsDb, double ceilingDb)
    {
        RemoveDc(interleaved, channels, rate);
        var target = Amplitude(rmsDb);
        var ceiling = (float)Amplitude(ceilingDb);
        var gain = target / Math.Max(Rms(interleaved), 1e-9);
        gain *= target / Math.Max(LimitedRms(interleaved, channels, rate, (float)gain, ceiling), 1e-9);
        LimitInPlace(interleaved, channels, rate, (float)gain, ceiling);
        return interleaved;
    }

    /// <summary>A few milliseconds of fade at both ends, so a sound starts and stops on silence.</summary>
    public static void FadeEdges(float[] interleaved, int channels, int rate)
    {
        var frames = interleaved.Length / channels;
        var fade = Math.Min(frames / 2, (int)(EdgeSeconds * rate));
        for (var f = 0; f < fade; f++)
        {
            var g = (float)f / fade;
            for (var c = 0; c < channels; c++)
            {
                interleaved[f * channels + c] *= g;
                interleaved[(frames - 1 - f) * channels + c] *= g;
            }
        }
    }

    /// <summary>The RMS the limiter would give, without making its output.</summary>
    private static double LimitedRms(float[] interleaved, int channels, int rate, float gain, float ceiling)
    {
        var sum = 0.0;
        Limit(interleaved, channels, rate, gain, ceiling, (f, g) =>
        {
            for (var c = 0; c < channels; c++)
            {
                var s = Math.Clamp(interleaved[f * channels + c] * gain * g, -ceiling, ceiling);
                sum += s * s;
            }
        });
        return Math.Sqrt(sum / Math.Max(1, interleaved.Length));
    }

    private static void LimitInPlace(float[] interleaved, int channels, int rate, float gain, float ceiling)
    {
        Limit(interleaved, channels, rate, gain, ceiling, (f, g) =>
        {
            for (var c = 0; c < channels; c++)
            {
                var i = f * channels + c;
                interleaved[i] = Math.Clamp(interleaved[i] * gain * g, -ceiling, ceiling);
            }
        });
    }

    /// <summary>
    /// Hands each frame, in order, to <paramref name="use"/> with the limiter's gain for it: held down ahead of every
    /// peak over the ceiling and eased back up after. A frame is handed over only once the frames it looks ahead to
    /// have been read, so <paramref name="use"/> may write over it.
    /// </summary>
    private static void Limit(float[] interleaved, int channels, int rate, float gain, float ceiling,
        Action<int, float> use)
    {
        var frames = interleaved.Length / channels;
        var window = Math.Max(1, (int)(LookAheadSeconds * rate));
        var limiter = new LimiterGain(window, (float)(1.0 - Math.Exp(-1.0 / (ReleaseSeconds * rate))));
        var done = 0;
        for (var f = 0; f < frames; f++)
        {
            var peak = 0f;
            for (var c = 0; c < channels; c++)
            {
                peak = MathF.Max(peak, MathF.Abs(interleaved[f * channels + c] * gain));
            }

            if (limiter.Push(peak > ceiling ? ceiling / peak : 1f, out var g))
            {
                use(done++, g);
            }
        }

        foreach (var g in limiter.Rest())
        {
            use(done++, g);
        }
    }
}
