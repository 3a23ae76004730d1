using Zenvale.Game.Core;
using Zenvale.Game.Race;
using Zenvale.Playtest;

namespace Zenvale.Tests.Modes;

/// <summary>Drives a race the way a player may: skips the intro and the grid, hands the car to the autopilot with L,
/// waits for the finish buttons and presses one.</summary>
internal static class CareerRaceDrive
{
    /// <summary>Game seconds a whole race may take, three laps of a circuit included.</summary>
    private const double RaceLimit = 420;

    private const double ButtonsLimit = 60;

    public static GameDriver NewGame(int seed) => new(new DriverOptions { Seed = seed });

    /// <summary>From the race scene's first frame to the finish screen's buttons.</summary>
    public static GameControl ToFinishButtons(GameDriver game, string scene)
    {
        Assert.True(game.Until(scene, 60), game.SceneName + ": " + string.Join("; ", game.Problems));
        Assert.True(game.Until(nameof(GameControl.UI_SkipCinematic), 20));
        Assert.True(game.Tap(nameof(GameControl.UI_SkipCinematic)));
        Assert.True(game.Until(nameof(GameControl.UI_SkipCarLook), 20));
        Assert.True(game.Tap(nameof(GameControl.UI_SkipCarLook)));
        var race = GameControl.instance!;
        var start = game.GameSeconds + 20;
        while (race.Current_RaceStatus == GameControl.RaceStatus.RacePrepare && game.GameSeconds < start)
        {
            game.Step();
        }

        game.Tap("RespawnerPlayButton");
        Assert.True(game.Key("L", 0.1));
        var end = game.GameSeconds + RaceLimit;
        while (race.Current_RaceStatus < GameControl.RaceStatus.RaceFinish && game.GameSeconds < end)
        {
            game.Step(10);

            // A crash rewinds the car and waits for the play button, as it does for a player.
            if (game.FindVisible("RespawnerPlayButton") != null)
            {
                game.Tap("RespawnerPlayButton");
            }
        }

        Assert.True(race.Current_RaceStatus >= GameControl.RaceStatus.RaceFinish,
            $"the autopilot finishes {scene}: {race.MainCarAi?.WaypointsPassed} of {race.TotalPoint} waypoints");
        Assert.True(game.Until(nameof(GameControl.UI_NextRaceFinishButton), ButtonsLimit));
        return race;
    }

    /// <summary>Presses a finish button and waits for the garage.</summary>
    public static void BackToGarage(GameDriver game, string button)
    {
        Assert.True(game.Tap(button));
        Assert.True(game.Until(SceneNames.Garage, 60));
        game.Wait(1.5);
    }
}
