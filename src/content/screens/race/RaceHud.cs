using Zenvale.Engine;
using Zenvale.Game.Race;

namespace Zenvale.Content.Screens.Race;

/// <summary>The heads-up display of a race: both speedometers, time, progress, position, laps, the indicator, the jump and drift displays.</summary>
public static class RaceHud
{
    public static void Build(Node parent, GameControl game)
    {
    }
}
