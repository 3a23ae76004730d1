using System.Numerics;
using SkiaSharp;
using Zenvale.Content.Catalogue;
using Zenvale.Engine;
using Zenvale.Engine.Graphics;

namespace Zenvale.Content.Cars;

/// <summary>
/// A clean studio for pictures of one car: a pale floor, a high sun and the sky for the paint to mirror, on a layer
/// of its own so nothing else in the world shows.
/// </summary>
public sealed class CarStudio : IDisposable
{
    public const int Layer = 30;

    private const float FieldOfView = 30f;
    private const float Distance = 8.2f;
    private const float CameraHeight = 1.9f;

    /// <summary>The race's chase camera: 6 m behind, 0.84 m over the roof line it looks at, 1 m up.</summary>
    private const float ChaseFieldOfView = 60f;
    private const float ChaseDistance = 6f;
    private const float ChaseLookHeight = 1f;
    private const float ChaseRise = 0.84f;

    /// <summary>A mid-afternoon sun, high, from the car's right and a little behind; as bright as on track.</summary>
    private const float SunElevation = 50f;
    private const float SunYaw = 290f;
    private const float SunIntensity = 1.4f;

    private readonly Scene scene;
    private readonly Node root;
    private readonly Light? previousSun;
    private readonly RenderSettings settings;

    public CarStudio(Scene scene)
    {
        this.scene = scene;
        settings = RenderSettings.For(scene);
        previousSun = settings.Sun;
        root = scene.Add("CarStudio");
        var sunNode = new Node("StudioSun", root);
        sunNode.Transform.LocalEulerAngles = new Vector3(SunElevation, SunYaw, 0);
        settings.Sun = sunNode.Add(new Light
        {
            Kind = LightKind.Directional,
            Colour = new SKColor(255, 246, 232),
            Intensity = SunIntensity,
        });
        var floor = new Node("StudioFloor", root);
        var floorMaterial = new Material("StudioFloor");
        floorMaterial.SetColor(Material.Color, new SKColor(84, 88, 96));
        floorMaterial.SetFloat(Material.Glossiness, 0.2f);
        floor.Add(new MeshRenderer { Mesh = MeshBuilder.Plane(new Vector2(60, 60), 2), SharedMaterial = floorMaterial });
        var cameraNode = new Node("StudioCamera", root);
        Camera = cameraNode.Add(new Camera { FieldOfView = FieldOfView, CullingMask = 1 << Layer, Near = 0.3f, Far = 300 });
        SetLayer(root);
    }

    public Camera Camera { get; }

    public Node? Car { get; private set; }

    public CarGeometry Show(CarModelEntry model, int variant)
    {
        Car?.Destroy();
        var (car, geometry) = CarModel.Build(model, variant);
        car.SetParent(root, keepWorldPose: false);
        SetLayer(car);
        Car = car;
        return geometry;
    }

    public void Look(CarView view) => Look(view, Distance);

    /// <summary>
    /// The same view from <paramref name="distance"/> metres, zoomed so the car fills the frame as it does from the
    /// usual distance: far enough off, the coarser levels of detail show.
    /// </summary>
    public void Look(CarView view, float distance)
    {
        if (view == CarView.Chase)
        {
            Chase(distance / Distance);
            return;
        }

        var reach = distance / Distance;
        var half = MathF.Tan(FieldOfView * MathF.PI / 360) / reach;
        Camera.FieldOfView = MathF.Atan(half) * 360 / MathF.PI;
        var (yaw, height, away) = view switch
        {
            CarView.Front => (0f, 1.2f, Distance),
            CarView.Side => (90f, 1.0f, Distance * 1.05f),
            CarView.Rear => (180f, 1.5f, Distance),
            CarView.RearThreeQuarter => (145f, CameraHeight, Distance),
            _ => (38f, CameraHeight, Distance),
        };
        var a = yaw * MathF.PI / 180;
        away *= reach;
        var eye = new Vector3(MathF.Sin(a) * away, height * reach, MathF.Cos(a) * away);
        var node = Camera.Node!;
        node.Transform.LocalPosition = eye;
        node.Transform.LookAt(new Vector3(0, 0.55f, 0), Vector3.UnitY);
    }

    private void Chase(float reach)
    {
        var half = MathF.Tan(ChaseFieldOfView * MathF.PI / 360) / reach;
        Camera.FieldOfView = MathF.Atan(half) * 360 / MathF.PI;
        var look = new Vector3(0, ChaseLookHeight, 0);
        var back = new Vector3(0, ChaseRise, -ChaseDistance) * reach;
        var node = Camera.Node!;
        node.Transform.LocalPosition = look + back;
        node.Transform.LookAt(look, Vector3.UnitY);
    }

    public void Dispose()
    {
        settings.Sun = previousSun;
        root.Destroy();
        GC.KeepAlive(scene);
    }

    private static void SetLayer(Node node)
    {
        node.Layer = Layer;
        foreach (var child in node.Children)
        {
            SetLayer(child);
        }
    }
}
