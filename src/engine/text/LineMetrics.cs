using SkiaSharp;

namespace Zenvale.Engine.Text;

/// <summary>Vertical measures of the main face, in ems, that every line of a block shares.</summary>
internal readonly struct LineMetrics
{
    /// <summary>Horizontal shear of faked italics.</summary>
    public const float SyntheticSkew = -0.2f;

    public LineMetrics(SKTypeface typeface, float lineSpacing)
    {
        using var font = new SKFont(typeface, 1f);
        var metrics = font.Metrics;
        Ascent = -metrics.Ascent;
        Height = metrics.Descent - metrics.Ascent;
        Advance = (Height + Math.Max(0, metrics.Leading)) * lineSpacing;
    }

    /// <summary>From the top of a line down to its baseline.</summary>
    public float Ascent { get; }

    public float Height { get; }

    /// <summary>From one baseline to the next.</summary>
    public float Advance { get; }

    /// <summary>How many lines fit in the height at the size; unbounded heights fit any number.</summary>
    public int LinesIn(float height, float size)
    {
        if (float.IsPositiveInfinity(height) || Advance <= 0)
        {
            return int.MaxValue;
        }

        var first = Height * size;
        if (height + 0.01f < first)
        {
            return 0;
        }

        var more = (height + 0.01f - first) / (Advance * size);
        return more >= int.MaxValue - 1 ? int.MaxValue : (int)more + 1;
    }
}
