namespace Zenvale.Tests.EngineSounds;

/// <summary>
/// Counts clicks: short bursts of the very top of the spectrum standing far above what the sound holds around
/// them. A jump in the waveform is heard as such a burst, while the pulses of an engine are not.
/// </summary>
internal static class Clicks
{
    private const int Frame = 128;
    private const int Around = 40;
    private const double Rise = 12.0;
    private const double Floor = 1e-7;

    public static int Count(ReadOnlySpan<float> mono) => Find(mono).Count;

    /// <summary>The sample positions of the clicks.</summary>
    public static List<int> Find(ReadOnlySpan<float> mono)
    {
        var frames = mono.Length / Frame;
        var energy = new double[frames];
        for (var f = 0; f < frames; f++)
        {
            for (var i = Math.Max(3, f * Frame); i < (f + 1) * Frame; i++)
            {
                // The third difference keeps little but the top octaves, where a jump shows plainly.
                var top = mono[i] - 3 * mono[i - 1] + 3 * mono[i - 2] - mono[i - 3];
                energy[f] += top * top;
            }

            energy[f] /= Frame;
        }

        var clicks = new List<int>();
        for (var f = 0; f < frames; f++)
        {
            var from = Math.Max(0, f - Around);
            var to = Math.Min(frames, f + Around + 1);
            var near = energy[from..to].Order().ElementAt((to - from) / 2);
            if (energy[f] > Floor && energy[f] > Rise * near)
            {
                clicks.Add(f * Frame);
            }
        }

        return clicks;
    }

    /// <summary>The largest jump between neighbouring samples.</summary>
    public static float LargestJump(ReadOnlySpan<float> mono)
    {
        var largest = 0f;
        for (var i = 1; i < mono.Length; i++)
        {
            largest = Math.Max(largest, Math.Abs(mono[i] - mono[i - 1]));
        }

        return largest;
    }
}
