/*
 * Plays long stereo noise through a loopback rig and compares the capture with the clip, mostly by
 * counting how many frames in a row follow it from a given position. Hear runs the game along
 * while it captures; HearStill captures with no frames run, so the stream gets no new buffers.
 * Tests that stop, pause, seek or switch clips skip the first Ramp frames of the next capture and
 * move the expected clip position on by as much, which keeps the two aligned. Hold gives the three
 * ways of holding a stream one shape.
 */
using Zenvale.Engine.Audio;

namespace Zenvale.Tests.Audio;

/// <summary>A long clip reaches the device a few buffers at a time; what is heard must be the clip's own samples,
/// frame for frame.</summary>
public class StreamingTests
{
    private const int Rate = LoopbackRig.Rate;
    /// <summary>
    /// Frames left out at the head of a capture after a change, where the sound may still be fading
    /// and need not equal the clip's samples.
    /// </summary>
    private const int Ramp = LoopbackRig.Ramp;

    /// <summary>What holds the music, and what lets it go on.</summary>
    public static TheoryData<string> Holds => ["stop", "pause", "game pause"];

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void StreamedClipIsHeardInOrderAcrossItsBuffersAndItsEnd(bool loop)
    {
        using var rig = new LoopbackRig();
        var clip = Sounds.Music();
        var source = rig.Source(clip, loop: loop);
        source.Play();

        // 5.5 s of clip: 7 s crosses a dozen buffers and the end.
        var heard = rig.Hear(7.0);

        Assert.True(clip.Streamed);
        if (loop)
        {
            // Follows gives the number of matching frames, so equality with the whole capture
            // means that not one was lost, repeated or out of place.
            Assert.Equal(heard.Frames, heard.Follows(clip, 0));
            Assert.True(source.IsPlaying);
            // 7 s into a looping clip of 5.5 s leaves the position at 1.5 s.
            Assert.InRange(source.Time, 1.49f, 1.51f);
        }
        else
        {
            Assert.Equal(clip.Frames, heard.Follows(clip, 0, loop: false));
            // After the clip's last frame and one ramp, all that remains of the capture must be
            // silent.
            Assert.Equal(heard.Frames - clip.Frames - Ramp, heard.From(clip.Frames + Ramp).SilentFrames());
            Assert.False(source.IsPlaying);
        }
    }

    [Fact]
    public void ClipOnDiskIsHeardAsTheSameClipAndLeavesNoFileBehind()
    {
        var folder = Path.Combine(Path.GetTempPath(), "zenvale-tests-" + Guid.NewGuid().ToString("N"));
        try
        {
            var samples = Sounds.MusicSamples();
            var inMemory = AudioClip.FromSamples(samples, 2, Rate, "music");
            var onDisk = AudioClip.OnDisk(samples, 2, Rate, "music", folder);
            Assert.True(onDisk.IsOnDisk);
            Assert.Equal(inMemory.Frames, onDisk.Frames);
            // GetFiles throws when the folder is missing, so this also shows that OnDisk made it.
            // The clip has yet to be played, and still no file may be listed.
            Assert.Empty(Directory.GetFiles(folder));

            using (var rig = new LoopbackRig())
            {
                rig.Source(onDisk, loop: true).Play();
                var heard = rig.Hear(7.0);
                Assert.Equal(heard.Frames, heard.Follows(inMemory, 0));
            }

            // Played as a one-shot, it is read whole from its file.
            using (var rig = new LoopbackRig())
            {
                // The source's own tone is never started. If it sounded too, the mix would no
                // longer match the music.
                rig.Source(Sounds.Tone(0.3f)).PlayOneShot(onDisk, 1f);
                var heard = rig.Hear(1.0);
                Assert.Equal(heard.Frames, heard.Follows(inMemory, 0, loop: false));
            }
        }
        finally
        {
            Directory.Delete(folder, recursive: true);
        }
    }

    [Fact]
    public void ClipThatCannotGoToDiskStaysInMemory()
    {
        // GetTempFileName creates a real file. No folder can be made beneath a file, so the path
        // below is sure to fail.
        var blocker = Path.GetTempFileName();
        try
        {
            var samples = Sounds.MusicSamples(seconds: 1f);
            var clip = AudioClip.OnDisk(samples, 2, Rate, "music", Path.Combine(blocker, "under-a-file"));
            Assert.False(clip.IsOnDisk);
            // Two channels share the array, so there are half as many frames as samples; Sample,
            // though, takes an index into the single samples.
            Assert.Equal(samples.Length / 2, clip.Frames);
            Assert.Equal(samples[123], clip.Sample(123), 4);
        }
        finally
        {
            File.Delete(blocker);
        }
    }

    [Theory]
    [MemberData(nameof(Holds))]
    public void HeldStreamStaysSilentPastItsQueueAndGoesOnWhenLetGo(string hold)
    {
        using var rig = new LoopbackRig();
        var clip = Sounds.Music();
        var source = rig.Source(clip);
        source.Play();
        var before = rig.Hear(0.5);

        Hold(hold, rig, source, held: true);
        // 3 s is longer than the queue can last, which the test of a dry stream puts at 2 s at
        // most, so the silence must hold after the queued sound would have run out.
        var during = rig.Hear(3.0);
        // Has to be read before the hold is let go, as that starts the source again.
        var playingWhileHeld = source.IsPlaying;
        Hold(hold, rig, source, held: false);
        var after = rig.Hear(2.5);

        Assert.Equal(during.Frames - Ramp, during.From(Ramp).SilentFrames());
        // Only the game-wide pause counts the music as playing: it goes on by itself.
        Assert.Equal(hold == "game pause", playingWhileHeld);
        // A stop starts again from the top; a pause goes on from where it was, with nothing skipped.
        var from = hold == "stop" ? 0 : before.Frames;
        Assert.Equal(after.Frames - Ramp, after.From(Ramp).Follows(clip, from + Ramp));
    }

    [Theory]
    [InlineData("nothing")]
    [MemberData(nameof(Holds))]
    public void StreamThatRanDryPlaysOnByItselfFromWhereItsFeedStopped(string whileDry)
    {
        using var rig = new LoopbackRig();
        var clip = Sounds.Music();
        var source = rig.Source(clip);
        source.Play();
        var before = rig.Hear(0.5);

        // No frame runs for 2.5 s, as when the window is held still: the queue plays out, then silence.
        var still = rig.HearStill(2.5);
        // The count of matching frames measures how much was queued when the frames stopped
        // coming.
        var queued = still.Follows(clip, before.Frames);
        var playingWhenDry = source.IsPlaying;
        if (whileDry != "nothing")
        {
            Hold(whileDry, rig, source, held: true);
            rig.Hear(0.5);
            Hold(whileDry, rig, source, held: false);
        }

        var after = rig.Hear(2.5);

        Assert.InRange(queued, (int)(0.75 * Rate), (int)(2.0 * Rate));
        // The library lets its last mix die away over a few milliseconds.
        var dry = queued + Rate / 20;
        Assert.Equal(still.Frames - dry, still.From(dry).SilentFrames());
        // A stream that has run dry still reports that it is playing, since nobody stopped it.
        Assert.True(playingWhenDry);
        // Silence uses up no clip: with 0.5 s heard and 1 s queued, the music goes on at 1.5 s,
        // however long the gap or the hold was. Only a stop goes back to the top.
        var from = whileDry == "stop" ? 0 : before.Frames + queued;
        Assert.Equal(after.Frames - Ramp, after.From(Ramp).Follows(clip, from + Ramp));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void TimeMovesTheStream(bool playing)
    {
        using var rig = new LoopbackRig();
        var clip = Sounds.Music();
        var source = rig.Source(clip);
        if (playing)
        {
            source.Play();
            rig.Hear(0.5);
        }

        // Set while the stream plays, this must drop what is already queued from the old place;
        // set before Play, it must survive the start.
        source.Time = 4.5f;
        if (!playing)
        {
            source.Play();
        }

        // Read before the next capture, which moves the time on.
        var time = source.Time;
        var heard = rig.Hear(2.5);

        Assert.Equal(4.5f, time, 3);
        // On across the loop point at 5.5 s.
        Assert.Equal(heard.Frames - Ramp, heard.From(Ramp).Follows(clip, (int)(4.5f * Rate) + Ramp));
    }

    [Fact]
    public void VolumeAndPitchApplyToTheStream()
    {
        using var rig = new LoopbackRig();
        var clip = Sounds.Music();
        var source = rig.Source(clip);
        source.Volume = 0.5f;
        source.Play();

        var half = rig.Hear(1.0);
        source.Volume = 1f;
        source.Pitch = 2f;
        var fast = rig.Hear(3.0);

        Assert.Equal(half.Frames, half.Follows(clip, 0, gain: 0.5f));
        // Twice as fast: 1 s + 6 s of clip, past its end at 5.5 s; its queue runs down twice as fast, never dry.
        Assert.InRange(source.Time, 1.45f, 1.55f);
        // At double pitch the output no longer matches the clip frame for frame, so gaps are
        // looked for by level instead, in windows of 20 ms.
        for (var at = 0.1; at < 3.0; at += 0.02)
        {
            Assert.True(fast.Between(at, at + 0.02).Rms() > 0.1f, $"a gap at {at:0.00} s");
        }
    }

    [Fact]
    public void OneSourceSwitchesBetweenStreamedAndWholeClips()
    {
        using var rig = new LoopbackRig();
        // Different seeds give different noise, so leftovers of one clip cannot pass for the
        // other.
        var first = Sounds.Music(seed: 5);
        var second = Sounds.Music(seed: 6);
        var tone = Sounds.Tone(0.5f);
        var source = rig.Source(first);
        source.Play();
        rig.Hear(1.0);

        source.Clip = second;
        source.Play();
        var heardSecond = rig.Hear(2.5);
        source.Clip = tone;
        source.Play();
        // The window measured below opens at 1.1 s, after the tone's single second, so only a loop
        // can fill it.
        var heardTone = rig.Hear(2.5);
        source.Clip = first;
        source.Play();
        var heardFirst = rig.Hear(2.5);

        // Each new clip starts from its own beginning; the position reached in the clip before it
        // is not carried over.
        Assert.Equal(heardSecond.Frames - Ramp, heardSecond.From(Ramp).Follows(second, Ramp));
        // The 1 s tone loops as a whole clip again.
        Assert.InRange(heardTone.Between(1.1, 2.5).Rms(), 0.18f, 0.25f);
        Assert.Equal(heardFirst.Frames - Ramp, heardFirst.From(Ramp).Follows(first, Ramp));
    }

    [Fact]
    public void StreamGoesWithItsSceneAndTheSameClipStreamsOnAnotherDevice()
    {
        var clip = Sounds.Music();
        using var first = new LoopbackRig();
        var source = first.Source(clip);
        source.Play();
        first.Hear(0.5);

        // Loading another scene takes the playing source away without a call to Stop, and its
        // sound and its device source must both go.
        first.Fixture.Load("Elsewhere", _ => { });
        var gone = first.Hear(2.5);
        // The first rig is still open here, so the shared clip has to stream afresh on a second
        // device while the first one lives.
        using var second = new LoopbackRig();
        var again = second.Source(clip);
        again.Play();
        var heard = second.Hear(2.5);

        Assert.Equal(gone.Frames - Ramp, gone.From(Ramp).SilentFrames());
        Assert.Equal(0, first.Audio.LiveSources);
        Assert.Equal(heard.Frames, heard.Follows(clip, 0));
    }

    /// <summary>
    /// Holds the music or lets it go. Stop is let go with Play, which starts from the top, while
    /// the pauses resume in place. The last case acts on the whole rig instead of the source and
    /// takes any other word, so a caller with nothing to hold must not call this.
    /// </summary>
    private static void Hold(string hold, LoopbackRig rig, AudioSource source, bool held)
    {
        switch (hold)
        {
            case "stop":
                if (held)
                {
                    source.Stop();
                }
                else
                {
                    source.Play();
                }

                break;
            case "pause":
                if (held)
                {
                    source.Pause();
                }
                else
                {
                    source.UnPause();
                }

                break;
            default:
                rig.Audio.Paused = held;
                break;
        }
    }
}
