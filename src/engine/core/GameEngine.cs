using Zenvale.Engine.Input;
using Zenvale.Engine.Platform;
using Zenvale.Engine.Storage;
using Zenvale.Engine.Text;

namespace Zenvale.Engine;

/// <summary>
/// Runs the game one frame at a time: input, physics steps, frame updates, routines and scheduled calls, late
/// updates, drawing, then destruction and scene loads. One engine is current per process.
/// </summary>
public sealed class GameEngine
{
    private readonly List<EngineSystem> systems = [];
    private readonly List<Action> frameEndHooks = [];
    private bool skipPhysicsThisFrame;

    public GameEngine(EngineOptions options)
    {
        Display = options.Display;
        WallClock = options.WallClock;
        Browser = options.Browser;
        Network = options.Network ?? new MachineNetworkStatus();
        Preferences = options.Preferences ?? PreferencesStore.InMemory();
        frameEndHooks.Add(Preferences.Update);
        Clock = new FrameClock();
        Rng.Seed(options.Seed);
        Lifecycle = new Lifecycle(this);
        Scheduler = new Scheduler(Clock);
        Routines = new RoutineRunner(Clock);
        Current = this;
        Scenes = new SceneManager(this);
        Templates = new TemplateRegistry(this);
    }

    private static GameEngine? currentOrNull;

    public static GameEngine Current
    {
        get => currentOrNull!;
        private set => currentOrNull = value;
    }

    public IDisplay Display { get; }

    public TimeProvider WallClock { get; }

    public IBrowser? Browser { get; }

    public INetworkStatus Network { get; }

    public PreferencesStore Preferences { get; }

    /// <summary>The texts of the player's language; set by the game when it is put together.</summary>
    public Localization? Localization { get; set; }

    public InputState Input { get; } = new();

    public FrameClock Clock { get; }

    public SceneManager Scenes { get; }

    public TemplateRegistry Templates { get; }

    /// <summary>When false frames are simulated but not drawn: tests and fast tools run this way.</summary>
    public bool DrawEnabled { get; set; } = true;

    public IReadOnlyList<EngineSystem> Systems => systems;

    internal Lifecycle Lifecycle { get; }

    internal Scheduler Scheduler { get; }

    internal RoutineRunner Routines { get; }

    public int LiveComponentCount => Lifecycle.LiveCount;

    /// <summary>Every node is gone; nothing of this run is registered any more.</summary>
    public bool IsShutDown { get; private set; }

    /// <summary>The engine that ran last in this process, if any.</summary>
    public static GameEngine? Previous => currentOrNull;

    public T AddSystem<T>(T system)
        where T : EngineSystem
    {
        system.Engine = this;
        systems.Add(system);
        return system;
    }

    public T? GetSystem<T>()
        where T : EngineSystem
    {
        foreach (var s in systems)
        {
            if (s is T t)
            {
                return t;
            }
        }

        return null;
    }

    /// <summary>Runs at the very end of every frame, after scene loads (the preferences store saves here).</summary>
    public void AtFrameEnd(Action hook) => frameEndHooks.Add(hook);

    /// <summary>Runs one frame that took <paramref name="realSeconds"/> of real time.</summary>
    public void Step(double realSeconds)
    {
        Current = this;
        var real = (float)Math.Clamp(realSeconds, 0, FrameClock.MaxFrameSeconds);
        Clock.FrameCount++;
        Clock.UnscaledDeltaTime = real;
        Clock.FrameDelta = real * Clock.TimeScale;
        Clock.RealTime += realSeconds;
        Clock.ScaledTime += Clock.FrameDelta;

        Display.PumpEvents(Input);
        foreach (var s in systems)
        {
            Guard(s, SystemStage.BeforeFrame);
        }

        Lifecycle.RunStarts();
        RunPhysics();
        Lifecycle.RunStarts();
        Lifecycle.RunFrame();
        Routines.RunDue();
        Scheduler.RunDue();
        Lifecycle.RunAnimate();
        Lifecycle.RunStarts();
        Lifecycle.RunLate();
        foreach (var s in systems)
        {
            Guard(s, SystemStage.AfterFrame);
        }

        Lifecycle.FlushDestroyed();
        if (DrawEnabled && !Display.Minimized)
        {
            Draw();
        }

        Scenes.Process();
        Lifecycle.FlushDestroyed();
        foreach (var hook in frameEndHooks)
        {
            Guard(hook);
        }

        Input.EndFrame();
    }

    /// <summary>Destroys every node of every scene, so nothing of this run stays registered anywhere.</summary>
    public void Shutdown()
    {
        IsShutDown = true;
        foreach (var scene in Scenes.LiveScenes().ToArray())
        {
            foreach (var root in scene.Roots.ToArray())
            {
                Lifecycle.DestroyNow(root);
            }
        }

        Preferences.Flush();
    }

    internal void OnSceneActivated(Scene scene)
    {
        // A new scene runs its starts and one frame update before its first physics step.
        skipPhysicsThisFrame = true;
        Clock.PhysicsAccumulator = 0;
        foreach (var s in systems)
        {
            Guard(() => s.SceneActivated(scene));
        }
    }

    private void RunPhysics()
    {
        if (skipPhysicsThisFrame)
        {
            skipPhysicsThisFrame = false;
            Clock.PhysicsAlpha = 0;
            return;
        }

        Clock.PhysicsAccumulator += Clock.FrameDelta;
        while (Clock.PhysicsAccumulator >= FrameClock.PhysicsStep)
        {
            Clock.PhysicsAccumulator -= FrameClock.PhysicsStep;
            Clock.InPhysicsStep = true;
            Lifecycle.RunPhysics();
            foreach (var s in systems)
            {
                Guard(s, SystemStage.PhysicsStep);
            }

            Clock.InPhysicsStep = false;
        }

        Clock.PhysicsAlpha = (float)(Clock.PhysicsAccumulator / FrameClock.PhysicsStep);
    }

    private void Draw()
    {
        var canvas = Display.BeginFrame();
        var width = Display.PixelWidth;
        var height = Display.PixelHeight;
        foreach (var s in systems)
        {
            canvas.Save();
            try
            {
                s.Draw(canvas, width, height);
            }
            catch (Exception e)
            {
                Log.Exception(e, $"drawing {s.GetType().Name}");
            }

            canvas.RestoreToCount(1);
        }

        Display.EndFrame();
    }

    /// <summary>Runs a system's stage, named rather than passed as a delegate: a method group makes a new delegate
    /// at every call, and these run several times a frame.</summary>
    private static void Guard(EngineSystem system, SystemStage stage)
    {
        try
        {
            switch (stage)
            {
                case SystemStage.BeforeFrame:
                    system.BeforeFrame();
                    break;
                case SystemStage.PhysicsStep:
                    system.PhysicsStep();
                    break;
                default:
                    system.AfterFrame();
                    break;
            }
        }
        catch (Exception e)
        {
            Log.Exception(e, "engine system");
        }
    }

    private static void Guard(Action action)
    {
        try
        {
            action();
        }
        catch (Exception e)
        {
            Log.Exception(e, "engine system");
        }
    }

    private enum SystemStage
    {
        BeforeFrame,
        PhysicsStep,
        AfterFrame,
    }
}
