/*
 * Owns the GL objects behind a picture that can be drawn into and then sampled. Nothing is made
 * until Bind or Prepare calls Create, and Dispose deletes it all, after which either call makes it
 * afresh without the old contents. With multisampling, drawing goes to separate renderbuffers, so
 * the order is Bind, draw, Resolve, then sample the texture from Prepare. Without it, drawing
 * lands in that texture directly.
 */
using Silk.NET.OpenGL;

namespace Zenvale.Engine.Graphics;

/// <summary>
/// A colour picture with a depth buffer to draw into, optionally multisampled: drawing goes to the samples and
/// <see cref="Resolve"/> averages them into the picture that materials sample.
/// </summary>
public sealed class RenderTarget : Texture
{
    private readonly int width;
    private readonly int height;
    /// <summary>
    /// The device that made the current objects and must delete them; null while there are none.
    /// </summary>
    private GraphicsDevice? device;
    private uint resolveFramebuffer;
    private uint colourTexture;
    private uint depthBuffer;
    private uint msaaFramebuffer;
    private uint msaaColour;
    private uint msaaDepth;

    public RenderTarget(int width, int height, bool hdr = false, int msaa = 0, bool linearFilter = true)
    {
        // A framebuffer attachment of zero size is incomplete, so an empty request still gets one
        // pixel.
        this.width = Math.Max(1, width);
        this.height = Math.Max(1, height);
        Hdr = hdr;
        // Other counts mean no multisampling: 3 becomes 0.
        Msaa = msaa is 2 or 4 or 8 ? msaa : 0;
        LinearFilter = linearFilter;
    }

    public override int Width => width;

    public override int Height => height;

    /// <summary>Half floats per channel, for light brighter than white.</summary>
    public bool Hdr { get; }

    /// <summary>Samples per pixel, 0 for none.</summary>
    public int Msaa { get; }

    public bool LinearFilter { get; }

    /// <summary>
    /// Rounds the sample count as the constructor does, so asking for 3 matches a target that
    /// settled on 0 rather than looking like a change.
    /// </summary>
    internal bool Matches(int w, int h, bool hdr, int msaa) =>
        w == width && h == height && hdr == Hdr && (msaa is 2 or 4 or 8 ? msaa : 0) == Msaa;

    /// <summary>Binds the framebuffer drawing goes to and sets the viewport to all of it.</summary>
    internal void Bind(GraphicsDevice gpu)
    {
        // Has to come before the binding below, since making the objects ends with framebuffer 0
        // bound.
        Create(gpu);
        var gl = gpu.Gl;
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, Msaa > 0 ? msaaFramebuffer : resolveFramebuffer);
        gl.Viewport(0, 0, (uint)width, (uint)height);
    }

    /// <summary>Averages the samples into the picture; nothing to do without multisampling.</summary>
    internal void Resolve(GraphicsDevice gpu)
    {
        // A zero framebuffer means the target was never created or has been disposed, so there are
        // no samples to average.
        if (Msaa == 0 || msaaFramebuffer == 0)
        {
            return;
        }

        var gl = gpu.Gl;
        gl.BindFramebuffer(FramebufferTarget.ReadFramebuffer, msaaFramebuffer);
        gl.BindFramebuffer(FramebufferTarget.DrawFramebuffer, resolveFramebuffer);
        // Only colour is copied; depth stays with the samples. The two rectangles are the same
        // size, as GL requires when reading from a multisampled framebuffer.
        gl.BlitFramebuffer(0, 0, width, height, 0, 0, width, height, ClearBufferMask.ColorBufferBit,
            BlitFramebufferFilter.Nearest);
        // Neither this target nor the earlier one is bound afterwards, so callers must bind where
        // they draw next.
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, 0);
    }

    /// <summary>
    /// Zero until Bind or Prepare has created the objects.
    /// </summary>
    internal uint ResolveFramebuffer => resolveFramebuffer;

    /// <summary>
    /// With multisampling the texture holds what the last Resolve put there, not later drawing. A
    /// first call also changes the framebuffer binding, through Create.
    /// </summary>
    internal override uint Prepare(GraphicsDevice gpu)
    {
        Create(gpu);
        return colourTexture;
    }

    public override void Dispose()
    {
        if (device == null)
        {
            return;
        }

        device.Delete(GpuObjectKind.Framebuffer, resolveFramebuffer);
        device.Delete(GpuObjectKind.Texture, colourTexture);
        device.Delete(GpuObjectKind.Renderbuffer, depthBuffer);
        device.Delete(GpuObjectKind.Framebuffer, msaaFramebuffer);
        device.Delete(GpuObjectKind.Renderbuffer, msaaColour);
        device.Delete(GpuObjectKind.Renderbuffer, msaaDepth);
        // Cleared names and a null device make a second Dispose do nothing and let the next Create
        // start over.
        resolveFramebuffer = colourTexture = depthBuffer = msaaFramebuffer = msaaColour = msaaDepth = 0;
        device = null;
    }

    private unsafe void Create(GraphicsDevice gpu)
    {
        if (device == gpu && resolveFramebuffer != 0)
        {
            return;
        }

        // Runs while the field still names the old device, so objects are deleted on the one that
        // made them when a target moves to another.
        Dispose();
        device = gpu;
        var gl = gpu.Gl;
        var colourFormat = Hdr ? InternalFormat.Rgba16f : InternalFormat.Rgba8;
        colourTexture = gpu.Create(GpuObjectKind.Texture);
        gpu.BindForUpload(colourTexture);
        // Null pixels reserve storage only; the contents are undefined until something is cleared
        // or drawn.
        gl.TexImage2D(TextureTarget.Texture2D, 0, colourFormat, (uint)width, (uint)height, 0, PixelFormat.Rgba,
            Hdr ? PixelType.HalfFloat : PixelType.UnsignedByte, null);
        // GL's default minifying filter expects mipmaps, which this texture lacks, so leaving it
        // unset would make the texture incomplete.
        var f = LinearFilter ? (int)GLEnum.Linear : (int)GLEnum.Nearest;
        gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureMinFilter, f);
        gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureMagFilter, f);
        gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureWrapS, (int)GLEnum.ClampToEdge);
        gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureWrapT, (int)GLEnum.ClampToEdge);
        gpu.EndUpload();

        resolveFramebuffer = gpu.Create(GpuObjectKind.Framebuffer);
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, resolveFramebuffer);
        gl.FramebufferTexture2D(FramebufferTarget.Framebuffer, FramebufferAttachment.ColorAttachment0,
            TextureTarget.Texture2D, colourTexture, 0);
        // Depth goes only on the framebuffer that is drawn to; with multisampling the resolve side
        // receives colour alone.
        if (Msaa == 0)
        {
            depthBuffer = gpu.Create(GpuObjectKind.Renderbuffer);
            gl.BindRenderbuffer(RenderbufferTarget.Renderbuffer, depthBuffer);
            gl.RenderbufferStorage(RenderbufferTarget.Renderbuffer, InternalFormat.Depth24Stencil8, (uint)width,
                (uint)height);
            gl.FramebufferRenderbuffer(FramebufferTarget.Framebuffer, FramebufferAttachment.DepthStencilAttachment,
                RenderbufferTarget.Renderbuffer, depthBuffer);
        }
        else
        {
            msaaFramebuffer = gpu.Create(GpuObjectKind.Framebuffer);
            msaaColour = gpu.Create(GpuObjectKind.Renderbuffer);
            msaaDepth = gpu.Create(GpuObjectKind.Renderbuffer);
            gl.BindFramebuffer(FramebufferTarget.Framebuffer, msaaFramebuffer);
            gl.BindRenderbuffer(RenderbufferTarget.Renderbuffer, msaaColour);
            // Same colour format as the texture, which the resolving blit needs, and the same
            // sample count as the depth buffer below, without which the framebuffer would be
            // incomplete.
            gl.RenderbufferStorageMultisample(RenderbufferTarget.Renderbuffer, (uint)Msaa, colourFormat,
                (uint)width, (uint)height);
            gl.FramebufferRenderbuffer(FramebufferTarget.Framebuffer, FramebufferAttachment.ColorAttachment0,
                RenderbufferTarget.Renderbuffer, msaaColour);
            gl.BindRenderbuffer(RenderbufferTarget.Renderbuffer, msaaDepth);
            gl.RenderbufferStorageMultisample(RenderbufferTarget.Renderbuffer, (uint)Msaa,
                InternalFormat.Depth24Stencil8, (uint)width, (uint)height);
            gl.FramebufferRenderbuffer(FramebufferTarget.Framebuffer, FramebufferAttachment.DepthStencilAttachment,
                RenderbufferTarget.Renderbuffer, msaaDepth);
        }

        // Asked before unbinding, because it reports on whichever framebuffer is bound: the
        // multisampled one if there is one, otherwise the texture's.
        var status = gl.CheckFramebufferStatus(FramebufferTarget.Framebuffer);
        gl.BindRenderbuffer(RenderbufferTarget.Renderbuffer, 0);
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, 0);
        if (status != GLEnum.FramebufferComplete)
        {
            throw new InvalidOperationException($"The GPU cannot draw into a {width}×{height} picture ({status}).");
        }
    }
}
