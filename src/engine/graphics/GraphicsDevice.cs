using System.Collections.Concurrent;
using Silk.NET.OpenGL;

namespace Zenvale.Engine.Graphics;

/// <summary>
/// The GL context the renderer draws with. Every GPU object the renderer makes goes through here, so the count of
/// live objects is known, and objects let go of on another thread are deleted on the GL thread at the next frame.
/// </summary>
public sealed class GraphicsDevice
{
    private const uint MaxAnisotropyParameter = 0x84FF;
    private const TextureUnit UploadUnit = TextureUnit.Texture7;

    /// <summary>
    /// The device whose context GL calls on this thread go to: the one made last, or the last to start a frame.
    /// GL names belong to a context, so an object of another device is never deleted through this one.
    /// </summary>
    [ThreadStatic]
    private static GraphicsDevice? current;

    private readonly ConcurrentQueue<(GpuObjectKind Kind, uint Id)> doomed = new();
    private readonly int threadId;
    private int liveObjects;
    private int objectsMade;
    private int programsMade;

    public GraphicsDevice(GL gl)
    {
        Gl = gl;
        threadId = Environment.CurrentManagedThreadId;
        current = this;
        var extensions = gl.GetInteger(GetPName.NumExtensions);
        for (var i = 0; i < extensions; i++)
        {
            var name = gl.GetStringS(StringName.Extensions, (uint)i);
            if (name.EndsWith("texture_filter_anisotropic", StringComparison.Ordinal))
            {
                gl.GetFloat((GetPName)MaxAnisotropyParameter, out var max);
                MaxAnisotropy = max;
            }
        }

        _ = gl.GetError();
    }

    public GL Gl { get; }

    /// <summary>Buffers, vertex arrays, textures, framebuffers, renderbuffers and programs alive now.</summary>
    public int LiveObjects => Volatile.Read(ref liveObjects);

    /// <summary>GPU objects made since the context opened: one made during a race shows a first use there.</summary>
    public int ObjectsMade => Volatile.Read(ref objectsMade);

    /// <summary>Shader programs made since the context opened, each a compile and link.</summary>
    public int ProgramsMade => Volatile.Read(ref programsMade);

    /// <summary>The largest anisotropic filtering the context offers; 0 when it offers none.</summary>
    public float MaxAnisotropy { get; }

    public bool OnGlThread => Environment.CurrentManagedThreadId == threadId;

    /// <summary>
    /// Binds a texture for uploading on a unit no draw samples from, so making a texture never disturbs the
    /// textures already bound for drawing.
    /// </summary>
    internal void BindForUpload(uint texture)
    {
        Gl.ActiveTexture(UploadUnit);
        Gl.BindTexture(TextureTarget.Texture2D, texture);
    }

    internal void EndUpload()
    {
        Gl.BindTexture(TextureTarget.Texture2D, 0);
        Gl.ActiveTexture(TextureUnit.Texture0);
    }

    internal uint Create(GpuObjectKind kind)
    {
        var id = kind switch
        {
            GpuObjectKind.Buffer => Gl.GenBuffer(),
            GpuObjectKind.VertexArray => Gl.GenVertexArray(),
            GpuObjectKind.Texture => Gl.GenTexture(),
            GpuObjectKind.Framebuffer => Gl.GenFramebuffer(),
            GpuObjectKind.Renderbuffer => Gl.GenRenderbuffer(),
            _ => Gl.CreateProgram(),
        };
        Interlocked.Increment(ref liveObjects);
        Interlocked.Increment(ref objectsMade);
        if (kind == GpuObjectKind.Program)
        {
            Interlocked.Increment(ref programsMade);
        }

        return id;
    }

    /// <summary>
    /// Deletes now on the GL thread while this device's context is the current one, otherwise at the start of its
    /// next frame: an object moving to another window is let go of there, never under the same name in the other.
    /// A device that draws no more frames keeps its objects until its context goes, and they with it.
    /// </summary>
    internal void Delete(GpuObjectKind kind, uint id)
    {
        if (id == 0)
        {
            return;
        }

        if (!OnGlThread || current != this)
        {
            doomed.Enqueue((kind, id));
            return;
        }

        DeleteNow(kind, id);
    }

    /// <summary>Starts a frame of this device's context: it is the current one from now on.</summary>
    internal void CollectGarbage()
    {
        current = this;
        while (doomed.TryDequeue(out var item))
        {
            DeleteNow(item.Kind, item.Id);
        }
    }

    private void DeleteNow(GpuObjectKind kind, uint id)
    {
        switch (kind)
        {
            case GpuObjectKind.Buffer:
                Gl.DeleteBuffer(id);
                break;
            case GpuObjectKind.VertexArray:
                Gl.DeleteVertexArray(id);
                break;
            case GpuObjectKind.Texture:
                Gl.DeleteTexture(id);
                break;
            case GpuObjectKind.Framebuffer:
                Gl.DeleteFramebuffer(id);
                break;
            case GpuObjectKind.Renderbuffer:
                Gl.DeleteRenderbuffer(id);
                break;
            default:
                Gl.DeleteProgram(id);
                break;
        }

        Interlocked.Decrement(ref liveObjects);
    }
}
