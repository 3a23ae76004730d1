using SkiaSharp;

namespace Zenvale.Content.Screens.Kit;

/// <summary>
/// The logo's own heavy letterforms, drawn as polygons on a 100-unit cap height and leaned forward,
/// so the logo looks the same on every machine whatever fonts it has.
/// </summary>
internal static class Lettering
{
    public const float CapHeight = 100f;
    public const float Lean = 0.26f;
    private const float Gap = 9f;

    private static readonly Dictionary<char, (float Width, float[][] Outlines)> Glyphs = new()
    {
        ['Z'] = (78f, [[0, 0, 78, 0, 78, 21, 33, 79, 78, 79, 78, 100, 0, 100, 0, 79, 45, 21, 0, 21]]),
        ['E'] = (66f, [[0, 0, 66, 0, 66, 22, 25, 22, 25, 40, 58, 40, 58, 60, 25, 60, 25, 78, 66, 78, 66, 100,
            0, 100]]),
        ['N'] = (80f, [[0, 0, 24, 0, 57, 56, 57, 0, 80, 0, 80, 100, 57, 100, 24, 44, 24, 100, 0, 100]]),
        ['V'] = (84f, [[0, 0, 25, 0, 42, 64, 59, 0, 84, 0, 55, 100, 29, 100]]),
        ['A'] = (84f, [[29, 0, 55, 0, 84, 100, 59, 100, 55, 84, 29, 84, 25, 100, 0, 100],
            [34, 64, 50, 64, 42, 34]]),
        ['L'] = (62f, [[0, 0, 25, 0, 25, 78, 62, 78, 62, 100, 0, 100]]),
    };

    /// <summary>Spacing tweaks for pairs whose diagonals would otherwise leave a hole.</summary>
    private static readonly Dictionary<(char, char), float> Kerning = new()
    {
        [('V', 'A')] = -24f,
        [('N', 'V')] = -2f,
    };

    /// <summary>Builds a word of known letters; returns the path and its advance width.</summary>
    public static (SKPath Path, float Width) Word(string text)
    {
        using var builder = new SKPathBuilder();
        var x = 0f;
        var previous = '\0';
        foreach (var raw in text)
        {
            var c = char.ToUpperInvariant(raw);
            if (!Glyphs.TryGetValue(c, out var glyph))
            {
                x += Gap * 4f;
                previous = '\0';
                continue;
            }

            if (previous != '\0')
            {
                x += Gap + Kerning.GetValueOrDefault((previous, c));
            }

            foreach (var outline in glyph.Outlines)
            {
                AddOutline(builder, outline, x);
            }

            x += glyph.Width;
            previous = c;
        }

        builder.FillType = SKPathFillType.EvenOdd;
        return (builder.Detach(), x + (CapHeight * Lean));
    }

    private static void AddOutline(SKPathBuilder builder, float[] xy, float offset)
    {
        for (var i = 0; i + 1 < xy.Length; i += 2)
        {
            var p = Leaned(xy[i] + offset, xy[i + 1]);
            if (i == 0)
            {
                builder.MoveTo(p);
            }
            else
            {
                builder.LineTo(p);
            }
        }

        builder.Close();
    }

    public static SKPoint Leaned(float x, float y) => new(x + ((CapHeight - y) * Lean), y);
}
