/*
 * Synthesises a mono engine loop for one speed and load. Render fits a whole number of cycles into
 * a whole number of samples, then asks an EngineVoice for each sample in order, from a warm-up
 * before the loop to a short overrun after it, and LoopSeam.Close makes the loop from that
 * stretch. The voice's filters and noise carry state from sample to sample, so Next must be called
 * once per sample, with rising indices.
 */
namespace Zenvale.Content.Sound.Cars;

/// <summary>
/// Renders an engine loop from firing pulses: every cylinder fires once per cycle of two turns, each pulse shaped
/// by its cylinder and cycle, then the pipes' resonances, the intake's breath, a whine and the turbo are added.
/// A loop holds a whole number of cycles, so its pulses repeat exactly across the loop point.
/// </summary>
public static class EngineLoopRenderer
{
    private const float LoopSeconds = 0.5f;
    private const float WarmUpSeconds = 0.25f;
    private const float SeamSeconds = 0.03f;
    private const float CycleVariation = 0.04f;
    private const float OffLoadSoftening = 1.6f;
    private const float PopStrength = 1.8f;
    private const float PopSharpening = 0.7f;
    private const float TurboBaseHz = 1500f;
    private const float TurboHzPerRpm = 0.9f;
    private const float TopRpm = 9000f;
    private const float LongestPulse = 20f;

    public static EngineLoop Render(EngineCharacter engine, float rpm, bool onLoad)
    {
        ArgumentOutOfRangeException.ThrowIfLessThan(rpm, 100f);
        const int rate = SoundData.Rate;
        var cycleSeconds = 120.0 / rpm;
        // At 2600 rpm a cycle lasts about 0.046 s, so 11 cycles come nearest to half a second. At
        // least two are kept, so that at very low speeds neighbouring cycles still differ.
        var cycles = Math.Max(2, (int)Math.Round(LoopSeconds / cycleSeconds));
        var length = (int)Math.Round(cycles * cycleSeconds * rate);
        // Rounding the length to whole samples shifts the speed slightly, so the true one is
        // worked out again: 11 cycles in 22389 samples hold about 2600.03 rpm, not 2600.
        var heldRpm = (float)(cycles * 120.0 * rate / length);
        var warmUp = (int)(WarmUpSeconds * rate);
        var seam = (int)(SeamSeconds * rate);
        // The warm-up lets the filters settle before the loop's first sample.
        var rendered = new float[warmUp + length + seam];
        var voice = new EngineVoice(engine, heldRpm, onLoad, cycles, length);
        for (var i = 0; i < rendered.Length; i++)
        {
            rendered[i] = voice.Next(i - warmUp);
        }

        var loop = LoopSeam.Close(rendered, warmUp, length, seam);
        var name = $"{engine.Name}_{(int)rpm}_{(onLoad ? "on" : "off")}";
        return new EngineLoop(heldRpm, onLoad, new SoundData(name, loop, 1, rate));
    }

    /// <summary>The running state of one loop being rendered.</summary>
    private sealed class EngineVoice
    {
        private readonly EngineCharacter engine;
        private readonly bool onLoad;
        private readonly int cycles;
        private readonly int length;
        private readonly float[] strength;
        private readonly float[] timing;
        private readonly float decay;
        private readonly float level;
        private readonly float revShare;
        private readonly int turboOrder;
        private readonly StateVariableFilter[] exhaust;
        /// <summary>
        /// Must not be readonly: the filter is a struct, and calls through a readonly field would
        /// change a copy and lose its state.
        /// </summary>
        private StateVariableFilter body;
        private StateVariableFilter intake;
        private Noise noise = new(11u);

        public EngineVoice(EngineCharacter engine, float rpm, bool onLoad, int cycles, int length)
        {
            const int rate = SoundData.Rate;
            this.engine = engine;
            this.onLoad = onLoad;
            this.cycles = cycles;
            this.length = length;
            var n = engine.Cylinders;
            strength = new float[n];
            timing = new float[n];
            for (var c = 0; c < n; c++)
            {
                // Hashed from the cylinder and the cylinder count alone, not speed or load, so an
                // engine's loops share one pattern of strong, weak, early and late cylinders.
                strength[c] = 1f + engine.Variation * Hash.Signed(c, n, 1);
                timing[c] = (c + engine.Unevenness * Hash.Signed(c, n, 2)) / n;
            }

            var firingHz = rpm / 120f * n;
            // The shortest decay, turned from seconds into firing intervals. Twelve cylinders at
            // 9000 rpm fire 900 times a second, so 0.0004 s is 0.36 intervals and overrides a
            // PulseDecay of 0.18.
            var shortest = engine.MinPulseSeconds * firingHz;
            decay = Math.Max(engine.PulseDecay * (onLoad ? 1f : OffLoadSoftening), shortest);
            // Softer pulses carry more energy each, so the level falls by the softening as well.
            level = onLoad ? 1f : engine.OffLoadLevel / OffLoadSoftening;
            revShare = Math.Clamp(rpm / TopRpm, 0f, 1f);
            var loopHz = (double)rate / length;
            // Whole whistle periods per loop, so the whistle meets itself at the loop point: 2400
            // Hz over a 0.48 s loop gives 1152.
            turboOrder = (int)Math.Round((TurboBaseHz + TurboHzPerRpm * rpm) / loopHz);
            body.Tune(engine.BodyHz, 0.7, rate);
            intake.Tune(engine.IntakeHz, 1.5, rate);
            exhaust = new StateVariableFilter[engine.Exhaust.Length];
            for (var j = 0; j < exhaust.Length; j++)
            {
                exhaust[j].Tune(engine.Exhaust[j].Hz, engine.Exhaust[j].Q, rate);
            }
        }

        /// <summary>The sample <paramref name="i"/> samples from the loop's start (negative while warming
        /// up).</summary>
        public float Next(int i)
        {
            // Half a firing interval in, so the loop point falls between two pulses.
            var phase = (double)i * cycles / length + 0.5 / engine.Cylinders;
            var pulse = 0f;
            var n = engine.Cylinders;
            for (var c = 0; c < n; c++)
            {
                var since = phase - timing[c];
                var cycle = (int)Math.Floor(since);
                var intervals = (float)((since - cycle) * n);
                // Wraps the cycle into 0 to cycles − 1, also when negative. With 4 cycles, −1
                // becomes 3 and 4 becomes 0, so the warm-up matches the loop's end and the overrun
                // its start.
                var repeat = ((cycle % cycles) + cycles) % cycles;
                var shape = decay;
                var strong = strength[c] * (1f + CycleVariation * Hash.Signed(c, repeat, 3));
                // The hash takes the wrapped cycle, so a pop comes back at the same place on each
                // pass of the loop.
                if (!onLoad && Hash.Unit(c, repeat, 4) < engine.Crackle)
                {
                    strong *= PopStrength;
                    shape *= PopSharpening;
                }

                var x = intervals / shape;
                if (x < LongestPulse)
                {
                    // Rises from 0 to its peak of 1 at x = 1, then dies away, so the decay is also
                    // the time to the peak. At the cut-off of 20 only about a ten-millionth is
                    // left.
                    pulse += strong * x * MathF.Exp(1f - x);
                }
            }

            pulse *= level;
            var sound = body.Process(pulse, FilterMode.LowPass) * engine.BodyGain;
            for (var j = 0; j < exhaust.Length; j++)
            {
                sound += exhaust[j].Process(pulse, FilterMode.BandPass) * engine.Exhaust[j].Gain;
            }

            // The noise gain follows the pulse from 0.3 at silence to 1 at a pulse of 1.5 or more.
            // Unlike the pulses, the noise does not repeat with the loop.
            var breath = noise.Next() * (0.3f + 0.7f * Math.Min(pulse, 1.5f) / 1.5f);
            sound += intake.Process(breath, FilterMode.BandPass) * engine.IntakeLevel * (onLoad ? 1f : 0.5f);
            // Two turns per cycle. With a whole WhineOrder the whine closes on itself: order 14
            // over 4 cycles makes 112 periods.
            var revs = phase * 2.0;
            var whine = engine.WhineLevel * (onLoad ? 0.6f : 1f) * (0.3f + revShare);
            sound += whine * (float)Math.Sin(2 * Math.PI * engine.WhineOrder * revs);
            if (engine.TurboLevel > 0)
            {
                var spool = onLoad ? revShare * revShare : 0.1f * revShare;
                var turbo = (double)i * turboOrder / length;
                sound += engine.TurboLevel * spool * (float)Math.Sin(2 * Math.PI * turbo);
            }

            return sound;
        }
    }
}
