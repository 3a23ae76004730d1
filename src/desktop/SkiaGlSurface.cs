using System.Diagnostics;
using Silk.NET.OpenGL;
using SkiaSharp;

namespace Zenvale.Desktop;

/// <summary>
/// The interface canvas drawn straight into the window's default framebuffer through the window's own
/// GL context. The surface is rebuilt when the drawable size changes.
/// </summary>
public sealed class SkiaGlSurface : IDisposable
{
    private const int StencilBits = 8;
    private const int SampleCount = 0;
    private const uint Rgba8 = 0x8058;

    /// <summary>
    /// Skia keeps the GPU copies of pictures it has drawn up to this many bytes, in system memory under software GL.
    /// The interface draws far less in a frame; beyond it, the pictures used longest ago go first.
    /// </summary>
    private const long CacheLimitBytes = 48L * 1024 * 1024;

    /// <summary>Pictures not drawn for this long leave the cache: a scene's pictures go soon after it does.</summary>
    private static readonly TimeSpan UnusedFor = TimeSpan.FromSeconds(5);

    /// <summary>How often the cache is looked through for such pictures.</summary>
    private static readonly TimeSpan CleanEvery = TimeSpan.FromSeconds(1);

    private readonly Stopwatch sinceClean = Stopwatch.StartNew();

    private readonly GL gl;
    private readonly GRGlInterface glInterface;
    private readonly GRContext context;
    private readonly int textureUnits;
    private GRBackendRenderTarget? target;
    private SKSurface? surface;

    private SkiaGlSurface(GL gl, GRGlInterface glInterface, GRContext context)
    {
        this.gl = gl;
        this.glInterface = glInterface;
        this.context = context;
        context.SetResourceCacheLimit(CacheLimitBytes);
        textureUnits = Math.Max(1, gl.GetInteger(GetPName.MaxCombinedTextureImageUnits));
    }

    public int Width { get; private set; }

    public int Height { get; private set; }

    /// <summary>Builds Skia on the current GL context; null if Skia cannot use it.</summary>
    public static SkiaGlSurface? Create(GL gl, Func<string, IntPtr> procAddress)
    {
        // The window's loader answers for any name; Skia must not take EGL entry points from a GLX context.
        var glInterface = GRGlInterface.CreateOpenGl(name => name.StartsWith("egl", StringComparison.Ordinal)
            ? IntPtr.Zero
            : procAddress(name));
        if (glInterface == null)
        {
            return null;
        }

        var context = GRContext.CreateGl(glInterface);
        if (context == null)
        {
            glInterface.Dispose();
            return null;
        }

        return new SkiaGlSurface(gl, glInterface, context);
    }

    /// <summary>The canvas for this frame at the given drawable size. Call after other GL drawing.</summary>
    public SKCanvas Begin(int width, int height)
    {
        // Skia caches GL state; whatever drew before it this frame has changed that state.
        context.ResetContext();
        if (surface == null || width != Width || height != Height)
        {
            Rebuild(width, height);
        }

        return surface!.Canvas;
    }

    /// <summary>Sends Skia's drawing to GL and puts back the state a plain GL pass expects.</summary>
    public void End()
    {
        surface?.Flush();
        context.Flush();
        if (sinceClean.Elapsed >= CleanEvery)
        {
            context.PurgeUnusedResources((long)UnusedFor.TotalMilliseconds);
            sinceClean.Restart();
        }

        RestoreGlState();
    }

    public void Dispose()
    {
        surface?.Dispose();
        surface = null;
        target?.Dispose();
        target = null;
        context.Dispose();
        glInterface.Dispose();
    }

    private void Rebuild(int width, int height)
    {
        surface?.Dispose();
        target?.Dispose();
        Width = Math.Max(1, width);
        Height = Math.Max(1, height);
        var info = new GRGlFramebufferInfo(0, Rgba8);
        target = new GRBackendRenderTarget(Width, Height, SampleCount, StencilBits, info);
        surface = SKSurface.Create(context, target, GRSurfaceOrigin.BottomLeft, SKColorType.Rgba8888)
            ?? throw new DisplayUnavailableException(
                "Zenvale could not draw its interface on this display's OpenGL framebuffer.");
    }

    private void RestoreGlState()
    {
        gl.Disable(EnableCap.Blend);
        gl.BlendFunc(BlendingFactor.One, BlendingFactor.Zero);
        gl.BlendEquation(BlendEquationModeEXT.FuncAdd);
        gl.Disable(EnableCap.ScissorTest);
        gl.Disable(EnableCap.StencilTest);
        gl.StencilMask(0xFF);
        gl.StencilFunc(StencilFunction.Always, 0, 0xFF);
        gl.StencilOp(StencilOp.Keep, StencilOp.Keep, StencilOp.Keep);
        gl.ColorMask(true, true, true, true);
        for (var unit = 0; unit < textureUnits; unit++)
        {
            gl.BindSampler((uint)unit, 0);
        }

        gl.ActiveTexture(TextureUnit.Texture0);
        gl.BindTexture(TextureTarget.Texture2D, 0);
        gl.BindVertexArray(0);
        gl.UseProgram(0);
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, 0);
        gl.BindBuffer(BufferTargetARB.PixelUnpackBuffer, 0);
        gl.PixelStore(PixelStoreParameter.UnpackAlignment, 4);
        gl.PixelStore(PixelStoreParameter.UnpackRowLength, 0);
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, 0);
    }
}
