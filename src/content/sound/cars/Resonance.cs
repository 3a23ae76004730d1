namespace Zenvale.Content.Sound.Cars;

/// <summary>One resonance of an exhaust or intake: a band-pass at a fixed frequency.</summary>
public readonly record struct Resonance(float Hz, float Q, float Gain);
