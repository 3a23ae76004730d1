/*
 * Plays sources through a real audio system that renders to memory, and judges the result by its
 * loudness. Each test builds its own LoopbackRig, starts sounds, and calls Hear, which steps the
 * engine and returns only the samples of that stretch. Times given to Between therefore count from
 * the start of that Hear call, not from the start of the test. Set switches one way of silencing
 * on or off for the theory.
 */
using Zenvale.Engine.Audio;

namespace Zenvale.Tests.Audio;

public class PlaybackTests
{
    /// <summary>
    /// Loudness limits as RMS: above the first counts as audible, below the second as silent.
    /// Within this class the name hides the Heard sample type.
    /// </summary>
    private const float Heard = 0.1f;
    private const float Silence = 1e-4f;

    /// <summary>
    /// Each string must match a case in Set; "stop" is handled by its default branch.
    /// </summary>
    public static TheoryData<string> Silencers => ["listener volume 0", "mute", "volume 0", "game paused", "stop"];

    [Fact]
    public void PlayingSourceIsHeardAndKeepsTime()
    {
        using var rig = new LoopbackRig();
        var source = rig.Source(Sounds.Tone(0.5f));
        source.Play();

        var heard = rig.Hear(0.3);

        // A 0.5 sine has an RMS of 0.35; centred, each speaker gets about 0.6 of it.
        Assert.InRange(heard.Between(0.05, 0.3).Rms(), 0.18f, 0.25f);
        Assert.True(source.IsPlaying);
        // The source's clock should have moved about as far as the 0.3 s that were run, give or
        // take 50 ms.
        Assert.InRange(source.Time, 0.25f, 0.35f);
    }

    [Theory]
    [MemberData(nameof(Silencers))]
    public void SilencedSourceIsNotHeardUntilReleased(string silencer)
    {
        using var rig = new LoopbackRig();
        var source = rig.Source(Sounds.Tone());
        source.Play();
        // Lets the voice sound first, so the silencer acts on one already running.
        rig.Hear(0.1);

        Set(silencer, rig, source, silenced: true);
        // The first 50 ms after a change are left out, because a voice eases in and out over
        // LoopbackRig.Ramp frames, 2 ms at 48 kHz.
        var silenced = rig.Hear(0.2).Between(0.05, 0.2);
        Set(silencer, rig, source, silenced: false);
        var released = rig.Hear(0.2).Between(0.05, 0.2);

        Assert.True(silenced.Rms() < Silence, $"{silencer}: rms {silenced.Rms()}");
        Assert.True(released.Rms() > Heard, $"after {silencer}: rms {released.Rms()}");
    }

    [Fact]
    public void SoundStartedDuringThePauseWaitsForItsEnd()
    {
        using var rig = new LoopbackRig();
        var source = rig.Source(Sounds.Tone(0.3f));
        var shots = rig.Source(Sounds.Tone(0.3f));
        // The pause must come before both starts, as the test is about sounds begun while paused.
        rig.Audio.Paused = true;

        source.Play();
        shots.PlayOneShot(shots.Clip!, 1f);
        var during = rig.Hear(0.2);
        rig.Audio.Paused = false;
        var after = rig.Hear(0.2).Between(0.05, 0.2);

        // A source started in the pause reports itself as playing once the pause ends, without a
        // second Play.
        Assert.True(source.IsPlaying);
        Assert.True(during.Rms() < Silence);
        // Both 0.3 sines start together and add in phase: 0.6 × 0.6 (centred) / √2.
        Assert.InRange(after.Rms(), 0.23f, 0.28f);
    }

    [Fact]
    public void OneShotsOverlapOnOneSource()
    {
        using var rig = new LoopbackRig();
        var single = rig.Source(Sounds.Tone(0.2f));
        single.PlayOneShot(single.Clip!, 1f);
        var one = rig.Hear(0.2).Between(0.05, 0.2).Rms();
        // Ends the first shot, which would otherwise add to the loudness of the next measurement.
        single.StopAll();

        // Goes three past the limit; had those added voices instead of replacing some, the ratio
        // would be about 11 × 0.5 = 5.5 and fail.
        for (var i = 0; i < AudioSource.MaxOneShots + 3; i++)
        {
            single.PlayOneShot(single.Clip!, 0.5f);
        }

        var many = rig.Hear(0.2).Between(0.05, 0.2).Rms();

        // Eight in-phase voices at half volume sound four times as loud as one; the three extra replace others.
        Assert.InRange(many / one, 3.8f, 4.2f);
        // One-shots do not make the source itself count as playing; only Play does.
        Assert.False(single.IsPlaying);
    }

    [Fact]
    public void ClipEndsWithoutLoop()
    {
        using var rig = new LoopbackRig();
        var source = rig.Source(Sounds.Tone(seconds: 0.1f), loop: false);
        source.Play();

        var heard = rig.Hear(0.3);

        Assert.True(heard.Between(0, 0.09).Rms() > Heard);
        // Listening starts 50 ms after the 0.1 s clip has ended, well clear of its fade.
        Assert.True(heard.Between(0.15, 0.3).Rms() < Silence);
        Assert.False(source.IsPlaying);
    }

    [Fact]
    public void DestroyedSourceFallsSilent()
    {
        using var rig = new LoopbackRig();
        var source = rig.Source(Sounds.Tone());
        source.Play();
        rig.Hear(0.1);

        source.Node.Destroy();
        var heard = rig.Hear(0.2).Between(0.05, 0.2);

        Assert.True(heard.Rms() < Silence);
        // Play on a destroyed source must do nothing, and not throw.
        source.Play();
        Assert.False(source.IsPlaying);
    }

    /// <summary>
    /// Releasing sets the volumes back to 1, so a test must not rely on another level. After
    /// "stop", release means a new Play.
    /// </summary>
    private static void Set(string silencer, LoopbackRig rig, AudioSource source, bool silenced)
    {
        switch (silencer)
        {
            case "listener volume 0":
                rig.Audio.ListenerVolume = silenced ? 0f : 1f;
                break;
            case "mute":
                source.Mute = silenced;
                break;
            case "volume 0":
                source.Volume = silenced ? 0f : 1f;
                break;
            case "game paused":
                rig.Audio.Paused = silenced;
                break;
            default:
                if (silenced)
                {
                    source.Stop();
                }
                else
                {
                    source.Play();
                }

                break;
        }
    }
}
