/*
 * Runs the game once per window size, opens a race scene, clears what would cover the picture and
 * sets up a camera on the road. Each finish then writes its mode and level into the shared
 * LevelList, and Photograph builds a separate GameControl with a finish screen, fills in the
 * result and takes two pictures. LevelList keeps its changes from one finish to the next within a
 * window, so each setup must set what its mode relies on. Without a filter, 8 finishes at 2 sizes
 * and 2 moments give 32 pictures.
 */
using System.Numerics;
using System.Text.Json.Nodes;
using Zenvale.Content.Scenes;
using Zenvale.Content.Screens.Race;
using Zenvale.Content.Tracks;
using Zenvale.Desktop;
using Zenvale.Engine;
using Zenvale.Engine.Graphics;
using Zenvale.Game.Core;
using Zenvale.Game.Data;
using Zenvale.Game.Race;

namespace Zenvale.Playtest;

/// <summary>
/// Photographs the finish screen of every race mode, won and lost, mid-payout and with its buttons up, over a real
/// race scene. Needs a real window with OpenGL (run under xvfb-run with a 2560×1440 screen).
/// </summary>
public static class FinishTour
{
    private static readonly (int Width, int Height)[] Sizes = [(1280, 720), (2560, 1440)];

    /// <summary>
    /// Names both the scene opened and the road the camera is placed on, so the two must stay the
    /// same.
    /// </summary>
    private const string SceneName = "DESERT_SPRINT";
    private const double ManagersUp = 5;

    /// <summary>Into the payout far enough that a mission notice shows, and far enough that the buttons are
    /// up.</summary>
    private const double MidPayout = 6.5;
    /// <summary>
    /// Counted from the same start as MidPayout, so the second wait is only the difference, 12.5 -
    /// 6.5 = 6 seconds.
    /// </summary>
    private const double PayoutDone = 12.5;

    /// <summary>
    /// One result to show: Setup prepares LevelList, and the other values are copied into the race
    /// controller.
    /// </summary>
    private sealed record Finish(string Name, Action<LevelList> Setup, int Place, float Seconds, int Score);

    /// <summary>
    /// The setups are only stored here; each runs when its finish is photographed, so filtered-out
    /// ones change nothing.
    /// </summary>
    private static IEnumerable<Finish> Finishes()
    {
        yield return new("worldtour-win", l => WorldTour(l, 0), 1, 83.417f, 0);
        yield return new("worldtour-loss", l => WorldTour(l, 0), 6, 97.05f, 0);
        // Uses the first drift level found, so the world tour list must hold one: FindIndex gives
        // -1 otherwise, and the lookup in WorldTour would throw.
        yield return new("drift", l => WorldTour(l, l.WorldTourLevelList.FindIndex(v =>
            v.Game_Mode == LevelList.GameModes.DRIFT)), 1, 96f, 48250);
        yield return new("tournament-win", l => Tournament(l, 1), 1, 71.2f, 0);
        yield return new("tournament-loss", l => Tournament(l, 2), 2, 74.9f, 0);
        yield return new("party", Party, 3, 66.1f, 0);
        yield return new("events", Events, 4, 88.8f, 0);
        yield return new("career", Career, 2, 79.3f, 0);
    }

    /// <summary>Photographs the finishes whose name holds <paramref name="filter"/> (all when null), in English or in
    /// the given language ("tour finish career ar").</summary>
    public static (JsonObject Result, IReadOnlyList<string> Problems) Run(Arguments arguments, string? filter,
        string? language = null)
    {
        var pictures = new JsonArray();
        var problems = new List<string>();
        foreach (var (width, height) in Sizes)
        {
            // Declared before the game, so the window is disposed after the game that draws in it.
            using var display = SdlDisplay.Open("Zenvale finish", width, height);
            using var game = new GameDriver(new DriverOptions
            {
                Seed = arguments.Seed,
                Width = width,
                Height = height,
                OutputFolder = arguments.Out,
                Display = display,
            });
            // The manager instance is read without a null check below, so the game has to run long
            // enough first for it to exist.
            game.Wait(ManagersUp);
            var manager = GeneralManager.instance!;
            manager.TutorialDone = true;
            manager.GameFirstOpen_Canvas?.SetActive(false);
            manager.OpenScene(SceneName);
            game.Until(SceneName);
            game.Wait(1);

            // The race controller closes the loading screen when a race starts; the pictures skip the race.
            manager.LoadingCanvasClose();

            // The scene's own race shows its start screen through the intro; the pictures are of the finish alone.
            GameControl.instance?.StartUiAnimation?.SetActive(false);
            // The camera is added to the active scene, so this has to follow the scene's opening.
            PlaceCamera(game);
            if (language != null)
            {
                game.Engine.Localization?.SetLanguage(language);
            }

            var tag = language == null ? "" : "-" + language;
            // The filter is a case-sensitive part of the name: "win" picks worldtour-win and
            // tournament-win. One that matches nothing gives no pictures and reports no problem.
            foreach (var finish in Finishes().Where(f => filter == null || f.Name.Contains(filter)))
            {
                // Photograph runs lazily, so this loop is what drives the game. It must go to the
                // end, because the finish screen is removed only after the second picture has been
                // taken up.
                foreach (var picture in Photograph(game, finish, $"{tag}-{width}x{height}"))
                {
                    pictures.Add(picture);
                }
            }

            // Copied out before the game is disposed at the end of this pass, so problems from
            // both sizes are returned together.
            problems.AddRange(game.Problems);
        }

        return (new JsonObject { ["pictures"] = pictures }, problems);
    }

    private static IEnumerable<string> Photograph(GameDriver game, Finish finish, string suffix)
    {
        // The level must be chosen before the screen is built and the finish evaluated.
        finish.Setup(LevelList.instance!);
        var node = new Node("FinishTour Race");
        var control = node.Add(new GameControl());
        FinishScreen.Build(node, control);
        game.Engine.Scenes.Active.Add(node);
        game.Step();
        // The result goes in after the new node has had one step and before FinishEvaluation is
        // called, in place of values a driven race would have left.
        control.PlayerRacePositionDisplay = finish.Place;
        control.RaceTimer = finish.Seconds;
        control.DriftScore = finish.Score;
        control.FinishEvaluation();
        control.FinishUiAnimation!.SetActive(true);
        control.FinishMissionsShow();
        game.Wait(MidPayout);
        yield return game.Shot($"finish-{finish.Name}-payout{suffix}");
        game.Wait(PayoutDone - MidPayout);
        yield return game.Shot($"finish-{finish.Name}-buttons{suffix}");
        // Destroys this screen and runs a step before the next finish adds its own node to the
        // same scene.
        node.Destroy();
        game.Step();
    }

    /// <summary>A chase camera's view along the start of the road, where the finish stage's backdrop would
    /// be.</summary>
    private static void PlaceCamera(GameDriver game)
    {
        var race = RaceScene.All().First(r => r.Name == SceneName);
        var path = new TrackPath(race.Description.Points, race.Description.Closed);
        // The camera sits behind and above the point at 120 on the path and looks at a spot one
        // unit above the point at 145, so it faces along the road.
        var here = path.At(120f);
        var ahead = path.At(145f);
        var node = game.Engine.Scenes.Active.Add("FinishTour Camera");
        node.Add(new Camera { FieldOfView = 60f, Far = 4000f });
        node.Transform.Position = here.Position - here.Forward * 6f + Vector3.UnitY * 2.3f;
        node.Transform.Rotation = IntroFlight.Looking(ahead.Position + Vector3.UnitY - node.Transform.Position);
    }

    /// <summary>
    /// The position is a zero-based index into the world tour list and is also stored as the
    /// selected level.
    /// </summary>
    private static void WorldTour(LevelList levels, int position)
    {
        var level = levels.WorldTourLevelList[position];
        levels.RaceMode = LevelList.RaceModes.WORLDTOUR;
        levels.ActiveLevel = level;
        levels.WorldTour_SelectedLevel = position;
        // Takes the second playable class, so the level must list at least two.
        SelectClass(level.WorldTourPlayableClass[1].LevelClassType);
    }

    /// <summary>A tournament at a bracket, the brackets before it won.</summary>
    private static void Tournament(LevelList levels, int bracket)
    {
        levels.TournamentGameMode = LevelList.GameModes.SPRINT;
        // The tournament is created before any result is recorded or a bracket's level is read.
        levels.CreateTournament();
        levels.TournamentActive = true;
        levels.RaceMode = LevelList.RaceModes.TOURNAMENT;
        levels.QuarterFinalScore = 70.3f;
        levels.SemiFinalScore = bracket > 1 ? 72.8f : 0f;
        // Records one win for each earlier bracket: bracket 1 gets one win and a semi-final score
        // of 0, bracket 2 gets two wins and 72.8. The level is then taken from the bracket now
        // due.
        for (var k = 0; k < bracket; k++)
        {
            levels.TournamentResult(true);
        }

        levels.ActiveLevel = levels.TournamentBracket[bracket].Level;
    }

    private static void Party(LevelList levels)
    {
        levels.RaceMode = LevelList.RaceModes.PARTY;
        levels.SelectedDayCode = 0;
        levels.ActiveLevel = levels.WorldTourLevelList[1];
    }

    private static void Events(LevelList levels)
    {
        levels.RaceMode = LevelList.RaceModes.EVENTS;
        levels.SelectedEvent = 0;
        levels.ActiveLevel = levels.Events[0].EventsLevelList[0];
    }

    private static void Career(LevelList levels)
    {
        levels.RaceMode = LevelList.RaceModes.CAREER;
        // Seasons and levels are counted from 1, while lists start at 0, hence the subtractions:
        // last season 1 with last level 1 selects level index 0.
        levels.CareerSeason_SelectedSeason = levels.CareerSeason_LastSeason;
        levels.CareerSeason_SelectedLevel = levels.CareerSeasons[levels.CareerSeason_LastSeason - 1]
            .CareerSeason_LastLevel - 1;
        levels.ActiveLevel = levels.CareerSeasons[0].CareerLevels[levels.CareerSeason_SelectedLevel].Level;
    }

    /// <summary>
    /// The level names a class by type but the car list selects by index, so the type is looked up
    /// here.
    /// </summary>
    private static void SelectClass(CarList.CarClasses type)
    {
        var cars = CarList.instance!;
        cars.SelectedCarClass = Array.FindIndex(cars.Car_Class, c => c.CarClassType == type);
    }
}
