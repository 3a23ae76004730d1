/*
 * Plays a tone through a loopback rig and compares the levels captured in the left and right
 * channels, to check that direction, distance and the spatial switch shape what is heard. Each
 * test builds its own rig, starts a source, captures a stretch and measures only a later window of
 * it, so the moments just after a start or a move do not count. Sides feeds the test of direction.
 */
using System.Numerics;
using Zenvale.Engine.Audio;

namespace Zenvale.Tests.Audio;

public class SpatialTests
{
    /// <summary>Source x and z, listener turn about the vertical axis in degrees (90 faces +x), whether the left
    /// channel is louder.</summary>
    public static TheoryData<float, float, float, bool> Sides => new()
    {
        { -5f, 0f, 0f, true },
        { 5f, 0f, 0f, false },
        { -5f, 0f, 180f, false },
        { 0f, 5f, 90f, true },
        { 0f, -5f, 90f, false },
    };

    [Theory]
    [MemberData(nameof(Sides))]
    public void SpatialSourceIsLouderOnItsSide(float x, float z, float listenerTurn, bool leftLouder)
    {
        using var rig = new LoopbackRig();
        // A quarter turn about the vertical takes +z to +x and -x to +z, so with a turn of 90 a
        // source at z 5 is expected on the left.
        rig.Ears.Transform.Rotation = Quaternion.CreateFromAxisAngle(Vector3.UnitY, listenerTurn * MathF.PI / 180f);
        // Starts across from where it ends up, so the node's move is what places it.
        var source = rig.Source(Sounds.Tone(), 0f, spatial: true);
        source.Node.Transform.Position = new(-x, 0f, -z);
        source.Play();
        rig.Hear(0.05);

        source.Node.Transform.Position = new(x, 0f, z);
        var heard = rig.Hear(0.2).Between(0.1, 0.2);

        var (louder, quieter) = leftLouder ? (heard.Left(), heard.Right()) : (heard.Right(), heard.Left());
        Assert.True(louder > 2 * quieter, $"louder {louder}, quieter {quieter}");
    }

    [Fact]
    public void SourceAheadOrBehindIsCentred()
    {
        using var rig = new LoopbackRig();
        var source = rig.Source(Sounds.Tone(), 0f, spatial: true);
        source.Node.Transform.Position = new(0f, 0f, 3f);
        source.Play();

        var heard = rig.Hear(0.2).Between(0.05, 0.2);

        Assert.InRange(heard.Left() / heard.Right(), 0.9f, 1.1f);
    }

    [Fact]
    public void LinearRolloffFadesToSilenceAtMaxDistance()
    {
        using var rig = new LoopbackRig();
        var source = rig.Source(Sounds.Tone(), 0f, spatial: true);
        source.Rolloff = AudioRolloff.Linear;
        source.MinDistance = 1f;
        source.MaxDistance = 11f;
        source.Play();

        var levels = new List<float>();
        // One source keeps playing while it moves. At 6 the linear gain is (11 - 6) / (11 - 1) =
        // 0.5, the middle of the accepted band.
        foreach (var distance in new[] { 0.5f, 6f, 20f })
        {
            source.Node.Transform.Position = new(0f, 0f, distance);
            levels.Add(rig.Hear(0.15).Between(0.05, 0.15).Rms());
        }

        // Full within the minimum, half way down at the middle of the range, nothing past the maximum.
        Assert.InRange(levels[1] / levels[0], 0.4f, 0.6f);
        Assert.True(levels[2] < 1e-4f, $"beyond the maximum: {levels[2]}");
    }

    [Fact]
    public void TwoDimensionalSourceIgnoresItsPlace()
    {
        using var rig = new LoopbackRig();
        var source = rig.Source(Sounds.Tone(), -200f);
        source.Play();

        var heard = rig.Hear(0.2).Between(0.05, 0.2);

        Assert.InRange(heard.Left() / heard.Right(), 0.9f, 1.1f);
        // Equal channels alone would also pass for a source that distance had faded, so the level
        // is checked as well.
        Assert.True(heard.Rms() > 0.1f);
    }
}
