using Zenvale.Engine;
using Zenvale.Engine.Audio;
using Zenvale.Tests.Engine;

namespace Zenvale.Tests.Audio;

/// <summary>A real engine whose sound renders into memory, one engine frame at a time, with a listener node at the
/// origin looking down +z.</summary>
public sealed class LoopbackRig : IDisposable
{
    public const int Rate = 48000;
    private const int FramesPerStep = (int)(Rate * EngineFixture.Frame);

    public LoopbackRig()
    {
        Audio = Fixture.Engine.AddSystem(new AudioSystem(AudioDevice.OpenLoopback(Rate, 2)));
        Scene = Fixture.Load("Audio", scene => scene.Add("Ears").Add(new AudioListener()));
        Ears = Scene.FindNode("Ears")!;
    }

    public EngineFixture Fixture { get; } = new();

    public AudioSystem Audio { get; }

    public Scene Scene { get; }

    public Node Ears { get; }

    /// <summary>A node at <paramref name="x"/> on the listener's left-right axis with a source playing
    /// <paramref name="clip"/>.</summary>
    public AudioSource Source(AudioClip clip, float x = 0f, bool spatial = false, bool loop = true)
    {
        var node = Scene.Add("Speaker");
        node.Transform.Position = new(x, 0f, 0f);
        return node.Add(new AudioSource { Clip = clip, Spatial = spatial, Loop = loop });
    }

    /// <summary>Runs the game for <paramref name="seconds"/>, rendering the sound of each frame after it.</summary>
    public Heard Hear(double seconds)
    {
        var steps = (int)Math.Round(seconds / EngineFixture.Frame);
        var samples = new float[steps * FramesPerStep * 2];
        for (var i = 0; i < steps; i++)
        {
            Fixture.Engine.Step(EngineFixture.Frame);
            Audio.Device.RenderLoopback(samples.AsSpan(i * FramesPerStep * 2, FramesPerStep * 2));
        }

        return new Heard(samples);
    }

    public void Dispose()
    {
        Audio.Dispose();
        Fixture.Dispose();
        Assert.Empty(Fixture.Errors);
    }
}

/// <summary>Interleaved stereo samples at the rig's rate.</summary>
public readonly record struct Heard(float[] Samples)
{
    public float Rms() => Rms(0, 2);

    public float Left() => Rms(0, 2);

    public float Right() => Rms(1, 2);

    /// <summary>The part from <paramref name="from"/> to <paramref name="to"/> seconds.</summary>
    public Heard Between(double from, double to)
    {
        var start = (int)(from * LoopbackRig.Rate) * 2;
        var end = Math.Min((int)(to * LoopbackRig.Rate) * 2, Samples.Length);
        return new Heard(Samples[start..end]);
    }

    private float Rms(int first, int stride)
    {
        double sum = 0;
        var count = 0;
        for (var i = first; i < Samples.Length; i += stride)
        {
            sum += Samples[i] * Samples[i];
            count++;
        }

        return count == 0 ? 0f : (float)Math.Sqrt(sum / count);
    }
}
