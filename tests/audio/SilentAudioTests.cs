/*
 * Checks that the game carries on when no sound card can be opened, and how clips take in their
 * samples. The first test opens a device that does not exist, then runs a source, a filter and the
 * audio system through their calls. These must neither throw nor log engine errors, and just one
 * warning may appear. The clip tests need no engine.
 */
using Zenvale.Engine.Audio;
using Zenvale.Tests.Engine;
using Zenvale.Tests.Storage;

namespace Zenvale.Tests.Audio;

public class SilentAudioTests
{
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void WithoutADeviceTheGameRunsSilentAfterOneWarning(bool streamed)
    {
        using var fixture = new EngineFixture();
        using var log = new LogRecorder();
        var audio = fixture.Engine.AddSystem(AudioSystem.TryCreate(() => AudioDevice.Open("No Such Sound Card")));
        var scene = fixture.Load("Quiet", scene => scene.Add("Ears").Add(new AudioListener()));
        var node = scene.Add("Speaker");
        var clip = streamed ? Sounds.Music() : Sounds.Tone();
        var source = node.Add(new AudioSource { Clip = clip, Spatial = true, Loop = true });
        node.Add(new ReverbFilter { Preset = ReverbPreset.Psychotic });

        source.Play();
        source.PlayOneShot(Sounds.Burst(), 0.5f);
        source.Time = 0.5f;
        source.Volume = 0.3f;
        source.Pitch = 2f;
        source.Pause();
        source.UnPause();
        audio.ListenerVolume = 0f;
        audio.Paused = true;
        audio.Paused = false;
        fixture.Run(0.2);
        var rendered = new float[512];
        // Filled with ones so that the zeros checked later prove the silent device overwrote the
        // buffer.
        rendered.AsSpan().Fill(1f);
        audio.Device.RenderLoopback(rendered);
        node.Destroy();
        fixture.Run(0.05);
        audio.Dispose();

        Assert.True(audio.IsSilent);
        Assert.False(source.IsPlaying);
        // The time set to 0.5 earlier is not kept: a source without a device stays at zero.
        Assert.Equal(0f, source.Time);
        Assert.All(rendered, sample => Assert.Equal(0f, sample));
        var warning = Assert.Single(log.Warnings);
        Assert.Contains("silent", warning);
        Assert.Empty(fixture.Errors);
    }

    /// <summary>
    /// Thirty samples do divide by three, so the first case is refused for its channel count; 31
    /// samples leave half a frame in stereo.
    /// </summary>
    [Theory]
    [InlineData(3, 30)]
    [InlineData(0, 30)]
    [InlineData(2, 31)]
    public void ClipRefusesSamplesThatDoNotSplitIntoItsChannels(int channels, int length)
    {
        Assert.ThrowsAny<ArgumentException>(() => AudioClip.FromSamples(new float[length], channels, 48000, "bad"));
    }

    [Fact]
    public void ClipKeepsItsOwnCopy()
    {
        var samples = new float[] { 0.1f, 0.2f, 0.3f, 0.4f };
        var clip = AudioClip.FromSamples(samples, 2, 8000, "pair");
        // Changing the caller's array afterwards must not reach the clip.
        samples[0] = 9f;

        Assert.Equal(0.1f, clip.Sample(0), 4);
        Assert.Equal(0.4f, clip.Sample(3), 4);
        Assert.Equal(2, clip.Frames);
        // Two frames at 8,000 per second last 0.00025 s.
        Assert.Equal(0.00025f, clip.Length);
    }
}
