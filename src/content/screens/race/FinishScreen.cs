using Zenvale.Engine;
using Zenvale.Game.Race;

namespace Zenvale.Content.Screens.Race;

/// <summary>The finish screen: place, time, rewards, the bonus buttons and the exits of each race mode.</summary>
public static class FinishScreen
{
    public static void Build(Node parent, GameControl game)
    {
    }
}
