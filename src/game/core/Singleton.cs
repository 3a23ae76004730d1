using Zenvale.Engine;

namespace Zenvale.Game.Core;

/// <summary>
/// The one registry of the game: each manager and scene controller keeps itself in its class's static
/// <c>instance</c>. A second live component destroys the older one and leaves the class unregistered.
/// </summary>
public static class Singleton
{
    /// <summary>Registers <paramref name="candidate"/>; false when it met a live older component instead.</summary>
    public static bool Register<T>(ref T? instance, T candidate)
        where T : Component
    {
        if (Component.Alive(instance) && instance != candidate)
        {
            instance!.Destroy();
            instance = null;
            return false;
        }

        instance = candidate;
        return true;
    }

    /// <summary>
    /// Clears the registry when the registered component ends (its scene closes), so nobody reads the last race's
    /// controller or track from the garage.
    /// </summary>
    public static void Release<T>(ref T? instance, T ending)
        where T : Component
    {
        if (instance == ending)
        {
            instance = null;
        }
    }
}
