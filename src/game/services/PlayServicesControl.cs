using Zenvale.Engine;
using Zenvale.Game.Core;

namespace Zenvale.Game.Services;

public sealed class PlayServicesControl : Component
{
    public static PlayServicesControl? instance;

    protected override void OnCreate() => Singleton.Register(ref instance, this);
}
