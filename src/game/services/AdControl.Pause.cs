using Zenvale.Engine;
using Zenvale.Engine.Audio;
using Zenvale.Game.Data;

namespace Zenvale.Game.Services;

/// <summary>Time and sound stop while an advertisement shows. Only normal speed pauses and only a full stop
/// resumes, so a game already paused, slowed or sped up is left as it is.</summary>
public sealed partial class AdControl
{
    public void GamePausedForAds(bool Status)
    {
        if (Status)
        {
            if (Time.Scale == 1f)
            {
                Time.Scale = 0f;
                AudioSettings.ListenerVolume = 0f;
            }

            return;
        }

        if (Time.Scale == 0f)
        {
            Time.Scale = 1f;
            if (Prefs.GetInt(Keys.SoundsMute) == 0)
            {
                AudioSettings.ListenerVolume = 1f;
            }
        }
    }
}
