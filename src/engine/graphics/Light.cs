using SkiaSharp;

namespace Zenvale.Engine.Graphics;

/// <summary>A sun, a lamp or a spotlight. Light shines along the node's forward (+z).</summary>
public sealed class Light : Component
{
    private const float DefaultRange = 10f;
    private const float DefaultSpotAngle = 45f;

    public LightKind Kind { get; set; } = LightKind.Point;

    public SKColor Colour { get; set; } = SKColors.White;

    public float Intensity { get; set; } = 1f;

    /// <summary>Lamps reach this far, in metres; the sun reaches everywhere.</summary>
    public float Range { get; set; } = DefaultRange;

    /// <summary>The full cone angle of a spotlight, in degrees.</summary>
    public float SpotAngle { get; set; } = DefaultSpotAngle;

    /// <summary>Only the sun casts shadows from a map; lamps light without them.</summary>
    public bool Shadows { get; set; } = true;

    protected internal override void OnEnabled() => RenderWorld.For(Engine).Lights.Add(this);

    protected internal override void OnDisabled() => RenderWorld.For(Engine).Lights.Remove(this);

    protected internal override void OnDestroyed() => RenderWorld.For(Engine).Lights.Remove(this);
}
