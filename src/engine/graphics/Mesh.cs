using System.Buffers;
using System.Numerics;
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Silk.NET.OpenGL;

namespace Zenvale.Engine.Graphics;

/// <summary>
/// Triangles with positions, normals, uvs, colours and optional tangents, in submeshes of 32-bit indices.
/// The GPU copy is made lazily on the GL thread the first time the mesh is drawn and again after any change;
/// the mesh keeps its data, so it can be drawn again after its GPU copy was freed. A mesh made
/// <see cref="Later"/> has no data until it is first drawn or read; one <see cref="Streamed"/> keeps none; one told
/// to <see cref="LetGoOnceUploaded"/> keeps its data only until the GPU has it.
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

    /// <summary>
    /// A mesh that <paramref name="build"/> builds straight onto the GPU whenever it is uploaded, as one submesh,
    /// keeping no copy of its data in memory: for scenery drawn only when a view comes near, built often enough
    /// that a kept copy or a fresh one each time would cost more than building it again. <paramref name="bounds"/>
    /// stand in for its box, which grows to hold what was built. Reading its data builds a copy that it keeps.
    /// </summary>
    public static Mesh Streamed(string name, Bounds bounds, Action<MeshBuilder> build)
    {
        ArgumentNullException.ThrowIfNull(build);
        var mesh = new Mesh(name) { Bounds = bounds, streaming = build };
        mesh.subMeshes.Add(new SubMesh(0, 0));
        return mesh;
    }

    /// <summary>
    /// From now on the mesh lets its data go each time the GPU has taken it, and <paramref name="remake"/> makes the
    /// same data again whenever it is read or must be uploaded once more: for scenery built once and then only drawn,
    /// which software GL already keeps a copy of. Its box, counts and runs of indices stay. Data given to the mesh
    /// outright ends this.
    /// </summary>
    public void LetGoOnceUploaded(Func<Mesh> remake)
    {
        ArgumentNullException.ThrowIfNull(remake);
        this.remake = remake;
    }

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

    /// <summary>Makes or refreshes the GPU copy; call on the GL thread. Returns the vertex array to draw.</summary>
    internal uint Upload(GraphicsDevice gpu)
    {
        if (!dirty && vao != 0 && device == gpu)
        {
            return vao;
        }

        if (streaming == null)
        {
            MakeNow();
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
        if (streaming != null)
        {
            Stream(gl, streaming);
        }
        else
        {
            UploadData(gl);
        }

        VertexLayout.Describe(gl);
        gl.BindVertexArray(0);
        dirty = false;
        if (remake != null && streaming == null)
        {
            LetGo();
        }

        return vao;
    }

    /// <summary>Drops the data the GPU now holds a copy of, keeping what drawing it needs.</summary>
    private void LetGo()
    {
        goneVertices = VertexCount;
        goneIndices = TriangleCount * 3;
        positions = [];
        normals = [];
        uvs = [];
        colours = [];
        tangents = [];
        indices = [];
        liveVertices = -1;
        liveIndices = -1;
        making = remake;
    }

    /// <summary>The mesh keeps its data from now on: it was given data of its own.</summary>
    private void Keep()
    {
        remake = null;
        goneVertices = -1;
        goneIndices = -1;
    }

    private void UploadData(GL gl)
    {
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, vertexBuffer);
        // The interleaved copy lives only until GL has taken it: meshes remade every frame (particles, skid marks)
        // would otherwise throw away a vertex buffer's worth of bytes each time.
        var vertexCount = liveVertices >= 0 ? liveVertices : positions.Length;
        var length = vertexCount * BytesPerVertex;
        var data = ArrayPool<byte>.Shared.Rent(length);
        try
        {
            Interleave(data, positions.AsSpan(0, vertexCount), normals, uvs, colours);
            gl.BufferData<byte>(BufferTargetARB.ArrayBuffer, data.AsSpan(0, length), BufferUsageARB.StaticDraw);
        }
        finally
        {
            ArrayPool<byte>.Shared.Return(data);
        }

        gl.BindBuffer(BufferTargetARB.ElementArrayBuffer, indexBuffer);
        var indexCount = liveIndices >= 0 ? liveIndices : indices.Length;
        gl.BufferData<int>(BufferTargetARB.ElementArrayBuffer, indices.AsSpan(0, indexCount), BufferUsageARB.StaticDraw);
    }

    /// <summary>Builds a streamed mesh in this thread's scratch builder and sends it to GL from there; only the
    /// counts, the one submesh and the box stay.</summary>
    private void Stream(GL gl, Action<MeshBuilder> build)
    {
        var builder = MeshBuilder.Scratch;
        builder.Clear();
        try
        {
            build(builder);
            var positionSpan = builder.PositionSpan;
            var vertexCount = positionSpan.Length;
            var length = vertexCount * BytesPerVertex;
            var indexCount = 0;
            foreach (var list in builder.IndexLists)
            {
                indexCount += list.Count;
            }

            var data = ArrayPool<byte>.Shared.Rent(Math.Max(length, indexCount * sizeof(int)));
            try
            {
                Interleave(data, positionSpan, builder.NormalSpan, builder.UvSpan, builder.ColourSpan);
                gl.BindBuffer(BufferTargetARB.ArrayBuffer, vertexBuffer);
                gl.BufferData<byte>(BufferTargetARB.ArrayBuffer, data.AsSpan(0, length), BufferUsageARB.StaticDraw);
                var at = 0;
                var all = MemoryMarshal.Cast<byte, int>(data.AsSpan(0, indexCount * sizeof(int)));
                foreach (var list in builder.IndexLists)
                {
                    CollectionsMarshal.AsSpan(list).CopyTo(all[at..]);
                    at += list.Count;
                }

                gl.BindBuffer(BufferTargetARB.ElementArrayBuffer, indexBuffer);
                gl.BufferData<int>(BufferTargetARB.ElementArrayBuffer, all, BufferUsageARB.StaticDraw);
            }
            finally
            {
                ArrayPool<byte>.Shared.Return(data);
            }

            var box = Bounds.Empty;
            foreach (var p in positionSpan)
            {
                box = box.Encapsulate(p);
            }

            streamedVertices = vertexCount;
            streamedIndices = indexCount;
            subMeshes[0] = new SubMesh(0, indexCount);
            Bounds = Bounds.Encapsulate(box);
        }
        finally
        {
            builder.Clear();
        }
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
        if (streaming is { } build)
        {
            // Its data is read: built once more into arrays of its own, it is an ordinary mesh from now on.
            streaming = null;
            var builder = new MeshBuilder();
            build(builder);
            Adopt(builder.ToMesh(Name));
        }
        else if (making is { } make)
        {
            making = null;
            Adopt(make());
        }
    }

    private void Adopt(Mesh made)
    {
        positions = made.Positions;
        normals = made.Normals;
        uvs = made.Uvs;
        colours = made.Colours;
        tangents = made.Tangents;
        indices = made.Indices;
        subMeshes.Clear();
        subMeshes.AddRange(made.SubMeshes);
        goneVertices = -1;
        goneIndices = -1;
        dirty = true;
        Bounds = Bounds.Encapsulate(made.Bounds);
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

    private static void Interleave(byte[] data, ReadOnlySpan<Vector3> positions, ReadOnlySpan<Vector3> normals,
        ReadOnlySpan<Vector2> uvs, ReadOnlySpan<Vector4> colours)
    {
        for (var i = 0; i < positions.Length; i++)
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
