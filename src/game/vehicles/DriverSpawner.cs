using Zenvale.Engine;
using Zenvale.Game.Core;

namespace Zenvale.Game.Vehicles;

/// <summary>Places the one driver character of the scene.</summary>
public sealed class DriverSpawner : Component
{
    public static DriverSpawner? instance;

    protected override void OnCreate() => Singleton.Register(ref instance, this);

    protected override void OnDestroyed() => Singleton.Release(ref instance, this);
}
