using System.Numerics;
using SkiaSharp;
using Zenvale.Content.Screens.Kit;
using Zenvale.Engine;
using Zenvale.Engine.Text;
using Zenvale.Engine.Ui;
using HorizontalAlign = Zenvale.Engine.Ui.HorizontalAlign;

namespace Zenvale.Content.Screens;

/// <summary>Choices, option rows, tabs and icon buttons.</summary>
public static partial class Widgets
{
    private const float ChoiceGap = 16f;
    private const float ChoiceMaxWidth = 270f;
    private const float ChoiceHeightRatio = 0.8f;
    private const float RowLabelWidth = 500f;

    /// <summary>One choice of an option: on shows as selected. Its handler runs whenever it switches, off too,
    /// as each handler decides for itself what a switch-off means.</summary>
    public static Toggle Choice(Node parent, string name, string key, Vector2 anchor, Vector2 position, Vector2 size,
        ToggleGroup group, Action handler, bool localised = true)
    {
        var node = Box(parent, name, anchor, position, size);
        var toggle = new Toggle { Transition = Transition.Scale };
        var face = node.Add(new UiImage());
        face.Painter = (canvas, rect, alpha) => PaintChoice(canvas, rect, alpha, toggle);
        toggle.TargetGraphic = face;
        node.Add(toggle);
        toggle.Group = group;
        toggle.OnValueChanged.AddListener(_ => handler());
        var label = Heading(Fill(node, "Label", size.Y * 0.14f), key, size.Y * 0.4f, localised: localised);

        // Numbers and units keep their own case (1200p, 2×).
        label.UpperCase = localised;
        return toggle;
    }

    /// <summary>A labelled row of choices, one group, the row's top-left at <paramref name="position"/> in its
    /// parent. Choices share <paramref name="width"/> beside the label and never grow past a button's width.</summary>
    public static Toggle[] OptionRow(Node parent, string name, string labelKey, Vector2 position, float width,
        float height, params ChoiceSpec[] choices)
    {
        var row = Box(parent, name, TopLeft, position, new Vector2(RowLabelWidth + width, height));
        var group = row.Add(new ToggleGroup { AllowSwitchOff = true });
        row.Add(new ReadingMirror());
        Label(Box(row, "Title", TopLeft, Vector2.Zero, new Vector2(RowLabelWidth - 24, height)), labelKey,
            height * 0.42f, TextWeight.Bold, Palette.TextSecondary, HorizontalAlign.Start);
        var count = choices.Length;
        var each = Math.Min(ChoiceMaxWidth, (width - ChoiceGap * (count - 1)) / count);
        var chip = new Vector2(each, height * ChoiceHeightRatio);
        var toggles = new Toggle[count];
        for (var i = 0; i < count; i++)
        {
            var x = RowLabelWidth + i * (each + ChoiceGap);
            var c = choices[i];
            toggles[i] = Choice(row, c.Name, c.Key, TopLeft, new Vector2(x, -(height - chip.Y) / 2), chip, group,
                c.Handler, c.Localised);
        }

        return toggles;
    }

    /// <summary>A tab of a strip; it shows selected while <paramref name="selected"/> says so.</summary>
    public static Button Tab(Node parent, string handler, string key, Vector2 anchor, Vector2 position, Vector2 size,
        Action onClick, Func<bool> selected)
    {
        var node = Box(parent, handler, anchor, position, size);
        var button = new Button { Transition = Transition.Scale };
        var face = node.Add(new UiImage());
        face.Painter = (canvas, rect, alpha) =>
            ButtonPainter.Tab(canvas, rect, alpha, selected() ? ControlState.Selected : StateOf(button));
        button.TargetGraphic = face;
        node.Add(button);
        button.OnClick.AddListener(onClick);
        Heading(Fill(node, "Label", size.Y * 0.16f), key, size.Y * 0.38f);
        return button;
    }

    /// <summary>A round button carrying a drawn icon.</summary>
    public static Button IconButton(Node parent, string handler, Icon icon, Vector2 anchor, Vector2 position,
        float side, Action onClick, bool mirrored = false)
    {
        var node = Box(parent, handler, anchor, position, new Vector2(side, side));
        var button = new Button { Transition = Transition.Scale };
        var face = node.Add(new UiImage { Still = true, StillKey = () => (float)StateOf(button) });
        face.Painter = (canvas, rect, alpha) => ButtonPainter.Icon(canvas, rect, alpha, StateOf(button));
        button.TargetGraphic = face;
        node.Add(button);
        button.OnClick.AddListener(onClick);
        var draw = Icons.Painter(icon, Palette.TextPrimary);
        Paint(Fill(node, "Icon", side * 0.27f), mirrored ? (c, r, a) => Mirrored(c, r, a, draw) : draw);
        return button;
    }

    /// <summary>The close button of a panel, in its top corner.</summary>
    public static Button CloseButton(Node panel, string handler, Action onClick, float side = 96f) =>
        IconButton(panel, handler, Icon.Close, TopRight, new Vector2(-28, -28), side, onClick);

    /// <summary>A dimmed full-screen canvas holding one glass panel of the given size; returns the panel.</summary>
    public static Node Dialog(Node root, string name, int sortOrder, Vector2 size, out Node canvas)
    {
        canvas = Canvas(name, sortOrder, active: false, parent: root);
        PaintStill(Fill(canvas, "Dimmer"), PanelPainter.Dimmer, pointerTarget: true);
        return DialogPanel(canvas, size);
    }

    /// <summary>A dialog that says one thing: a drawn icon, a heading and a wrapped text; returns the panel, whose
    /// bottom is left for the dialog's buttons.</summary>
    public static Node MessageDialog(Node root, string name, int sortOrder, Vector2 size, Icon icon,
        SKColor iconColour, string titleKey, string textKey, out Node canvas)
    {
        var panel = Dialog(root, name, sortOrder, size, out canvas);
        Paint(Box(panel, "Icon", TopCentre, new Vector2(0, -40), new Vector2(120, 120)), Icons.Painter(icon, iconColour));
        Heading(Box(panel, "Title", TopCentre, new Vector2(0, -176), new Vector2(size.X - 140, 90)), titleKey, 58);
        var text = Label(Box(panel, "Text", TopCentre, new Vector2(0, -276), new Vector2(size.X - 180, 150)), textKey,
            34, TextWeight.Medium, Palette.TextSecondary);
        text.Wrap = true;
        return panel;
    }

    /// <summary>A glass panel thick enough that busy screens behind it don't show through its text.</summary>
    public static Node DialogPanel(Node parent, Vector2 size)
    {
        var panel = Box(parent, "Panel", Centre, Vector2.Zero, size);
        PaintStill(panel, DenseGlass, pointerTarget: true);
        return panel;
    }

    private static void DenseGlass(SKCanvas canvas, SKRect rect, float alpha)
    {
        PanelPainter.Glass(canvas, rect, alpha, 40f, 0f, false);
        PanelPainter.Glass(canvas, rect, alpha, 40f, 0f, true);
    }

    /// <summary>The chosen one in the accent, the others quiet, so the choice reads at a glance.</summary>
    private static void PaintChoice(SKCanvas canvas, SKRect rect, float alpha, Toggle toggle)
    {
        var state = StateOf(toggle);
        if (toggle.IsOn)
        {
            ButtonPainter.Primary(canvas, rect, alpha, state == ControlState.Pressed ? state : ControlState.Normal);
        }
        else
        {
            ButtonPainter.Tab(canvas, rect, alpha, state);
        }
    }

    private static void Mirrored(SKCanvas canvas, SKRect rect, float alpha, Action<SKCanvas, SKRect, float> draw)
    {
        canvas.Save();
        canvas.Scale(-1f, 1f, rect.MidX, rect.MidY);
        draw(canvas, rect, alpha);
        canvas.Restore();
    }

    /// <summary>One choice of an option row: the node's name (its handler), its text key and its handler.</summary>
    public sealed record ChoiceSpec(string Name, string Key, Action Handler, bool Localised = true);
}
