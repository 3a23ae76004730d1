/*
 * Describes one song purely as data: instruments, named patterns written as text, and the sections
 * that combine them. Entries such as "bass:bass" join an instrument's name to a pattern's key, so
 * renaming either means changing the section strings too, which the compiler cannot check. Entries
 * without a colon, such as "riser", name neither an instrument nor a pattern. The Song is built
 * once, when the class is initialised, and the same instance is returned afterwards.
 */
using static Zenvale.Content.Sound.PatternText;

namespace Zenvale.Content.Sound;

/// <summary>A bright festival anthem: D major at 128 BPM, off-beat bass, wide saw chords, a singing hook.</summary>
internal static class FestivalTrack
{
    /// <summary>
    /// Patterns are written on a grid of 16 steps to the bar, and a note's *n is its length in
    /// steps: the hook's first bar is 4 + 4 + 2 + 2 + 4 = 16. Keep that sum when editing, or later
    /// notes shift against the drums. The snare roll is 64 + 32 + 32 = 128 steps, eight bars,
    /// matching the build section that uses it. The sections total 36 bars, or 67.5 seconds at 128
    /// BPM. Only bass and chords set Duck, so piano and lead hold their level under the kick.
    /// </summary>
    public static Song Song { get; } = new(
        "Festival Lights",
        Tempo: 128f,
        Seed: 41u,
        Instruments:
        [
            new Instrument("kick", 1f, Drum: DrumKind.Kick),
            new Instrument("clap", 0.5f, Drum: DrumKind.Clap, Reverb: 0.35f),
            new Instrument("hat", 0.16f, Drum: DrumKind.ClosedHat, Pan: 0.2f),
            new Instrument("open", 0.2f, Drum: DrumKind.OpenHat, Pan: -0.2f),
            new Instrument("crash", 0.25f, Drum: DrumKind.Crash, Reverb: 0.3f),
            new Instrument("snare", 0.4f, Drum: DrumKind.Snare, Reverb: 0.3f),
            new Instrument(
                "bass", 0.42f, new Tone(
                    Waveform.Square, new Envelope(0.003f, 0.12f, 0.5f, 0.04f), Cutoff: 300f, FilterOctaves: 2f,
                    FilterDecay: 0.08f, Sub: 0.5f), Duck: 0.4f),
            new Instrument(
                "chords", 0.15f, new Tone(
                    Waveform.Saw, new Envelope(0.005f, 0.25f, 0.55f, 0.15f), Cutoff: 2200f, FilterOctaves: 1f,
                    FilterDecay: 0.2f, Unison: 5, DetuneCents: 20f, Spread: 1f),
                Reverb: 0.35f, Delay: 0.15f, Duck: 0.55f, ChordOctave: 4),
            new Instrument(
                "piano", 0.2f, new Tone(
                    Waveform.Triangle, new Envelope(0.003f, 0.6f, 0.1f, 0.3f), Cutoff: 4000f),
                Reverb: 0.4f, Delay: 0.2f),
            new Instrument(
                "lead", 0.17f, new Tone(
                    Waveform.Saw, new Envelope(0.008f, 0.25f, 0.7f, 0.18f), Cutoff: 3200f, FilterOctaves: 1f,
                    FilterDecay: 0.15f, Unison: 3, DetuneCents: 12f, Spread: 0.6f, Vibrato: 12f),
                Reverb: 0.3f, Delay: 0.3f),
        ],
        Patterns: new Dictionary<string, string>
        {
            ["four"] = "x...x...x...x...",
            ["back"] = "....x.......x...",
            ["offbeat"] = "..x...x...x...x.",
            ["sixteens"] = "oooxoooxoooxooox",
            ["roll"] = Repeat("....x.......x...", 4) + " x...x...x...x... x...x...x...x... "
                + "x.x.x.x.x.x.x.x. xxxxxxxxxxxxxxxx",
            ["crash"] = "x..............." + Rests(3),
            ["bass"] = PerBar(4, ". . D2*2", ". . A1*2", ". . B1*2", ". . G1*2"),
            ["stabs"] = "D*2 . D*2 . D*3 D*3 D*3 . | A*2 . A*2 . A*3 A*3 A*3 . | "
                + "Bm*2 . Bm*2 . Bm*3 Bm*3 Bm*3 . | G*2 . G*2 . G*3 G*3 G*3 .",
            ["keys"] = PerBar(4, "D4+F#4+A4*4", "C#4+E4+A4*4", "D4+F#4+B4*4", "D4+G4+B4*4"),
            ["hook"] = "F#5*4 A5*4 F#5*2 E5*2 D5*4 | E5*4 C#5*4 E5*2 F#5*2 E5*4 | "
                + "D5*4 F#5*4 B5*4 A5*4 | G5*6 F#5*2 E5*4 D5*4",
        },
        Sections:
        [
            new Section("intro", 4, "piano:keys", "hat:offbeat", "fadein"),
            new Section("build", 8, "piano:keys", "kick:four", "bass:bass", "snare:roll", "hat:sixteens", "riser"),
            new Section("drop", 8, "kick:four", "clap:back", "hat:sixteens", "open:offbeat", "crash:crash",
                "bass:bass", "chords:stabs", "lead:hook"),
            new Section("break", 4, "piano:keys", "lead:hook"),
            new Section("drop", 8, "kick:four", "clap:back", "hat:sixteens", "open:offbeat", "crash:crash",
                "bass:bass", "chords:stabs", "lead:hook", "piano:keys"),
            new Section("outro", 4, "piano:keys", "kick:four", "fadeout"),
        ],
        DelayBeats: 0.75f,
        DelayFeedback: 0.3f,
        RoomSize: 0.75f);
}
