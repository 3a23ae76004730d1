/*
 * Photographs the missions page, then opens the profile page for the leaderboard and the
 * achievements, starting from the main menu and returning to it. The mission and the score are put
 * in place through the game's own objects, while the pages are opened by taps. Board is used
 * twice, before and after the score is sent, and closes the leaderboard each time so that the next
 * button can be reached.
 */
using Zenvale.Game.Data;
using Zenvale.Game.Menu;
using Zenvale.Game.Services;

namespace Zenvale.Playtest;

/// <summary>The garage's missions page, with a mission to claim, and the games service's leaderboard, empty and
/// with the player's score, and achievements, for the garage tour.</summary>
public static class GarageServicesTour
{
    private const double Settle = 1.2;

    /// <summary>The mission shown waiting for its claim, and the level reported to the leaderboard.</summary>
    private const int ReadyMission = 1;
    private const int ReportedLevel = 7;

    public static void Pages(GameDriver game, string suffix, List<string> pictures)
    {
        // Needs at least two missions, since index 1 is written. With a null or shorter list the
        // page is still photographed, just without this claim.
        if (MissionList.instance?.Misssions is { Length: > ReadyMission } missions)
        {
            missions[ReadyMission].MissionSuccesCount = 1;
            missions[ReadyMission].RewardReady = true;
        }

        if (game.Tap(nameof(MenuControl.UI_MissionsButton)))
        {
            game.Wait(Settle);
            pictures.Add(game.Shot("garage-missions" + suffix));
            game.Tap(nameof(MenuControl.UI_MissionsButton_Back));
            game.Wait(Settle);
        }

        // The leaderboard and achievements are reached from the profile page, so there is nothing
        // more to visit without it.
        if (!game.Tap(nameof(MenuControl.UI_ProfileButton)))
        {
            return;
        }

        game.Wait(Settle);
        // Has to come before the score is sent, or the empty board could not be shown.
        Board(game, "garage-leaderboard-empty" + suffix, pictures);
        if (PlayServicesControl.instance is { } services)
        {
            services.Send_Leaderboard(ReportedLevel, services.LeaderboardID_PlayerLevel);
            Board(game, "garage-leaderboard" + suffix, pictures);
        }

        if (game.Tap(nameof(MenuControl.UI_Achievements_Button)))
        {
            game.Wait(0.5);
            pictures.Add(game.Shot("garage-achievements" + suffix));
            game.Tap(nameof(LocalGamesService.UI_AchievementsClose));
            game.Wait(0.3);
        }

        game.Tap(nameof(MenuControl.UI_ProfileButton_Back));
        game.Wait(Settle);
    }

    /// <summary>
    /// Expects the profile page to be open; if the button can't be tapped, the picture is left out
    /// and the problem stays recorded.
    /// </summary>
    private static void Board(GameDriver game, string name, List<string> pictures)
    {
        if (!game.Tap(nameof(MenuControl.UI_LeaderBoard_Button)))
        {
            return;
        }

        game.Wait(0.5);
        pictures.Add(game.Shot(name));
        game.Tap(nameof(LocalGamesService.UI_LeaderboardClose));
        game.Wait(0.3);
    }
}
