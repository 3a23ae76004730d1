/*
 * Wraps a canvas with three paints that share one job: stroke and fill lay the icon's colour, and
 * knock erases what has been laid. Drawing code adds shapes first and knocks holes afterwards,
 * since a knock only affects what is already there. The stroke width is state that lasts from call
 * to call until Width is set again. The paints belong to this object and go with Dispose, while
 * the canvas stays the caller's.
 */
using SkiaSharp;

namespace Zenvale.Content.Screens.Kit;

/// <summary>Pen and brush for drawing one icon on its 24-unit grid; "knock" calls cut holes through it.</summary>
internal sealed class IconInk : IDisposable
{
    public const float DefaultWidth = 2f;

    private readonly SKPaint stroke;
    private readonly SKPaint fill;
    private readonly SKPaint knock;

    public IconInk(SKCanvas canvas, SKColor color)
    {
        Canvas = canvas;
        Color = color;
        stroke = new SKPaint
        {
            IsAntialias = true,
            Style = SKPaintStyle.Stroke,
            StrokeWidth = DefaultWidth,
            StrokeCap = SKStrokeCap.Round,
            StrokeJoin = SKStrokeJoin.Round,
            Color = color,
        };
        fill = new SKPaint { IsAntialias = true, Style = SKPaintStyle.Fill, Color = color };
        // DstOut keeps the target only where this paint is not opaque, so the black never shows.
        // It erases whatever the current layer holds, background included, so the icon needs a
        // layer of its own if the background is to survive.
        knock = new SKPaint
        {
            IsAntialias = true,
            Style = SKPaintStyle.Fill,
            StrokeCap = SKStrokeCap.Round,
            StrokeJoin = SKStrokeJoin.Round,
            Color = SKColors.Black,
            BlendMode = SKBlendMode.DstOut,
        };
    }

    public SKCanvas Canvas { get; }

    public SKColor Color { get; }

    public float Width
    {
        get => stroke.StrokeWidth;
        set => stroke.StrokeWidth = value;
    }

    public void Stroke(SKPath path) => Canvas.DrawPath(path, stroke);

    /// <summary>
    /// The builder overloads draw a temporary snapshot, so the caller can still use the builder and
    /// remains its owner.
    /// </summary>
    public void Stroke(SKPathBuilder builder)
    {
        using var path = builder.Snapshot();
        Stroke(path);
    }

    public void Fill(SKPathBuilder builder)
    {
        using var path = builder.Snapshot();
        Fill(path);
    }

    public void Solid(SKPathBuilder builder)
    {
        using var path = builder.Snapshot();
        Solid(path);
    }

    public void Knock(SKPathBuilder builder)
    {
        using var path = builder.Snapshot();
        Knock(path);
    }

    public void Fill(SKPath path) => Canvas.DrawPath(path, fill);

    /// <summary>Fills and outlines with round joins, which softens sharp corners of filled shapes.</summary>
    public void Solid(SKPath path, float round = 1.2f)
    {
        Canvas.DrawPath(path, fill);
        // The outline borrows the shared stroke paint, so the width is put back for later strokes.
        // A round of 1.2 makes the shape grow by 0.6 on its edges.
        var width = stroke.StrokeWidth;
        stroke.StrokeWidth = round;
        Canvas.DrawPath(path, stroke);
        stroke.StrokeWidth = width;
    }

    public void Knock(SKPath path) => Canvas.DrawPath(path, knock);

    /// <summary>
    /// Round caps carry the cut half a width past both ends. The style must return to Fill, because
    /// the other knock methods use the same paint to cut whole areas.
    /// </summary>
    public void KnockLine(float x1, float y1, float x2, float y2, float width)
    {
        knock.Style = SKPaintStyle.Stroke;
        knock.StrokeWidth = width;
        Canvas.DrawLine(x1, y1, x2, y2, knock);
        knock.Style = SKPaintStyle.Fill;
    }

    public void KnockCircle(float cx, float cy, float r) => Canvas.DrawCircle(cx, cy, r, knock);

    public void KnockRect(float l, float t, float r, float b, float corner = 0f) =>
        Canvas.DrawRoundRect(new SKRect(l, t, r, b), corner, corner, knock);

    public void Line(float x1, float y1, float x2, float y2) => Canvas.DrawLine(x1, y1, x2, y2, stroke);

    /// <summary>
    /// A solid circle keeps its exact radius, while an outlined one reaches half the stroke width
    /// further: radius 8.8 at width 2.6 ends at 10.1.
    /// </summary>
    public void Circle(float cx, float cy, float r, bool solid)
    {
        Canvas.DrawCircle(cx, cy, r, solid ? fill : stroke);
    }

    public void Box(float l, float t, float r, float b, float corner, bool solid)
    {
        Canvas.DrawRoundRect(new SKRect(l, t, r, b), corner, corner, solid ? fill : stroke);
    }

    /// <summary>
    /// Angles are in degrees, with 0 to the right and positive sweeps running clockwise on the
    /// screen.
    /// </summary>
    public void Arc(float cx, float cy, float r, float start, float sweep)
    {
        using var builder = new SKPathBuilder();
        builder.AddArc(new SKRect(cx - r, cy - r, cx + r, cy + r), start, sweep);
        Stroke(builder);
    }

    /// <summary>Polyline or polygon from x,y pairs.</summary>
    public void Poly(bool closed, bool solid, params float[] xy)
    {
        using var path = Path(closed, xy);
        if (solid)
        {
            Solid(path);
        }
        else
        {
            Stroke(path);
        }
    }

    /// <summary>
    /// The caller owns the returned path and must dispose it. At least one x,y pair is needed, and
    /// a leftover single number at the end is ignored.
    /// </summary>
    public static SKPath Path(bool closed, params float[] xy)
    {
        using var path = new SKPathBuilder();
        path.MoveTo(xy[0], xy[1]);
        for (var i = 2; i + 1 < xy.Length; i += 2)
        {
            path.LineTo(xy[i], xy[i + 1]);
        }

        if (closed)
        {
            path.Close();
        }

        return path.Detach();
    }

    /// <summary>
    /// The caller disposes the returned paint; it is not one of the three freed by Dispose.
    /// </summary>
    public SKPaint Brush(SKShader shader)
    {
        return new SKPaint { IsAntialias = true, Style = SKPaintStyle.Fill, Shader = shader };
    }

    public void Dispose()
    {
        stroke.Dispose();
        fill.Dispose();
        knock.Dispose();
    }
}
