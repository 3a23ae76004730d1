/*
 * Synthesises a car's short sounds sample by sample: three thuds of rising strength and a
 * gear-change blip. Impact and Shift each fill a fresh buffer, mixing a pitched part with a
 * decaying noise burst, and pass it to Shape, which trims and levels it in place before it is
 * wrapped in a SoundData. Filters and fixed-seed noise are created per call, so no state carries
 * from one sound to the next.
 */
namespace Zenvale.Content.Sound.Cars;

/// <summary>The one-shots of a car: impact thuds of three strengths and the blip of a gear change.</summary>
public static class ImpactSounds
{
    private const float AttackSeconds = 0.002f;
    private const float EndFadeSeconds = 0.02f;
    private const float ClankShare = 0.25f;
    /// <summary>
    /// Partials of the metallic ring, each added at ClankShare, so together they add at most 0.75
    /// before levelling.
    /// </summary>
    private static readonly float[] ClankHz = [430f, 1130f, 1870f];
    private const float ShiftSeconds = 0.35f;
    private const float ShiftPeak = 0.4f;

    /// <summary>Length, start and end pitch of the thud, the noise's brightness and decay, peak level.</summary>
    private static readonly (float Seconds, float FromHz, float ToHz, float NoiseHz, float Decay, float Peak)[]
        Strengths =
        [
            (0.3f, 140f, 70f, 350f, 0.04f, 0.35f),
            (0.5f, 120f, 55f, 700f, 0.06f, 0.6f),
            (0.8f, 110f, 45f, 1300f, 0.09f, 0.85f),
        ];

    public static int Count => Strengths.Length;

    /// <summary>The thud of strength 0 (a knock) to <see cref="Count"/> − 1 (a crash).</summary>
    public static SoundData Impact(int strength)
    {
        ArgumentOutOfRangeException.ThrowIfNegative(strength);
        ArgumentOutOfRangeException.ThrowIfGreaterThanOrEqual(strength, Count);
        const int rate = SoundData.Rate;
        var s = Strengths[strength];
        var samples = new float[(int)(s.Seconds * rate)];
        var crunch = new StateVariableFilter();
        crunch.Tune(s.NoiseHz, 0.8, rate);
        var noise = new Noise((uint)(51 + strength));
        var phase = 0.0;
        for (var i = 0; i < samples.Length; i++)
        {
            var t = (float)i / rate;
            var share = t / s.Seconds;
            // Phase counts cycles and is summed step by step because the pitch moves; multiplying
            // the current pitch by t would give a different glide. The fall is exponential:
            // strength 0 passes 140 · √0.5 ≈ 99 Hz halfway, not 105.
            phase += s.FromHz * Math.Pow(s.ToHz / s.FromHz, share) / rate;
            // The decay time is 0.3 of the length, so about e^(−3.33) ≈ 0.036 is left at the end
            // for Shape to fade out.
            var thud = (float)Math.Sin(2 * Math.PI * phase) * MathF.Exp(-t / (s.Seconds * 0.3f));
            var hit = crunch.Process(noise.Next(), FilterMode.LowPass) * MathF.Exp(-t / s.Decay) * 1.5f;
            var clank = 0f;
            // The ring belongs to the last row of Strengths, so a row appended there takes it
            // over.
            if (strength == Count - 1)
            {
                foreach (var hz in ClankHz)
                {
                    clank += MathF.Sin(2 * MathF.PI * hz * t) * MathF.Exp(-t / 0.12f) * ClankShare;
                }
            }

            samples[i] = thud + hit + clank;
        }

        Shape(samples, s.Peak);
        return new SoundData($"Impact_{strength}", samples, 1, rate);
    }

    /// <summary>A clunk and a short blip of revolutions, as a gear goes in.</summary>
    public static SoundData Shift()
    {
        const int rate = SoundData.Rate;
        var samples = new float[(int)(ShiftSeconds * rate)];
        var body = new StateVariableFilter();
        body.Tune(1200, 0.8, rate);
        var clunk = new StateVariableFilter();
        clunk.Tune(400, 1, rate);
        var noise = new Noise(61u);
        var phase = 0.0;
        for (var i = 0; i < samples.Length; i++)
        {
            var t = (float)i / rate;
            var share = t / ShiftSeconds;
            // Revs climb from 3000 to 5200 at share 0.3125, are back at 3000 by 0.625, and the Min
            // holds them there.
            var rpm = 3000f + 2200f * MathF.Sin(MathF.PI * MathF.Min(share * 1.6f, 1f));
            // Four pulses per 120/rpm seconds: 3000 gives 100 pulses a second, 5200 about 173.
            phase += rpm / 120f * 4f / rate;
            // The fraction of the current cycle, scaled so the pulse below peaks at exactly 1 when
            // x = 1, 12% into the cycle.
            var x = (float)(phase - Math.Floor(phase)) / 0.12f;
            var pulse = x * MathF.Exp(1f - x);
            var blip = body.Process(pulse, FilterMode.LowPass) * MathF.Sin(MathF.PI * share);
            var knock = clunk.Process(noise.Next(), FilterMode.BandPass) * MathF.Exp(-t / 0.012f) * 2f;
            samples[i] = blip + knock;
        }

        Shape(samples, ShiftPeak);
        return new SoundData("Shift", samples, 1, rate);
    }

    /// <summary>Takes out the offset, sets the peak and ramps both ends, so the shot starts and stops
    /// silently.</summary>
    private static void Shape(float[] samples, float peak)
    {
        const int rate = SoundData.Rate;
        var mean = samples.Average();
        var attack = (int)(AttackSeconds * rate);
        var fade = (int)(EndFadeSeconds * rate);
        for (var i = 0; i < samples.Length; i++)
        {
            // The smaller of the two ramps wins; it is 0 at the first and the last sample. The
            // mean goes first, since subtracting it afterwards would lift those ends off zero.
            var edge = Math.Min(Math.Min(1f, (float)i / attack), Math.Min(1f, (float)(samples.Length - 1 - i) / fade));
            samples[i] = (samples[i] - mean) * edge;
        }

        // Measured after the ramps, which may have lowered the loudest sample, so the result
        // really reaches the requested peak.
        var top = samples.Max(MathF.Abs);
        for (var i = 0; i < samples.Length; i++)
        {
            samples[i] *= peak / top;
        }
    }
}
