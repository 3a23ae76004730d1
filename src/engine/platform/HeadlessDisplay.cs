using SkiaSharp;
using Zenvale.Engine.Input;

namespace Zenvale.Engine.Platform;

/// <summary>An off-screen display: the game draws into memory, so tests and tools can run it and take pictures.</summary>
public sealed class HeadlessDisplay(int width, int height) : IDisplay
{
    private SKSurface? surface;

    public int PixelWidth { get; private set; } = width;

    public int PixelHeight { get; private set; } = height;

    public bool CloseRequested { get; set; }

    public bool Fullscreen { get; set; }

    public bool Minimized { get; set; }

    /// <summary>When false the frame is not drawn at all, which is what most tests want.</summary>
    public bool DrawFrames { get; set; } = true;

    public void Resize(int width, int height)
    {
        PixelWidth = width;
        PixelHeight = height;
        surface?.Dispose();
        surface = null;
    }

    public void PumpEvents(InputState input)
    {
    }

    public SKCanvas BeginFrame()
    {
        // In the byte order the window's interface is drawn in, so the same drawing comes out the same here.
        surface ??= SKSurface.Create(new SKImageInfo(PixelWidth, PixelHeight, SKImageInfo.PlatformColorType,
            SKAlphaType.Premul));
        var canvas = surface.Canvas;
        canvas.Clear(SKColors.Black);
        return canvas;
    }

    public void EndFrame() => surface?.Flush();

    public SKBitmap Capture()
    {
        var bitmap = new SKBitmap(PixelWidth, PixelHeight, SKColorType.Rgba8888, SKAlphaType.Premul);
        if (surface != null)
        {
            surface.ReadPixels(bitmap.Info, bitmap.GetPixels(), bitmap.RowBytes, 0, 0);
        }

        return bitmap;
    }

    public void Dispose()
    {
        surface?.Dispose();
        surface = null;
    }
}
