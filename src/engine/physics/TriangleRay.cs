using System.Numerics;
using Jitter2.Collision.Shapes;

namespace Zenvale.Engine.Physics;

/// <summary>
/// Rays against the triangles of static meshes, done here rather than by the physics package: a ray that runs
/// exactly through an edge or a corner shared by two triangles must hit one of them (on a flat, square road a
/// wheel's ray often does), and a triangle counts from either face.
/// </summary>
internal static class TriangleRay
{
    /// <summary>How far outside a triangle, as a share of its edges, a ray still counts as in.</summary>
    private const float EdgeSlack = 1e-5f;

    public static bool Hit(TriangleShape triangle, Vector3 origin, Vector3 direction, out float distance,
        out Vector3 normal)
    {
        triangle.GetWorldVertices(out var ja, out var jb, out var jc);
        var a = ja.ToNumerics();
        var b = jb.ToNumerics();
        var c = jc.ToNumerics();
        distance = 0f;
        normal = default;
        var ab = b - a;
        var ac = c - a;
        var p = Vector3.Cross(direction, ac);
        var det = Vector3.Dot(ab, p);
        if (MathF.Abs(det) < 1e-12f)
        {
            return false;
        }

        var inverse = 1f / det;
        var s = origin - a;
        var u = Vector3.Dot(s, p) * inverse;
        if (u < -EdgeSlack || u > 1f + EdgeSlack)
        {
            return false;
        }

        var q = Vector3.Cross(s, ab);
        var v = Vector3.Dot(direction, q) * inverse;
        if (v < -EdgeSlack || u + v > 1f + EdgeSlack)
        {
            return false;
        }

        distance = Vector3.Dot(ac, q) * inverse;
        if (distance < 0f)
        {
            return false;
        }

        var n = Vector3.Normalize(Vector3.Cross(ab, ac));
        normal = Vector3.Dot(n, direction) > 0 ? -n : n;
        return true;
    }
}
