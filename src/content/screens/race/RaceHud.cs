using Zenvale.Content.Race.Hud;
using Zenvale.Engine;
using Zenvale.Game.Race;
using static Zenvale.Content.Screens.Widgets;

namespace Zenvale.Content.Screens.Race;

/// <summary>The heads-up display of a race: both speedometers, time, progress, position, laps, the indicator, the
/// jump and drift displays and the rewind slider.</summary>
public static class RaceHud
{
    /// <summary>Under the driving controls, which stay tappable over it.</summary>
    private const int SortOrder = 50;

    public const string Name = "RaceHud";

    public static void Build(Node parent, GameControl game)
    {
        var canvas = Canvas(Name, SortOrder, parent: parent);
        HudSpeedometers.Build(canvas, game);
        HudPanels.Build(canvas, game);
    }
}
