using HarfBuzzSharp;
using SkiaSharp;

namespace Zenvale.Engine.Text;

/// <summary>
/// A stretch of text in one font, one script and one direction, with its shaped glyphs.
/// Start and Length index the UTF-16 text; glyphs are in visual order.
/// </summary>
public sealed class TextRun
{
    private ShapedGlyphs? glyphs;

    internal TextRun(int start, int length, FontFace face, Script script, byte level)
    {
        Start = start;
        Length = length;
        Face = face;
        Script = script;
        Level = level;
    }

    public int Start { get; }
    public int Length { get; }
    public int End => Start + Length;
    public FontFace Face { get; }
    public SKTypeface Typeface => Face.Typeface;
    public Script Script { get; }

    /// <summary>Embedding level: odd levels read right to left.</summary>
    public byte Level { get; }

    public bool RightToLeft => Level % 2 == 1;

    /// <summary>Joining scripts are never letter-spaced: gaps would break the joins.</summary>
    public bool Cursive => Script == Script.Arabic || Script == Script.Syriac || Script == Script.Nko;

    public IReadOnlyList<ushort> GlyphIds => Glyphs.Ids;

    internal ShapedGlyphs Glyphs => glyphs ?? throw new InvalidOperationException("run is not shaped");

    internal void Shape(string text, FontLibrary fonts) =>
        glyphs = fonts.Shaper(Typeface).Shape(text, Start, Length, RightToLeft, Script);

    public override string ToString() => $"[{Start},{End}) level {Level} {Script} {Typeface.FamilyName}";
}
