using Zenvale.Engine;
using Zenvale.Game.Core;

namespace Zenvale.Game.Services;

public sealed class PlayServicesControl : Component
{
    public static PlayServicesControl? instance;

    protected override void OnCreate() => Singleton.Register(ref instance, this);

    /// <summary>Unlocks the achievement on the games service.</summary>
    public void Send_Achievements(string AchievementID)
    {
    }
}
