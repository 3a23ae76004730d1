using System.Diagnostics;
using Zenvale.Engine.Physics;
using Zenvale.Game.Core;
using Zenvale.Game.Data;
using Zenvale.Game.Menu;
using Zenvale.Game.Race;
using Zenvale.Game.Rewards;
using Zenvale.Playtest;

namespace Zenvale.Tests.Modes;

/// <summary>
/// Plays the race modes as a player may: the garage by taps, then the race the page opened, with the intro and the
/// grid skipped, the car handed to the autopilot with L, the play button pressed after each crash rewind, the
/// replay skipped and the finish screen left by one of its buttons.
/// </summary>
internal static class RaceDrive
{
    /// <summary>The class-C model with the best stats, first paint: the car that should win a class-C race.</summary>
    public const int BestClassCCar = 1051;

    /// <summary>Game seconds a whole race may take, three laps of a circuit included.</summary>
    private const double RaceLimit = 420;

    /// <summary>Real seconds a scene may take to load.</summary>
    private const double SceneLimit = 120;

    private const double ButtonsLimit = 60;
    private const double StepLimit = 90;

    /// <summary>Frames between looks for the play button a crash rewind waits on.</summary>
    private const int LookFrames = 10;

    private const string PlayButton = "RespawnerPlayButton";

    /// <summary>The race's scratch-card slots, and how long a claimed panel takes to go.</summary>
    private const string CardSlot = "CardSlot:";
    private const int CardSlots = 3;
    private const double CardPanelLimit = 12;

    public static GameDriver NewGame(int seed) => new(new DriverOptions { Seed = seed });

    /// <summary>A game past its first launch, on the garage with the news closed.</summary>
    public static GameDriver OpenGarage(DateTimeOffset? clock = null, Action<GameDriver>? before = null, int seed = 7)
    {
        var game = new GameDriver(new DriverOptions { Seed = seed, ClockStart = clock });
        game.Preferences.SetInt(Keys.TutorialDone, 1);
        before?.Invoke(game);
        if (game.Engine.GetSystem<PhysicsSystem>() == null)
        {
            game.Engine.AddSystem(new PhysicsSystem());
        }

        AssertScene(game, SceneNames.Garage);
        Assert.True(game.Until(nameof(MenuControl.UI_JoinRaceButton), 30));
        game.Wait(1.5);
        CloseNews();
        return game;
    }

    /// <summary>Owns and drives the given car, untuned, from the first garage visit.</summary>
    public static void DriveCar(GameDriver game, int carId)
    {
        game.Preferences.SetInt(Keys.CarOwned(carId), 1);
        game.Preferences.SetInt(Keys.SelectedCar, carId);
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

    public static bool Until(GameDriver game, Func<bool> done, double limit = StepLimit)
    {
        var end = game.GameSeconds + limit;
        while (!done() && game.GameSeconds < end)
        {
            game.Step();
        }

        return done();
    }

    /// <summary>
    /// The race a page has just opened, from its scene to the finish screen showing <paramref name="exit"/>. With
    /// <paramref name="holdSeconds"/> the player sits on the line that long before handing over to the autopilot,
    /// as a player who starts late does.
    /// </summary>
    public static GameControl ToFinishButtons(GameDriver game, string exit, string? scene = null,
        double holdSeconds = 0, bool scratchCards = true) =>
        ToFinishButtons(game, _ => exit, scene, holdSeconds, scratchCards);

    /// <summary>As above, with the finish button that the result calls for: a won and a lost race end on
    /// different ones. <paramref name="during"/>, where given, acts on the race every few frames while it
    /// runs.</summary>
    public static GameControl ToFinishButtons(GameDriver game, Func<GameControl, string> exitFor,
        string? scene = null, double holdSeconds = 0, bool scratchCards = true, Action<GameControl>? during = null)
    {
        scene ??= GeneralManager.instance!.NextSceneName;
        AssertScene(game, scene);
        Assert.True(game.Until(nameof(GameControl.UI_SkipCinematic), 20));
        Assert.True(game.Tap(nameof(GameControl.UI_SkipCinematic)));
        Assert.True(game.Until(nameof(GameControl.UI_SkipCarLook), 20));
        Assert.True(game.Tap(nameof(GameControl.UI_SkipCarLook)));
        var race = GameControl.instance!;
        Assert.True(Until(game, () => race.Current_RaceStatus >= GameControl.RaceStatus.RaceStart, 20));

        // A sprint starts in slow motion until the play button is pressed.
        PressPlayIfShown(game);
        game.Wait(Math.Max(holdSeconds, GameDriver.FrameSeconds));
        Assert.True(game.Key("L", 0.1));
        var end = game.GameSeconds + RaceLimit;
        while (race.Current_RaceStatus < GameControl.RaceStatus.RaceFinish && game.GameSeconds < end)
        {
            game.Step(LookFrames);
            during?.Invoke(race);

            // A crash rewinds the car and waits for the play button, as it does for a player.
            PressPlayIfShown(game);
        }

        Assert.True(race.Current_RaceStatus >= GameControl.RaceStatus.RaceFinish,
            $"the autopilot finishes {scene}: {race.MainCarAi?.WaypointsPassed} of {race.TotalPoint} waypoints");

        // The replay is the player's to skip.
        Assert.True(game.Until(nameof(GameControl.FinishReplayFinish), 20));
        Assert.True(game.Tap(nameof(GameControl.FinishReplayFinish)));
        var exit = exitFor(race);
        Assert.True(game.Until(exit, ButtonsLimit),
            $"{exit} after place {race.PlayerRacePositionDisplay}: " + string.Join("; ", game.Problems));
        if (scratchCards)
        {
            ScratchDealtCards(game);
        }

        return race;
    }

    /// <summary>
    /// Every few races a panel of scratch cards comes up over the finish buttons: the player scratches each card
    /// (the watch-ad card twice, as it stops part-way for its bonus), and the claimed panel goes by itself.
    /// </summary>
    public static void ScratchDealtCards(GameDriver game)
    {
        if (game.FindVisible(CardSlot + 0) == null)
        {
            return;
        }

        for (var pass = 0; pass < 2; pass++)
        {
            for (var slot = 0; slot < CardSlots; slot++)
            {
                if (CardControl.instance is { SpawnedCardCount: > 0 } && game.FindVisible(CardSlot + slot) != null)
                {
                    Assert.True(game.Scratch(CardSlot + slot), string.Join("; ", game.Problems));
                }
            }
        }

        Assert.True(Until(game, () => game.FindVisible(CardSlot + 0) == null, CardPanelLimit),
            "the scratch-card panel goes once its cards are claimed");
    }

    /// <summary>Presses a finish button and waits for the garage, its news closed.</summary>
    public static void BackToGarage(GameDriver game, string button)
    {
        Assert.True(game.Tap(button));
        AssertScene(game, SceneNames.Garage);
        game.Wait(1.5);
        CloseNews();
    }

    /// <summary>The whole race a page has just opened, left by <paramref name="exit"/> back to the garage.</summary>
    public static GameControl RaceThrough(GameDriver game, string exit, double holdSeconds = 0)
    {
        var race = ToFinishButtons(game, exit, holdSeconds: holdSeconds);
        BackToGarage(game, exit);
        return race;
    }

    /// <summary>Waits for the scene to be active. A scene's data is prepared on a worker thread in real time while
    /// frames here run many times faster, so the wait is counted in real seconds and leaves the worker room.
    /// </summary>
    public static void AssertScene(GameDriver game, string scene)
    {
        var watch = Stopwatch.StartNew();
        while (game.SceneName != scene && watch.Elapsed.TotalSeconds < SceneLimit)
        {
            game.Step();
            if (game.SceneName == SceneNames.Transition)
            {
                Thread.Sleep(1);
            }
        }

        Assert.True(game.SceneName == scene, $"{scene} is not open: {game.SceneName}; " +
            string.Join("; ", game.Problems));
    }

    private static void PressPlayIfShown(GameDriver game)
    {
        if (game.FindVisible(PlayButton) != null)
        {
            game.Tap(PlayButton);
        }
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
