using SkiaSharp;
using Zenvale.Engine.Input;

namespace Zenvale.Engine.Platform;

/// <summary>
/// Where the game is shown: a desktop window, or an off-screen surface when it runs with no window.
/// The engine asks it for a canvas once a frame and draws the interface on it in window pixels.
/// </summary>
public interface IDisplay : IDisposable
{
    /// <summary>Size of the drawable area in pixels: the native resolution.</summary>
    int PixelWidth { get; }

    int PixelHeight { get; }

    /// <summary>The player asked to close the game.</summary>
    bool CloseRequested { get; }

    bool Fullscreen { get; set; }

    /// <summary>The window is minimised: the engine still steps but skips drawing.</summary>
    bool Minimized { get; }

    /// <summary>Moves pending window events into the input state; losing focus releases everything held.</summary>
    void PumpEvents(InputState input);

    /// <summary>Starts drawing a frame: a cleared canvas in pixels, origin top-left, y down.</summary>
    SKCanvas BeginFrame();

    /// <summary>Finishes the frame and shows it.</summary>
    void EndFrame();

    /// <summary>A copy of the pixels of the last finished frame.</summary>
    SKBitmap Capture();
}
