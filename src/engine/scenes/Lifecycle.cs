/*
 * Takes components through create, enable, start, per-frame hooks, disable and destroy. Create
 * files a component into the list of each hook it overrides, and EnableIfActive queues it for
 * RunStarts; until that has run, the per-frame passes skip it. Destroy requests only set flags and
 * queue work, which FlushDestroyed carries out through Finish before pruning the hook lists. The
 * flags Created, EnabledCalled and Started on the component record how far it has come and keep
 * repeated calls from running a hook twice.
 */
namespace Zenvale.Engine;

/// <summary>
/// Keeps every live component and calls its hooks in creation order. Destruction is marked at once and carried out
/// at the end of the frame. An exception thrown by a component is logged with its stack and the frame goes on.
/// </summary>
internal sealed class Lifecycle(GameEngine engine)
{
    /// <summary>
    /// Create appends to these four lists and only Compact removes from them, so a hook that
    /// creates components cannot shift the entries Run is stepping through.
    /// </summary>
    private readonly List<Component> frame = [];
    private readonly List<Component> late = [];
    private readonly List<Component> physics = [];
    private readonly List<Component> animate = [];
    private readonly List<Component> pendingStart = [];
    private readonly List<Component> pendingDestroy = [];
    private readonly List<Node> pendingDestroyNodes = [];
    private readonly List<Node> walk = [];

    /// <summary>
    /// Components created and not yet finished; one marked destroyed still counts until Finish
    /// runs.
    /// </summary>
    public int LiveCount { get; private set; }

    /// <summary>A subtree became live: create all its components, then enable the active ones.</summary>
    public void Attach(Node root)
    {
        var nodes = new List<Node>();
        root.Walk(nodes);
        var components = new List<Component>();
        foreach (var node in nodes)
        {
            components.AddRange(node.Components);
        }

        components.Sort((a, b) => a.Sequence.CompareTo(b.Sequence));
        foreach (var c in components)
        {
            Create(c);
        }

        // A second pass, so that by the time an OnEnabled runs, OnCreate has been called on the
        // whole subtree.
        foreach (var c in components)
        {
            EnableIfActive(c);
        }
    }

    public void Create(Component c)
    {
        if (c.Created || c.IsDestroyed)
        {
            return;
        }

        // Set before OnCreate runs, so a nested call for the same component returns at the check
        // above.
        c.Created = true;
        LiveCount++;
        var hooks = HookTable.Of(c.GetType());
        if (hooks.Frame)
        {
            frame.Add(c);
        }

        if (hooks.Late)
        {
            late.Add(c);
        }

        if (hooks.Physics)
        {
            physics.Add(c);
        }

        if (hooks.Animate)
        {
            animate.Add(c);
        }

        Guard(c, static x => x.OnCreate());
    }

    public void EnableIfActive(Component c)
    {
        if (!c.Created || c.EnabledCalled || !c.IsActiveAndEnabled)
        {
            return;
        }

        c.EnabledCalled = true;
        Guard(c, static x => x.OnEnabled());
        // Checked again because OnEnabled may have switched the component off. Going off and on
        // before RunStarts queues it twice; the Started check there drops the second entry.
        if (!c.Started && c.IsActiveAndEnabled)
        {
            pendingStart.Add(c);
        }
    }

    public void EnabledChanged(Component c)
    {
        if (c.IsActiveAndEnabled)
        {
            EnableIfActive(c);
        }
        else
        {
            Disable(c);
        }
    }

    public void ActiveChanged(Node node, bool active)
    {
        walk.Clear();
        node.Walk(walk);
        // Hooks below may change another node's active state and re-enter here, clearing the
        // shared walk list, so the loop runs over a copy. Components are copied too, since a hook
        // may add one.
        var nodes = walk.ToArray();
        foreach (var n in nodes)
        {
            foreach (var c in n.Components.ToArray())
            {
                if (active)
                {
                    EnableIfActive(c);
                }
                else
                {
                    // Routines stop when the node goes inactive; disabling only the component,
                    // through EnabledChanged, leaves them running.
                    engine.Routines.StopAll(c);
                    Disable(c);
                }
            }
        }
    }

    public void DestroyComponent(Component c)
    {
        c.IsDestroyed = true;
        pendingDestroy.Add(c);
    }

    public void DestroyNode(Node node)
    {
        node.MarkDestroyed();
        pendingDestroyNodes.Add(node);
    }

    /// <summary>Starts every enabled component that has not started yet.</summary>
    public void RunStarts()
    {
        if (pendingStart.Count == 0)
        {
            return;
        }

        // The queue is emptied before any OnStart runs, so components enabled by those hooks wait
        // for the next call.
        var batch = pendingStart.ToArray();
        pendingStart.Clear();
        foreach (var c in batch)
        {
            if (c.Started)
            {
                continue;
            }

            // Dropped from the queue, not lost: with Started still false, the next EnableIfActive
            // that calls OnEnabled queues it again.
            if (!c.IsActiveAndEnabled)
            {
                continue;
            }

            // Set before the hook, so an OnStart that throws is not tried again.
            c.Started = true;
            Guard(c, static x => x.OnStart());
        }
    }

    public void RunFrame() => Run(frame, static x => x.OnFrame());

    public void RunLate() => Run(late, static x => x.OnLateFrame());

    public void RunPhysics() => Run(physics, static x => x.OnPhysicsStep());

    public void RunAnimate() => Run(animate, static x => x.Animate());

    /// <summary>Carries out the destruction asked for during the frame and frees what it held.</summary>
    public void FlushDestroyed()
    {
        // OnDisabled and OnDestroyed may ask for more destruction, so this repeats until both
        // queues stay empty.
        while (pendingDestroy.Count > 0 || pendingDestroyNodes.Count > 0)
        {
            var components = pendingDestroy.ToArray();
            pendingDestroy.Clear();
            foreach (var c in components)
            {
                Finish(c);
                c.Node.RemoveComponent(c);
            }

            var nodes = pendingDestroyNodes.ToArray();
            pendingDestroyNodes.Clear();
            foreach (var node in nodes)
            {
                DestroyNow(node);
            }
        }

        Compact(frame);
        Compact(late);
        Compact(physics);
        Compact(animate);
    }

    /// <summary>Destroys a whole subtree now: used when a scene is replaced.</summary>
    public void DestroyNow(Node node)
    {
        // The subtree is listed and marked before any hook runs, so its nodes already read as
        // destroyed and inactive inside OnDisabled and OnDestroyed.
        var nodes = new List<Node>();
        node.Walk(nodes);
        node.MarkDestroyed();
        foreach (var n in nodes)
        {
            foreach (var c in n.Components)
            {
                Finish(c);
            }
        }

        // Detach comes first because a root node needs its Scene to be taken off the scene's root
        // list.
        node.Detach();
        node.SetSceneRecursive(null);
    }

    private void Finish(Component c)
    {
        c.IsDestroyed = true;
        engine.Scheduler.CancelAll(c);
        engine.Routines.StopAll(c);
        // Also ends a repeated Finish. If a parent and then its child are destroyed in one frame,
        // the child's components come through twice, but their hooks run and LiveCount drops only
        // the first time.
        if (!c.Created)
        {
            return;
        }

        if (c.EnabledCalled)
        {
            c.EnabledCalled = false;
            Guard(c, static x => x.OnDisabled());
        }

        Guard(c, static x => x.OnDestroyed());
        c.Created = false;
        LiveCount--;
    }

    private void Disable(Component c)
    {
        if (!c.EnabledCalled)
        {
            return;
        }

        // Cleared before the hook, so each OnDisabled answers one OnEnabled even if the hook
        // causes another disable.
        c.EnabledCalled = false;
        Guard(c, static x => x.OnDisabled());
    }

    private static void Run(List<Component> list, Action<Component> hook)
    {
        // Components added during the pass wait for the next frame; those destroyed during it are skipped.
        var count = list.Count;
        for (var i = 0; i < count && i < list.Count; i++)
        {
            var c = list[i];
            if (c.Started && c.IsActiveAndEnabled)
            {
                Guard(c, hook);
            }
        }
    }

    /// <summary>
    /// Removal keeps the order of the remaining entries, and with it the order in which hooks are
    /// called.
    /// </summary>
    private static void Compact(List<Component> list) => list.RemoveAll(static c => c.IsDestroyed);

    /// <summary>
    /// The catch surrounds a single hook call, so a failure costs that component the rest of this
    /// hook and the caller's loop moves on to the next one.
    /// </summary>
    internal static void Guard(Component c, Action<Component> hook)
    {
        try
        {
            hook(c);
        }
        catch (Exception e)
        {
            Failed(c, e);
        }
    }

    /// <summary>Calls an event's listener with the event, as <see cref="Guard(Component, Action{Component})"/> does
    /// a hook, without a closure to carry them.</summary>
    internal static void Guard<T, TArgument>(Component c, T listener, TArgument argument, Action<T, TArgument> call)
    {
        try
        {
            call(listener, argument);
        }
        catch (Exception e)
        {
            Failed(c, e);
        }
    }

    private static void Failed(Component c, Exception e) => Log.Exception(e, $"{c.GetType().Name} on {c.Node?.Name}");
}
