using System.Numerics;
using SkiaSharp;
using Zenvale.Engine.Graphics;

namespace Zenvale.Content.Places.Mountain;

/// <summary>
/// Houses built into a chunk's meshes: walls, a pitched roof with overhangs, a chimney, window panes in their own
/// material (dark glass by day, warm light at night), and for chalets a balcony across the gable.
/// </summary>
public static class Buildings
{
    private const float WindowWidth = 1.1f;
    private const float WindowHeight = 1.2f;
    private const float WindowGap = 2.6f;
    private const float Proud = 0.06f;

    private static readonly SKColor DayGlass = new(52, 62, 76);
    private static readonly SKColor NightGlass = new(255, 196, 120);

    /// <summary>The panes' material: glossy dark glass by day, glowing lamplight at night.</summary>
    public static Material Windows(string name, bool night)
    {
        var material = new Material(name);
        material.SetColor(Material.Color, night ? NightGlass : DayGlass);
        material.SetFloat(Material.Glossiness, night ? 0.2f : 0.85f);
        if (night)
        {
            material.SetColor(Material.EmissionColor, new SKColor(255, 170, 90));
        }

        return material;
    }

    /// <summary>
    /// A house on <paramref name="foot"/> of <paramref name="size"/> (ridge along z), turned <paramref name="yaw"/>:
    /// walls, roof, chimney and windows on every face, a row per storey.
    /// </summary>
    public static void House(MeshBuilder walls, MeshBuilder glass, Vector3 foot, Vector3 size, float yaw,
        Vector4 wall, Vector4 roof, float rise, float overhang, int seed)
    {
        var random = new Random(seed);
        Shapes.Block(walls, foot, size, yaw, wall);
        Shapes.Roof(walls, foot + new Vector3(0, size.Y, 0), size, rise, overhang, yaw, roof, wall);
        var rotation = Quaternion.CreateFromAxisAngle(Vector3.UnitY, yaw);
        var chimneyAt = new Vector3(size.X * 0.22f * (random.Next(2) * 2 - 1), 0, size.Z * 0.25f);
        var chimneyFoot = foot + Vector3.Transform(chimneyAt, rotation) + new Vector3(0, size.Y + rise * 0.4f, 0);
        Shapes.Block(walls, chimneyFoot, new Vector3(0.8f, rise * 0.75f + 0.6f, 0.8f), yaw, roof * 0.7f);
        var storeys = Math.Max(1, (int)(size.Y / 2.8f));
        for (var storey = 0; storey < storeys; storey++)
        {
            var y = 1.0f + storey * 2.8f;
            Row(glass, foot, rotation, size, y, Vector3.UnitX, random);
            Row(glass, foot, rotation, size, y, -Vector3.UnitX, random);
            Row(glass, foot, rotation, size, y, Vector3.UnitZ, random);
            Row(glass, foot, rotation, size, y, -Vector3.UnitZ, random);
        }
    }

    /// <summary>A wooden balcony along one gable end at the upper floor, on brackets.</summary>
    public static void Balcony(MeshBuilder walls, Vector3 foot, Vector3 size, float yaw, float level, Vector4 timber)
    {
        var rotation = Quaternion.CreateFromAxisAngle(Vector3.UnitY, yaw);
        var front = Vector3.Transform(new Vector3(0, 0, size.Z / 2f + 0.7f), rotation);
        var deck = foot + front + new Vector3(0, level, 0);
        Shapes.Block(walls, deck, new Vector3(size.X + 0.6f, 0.2f, 1.4f), yaw, timber);
        var rail = foot + Vector3.Transform(new Vector3(0, 0, size.Z / 2f + 1.35f), rotation)
            + new Vector3(0, level, 0);
        Shapes.Block(walls, rail, new Vector3(size.X + 0.6f, 1.0f, 0.12f), yaw, timber * 0.8f);
    }

    /// <summary>A square church tower with a tall spire and lit clock faces, the village's landmark.</summary>
    public static void Tower(MeshBuilder walls, MeshBuilder glass, Vector3 foot, float height, float yaw,
        Vector4 wall, Vector4 spire)
    {
        var side = height * 0.22f;
        Shapes.Block(walls, foot, new Vector3(side, height, side), yaw, wall);
        var top = foot + new Vector3(0, height, 0);
        Shapes.Block(walls, top, new Vector3(side * 1.12f, 0.5f, side * 1.12f), yaw, wall * 0.85f);
        Shapes.Cone(walls, top + new Vector3(0, 0.5f, 0), side * 0.74f, height * 0.7f, 4, spire, spire * 1.2f);
        var rotation = Quaternion.CreateFromAxisAngle(Vector3.UnitY, yaw);
        foreach (var face in new[] { Vector3.UnitX, -Vector3.UnitX, Vector3.UnitZ, -Vector3.UnitZ })
        {
            var n = Vector3.Transform(face, rotation);
            var centre = foot + n * (side / 2f + Proud) + new Vector3(0, height * 0.82f, 0);
            Pane(glass, centre, n, side * 0.22f, side * 0.22f);
            Pane(glass, centre - new Vector3(0, height * 0.35f, 0), n, side * 0.12f, side * 0.3f);
        }
    }

    private static void Row(MeshBuilder glass, Vector3 foot, Quaternion rotation, Vector3 size, float y, Vector3 face,
        Random random)
    {
        var along = MathF.Abs(face.X) > 0 ? size.Z : size.X;
        var depth = MathF.Abs(face.X) > 0 ? size.X : size.Z;
        var count = Math.Max(1, (int)((along - 1.5f) / WindowGap));
        var tangent = MathF.Abs(face.X) > 0 ? Vector3.UnitZ : Vector3.UnitX;
        var n = Vector3.Transform(face, rotation);
        for (var k = 0; k < count; k++)
        {
            // Some panes stay dark, so lit houses look lived in rather than lit by rule.
            if (random.NextDouble() < 0.2)
            {
                continue;
            }

            var offset = (k - (count - 1) / 2f) * WindowGap;
            var local = face * (depth / 2f + Proud) + tangent * offset + new Vector3(0, y + WindowHeight / 2f, 0);
            Pane(glass, foot + Vector3.Transform(local, rotation), n, WindowWidth / 2f, WindowHeight / 2f);
        }
    }

    private static void Pane(MeshBuilder b, Vector3 centre, Vector3 normal, float halfWidth, float halfHeight)
    {
        var right = Vector3.Normalize(Vector3.Cross(Vector3.UnitY, normal)) * halfWidth;
        var up = new Vector3(0, halfHeight, 0);
        b.Colour = Vector4.One;
        var a = b.AddVertex(centre - right - up, normal, Vector2.Zero);
        var c = b.AddVertex(centre + right - up, normal, Vector2.Zero);
        var d = b.AddVertex(centre + right + up, normal, Vector2.Zero);
        var e = b.AddVertex(centre - right + up, normal, Vector2.Zero);
        b.AddQuad(a, c, d, e, normal);
    }
}
