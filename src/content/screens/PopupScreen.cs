/*
 * Builds one pop-up, switched off, and stores its canvas, title and description on the
 * GeneralManager, so different messages can reuse it by changing the two texts.
 */
using System.Numerics;
using Zenvale.Content.Screens.Kit;
using Zenvale.Engine;
using Zenvale.Engine.Text;
using Zenvale.Game.Core;
using static Zenvale.Content.Screens.Widgets;

namespace Zenvale.Content.Screens;

/// <summary>The shared pop-up: a title, a description and a button that closes it, over a dimmed screen.</summary>
public static class PopupScreen
{
    private const int SortOrder = 200;

    public static void Build(Node root, GeneralManager manager)
    {
        var canvas = Canvas("PopupPanel", SortOrder, active: false, parent: root);
        manager.PopupPanel = canvas;
        // As a pointer target the dimmer takes the presses that miss the panel, so they don't
        // reach the screens underneath.
        PaintStill(Fill(canvas, "Dimmer"), PanelPainter.Dimmer, pointerTarget: true);

        var panel = Box(canvas, "Panel", Centre, Vector2.Zero, new Vector2(1040, 560));
        PaintStill(panel, (c, r, a) => PanelPainter.Glass(c, r, a, 40f, 0f, true), pointerTarget: true);
        manager.PopupTitle = Heading(Box(panel, "PopupTitle", TopCentre, new Vector2(0, -48), new Vector2(900, 96)),
            "", 60, localised: false);
        // The text wraps within 200 units, from 170 to 370 below the panel's top. The button
        // starts at 560 - 48 - 104 = 408, so a taller box would soon run into it.
        var description = Label(Box(panel, "PopupDescription", TopCentre, new Vector2(0, -170), new Vector2(880, 200)),
            "", 36, TextWeight.Medium, Palette.TextSecondary, localised: false);
        description.Wrap = true;
        manager.PopupDescription = description;
        PrimaryButton(panel, nameof(GeneralManager.ClosePopup), "OK", BottomCentre, new Vector2(0, 48),
            new Vector2(420, 104), manager.ClosePopup);
    }
}
