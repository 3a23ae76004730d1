namespace Zenvale.Game.Services;

/// <summary>The games service as the game uses it: sign-in, reports that are sent and forgotten, and the
/// service's own pages. Callbacks come on a later frame, on the main thread.</summary>
public interface IGamesService
{
    void Authenticate(Action<SignInStatus> done);

    /// <summary>The signed-in player's name; empty while nobody is signed in.</summary>
    string DisplayName { get; }

    void ReportScore(long score, string leaderboardId, Action<bool> done);

    /// <summary>Progress in percent; 100 unlocks the achievement.</summary>
    void ReportProgress(string achievementId, double percent, Action<bool> done);

    void ShowLeaderboard(string leaderboardId);

    void ShowAchievements();
}
