/*
 * Plays one race by taps, keys and waiting alone, so the game's own buttons and timers carry it
 * from RacePrepare through RaceStart and RaceFinish to RaceClose. It is one long sequence: each
 * phase is checked before the next begins and depends on the state the last one left.
 */
using Zenvale.Content.Tracks;
using Zenvale.Engine;
using Zenvale.Game.Core;
using Zenvale.Game.Race;
using Zenvale.Playtest;

namespace Zenvale.Tests.Race;

/// <summary>The first-launch race through the real game: intro, grid, slow start, autopilot, finish and stage.</summary>
public sealed class RaceJourneyFlowTests
{
    /// <summary>
    /// Limit in game seconds, so a stuck autopilot ends the loop and fails on the status check
    /// instead of hanging.
    /// </summary>
    private const double DriveLimit = 240;

    [Fact]
    public void TheFirstRaceRunsFromItsIntroToTheFinishStage()
    {
        using var game = new GameDriver(new DriverOptions { Seed = 3 });
        Assert.True(game.Until(nameof(GeneralManager.FirstRace_CareerStart)));
        Assert.True(game.Tap(nameof(GeneralManager.FirstRace_CareerStart)));
        Assert.True(game.Until("DESERT_SPRINT", 30));
        game.Step(2);
        var race = GameControl.instance!;
        Assert.Equal(GameControl.RaceStatus.RacePrepare, race.Current_RaceStatus);
        Assert.NotNull(game.FindVisible(nameof(GameControl.UI_SkipCinematic)));
        Assert.Empty(race.AllCarsInScene);

        // Waits out the intro instead of skipping it, so its timer is what places the cars.
        game.Wait(GameControl.IntroSeconds + 0.5);
        Assert.True(race.LateStarted);
        Assert.Equal(LevelInfo.instance!.SpawnPosition.Length, race.AllCarsInScene.Count);
        Assert.Same(race.MainCarAi, race.AllCarsInScene[^1]);
        Assert.True(race.MainCarAi!.AiCarCanControl, "a sprint rolls to the start under the computer");
        // This is a sprint, but traffic stays away during the first launch.
        Assert.Empty(race.TrafficCars);
        Assert.NotNull(game.FindVisible(nameof(GameControl.UI_SkipCarLook)));

        game.Wait(GameControl.GridSeconds);
        Assert.Equal(GameControl.RaceStatus.RaceStart, race.Current_RaceStatus);
        Assert.Equal(GameControl.SlowStartScale, Time.Scale);
        Assert.False(race.MainCarAi.AiCarCanControl);
        Assert.True(game.Tap("RespawnerPlayButton"));
        Assert.Equal(1f, Time.Scale);

        // The L key hands the player's car to the computer, which gave up control when the race
        // started.
        Assert.True(game.Key("L", 0.1));
        Assert.True(race.MainCarAi.AiCarCanControl);
        var end = game.GameSeconds + DriveLimit;
        var rewinds = 0;
        while (race.Current_RaceStatus == GameControl.RaceStatus.RaceStart && game.GameSeconds < end)
        {
            game.Step(30);

            // A crash rewinds the car and waits for the play button, as it does for a player.
            if (game.FindVisible("RespawnerPlayButton") != null && game.Tap("RespawnerPlayButton"))
            {
                rewinds++;
            }
        }

        // Leaving the loop by timeout also lands here, so the message carries the progress needed
        // to tell a stuck car from a slow one.
        Assert.True(race.Current_RaceStatus == GameControl.RaceStatus.RaceFinish,
            $"the autopilot drives the whole sprint and crosses the finish line: {race.Current_RaceStatus}, " +
            $"{race.MainCarAi.WaypointsPassed} of {race.TotalPoint} waypoints, " +
            $"{GeneralManager.instance!.MainCarController!.Speed:F0} km/h, problems {game.Problems.Count}, rewinds {rewinds}");
        // The finish may come up to FinishLead waypoints before the full count.
        Assert.True(race.MainCarAi.WaypointsPassed >= race.TotalPoint - TrackMarkers.FinishLead);
        Assert.Empty(game.Problems);
        // Rules out a race that ends almost as soon as it starts.
        Assert.True(race.RaceTimer > 20f);
        Assert.NotNull(game.FindVisible("ReplayPanel"));
        game.Wait(GameControl.StageDelay + 0.5);
        Assert.Equal(GameControl.RaceStatus.RaceClose, race.Current_RaceStatus);
        Assert.NotNull(race.StageObject);
        var car = GeneralManager.instance!.MainCarController!;
        // The player's car has been moved under a stage node, and the track it raced on is
        // switched off.
        Assert.Equal(race.StageObject!.Name + GameControl.StageCarSuffix, car.Node.Parent?.Name);
        Assert.False(LevelInfo.instance!.Node.ActiveSelf);
        game.Wait(3);
        Assert.Empty(game.Problems);
    }
}
