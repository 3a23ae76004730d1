/*
 * Takes one mission from its last upgrade to its reward in a running game. Preferences are seeded
 * so that a single upgrade completes it, and the test then moves through the tuning, missions and
 * achievements pages by tapping controls named after their handlers, with a colon and a number to
 * pick one of several. The order matters: the upgrade has to come first, or there would be no
 * claim button to tap.
 */
using Zenvale.Game.Data;
using Zenvale.Game.Menu;
using Zenvale.Game.Services;

namespace Zenvale.Tests.Services;

/// <summary>A mission earned in the workshop, claimed on the missions page and seen among the achievements.</summary>
public sealed class MissionsJourneyTests
{
    /// <summary>
    /// One index serves the claim button's name, Missions_Buttons and the achievement row's name,
    /// so missions and achievements must keep the same order.
    /// </summary>
    private const int FullyTuned = 9;

    /// <summary>
    /// Speed is left out because it is the part the test upgrades itself.
    /// </summary>
    private static readonly string[] Parts = ["Acceleration", "Handling", "Braking", "Drifting", "Offroad"];

    [Fact]
    public void TheLastUpgradeUnlocksItsAchievementAndTheClaimPaysFiveCoinsOnce()
    {
        using var game = AdGame.Open(new AdGame.Network(), p =>
        {
            p.SetInt(Keys.TotalTuningCard, 1);
            p.SetInt(Keys.TotalCoin, 100);
        });
        var id = CarList.instance!.SelectedCarCode;
        foreach (var part in Parts)
        {
            game.Preferences.SetFloat(Keys.Upgrade(id, part), 7f);
        }

        // Speed starts at 6, one below the others, so a single upgrade is left to do.
        game.Preferences.SetFloat(Keys.Upgrade(id, "Speed"), 6f);
        var cars = CarList.instance;
        // The values above were written after the game had started, so the loaded upgrade data has
        // to be refreshed from them.
        cars.RefreshUpgradeData(cars.SelectedCarClass, cars.SelectedCarModel, cars.SelectedCarVariant, id);
        Assert.True(game.Tap(nameof(MenuControl.UI_ShowroomButton)));
        game.Wait(0.6);
        Assert.True(game.Tap(nameof(MenuControl.UI_TuningButton)));
        game.Wait(0.6);
        Assert.True(game.Tap(nameof(MenuControl.UI_TuningOpenAcceptPanel) + ":6"));
        game.Step();
        Assert.True(game.Tap(nameof(MenuControl.UI_UpgradeTuningButton)));
        game.Wait(0.5);
        Assert.True(game.Tap(nameof(MenuControl.UI_TuningButton_Back)));
        game.Wait(0.6);
        Assert.True(game.Tap(nameof(MenuControl.UI_ShowroomButton_Back)));
        game.Wait(0.6);

        Assert.True(game.Tap(nameof(MenuControl.UI_MissionsButton)));
        game.Wait(0.6);
        var claim = nameof(MenuControl.UI_MissionClaim_Button) + ":" + FullyTuned;
        Assert.Null(game.FindVisible(nameof(MenuControl.UI_MissionClaim_Button) + ":0"));

        // The row scrolls: the card sits near its end.
        Assert.True(game.Drag("Missions", -2400, 0));
        game.Wait(0.5);
        Assert.True(game.Tap(claim), string.Join("; ", game.Problems));
        // The 100 seeded coins plus 5 for the claim; the upgrade left the coins untouched.
        Assert.Equal(105, MenuControl.instance!.TotalCoin);
        Assert.Null(game.FindVisible(claim));
        // The button is hidden by now, so the handler is called directly to prove that a repeated
        // claim pays nothing.
        MenuControl.instance.UI_MissionClaim_Button(MenuControl.instance.Missions_Buttons[FullyTuned]);
        Assert.Equal(105, MenuControl.instance.TotalCoin);
        Assert.Equal(0, game.Preferences.GetInt(Keys.RewardReady("Fully Tuned")));

        Assert.True(game.Tap(nameof(MenuControl.UI_MissionsButton_Back)));
        game.Wait(0.6);
        Assert.True(game.Tap(nameof(MenuControl.UI_ProfileButton)));
        game.Wait(0.6);
        Assert.True(game.Tap(nameof(MenuControl.UI_Achievements_Button)));
        game.Step();
        var row = game.FindVisible("Achievement" + FullyTuned)!.Get<AchievementRow>()!;
        Assert.True(row.Unlocked_Object!.ActiveSelf);
        Assert.False(row.Locked_Object!.ActiveSelf);
        var others = ((LocalGamesService)PlayServicesControl.instance!.Service!).Achievement_Rows
            .Where(r => r != row);
        Assert.All(others, r => Assert.True(r.Locked_Object!.ActiveSelf));
        Assert.True(game.Tap(nameof(LocalGamesService.UI_AchievementsClose)));
        Assert.Empty(game.Problems);
    }
}
