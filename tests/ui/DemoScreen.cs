/*
 * Builds a sample settings screen from the engine's controls. Build has the shape of the callback
 * that UiFixture takes, so a test can pass it directly, render the canvas and save the picture.
 * Controls hang under one panel and are placed from its centre, with Y growing upward. Creation
 * order matters: later siblings lie in front of earlier ones, so the backdrop comes first.
 */
using System.Numerics;
using SkiaSharp;
using Zenvale.Engine;
using Zenvale.Engine.Ui;

namespace Zenvale.Tests.Ui;

/// <summary>A settings-like screen that uses most controls, for looking at.</summary>
internal static class DemoScreen
{
    private static readonly SKColor Ink = new(236, 240, 245);
    private static readonly SKColor Accent = new(255, 140, 40);
    private static readonly SKColor Deep = new(22, 30, 48);
    private static readonly SKColor Row = new(56, 74, 110);

    public static void Build(Node canvas)
    {
        var backdrop = new Node("Backdrop", canvas);
        backdrop.Add(new UiRect()).Stretch();
        backdrop.Add(new UiImage { Color = new SKColor(20, 28, 44) });

        // The render test finds this node by the name Panel and samples the pixel at its centre.
        // The controls around leave that point free: the list on the right begins at x = 300 - 280
        // = 20.
        var panel = UiFixture.Box(canvas, "Panel", Vector2.Zero, new Vector2(1400, 860), new SKColor(38, 50, 74));
        panel.Get<UiImage>()!.CornerRadius = 28;
        Label(panel, "Title", new Vector2(0, 360), new Vector2(1200, 90), "ZENVALE SETTINGS", 64, true);

        var play = UiFixture.Box(panel, "Play", new Vector2(-400, 220), new Vector2(420, 110), Accent);
        play.Get<UiImage>()!.CornerRadius = 20;
        play.Add(new Button { Transition = Transition.Tint | Transition.Scale });
        Label(play, "Label", Vector2.Zero, new Vector2(400, 100), "Race", 48, true);
        var back = UiFixture.Box(panel, "Back", new Vector2(-400, 80), new Vector2(420, 110), new SKColor(70, 90, 130));
        back.Get<UiImage>()!.CornerRadius = 20;
        back.Add(new Button());
        Label(back, "Label", Vector2.Zero, new Vector2(400, 100), "Back", 48, false);

        var group = panel.Add(new ToggleGroup());
        string[] names = ["Easy", "Normal", "Hard"];
        for (var i = 0; i < names.Length; i++)
        {
            // Centres fall at x = -560, -400 and -240, so the middle toggle lines up with the
            // buttons above.
            var node = UiFixture.Box(panel, names[i], new Vector2(-560 + 160 * i, -80), new Vector2(60, 60), Ink);
            var mark = UiFixture.Box(node, "Check", Vector2.Zero, new Vector2(36, 36), Accent);
            node.Add(new Toggle { Checkmark = mark, Group = group, IsOn = i == 1 });
            // The label hangs below its box: 60 down, less half the box (30) and half the label
            // (20), leaves a gap of 10. Its width of 150 stays under the 160 between toggles.
            Label(node, "Label", new Vector2(0, -60), new Vector2(150, 40), names[i], 30, false);
        }

        var slider = UiFixture.Box(panel, "Volume", new Vector2(-400, -240), new Vector2(480, 24), Deep);
        var fill = new Node("Fill", slider);
        // Has no size or position here because the slider drives it, setting AnchorMax.X to the
        // value's share of the range.
        var fillRect = fill.Add(new UiRect());
        fill.Add(new UiImage { Color = Accent });
        var handle = UiFixture.Box(slider, "Handle", Vector2.Zero, new Vector2(40, 56), Ink);
        handle.Get<UiImage>()!.CornerRadius = 12;
        slider.Add(new Slider { Max = 1, Value = 0.65f, Fill = fillRect, Handle = handle.Get<UiRect>() });

        var timer = UiFixture.Box(panel, "Timer", new Vector2(-100, -240), new Vector2(90, 90), Accent);
        timer.Get<UiImage>()!.FillMode = FillMode.Radial360;
        // 0.7 of a full turn is 252 degrees, so the missing wedge is easy to see.
        timer.Get<UiImage>()!.FillAmount = 0.7f;

        var view = UiFixture.Box(panel, "Tracks", new Vector2(300, -40), new Vector2(560, 640), Deep);
        var content = UiFixture.Column(view, 12, 16);
        var contentNode = content.Node;
        for (var i = 0; i < 12; i++)
        {
            // Width 0 leaves the width to the column. Twelve items of height 90 need 1080 before
            // any gaps, more than the view's 640, so the list has something to scroll.
            var item = UiFixture.Box(contentNode, $"Track{i}", Vector2.Zero, new Vector2(0, 90), Row);
            item.Get<UiImage>()!.CornerRadius = 14;
            item.Add(new Button());
            Label(item, "Label", Vector2.Zero, new Vector2(480, 80), $"Track {i + 1}", 36, false);
        }

        var list = view.Add(new ScrollList { Content = content });
        // Set last, when the items exist and the list has its content.
        list.NormalizedPosition = new Vector2(0, 1);
    }

    /// <summary>
    /// Places the text from the parent's centre. With ShrinkToFit on, fontSize is the largest size
    /// used, and longer text is drawn smaller to stay within size.
    /// </summary>
    private static void Label(Node parent, string name, Vector2 at, Vector2 size, string text, float fontSize,
        bool bold)
    {
        var node = new Node(name, parent);
        node.Add(new UiRect { AnchoredPosition = at, SizeDelta = size });
        node.Add(new UiText { Text = text, FontSize = fontSize, Bold = bold, Color = Ink, ShrinkToFit = true });
    }
}
