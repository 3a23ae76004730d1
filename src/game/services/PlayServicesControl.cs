using Zenvale.Engine;
using Zenvale.Game.Core;
using Zenvale.Game.Data;
using Zenvale.Game.Menu;

namespace Zenvale.Game.Services;

/// <summary>
/// The games service for the game: sign-in at start, which takes the service's name as the player's, the
/// player-level leaderboard, the mission achievements and the service's two pages. Nothing waits for it.
/// </summary>
public sealed partial class PlayServicesControl : Component
{
    public static PlayServicesControl? instance;

    /// <summary>The player-level leaderboard of the games service.</summary>
    public string LeaderboardID_PlayerLevel = ServiceSettings.Current.LeaderboardID_PlayerLevel;

    /// <summary>The games service; with none every report is dropped.</summary>
    public IGamesService? Service;

    protected override void OnCreate() => Singleton.Register(ref instance, this);

    protected override void OnDestroyed() => Singleton.Release(ref instance, this);

    protected override void OnStart() => Service?.Authenticate(ProcessAuthentication);

    /// <summary>The sign-in's answer: on success the service's name becomes the player's, in the garage at once
    /// when it is open.</summary>
    public void ProcessAuthentication(SignInStatus status)
    {
        if (status != SignInStatus.Success || Service == null)
        {
            return;
        }

        Prefs.SetString(Keys.PlayerName, Service.DisplayName);
        if (Alive(MenuControl.instance))
        {
            MenuControl.instance!.ShowPlayerName();
        }
    }
}
