using System.Collections.Concurrent;
using System.Numerics;
using Zenvale.Content.Places.Mountain;
using Zenvale.Content.Tracks;
using Zenvale.Game.Data;

namespace Zenvale.Content.Places.Lake;

/// <summary>
/// The lake's ground: a grassy strip carries the road between the water and wooded knolls, the lake bed drops away
/// from the shore, and a ring of hills rises far off so that the water always ends at land, never at the world's edge.
/// </summary>
public static class LakeGround
{
    /// <summary>The level of the water everywhere.</summary>
    public const float WaterLevel = 0f;

    private const float BedDepth = 9f;
    private const float KnollHeight = 34f;
    private const float RingHeight = 220f;

    private static readonly Lazy<Engine.Graphics.Texture2D> grain = new(() => GroundTexture.Speckle(43, 16, 420));

    private static readonly ConcurrentDictionary<string, TrackShelf> shelves = new();

    public static TrackShelf ShelfFor(TrackDescription d) =>
        shelves.GetOrAdd(d.Name, _ => new TrackShelf(new TrackPath(d.Points, d.Closed)));

    public static TerrainStyle For(TrackDescription d, int seed)
    {
        var shelf = ShelfFor(d);
        var noise = new Noise(seed);
        var tunnels = TunnelHills.Of(d);
        var woods = new Noise(seed + MountainGround.WoodsSeed);
        return new TerrainStyle
        {
            Height = (x, z) => tunnels.Raise(x, z, Height(shelf, noise, x, z)),
            Colour = (p, flat, fromRoad) => Colour(noise, woods, p, flat, fromRoad),
            Grain = grain.Value,
            GrainSize = 8f,
            GroundName = d.Mode == LevelList.GameModes.OFFROAD ? "Gravel" : "Grass",
            Blend = 35f,
        };
    }

    private static float Height(TrackShelf shelf, Noise noise, float x, float z)
    {
        var (road, distance) = shelf.At(x, z);
        var near = road + noise.Layered(x, z, 90f, 2) * 1.5f;
        var land = MathF.Max(0f, noise.Layered(x, z, 520f, 3) + 0.08f);
        var basin = WaterLevel - BedDepth + land * KnollHeight * 2.2f;
        var ring = Dressing.Smooth(700f, 1500f, distance) * (noise.Ridged(x, z, 800f, 4) * RingHeight + 40f);
        var h = float.Lerp(near, basin, Dressing.Smooth(25f, 170f, distance)) + ring;
        var fromStage = new Vector2(x, z - 100f).Length();
        return float.Lerp(MathF.Min(h, 40f), h, Dressing.Smooth(250f, 700f, fromStage));
    }

    private static Vector4 Colour(Noise noise, Noise woods, Vector3 p, float flat, float fromRoad)
    {
        var flowers = new Vector3(0.78f, 0.74f, 0.5f);
        var floor = new Vector3(0.2f, 0.26f, 0.13f);
        var pebbles = new Vector3(0.6f, 0.58f, 0.54f);
        var grass = new Vector3(0.40f, 0.56f, 0.24f);
        var lush = new Vector3(0.30f, 0.47f, 0.19f);
        var sand = new Vector3(0.78f, 0.72f, 0.55f);
        var mud = new Vector3(0.42f, 0.38f, 0.30f);
        var rock = new Vector3(0.44f, 0.43f, 0.40f);
        var deep = new Vector3(0.08f, 0.17f, 0.2f);
        var hillside = new Vector3(0.22f, 0.33f, 0.16f);
        var colour = Vector3.Lerp(grass, lush, noise.Layered(p.X, p.Z, 60f, 3) * 0.5f + 0.5f);
        colour = Vector3.Lerp(colour, flowers, Dressing.Smooth(0.4f, 0.8f, noise.Layered(p.X, p.Z - 500f, 20f, 2))
            * 0.55f * Dressing.Smooth(0.85f, 0.95f, flat));
        colour = Vector3.Lerp(colour, floor, MountainGround.Woodland(woods, p.X, p.Z) * Dressing.Smooth(1.5f, 4f, p.Y));
        // The hills round the lake are wooded up their flanks, bare rock showing only on the steepest faces, so
        // the far shore reads as green hills and not pale walls.
        colour = Vector3.Lerp(colour, hillside, Dressing.Smooth(25f, 90f, p.Y) * 0.7f);
        colour = Vector3.Lerp(colour, rock, Dressing.Smooth(0.7f, 0.45f, flat));
        // The shore is sand where it shelves gently and pebbles where it drops steeply into the water.
        var shore = Vector3.Lerp(pebbles, sand, Dressing.Smooth(0.8f, 0.95f, flat));
        colour = Vector3.Lerp(colour, shore, Dressing.Smooth(WaterLevel + 2.6f, WaterLevel + 0.8f, p.Y));
        colour = Vector3.Lerp(colour, mud, Dressing.Smooth(WaterLevel - 0.5f, WaterLevel - 3f, p.Y));
        // Seen through the water, the bed fades to a deep blue-green as it drops, so depth reads as darkness.
        colour = Vector3.Lerp(colour, deep, Dressing.Smooth(WaterLevel - 1.5f, WaterLevel - 7f, p.Y));
        colour = Vector3.Lerp(new Vector3(0.5f, 0.46f, 0.38f), colour, Dressing.Smooth(0f, 5f, fromRoad));
        colour *= colour;
        return new Vector4(colour, 1f);
    }
}
