namespace Zenvale.Content.Sound.Cars;

/// <summary>A seamless engine loop and the revolutions it holds exactly (a whole number of cycles).</summary>
public sealed record EngineLoop(float Rpm, bool OnLoad, SoundData Sound);
