using SkiaSharp;

namespace Zenvale.Engine.Text;

/// <summary>
/// Text laid out for a box: the chosen size, the lines and their glyphs. Drawing only places what is already
/// built, so an unchanged block costs no allocation per frame.
/// </summary>
public sealed class TextBlock : IDisposable
{
    private readonly SKPaint fill;
    private readonly SKPaint? outline;
    private readonly SKPaint? shadow;
    private readonly SKPoint shadowOffset;
    private readonly TextLine[] lines;

    internal TextBlock(string text, TextStyle style, float fontSize, bool rightToLeft, bool truncated,
        IReadOnlyList<TextLine> lines, SKSize size)
    {
        Text = text;
        Style = style;
        FontSize = fontSize;
        RightToLeft = rightToLeft;
        Truncated = truncated;
        this.lines = [.. lines];
        Size = size;
        var scale = style.Size > 0 ? fontSize / style.Size : 1f;
        fill = new SKPaint { IsAntialias = true, Color = style.Colour };
        if (style.OutlineWidth > 0)
        {
            outline = new SKPaint
            {
                IsAntialias = true,
                Style = SKPaintStyle.Stroke,
                StrokeWidth = style.OutlineWidth * scale,
                StrokeJoin = SKStrokeJoin.Round,
                Color = style.OutlineColour,
            };
        }

        var hasShadow = style.ShadowOffset != SKPoint.Empty || style.ShadowBlur > 0;
        if (hasShadow && style.ShadowColour.Alpha > 0)
        {
            shadow = new SKPaint { IsAntialias = true, Color = style.ShadowColour };
            if (style.ShadowBlur > 0)
            {
                shadow.MaskFilter = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, style.ShadowBlur * scale);
            }

            shadowOffset = new SKPoint(style.ShadowOffset.X * scale, style.ShadowOffset.Y * scale);
        }
    }

    /// <summary>The text as laid out (after upper-casing).</summary>
    public string Text { get; }

    public TextStyle Style { get; }

    /// <summary>The font size used, smaller than the style's when shrunk to fit.</summary>
    public float FontSize { get; }

    public bool RightToLeft { get; }

    /// <summary>True when text was cut and ends in an ellipsis.</summary>
    public bool Truncated { get; }

    public IReadOnlyList<TextLine> Lines => lines;

    public int LineCount => Lines.Count;

    /// <summary>Width of the widest line and height of all lines.</summary>
    public SKSize Size { get; }

    /// <summary>Draws the text inside the box, honouring the style's alignment; colour overrides the fill.</summary>
    public void Draw(SKCanvas canvas, SKRect box, SKColor? colour = null)
    {
        fill.Color = colour ?? Style.Colour;
        var align = float.IsFinite(box.Height) ? Style.VerticalAlign : VerticalAlign.Top;
        var top = align switch
        {
            VerticalAlign.Middle => box.Top + ((box.Height - Size.Height) / 2),
            VerticalAlign.Bottom => box.Bottom - Size.Height,
            _ => box.Top,
        };
        for (var i = 0; i < lines.Length; i++)
        {
            var line = lines[i];
            if (line.Blob == null)
            {
                continue;
            }

            var x = LineLeft(box, line.Width);
            var y = top + line.Baseline;
            if (shadow != null)
            {
                canvas.DrawText(line.Blob, x + shadowOffset.X, y + shadowOffset.Y, shadow);
            }

            if (outline != null)
            {
                canvas.DrawText(line.Blob, x, y, outline);
            }

            canvas.DrawText(line.Blob, x, y, fill);
        }
    }

    public void Dispose()
    {
        foreach (var line in Lines)
        {
            line.Blob?.Dispose();
        }

        fill.Dispose();
        outline?.Dispose();
        shadow?.Dispose();
    }

    private float LineLeft(SKRect box, float width)
    {
        var align = Style.Align switch
        {
            HorizontalAlign.Start => RightToLeft ? HorizontalAlign.Right : HorizontalAlign.Left,
            HorizontalAlign.End => RightToLeft ? HorizontalAlign.Left : HorizontalAlign.Right,
            _ => Style.Align,
        };
        return align switch
        {
            HorizontalAlign.Centre => box.Left + ((box.Width - width) / 2),
            HorizontalAlign.Right => box.Right - width,
            _ => box.Left,
        };
    }
}
