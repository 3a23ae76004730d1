namespace Zenvale.Content.Sound;

/// <summary>
/// One band-limited oscillator. Saw and square get a polynomial correction at each jump so their
/// upper harmonics do not fold back as audible aliasing; the triangle's harmonics fall fast enough without.
/// </summary>
internal struct Oscillator(Waveform wave, double phase)
{
    private double phase = phase;

    public float Next(double step)
    {
        var t = phase;
        phase += step;
        if (phase >= 1.0)
        {
            phase -= Math.Floor(phase);
        }

        switch (wave)
        {
            case Waveform.Sine:
                return (float)Math.Sin(t * 2.0 * Math.PI);
            case Waveform.Triangle:
                return (float)(1.0 - 4.0 * Math.Abs(t - 0.5));
            case Waveform.Saw:
                return (float)(2.0 * t - 1.0 - Blep(t, step));
            default:
                var half = t + 0.5;
                if (half >= 1.0)
                {
                    half -= 1.0;
                }

                var square = t < 0.5 ? 1.0 : -1.0;
                return (float)(square + Blep(t, step) - Blep(half, step));
        }
    }

    private static double Blep(double t, double dt)
    {
        if (t < dt)
        {
            t /= dt;
            return t + t - t * t - 1.0;
        }

        if (t > 1.0 - dt)
        {
            t = (t - 1.0) / dt;
            return t * t + t + t + 1.0;
        }

        return 0.0;
    }
}
