using System.Numerics;
using Zenvale.Content.Screens.Kit;
using Zenvale.Engine;
using Zenvale.Engine.Text;
using Zenvale.Game.Core;
using static Zenvale.Content.Screens.Widgets;

namespace Zenvale.Content.Screens;

/// <summary>The rate-us prompt: a star, a question and the way to the game's page.</summary>
public static class RateUsScreen
{
    private const int SortOrder = 160;

    public static void Build(Node root, GameSettings settings)
    {
        var panel = Dialog(root, "RateUs_Panel", SortOrder, new Vector2(1080, 640), out var canvas);
        settings.RateUs_Panel = canvas;
        Paint(Box(panel, "Star", TopCentre, new Vector2(0, -40), new Vector2(120, 120)),
            Icons.Painter(Icon.Rate, Palette.Coin));
        Heading(Box(panel, "Title", TopCentre, new Vector2(0, -176), new Vector2(940, 90)), "RATE TITLE", 58);
        var text = Label(Box(panel, "Text", TopCentre, new Vector2(0, -276), new Vector2(900, 150)), "RATE TEXT", 34,
            TextWeight.Medium, Palette.TextSecondary);
        text.Wrap = true;
        SecondaryButton(panel, nameof(GameSettings.RateUsPanelClose), "LATER", BottomLeft, new Vector2(70, 52),
            new Vector2(400, 100), settings.RateUsPanelClose);
        PrimaryButton(panel, nameof(GameSettings.UI_RateUsButton), "RATE NOW", BottomRight, new Vector2(-70, 52),
            new Vector2(460, 100), settings.UI_RateUsButton);
    }
}
