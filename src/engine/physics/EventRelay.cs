namespace Zenvale.Engine.Physics;

/// <summary>Hands a physics event to each enabled component on a node that listens for it.</summary>
internal static class EventRelay
{
    public static void Send<T>(Node node, Action<T> call)
        where T : class
    {
        if (node.IsDestroyed)
        {
            return;
        }

        foreach (var c in node.Components.ToArray())
        {
            if (c is T listener && c.IsActiveAndEnabled)
            {
                Lifecycle.Guard(c, _ => call(listener));
            }
        }
    }
}
