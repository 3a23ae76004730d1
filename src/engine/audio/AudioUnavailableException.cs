namespace Zenvale.Engine.Audio;

/// <summary>No sound output could be opened; the game then runs silent.</summary>
public sealed class AudioUnavailableException(string message) : Exception(message);
