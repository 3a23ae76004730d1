using System.Numerics;
using Zenvale.Engine.Graphics;

namespace Zenvale.Content.Cockpit;

/// <summary>The few solids the cockpit is made of, added into a builder in a given frame.</summary>
public static class CockpitShapes
{
    /// <summary>A box of <paramref name="size"/> centred on the frame's origin.</summary>
    public static void Box(MeshBuilder b, Matrix4x4 frame, Vector3 size)
    {
        var h = size / 2;
        Vector3[] normals =
            [Vector3.UnitX, -Vector3.UnitX, Vector3.UnitY, -Vector3.UnitY, Vector3.UnitZ, -Vector3.UnitZ];
        foreach (var n in normals)
        {
            var up = MathF.Abs(n.Y) > 0.5f ? Vector3.UnitZ : Vector3.UnitY;
            var side = Vector3.Cross(n, up);
            var centre = n * Vector3.Dot(Vector3.Abs(n), h);
            var halfSide = side * Vector3.Dot(Vector3.Abs(side), h);
            var halfUp = up * Vector3.Dot(Vector3.Abs(up), h);
            Quad(b, frame, centre - halfSide - halfUp, centre - halfSide + halfUp, centre + halfSide + halfUp,
                centre + halfSide - halfUp, n);
        }
    }

    /// <summary>A flat four-cornered panel, its front along <paramref name="facing"/> (in the frame).</summary>
    public static void Quad(MeshBuilder b, Matrix4x4 frame, Vector3 p0, Vector3 p1, Vector3 p2, Vector3 p3,
        Vector3 facing)
    {
        var n = Vector3.Normalize(Vector3.TransformNormal(facing, frame));
        var a = b.AddVertex(Vector3.Transform(p0, frame), n, new Vector2(0, 1));
        var c1 = b.AddVertex(Vector3.Transform(p1, frame), n, new Vector2(0, 0));
        var c2 = b.AddVertex(Vector3.Transform(p2, frame), n, new Vector2(1, 0));
        var d = b.AddVertex(Vector3.Transform(p3, frame), n, new Vector2(1, 1));
        b.AddQuad(a, c1, c2, d, n);
    }

    /// <summary>A ring of tube round the frame's z axis: a steering-wheel rim or a gauge bezel.</summary>
    public static void Torus(MeshBuilder b, Matrix4x4 frame, float radius, float tube, int segments, int sides,
        float fromDegrees = 0f, float toDegrees = 360f)
    {
        var start = b.VertexCount;
        var span = (toDegrees - fromDegrees) * MathF.PI / 180f;
        for (var i = 0; i <= segments; i++)
        {
            var a = (fromDegrees * MathF.PI / 180f) + (span * i / segments);
            var centre = new Vector3(MathF.Cos(a), MathF.Sin(a), 0) * radius;
            var outward = Vector3.Normalize(centre);
            for (var j = 0; j <= sides; j++)
            {
                var s = 2 * MathF.PI * j / sides;
                var n = (outward * MathF.Cos(s)) + (Vector3.UnitZ * MathF.Sin(s));
                b.AddVertex(Vector3.Transform(centre + (n * tube), frame),
                    Vector3.Normalize(Vector3.TransformNormal(n, frame)),
                    new Vector2((float)i / segments, (float)j / sides));
            }
        }

        for (var i = 0; i < segments; i++)
        {
            for (var j = 0; j < sides; j++)
            {
                var a = start + (i * (sides + 1)) + j;
                var c = a + sides + 1;
                b.AddTriangle(a, c, a + 1);
                b.AddTriangle(a + 1, c, c + 1);
            }
        }
    }

    /// <summary>A closed cylinder along the frame's z axis, from z 0 to <paramref name="length"/>.</summary>
    public static void Rod(MeshBuilder b, Matrix4x4 frame, float radius, float length, int sides)
    {
        var start = b.VertexCount;
        for (var j = 0; j <= sides; j++)
        {
            var s = 2 * MathF.PI * j / sides;
            var n = new Vector3(MathF.Cos(s), MathF.Sin(s), 0);
            var normal = Vector3.Normalize(Vector3.TransformNormal(n, frame));
            b.AddVertex(Vector3.Transform(n * radius, frame), normal, new Vector2((float)j / sides, 0));
            b.AddVertex(Vector3.Transform((n * radius) + (Vector3.UnitZ * length), frame), normal,
                new Vector2((float)j / sides, 1));
        }

        for (var j = 0; j < sides; j++)
        {
            var a = start + (j * 2);
            b.AddTriangle(a, a + 2, a + 1);
            b.AddTriangle(a + 1, a + 2, a + 3);
        }

        Disc(b, frame, radius, 0f, -1f, sides);
        Disc(b, frame, radius, length, 1f, sides);
    }

    /// <summary>A flat disc across the frame's z axis at <paramref name="z"/>.</summary>
    public static void Disc(MeshBuilder b, Matrix4x4 frame, float radius, float z, float facing, int sides)
    {
        var n = Vector3.Normalize(Vector3.TransformNormal(Vector3.UnitZ * facing, frame));
        var centre = b.AddVertex(Vector3.Transform(new Vector3(0, 0, z), frame), n, new Vector2(0.5f, 0.5f));
        var first = b.VertexCount;
        for (var j = 0; j <= sides; j++)
        {
            var s = 2 * MathF.PI * j / sides;
            var p = new Vector3(MathF.Cos(s) * radius, MathF.Sin(s) * radius, z);
            var uv = new Vector2(0.5f + (MathF.Cos(s) / 2), 0.5f - (MathF.Sin(s) / 2));
            b.AddVertex(Vector3.Transform(p, frame), n, uv);
        }

        for (var j = 0; j < sides; j++)
        {
            if (facing > 0)
            {
                b.AddTriangle(centre, first + j, first + j + 1);
            }
            else
            {
                b.AddTriangle(centre, first + j + 1, first + j);
            }
        }
    }

    /// <summary>
    /// An oval tube swept along <paramref name="path"/>, open at its ends (they sink into what they join): a pillar,
    /// the screen's header, a wiper. The section's wide axis leans towards <paramref name="sideHint"/>.
    /// </summary>
    public static void Loft(MeshBuilder b, IReadOnlyList<Vector3> path, Vector3 sideHint, float halfWidth,
        float halfDepth, int sides)
    {
        var start = b.VertexCount;
        for (var i = 0; i < path.Count; i++)
        {
            var tangent = Vector3.Normalize(path[Math.Min(i + 1, path.Count - 1)] - path[Math.Max(i - 1, 0)]);
            var side = Vector3.Normalize(sideHint - (tangent * Vector3.Dot(sideHint, tangent)));
            var up = Vector3.Cross(tangent, side);
            for (var j = 0; j <= sides; j++)
            {
                var a = 2 * MathF.PI * j / sides;
                var (cos, sin) = (MathF.Cos(a), MathF.Sin(a));
                var offset = (side * (cos * halfWidth)) + (up * (sin * halfDepth));
                var normal = Vector3.Normalize((side * (cos / halfWidth)) + (up * (sin / halfDepth)));
                b.AddVertex(path[i] + offset, normal, new Vector2((float)j / sides, (float)i / (path.Count - 1)));
            }
        }

        for (var i = 0; i < path.Count - 1; i++)
        {
            for (var j = 0; j < sides; j++)
            {
                var a = start + (i * (sides + 1)) + j;
                var c = a + sides + 1;
                b.AddTriangle(a, a + 1, c);
                b.AddTriangle(a + 1, c + 1, c);
            }
        }
    }

    /// <summary>Points along a gentle bow from <paramref name="from"/> to <paramref name="to"/>, pushed by
    /// <paramref name="bulge"/> at the middle.</summary>
    public static Vector3[] Bow(Vector3 from, Vector3 to, Vector3 bulge, int steps)
    {
        var points = new Vector3[steps + 1];
        for (var i = 0; i <= steps; i++)
        {
            var t = (float)i / steps;
            points[i] = Vector3.Lerp(from, to, t) + (bulge * (4 * t * (1 - t)));
        }

        return points;
    }

    /// <summary>A frame at <paramref name="at"/> turned by Euler angles in degrees.</summary>
    public static Matrix4x4 At(Vector3 at, Vector3 degrees = default)
    {
        var r = degrees * MathF.PI / 180f;
        return Matrix4x4.CreateFromYawPitchRoll(r.Y, r.X, r.Z) * Matrix4x4.CreateTranslation(at);
    }
}
