/*
 * Adds simple solids to a MeshBuilder that the caller owns and later turns into a mesh, and makes
 * the materials to go with them. Ring is built from Beam, while BandedTower lays its own quads and
 * changes the builder's colour as it goes. Paint and Picture return a new Material on each call,
 * so a caller that wants to share one must keep it.
 */
using System.Numerics;
using SkiaSharp;
using Zenvale.Engine.Graphics;

namespace Zenvale.Content.Places.Island;

/// <summary>The few shapes the island's own landmarks are made of: beams between two points, rings and bands.</summary>
public static class IslandShapes
{
    /// <summary>A square beam <paramref name="thickness"/> thick from <paramref name="a"/> to <paramref name="b"/>.</summary>
    public static void Beam(MeshBuilder b, Vector3 a, Vector3 c, float thickness)
    {
        // The two ends must differ, as a zero length has no direction to normalize.
        var axis = Vector3.Normalize(c - a);
        // The helper must not be parallel to the beam, or the cross product is zero. An upright
        // mast has axis (0, 1, 0), so it is crossed with X instead of Y.
        var helper = MathF.Abs(axis.Y) > 0.9f ? Vector3.UnitX : Vector3.UnitY;
        var u = Vector3.Normalize(Vector3.Cross(axis, helper)) * (thickness / 2f);
        var v = Vector3.Normalize(Vector3.Cross(axis, u)) * (thickness / 2f);
        var corners = new[] { u + v, -u + v, -u - v, u - v };
        var length = Vector3.Distance(a, c);
        // Only the four long sides are laid; the ends stay open.
        for (var k = 0; k < 4; k++)
        {
            var p = corners[k];
            var q = corners[(k + 1) % 4];
            // Adding neighbouring corners cancels one of the two half-widths: (u + v) + (-u + v) =
            // 2v, which points straight out of that side.
            var n = Vector3.Normalize(p + q);
            var i0 = b.AddVertex(a + p, n, new Vector2(0, 0));
            var i1 = b.AddVertex(a + q, n, new Vector2(1, 0));
            // The second texture coordinate runs to the beam's length, so a picture repeats per
            // unit and does not stretch.
            var i2 = b.AddVertex(c + q, n, new Vector2(1, length));
            var i3 = b.AddVertex(c + p, n, new Vector2(0, length));
            b.AddQuad(i0, i1, i2, i3, n);
        }
    }

    /// <summary>A ring of beams round <paramref name="centre"/> in the plane of <paramref name="x"/> and
    /// <paramref name="y"/>.</summary>
    public static void Ring(MeshBuilder b, Vector3 centre, Vector3 x, Vector3 y, float radius, int sides,
        float thickness)
    {
        // x and y should be perpendicular unit vectors for a round ring. The last side ends at a
        // full turn, which meets the start; with 8 sides each spans 45 degrees.
        for (var k = 0; k < sides; k++)
        {
            var a0 = k * MathF.Tau / sides;
            var a1 = (k + 1) * MathF.Tau / sides;
            Beam(b, centre + (x * MathF.Cos(a0) + y * MathF.Sin(a0)) * radius,
                centre + (x * MathF.Cos(a1) + y * MathF.Sin(a1)) * radius, thickness);
        }
    }

    /// <summary>A tapering round tower from <paramref name="foot"/>, in bands of alternating colours.</summary>
    public static void BandedTower(MeshBuilder b, Vector3 foot, float bottom, float top, float height, int bands,
        Vector4 first, Vector4 second, int sides = 12)
    {
        for (var k = 0; k < bands; k++)
        {
            var h0 = height * k / bands;
            var h1 = height * (k + 1) / bands;
            // The cast keeps k / bands from being whole-number division, which would give 0 for
            // every band's lower radius.
            var r0 = float.Lerp(bottom, top, (float)k / bands);
            var r1 = float.Lerp(bottom, top, (float)(k + 1) / bands);
            b.Colour = k % 2 == 0 ? first : second;
            for (var s = 0; s < sides; s++)
            {
                var a0 = s * MathF.Tau / sides;
                var a1 = (s + 1) * MathF.Tau / sides;
                var d0 = new Vector3(MathF.Sin(a0), 0, MathF.Cos(a0));
                var d1 = new Vector3(MathF.Sin(a1), 0, MathF.Cos(a1));
                // The normal leans up by the taper. Straight walls give 0, while a bale's top,
                // going from 0.8 to 0.1 over 0.18, gives about 3.9 and faces nearly straight up.
                // Height must not be zero.
                var slope = (r0 - r1) / (h1 - h0);
                var n0 = Vector3.Normalize(d0 + Vector3.UnitY * slope);
                var n1 = Vector3.Normalize(d1 + Vector3.UnitY * slope);
                var i0 = b.AddVertex(foot + d0 * r0 + Vector3.UnitY * h0, n0, new Vector2(0, 0));
                var i1 = b.AddVertex(foot + d1 * r0 + Vector3.UnitY * h0, n1, new Vector2(1, 0));
                var i2 = b.AddVertex(foot + d1 * r1 + Vector3.UnitY * h1, n1, new Vector2(1, 1));
                var i3 = b.AddVertex(foot + d0 * r1 + Vector3.UnitY * h1, n0, new Vector2(0, 1));
                b.AddQuad(i0, i1, i2, i3, (n0 + n1) * 0.5f);
            }
        }

        // Back to white, so shapes added next do not take the last band's colour; a colour the
        // caller had set before is not restored.
        b.Colour = Vector4.One;
    }

    /// <summary>
    /// Emission is set only when a glow is given, so unlit paint keeps the material's default.
    /// </summary>
    public static Material Paint(string name, SKColor colour, float gloss, SKColor? glow = null)
    {
        var material = new Material(name);
        material.SetColor(Material.Color, colour);
        material.SetFloat(Material.Glossiness, gloss);
        if (glow is { } g)
        {
            material.SetColor(Material.EmissionColor, g);
        }

        return material;
    }

    public static Material Picture(string name, Texture2D picture, SKColor glow, bool doubleSided = false)
    {
        var material = new Material(name) { DoubleSided = doubleSided };
        material.SetTexture(Material.MainTex, picture);
        // White leaves the picture's own colours untinted.
        material.SetColor(Material.Color, SKColors.White);
        material.SetFloat(Material.Glossiness, 0.25f);
        material.SetColor(Material.EmissionColor, glow);
        return material;
    }
}
