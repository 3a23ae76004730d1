using SkiaSharp;
using Zenvale.Engine;
using Zenvale.Engine.Graphics;
using Zenvale.Game.Core;

namespace Zenvale.Game.World;

/// <summary>The look of a scene's tunnels from inside: their lights, reflections, ambient light and colour curves.</summary>
public sealed class TunnelInfo : Component
{
    public static TunnelInfo? instance;

    /// <summary>Every light of the scene's tunnels, switched as one.</summary>
    public Node? TunnelLights;

    /// <summary>How strongly glossy surfaces mirror the sky inside, 0 to 1.</summary>
    public float TunnelCubemap;

    public bool UseSunLight;
    public SKColor AmbianteColorTunnel = new(210, 190, 160);

    /// <summary>The red, green and blue curves inside.</summary>
    public ColourCurve CameraColorTunnel = ColourCurve.Identity;

    /// <summary>The combined curve inside.</summary>
    public ColourCurve CameraColorTunnelCurves = ColourCurve.Contrast(0.05f);

    protected override void OnCreate() => Singleton.Register(ref instance, this);

    protected override void OnDestroyed() => Singleton.Release(ref instance, this);
}
