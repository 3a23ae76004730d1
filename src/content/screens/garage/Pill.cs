/*
 * Builds a rounded glass pill with an icon on the left and returns only the label beside it, which
 * starts at "0" and which the caller keeps to write the balance into.
 */
using System.Numerics;
using SkiaSharp;
using Zenvale.Content.Screens.Kit;
using Zenvale.Engine;
using Zenvale.Engine.Text;
using Zenvale.Engine.Ui;
using static Zenvale.Content.Screens.Widgets;
using HorizontalAlign = Zenvale.Engine.Ui.HorizontalAlign;

namespace Zenvale.Content.Screens.Garage;

/// <summary>A glass pill with an icon and a number: the balances in the top bar.</summary>
public static class Pill
{
    public static UiText Build(Node parent, string name, Icon icon, SKColor colour, Vector2 anchor, Vector2 position,
        Vector2 size)
    {
        var pill = Box(parent, name, anchor, position, size);
        PaintStill(pill, (c, r, a) => PanelPainter.Glass(c, r, a, 0f, 0f, false));
        Paint(Box(pill, "Icon", new Vector2(0, 0.5f), new Vector2(16, 0), new Vector2(size.Y - 28, size.Y - 28)),
            Icons.Painter(icon, colour));
        // All measures follow the pill's height. At a height of 72 the icon spans 16 to 60, the
        // number starts at 76, and its box ends 20 short of the pill's right edge.
        return Label(Box(pill, "Value", new Vector2(0, 0.5f), new Vector2(size.Y + 4, 0),
            new Vector2(size.X - size.Y - 24, size.Y - 20)), "0", size.Y * 0.46f, TextWeight.Black, Palette.TextPrimary,
            HorizontalAlign.Start, localised: false);
    }
}
