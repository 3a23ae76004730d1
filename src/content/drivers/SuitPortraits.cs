using System.Numerics;
using SkiaSharp;
using Zenvale.Content.Cars;
using Zenvale.Engine;
using Zenvale.Engine.Graphics;
using Zenvale.Game.Vehicles;

namespace Zenvale.Content.Drivers;

/// <summary>
/// Card pictures of each suit, rendered from the real figure standing by in the car studio, when first asked for and
/// kept.
/// </summary>
public static class SuitPortraits
{
    private const float FullBodyField = 24f;
    private const float PortraitField = 9.6f;
    private const float Distance = 6.4f;
    private const float IdleMoment = 1.2f;

    private static readonly Dictionary<(int, int, int), SKImage> Cache = [];

    /// <summary>The suit in full, three-quarter front; null where nothing can draw 3D (no OpenGL window).</summary>
    public static SKImage? Render(int suitCode, int width, int height)
    {
        var key = (suitCode, width, height);
        if (Cache.TryGetValue(key, out var kept))
        {
            return kept;
        }

        var engine = GameEngine.Current;
        var renderer = engine?.GetSystem<Renderer3D>();
        if (engine == null || renderer?.Device == null)
        {
            return null;
        }

        var image = Render(renderer, engine.Scenes.Persistent, suitCode, DriverControl.DriverAnim.GarageIdle,
            IdleMoment, DriverView.FrontThreeQuarter, width, height);
        Cache[key] = image;
        return image;
    }

    /// <summary>The figure in a suit, held at a moment of a state's animation, from one side.</summary>
    public static SKImage Render(Renderer3D renderer, Scene scene, int suitCode, DriverControl.DriverAnim state,
        float seconds, DriverView view, int width, int height)
    {
        using var studio = new CarStudio(scene);
        var figure = Place(studio, suitCode, state, seconds);
        Look(studio.Camera, view);
        var image = renderer.RenderToImage(studio.Camera, width, height);
        figure.Destroy();
        return image;
    }

    /// <summary>Puts a posed figure in the studio, on its layer.</summary>
    public static Node Place(CarStudio studio, int suitCode, DriverControl.DriverAnim state, float seconds,
        Node? parent = null)
    {
        var figure = DriverTemplates.Build(suitCode);
        figure.SetParent(parent ?? studio.Camera.Node!.Parent, keepWorldPose: false);
        DriverPose.Apply(figure, DriverPose.ClipOf(state), seconds);
        DriverPose.Dress(figure, state);
        SetLayer(figure, CarStudio.Layer);
        return figure;
    }

    public static void Look(Camera camera, DriverView view)
    {
        var (yaw, height, lookAt, field) = view switch
        {
            DriverView.Front => (0f, 1.1f, 0.92f, FullBodyField),
            DriverView.Side => (90f, 1.1f, 0.92f, FullBodyField),
            DriverView.Portrait => (28f, 1.62f, 1.45f, PortraitField),
            _ => (35f, 1.25f, 0.92f, FullBodyField),
        };
        var a = yaw * MathF.PI / 180;
        camera.FieldOfView = field;
        var node = camera.Node!;
        node.Transform.LocalPosition = new Vector3(MathF.Sin(a) * Distance, height, MathF.Cos(a) * Distance);
        node.Transform.LookAt(new Vector3(0, lookAt, 0), Vector3.UnitY);
    }

    public static void SetLayer(Node node, int layer)
    {
        node.Layer = layer;
        foreach (var child in node.Children)
        {
            SetLayer(child, layer);
        }
    }
}
