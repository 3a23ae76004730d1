namespace Zenvale.Engine.Audio;

/// <summary>The player's sound choices as the audio system applies them: the listener's volume and the music.</summary>
public static class AudioSettings
{
    /// <summary>Volume of everything heard, 0 (silent) to 1.</summary>
    public static float ListenerVolume { get; set; } = 1f;

    /// <summary>The music source plays silently while set.</summary>
    public static bool MusicMuted { get; set; }
}
