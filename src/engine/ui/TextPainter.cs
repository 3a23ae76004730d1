using System.Text;
using SkiaSharp;

namespace Zenvale.Engine.Ui;

/// <summary>
/// The one place the interface sets and draws text, and the only one that knows about fonts. Lines are broken,
/// shrunk to fit and measured once per (text, style, box) and kept for later frames.
/// </summary>
public static class TextPainter
{
    private const int MaxCachedLayouts = 2048;
    private const float DefaultFontSize = 36f;
    private const float DefaultLineSpacing = 1.2f;
    private const int ShrinkSteps = 10;
    private const float FitSlack = 0.5f;

    private static readonly Dictionary<LayoutKey, Layout> Layouts = [];
    private static readonly Dictionary<(int Weight, bool Italic), SKTypeface> Typefaces = [];
    private static readonly SKFont Font = new() { Subpixel = true, Edging = SKFontEdging.Antialias };
    private static readonly SKPaint Ink = new() { IsAntialias = true };

    /// <summary>The font size the text fits at in <paramref name="box"/> and the size the set text takes.</summary>
    public static (float FontSize, SKSize Size) Measure(string text, UiTextStyle style, SKSize box)
    {
        var layout = LayoutFor(text, style, box);
        return (layout.FontSize, layout.Size);
    }

    public static void Draw(SKCanvas canvas, string text, UiTextStyle style, SKRect box, float alpha)
    {
        if (string.IsNullOrEmpty(text) || alpha <= 0f)
        {
            return;
        }

        var layout = LayoutFor(text, style, box.Size);
        UseFont(style, layout.FontSize);
        Ink.Color = style.Color.WithAlpha((byte)Math.Clamp(style.Color.Alpha * alpha, 0f, 255f));
        var metrics = Font.Metrics;
        var glyphHeight = metrics.Descent - metrics.Ascent;
        var top = style.Vertical switch
        {
            VerticalAlign.Middle => box.MidY - layout.Size.Height / 2f,
            VerticalAlign.Bottom => box.Bottom - layout.Size.Height,
            _ => box.Top,
        };
        for (var i = 0; i < layout.Lines.Length; i++)
        {
            var width = layout.Widths[i];
            var x = style.Horizontal switch
            {
                HorizontalAlign.Centre => box.MidX - width / 2f,
                HorizontalAlign.End => box.Right - width,
                _ => box.Left,
            };
            var baseline = top + i * layout.LineHeight + (layout.LineHeight - glyphHeight) / 2f - metrics.Ascent;
            DrawLine(canvas, layout.Lines[i], x, baseline, style.LetterSpacing);
        }
    }

    private static void DrawLine(SKCanvas canvas, string line, float x, float baseline, float spacing)
    {
        if (spacing == 0f)
        {
            canvas.DrawText(line, x, baseline, SKTextAlign.Left, Font, Ink);
            return;
        }

        foreach (var rune in line.EnumerateRunes())
        {
            var s = rune.ToString();
            canvas.DrawText(s, x, baseline, SKTextAlign.Left, Font, Ink);
            x += Font.MeasureText(s) + spacing;
        }
    }

    private static Layout LayoutFor(string text, UiTextStyle style, SKSize box)
    {
        text ??= "";
        var key = new LayoutKey(text, style with { Color = default }, box.Width, box.Height);
        if (Layouts.TryGetValue(key, out var cached))
        {
            return cached;
        }

        if (Layouts.Count >= MaxCachedLayouts)
        {
            Layouts.Clear();
        }

        var layout = Build(style.UpperCase ? text.ToUpperInvariant() : text, style, box);
        Layouts[key] = layout;
        return layout;
    }

    private static Layout Build(string text, UiTextStyle style, SKSize box)
    {
        var size = style.FontSize > 0f ? style.FontSize : DefaultFontSize;
        var layout = SetAt(text, style, box, size);
        if (!style.ShrinkToFit || Fits(layout, box))
        {
            return layout;
        }

        var low = Math.Min(style.MinFontSize > 0f ? style.MinFontSize : 1f, size);
        var best = SetAt(text, style, box, low);
        var high = size;
        for (var i = 0; i < ShrinkSteps; i++)
        {
            var mid = (low + high) / 2f;
            var trial = SetAt(text, style, box, mid);
            if (Fits(trial, box))
            {
                best = trial;
                low = mid;
            }
            else
            {
                high = mid;
            }
        }

        return best;
    }

    private static bool Fits(Layout layout, SKSize box) =>
        layout.Size.Width <= box.Width + FitSlack && layout.Size.Height <= box.Height + FitSlack;

    private static Layout SetAt(string text, UiTextStyle style, SKSize box, float size)
    {
        UseFont(style, size);
        var lines = new List<string>();
        foreach (var paragraph in text.Split('\n'))
        {
            if (style.Wrap && box.Width > 0f)
            {
                WrapInto(lines, paragraph, box.Width, style.LetterSpacing);
            }
            else
            {
                lines.Add(paragraph);
            }
        }

        var widths = new float[lines.Count];
        var widest = 0f;
        for (var i = 0; i < lines.Count; i++)
        {
            widths[i] = Width(lines[i], style.LetterSpacing);
            widest = MathF.Max(widest, widths[i]);
        }

        var lineHeight = size * (style.LineSpacing > 0f ? style.LineSpacing : DefaultLineSpacing);
        return new Layout(size, [.. lines], widths, lineHeight, new SKSize(widest, lineHeight * lines.Count));
    }

    private static void WrapInto(List<string> lines, string paragraph, float maxWidth, float spacing)
    {
        var line = new StringBuilder();
        foreach (var word in paragraph.Split(' '))
        {
            var candidate = line.Length == 0 ? word : line + " " + word;
            if (Width(candidate, spacing) <= maxWidth)
            {
                line.Clear().Append(candidate);
                continue;
            }

            if (line.Length > 0)
            {
                lines.Add(line.ToString());
                line.Clear();
            }

            // A word wider than the box is broken between letters.
            foreach (var rune in word.EnumerateRunes())
            {
                var s = rune.ToString();
                if (line.Length > 0 && Width(line + s, spacing) > maxWidth)
                {
                    lines.Add(line.ToString());
                    line.Clear();
                }

                line.Append(s);
            }
        }

        lines.Add(line.ToString());
    }

    private static float Width(string s, float spacing)
    {
        if (s.Length == 0)
        {
            return 0f;
        }

        var width = Font.MeasureText(s);
        if (spacing != 0f)
        {
            var count = 0;
            foreach (var _ in s.EnumerateRunes())
            {
                count++;
            }

            width += spacing * (count - 1);
        }

        return width;
    }

    private static void UseFont(UiTextStyle style, float size)
    {
        var weight = style.Weight > 0 ? style.Weight : (int)SKFontStyleWeight.Normal;
        if (!Typefaces.TryGetValue((weight, style.Italic), out var typeface))
        {
            var slant = style.Italic ? SKFontStyleSlant.Italic : SKFontStyleSlant.Upright;
            typeface = SKTypeface.FromFamilyName(null, weight, (int)SKFontStyleWidth.Normal, slant)
                ?? SKTypeface.Default;
            Typefaces[(weight, style.Italic)] = typeface;
        }

        Font.Typeface = typeface;
        Font.Size = size;
    }

    private readonly record struct LayoutKey(string Text, UiTextStyle Style, float Width, float Height);

    private sealed record Layout(float FontSize, string[] Lines, float[] Widths, float LineHeight, SKSize Size);
}
