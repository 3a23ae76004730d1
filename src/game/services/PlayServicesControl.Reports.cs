using Zenvale.Engine;

namespace Zenvale.Game.Services;

/// <summary>Reports to the service, sent and forgotten: a failure only means no success line in the log.</summary>
public sealed partial class PlayServicesControl
{
    /// <summary>Progress in percent that unlocks an achievement.</summary>
    private const double UnlockedPercent = 100.0;

    private static readonly Action<bool> ScoreSent = ok =>
    {
        if (ok)
        {
            Log.Info("Score send success.");
        }
    };

    private static readonly Action<bool> AchievementSent = ok =>
    {
        if (ok)
        {
            Log.Info("Achievement unlock success.");
        }
    };

    /// <summary>Reports a score to a leaderboard of the games service.</summary>
    public void Send_Leaderboard(int Score, string LeaderboardID) =>
        Service?.ReportScore(Score, LeaderboardID, ScoreSent);

    /// <summary>Unlocks the achievement on the games service.</summary>
    public void Send_Achievements(string AchievementID) =>
        Service?.ReportProgress(AchievementID, UnlockedPercent, AchievementSent);

    public void Open_Leaderboard(string LeaderboardID) => Service?.ShowLeaderboard(LeaderboardID);

    public void Open_Achievements() => Service?.ShowAchievements();
}
