/*
 * Plays the opening career race once per window size, each in a fresh game, and gathers the
 * picture names and problems of both into one result. Run goes straight down: taps into the race,
 * waits out its timed phases, lets the car drive itself, then forces the finish. The waits build
 * on one another, so changing one shifts the later pictures.
 */
using System.Text.Json.Nodes;
using Zenvale.Content.Tracks;
using Zenvale.Engine.Physics;
using Zenvale.Game.Core;
using Zenvale.Game.Race;

namespace Zenvale.Playtest;

/// <summary>
/// Photographs the first race as a player meets it, at both target sizes: the intro, the start screen, the grid,
/// the slow-motion start, driving, the pause menu, the finish, the replay and the finish stage. Needs a real
/// window (run under xvfb-run).
/// </summary>
public static class RaceTour
{
    private static readonly (int Width, int Height)[] Sizes = [(1280, 720), (2560, 1440)];

    /// <summary>Game seconds of driving allowed before the finish is called in.</summary>
    private const double DriveLimit = 240;

    public static (JsonObject Result, IReadOnlyList<string> Problems) Run(Arguments arguments)
    {
        var pictures = new JsonArray();
        var problems = new List<string>();
        foreach (var (width, height) in Sizes)
        {
            var suffix = $"-{width}x{height}";
            using var game = new GameDriver(new DriverOptions
            {
                Seed = arguments.Seed,
                Width = width,
                Height = height,
                OutputFolder = arguments.Out,
                Display = WindowFactory.TryOpen(width, height),
            });
            if (game.Engine.GetSystem<PhysicsSystem>() == null)
            {
                game.Engine.AddSystem(new PhysicsSystem());
            }

            void Shot(string name) => pictures.Add(game.Shot("race-" + name + suffix));

            if (!game.Until(nameof(GeneralManager.FirstRace_CareerStart)) ||
                !game.Tap(nameof(GeneralManager.FirstRace_CareerStart)) || !game.Until("DESERT_SPRINT", 30))
            {
                // Copied here because the jump to the next size skips the copy at the end of the
                // loop.
                problems.AddRange(game.Problems);
                continue;
            }

            var race = GameControl.instance!;
            game.Wait(1.5);
            Shot("intro");
            game.Wait(6);
            Shot("start-screen");
            // The intro has already used 1.5 + 6 = 7.5 seconds, so this lands 2.5 seconds into the
            // grid. The next wait subtracts those 2.5 and ends 0.3 seconds past the grid.
            game.Wait(GameControl.IntroSeconds - 7.5 + 2.5);
            Shot("grid");
            game.Wait(GameControl.GridSeconds - 2.5 + 0.3);
            Shot("start");
            // A sprint pauses only once this button has ended its slow motion, so the tap must
            // come before the pause.
            game.Tap("RespawnerPlayButton");
            game.Wait(6);
            Shot("driving");
            race.UI_PauseButton();
            game.Step();
            Shot("pause");
            race.UI_ResumeButton();
            game.Key("L", 0.1);
            var end = game.GameSeconds + DriveLimit;
            // Ends FinishLead waypoints short of the total, at the time limit, or at once when the
            // car has no AI.
            while (race.MainCarAi is { } ai && ai.WaypointsPassed < race.TotalPoint - TrackMarkers.FinishLead && game.GameSeconds < end)
            {
                game.Step(30);
            }

            race.RaceFinish();
            game.Wait(1.5);
            Shot("finish");
            // Counted from RaceFinish, the waits reach ReplayDelay + 1.5 here and StageDelay + 3.5
            // for the stage.
            game.Wait(GameControl.ReplayDelay + 1.5 - 1.5);
            Shot("replay");
            game.Wait(GameControl.StageDelay - GameControl.ReplayDelay + 2);
            Shot("stage");
            problems.AddRange(game.Problems);
        }

        return (new JsonObject { ["pictures"] = pictures }, problems);
    }
}
