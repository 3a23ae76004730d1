using Zenvale.Engine;
using Zenvale.Game.Race;

namespace Zenvale.Content.Screens.Race;

/// <summary>The start screen over the intro: place, mode and the two skips.</summary>
public static class StartScreen
{
    public static void Build(Node parent, GameControl game)
    {
    }
}
