using System.Numerics;
using SkiaSharp;
using Zenvale.Content.Tracks;
using Zenvale.Engine;
using Zenvale.Engine.Graphics;

namespace Zenvale.Content.Places.Island;

/// <summary>
/// The sights that stand above the island, so that one is in view from every road: a red-and-white lighthouse on
/// the headland's brow with a keeper's house, and a radio mast on the island's highest hill. Their lamps glow, so at night they
/// still mark the way.
/// </summary>
public static class IslandLandmarks
{
    /// <summary>The lighthouse stands out on the headland's seaward brow, this far from its crag.</summary>
    private const float LighthouseOut = 150f;

    private const float LighthouseHeight = 34f;
    private const float MastHeight = 46f;

    private static readonly Vector4 White = new(0.95f, 0.95f, 0.93f, 1f);
    private static readonly Vector4 Red = new(0.78f, 0.1f, 0.08f, 1f);

    public static void Build(BuiltTrack track)
    {
        var root = new Node("Landmarks", track.Root);
        var paint = IslandShapes.Paint("Landmark Paint", SKColors.White, 0.35f);
        var lamp = IslandShapes.Paint("Landmark Lamp", new SKColor(255, 240, 200), 0.2f, new SKColor(255, 230, 170));
        var warning = IslandShapes.Paint("Mast Light", new SKColor(255, 40, 30), 0.2f, new SKColor(255, 30, 20));
        Lighthouse(track, root, paint, lamp);
        Mast(track, root, paint, warning);
    }

    private static void Lighthouse(BuiltTrack track, Node root, Material paint, Material lamp)
    {
        var direction = Vector2.Normalize(IslandGround.Headland);
        var spot = IslandGround.Headland + direction * LighthouseOut;
        var foot = new Vector3(spot.X, track.GroundAt(spot.X, spot.Y) - 0.5f, spot.Y);
        var body = new MeshBuilder();
        IslandShapes.BandedTower(body, foot, 4.2f, 2.6f, LighthouseHeight, 5, White, Red);
        var gallery = foot + Vector3.UnitY * LighthouseHeight;
        IslandShapes.BandedTower(body, gallery, 3.6f, 3.6f, 0.6f, 1, Red, Red);
        IslandShapes.BandedTower(body, gallery + Vector3.UnitY * 4.6f, 2.6f, 0.3f, 2.2f, 1, Red, Red);
        var house = foot + new Vector3(direction.Y, 0, -direction.X) * 9f;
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
            IslandShapes.Beam(steel, foot + c, top + c * 0.25f, 0.35f);
        }

        for (var k = 1; k < 8; k++)
        {
            var h = MastHeight * k / 8f;
            var shrink = 1f - 0.75f * k / 8f;
            steel.Colour = k % 2 == 0 ? White : Red;
            for (var c = 0; c < 3; c++)
            {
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
