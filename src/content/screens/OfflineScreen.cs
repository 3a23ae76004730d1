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
        var panel = Dialog(root, "Offline_Panel", SortOrder, new Vector2(1000, 600), out var canvas);
        settings.Offline_Panel = canvas;
        Paint(Box(panel, "Icon", TopCentre, new Vector2(0, -40), new Vector2(120, 120)),
            Icons.Painter(Icon.WifiOff, Palette.Warning));
        Heading(Box(panel, "Title", TopCentre, new Vector2(0, -176), new Vector2(860, 90)), "OFFLINE TITLE", 58);
        var text = Label(Box(panel, "Text", TopCentre, new Vector2(0, -276), new Vector2(840, 150)),
            "OFFLINE TEXT", 34, TextWeight.Medium, Palette.TextSecondary);
        text.Wrap = true;
        PrimaryButton(panel, nameof(GameSettings.OfflinePanelClose), "OK", BottomCentre, new Vector2(0, 52),
            new Vector2(420, 100), settings.OfflinePanelClose);
    }
}
