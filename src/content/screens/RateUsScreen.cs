/*
 * Builds the rating prompt through MessageDialog and stores its canvas in GameSettings, which also
 * handles both answers: LATER closes the prompt and RATE NOW runs UI_RateUsButton.
 */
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
        var panel = MessageDialog(root, "RateUs_Panel", SortOrder, new Vector2(1080, 640), Icon.Rate, Palette.Coin,
            "RATE TITLE", "RATE TEXT", out var canvas);
        settings.RateUs_Panel = canvas;
        // In the 1080 wide panel this button ends at 470 and the other starts at 1080 - 70 - 460 =
        // 550, which leaves 80 between them.
        SecondaryButton(panel, nameof(GameSettings.RateUsPanelClose), "LATER", BottomLeft, new Vector2(70, 52),
            new Vector2(400, 100), settings.RateUsPanelClose);
        PrimaryButton(panel, nameof(GameSettings.UI_RateUsButton), "RATE NOW", BottomRight, new Vector2(-70, 52),
            new Vector2(460, 100), settings.UI_RateUsButton);
    }
}
