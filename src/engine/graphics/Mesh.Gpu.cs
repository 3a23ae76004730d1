using System.Buffers;
using System.Numerics;
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Silk.NET.OpenGL;

namespace Zenvale.Engine.Graphics;

/// <summary>The mesh's GPU copy: made on the GL thread when first drawn and after a change, freed when its last
/// renderer goes.</summary>
public sealed partial class Mesh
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
