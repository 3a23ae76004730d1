/*
 * Builds the pause menu once as an inactive canvas and hands that canvas to the game control
 * through PausePanel, the reference by which it can be shown later. A dimmer fills the canvas
 * behind a centred glass panel, and the buttons are bound directly to GameControl handlers, so
 * nothing is remembered here between calls.
 */
using System.Numerics;
using Zenvale.Content.Screens.Kit;
using Zenvale.Engine;
using Zenvale.Game.Race;
using static Zenvale.Content.Screens.Widgets;

namespace Zenvale.Content.Screens.Race;

/// <summary>The pause menu: resume, retry, garage, settings and camera.</summary>
public static class PauseScreen
{
    /// <summary>Above the race's screens, below the settings it opens.</summary>
    private const int SortOrder = 120;

    private static readonly Vector2 PanelSize = new(640, 720);
    private static readonly Vector2 WideButton = new(500, 104);
    /// <summary>
    /// Step from one wide button's top to the next, not the space between: 104 of button plus 20 of
    /// air, which puts the three at -176, -300 and -424.
    /// </summary>
    private const float Gap = 124f;
    private const float IconSide = 104f;

    public static void Build(Node parent, GameControl game)
    {
        var canvas = Canvas("PausePanel", SortOrder, active: false, parent: parent);
        game.PausePanel = canvas;
        // Being a pointer target, the dimmer takes the taps that miss the panel instead of letting
        // them through to the race's screens.
        PaintStill(Fill(canvas, "Dimmer"), PanelPainter.Dimmer, pointerTarget: true);

        var panel = Box(canvas, "PauseMenu", Centre, Vector2.Zero, PanelSize, Centre);
        PaintStill(panel, (c, r, a) => PanelPainter.Glass(c, r, a, 36f, 0f, true));
        Heading(Box(panel, "Title", TopCentre, new Vector2(0, -40), new Vector2(520, 96)), "PAUSED", 72);

        var top = -176f;
        PrimaryButton(panel, nameof(GameControl.UI_ResumeButton), "RESUME", TopCentre, new Vector2(0, top),
            WideButton, game.UI_ResumeButton);
        SecondaryButton(panel, nameof(GameControl.UI_RetryButton), "RETRY", TopCentre, new Vector2(0, top - Gap),
            WideButton, game.UI_RetryButton);
        SecondaryButton(panel, nameof(GameControl.UI_MenuButton), "GARAGE", TopCentre,
            new Vector2(0, top - 2 * Gap), WideButton, game.UI_MenuButton);

        // The two icons sit 78 either side of the centre line, so 156 apart, leaving 52 between
        // their 104-wide faces.
        IconButton(panel, nameof(GameControl.UI_SettingsButtonGame), Icon.Settings, BottomCentre,
            new Vector2(-IconSide * 0.75f, 44), IconSide, game.UI_SettingsButtonGame);
        IconButton(panel, nameof(GameControl.UI_CameraChange), Icon.Camera, BottomCentre,
            new Vector2(IconSide * 0.75f, 44), IconSide, game.UI_CameraChange);
    }
}
