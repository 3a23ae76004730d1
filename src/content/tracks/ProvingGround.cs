using System.Numerics;
using SkiaSharp;
using Zenvale.Engine;
using Zenvale.Engine.Graphics;
using Zenvale.Engine.Physics;

namespace Zenvale.Content.Tracks;

/// <summary>
/// A test ground for car handling: a flat pad with a drift circle, a 3 km straight, a 15° slope, a yard with a
/// head-on wall and a long wall, and a lane with a jump ramp. Only the handling tool and tests load it.
/// </summary>
public static class ProvingGround
{
    public const string Name = "ProvingGround";
    public const float SlopeDegrees = 15f;
    public const float RampDegrees = 12f;
    public const float RampLength = 14f;
    public const float DriftCircleRadius = 40f;
    public const float StraightLength = 3000f;

    private const float Degree = MathF.PI / 180f;

    /// <summary>Middle of the flat pad, where the drift circle is painted.</summary>
    public static readonly Vector3 Pad = Vector3.Zero;

    /// <summary>Where the straight leaves the pad; it runs 3.2 km toward +z.</summary>
    public static readonly Vector3 StraightStart = new(0, 0, 400);

    /// <summary>A point in the middle of the slope, which rises toward +z.</summary>
    public static readonly Vector3 SlopePoint = new(-1100, 10, 0);

    /// <summary>The face of the head-on wall, met driving toward +z along x = 600.</summary>
    public static readonly Vector3 HeadOnWall = new(1000, 0, 300);

    /// <summary>The face of the long wall: the plane x = 1200, met driving toward +x.</summary>
    public static readonly float LongWallX = 1200f;

    /// <summary>The foot of the jump ramp in the jump lane (x = -700), rising toward +z.</summary>
    public static readonly Vector3 RampFoot = new(-700, 0, 300);

    public static Quaternion SlopeRotation => Quaternion.CreateFromAxisAngle(Vector3.UnitX, -SlopeDegrees * Degree);

    public static SceneDefinition Definition(string name, Action<Scene>? more = null) =>
        new SimpleScene(name, scene =>
        {
            Build(scene);
            more?.Invoke(scene);
        });

    public static void Build(Scene scene)
    {
        var asphalt = Colour(new SKColor(70, 72, 76));
        var concrete = Colour(new SKColor(180, 178, 170));
        var paint = Colour(new SKColor(240, 240, 240));
        var slick = new PhysicsMaterial { Friction = 0.1f };
        Ground(scene, "Pad Asphalt", new Vector3(0, -1, 0), new Vector3(800, 2, 800), asphalt);
        Ground(scene, "Straight Asphalt", new Vector3(0, -1, 2000), new Vector3(24, 2, 3200), asphalt);
        Ground(scene, "Wall Yard Asphalt", new Vector3(1100, -1, 0), new Vector3(400, 2, 800), asphalt);
        Ground(scene, "Jump Lane Asphalt", new Vector3(-700, -1, 300), new Vector3(40, 2, 1400), asphalt);
        Ground(scene, "Slope Base Asphalt", new Vector3(-1100, -1, 0), new Vector3(60, 2, 60), asphalt);

        var slope = SlopeRotation;
        var slopeUp = Vector3.Transform(Vector3.UnitY, slope);
        Ground(scene, "Slope Asphalt", SlopePoint - slopeUp, new Vector3(40, 2, 120), asphalt, slope);

        var ramp = Quaternion.CreateFromAxisAngle(Vector3.UnitX, -RampDegrees * Degree);
        var along = Vector3.Transform(Vector3.UnitZ, ramp);
        var rampUp = Vector3.Transform(Vector3.UnitY, ramp);
        Ground(scene, "Ramp Asphalt", RampFoot + along * (RampLength / 2) - rampUp * 0.5f,
            new Vector3(8, 1, RampLength), concrete, ramp);

        var headOn = Ground(scene, "Head-on Wall", HeadOnWall + new Vector3(0, 1.5f, 1.5f), new Vector3(60, 3, 3),
            concrete);
        headOn.Get<BoxCollider>()!.Material = slick;
        var side = Ground(scene, "Long Wall", new Vector3(LongWallX + 1, 1f, 0), new Vector3(2, 2, 780), concrete);
        side.Get<BoxCollider>()!.Material = slick;

        var ring = scene.Add("Drift Circle");
        ring.Transform.Position = Pad + new Vector3(0, 0.01f, 0);
        ring.Add(new MeshRenderer
        {
            Mesh = MeshBuilder.Lathe(
                [new Vector2(DriftCircleRadius + 0.3f, 0), new Vector2(DriftCircleRadius - 0.3f, 0)], 64),
            SharedMaterial = paint,
            CastShadows = false,
        });
    }

    private static Node Ground(
        Scene scene, string name, Vector3 centre, Vector3 size, Material look, Quaternion? rotation = null)
    {
        var node = scene.Add(name);
        node.Transform.Position = centre;
        node.Transform.Rotation = rotation ?? Quaternion.Identity;
        node.Add(new BoxCollider { Size = size });
        node.Add(new MeshRenderer { Mesh = MeshBuilder.Box(size, 1f), SharedMaterial = look });
        return node;
    }

    private static Material Colour(SKColor colour)
    {
        var material = new Material("Proving Ground");
        material.SetColor(Material.Color, colour);
        return material;
    }
}
