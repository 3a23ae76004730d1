using Zenvale.Engine;

namespace Zenvale.Game.Core;

/// <summary>Plays the music and every interface sound.</summary>
public sealed partial class SoundControl : Component
{
    public static SoundControl? instance;

    /// <summary>Race music mode: the festival speakers play while set.</summary>
    public bool SpeakersActive;

    /// <summary>The player's car has come within reach of a speaker since the last transition.</summary>
    public bool FirstSpeakerConnect;

    protected override void OnCreate() => Singleton.Register(ref instance, this);
}
