using System.Numerics;
using System.Text.Json.Nodes;
using SkiaSharp;
using Zenvale.Content.Places;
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

    public static (JsonObject Result, IReadOnlyList<string> Problems) Run(Arguments arguments, string? filter)
    {
        var problems = new List<string>();
        var sheets = new JsonArray();
        Directory.CreateDirectory(arguments.Out);
        using var display = SdlDisplay.Open("Zenvale tracks", Width, Height);
        var engine = new GameEngine(new EngineOptions { Display = display, Seed = arguments.Seed });
        using var renderer = engine.AddSystem(new Renderer3D(display.Gl) { FollowSettings = false });
        display.BeforeInterface = renderer.DrawFrame;
        foreach (var description in TrackCatalogue.All.Where(t => filter == null || t.Name.Contains(filter,
                     StringComparison.OrdinalIgnoreCase)))
        {
            BuiltTrack? built = null;
            var started = System.Diagnostics.Stopwatch.StartNew();
            engine.Scenes.Register(new SimpleScene(description.Name, scene =>
            {
                built = TrackBuilder.Build(scene, description, DesertPlace.Look(), DesertPlace.Ground(description.Seed));
                Light(scene);
            }));
            engine.Scenes.Load(description.Name);
            engine.Step(Frame);
            Console.WriteLine($"{description.Name}: built in {started.Elapsed.TotalSeconds:0.00} s, "
                + $"{built!.Path.Length:0} m");
            var scene = engine.Scenes.Active;
            var cameraNode = scene.Add("Tour Camera");
            var camera = cameraNode.Add(new Camera { FieldOfView = 60f, Far = 4000f });
            var pictures = new List<string>();
            for (var i = 0; i < Stops; i++)
            {
                var f = built.Path.At(built.Path.Length * i / Stops + 30f);
                var ahead = built.Path.At(f.Distance + 25f);
                cameraNode.Transform.Position = f.Position - f.Forward * 6f + Vector3.UnitY * 2.3f;
                cameraNode.Transform.Rotation = IntroFlight.Looking(ahead.Position + Vector3.UnitY - cameraNode.Transform.Position);
                engine.Step(Frame);
                pictures.Add(Save(renderer.RenderToImage(camera, Width, Height), arguments.Out,
                    $"track-{description.Name}-{i}"));
            }

            var centre = built.Path.Frames.Aggregate(Vector3.Zero, (s, f) => s + f.Position) / built.Path.Frames.Count;
            cameraNode.Transform.Position = centre + new Vector3(-500f, 420f, -500f);
            cameraNode.Transform.Rotation = IntroFlight.Looking(centre - cameraNode.Transform.Position);
            engine.Step(Frame);
            pictures.Add(Save(renderer.RenderToImage(camera, Width, Height), arguments.Out,
                $"track-{description.Name}-above"));
            sheets.Add(ContactSheet.Write(pictures, Path.Combine(arguments.Out, $"sheet-track-{description.Name}.png")));
        }

        engine.Shutdown();
        return (new JsonObject { ["sheets"] = sheets }, problems);
    }

    private static void Light(Scene scene)
    {
        var settings = RenderSettings.For(scene);
        var sun = scene.Add("Sun");
        sun.Transform.LocalEulerAngles = new Vector3(45, 35, 0);
        settings.Sun = sun.Add(new Light
        {
            Kind = LightKind.Directional,
            Colour = new SKColor(255, 244, 226),
            Intensity = 1.4f,
        });
    }

    private static string Save(SKImage image, string folder, string name)
    {
        using (image)
        {
            var path = Path.Combine(folder, name + ".png");
            using var data = image.Encode(SKEncodedImageFormat.Png, 90);
            File.WriteAllBytes(path, data.ToArray());
            return path;
        }
    }
}
