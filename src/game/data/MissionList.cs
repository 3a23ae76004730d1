using Zenvale.Engine;
using Zenvale.Game.Core;

namespace Zenvale.Game.Data;

public sealed partial class MissionList : Component
{
    public static MissionList? instance;

    protected override void OnCreate() => Singleton.Register(ref instance, this);
}
