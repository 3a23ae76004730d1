/*
 * Reduces an interface clip to three numbers so that a test can demand that two clips differ
 * audibly. Of measures the length, the overall spectral centroid and how the centroid moves from
 * the start to the end of the loud part. Distance divides each difference by its threshold and
 * keeps the largest, so one clear difference is enough.
 */
using Zenvale.Content.Sound;

namespace Zenvale.Tests.Sound;

/// <summary>What makes two interface clips sound different: length, brightness and whether they rise or fall.</summary>
internal sealed record ClipFingerprint(double Seconds, double Centroid, double Trend)
{
    private const double SecondsApart = 0.05;
    /// <summary>
    /// This is a ratio, compared through logarithms: 1000 Hz against 1150 Hz gives exactly 1.
    /// </summary>
    private const double BrightnessApart = 1.15;
    private const double TrendApart = 300.0;
    private const int Hop = 256;
    private const double LoudShare = 0.05;

    public static ClipFingerprint Of(SoundData clip)
    {
        var frames = new List<(double Energy, double Centroid)>();
        // Windows start every 256 samples but span Spectrum.Size, so they overlap, and the last
        // ones are zero-padded by Power.
        for (var f = 0; f + Hop <= clip.Frames; f += Hop)
        {
            var power = Spectrum.Power(clip.Samples, 1, f);
            var energy = power.Sum();
            var weighted = power.Select((p, k) => p * k * clip.SampleRate / (double)Spectrum.Size).Sum();
            frames.Add((energy, energy > 0 ? weighted / energy : 0));
        }

        var loud = frames.Max(f => f.Energy) * LoudShare;
        // Near-silent windows are left out so that a fading tail does not decide the trend.
        var active = frames.Where(f => f.Energy >= loud).Select(f => f.Centroid).ToList();
        // Ten active windows compare the first three with the last three; a single one is compared
        // with itself and gives 0.
        var third = Math.Max(1, active.Count / 3);
        var trend = active.TakeLast(third).Average() - active.Take(third).Average();
        return new ClipFingerprint(clip.Seconds, SoundLevels.Of(clip).Centroid, trend);
    }

    /// <summary>Above 1 when at least one feature is clearly apart.</summary>
    public double Distance(ClipFingerprint other) => Math.Max(
        Math.Abs(Seconds - other.Seconds) / SecondsApart,
        Math.Max(
            Math.Abs(Math.Log(Centroid / other.Centroid)) / Math.Log(BrightnessApart),
            Math.Abs(Trend - other.Trend) / TrendApart));

    public override string ToString() => $"{Seconds:F3} s  centroid {Centroid,6:F0} Hz  trend {Trend,7:F0} Hz";
}
