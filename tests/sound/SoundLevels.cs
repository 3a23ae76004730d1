using Zenvale.Content.Sound;

namespace Zenvale.Tests.Sound;

/// <summary>Level figures of a rendered sound, the numbers we judge a mix by.</summary>
internal sealed record SoundLevels(double PeakDb, double RmsDb, double Crest, double Dc, int Clicks, double Centroid)
{
    /// <summary>A jump this big between two neighbouring samples is heard as a click in our material.</summary>
    public const float ClickJump = 0.35f;

    public static SoundLevels Of(SoundData sound) => Of(sound.Samples, sound.Channels, sound.SampleRate);

    public static SoundLevels Of(ReadOnlySpan<float> samples, int channels, int rate)
    {
        var peak = 0.0;
        var sum = 0.0;
        var dc = 0.0;
        var clicks = 0;
        for (var i = 0; i < samples.Length; i++)
        {
            var s = samples[i];
            peak = Math.Max(peak, Math.Abs(s));
            sum += s * s;
            dc += s;
            if (i >= channels && Math.Abs(s - samples[i - channels]) > ClickJump)
            {
                clicks++;
            }
        }

        var rms = Math.Sqrt(sum / Math.Max(1, samples.Length));
        return new SoundLevels(
            Db(peak), Db(rms), Db(peak) - Db(rms), dc / Math.Max(1, samples.Length), clicks,
            Spectrum.Centroid(samples, channels, rate));
    }

    public static double Db(double level) => 20.0 * Math.Log10(Math.Max(level, 1e-9));

    public override string ToString() =>
        $"peak {PeakDb,6:F2} dBFS  rms {RmsDb,6:F2} dBFS  crest {Crest,5:F2} dB  dc {Dc,9:E1}  "
        + $"clicks {Clicks}  centroid {Centroid,6:F0} Hz";
}
