using Zenvale.Engine;
using Zenvale.Game.Core;

namespace Zenvale.Game.Services;

public sealed class PlayServicesControl : Component
{
    public static PlayServicesControl? instance;

    /// <summary>The player-level leaderboard of the games service.</summary>
    public string LeaderboardID_PlayerLevel = "";

    protected override void OnCreate() => Singleton.Register(ref instance, this);

    protected override void OnDestroyed() => Singleton.Release(ref instance, this);

    /// <summary>Reports a score to a leaderboard of the games service.</summary>
    public void Send_Leaderboard(int Score, string LeaderboardID)
    {
        // The games-service client fills this in.
    }

    /// <summary>Unlocks the achievement on the games service.</summary>
    public void Send_Achievements(string AchievementID)
    {
        // The games-service client fills this in.
    }
}
