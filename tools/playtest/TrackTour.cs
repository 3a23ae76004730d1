/*
 * Loads race scenes one after another into a single window, photographs each from six stops round
 * its path and once from above, and times frames at every stop. Run builds its own TrackPath from
 * the race's description and uses it only to place the tour camera; Measure draws the timed frames
 * and Keep folds their figures into one worst-case object shared by all the tracks. A scene has to
 * be registered, loaded and stepped before its nodes are looked up. Pictures are rendered at 960
 * by 540, while the timings come from the 1280 by 720 window.
 */
using System.Numerics;
using System.Text.Json.Nodes;
using SkiaSharp;
using Zenvale.Content.Scenes;
using Zenvale.Content.Tracks;
using Zenvale.Desktop;
using Zenvale.Engine;
using Zenvale.Engine.Graphics;

namespace Zenvale.Playtest;

/// <summary>
/// Photographs every track layout from a chase camera's place at points round it, and from above, then lays them
/// out on a sheet per track. Needs a real window with OpenGL (run under xvfb-run).
/// </summary>
public static class TrackTour
{
    private const int Width = 960;
    private const int Height = 540;
    private const double Frame = 1.0 / 60.0;
    private const int Stops = 6;

    /// <summary>Frame times are measured in a window of the size the targets are set for.</summary>
    private const int MeasureWidth = 1280;
    private const int MeasureHeight = 720;
    private const int MeasuredFrames = 8;

    public static (JsonObject Result, IReadOnlyList<string> Problems) Run(Arguments arguments, string? filter)
    {
        var problems = new List<string>();
        var sheets = new JsonArray();
        var worst = new JsonObject();
        Directory.CreateDirectory(arguments.Out);
        using var window = new PictureWindow("Zenvale tracks", MeasureWidth, MeasureHeight, arguments.Seed);
        var engine = window.Engine;
        var renderer = window.Renderer;
        // A null filter takes every race; otherwise any part of the name matches, whatever its
        // case. A filter that matches nothing gives an empty sheet list and an empty worst object.
        foreach (var race in RaceScene.All().Where(t => filter == null || t.Name.Contains(filter,
                     StringComparison.OrdinalIgnoreCase)))
        {
            var description = race.Description;
            // The time printed below covers registering, loading, the first step and building the
            // path.
            var started = System.Diagnostics.Stopwatch.StartNew();
            engine.Scenes.Register(race);
            engine.Scenes.Load(race.Name);
            engine.Step(Frame);
            var built = new TrackPath(description.Points, description.Closed);
            Console.WriteLine($"{race.Name}: built in {started.Elapsed.TotalSeconds:0.00} s, {built.Length:0} m");
            var scene = engine.Scenes.Active;

            // The tour looks at the place, not at a race: without the race controller no intro camera flies, so
            // only the tour's camera draws.
            scene.FindNode("GameControl")?.SetActive(false);
            engine.Step(Frame);
            // This runs before the tour camera is added, so that one is not switched off with the
            // rest.
            foreach (var other in scene.FindComponents<Camera>())
            {
                other.Enabled = false;
            }

            var cameraNode = scene.Add("Tour Camera");
            var camera = cameraNode.Add(new Camera { FieldOfView = 60f, Far = 4000f });
            var pictures = new List<string>();
            for (var i = 0; i < Stops; i++)
            {
                // Stops are equal shares of the length, shifted 30 along: a 600 m track gives 30,
                // 130, 230 and so on up to 530.
                var f = built.At(built.Length * i / Stops + 30f);
                var ahead = built.At(f.Distance + 25f);
                // Six behind the point and 2.3 above the road, aimed one above a point 25 further
                // on, so the view turns with the bends.
                cameraNode.Transform.Position = f.Position - f.Forward * 6f + Vector3.UnitY * 2.3f;
                cameraNode.Transform.Rotation = IntroFlight.Looking(ahead.Position + Vector3.UnitY - cameraNode.Transform.Position);
                engine.Step(Frame);
                pictures.Add(PictureWindow.Save(renderer.RenderToImage(camera, Width, Height), arguments.Out,
                    $"track-{race.Name}-{i}"));
                // Measured after the picture is saved. The two calls advance the game by 18
                // frames, 0.3 s, at each stop.
                var low = Measure(engine, renderer, RenderQuality.Low);
                var medium = Measure(engine, renderer, RenderQuality.Medium);
                Console.WriteLine($"  stop {i}: low {low.Ms:0.0} ms ({1000 / low.Ms:0} fps), {low.Triangles} triangles; "
                    + $"medium {medium.Ms:0.0} ms ({1000 / medium.Ms:0} fps), {medium.Triangles} triangles");
                // The medium triangle count is printed but not kept.
                Keep(worst, "lowMs", low.Ms);
                Keep(worst, "mediumMs", medium.Ms);
                Keep(worst, "lowTriangles", low.Triangles);
            }

            // The mean of the path's frame positions. The camera stands about 822 units from it,
            // well within its far distance of 4000.
            var centre = built.Frames.Aggregate(Vector3.Zero, (s, f) => s + f.Position) / built.Frames.Count;
            cameraNode.Transform.Position = centre + new Vector3(-500f, 420f, -500f);
            cameraNode.Transform.Rotation = IntroFlight.Looking(centre - cameraNode.Transform.Position);
            engine.Step(Frame);
            pictures.Add(PictureWindow.Save(renderer.RenderToImage(camera, Width, Height), arguments.Out,
                $"track-{race.Name}-above"));
            sheets.Add(ContactSheet.Write(pictures, Path.Combine(arguments.Out, $"sheet-track-{race.Name}.png")));
        }

        return (new JsonObject { ["sheets"] = sheets, ["worst"] = worst }, problems);
    }

    /// <summary>Median frame time and triangles of a few frames drawn to the window at one preset.</summary>
    internal static (double Ms, int Triangles) Measure(GameEngine engine, Renderer3D renderer, RenderQuality quality)
    {
        // The preset stays set after the return. One untimed step follows the change, so the first
        // frame at the new quality is not among the samples.
        renderer.Quality = quality;
        engine.Step(Frame);
        var times = new List<double>();
        for (var k = 0; k < MeasuredFrames; k++)
        {
            var clock = System.Diagnostics.Stopwatch.StartNew();
            engine.Step(Frame);
            times.Add(clock.Elapsed.TotalMilliseconds);
        }

        times.Sort();
        // With eight sorted samples this is index 4, the slower of the middle two. The triangle
        // count is read after the last timed frame.
        return (times[times.Count / 2], renderer.Stats.Triangles);
    }

    internal static void Keep(JsonObject worst, string key, double value)
    {
        // The new value is compared unrounded with the rounded one stored: after 16.66 is kept as
        // 16.7, 16.68 changes nothing.
        if (!worst.TryGetPropertyValue(key, out var old) || old!.GetValue<double>() < value)
        {
            worst[key] = Math.Round(value, 1);
        }
    }

}
