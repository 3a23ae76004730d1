/*
 * Holds an up-tempo song as data, created once when the class is initialized. Instruments define
 * the voices, Patterns the figures on the sixteenth grid, and Sections the order in which the two
 * are paired as "instrument:pattern". One pattern can serve several instruments, as "offbeat" does
 * for the closed and open hats, so editing it changes each part that names it. Renaming an
 * instrument or a pattern means changing the sections that use it as well.
 */
using static Zenvale.Content.Sound.PatternText;

namespace Zenvale.Content.Sound;

/// <summary>Energetic race music: E minor at 140 BPM, rolling sixteenth bass, off-beat stabs, a fast hook.</summary>
internal static class RaceTrack
{
    /// <summary>
    /// The kick's "four" lands on steps 0, 4, 8 and 12 of a bar, and the bass figure rests on just
    /// those steps. PerBar(4, ...) repeats each 4-step figure to fill a bar, so four figures make
    /// 64 steps, the length of the chords, hook and calm too; these need to change length together.
    /// The stabs sound on steps 2, 6, 10 and 14, along with the off-beat hats, and ChordOctave 4
    /// puts the Em stab at 64, 67 and 71. The sections total 40 bars, about 69 seconds, with the
    /// riser over steps 64 to 192.
    /// </summary>
    public static Song Song { get; } = new(
        "Redline Rush",
        Tempo: 140f,
        Seed: 23u,
        Instruments:
        [
            new Instrument("kick", 1f, Drum: DrumKind.Kick),
            new Instrument("clap", 0.5f, Drum: DrumKind.Clap, Reverb: 0.3f),
            new Instrument("snare", 0.45f, Drum: DrumKind.Snare, Reverb: 0.2f),
            new Instrument("hat", 0.2f, Drum: DrumKind.ClosedHat, Pan: -0.25f),
            new Instrument("open", 0.16f, Drum: DrumKind.OpenHat, Pan: 0.25f),
            new Instrument("crash", 0.25f, Drum: DrumKind.Crash, Reverb: 0.25f),
            new Instrument(
                "bass", 0.4f, new Tone(
                    Waveform.Saw, new Envelope(0.002f, 0.09f, 0.3f, 0.03f), Cutoff: 220f, FilterOctaves: 3f,
                    FilterDecay: 0.06f, Resonance: 1.4f, Sub: 0.45f), Duck: 0.5f),
            new Instrument(
                "stab", 0.17f, new Tone(
                    Waveform.Saw, new Envelope(0.003f, 0.16f, 0.15f, 0.09f), Cutoff: 1500f, FilterOctaves: 1.5f,
                    FilterDecay: 0.1f, Unison: 3, DetuneCents: 12f, Spread: 0.7f),
                Reverb: 0.25f, Delay: 0.2f, Duck: 0.3f, ChordOctave: 4),
            new Instrument(
                "pad", 0.16f, new Tone(
                    Waveform.Saw, new Envelope(0.6f, 1f, 0.8f, 0.9f), Cutoff: 900f, Unison: 3,
                    DetuneCents: 10f, Spread: 0.9f), Reverb: 0.5f, Duck: 0.5f),
            new Instrument(
                "lead", 0.17f, new Tone(
                    Waveform.Saw, new Envelope(0.006f, 0.2f, 0.6f, 0.12f), Cutoff: 2200f, FilterOctaves: 1.3f,
                    FilterDecay: 0.12f, Unison: 3, DetuneCents: 9f, Spread: 0.5f, Vibrato: 10f),
                Reverb: 0.25f, Delay: 0.25f),
        ],
        Patterns: new Dictionary<string, string>
        {
            ["four"] = "x...x...x...x...",
            ["half"] = "x.......x.......",
            ["back"] = "....x.......x...",
            ["sixteens"] = "xoxoxoxoxoxoxoxo",
            ["offbeat"] = "..x...x...x...x.",
            ["roll"] = Repeat("....x.......x...", 5) + " x...x...x...x... x.x.x.x.xxxxxxxx",
            ["crash"] = "x..............." + Rests(3),
            ["chords"] = "Em*16 C*16 D*16 B*16",
            ["stabs"] = PerBar(4, ". . Em*2", ". . C*2", ". . D*2", ". . B*2"),
            ["bass"] = PerBar(4, ". E1 E2 E1", ". C2 C3 C2", ". D2 D3 D2", ". B1 B2 B1"),
            ["hook"] = "B4*2 E5*2 G5*3 F#5*3 E5*2 D5*2 B4*2 | C5*2 E5*2 G5*3 A5*3 G5*2 E5*2 C5*2 | "
                + "D5*2 F#5*2 A5*3 B5*3 A5*2 F#5*2 D5*2 | D#5*4 F#5*4 B5*6 . .",
            ["calm"] = "G5*8 F#5*8 | E5*16 | F#5*8 A5*8 | F#5*16",
        },
        Sections:
        [
            new Section("intro", 4, "kick:four", "hat:offbeat", "pad:chords", "fadein"),
            new Section("build", 8, "kick:four", "hat:sixteens", "bass:bass", "pad:chords", "snare:roll",
                "riser"),
            new Section("drop", 8, "kick:four", "clap:back", "hat:sixteens", "open:offbeat", "crash:crash",
                "bass:bass", "stab:stabs", "lead:hook"),
            new Section("break", 8, "pad:chords", "lead:calm", "hat:offbeat", "stab:stabs"),
            new Section("drop", 8, "kick:four", "clap:back", "hat:sixteens", "open:offbeat", "crash:crash",
                "bass:bass", "stab:stabs", "lead:hook", "pad:chords"),
            new Section("outro", 4, "kick:four", "hat:offbeat", "bass:bass", "fadeout"),
        ],
        DelayBeats: 0.5f,
        DelayFeedback: 0.3f,
        RoomSize: 0.6f);
}
