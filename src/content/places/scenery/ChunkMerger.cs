using System.Numerics;
using Zenvale.Engine;
using Zenvale.Engine.Graphics;

namespace Zenvale.Content.Places.Scenery;

/// <summary>
/// Gathers many small static props into one mesh per chunk of ground and per material, so that a track's hundreds
/// of plants and posts cost a few draws; each chunk fades out with distance.
/// </summary>
public sealed class ChunkMerger(float chunkSize = 160f, float viewDistance = 900f)
{
    private readonly Dictionary<(int, int, Material), MeshBuilder> chunks = [];

    public int Count { get; private set; }

    /// <summary>Adds <paramref name="mesh"/> placed by <paramref name="placement"/>, tinted by its colour.</summary>
    public void Add(Mesh mesh, Material material, Matrix4x4 placement, Vector4 tint)
    {
        var at = placement.Translation;
        var key = ((int)MathF.Floor(at.X / chunkSize), (int)MathF.Floor(at.Z / chunkSize), material);
        if (!chunks.TryGetValue(key, out var builder))
        {
            builder = new MeshBuilder();
            chunks[key] = builder;
        }

        builder.Colour = tint;
        var first = builder.VertexCount;
        for (var i = 0; i < mesh.VertexCount; i++)
        {
            var n = Vector3.Normalize(Vector3.TransformNormal(mesh.Normals[i], placement));
            var colour = mesh.Colours.Length > i ? mesh.Colours[i] * tint : tint;
            builder.Colour = colour;
            builder.AddVertex(Vector3.Transform(mesh.Positions[i], placement), n, mesh.Uvs[i]);
        }

        var indices = mesh.Indices;
        for (var i = 0; i + 2 < indices.Length; i += 3)
        {
            builder.AddTriangle(first + indices[i], first + indices[i + 1], first + indices[i + 2]);
        }

        Count++;
    }

    /// <summary>Makes the merged chunks under a new node called <paramref name="name"/>.</summary>
    public Node Build(Node parent, string name)
    {
        var root = new Node(name, parent);
        foreach (var ((i, j, material), builder) in chunks)
        {
            var node = new Node($"{name} {i},{j} {material.Name}", root);
            var renderer = node.Add(new MeshRenderer { Mesh = builder.ToMesh(name), SharedMaterial = material });
            node.Add(new LodGroup { Bands = [new LodBand(viewDistance, [renderer])] });
        }

        return root;
    }
}
