using Zenvale.Engine;
using Zenvale.Engine.Audio;
using Zenvale.Game.Core;

namespace Zenvale.Content.Core;

/// <summary>The sound manager's sources on the manager object: the music with its reverb, and the interface.</summary>
public static class SoundRig
{
    public static void Build(Node root, SoundControl sound)
    {
        var music = new Node("Music", root);
        sound.AudioSource_Music = music.Add(new AudioSource { Loop = true, Volume = 0f });
        sound.MusicReverb = music.Add(new ReverbFilter { Preset = ReverbPreset.Off });
        sound.AudioSource_UI = new Node("Interface", root).Add(new AudioSource { Volume = 0.4f });
        root.Add(new SoundLoader { Sound = sound });
    }
}
