using SkiaSharp;
using Zenvale.Driving;
using Zenvale.Engine;
using Zenvale.Engine.Graphics;
using Zenvale.Game.Core;
using Zenvale.Game.Race;

namespace Zenvale.Game.World;

/// <summary>
/// The weather of a race or open-world scene: applies one of its eight presets and a precipitation, and moves the rain,
/// the snow and the night light with the player's car.
/// </summary>
public sealed partial class weatherManager : Component
{
    public static weatherManager? instance;

    public enum Weathers
    {
        Cloudy_1 = 0,
        Cloudy_2 = 1,
        Cloudy_3 = 2,
        PartlyCloudy_1 = 3,
        PartlyCloudy_2 = 4,
        Clear_1 = 5,
        Sunset_1 = 6,
        Night_1 = 7,
    }

    public enum Precipitations
    {
        Sunny = 0,
        Rainy = 1,
        Snowy = 2,
        AfterRain = 3,
    }

    /// <summary>The presets, indexed by <see cref="Weathers"/>.</summary>
    public weather[] weatherMode = [];

    public Precipitations FinalPrecipitation;
    public int WeatherModeIndex;

    public Node? RainParticle;
    public Node? SnowParticle;
    public Node? RainParticle_Child;
    public ParticleEmitter? RainParticle1;
    public ParticleEmitter? RainParticle2;
    public ParticleEmitter? SnowParticle_System;
    public ParticleEmitter? RainFogParticle;
    public ParticleEmitter? SnowFogParticle;
    public ParticleEmitter? RainFogParticle_System;
    public ParticleEmitter? SnowFogParticle_System;

    /// <summary>The scene's track description, whose road materials get wet; the registered one when unset.</summary>
    public LevelInfo? Level;

    /// <summary>The camera the weather follows; the active chase camera's when unset.</summary>
    public Node? MainCamera;

    /// <summary>The camera's glow: bloom and lens dirt are part of its grading here.</summary>
    public ColourGradingEffect? MainCameraGlowEffect;

    public ColourGradingEffect? MainCameraColorEffect;

    public bool LightEffectActive;
    public SKColorF TargetColor = new(0, 0, 0, 0);
    public float TimeLeft;

    public Texture? WetCarNormalMap;

    protected override void OnCreate() => Singleton.Register(ref instance, this);

    protected override void OnDestroyed() => Singleton.Release(ref instance, this);

    /// <summary>Shows or hides the current preset's sun.</summary>
    public void SunOnOff(bool status)
    {
        if (weatherMode[WeatherModeIndex].sun is { } sun)
        {
            sun.Node.SetActive(status);
        }
    }

    /// <summary>The camera node the sun of the night and the rain ride on.</summary>
    private Node? CameraNode() => MainCamera is { IsDestroyed: false } ? MainCamera : DrivingScene.ActivePlayerCamera?.Node;

    /// <summary>Writes a grading to the scene and, when it has one, to the camera's own effect.</summary>
    private void SetGrading(Func<ColourGrading, ColourGrading> change)
    {
        var settings = RenderSettings.For(Node.Scene!);
        settings.Grading = change(settings.Grading);
        if (Alive(MainCameraColorEffect))
        {
            MainCameraColorEffect!.Grading = change(MainCameraColorEffect.Grading);
        }
    }
}
