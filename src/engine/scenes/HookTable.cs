/*
 * Reflects over a component type to see which hooks it overrides and caches the answer, so
 * Lifecycle.Create can choose its lists without reflecting again.
 */
using System.Collections.Concurrent;
using System.Reflection;

namespace Zenvale.Engine;

/// <summary>Which per-frame hooks a component type overrides, so the engine calls only those.</summary>
internal readonly record struct HookTable(bool Frame, bool Late, bool Physics, bool Animate)
{
    private static readonly ConcurrentDictionary<Type, HookTable> Cache = new();

    public static HookTable Of(Type type) => Cache.GetOrAdd(type, static t => new HookTable(
        Overrides(t, nameof(Component.OnFrame)),
        Overrides(t, nameof(Component.OnLateFrame)),
        Overrides(t, nameof(Component.OnPhysicsStep)),
        Overrides(t, nameof(Component.Animate))));

    private static bool Overrides(Type type, string name)
    {
        // DeclaringType is the class holding the most derived override, so a hook inherited from a
        // base between this type and Component counts too.
        var method = type.GetMethod(name, BindingFlags.Instance | BindingFlags.NonPublic | BindingFlags.Public);
        return method != null && method.DeclaringType != typeof(Component);
    }
}
