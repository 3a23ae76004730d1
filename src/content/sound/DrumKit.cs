/*
 * Synthesises drum hits as arrays of mono samples, straight from formulas, without recorded audio.
 * Render makes one noise generator from the seed, hands it by reference to the chosen voice, then
 * shapes both ends of the result with Edges before returning it. The voices share a pattern: turn
 * a length in seconds into a frame count, then multiply an oscillator or filtered noise by
 * exponential decays. No state outlives a call, because filters, phase and noise are created anew
 * inside it.
 */
namespace Zenvale.Content.Sound;

/// <summary>
/// Renders each drum voice once as a mono one-shot: kick = sine with a fast pitch drop, snare = tone plus band of
/// noise, hats and crash = high-passed noise, clap = three quick noise bursts and a tail, tom = a falling sine.
/// </summary>
internal static class DrumKit
{
    private const float KickLow = 46f;
    private const float KickDrop = 120f;
    /// <summary>
    /// A time constant rather than a duration: after 35 ms the extra pitch has shrunk to 1/e,
    /// leaving 46 + 120 / 2.718, about 90 Hz.
    /// </summary>
    private const float KickDropTime = 0.035f;
    private const float KickDecay = 0.22f;
    private const float KickLength = 0.5f;
    private const float SnareTone = 190f;
    private const float SnareLength = 0.32f;
    private const float ClapLength = 0.35f;
    private const float ClosedHatLength = 0.09f;
    private const float OpenHatLength = 0.42f;
    private const float CrashLength = 2.2f;
    private const float TomHigh = 190f;
    private const float TomLow = 95f;
    private const float TomLength = 0.45f;
    /// <summary>
    /// Share of the hit's own length that is faded out, so the 0.5 s kick fades over its last 0.125
    /// s.
    /// </summary>
    private const float EdgeShare = 0.25f;
    private const float Onset = 0.0015f;

    public static float[] Render(DrumKind kind, uint seed, int rate)
    {
        // Passed on by ref so that the voice's draws advance this one generator; the tom draws
        // nothing, so the seed has no effect on it.
        var noise = new Noise(seed);
        var samples = kind switch
        {
            DrumKind.Kick => Kick(rate, ref noise),
            DrumKind.Snare => Snare(rate, ref noise),
            DrumKind.Clap => Clap(rate, ref noise),
            DrumKind.ClosedHat => Hat(rate, ref noise, ClosedHatLength, 0.022f),
            DrumKind.OpenHat => Hat(rate, ref noise, OpenHatLength, 0.13f),
            DrumKind.Crash => Crash(rate, ref noise),
            _ => Tom(rate),
        };
        // Works in place and must follow the voice, whose decay alone does not reach zero: the
        // kick's body is still near exp(-0.5 / 0.22), about 0.10, at its end.
        Edges(samples, rate);
        return samples;
    }

    private static float[] Kick(int rate, ref Noise noise)
    {
        var n = (int)(KickLength * rate);
        var output = new float[n];
        var click = new StateVariableFilter();
        click.Tune(3000, 0.7, rate);
        var phase = 0.0;
        for (var i = 0; i < n; i++)
        {
            var t = (float)i / rate;
            var hz = KickLow + KickDrop * MathF.Exp(-t / KickDropTime);
            // Phase is summed in cycles because the pitch changes from frame to frame; computing
            // hz * t instead would bend the pitch wrongly during the drop. A double keeps rounding
            // from building up over the sum.
            phase += hz / rate;
            var body = MathF.Sin((float)(phase * 2 * Math.PI)) * MathF.Exp(-t / KickDecay);
            var tick = click.Process(noise.Next(), FilterMode.BandPass) * MathF.Exp(-t / 0.004f) * 0.35f;
            // Dividing by tanh(1.6) keeps an input of 1 at 1, while body and tick together can
            // peak no higher than about 1.085.
            output[i] = MathF.Tanh(1.6f * (body + tick)) / MathF.Tanh(1.6f);
        }

        return output;
    }

    private static float[] Snare(int rate, ref Noise noise)
    {
        var n = (int)(SnareLength * rate);
        var output = new float[n];
        var band = new StateVariableFilter();
        band.Tune(3200, 0.6, rate);
        var phase = 0.0;
        for (var i = 0; i < n; i++)
        {
            var t = (float)i / rate;
            // Starts at 190 * 1.4 = 266 Hz and settles to 190 Hz with a 10 ms time constant.
            phase += SnareTone * (1f + 0.4f * MathF.Exp(-t / 0.01f)) / rate;
            var tone = MathF.Sin((float)(phase * 2 * Math.PI)) * MathF.Exp(-t / 0.045f) * 0.6f;
            var hiss = band.Process(noise.Next(), FilterMode.BandPass) * MathF.Exp(-t / 0.09f);
            output[i] = tone + hiss;
        }

        return output;
    }

    private static float[] Clap(int rate, ref Noise noise)
    {
        var n = (int)(ClapLength * rate);
        var output = new float[n];
        var band = new StateVariableFilter();
        band.Tune(1500, 1.2, rate);
        for (var i = 0; i < n; i++)
        {
            var t = (float)i / rate;
            var burst = 0f;
            for (var b = 0; b < 3; b++)
            {
                // Bursts start at 0, 11 and 22 ms; a negative time means the burst has not begun.
                var tb = t - b * 0.011f;
                if (tb >= 0)
                {
                    // Taking the maximum instead of a sum keeps overlapping bursts from piling up
                    // in level.
                    burst = MathF.Max(burst, MathF.Min(tb / 0.001f, 1f) * MathF.Exp(-tb / 0.006f));
                }
            }

            // Starts with the third burst and soon outlasts it: at 30 ms the burst is down to
            // about 0.26, while the scaled tail is about 0.72.
            var tail = t > 0.022f ? MathF.Exp(-(t - 0.022f) / 0.08f) * MathF.Min((t - 0.022f) / 0.002f, 1f) : 0f;
            output[i] = band.Process(noise.Next(), FilterMode.BandPass) * MathF.Max(burst, 0.8f * tail) * 1.6f;
        }

        return output;
    }

    private static float[] Hat(int rate, ref Noise noise, float length, float decay)
    {
        var n = (int)(length * rate);
        var output = new float[n];
        var high = new StateVariableFilter();
        high.Tune(7500, 0.7, rate);
        var body = new StateVariableFilter();
        body.Tune(10000, 1.5, rate);
        for (var i = 0; i < n; i++)
        {
            var t = (float)i / rate;
            var x = high.Process(noise.Next(), FilterMode.HighPass);
            // The two filters run in series, so the band-pass shapes noise whose lows are already
            // thinned; decay alone sets how closed or open the hat sounds within its length.
            output[i] = body.Process(x, FilterMode.BandPass) * MathF.Exp(-t / decay);
        }

        return output;
    }

    private static float[] Crash(int rate, ref Noise noise)
    {
        var n = (int)(CrashLength * rate);
        var output = new float[n];
        var high = new StateVariableFilter();
        high.Tune(4500, 0.7, rate);
        for (var i = 0; i < n; i++)
        {
            var t = (float)i / rate;
            output[i] = high.Process(noise.Next(), FilterMode.HighPass) * MathF.Exp(-t / 0.55f) * 0.8f;
        }

        return output;
    }

    private static float[] Tom(int rate)
    {
        var n = (int)(TomLength * rate);
        var output = new float[n];
        var phase = 0.0;
        for (var i = 0; i < n; i++)
        {
            var t = (float)i / rate;
            phase += (TomLow + (TomHigh - TomLow) * MathF.Exp(-t / 0.06f)) / rate;
            output[i] = MathF.Sin((float)(phase * 2 * Math.PI)) * MathF.Exp(-t / 0.14f);
        }

        return output;
    }

    /// <summary>A short rise and a square fall over the last quarter: no hit starts or stops on a step.</summary>
    private static void Edges(float[] samples, int rate)
    {
        // At least one frame, so the first sample is multiplied by zero even at a very low rate;
        // at 44100 frames a second this gives 66.
        var rise = Math.Max(1, (int)(Onset * rate));
        for (var i = 0; i < rise && i < samples.Length; i++)
        {
            samples[i] *= (float)i / rise;
        }

        // May be zero for a very short array; the loop then does not run and nothing is divided by
        // zero.
        var fall = (int)(samples.Length * EdgeShare);
        for (var i = 0; i < fall; i++)
        {
            var left = (float)i / fall;
            // Counts back from the end, so the last sample becomes zero and one halfway through
            // the fade keeps a quarter of its level.
            samples[samples.Length - 1 - i] *= left * left;
        }
    }
}
