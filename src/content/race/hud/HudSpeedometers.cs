/*
 * Builds the round and the digital speedometer in the same place at the bottom of the canvas and
 * stores their parts in the GameControl. The digital one is switched off at the end, so the two
 * don't overlap at first. Moving parts carry their own state: the ring draws from its image's fill
 * amount, and the rev bar from the position of its pointer. Number also makes the large figures
 * for HudPanels.
 */
using System.Numerics;
using Zenvale.Content.Screens.Kit;
using Zenvale.Engine;
using Zenvale.Engine.Text;
using Zenvale.Engine.Ui;
using Zenvale.Game.Race;
using static Zenvale.Content.Screens.Widgets;
using HorizontalAlign = Zenvale.Engine.Ui.HorizontalAlign;

namespace Zenvale.Content.Race.Hud;

/// <summary>Both speedometers, at the bottom centre between the pedals and the steering: the round dial with its
/// needle and lit ring, and the digital panel with its rev bar and pointer.</summary>
public static class HudSpeedometers
{
    private const float Bottom = 24f;
    private const float DialSize = 330f;
    private const float NeedleLength = 128f;
    private const float NeedleWidth = 18f;
    private const float DigitalWidth = 520f;
    private const float DigitalHeight = 170f;
    private const float BarHeight = 26f;
    private const float BarMargin = 26f;

    public static void Build(Node canvas, GameControl game)
    {
        Analog(canvas, game);
        Digital(canvas, game);
    }

    private static void Analog(Node canvas, GameControl game)
    {
        var dial = Box(canvas, "SpeedmeterAnalog", BottomCentre, new Vector2(0f, Bottom), new Vector2(DialSize));
        PaintStill(dial, HudInk.Dial);
        var ring = Fill(dial, "RpmAnalog_Image");
        var image = ring.Add(new UiImage { PointerTarget = false });
        // The fill is read at each draw, so changing FillAmount is enough to move the ring. At 0,
        // HudInk.Ring returns at once and nothing is lit.
        image.Painter = (c, r, a) => HudInk.Ring(c, r, a, image.FillAmount);
        image.FillAmount = 0f;
        // The pivot lies half a needle width from the right end: 1 - 9 / 128, about 0.93. That is
        // the centre of the hub HudInk.Needle draws, so the needle turns about its hub on the
        // dial's centre. The tip reaches 119 units, short of the ticks, which begin at about 129.
        var needle = Box(dial, "RpmPointerAnalog", Centre, Vector2.Zero, new Vector2(NeedleLength, NeedleWidth),
            new Vector2(1f - NeedleWidth / 2f / NeedleLength, 0.5f));
        PaintStill(needle, HudInk.Needle);
        var speed = Box(dial, "SpeedTextAnalog", Centre, new Vector2(0f, -DialSize * 0.2f), new Vector2(200f, 84f));
        var units = Box(dial, "SpeedUnits", Centre, new Vector2(0f, -DialSize * 0.33f), new Vector2(120f, 30f));
        // The gear sits beside the dial's open foot, clear of the numbers and the needle.
        var gear = Box(dial, "GearTextAnalog", Centre, new Vector2(DialSize * 0.5f, -DialSize * 0.36f),
            new Vector2(84f, 72f));
        PaintStill(gear, (c, r, a) => PanelPainter.Glass(c, r, a, r.Height * 0.2f, 0f, false));
        game.SpeedmeterAnalog = dial;
        game.RpmPointerAnalog = needle;
        game.RpmAnalog_Image = image;
        game.SpeedTextAnalog = Number(speed, 76f);
        game.GearTextAnalog = Number(gear, 52f);
        Label(units, "KM/H", 24f, TextWeight.Bold, Palette.TextSecondary, localised: false);
    }

    private static void Digital(Node canvas, GameControl game)
    {
        var size = new Vector2(DigitalWidth, DigitalHeight);
        var panel = Box(canvas, "SpeedmeterDigital", BottomCentre, new Vector2(0f, Bottom), size);
        PaintStill(panel, (c, r, a) => PanelPainter.Glass(c, r, a, r.Height * 0.18f, r.Height * 0.12f, true));
        var speed = Box(panel, "SpeedText", TopLeft, new Vector2(40f, -12f), new Vector2(280f, 104f));
        var units = Box(panel, "SpeedUnits", TopLeft, new Vector2(318f, -62f), new Vector2(80f, 30f));
        var gear = Box(panel, "GearText", TopRight, new Vector2(-44f, -20f), new Vector2(84f, 84f));
        PaintStill(gear, (c, r, a) => PanelPainter.Glass(c, r, a, r.Height * 0.2f, 0f, false));
        // Leaves 520 - 52 - 40 = 428 units, and with the start at 46 the bar has equal space on
        // both sides.
        var barWidth = DigitalWidth - 2f * BarMargin - 40f;
        var barAt = new Vector2(BarMargin + 20f, BarMargin);
        var bar = Box(panel, "RpmBar", BottomLeft, barAt, new Vector2(barWidth, BarHeight));
        // Anchored to the bar's left end, so its x position is directly the distance along the
        // bar.
        var pointer = Box(bar, "RpmPointer", new Vector2(0f, 0.5f), Vector2.Zero, new Vector2(8f, BarHeight * 1.7f));
        var pointerRect = pointer.Get<UiRect>()!;
        // The pointer's position is the bar's only input: at x 214 the share is 0.5 and 14 of the
        // 27 segments light. The second delegate returns that count, not the raw position, so
        // moves within one segment give the same value.
        PaintStill(bar, (c, r, a) => HudInk.RevBar(c, r, a, pointerRect.AnchoredPosition.X / barWidth),
            () => HudInk.LitSegments(pointerRect.AnchoredPosition.X / barWidth));
        PaintStill(pointer, (c, r, a) =>
        {
            using var p = HudInk.Paint(a);
            c.DrawRoundRect(r, r.Width / 2f, r.Width / 2f, p);
        });
        game.SpeedmeterDigital = panel;
        game.SpeedText = Number(speed, 96f, HorizontalAlign.Start);
        game.GearText = Number(gear, 56f);
        game.RpmPointer = pointer;
        // About 47.6 units per 1000 rpm, so 9000 rpm falls at the bar's right end and the pointer
        // agrees with the segments.
        game.RpmPointerStep = barWidth / HudInk.DialThousands;
        Label(units, "KM/H", 24f, TextWeight.Bold, Palette.TextSecondary, localised: false);
        panel.SetActive(false);
    }

    /// <summary>
    /// The text starts empty and is returned, so callers can recolour it or keep it for later
    /// updates.
    /// </summary>
    public static UiText Number(Node node, float size, HorizontalAlign align = HorizontalAlign.Centre)
    {
        var text = Label(node, "", size, TextWeight.Black, Palette.TextPrimary, align, localised: false);
        text.Italic = true;
        return text;
    }
}
