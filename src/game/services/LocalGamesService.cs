using System.Globalization;
using Zenvale.Engine;
using Zenvale.Engine.Ui;
using Zenvale.Game.Data;

namespace Zenvale.Game.Services;

/// <summary>
/// The games service of this build, kept on this machine: sign-in always succeeds as the player of the saved
/// game, the best score of each leaderboard and the unlocked achievements are kept in a file beside the save,
/// and its two pages show them. Nobody else is on its leaderboard.
/// </summary>
public sealed partial class LocalGamesService : Component, IGamesService
{
    /// <summary>Percent of progress that unlocks an achievement.</summary>
    public const double UnlockedPercent = 100.0;

    private const int NameNumberMin = 10;
    private const int NameNumberEnd = 99;

    private readonly FrameQueue queue = new();
    private GamesServiceRecord? record;

    public bool SignedIn { get; private set; }

    /// <summary>The stored player name: what the player typed stays the service's name too.</summary>
    public string DisplayName => SignedIn ? Prefs.GetString(Keys.PlayerName) : "";

    /// <summary>Where the record is kept: the saved game's folder, or nowhere when the save is in memory.</summary>
    private string? Folder => Engine.Preferences.FolderPath;

    private GamesServiceRecord Record => record ??= GamesServiceRecord.Load(Folder);

    public void Authenticate(Action<SignInStatus> done)
    {
        queue.Later(() =>
        {
            if (!Prefs.HasKey(Keys.PlayerName))
            {
                var digits = Rng.Range(NameNumberMin, NameNumberEnd).ToString(CultureInfo.InvariantCulture);
                Prefs.SetString(Keys.PlayerName, "Driver-" + digits);
            }

            SignedIn = true;
            done(SignInStatus.Success);
        });
    }

    public void ReportScore(long score, string leaderboardId, Action<bool> done)
    {
        if (!SignedIn || leaderboardId.Length == 0)
        {
            queue.Later(() => done(false));
            return;
        }

        if (!Record.BestScores.TryGetValue(leaderboardId, out var best) || score > best)
        {
            Record.BestScores[leaderboardId] = score;
            Record.Save(Folder);
        }

        queue.Later(() => done(true));
    }

    public void ReportProgress(string achievementId, double percent, Action<bool> done)
    {
        if (!SignedIn || achievementId.Length == 0)
        {
            queue.Later(() => done(false));
            return;
        }

        if (percent >= UnlockedPercent && !Record.Unlocked.Contains(achievementId))
        {
            Record.Unlocked.Add(achievementId);
            Record.Save(Folder);
        }

        queue.Later(() => done(true));
    }

    /// <summary>The best score reported to the leaderboard, or none yet.</summary>
    public long? BestScore(string leaderboardId) =>
        Record.BestScores.TryGetValue(leaderboardId, out var best) ? best : null;

    public bool IsUnlocked(string achievementId) => Record.Unlocked.Contains(achievementId);

    protected override void OnFrame() => queue.RaiseDue();
}
