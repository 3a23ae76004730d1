namespace Zenvale.Content.Sound;

/// <summary>Echoes that bounce between left and right, each repeat darker than the last.</summary>
internal static class StereoDelay
{
    private const float Darkening = 0.45f;

    public static void Process(float[] inL, float[] inR, float[] outL, float[] outR, int delay, float feedback)
    {
        var lineL = new float[delay];
        var lineR = new float[delay];
        var lowL = 0f;
        var lowR = 0f;
        var at = 0;
        for (var n = 0; n < outL.Length; n++)
        {
            var echoL = lineL[at];
            var echoR = lineR[at];
            lowL += (echoL - lowL) * (1f - Darkening);
            lowR += (echoR - lowR) * (1f - Darkening);
            lineL[at] = inL[n] + lowR * feedback;
            lineR[at] = inR[n] + lowL * feedback;
            at = at + 1 == delay ? 0 : at + 1;
            outL[n] += echoL;
            outR[n] += echoR;
        }
    }
}
