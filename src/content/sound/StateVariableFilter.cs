namespace Zenvale.Content.Sound;

/// <summary>
/// Two-pole state-variable filter in trapezoidal form: stays stable while the cutoff moves every few samples,
/// which the filter envelopes rely on.
/// </summary>
internal struct StateVariableFilter
{
    private const double MaxCutoffShare = 0.45;

    private double a1;
    private double a2;
    private double a3;
    private double k;
    private double ic1;
    private double ic2;

    public void Tune(double cutoff, double q, double sampleRate)
    {
        var hz = Math.Clamp(cutoff, 10.0, sampleRate * MaxCutoffShare);
        var g = Math.Tan(Math.PI * hz / sampleRate);
        k = 1.0 / Math.Max(q, 0.1);
        a1 = 1.0 / (1.0 + g * (g + k));
        a2 = g * a1;
        a3 = g * a2;
    }

    public float Process(float x, FilterMode mode)
    {
        var v3 = x - ic2;
        var v1 = a1 * ic1 + a2 * v3;
        var v2 = ic2 + a2 * ic1 + a3 * v3;
        ic1 = 2.0 * v1 - ic1;
        ic2 = 2.0 * v2 - ic2;
        return mode switch
        {
            FilterMode.LowPass => (float)v2,
            FilterMode.BandPass => (float)(v1 * k),
            _ => (float)(x - k * v1 - v2),
        };
    }
}
