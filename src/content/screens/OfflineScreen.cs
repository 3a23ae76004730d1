/*
 * Builds the no-internet dialog through MessageDialog and stores it in GameSettings, whose
 * OfflinePanelClose runs from its only button.
 */
using System.Numerics;
using Zenvale.Content.Screens.Kit;
using Zenvale.Engine;
using Zenvale.Engine.Text;
using Zenvale.Game.Core;
using static Zenvale.Content.Screens.Widgets;

namespace Zenvale.Content.Screens;

/// <summary>The panel a rewarded offer shows instead of its advertisement while there is no internet.</summary>
public static class OfflineScreen
{
    private const int SortOrder = 170;

    public static void Build(Node root, GameSettings settings)
    {
        var panel = MessageDialog(root, "Offline_Panel", SortOrder, new Vector2(1000, 600), Icon.WifiOff,
            Palette.Warning, "OFFLINE TITLE", "OFFLINE TEXT", out var canvas);
        // The canvas is stored rather than the panel, so switching it takes the whole dialog along
        // with its button.
        settings.Offline_Panel = canvas;
        PrimaryButton(panel, nameof(GameSettings.OfflinePanelClose), "OK", BottomCentre, new Vector2(0, 52),
            new Vector2(420, 100), settings.OfflinePanelClose);
    }
}
