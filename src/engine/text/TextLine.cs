using SkiaSharp;

namespace Zenvale.Engine.Text;

/// <summary>Part of one run shown on a line: text [Start, End) placed at X (from the line's left edge).</summary>
public readonly record struct TextPiece(TextRun Run, int Start, int End, float X, float Width)
{
    public bool IsEllipsis => Start == End;
}

/// <summary>One laid-out line: its pieces in visual order (left to right) and the glyphs ready to draw.</summary>
public sealed class TextLine(int start, int end, float width, float baseline, IReadOnlyList<TextPiece> pieces,
    SKTextBlob? blob)
{
    public int Start { get; } = start;
    public int End { get; } = end;
    public float Width { get; } = width;

    /// <summary>Baseline distance from the top of the text block.</summary>
    public float Baseline { get; } = baseline;

    public IReadOnlyList<TextPiece> Pieces { get; } = pieces;

    internal SKTextBlob? Blob { get; } = blob;
}
