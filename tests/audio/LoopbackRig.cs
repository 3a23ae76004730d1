using Zenvale.Engine;
using Zenvale.Engine.Audio;
using Zenvale.Tests.Engine;

namespace Zenvale.Tests.Audio;

/// <summary>A real engine whose sound renders into memory, one engine frame at a time, with a listener node at the
/// origin looking down +z.</summary>
public sealed class LoopbackRig : IDisposable
{
    public const int Rate = 48000;

    /// <summary>The frames over which the sound library eases a voice in or out, so that it does not click, when the
    /// voice pauses, goes on, stops or ends: a check of the frames heard leaves these out around such a change.
    /// </summary>
    public const int Ramp = 96;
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

    /// <summary>Renders <paramref name="seconds"/> of sound while the game stands still, as when its window is held
    /// and no frame runs.</summary>
    public Heard HearStill(double seconds)
    {
        var samples = new float[(int)Math.Round(seconds * Rate) * 2];
        Audio.Device.RenderLoopback(samples);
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

    public int Frames => Samples.Length / 2;

    /// <summary>The part from frame <paramref name="frame"/> on.</summary>
    public Heard From(int frame) => new(Samples[(frame * 2)..]);

    /// <summary>How many frames from the start are <paramref name="clip"/>'s (a stereo clip, heard at full volume),
    /// in order from its frame <paramref name="start"/>, and on from its start again past its end when
    /// <paramref name="loop"/>.</summary>
    public int Follows(AudioClip clip, int start, bool loop = true, float gain = 1f)
    {
        for (var k = 0; k < Frames; k++)
        {
            var frame = start + k;
            if (frame >= clip.Frames && !loop)
            {
                return k;
            }

            frame %= clip.Frames;
            for (var c = 0; c < 2; c++)
            {
                if (Math.Abs(Samples[k * 2 + c] - gain * clip.Sample(frame * 2 + c)) > 1e-4f)
                {
                    return k;
                }
            }
        }

        return Frames;
    }

    /// <summary>The frames from the start that are silent.</summary>
    public int SilentFrames()
    {
        var k = 0;
        while (k < Frames && Math.Abs(Samples[k * 2]) < 1e-6f && Math.Abs(Samples[k * 2 + 1]) < 1e-6f)
        {
            k++;
        }

        return k;
    }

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
