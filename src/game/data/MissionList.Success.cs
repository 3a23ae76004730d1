using Zenvale.Engine;
using Zenvale.Game.Core;
using Zenvale.Game.Services;

namespace Zenvale.Game.Data;

public sealed partial class MissionList
{
    /// <summary>Counts one success of the mission at <paramref name="MissionIndex"/>. An index outside the
    /// catalogue is logged and ignored.</summary>
    public void MissionSucces(int MissionIndex)
    {
        if (MissionIndex < 0 || MissionIndex >= Misssions.Length)
        {
            Log.Warning($"There is no mission {MissionIndex}; the success is not counted.");
            return;
        }

        // The counts are written from memory, so they are read first even when a success comes before start.
        LoadMissions();
        var mission = Misssions[MissionIndex];
        var countKey = Keys.MissionSuccessCount(mission.MissionTitle);
        Prefs.SetInt(countKey, mission.MissionSuccesCount + 1);
        mission.MissionSuccesCount = Prefs.GetInt(countKey);
        TotalMissionSuccesCount++;
        Prefs.SetInt(Keys.RewardReady(mission.MissionTitle), 1);
        mission.RewardReady = true;

        ShowNotice(mission);
        if (SoundControl.instance is { } sound)
        {
            sound.PlaySFX(sound.Button_Positive);
        }

        if (mission.AchievementRequired == mission.MissionSuccesCount)
        {
            PlayServicesControl.instance?.Send_Achievements(mission.AchievementID);
        }
    }

    /// <summary>Restarts the notice even while one shows, so its animation plays again from the start.</summary>
    private void ShowNotice(Mission_List mission)
    {
        if (NotificationMissionImage != null)
        {
            NotificationMissionImage.Picture = mission.MissionSprite;
        }

        if (NotificationMissionText != null)
        {
            NotificationMissionText.Text = Engine.Localization?.Get(mission.MissionTitle_LanguageCode)
                ?? mission.MissionTitle;
        }

        NotificationMissionObject?.SetActive(false);
        NotificationMissionObject?.SetActive(true);
    }
}
