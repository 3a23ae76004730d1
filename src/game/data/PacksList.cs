using Zenvale.Engine;
using Zenvale.Game.Core;

namespace Zenvale.Game.Data;

public sealed partial class PacksList : Component
{
    public static PacksList? instance;

    protected override void OnCreate() => Singleton.Register(ref instance, this);
}
