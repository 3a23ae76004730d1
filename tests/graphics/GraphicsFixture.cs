/*
 * Gives a graphics test a real window, an engine and a 3D renderer wired together. The constructor
 * opens the window first, since the renderer is built on its GL, and hooks DrawFrame in to run
 * before the interface. Tests then call Load once, Run for more frames, and Dispose at the end.
 */
using Zenvale.Desktop;
using Zenvale.Engine;
using Zenvale.Engine.Graphics;

namespace Zenvale.Tests.Graphics;

/// <summary>A real window with its GL, an engine drawing through it and the 3D renderer hooked in.</summary>
public sealed class GraphicsFixture : IDisposable
{
    public const double Frame = 1.0 / 60.0;

    public GraphicsFixture(int width = 320, int height = 180)
    {
        try
        {
            Display = SdlDisplay.Open("Zenvale graphics test", width, height);
        }
        catch (DisplayUnavailableException e)
        {
            // Assert.Fail already throws; the throw after it tells the compiler that Display is
            // set on every path that goes on.
            Assert.Fail($"{e.Message} The 3D renderer's tests need a display with OpenGL: run them under xvfb-run.");
            throw;
        }

        Display.VSync = false;
        Engine = new GameEngine(new EngineOptions { Display = Display, Seed = 3 });
        Renderer = Engine.AddSystem(new Renderer3D(Display.Gl) { FollowSettings = false });
        Display.BeforeInterface = Renderer.DrawFrame;
    }

    public SdlDisplay Display { get; }

    public GameEngine Engine { get; }

    public Renderer3D Renderer { get; }

    public GraphicsDevice Device => Renderer.Device!;

    public Scene Load(string name, Action<Scene> build)
    {
        Engine.Scenes.Register(new SimpleScene(name, build));
        Engine.Scenes.Load(name);
        Engine.Step(Frame);
        return Engine.Scenes.Active;
    }

    public void Run(int frames)
    {
        for (var i = 0; i < frames; i++)
        {
            Engine.Step(Frame);
        }
    }

    public void Dispose()
    {
        // Reverse order of making: the window goes last because the renderer's GL objects live in
        // its context.
        Engine.Shutdown();
        Renderer.Dispose();
        Display.Dispose();
    }
}
