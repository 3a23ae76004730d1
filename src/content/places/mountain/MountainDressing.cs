/*
 * Fills the land round a built track with trees, boulders, snow poles and chalets. Dress makes one
 * Dressing, whose walks propose points on the ground, and the callbacks and helpers here decide
 * what stands at each. Firs are collected in a Woods, everything else in a SceneryBatch, and both
 * become nodes under the track's root only in the last two calls, so anything new must be added
 * before them. The forest, verges and chalets draw in turn from the one seeded Dressing.Random, so
 * an added, removed or reordered draw changes all the random choices after it.
 */
using System.Numerics;
using Zenvale.Content.Places.Scenery;
using Zenvale.Content.Tracks;
using Zenvale.Engine.Graphics;

namespace Zenvale.Content.Places.Mountain;

/// <summary>
/// Dresses a mountain track: dense conifer forest in patches thinning out up the slopes, a close row of firs,
/// boulders and snow poles along the verges, and chalets with balconies and windows that light up at night.
/// </summary>
public static class MountainDressing
{
    private const float ForestSpacing = 16f;
    /// <summary>
    /// Measured from the track's line, while the clearance the forest keeps is measured from the
    /// road's edge.
    /// </summary>
    private const float ForestReach = 650f;
    private const float NearTrees = 90f;
    private const float CrossedTrees = 320f;
    private const float FarTrees = 1100f;

    /// <summary>Cards show a pale picture; their tint is the near tree's lit colour raised by this.</summary>
    private const float CardLift = 1.1f;
    private const float VergeStep = 26f;
    private const float PoleStep = 36f;
    private const float ChaletEvery = 190f;

    /// <summary>
    /// Linear squares each channel, so 0.35 becomes about 0.12; the colours here are written as
    /// they should look on screen.
    /// </summary>
    private static readonly Vector4 Bark = Dressing.Linear(0.35f, 0.25f, 0.18f);

    public static void Dress(BuiltTrack track, TrackShelf shelf, bool night)
    {
        var dressing = new Dressing(track, track.Description.Seed);
        var plain = new Material("Mountain Props");
        plain.SetFloat(Material.Glossiness, 0.12f);
        var glass = Buildings.Windows("Mountain Windows", night);
        var cards = TreeCards.Material("Mountain Fir Cards", TreeCards.ConiferPicture);
        var trees = new Woods("Forest");
        var props = new SceneryBatch("Roadside", 120f);
        // Trees end a little below the painted snow: MountainGround uses 66.5 m above the mean
        // height for stunt layouts and 190 m for the others, against 60 and 180 here. Change the
        // two together.
        var snowLine = shelf.MeanHeight + (track.Description.Mode == Game.Data.LevelList.GameModes.STUNT ? 60f : 180f);
        dressing.Forest(shelf, ForestSpacing, ForestReach, p =>
        {
            // Density works as a chance. Half-wooded land well below the snow line gives 0.5 * 1.6
            // = 0.8, so four points in five pass, and from 0.625 upwards none is turned away. At
            // the snow line the second term takes off 2, leaving at most -0.4, so no tree can
            // stand there. The noise has the same seed offset as the ground's woods, which keeps
            // trees over the dark forest floor.
            var density = MountainGround.Woodland(dressing.Noise, p.X, p.Z) * 1.6f
                - Dressing.Smooth(snowLine - 60f, snowLine, p.Y) * 2f;
            // The draw comes first and is made for each point; the slope, which costs four ground
            // samples, is read only for points that pass it.
            if (dressing.Random.NextDouble() > density || dressing.Slope(p.X, p.Z) > 0.75f)
            {
                return;
            }

            // Sizes from 0.7 to 1.6 give firs of about 8 to 19 m.
            Fir(dressing, shelf, trees, plain, cards, p, 0.7f + (float)dressing.Random.NextDouble() * 0.9f);
        });

        dressing.Verges(VergeStep, 1.5f, 9f, (f, side, p) =>
        {
            // Drawn before the slope is looked at, so each point uses up one number here whatever
            // the ground. Steep ground gets a boulder regardless of the roll, gentler ground one
            // time in four.
            var roll = dressing.Random.NextDouble();
            if (dressing.Slope(p.X, p.Z) > 0.45f || roll < 0.25)
            {
                Boulder(dressing, props, plain, p, 0.8f + (float)dressing.Random.NextDouble() * 1.6f);
            }
            else
            {
                Fir(dressing, shelf, trees, plain, cards, p, 0.9f + (float)dressing.Random.NextDouble() * 0.5f);
            }
        });

        Poles(dressing, props, plain);
        Chalets(dressing, props, plain, glass);
        // The forest casts no map shadows: its dark floor is painted into the ground, at no cost per frame.
        trees.Build(track.Root, NearTrees, CrossedTrees, FarTrees);
        // Nothing here asks the batch for a far look, so each chunk shows its near look out to 900
        // m and the 600 has no effect until something does.
        props.Build(track.Root, 600f, 900f);
    }

    private static void Fir(Dressing dressing, TrackShelf shelf, Woods batch, Material plain, Material cards,
        Vector3 p, float size)
    {
        var height = 12f * size;
        var tone = (float)dressing.Random.NextDouble();
        // One tone blends both the dark and the light colour, so a fir shifts as a whole and its
        // shading keeps its contrast.
        var dark = Vector4.Lerp(Dressing.Linear(0.07f, 0.17f, 0.11f), Dressing.Linear(0.13f, 0.25f, 0.14f), tone);
        var light = Vector4.Lerp(Dressing.Linear(0.2f, 0.36f, 0.2f), Dressing.Linear(0.3f, 0.44f, 0.22f), tone);
        // Sunk 0.4 m so the trunk does not hang clear of the ground on the downhill side.
        var foot = p - new Vector3(0, 0.4f, 0);
        var turn = (float)dressing.Random.NextDouble() * MathF.Tau;
        var width = height * (0.26f + 0.08f * (float)dressing.Random.NextDouble());
        // The lambda uses only values already drawn, so when Woods runs it cannot disturb the
        // random sequence.
        batch.Near(foot, plain, width, height,
            b => TreeShapes.Conifer(b, foot, height, width, 3, turn, dark, light, Bark));
        // The lift scales W along with the colour, to 1.1, which is why W is set back to 1 where
        // the cards are added.
        var colour = Vector4.Lerp(dark, light, 0.7f) * CardLift;
        batch.Cards(foot, cards, turn, width * 2.3f, height * 1.04f, colour with { W = 1f },
            shelf.TowardsLine(p.X, p.Z));
    }

    private static void Boulder(Dressing dressing, SceneryBatch batch, Material plain, Vector3 p, float size)
    {
        var grey = 0.42f + (float)dressing.Random.NextDouble() * 0.12f;
        var colour = Dressing.Linear(grey, grey * 0.98f, grey * 0.95f);
        // The centre is only a quarter of the size above the ground, less than half the lump's
        // height of 0.8, so its underside is buried.
        var centre = p + new Vector3(0, size * 0.25f, 0);
        Shapes.Lump(batch.At(p, plain), centre, new Vector3(size * 1.3f, size * 0.8f, size), 7, colour * 0.8f, colour,
            0.35f, dressing.Random.Next());
    }

    /// <summary>Red-and-white snow poles mark the road's edge through every bend, close enough to flick past.</summary>
    private static void Poles(Dressing dressing, SceneryBatch batch, Material plain)
    {
        var path = dressing.Track.Path;
        var red = Dressing.Linear(0.85f, 0.12f, 0.1f);
        var white = Dressing.Linear(0.95f, 0.95f, 0.95f);
        // Poles draw no random numbers, so their spacing can change without moving the chalets
        // placed after them.
        for (var d = 0f; d < path.Length; d += PoleStep)
        {
            if (dressing.Track.Description.InTunnel(d))
            {
                continue;
            }

            var f = path.At(d);
            foreach (var side in new[] { -1f, 1f })
            {
                // Flattening the road's right vector keeps the offset horizontal on banked road.
                var flat = Vector3.Normalize(f.Right with { Y = 0 });
                var at = f.Position + flat * side * (f.Width / 2f + RoadSection.Reach + 0.6f);
                // The pole's own stretch leaves it about 0.6 m beyond this limit, so what fails
                // here is mainly a pole that would stand too near another stretch, as at a hairpin
                // or a branch.
                if (dressing.FromRoad(at.X, at.Z) < RoadSection.Reach || dressing.NearPortal(at.X, at.Z))
                {
                    continue;
                }

                var foot = dressing.Ground(at.X, at.Z) - new Vector3(0, 0.3f, 0);
                var b = batch.At(foot, plain);
                // Three stacked blocks of 1.2, 0.6 and 0.3 m make 2.1 m, of which 0.3 m is in the
                // ground.
                Shapes.Block(b, foot, new Vector3(0.14f, 1.2f, 0.14f), 0f, white);
                Shapes.Block(b, foot + new Vector3(0, 1.2f, 0), new Vector3(0.14f, 0.6f, 0.14f), 0f, red);
                Shapes.Block(b, foot + new Vector3(0, 1.8f, 0), new Vector3(0.14f, 0.3f, 0.14f), 0f, white);
            }
        }
    }

    /// <summary>Chalets stand on the flatter ground beside the road, gables to the view, balconies on them.</summary>
    private static void Chalets(Dressing dressing, SceneryBatch batch, Material plain, Material glass)
    {
        var path = dressing.Track.Path;
        var walls = Dressing.Linear(0.55f, 0.36f, 0.22f);
        var stone = Dressing.Linear(0.62f, 0.6f, 0.56f);
        var roof = Dressing.Linear(0.3f, 0.22f, 0.2f);
        for (var d = 120f; d < path.Length; d += ChaletEvery)
        {
            var f = path.At(d);
            var flat = Vector3.Normalize(f.Right with { Y = 0 });
            // Either side and a few setbacks are tried, so a chalet still stands where one side is a cliff.
            var first = dressing.Random.Next(2) == 0 ? -1f : 1f;
            Vector3? spot = null;
            // Both sides are tried at the short setback before either at the long one, and the
            // first spot that passes wins. Each try draws a number, so a change in the ground here
            // can alter the chalets further on.
            foreach (var (side, back) in new[] { (first, 24f), (-first, 24f), (first, 40f), (-first, 40f) })
            {
                var c = f.Position + flat * side * (f.Width / 2f + back + (float)dressing.Random.NextDouble() * 8f);
                // The setback alone is at least 24 m from this stretch, so the 14 m test matters
                // for other stretches passing close by. The tunnel test depends only on d, so
                // inside a tunnel all four tries fail.
                if (dressing.FromRoad(c.X, c.Z) >= 14f && dressing.Slope(c.X, c.Z) <= 0.3f
                    && !dressing.NearPortal(c.X, c.Z) && !dressing.Track.Description.InTunnel(d))
                {
                    spot = c;
                    break;
                }
            }

            if (spot is not { } at)
            {
                continue;
            }

            var yaw = MathF.Atan2(flat.X, flat.Z);
            var size = new Vector3(9f, 3f, 11f);
            // The 7 m radius roughly reaches the corners of the 9 by 11 m footprint, whose half
            // diagonal is about 7.1 m.
            var foot = new Vector3(at.X, dressing.Lowest(at.X, at.Z, 7f) - 0.3f, at.Z);
            var b = batch.At(foot, plain);
            // At least 0.3, since Lowest includes the ground at the centre. With 51.5 m at the
            // centre and 50 m at the lowest, the foot is at 49.7, raised is 1.8 and the stone base
            // is 4 m tall, so the floor above it lies 2.2 m over the centre ground on any slope.
            var raised = dressing.Track.GroundAt(at.X, at.Z) - foot.Y;
            Shapes.Block(b, foot, size with { Y = raised + 2.2f }, yaw, stone);
            var upper = foot + new Vector3(0, raised + 2.2f, 0);
            var seed = dressing.Random.Next();
            // Both builders are asked for at the same foot, so the walls and the glass land in the
            // same chunk and switch by distance together.
            Buildings.House(b, batch.At(foot, glass), upper, size, yaw, walls, roof, 3.4f, 1.4f, seed);
            Buildings.Balcony(b, upper, size, yaw, 0.1f, walls * 0.8f);
        }
    }
}
