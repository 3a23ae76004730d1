/*
 * Describes one complete song as data, built once when the class is initialized. Sections name
 * their parts as "instrument:pattern", so the halves must match an instrument's name and a key in
 * Patterns; a bare word such as "riser" stands for an effect instead. PatternText's helpers write
 * out the repetitive strings, and PatternParser reads the notation. MusicLibrary keeps the song in
 * its list and hands it to SongRenderer.
 */
using static Zenvale.Content.Sound.PatternText;

namespace Zenvale.Content.Sound;

/// <summary>Darker night music: C minor at 118 BPM, broken kick, half-time snare, sub bass, a haunted lead.</summary>
internal static class NightTrack
{
    /// <summary>
    /// The pitched patterns each run four bars, 64 steps, with one chord to a bar, so a change of
    /// length in one takes it out of line with the chords. The pluck gets there from 8-step figures
    /// played twice per chord. The toms rest for 48 steps and hit at 56, 59 and 61, just ahead of
    /// the first drop. "G" has no suffix and so is a major triad, whose B natural the pluck, theme
    /// and drift share. The sections add up to 32 bars, about 65 seconds, with the riser over steps
    /// 64 to 128.
    /// </summary>
    public static Song Song { get; } = new(
        "Night Circuit",
        Tempo: 118f,
        Seed: 37u,
        Instruments:
        [
            new Instrument("kick", 1f, Drum: DrumKind.Kick),
            new Instrument("snare", 0.55f, Drum: DrumKind.Snare, Reverb: 0.6f),
            new Instrument("hat", 0.16f, Drum: DrumKind.ClosedHat, Pan: 0.35f, Delay: 0.2f),
            new Instrument("open", 0.12f, Drum: DrumKind.OpenHat, Pan: -0.35f),
            new Instrument("tom", 0.4f, Drum: DrumKind.Tom, Reverb: 0.5f),
            new Instrument(
                "bass", 0.55f, new Tone(
                    Waveform.Triangle, new Envelope(0.006f, 0.4f, 0.75f, 0.08f), Cutoff: 180f, FilterOctaves: 1.5f,
                    FilterDecay: 0.2f, Sub: 0.6f), Duck: 0.3f),
            new Instrument(
                "pad", 0.22f, new Tone(
                    Waveform.Saw, new Envelope(0.9f, 1.5f, 0.8f, 1.2f), Cutoff: 650f, Resonance: 1.2f, Unison: 4,
                    DetuneCents: 18f, Spread: 1f), Reverb: 0.6f, Duck: 0.25f),
            new Instrument(
                "pluck", 0.15f, new Tone(
                    Waveform.Square, new Envelope(0.002f, 0.2f, 0f, 0.12f), Cutoff: 500f, FilterOctaves: 2.5f,
                    FilterDecay: 0.09f), Pan: -0.2f, Reverb: 0.35f, Delay: 0.45f),
            new Instrument(
                "lead", 0.2f, new Tone(
                    Waveform.Triangle, new Envelope(0.04f, 0.5f, 0.8f, 0.4f), Cutoff: 3000f, Unison: 2,
                    DetuneCents: 6f, Spread: 0.4f, Vibrato: 22f), Reverb: 0.5f, Delay: 0.4f),
        ],
        Patterns: new Dictionary<string, string>
        {
            ["broken"] = "x.....x...x.....",
            ["half"] = "........x.......",
            ["ticks"] = "..o.x.o...o.x.oo",
            ["open"] = "..............x.",
            ["toms"] = Rests(3) + "........x..x.x..",
            ["chords"] = "Cm9*16 Abmaj7*16 Fm7*16 G*16",
            ["bass"] = "C1*6 C1*2 . . C2*2 C1*4 | Ab1*6 Ab1*2 . . Ab2*2 Ab1*4 | "
                + "F1*6 F1*2 . . F2*2 F1*4 | G1*6 G1*2 . . D2*2 G1*4",
            ["pluck"] = PerBar(
                2, "C4 . G4 . Eb4 . G4 Bb4", "Ab3 . Eb4 . C4 . Eb4 G4",
                "F3 . C4 . Ab3 . C4 Eb4", "G3 . D4 . B3 . D4 F4"),
            ["theme"] = "G5*6 F5*2 Eb5*8 | C5*12 . . Eb5*2 | F5*6 Eb5*2 C5*8 | D5*8 B4*8",
            ["drift"] = "Eb5*16 | C5*16 | Ab4*16 | B4*16",
        },
        Sections:
        [
            new Section("intro", 4, "pad:chords", "pluck:pluck", "fadein"),
            new Section("build", 4, "pad:chords", "pluck:pluck", "bass:bass", "hat:ticks", "tom:toms", "riser"),
            new Section("drop", 8, "kick:broken", "snare:half", "hat:ticks", "open:open", "bass:bass",
                "pad:chords", "pluck:pluck", "lead:theme"),
            new Section("break", 4, "pad:chords", "lead:drift"),
            new Section("drop", 8, "kick:broken", "snare:half", "hat:ticks", "open:open", "bass:bass",
                "pad:chords", "pluck:pluck", "lead:theme"),
            new Section("outro", 4, "pad:chords", "pluck:pluck", "hat:ticks", "fadeout"),
        ],
        DelayBeats: 0.75f,
        DelayFeedback: 0.45f,
        RoomSize: 0.95f);
}
