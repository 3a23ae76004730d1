/*
 * Keeps the latest frame in an offscreen framebuffer backed by one colour renderbuffer. Keep blits
 * the back buffer into it, and Read brings it back to the processor as a bitmap. Storage is made
 * by the first Keep and remade when the size changes. The calls need the GL context to be current.
 */
using Silk.NET.OpenGL;
using SkiaSharp;

namespace Zenvale.Desktop;

/// <summary>
/// A copy of the last finished frame kept on the GPU, because the back buffer's contents are undefined
/// once it has been swapped.
/// </summary>
public sealed class FrameCopy(GL gl) : IDisposable
{
    private uint framebuffer;
    private uint colour;

    /// <summary>
    /// The size of the last allocation, zero before the first Keep; Release leaves it unchanged.
    /// </summary>
    public int Width { get; private set; }

    public int Height { get; private set; }

    /// <summary>Copies the default framebuffer's back buffer; call before the swap.</summary>
    public void Keep(int width, int height)
    {
        // A zero framebuffer name means nothing is allocated, so this also covers the first call.
        if (framebuffer == 0 || width != Width || height != Height)
        {
            Allocate(width, height);
        }

        gl.BindFramebuffer(FramebufferTarget.ReadFramebuffer, 0);
        gl.BindFramebuffer(FramebufferTarget.DrawFramebuffer, framebuffer);
        gl.BlitFramebuffer(0, 0, width, height, 0, 0, width, height,
            ClearBufferMask.ColorBufferBit, BlitFramebufferFilter.Nearest);
        // Binding the combined target resets both the read and the draw binding to the window.
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, 0);
    }

    /// <summary>The kept frame, top row first; black and at the given size when no frame was kept yet.</summary>
    public unsafe SKBitmap Read(int width, int height)
    {
        // The arguments count only here; a kept frame comes back at its own size. At least one
        // pixel a side avoids an empty bitmap.
        if (framebuffer == 0)
        {
            var empty = new SKBitmap(Math.Max(1, width), Math.Max(1, height), SKColorType.Rgba8888, SKAlphaType.Premul);
            empty.Erase(SKColors.Black);
            return empty;
        }

        var bitmap = new SKBitmap(Width, Height, SKColorType.Rgba8888, SKAlphaType.Premul);
        var rowBytes = Width * 4;
        var rows = new byte[rowBytes * Height];
        gl.BindFramebuffer(FramebufferTarget.ReadFramebuffer, framebuffer);
        // With a pack buffer bound, GL would take the pointer below as an offset into that buffer.
        gl.BindBuffer(BufferTargetARB.PixelPackBuffer, 0);
        // Tightly packed rows, to match rowBytes.
        gl.PixelStore(PixelStoreParameter.PackAlignment, 1);
        gl.PixelStore(PixelStoreParameter.PackRowLength, 0);
        fixed (byte* data = rows)
        {
            gl.ReadPixels(0, 0, (uint)Width, (uint)Height, PixelFormat.Rgba, PixelType.UnsignedByte, data);
        }

        gl.BindFramebuffer(FramebufferTarget.Framebuffer, 0);

        // GL's rows run bottom-up, the bitmap's top-down.
        var destination = (byte*)bitmap.GetPixels();
        for (var y = 0; y < Height; y++)
        {
            // With a height of 3, bitmap row 0 takes GL row 2. The destination steps by the
            // bitmap's own RowBytes, which may include padding.
            var source = rows.AsSpan((Height - 1 - y) * rowBytes, rowBytes);
            source.CopyTo(new Span<byte>(destination + (y * bitmap.RowBytes), rowBytes));
        }

        return bitmap;
    }

    public void Dispose()
    {
        Release();
    }

    private void Allocate(int width, int height)
    {
        // Frees the old pair first, so a resize does not leak it.
        Release();
        Width = width;
        Height = height;
        colour = gl.GenRenderbuffer();
        gl.BindRenderbuffer(RenderbufferTarget.Renderbuffer, colour);
        gl.RenderbufferStorage(RenderbufferTarget.Renderbuffer, InternalFormat.Rgba8, (uint)width, (uint)height);
        gl.BindRenderbuffer(RenderbufferTarget.Renderbuffer, 0);
        framebuffer = gl.GenFramebuffer();
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, framebuffer);
        gl.FramebufferRenderbuffer(FramebufferTarget.Framebuffer, FramebufferAttachment.ColorAttachment0,
            RenderbufferTarget.Renderbuffer, colour);
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, 0);
    }

    private void Release()
    {
        // Zeroing the names makes a repeated Dispose do nothing and a later Keep allocate again.
        if (framebuffer != 0)
        {
            gl.DeleteFramebuffer(framebuffer);
            framebuffer = 0;
        }

        if (colour != 0)
        {
            gl.DeleteRenderbuffer(colour);
            colour = 0;
        }
    }
}
