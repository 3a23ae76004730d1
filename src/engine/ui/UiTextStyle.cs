using SkiaSharp;

namespace Zenvale.Engine.Ui;

/// <summary>How a text is set: everything the text painter needs besides the string and the box.</summary>
public readonly record struct UiTextStyle
{
    public float FontSize { get; init; }

    /// <summary>100 (thin) to 900 (black); 400 is regular, 700 bold.</summary>
    public int Weight { get; init; }

    public bool Italic { get; init; }

    public SKColor Color { get; init; }

    public HorizontalAlign Horizontal { get; init; }

    public VerticalAlign Vertical { get; init; }

    public bool Wrap { get; init; }

    public bool ShrinkToFit { get; init; }

    public float MinFontSize { get; init; }

    public bool UpperCase { get; init; }

    /// <summary>Extra space between letters, in canvas units.</summary>
    public float LetterSpacing { get; init; }

    /// <summary>Line advance as a multiple of the font size.</summary>
    public float LineSpacing { get; init; }
}
