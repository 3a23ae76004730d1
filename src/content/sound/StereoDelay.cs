namespace Zenvale.Content.Sound;

/// <summary>
/// Echoes that bounce between left and right, each repeat darker than the last. It keeps its line between calls, so
/// a track can pass through it a block at a time.
/// </summary>
internal sealed class StereoDelay(int delay, float feedback)
{
    private const float Darkening = 0.45f;

    private readonly float[] lineL = new float[delay];
    private readonly float[] lineR = new float[delay];
    private float lowL;
    private float lowR;
    private int at;

    /// <summary>Adds the echoes of the next stretch of <paramref name="inL"/> and <paramref name="inR"/> to the
    /// outputs.</summary>
    public void Process(ReadOnlySpan<float> inL, ReadOnlySpan<float> inR, Span<float> outL, Span<float> outR)
    {
        for (var n = 0; n < outL.Length; n++)
        {
            var echoL = lineL[at];
            var echoR = lineR[at];
            lowL += (echoL - lowL) * (1f - Darkening);
            lowR += (echoR - lowR) * (1f - Darkening);
            lineL[at] = inL[n] + lowR * feedback;
            lineR[at] = inR[n] + lowL * feedback;
            at = at + 1 == lineL.Length ? 0 : at + 1;
            outL[n] += echoL;
            outR[n] += echoR;
        }
    }
}
