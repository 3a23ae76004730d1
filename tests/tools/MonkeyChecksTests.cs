/*
 * Checks what the playtest's watcher reports, by driving it against a real garage scene. The first
 * test breaks the game's state between looks and reads the resulting error records; the second
 * hides the whole interface and lets game time pass until the watcher declares itself stuck. Acted
 * must come before Look, since the records carry the step count and recent actions.
 */
using Zenvale.Engine;
using Zenvale.Engine.Ui;
using Zenvale.Game.Data;
using Zenvale.Playtest;
using Zenvale.Tests.Garage;

namespace Zenvale.Tests.Tools;

public sealed class MonkeyChecksTests
{
    [Fact]
    public void A_negative_balance_and_a_logged_error_are_reported_once_with_the_step_and_the_last_actions()
    {
        using var game = GarageVisit.Open();
        var checks = new MonkeyChecks(game, new MonkeyScreen(game), seed: 7);
        checks.Acted("tap UI_JoinRaceButton");
        checks.Look();
        Assert.Empty(checks.Errors);

        game.Preferences.SetInt(Keys.TotalTuningCard, -1);
        Log.Error("a broken handler");
        checks.Acted("wait 1");
        checks.Look();
        // The balance is still -1 here, so this second look would add a duplicate if findings were
        // not remembered.
        checks.Acted("wait 1");
        checks.Look();

        Assert.Equal(["error", "negative balance"], checks.Errors.Select(e => (string)e["kind"]!).Order());
        var balance = checks.Errors.Single(e => (string)e["kind"]! == "negative balance");
        Assert.Equal("stored tuning cards is -1", (string)balance["message"]!);
        Assert.Equal(7, (int)balance["seed"]!);
        // Two actions had been recorded when the fault was first seen; the third must alter
        // neither this number nor the action list.
        Assert.Equal(2, (int)balance["step"]!);
        Assert.Equal(["tap UI_JoinRaceButton", "wait 1"], balance["lastActions"]!.AsArray().Select(a => (string)a!));
        Assert.False(checks.Stuck);
    }

    [Fact]
    public void A_garage_with_nothing_to_press_is_a_dead_end_once_the_keys_change_nothing()
    {
        using var game = GarageVisit.Open();
        var screen = new MonkeyScreen(game);
        Assert.NotEmpty(screen.Tappable());
        Assert.False(screen.MayOfferNothing);

        foreach (var canvas in game.Engine.Scenes.LiveScenes().SelectMany(s => s.FindComponents<UiCanvas>(true)))
        {
            canvas.Node.SetActive(false);
        }

        var checks = new MonkeyChecks(game, screen, seed: 3);
        checks.LookForWayOut(anythingToPress: true);
        game.Wait(MonkeyChecks.NoWayOutSeconds / 2);
        checks.LookForWayOut(anythingToPress: false);
        Assert.False(checks.Stuck);

        // Half the limit has passed already, so a further full one exceeds it whichever earlier
        // look the count starts from.
        game.Wait(MonkeyChecks.NoWayOutSeconds);
        checks.LookForWayOut(anythingToPress: false);
        Assert.True(checks.Stuck);
        Assert.Equal("no way out", (string)checks.Errors.Single()["kind"]!);
    }
}
