/*
 * Paints a string into the rectangle its node is given. The properties hold the settings, Style
 * packs them into one value, and both Paint and FittedFontSize hand that value to TextPainter, so
 * measuring and drawing work from the same settings. Nothing is cached here: a changed property
 * counts from the next Paint or measurement.
 */
using SkiaSharp;

namespace Zenvale.Engine.Ui;

/// <summary>Text set in its node's rectangle. Labels let pointers through by default.</summary>
public sealed class UiText : UiGraphic
{
    private const int RegularWeight = 400;
    private const int BoldWeight = 700;
    private const float DefaultLineSpacing = 1.2f;

    public UiText() => PointerTarget = false;

    public string Text { get; set; } = "";

    public float FontSize { get; set; } = 36f;

    public int Weight { get; set; } = RegularWeight;

    public bool Bold
    {
        // Derived from Weight, not stored: a weight of 900 reads as bold, 600 does not, and
        // setting false puts any weight back to 400.
        get => Weight >= BoldWeight;
        set => Weight = value ? BoldWeight : RegularWeight;
    }

    public bool Italic { get; set; }

    public HorizontalAlign Horizontal { get; set; } = HorizontalAlign.Centre;

    public VerticalAlign Vertical { get; set; } = VerticalAlign.Middle;

    public bool Wrap { get; set; }

    public bool ShrinkToFit { get; set; }

    public float MinFontSize { get; set; } = 12f;

    public bool UpperCase { get; set; }

    public float LetterSpacing { get; set; }

    public float LineSpacing { get; set; } = DefaultLineSpacing;

    /// <summary>
    /// Built afresh on each read, so a new style property must be copied here too or it keeps its
    /// zero value.
    /// </summary>
    public UiTextStyle Style => new()
    {
        FontSize = FontSize,
        Weight = Weight,
        Italic = Italic,
        Color = DrawColor,
        Horizontal = Horizontal,
        Vertical = Vertical,
        Wrap = Wrap,
        ShrinkToFit = ShrinkToFit,
        MinFontSize = MinFontSize,
        UpperCase = UpperCase,
        LetterSpacing = LetterSpacing,
        LineSpacing = LineSpacing,
    };

    /// <summary>The font size the text is drawn at in its current box, after shrinking to fit.</summary>
    public float FittedFontSize
    {
        get
        {
            // A node without a UiRect is measured against a zero-sized box.
            var rect = Node.Get<UiRect>();
            var size = rect?.Size ?? System.Numerics.Vector2.Zero;
            return TextPainter.Measure(Text, Style, new SKSize(size.X, size.Y)).FontSize;
        }
    }

    public override void Paint(SKCanvas canvas, SKRect box, float alpha) =>
        TextPainter.Draw(canvas, Text, Style, box, alpha);
}
