using System.Numerics;
using SkiaSharp;
using Zenvale.Content.Screens.Kit;
using Zenvale.Engine;
using Zenvale.Engine.Text;
using Zenvale.Engine.Ui;
using HorizontalAlign = Zenvale.Engine.Ui.HorizontalAlign;

namespace Zenvale.Content.Screens;

/// <summary>
/// The kit's widgets as node trees: every screen is put together from these, so they share one look. Positions
/// and sizes are in canvas units (1920×1080 at least), y up.
/// </summary>
public static partial class Widgets
{
    public static readonly Vector2 Centre = new(0.5f, 0.5f);
    public static readonly Vector2 BottomLeft = new(0f, 0f);
    public static readonly Vector2 BottomRight = new(1f, 0f);
    public static readonly Vector2 TopLeft = new(0f, 1f);
    public static readonly Vector2 TopRight = new(1f, 1f);
    public static readonly Vector2 TopCentre = new(0.5f, 1f);
    public static readonly Vector2 BottomCentre = new(0.5f, 0f);

    /// <summary>
    /// The side a line of digits or Latin letters lines up with the words around it. Such a line starts at its own
    /// left even in a right-to-left language, so in a layout mirrored for one it keeps to the right instead.
    /// </summary>
    public static HorizontalAlign ReadingStart =>
        GameEngine.Current.Localization?.IsRightToLeft == true ? HorizontalAlign.End : HorizontalAlign.Start;

    /// <summary>A screen: a canvas over the whole window, hidden or shown.</summary>
    public static Node Canvas(string name, int sortOrder, bool active = true, Node? parent = null)
    {
        var node = new Node(name, parent);
        node.Add(new UiCanvas { SortOrder = sortOrder });
        node.Add(new UiRect { AnchorMin = Vector2.Zero, AnchorMax = Vector2.One, SizeDelta = Vector2.Zero });
        node.SetActive(active);
        return node;
    }

    /// <summary>A rectangle anchored at one point of its parent, placed by its pivot at that anchor.</summary>
    public static Node Box(Node parent, string name, Vector2 anchor, Vector2 position, Vector2 size, Vector2? pivot = null)
    {
        var node = new Node(name, parent);
        node.Add(new UiRect
        {
            AnchorMin = anchor,
            AnchorMax = anchor,
            Pivot = pivot ?? anchor,
            AnchoredPosition = position,
            SizeDelta = size,
        });
        return node;
    }

    /// <summary>A rectangle that fills its parent, less a margin on every side.</summary>
    public static Node Fill(Node parent, string name, float margin = 0f)
    {
        var node = new Node(name, parent);
        node.Add(new UiRect
        {
            AnchorMin = Vector2.Zero,
            AnchorMax = Vector2.One,
            AnchoredPosition = Vector2.Zero,
            SizeDelta = new Vector2(-2 * margin, -2 * margin),
        });
        return node;
    }

    /// <summary>A drawing of the kit filling the node.</summary>
    public static UiImage Paint(Node node, Action<SKCanvas, SKRect, float> painter, bool pointerTarget = false) =>
        node.Add(new UiImage { Painter = painter, PointerTarget = pointerTarget });

    /// <summary>A drawing of the kit filling the node that follows only its box, its alpha and the
    /// <paramref name="key"/> given (if any): drawn once and kept while they stay, for displays on screen every
    /// frame.</summary>
    public static UiImage PaintStill(Node node, Action<SKCanvas, SKRect, float> painter, Func<float>? key = null,
        bool pointerTarget = false) =>
        node.Add(new UiImage { Painter = painter, Still = true, StillKey = key, PointerTarget = pointerTarget });

    /// <summary>A picture that covers the node, cropped rather than squeezed.</summary>
    public static UiImage Cover(Node node, SKImage? picture = null)
    {
        var image = new UiImage { Picture = picture, PointerTarget = false, Still = true };
        image.Painter = (canvas, rect, alpha) => DrawCover(canvas, rect, image.Picture, alpha);
        return node.Add(image);
    }

    /// <summary>A text box; with a key the text follows the player's language.</summary>
    public static UiText Label(Node node, string text, float size, TextWeight weight = TextWeight.Regular,
        SKColor? colour = null, HorizontalAlign align = HorizontalAlign.Centre, bool localised = true)
    {
        var label = node.Add(new UiText
        {
            FontSize = size,
            Weight = (int)weight,
            Color = colour ?? Palette.TextPrimary,
            Horizontal = align,
            ShrinkToFit = true,
            MinFontSize = size * 0.5f,
        });
        if (localised)
        {
            node.Add(new LocalizedText { Key = text, Target = label });
        }
        else
        {
            label.Text = text;
        }

        return label;
    }

    /// <summary>A bold slanted heading in the kit's style.</summary>
    public static UiText Heading(Node node, string key, float size, HorizontalAlign align = HorizontalAlign.Centre,
        bool localised = true)
    {
        var label = Label(node, key, size, TextWeight.Black, Palette.TextPrimary, align, localised);
        label.Italic = true;
        label.UpperCase = true;
        return label;
    }

    /// <summary>The accent button. Its node carries the handler's name, which is how tools find it.</summary>
    public static Button PrimaryButton(Node parent, string handler, string key, Vector2 anchor, Vector2 position,
        Vector2 size, Action onClick) =>
        MakeButton(parent, handler, key, anchor, position, size, onClick, ButtonPainter.Primary);

    public static Button SecondaryButton(Node parent, string handler, string key, Vector2 anchor, Vector2 position,
        Vector2 size, Action onClick) =>
        MakeButton(parent, handler, key, anchor, position, size, onClick, ButtonPainter.Secondary);

    private static Button MakeButton(Node parent, string handler, string key, Vector2 anchor, Vector2 position,
        Vector2 size, Action onClick, Action<SKCanvas, SKRect, float, ControlState> painter)
    {
        var node = Box(parent, handler, anchor, position, size);
        var button = new Button { Transition = Transition.Scale };
        var face = node.Add(new UiImage { Still = true, StillKey = () => (float)StateOf(button) });
        face.Painter = (canvas, rect, alpha) => painter(canvas, rect, alpha, StateOf(button));
        button.TargetGraphic = face;
        node.Add(button);
        button.OnClick.AddListener(onClick);
        var text = Fill(node, "Label", size.Y * 0.12f);
        Heading(text, key, size.Y * 0.38f);
        return button;
    }

    public static ControlState StateOf(Selectable control) => control.State switch
    {
        SelectionState.Hovered => ControlState.Hovered,
        SelectionState.Pressed => ControlState.Pressed,
        SelectionState.Disabled => ControlState.Disabled,
        _ => ControlState.Normal,
    };

    public static void DrawCover(SKCanvas canvas, SKRect rect, SKImage? picture, float alpha)
    {
        if (picture == null)
        {
            using var fill = new SKPaint { Color = Palette.Background.WithAlpha((byte)(255 * alpha)) };
            canvas.DrawRect(rect, fill);
            return;
        }

        var scale = Math.Max(rect.Width / picture.Width, rect.Height / picture.Height);
        var w = picture.Width * scale;
        var h = picture.Height * scale;
        var target = SKRect.Create(rect.MidX - w / 2, rect.MidY - h / 2, w, h);
        using var paint = new SKPaint { Color = SKColors.White.WithAlpha((byte)(255 * alpha)) };
        canvas.Save();
        canvas.ClipRect(rect);
        if (Backdrops.RecordingOf(picture) is { } recording)
        {
            var place = SKMatrix.CreateScaleTranslation(scale, scale, target.Left, target.Top);
            canvas.DrawPicture(recording, in place, alpha < 1f ? paint : null);
        }
        else
        {
            canvas.DrawImage(picture, target, new SKSamplingOptions(SKFilterMode.Linear, SKMipmapMode.Linear), paint);
        }

        canvas.Restore();
    }
}
