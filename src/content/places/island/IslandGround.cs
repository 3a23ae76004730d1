using System.Numerics;
using Zenvale.Content.Places.Mountain;
using Zenvale.Content.Tracks;

namespace Zenvale.Content.Places.Island;

/// <summary>
/// The island's natural ground: a low green plateau with two wooded hills and a rocky headland, ringed by beaches
/// that shelve into the sea. The shore wanders in and out, so the coast reads as capes and bays and not a circle.
/// </summary>
public static class IslandGround
{
    /// <summary>The mean radius of the shore line, where the ground meets the water.</summary>
    public const float ShoreRadius = 880f;

    /// <summary>How far capes reach out and bays cut in from the mean shore, in metres.</summary>
    private const float ShoreWander = 70f;

    private const float SeaBed = -16f;
    private const float Plateau = 5f;
    private const float Rolling = 5f;

    /// <summary>The beach rises over this many metres from the water line to the grass.</summary>
    private const float BeachWidth = 70f;

    private const float ShelfWidth = 260f;

    /// <summary>The hills: centre on the map, height and radius in metres.</summary>
    public static readonly (Vector2 Centre, float Height, float Radius)[] Hills =
    [
        (new Vector2(430f, 140f), 30f, 190f),
        (new Vector2(-420f, 190f), 26f, 180f),
        (new Vector2(-250f, 470f), 14f, 140f),
        (new Vector2(300f, 480f), 12f, 120f),
    ];

    private static readonly Lazy<Engine.Graphics.Texture2D> grain = new(() => GroundTexture.Speckle(43, 16, 420));

    public static TerrainStyle Style(TrackDescription ring)
    {
        var noise = new Noise(ring.Seed);
        var tunnels = TunnelHills.Of(ring);
        return new TerrainStyle
        {
            Height = (x, z) => tunnels.Raise(x, z, Natural(noise, x, z)),
            Colour = (p, flat, fromRoad) => Colour(noise, p, flat, fromRoad),
            Grain = grain.Value,
            GrainSize = 8f,
            GroundName = "Grass",
            Blend = 35f,
        };
    }

    /// <summary>The shore's radius in the direction of (x, z).</summary>
    public static float ShoreAt(float x, float z)
    {
        var a = MathF.Atan2(x, z);
        return ShoreRadius + ShoreWander * (0.6f * MathF.Sin(a * 3f + 0.7f) + 0.4f * MathF.Sin(a * 7f + 2.1f));
    }

    /// <summary>The ground before roads and tunnels shape it.</summary>
    public static float Natural(Noise noise, float x, float z)
    {
        var land = Plateau + MathF.Max(0f, noise.Layered(x, z, 260f, 3) + 0.2f) * Rolling;
        foreach (var (centre, height, radius) in Hills)
        {
            var r = Vector2.Distance(new Vector2(x, z), centre) / radius;
            land += height * MathF.Exp(-r * r * 1.6f) * (1f + 0.25f * noise.Layered(x + 900f, z, 60f, 2));
        }

        var beyond = new Vector2(x, z).Length() - ShoreAt(x, z);
        var beach = float.Lerp(land, 2.2f, Dressing.Smooth(-BeachWidth * 2f, -BeachWidth, beyond));
        var shore = float.Lerp(beach, -1.5f, Dressing.Smooth(-BeachWidth, 10f, beyond));
        return float.Lerp(shore, SeaBed, Dressing.Smooth(10f, ShelfWidth, beyond));
    }

    private static Vector4 Colour(Noise noise, Vector3 p, float flat, float fromRoad)
    {
        var grass = new Vector3(0.42f, 0.58f, 0.24f);
        var lush = new Vector3(0.30f, 0.48f, 0.18f);
        var dry = new Vector3(0.62f, 0.62f, 0.34f);
        var sand = new Vector3(0.86f, 0.79f, 0.60f);
        var wetSand = new Vector3(0.62f, 0.55f, 0.42f);
        var rock = new Vector3(0.50f, 0.47f, 0.42f);
        var deep = new Vector3(0.10f, 0.30f, 0.34f);
        var colour = Vector3.Lerp(grass, lush, noise.Layered(p.X, p.Z, 60f, 3) * 0.5f + 0.5f);
        colour = Vector3.Lerp(colour, dry, Dressing.Smooth(0.3f, 0.8f, noise.Layered(p.X - 300f, p.Z, 140f, 2)) * 0.5f);
        colour = Vector3.Lerp(colour, rock, Dressing.Smooth(0.8f, 0.55f, flat));
        colour = Vector3.Lerp(colour, sand, Dressing.Smooth(3.6f, 2.4f, p.Y));
        colour = Vector3.Lerp(colour, wetSand, Dressing.Smooth(0.4f, -0.4f, p.Y));
        // Seen through the water the bed turns to turquoise and then deep blue as it drops away.
        colour = Vector3.Lerp(colour, deep, Dressing.Smooth(-1f, -9f, p.Y));
        colour = Vector3.Lerp(new Vector3(0.52f, 0.47f, 0.38f), colour, Dressing.Smooth(0f, 5f, fromRoad));
        colour *= colour;
        return new Vector4(colour, 1f);
    }
}
