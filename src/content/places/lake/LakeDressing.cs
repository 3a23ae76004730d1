using System.Numerics;
using Zenvale.Content.Places.Mountain;
using Zenvale.Content.Tracks;
using Zenvale.Engine;
using Zenvale.Engine.Graphics;

namespace Zenvale.Content.Places.Lake;

/// <summary>
/// Dresses a lake track: the water, broadleaf woods on the land, a close row of trees and fence posts along the
/// verges, wooden piers running out from the shore and a village of pastel houses beside one stretch of road.
/// </summary>
public static class LakeDressing
{
    private const float WaterSize = 14000f;
    private const float ForestSpacing = 19f;
    private const float ForestReach = 650f;
    private const float VergeStep = 24f;
    private const float PostStep = 30f;
    private const float PierEvery = 260f;
    private const float VillageLength = 420f;

    private static readonly Vector4 Bark = Dressing.Linear(0.38f, 0.3f, 0.22f);
    private static readonly Vector4 Timber = Dressing.Linear(0.5f, 0.38f, 0.26f);

    public static void Dress(BuiltTrack track, TrackShelf shelf)
    {
        var dressing = new Dressing(track, track.Description.Seed);
        Water(track.Root);
        var plain = new Material("Lake Props");
        plain.SetFloat(Material.Glossiness, 0.12f);
        var cards = TreeCards.Material("Lake Tree Cards", TreeCards.BroadleafPicture);
        var trees = new SceneryBatch("Woods");
        var props = new SceneryBatch("Lakeside", 120f);
        dressing.Forest(shelf, ForestSpacing, ForestReach, p =>
        {
            var density = dressing.Noise.Layered(p.X, p.Z, 220f, 3) + 0.3f;
            if (p.Y < LakeGround.WaterLevel + 1.5f || dressing.Random.NextDouble() > density)
            {
                return;
            }

            Tree(dressing, trees, plain, cards, p, 0.8f + (float)dressing.Random.NextDouble() * 0.6f);
        });

        dressing.Verges(VergeStep, 1.5f, 8f, (_, _, p) =>
        {
            if (p.Y > LakeGround.WaterLevel + 1.2f)
            {
                Tree(dressing, trees, plain, cards, p, 0.8f + (float)dressing.Random.NextDouble() * 0.4f);
            }
        });

        Posts(dressing, props, plain);
        Piers(dressing, props, plain);
        Village(dressing, props, plain);
        trees.Build(track.Root, 240f, 1700f);
        props.Build(track.Root, 600f, 900f);
    }

    /// <summary>One wide glossy sheet at the water level that mirrors the sky and catches the sun.</summary>
    private static void Water(Node root)
    {
        var node = new Node("Lake Water", root);
        node.Transform.Position = new Vector3(0, LakeGround.WaterLevel, 0);
        var material = new Material("Lake Water");
        material.SetColor(Material.Color, new SkiaSharp.SKColor(40, 86, 104));
        material.SetTexture(Material.MainTex, ripples.Value);
        var tiling = WaterSize / 11f;
        material.SetVector(Material.MainTexTiling, new Vector4(tiling, tiling, 0, 0));
        material.SetFloat(Material.Glossiness, 0.93f);
        material.SetFloat(Material.Metallic, 0.15f);
        node.Add(new MeshRenderer
        {
            Mesh = MeshBuilder.Plane(new Vector2(WaterSize, WaterSize), 24),
            SharedMaterial = material,
            CastShadows = false,
        });
    }

    private static readonly Lazy<Texture2D> ripples = new(() => GroundTexture.Speckle(47, 30, 260));

    private static void Tree(Dressing dressing, SceneryBatch batch, Material plain, Material cards, Vector3 p,
        float size)
    {
        var tone = (float)dressing.Random.NextDouble();
        var dark = Vector4.Lerp(Dressing.Linear(0.22f, 0.36f, 0.14f), Dressing.Linear(0.34f, 0.44f, 0.16f), tone);
        var light = Vector4.Lerp(Dressing.Linear(0.36f, 0.52f, 0.2f), Dressing.Linear(0.5f, 0.6f, 0.24f), tone);
        var height = 10f * size;
        var foot = p - new Vector3(0, 0.3f, 0);
        var near = batch.At(p, plain);
        Shapes.Block(near, foot, new Vector3(0.6f * size, height * 0.5f, 0.6f * size), tone, Bark);
        var crown = foot + new Vector3(0, height * 0.62f, 0);
        Shapes.Lump(near, crown, new Vector3(3.6f, 3.1f, 3.6f) * size, 7, dark, light, 0.3f, dressing.Random.Next());
        var far = batch.At(p, cards, far: true);
        var yaw = tone * MathF.PI;
        var facing = new Vector3(MathF.Cos(yaw), 0, MathF.Sin(yaw));
        var colour = Vector4.Lerp(dark, light, 0.5f);
        Shapes.Card(far, foot, facing, height * 0.8f, height * 0.98f, colour);
        Shapes.Card(far, foot, new Vector3(-facing.Z, 0, facing.X), height * 0.8f, height * 0.98f, colour);
    }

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
                if (dressing.FromRoad(at.X, at.Z) < RoadSection.Reach)
                {
                    continue;
                }

                var foot = dressing.Ground(at.X, at.Z) - new Vector3(0, 0.3f, 0);
                Shapes.Block(batch.At(foot, plain), foot, new Vector3(0.18f, 1.4f, 0.18f), 0f, white);
            }
        }
    }

    /// <summary>Where the shore falls to the water beside the road, a pier runs out on its posts.</summary>
    private static void Piers(Dressing dressing, SceneryBatch batch, Material plain)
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

                    if (dressing.FromRoad(at.X, at.Z) < 12f)
                    {
                        break;
                    }

                    Pier(batch, plain, at - outward * 6f, outward);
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

    private static void Pier(SceneryBatch batch, Material plain, Vector3 shore, Vector3 outward)
    {
        const float length = 34f;
        const float deck = LakeGround.WaterLevel + 1.1f;
        var yaw = MathF.Atan2(outward.X, outward.Z);
        var b = batch.At(shore, plain);
        var centre = shore + outward * (length / 2f);
        Shapes.Block(b, centre with { Y = deck }, new Vector3(3f, 0.25f, length), yaw, Timber);
        var across = new Vector3(outward.Z, 0, -outward.X);
        for (var k = 0f; k <= length; k += 5f)
        {
            foreach (var side in new[] { -1.3f, 1.3f })
            {
                var post = shore + outward * k + across * side;
                var bottom = LakeGround.WaterLevel - 6f;
                Shapes.Block(b, post with { Y = bottom }, new Vector3(0.25f, deck + 0.9f - bottom, 0.25f), yaw,
                    Timber * 0.8f);
            }
        }
    }

    /// <summary>A village of pastel houses with red roofs on both sides of the road, over one stretch of it.</summary>
    private static void Village(Dressing dressing, SceneryBatch batch, Material plain)
    {
        var path = dressing.Track.Path;
        Vector4[] walls =
        [
            Dressing.Linear(0.93f, 0.9f, 0.82f), Dressing.Linear(0.95f, 0.8f, 0.55f), Dressing.Linear(0.75f, 0.85f, 0.9f),
            Dressing.Linear(0.92f, 0.7f, 0.62f),
        ];
        var roof = Dressing.Linear(0.62f, 0.22f, 0.16f);
        var start = path.Length * 0.55f;
        for (var d = start; d < start + VillageLength; d += 22f)
        {
            var f = path.At(d);
            var flat = Vector3.Normalize(f.Right with { Y = 0 });
            foreach (var side in new[] { -1f, 1f })
            {
                var at = f.Position + flat * side * (f.Width / 2f + 16f + (float)dressing.Random.NextDouble() * 8f);
                var ground = dressing.Lowest(at.X, at.Z, 6f);
                if (dressing.FromRoad(at.X, at.Z) < 10f || ground < LakeGround.WaterLevel + 1f
                    || dressing.Slope(at.X, at.Z) > 0.3f)
                {
                    continue;
                }

                var yaw = MathF.Atan2(flat.X, flat.Z);
                var size = new Vector3(8f, 5.5f + dressing.Random.Next(2) * 2.5f, 9f);
                var foot = new Vector3(at.X, ground - 0.4f, at.Z);
                var b = batch.At(foot, plain);
                var raise = dressing.Track.GroundAt(at.X, at.Z) - foot.Y;
                Shapes.Block(b, foot, size with { Y = size.Y + raise }, yaw, walls[dressing.Random.Next(walls.Length)]);
                Shapes.Roof(b, foot + new Vector3(0, size.Y + raise, 0), size, 3f, 0.6f, yaw, roof,
                    walls[0]);
            }
        }
    }
}
