using System.Numerics;
using Zenvale.Engine;
using Zenvale.Engine.Graphics;

namespace Zenvale.Content.Places.Mountain;

/// <summary>
/// Static scenery merged by square chunk: each chunk becomes one node with a mesh per material for its near look
/// and one for its far look (cards or simpler solids), switched by distance, so thousands of props cost a few draws.
/// </summary>
public sealed class SceneryBatch(string name, float chunkSize = 160f)
{
    private readonly Dictionary<(int, int), Dictionary<(Material, bool), MeshBuilder>> chunks = [];

    /// <summary>The builder that collects the near (or far) look of whatever stands at <paramref name="at"/>.</summary>
    public MeshBuilder At(Vector3 at, Material material, bool far = false)
    {
        var key = ((int)MathF.Floor(at.X / chunkSize), (int)MathF.Floor(at.Z / chunkSize));
        if (!chunks.TryGetValue(key, out var parts))
        {
            chunks[key] = parts = [];
        }

        if (!parts.TryGetValue((material, far), out var builder))
        {
            parts[(material, far)] = builder = new MeshBuilder();
        }

        return builder;
    }

    /// <summary>
    /// Makes the chunk nodes: near looks show out to <paramref name="near"/> metres, far looks from there out to
    /// <paramref name="far"/>; a chunk with no far look shows its near one out to <paramref name="far"/>.
    /// </summary>
    public void Build(Node parent, float near, float far, bool shadows = true)
    {
        var root = new Node(name, parent);
        foreach (var ((i, j), parts) in chunks)
        {
            var centre = new Vector3((i + 0.5f) * chunkSize, 0, (j + 0.5f) * chunkSize);
            var node = new Node($"{name} {i} {j}", root);
            var hasFar = parts.Keys.Any(k => k.Item2);
            var nearRenderers = new List<MeshRenderer>();
            var farRenderers = new List<MeshRenderer>();
            foreach (var ((material, isFar), builder) in parts)
            {
                if (builder.VertexCount == 0)
                {
                    continue;
                }

                var part = new Node(material.Name, node);
                var renderer = part.Add(new MeshRenderer
                {
                    Mesh = builder.ToMesh(name),
                    SharedMaterial = material,
                    CastShadows = shadows && !isFar,
                });
                (isFar ? farRenderers : nearRenderers).Add(renderer);
            }

            // Distances are measured to the chunk's centre, at the height of its props.
            var height = parts.Values.SelectMany(Heights).DefaultIfEmpty(0f).Average();
            node.Transform.Position = centre with { Y = height };
            foreach (var child in node.Children)
            {
                child.Transform.Position = Vector3.Zero;
            }

            var bands = new List<LodBand> { new(hasFar ? near : far, nearRenderers) };
            if (hasFar)
            {
                bands.Add(new LodBand(far, farRenderers));
            }

            node.Add(new LodGroup { Bands = bands });
        }
    }

    private static IEnumerable<float> Heights(MeshBuilder builder)
    {
        for (var i = 0; i < builder.VertexCount; i += 97)
        {
            yield return builder.PositionOf(i).Y;
        }
    }
}
