using System.Numerics;
using Zenvale.Engine.Graphics;

namespace Zenvale.Content.Places.Mountain;

/// <summary>
/// The few solids that scenery is made of, added straight into a shared mesh at a place, turn and size: cones for
/// conifers, lumpy balls for broadleaf crowns and rocks, boxes and roofs for houses, posts and planks.
/// </summary>
public static class Shapes
{
    /// <summary>A cone standing on <paramref name="foot"/>, with its tip <paramref name="height"/> above.</summary>
    public static void Cone(MeshBuilder b, Vector3 foot, float radius, float height, int sides, Vector4 colour,
        Vector4 tipColour)
    {
        var tip = foot + new Vector3(0, height, 0);
        var slope = radius / height;
        for (var s = 0; s < sides; s++)
        {
            var a0 = s * MathF.Tau / sides;
            var a1 = (s + 1) * MathF.Tau / sides;
            var am = (a0 + a1) / 2f;
            var p0 = foot + new Vector3(MathF.Cos(a0) * radius, 0, MathF.Sin(a0) * radius);
            var p1 = foot + new Vector3(MathF.Cos(a1) * radius, 0, MathF.Sin(a1) * radius);
            var n0 = Vector3.Normalize(new Vector3(MathF.Cos(a0), slope, MathF.Sin(a0)));
            var n1 = Vector3.Normalize(new Vector3(MathF.Cos(a1), slope, MathF.Sin(a1)));
            var nm = Vector3.Normalize(new Vector3(MathF.Cos(am), slope, MathF.Sin(am)));
            b.Colour = colour;
            var i0 = b.AddVertex(p0, n0, Vector2.Zero);
            var i1 = b.AddVertex(p1, n1, Vector2.Zero);
            b.Colour = tipColour;
            var it = b.AddVertex(tip, nm, Vector2.Zero);
            Face(b, i0, i1, it, nm);
        }
    }

    /// <summary>A squashed ball of <paramref name="sides"/> segments round, rough by <paramref name="lumps"/>.</summary>
    public static void Lump(MeshBuilder b, Vector3 centre, Vector3 radii, int sides, Vector4 colour, Vector4 top,
        float lumps, int seed)
    {
        var rings = Math.Max(2, sides / 2);
        var random = new Random(seed);
        var grid = new int[(rings + 1) * sides];
        for (var r = 0; r <= rings; r++)
        {
            var v = r / (float)rings;
            var phi = v * MathF.PI;
            for (var s = 0; s < sides; s++)
            {
                var theta = s * MathF.Tau / sides;
                var unit = new Vector3(MathF.Sin(phi) * MathF.Cos(theta), MathF.Cos(phi), MathF.Sin(phi) * MathF.Sin(theta));
                var rough = r == 0 || r == rings ? 1f : 1f + ((float)random.NextDouble() - 0.5f) * lumps;
                b.Colour = Vector4.Lerp(colour, top, 1f - v);
                grid[r * sides + s] = b.AddVertex(centre + unit * radii * rough, unit, Vector2.Zero);
            }
        }

        for (var r = 0; r < rings; r++)
        {
            for (var s = 0; s < sides; s++)
            {
                var a = grid[r * sides + s];
                var c = grid[r * sides + (s + 1) % sides];
                var d = grid[(r + 1) * sides + (s + 1) % sides];
                var e = grid[(r + 1) * sides + s];
                var mid = (b.PositionOf(a) + b.PositionOf(d)) / 2f - centre;
                b.AddQuad(a, c, d, e, mid);
            }
        }
    }

    /// <summary>A box standing on <paramref name="foot"/>, turned <paramref name="yaw"/> radians about the vertical.</summary>
    public static void Block(MeshBuilder b, Vector3 foot, Vector3 size, float yaw, Vector4 colour)
    {
        var rotation = Quaternion.CreateFromAxisAngle(Vector3.UnitY, yaw);
        var centre = foot + new Vector3(0, size.Y / 2f, 0);
        var half = size / 2f;
        b.Colour = colour;
        foreach (var axis in new[] { Vector3.UnitX, Vector3.UnitY, Vector3.UnitZ })
        {
            foreach (var sign in new[] { -1f, 1f })
            {
                if (axis == Vector3.UnitY && sign < 0)
                {
                    continue;
                }

                var n = axis * sign;
                var u = axis == Vector3.UnitY ? Vector3.UnitX : Vector3.UnitY;
                var w = Vector3.Cross(n, u);
                var c = n * half;
                var hu = u * half;
                var hw = w * half;
                var corners = new[] { c - hu - hw, c + hu - hw, c + hu + hw, c - hu + hw };
                var normal = Vector3.Transform(n, rotation);
                var ids = corners.Select(p => b.AddVertex(centre + Vector3.Transform(p, rotation), normal,
                    Vector2.Zero)).ToArray();
                b.AddQuad(ids[0], ids[1], ids[2], ids[3], normal);
            }
        }
    }

    /// <summary>A pitched roof over a box of <paramref name="size"/>, its ridge along the box's length (z).</summary>
    public static void Roof(MeshBuilder b, Vector3 eaves, Vector3 size, float rise, float overhang, float yaw,
        Vector4 colour, Vector4 gable)
    {
        var rotation = Quaternion.CreateFromAxisAngle(Vector3.UnitY, yaw);
        Vector3 P(float x, float y, float z) => eaves + Vector3.Transform(new Vector3(x, y, z), rotation);
        var hx = size.X / 2f + overhang;
        var hz = size.Z / 2f + overhang;
        foreach (var side in new[] { -1f, 1f })
        {
            var n = Vector3.Transform(Vector3.Normalize(new Vector3(side * rise, hx, 0)), rotation);
            b.Colour = colour;
            var a = b.AddVertex(P(side * hx, -0.2f, -hz), n, Vector2.Zero);
            var c = b.AddVertex(P(side * hx, -0.2f, hz), n, Vector2.Zero);
            var d = b.AddVertex(P(0, rise, hz), n, Vector2.Zero);
            var e = b.AddVertex(P(0, rise, -hz), n, Vector2.Zero);
            b.AddQuad(a, c, d, e, n);
            var gn = Vector3.Transform(new Vector3(0, 0, side), rotation);
            b.Colour = gable;
            var g0 = b.AddVertex(P(-size.X / 2f, 0, side * size.Z / 2f), gn, Vector2.Zero);
            var g1 = b.AddVertex(P(size.X / 2f, 0, side * size.Z / 2f), gn, Vector2.Zero);
            var g2 = b.AddVertex(P(0, rise, side * size.Z / 2f), gn, Vector2.Zero);
            Face(b, g0, g1, g2, gn);
        }
    }

    /// <summary>
    /// A card standing upright, its picture facing <paramref name="normal"/>; with <paramref name="bothFaces"/> the
    /// picture shows from behind too, on a face of its own whose light leans up on that side, so a card seen from
    /// behind is lit like one seen from the front rather than shaded from below.
    /// </summary>
    public static void Card(MeshBuilder b, Vector3 foot, Vector3 normal, float width, float height, Vector4 colour,
        bool bothFaces = true)
    {
        b.Colour = colour;
        var right = Vector3.Normalize(Vector3.Cross(Vector3.UnitY, normal)) * (width / 2f);
        var up = new Vector3(0, height, 0);
        foreach (var side in bothFaces ? new[] { 1f, -1f } : [1f])
        {
            var facing = normal * side;
            var lit = Vector3.Normalize(facing * 0.3f + Vector3.UnitY);
            var a = b.AddVertex(foot - right, lit, new Vector2(0, 1));
            var c = b.AddVertex(foot + right, lit, new Vector2(1, 1));
            var d = b.AddVertex(foot + right + up, lit, new Vector2(1, 0));
            var e = b.AddVertex(foot - right + up, lit, new Vector2(0, 0));
            Face(b, a, c, d, facing);
            Face(b, a, d, e, facing);
        }
    }

    private static void Face(MeshBuilder b, int i0, int i1, int i2, Vector3 facing)
    {
        var n = Vector3.Cross(b.PositionOf(i1) - b.PositionOf(i0), b.PositionOf(i2) - b.PositionOf(i0));
        if (Vector3.Dot(n, facing) < 0)
        {
            b.AddTriangle(i0, i2, i1);
        }
        else
        {
            b.AddTriangle(i0, i1, i2);
        }
    }
}
