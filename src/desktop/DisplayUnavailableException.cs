namespace Zenvale.Desktop;

/// <summary>The game window could not be opened. The message is one sentence meant for the player.</summary>
public sealed class DisplayUnavailableException(string message) : Exception(message);
