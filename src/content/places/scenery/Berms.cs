using System.Numerics;
using SkiaSharp;
using Zenvale.Content.Tracks;
using Zenvale.Engine;
using Zenvale.Engine.Graphics;
using Zenvale.Engine.Physics;

namespace Zenvale.Content.Places.Scenery;

/// <summary>
/// Raised banks of packed earth along both edges of an off-road track, just beyond the verge, solid so that a car
/// that runs wide rides up them and is turned back onto the line.
/// </summary>
public static class Berms
{
    private const float Step = 4f;
    private const float ChunkLength = 100f;
    private const float ViewDistance = 700f;

    /// <summary>Metres across from the verge's outer edge, and height over the ground there, of the bank's cross-section.</summary>
    private static readonly (float Out, float Up)[] Profile = [(-0.6f, -0.3f), (1.2f, 0.9f), (2.6f, 1.4f), (4f, 1f), (6f, -0.4f)];

    /// <summary>Metres along that one repeat of the earth picture covers.</summary>
    private const float GrainRepeat = 6f;

    public static Node Build(BuiltTrack track, SKColor earth)
    {
        var root = new Node("Berms", track.Root);
        var material = new Material("Berm");
        material.SetTexture(Material.MainTex, RoadTextures.Dirt);
        material.SetColor(Material.Color, earth);
        material.SetFloat(Material.Glossiness, 0.04f);
        var path = track.Path;
        foreach (var side in new[] { -1f, 1f })
        {
            for (var from = 0f; from < path.Length; from += ChunkLength)
            {
                Chunk(root, track, from, MathF.Min(path.Length, from + ChunkLength + Step), side, material);
            }
        }

        return root;
    }

    private static void Chunk(Node root, BuiltTrack track, float from, float to, float side, Material material)
    {
        var b = new MeshBuilder();
        var points = new List<Vector3>();
        var columns = 0;
        Vector3? previous = null;
        for (var d = from; d <= to; d += Step)
        {
            var f = track.Path.At(d);
            var right = Vector3.Normalize(f.Right with { Y = 0 }) * side;
            var edge = f.Position + right * (f.Width / 2f + RoadSection.Reach);
            // Inside a tight bend the columns bunch up; skipping them keeps the bank from folding.
            if (previous is { } p && Vector3.Dot(edge - p, f.Forward) < Step * 0.4f)
            {
                continue;
            }

            previous = edge;
            for (var r = 0; r < Profile.Length; r++)
            {
                var at = edge + right * Profile[r].Out;
                // Where the ground falls away from the road the bank stands on the road's level, not the ground's.
                var ground = track.GroundAt(at.X, at.Z);
                var under = r == 0 ? f.Position.Y : r == Profile.Length - 1 ? ground : MathF.Max(ground, f.Position.Y);
                at.Y = under + Profile[r].Up;
                b.AddVertex(at, Vector3.UnitY, new Vector2(d / GrainRepeat, r * 0.35f));
                points.Add(at);
            }

            columns++;
        }

        if (columns < 2)
        {
            return;
        }

        var indices = new List<int>();
        for (var c = 0; c + 1 < columns; c++)
        {
            for (var r = 0; r + 1 < Profile.Length; r++)
            {
                var a = c * Profile.Length + r;
                var n = a + Profile.Length;
                // Wound to face up and towards the road, whichever side the bank is on.
                int[] quad = side < 0 ? [a, a + 1, n + 1, a, n + 1, n] : [a, n + 1, a + 1, a, n, n + 1];
                foreach (var i in quad)
                {
                    indices.Add(i);
                }
            }
        }

        for (var i = 0; i + 2 < indices.Count; i += 3)
        {
            b.AddTriangle(indices[i], indices[i + 1], indices[i + 2]);
        }

        var mesh = b.ToMesh("Berm");
        mesh.RecalculateNormals(60f);
        mesh.RecalculateBounds();
        var node = new Node(track.Look.VergeName, root);
        var renderer = node.Add(new MeshRenderer { Mesh = mesh, SharedMaterial = material, CastShadows = false });
        node.Add(new LodGroup { Bands = [new LodBand(ViewDistance, [renderer])] });
        node.Add(new MeshCollider()).SetMesh([.. points], [.. indices]);
    }
}
