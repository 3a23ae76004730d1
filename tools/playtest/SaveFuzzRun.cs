using System.Diagnostics;
using System.Text.Json.Nodes;
using Zenvale.Engine.Physics;
using Zenvale.Game.Core;
using Zenvale.Game.Menu;
using Zenvale.Game.Race;

namespace Zenvale.Playtest;

/// <summary>
/// One journey on a given save: the garage, a world-tour race started by taps and seen to its grid, the pause
/// menu back to the garage, and the save as it is then.
/// </summary>
public static class SaveFuzzRun
{
    private const double GarageLimit = 60;
    private const double ControlLimit = 20;

    /// <summary>The race's pause button, named for its face rather than its handler.</summary>
    private const string PauseButton = nameof(GameControl.UI_PauseButton);

    private const string PlayButton = "RespawnerPlayButton";

    /// <summary>Real seconds a scene may take to load on its worker.</summary>
    private const double SceneLimit = 90;

    public sealed record Outcome(bool Garage, bool Raced, bool Back, IReadOnlyList<string> Problems, string Save)
    {
        public JsonObject ToJson() => new()
        {
            ["garage"] = Garage,
            ["raced"] = Raced,
            ["back"] = Back,
            ["errors"] = new JsonArray([.. Problems.Select(p => JsonValue.Create(p))]),
        };
    }

    public static Outcome Journey(string saveFile, int seed = 1)
    {
        using var game = new GameDriver(new DriverOptions
        {
            SaveFile = saveFile,
            Seed = seed,
            ClockStart = SaveFuzzSave.Clock,
        });
        bool garage = false, raced = false, back = false;
        var problems = new List<string>();
        try
        {
            if (game.Engine.GetSystem<PhysicsSystem>() == null)
            {
                game.Engine.AddSystem(new PhysicsSystem());
            }

            garage = Garage(game);
            if (garage)
            {
                raced = Race(game);
                back = raced && Leave(game);
            }
        }
        catch (Exception e)
        {
            problems.Add($"{e.GetType().Name}: {e.Message} at {e.StackTrace?.Split('\n').FirstOrDefault()?.Trim()}");
        }

        problems.InsertRange(0, game.Problems);
        return new Outcome(garage, raced, back, problems, game.SaveText());
    }

    /// <summary>The garage at start, its news closed, ready for a race.</summary>
    public static bool Garage(GameDriver game)
    {
        if (!Scene(game, SceneNames.Garage) || !game.Until(nameof(MenuControl.UI_JoinRaceButton), GarageLimit))
        {
            return false;
        }

        game.Wait(1.5);
        CloseNews();
        return true;
    }

    /// <summary>From the garage into a world-tour race, by taps, past its intro to the start.</summary>
    public static bool Race(GameDriver game)
    {
        foreach (var name in new[]
                 {
                     nameof(MenuControl.UI_JoinRaceButton), nameof(MenuControl.UI_WorldTourButton),
                     nameof(MenuControl.UI_WorldTourRaceStart_Button),
                 })
        {
            if (!game.Until(name, ControlLimit) || !game.Tap(name))
            {
                return false;
            }

            game.Wait(0.5);
        }

        var scene = GeneralManager.instance?.NextSceneName ?? "";
        if (!Scene(game, scene) || !game.Until(nameof(GameControl.UI_SkipCinematic), ControlLimit)
            || !game.Tap(nameof(GameControl.UI_SkipCinematic))
            || !game.Until(nameof(GameControl.UI_SkipCarLook), ControlLimit)
            || !game.Tap(nameof(GameControl.UI_SkipCarLook)))
        {
            return false;
        }

        var race = GameControl.instance!;
        var end = game.GameSeconds + ControlLimit;
        while (race.Current_RaceStatus < GameControl.RaceStatus.RaceStart && game.GameSeconds < end)
        {
            game.Step();
        }

        // A sprint starts in slow motion, and pauses only once the play button ends it.
        game.Wait(1);
        if (game.FindVisible(PlayButton) != null)
        {
            game.Tap(PlayButton);
        }

        game.Wait(0.5);
        return race.Current_RaceStatus >= GameControl.RaceStatus.RaceStart;
    }

    /// <summary>From a race back to the garage through the pause menu.</summary>
    public static bool Leave(GameDriver game) =>
        game.Until(PauseButton, ControlLimit) && game.Tap(PauseButton)
        && game.Until(nameof(GameControl.UI_MenuButton), ControlLimit) && game.Tap(nameof(GameControl.UI_MenuButton))
        && Scene(game, SceneNames.Garage) && game.Until(nameof(MenuControl.UI_JoinRaceButton), GarageLimit);

    /// <summary>Waits in real time for a scene, since its data is prepared on a worker thread.</summary>
    public static bool Scene(GameDriver game, string scene)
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

        return game.SceneName == scene || game.Fail($"{scene} is not open: {game.SceneName}");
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
