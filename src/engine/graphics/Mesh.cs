using System.Buffers;
using System.Numerics;
using System.Runtime.CompilerServices;
using Silk.NET.OpenGL;

namespace Zenvale.Engine.Graphics;

/// <summary>
/// Triangles with positions, normals, uvs, colours and optional tangents, in submeshes of 32-bit indices.
/// The GPU copy is made lazily on the GL thread the first time the mesh is drawn and again after any change;
/// the mesh keeps its data, so it can be drawn again after its GPU copy was freed. A mesh made
/// <see cref="Later"/> has no data until it is first drawn or read.
/// </summary>
public sealed class Mesh : IDisposable
{
    /// <summary>
    /// A vertex on the GPU: position and uv as floats, normal and colour as half floats. Software GL keeps every
    /// buffer in system memory, so this is what each drawn vertex costs there. Tangents stay with the mesh's data:
    /// no shader reads them.
    /// </summary>
    internal const int BytesPerVertex = 36;

    internal const int NormalOffset = 12;
    internal const int UvOffset = 20;
    internal const int ColourOffset = 28;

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

    public IReadOnlyList<SubMesh> SubMeshes
    {
        get
        {
            MakeNow();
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

    public int VertexCount => liveVertices >= 0 ? liveVertices : positions.Length;

    public int TriangleCount => (liveIndices >= 0 ? liveIndices : indices.Length) / 3;

    public bool IsUploaded => vao != 0;

    /// <summary>
    /// A mesh whose data <paramref name="make"/> builds the first time the mesh is drawn or its data is read: for
    /// scenery that only some views come close enough to draw, whose vertices would otherwise sit in memory unused.
    /// <paramref name="bounds"/> stand in for its box until then, for culling and levels of detail, and the box
    /// never shrinks once the data is made, so a level-of-detail choice doesn't jump when it is.
    /// </summary>
    public static Mesh Later(string name, Bounds bounds, Func<Mesh> make)
    {
        ArgumentNullException.ThrowIfNull(make);
        return new Mesh(name) { Bounds = bounds, making = make };
    }

    /// <summary>Replaces the indices with one submesh per list, in order.</summary>
    public void SetSubMeshes(IReadOnlyList<int[]> lists)
    {
        var all = new List<int>();
        making = null;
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

    /// <summary>Makes or refreshes the GPU copy; call on the GL thread. Returns the vertex array to draw.</summary>
    internal uint Upload(GraphicsDevice gpu)
    {
        MakeNow();
        if (!dirty && vao != 0 && device == gpu)
        {
            return vao;
        }

        if (device != null && device != gpu)
        {
            FreeGpu();
        }

        device = gpu;
        var gl = gpu.Gl;
        if (vao == 0)
        {
            vao = gpu.Create(GpuObjectKind.VertexArray);
            vertexBuffer = gpu.Create(GpuObjectKind.Buffer);
            indexBuffer = gpu.Create(GpuObjectKind.Buffer);
        }

        gl.BindVertexArray(vao);
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, vertexBuffer);
        // The interleaved copy lives only until GL has taken it: meshes remade every frame (particles, skid marks)
        // would otherwise throw away a vertex buffer's worth of bytes each time.
        var vertexCount = liveVertices >= 0 ? liveVertices : positions.Length;
        var length = vertexCount * BytesPerVertex;
        var data = ArrayPool<byte>.Shared.Rent(length);
        try
        {
            Interleave(data, vertexCount);
            gl.BufferData<byte>(BufferTargetARB.ArrayBuffer, data.AsSpan(0, length), BufferUsageARB.StaticDraw);
        }
        finally
        {
            ArrayPool<byte>.Shared.Return(data);
        }

        gl.BindBuffer(BufferTargetARB.ElementArrayBuffer, indexBuffer);
        var indexCount = liveIndices >= 0 ? liveIndices : indices.Length;
        gl.BufferData<int>(BufferTargetARB.ElementArrayBuffer, indices.AsSpan(0, indexCount), BufferUsageARB.StaticDraw);
        VertexLayout.Describe(gl);
        gl.BindVertexArray(0);
        dirty = false;
        return vao;
    }

    /// <summary>A renderer started drawing this mesh.</summary>
    internal void Retain() => users++;

    /// <summary>A renderer stopped drawing this mesh; the last one frees the GPU copy.</summary>
    internal void Release()
    {
        users = Math.Max(0, users - 1);
        if (users == 0)
        {
            FreeGpu();
        }
    }

    /// <summary>Frees the GPU copy; the data stays.</summary>
    public void Dispose() => FreeGpu();

    private void FreeGpu()
    {
        if (device == null)
        {
            return;
        }

        device.Delete(GpuObjectKind.VertexArray, vao);
        device.Delete(GpuObjectKind.Buffer, vertexBuffer);
        device.Delete(GpuObjectKind.Buffer, indexBuffer);
        vao = 0;
        vertexBuffer = 0;
        indexBuffer = 0;
        device = null;
        dirty = true;
    }

    private void MakeNow()
    {
        if (making is not { } make)
        {
            return;
        }

        making = null;
        var made = make();
        positions = made.Positions;
        normals = made.Normals;
        uvs = made.Uvs;
        colours = made.Colours;
        tangents = made.Tangents;
        indices = made.Indices;
        subMeshes.Clear();
        subMeshes.AddRange(made.SubMeshes);
        dirty = true;
        Bounds = Bounds.Encapsulate(made.Bounds);
    }

    private void Change<T>(ref T[] field, T[] value)
    {
        // Data given outright replaces data still to be made.
        making = null;
        field = value;
        liveVertices = -1;
        liveIndices = -1;
        dirty = true;
    }

    private void Interleave(byte[] data, int count)
    {
        for (var i = 0; i < count; i++)
        {
            var o = i * BytesPerVertex;
            var n = i < normals.Length ? normals[i] : Vector3.UnitY;
            var uv = i < uvs.Length ? uvs[i] : Vector2.Zero;
            var c = i < colours.Length ? colours[i] : Vector4.One;
            Unsafe.WriteUnaligned(ref data[o], positions[i]);
            Unsafe.WriteUnaligned(ref data[o + NormalOffset], new HalfVector((Half)n.X, (Half)n.Y, (Half)n.Z, Half.Zero));
            Unsafe.WriteUnaligned(ref data[o + UvOffset], uv);
            Unsafe.WriteUnaligned(ref data[o + ColourOffset], new HalfVector((Half)c.X, (Half)c.Y, (Half)c.Z, (Half)c.W));
        }
    }

    private readonly record struct HalfVector(Half X, Half Y, Half Z, Half W);
}
