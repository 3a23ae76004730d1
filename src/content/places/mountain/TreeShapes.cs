using System.Numerics;
using Zenvale.Engine.Graphics;

namespace Zenvale.Content.Places.Mountain;

/// <summary>
/// Near trees, built straight into a chunk's mesh: conifers of stacked tiers whose branch tips droop, over a
/// tapered trunk, and broadleaf trees whose round crown is a cluster of lumps. Each stays under about 60 triangles.
/// </summary>
public static class TreeShapes
{
    private const int TierSides = 5;
    private const int TrunkSides = 4;

    /// <summary>How far the branch tips hang below a tier's rim, as a share of the tier's height.</summary>
    private const float Droop = 0.28f;

    /// <summary>
    /// A conifer <paramref name="height"/> metres tall on <paramref name="foot"/>: <paramref name="tiers"/> skirts,
    /// each narrower and lighter than the one below, with a dark underside so the tree reads as layered boughs.
    /// </summary>
    public static void Conifer(MeshBuilder b, Vector3 foot, float height, float width, int tiers, float turn,
        Vector4 dark, Vector4 light, Vector4 bark)
    {
        Trunk(b, foot, height * 0.35f, width * 0.07f, bark);
        var bottom = height * 0.16f;
        var span = height - bottom;
        for (var t = 0; t < tiers; t++)
        {
            var share = t / (float)tiers;
            var rimY = bottom + span * share * 0.82f;
            var tipY = t == tiers - 1 ? height : rimY + span * 0.42f;
            var radius = width * (1f - share * 0.62f);
            var shade = Vector4.Lerp(dark, light, 0.25f + share * 0.6f);
            Tier(b, foot, rimY, tipY, radius, turn + t * 0.9f, dark * 0.55f, shade,
                Vector4.Lerp(shade, light, 0.5f));
        }
    }

    /// <summary>A broadleaf tree: a trunk and a crown of three overlapping lumps, darker below.</summary>
    public static void Broadleaf(MeshBuilder b, Vector3 foot, float height, float width, int seed, Vector4 dark,
        Vector4 light, Vector4 bark)
    {
        var random = new Random(seed);
        Trunk(b, foot, height * 0.62f, width * 0.1f, bark);
        var crown = foot + new Vector3(0, height * 0.64f, 0);
        var main = new Vector3(width, height * 0.3f, width);
        Shapes.Lump(b, crown, main, 6, dark, light, 0.35f, random.Next());
        for (var k = 0; k < 2; k++)
        {
            var a = (float)random.NextDouble() * MathF.Tau;
            var offset = new Vector3(MathF.Cos(a) * width * 0.5f, height * (0.08f + k * 0.12f),
                MathF.Sin(a) * width * 0.5f);
            Shapes.Lump(b, crown + offset, main * (0.62f - k * 0.1f), 5, Vector4.Lerp(dark, light, 0.3f), light,
                0.3f, random.Next());
        }
    }

    /// <summary>A tapered four-sided trunk, open at both ends: its foot is in the ground, its top in a crown.</summary>
    public static void Trunk(MeshBuilder b, Vector3 foot, float height, float radius, Vector4 bark)
    {
        b.Colour = bark;
        for (var s = 0; s < TrunkSides; s++)
        {
            var a0 = s * MathF.Tau / TrunkSides + 0.4f;
            var a1 = (s + 1) * MathF.Tau / TrunkSides + 0.4f;
            var out0 = new Vector3(MathF.Cos(a0), 0, MathF.Sin(a0));
            var out1 = new Vector3(MathF.Cos(a1), 0, MathF.Sin(a1));
            var n = Vector3.Normalize(out0 + out1);
            var i0 = b.AddVertex(foot + out0 * radius, n, Vector2.Zero);
            var i1 = b.AddVertex(foot + out1 * radius, n, Vector2.Zero);
            var i2 = b.AddVertex(foot + out1 * radius * 0.4f + new Vector3(0, height, 0), n, Vector2.Zero);
            var i3 = b.AddVertex(foot + out0 * radius * 0.4f + new Vector3(0, height, 0), n, Vector2.Zero);
            b.AddQuad(i0, i1, i2, i3, n);
        }
    }

    /// <summary>
    /// One skirt of boughs: a cone from the tip out to a star-shaped rim whose points hang lower, and a shallow
    /// underside back in to the trunk, in shadow.
    /// </summary>
    private static void Tier(MeshBuilder b, Vector3 foot, float rimY, float tipY, float radius, float turn,
        Vector4 under, Vector4 shade, Vector4 top)
    {
        var tip = foot + new Vector3(0, tipY, 0);
        var inner = foot + new Vector3(0, rimY + (tipY - rimY) * 0.25f, 0);
        var rim = new Vector3[TierSides * 2];
        for (var s = 0; s < rim.Length; s++)
        {
            var a = turn + s * MathF.PI / TierSides;
            var point = s % 2 == 0;
            var r = radius * (point ? 1f : 0.72f);
            var drop = point ? (tipY - rimY) * Droop : 0f;
            rim[s] = foot + new Vector3(MathF.Cos(a) * r, rimY - drop, MathF.Sin(a) * r);
        }

        for (var s = 0; s < rim.Length; s++)
        {
            var p0 = rim[s];
            var p1 = rim[(s + 1) % rim.Length];
            var outward = (p0 + p1) / 2f - foot;
            var n = Vector3.Normalize(new Vector3(outward.X, radius * 0.9f, outward.Z));
            b.Colour = shade;
            var i0 = b.AddVertex(p0, n, Vector2.Zero);
            var i1 = b.AddVertex(p1, n, Vector2.Zero);
            b.Colour = top;
            var it = b.AddVertex(tip, Vector3.UnitY, Vector2.Zero);
            Facing(b, i0, i1, it, n);
            if (s % 2 == 0)
            {
                continue;
            }

            // Every other wedge gets an underside: enough to shade the boughs from below at half the cost.
            var down = Vector3.Normalize(new Vector3(outward.X * 0.3f, -1f, outward.Z * 0.3f));
            b.Colour = under;
            var u0 = b.AddVertex(p0, down, Vector2.Zero);
            var u1 = b.AddVertex(rim[(s + 2) % rim.Length], down, Vector2.Zero);
            var ui = b.AddVertex(inner, down, Vector2.Zero);
            Facing(b, u0, u1, ui, down);
        }
    }

    private static void Facing(MeshBuilder b, int i0, int i1, int i2, Vector3 facing)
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
