/*
 * Sets a lighthouse, a radio mast, a pier and a ruined keep on the track's ground. Build makes the
 * materials once and hands them to one method per sight, which takes its spot from IslandGround,
 * asks the track for the ground height there and fills a MeshBuilder with coloured shapes. Lamps
 * get meshes of their own, since a MeshRenderer here carries a single material. Because the spots
 * come from IslandGround, moving the headland, reordering Hills or changing the shore moves the
 * sights too.
 */
using System.Numerics;
using SkiaSharp;
using Zenvale.Content.Places.Mountain;
using Zenvale.Content.Tracks;
using Zenvale.Engine;
using Zenvale.Engine.Graphics;

namespace Zenvale.Content.Places.Island;

/// <summary>
/// The sights that stand above the island, so that one is in view from every road: a red-and-white lighthouse on
/// the headland's brow with a keeper's house, a radio mast on the island's highest hill, the ruin of a keep on the
/// west ridge and a pier out from the east beach. Their lamps glow, so at night they
/// still mark the way.
/// </summary>
public static class IslandLandmarks
{
    /// <summary>The lighthouse stands out on the headland's seaward brow, this far from its crag.</summary>
    private const float LighthouseOut = 150f;

    /// <summary>
    /// Measured from the foot to the gallery; gallery, lamp room and roof add 0.6 + 4 + 2.2 = 6.8 m
    /// on top.
    /// </summary>
    private const float LighthouseHeight = 34f;
    private const float MastHeight = 46f;

    /// <summary>The pier runs out from the east shore, from this far up the beach.</summary>
    private const float PierHeading = 1.35f;

    /// <summary>
    /// Of the pier's 70 m these 18 lie inland of the shore line, so it reaches 52 m beyond it.
    /// </summary>
    private const float PierLandward = 18f;
    private const float PierLength = 70f;
    /// <summary>
    /// The least height of the deck: where the ground at the pier's foot is higher, the deck rises
    /// to meet it.
    /// </summary>
    private const float PierDeck = 1.4f;

    private const float RuinHalf = 9f;
    /// <summary>
    /// Fixed, so the same stones stand and fall on each run.
    /// </summary>
    private const int RuinSeed = 5;

    private static readonly Vector4 Timber = Dressing.Linear(0.52f, 0.4f, 0.28f);
    private static readonly Vector4 Stone = Dressing.Linear(0.66f, 0.62f, 0.55f);

    /// <summary>
    /// White and Red are used as they stand, while Timber and Stone pass through Dressing.Linear.
    /// </summary>
    private static readonly Vector4 White = new(0.95f, 0.95f, 0.93f, 1f);
    private static readonly Vector4 Red = new(0.78f, 0.1f, 0.08f, 1f);

    public static void Build(BuiltTrack track)
    {
        var root = new Node("Landmarks", track.Root);
        // One white paint serves all four sights, because the meshes carry the colours.
        var paint = IslandShapes.Paint("Landmark Paint", SKColors.White, 0.35f);
        var lamp = IslandShapes.Paint("Landmark Lamp", new SKColor(255, 240, 200), 0.2f, new SKColor(255, 230, 170));
        var warning = IslandShapes.Paint("Mast Light", new SKColor(255, 40, 30), 0.2f, new SKColor(255, 30, 20));
        Lighthouse(track, root, paint, lamp);
        Mast(track, root, paint, warning);
        Pier(track, root, paint, lamp);
        Ruin(track, root, paint);
    }

    /// <summary>A long plank pier on posts out from the east beach, a lamp at its head and a boat alongside.</summary>
    private static void Pier(BuiltTrack track, Node root, Material paint, Material lamp)
    {
        var outward = new Vector2(MathF.Sin(PierHeading), MathF.Cos(PierHeading));
        // ShoreAt depends on the direction alone, so a unit vector is enough to ask it.
        var shore = outward * (IslandGround.ShoreAt(outward.X, outward.Y) - PierLandward);
        var foot = new Vector3(shore.X, track.GroundAt(shore.X, shore.Y), shore.Y);
        var yaw = MathF.Atan2(outward.X, outward.Y);
        var out3 = new Vector3(outward.X, 0, outward.Y);
        // Outward turned a quarter turn on the level, to set the posts and the boat to either
        // side.
        var across = new Vector3(outward.Y, 0, -outward.X);
        var b = new MeshBuilder();
        var deck = MathF.Max(PierDeck, foot.Y);
        Shapes.Block(b, (foot + out3 * (PierLength / 2f)) with { Y = deck }, new Vector3(4f, 0.3f, PierLength), yaw,
            Timber);
        // Rows stand at 0, 6, 12 and so on to 66 m, twelve in all; the next, at 72 m, would pass
        // the end.
        for (var k = 0f; k <= PierLength; k += 6f)
        {
            foreach (var side in new[] { -1.8f, 1.8f })
            {
                var post = foot + out3 * k + across * side;
                // Posts start at -4, not at the ground, and their length of deck + 4.2 brings the
                // tops 0.2 m above deck level. Every other row (0, 12, 24 m...) stands 1 m taller.
                Shapes.Block(b, post with { Y = -4f }, new Vector3(0.35f, deck + 4.2f + (k % 12f < 1f ? 1f : 0f), 0.35f),
                    yaw, Timber * 0.7f);
            }
        }

        var head = foot + out3 * PierLength;
        Shapes.Block(b, head with { Y = deck }, new Vector3(0.2f, 4f, 0.2f), yaw, Dressing.Linear(0.2f, 0.2f, 0.2f));
        // The deck reaches 2 m from its middle line, so 4.5 m to the side keeps the boat clear of
        // it.
        Shapes.Lump(b, (head - out3 * 12f + across * 4.5f) with { Y = 0.3f }, new Vector3(1.2f, 0.7f, 3.6f), 6, White,
            Dressing.Linear(0.2f, 0.4f, 0.75f), 0f, 7);
        var node = new Node("Pier", root);
        node.Add(new MeshRenderer { Mesh = b.ToMesh("Pier"), SharedMaterial = paint });
        var glass = new MeshBuilder();
        Shapes.Block(glass, head with { Y = deck + 4f }, new Vector3(0.6f, 0.6f, 0.6f), yaw, Vector4.One);
        new Node("Pier Lamp", node).Add(new MeshRenderer { Mesh = glass.ToMesh("Pier Lamp"), SharedMaterial = lamp });
    }

    /// <summary>The broken walls of an old keep and its stump of a tower on top of the west ridge.</summary>
    private static void Ruin(BuiltTrack track, Node root, Material paint)
    {
        // Picks the west ridge by its index, so the order of Hills matters here as it does for
        // Summit.
        var centre = IslandGround.Hills[1].Centre;
        var random = new Random(RuinSeed);
        var b = new MeshBuilder();
        var low = track.GroundAt(centre.X, centre.Y);
        for (var side = 0; side < 4; side++)
        {
            // Each wall is a quarter turn from the last, and the whole square is twisted by 0.3
            // radians.
            var a = side * MathF.PI / 2f + 0.3f;
            var along = new Vector3(MathF.Cos(a), 0, -MathF.Sin(a));
            var outward = new Vector3(MathF.Sin(a), 0, MathF.Cos(a));
            for (var k = -3; k <= 3; k++)
            {
                // Stretches of wall have fallen: some stones stand to full height, some are stumps, some are gone.
                var height = random.NextSingle() switch { < 0.2f => 0f, < 0.45f => 1.5f, var h => 3f + h * 6f };
                // A missing stone takes one random draw and a standing one two, so changing the
                // odds also changes the stones after it. A draw of 0.5 gives 3 + 0.5 * 6 = 6 m.
                if (height <= 0f)
                {
                    continue;
                }

                var at = new Vector3(centre.X, 0, centre.Y) + outward * RuinHalf + along * k * 2.4f;
                // Each stone follows the ground under it. It is sunk 1 m and made 1 m taller, so
                // no gap shows on a slope and the visible height is kept.
                at.Y = track.GroundAt(at.X, at.Z) - 1f;
                Shapes.Block(b, at, new Vector3(2.4f, height + 1f, 1.4f), a, Stone * (0.85f + random.NextSingle() * 0.3f));
            }
        }

        // The tower takes its level from the ground at the keep's centre, sunk 1 m.
        var tower = new Vector3(centre.X, low - 1f, centre.Y) + new Vector3(RuinHalf, 0, RuinHalf) * 0.9f;
        IslandShapes.BandedTower(b, tower, 3.4f, 3f, 15f, 3, Stone, Stone * 0.9f, 10);
        var node = new Node("Ruin", root);
        node.Add(new MeshRenderer { Mesh = b.ToMesh("Ruin"), SharedMaterial = paint });
    }

    private static void Lighthouse(BuiltTrack track, Node root, Material paint, Material lamp)
    {
        // The map's origin is the island's centre, so the headland's own position points out to
        // sea.
        var direction = Vector2.Normalize(IslandGround.Headland);
        var spot = IslandGround.Headland + direction * LighthouseOut;
        var foot = new Vector3(spot.X, track.GroundAt(spot.X, spot.Y) - 0.5f, spot.Y);
        var body = new MeshBuilder();
        IslandShapes.BandedTower(body, foot, 4.2f, 2.6f, LighthouseHeight, 5, White, Red);
        var gallery = foot + Vector3.UnitY * LighthouseHeight;
        IslandShapes.BandedTower(body, gallery, 3.6f, 3.6f, 0.6f, 1, Red, Red);
        // The roof starts at 4.6 m, where the lamp room ends: 0.6 m of gallery plus 4 m of glass.
        IslandShapes.BandedTower(body, gallery + Vector3.UnitY * 4.6f, 2.6f, 0.3f, 2.2f, 1, Red, Red);
        var house = foot + new Vector3(direction.Y, 0, -direction.X) * 9f;
        // Beam takes no colour and uses the builder's current one, so set it before each call.
        body.Colour = White;
        IslandShapes.Beam(body, house, house + Vector3.UnitY * 4.5f, 7f);
        body.Colour = Red;
        IslandShapes.Beam(body, house + Vector3.UnitY * 4.5f, house + Vector3.UnitY * 6.2f, 7.6f);
        var node = new Node("Lighthouse", root);
        node.Add(new MeshRenderer { Mesh = body.ToMesh("Lighthouse"), SharedMaterial = paint });

        var glass = new MeshBuilder();
        IslandShapes.BandedTower(glass, gallery + Vector3.UnitY * 0.6f, 2.2f, 2.2f, 4f, 1, Vector4.One, Vector4.One);
        new Node("Lighthouse Lamp", node).Add(new MeshRenderer { Mesh = glass.ToMesh("Lamp Room"), SharedMaterial = lamp });
        var light = new Node("Lighthouse Light", node);
        // Halfway up the lamp room: 0.6 + 4 / 2 = 2.6 m above the gallery's base.
        light.Transform.Position = gallery + Vector3.UnitY * 2.6f;
        light.Add(new Light { Kind = LightKind.Point, Colour = new SKColor(255, 230, 170), Intensity = 20f, Range = 60f });
    }

    private static void Mast(BuiltTrack track, Node root, Material paint, Material warning)
    {
        var summit = IslandGround.Summit;
        var foot = new Vector3(summit.X, track.GroundAt(summit.X, summit.Y) - 0.5f, summit.Y);
        var steel = new MeshBuilder();
        steel.Colour = Red;
        var corners = new[] { new Vector3(2, 0, 0), new Vector3(-1, 0, 1.7f), new Vector3(-1, 0, -1.7f) };
        var top = foot + Vector3.UnitY * MastHeight;
        foreach (var c in corners)
        {
            // The legs lean in to a quarter of their spread at the top.
            IslandShapes.Beam(steel, foot + c, top + c * 0.25f, 0.35f);
        }

        for (var k = 1; k < 8; k++)
        {
            var h = MastHeight * k / 8f;
            // Follows the lean of the legs, so the rungs meet them: at k = 4 the height is 23 m
            // and the spread 0.625. Change it together with the 0.25 above.
            var shrink = 1f - 0.75f * k / 8f;
            steel.Colour = k % 2 == 0 ? White : Red;
            for (var c = 0; c < 3; c++)
            {
                // The remainder joins the third corner back to the first, closing the triangle.
                IslandShapes.Beam(steel, foot + corners[c] * shrink + Vector3.UnitY * h,
                    foot + corners[(c + 1) % 3] * shrink + Vector3.UnitY * h, 0.2f);
            }
        }

        var node = new Node("Radio Mast", root);
        node.Add(new MeshRenderer { Mesh = steel.ToMesh("Radio Mast"), SharedMaterial = paint });
        var beacon = new MeshBuilder();
        IslandShapes.Beam(beacon, top, top + Vector3.UnitY * 1.2f, 0.9f);
        new Node("Mast Light", node).Add(new MeshRenderer { Mesh = beacon.ToMesh("Mast Light"), SharedMaterial = warning });
    }
}
