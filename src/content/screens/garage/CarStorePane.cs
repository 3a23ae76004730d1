/*
 * Builds the store's detail pane and hands its changing parts to the menu. Build lays out the
 * names, class badge, power and stat rows with empty texts, and keeps references to them in
 * MenuControl fields, so that they can be filled later without knowing the layout. StatRow ties
 * each bar to its value text, so writing the text is enough to move the bar. Actions stacks the
 * three buttons in one place at the foot of the pane.
 */
using System.Globalization;
using System.Numerics;
using SkiaSharp;
using Zenvale.Content.Screens.Kit;
using Zenvale.Engine;
using Zenvale.Engine.Text;
using Zenvale.Engine.Ui;
using Zenvale.Game.Menu;
using static Zenvale.Content.Screens.Widgets;
using HorizontalAlign = Zenvale.Engine.Ui.HorizontalAlign;

namespace Zenvale.Content.Screens.Garage;

/// <summary>The store's detail pane: names, class, power, the six stats as bars, and what the car allows.</summary>
public static class CarStorePane
{
    private static readonly Vector2 Size = new(640, 960);
    /// <summary>
    /// Rows step down by 70 from here: the sixth stands at -330 - 5 * 70 = -680 and ends at -742.
    /// That leaves 68 above the buttons, whose tops are 150 from the foot of a pane 960 high.
    /// </summary>
    private const float StatTop = -330f;
    private const float StatHeight = 70f;
    private const float BarHeight = 12f;

    /// <summary>The stat words, in the order the six stats stand everywhere.</summary>
    public static readonly string[] StatWords =
    [
        "STAT ACCELERATION", "STAT SPEED", "STAT HANDLING", "STAT BRAKING", "STAT DRIFTING", "STAT OFFROAD",
    ];

    public static void Build(Node page, MenuControl menu)
    {
        var pane = Box(page, "Details", TopRight, new Vector2(-Margin, -80), Size);
        PaintStill(pane, (c, r, a) => PanelPainter.Glass(c, r, a, 30f, 0f, true), pointerTarget: true);
        pane.Add(new ReadingMirror());
        var badge = Box(pane, "Class", TopLeft, new Vector2(40, -40), new Vector2(84, 84));
        menu.ClassColor_CarStore_Image = badge.Add(new UiImage { Color = Palette.ClassC });
        menu.ClassCarStore_Text = Label(Fill(badge, "Letter"), "", 50, TextWeight.Black, Palette.TextPrimary,
            localised: false);
        menu.ModelCarStore_Text = Label(Box(pane, "Model", TopLeft, new Vector2(146, -34), new Vector2(460, 60)), "",
            46, TextWeight.Black, Palette.TextPrimary, HorizontalAlign.Start, localised: false);
        menu.VariantCarStore_Text = Label(Box(pane, "Variant", TopLeft, new Vector2(146, -92), new Vector2(460, 40)),
            "", 30, TextWeight.Medium, Palette.TextSecondary, HorizontalAlign.Start, localised: false);
        Label(Box(pane, "PowerWord", TopLeft, new Vector2(40, -170), new Vector2(300, 44)), "POWER", 30,
            TextWeight.Bold, Palette.TextSecondary, HorizontalAlign.Start);
        menu.PowerCarStore_Text = Label(Box(pane, "Power", TopLeft, new Vector2(40, -214), new Vector2(300, 84)), "",
            72, TextWeight.Black, Palette.AccentStart, HorizontalAlign.Start, localised: false);
        Paint(Box(pane, "Gauge", TopRight, new Vector2(-40, -170), new Vector2(120, 120)),
            Icons.Painter(Icon.Gauge, Palette.TextSecondary));

        // Rows are built in StatWords order and bound by position, so the words and the six fields
        // below must keep one order. Swapping two words alone would put values under the wrong
        // heading, and fewer than six would fail at texts[5].
        var texts = new UiText[StatWords.Length];
        for (var i = 0; i < StatWords.Length; i++)
        {
            texts[i] = StatRow(pane, StatWords[i], StatTop - i * StatHeight);
        }

        (menu.AccelerationCarStore_Text, menu.SpeedCarStore_Text, menu.HandlingCarStore_Text,
            menu.BrakingCarStore_Text, menu.DriftingCarStore_Text, menu.OffroadCarStore_Text) =
            (texts[0], texts[1], texts[2], texts[3], texts[4], texts[5]);
        Actions(pane, menu);
    }

    private const float Margin = 48f;

    /// <summary>A stat's word, its value and a bar out of ten drawn from the value shown.</summary>
    public static UiText StatRow(Node parent, string word, float top, float width = 560f)
    {
        // The row is 8 shorter than the step, which is the gap between rows. At a width of 560 the
        // word gets 440 and the value 110, with 10 free between them; a caller's width has to be
        // well over 120.
        var row = Box(parent, word, TopLeft, new Vector2(40, top), new Vector2(width, StatHeight - 8));
        Label(Box(row, "Word", TopLeft, Vector2.Zero, new Vector2(width - 120, 38)), word, 26, TextWeight.Bold,
            Palette.TextSecondary, HorizontalAlign.Start);
        var value = Label(Box(row, "Value", TopRight, Vector2.Zero, new Vector2(110, 38)), "", 30, TextWeight.Black,
            Palette.TextPrimary, HorizontalAlign.End, localised: false);
        // The painter holds the label and takes its text while drawing, so number and bar share
        // one source. The text must stay a plain number: a unit after it would empty the bar.
        Paint(Box(row, "Bar", BottomLeft, new Vector2(0, 4), new Vector2(width, BarHeight)),
            (c, r, a) => Bar(c, r, a, value.Text));
        return value;
    }

    /// <summary>Use or tune over the buy button, which shows only for a car not yet owned.</summary>
    private static void Actions(Node pane, MenuControl menu)
    {
        // Use and tune take the buy button's exact place and size and are added after it, so an
        // active one covers it fully.
        var size = new Vector2(560, 110);
        var at = new Vector2(0, 40);
        var buy = SecondaryButton(pane, nameof(MenuControl.UI_CarBuyButton_Store), "BUY", BottomCentre, at, size,
            menu.UI_CarBuyButton_Store);
        // Hangs from the buy button's own node, so the price moves and hides with it.
        var price = Box(buy.Node, "Price", new Vector2(1, 0.5f), new Vector2(-30, 0), new Vector2(180, 60));
        menu.BuyPriceCarStore_Text = Label(price, "", 36, TextWeight.Black, Palette.Coin, HorizontalAlign.End,
            localised: false);
        menu.CarUse_CarStore_Button = PrimaryButton(pane, nameof(MenuControl.UI_CarUseButton_Store), "USE CAR",
            BottomCentre, at, size, menu.UI_CarUseButton_Store).Node;
        menu.CarTuning_CarStore_Button = PrimaryButton(pane, nameof(MenuControl.UI_TuningButton_Store), "TUNE",
            BottomCentre, at, size, menu.UI_TuningButton_Store).Node;
        menu.CarUse_CarStore_Button.SetActive(false);
        menu.CarTuning_CarStore_Button.SetActive(false);
    }

    /// <summary>
    /// Turns the text into a share of the track: "7.5" gives 0.75, or 420 of a bar 560 wide, and
    /// "12" is held at a full bar.
    /// </summary>
    private static void Bar(SKCanvas canvas, SKRect rect, float alpha, string shown)
    {
        // The invariant culture wants a decimal point, so "7,5" does not parse and counts as 0, as
        // does the empty text a row starts with.
        var share = float.TryParse(shown, NumberStyles.Float, CultureInfo.InvariantCulture, out var value)
            ? Math.Clamp(value / 10f, 0f, 1f)
            : 0f;
        var radius = rect.Height / 2;
        using var track = new SKPaint { IsAntialias = true, Color = Palette.GlassRim.WithAlpha((byte)(80 * alpha)) };
        canvas.DrawRoundRect(rect, radius, radius, track);
        if (share <= 0f)
        {
            return;
        }

        var filled = new SKRect(rect.Left, rect.Top, rect.Left + rect.Width * share, rect.Bottom);
        // The gradient spans the whole track, not the filled part, so a short bar shows just the
        // first colours and the end colour appears as the value nears 10.
        using var fill = new SKPaint
        {
            IsAntialias = true,
            Shader = SKShader.CreateLinearGradient(new SKPoint(rect.Left, 0), new SKPoint(rect.Right, 0),
                [Palette.AccentStart.WithAlpha((byte)(255 * alpha)), Palette.AccentEnd.WithAlpha((byte)(255 * alpha))],
                SKShaderTileMode.Clamp),
        };
        canvas.DrawRoundRect(filled, radius, radius, fill);
    }
}
