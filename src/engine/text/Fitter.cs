/*
 * Fits text into a box by trying sizes and line breaks until the result passes. Fit asks
 * LineBreaker for whole-word lines at each size, tests them with Fits, and allows cut words only
 * once shrinking has ended. Truncate and Shorten then deal with whatever still spills over. The
 * prefix widths and the ellipsis width are per unit of size, so they are multiplied by the size
 * before being compared with the box.
 */
using SkiaSharp;

namespace Zenvale.Engine.Text;

/// <summary>The outcome of fitting: the size, the lines, which lines end in an ellipsis.</summary>
internal sealed record FitResult(float Size, List<LineSpan> Lines, bool[] Ellipsised, bool Truncated, bool Overflows);

/// <summary>
/// Finds the size and line breaks that fit the box. Shrinking steps the size down until the text fits
/// without cutting words; what still does not fit at the smallest size is cut and ends in an ellipsis.
/// </summary>
internal sealed class Fitter(
    string text, float[] prefix, bool[] clusterStart, TextStyle style, SKSize box, LineMetrics metrics,
    float ellipsisWidth)
{
    private const float ShrinkStep = 0.94f;
    private const float SmallestSize = 1f;
    /// <summary>
    /// Tolerance in box units. Break and Fits both allow it, so a line broken right at the limit is
    /// not then judged too wide.
    /// </summary>
    private const float Slack = 0.01f;

    /// <summary>
    /// A NaN or negative side becomes 0, while positive infinity passes through and means
    /// unbounded.
    /// </summary>
    private readonly float boxWidth = float.IsNaN(box.Width) ? 0 : Math.Max(0, box.Width);
    private readonly float boxHeight = float.IsNaN(box.Height) ? 0 : Math.Max(0, box.Height);

    public FitResult Fit()
    {
        var size = Math.Max(SmallestSize, float.IsFinite(style.Size) ? style.Size : SmallestSize);
        var floor = Math.Max(SmallestSize, style.MinSize);
        var lines = Break(size, cutWords: false);
        // Size 20 steps to 18.8, then about 17.67. Math.Max puts the last step exactly on the
        // floor, which ends the loop.
        while (!Fits(lines, size) && style.ShrinkToFit && size > floor)
        {
            size = Math.Max(floor, size * ShrinkStep);
            lines = Break(size, cutWords: false);
        }

        if (!Fits(lines, size))
        {
            lines = Break(size, cutWords: true);
        }

        var marks = new bool[lines.Count];
        // Cutting words can be enough by itself; the result then counts as neither truncated nor
        // overflowing.
        if (Fits(lines, size))
        {
            return new FitResult(size, lines, marks, false, false);
        }

        return Truncate(lines, size);
    }

    private List<LineSpan> Break(float size, bool cutWords)
    {
        // The limit is converted to prefix units, slack included: width 200 at size 20 gives 10 +
        // 0.0005.
        var width = float.IsPositiveInfinity(boxWidth) ? float.PositiveInfinity : boxWidth / size;
        return LineBreaker.Break(text, prefix, clusterStart, style.Wrap, width + (Slack / size), cutWords);
    }

    private bool Fits(List<LineSpan> lines, float size)
    {
        if (lines.Count > AllowedLines(size))
        {
            return false;
        }

        foreach (var line in lines)
        {
            if (WidthOf(line.Start, line.End, size) > boxWidth + Slack)
            {
                return false;
            }
        }

        return true;
    }

    /// <summary>
    /// A MaxLines of 0 or less sets no limit, so the height alone decides.
    /// </summary>
    private int AllowedLines(float size)
    {
        var byHeight = metrics.LinesIn(boxHeight, size);
        return style.MaxLines > 0 ? Math.Min(style.MaxLines, byHeight) : byHeight;
    }

    private float WidthOf(int start, int end, float size) => LineBreaker.Width(prefix, start, end) * size;

    private FitResult Truncate(List<LineSpan> lines, float size)
    {
        var allowed = AllowedLines(size);
        var overflows = allowed == 0;
        // One line is kept even when the height allows none, and overflows reports that case. With
        // five lines and three allowed, three stay and the third is marked because text after it
        // is lost.
        var keep = Math.Min(lines.Count, Math.Max(1, allowed));
        var kept = lines.GetRange(0, keep);
        var marks = new bool[keep];
        for (var i = 0; i < keep; i++)
        {
            var dropped = i == keep - 1 && keep < lines.Count;
            var tooWide = WidthOf(kept[i].Start, kept[i].End, size) > boxWidth + Slack;
            if (dropped || tooWide)
            {
                kept[i] = Shorten(kept[i], size);
                marks[i] = true;
            }
        }

        return new FitResult(size, kept, marks, true, overflows);
    }

    // Cuts the line at the last cluster that leaves room for the ellipsis, dropping spaces before it.
    private LineSpan Shorten(LineSpan line, float size)
    {
        // Negative when the ellipsis alone is too wide; no cut passes then, and the line ends up
        // empty.
        var room = boxWidth + Slack - (ellipsisWidth * size);
        var end = line.End;
        while (end > line.Start)
        {
            var trimmed = end;
            while (trimmed > line.Start && LineBreaker.IsSpace(text[trimmed - 1]))
            {
                trimmed--;
            }

            // The end index can equal text.Length, so clusterStart needs an entry there too.
            // Cutting "ab cd" at 3 yields End 2.
            if (clusterStart[end] && WidthOf(line.Start, trimmed, size) <= room)
            {
                return line with { End = trimmed };
            }

            end--;
        }

        return line with { End = line.Start };
    }
}
