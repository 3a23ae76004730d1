/*
 * Gives the weather and tunnel tests a scene to act on without opening a window. The constructor
 * registers a scene whose callback builds the nodes and fills Camera, Car, Sun and Manager, then
 * loads it and steps one frame, so these are ready when it returns. Tests act through Manager and
 * read the outcome with Look, PaintWet and PaintDry. Disposing the stage shuts its engine down.
 */
using Zenvale.Content.Weather;
using Zenvale.Engine;
using Zenvale.Engine.Graphics;
using Zenvale.Engine.Platform;
using Zenvale.Game.Core;
using Zenvale.Game.Data;
using Zenvale.Game.Race;
using Zenvale.Game.Vehicles;
using Zenvale.Game.World;

namespace Zenvale.Tests.World;

/// <summary>
/// A small live scene with what the weather works on: a road and a ground material, the player car's body with its
/// paint and spoiler, a camera, the desert's presets and the rain and snow rigs.
/// </summary>
public sealed class WeatherStage : IDisposable
{
    public const float Frame = 1f / 60f;

    /// <summary>
    /// The level callback runs before the LevelInfo joins the scene, so its flags are set before
    /// other components can find it.
    /// </summary>
    public WeatherStage(bool spoiler = true, Action<LevelInfo>? level = null)
    {
        Engine = new GameEngine(new EngineOptions { Display = new HeadlessDisplay(64, 36), Seed = 5 })
        {
            DrawEnabled = false,
        };
        Engine.Scenes.Register(new SimpleScene("Weather", scene =>
        {
            var info = new LevelInfo { WetGroundMaterials = [Road], WetGroundMaterials_SpecialSpecular = [Special] };
            level?.Invoke(info);
            scene.Add("Track").Add(info);
            Camera = scene.Add("Camera");
            Camera.Add(new Camera());
            Camera.Add(new ColourGradingEffect());
            var body = new Node("Body", scene.Add("Car"));
            Car = body.Add(new CarInfo
            {
                BodyRenderer = body.Add(new MeshRenderer { SharedMaterials = [new Material("Paint"), new Material("Glass")] }),
                SpoilerRenderer = spoiler ? new Node("Spoiler", body).Add(new MeshRenderer
                {
                    SharedMaterial = new Material("Wing"),
                }) : null,
            });
            var managers = scene.Add("Managers");
            // Switched off before GeneralManager is added, so that component is never on an active
            // node here, yet still holds the car.
            managers.SetActive(false);
            managers.Add(new GeneralManager { CarInfo_MainCar = Car });
            var root = scene.Add("Weather");
            // This one light goes both to the presets and to Sun, which the tests compare by
            // reference.
            var sun = new Node("Sun", root).Add(new Light { Kind = LightKind.Directional, Intensity = 1.3f });
            Sun = sun;
            Manager = root.Add(new weatherManager
            {
                weatherMode = WeatherPresets.For(LevelList.Place.DESERT, sun),
                WetCarNormalMap = WetPaintMap.Texture,
                MainCamera = Camera,
            });
            // Takes the finished Manager, so it has to come after the assignment above.
            WeatherParticles.Build(root, Manager);
        }));
        Engine.Scenes.Load("Weather");
        Engine.Step(Frame);
    }

    public GameEngine Engine { get; }

    public Material Road { get; } = new("Road");

    public Material Special { get; } = new("Special");

    public weatherManager Manager { get; private set; } = null!;

    public Light Sun { get; private set; } = null!;

    public Node Camera { get; private set; } = null!;

    public CarInfo Car { get; private set; } = null!;

    /// <summary>
    /// Needs the map on both body materials. With just one of them wet, PaintWet and PaintDry are
    /// both false, so neither can stand in for the negation of the other.
    /// </summary>
    public bool PaintWet => Car.BodyRenderer!.Materials.All(m => m.GetTexture(Material.DetailNormalMap) != null);

    public bool PaintDry => Car.BodyRenderer!.Materials.All(m => m.GetTexture(Material.DetailNormalMap) == null);

    /// <summary>
    /// Bundles the values so that one equality covers all four; expected tuples must keep this
    /// order.
    /// </summary>
    public static (float Gloss, float Scale, bool MirrorOff, float Occlusion) Look(Material m) =>
        (m.GetFloat(Material.Glossiness), m.GetFloat(Material.GlossMapScale),
            m.IsKeywordEnabled(Material.GlossyReflectionsOff), m.GetFloat(Material.OcclusionStrength));

    public void Dispose() => Engine.Shutdown();
}
