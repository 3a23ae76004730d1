namespace Zenvale.Engine.Graphics;

/// <summary>
/// The picture's settings for the whole run, in one place: the renderer reads them each frame, the desktop loop
/// reads the frame-rate target. Fog and glow belong to the scene on show and are set again by each scene.
/// </summary>
public static class GraphicsSettings
{
    /// <summary>Width and height the 3D picture is rendered at; 0 renders at the display's native size.</summary>
    public static int RenderWidth { get; set; }

    public static int RenderHeight { get; set; }

    public static bool RenderFullscreen { get; set; } = true;

    /// <summary>Frames per second the loop aims at; 0 runs as fast as the display allows.</summary>
    public static int TargetFrameRate { get; set; }

    /// <summary>Multiplies the distances at which models switch to their simpler versions.</summary>
    public static float LodBias { get; set; } = 1f;

    public static bool ShadowsEnabled { get; set; }

    public static ShadowResolution ShadowResolution { get; set; } = ShadowResolution.Low;

    /// <summary>How far from the camera shadows are drawn, in metres.</summary>
    public static float ShadowDistance { get; set; }

    /// <summary>Multisample count: 0 (off), 2 or 4.</summary>
    public static int AntiAliasingSamples { get; set; }

    /// <summary>The current scene's fog.</summary>
    public static bool FogOn { get; set; }

    /// <summary>The current camera's glow effect.</summary>
    public static bool GlowOn { get; set; }

    /// <summary>The value of <see cref="ParticleMaxCount"/> that draws no particles at all.</summary>
    public const int NoParticles = -1;

    /// <summary>Most particles a single particle system may hold; 0 leaves each system's own cap, and
    /// <see cref="NoParticles"/> draws none.</summary>
    public static int ParticleMaxCount { get; set; }
}
