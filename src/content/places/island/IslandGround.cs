using System.Numerics;
using Zenvale.Content.Places.Mountain;
using Zenvale.Content.Tracks;

namespace Zenvale.Content.Places.Island;

/// <summary>
/// The island's natural ground: rolling fields rising inland to a wooded ridge in the east and another in the west,
/// a rocky headland in the south-west that the coast road tunnels through, and beaches backed by a low bank of dunes
/// that shelve into the sea. The festival lawns are kept level. The shore wanders in and out, so the coast reads as
/// capes and bays and not a circle.
/// </summary>
public static class IslandGround
{
    /// <summary>The mean radius of the shore line, where the ground meets the water.</summary>
    public const float ShoreRadius = 880f;

    /// <summary>How far capes reach out and bays cut in from the mean shore, in metres.</summary>
    private const float ShoreWander = 70f;

    private const float SeaBed = -16f;
    private const float Plateau = 5f;

    /// <summary>The fields swell and dip this much over a few hundred metres, so no road runs over a plain.</summary>
    private const float Rolling = 9f;

    /// <summary>Crests along the ridges, on top of the hills' own domes.</summary>
    private const float RidgeCrest = 14f;

    /// <summary>The beach rises over this many metres from the water line to the dunes.</summary>
    private const float BeachWidth = 55f;

    private const float DuneHeight = 2.6f;
    private const float ShelfWidth = 260f;

    /// <summary>The festival lawns: flat ground round the stage and the wheel, eased into the fields.</summary>
    private static readonly Vector2 LawnCentre = new(0f, 560f);

    private const float LawnHalfWidth = 150f;
    private const float LawnHalfDepth = 230f;

    /// <summary>The headland's crag, where the ground breaks into rock faces over the tunnel.</summary>
    public static readonly Vector2 Headland = new(-470f, -660f);

    private const float HeadlandHeight = 44f;
    private const float HeadlandRadius = 170f;

    /// <summary>The hills: centre on the map, height and radius in metres. The first is the island's highest.</summary>
    public static readonly (Vector2 Centre, float Height, float Radius)[] Hills =
    [
        (new Vector2(430f, 140f), 58f, 210f),
        (new Vector2(-420f, 190f), 46f, 200f),
        (new Vector2(330f, -60f), 30f, 150f),
        (new Vector2(-300f, 30f), 28f, 150f),
        (new Vector2(-250f, 470f), 22f, 140f),
        (new Vector2(300f, 480f), 20f, 120f),
    ];

    /// <summary>The top of the island's highest hill, where the radio mast stands.</summary>
    public static Vector2 Summit => Hills[0].Centre;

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
        var at = new Vector2(x, z);
        var lawn = Lawn(x, z);
        var land = Plateau + (noise.Layered(x, z, 300f, 3) * 0.5f + 0.5f) * Rolling * (1f - lawn);
        foreach (var (centre, height, radius) in Hills)
        {
            var r = Vector2.Distance(at, centre) / radius;
            var dome = MathF.Exp(-r * r * 1.4f);
            land += height * dome * (1f + 0.2f * noise.Layered(x + 900f, z, 60f, 2))
                + RidgeCrest * dome * dome * noise.Ridged(x - 400f, z + 200f, 220f, 2);
        }

        // The headland is a crag whose steep faces show bare rock.
        var h = Vector2.Distance(at, Headland) / HeadlandRadius;
        var crag = HeadlandHeight * MathF.Exp(-h * h * 1.2f) * (0.9f + 0.2f * noise.Layered(x, z + 700f, 160f, 2));
        land += crag;

        var beyond = at.Length() - ShoreAt(x, z);
        // Behind the beach a low bank of dunes, broken by gaps where paths come down to the sand.
        var dune = DuneHeight * MathF.Max(0f, noise.Layered(x * 3f, z * 3f, 90f, 2) + 0.35f)
            * Bump(-BeachWidth * 1.6f, -BeachWidth * 0.95f, beyond);
        var cliff = Dressing.Smooth(HeadlandRadius * 1.6f, HeadlandRadius * 0.9f, Vector2.Distance(at, Headland));
        var beachFrom = float.Lerp(-BeachWidth * 2f, -BeachWidth * 0.6f, cliff);
        var beach = float.Lerp(land, 2.2f, Dressing.Smooth(beachFrom, -BeachWidth * 0.9f, beyond)) + dune;
        var shore = float.Lerp(beach, -1.5f, Dressing.Smooth(-BeachWidth * (1f - cliff * 0.7f), 10f, beyond));
        return float.Lerp(shore, SeaBed, Dressing.Smooth(10f, ShelfWidth, beyond));
    }

    /// <summary>1 on the festival lawns, easing to 0 over the fields round them.</summary>
    private static float Lawn(float x, float z) =>
        Dressing.Smooth(LawnHalfWidth * 1.6f, LawnHalfWidth, MathF.Abs(x))
        * Dressing.Smooth(LawnHalfDepth * 1.4f, LawnHalfDepth, MathF.Abs(z - LawnCentre.Y));

    private static float Bump(float from, float to, float x)
    {
        var t = Math.Clamp((x - from) / (to - from), 0f, 1f);
        return MathF.Sin(t * MathF.PI);
    }

    private static Vector4 Colour(Noise noise, Vector3 p, float flat, float fromRoad)
    {
        var grass = new Vector3(0.42f, 0.58f, 0.24f);
        var lush = new Vector3(0.28f, 0.46f, 0.17f);
        var dry = new Vector3(0.66f, 0.62f, 0.34f);
        var heath = new Vector3(0.48f, 0.46f, 0.26f);
        var dirt = new Vector3(0.56f, 0.44f, 0.30f);
        var sand = new Vector3(0.88f, 0.80f, 0.60f);
        var wetSand = new Vector3(0.62f, 0.55f, 0.42f);
        var rock = new Vector3(0.52f, 0.49f, 0.44f);
        var darkRock = new Vector3(0.36f, 0.34f, 0.32f);
        var deep = new Vector3(0.10f, 0.30f, 0.34f);
        var colour = Vector3.Lerp(grass, lush, noise.Layered(p.X, p.Z, 60f, 3) * 0.5f + 0.5f);
        colour = Vector3.Lerp(colour, dry, Dressing.Smooth(0.1f, 0.6f, noise.Layered(p.X - 300f, p.Z, 140f, 2)) * 0.75f);
        // High ground turns to heath and dry grass in the wind; bare earth shows in patches.
        colour = Vector3.Lerp(colour, heath, Dressing.Smooth(24f, 48f, p.Y) * 0.7f);
        colour = Vector3.Lerp(colour, dirt, Dressing.Smooth(0.35f, 0.65f, noise.Layered(p.X + 70f, p.Z - 40f, 45f, 3)) * 0.8f);
        var faces = Dressing.Smooth(0.95f, 0.84f, flat);
        colour = Vector3.Lerp(colour, Vector3.Lerp(rock, darkRock, noise.Layered(p.X, p.Y * 4f, 18f, 2) * 0.5f + 0.5f),
            faces);
        colour = Vector3.Lerp(colour, sand, Dressing.Smooth(4.6f, 3.0f, p.Y) * (1f - faces));
        colour = Vector3.Lerp(colour, wetSand, Dressing.Smooth(0.4f, -0.4f, p.Y));
        // Seen through the water the bed turns to turquoise and then deep blue as it drops away.
        colour = Vector3.Lerp(colour, deep, Dressing.Smooth(-1f, -9f, p.Y));
        colour = Vector3.Lerp(new Vector3(0.52f, 0.47f, 0.38f), colour, Dressing.Smooth(0f, 5f, fromRoad));
        colour *= colour;
        return new Vector4(colour, 1f);
    }
}
