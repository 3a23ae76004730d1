namespace Zenvale.Content.Sound;

/// <summary>
/// A pitched voice: detuned unison oscillators spread across the stereo field, a sub oscillator an octave down,
/// an amplitude envelope and a low-pass whose cutoff opens by <see cref="FilterOctaves"/> at each note start.
/// </summary>
public sealed record Tone(
    Waveform Wave,
    Envelope Amp,
    float Cutoff,
    float Resonance = 0.8f,
    float FilterOctaves = 0f,
    float FilterDecay = 0.2f,
    int Unison = 1,
    float DetuneCents = 0f,
    float Spread = 0f,
    float Sub = 0f,
    float Vibrato = 0f);
