/*
 * Supplies the canyon's ground and dresses its tracks. Ground turns a seed into a TerrainStyle
 * whose closures work point by point: Plateaus gives the natural height, Carved cuts the track's
 * gorges into it, and Colour paints by steepness and height. Dress takes a finished track and adds
 * props, cliffs and bridges, plus berms and edge stones on off-road layouts. Both get their gorges
 * from CanyonGorge.For on a track description, so the carved ground and the bridges over it rest
 * on one source.
 */
using System.Numerics;
using SkiaSharp;
using Zenvale.Content.Places.Desert;
using Zenvale.Content.Places.Scenery;
using Zenvale.Content.Tracks;
using Zenvale.Engine;
using Zenvale.Game.Data;

namespace Zenvale.Content.Places.Canyon;

/// <summary>
/// The canyon: the road runs along the floor between high terraced plateaus whose steep walls show red bands, with
/// boulders, scrub and arches of rock beside it.
/// </summary>
public sealed class CanyonPlace : Place
{
    private const float PlateauHeight = 70f;
    private const float TerraceStep = 18f;
    /// <summary>
    /// Serves twice: as the radius kept at floor level round the stage, and as the width of the
    /// ring beyond it where the plateaus grow back.
    /// </summary>
    private const float StageClearing = 120f;
    private static readonly Vector2 FinishStage = new(0f, 100f);

    private static readonly Lazy<Zenvale.Engine.Graphics.Texture2D> grain = new(() => GroundTexture.Speckle(17, 22, 500));

    public override LevelList.Place Id => LevelList.Place.CANYON;

    public override IReadOnlyList<TrackDescription> Tracks { get; } = CanyonTracks.All;

    public override TrackLook Look() => new(new SKColor(190, 120, 80), "Gravel");

    public override TerrainStyle Ground(int seed)
    {
        var noise = new Noise(seed);
        // The seed is the only link back to the layout, so seeds must differ within
        // CanyonTracks.All or the first match would lend its gorges to the other track. A seed
        // that matches no layout gives uncarved plateaus.
        var layout = CanyonTracks.All.FirstOrDefault(t => t.Seed == seed);
        var gorges = layout == null ? [] : CanyonGorge.For(layout);
        return new TerrainStyle
        {
            Height = (x, z) => Carved(gorges, Plateaus(noise, x, z), x, z),
            Colour = (p, flat, fromRoad) => Colour(noise, p, flat, fromRoad),
            Grain = grain.Value,
            GroundName = "Gravel",
            Blend = 40f,
        };
    }

    public override void Dress(Scene scene, BuiltTrack track, bool night)
    {
        // The materials are white or grey and shared between props; the rust and olive shades come
        // from the tint given with each prop.
        var stone = Roadside.Plain("Canyon Rock", new SKColor(255, 255, 255), 0.05f);
        var plant = Roadside.Plain("Canyon Scrub", new SKColor(255, 255, 255));
        var steel = Roadside.Plain("Canyon Steel", new SKColor(160, 160, 165), 0.5f);
        Roadside.Dress(track, "Canyon Dressing",
        [
            new RoadsideProp(PropShapes.Post, steel, 40f, 0.3f, 0.8f, 1f, 1f, Vector4.One),
            new RoadsideProp(PropShapes.Rock, stone, 24f, 2f, 20f, 1.4f, 3f, new Vector4(0.7f, 0.32f, 0.18f, 1f)),
            new RoadsideProp(PropShapes.Cactus, plant, 45f, 1f, 20f, 0.5f, 1f, new Vector4(0.4f, 0.48f, 0.25f, 1f)),
            new RoadsideProp(CanyonShapes.Arch, stone, 420f, 30f, 60f, 1f, 1.4f, new Vector4(0.72f, 0.3f, 0.16f, 1f)),
        ]);
        // The offset is added to the track's seed. The off-road edge below uses 5 instead of 3, so
        // with seed 24 the two scatters start from 27 and 29.
        SmallRoadside.Dress(track, "Canyon Stones", 3,
        [
            new RoadsideProp(PropShapes.Rock, stone, 30f, 0.5f, 16f, 0.5f, 1.3f, new Vector4(0.7f, 0.32f, 0.18f, 1f)),
            new RoadsideProp(PropShapes.Rock, plant, 30f, 0.5f, 10f, 0.3f, 0.6f, new Vector4(0.45f, 0.47f, 0.28f, 1f)),
        ]);
        CanyonCliffs.Build(track, "Canyon Cliffs", night);
        var bridges = track.Description.Spans.Where(s => s.Kind == TrackSpanKind.Bridge).ToList();
        var gorges = CanyonGorge.For(track.Description);
        // Gorges and Bridge spans are paired by index, so CanyonGorge.For must return them in the
        // order of the spans and no more of them than there are bridges.
        for (var i = 0; i < gorges.Count; i++)
        {
            CanyonBridge.Build(track, gorges[i], bridges[i]);
        }

        if (track.Description.Mode == LevelList.GameModes.OFFROAD)
        {
            Berms.Build(track, new SKColor(214, 150, 110));
            SmallRoadside.Dress(track, "Canyon Edge", 5,
            [
                new RoadsideProp(PropShapes.Rock, stone, 8f, 6.5f, 12f, 0.3f, 1f, new Vector4(0.7f, 0.34f, 0.2f, 1f)),
                new RoadsideProp(PropShapes.Rock, plant, 12f, 6.5f, 14f, 0.35f, 0.6f, new Vector4(0.45f, 0.47f, 0.28f, 1f)),
            ]);
        }

        _ = scene;
    }

    private static float Carved(IReadOnlyList<CanyonGorge> gorges, float natural, float x, float z)
    {
        foreach (var gorge in gorges)
        {
            // Each gorge carves what the one before it left. With no gorges the natural height
            // comes back unchanged.
            natural = gorge.Carve(natural, x, z);
        }

        return natural;
    }

    private static float Plateaus(Noise noise, float x, float z)
    {
        var rise = noise.Layered(x, z, 500f, 3) * 0.5f + 0.5f;
        // The lowest quarter of the range becomes flat floor. A rise of 0.625, for example, gives
        // 0.5 * 112 = 56.
        var h = MathF.Max(0f, rise - 0.25f) / 0.75f * PlateauHeight * 1.6f;
        // The plateaus stay low round the finish stage, which stands high over (0, 100).
        var fromStage = Vector2.Distance(new Vector2(x, z), FinishStage);
        // The factor is 0 up to 120 from the stage, 0.5 at 180 and 1 from 240. It is applied
        // before the terracing, so lowered plateaus still climb in steps of 18.
        h *= Math.Clamp((fromStage - StageClearing) / StageClearing, 0f, 1f);
        var level = MathF.Floor(h / TerraceStep);
        // The fifth power keeps most of a step flat and puts the climb at its end, while still
        // meeting the next level at t = 1. A height of 56 is 3.11 steps and lands at about 54.
        var t = MathF.Pow(h / TerraceStep - level, 5f);
        return (level + t) * TerraceStep + noise.Layered(x, z, 60f, 2) * 1.5f;
    }

    private static Vector4 Colour(Noise noise, Vector3 p, float flat, float fromRoad)
    {
        var floor = new Vector3(0.76f, 0.5f, 0.34f);
        var red = new Vector3(0.66f, 0.27f, 0.15f);
        var pale = new Vector3(0.85f, 0.62f, 0.45f);
        // Floor colour holds down to a flat of 0.9, wall colour takes over fully at 0.6, and 0.75
        // mixes them evenly.
        var steep = Math.Clamp((0.9f - flat) / 0.3f, 0f, 1f);
        // The bands follow height and repeat about every 7 units; the noise shifts them so they
        // don't run dead level. Squaring band below favours the red.
        var band = MathF.Sin(p.Y * 0.9f + noise.Layered(p.X, p.Z, 200f, 2) * 2f) * 0.5f + 0.5f;
        var wall = Vector3.Lerp(red, pale, band * band);
        var colour = Vector3.Lerp(floor * (0.9f + 0.15f * noise.Layered(p.X, p.Z, 40f, 2)), wall, steep);
        if (fromRoad < 8f)
        {
            // Darkens the ground to 0.88 at the road's edge. The squaring that follows deepens
            // this to about 0.77.
            colour *= 0.88f + 0.12f * Math.Clamp(fromRoad / 8f, 0f, 1f);
        }

        colour *= colour; // the picture's colours are chosen in display light
        return new Vector4(colour, 1f);
    }
}
