namespace Zenvale.Content.Sound;

/// <summary>
/// Attack, decay, sustain and release in seconds. The release falls on a square curve that reaches exactly zero,
/// so a note never ends on a step.
/// </summary>
public sealed record Envelope(float Attack, float Decay, float Sustain, float Release)
{
    private const float MinEdge = 0.003f;

    public int ReleaseFrames(int rate) => (int)(Math.Max(Release, MinEdge) * rate);

    /// <summary>Writes the gain of a note held for <paramref name="gate"/> frames; returns the frames used.</summary>
    public int Fill(Span<float> gains, int gate, int rate)
    {
        var attack = Math.Max(Attack, MinEdge) * rate;
        var decayCoef = Decay > 0 ? Math.Exp(-1.0 / (Decay * rate)) : 0.0;
        var release = ReleaseFrames(rate);
        var total = Math.Min(gains.Length, gate + release);
        var level = 0.0;
        var fall = 1.0;
        for (var n = 0; n < total; n++)
        {
            if (n < gate)
            {
                if (n < attack)
                {
                    level = n / attack;
                }
                else
                {
                    fall *= decayCoef;
                    level = Sustain + (1.0 - Sustain) * fall;
                }

                gains[n] = (float)level;
            }
            else
            {
                var left = 1.0 - (double)(n - gate) / release;
                gains[n] = (float)(level * left * left);
            }
        }

        return total;
    }
}
