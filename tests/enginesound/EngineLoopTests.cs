/*
 * Checks the rendered sounds themselves, with no device or scene: engine loops, road noises,
 * impacts and the gear shift. Loops have to join end to start without a step, and engine loops
 * also have to sound at the firing rate of their revolutions. Fingerprint boils an engine down to
 * ten numbers so that engines can be compared in pairs, and AssertSeamless serves both kinds of
 * loop.
 */
using Zenvale.Content.Sound;
using Zenvale.Content.Sound.Cars;

namespace Zenvale.Tests.EngineSounds;

public class EngineLoopTests
{
    public static TheoryData<string> Engines => new(EngineCharacters.All.Select(e => e.Name));

    [Theory]
    [MemberData(nameof(Engines))]
    public async Task LoopsAreSeamlessAndPitchedToTheirRevolutions(string name)
    {
        // Single throws if two engines share a name, so names have to be unique.
        var engine = EngineCharacters.All.Single(e => e.Name == name);
        var set = await CarSoundLibrary.RenderAsync(engine);

        foreach (var loop in set.OnLoad.Concat(set.OffLoad))
        {
            AssertSeamless(loop.Sound);
            // A four-stroke cylinder fires once in two turns, hence 120 and not 60: six cylinders
            // at 3000 rpm fire 150 times a second.
            var firing = loop.Rpm * engine.Cylinders / 120.0;
            // The range reaches past an octave either way, 60 to 375 Hz for 150 Hz, so a loop
            // heard an octave off fails and isn't hidden by the limits.
            var heard = Pitch.Estimate(loop.Sound.Samples, loop.Sound.SampleRate, Math.Max(12, firing * 0.4),
                firing * 2.5);
            Assert.True(Math.Abs(heard / firing - 1) < 0.03, $"{loop.Sound.Name}: {heard:F1} Hz, fires {firing:F1}");
        }
    }

    [Fact]
    public void EnginesSoundUnlikeEachOther()
    {
        var prints = EngineCharacters.All.ToDictionary(e => e.Name, Fingerprint);

        foreach (var (a, pa) in prints)
        {
            // The ordinal comparison takes each pair once and never sets an engine against itself.
            foreach (var (b, pb) in prints.Where(p => string.CompareOrdinal(p.Key, a) > 0))
            {
                var distance = pa.Zip(pb, (x, y) => Math.Abs(x - y)).Sum();
                Assert.True(distance > 0.15, $"{a} and {b} differ by only {distance:F3}");
            }
        }
    }

    [Fact]
    public void RoadLoopsAreSeamless()
    {
        foreach (var sound in new[] { RoadNoises.Skid(), RoadNoises.Gravel(), RoadNoises.Wind() })
        {
            AssertSeamless(sound);
            Assert.InRange(sound.Samples.Max(MathF.Abs), 0.3f, 0.9f);
        }
    }

    [Fact]
    public void HarderImpactsThudLouderAndEveryShotStartsAndEndsSilent()
    {
        var shots = Enumerable.Range(0, ImpactSounds.Count).Select(ImpactSounds.Impact).ToList();
        var energy = shots.Select(s => s.Samples.Sum(x => x * x)).ToList();

        for (var i = 1; i < energy.Count; i++)
        {
            // Impacts are indexed from soft to hard, and each must hold over 1.5 times the energy
            // of the one before.
            Assert.True(energy[i] > energy[i - 1] * 1.5, $"impact {i} energy {energy[i]:F1} after {energy[i - 1]:F1}");
        }

        foreach (var shot in shots.Append(ImpactSounds.Shift()))
        {
            var edges = $"{shot.Name}: starts {shot.Samples[0]:F4}, ends {shot.Samples[^1]:F4}";
            // A shot that began or ended away from zero would click.
            Assert.True(Math.Abs(shot.Samples[0]) < 1e-3f && Math.Abs(shot.Samples[^1]) < 1e-3f, edges);
            Assert.True(shot.Samples.Max(MathF.Abs) <= 0.9f, shot.Name);
        }
    }

    /// <summary>The jump from the last sample back to the first is no bigger than the loop's own steps.</summary>
    private static void AssertSeamless(SoundData sound)
    {
        var s = sound.Samples;
        var steps = new float[s.Length - 1];
        for (var i = 1; i < s.Length; i++)
        {
            steps[i - 1] = Math.Abs(s[i] - s[i - 1]);
        }

        // The loop's largest inner step is the limit, so a noisy loop may have a larger seam than
        // a smooth one.
        var ordinary = steps.Max();
        var seam = Math.Abs(s[0] - s[^1]);
        Assert.True(seam <= ordinary, $"{sound.Name}: seam {seam:F4}, steps within up to {ordinary:F4}");
    }

    /// <summary>Octave-band shares of an engine on load in the middle of its range, and its firing pitch on a log
    /// scale.</summary>
    private static double[] Fingerprint(EngineCharacter engine)
    {
        var loop = EngineLoopRenderer.Render(engine, engine.Rpms[engine.Rpms.Length / 2], onLoad: true).Sound;
        var bands = Pitch.Bands(loop.Samples, loop.SampleRate, 9);
        var firing = Pitch.Estimate(loop.Samples, loop.SampleRate, 40, 800);
        // An octave of pitch moves this last number by 0.25, as from 100 Hz (0) to 200 Hz (0.25),
        // enough alone to pass the 0.15 asked between engines.
        return [.. bands, Math.Log2(firing / 100) / 4];
    }
}
