using SkiaSharp;
using Zenvale.Engine.Text;

namespace Zenvale.Engine.Ui;

/// <summary>
/// The one place the interface sets and draws text: it hands the shaped-text layer the style of a label, so
/// Arabic is joined and right to left, missing letters come from fallback fonts, and long texts shrink to fit.
/// </summary>
public static class TextPainter
{
    private const int MaxCachedStyles = 512;

    private static readonly Dictionary<UiTextStyle, TextStyle> Styles = [];

    /// <summary>The font size the text fits at in <paramref name="box"/> and the size the set text takes.</summary>
    public static (float FontSize, SKSize Size) Measure(string text, UiTextStyle style, SKSize box)
    {
        if (string.IsNullOrEmpty(text))
        {
            return (style.FontSize, SKSize.Empty);
        }

        var block = TextCache.Shared.Get(text, StyleFor(style), box);
        return (block.FontSize, block.Size);
    }

    public static void Draw(SKCanvas canvas, string text, UiTextStyle style, SKRect box, float alpha)
    {
        if (string.IsNullOrEmpty(text) || alpha <= 0f)
        {
            return;
        }

        var colour = style.Color.WithAlpha((byte)Math.Clamp(style.Color.Alpha * alpha, 0f, 255f));
        TextCache.Shared.Draw(canvas, text, StyleFor(style), box, colour);
    }

    private static TextStyle StyleFor(UiTextStyle style)
    {
        var key = style with { Color = default };
        if (Styles.TryGetValue(key, out var found))
        {
            return found;
        }

        if (Styles.Count >= MaxCachedStyles)
        {
            Styles.Clear();
        }

        var size = style.FontSize > 0 ? style.FontSize : 36f;
        found = new TextStyle
        {
            Size = size,
            Weight = (TextWeight)Math.Clamp((int)Math.Round(style.Weight / 100.0) * 100, 100, 900),
            Slant = style.Italic ? TextSlant.Slanted : TextSlant.Upright,
            Align = style.Horizontal switch
            {
                HorizontalAlign.Centre => Text.HorizontalAlign.Centre,
                HorizontalAlign.End => Text.HorizontalAlign.End,
                _ => Text.HorizontalAlign.Start,
            },
            VerticalAlign = style.Vertical switch
            {
                VerticalAlign.Middle => Text.VerticalAlign.Middle,
                VerticalAlign.Bottom => Text.VerticalAlign.Bottom,
                _ => Text.VerticalAlign.Top,
            },
            Wrap = style.Wrap,
            ShrinkToFit = style.ShrinkToFit,
            MinSize = style.MinFontSize > 0 ? Math.Min(style.MinFontSize, size) : size * 0.5f,
            UpperCase = style.UpperCase,
            LetterSpacing = style.LetterSpacing / size,
            LineSpacing = style.LineSpacing > 0 ? style.LineSpacing / 1.2f : 1f,
        };
        Styles[key] = found;
        return found;
    }
}
