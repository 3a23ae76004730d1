using Zenvale.Engine.Physics;
using Zenvale.Game.Core;
using Zenvale.Game.Data;
using Zenvale.Game.Menu;
using Zenvale.Game.Race;
using Zenvale.Playtest;

namespace Zenvale.Tests.Modes;

/// <summary>
/// Plays the timed and knock-out modes as a player does: the garage by taps, then a real race that the player
/// skips into, hands to the autopilot and leaves by a finish button. A won race holds the rivals on the grid; a lost
/// one leaves the player's car standing while they drive away.
/// </summary>
internal static class TournamentRaceRig
{
    /// <summary>Game seconds of racing before the finish is called; enough for the field to spread out.</summary>
    private const double RaceSeconds = 8;
    private const double StepLimit = 90;

    public static GameDriver OpenGarage(DateTimeOffset? clock = null, Action<GameDriver>? before = null)
    {
        var game = new GameDriver(new DriverOptions { Seed = 7, ClockStart = clock });
        game.Preferences.SetInt(Keys.TutorialDone, 1);
        before?.Invoke(game);
        if (game.Engine.GetSystem<PhysicsSystem>() == null)
        {
            game.Engine.AddSystem(new PhysicsSystem());
        }

        Assert.True(game.Until(nameof(MenuControl.UI_JoinRaceButton), 30));
        game.Wait(1.5);
        CloseNews();
        return game;
    }

    /// <summary>Taps through the given controls, waiting for each page change to settle.</summary>
    public static void Taps(GameDriver game, params string[] names)
    {
        foreach (var name in names)
        {
            Assert.True(game.Until(name, 10), string.Join("; ", game.Problems));
            Assert.True(game.Tap(name), name);
            game.Wait(0.5);
        }
    }

    /// <summary>Runs the race the garage has just opened and taps <paramref name="exit"/> on its finish screen;
    /// returns once the garage is back. With no outcome asked for, the autopilot races the field as it comes.
    /// </summary>
    public static void RunRace(GameDriver game, bool? win, string exit)
    {
        var manager = GeneralManager.instance!;
        Assert.True(game.Until(manager.NextSceneName, 30), game.SceneName);
        game.Step(2);
        var race = GameControl.instance!;
        Taps(game, nameof(GameControl.UI_SkipCinematic), nameof(GameControl.UI_SkipCarLook));
        Assert.True(Until(game, () => race.Current_RaceStatus >= GameControl.RaceStatus.RaceStart));
        if (game.FindVisible("RespawnerPlayButton") != null)
        {
            game.Tap("RespawnerPlayButton");
        }

        var rivals = race.AllCarsInScene.Where(c => c != race.MainCarAi).ToList();
        if (win != false)
        {
            Assert.True(game.Key("L", 0.1));
        }

        // A won race runs until the player leads, a lost one until the player does not; at least a few seconds.
        bool Settled() => win == null || (race.PlayerRacePositionDisplay == 1) == win;
        var start = game.GameSeconds;
        while (game.GameSeconds < start + RaceSeconds || (!Settled() && game.GameSeconds < start + StepLimit))
        {
            foreach (var rival in rivals)
            {
                rival.AiCarCanControl = win != true;
            }

            game.Step(6);
        }

        Assert.True(Settled(), $"place {race.PlayerRacePositionDisplay}");
        race.RaceFinish();

        // The replay is the player's to skip.
        Assert.True(game.Until(nameof(GameControl.FinishReplayFinish), 20));
        game.Tap(nameof(GameControl.FinishReplayFinish));
        Assert.True(game.Until(exit, StepLimit), string.Join("; ", game.Problems));
        Assert.True(game.Tap(exit));
        Assert.True(game.Until(SceneNames.Garage, 60));
        game.Wait(1);
        CloseNews();
    }

    public static bool Until(GameDriver game, Func<bool> done, double limit = StepLimit)
    {
        var end = game.GameSeconds + limit;
        while (!done() && game.GameSeconds < end)
        {
            game.Step();
        }

        return done();
    }

    private static void CloseNews()
    {
        if (MenuControl.instance is not { } menu)
        {
            return;
        }

        foreach (var entry in menu.ReleaseNews)
        {
            entry.Release_Panel?.SetActive(false);
        }

        menu.ReleaseNewsMain_Panel?.SetActive(false);
    }
}
