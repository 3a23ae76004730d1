using Zenvale.Engine;
using Zenvale.Game.Core;

namespace Zenvale.Game.Vehicles;

/// <summary>The first-person view from inside the player's car.</summary>
public sealed class CockpitControl : Component
{
    public static CockpitControl? instance;

    /// <summary>The cockpit view is on.</summary>
    public bool CockpitStatus;

    protected override void OnCreate() => Singleton.Register(ref instance, this);

    protected override void OnDestroyed() => Singleton.Release(ref instance, this);
}
