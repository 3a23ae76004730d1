using Zenvale.Engine;

namespace Zenvale.Game.Services;

/// <summary>One achievement on the games service's page, shown locked or unlocked.</summary>
public sealed class AchievementRow : Component
{
    public string AchievementID = "";
    public Node? Unlocked_Object;
    public Node? Locked_Object;
}
