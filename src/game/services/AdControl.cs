using Zenvale.Engine;
using Zenvale.Game.Core;

namespace Zenvale.Game.Services;

public sealed class AdControl : Component
{
    public static AdControl? instance;

    protected override void OnCreate() => Singleton.Register(ref instance, this);

    protected override void OnDestroyed() => Singleton.Release(ref instance, this);
}
