using System.Buffers;
using System.Collections.Concurrent;
using System.Globalization;
using System.Runtime.CompilerServices;
using HarfBuzzSharp;
using SkiaSharp;

namespace Zenvale.Engine.Text;

/// <summary>
/// Turns text and a style into a <see cref="TextBlock"/> for a box: splits and shapes runs once, then wraps,
/// shrinks and truncates at any size from the same shaped glyphs (their widths scale with the size).
/// </summary>
public static class TextLayout
{
    private const string Ellipsis = "\u2026";

    // Kept for each thread that lays out text, since a label whose text changes every frame is laid out every frame:
    // building a blob empties its builder for the next.
    [ThreadStatic]
    private static SKTextBlobBuilder? blobs;

    [ThreadStatic]
    private static SKFont? runFont;

    private static readonly ConditionalWeakTable<FontLibrary, ConcurrentDictionary<(FontFace, byte), TextRun>>
        Ellipses = new();

    public static TextBlock Build(string text, TextStyle style, SKSize box, FontLibrary? fonts = null)
    {
        fonts ??= FontLibrary.Shared;
        var shown = Prepare(text, style);
        var rtl = Bidi.IsRightToLeft(shown);
        var levels = Bidi.ResolveLevels(shown, rtl);
        var runs = RunSplitter.Split(shown, levels, style, fonts, shape: true);
        var face = fonts.Face(style.Weight, style.Slant);
        var ellipsis = EllipsisFor(fonts, face, rtl ? Bidi.RightParagraphLevel : (byte)0);
        // The widths serve only the fitting: lent from the pool, since a label whose text changes every frame is
        // laid out every frame.
        var prefix = ArrayPool<float>.Shared.Rent(shown.Length + 1);
        var clusterStart = ArrayPool<bool>.Shared.Rent(shown.Length + 1);
        try
        {
            Widths(shown, runs, style.LetterSpacing, prefix, clusterStart);
            var metrics = new LineMetrics(face.Typeface, style.LineSpacing);
            var fitter = new Fitter(shown, prefix, clusterStart, style, box, metrics, RunWidth(ellipsis, style));
            var fit = fitter.Fit();
            if (fit.Overflows)
            {
                Log.Warning($"text: box {box.Width}x{box.Height} cannot hold one line of \"{Shorten(shown)}\"");
            }

            return Assemble(shown, style, rtl, runs, ellipsis, fit, metrics);
        }
        finally
        {
            ArrayPool<float>.Shared.Return(prefix);
            ArrayPool<bool>.Shared.Return(clusterStart);
        }
    }

    /// <summary>The shaped ellipsis of a face and direction, shaped once: a label whose text changes every frame is
    /// laid out every frame.</summary>
    private static TextRun EllipsisFor(FontLibrary fonts, FontFace face, byte level)
    {
        var shaped = Ellipses.GetValue(fonts, static _ => new ConcurrentDictionary<(FontFace, byte), TextRun>());
        if (!shaped.TryGetValue((face, level), out var run))
        {
            run = new TextRun(0, Ellipsis.Length, face, Script.Latin, level);
            run.Shape(Ellipsis, fonts);
            shaped[(face, level)] = run;
        }

        return run;
    }

    private static string Prepare(string text, TextStyle style)
    {
        var unified = text.Contains('\r') ? text.Replace("\r\n", "\n").Replace('\r', '\n') : text;
        return style.UpperCase ? unified.ToUpper(style.Culture ?? CultureInfo.CurrentCulture) : unified;
    }

    // prefix[i] is the width in ems of text[0..i); tracking goes after every cluster of non-joining runs.
    private static void Widths(string text, List<TextRun> runs, float tracking, float[] prefix, bool[] clusterStart)
    {
        Array.Clear(prefix, 0, text.Length + 1);
        Array.Clear(clusterStart, 0, text.Length + 1);
        clusterStart[text.Length] = true;
        foreach (var run in runs)
        {
            var glyphs = run.Glyphs;
            for (var g = 0; g < glyphs.Count; g++)
            {
                var cluster = glyphs.Clusters[g];
                // The cluster's width waits in the next slot until the running sum below takes it in.
                prefix[cluster + 1] += glyphs.Advances[g] + TrackingAfter(run, g, tracking);
                clusterStart[cluster] = true;
            }
        }

        for (var i = 0; i < text.Length; i++)
        {
            prefix[i + 1] += prefix[i];
        }
    }

    private static float TrackingAfter(TextRun run, int glyph, float tracking)
    {
        if (tracking == 0 || run.Cursive)
        {
            return 0;
        }

        var clusters = run.Glyphs.Clusters;
        var last = glyph == clusters.Length - 1 || clusters[glyph + 1] != clusters[glyph];
        return last ? tracking : 0;
    }

    private static float RunWidth(TextRun run, TextStyle style)
    {
        var width = 0f;
        for (var g = 0; g < run.Glyphs.Count; g++)
        {
            width += run.Glyphs.Advances[g] + TrackingAfter(run, g, style.LetterSpacing);
        }

        return width;
    }

    private static TextBlock Assemble(string text, TextStyle style, bool rtl, List<TextRun> runs, TextRun ellipsis,
        FitResult fit, LineMetrics metrics)
    {
        var size = fit.Size;
        var lines = new List<TextLine>(fit.Lines.Count);
        var widest = 0f;
        for (var i = 0; i < fit.Lines.Count; i++)
        {
            var span = fit.Lines[i];
            var pieces = LogicalPieces(runs, span, ellipsis, fit.Ellipsised[i], text.Length);
            var baseline = (metrics.Ascent + (i * metrics.Advance)) * size;
            var line = BuildLine(span, pieces, baseline, size, style);
            widest = Math.Max(widest, line.Width);
            lines.Add(line);
        }

        var height = lines.Count == 0 ? 0 : (metrics.Height + ((lines.Count - 1) * metrics.Advance)) * size;
        return new TextBlock(text, style, size, rtl, fit.Truncated, lines, new SKSize(widest, height));
    }

    private static List<(TextRun Run, int Start, int End)> LogicalPieces(
        List<TextRun> runs, LineSpan span, TextRun ellipsis, bool ellipsised, int textLength)
    {
        var pieces = new List<(TextRun, int, int)>();
        foreach (var run in runs)
        {
            var start = Math.Max(run.Start, span.Start);
            var end = Math.Min(run.End, span.End);
            if (start < end)
            {
                pieces.Add((run, start, end));
            }
        }

        if (ellipsised)
        {
            pieces.Add((ellipsis, textLength, textLength));
        }

        return pieces;
    }

    private static TextLine BuildLine(LineSpan span, List<(TextRun Run, int Start, int End)> logical,
        float baseline, float size, TextStyle style)
    {
        var levels = new byte[logical.Count];
        for (var i = 0; i < levels.Length; i++)
        {
            levels[i] = logical[i].Run.Level;
        }

        var order = Bidi.VisualOrder(levels);
        var placed = new List<TextPiece>(logical.Count);
        var builder = blobs ??= new SKTextBlobBuilder();
        var x = 0f;
        foreach (var index in order)
        {
            var (run, start, end) = logical[index];
            var whole = start == end;
            var glyphs = run.Glyphs;
            var shown = 0;
            for (var g = 0; g < glyphs.Count; g++)
            {
                if (whole || (glyphs.Clusters[g] >= start && glyphs.Clusters[g] < end))
                {
                    shown++;
                }
            }

            var buffer = shown > 0 ? builder.AllocatePositionedRun(FontFor(run.Face, size), shown) : null;
            var ids = buffer != null ? buffer.Glyphs : [];
            var points = buffer != null ? buffer.Positions : [];
            var left = x;
            for (int g = 0, at = 0; g < glyphs.Count; g++)
            {
                var cluster = glyphs.Clusters[g];
                if (!whole && (cluster < start || cluster >= end))
                {
                    continue;
                }

                ids[at] = glyphs.Ids[g];
                points[at] = new SKPoint(x + (glyphs.OffsetsX[g] * size), glyphs.OffsetsY[g] * size);
                at++;
                x += (glyphs.Advances[g] * size) + (TrackingAfter(run, g, style.LetterSpacing) * size);
            }

            placed.Add(new TextPiece(run, start, end, left, x - left));
        }

        var blob = placed.Count > 0 ? builder.Build() : null;
        return new TextLine(span.Start, span.End, x, baseline, placed, blob);
    }

    /// <summary>The thread's font set to the face and size. A blob keeps its own copy of each run's font, so one
    /// font serves every run.</summary>
    private static SKFont FontFor(FontFace face, float size)
    {
        var font = runFont ??= new SKFont
        {
            Subpixel = true,
            Edging = SKFontEdging.Antialias,
            Hinting = SKFontHinting.Slight,
        };
        font.Typeface = face.Typeface;
        font.Size = size;
        font.Embolden = face.SyntheticBold;
        font.SkewX = face.SyntheticSlant ? LineMetrics.SyntheticSkew : 0;
        return font;
    }

    private static string Shorten(string text) => text.Length <= 24 ? text : text[..24] + Ellipsis;
}
