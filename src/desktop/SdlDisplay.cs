/*
 * Runs the desktop window from creation to teardown, with SDL for the window and events and OpenGL
 * for drawing. Open builds a display through Start, which brings up SDL, the window, the context,
 * the GL functions and the overlay in that order, and Dispose takes them down in reverse. In each
 * frame PumpEvents turns SDL events into InputState calls, BeginFrame clears and hands out the
 * interface canvas, and EndFrame closes the canvas and swaps. RefreshSize keeps the drawable size
 * and the pointer map in step, so drawing and pointer positions share one scale.
 */
using System.Diagnostics;
using System.Globalization;
using SDL;
using Silk.NET.OpenGL;
using SkiaSharp;
using Zenvale.Engine;
using Zenvale.Engine.Input;
using Zenvale.Engine.Platform;

namespace Zenvale.Desktop;

/// <summary>
/// The game's desktop window: an OpenGL 3.3 core context whose default framebuffer takes the 3D view
/// first and then the interface, drawn on the processor and laid over it.
/// </summary>
public sealed unsafe class SdlDisplay : IDisplay
{
    private const int RequiredMajor = 3;
    private const int RequiredMinor = 3;
    private const int DepthBits = 24;
    private const int StencilBits = 8;
    private const int ColourBits = 8;
    private const string NoDisplay =
        "Zenvale needs a display with OpenGL 3.3, but no display was found (is DISPLAY set?).";

    /// <summary>
    /// Counts the first try too, so four attempts mean three pauses of 250 ms, 750 ms of sleeping
    /// at the longest.
    /// </summary>
    private const int ConnectAttempts = 4;
    private const int ConnectRetryMilliseconds = 250;

    private static readonly SKColor ClearColour = SKColors.Black;

    private readonly SdlPointerMap pointers = new();
    private SDL_Window* window;
    private SDL_GLContextState* glContext;
    /// <summary>
    /// Set once SDL_Init has succeeded, so that Dispose calls SDL_Quit only for a start that
    /// worked.
    /// </summary>
    private bool sdlStarted;
    private GL? gl;
    private RasterInterfaceSurface? overlay;
    private FrameCopy? frameCopy;
    private bool vsync = true;
    private bool fullscreen;
    /// <summary>
    /// Stopwatch timestamp carried from BeginFrame to EndFrame. Switch TimesParts between frames,
    /// not between those two calls, or EndFrame measures from an old value.
    /// </summary>
    private long interfaceStart;

    private SdlDisplay()
    {
    }

    /// <summary>The window's GL functions, for the 3D renderer.</summary>
    public GL Gl => gl ?? throw new ObjectDisposedException(nameof(SdlDisplay));

    /// <summary>Draws into the default framebuffer after the clear and before the interface.</summary>
    public Action<GL, int, int>? BeforeInterface { get; set; }

    /// <summary>
    /// Keeps a copy of each finished frame for <see cref="Capture"/>, a full-window copy a frame: on for the tools
    /// and tests that photograph the game, off in the game itself, which never does.
    /// </summary>
    public bool KeepsFrames { get; set; } = true;

    /// <summary>
    /// Measures the last frame's interface and presenting (each finished on the GPU before the clock stops, so
    /// software GL's work counts where it is done). Off by default: waiting for the GPU costs time of its own.
    /// </summary>
    public bool TimesParts { get; set; }

    /// <summary>The last frame's interface drawing, when <see cref="TimesParts"/> is on.</summary>
    public double InterfaceMilliseconds { get; private set; }

    /// <summary>The last frame's copy and swap to the screen, when <see cref="TimesParts"/> is on.</summary>
    public double PresentMilliseconds { get; private set; }

    /// <summary>
    /// Stored as SDL reports it in RefreshSize; BeginFrame raises its own copy to at least 1.
    /// </summary>
    public int PixelWidth { get; private set; }

    public int PixelHeight { get; private set; }

    /// <summary>
    /// Raised by a quit or close event and not lowered again in this class; the window stays open
    /// until Dispose.
    /// </summary>
    public bool CloseRequested { get; private set; }

    public bool Minimized { get; private set; }

    public bool Fullscreen
    {
        get => fullscreen;
        set
        {
            // The field changes once SDL accepts the request, so a refusal leaves the old value
            // readable. The enter and leave events in Handle write the field as well, which covers
            // changes made by the window manager.
            if (!SDL3.SDL_SetWindowFullscreen(window, value))
            {
                Log.Warning($"Could not change full-screen mode: {SDL3.SDL_GetError()}");
                return;
            }

            fullscreen = value;
        }
    }

    /// <summary>Waits for the screen's refresh before showing a frame. On by default.</summary>
    public bool VSync
    {
        get => vsync;
        set
        {
            // The swap interval belongs to the current GL context: 1 waits for one refresh, 0 does
            // not wait. After a refusal the getter keeps its former answer.
            if (!SDL3.SDL_GL_SetSwapInterval(value ? 1 : 0))
            {
                Log.Warning($"Could not turn vsync {(value ? "on" : "off")}: {SDL3.SDL_GetError()}");
                return;
            }

            vsync = value;
        }
    }

    /// <summary>
    /// Opens the window; throws <see cref="DisplayUnavailableException"/> with a sentence for the player.
    /// </summary>
    public static SdlDisplay Open(string title, int width = 1280, int height = 720)
    {
        var display = new SdlDisplay();
        try
        {
            display.Start(title, width, height);
            return display;
        }
        catch
        {
            // Start can fail at any step. Dispose tests each resource before freeing it, so it can
            // clean up a half-built display before the exception goes on to the caller.
            display.Dispose();
            throw;
        }
    }

    public void PumpEvents(InputState input)
    {
        SDL_Event e;
        // Empties the whole queue, so the input state is up to date with every waiting event
        // before the frame is drawn.
        while (SDL3.SDL_PollEvent(&e))
        {
            Handle(ref e, input);
        }

        // Measures again after the queue is empty, so the next frame has the current size even if
        // no resize event came.
        RefreshSize();
    }

    public SKCanvas BeginFrame()
    {
        // Throws after Dispose, before the overlay, which is cleared along with it, could be used
        // as null.
        var g = Gl;
        // A drawable size of 0 still gives a 1 by 1 viewport and canvas.
        var w = Math.Max(1, PixelWidth);
        var h = Math.Max(1, PixelHeight);
        g.BindFramebuffer(FramebufferTarget.Framebuffer, 0);
        g.Viewport(0, 0, (uint)w, (uint)h);
        g.ClearColor(ClearColour.Red / 255f, ClearColour.Green / 255f, ClearColour.Blue / 255f, 1);
        g.ClearDepth(1);
        g.ClearStencil(0);
        // glClear obeys the depth mask, so a pass that left depth writes off would otherwise keep
        // the old depth values.
        g.DepthMask(true);
        g.Clear(ClearBufferMask.ColorBufferBit | ClearBufferMask.DepthBufferBit | ClearBufferMask.StencilBufferBit);
        if (BeforeInterface != null)
        {
            BeforeInterface(g, w, h);
            // The callback may leave its own framebuffer or viewport set; without these two calls
            // the interface could land in the wrong target or at the wrong scale.
            g.BindFramebuffer(FramebufferTarget.Framebuffer, 0);
            g.Viewport(0, 0, (uint)w, (uint)h);
        }

        if (TimesParts)
        {
            // Waits for the 3D work to finish, so its cost is not counted as interface time.
            g.Finish();
            interfaceStart = Stopwatch.GetTimestamp();
        }

        return overlay!.Begin(w, h);
    }

    public void EndFrame()
    {
        overlay!.End();
        var presentStart = 0L;
        if (TimesParts)
        {
            Gl.Finish();
            // One timestamp ends the interface measurement and starts the presenting one, so no
            // time falls between them.
            presentStart = Stopwatch.GetTimestamp();
            InterfaceMilliseconds = Stopwatch.GetElapsedTime(interfaceStart, presentStart)
                .TotalMilliseconds;
        }

        // The copy must come before the swap, since the back buffer's contents are undefined
        // afterwards.
        if (KeepsFrames)
        {
            frameCopy!.Keep(overlay.Width, overlay.Height);
        }

        // A failed swap is logged and the game goes on to the next frame.
        if (!SDL3.SDL_GL_SwapWindow(window))
        {
            Log.Warning($"Could not show the frame: {SDL3.SDL_GetError()}");
        }

        if (TimesParts)
        {
            Gl.Finish();
            // Covers the frame copy when KeepsFrames is on, and can include the wait for the
            // refresh under vsync. With TimesParts off, both figures keep their last values.
            PresentMilliseconds = Stopwatch.GetElapsedTime(presentStart).TotalMilliseconds;
        }
    }

    public SKBitmap Capture()
    {
        // Read for its check alone: after Dispose it throws ObjectDisposedException instead of
        // letting the null frameCopy fail. The picture comes from the copy made in EndFrame, so
        // KeepsFrames must have been on for that frame.
        _ = Gl;
        return frameCopy!.Read(PixelWidth, PixelHeight);
    }

    /// <summary>
    /// Each resource is tested, freed and then cleared, so a second call does nothing.
    /// </summary>
    public void Dispose()
    {
        if (glContext != null)
        {
            // GL deletes objects in whichever context is current, so ours must be current before
            // the overlay and frame copy go.
            SDL3.SDL_GL_MakeCurrent(window, glContext);
        }

        // The interface's and our other GL objects go while their context still exists, the context before its window.
        overlay?.Dispose();
        overlay = null;
        frameCopy?.Dispose();
        frameCopy = null;
        gl?.Dispose();
        gl = null;
        if (glContext != null)
        {
            // Detaches the context from the thread before destroying it.
            SDL3.SDL_GL_MakeCurrent(window, null);
            SDL3.SDL_GL_DestroyContext(glContext);
            glContext = null;
        }

        if (window != null)
        {
            SDL3.SDL_StopTextInput(window);
            SDL3.SDL_DestroyWindow(window);
            window = null;
        }

        if (sdlStarted)
        {
            SDL3.SDL_Quit();
            sdlStarted = false;
        }
    }

    /// <summary>
    /// The order matters: each step needs the one before it, and a throw at any point is cleaned up
    /// by Open.
    /// </summary>
    private void Start(string title, int width, int height)
    {
        // A busy display server can refuse a connection for a moment: ask a few times before giving up.
        var started = SDL3.SDL_Init(SDL_InitFlags.SDL_INIT_VIDEO);
        // Attempt runs from 1 to 3 after the first try above. Success ends the loop at once; the
        // sleep blocks the calling thread.
        for (var attempt = 1; !started && attempt < ConnectAttempts; attempt++)
        {
            Thread.Sleep(ConnectRetryMilliseconds);
            started = SDL3.SDL_Init(SDL_InitFlags.SDL_INIT_VIDEO);
        }

        if (!started)
        {
            throw new DisplayUnavailableException($"{NoDisplay} ({SDL3.SDL_GetError()})");
        }

        sdlStarted = true;
        // SDL reads these attributes when it creates the window and the context, so they must be
        // set before both.
        RequestContext();
        const SDL_WindowFlags flags = SDL_WindowFlags.SDL_WINDOW_OPENGL
            | SDL_WindowFlags.SDL_WINDOW_RESIZABLE
            | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY;
        window = SDL3.SDL_CreateWindow(title, width, height, flags);
        if (window == null)
        {
            throw new DisplayUnavailableException($"Zenvale could not open its window ({SDL3.SDL_GetError()}).");
        }

        glContext = SDL3.SDL_GL_CreateContext(window);
        // The second test runs only with a context in hand. If making it current fails, glContext
        // stays set and Dispose destroys it.
        if (glContext == null || !SDL3.SDL_GL_MakeCurrent(window, glContext))
        {
            throw new DisplayUnavailableException(
                $"Zenvale needs a display with OpenGL 3.3, but this one could not provide it ({SDL3.SDL_GetError()}).");
        }

        // Looks the GL functions up through SDL, which needs the context to be current already.
        gl = GL.GetApi(ProcAddress);
        // Checks what the driver really gave, before the overlay and frame copy create any GL
        // objects.
        CheckVersion(gl.GetStringS(StringName.Version));
        overlay = new RasterInterfaceSurface(gl);
        frameCopy = new FrameCopy(gl);

        // Some displays (a virtual X server, for one) cannot sync to a refresh; the game still runs there.
        if (!SDL3.SDL_GL_SetSwapInterval(1))
        {
            Log.Info($"Vsync is not available on this display: {SDL3.SDL_GetError()}");
        }

        // SDL sends no text input events for a window until this is called.
        SDL3.SDL_StartTextInput(window);
        // Takes the starting state from the window itself; from here on the events in Handle keep
        // it current.
        var windowFlags = SDL3.SDL_GetWindowFlags(window);
        Minimized = (windowFlags & SDL_WindowFlags.SDL_WINDOW_MINIMIZED) != 0;
        fullscreen = (windowFlags & SDL_WindowFlags.SDL_WINDOW_FULLSCREEN) != 0;
        RefreshSize();
    }

    private static void RequestContext()
    {
        // Clears attributes left from earlier use, so the context depends on the values below and
        // SDL's defaults.
        SDL3.SDL_GL_ResetAttributes();
        SDL3.SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MAJOR_VERSION, RequiredMajor);
        SDL3.SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MINOR_VERSION, RequiredMinor);
        SDL3.SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_PROFILE_MASK, SDL3.SDL_GL_CONTEXT_PROFILE_CORE);
        SDL3.SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_FLAGS, SDL3.SDL_GL_CONTEXT_FORWARD_COMPATIBLE_FLAG);
        SDL3.SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_DOUBLEBUFFER, 1);
        SDL3.SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_RED_SIZE, ColourBits);
        SDL3.SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_GREEN_SIZE, ColourBits);
        SDL3.SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_BLUE_SIZE, ColourBits);
        SDL3.SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_DEPTH_SIZE, DepthBits);
        SDL3.SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_STENCIL_SIZE, StencilBits);
        SDL3.SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_MULTISAMPLEBUFFERS, 0);
        SDL3.SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_MULTISAMPLESAMPLES, 0);
    }

    private static IntPtr ProcAddress(string name) => SDL3.SDL_GL_GetProcAddress(name);

    private static void CheckVersion(string? version)
    {
        // The minor number counts only when the major is exactly 3: 3.3 and 4.0 pass, 3.2 and 2.1
        // fail, and so does a missing or unreadable version.
        if (!TryParseVersion(version, out var major, out var minor)
            || major < RequiredMajor
            || (major == RequiredMajor && minor < RequiredMinor))
        {
            throw new DisplayUnavailableException(
                $"Zenvale needs OpenGL 3.3, but this display offers {version ?? "no OpenGL version"}.");
        }
    }

    /// <summary>Reads "major.minor" from the start of a GL version string such as "4.5 (Core Profile) Mesa".</summary>
    public static bool TryParseVersion(string? version, out int major, out int minor)
    {
        major = 0;
        minor = 0;
        if (string.IsNullOrEmpty(version))
        {
            return false;
        }

        // Takes the leading run of digits and dots. "4.5 (Core Profile) Mesa" gives "4.5", so 4
        // and 5; "3.3.0" gives three parts and the last is ignored. Text that starts with a letter
        // gives an empty run, one part and false.
        var end = 0;
        while (end < version.Length && (char.IsAsciiDigit(version[end]) || version[end] == '.'))
        {
            end++;
        }

        var parts = version[..end].Split('.');
        // A number too large for an int also gives false. Major may already be set by then, as
        // with "4.", so use the out values only when the result is true.
        return parts.Length >= 2
            && int.TryParse(parts[0], NumberStyles.None, CultureInfo.InvariantCulture, out major)
            && int.TryParse(parts[1], NumberStyles.None, CultureInfo.InvariantCulture, out minor);
    }

    /// <summary>
    /// Reads both sizes because high DPI makes them differ: mouse events come in window
    /// coordinates, GL draws in pixels. Locals are needed because a property has no address to
    /// pass.
    /// </summary>
    private void RefreshSize()
    {
        int w;
        int h;
        int pw;
        int ph;
        SDL3.SDL_GetWindowSize(window, &w, &h);
        SDL3.SDL_GetWindowSizeInPixels(window, &pw, &ph);
        PixelWidth = pw;
        PixelHeight = ph;
        pointers.Resize(w, h, pw, ph);
    }

    private void Handle(ref SDL_Event e, InputState input)
    {
        switch ((SDL_EventType)e.type)
        {
            case SDL_EventType.SDL_EVENT_QUIT:
            case SDL_EventType.SDL_EVENT_WINDOW_CLOSE_REQUESTED:
                CloseRequested = true;
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_RESIZED:
            case SDL_EventType.SDL_EVENT_WINDOW_PIXEL_SIZE_CHANGED:
                // Refreshed in the middle of the queue, so pointer events that follow are
                // converted with the new size.
                RefreshSize();
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_MINIMIZED:
                Minimized = true;
                LetGo(input);
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_RESTORED:
            // A minimised window can come back maximised, so this clears the flag too.
            case SDL_EventType.SDL_EVENT_WINDOW_MAXIMIZED:
                Minimized = false;
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_FOCUS_LOST:
                // Key releases go to another window once focus is lost, so held keys would
                // otherwise stay down.
                LetGo(input);
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_ENTER_FULLSCREEN:
                // Writes the field, not the property, which would send SDL a new request for a
                // change already made.
                fullscreen = true;
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_LEAVE_FULLSCREEN:
                fullscreen = false;
                break;
            case SDL_EventType.SDL_EVENT_KEY_DOWN:
            case SDL_EventType.SDL_EVENT_KEY_UP:
                HandleKey(e.key, input);
                break;
            case SDL_EventType.SDL_EVENT_TEXT_INPUT:
                // Copies the UTF-8 text into a string while the event is still valid; null or
                // empty text is dropped.
                var text = SDL3.PtrToStringUTF8(e.text.text, false);
                if (!string.IsNullOrEmpty(text))
                {
                    input.TextTyped(text);
                }

                break;
            default:
                // Takes every remaining event type; those that are not pointer events fall through
                // there without effect.
                SdlPointerEvents.Handle(ref e, pointers, input);
                break;
        }
    }

    private void HandleKey(SDL_KeyboardEvent key, InputState input)
    {
        // Skips the keyboard's auto-repeat, so holding F11 toggles once and a held key is reported
        // as one press.
        if (key.repeat)
        {
            return;
        }

        var mapped = SdlKeyMap.FromScancode(key.scancode);
        // Acts on the press alone, since acting on the release too would undo the change. F11
        // still reaches the input state below.
        if (mapped == Key.F11 && key.down)
        {
            Fullscreen = !Fullscreen;
        }

        if (mapped != Key.None)
        {
            input.KeyChanged(mapped, key.down);
        }
    }

    /// <summary>
    /// Forgetting the fingers matters as much as the release: one still on the glass then has no
    /// id, and its movements are ignored until it goes down again.
    /// </summary>
    private void LetGo(InputState input)
    {
        input.ReleaseAll();
        pointers.ForgetFingers();
    }
}
