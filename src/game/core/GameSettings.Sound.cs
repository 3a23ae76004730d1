using Zenvale.Engine.Audio;
using Zenvale.Engine.Ui;
using Zenvale.Game.Data;
using Zenvale.Game.Race;

namespace Zenvale.Game.Core;

/// <summary>The music and mute options, and the interface sounds the settings make.</summary>
public sealed partial class GameSettings
{
    public Toggle? MusicOn_Toggle;
    public Toggle? MusicOff_Toggle;
    public Toggle? MuteOff_Toggle;
    public Toggle? MuteOn_Toggle;

    public void MusicOn() => SetMusic(true);

    public void MusicOff() => SetMusic(false);

    public void SoundsMuteOff() => SetMute(false);

    public void SoundsMuteOn() => SetMute(true);

    /// <summary>The listener's volume that the stored mute choice asks for.</summary>
    public static float StoredListenerVolume() => 1f - Prefs.GetInt(Keys.SoundsMute);

    private void SetMusic(bool on)
    {
        Prefs.SetInt(Keys.Music, on ? 0 : 1);
        AudioSettings.MusicMuted = !on;
        PlayClick();
    }

    /// <summary>In a race the pause menu sets the listener's volume on resuming; elsewhere it is set now.</summary>
    private void SetMute(bool muted)
    {
        Prefs.SetInt(Keys.SoundsMute, muted ? 1 : 0);
        if (!Alive(GameControl.instance))
        {
            AudioSettings.ListenerVolume = muted ? 0f : 1f;
        }

        PlayClick();
    }

    /// <summary>The settings' click.</summary>
    private void PlayClick()
    {
        if (SoundControl.instance is { } sound)
        {
            sound.PlaySFX(sound.SimpleClick);
        }
    }

    /// <summary>The back sound of closing the screen.</summary>
    private void PlayBack()
    {
        if (SoundControl.instance is { } sound)
        {
            sound.PlaySFX(sound.Button_2);
        }
    }
}
