using Zenvale.Engine;
using Zenvale.Game.Core;

namespace Zenvale.Game.Data;

public sealed partial class MissionList : Component
{
    public static MissionList? instance;

    /// <summary>Scratch flag of the world tour: a first result has just completed every class of a level.</summary>
    public bool TripleClass;

    protected override void OnCreate() => Singleton.Register(ref instance, this);

    /// <summary>Counts one success of the mission at that index.</summary>
    public void MissionSucces(int MissionIndex)
    {
        // The mission rules fill this in.
    }
}
