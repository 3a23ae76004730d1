/*
 * Builds the chart that compares a car's stock and upgraded stats. Build makes the box, the legend
 * and a scaled plot, then calls Line twice to put a row of point nodes on it. Each node carries a
 * TuningGraphicSetting naming its stat and whether it shows the base value, and is linked to the
 * next node by TargetTransform. The painters only draw the rects they are given: Segment a bar and
 * a dot, Grid the level lines.
 */
using System.Numerics;
using SkiaSharp;
using Zenvale.Content.Screens.Kit;
using Zenvale.Engine;
using Zenvale.Engine.Text;
using Zenvale.Engine.Ui;
using Zenvale.Game.Menu;
using static Zenvale.Content.Screens.Widgets;
using HorizontalAlign = Zenvale.Engine.Ui.HorizontalAlign;
using Parts = Zenvale.Game.Menu.TuningGraphicSetting.TuningParts;

namespace Zenvale.Content.Screens.Garage;

/// <summary>
/// The tuning chart: two lines of six points over the stats, stock and upgraded. The plot counts one unit per stat
/// point upwards and is scaled up as a whole, so the points' heights are the stats themselves.
/// </summary>
public static class TuningChart
{
    /// <summary>
    /// Sizes inside the plot are in stat points and are multiplied by this on screen: a spacing of
    /// 4 becomes 96 and a thickness of 0.22 about 5.3.
    /// </summary>
    private const float UnitsPerStat = 24f;
    private const float PointSpacing = 4f;
    private const float Thickness = 0.22f;

    /// <summary>The stock line is drawn wider beneath, so it still shows where no upgrade lifts the other.</summary>
    private const float StockThickness = 0.5f;
    private const float DotRadius = 0.32f;
    private static readonly Vector2 PlotOrigin = new(40, 36);

    /// <summary>Points in the order the six stats stand.</summary>
    private static readonly Parts[] Order =
        [Parts.Acceleration, Parts.Speed, Parts.Handling, Parts.Braking, Parts.Drifting, Parts.Offroad];

    public static void Build(Node pane)
    {
        var box = Box(pane, "Chart", BottomCentre, new Vector2(0, 32), new Vector2(560, 340));
        PaintStill(box, (c, r, a) => PanelPainter.Glass(c, r, a, 0f, 0f, false));
        Legend(box);
        // Six points have five gaps, so the plot is 20 by 10 units, or 480 by 240 once scaled.
        // From its origin that leaves 40 free at the right of the box and 64 at the top for the
        // legend.
        var plot = Box(box, "Plot", BottomLeft, PlotOrigin, new Vector2(PointSpacing * 5, 10));
        plot.Transform.LocalScale = new Vector3(UnitsPerStat, UnitsPerStat, 1);
        Paint(plot, Grid);
        // Stock goes first so that the narrower upgraded line lies over it; swapped, the wide line
        // would hide the other wherever they meet.
        Line(plot, true, Palette.TextSecondary);
        Line(plot, false, Palette.AccentStart);
    }

    private static void Legend(Node box)
    {
        Key(box, "STOCK", Palette.TextSecondary, 20);
        Key(box, "UPGRADED", Palette.AccentStart, 290);
    }

    private static void Key(Node box, string word, SKColor colour, float x)
    {
        Paint(Box(box, word + "Swatch", TopLeft, new Vector2(x, -22), new Vector2(40, 12)), (c, r, a) =>
        {
            using var paint = new SKPaint { Color = colour.WithAlpha((byte)(255 * a)), IsAntialias = true };
            c.DrawRoundRect(r, 6, 6, paint);
        });
        Label(Box(box, word, TopLeft, new Vector2(x + 52, -8), new Vector2(200, 40)), word, 24, TextWeight.Bold,
            colour, HorizontalAlign.Start);
    }

    private static void Line(Node plot, bool stock, SKColor colour)
    {
        var points = new TuningGraphicSetting[Order.Length];
        for (var i = 0; i < Order.Length; i++)
        {
            // The pivot at the middle of the left edge keeps the stat's point at the rect's left
            // end, where Segment draws the dot, however long the rect becomes.
            var node = Box(plot, (stock ? "Stock" : "Upgraded") + Order[i], BottomLeft, Vector2.Zero,
                new Vector2(0, stock ? StockThickness : Thickness), new Vector2(0, 0.5f));
            points[i] = node.Add(new TuningGraphicSetting
            {
                isBaseValue = stock,
                Tunings = Order[i],
                MyTransform = node.Get<UiRect>(),
                NewPosition = new Vector3(i * PointSpacing, 0, 0),
            });
            node.Add(new TuningChartSegment());
            // Declared inside the loop, so each painter keeps its own value; a painter that
            // captured i would see its final value.
            var last = i == Order.Length - 1;
            var radius = stock ? DotRadius * 1.4f : DotRadius;
            Paint(node, (c, r, a) => Segment(c, r, a, colour, last, radius));
        }

        // A second pass, since a point can only be linked once the next one exists. The last point
        // gets no target, which is why Segment draws it as a dot alone.
        for (var i = 0; i < points.Length - 1; i++)
        {
            points[i].TargetTransform = points[i + 1].MyTransform;
        }
    }

    /// <summary>A point's dot, and its line to the next point along the point's own length.</summary>
    private static void Segment(SKCanvas canvas, SKRect rect, float alpha, SKColor colour, bool last,
        float radius)
    {
        using var paint = new SKPaint { Color = colour.WithAlpha((byte)(255 * alpha)), IsAntialias = true };
        if (!last)
        {
            canvas.DrawRect(rect, paint);
        }

        canvas.DrawCircle(rect.Left, rect.MidY, radius, paint);
    }

    private static void Grid(SKCanvas canvas, SKRect rect, float alpha)
    {
        using var paint = new SKPaint
        {
            Color = Palette.GlassRim.WithAlpha((byte)(60 * alpha)),
            StrokeWidth = 0.05f,
            IsAntialias = true,
        };
        // Draws six lines, at 0, 2, 4, 6, 8 and 10. In the plot of height 10 a value of 4 lies 4
        // units above the bottom, so the lines match the scale of the points.
        for (var v = 0; v <= 10; v += 2)
        {
            var y = rect.Bottom - rect.Height * v / 10f;
            canvas.DrawLine(rect.Left, y, rect.Right, y, paint);
        }
    }
}
