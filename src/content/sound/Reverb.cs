namespace Zenvale.Content.Sound;

/// <summary>
/// A room from eight damped feedback combs in parallel and four all-passes in series per side; the right side's
/// delays are a little longer so the room is wide. It keeps its lines between calls, so a track can pass through it
/// a block at a time.
/// </summary>
internal sealed class Reverb
{
    private const int StereoOffset = 27;
    private const float InputGain = 0.015f;
    private const float AllPassFeedback = 0.5f;
    private const float Damping = 0.35f;

    private static readonly int[] CombLengths = [1103, 1171, 1259, 1327, 1409, 1483, 1549, 1613];
    private static readonly int[] AllPassLengths = [557, 439, 347, 223];

    private readonly Side left;
    private readonly Side right;

    public Reverb(float size)
    {
        var feedback = 0.7f + 0.28f * Math.Clamp(size, 0f, 1f);
        left = new Side(0, feedback);
        right = new Side(StereoOffset, feedback);
    }

    /// <summary>Adds the room of the next stretch of the input, at <paramref name="wet"/>, to the outputs.</summary>
    public void Process(ReadOnlySpan<float> inL, ReadOnlySpan<float> inR, Span<float> outL, Span<float> outR, float wet)
    {
        left.Process(inL, inR, outL, wet);
        right.Process(inL, inR, outR, wet);
    }

    private sealed class Side(int offset, float feedback)
    {
        private readonly float[][] combs = CombLengths.Select(l => new float[l + offset]).ToArray();
        private readonly int[] combAt = new int[CombLengths.Length];
        private readonly float[] lows = new float[CombLengths.Length];
        private readonly float[][] passes = AllPassLengths.Select(l => new float[l + offset]).ToArray();
        private readonly int[] passAt = new int[AllPassLengths.Length];

        public void Process(ReadOnlySpan<float> inL, ReadOnlySpan<float> inR, Span<float> output, float wet)
        {
            for (var n = 0; n < output.Length; n++)
            {
                var x = (inL[n] + inR[n]) * InputGain;
                var sum = 0f;
                for (var c = 0; c < combs.Length; c++)
                {
                    var line = combs[c];
                    var y = line[combAt[c]];
                    lows[c] = y * (1f - Damping) + lows[c] * Damping;
                    line[combAt[c]] = x + lows[c] * feedback;
                    combAt[c] = combAt[c] + 1 == line.Length ? 0 : combAt[c] + 1;
                    sum += y;
                }

                for (var p = 0; p < passes.Length; p++)
                {
                    var line = passes[p];
                    var delayed = line[passAt[p]];
                    line[passAt[p]] = sum + delayed * AllPassFeedback;
                    sum = delayed - sum;
                    passAt[p] = passAt[p] + 1 == line.Length ? 0 : passAt[p] + 1;
                }

                output[n] += sum * wet;
            }
        }
    }
}
