/*
 * Keeps lists of callbacks for interface events, in one class without an argument and one that
 * passes a value, both working alike. Adding and removing edit the list and mark it changed.
 * Invoke copies a changed list into an array and calls from that copy, so a steady list costs no
 * new array.
 */
namespace Zenvale.Engine.Ui;

/// <summary>Listeners called in the order they were added. One that throws is logged and the rest still run.</summary>
public sealed class UiEvent
{
    private readonly List<Action> listeners = [];
    private Action[] snapshot = [];
    private bool changed;

    public int Count => listeners.Count;

    public void AddListener(Action listener)
    {
        listeners.Add(listener);
        changed = true;
    }

    /// <summary>
    /// The |= still runs Remove when a change is already pending, and an unknown listener leaves
    /// the flag as it was.
    /// </summary>
    public void RemoveListener(Action listener) => changed |= listeners.Remove(listener);

    public void RemoveAllListeners()
    {
        listeners.Clear();
        changed = true;
    }

    public void Invoke()
    {
        if (changed)
        {
            snapshot = [.. listeners];
            changed = false;
        }

        // The loop holds this array, so a listener may add or remove others while it runs; the
        // edit takes effect from the next Invoke.
        foreach (var listener in snapshot)
        {
            try
            {
                listener();
            }
            catch (Exception e)
            {
                Log.Exception(e, "interface listener");
            }
        }
    }
}

/// <summary>Listeners of one value, called in the order they were added.</summary>
public sealed class UiEvent<T>
{
    private readonly List<Action<T>> listeners = [];
    private Action<T>[] snapshot = [];
    private bool changed;

    public int Count => listeners.Count;

    public void AddListener(Action<T> listener)
    {
        listeners.Add(listener);
        changed = true;
    }

    public void RemoveListener(Action<T> listener) => changed |= listeners.Remove(listener);

    public void RemoveAllListeners()
    {
        listeners.Clear();
        changed = true;
    }

    public void Invoke(T value)
    {
        if (changed)
        {
            snapshot = [.. listeners];
            changed = false;
        }

        foreach (var listener in snapshot)
        {
            // Caught per listener, so those after a failing one still get the value.
            try
            {
                listener(value);
            }
            catch (Exception e)
            {
                Log.Exception(e, "interface listener");
            }
        }
    }
}
