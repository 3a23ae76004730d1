using System.Runtime;

namespace Zenvale.Engine;

/// <summary>
/// Scenes by name. A load at once happens after the calling handler returns, at the end of the frame; an
/// asynchronous load prepares its data on a worker thread and activates the scene on the main thread.
/// Nodes kept across loads live in a scene of their own until they are moved back.
/// </summary>
public sealed class SceneManager
{
    private readonly GameEngine engine;
    private readonly Dictionary<string, SceneDefinition> definitions = new(StringComparer.Ordinal);
    private SceneDefinition? pendingImmediate;
    private SceneLoad? pendingAsync;

    internal SceneManager(GameEngine engine)
    {
        this.engine = engine;
        Persistent = MakeLive(new Scene("Persistent"));
        Active = MakeLive(new Scene("Empty"));
    }

    public Scene Active { get; private set; }

    /// <summary>Holds the nodes that survive scene loads.</summary>
    public Scene Persistent { get; }

    public event Action<Scene>? Activated;

    public IEnumerable<string> Names => definitions.Keys;

    /// <summary>Whether a scene's data is being prepared on a worker while the current scene runs.</summary>
    public bool IsPreparing => pendingAsync is { Preparing.IsCompleted: false };

    public void Register(SceneDefinition definition) => definitions[definition.Name] = definition;

    public bool Exists(string name) => definitions.ContainsKey(name);

    /// <summary>Replaces the active scene once the current handler and frame are done.</summary>
    public void Load(string name)
    {
        if (!definitions.TryGetValue(name, out var definition))
        {
            Log.Error($"There is no scene called \"{name}\".");
            return;
        }

        pendingImmediate = definition;
    }

    /// <summary>Starts loading a scene while the current one keeps running. Returns null for an unknown name.</summary>
    public SceneLoad? LoadAsync(string name)
    {
        if (!definitions.TryGetValue(name, out var definition))
        {
            Log.Error($"There is no scene called \"{name}\".");
            return null;
        }

        var load = new SceneLoad(definition);
        load.Preparing = Task.Run(() => definition.Prepare(p => load.Progress = Math.Clamp(p, 0f, 1f) * 0.9f));
        pendingAsync = load;
        return load;
    }

    /// <summary>Marks a root node to survive scene loads.</summary>
    public void KeepAcrossLoads(Node node)
    {
        var root = node.Root;
        if (root.Scene == Persistent)
        {
            return;
        }

        root.Detach();
        Persistent.AddRoot(root);
    }

    /// <summary>Moves a root node into the active scene, where the next load replaces it unless it is kept again.</summary>
    public void MoveToActive(Node node)
    {
        var root = node.Root;
        if (root.Scene == Active)
        {
            return;
        }

        root.Detach();
        Active.AddRoot(root);
    }

    /// <summary>Every live scene, the active one first.</summary>
    public IEnumerable<Scene> LiveScenes()
    {
        yield return Active;
        yield return Persistent;
    }

    /// <summary>Carries out loads: called by the engine at the end of each frame.</summary>
    internal void Process()
    {
        if (pendingImmediate != null)
        {
            var definition = pendingImmediate;
            pendingImmediate = null;
            Activate(definition, definition.Prepare(static _ => { }));
        }

        if (pendingAsync?.Preparing is { IsCompleted: true } preparing)
        {
            var load = pendingAsync;
            pendingAsync = null;
            object? prepared = null;
            if (preparing.IsFaulted)
            {
                Log.Exception(preparing.Exception!.GetBaseException(), $"preparing scene {load.SceneName}");
            }
            else
            {
                prepared = preparing.Result;
            }

            Activate(load.Definition, prepared);
            load.Progress = 1f;
            load.IsDone = true;
        }
    }

    private void Activate(SceneDefinition definition, object? prepared)
    {
        var old = Active;
        foreach (var root in old.Roots.ToArray())
        {
            engine.Lifecycle.DestroyNow(root);
        }

        old.IsLive = false;
        engine.Templates.ForgetSceneTemplates();
        var scene = new Scene(definition.Name);
        try
        {
            definition.Build(scene, prepared);
        }
        catch (Exception e)
        {
            Log.Exception(e, $"building scene {definition.Name}");
        }

        scene.Engine = engine;
        scene.IsLive = true;
        Active = scene;
        foreach (var root in scene.Roots.ToArray())
        {
            engine.Lifecycle.Attach(root);
        }

        engine.OnSceneActivated(scene);
        Activated?.Invoke(scene);
        CollectEnded();
    }

    /// <summary>
    /// The scene that ended leaves behind pictures, sounds and meshes whose memory lies outside the collector's
    /// sight, so it would not hurry to free them; collected here, between scenes, they go before the next scene
    /// has grown on top of them. The large-object heap is compacted too, and the C heap hands back what they
    /// freed, so the memory returns to the system.
    /// </summary>
    private static void CollectEnded()
    {
        GCSettings.LargeObjectHeapCompactionMode = GCLargeObjectHeapCompactionMode.CompactOnce;
        GC.Collect();
        GC.WaitForPendingFinalizers();
        GC.Collect();
        Platform.NativeHeap.GiveBack();
    }

    private Scene MakeLive(Scene scene)
    {
        scene.Engine = engine;
        scene.IsLive = true;
        return scene;
    }
}
