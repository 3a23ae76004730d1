/*
 * Renders three driving sounds as loops that repeat without a click. Skid, Gravel and Wind each
 * set up filters and fixed-seed noise and give Loop a function that yields one sample. Loop calls
 * it once per index in rising order, which the filters and envelopes captured by it depend on,
 * then has LoopSeam.Close blend the surplus into the start and scales the result to a common peak.
 */
namespace Zenvale.Content.Sound.Cars;

/// <summary>The loops that go with driving: tyre squeal, gravel rattle and wind, each closed seamlessly.</summary>
public static class RoadNoises
{
    private const float SkidSeconds = 1.2f;
    private const float GravelSeconds = 1f;
    private const float WindSeconds = 2f;
    private const float WarmUpSeconds = 0.2f;
    private const float SeamSeconds = 0.05f;
    private const float Peak = 0.5f;
    private static readonly float[] SquealHz = [1080f, 1420f, 2160f];
    /// <summary>
    /// Paired by index with SquealHz, whose length drives the loop in Skid, so a shorter list here
    /// would throw.
    /// </summary>
    private static readonly float[] SquealGains = [1f, 0.55f, 0.3f];
    private const float SquealWobble = 3.5f;
    private const float GravelHitsPerSecond = 260f;
    private const float WindGusts = 2f;

    public static SoundData Skid()
    {
        const int rate = SoundData.Rate;
        var length = (int)(SkidSeconds * rate);
        var scrub = new StateVariableFilter();
        scrub.Tune(1300, 6, rate);
        var noise = new Noise(21u);
        return Loop("Skid", length, i =>
        {
            var t = (double)i / length;
            var sound = scrub.Process(noise.Next(), FilterMode.BandPass) * 0.25f;
            for (var k = 0; k < SquealHz.Length; k++)
            {
                // Whole cycles per loop for the tone and its wobble, so the squeal itself repeats exactly.
                var cyclesPerLoop = Math.Round(SquealHz[k] * SkidSeconds);
                // Adds 3, 4 or 5 whole swings per loop, in radians of phase. For the first tone
                // that is 3.5 · 3 / 1.2 = 8.75 Hz either side of 1080.
                var wobble = SquealWobble * Math.Sin(2 * Math.PI * (3 + k) * t);
                sound += SquealGains[k] * (float)Math.Sin(2 * Math.PI * cyclesPerLoop * t + wobble + k);
            }

            return sound;
        });
    }

    public static SoundData Gravel()
    {
        const int rate = SoundData.Rate;
        var length = (int)(GravelSeconds * rate);
        var stones = new StateVariableFilter();
        stones.Tune(2600, 1.2, rate);
        var rumble = new StateVariableFilter();
        rumble.Tune(180, 0.7, rate);
        var noise = new Noise(31u);
        var hits = new Noise(32u);
        var envelope = 0f;
        // Factor per sample that makes a hit fall to 1/e in 2 ms, whatever the sample rate.
        var fall = MathF.Exp(-1f / (0.002f * rate));
        return Loop("Gravel", length, _ =>
        {
            envelope *= fall;
            var roll = hits.Next() * 0.5f + 0.5f;
            // Dividing by the rate keeps the density of hits per second, not per sample.
            if (roll < GravelHitsPerSecond / rate)
            {
                // The winning roll is reused as the strength: halfway to the threshold gives 0.3 +
                // 0.5 · 0.7 = 0.65. Max keeps a soft hit from cutting short a louder one still
                // dying away.
                envelope = Math.Max(envelope, 0.3f + roll * rate / GravelHitsPerSecond * 0.7f);
            }

            var n = noise.Next();
            var stone = stones.Process(n * envelope, FilterMode.BandPass);
            return stone + rumble.Process(n, FilterMode.LowPass) * 0.4f;
        });
    }

    public static SoundData Wind()
    {
        const int rate = SoundData.Rate;
        var length = (int)(WindSeconds * rate);
        var rush = new StateVariableFilter();
        rush.Tune(520, 0.6, rate);
        var low = new StateVariableFilter();
        low.Tune(220, 0.7, rate);
        var noise = new Noise(41u);
        return Loop("Wind", length, i =>
        {
            // Swings between 0.7 and 1.3. WindGusts must stay a whole number, or the level would
            // differ between the two stretches blended at the seam.
            var gust = 1f + 0.3f * (float)Math.Sin(2 * Math.PI * WindGusts * i / length);
            var n = noise.Next();
            return (rush.Process(n, FilterMode.BandPass) + low.Process(n, FilterMode.LowPass)) * gust;
        });
    }

    /// <summary>Renders warm-up, the loop and the seam through <paramref name="next"/>, then closes and levels
    /// it.</summary>
    private static SoundData Loop(string name, int length, Func<int, float> next)
    {
        const int rate = SoundData.Rate;
        var warmUp = (int)(WarmUpSeconds * rate);
        var seam = (int)(SeamSeconds * rate);
        var rendered = new float[warmUp + length + seam];
        for (var i = 0; i < rendered.Length; i++)
        {
            // Index 0 is the loop's first sample; the warm-up runs at negative indices, letting
            // the filters settle in samples that are then dropped.
            rendered[i] = next(i - warmUp);
        }

        var loop = LoopSeam.Close(rendered, warmUp, length, seam);
        // Taken after Close, because the blend and the removal of the mean both change the peak.
        var peak = loop.Max(MathF.Abs);
        for (var i = 0; i < loop.Length; i++)
        {
            loop[i] *= Peak / peak;
        }

        return new SoundData(name, loop, 1, rate);
    }
}
