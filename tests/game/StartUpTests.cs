/*
 * Runs the game from launch and checks the manager start-up, the first-launch screen, the
 * transition into the garage and the single-instance registration. A fresh GameDriver has no
 * finished tutorial, so it ends at the first-race screen; setting Keys.TutorialDone before the
 * first step sends it to the garage instead. The tests step frame by frame wherever a passing
 * loading text or scene matters, since a longer Wait would skip over it.
 */
using Zenvale.Engine;
using Zenvale.Game.Core;
using Zenvale.Game.Data;
using Zenvale.Playtest;

namespace Zenvale.Tests.Game;

public sealed class StartUpTests
{
    /// <summary>
    /// The order is part of the expectation: the filtered log must equal this array, so a step that
    /// is missing, repeated or out of turn fails the test. Other log messages are ignored.
    /// </summary>
    private static readonly string[] StepTexts =
    [
        "Starting game data loading...", "Tutorial Progress Loaded", "Level List Loaded", "Garage Data Loaded",
        "Player Stats Loaded", "Settings Loaded", "Shop Data Loaded", "Event Data Loaded", "Sound Settings Loaded",
        "Graphics Settings Loaded", "Controls Loaded", "Multiplayer Info Loaded", "Ad Settings Loaded",
        "Car List Loaded", "All game data loaded!",
    ];

    [Fact]
    public void TheManagersComeUpInOrderBehindACountThenTheFirstLaunchScreenShows()
    {
        var log = new List<string>();
        void Listen(LogLevel level, string message) => log.Add(message);
        // Subscribed before the driver is built so that messages logged during construction are
        // caught too. Log.Written is static, so without the removal in the finally block this
        // listener would go on collecting from later tests.
        Log.Written += Listen;
        try
        {
            using var game = new GameDriver(new DriverOptions());
            var counts = new List<string>();
            var maxFill = 0f;
            while (GeneralManager.instance is not { IsActiveAndEnabled: true } && game.GameSeconds < 10)
            {
                // One frame at a time, keeping each new text once in order of first appearance.
                // The loop ends when the manager is active and enabled, or at ten game seconds so
                // that a stalled start fails instead of hanging.
                game.Step();
                if (GeneralManager.instance?.LoadingText is { } text && !counts.Contains(text.Text))
                {
                    counts.Add(text.Text);
                }

                maxFill = Math.Max(maxFill, GeneralManager.instance?.LoadingIcon?.FillAmount ?? 0);
            }

            Assert.True(game.Until(nameof(GeneralManager.FirstRace_CareerStart), 3));
            game.Wait(0.5);
            Assert.Equal(StepTexts, log.Where(StepTexts.Contains));
            // The thirteenth manager writes its own display from the frame it starts in, so the count ends at 11.
            Assert.Equal(Enumerable.Range(0, 12).Select(i => "%" + i), counts.Take(12));
            Assert.InRange(maxFill, 0.11f, 0.13f);
            Assert.InRange(game.GameSeconds, 4, 6);
            Assert.True(GeneralManager.instance!.FirstOpenCanvas_Status);
            Assert.Empty(game.Problems);
        }
        finally
        {
            Log.Written -= Listen;
        }
    }

    [Fact]
    public void AFinishedFirstLaunchOpensTheGarageThroughTheTransitionScene()
    {
        using var game = new GameDriver(new DriverOptions());
        game.Preferences.SetInt(Keys.TutorialDone, 1);
        var hundreds = 0;
        var lastText = "";
        while (game.GameSeconds < 8)
        {
            game.Step();
            var text = GeneralManager.instance?.LoadingText?.Text ?? "";
            // Counts arrivals at %100, not frames spent there: %99, %100, %100 adds one, while
            // leaving %100 and coming back would add another.
            if (text == "%100" && lastText != "%100")
            {
                hundreds++;
            }

            lastText = text;
        }

        var manager = GeneralManager.instance!;
        Assert.Equal(SceneNames.Garage, game.SceneName);
        Assert.Equal(SceneNames.Garage, manager.LastSceneName);
        Assert.True(manager.isMenu);
        Assert.True(manager.TutorialDone);
        Assert.False(manager.LoadingCanvas!.ActiveSelf);
        Assert.Equal(1, hundreds);
        Assert.Equal(1, game.Preferences.GetInt(Keys.GameOpenCount));

        // Every later change passes through the transition scene and creates no second manager object.
        Time.Scale = 0.1f;
        manager.OpenScene(SceneNames.Garage);
        Assert.Equal(1f, Time.Scale);
        game.Step();
        Assert.Equal(SceneNames.Transition, game.SceneName);
        Assert.True(game.Until(SceneNames.Garage, 10));
        Assert.Same(manager, GeneralManager.instance);
        // Searches both the active and the persistent scene, inactive components included, so a
        // hidden duplicate left by the scene change would be found as well.
        Assert.Single(game.Engine.Scenes.Active.FindComponents<GeneralManager>(includeInactive: true)
            .Concat(game.Engine.Scenes.Persistent.FindComponents<GeneralManager>(includeInactive: true)));
        Assert.Empty(game.Problems);
    }

    [Fact]
    public void TheGarageStartedWithoutManagersLoadsTheTransitionSceneFirst()
    {
        using var game = new GameDriver(new DriverOptions());
        game.Preferences.SetInt(Keys.TutorialDone, 1);
        // The garage is requested before any step has run, so it opens while no manager is up. It
        // is visible for a frame before the detour through the transition scene begins.
        game.Engine.Scenes.Load(SceneNames.Garage);
        game.Step();
        Assert.Equal(SceneNames.Garage, game.SceneName);
        game.Step(2);
        Assert.Equal(SceneNames.Transition, game.SceneName);
        Assert.True(game.Until(SceneNames.Garage, 15));
        Assert.NotNull(GeneralManager.instance);
        Assert.Empty(game.Problems);
    }

    [Fact]
    public void ASecondComponentOfARegisteredClassDestroysTheFirstAndLeavesNoneRegistered()
    {
        using var game = new GameDriver(new DriverOptions());
        game.Wait(0.2);
        var first = TimeManager.instance!;
        Assert.False(first.IsDestroyed);
        // Adding the second component destroys the first but does not take its place, so
        // TimeManager.instance is null afterwards although the second is alive.
        var second = first.Node.Add(new TimeManager());
        Assert.True(first.IsDestroyed);
        Assert.False(second.IsDestroyed);
        Assert.Null(TimeManager.instance);
    }
}
