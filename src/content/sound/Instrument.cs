namespace Zenvale.Content.Sound;

/// <summary>
/// One part of a song: either a pitched <see cref="Tone"/> or a drum voice. Sends feed the song's reverb and delay;
/// <see cref="Duck"/> is how far the part dips under each kick.
/// </summary>
public sealed record Instrument(
    string Name,
    float Gain,
    Tone? Tone = null,
    DrumKind? Drum = null,
    float Pan = 0f,
    float Reverb = 0f,
    float Delay = 0f,
    float Duck = 0f,
    int ChordOctave = 3);
