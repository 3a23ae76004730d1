using System.Numerics;
using Zenvale.Engine;

namespace Zenvale.Game.Core;

/// <summary>A festival speaker in a race or open-world scene: near it, the race music rises.</summary>
public sealed class SpeakerVolume : Component
{
    /// <summary>At the speaker itself the music reaches this volume.</summary>
    private const float LevelAtSpeaker = 0.54f;

    /// <summary>Reach of the speaker, in metres.</summary>
    public float ConnectingDistance = 80f;

    /// <summary>Distance to the player's car measured in the last frame, in metres.</summary>
    public float MainSourcesDistance;

    protected override void OnFrame()
    {
        var sound = SoundControl.instance;
        var car = GeneralManager.instance?.MainCarController;
        if (!Alive(sound) || !sound!.SpeakersActive || !Alive(car) || sound.AudioSource_Music is not { } music)
        {
            return;
        }

        var d = Vector3.Distance(Transform.Position, car!.Transform.Position);
        MainSourcesDistance = d;
        if (d >= ConnectingDistance)
        {
            return;
        }

        var level = (1f - d / ConnectingDistance) * LevelAtSpeaker;
        if (music.Volume < level)
        {
            music.Volume = level;
            sound.FirstSpeakerConnect = true;
        }
    }
}
