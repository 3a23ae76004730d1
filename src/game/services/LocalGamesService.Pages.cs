/*
 * Fills and opens the service's two pages from the stored record. Each Show method sets its labels
 * and objects first and activates its panel last, so an open page keeps its values until it is
 * shown again. While SignedIn is false the record stays hidden: no entry, and each achievement row
 * locked. Nodes and labels left unset are skipped.
 */
using System.Globalization;
using Zenvale.Engine;
using Zenvale.Engine.Ui;

namespace Zenvale.Game.Services;

/// <summary>The service's own pages: the leaderboard with the player's entry, and every achievement.</summary>
public sealed partial class LocalGamesService
{
    public Node? Leaderboard_Panel;
    public UiText? LeaderboardName_Text;
    public UiText? LeaderboardScore_Text;
    public UiText? LeaderboardRank_Text;

    /// <summary>Shown instead of the entry while the player has no score on the leaderboard.</summary>
    public Node? LeaderboardEmpty_Object;

    public Node? LeaderboardEntry_Object;
    public Node? Achievements_Panel;
    public AchievementRow[] Achievement_Rows = [];
    public UiText? AchievementsCount_Text;

    public void ShowLeaderboard(string leaderboardId)
    {
        // Null means signed out or no score yet, so a best score of 0 still shows as an entry.
        var best = SignedIn ? BestScore(leaderboardId) : null;
        LeaderboardEntry_Object?.SetActive(best != null);
        LeaderboardEmpty_Object?.SetActive(best == null);
        SetText(LeaderboardName_Text, DisplayName);
        SetText(LeaderboardScore_Text, best?.ToString(CultureInfo.InvariantCulture) ?? "");
        SetText(LeaderboardRank_Text, best != null ? "1" : "");
        Leaderboard_Panel?.SetActive(true);
    }

    public void ShowAchievements()
    {
        var unlocked = 0;
        foreach (var row in Achievement_Rows)
        {
            var open = SignedIn && IsUnlocked(row.AchievementID);
            unlocked += open ? 1 : 0;
            row.Unlocked_Object?.SetActive(open);
            row.Locked_Object?.SetActive(!open);
        }

        // The total is the number of rows on the page, so an unlocked achievement without a row
        // counts in neither number: two open rows of eleven read 2 / 11.
        SetText(AchievementsCount_Text, unlocked.ToString(CultureInfo.InvariantCulture) + " / " +
            Achievement_Rows.Length.ToString(CultureInfo.InvariantCulture));
        Achievements_Panel?.SetActive(true);
    }

    public void UI_LeaderboardClose() => Leaderboard_Panel?.SetActive(false);

    public void UI_AchievementsClose() => Achievements_Panel?.SetActive(false);

    private static void SetText(UiText? label, string text)
    {
        if (label != null)
        {
            label.Text = text;
        }
    }
}
