using Zenvale.Engine;
using Zenvale.Game.Race;

namespace Zenvale.Content.Screens.Race;

/// <summary>The pause menu: resume, retry, garage, settings and camera.</summary>
public static class PauseScreen
{
    public static void Build(Node parent, GameControl game)
    {
    }
}
