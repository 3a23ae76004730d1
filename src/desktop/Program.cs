/*
 * Runs the game from window to exit code. Main opens the display first, since the renderer needs
 * its GL, then the preferences, signal handlers and engine, and hands over to Run. Run steps the
 * engine until the window is closed or a signal sets stopRequested, after which Main shuts down,
 * saves and disposes the display.
 */
using System.Diagnostics;
using System.Runtime.InteropServices;
using Zenvale.Content;
using Zenvale.Engine;
using Zenvale.Engine.Graphics;
using Zenvale.Engine.Storage;

namespace Zenvale.Desktop;

/// <summary>The game in a desktop window: opens it, puts the game together and runs it until it is closed.</summary>
public static class Program
{
    /// <summary>
    /// Volatile because the signal handler sets it on another thread while Run polls it.
    /// </summary>
    private static volatile bool stopRequested;

    public static int Main(string[] args)
    {
        SdlDisplay display;
        try
        {
            display = SdlDisplay.Open("Zenvale");
            display.KeepsFrames = false;
        }
        catch (DisplayUnavailableException e)
        {
            Console.Error.WriteLine(e.Message);
            return 1;
        }

        var preferences = PreferencesStore.Open(PreferencesStore.DefaultFolder(), TimeProvider.System);
        // Disposed only as Main returns, so a second signal during shutdown is still caught.
        using var stopping = StopSignals(preferences);
        var engine = ZenvaleGame.Create(new EngineOptions
        {
            Display = display,
            Preferences = preferences,
            Browser = new SdlBrowser(),
        });
        var renderer = engine.AddSystem(new Renderer3D(display.Gl));
        display.BeforeInterface = renderer.DrawFrame;
        ZenvaleGame.Start(engine);
        Run(engine, display);
        ZenvaleGame.Shutdown(engine);
        // Comes after Shutdown, so preferences changed during it are saved too.
        preferences.Flush();
        display.Dispose();
        return 0;
    }

    private static void Run(GameEngine engine, SdlDisplay display)
    {
        var clock = Stopwatch.StartNew();
        var last = clock.Elapsed.TotalSeconds;
        while (!display.CloseRequested && !stopRequested)
        {
            var now = clock.Elapsed.TotalSeconds;
            // Passes the real time since the previous step, sleep included; the first step is
            // close to zero.
            engine.Step(now - last);
            last = now;
            if (display.Minimized)
            {
                // A minimized window still steps the engine, but at roughly 60 steps a second at
                // most.
                Thread.Sleep(16);
            }
            else
            {
                WaitForFrameRate(clock, now);
            }
        }
    }

    /// <summary>Holds the loop to the player's frame-rate target; vsync alone may run faster than it asks.</summary>
    private static void WaitForFrameRate(Stopwatch clock, double frameStart)
    {
        // Read each frame, so a changed setting applies at once; zero or less means no cap.
        var target = GraphicsSettings.TargetFrameRate;
        if (target <= 0)
        {
            return;
        }

        // At a target of 60, a frame that took 10 ms leaves about 6.7 ms to sleep; an overlong
        // frame leaves none.
        var left = frameStart + (1.0 / target) - clock.Elapsed.TotalSeconds;
        if (left > 0)
        {
            Thread.Sleep(TimeSpan.FromSeconds(left));
        }
    }

    /// <summary>A terminal's interrupt or a polite kill ends the game through its normal exit, so the save is flushed.</summary>
    private static IDisposable StopSignals(PreferencesStore preferences)
    {
        void Stop(PosixSignalContext context)
        {
            // Cancels the signal's default action, which would end the process before Run could
            // leave its loop.
            context.Cancel = true;
            stopRequested = true;
        }

        var registrations = new List<IDisposable>
        {
            PosixSignalRegistration.Create(PosixSignal.SIGTERM, Stop),
            PosixSignalRegistration.Create(PosixSignal.SIGINT, Stop),
        };
        // Also saves on exits that do not reach the end of Main.
        AppDomain.CurrentDomain.ProcessExit += (_, _) => preferences.Flush();
        return new Registrations(registrations);
    }

    private sealed class Registrations(List<IDisposable> items) : IDisposable
    {
        public void Dispose() => items.ForEach(i => i.Dispose());
    }
}
