using System.Numerics;
using SkiaSharp;
using Zenvale.Engine;
using Zenvale.Engine.Graphics;
using Zenvale.Engine.Physics;
using Zenvale.Game.Race;

namespace Zenvale.Content.Race;

/// <summary>
/// The finish stage high above the track: a tiered round podium in dark lacquer with gold rims and a glowing ring,
/// a winner's arch behind it, and lamps on the car. The car stands on the top tier, the driver beside it.
/// </summary>
public static class FinishStage
{
    public const string Name = "Stage";

    private const float TopRadius = 4.2f;
    private const float TierHeight = 0.35f;
    private const int Tiers = 3;
    private const float TierStep = 1.6f;
    private const float FloorRadius = 60f;
    private const float ArchWidth = 10f;
    private const float ArchHeight = 4.4f;

    /// <summary>Far enough behind the car that the stage view sees the whole arch above it, its legs either side
    /// of the car rather than behind it.</summary>
    private const float ArchBack = -14f;

    /// <summary>The driver stands a little ahead of the car's nose on the camera's side, where the stage view sees
    /// them in the gap between the finish screen's two panels rather than behind one of them.</summary>
    private static readonly Vector3 DriverSpot = new(0.2f, 0f, 3.0f);

    /// <summary>The driver turns toward the camera, which looks at the car's front quarter.</summary>
    private const float DriverTurnDegrees = -15f;

    public static void Register(GameEngine engine)
    {
        if (!engine.Templates.Exists(GameControl.StagePath))
        {
            engine.Templates.Register(GameControl.StagePath, Build);
        }
    }

    public static Node Build()
    {
        var root = new Node(Name);
        var lacquer = Lit("Stage Lacquer", new SKColor(58, 68, 112), 0.85f, 0.3f);
        var gold = Lit("Stage Gold", new SKColor(255, 196, 64), 0.8f, 0.9f);
        var glow = Lit("Stage Glow", new SKColor(255, 120, 40), 0.5f, 0f);
        glow.SetColor(Material.EmissionColor, new SKColor(255, 110, 30));
        var floor = Lit("Stage Floor", new SKColor(72, 62, 76), 0.5f, 0.1f);

        Part(root, "Floor", MeshBuilder.Cylinder(FloorRadius, 0.2f, 64), floor, new Vector3(0, -0.1f, 0));
        var top = 0f;
        for (var k = 0; k < Tiers; k++)
        {
            var radius = TopRadius + (Tiers - 1 - k) * TierStep;
            var y = top + TierHeight / 2f;
            Part(root, $"Tier {k}", MeshBuilder.Cylinder(radius, TierHeight, 64), lacquer, new Vector3(0, y, 0));
            Part(root, $"Rim {k}", MeshBuilder.Cylinder(radius + 0.06f, 0.07f, 64), k == Tiers - 1 ? glow : gold,
                new Vector3(0, top + TierHeight - 0.02f, 0));
            top += TierHeight;
        }

        // The deck is a sibling of the car's spot: a collider above the car in its tree would join the car's body.
        var deck = new Node("Deck", root);
        deck.Add(new BoxCollider { Size = new Vector3(TopRadius * 2f, top, TopRadius * 2f), Center = new(0, top / 2f, 0) });
        Arch(root, lacquer, gold, glow);
        Lamps(root, top);

        var car = new Node(Name + GameControl.StageCarSuffix, root);
        car.Transform.LocalPosition = new Vector3(0, top + 0.05f, 0);
        var driver = new Node(Name + GameControl.StageDriverSuffix, root);
        driver.Transform.LocalPosition = DriverSpot with { Y = top };
        driver.Transform.LocalRotation = Quaternion.CreateFromAxisAngle(Vector3.UnitY, DriverTurnDegrees * MathF.PI / 180f);
        return root;
    }

    private static void Arch(Node root, Material lacquer, Material gold, Material glow)
    {
        // The arch stands square to the stage view, on the far side of the car from the camera.
        var arch = new Node("Arch", root);
        var facing = Quaternion.CreateFromAxisAngle(Vector3.UnitY, (RaceCameraMove.StageYaw - 180f) * MathF.PI / 180f);
        arch.Transform.LocalRotation = facing;
        arch.Transform.LocalPosition = Vector3.Transform(new Vector3(0, 0, ArchBack), facing);
        foreach (var side in new[] { -1f, 1f })
        {
            Part(arch, "Pillar", MeshBuilder.Box(new Vector3(1.2f, ArchHeight, 1.2f)), lacquer,
                new Vector3(side * ArchWidth / 2f, ArchHeight / 2f, 0));
            Part(arch, "Pillar Band", MeshBuilder.Box(new Vector3(1.3f, 0.25f, 1.3f)), gold,
                new Vector3(side * ArchWidth / 2f, ArchHeight - 1.2f, 0));
        }

        Part(arch, "Beam", MeshBuilder.Box(new Vector3(ArchWidth + 1.2f, 1.4f, 1.3f)), lacquer,
            new Vector3(0, ArchHeight + 0.7f, 0));
        Part(arch, "Beam Glow", MeshBuilder.Box(new Vector3(ArchWidth + 1.3f, 0.18f, 1.4f)), glow,
            new Vector3(0, ArchHeight + 0.05f, 0));
        Part(arch, "Beam Gold", MeshBuilder.Box(new Vector3(ArchWidth + 1.3f, 0.18f, 1.4f)), gold,
            new Vector3(0, ArchHeight + 1.35f, 0));
    }

    private static void Lamps(Node root, float top)
    {
        var key = new Node("Key Lamp", root);
        key.Transform.LocalPosition = new Vector3(5f, top + 6f, 7f);
        key.Add(new Light { Kind = LightKind.Point, Colour = new SKColor(255, 236, 210), Intensity = 3f, Range = 25f });
        var rim = new Node("Rim Lamp", root);
        rim.Transform.LocalPosition = new Vector3(-5f, top + 4f, -4f);
        rim.Add(new Light
        {
            Kind = LightKind.Point,
            Colour = new SKColor(255, 150, 70),
            Intensity = 2f,
            Range = 20f,
            Shadows = false
        });
    }

    private static void Part(Node parent, string name, Mesh mesh, Material material, Vector3 at)
    {
        var node = new Node(name, parent);
        node.Transform.LocalPosition = at;
        node.Add(new MeshRenderer { Mesh = mesh, SharedMaterial = material });
    }

    private static Material Lit(string name, SKColor colour, float gloss, float metal)
    {
        var material = new Material(name);
        material.SetColor(Material.Color, colour);
        material.SetFloat(Material.Glossiness, gloss);
        material.SetFloat(Material.Metallic, metal);
        return material;
    }
}
