using SkiaSharp;

namespace Zenvale.Engine.Text;

/// <summary>
/// Text laid out for a box: the chosen size, the lines and their glyphs. Drawing only places what is already
/// built, so an unchanged block costs no allocation per frame.
/// </summary>
public sealed class TextBlock : IDisposable
{
    // The paints are the drawing thread's, set up for each block as it draws: a label whose text changes every
    // frame makes a block every frame, and three paints apiece would be most of what that costs.
    [ThreadStatic]
    private static SKPaint? fillPaint;

    [ThreadStatic]
    private static SKPaint? outlinePaint;

    [ThreadStatic]
    private static SKPaint? shadowPaint;

    private readonly float outlineWidth;
    private readonly bool hasShadow;
    private readonly SKMaskFilter? shadowBlur;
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
        outlineWidth = style.OutlineWidth > 0 ? style.OutlineWidth * scale : 0f;
        hasShadow = (style.ShadowOffset != SKPoint.Empty || style.ShadowBlur > 0) && style.ShadowColour.Alpha > 0;
        if (hasShadow)
        {
            if (style.ShadowBlur > 0)
            {
                shadowBlur = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, style.ShadowBlur * scale);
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
        var fill = fillPaint ??= new SKPaint { IsAntialias = true };
        fill.Color = colour ?? Style.Colour;
        SKPaint? outline = null;
        if (outlineWidth > 0)
        {
            outline = outlinePaint ??= new SKPaint
            {
                IsAntialias = true,
                Style = SKPaintStyle.Stroke,
                StrokeJoin = SKStrokeJoin.Round,
            };
            outline.StrokeWidth = outlineWidth;
            outline.Color = Style.OutlineColour;
        }

        SKPaint? shadow = null;
        if (hasShadow)
        {
            shadow = shadowPaint ??= new SKPaint { IsAntialias = true };
            shadow.Color = Style.ShadowColour;
            shadow.MaskFilter = shadowBlur;
        }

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

        if (shadow != null)
        {
            // The paint outlives this block; it must not hold on to the block's filter.
            shadow.MaskFilter = null;
        }
    }

    public void Dispose()
    {
        foreach (var line in Lines)
        {
            line.Blob?.Dispose();
        }

        shadowBlur?.Dispose();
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
