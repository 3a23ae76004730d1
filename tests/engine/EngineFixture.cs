using Zenvale.Engine;
using Zenvale.Engine.Platform;

namespace Zenvale.Tests.Engine;

/// <summary>A real engine with no window, stepped at 60 frames a second, that fails on any logged error.</summary>
public sealed class EngineFixture : IDisposable
{
    public const double Frame = 1.0 / 60.0;
    private readonly List<string> errors = [];

    public EngineFixture()
    {
        Log.Echo = false;
        Log.Written += OnLog;
        Engine = new Zenvale.Engine.GameEngine(new EngineOptions { Display = new HeadlessDisplay(320, 180), Seed = 7 })
        {
            DrawEnabled = false,
        };
    }

    public Zenvale.Engine.GameEngine Engine { get; }

    public IReadOnlyList<string> Errors => errors;

    /// <summary>Loads a scene built by <paramref name="build"/> and runs the frame that activates it.</summary>
    public Scene Load(string name, Action<Scene> build)
    {
        Engine.Scenes.Register(new SimpleScene(name, build));
        Engine.Scenes.Load(name);
        Engine.Step(Frame);
        return Engine.Scenes.Active;
    }

    public void Run(double seconds)
    {
        var frames = (int)Math.Round(seconds / Frame);
        for (var i = 0; i < frames; i++)
        {
            Engine.Step(Frame);
        }
    }

    public void Dispose()
    {
        // Ending the engine ends its scenes, so no scene singleton outlives the test.
        if (!Engine.IsShutDown)
        {
            Engine.Shutdown();
        }

        Log.Written -= OnLog;
        Log.Echo = true;
    }

    private void OnLog(LogLevel level, string message)
    {
        if (level == LogLevel.Error)
        {
            errors.Add(message);
        }
    }
}

/// <summary>Writes each hook it receives into a shared journal.</summary>
public class Probe : Component
{
    public List<string> Journal { get; set; } = [];

    public string Label { get; set; } = "";

    protected override void OnCreate() => Journal.Add(Label + ".create");

    protected override void OnEnabled() => Journal.Add(Label + ".enable");

    protected override void OnStart() => Journal.Add(Label + ".start");

    protected override void OnFrame() => Journal.Add(Label + ".frame");

    protected override void OnPhysicsStep() => Journal.Add(Label + ".physics");

    protected override void OnDisabled() => Journal.Add(Label + ".disable");

    protected override void OnDestroyed() => Journal.Add(Label + ".destroy");
}
