/*
 * Supplies the desert's ground and dresses its tracks. Ground makes one Noise from the seed and
 * returns a TerrainStyle whose closures share it: Dunes gives the height, while Colour paints the
 * sand and rock and DuneLight brightens or darkens the result. DuneLight samples Dunes again round
 * the point, so a change to the dune shape also moves the painted light. Dress works on a built
 * track and scatters plants, stones and pylons, with berms and edge stones for off-road layouts.
 */
using System.Numerics;
using SkiaSharp;
using Zenvale.Content.Places.Scenery;
using Zenvale.Content.Tracks;
using Zenvale.Engine;
using Zenvale.Game.Data;

namespace Zenvale.Content.Places.Desert;

/// <summary>The desert: pale dunes rolling away to mesas, sand at the verges, sun-baked rock on the slopes.</summary>
public sealed class DesertPlace : Place
{
    private static readonly Lazy<Zenvale.Engine.Graphics.Texture2D> grain = new(() => GroundTexture.Speckle(11, 18, 400));

    private static readonly Vector3 DuneSun = Vector3.Normalize(new Vector3(-0.6f, 0.55f, -0.45f));
    /// <summary>
    /// Must stay below DuneSun, since static fields are set in the order they are written. Read too
    /// early it would be 0, and level ground would come out about half as bright again.
    /// </summary>
    private static readonly float DuneSunFlat = DuneSun.Y;
    private const float DuneContrast = 0.9f;

    private static readonly Vector4 Scrub = new(0.5f, 0.5f, 0.3f, 1f);

    public override LevelList.Place Id => LevelList.Place.DESERT;

    public override IReadOnlyList<TrackDescription> Tracks { get; } = DesertTracks.All;

    public override TrackLook Look() => new(new SKColor(214, 184, 140), "Sand");

    public override void Dress(Scene scene, BuiltTrack track, bool night)
    {
        var plant = Roadside.Plain("Desert Plant", new SKColor(255, 255, 255));
        var stone = Roadside.Plain("Desert Rock", new SKColor(255, 255, 255), 0.05f);
        var steel = Roadside.Plain("Desert Steel", new SKColor(150, 150, 155), 0.5f);
        var green = new Vector4(0.32f, 0.5f, 0.22f, 1f);
        var trunk = new Vector4(0.55f, 0.42f, 0.3f, 1f);
        var rock = new Vector4(0.62f, 0.36f, 0.22f, 1f);
        Roadside.Dress(track, "Desert Dressing",
        [
            new RoadsideProp(PropShapes.Post, steel, 40f, 0.3f, 0.8f, 1f, 1f, new Vector4(1f, 1f, 1f, 1f)),
            new RoadsideProp(PropShapes.Cactus, plant, 20f, 1f, 12f, 0.7f, 1.4f, green),
            new RoadsideProp(PropShapes.Rock, stone, 30f, 2f, 30f, 1.2f, 2.2f, rock),
            new RoadsideProp(PropShapes.Palm, plant, 90f, 4f, 40f, 0.8f, 1.2f, trunk),
            new RoadsideProp(PropShapes.Pylon, steel, 160f, 60f, 90f, 1f, 1f, Vector4.One),
        ]);
        SmallRoadside.Dress(track, "Desert Scrub", 3,
        [
            new RoadsideProp(PropShapes.Rock, plant, 14f, 0.5f, 6f, 0.3f, 0.55f, Scrub),
            new RoadsideProp(PropShapes.Rock, stone, 40f, 0.5f, 20f, 0.4f, 1f, rock),
        ]);
        // Off-road layouts get banks and a denser edge. Its offset of 5 keeps this scatter's seed
        // apart from the scrub's, which uses 3.
        if (track.Description.Mode == LevelList.GameModes.OFFROAD)
        {
            Berms.Build(track, new SKColor(226, 196, 150));
            SmallRoadside.Dress(track, "Desert Edge", 5,
            [
                new RoadsideProp(PropShapes.Rock, stone, 9f, 6.5f, 12f, 0.3f, 0.9f, rock),
                new RoadsideProp(PropShapes.Rock, plant, 11f, 6.5f, 14f, 0.35f, 0.6f, Scrub),
            ]);
        }

        _ = scene;
        _ = night;
    }

    public override TerrainStyle Ground(int seed)
    {
        var noise = new Noise(seed);
        return new TerrainStyle
        {
            Height = (x, z) => Dunes(noise, x, z),
            Colour = (p, flat, fromRoad) => Colour(noise, p, flat, fromRoad)
                * new Vector4(new Vector3(DuneLight(noise, p, fromRoad)), 1f),
            Grain = grain.Value,
            GroundName = "Sand",
            Blend = 50f,
        };
    }

    private static float Dunes(Noise noise, float x, float z)
    {
        // The skewed coordinates turn the ridges away from the world's axes.
        var dunes = noise.Ridged(x + 0.6f * z, z - 0.3f * x, 180f, 3) * 12f;
        var swell = noise.Layered(x, z, 700f, 3) * 14f;
        // Negative noise is cut to 0, which leaves wide stretches without mesas. The shift of 5000
        // samples another part of the noise than the swell does.
        var far = MathF.Max(0f, noise.Layered(x + 5000f, z, 1400f, 2)) * 90f;
        var distance = new Vector2(x, z).Length();
        // Mesas are absent within 900 of the world's origin, at half height at 1200 and full from
        // 1500, so the middle of the map stays open.
        var mesa = far * Math.Clamp((distance - 900f) / 600f, 0f, 1f);
        // The mesa part alone is terraced, so dunes and swell stay smooth and also roll over the
        // flat tops.
        return dunes + swell + Terrace(mesa);
    }

    /// <summary>Flat-topped mesas: heights are pushed into steps with steep sides.</summary>
    private static float Terrace(float h)
    {
        const float step = 30f;
        var level = MathF.Floor(h / step);
        var t = h / step - level;
        // A height of 45 is level 1 with t = 0.5, which the sixth power cuts to 0.016, giving
        // about 30.5. As t nears 1 the result meets the next step, so there is no gap between
        // levels.
        t = MathF.Pow(t, 6f);
        return (level + t) * step;
    }

    /// <summary>
    /// The dunes' sunlit and shaded faces, from the slope of their natural shape, so every crest shows a bright
    /// windward face and a darker lee even where the sky's light is flat. It fades in away from the road, where the
    /// ground keeps its own shape.
    /// </summary>
    private static float DuneLight(Noise noise, Vector3 p, float fromRoad)
    {
        const float probe = 1.5f;
        // Dunes is sampled on either side of the point, 3 units apart, which costs four height
        // lookups for one colour.
        var dx = Dunes(noise, p.X + probe, p.Z) - Dunes(noise, p.X - probe, p.Z);
        var dz = Dunes(noise, p.X, p.Z + probe) - Dunes(noise, p.X, p.Z - probe);
        // The samples lie 2 * probe apart, so using that as Y gives the true slope without
        // dividing.
        var normal = Vector3.Normalize(new Vector3(-dx, 2f * probe, -dz));
        var facing = Vector3.Dot(normal, DuneSun);
        var away = Math.Clamp((fromRoad - 10f) / 50f, 0f, 1f);
        // Level ground faces the sun by exactly DuneSunFlat and keeps a factor of 1. A slope
        // rising by 0.5 along +x, 60 or more from the road, gets about 1.2.
        return 1f + (facing - DuneSunFlat) * DuneContrast * away;
    }

    private static Vector4 Colour(Noise noise, Vector3 p, float flat, float fromRoad)
    {
        var sand = new Vector3(0.84f, 0.66f, 0.43f);
        var pale = new Vector3(0.92f, 0.8f, 0.6f);
        var rock = new Vector3(0.58f, 0.32f, 0.19f);
        var patch = noise.Layered(p.X, p.Z, 60f, 3) * 0.5f + 0.5f;
        var colour = Vector3.Lerp(sand, pale, patch);
        // Sand holds down to a flat of 0.92 and bare rock takes over at 0.67.
        var steep = Math.Clamp((0.92f - flat) / 0.25f, 0f, 1f);
        colour = Vector3.Lerp(colour, rock, steep);
        // Scaling by steep limits the bands to slopes; they shift the brightness by 6 percent at
        // most and repeat about every 18 units of height.
        var band = MathF.Sin(p.Y * 0.35f) * 0.06f * steep;
        colour *= 1f + band;
        if (fromRoad < 8f)
        {
            colour *= 0.9f + 0.1f * Math.Clamp(fromRoad / 8f, 0f, 1f);
        }

        colour *= colour; // the picture's colours are chosen in display light
        return new Vector4(colour, 1f);
    }
}
