using System.Runtime.CompilerServices;
using SkiaSharp;

namespace Zenvale.Engine.Graphics;

/// <summary>A scene's light and air: ambient colours, haze, the sun, the sky, reflections and grading.</summary>
public sealed class RenderSettings
{
    private static readonly ConditionalWeakTable<Scene, RenderSettings> PerScene = new();

    // A clear day's sky gives about a third of the sun's light to faces turned from it; weaker, shaded sides go black.
    public SKColor AmbientSky { get; set; } = new(114, 146, 196);

    public SKColor AmbientEquator { get; set; } = new(112, 116, 124);

    public SKColor AmbientGround { get; set; } = new(80, 72, 62);

    public float AmbientIntensity { get; set; } = 1f;

    public FogSettings Fog { get; set; } = new();

    /// <summary>The sun; when null the first enabled directional light is used.</summary>
    public Light? Sun { get; set; }

    public SkySettings Sky { get; set; } = SkySettings.Day;

    /// <summary>How much glossy surfaces mirror the sky, 0 to 1.</summary>
    public float ReflectionIntensity { get; set; } = 1f;

    public ColourGrading Grading { get; set; } = new();

    /// <summary>The settings of a scene, made with defaults the first time they are asked for.</summary>
    public static RenderSettings For(Scene scene) => PerScene.GetValue(scene, static _ => new RenderSettings());
}
