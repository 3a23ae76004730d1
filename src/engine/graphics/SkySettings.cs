using SkiaSharp;

namespace Zenvale.Engine.Graphics;

/// <summary>The procedural sky: a gradient, the sun's disc and glow, noise clouds and, at night, stars.</summary>
public sealed record SkySettings
{
    public SKColor Zenith { get; init; } = new(58, 110, 196);

    public SKColor Horizon { get; init; } = new(170, 196, 224);

    public SKColor Ground { get; init; } = new(92, 88, 80);

    /// <summary>The sun disc's angular radius, in degrees.</summary>
    public float SunSize { get; init; } = 1.2f;

    public float SunGlow { get; init; } = 1f;

    /// <summary>0 a clear sky, 1 overcast.</summary>
    public float CloudCover { get; init; } = 0.45f;

    public float CloudScale { get; init; } = 1.6f;

    /// <summary>How fast clouds drift, in noise cells a second.</summary>
    public float CloudSpeed { get; init; } = 0.01f;

    public SKColor CloudColour { get; init; } = new(250, 248, 244);

    /// <summary>0 by day; up to 1 at night.</summary>
    public float Stars { get; init; }

    /// <summary>How bright the sky is as light, compared with its colours as seen.</summary>
    public float Brightness { get; init; } = 1f;

    public static SkySettings Day { get; } = new();

    public static SkySettings Night { get; } = new()
    {
        Zenith = new SKColor(4, 7, 20),
        Horizon = new SKColor(26, 34, 60),
        Ground = new SKColor(8, 8, 12),
        SunSize = 0.9f,
        SunGlow = 0.25f,
        CloudCover = 0.3f,
        CloudColour = new SKColor(34, 38, 54),
        Stars = 1f,
        Brightness = 1f,
    };
}
