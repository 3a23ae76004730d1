using Zenvale.Engine;
using Zenvale.Game.Core;

namespace Zenvale.Game.Rewards;

/// <summary>Runs a scene's scratch-card panel.</summary>
public sealed class CardControl : Component
{
    public static CardControl? instance;

    protected override void OnCreate() => Singleton.Register(ref instance, this);

    protected override void OnDestroyed() => Singleton.Release(ref instance, this);

    /// <summary>Deals a new panel, one card per slot.</summary>
    public void ScratchCardSpawner()
    {
    }
}
