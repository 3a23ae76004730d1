using System.Collections;

namespace Zenvale.Engine;

/// <summary>
/// Behaviour on a node. Creation runs once when the component first lives in a scene, on disabled components too;
/// enabling runs on every activation; start runs once before the component's first frame or physics step.
/// The engine calls only the hooks a component overrides.
/// </summary>
public abstract class Component
{
    private static long sequenceCounter;
    private bool enabled = true;

    /// <summary>The node this component sits on; set when it is added.</summary>
    public Node Node { get; internal set; } = null!;

    public Transform Transform => Node.Transform;

    public string Name => Node.Name;

    public bool IsDestroyed { get; internal set; }

    internal long Sequence { get; set; }

    internal bool Created { get; set; }

    internal bool Started { get; set; }

    internal bool EnabledCalled { get; set; }

    public bool Enabled
    {
        get => enabled;
        set
        {
            if (enabled == value)
            {
                return;
            }

            enabled = value;
            if (Node != null && Node.IsLive && Created)
            {
                Node.Scene!.Engine!.Lifecycle.EnabledChanged(this);
            }
        }
    }

    public bool IsActiveAndEnabled => enabled && !IsDestroyed && Node != null && Node.ActiveInHierarchy;

    /// <summary>The engine of the scene this component lives in, or the current one.</summary>
    protected GameEngine Engine => Node?.Scene?.Engine ?? GameEngine.Current;

    /// <summary>Runs <paramref name="method"/> after <paramref name="delay"/> seconds of scaled time, even while the
    /// component is disabled or its node inactive; it is cancelled when the component is destroyed.</summary>
    public void Schedule(Action method, float delay) => Engine.Scheduler.Add(this, method, delay, 0);

    /// <summary>Runs <paramref name="method"/> after <paramref name="delay"/> and then every <paramref name="interval"/>.</summary>
    public void ScheduleRepeating(Action method, float delay, float interval) =>
        Engine.Scheduler.Add(this, method, delay, interval);

    public void CancelScheduled(Action method) => Engine.Scheduler.Cancel(this, method);

    public void CancelAllScheduled() => Engine.Scheduler.CancelAll(this);

    public bool IsScheduled(Action method) => Engine.Scheduler.IsPending(this, method);

    /// <summary>Starts a routine that runs to its first wait now and resumes on later frames.</summary>
    public Routine StartRoutine(IEnumerator routine) => Engine.Routines.Start(this, routine);

    public void StopRoutine(Routine? routine)
    {
        if (routine != null)
        {
            Engine.Routines.Stop(routine);
        }
    }

    public void StopAllRoutines() => Engine.Routines.StopAll(this);

    /// <summary>Destroys this component at the end of the frame; it counts as absent at once.</summary>
    public void Destroy()
    {
        if (IsDestroyed)
        {
            return;
        }

        if (Node != null && Node.IsLive)
        {
            Engine.Lifecycle.DestroyComponent(this);
        }
        else
        {
            IsDestroyed = true;
        }
    }

    /// <summary>True when the reference points at a component that was not destroyed.</summary>
    public static bool Alive(Component? component) => component is { IsDestroyed: false };

    internal static long NextSequence() => Interlocked.Increment(ref sequenceCounter);

    protected internal virtual void OnCreate()
    {
    }

    protected internal virtual void OnEnabled()
    {
    }

    protected internal virtual void OnStart()
    {
    }

    protected internal virtual void OnFrame()
    {
    }

    protected internal virtual void OnPhysicsStep()
    {
    }

    protected internal virtual void OnLateFrame()
    {
    }

    /// <summary>The animation pass, after routines and scheduled calls and before late updates.</summary>
    internal virtual void Animate()
    {
    }

    protected internal virtual void OnDisabled()
    {
    }

    protected internal virtual void OnDestroyed()
    {
    }
}
