/*
 * Builds the island scene once in a window, then moves a single camera through a fixed list of
 * views under each chosen look. At every view the scene settles, a picture is saved, and frames
 * are timed at low and then medium quality. Stops supplies the camera positions and targets,
 * Measure does the timing, and Keep folds the readings into one object of maxima across looks and
 * views. The engine, renderer and scene are shared by the whole tour, so weather and quality
 * settings carry on until the next change.
 */
using System.Numerics;
using System.Text.Json.Nodes;
using Zenvale.Content.Places.Island;
using Zenvale.Content.Tracks;
using Zenvale.Engine;
using Zenvale.Engine.Graphics;
using Zenvale.Game.World;

namespace Zenvale.Playtest;

/// <summary>
/// Photographs the free-drive island from a car's chase height at the respawn points all over it, and twice from
/// above, by day, by night and in the rain, printing each view's frame time and triangles. Needs a real window with
/// OpenGL (run under xvfb-run).
/// </summary>
public static class IslandTour
{
    private const int Width = 960;
    private const int Height = 540;
    private const float Frame = 1f / 60f;
    /// <summary>
    /// At 1/60 s a step, 30 steps give the scene half a second of game time after the camera jumps.
    /// </summary>
    private const int SettleFrames = 30;
    private const int MeasuredFrames = 8;
    private const int MeasureWidth = 1280;
    private const int MeasureHeight = 720;
    private const float ChaseBack = 6f;
    private const float ChaseHeight = 2.3f;
    private const float LookAhead = 25f;

    /// <summary>
    /// Name is both what the filter is matched against and the part of the picture and sheet file
    /// names that tells the looks apart.
    /// </summary>
    private static readonly (string Name, weatherManager.Weathers Weather, weatherManager.Precipitations Fall)[] Looks =
    [
        ("day", weatherManager.Weathers.Clear_1, weatherManager.Precipitations.Sunny),
        ("night", weatherManager.Weathers.Night_1, weatherManager.Precipitations.Sunny),
        ("rain", weatherManager.Weathers.Cloudy_2, weatherManager.Precipitations.Rainy),
    ];

    public static (JsonObject Result, IReadOnlyList<string> Problems) Run(Arguments arguments, string? filter)
    {
        var problems = new List<string>();
        var sheets = new JsonArray();
        var worst = new JsonObject();
        Directory.CreateDirectory(arguments.Out);
        using var window = new PictureWindow("Zenvale island", MeasureWidth, MeasureHeight, arguments.Seed);
        var engine = window.Engine;
        var renderer = window.Renderer;
        // Assigned only when the scene's builder runs, so nothing may read it before the load and
        // the first step below.
        BuiltIsland island = null!;
        var loaded = System.Diagnostics.Stopwatch.StartNew();
        engine.Scenes.Register(new SimpleScene(FestivalIsland.SceneName, scene => island = FestivalIsland.Build(scene)));
        engine.Scenes.Load(FestivalIsland.SceneName);
        engine.Step(Frame);
        var seconds = loaded.Elapsed.TotalSeconds;
        Console.WriteLine($"island built in {seconds:0.00} s");
        worst["buildSeconds"] = Math.Round(seconds, 2);
        var scene = engine.Scenes.Active;
        // This must come before the tour camera is added, or that one would be switched off too.
        foreach (var other in scene.FindComponents<Camera>())
        {
            other.Enabled = false;
        }

        var cameraNode = scene.Add("Tour Camera");
        var camera = cameraNode.Add(new Camera { FieldOfView = 60f, Far = 4000f });
        island.Weather.MainCamera = cameraNode;
        var stops = Stops(island).ToList();
        // The match is exact and case-sensitive: null takes every look, while an unknown name
        // takes none and leaves only buildSeconds in the worst figures.
        foreach (var (look, weather, fall) in Looks.Where(l => filter == null || l.Name == filter))
        {
            island.Weather.WeatherSelect(weather);
            island.Weather.RainCheck(fall);
            var pictures = new List<string>();
            for (var i = 0; i < stops.Count; i++)
            {
                cameraNode.Transform.Position = stops[i].From;
                cameraNode.Transform.Rotation = IntroFlight.Looking(stops[i].To - stops[i].From);
                for (var k = 0; k < SettleFrames; k++)
                {
                    engine.Step(Frame);
                }

                pictures.Add(PictureWindow.Save(renderer.RenderToImage(camera, Width, Height), arguments.Out,
                    $"island-{look}-{i:00}"));
                var low = Measure(engine, renderer, RenderQuality.Low);
                var medium = Measure(engine, renderer, RenderQuality.Medium);
                Console.WriteLine($"  {look} {i:00}: low {low.Ms:0.0} ms, {low.Triangles} triangles; "
                    + $"medium {medium.Ms:0.0} ms, {medium.Triangles} triangles");
                Keep(worst, "lowMs", low.Ms);
                Keep(worst, "mediumMs", medium.Ms);
                Keep(worst, "lowTriangles", low.Triangles);
                Keep(worst, "mediumTriangles", medium.Triangles);
            }

            sheets.Add(ContactSheet.Write(pictures, Path.Combine(arguments.Out, $"sheet-island-{look}.png")));
        }

        return (new JsonObject { ["sheets"] = sheets, ["worst"] = worst }, problems);
    }

    /// <summary>Behind each respawn point at a chase camera's height, then two views from high over the coast.</summary>
    private static IEnumerable<(Vector3 From, Vector3 To)> Stops(BuiltIsland island)
    {
        foreach (var point in island.RespawnPoints)
        {
            var t = point.Transform;
            // For a point at the origin facing (0, 0, 1), the camera stands at (0, 2.3, -6) and
            // looks at (0, 1, 25), slightly downwards.
            var from = t.Position - t.Forward * ChaseBack + Vector3.UnitY * ChaseHeight;
            yield return (from, t.Position + t.Forward * LookAhead + Vector3.UnitY);
        }

        yield return (new Vector3(-1100f, 520f, -1100f), Vector3.Zero);
        yield return (new Vector3(900f, 380f, 1200f), new Vector3(0f, 0f, 100f));
    }

    private static (double Ms, int Triangles) Measure(GameEngine engine, Renderer3D renderer, RenderQuality quality)
    {
        renderer.Quality = quality;
        // This step is left untimed, so work caused by the change of quality stays out of the
        // readings.
        engine.Step(Frame);
        var times = new List<double>();
        for (var k = 0; k < MeasuredFrames; k++)
        {
            var clock = System.Diagnostics.Stopwatch.StartNew();
            engine.Step(Frame);
            times.Add(clock.Elapsed.TotalMilliseconds);
        }

        times.Sort();
        // With 8 sorted times this takes index 4, the fifth fastest, so a single slow frame cannot
        // set the result; the triangle count is read once, after the last step.
        return (times[times.Count / 2], renderer.Stats.Triangles);
    }

    private static void Keep(JsonObject worst, string key, double value)
    {
        // A missing key takes the first value as it comes. Triangle counts arrive widened to
        // double, so every stored figure can be read back as one.
        if (!worst.TryGetPropertyValue(key, out var old) || old!.GetValue<double>() < value)
        {
            worst[key] = Math.Round(value, 1);
        }
    }
}
