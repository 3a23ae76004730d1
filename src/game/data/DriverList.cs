using Zenvale.Engine;
using Zenvale.Game.Core;

namespace Zenvale.Game.Data;

public sealed partial class DriverList : Component
{
    public static DriverList? instance;

    protected override void OnCreate() => Singleton.Register(ref instance, this);
}
