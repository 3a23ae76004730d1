using System.Numerics;
using Zenvale.Content.Places.Mountain;
using Zenvale.Content.Tracks;

namespace Zenvale.Content.Places.Island;

/// <summary>
/// The island's natural ground: a low green plateau that rises into hills inland and falls to beaches and the sea
/// bed at the coast.
/// </summary>
public static class IslandGround
{
    /// <summary>Inland of this radius the island is land; past the shore it drops to the sea bed.</summary>
    public const float ShoreRadius = 860f;

    private const float SeaBed = -14f;
    private const float Plateau = 6f;

    private static readonly Lazy<Engine.Graphics.Texture2D> grain = new(() => GroundTexture.Speckle(43, 16, 420));

    public static TerrainStyle Style(int seed)
    {
        var noise = new Noise(seed);
        return new TerrainStyle
        {
            Height = (x, z) => Height(noise, x, z),
            Colour = (p, flat, fromRoad) => Colour(p, flat),
            Grain = grain.Value,
            GrainSize = 8f,
            GroundName = "Grass",
            Blend = 35f,
        };
    }

    private static float Height(Noise noise, float x, float z)
    {
        var r = new Vector2(x, z).Length();
        var land = Plateau + MathF.Max(0f, noise.Layered(x, z, 300f, 3)) * 30f;
        return float.Lerp(land, SeaBed, Dressing.Smooth(ShoreRadius - 80f, ShoreRadius + 120f, r));
    }

    private static Vector4 Colour(Vector3 p, float flat)
    {
        var grass = new Vector3(0.40f, 0.56f, 0.24f);
        var sand = new Vector3(0.80f, 0.74f, 0.56f);
        var rock = new Vector3(0.46f, 0.44f, 0.40f);
        var colour = Vector3.Lerp(grass, rock, Dressing.Smooth(0.75f, 0.5f, flat));
        colour = Vector3.Lerp(colour, sand, Dressing.Smooth(3f, 1f, p.Y));
        colour *= colour;
        return new Vector4(colour, 1f);
    }
}
