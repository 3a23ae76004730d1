using System.Numerics;
using Zenvale.Content.Places.Mountain;
using Zenvale.Content.Places.Scenery;
using Zenvale.Content.Tracks;
using Zenvale.Engine;
using Zenvale.Engine.Graphics;

namespace Zenvale.Content.Places.Lake;

/// <summary>
/// Dresses a lake track: the water, broadleaf woods with dark firs among them, a close row of trees and fence posts
/// along the verges, plank piers on posts with lamps at their heads, boats and buoys on the water, and a village of
/// pastel houses round a church tower whose windows light up at night.
/// </summary>
public static class LakeDressing
{
    private const float ForestSpacing = 16f;
    private const float NearTrees = 75f;
    private const float CrossedTrees = 320f;
    private const float FarTrees = 1100f;

    /// <summary>
    /// Cards show a pale picture lit from above; their tint is the near tree's colour scaled by this, so a far
    /// crown is no lighter than a near one with its shaded underside.
    /// </summary>
    private const float CardLift = 0.85f;
    private const float ForestReach = 650f;
    private const float VergeStep = 24f;
    private const float PostStep = 30f;
    private const float PierEvery = 260f;
    private const float VillageLength = 420f;
    private const float TowerHeight = 22f;

    /// <summary>Houses, piers and posts are a few pixels tall past these distances.</summary>
    private const float PropsNear = 500f;

    private const float PropsFar = 750f;

    /// <summary>A broadleaf crown's lumps reach this far past its width and height, as shares of them.</summary>
    private const float BroadleafReach = 1.3f;

    private const float BroadleafHeight = 1.1f;

    private static readonly Vector4 Bark = Dressing.Linear(0.38f, 0.3f, 0.22f);
    private static readonly Vector4 Timber = Dressing.Linear(0.5f, 0.38f, 0.26f);

    public static void Dress(BuiltTrack track, TrackShelf shelf, bool night)
    {
        var dressing = new Dressing(track, track.Description.Seed);
        LakeWater.Build(track.Root);
        var plain = new Material("Lake Props");
        plain.SetFloat(Material.Glossiness, 0.12f);
        var glass = Buildings.Windows("Lake Windows", night);
        var cards = (plain, TreeCards.Material("Lake Tree Cards", TreeCards.BroadleafPicture),
            TreeCards.Material("Lake Fir Cards", TreeCards.ConiferPicture));
        var trees = new Woods("Woods");
        var props = new SceneryBatch("Lakeside", 120f);
        dressing.Forest(shelf, ForestSpacing, ForestReach, p =>
        {
            var density = MountainGround.Woodland(dressing.Noise, p.X, p.Z) * 1.5f;
            if (p.Y < LakeGround.WaterLevel + 1.5f || dressing.Random.NextDouble() > density)
            {
                return;
            }

            Tree(dressing, shelf, trees, cards, p, 0.8f + (float)dressing.Random.NextDouble() * 0.6f);
        });

        dressing.Verges(VergeStep, 1.5f, 8f, (_, _, p) =>
        {
            if (p.Y > LakeGround.WaterLevel + 1.2f)
            {
                Tree(dressing, shelf, trees, cards, p, 0.8f + (float)dressing.Random.NextDouble() * 0.4f);
            }
        });

        Posts(dressing, props, plain);
        Piers(dressing, props, plain, glass);
        Village(dressing, props, plain, glass);
        // The forest casts no map shadows: its dark floor is painted into the ground, at no cost per frame.
        trees.Build(track.Root, NearTrees, CrossedTrees, FarTrees);
        props.Build(track.Root, PropsNear, PropsFar);
    }

    private static void Tree(Dressing dressing, TrackShelf shelf, Woods batch,
        (Material Plain, Material Leaf, Material Fir) m, Vector3 p, float size) =>
        Tree(batch, dressing.Random, m, p, size, shelf.TowardsLine(p.X, p.Z));

    /// <summary>
    /// A broadleaf tree, or one time in five a dark fir, standing on <paramref name="p"/>, with the cards that stand
    /// for it further off; its horizon card faces <paramref name="road"/>.
    /// </summary>
    public static void Tree(Woods batch, Random random, (Material Plain, Material Leaf, Material Fir) m, Vector3 p,
        float size, Vector3 road)
    {
        var tone = (float)random.NextDouble();
        var foot = p - new Vector3(0, 0.4f, 0);
        var height = 10f * size;
        // One tree in five is a dark fir, so the woods have depth and the skyline a few points.
        if (random.NextDouble() < 0.2)
        {
            var fir = Vector4.Lerp(Dressing.Linear(0.08f, 0.18f, 0.12f), Dressing.Linear(0.14f, 0.26f, 0.15f), tone);
            batch.Near(foot, m.Plain, height * 0.34f, height * 1.3f, b => TreeShapes.Conifer(b, foot, height * 1.3f,
                height * 0.34f, 3, tone * MathF.Tau, fir, fir * 2.2f, Bark));
            batch.Cards(foot, m.Fir, tone * MathF.PI, height * 0.8f, height * 1.35f, Lift(fir * 1.7f), road);
            return;
        }

        var dark = Vector4.Lerp(Dressing.Linear(0.2f, 0.33f, 0.12f), Dressing.Linear(0.3f, 0.4f, 0.14f), tone);
        var light = Vector4.Lerp(Dressing.Linear(0.33f, 0.47f, 0.2f), Dressing.Linear(0.44f, 0.53f, 0.24f), tone);
        var width = 3.6f * size;
        var seed = random.Next();
        batch.Near(foot, m.Plain, width * BroadleafReach, height * BroadleafHeight,
            b => TreeShapes.Broadleaf(b, foot, height, width, seed, dark, light, Bark));
        batch.Cards(foot, m.Leaf, tone * MathF.PI, width * 2.3f, height * 1.05f, Lift(Vector4.Lerp(dark, light, 0.6f)),
            road);
    }

    private static Vector4 Lift(Vector4 colour) => (colour * CardLift) with { W = 1f };

    /// <summary>White fence posts close by the road, flicking past at speed.</summary>
    private static void Posts(Dressing dressing, SceneryBatch batch, Material plain)
    {
        var path = dressing.Track.Path;
        var white = Dressing.Linear(0.92f, 0.92f, 0.9f);
        for (var d = 0f; d < path.Length; d += PostStep)
        {
            if (dressing.Track.Description.InTunnel(d))
            {
                continue;
            }

            var f = path.At(d);
            var flat = Vector3.Normalize(f.Right with { Y = 0 });
            foreach (var side in new[] { -1f, 1f })
            {
                var at = f.Position + flat * side * (f.Width / 2f + RoadSection.Reach + 0.8f);
                if (dressing.FromRoad(at.X, at.Z) < RoadSection.Reach || dressing.NearPortal(at.X, at.Z))
                {
                    continue;
                }

                var foot = dressing.Ground(at.X, at.Z) - new Vector3(0, 0.3f, 0);
                Shapes.Block(batch.At(foot, plain), foot, new Vector3(0.18f, 1.4f, 0.18f), 0f, white);
            }
        }
    }

    /// <summary>
    /// Where the shore falls to the water beside the road, a pier runs out on its posts with a lamp at its head,
    /// a boat moored alongside and a buoy further out.
    /// </summary>
    private static void Piers(Dressing dressing, SceneryBatch batch, Material plain, Material glass)
    {
        var path = dressing.Track.Path;
        var last = -PierEvery;
        for (var d = 0f; d < path.Length; d += 15f)
        {
            if (d - last < PierEvery)
            {
                continue;
            }

            var f = path.At(d);
            var flat = Vector3.Normalize(f.Right with { Y = 0 });
            foreach (var side in new[] { -1f, 1f })
            {
                var outward = flat * side;
                for (var reach = 20f; reach < 160f; reach += 4f)
                {
                    var at = f.Position + outward * (f.Width / 2f + reach);
                    if (dressing.Track.GroundAt(at.X, at.Z) > LakeGround.WaterLevel - 0.3f)
                    {
                        continue;
                    }

                    if (dressing.FromRoad(at.X, at.Z) < 12f || dressing.NearPortal(at.X, at.Z))
                    {
                        break;
                    }

                    Pier(batch, plain, glass, at - outward * 6f, outward, dressing.Random);
                    last = d;
                    break;
                }

                if (last == d)
                {
                    break;
                }
            }
        }
    }

    private static void Pier(SceneryBatch batch, Material plain, Material glass, Vector3 shore, Vector3 outward,
        Random random)
    {
        const float length = 34f;
        const float deck = LakeGround.WaterLevel + 1.1f;
        const float plank = 0.9f;
        var yaw = MathF.Atan2(outward.X, outward.Z);
        var b = batch.At(shore, plain);
        var across = new Vector3(outward.Z, 0, -outward.X);
        // A dark deck under planks laid across as bare tops, a little uneven in shade, the deck showing in the
        // gaps between them: the look of a plank walk at a tenth of the solids.
        Shapes.Block(b, (shore + outward * (length / 2f)) with { Y = deck }, new Vector3(3.2f, 0.16f, length), yaw,
            Timber * 0.45f);
        for (var k = 0f; k < length; k += plank)
        {
            var shade = 0.85f + (float)random.NextDouble() * 0.3f;
            var middle = (shore + outward * (k + plank / 2f)) with { Y = deck + 0.18f };
            Plank(b, middle, across * 1.6f, outward * (plank * 0.41f), Timber * shade);
        }

        foreach (var side in new[] { -1.3f, 1.3f })
        {
            var beam = shore + outward * (length / 2f) + across * side;
            Shapes.Block(b, beam with { Y = deck - 0.3f }, new Vector3(0.22f, 0.3f, length), yaw, Timber * 0.7f);
            for (var k = 0f; k <= length; k += 5f)
            {
                var post = shore + outward * k + across * side;
                var bottom = LakeGround.WaterLevel - 6f;
                var top = k >= length - 0.1f ? deck + 1.2f : deck + 0.3f;
                Shapes.Block(b, post with { Y = bottom }, new Vector3(0.26f, top - bottom, 0.26f), yaw, Timber * 0.8f);
            }
        }

        var head = shore + outward * length + across * 1.3f;
        var iron = Dressing.Linear(0.2f, 0.2f, 0.2f);
        Shapes.Block(b, head with { Y = deck }, new Vector3(0.12f, 3.2f, 0.12f), yaw, iron);
        Shapes.Block(batch.At(shore, glass), head with { Y = deck + 3.2f }, new Vector3(0.45f, 0.5f, 0.45f), yaw,
            Vector4.One);
        Boat(b, shore + outward * (length * 0.6f) - across * 3.4f, yaw, random);
        var buoy = shore + outward * (length + 14f + (float)random.NextDouble() * 10f) + across * 6f;
        Shapes.Lump(b, buoy with { Y = LakeGround.WaterLevel + 0.2f }, new Vector3(0.6f, 0.7f, 0.6f), 6,
            Dressing.Linear(0.9f, 0.3f, 0.1f), Dressing.Linear(0.95f, 0.95f, 0.9f), 0f, random.Next());
    }

    private static void Plank(MeshBuilder b, Vector3 middle, Vector3 halfAcross, Vector3 halfAlong, Vector4 colour)
    {
        b.Colour = colour;
        var a = b.AddVertex(middle - halfAcross - halfAlong, Vector3.UnitY, Vector2.Zero);
        var c = b.AddVertex(middle + halfAcross - halfAlong, Vector3.UnitY, Vector2.Zero);
        var d = b.AddVertex(middle + halfAcross + halfAlong, Vector3.UnitY, Vector2.Zero);
        var e = b.AddVertex(middle - halfAcross + halfAlong, Vector3.UnitY, Vector2.Zero);
        b.AddQuad(a, c, d, e, Vector3.UnitY);
    }

    /// <summary>A rowing boat moored along the pier: a pointed hull, a pale gunwale and a thwart.</summary>
    private static void Boat(MeshBuilder b, Vector3 at, float yaw, Random random)
    {
        Vector4[] hulls =
        [
            Dressing.Linear(0.85f, 0.85f, 0.82f), Dressing.Linear(0.25f, 0.4f, 0.6f),
            Dressing.Linear(0.7f, 0.25f, 0.2f),
        ];
        var hull = hulls[random.Next(hulls.Length)];
        var centre = at with { Y = LakeGround.WaterLevel + 0.15f };
        Shapes.Lump(b, centre, new Vector3(0.9f, 0.45f, 2.6f), 8, hull * 0.7f, hull, 0f, random.Next());
        Shapes.Block(b, centre, new Vector3(1.5f, 0.42f, 0.25f), yaw, Timber);
    }

    /// <summary>
    /// A village of pastel houses with red roofs, chimneys and windows on both sides of the road over one stretch
    /// of it, and a church tower with a spire at its middle, seen from across the water.
    /// </summary>
    private static void Village(Dressing dressing, SceneryBatch batch, Material plain, Material glass)
    {
        var path = dressing.Track.Path;
        Vector4[] walls =
        [
            Dressing.Linear(0.93f, 0.9f, 0.82f), Dressing.Linear(0.95f, 0.8f, 0.55f),
            Dressing.Linear(0.75f, 0.85f, 0.9f),
            Dressing.Linear(0.92f, 0.7f, 0.62f),
        ];
        var roof = Dressing.Linear(0.62f, 0.22f, 0.16f);
        var start = path.Length * 0.55f;
        var towerDue = true;
        for (var d = start; d < start + VillageLength; d += 22f)
        {
            var f = path.At(d);
            var flat = Vector3.Normalize(f.Right with { Y = 0 });
            foreach (var side in new[] { -1f, 1f })
            {
                var tower = towerDue && d > start + VillageLength / 2f;
                var back = tower ? 30f : 16f;
                var at = f.Position + flat * side * (f.Width / 2f + back + (float)dressing.Random.NextDouble() * 8f);
                var ground = dressing.Lowest(at.X, at.Z, 6f);
                if (dressing.FromRoad(at.X, at.Z) < 10f || ground < LakeGround.WaterLevel + 1f
                    || dressing.Slope(at.X, at.Z) > 0.3f || dressing.NearPortal(at.X, at.Z))
                {
                    continue;
                }

                var yaw = MathF.Atan2(flat.X, flat.Z);
                var foot = new Vector3(at.X, ground - 0.4f, at.Z);
                var b = batch.At(foot, plain);
                var raise = dressing.Track.GroundAt(at.X, at.Z) - foot.Y;
                var wall = walls[dressing.Random.Next(walls.Length)];
                Shapes.Block(b, foot, new Vector3(8.4f, raise + 0.3f, 9.4f), yaw, Dressing.Linear(0.55f, 0.53f, 0.5f));
                var floor = foot + new Vector3(0, raise + 0.3f, 0);
                if (tower)
                {
                    Buildings.Tower(b, batch.At(foot, glass), floor, TowerHeight, yaw, walls[0],
                        Dressing.Linear(0.3f, 0.34f, 0.36f));
                    towerDue = false;
                    continue;
                }

                var size = new Vector3(8f, 5.5f + dressing.Random.Next(2) * 2.7f, 9f);
                var seed = dressing.Random.Next();
                Buildings.House(b, batch.At(foot, glass), floor, size, yaw, wall, roof, 3f, 0.7f, seed);
            }
        }
    }
}
