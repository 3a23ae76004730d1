using System.Numerics;
using Zenvale.Engine.Graphics;

namespace Zenvale.Content.Drivers;

/// <summary>One ring of a tube: its height on the bone, its half widths across (x) and front to back (z), and how far
/// its centre sits forward.</summary>
public readonly record struct Ring(float Y, float HalfX, float HalfZ, float Forward = 0, float Side = 0);

/// <summary>
/// Smooth shapes for the figure: tubes of elliptic rings along a bone, closed at ends whose rings have no width.
/// Texture u runs round the tube from the front (0) through the figure's right (0.25); v runs from
/// <c>vTop</c> at the first ring to <c>vBottom</c> at the last, so a suit's picture lies across the parts in bands.
/// </summary>
public static class TubeMesh
{
    public static Mesh Build(IReadOnlyList<Ring> rings, int segments, float vTop, float vBottom, string name)
    {
        var b = new MeshBuilder();
        Add(b, rings, segments, vTop, vBottom, Matrix4x4.Identity);
        var mesh = b.ToMesh(name);
        mesh.RecalculateNormals();
        return mesh;
    }

    /// <summary>Adds the tube to a builder, moved by <paramref name="place"/>.</summary>
    public static void Add(MeshBuilder b, IReadOnlyList<Ring> rings, int segments, float vTop, float vBottom,
        Matrix4x4 place)
    {
        var start = b.VertexCount;
        var normals = new List<Vector3>();
        for (var i = 0; i < rings.Count; i++)
        {
            var r = rings[i];
            var v = vTop + ((vBottom - vTop) * i / (rings.Count - 1));
            for (var s = 0; s <= segments; s++)
            {
                var theta = 2 * MathF.PI * s / segments;
                var x = MathF.Sin(theta);
                var z = MathF.Cos(theta);
                var p = new Vector3((x * r.HalfX) + r.Side, r.Y, (z * r.HalfZ) + r.Forward);
                var n = Vector3.Normalize(new Vector3(x / Math.Max(r.HalfX, 1e-3f), 0, z / Math.Max(r.HalfZ, 1e-3f)));
                var normal = Vector3.Normalize(Vector3.TransformNormal(n, place));
                normals.Add(normal);
                b.AddVertex(Vector3.Transform(p, place), normal, new Vector2((float)s / segments, v));
            }
        }

        var row = segments + 1;
        for (var i = 0; i < rings.Count - 1; i++)
        {
            for (var s = 0; s < segments; s++)
            {
                var a = start + (i * row) + s;
                var c = a + row;
                Facing(b, a, a + 1, c, normals[a - start] + normals[c - start]);
                Facing(b, a + 1, c + 1, c, normals[a - start] + normals[c - start]);
            }
        }
    }

    /// <summary>A triangle turned to face along its corners' normals; one with no area is left out.</summary>
    public static void Facing(MeshBuilder b, int p, int q, int r, Vector3 facing)
    {
        var n = Vector3.Cross(b.PositionOf(q) - b.PositionOf(p), b.PositionOf(r) - b.PositionOf(p));
        if (n.LengthSquared() < 1e-14f)
        {
            return;
        }

        if (Vector3.Dot(n, facing) < 0)
        {
            b.AddTriangle(p, r, q);
        }
        else
        {
            b.AddTriangle(p, q, r);
        }
    }

    /// <summary>Rings of a rounded capsule from <paramref name="top"/> down to <paramref name="bottom"/>.</summary>
    public static Ring[] Capsule(float top, float bottom, float halfX, float halfZ, int rings)
    {
        var result = new Ring[rings];
        for (var i = 0; i < rings; i++)
        {
            var t = (float)i / (rings - 1);
            var angle = t * MathF.PI;
            var y = top + ((bottom - top) * (1 - MathF.Cos(angle)) / 2);
            var w = MathF.Sin(angle);
            result[i] = new Ring(y, halfX * w, halfZ * w);
        }

        return result;
    }
}
