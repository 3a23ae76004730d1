/*
 * Adds pitched notes to the mix one at a time: detuned oscillators and a sub are summed in stereo,
 * low-passed, then scaled by envelope and velocity. Oscillators and filters start anew for each
 * note, but the gain buffer and the phase noise are shared between calls, so notes must be added
 * in turn, and their order affects their start phases.
 */
namespace Zenvale.Content.Sound;

/// <summary>Renders single notes of a <see cref="Tone"/> into a song's mix.</summary>
internal sealed class ToneRenderer(Tone tone, int rate, uint seed)
{
    private const int TuneEvery = 32;
    private const double VibratoHz = 5.2;
    private const double VibratoDelay = 0.25;

    private float[] gains = new float[rate];
    private Noise phases = new(seed);

    public static double Frequency(int midi) => 440.0 * Math.Pow(2.0, (midi - 69) / 12.0);

    public void Add(MixBus bus, int start, int gate, int midi, float velocity)
    {
        var frames = Math.Min(gate + tone.Amp.ReleaseFrames(rate), bus.Frames - start);
        if (frames <= 0)
        {
            return;
        }

        if (gains.Length < frames)
        {
            gains = new float[frames];
        }

        tone.Amp.Fill(gains, gate, rate);
        var voices = Math.Max(1, tone.Unison);
        var oscillators = new Oscillator[voices];
        var steps = new double[voices];
        var panL = new float[voices];
        var panR = new float[voices];
        var baseHz = Frequency(midi);
        for (var v = 0; v < voices; v++)
        {
            // Runs evenly from −1 to 1: three voices get −1, 0 and 1. A lone voice sits at 0, as
            // the division would be 0 by 0.
            var spread = voices == 1 ? 0.0 : 2.0 * v / (voices - 1) - 1.0;
            oscillators[v] = new Oscillator(tone.Wave, (phases.Next() + 1.0) * 0.5);
            steps[v] = baseHz * Math.Pow(2.0, spread * tone.DetuneCents / 1200.0) / rate;
            var angle = (spread * tone.Spread + 1.0) * Math.PI / 4.0;
            // Dividing by the root of the voice count keeps the loudness roughly level as voices
            // are added.
            panL[v] = (float)(Math.Cos(angle) / Math.Sqrt(voices));
            panR[v] = (float)(Math.Sin(angle) / Math.Sqrt(voices));
        }

        var sub = new Oscillator(Waveform.Sine, 0.0);
        var filterL = new StateVariableFilter();
        var filterR = new StateVariableFilter();
        // Per-sample factor that brings the filter envelope down to 1/e after FilterDecay seconds.
        var filterFall = Math.Exp(-1.0 / (Math.Max(tone.FilterDecay, 0.001) * rate));
        var filterEnv = 1.0;
        for (var n = 0; n < frames; n++)
        {
            // Retuning only every 32 samples spares a power and two tangents per sample. With
            // FilterOctaves 2 and velocity 0.5, the note opens at twice the cutoff.
            if (n % TuneEvery == 0)
            {
                var cutoff = tone.Cutoff * Math.Pow(2.0, tone.FilterOctaves * filterEnv * velocity);
                filterL.Tune(cutoff, tone.Resonance, rate);
                filterR.Tune(cutoff, tone.Resonance, rate);
            }

            filterEnv *= filterFall;
            var bend = 1.0;
            if (tone.Vibrato > 0 && n > VibratoDelay * rate)
            {
                // Depth in cents: none for the first quarter second, then rising to the full
                // vibrato over one second.
                var depth = tone.Vibrato * Math.Min(1.0, (n - VibratoDelay * rate) / rate);
                bend = Math.Pow(2.0, depth * Math.Sin(2 * Math.PI * VibratoHz * n / rate) / 1200.0);
            }

            var l = 0f;
            var r = 0f;
            for (var v = 0; v < voices; v++)
            {
                var s = oscillators[v].Next(steps[v] * bend);
                l += s * panL[v];
                r += s * panR[v];
            }

            if (tone.Sub > 0)
            {
                var s = sub.Next(baseHz * 0.5 / rate) * tone.Sub;
                l += s;
                r += s;
            }

            var g = gains[n] * velocity;
            bus.Add(start + n, filterL.Process(l, FilterMode.LowPass) * g, filterR.Process(r, FilterMode.LowPass) * g);
        }
    }
}
