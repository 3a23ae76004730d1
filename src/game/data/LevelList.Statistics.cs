using Zenvale.Game.Services;

namespace Zenvale.Game.Data;

public sealed partial class LevelList
{
    private const int PointsPerPlayerLevel = 30;
    private const int WinPoints = 6;
    private const int SecondPoints = 4;
    private const int ThirdPoints = 2;

    /// <summary>Grows with races finished and podiums; a new player is level 1.</summary>
    public int PlayerLevel;

    public int TotalPlayedLevel_AllRaces;
    public int TotalPlayedLevel_Winner;
    public int TotalPlayedLevel_Second;
    public int TotalPlayedLevel_Third;

    /// <summary>Loads the four race counters and works out the player level from them.</summary>
    public void PlayedLevelRefresh()
    {
        TotalPlayedLevel_AllRaces = Prefs.GetInt(Keys.PlayedAllRaces);
        TotalPlayedLevel_Winner = Prefs.GetInt(Keys.PlayedWinner);
        TotalPlayedLevel_Second = Prefs.GetInt(Keys.PlayedSecond);
        TotalPlayedLevel_Third = Prefs.GetInt(Keys.PlayedThird);
        var points = TotalPlayedLevel_AllRaces + ThirdPoints * TotalPlayedLevel_Third +
            WinPoints * TotalPlayedLevel_Winner + SecondPoints * TotalPlayedLevel_Second;
        PlayerLevel = points / PointsPerPlayerLevel + 1;
    }

    /// <summary>Counts a finished race with the player's final position (1 = first) and posts the new level.</summary>
    public void NewPlayedLevel(int PlayerRacePosition)
    {
        Prefs.SetInt(Keys.PlayedAllRaces, TotalPlayedLevel_AllRaces + 1);
        if (PlayerRacePosition == 3)
        {
            Prefs.SetInt(Keys.PlayedThird, TotalPlayedLevel_Third + 1);
        }
        else if (PlayerRacePosition == 2)
        {
            Prefs.SetInt(Keys.PlayedSecond, TotalPlayedLevel_Second + 1);
        }
        else if (PlayerRacePosition == 1)
        {
            Prefs.SetInt(Keys.PlayedWinner, TotalPlayedLevel_Winner + 1);
        }

        PlayedLevelRefresh();
        if (PlayServicesControl.instance is { } services)
        {
            services.Send_Leaderboard(PlayerLevel, services.LeaderboardID_PlayerLevel);
        }
    }
}
