using Zenvale.Engine;
using Zenvale.Game.Race;

namespace Zenvale.Content.Screens.FreeDrive;

/// <summary>The race display as free drive uses it: speedometer, time and the free-drive title, without the
/// race's place and progress.</summary>
public static class FreeDriveHud
{
    private static readonly string[] RaceOnly =
    [
        "PositionCaption", "PositionText", "ProgressText", "ProgressBar", "BehindCarHudRect", "RespawnerSlider",
    ];

    public static void Trim(Node screens, GameControl game)
    {
        foreach (var name in RaceOnly)
        {
            screens.FindDeep(name)?.SetActive(false);
        }

        game.LapImage?.SetActive(true);
    }
}
