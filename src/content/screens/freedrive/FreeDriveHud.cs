using System.Numerics;
using Zenvale.Content.Screens.Race;
using Zenvale.Engine;
using Zenvale.Engine.Ui;
using Zenvale.Game.Race;
using static Zenvale.Content.Screens.Widgets;

namespace Zenvale.Content.Screens.FreeDrive;

/// <summary>
/// The race display as free drive uses it: the speedometer, and the clock panel with the free-drive title where the
/// race shows its progress. The race's place panel gives the top-left corner to the rental button. Both
/// speedometers share a holder of their own, so they can leave the screen while the driver walks.
/// </summary>
public static class FreeDriveHud
{
    /// <summary>The title's place in the clock panel, from its bottom centre.</summary>
    private static readonly Vector2 TitlePlace = new(0f, 14f);
    private static readonly Vector2 TitleSize = new(360f, 46f);

    private static readonly string[] RaceOnly =
    [
        "PositionPanel", "ProgressText", "ProgressBar", "BehindCarHudRect", "RespawnerSlider",
    ];

    /// <summary>Trims the display for free drive; returns the speedometers' holder.</summary>
    public static Node Trim(Node screens, GameControl game)
    {
        if (game.LapImage is { } title && screens.FindDeep("TimePanel") is { } clock)
        {
            title.SetParent(clock, keepWorldPose: false);
            if (title.Get<UiRect>() is { } rect)
            {
                rect.AnchorMin = rect.AnchorMax = rect.Pivot = new Vector2(0.5f, 0f);
                rect.AnchoredPosition = TitlePlace;
                rect.SizeDelta = TitleSize;
            }

            title.SetActive(true);
        }

        foreach (var name in RaceOnly)
        {
            screens.FindDeep(name)?.SetActive(false);
        }

        var hud = screens.FindDeep(RaceHud.Name) ?? screens;
        var speedometers = Fill(hud, "Speedometers");
        foreach (var dial in new[] { game.SpeedmeterAnalog, game.SpeedmeterDigital })
        {
            dial?.SetParent(speedometers, keepWorldPose: false);
        }

        return speedometers;
    }
}
