/*
 * Builds the arch mesh once, on the first read of Arch, and hands the same mesh to later callers.
 * MakeArch sweeps a half ring in ten segments, closing its inner and outer surfaces through Side,
 * then adds a box under each foot. The whole shape is lowered at the end, so the dimensions before
 * that step are measured from the springing line, not from the mesh's origin.
 */
using System.Numerics;
using Zenvale.Engine.Graphics;

namespace Zenvale.Content.Places.Canyon;

/// <summary>The canyon's own landmark: a natural arch of rock, two leaning legs under a thick span.</summary>
public static class CanyonShapes
{
    private const int Segments = 10;

    /// <summary>Metres that each foot's buttress reaches down.</summary>
    private const float Footing = 14f;

    private static readonly Lazy<Mesh> arch = new(MakeArch);

    public static Mesh Arch => arch.Value;

    private static Mesh MakeArch()
    {
        var b = new MeshBuilder();
        const float radius = 14f;
        const float thickness = 4f;
        const float depth = 5f;
        for (var i = 0; i < Segments; i++)
        {
            // Each segment covers 18 degrees, from the foot at +x over the top to the foot at -x.
            var a0 = MathF.PI * i / Segments;
            var a1 = MathF.PI * (i + 1) / Segments;
            // The 1.2 stretches the ring upwards: the opening is 14 to either side but 16.8 high,
            // and the outer edge reaches 21.6.
            var inner0 = new Vector3(MathF.Cos(a0) * radius, MathF.Sin(a0) * radius * 1.2f, 0);
            var inner1 = new Vector3(MathF.Cos(a1) * radius, MathF.Sin(a1) * radius * 1.2f, 0);
            var outer0 = inner0 * ((radius + thickness) / radius);
            var outer1 = inner1 * ((radius + thickness) / radius);
            // Front and back use the same corner order, so the normal passed to AddQuad is what
            // tells them apart.
            foreach (var z in new[] { -depth, depth })
            {
                var n = new Vector3(0, 0, MathF.Sign(z));
                var o = new Vector3(0, 0, z);
                var p = b.AddVertex(inner0 + o, n, Vector2.Zero);
                var q = b.AddVertex(outer0 + o, n, Vector2.UnitX);
                var r = b.AddVertex(outer1 + o, n, Vector2.One);
                var s = b.AddVertex(inner1 + o, n, Vector2.UnitY);
                b.AddQuad(p, q, r, s, n);
            }

            // The middle of the segment, seen from the ring's centre, gives the normal: negated
            // for the underside, as it is for the outer surface.
            Side(b, inner0, inner1, depth, -Vector3.Normalize(inner0 + inner1));
            Side(b, outer0, outer1, depth, Vector3.Normalize(outer0 + outer1));
        }

        // Each foot stands on a buttress that reaches well below the ground, so no slope shows daylight under it.
        foreach (var x in new[] { -1f, 1f })
        {
            var centre = new Vector3(x * (radius + thickness / 2f), -Footing / 2f, 0);
            var size = new Vector3(thickness + 1.5f, Footing, depth * 2f + 1.5f);
            // The downward face is left out, as it lies at the buried end.
            foreach (var n in new[] { Vector3.UnitX, -Vector3.UnitX, Vector3.UnitZ, -Vector3.UnitZ, Vector3.UnitY })
            {
                // The up vector must not be parallel to the normal, or the cross product would be
                // zero and the top face would have no width.
                var up = MathF.Abs(n.Y) > 0.5f ? Vector3.UnitZ : Vector3.UnitY;
                var across = Vector3.Cross(n, up);
                // Projects the half size onto the face's own axes. For the +X face, across is Z,
                // so half is 5.75 by 7 and the face sits 2.75 from the centre. Abs is needed
                // because across can point along a negative axis.
                var half = new Vector2(MathF.Abs(Vector3.Dot(across, size / 2f)), MathF.Abs(Vector3.Dot(up, size / 2f)));
                b.AddFace(centre + n * MathF.Abs(Vector3.Dot(n, size / 2f)), n, up, half, Vector2.One);
            }
        }

        var mesh = b.ToMesh("Arch");
        mesh.Positions = [.. mesh.Positions.Select(p => p - new Vector3(0, 2f, 0))];
        // The positions were moved after the mesh was made, so the bounds have to be worked out
        // again.
        mesh.RecalculateBounds();
        return mesh;
    }

    private static void Side(MeshBuilder b, Vector3 from, Vector3 to, float depth, Vector3 normal)
    {
        var front = new Vector3(0, 0, depth);
        var p = b.AddVertex(from - front, normal, Vector2.Zero);
        var q = b.AddVertex(to - front, normal, Vector2.UnitX);
        var r = b.AddVertex(to + front, normal, Vector2.One);
        var s = b.AddVertex(from + front, normal, Vector2.UnitY);
        b.AddQuad(p, q, r, s, normal);
    }
}
