using System.Numerics;
using Zenvale.Engine.Graphics;

namespace Zenvale.Content.Places.Canyon;

/// <summary>The canyon's own landmark: a natural arch of rock, two leaning legs under a thick span.</summary>
public static class CanyonShapes
{
    private const int Segments = 10;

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
            var a0 = MathF.PI * i / Segments;
            var a1 = MathF.PI * (i + 1) / Segments;
            var inner0 = new Vector3(MathF.Cos(a0) * radius, MathF.Sin(a0) * radius * 1.2f, 0);
            var inner1 = new Vector3(MathF.Cos(a1) * radius, MathF.Sin(a1) * radius * 1.2f, 0);
            var outer0 = inner0 * ((radius + thickness) / radius);
            var outer1 = inner1 * ((radius + thickness) / radius);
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

            Side(b, inner0, inner1, depth, -Vector3.Normalize(inner0 + inner1));
            Side(b, outer0, outer1, depth, Vector3.Normalize(outer0 + outer1));
        }

        var mesh = b.ToMesh("Arch");
        mesh.Positions = [.. mesh.Positions.Select(p => p - new Vector3(0, 2f, 0))];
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
