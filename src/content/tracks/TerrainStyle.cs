using System.Numerics;
using Zenvale.Engine.Graphics;

namespace Zenvale.Content.Tracks;

/// <summary>
/// How a place's ground looks away from the road: its natural height, its colour by height, slope and nearness to
/// the road, the picture that gives it grain, and what a car rolls on there.
/// </summary>
public sealed class TerrainStyle
{
    /// <summary>The ground's natural height at (x, z), before the road is cut into it.</summary>
    public required Func<float, float, float> Height { get; init; }

    /// <summary>Colour in linear light from the point, its upward slope (1 flat, 0 a wall) and metres from the road.</summary>
    public required Func<Vector3, float, float, Vector4> Colour { get; init; }

    public required Texture2D Grain { get; init; }

    /// <summary>Metres of ground that one repeat of <see cref="Grain"/> covers.</summary>
    public float GrainSize { get; init; } = 9f;

    /// <summary>The collider name, which tells a car what it rolls on: "Sand", "Grass", "Snow", "Gravel".</summary>
    public string GroundName { get; init; } = "Grass";

    /// <summary>Metres beyond the verge over which the ground eases from the road's level to its own.</summary>
    public float Blend { get; init; } = 45f;
}
