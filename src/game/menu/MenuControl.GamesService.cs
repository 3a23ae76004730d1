using Zenvale.Engine;
using Zenvale.Game.Data;
using Zenvale.Game.Services;

namespace Zenvale.Game.Menu;

/// <summary>The garage's doors to the games service's pages, and the name it signs the player in with.</summary>
public sealed partial class MenuControl
{
    public void UI_LeaderBoard_Button()
    {
        if (PlayServicesControl.instance is { } services)
        {
            services.Open_Leaderboard(services.LeaderboardID_PlayerLevel);
        }

        PlaySound(s => s.Button_1);
    }

    public void UI_Achievements_Button()
    {
        PlayServicesControl.instance?.Open_Achievements();
        PlaySound(s => s.Button_1);
    }

    /// <summary>Reads the stored name into the menu's label and the profile's field.</summary>
    public void ShowPlayerName()
    {
        PlayerName = Prefs.GetString(Keys.PlayerName);
        SetText(MenuPlayerName_Text, PlayerName);
        ProfilePlayerName_Text?.SetWithoutNotify(PlayerName);
    }
}
