using System.Numerics;

namespace Zenvale.Engine.Graphics;

/// <summary>
/// Triangles with positions, normals, uvs, colours and optional tangents, in submeshes of 32-bit indices.
/// The GPU copy is made lazily on the GL thread the first time the mesh is drawn and again after any change;
/// the mesh keeps its data, so it can be drawn again after its GPU copy was freed. A mesh made
/// <see cref="Later"/> has no data until it is first drawn or read; one <see cref="Streamed"/> keeps none; one told
/// to <see cref="LetGoOnceUploaded"/> keeps its data only until the GPU has it.
/// </summary>
public sealed partial class Mesh : IDisposable
{
    private Vector3[] positions = [];
    private Vector3[] normals = [];
    private Vector2[] uvs = [];
    private Vector4[] colours = [];
    private Vector4[] tangents = [];
    private int[] indices = [];
    private readonly List<SubMesh> subMeshes = [];
    private GraphicsDevice? device;
    private uint vao;
    private uint vertexBuffer;
    private uint indexBuffer;
    private bool dirty = true;
    private int users;
    private Func<Mesh>? making;

    // For a mesh that lets its data go once uploaded: how to make it again, and its counts while it is gone.
    private Func<Mesh>? remake;
    private int goneVertices = -1;
    private int goneIndices = -1;

    // For a mesh built straight onto the GPU: how it is built, and how many vertices and indices it had there.
    private Action<MeshBuilder>? streaming;
    private int streamedVertices;
    private int streamedIndices;

    // With reused arrays, how many of their vertices and indices are in use; -1 when all are.
    private int liveVertices = -1;
    private int liveIndices = -1;

    private Bounds bounds = Bounds.Empty;

    public Mesh(string name = "Mesh") => Name = name;

    public string Name { get; set; }

    public Vector3[] Positions
    {
        get
        {
            MakeNow();
            return positions;
        }
        set
        {
            Change(ref positions, value);
            RecalculateBounds();
        }
    }

    public Vector3[] Normals
    {
        get
        {
            MakeNow();
            return normals;
        }
        set => Change(ref normals, value);
    }

    public Vector2[] Uvs
    {
        get
        {
            MakeNow();
            return uvs;
        }
        set => Change(ref uvs, value);
    }

    /// <summary>Vertex colours in linear light; white when empty.</summary>
    public Vector4[] Colours
    {
        get
        {
            MakeNow();
            return colours;
        }
        set => Change(ref colours, value);
    }

    /// <summary>Optional: xyz along u, w the handedness of v.</summary>
    public Vector4[] Tangents
    {
        get
        {
            MakeNow();
            return tangents;
        }
        set => Change(ref tangents, value);
    }

    /// <summary>All indices; the submeshes are runs of them. Setting them makes one submesh of all.</summary>
    public int[] Indices
    {
        get
        {
            MakeNow();
            return indices;
        }
        set
        {
            Change(ref indices, value);
            subMeshes.Clear();
            subMeshes.Add(new SubMesh(0, value.Length));
        }
    }

    /// <summary>The runs of indices, one a material. A mesh built straight onto the GPU has one, empty until its
    /// first upload.</summary>
    public IReadOnlyList<SubMesh> SubMeshes
    {
        get
        {
            // A mesh that let its data go keeps its runs of indices.
            if (streaming == null && goneVertices < 0)
            {
                MakeNow();
            }

            return subMeshes;
        }
    }

    public Bounds Bounds
    {
        get => bounds;
        private set
        {
            if (value == bounds)
            {
                return;
            }

            bounds = value;
            BoundsVersion++;
            if (InLodGroup)
            {
                LodGroup.MeshBoundsChanged();
            }
        }
    }

    /// <summary>Drawn by a level-of-detail group, whose box round its renderers follows this mesh's box.</summary>
    internal bool InLodGroup { get; set; }

    /// <summary>Counts the changes of <see cref="Bounds"/>, for boxes worked out from it.</summary>
    internal int BoundsVersion { get; private set; }

    public int VertexCount => streaming != null ? streamedVertices
        : goneVertices >= 0 ? goneVertices
        : liveVertices >= 0 ? liveVertices : positions.Length;

    public int TriangleCount => (streaming != null ? streamedIndices
        : goneIndices >= 0 ? goneIndices
        : liveIndices >= 0 ? liveIndices : indices.Length) / 3;

    /// <summary>The mesh holds none of its data now; <see cref="LetGoOnceUploaded"/> made it let it go.</summary>
    public bool DataLetGo => goneVertices >= 0;

    public bool IsUploaded => vao != 0;

    /// <summary>Replaces the indices with one submesh per list, in order.</summary>
    public void SetSubMeshes(IReadOnlyList<int[]> lists)
    {
        var all = new List<int>();
        MakeNow();
        making = null;
        Keep();
        subMeshes.Clear();
        foreach (var list in lists)
        {
            subMeshes.Add(new SubMesh(all.Count, list.Length));
            all.AddRange(list);
        }

        indices = [.. all];
        liveIndices = -1;
        dirty = true;
    }

    public void RecalculateBounds()
    {
        var b = Bounds.Empty;
        var count = liveVertices >= 0 ? liveVertices : positions.Length;
        for (var i = 0; i < count; i++)
        {
            b = b.Encapsulate(positions[i]);
        }

        Bounds = b;
    }

    /// <summary>
    /// Takes arrays that are kept and refilled frame after frame, of which only the first vertices and indices are in
    /// use, as one submesh: a mesh remade every frame (particles) allocates nothing once its arrays are big enough.
    /// </summary>
    internal void SetReused(Vector3[] p, Vector2[] uv, Vector4[] c, int[] i, int vertexCount, int indexCount)
    {
        Keep();
        positions = p;
        normals = [];
        uvs = uv;
        colours = c;
        tangents = [];
        indices = i;
        liveVertices = vertexCount;
        liveIndices = indexCount;
        subMeshes.Clear();
        subMeshes.Add(new SubMesh(0, indexCount));
        dirty = true;
        RecalculateBounds();
    }

    /// <summary>
    /// Smooth normals, except across edges sharper than <paramref name="creaseDegrees"/>, where vertices are split
    /// so each side keeps its own normal.
    /// </summary>
    public void RecalculateNormals(float creaseDegrees = 180f) => MeshNormals.Recalculate(this, creaseDegrees);

    internal void ReplaceVertices(Vector3[] p, Vector3[] n, Vector2[] uv, Vector4[] c, Vector4[] t, int[] i)
    {
        making = null;
        Keep();
        positions = p;
        normals = n;
        uvs = uv;
        colours = c;
        tangents = t;
        indices = i;
        liveVertices = -1;
        liveIndices = -1;
        dirty = true;
        RecalculateBounds();
    }

    private void Change<T>(ref T[] field, T[] value)
    {
        // Data given outright replaces data still to be made.
        making = null;
        streaming = null;
        Keep();
        field = value;
        liveVertices = -1;
        liveIndices = -1;
        dirty = true;
    }
}
