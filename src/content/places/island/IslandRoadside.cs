/*
 * Dresses the verges of the island's roads with props and trees. Build makes a Dressing from the
 * track's seed, two ChunkMergers and a Woods, then hands them to Coast, Trail, Fields and
 * Festival, which walk a road by distance and only collect placements. The collectors are built
 * under the track's root at the very end, so a new pass has to run before that. The passes find
 * spots through Beside, which may refuse one, and mostly orient props through Facing. Random
 * choices come from the Dressing, so an extra draw in one place shifts what is chosen after it.
 */
using System.Numerics;
using SkiaSharp;
using Zenvale.Content.Places.Festival;
using Zenvale.Content.Places.Lake;
using Zenvale.Content.Places.Mountain;
using Zenvale.Content.Places.Scenery;
using Zenvale.Content.Tracks;
using Zenvale.Engine.Graphics;

namespace Zenvale.Content.Places.Island;

/// <summary>
/// What passes close by the island's roads, by zone, so that something flicks past every second: the coast road
/// has marker posts, palms and beach huts on its sea side; the trails run between woods and rock outcrops; the
/// straight and the avenue's south end cross fields of hedges, post-and-rail fences and hay bales; and the avenue's
/// festival end has sponsor boards and speaker stacks.
/// </summary>
public static class IslandRoadside
{
    /// <summary>
    /// The coast's stride in metres. It is also the window in Coast's palm test, so changing it
    /// alters the share of stations that try for a palm as well as the spacing of the posts.
    /// </summary>
    private const float PostStep = 26f;
    private const float PostSetback = 1.2f;
    private const float PalmStep = 34f;
    private const float HutEvery = 210f;
    private const float TrailStep = 18f;
    private const float HedgeLength = 9f;
    private const float FieldStep = 30f;
    private const float FestivalStep = 40f;

    /// <summary>Small props are a few pixels tall past these distances; the low preset draws them nearer still.</summary>
    private const float SmallFar = 260f;

    private const float LargeFar = 600f;
    private const float NearTrees = 75f;
    private const float CrossedTrees = 320f;
    private const float FarTrees = 1000f;

    private static readonly Vector4 White = Dressing.Linear(0.93f, 0.93f, 0.9f);
    private static readonly Vector4 Red = Dressing.Linear(0.85f, 0.12f, 0.1f);
    private static readonly Vector4 Timber = Dressing.Linear(0.52f, 0.4f, 0.28f);
    private static readonly Vector4 Hedge = Dressing.Linear(0.2f, 0.36f, 0.14f);
    private static readonly Vector4 Hay = Dressing.Linear(0.86f, 0.72f, 0.4f);
    private static readonly Vector4 Trunk = Dressing.Linear(0.6f, 0.5f, 0.38f);

    private static readonly Vector4[] HutColours =
    [
        Dressing.Linear(0.95f, 0.5f, 0.5f), Dressing.Linear(0.5f, 0.75f, 0.95f), Dressing.Linear(0.98f, 0.86f, 0.4f),
        Dressing.Linear(0.6f, 0.9f, 0.7f), Dressing.Linear(0.95f, 0.95f, 0.92f),
    ];

    /// <summary>
    /// The meshes are lazy: the first placement that reads Value builds one, and later placements
    /// share it, on later tracks too. Long props are modelled along local Z, which Facing lays
    /// along the road when it is given no turn.
    /// </summary>
    private static readonly Lazy<Mesh> marker = new(() => Build(b =>
    {
        Shapes.Block(b, Vector3.Zero, new Vector3(0.2f, 1.1f, 0.2f), 0f, White);
        Shapes.Block(b, new Vector3(0, 0.8f, 0), new Vector3(0.22f, 0.22f, 0.22f), 0f, Red);
    }));

    private static readonly Lazy<Mesh> hut = new(() => Build(b =>
    {
        // The body is plain white so that the colour Coast passes with each hut decides how it
        // looks.
        Shapes.Block(b, Vector3.Zero, new Vector3(3f, 2.6f, 2.6f), 0f, Vector4.One);
        Shapes.Roof(b, new Vector3(0, 2.6f, 0), new Vector3(3f, 0, 2.6f), 1.1f, 0.3f, MathF.PI / 2f, White, White);
        // The wall's face is at 1.3, half the depth of 2.6, so a door centred at 1.31 stands just
        // proud of it and does not vanish inside the body.
        Shapes.Block(b, new Vector3(0, 0, 1.31f), new Vector3(1f, 1.9f, 0.05f), 0f, Timber * 0.5f);
    }));

    private static readonly Lazy<Mesh> boat = new(() => Build(b =>
    {
        Shapes.Lump(b, new Vector3(0, 0.3f, 0), new Vector3(0.9f, 0.55f, 2.6f), 6, White, Dressing.Linear(0.2f, 0.4f, 0.7f),
            0f, 3);
    }));

    private static readonly Lazy<Mesh> fence = new(() => Build(b =>
    {
        Shapes.Block(b, Vector3.Zero, new Vector3(0.16f, 1.3f, 0.16f), 0f, Timber);
        foreach (var h in new[] { 0.55f, 1.05f })
        {
            // A rail is half a FieldStep long, 15 m, and is centred 7.5 m ahead, so it starts at
            // the post and runs forward. With posts 30 m apart in Fields, every other 15 m stays
            // open.
            Shapes.Block(b, new Vector3(0, h, FieldStep / 4f), new Vector3(0.06f, 0.12f, FieldStep / 2f), 0f, Timber);
        }
    }));

    private static readonly Lazy<Mesh> hedge = new(() => Build(b =>
    {
        Shapes.Lump(b, new Vector3(0, 0.6f, 0), new Vector3(0.9f, 1.1f, HedgeLength / 2f), 5, Hedge, Hedge * 1.6f, 0f, 5);
    }));

    private static readonly Lazy<Mesh> bale = new(() => Build(b =>
    {
        IslandShapes.BandedTower(b, Vector3.Zero, 0.8f, 0.8f, 1.2f, 1, Hay, Hay, 8);
        // BandedTower closes neither end, so a second, very flat one narrows from 0.8 to 0.1 over
        // 0.18 m to serve as the bale's top. With a single band only the first colour is used,
        // which makes the top a little brighter than the side.
        IslandShapes.BandedTower(b, new Vector3(0, 1.2f, 0), 0.8f, 0.1f, 0.18f, 1, Hay * 1.1f, Hay, 8);
    }));

    private static readonly Lazy<Mesh> stack = new(() => Build(b =>
    {
        var black = Dressing.Linear(0.12f, 0.12f, 0.14f);
        for (var k = 0; k < 3; k++)
        {
            // Cabinets 1.2 m tall at a pitch of 1.25 m leave a 5 cm gap between them, so the stack
            // reads as three boxes. The paler panel sits at 0.61, just in front of the face at
            // 0.6.
            Shapes.Block(b, new Vector3(0, k * 1.25f, 0), new Vector3(1.8f, 1.2f, 1.2f), 0f, black);
            Shapes.Block(b, new Vector3(0, k * 1.25f + 0.25f, 0.61f), new Vector3(1.1f, 0.7f, 0.02f), 0f, black * 3f);
        }
    }));

    public static void Build(BuiltTrack track)
    {
        var dressing = new Dressing(track, track.Description.Seed + 11);
        var small = new ChunkMerger(viewDistance: SmallFar);
        var large = new ChunkMerger(viewDistance: LargeFar);
        var woods = new Woods("Trail Woods");
        var plain = Roadside.Plain("Roadside Props", SKColors.White, 0.15f);
        var stone = Roadside.Plain("Roadside Rock", SKColors.White, 0.05f);
        var sponsors = IslandShapes.Picture("Roadside Sponsors", FestivalTextures.SponsorPanels, new SKColor(20, 20, 20));
        var treePlain = new Material("Trail Woods");
        treePlain.SetFloat(Material.Glossiness, 0.12f);
        var trees = (treePlain, TreeCards.Material("Trail Tree Cards", TreeCards.BroadleafPicture),
            TreeCards.Material("Trail Fir Cards", TreeCards.ConiferPicture));

        Coast(dressing, small, large, plain, stone);
        foreach (var name in new[] { IslandLayout.EastTrailName, IslandLayout.WestTrailName })
        {
            Trail(dressing, FestivalIsland.Road(track, name), small, large, woods, trees, plain, stone);
        }

        // The straight is lined for its whole length, while the avenue is lined only until 70 m
        // short of the plaza's south end. Festival takes the avenue from 20 m beyond the north
        // end, so the plaza and its approaches stay free of both.
        Fields(dressing, FestivalIsland.Road(track, IslandLayout.StraightName), small, large, plain, _ => true);
        var avenue = FestivalIsland.Road(track, IslandLayout.AvenueName);
        Fields(dressing, avenue, small, large, plain, f => f.Position.Z < IslandLayout.PlazaSouth - 70f);
        Festival(dressing, avenue, small, large, plain, sponsors);
        small.Build(track.Root, "Roadside Small");
        large.Build(track.Root, "Roadside Large");
        woods.Build(track.Root, NearTrees, CrossedTrees, FarTrees);
    }

    /// <summary>
    /// Runs a recipe on a fresh MeshBuilder, so no vertices or colour carry over from one prop to
    /// the next.
    /// </summary>
    private static Mesh Build(Action<MeshBuilder> make)
    {
        var b = new MeshBuilder();
        make(b);
        return b.ToMesh("Roadside");
    }

    /// <summary>A spot <paramref name="out_"/> metres beyond the verge of <paramref name="f"/>, on a side.</summary>
    private static Vector3? Beside(Dressing dressing, TrackFrame f, float side, float out_, float clear)
    {
        // On a banked road Right tilts up or down. Dropping Y and normalizing again keeps the
        // offset a true distance on the map.
        var flat = Vector3.Normalize(f.Right with { Y = 0 });
        var at = f.Position + flat * side * (f.Width / 2f + RoadSection.Reach + out_);
        // The spot is tested after it is worked out, since one that is clear of its own road may
        // still land by another where roads meet or double back. Null tells the caller to leave
        // the prop out.
        if (dressing.FromRoad(at.X, at.Z) < clear || dressing.NearPortal(at.X, at.Z))
        {
            return null;
        }

        // The height comes from the ground at the spot and not from the road, so props follow a
        // bank or a cutting.
        return dressing.Ground(at.X, at.Z);
    }

    /// <summary>
    /// Heading is in degrees and turn in radians: a heading of 90 with no turn gives a rotation of
    /// pi / 2. Scale and rotation come before the translation, because in the other order they
    /// would act about the world's origin and move the prop away from its spot.
    /// </summary>
    private static Matrix4x4 Facing(TrackFrame f, Vector3 at, float turn = 0f, float scale = 1f) =>
        Matrix4x4.CreateScale(scale) * Matrix4x4.CreateRotationY(f.Heading * MathF.PI / 180f + turn)
        * Matrix4x4.CreateTranslation(at);

    private static void Coast(Dressing dressing, ChunkMerger small, ChunkMerger large, Material plain, Material stone)
    {
        var track = dressing.Track;
        var path = track.Path;
        var random = dressing.Random;
        var lastHut = 0f;
        for (var d = 0f; d < path.Length; d += PostStep)
        {
            // Tunnel stations are skipped before any random number is drawn.
            if (track.Description.InTunnel(d))
            {
                continue;
            }

            var f = path.At(d);
            // The sea side is the one facing away from the island's middle.
            var seaward = Vector3.Dot(f.Right, f.Position with { Y = 0 }) > 0 ? 1f : -1f;
            foreach (var side in new[] { -1f, 1f })
            {
                if (Beside(dressing, f, side, PostSetback, RoadSection.Reach) is { } post)
                {
                    // Props are sunk a little so that no gap shows under them on sloping ground;
                    // here 0.9 m of the 1.1 m post stays visible.
                    small.Add(marker.Value, plain, Facing(f, post - Vector3.UnitY * 0.2f), Vector4.One);
                }
            }

            // Stations are 26 m apart and the remainder by 34 must be under 26, so d = 0, 52, 78
            // and 104 try for a palm while 26 and 130 do not. A station that fails this test, or
            // whose palm spot is refused, has a 30% chance of a rock on the inland side instead.
            if (d % PalmStep < PostStep && Beside(dressing, f, seaward, 6f + random.NextSingle() * 10f, 5f) is { } palm)
            {
                large.Add(PropShapes.Palm, plain, Facing(f, palm - Vector3.UnitY * 0.3f, random.NextSingle() * 6f,
                    0.9f + random.NextSingle() * 0.5f), Trunk);
            }
            else if (random.NextSingle() < 0.3f && Beside(dressing, f, -seaward, 5f + random.NextSingle() * 8f, 4f) is
            { } rock)
            {
                large.Add(PropShapes.Rock, stone, Facing(f, rock, random.NextSingle() * 6f, 0.8f + random.NextSingle()),
                    Dressing.Linear(0.62f, 0.58f, 0.52f));
            }

            // The distance is counted from the last group actually placed, so a refused spot is
            // tried again at the next station. The first group can come at d = 234, since 208 is
            // still short of 210. The height test keeps huts off ground that is barely above the
            // sea.
            if (d - lastHut > HutEvery && Beside(dressing, f, seaward, 22f, 18f) is { } shed && shed.Y > 1.5f)
            {
                lastHut = d;
                for (var k = 0; k < 3; k++)
                {
                    // Three huts stand 6 m apart along the road, the middle one 2 m further back
                    // to break the line.
                    var at = Beside(dressing, path.At(d + k * 6f), seaward, 22f + (k % 2) * 2f, 18f) ?? shed;
                    // The quarter turn changes sign with the sea side, so the door is turned the
                    // opposite way when the huts stand on the other side of the road. The colours
                    // step through the list: at d = 234 the indices are 4, 0 and 1.
                    large.Add(hut.Value, plain, Facing(path.At(d + k * 6f), at - Vector3.UnitY * 0.2f,
                        seaward > 0 ? -MathF.PI / 2f : MathF.PI / 2f), HutColours[(int)(d + k) % HutColours.Length]);
                }

                if (Beside(dressing, f, seaward, 40f, 30f) is { } sand)
                {
                    large.Add(boat.Value, plain, Facing(f, sand, 0.6f), Vector4.One);
                }
            }
        }
    }

    private static void Trail(Dressing dressing, TrackPath path, ChunkMerger small, ChunkMerger large, Woods woods,
        (Material Plain, Material Leaf, Material Fir) trees, Material plain, Material stone)
    {
        var random = dressing.Random;
        var k = 0;
        // Steps vary from 12.6 to 23.4 m so the trail shows no rhythm. k also advances when a spot
        // is refused, so the sides keep alternating by station.
        for (var d = TrailStep; d < path.Length - TrailStep; d += TrailStep * (0.7f + random.NextSingle() * 0.6f), k++)
        {
            var f = path.At(d);
            var side = k % 2 == 0 ? -1f : 1f;
            if (Beside(dressing, f, side, 2f + random.NextSingle() * 6f, 3f) is not { } at)
            {
                continue;
            }

            // One draw picks the prop: 55% a tree, 25% an outcrop and the remaining 20% a piece of
            // fence.
            var pick = random.NextSingle();
            if (pick < 0.55f)
            {
                var toward = Vector3.Normalize((f.Position - at) with { Y = 0 });
                LakeDressing.Tree(woods, random, trees, at, 0.7f + random.NextSingle() * 0.5f, toward);
            }
            else if (pick < 0.8f)
            {
                // An outcrop: a big rock half sunk in the slope with a smaller one beside it.
                var scale = 1.6f + random.NextSingle() * 2f;
                // The sinking grows with the rock, from 0.64 m at scale 1.6 to 1.44 m at 3.6, so
                // big and small ones look equally buried.
                large.Add(PropShapes.Rock, stone, Facing(f, at - Vector3.UnitY * scale * 0.4f, random.NextSingle() * 6f,
                    scale), Dressing.Linear(0.58f, 0.55f, 0.5f));
                large.Add(PropShapes.Rock, stone, Facing(f, at + f.Forward * 2.5f, random.NextSingle() * 6f,
                    scale * 0.45f), Dressing.Linear(0.5f, 0.48f, 0.44f));
            }
            else
            {
                small.Add(fence.Value, plain, Facing(f, at - Vector3.UnitY * 0.2f), Vector4.One);
            }
        }
    }

    private static void Fields(Dressing dressing, TrackPath path, ChunkMerger small, ChunkMerger large,
        Material plain, Func<TrackFrame, bool> where)
    {
        var random = dressing.Random;
        var k = 0;
        for (var d = FieldStep; d < path.Length - FieldStep; d += FieldStep, k++)
        {
            var f = path.At(d);
            if (!where(f))
            {
                continue;
            }

            // A hedge on one side and a post-and-rail fence on the other, changing sides every few fields.
            var hedgeSide = k / 6 % 2 == 0 ? 1f : -1f;
            // k counts stations, including those the filter skips, so the pattern is tied to
            // distance along the road. Stations 0 to 5 put the hedge on the right, 6 to 11 on the
            // left, and k = 4, 9, 14 leave it out as an opening.
            if (Beside(dressing, f, hedgeSide, 2.5f, 2f) is { } h && k % 5 != 4)
            {
                large.Add(hedge.Value, plain, Facing(f, h - Vector3.UnitY * 0.3f), Vector4.One);
                // The second hedge stands 15 m on; at about 9 m long, the two leave a gap of some
                // 6 m between them.
                if (Beside(dressing, path.At(d + FieldStep / 2f), hedgeSide, 2.5f, 2f) is { } h2)
                {
                    large.Add(hedge.Value, plain, Facing(f, h2 - Vector3.UnitY * 0.3f), Vector4.One);
                }
            }

            if (Beside(dressing, f, -hedgeSide, 1.8f, 1.5f) is { } post)
            {
                small.Add(fence.Value, plain, Facing(f, post - Vector3.UnitY * 0.2f), Vector4.One);
            }

            // Hay bales in the fields, in twos and threes.
            if (random.NextSingle() < 0.35f && Beside(dressing, f, -hedgeSide, 12f + random.NextSingle() * 25f, 10f) is
                { } field)
            {
                // Next(2) gives 0 or 1, so there are two or three bales.
                var count = 2 + random.Next(2);
                for (var i = 0; i < count; i++)
                {
                    // Offsets run along the world's axes: 0, 1.9 and 3.8 m in X, more than a
                    // bale's 1.6 m width, so they do not overlap. The ground is read again for
                    // each one, as the field may slope.
                    var at = field + new Vector3(i * 1.9f, 0, (i % 2) * 1.2f);
                    large.Add(bale.Value, plain, Matrix4x4.CreateTranslation(dressing.Ground(at.X, at.Z)
                        - Vector3.UnitY * 0.15f), Vector4.One * (0.9f + 0.2f * random.NextSingle()));
                }
            }
        }
    }

    /// <summary>Sponsor boards and speaker stacks down the avenue's festival end, either side.</summary>
    private static void Festival(Dressing dressing, TrackPath avenue, ChunkMerger small, ChunkMerger large,
        Material plain, Material sponsors)
    {
        var board = PropShapes.MakeBox(new Vector3(6f, 1.4f, 0.2f), 1.2f);
        var legs = PropShapes.MakeBox(new Vector3(5.4f, 1.2f, 0.12f), 0.6f);
        var k = 0;
        for (var d = 20f; d < avenue.Length; d += FestivalStep, k++)
        {
            var f = avenue.At(d);
            // This stops the walk instead of skipping a station, so it relies on the avenue
            // starting at its festival end and running south to the plaza.
            if (f.Position.Z < IslandLayout.PlazaNorth + 20f)
            {
                break;
            }

            var side = k % 2 == 0 ? 1f : -1f;
            if (Beside(dressing, f, side, 2f, 1.5f) is { } at)
            {
                // Board and legs share one matrix, so they stay together. The quarter turn lays
                // the board's 6 m side along the road.
                var place = Facing(f, at - Vector3.UnitY * 0.2f, MathF.PI / 2f);
                large.Add(board, sponsors, place, Vector4.One);
                large.Add(legs, plain, place, Dressing.Linear(0.3f, 0.3f, 0.34f));
            }

            // Speakers go opposite the board, and their turn changes sign with the side because
            // their panels are on one face only.
            if (Beside(dressing, f, -side, 4f, 3f) is { } speakers)
            {
                small.Add(stack.Value, plain, Facing(f, speakers - Vector3.UnitY * 0.1f, side > 0 ? MathF.PI / 2f
                    : -MathF.PI / 2f), Vector4.One);
            }
        }
    }
}
