namespace Zenvale.Content.Sound;

/// <summary>
/// A room from eight damped feedback combs in parallel and four all-passes in series per side; the right side's
/// delays are a little longer so the room is wide.
/// </summary>
internal sealed class Reverb
{
    private const int StereoOffset = 27;
    private const float InputGain = 0.015f;
    private const float AllPassFeedback = 0.5f;
    private const float Damping = 0.35f;

    private static readonly int[] CombLengths = [1103, 1171, 1259, 1327, 1409, 1483, 1549, 1613];
    private static readonly int[] AllPassLengths = [557, 439, 347, 223];

    private readonly float feedback;

    public Reverb(float size) => feedback = 0.7f + 0.28f * Math.Clamp(size, 0f, 1f);

    public void Process(float[] inL, float[] inR, float[] outL, float[] outR, float wet)
    {
        Side(inL, inR, outL, 0, wet);
        Side(inL, inR, outR, StereoOffset, wet);
    }

    private void Side(float[] inL, float[] inR, float[] output, int offset, float wet)
    {
        var combs = CombLengths.Select(l => new float[l + offset]).ToArray();
        var combAt = new int[combs.Length];
        var lows = new float[combs.Length];
        var passes = AllPassLengths.Select(l => new float[l + offset]).ToArray();
        var passAt = new int[passes.Length];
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
