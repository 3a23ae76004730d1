/*
 * Holds a second song in the same form as FestivalTrack: sounds, text patterns and a running
 * order, with no logic of its own. Section entries tie an instrument name to a pattern key by
 * plain text, so both sides must be spelt alike. The kick is recognised by its DrumKind in
 * KickDucking, not by its name, and its placed notes decide when bass, pad and arp dip. The Song
 * is created once and shared by its readers.
 */
using static Zenvale.Content.Sound.PatternText;

namespace Zenvale.Content.Sound;

/// <summary>Driving synthwave for the garage: F# minor at 100 BPM, octave bass, wide pads, a roomy snare.</summary>
internal static class GarageTrack
{
    /// <summary>
    /// A bar is 16 steps, 2.4 seconds at 100 BPM, so the 28 bars of sections last 67.2 seconds. The
    /// tom fill rests for three bars and plays in the second half of the fourth, so it leads into
    /// the chorus only while the build stays four bars long. Pad chords are held for a whole bar
    /// and then release over 0.8 seconds, overlapping the next chord. The arp's sustain is zero, so
    /// its notes die away even while held. The break has no kick, so nothing ducks there.
    /// </summary>
    public static Song Song { get; } = new(
        "Neon Garage",
        Tempo: 100f,
        Seed: 11u,
        Instruments:
        [
            new Instrument("kick", 0.95f, Drum: DrumKind.Kick),
            new Instrument("snare", 0.55f, Drum: DrumKind.Snare, Reverb: 0.55f),
            new Instrument("hat", 0.22f, Drum: DrumKind.ClosedHat, Pan: 0.3f),
            new Instrument("tom", 0.45f, Drum: DrumKind.Tom, Pan: -0.3f, Reverb: 0.3f),
            new Instrument("crash", 0.25f, Drum: DrumKind.Crash, Reverb: 0.3f),
            new Instrument(
                "bass", 0.42f, new Tone(
                    Waveform.Saw, new Envelope(0.003f, 0.15f, 0.6f, 0.04f), Cutoff: 260f, FilterOctaves: 2.6f,
                    FilterDecay: 0.11f, Sub: 0.5f), Duck: 0.35f),
            new Instrument(
                "pad", 0.2f, new Tone(
                    Waveform.Saw, new Envelope(0.45f, 1f, 0.8f, 0.8f), Cutoff: 1300f, Unison: 4,
                    DetuneCents: 14f, Spread: 0.85f), Reverb: 0.45f, Duck: 0.45f),
            new Instrument(
                "arp", 0.16f, new Tone(
                    Waveform.Saw, new Envelope(0.002f, 0.14f, 0f, 0.08f), Cutoff: 900f, FilterOctaves: 2.6f,
                    FilterDecay: 0.07f), Pan: 0.25f, Reverb: 0.2f, Delay: 0.35f, Duck: 0.3f),
            new Instrument(
                "lead", 0.2f, new Tone(
                    Waveform.Square, new Envelope(0.012f, 0.3f, 0.7f, 0.22f), Cutoff: 2400f, FilterOctaves: 1f,
                    FilterDecay: 0.15f, Unison: 2, DetuneCents: 8f, Spread: 0.3f, Vibrato: 14f),
                Reverb: 0.3f, Delay: 0.3f),
        ],
        Patterns: new Dictionary<string, string>
        {
            ["four"] = "x...x...x...x...",
            ["half"] = "x.......x.......",
            ["back"] = "....x.......x...",
            ["eights"] = "o.x.o.x.o.x.o.x.",
            ["fill"] = Rests(3) + "........x.x.x.xx",
            ["crash"] = "x..............." + Rests(3),
            ["chords"] = "F#m*16 D*16 A*16 E*16",
            ["bass"] = PerBar(4, "F#1*2 F#2*2", "D1*2 D2*2", "A1*2 A2*2", "E1*2 E2*2"),
            ["arp"] = PerBar(
                2, "F#3 A3 C#4 F#4 A4 F#4 C#4 A3", "D3 F#3 A3 D4 F#4 D4 A3 F#3",
                "A2 C#3 E3 A3 C#4 A3 E3 C#3", "E3 G#3 B3 E4 G#4 E4 B3 G#3"),
            ["hook"] = "C#5*3 A4*3 F#4*2 A4*4 C#5*4 | D5*6 C#5*2 A4*4 F#4*4 | "
                + "E5*3 C#5*3 A4*2 C#5*4 E5*4 | G#4*6 B4*2 E5*8",
            ["slow"] = "A4*8 C#5*8 | F#5*16 | E5*8 C#5*8 | B4*16",
        },
        Sections:
        [
            new Section("intro", 4, "pad:chords", "arp:arp", "fadein"),
            new Section("build", 4, "pad:chords", "arp:arp", "bass:bass", "kick:half", "hat:eights", "tom:fill",
                "riser"),
            new Section("chorus", 8, "kick:four", "snare:back", "hat:eights", "crash:crash", "bass:bass",
                "pad:chords", "arp:arp", "lead:hook"),
            new Section("break", 4, "pad:chords", "lead:slow", "hat:eights"),
            new Section("chorus", 4, "kick:four", "snare:back", "hat:eights", "crash:crash", "bass:bass",
                "pad:chords", "arp:arp", "lead:hook"),
            new Section("outro", 4, "pad:chords", "arp:arp", "kick:half", "fadeout"),
        ],
        DelayBeats: 0.75f,
        RoomSize: 0.85f);
}
