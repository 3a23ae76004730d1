/*
 * Gives the terrain its height and colour at any point, as functions packed into a TerrainStyle by
 * For. Both work from the layout's shelf, which knows the road's height and distance, and from
 * noise seeded by the layout, so the same seed gives the same ground. Height blends from road
 * level out to hills and peaks, then adds tunnel hills and clears the finish stage; Colour paints
 * layer over layer, so later layers hide earlier ones. ShelfFor and Woodland are shared with the
 * dressing, which keeps the props in step with the ground.
 */
using System.Collections.Concurrent;
using System.Numerics;
using Zenvale.Content.Tracks;
using Zenvale.Game.Data;

namespace Zenvale.Content.Places.Mountain;

/// <summary>
/// The mountain's ground: a shelf that follows the road, meadows and forest slopes rising away from it to ridged
/// peaks that wear snow above their line, grey rock wherever it is steep, and a hill over each tunnel.
/// </summary>
public static class MountainGround
{
    private const float PeakHeight = 520f;
    private const float PeakScale = 900f;
    private const float HillScale = 600f;
    private const float HillHeight = 60f;
    /// <summary>
    /// Metres above the shelf's mean height, not above zero.
    /// </summary>
    private const float SnowLine = 190f;

    /// <summary>The forest's patches come from the dressing's noise, seeded this far past the layout's seed.</summary>
    public const int WoodsSeed = 101;

    /// <summary>The ground near the finish stage stays far below it.</summary>
    private const float StageClearHeight = 40f;

    /// <summary>
    /// Made on first use and then shared by the styles of all layouts.
    /// </summary>
    private static readonly Lazy<Engine.Graphics.Texture2D> grain =
        new(() => GroundTexture.Speckle(23, 22, 500));

    /// <summary>
    /// Keyed by name alone, so two layouts with one name would share the first one's shelf, and
    /// changed points under a known name would not be seen.
    /// </summary>
    private static readonly ConcurrentDictionary<string, TrackShelf> shelves = new();

    public static TrackShelf ShelfFor(TrackDescription d) =>
        shelves.GetOrAdd(d.Name, _ => new TrackShelf(new TrackPath(d.Points, d.Closed)));

    public static TerrainStyle For(TrackDescription d, int seed)
    {
        var shelf = ShelfFor(d);
        var noise = new Noise(seed);
        var hills = TunnelHills.Of(d);
        var woods = new Noise(seed + WoodsSeed);
        var snowLine = d.Mode == LevelList.GameModes.STUNT ? SnowLine * 0.35f : SnowLine;
        return new TerrainStyle
        {
            Height = (x, z) => Height(shelf, noise, hills, x, z),
            Colour = (p, flat, fromRoad) => Colour(noise, woods, p, flat, fromRoad, shelf.MeanHeight + snowLine),
            Grain = grain.Value,
            GrainSize = 7f,
            GroundName = d.Mode switch
            {
                LevelList.GameModes.OFFROAD => "Gravel",
                LevelList.GameModes.STUNT => "Snow",
                _ => "Grass",
            },
            Blend = 40f,
        };
    }

    private static float Height(TrackShelf shelf, Noise noise, TunnelHills hills, float x, float z)
    {
        var (road, distance) = shelf.At(x, z);
        // 0 up to 40 m from the road and 1 from 520 m, so the land beside the road keeps to its
        // height and far land ignores it.
        var away = Dressing.Smooth(40f, 520f, distance);
        var regional = shelf.MeanHeight + noise.Layered(x, z, HillScale, 3) * HillHeight + away * 60f;
        // Bumps are scaled by 2 beside the road and by 12 from 160 m out, which keeps the verges
        // smooth.
        var near = road + noise.Layered(x + 300f, z, 140f, 3) * (2f + 10f * Dressing.Smooth(10f, 160f, distance));
        var ridge = noise.Ridged(x, z, PeakScale, 5);
        // Squaring the ridge noise flattens the low parts and leaves sharp crests. Peaks begin 300
        // m from the road.
        var peaks = ridge * ridge * PeakHeight * Dressing.Smooth(300f, 1300f, distance);
        var h = float.Lerp(near, regional, away) + peaks;
        h = hills.Raise(x, z, h);
        var fromStage = new Vector2(x, z - 100f).Length();
        var stage = Dressing.Smooth(250f, 700f, fromStage);
        // Last, so the cap also holds down peaks and tunnel hills. Within 250 m of (0, 100) ground
        // above 40 m is cut to 40, and the cap fades out by 700 m: at 475 m, halfway, a height of
        // 140 becomes 90. Lower ground is untouched.
        return float.Lerp(MathF.Min(h, StageClearHeight), h, stage);
    }

    /// <summary>How wooded the land is at (x, z), 0 to 1: whole forests with clearings between them.</summary>
    public static float Woodland(Noise woods, float x, float z) =>
        Dressing.Smooth(-0.3f, 0.3f, woods.Layered(x, z, 260f, 3));

    private static Vector4 Colour(Noise noise, Noise woods, Vector3 p, float flat, float fromRoad, float snowLine)
    {
        var meadow = new Vector3(0.38f, 0.52f, 0.22f);
        var moss = new Vector3(0.25f, 0.37f, 0.16f);
        var dry = new Vector3(0.55f, 0.56f, 0.3f);
        var flowers = new Vector3(0.72f, 0.68f, 0.42f);
        var floor = new Vector3(0.16f, 0.22f, 0.12f);
        var rock = new Vector3(0.46f, 0.45f, 0.44f);
        var darkRock = new Vector3(0.27f, 0.26f, 0.26f);
        var scree = new Vector3(0.58f, 0.56f, 0.52f);
        var snow = new Vector3(0.95f, 0.96f, 0.99f);
        var gravel = new Vector3(0.56f, 0.52f, 0.45f);
        var patch = noise.Layered(p.X, p.Z, 70f, 3) * 0.5f + 0.5f;
        var colour = Vector3.Lerp(meadow, moss, patch);
        colour = Vector3.Lerp(colour, dry, Dressing.Smooth(0.2f, 0.6f, noise.Layered(p.X + 900f, p.Z, 140f, 2)));
        colour = Vector3.Lerp(colour, flowers, Dressing.Smooth(0.35f, 0.75f, noise.Layered(p.X, p.Z - 700f, 18f, 2))
            * 0.6f * Dressing.Smooth(0.85f, 0.95f, flat));
        // Smooth with its edges reversed falls as the height rises: 1 from 80 m below the snow
        // line down, 0 at the line and above.
        var below = Dressing.Smooth(snowLine, snowLine - 80f, p.Y);
        colour = Vector3.Lerp(colour, floor, Woodland(woods, p.X, p.Z) * below);
        // Also reversed: no rock at a flat of 0.86 or more, all rock at 0.7 or less, half at 0.78.
        var steep = Dressing.Smooth(0.86f, 0.7f, flat);
        // Rock lies in strata, so cuts and cliffs show grey bands that wander a little.
        var strata = MathF.Sin(p.Y * 0.9f + noise.Layered(p.X, p.Z, 40f, 2) * 3f) * 0.5f + 0.5f;
        var grain = noise.Layered(p.X, p.Y * 3f, 25f, 2) * 0.5f + 0.5f;
        var stone = Vector3.Lerp(rock, darkRock, strata * 0.7f + grain * 0.3f);
        colour = Vector3.Lerp(colour, scree, Dressing.Smooth(0.93f, 0.84f, flat) * 0.7f);
        colour = Vector3.Lerp(colour, stone, steep);
        var line = snowLine + noise.Layered(p.X, p.Z, 200f, 3) * 40f;
        // Snow comes in over 8 m of height round a wandering line and does not lie where flat is
        // under 0.45, so cliffs stay bare above it.
        var snowy = Dressing.Smooth(line - 4f, line + 4f, p.Y) * Dressing.Smooth(0.45f, 0.6f, flat);
        colour = Vector3.Lerp(colour, snow, snowy);
        // After the snow, so the road keeps a gravel edge at any height, fading out over 6 m.
        colour = Vector3.Lerp(gravel, colour, Dressing.Smooth(0f, 6f, fromRoad));
        // Squares each channel as Dressing.Linear does, so the colours above and the props'
        // colours are on the same footing.
        colour *= colour;
        return new Vector4(colour, 1f);
    }
}
