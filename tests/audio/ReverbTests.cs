/*
 * Checks that a reverb filter lets sound ring on after its source, and that the Off preset leaves
 * nothing behind. A short burst is played and the stretch after it measured by RMS. TailAfterBurst
 * does this for a given preset and order of adding the components, and the theory runs it with Off
 * as well, to have a dry tail to compare with.
 */
using Zenvale.Engine.Audio;

namespace Zenvale.Tests.Audio;

public class ReverbTests
{
    [Theory]
    [InlineData(ReverbPreset.Cave, false)]
    [InlineData(ReverbPreset.Psychotic, false)]
    [InlineData(ReverbPreset.Hangar, false)]
    [InlineData(ReverbPreset.Cave, true)]
    public void ReverbLeavesATailAfterTheBurst(ReverbPreset preset, bool filterFirst)
    {
        var dry = TailAfterBurst(ReverbPreset.Off, filterFirst);
        var wet = TailAfterBurst(preset, filterFirst);

        Assert.True(dry < 1e-4f, $"dry tail {dry}");
        Assert.True(wet > 0.005f, $"{preset} tail {wet}");
    }

    [Fact]
    public void TurningReverbOffRemovesTheTail()
    {
        using var rig = new LoopbackRig();
        var source = rig.Source(Sounds.Burst(), loop: false);
        var reverb = source.Node.Add(new ReverbFilter { Preset = ReverbPreset.Cave });
        // The preset changes before any frame has run with the filter in place, and the burst is
        // played only afterwards.
        reverb.Preset = ReverbPreset.Off;
        rig.Hear(0.05);
        source.Play();

        var tail = rig.Hear(0.4).Between(0.15, 0.4).Rms();

        Assert.True(tail < 1e-4f, $"tail {tail}");
    }

    /// <summary>The loudness of what rings on from 0.1 to 0.4 s after a 50 ms burst; the filter goes on the node
    /// before the source when <paramref name="filterFirst"/>, in a later frame.</summary>
    private static float TailAfterBurst(ReverbPreset preset, bool filterFirst)
    {
        using var rig = new LoopbackRig();
        AudioSource source;
        if (filterFirst)
        {
            var node = rig.Scene.Add("Speaker");
            node.Add(new ReverbFilter { Preset = preset });
            // Running frames here makes the filter live on the node before any source exists.
            rig.Hear(0.05);
            source = node.Add(new AudioSource { Clip = Sounds.Burst() });
        }
        else
        {
            source = rig.Source(Sounds.Burst(), loop: false);
            source.Node.Add(new ReverbFilter { Preset = preset });
        }

        rig.Hear(0.05);
        source.Play();
        var burst = rig.Hear(0.05).Rms();
        // Stopping the source leaves only what the filter still holds to be heard.
        source.Stop();

        // Without a burst that was really heard, a silent tail would prove nothing.
        Assert.True(burst > 0.1f, $"burst {burst}");
        return rig.Hear(0.4).Between(0.1, 0.4).Rms();
    }
}
