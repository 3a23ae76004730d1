using Zenvale.Engine;
using Zenvale.Engine.Audio;
using Zenvale.Game.Menu;
using Zenvale.Game.Race;

namespace Zenvale.Game.Core;

/// <summary>
/// Plays the music and every interface sound. The music is a playlist that moves on when the player comes back
/// from a race; its volume eases toward a target set by the kind of scene, and in races the speakers lift it.
/// </summary>
public sealed partial class SoundControl : Component
{
    /// <summary>The music never eases below this.</summary>
    private const float MusicFloor = 0.14f;

    public static SoundControl? instance;

    public AudioSource? AudioSource_Music;
    public ReverbFilter? MusicReverb;
    public AudioSource? AudioSource_UI;

    /// <summary>The playlist. A track may still be being made when it is due; it starts as soon as it is ready.</summary>
    public AudioClip?[] GameMusic = [];

    public int PlayedMusicIndex;
    public float TargetVolume;
    public float VolumeLerpSpeed = 0.6f;

    /// <summary>Race music mode: the festival speakers play while set.</summary>
    public bool SpeakersActive;

    /// <summary>The player's car has come within reach of a speaker since the last transition.</summary>
    public bool FirstSpeakerConnect;

    private bool trackWaiting;

    protected override void OnCreate() => Singleton.Register(ref instance, this);

    protected override void OnDestroyed() => Singleton.Release(ref instance, this);

    protected override void OnStart()
    {
        PlayedMusicIndex = Rng.Range(0, GameMusic.Length);
        PlayNewMusic();
    }

    /// <summary>Plays a clip once on the interface source; sounds may overlap.</summary>
    public void PlaySFX(AudioClip? ClipName)
    {
        if (ClipName != null)
        {
            AudioSource_UI?.PlayOneShot(ClipName);
        }
    }

    /// <summary>Moves to the next track and starts it from silence.</summary>
    public void PlayNewMusic()
    {
        if (AudioSource_Music == null || GameMusic.Length == 0)
        {
            return;
        }

        AudioSource_Music.Volume = 0;
        PlayedMusicIndex++;
        if (PlayedMusicIndex >= GameMusic.Length)
        {
            PlayedMusicIndex = 0;
        }

        trackWaiting = true;
        StartWaitingTrack();
    }

    protected override void OnFrame()
    {
        if (trackWaiting)
        {
            StartWaitingTrack();
        }

        var music = AudioSource_Music;
        if (music == null)
        {
            return;
        }

        // The player's sound choices hold in every scene.
        music.Mute = AudioSettings.MusicMuted;
        if (Engine.GetSystem<AudioSystem>() is { } audio)
        {
            audio.ListenerVolume = AudioSettings.ListenerVolume;
        }

        if (TargetVolume < MusicFloor)
        {
            TargetVolume = MusicFloor;
        }

        music.Volume += (TargetVolume - music.Volume) * Math.Clamp(Time.DeltaTime * VolumeLerpSpeed, 0f, 1f);
        ChooseTargets();
    }

    private void ChooseTargets()
    {
        if (Alive(MenuControl.instance))
        {
            SetTargets(0.2f, ReverbPreset.Off, 0.6f, 0.4f);
        }
        else if (Alive(GameControl.instance))
        {
            if (!SpeakersActive)
            {
                SetTargets(0.8f, ReverbPreset.Off, 1f, 0.8f);
            }
            else if (!FirstSpeakerConnect)
            {
                SetTargets(0f, ReverbPreset.Psychotic, 1f, 0.8f);
            }
            else
            {
                VolumeLerpSpeed = 8f;
                SetUiVolume(0.8f);
            }
        }
        else
        {
            SetTargets(0.8f, ReverbPreset.Off, 0.6f, 0.4f);
        }
    }

    private void SetTargets(float target, ReverbPreset reverb, float speed, float uiVolume)
    {
        TargetVolume = target;
        if (MusicReverb != null)
        {
            MusicReverb.Preset = reverb;
        }

        VolumeLerpSpeed = speed;
        SetUiVolume(uiVolume);
    }

    private void SetUiVolume(float volume)
    {
        if (AudioSource_UI != null)
        {
            AudioSource_UI.Volume = volume;
        }
    }

    private void StartWaitingTrack()
    {
        var clip = PlayedMusicIndex < GameMusic.Length ? GameMusic[PlayedMusicIndex] : null;
        if (clip == null || AudioSource_Music == null)
        {
            return;
        }

        trackWaiting = false;
        AudioSource_Music.Clip = clip;
        AudioSource_Music.Play();
    }
}
