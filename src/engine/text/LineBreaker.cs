namespace Zenvale.Engine.Text;

/// <summary>A line as a stretch of the text: [Start, End) is drawn, Next is where the following line starts.</summary>
internal readonly record struct LineSpan(int Start, int End, int Next, bool BrokeWord);

/// <summary>
/// Greedy word wrapping over per-character widths. Lines break after spaces; a word is only cut when it
/// alone is wider than the line, and then only between clusters.
/// </summary>
internal static class LineBreaker
{
    /// <param name="prefix">prefix[i] is the width of text[0..i).</param>
    /// <param name="clusterStart">True where a cluster begins, so a cut there splits no glyph.</param>
    public static List<LineSpan> Break(
        string text, float[] prefix, bool[] clusterStart, bool wrap, float maxWidth, bool cutWords)
    {
        var lines = new List<LineSpan>();
        var start = 0;
        while (start < text.Length || (start == text.Length && EndsWithNewline(text, start)))
        {
            var line = NextLine(text, prefix, clusterStart, start, wrap, maxWidth, cutWords);
            lines.Add(line);
            if (line.Next <= start)
            {
                break;
            }

            start = line.Next;
        }

        return lines;
    }

    public static float Width(float[] prefix, int start, int end) => prefix[end] - prefix[start];

    /// <summary>Spaces a line may break at; the no-break space is not one of them.</summary>
    public static bool IsSpace(char c) => c is ' ' or '\t' or '\u3000';

    private static bool EndsWithNewline(string text, int start) => start > 0 && text[start - 1] == '\n';

    private static LineSpan NextLine(
        string text, float[] prefix, bool[] clusterStart, int start, bool wrap, float maxWidth, bool cutWords)
    {
        var lastBreak = -1;
        var lastBreakEnd = -1;
        var i = start;
        while (i < text.Length && text[i] != '\n')
        {
            var c = text[i];
            if (IsSpace(c))
            {
                if (i == start || !IsSpace(text[i - 1]))
                {
                    lastBreakEnd = i;
                }

                lastBreak = i + 1;
                i++;
                continue;
            }

            var overflows = wrap && Width(prefix, start, i + 1) > maxWidth && i > start;
            if (overflows && lastBreak > start && lastBreakEnd > start)
            {
                return new LineSpan(start, lastBreakEnd, lastBreak, false);
            }

            if (overflows && cutWords)
            {
                var cut = i;
                while (cut > start && !clusterStart[cut])
                {
                    cut--;
                }

                if (cut > start)
                {
                    return new LineSpan(start, cut, cut, true);
                }
            }

            i++;
        }

        var end = i;
        while (end > start && IsSpace(text[end - 1]))
        {
            end--;
        }

        var next = i < text.Length ? i + 1 : i;
        return new LineSpan(start, end, next, false);
    }
}
