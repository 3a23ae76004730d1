namespace Zenvale.Engine.Graphics;

/// <summary>The knobs that trade looks for speed; every one of them changes the picture.</summary>
public sealed record RenderQuality
{
    /// <summary>
    /// The settings' level-of-detail choices run from 1.7 to 2.6 with 2.0 as the medium one; our band distances are
    /// set for a bias of 1 at medium, so the settings' value is taken relative to this.
    /// </summary>
    public const float SettingsBiasScale = 2f;

    /// <summary>Sun shadow map size in texels; 0 turns map shadows off (contact shading stays).</summary>
    public int ShadowResolution { get; init; } = 2048;

    /// <summary>0, 2 or 4 samples per pixel.</summary>
    public int Msaa { get; init; }

    /// <summary>The 3D view is drawn at this fraction of the window's size and scaled up.</summary>
    public float RenderScale { get; init; } = 1f;

    /// <summary>Above 1 keeps detailed models further out.</summary>
    public float LodBias { get; init; } = 1f;

    public bool Glow { get; init; } = true;

    public bool Fog { get; init; } = true;

    public int MaxParticles { get; init; } = 2000;

    /// <summary>How far from the camera the shadow map reaches, in metres.</summary>
    public float ShadowDistance { get; init; } = 60f;

    /// <summary>Renderers whose box spans less than this share of the view's height are not drawn.</summary>
    public float MinScreenSize { get; init; } = 0.002f;

    /// <summary>
    /// Renderers whose box spans less than this share of the view's height cast no map shadow: a small thing's
    /// shadow is lost in the map's texels, and contact shading still darkens the ground under it.
    /// </summary>
    public float MinShadowCasterSize { get; init; } = 0.04f;

    /// <summary>Most point and spot lamps that light a pixel; the nearest are chosen.</summary>
    public int MaxLamps { get; init; } = 4;

    public static RenderQuality Low { get; } = new()
    {
        ShadowResolution = 0,
        RenderScale = 0.75f,
        LodBias = 0.6f,
        Glow = false,
        MaxParticles = 300,
        MinScreenSize = 0.004f,
        MaxLamps = 2,
    };

    public static RenderQuality Medium { get; } = new() { ShadowResolution = 1024, MaxParticles = 1000 };

    public static RenderQuality High { get; } = new() { ShadowResolution = 2048, Msaa = 4, LodBias = 1.5f };

    /// <summary>The quality the player's settings ask for, for a picture <paramref name="nativeWidth"/> pixels wide.</summary>
    public static RenderQuality FromSettings(int nativeWidth) => new()
    {
        ShadowResolution = !GraphicsSettings.ShadowsEnabled ? 0 : GraphicsSettings.ShadowResolution switch
        {
            Graphics.ShadowResolution.Low => 512,
            Graphics.ShadowResolution.Medium => 1024,
            Graphics.ShadowResolution.High => 2048,
            _ => 4096,
        },
        Msaa = GraphicsSettings.AntiAliasingSamples,
        RenderScale = GraphicsSettings.RenderWidth > 0 && nativeWidth > 0
            ? Math.Min(1f, GraphicsSettings.RenderWidth / (float)nativeWidth)
            : 1f,
        LodBias = GraphicsSettings.LodBias / SettingsBiasScale,
        Glow = GraphicsSettings.GlowOn,
        Fog = GraphicsSettings.FogOn,
        MaxParticles = GraphicsSettings.ParticleMaxCount switch
        {
            GraphicsSettings.NoParticles => 0,
            > 0 and var cap => cap,
            _ => Medium.MaxParticles,
        },
        ShadowDistance = GraphicsSettings.ShadowDistance > 0 ? GraphicsSettings.ShadowDistance : Medium.ShadowDistance,
    };
}
