using System.Globalization;
using SkiaSharp;

namespace Zenvale.Engine.Text;

public enum TextWeight
{
    Thin = 100,
    Light = 300,
    Regular = 400,
    Medium = 500,
    SemiBold = 600,
    Bold = 700,
    ExtraBold = 800,
    Black = 900,
}

public enum TextSlant
{
    Upright,

    /// <summary>The italic face when there is one, otherwise a skewed upright face.</summary>
    Italic,

    /// <summary>Always the upright face skewed, for bold slanted headings.</summary>
    Slanted,
}

public enum HorizontalAlign
{
    /// <summary>Left for left-to-right paragraphs, right for right-to-left ones.</summary>
    Start,
    Left,
    Centre,
    Right,

    /// <summary>Right for left-to-right paragraphs, left for right-to-left ones.</summary>
    End,
}

public enum VerticalAlign
{
    Top,
    Middle,
    Bottom,
}

/// <summary>How a piece of text looks and how it fills its box. Sizes are in pixels.</summary>
public sealed record TextStyle
{
    public float Size { get; init; } = 16f;
    public TextWeight Weight { get; init; } = TextWeight.Regular;
    public TextSlant Slant { get; init; } = TextSlant.Upright;
    public SKColor Colour { get; init; } = SKColors.White;
    public HorizontalAlign Align { get; init; } = HorizontalAlign.Start;
    public VerticalAlign VerticalAlign { get; init; } = VerticalAlign.Top;

    /// <summary>Breaks lines between words to fit the box width.</summary>
    public bool Wrap { get; init; }

    /// <summary>Most lines shown; 0 leaves it to the box height.</summary>
    public int MaxLines { get; init; }

    /// <summary>Multiplies the font's natural line height.</summary>
    public float LineSpacing { get; init; } = 1f;

    /// <summary>Extra space after each character, as a fraction of the font size.</summary>
    public float LetterSpacing { get; init; }

    public bool UpperCase { get; init; }

    /// <summary>Culture for upper-casing (Turkish dotted İ); the current culture when null.</summary>
    public CultureInfo? Culture { get; init; }

    public float OutlineWidth { get; init; }
    public SKColor OutlineColour { get; init; } = SKColors.Black;
    public SKPoint ShadowOffset { get; init; }
    public float ShadowBlur { get; init; }
    public SKColor ShadowColour { get; init; } = new(0, 0, 0, 160);

    /// <summary>Steps the size down until the text fits the box, no lower than <see cref="MinSize"/>.</summary>
    public bool ShrinkToFit { get; init; }

    public float MinSize { get; init; } = 8f;
}
