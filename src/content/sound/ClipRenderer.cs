/*
 * Turns a clip's layer data into finished mono samples. Each layer is synthesised and added into
 * one shared buffer, then the optional room is mixed in and faded out. Offset removal, peak
 * scaling and edge fades follow in that order, because the peak must be measured on the signal
 * that will actually be scaled. The same clip and seed drive the same steps, with one noise source
 * running through all layers.
 */
namespace Zenvale.Content.Sound;

/// <summary>Renders a <see cref="Clip"/> to mono, sets its peak and fades both edges.</summary>
public static class ClipRenderer
{
    private const float MinEdge = 0.003f;
    private const float RoomTail = 0.3f;
    private const float BellRatio = 3.5f;
    private const float BellIndex = 2.2f;
    /// <summary>
    /// Time constant in seconds: after 0.12 s the bell's index has dropped from 2.2 to about 0.81,
    /// so the strike is bright and the ring purer.
    /// </summary>
    private const float BellIndexDecay = 0.12f;
    private const float TremoloHz = 24f;
    private const float BellDepth = 0.3f;

    /// <summary>
    /// Needs at least one layer, because Max throws on an empty sequence.
    /// </summary>
    public static SoundData Render(Clip clip, uint seed = 1u)
    {
        const int rate = SoundData.Rate;
        var end = clip.Layers.Max(l => l.Start + l.Length) + (clip.Room > 0 ? RoomTail : 0f);
        var dry = new float[(int)(end * rate) + 1];
        var noise = new Noise(seed);
        foreach (var layer in clip.Layers)
        {
            // The noise goes by reference so that a later noise layer continues the sequence
            // instead of repeating an earlier one.
            AddLayer(layer, dry, rate, ref noise);
        }

        var tailStart = (int)(clip.Layers.Max(l => l.Start + l.Length) * rate);
        if (clip.Room > 0)
        {
            var wetL = new float[dry.Length];
            var wetR = new float[dry.Length];
            new Reverb(0.4f).Process(dry, dry, wetL, wetR, 1f);
            for (var i = 0; i < dry.Length; i++)
            {
                // The two wet channels are averaged to mono and added on top of the dry sound,
                // which keeps its full level.
                dry[i] += (wetL[i] + wetR[i]) * 0.5f * clip.Room;
            }

            FadeTail(dry, tailStart);
        }

        Mastering.RemoveDc(dry, 1, rate);
        var peak = dry.Max(MathF.Abs);
        // A silent clip has no peak to divide by, so its gain is zero.
        var gain = peak > 0 ? (float)Mastering.Amplitude(clip.PeakDb) / peak : 0f;
        for (var i = 0; i < dry.Length; i++)
        {
            dry[i] *= gain;
        }

        Mastering.FadeEdges(dry, 1, rate);
        return new SoundData(clip.Name, dry, 1, rate);
    }

    /// <summary>The room rings on after the last layer; a square fade brings it to rest by the clip's end.</summary>
    private static void FadeTail(float[] samples, int from)
    {
        var length = samples.Length - from;
        for (var i = from; i < samples.Length; i++)
        {
            // Runs from 1 at the first tail sample to 1 / length at the last; halfway, the squared
            // factor is 0.25.
            var left = 1f - (float)(i - from) / length;
            samples[i] *= left * left;
        }
    }

    private static void AddLayer(ClipLayer layer, float[] output, int rate, ref Noise noise)
    {
        var start = (int)(layer.Start * rate);
        // Clamped to the buffer, since start and length are truncated to samples separately.
        var frames = Math.Min((int)(layer.Length * rate), output.Length - start);
        // The minimum edge prevents both a click and a division by zero when a layer asks for no
        // attack or release.
        var attack = Math.Max(layer.Attack, MinEdge) * rate;
        var release = Math.Max(layer.Release, MinEdge) * rate;
        var wave = layer.Source switch
        {
            ClipSource.Triangle => Waveform.Triangle,
            ClipSource.Square => Waveform.Square,
            ClipSource.Saw => Waveform.Saw,
            _ => Waveform.Sine,
        };
        var carrier = new Oscillator(wave, 0.0);
        var modulator = new Oscillator(Waveform.Sine, 0.0);
        var filter = new StateVariableFilter();
        var mode = layer.Source == ClipSource.Noise ? FilterMode.BandPass : FilterMode.LowPass;
        // The glide is even in pitch, not in hertz: from 200 to 800 the ratio is 4 and the
        // midpoint is 400. FromHz must not be zero, and both ends need the same sign.
        var ratio = layer.ToHz / layer.FromHz;
        for (var i = 0; i < frames; i++)
        {
            var t = (float)i / frames;
            var hz = layer.FromHz * MathF.Pow(ratio, t);
            // The filter is retuned every 16 samples, starting before the first one is processed,
            // so a noise sweep moves in small steps.
            if (i % 16 == 0)
            {
                filter.Tune(mode == FilterMode.BandPass ? hz : layer.Cutoff, layer.Q, rate);
            }

            var seconds = (float)i / rate;
            float x;
            if (layer.Source == ClipSource.Noise)
            {
                x = noise.Next();
            }
            else if (layer.Source == ClipSource.Bell)
            {
                var index = BellIndex * MathF.Exp(-seconds / BellIndexDecay);
                var m = modulator.Next(hz * BellRatio / rate) * index;
                x = carrier.Next(hz * (1f + m * BellDepth) / rate);
            }
            else
            {
                x = carrier.Next(hz / rate);
            }

            // Attack and release multiply, so a layer shorter than the two together never reaches
            // full level. Squaring softens the ramp: halfway up the attack the level is 0.25.
            var edge = MathF.Min(i / attack, 1f) * MathF.Min((frames - i) / release, 1f);
            var level = edge * edge;
            if (layer.Decay > 0)
            {
                level *= MathF.Exp(-seconds / layer.Decay);
            }

            if (layer.Tremolo > 0)
            {
                // Swings the level between 1 and 1 - Tremolo, so 0.4 dips to 0.6 and never boosts.
                level *= 1f - layer.Tremolo * (0.5f + 0.5f * MathF.Sin(2f * MathF.PI * TremoloHz * seconds));
            }

            output[start + i] += filter.Process(x, mode) * level * layer.Gain;
        }
    }
}
