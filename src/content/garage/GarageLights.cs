/*
 * Lights the garage in one pass through Build, which writes to two places: the scene's
 * RenderSettings take the sun, ambient colours, fog and sky, while the light nodes hang under the
 * root passed in. Lamp sets the kind on the very Light it is given and puts that object on a node,
 * so Build makes a separate Light for each lamp.
 */
using System.Numerics;
using SkiaSharp;
using Zenvale.Engine;
using Zenvale.Engine.Graphics;
using static Zenvale.Content.Garage.GarageParts;

namespace Zenvale.Content.Garage;

/// <summary>
/// Showroom light: a soft key from high front left, two rim lights from behind that draw the car's outline,
/// a warm fill from the window side and a dim grey sky for the paint to mirror.
/// </summary>
public static class GarageLights
{
    private const float KeyIntensity = 1.15f;
    /// <summary>
    /// Pitch and yaw in degrees of the key light's node. A directional light is shaped by its
    /// direction and not its place, so these two angles alone decide where its light falls.
    /// </summary>
    private const float KeyElevation = 58f;
    private const float KeyYaw = 150f;
    private const float RimIntensity = 5.5f;
    private const float RimRange = 16f;
    private const float RimAngle = 55f;
    private const float FillIntensity = 1.6f;
    private const float FillRange = 14f;
    private const float AmbientIntensity = 0.75f;

    public static void Build(Scene scene, Node root)
    {
        var lights = new Node("GarageLights", root);
        var settings = RenderSettings.For(scene);
        var key = new Node("KeyLight", lights);
        key.Transform.LocalEulerAngles = new Vector3(KeyElevation, KeyYaw, 0);
        settings.Sun = key.Add(new Light
        {
            Kind = LightKind.Directional,
            Colour = new SKColor(255, 244, 230),
            Intensity = KeyIntensity,
        });
        settings.AmbientSky = new SKColor(120, 124, 134);
        settings.AmbientEquator = new SKColor(96, 92, 90);
        settings.AmbientGround = new SKColor(44, 42, 44);
        settings.AmbientIntensity = AmbientIntensity;
        // Only the switch changes; the fog's other values stay as the scene had them.
        settings.Fog = settings.Fog with { Enabled = false };
        // Starts from the day sky, so a value not named here keeps its day setting.
        settings.Sky = SkySettings.Day with
        {
            Zenith = new SKColor(40, 42, 48),
            Horizon = new SKColor(150, 150, 156),
            Ground = new SKColor(30, 30, 34),
            SunSize = 0f,
            SunGlow = 0f,
            CloudCover = 0f,
        };

        var rim = new Light
        {
            Colour = new SKColor(200, 220, 255),
            Intensity = RimIntensity,
            Range = RimRange,
            SpotAngle = RimAngle,
            Shadows = false
        };
        Lamp(lights, "RimLeft", LightKind.Spot, new Vector3(-4.5f, 4.6f, -5.2f), new Vector3(0, 0.5f, 0), rim);
        // A second object and not a recoloured rim, since the left lamp still holds that one.
        var rimRight = new Light
        {
            Colour = new SKColor(255, 214, 190),
            Intensity = RimIntensity,
            Range = RimRange,
            SpotAngle = RimAngle,
            Shadows = false
        };
        Lamp(lights, "RimRight", LightKind.Spot, new Vector3(4.8f, 4.6f, -4.8f), new Vector3(0, 0.5f, 0), rimRight);
        var fill = new Light
        {
            Colour = new SKColor(255, 226, 196),
            Intensity = FillIntensity,
            Range = FillRange,
            Shadows = false
        };
        // A point light shines all ways, so the target only turns the node. The lamp stands about
        // 8.4 from the origin, well within its range of 14.
        Lamp(lights, "Fill", LightKind.Point, new Vector3(-6f, 3.2f, 5f), Vector3.Zero, fill);
        var accent = new Light { Colour = GarageLook.Accent, Intensity = 1.2f, Range = 7f, Shadows = false };
        // Measured from the back wall, at z = -7.5 + 1.2 = -6.3, so the glow follows if the wall
        // moves.
        Lamp(lights, "SignGlow", LightKind.Point, new Vector3(0, 2.6f, GarageRoom.Back + 1.2f), Vector3.Zero, accent);
    }
}
