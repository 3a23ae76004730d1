using System.Diagnostics;
using System.Text.Json.Nodes;
using Zenvale.Desktop;
using Zenvale.Engine.Graphics;
using Zenvale.Engine.Physics;
using Zenvale.Game.Core;
using Zenvale.Game.Data;
using Zenvale.Game.Race;

namespace Zenvale.Playtest;

/// <summary>
/// One place of the bench, in a process of its own: its sprint by day raced three times from the garage on the
/// same seed, so the same stretch of race is met each time: drawn in a real window on the low preset, drawn on the
/// medium preset, and stepped with drawing off. The player's car is on the autopilot (key L, as a player may), the
/// full grid and the traffic drive, and nothing holds a frame back: no frame cap, no vsync.
/// </summary>
public static class BenchRun
{
    /// <summary>Game seconds after the start that are not measured: the grid pulls away and settles.</summary>
    public const double SkipSeconds = 2;

    /// <summary>Game seconds of race measured after the skipped ones.</summary>
    public const double MeasuredSeconds = 10;

    private const double GarageLimit = 30;
    private const double LoadLimit = 60;

    /// <summary>The game's preset numbers, as the settings store them.</summary>
    private const int LowPreset = 0;
    private const int MediumPreset = 1;

    /// <summary>Allocated types listed for each stretch.</summary>
    private const int TopAllocations = 6;

    /// <summary>Meshes listed for each drawn stretch, by the draw calls they took.</summary>
    private const int TopMeshes = 20;

    private const double BytesPerMegabyte = 1024.0 * 1024.0;

    public static (JsonObject Result, IReadOnlyList<string> Problems) Run(Arguments arguments)
    {
        var place = Enum.Parse<LevelList.Place>(arguments.Operands.FirstOrDefault() ?? "",
            ignoreCase: true);
        var level = Sprint(place) ?? throw new ArgumentException($"{place} has no sprint by day.");
        var problems = new List<string>();
        var low = Race(arguments, level, LowPreset, problems);
        var medium = Race(arguments, level, MediumPreset, problems);
        var sim = Race(arguments, level, null, problems);
        var result = new JsonObject
        {
            ["place"] = place.ToString(),
            ["level"] = level.Job.Name,
            ["index"] = level.Job.Index,
            ["cars"] = low.Cars,
            ["traffic"] = low.Traffic,
            ["lowFps"] = Math.Round(low.Pass.Fps, 1),
            ["mediumFps"] = Math.Round(medium.Pass.Fps, 1),
            ["simMs"] = Math.Round(sim.Pass.MeanMs, 2),
            ["worstFrameRatio"] = Math.Round(Math.Max(low.Pass.SlowRatio, medium.Pass.SlowRatio), 2),
            ["bytesPerFrame"] = Math.Round(new[] { low, medium, sim }.Max(r => r.Pass.BytesPerFrame)),
            ["loadSeconds"] = Math.Round(low.LoadSeconds, 2),
            ["peakMb"] = Math.Round(Process.GetCurrentProcess().PeakWorkingSet64 / BytesPerMegabyte),
            ["low"] = low.Pass.ToJson(),
            ["medium"] = medium.Pass.ToJson(),
            ["sim"] = sim.Pass.ToJson(),
            ["errors"] = new JsonArray([.. problems.Select(p => (JsonNode)p.Split('\n')[0])]),
        };
        return (result, problems);
    }

    /// <summary>The world tour's sprint of the place in a day's light, else the career's.</summary>
    public static BenchLevel? Sprint(LevelList.Place place)
    {
        var tour = Zenvale.Content.Catalogue.WorldTourCatalogue.Levels()
            .Select((level, i) => new BenchLevel(level, new SweepJob(LevelList.RaceModes.WORLDTOUR, i, level.Game_Place,
                level.Game_Mode, level.BackDirection, level.WorldTourPlayableClass[0].LevelClassType)));
        return tour.FirstOrDefault(l => l.Level.Game_Place == place && l.Level.Game_Mode == LevelList.GameModes.SPRINT
            && IsDay(l.Level));
    }

    private static bool IsDay(GameLevel level) =>
        level.LevelWeather is not (Zenvale.Game.World.weatherManager.Weathers.Night_1 or
            Zenvale.Game.World.weatherManager.Weathers.Sunset_1);

    /// <summary>One race from the garage: drawn on a preset, or with drawing off when there is none.</summary>
    private static RaceFigures Race(Arguments arguments, BenchLevel level, int? preset, List<string> problems)
    {
        var save = Save(preset ?? MediumPreset);
        var window = preset == null ? null : SdlDisplay.Open("Zenvale bench", arguments.Width, arguments.Height);
        try
        {
            if (window != null)
            {
                window.VSync = false;
            }

            using var game = new GameDriver(new DriverOptions
            {
                Seed = arguments.Seed,
                SaveFile = save,
                Width = arguments.Width,
                Height = arguments.Height,
                Display = window,
                Draw = window != null,
            });
            if (game.Engine.GetSystem<PhysicsSystem>() == null)
            {
                game.Engine.AddSystem(new PhysicsSystem());
            }

            var figures = Drive(game, level, window);
            problems.AddRange(game.Problems);
            return figures;
        }
        finally
        {
            window?.Dispose();
            File.Delete(save);
            GC.Collect();
            GC.WaitForPendingFinalizers();
        }
    }

    private static RaceFigures Drive(GameDriver game, BenchLevel level, SdlDisplay? window)
    {
        var empty = new RaceFigures(new BenchPass([], 0, 0, 0, 0, 0, 0, 0, 0, 0, [], []), 0, 0, 0);
        if (!game.Until(SceneNames.Garage, GarageLimit))
        {
            return empty;
        }

        game.Wait(1);
        var load = Stopwatch.StartNew();
        if (Open(game, level) is not { } race)
        {
            return empty;
        }

        var loadSeconds = load.Elapsed.TotalSeconds;
        SweepRun.StartRace(game, race);
        game.Key("L", 0.1);
        game.Wait(SkipSeconds);
        if (race.Current_RaceStatus != GameControl.RaceStatus.RaceStart)
        {
            game.Fail("The race was not under way when the measured stretch began.");
        }

        var pass = Measure(game, window);
        return new RaceFigures(pass, loadSeconds, race.AllCarsInScene.Count, race.TrafficCars.Count);
    }

    /// <summary>Opens the level's race scene from the garage as its race button does; returns once the race has
    /// drawn its first frame.</summary>
    private static GameControl? Open(GameDriver game, BenchLevel level)
    {
        var levels = LevelList.instance!;
        var cars = CarList.instance!;
        cars.SelectedCarClass = Array.FindIndex(cars.Car_Class, c => c.CarClassType == level.Job.CarClass);
        cars.SelectedCarModel = 0;
        cars.SelectedCarVariant = 0;
        levels.RaceMode = level.Job.RaceMode;
        levels.WorldTour_SelectedLevel = level.Job.Index;
        levels.ActiveLevel = levels.WorldTourLevelList[level.Job.Index];
        var name = SceneNames.Race(levels.ActiveLevel);
        GeneralManager.instance!.OpenScene(name);
        if (!game.Until(name, LoadLimit))
        {
            return null;
        }

        game.Step();
        return GameControl.instance;
    }

    /// <summary>The measured stretch: each frame's wall time, the bytes allocated across it (the process's total, less
    /// what the allocation listener's own thread made while it listened), and with a window the time the 3D world
    /// took to draw (finished, so software GL's work is counted where it is done).</summary>
    private static BenchPass Measure(GameDriver game, SdlDisplay? window)
    {
        var frames = (int)Math.Round(MeasuredSeconds / GameDriver.FrameSeconds);
        var times = new double[frames];
        var renderer = game.Engine.GetSystem<Renderer3D>();
        var world = new Stopwatch();
        double triangles = 0, drawCalls = 0;
        double interfaceMs = 0, presentMs = 0;
        if (window != null && renderer != null)
        {
            // Measured as the game runs: it keeps no copy of its frames.
            window.KeepsFrames = false;
            window.TimesParts = true;
            window.BeforeInterface = (gl, width, height) =>
            {
                world.Start();
                renderer.DrawFrame(gl, width, height);
                gl.Finish();
                world.Stop();
                triangles += renderer.Stats.Triangles;
                drawCalls += renderer.Stats.DrawCalls;
            };
        }

        var byMesh = new Dictionary<string, (int Calls, int Triangles)>();
        if (renderer != null)
        {
            renderer.Stats.ByMesh = window != null ? byMesh : null;
        }

        var objects = renderer?.Device?.ObjectsMade ?? 0;
        var programs = renderer?.Device?.ProgramsMade ?? 0;
        using var sampled = new BenchAllocations();
        var collections = GC.CollectionCount(0);
        var bytes = GC.GetTotalAllocatedBytes(precise: true);
        var clock = new Stopwatch();
        sampled.Recording = true;
        for (var i = 0; i < frames; i++)
        {
            clock.Restart();
            game.Step();
            times[i] = clock.Elapsed.TotalMilliseconds;
            interfaceMs += window?.InterfaceMilliseconds ?? 0;
            presentMs += window?.PresentMilliseconds ?? 0;
        }

        if (window != null)
        {
            window.KeepsFrames = true;
            window.TimesParts = false;
        }

        sampled.Recording = false;
        bytes = GC.GetTotalAllocatedBytes(precise: true) - bytes - sampled.OwnBytes;
        collections = GC.CollectionCount(0) - collections;
        if (renderer != null)
        {
            renderer.Stats.ByMesh = null;
        }

        var meshes = byMesh.OrderByDescending(m => m.Value.Calls).Take(TopMeshes)
            .Select(m => (m.Key, (double)m.Value.Calls / frames, (double)m.Value.Triangles / frames)).ToList();
        return new BenchPass(times, bytes, world.Elapsed.TotalMilliseconds / frames, interfaceMs / frames,
            presentMs / frames, triangles / frames,
            drawCalls / frames, collections, (renderer?.Device?.ObjectsMade ?? 0) - objects,
            (renderer?.Device?.ProgramsMade ?? 0) - programs, sampled.Top(TopAllocations), meshes);
    }

    /// <summary>A save past the first-launch race, on the given preset.</summary>
    private static string Save(int preset)
    {
        var path = Path.Combine(Path.GetTempPath(), $"zenvale-bench-{Environment.ProcessId}-{preset}.json");
        var json = new JsonObject
        {
            ["int"] = new JsonObject { [Keys.TutorialDone] = 1, [Keys.Quality] = preset },
        };
        File.WriteAllText(path, json.ToJsonString());
        return path;
    }

    private sealed record RaceFigures(BenchPass Pass, double LoadSeconds, int Cars, int Traffic);
}
