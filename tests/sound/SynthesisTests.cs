/*
 * Probes the song renderer with small made-up songs instead of whole tracks. OneNote wraps a
 * single pattern in a song with one instrument and one section, and the tests render it to look
 * for clicks, aliasing and rejected input. The repeatability test instead shortens the first
 * library song to a single section.
 */
using Zenvale.Content.Sound;

namespace Zenvale.Tests.Sound;

public class SynthesisTests
{
    /// <summary>A solo saw at full level has edges that read as clicks; this cutoff softens them.</summary>
    private const float Cutoff = 2000f;

    private static Song OneNote(Waveform wave, string pattern, uint seed = 5u) => new(
        "probe",
        Tempo: 120f,
        Seed: seed,
        Instruments: [new Instrument("voice", 0.5f, new Tone(wave, new Envelope(0.005f, 0.1f, 0.8f, 0.05f), Cutoff))],
        Patterns: new Dictionary<string, string> { ["p"] = pattern },
        Sections: [new Section("only", 1, "voice:p")]);

    [Theory]
    [InlineData(Waveform.Sine)]
    [InlineData(Waveform.Triangle)]
    [InlineData(Waveform.Saw)]
    [InlineData(Waveform.Square)]
    public void Notes_start_and_stop_without_clicks(Waveform wave)
    {
        var (sound, _) = SongRenderer.Render(OneNote(wave, "A3*3 . C4*2 . . E4 A4 . . . . . . . ."));
        var levels = SoundLevels.Of(sound);
        Assert.True(levels.Clicks == 0, levels.ToString());
        // The small margin allows for rounding around the ceiling.
        Assert.True(levels.PeakDb <= SongRenderer.CeilingDb + 1e-3, levels.ToString());
        // A silent render would pass the two checks above, so a minimum level is required.
        Assert.True(levels.RmsDb > -30, levels.ToString());
    }

    [Theory]
    [InlineData(Waveform.Saw)]
    [InlineData(Waveform.Square)]
    public void High_notes_do_not_fold_back_below_their_pitch(Waveform wave)
    {
        var (sound, _) = SongRenderer.Render(OneNote(wave, "A7*16"));
        // The window starts a quarter of a second in, past the onset of the note.
        var power = Spectrum.Power(sound.Samples, 2, SoundData.Rate / 4);
        var bin = SoundData.Rate / (double)Spectrum.Size;
        // A7 is 3520 Hz, so the peak is sought from about 3300 to 3740 Hz.
        var fundamental = power.Skip((int)(3300 / bin)).Take((int)(440 / bin)).Max();
        // The harmonics of A7 lie above it, so a strong peak between about 200 and 3000 Hz can
        // only be energy folded back.
        var below = power.Skip((int)(200 / bin)).Take((int)(2800 / bin)).Max();
        var db = 10 * Math.Log10(below / fundamental);
        Assert.True(db < -40, $"aliases at {db:F1} dB");
    }

    [Fact]
    public void Same_seed_renders_the_same_samples()
    {
        Section[] sections = [new Section("drop", 2, "kick:four", "hat:eights", "bass:bass")];
        var song = MusicLibrary.All[0] with { Sections = sections };
        Assert.Equal(SongRenderer.Render(song).Sound.Samples, SongRenderer.Render(song).Sound.Samples);
        // Only the seed differs here, so it must reach the samples.
        Assert.NotEqual(
            SongRenderer.Render(song).Sound.Samples, SongRenderer.Render(song with { Seed = 99u }).Sound.Samples);
    }

    /// <summary>
    /// No note is called H, Cmaj9 is not a plain note, and x is not a number.
    /// </summary>
    [Theory]
    [InlineData("H3")]
    [InlineData("Cmaj9")]
    [InlineData("C3*x")]
    public void Bad_pattern_tokens_are_reported(string token)
    {
        Assert.ThrowsAny<FormatException>(() => SongRenderer.Render(OneNote(Waveform.Sine, token)));
    }

    [Fact]
    public void Parts_naming_missing_patterns_are_reported()
    {
        // The song defines only the pattern p, so the lookup of this one fails.
        var song = OneNote(Waveform.Sine, "A3") with { Sections = [new Section("only", 1, "voice:missing")] };
        Assert.Throws<KeyNotFoundException>(() => SongRenderer.Render(song));
    }
}
