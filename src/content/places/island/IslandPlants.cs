/*
 * Plants the island in three passes: props beside the roads, clumps round the shore and woods on
 * the hills. Beaches walks round the shore by angle, while Woods walks a jittered grid over each
 * hill; both drop spots too near a road or tunnel mouth. Kept plants are gathered in a ChunkMerger
 * or a Woods and turned into scene nodes by a Build call, which must come after the last one is
 * added. The random numbers come from one seeded Dressing, so a change to the order or number of
 * draws can move later plants.
 */
using System.Numerics;
using SkiaSharp;
using Zenvale.Content.Places.Mountain;
using Zenvale.Content.Places.Scenery;
using Zenvale.Content.Tracks;
using Zenvale.Engine.Graphics;

namespace Zenvale.Content.Places.Island;

/// <summary>
/// The island's plants and stones: palms along the coast road and in clumps on the beaches, broadleaf woods on
/// the hills, and boulders on the headland and the shore. They stand clear of every road and tunnel mouth.
/// </summary>
public static class IslandPlants
{
    /// <summary>
    /// The side of a grid cell, which holds at most one tree per hill.
    /// </summary>
    private const float WoodSpacing = 15f;
    private const float NearTrees = 75f;
    private const float CrossedTrees = 320f;
    private const float FarTrees = 1100f;
    /// <summary>
    /// Below 1, so it darkens the tree cards by 15 percent.
    /// </summary>
    private const float CardLift = 0.85f;

    /// <summary>Woods grow where a hill has raised the ground this much over the plateau.</summary>
    private const float WoodsFrom = 7f;

    private const float BeachStep = 34f;
    private const float PalmsFar = 700f;

    private static readonly Vector4 Bark = Dressing.Linear(0.38f, 0.3f, 0.22f);
    private static readonly Vector4 Trunk = Dressing.Linear(0.6f, 0.5f, 0.38f);

    public static void Build(BuiltTrack track)
    {
        var dressing = new Dressing(track, track.Description.Seed + 3);
        // Shared by the roadside and beach palms, so both look alike; the rocks share theirs in
        // the same way.
        var plant = Roadside.Plain("Island Plant", new SKColor(255, 255, 255));
        var stone = Roadside.Plain("Island Rock", new SKColor(255, 255, 255), 0.05f);
        Roadside.Dress(track, "Coast Palms",
        [
            new RoadsideProp(PropShapes.Palm, plant, 38f, 3f, 30f, 0.9f, 1.3f, Trunk),
            new RoadsideProp(PropShapes.Rock, stone, 45f, 2f, 40f, 0.8f, 2f, Dressing.Linear(0.62f, 0.58f, 0.52f)),
        ]);
        Beaches(track, dressing, plant, stone);
        Woods(track, dressing);
    }

    /// <summary>Clumps of palms along the top of the beach, and boulders where the sea meets the land.</summary>
    private static void Beaches(BuiltTrack track, Dressing dressing, Material plant, Material stone)
    {
        var merger = new ChunkMerger(viewDistance: PalmsFar);
        var random = dressing.Random;
        // About 5529 m of mean shore at 34 m a step gives 162 steps, the fraction being dropped.
        var steps = (int)(MathF.Tau * IslandGround.ShoreRadius / BeachStep);
        for (var k = 0; k < steps; k++)
        {
            // Even steps with a jitter of up to 0.01 radians, some 9 m at the shore.
            var a = k * MathF.Tau / steps + random.NextSingle() * 0.01f;
            var direction = new Vector2(MathF.Sin(a), MathF.Cos(a));
            var shore = IslandGround.ShoreAt(direction.X, direction.Y);
            var inland = 30f + random.NextSingle() * 60f;
            var spot = direction * (shore - inland);
            // Spots lie 30 to 90 m inland and the coast road is laid about 100 m inland, so the
            // farthest ones can come too close to it.
            if (dressing.FromRoad(spot.X, spot.Y) < Dressing.Clearance || dressing.NearPortal(spot.X, spot.Y))
            {
                continue;
            }

            var at = dressing.Ground(spot.X, spot.Y);
            // Ground this low is left bare, which keeps plants off the water's edge.
            if (at.Y < 1.2f)
            {
                continue;
            }

            // The order matters: scale and turn about the plant's own origin, then move it into
            // place. It is sunk 0.3 m so its base doesn't show on uneven ground.
            var placement = Matrix4x4.CreateScale(0.9f + random.NextSingle() * 0.5f)
                * Matrix4x4.CreateRotationY(random.NextSingle() * MathF.Tau)
                * Matrix4x4.CreateTranslation(at - Vector3.UnitY * 0.3f);
            // Counts steps, not kept plants, so skipped spots can leave rocks or palms in a row.
            if (k % 3 == 0)
            {
                merger.Add(PropShapes.Rock, stone, placement * Matrix4x4.CreateScale(1f), Dressing.Linear(0.6f, 0.56f, 0.5f));
            }
            else
            {
                merger.Add(PropShapes.Palm, plant, placement, Trunk);
            }
        }

        merger.Build(track.Root, "Beach Plants");
    }

    /// <summary>Broadleaf woods with a few dark firs over the hills, thinning toward their feet.</summary>
    private static void Woods(BuiltTrack track, Dressing dressing)
    {
        var plain = new Material("Island Woods");
        plain.SetFloat(Material.Glossiness, 0.12f);
        var leaf = TreeCards.Material("Island Tree Cards", TreeCards.BroadleafPicture);
        var fir = TreeCards.Material("Island Fir Cards", TreeCards.ConiferPicture);
        var woods = new Woods("Island Woods");
        var random = dressing.Random;
        // The squares of neighbouring hills can overlap, and ground there is planted once for
        // each.
        foreach (var (centre, height, radius) in IslandGround.Hills)
        {
            for (var z = centre.Y - radius; z < centre.Y + radius; z += WoodSpacing)
            {
                for (var x = centre.X - radius; x < centre.X + radius; x += WoodSpacing)
                {
                    var px = x + random.NextSingle() * WoodSpacing;
                    var pz = z + random.NextSingle() * WoodSpacing;
                    var r = Vector2.Distance(new Vector2(px, pz), centre) / radius;
                    // An estimate of this hill's dome alone, without the noise or crests of the
                    // real ground.
                    var rise = height * MathF.Exp(-r * r * 1.6f);
                    // The bar is drawn between 0 and 14 m, so a rise of 7 m keeps about half the
                    // trees and 14 m or more keeps them all. The draw comes first so that it is
                    // made for every cell, whatever the later tests say.
                    if (rise < WoodsFrom * random.NextSingle() * 2f
                        || dressing.FromRoad(px, pz) < Dressing.Clearance || dressing.NearPortal(px, pz))
                    {
                        continue;
                    }

                    Tree(woods, dressing.Ground(px, pz), centre, random, plain, leaf, fir);
                }
            }
        }

        woods.Build(track.Root, NearTrees, CrossedTrees, FarTrees);
    }

    /// <summary>
    /// Builds one tree twice, as a full shape and as flat cards of matching size and colour, for
    /// Woods to show by distance.
    /// </summary>
    private static void Tree(Woods woods, Vector3 p, Vector2 centre, Random random, Material plain, Material leaf,
        Material fir)
    {
        var tone = random.NextSingle();
        var size = 0.8f + random.NextSingle() * 0.6f;
        var foot = p - new Vector3(0, 0.4f, 0);
        var near = woods.Near(p, plain);
        var height = 10f * size;
        // The small nudge keeps a tree at the hill's very centre from normalizing a zero vector,
        // which would give NaN.
        var outward = Vector3.Normalize(new Vector3(p.X - centre.X, 0, p.Z - centre.Y) + new Vector3(0.001f, 0, 0));
        // About one tree in five is a fir; the return keeps it from getting a broadleaf as well.
        if (random.NextSingle() < 0.2f)
        {
            var dark = Vector4.Lerp(Dressing.Linear(0.08f, 0.18f, 0.12f), Dressing.Linear(0.14f, 0.26f, 0.15f), tone);
            TreeShapes.Conifer(near, foot, height * 1.3f, height * 0.34f, 3, tone * MathF.Tau, dark, dark * 2.2f, Bark);
            // 1.7 lies between the fir's two tones, 1 and 2.2 times dark, so the card's single
            // colour suits the full shape.
            woods.Cards(foot, fir, tone * MathF.PI, height * 0.8f, height * 1.35f, Lift(dark * 1.7f), outward);
            return;
        }

        var shade = Vector4.Lerp(Dressing.Linear(0.2f, 0.33f, 0.12f), Dressing.Linear(0.3f, 0.4f, 0.14f), tone);
        var light = Vector4.Lerp(Dressing.Linear(0.33f, 0.47f, 0.2f), Dressing.Linear(0.44f, 0.53f, 0.24f), tone);
        var width = 3.6f * size;
        TreeShapes.Broadleaf(near, foot, height, width, random.Next(), shade, light, Bark);
        woods.Cards(foot, leaf, tone * MathF.PI, width * 2.3f, height * 1.05f, Lift(Vector4.Lerp(shade, light, 0.6f)),
            outward);
    }

    /// <summary>
    /// Scaling touches W as well, so W is set back to 1.
    /// </summary>
    private static Vector4 Lift(Vector4 colour) => (colour * CardLift) with { W = 1f };
}
