using Zenvale.Engine;
using Zenvale.Game.Core;

namespace Zenvale.Game.Race;

/// <summary>The controller of a race scene, and of the open world's display and pause.</summary>
public sealed partial class GameControl : Component
{
    public static GameControl? instance;

    protected override void OnCreate() => Singleton.Register(ref instance, this);

    protected override void OnDestroyed() => Singleton.Release(ref instance, this);
}
