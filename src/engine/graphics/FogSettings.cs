using SkiaSharp;

namespace Zenvale.Engine.Graphics;

/// <summary>
/// Linear haze from <see cref="Start"/> to <see cref="End"/> metres, as thick as <see cref="Density"/> at the end.
/// </summary>
public sealed record FogSettings
{
    public bool Enabled { get; init; } = true;

    public SKColor Colour { get; init; } = new(170, 192, 218);

    public float Start { get; init; } = 60f;

    public float End { get; init; } = 900f;

    public float Density { get; init; } = 0.8f;
}
