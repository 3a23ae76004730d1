namespace Zenvale.Engine.Physics;

/// <summary>Hands a physics event to each enabled component on a node that listens for it.</summary>
internal static class EventRelay
{
    /// <summary>Calls <paramref name="call"/> with each listener and the event's <paramref name="argument"/>. A
    /// static lambda and its argument carry everything, so an event sent every step for every overlap allocates
    /// nothing.</summary>
    public static void Send<T, TArgument>(Node node, TArgument argument, Action<T, TArgument> call)
        where T : class
    {
        if (node.IsDestroyed)
        {
            return;
        }

        // Components leave a node only at the end of the frame, so walking the count there was at the start meets
        // each listener once, and one added by a listener waits for the next event.
        var components = node.Components;
        var count = components.Count;
        for (var i = 0; i < count && i < components.Count; i++)
        {
            var c = components[i];
            if (c is T listener && c.IsActiveAndEnabled)
            {
                Lifecycle.Guard(c, listener, argument, call);
            }
        }
    }

    /// <summary>Whether an enabled component on the node listens for events of kind <typeparamref name="T"/>, so an
    /// event nobody hears need not be made.</summary>
    public static bool Listens<T>(Node node)
        where T : class
    {
        if (node.IsDestroyed)
        {
            return false;
        }

        var components = node.Components;
        for (var i = 0; i < components.Count; i++)
        {
            if (components[i] is T && components[i].IsActiveAndEnabled)
            {
                return true;
            }
        }

        return false;
    }
}
