/*
 * Checks the music tracks as finished stereo mixes and as songs made of sections. Most tests take
 * their sound from MusicLibrary, whose render tasks are cached, so they can share the costly work.
 * The last test calls SongRenderer directly to get a fresh render, compares it with the cached one
 * and writes files for listening. Slice cuts a section out of the interleaved samples for the
 * level measurements.
 */
using System.Diagnostics;
using Zenvale.Content.Sound;

namespace Zenvale.Tests.Sound;

public class MusicTests
{
    public static TheoryData<int> Tracks()
    {
        var data = new TheoryData<int>();
        for (var i = 0; i < MusicLibrary.Count; i++)
        {
            data.Add(i);
        }

        return data;
    }

    [Theory]
    [MemberData(nameof(Tracks))]
    public async Task Track_is_a_long_clean_stereo_mix(int index)
    {
        var sound = await MusicLibrary.RenderAsync(index);
        var levels = SoundLevels.Of(sound);
        Assert.Equal(2, sound.Channels);
        Assert.Equal(SoundData.Rate, sound.SampleRate);
        Assert.True(sound.Seconds >= 60, $"{sound.Name} lasts {sound.Seconds:F1} s");
        Assert.True(levels.PeakDb <= -1.0, $"{sound.Name}: {levels}");
        // The average level is held in a band, so that no track is much louder or quieter than the
        // others.
        Assert.InRange(levels.RmsDb, -17.0, -11.0);
        Assert.True(Math.Abs(levels.Dc) < 1e-3, $"{sound.Name}: {levels}");
        Assert.True(levels.Clicks == 0, $"{sound.Name}: {levels}");
        // Stereo samples are interleaved, so these 20 cover the first ten frames of both channels.
        Assert.All(sound.Samples[..20], s => Assert.True(Math.Abs(s) < 1e-3));
        Assert.All(sound.Samples[^20..], s => Assert.True(Math.Abs(s) < 1e-3));
    }

    [Theory]
    [MemberData(nameof(Tracks))]
    public async Task Intro_and_drop_sound_different(int index)
    {
        var sound = await MusicLibrary.RenderAsync(index);
        var sections = MusicLibrary.Sections(index);
        Assert.Equal(["intro", "build"], sections.Take(2).Select(s => s.Name));
        Assert.Equal("outro", sections[^1].Name);
        var intro = SoundLevels.Of(Slice(sound, sections[0]), 2, sound.SampleRate);
        // The third section, right after intro and build, is taken as the drop.
        var drop = SoundLevels.Of(Slice(sound, sections[2]), 2, sound.SampleRate);
        // A gap of 3 dB means about twice the power.
        Assert.True(drop.RmsDb - intro.RmsDb > 3.0, $"intro {intro} / drop {drop}");
        // The absolute logarithm accepts a brighter or a darker drop, as long as the centroids
        // differ by more than a factor of 1.2, such as 1000 Hz against 1250 Hz.
        Assert.True(Math.Abs(Math.Log(drop.Centroid / intro.Centroid)) > Math.Log(1.2), $"intro {intro} / drop {drop}");
    }

    [Fact]
    public void Tracks_are_different_songs()
    {
        var songs = MusicLibrary.All;
        Assert.Equal(4, songs.Count);
        Assert.Equal(songs.Count, songs.Select(s => s.Tempo).Distinct().Count());
        Assert.Equal(songs.Count, songs.Select(s => s.Name).Distinct().Count());
    }

    [Fact]
    public async Task Render_and_clip_are_cached_and_a_bad_index_fails()
    {
        // This compares the tasks themselves, not their results, so a second caller joins the
        // first render even while it is still running.
        Assert.Same(MusicLibrary.RenderAsync(1), MusicLibrary.RenderAsync(1));
        Assert.Same(await MusicLibrary.RenderAsync(1), await MusicLibrary.RenderAsync(1));
        Assert.Same(MusicLibrary.ClipAsync(1), MusicLibrary.ClipAsync(1));
        // The valid indices run from 0 to Count - 1, so Count is the first one past the end.
        await Assert.ThrowsAsync<ArgumentOutOfRangeException>(() => MusicLibrary.RenderAsync(MusicLibrary.Count));
        await Assert.ThrowsAsync<ArgumentOutOfRangeException>(() => MusicLibrary.RenderAsync(-1));
        await Assert.ThrowsAsync<ArgumentOutOfRangeException>(() => MusicLibrary.ClipAsync(-1));

        // The clip is the render in 16-bit samples.
        var sound = await MusicLibrary.RenderAsync(1);
        var clip = await MusicLibrary.ClipAsync(1);
        Assert.Equal(sound.Samples.Length / sound.Channels, clip.Frames);
        Assert.True(clip.Streamed);
        // The loudest sample is where a wrong scale would show most. One 16-bit step is about
        // 0.00003, finer than the four decimals compared.
        var loudest = Enumerable.Range(0, sound.Samples.Length).MaxBy(i => Math.Abs(sound.Samples[i]));
        Assert.Equal(sound.Samples[loudest], clip.Sample(loudest), 4);
    }

    /// <summary>
    /// The listening tool: renders every track afresh (which also shows a render repeats the cached one sample for
    /// sample), writes a wave file and a spectrogram per track and a level report per section to tests/bin/sound.
    /// </summary>
    [Fact]
    public async Task Tool_writes_each_track_with_a_spectrogram_and_a_level_report()
    {
        var folder = WavFile.OutputFolder();
        var report = new List<string>();
        for (var index = 0; index < MusicLibrary.Count; index++)
        {
            var song = MusicLibrary.All[index];
            var clock = Stopwatch.StartNew();
            // Going past the cache is what makes the timing and the comparison below meaningful.
            var (sound, sections) = await Task.Run(() => SongRenderer.Render(song));
            var seconds = clock.Elapsed.TotalSeconds;
            Assert.Equal((await MusicLibrary.RenderAsync(index)).Samples, sound.Samples);
            // Spaces become underscores in file names, which is why the final check looks for
            // Neon_Garage.png.
            var stem = song.Name.Replace(' ', '_');
            WavFile.Save(sound, Path.Combine(folder, stem + ".wav"));
            Spectrum.SavePicture(sound.Samples, 2, sound.SampleRate, Path.Combine(folder, stem + ".png"));
            report.Add($"{song.Name,-16} {song.Tempo} BPM {sound.Seconds,5:F1} s  render {seconds:F2} s  "
                + SoundLevels.Of(sound));
            foreach (var span in sections)
            {
                var part = Slice(sound, span);
                report.Add($"    {span.Name,-8} {span.Start,5:F1}-{span.End,5:F1} s  "
                    + SoundLevels.Of(part, 2, sound.SampleRate));
            }
        }

        File.WriteAllLines(Path.Combine(folder, "music-levels.txt"), report);
        Assert.True(File.Exists(Path.Combine(folder, "Neon_Garage.png")));
    }

    /// <summary>
    /// Turns a span in seconds into indices of interleaved stereo. The cast to a whole frame comes
    /// before the doubling, so a cut starts on the first channel: at 1000 Hz, 1.2345 s is frame
    /// 1234 and index 2468, whereas doubling first would give 2469. An end past the sound is cut to
    /// its length.
    /// </summary>
    private static float[] Slice(SoundData sound, SectionSpan span)
    {
        var from = (int)(span.Start * sound.SampleRate) * 2;
        var to = Math.Min(sound.Samples.Length, (int)(span.End * sound.SampleRate) * 2);
        return sound.Samples[from..to];
    }
}
