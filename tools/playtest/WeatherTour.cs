/*
 * Photographs one track under changing weather, in four passes that share one engine and window:
 * each preset without rain, each precipitation under one fixed preset, the matching night scenes,
 * and a copy of the layout with a tunnel. Open loads a scene and hands back the camera and weather
 * manager that belong to it, Place puts the camera on the path, and Shoot runs the weather for a
 * while before saving a picture. The manager keeps its settings from one picture to the next, so
 * each pass sets what it depends on before shooting.
 */
using System.Numerics;
using System.Text.Json.Nodes;
using SkiaSharp;
using Zenvale.Content.Scenes;
using Zenvale.Content.Tracks;
using Zenvale.Desktop;
using Zenvale.Engine;
using Zenvale.Engine.Graphics;
using Zenvale.Game.World;

namespace Zenvale.Playtest;

/// <summary>
/// Photographs each weather preset and each precipitation from a chase camera's place on a track, and each layout
/// by night. Needs a real window with OpenGL (run under xvfb-run).
/// </summary>
public static class WeatherTour
{
    private const int Width = 960;
    private const int Height = 540;
    private const float Frame = 1f / 60f;
    /// <summary>
    /// Goes to the weather manager's Step as its first argument; the camera itself stands still
    /// during a shot.
    /// </summary>
    private const float TourSpeed = 120f;
    /// <summary>
    /// At 1/60 s a frame this is 1.5 s of game time before each picture.
    /// </summary>
    private const int SettleFrames = 90;
    private const float Along = 140f;
    private const float TunnelFrom = 330f;
    private const float TunnelTo = 560f;

    public static (JsonObject Result, IReadOnlyList<string> Problems) Run(Arguments arguments, string? filter)
    {
        var problems = new List<string>();
        var pictures = new List<string>();
        Directory.CreateDirectory(arguments.Out);
        using var window = new PictureWindow("Zenvale weather", Width, Height, arguments.Seed);
        var engine = window.Engine;
        var renderer = window.Renderer;
        var name = filter ?? "DESERT_CIRCUIT";
        // The filter must be a whole race name in exact case here; First throws when no race has
        // it.
        var day = RaceScene.All().First(r => r.Name == name);
        var (camera, manager, _) = Open(engine, day);
        foreach (var preset in Enum.GetValues<weatherManager.Weathers>())
        {
            manager.WeatherSelect(preset);
            // Set again after each preset, so the pictures of this pass differ only in the preset.
            manager.RainCheck(weatherManager.Precipitations.Sunny);
            pictures.Add(Shoot(engine, renderer, camera, manager, arguments.Out, $"weather-{name}-{preset}"));
        }

        // One preset is held for the whole pass, so only the precipitation changes between its
        // pictures.
        manager.WeatherSelect(weatherManager.Weathers.Cloudy_2);
        foreach (var fall in Enum.GetValues<weatherManager.Precipitations>())
        {
            manager.RainCheck(fall);
            // The watch spans all of Shoot, including the final render and save: 1800 ms in total
            // prints as 20.0 ms a frame.
            var watch = System.Diagnostics.Stopwatch.StartNew();
            pictures.Add(Shoot(engine, renderer, camera, manager, arguments.Out, $"weather-{name}-{fall}"));
            Console.WriteLine($"{fall}: {watch.Elapsed.TotalMilliseconds / SettleFrames:0.0} ms a frame");
        }

        // Matches by the start of the name, so several night scenes, or none, may follow the day
        // track.
        foreach (var night in RaceScene.All().Where(r => r.Night && r.Name.StartsWith(name, StringComparison.Ordinal)))
        {
            var (nightCamera, nightManager, _) = Open(engine, night);
            pictures.Add(Shoot(engine, renderer, nightCamera, nightManager, arguments.Out, $"weather-{night.Name}"));
        }

        // Tunnel is an iterator: its scene is built and loaded only as AddRange draws the pictures
        // out, after the night scenes are done.
        pictures.AddRange(Tunnel(engine, renderer, day.Description, arguments.Out));
        var sheet = ContactSheet.Write(pictures, Path.Combine(arguments.Out, $"sheet-weather-{name}.png"));
        return (new JsonObject { ["sheet"] = sheet }, problems);
    }

    /// <summary>The layout again with a tunnel through its first long stretch: at the mouth, and inside in the rain.</summary>
    private static IEnumerable<string> Tunnel(GameEngine engine, Renderer3D renderer, TrackDescription layout,
        string folder)
    {
        // The same points and seed under a new name, so the road runs as before and the scene
        // registers under a name of its own.
        var tunnelled = new TrackDescription
        {
            Name = layout.Name + "_TUNNEL",
            Place = layout.Place,
            Mode = layout.Mode,
            Closed = layout.Closed,
            Points = layout.Points,
            Seed = layout.Seed,
            Spans = [new TrackSpan(TunnelFrom, TunnelTo, TrackSpanKind.Tunnel)],
        };
        var race = new RaceScene(tunnelled, false);
        // Starts at 285 along, aiming at 310, so the camera looks towards the mouth at 330 from
        // outside.
        var (camera, manager, path) = Open(engine, race, TunnelFrom - 45f);
        manager.RainCheck(weatherManager.Precipitations.Rainy);
        yield return Shoot(engine, renderer, camera, manager, folder, $"weather-{race.Name}-mouth");
        Place(camera.Node, path, TunnelFrom + 70f);
        // Added after the mouth picture, which is therefore taken without the effect; it stays on
        // for both the inside picture at 400 and the exit picture at 530.
        var car = engine.Scenes.Active.Add("Tunnel Car").Add(new TunnelControl());
        car.TunnelEffectActivation(true);
        yield return Shoot(engine, renderer, camera, manager, folder, $"weather-{race.Name}-inside");
        Place(camera.Node, path, TunnelTo - 30f);
        yield return Shoot(engine, renderer, camera, manager, folder, $"weather-{race.Name}-exit");
    }

    private static void Place(Node node, TrackPath path, float along)
    {
        var f = path.At(along);
        // Measured from the distance the path reports for the first point, so the aim follows the
        // road round a bend.
        var ahead = path.At(f.Distance + 25f);
        node.Transform.Position = f.Position - (f.Forward * 6f) + (Vector3.UnitY * 2.3f);
        node.Transform.Rotation = IntroFlight.Looking(ahead.Position + Vector3.UnitY - node.Transform.Position);
    }

    private static (Camera, weatherManager, TrackPath) Open(GameEngine engine, RaceScene race, float along = Along)
    {
        engine.Scenes.Register(race);
        engine.Scenes.Load(race.Name);
        engine.Step(Frame);
        var scene = engine.Scenes.Active;
        var path = new TrackPath(race.Description.Points, race.Description.Closed);
        var node = scene.Add("Tour Camera");
        var camera = node.Add(new Camera { FieldOfView = 60f, Far = 4000f });
        Place(node, path, along);
        // The scene must contain a weather manager; without one the next line throws.
        var manager = scene.FindComponent<weatherManager>()!;
        manager.MainCamera = node;
        // Applies the mode the manager already holds, once it has its camera. The night pictures
        // rely on this, as their pass selects no preset.
        manager.WeatherSelect((weatherManager.Weathers)manager.WeatherModeIndex);
        return (camera, manager, path);
    }

    private static string Shoot(GameEngine engine, Renderer3D renderer, Camera camera, weatherManager manager,
        string folder, string name)
    {
        for (var i = 0; i < SettleFrames; i++)
        {
            // The manager is stepped by hand ahead of the engine in each frame, so the frame is
            // run with the weather already advanced.
            manager.Step(TourSpeed, 0f, Frame);
            engine.Step(Frame);
        }

        return PictureWindow.Save(renderer.RenderToImage(camera, Width, Height), folder, name);
    }
}
