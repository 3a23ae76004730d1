using System.Numerics;
using Zenvale.Engine;
using Zenvale.Engine.Graphics;
using Zenvale.Engine.Physics;

namespace Zenvale.Content.Tracks;

/// <summary>
/// The ground round a track, in square chunks with five levels of detail and skirts that hide the seams between
/// them. Near the road it eases down to meet the verges; under a bridge it falls away, over a tunnel it stays a hill
/// and opens at the mouths. It reaches far enough that the haze, not an edge, ends the view. A track with branches
/// has one ground for all its roads, meeting each of them.
/// </summary>
public sealed class TerrainBuilder
{
    public const float ChunkSize = 128f;

    /// <summary>Metres of ground beyond the track's furthest point, each way.</summary>
    public const float Margin = 1800f;

    /// <summary>
    /// Cell size and reach of each level. The finest cells are kept to the chunks round the camera, where the
    /// ground's shape reads against the road; past a few hundred metres a swell covers many cells of the next level.
    /// The far ring is one quad a chunk: there the ground is a sliver under the horizon, and the coarsest level needs
    /// no skirts since every boundary's finer side hangs its own.
    /// </summary>
    private static readonly (float Cell, float Distance)[] Levels =
        [(8f, 140f), (16f, 380f), (32f, 800f), (64f, 1600f), (128f, 4000f)];

    /// <summary>
    /// Chunks stand in square blocks of this many a side. Once a whole block is further than the finest levels reach,
    /// it draws as one mesh at the far levels instead of its chunks one by one: far out a chunk is a few triangles,
    /// and a draw call each would cost more than the ground's every triangle.
    /// </summary>
    private const int BlockChunks = 4;

    /// <summary>The first level a whole block draws merged.</summary>
    private const int FirstMergedLevel = 2;

    /// <summary>
    /// A chunk too far from every road for a camera on the road to see one of its two finest levels makes that level
    /// on first sight, not at load: only free drive off the roads comes near enough. Reaches allow for the highest
    /// bias a quality sets, and a margin for cameras beside the road.
    /// </summary>
    private const int LazyLevels = 2;

    private const float HighestLodBias = 1.5f;

    private const float LazyMargin = 60f;

    /// <summary>How far the finer levels' heights may stray above and below the coarse level they stand in for.
    /// </summary>
    private const float LazySlack = 15f;

    /// <summary>Road frames sampled when judging how far a chunk is from the roads.</summary>
    private const int FrameStride = 8;

    /// <summary>Chunks this close to the road get a collider: the rest can't be reached.</summary>
    private const float SolidReach = 120f;

    private const float SkirtDepth = 6f;

    /// <summary>Under the road the ground sits this far below the verge's foot, out of sight.</summary>
    private const float UnderRoad = 0.6f;

    /// <summary>The ground over a tunnel stays at least this far above the road.</summary>
    private const float TunnelCover = 11f;

    /// <summary>The ground under a bridge stays at least this far below the road.</summary>
    private const float BridgeClearance = 8f;

    /// <summary>Around a tunnel mouth the ground is left open this far to each side of the road and along it.</summary>
    private const float MouthOpening = 5f;

    private const float MouthLength = 14f;

    private readonly IReadOnlyList<(TrackDescription Description, TrackPath Path)> roads;
    private readonly TerrainStyle style;
    private RoadField? roadField;

    public TerrainBuilder(TrackDescription description, TrackPath path, TerrainStyle style)
        : this([(description, path)], style)
    {
    }

    /// <summary>The ground of several joined roads: the first is the track, the rest its branches.</summary>
    public TerrainBuilder(IReadOnlyList<(TrackDescription Description, TrackPath Path)> roads, TerrainStyle style)
    {
        this.roads = roads;
        this.style = style;
    }

    private RoadField Field => roadField ??= new RoadField([.. roads.Select(r => r.Path)], RoadSection.Reach + style.Blend);

    public float HeightAt(float x, float z)
    {
        var natural = style.Height(x, z);
        var (beyond, road, along, index) = Field.Nearest(x, z);
        if (float.IsInfinity(beyond))
        {
            return natural;
        }

        var foot = road - RoadSection.VergeDrop;
        if (Span(roads[index].Description, along) is { } span)
        {
            if (span.Kind == TrackSpanKind.Tunnel)
            {
                return MathF.Max(natural, road + TunnelCover);
            }

            if (span.Kind == TrackSpanKind.Bridge)
            {
                return MathF.Min(natural, road - BridgeClearance);
            }
        }

        if (beyond < RoadSection.Reach)
        {
            return foot - UnderRoad * Math.Clamp(1f - beyond / RoadSection.Reach, 0f, 1f) - 0.05f;
        }

        var t = Math.Clamp((beyond - RoadSection.Reach) / style.Blend, 0f, 1f);
        return float.Lerp(foot - 0.05f, natural, t * t * (3 - 2 * t));
    }

    /// <summary>Metres beyond the nearest road's edge (negative on a road; the field's reach at most): where
    /// dressing may stand without blocking a way.</summary>
    public float BeyondRoad(float x, float z) => Field.Nearest(x, z).Beyond;

    public void Build(Node parent)
    {
        var root = new Node("Terrain", parent);
        var material = new Material("Ground");
        material.SetTexture(Material.MainTex, style.Grain);
        var tiling = 1f / style.GrainSize;
        material.SetVector(Material.MainTexTiling, new Vector4(tiling, tiling, 0, 0));
        material.SetFloat(Material.Glossiness, 0.08f);
        material.EnableKeyword(Material.SideProjection);
        var min = Field.Min - new Vector2(Margin);
        var max = Field.Max + new Vector2(Margin);
        var across = (int)MathF.Ceiling((max.X - min.X) / ChunkSize);
        var down = (int)MathF.Ceiling((max.Y - min.Y) / ChunkSize);
        for (var bj = 0; bj < down; bj += BlockChunks)
        {
            for (var bi = 0; bi < across; bi += BlockChunks)
            {
                var corner = min + new Vector2(bi * ChunkSize, bj * ChunkSize);
                var size = new Vector2(Math.Min(BlockChunks, across - bi), Math.Min(BlockChunks, down - bj)) * ChunkSize;
                var block = Block(root, corner, size, material);
                for (var j = bj; j < Math.Min(down, bj + BlockChunks); j++)
                {
                    for (var i = bi; i < Math.Min(across, bi + BlockChunks); i++)
                    {
                        Chunk(root, min + new Vector2(i * ChunkSize, j * ChunkSize), material, block);
                    }
                }
            }
        }
    }

    private static TrackSpan? Span(TrackDescription description, float along)
    {
        foreach (var span in description.Spans)
        {
            if (span.Kind != TrackSpanKind.Open && span.Holds(along))
            {
                return span;
            }
        }

        return null;
    }

    /// <summary>The ground is left open at a tunnel's mouths, where the portal stands.</summary>
    private bool Open(float x, float z)
    {
        var (beyond, _, along, index) = Field.Nearest(x, z);
        if (beyond > MouthOpening)
        {
            return false;
        }

        foreach (var span in roads[index].Description.Spans)
        {
            if (span.Kind == TrackSpanKind.Tunnel
                && (MathF.Abs(along - span.From) < MouthLength || MathF.Abs(along - span.To) < MouthLength))
            {
                return true;
            }
        }

        return false;
    }

    /// <summary>
    /// A block's merged far levels. Its first band shows nothing of its own: while it is near, its chunks show.
    /// </summary>
    private LodGroup Block(Node root, Vector2 corner, Vector2 size, Material material)
    {
        var node = new Node($"Ground Far {corner.X:0} {corner.Y:0}", root) { Tag = style.GroundName };
        var bands = new List<LodBand> { new(Levels[FirstMergedLevel - 1].Distance, []) };
        for (var level = FirstMergedLevel; level < Levels.Length; level++)
        {
            var (cell, distance) = Levels[level];
            var part = new Node("Level " + level, node);
            var skirts = level < Levels.Length - 1;
            var renderer = part.Add(new MeshRenderer
            {
                Mesh = Drawn(() => Grid(corner, size, cell, skirts), later: null),
                SharedMaterial = material,
                CastShadows = false,
            });
            bands.Add(new LodBand(distance, [renderer]));
        }

        return node.Add(new LodGroup { Bands = bands });
    }

    private void Chunk(Node root, Vector2 corner, Material material, LodGroup block)
    {
        var node = new Node($"Ground {corner.X:0} {corner.Y:0}", root) { Tag = style.GroundName };
        var size = new Vector2(ChunkSize);
        var away = DistanceToRoads(corner);
        var meshes = new Mesh[Levels.Length];
        for (var level = Levels.Length - 1; level >= 0; level--)
        {
            var (cell, distance) = Levels[level];
            var skirts = level < Levels.Length - 1;
            var lazy = level < LazyLevels && away > (distance * HighestLodBias) + LazyMargin;
            meshes[level] = Drawn(() => Grid(corner, size, cell, skirts),
                later: lazy ? Slack(meshes[LazyLevels].Bounds) : null);
        }

        var solid = NearRoad(corner) ? Grid(corner, size, Levels[0].Cell, skirts: false) : null;
        var bands = new List<LodBand>();
        for (var level = 0; level < Levels.Length; level++)
        {
            var part = new Node("Level " + level, node);
            var renderer = part.Add(new MeshRenderer
            {
                Mesh = meshes[level],
                SharedMaterial = material,
                CastShadows = false,
            });
            bands.Add(new LodBand(Levels[level].Distance, [renderer]));
        }

        node.Add(new LodGroup { Bands = bands, Within = block, WithinBand = 0 });
        if (solid != null)
        {
            var collider = node.Add(new MeshCollider());
            collider.SetMesh(solid.Positions, solid.Indices);
        }
    }

    /// <summary>
    /// Ground made by <paramref name="make"/>, now, or when first drawn or read if it stands in
    /// <paramref name="later"/>'s box till then. Either way it keeps its vertices only until the GPU has them: it is
    /// only ever drawn, and making it again gives the same ground.
    /// </summary>
    private static Mesh Drawn(Func<Mesh> make, Bounds? later)
    {
        var mesh = later is { } box ? Mesh.Later("Ground", box, make) : make();
        mesh.LetGoOnceUploaded(make);
        return mesh;
    }

    private static Bounds Slack(Bounds coarse) =>
        new(coarse.Min - new Vector3(0f, LazySlack, 0f), coarse.Max + new Vector3(0f, LazySlack, 0f));

    /// <summary>About how far the nearest road comes to the chunk, from every few of its frames.</summary>
    private float DistanceToRoads(Vector2 corner)
    {
        var far = corner + new Vector2(ChunkSize);
        var nearest = float.PositiveInfinity;
        foreach (var (_, path) in roads)
        {
            var frames = path.Frames;
            for (var i = 0; i < frames.Count; i += FrameStride)
            {
                var p = new Vector2(frames[i].Position.X, frames[i].Position.Z);
                nearest = MathF.Min(nearest, Vector2.Distance(p, Vector2.Clamp(p, corner, far)));
            }
        }

        return nearest;
    }

    private bool NearRoad(Vector2 corner)
    {
        for (var z = 0f; z <= ChunkSize; z += ChunkSize / 4)
        {
            for (var x = 0f; x <= ChunkSize; x += ChunkSize / 4)
            {
                if (Field.At(corner.X + x, corner.Y + z).Beyond < SolidReach)
                {
                    return true;
                }
            }
        }

        return false;
    }

    private Mesh Grid(Vector2 corner, Vector2 size, float cell, bool skirts)
    {
        var n = (int)MathF.Round(size.X / cell);
        var m = (int)MathF.Round(size.Y / cell);
        var builder = new MeshBuilder();
        var heights = new float[(n + 3) * (m + 3)];
        float H(int i, int j) => heights[(j + 1) * (n + 3) + i + 1];
        for (var j = -1; j <= m + 1; j++)
        {
            for (var i = -1; i <= n + 1; i++)
            {
                heights[(j + 1) * (n + 3) + i + 1] = HeightAt(corner.X + i * cell, corner.Y + j * cell);
            }
        }

        var index = new int[(n + 1) * (m + 1)];
        for (var j = 0; j <= m; j++)
        {
            for (var i = 0; i <= n; i++)
            {
                var x = corner.X + i * cell;
                var z = corner.Y + j * cell;
                var p = new Vector3(x, H(i, j), z);
                var normal = Vector3.Normalize(new Vector3(
                    H(i - 1, j) - H(i + 1, j), 2f * cell, H(i, j - 1) - H(i, j + 1)));
                var (beyond, _, _) = Field.At(x, z);
                builder.Colour = style.Colour(p, normal.Y, beyond);
                index[j * (n + 1) + i] = builder.AddVertex(p, normal, new Vector2(x, z));
            }
        }

        for (var j = 0; j < m; j++)
        {
            for (var i = 0; i < n; i++)
            {
                var cx = corner.X + (i + 0.5f) * cell;
                var cz = corner.Y + (j + 0.5f) * cell;
                if (Open(cx, cz))
                {
                    continue;
                }

                var a = index[j * (n + 1) + i];
                var b = index[j * (n + 1) + i + 1];
                var c = index[(j + 1) * (n + 1) + i + 1];
                var d = index[(j + 1) * (n + 1) + i];
                builder.AddQuad(a, b, c, d, Vector3.UnitY);
            }
        }

        if (skirts)
        {
            Skirts(builder, index, n, m);
        }

        return builder.ToMesh("Ground");
    }

    /// <summary>A wall hanging down from each edge of an <paramref name="n"/> by <paramref name="m"/> grid, hiding
    /// cracks against a coarser neighbour.</summary>
    private static void Skirts(MeshBuilder builder, int[] index, int n, int m)
    {
        void Edge(int count, Func<int, int> at, Vector3 outward)
        {
            var top = new int[count + 1];
            var bottom = new int[count + 1];
            for (var k = 0; k <= count; k++)
            {
                top[k] = at(k);
            }

            var positions = new Vector3[count + 1];
            for (var k = 0; k <= count; k++)
            {
                positions[k] = builder.PositionOf(top[k]);
                builder.Colour = builder.ColourOf(top[k]);
                bottom[k] = builder.AddVertex(positions[k] - new Vector3(0, SkirtDepth, 0), Vector3.UnitY,
                    builder.UvOf(top[k]));
            }

            for (var k = 0; k < count; k++)
            {
                builder.AddQuad(top[k], top[k + 1], bottom[k + 1], bottom[k], outward);
            }
        }

        Edge(n, k => index[k], -Vector3.UnitZ);
        Edge(n, k => index[m * (n + 1) + k], Vector3.UnitZ);
        Edge(m, k => index[k * (n + 1)], -Vector3.UnitX);
        Edge(m, k => index[k * (n + 1) + n], Vector3.UnitX);
    }
}
