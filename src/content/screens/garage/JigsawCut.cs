using SkiaSharp;

namespace Zenvale.Content.Screens.Garage;

/// <summary>
/// Cuts a picture into a grid of interlocking pieces. Every inner edge carries one knob, a narrow neck and a round
/// head, that sticks out of one piece and into its neighbour; the outer edges are straight. Paths are in a piece's
/// own y-down box: the cell it covers on the board, with <see cref="Margin"/> round it for the knobs.
/// </summary>
public static class JigsawCut
{
    public const int Columns = 4;
    public const int Rows = 3;

    /// <summary>The knob's scale as a share of the cell's shorter side; its head reaches 1.35 of it.</summary>
    private const float KnobShare = 0.2f;
    private const float KnobReach = 1.35f;

    /// <summary>Room round a cell for the knobs, as a share of the cell's shorter side.</summary>
    public const float MarginShare = KnobShare * KnobReach + 0.03f;

    /// <summary>The knob as cubic segments (control, control, end) in (along the edge, out of the piece) units of
    /// the knob scale, from the neck's start to its end, centred on the edge's middle.</summary>
    private static readonly (float U, float V)[] Knob =
    [
        (-0.25f, 0f), (-0.18f, 0.3f), (-0.32f, 0.55f),
        (-0.55f, 0.85f), (-0.45f, KnobReach), (0f, KnobReach),
        (0.45f, KnobReach), (0.55f, 0.85f), (0.32f, 0.55f),
        (0.18f, 0.3f), (0.25f, 0f), (0.5f, 0f),
    ];

    private const float NeckStart = -0.5f;

    public static int Count => Columns * Rows;

    public static float Margin(float cellWidth, float cellHeight) => MathF.Min(cellWidth, cellHeight) * MarginShare;

    /// <summary>The outline of the piece at (column, row), row 0 on top, in a box of the cell plus its margin.</summary>
    public static SKPath Outline(int column, int row, SKRect box)
    {
        var margin = MarginOf(box);
        var cell = SKRect.Inflate(box, -margin, -margin);
        var knob = MathF.Min(cell.Width, cell.Height) * KnobShare;
        using var path = new SKPathBuilder();
        path.MoveTo(cell.Left, cell.Top);
        Edge(path, new SKPoint(cell.Left, cell.Top), new SKPoint(cell.Right, cell.Top),
            row == 0 ? 0 : -Across(column, row - 1), knob);
        Edge(path, new SKPoint(cell.Right, cell.Top), new SKPoint(cell.Right, cell.Bottom),
            column == Columns - 1 ? 0 : Along(column, row), knob);
        Edge(path, new SKPoint(cell.Right, cell.Bottom), new SKPoint(cell.Left, cell.Bottom),
            row == Rows - 1 ? 0 : Across(column, row), knob);
        Edge(path, new SKPoint(cell.Left, cell.Bottom), new SKPoint(cell.Left, cell.Top),
            column == 0 ? 0 : -Along(column - 1, row), knob);
        path.Close();
        return path.Detach();
    }

    /// <summary>The cell of a piece's box: the box less its margin.</summary>
    public static SKRect Cell(SKRect box)
    {
        var margin = MarginOf(box);
        return SKRect.Inflate(box, -margin, -margin);
    }

    /// <summary>The box's margin, from the box alone: the cell's shorter side grows by two margins.</summary>
    private static float MarginOf(SKRect box) =>
        MathF.Min(box.Width, box.Height) * MarginShare / (1f + 2f * MarginShare);

    /// <summary>Which way the knob between (column, row) and the piece right of it points: 1 into the right one.</summary>
    private static int Along(int column, int row) => (column + row) % 2 == 0 ? 1 : -1;

    /// <summary>Which way the knob between (column, row) and the piece below points: 1 into the lower one.</summary>
    private static int Across(int column, int row) => (column + row) % 2 == 0 ? -1 : 1;

    /// <summary>An edge from a to b, with a knob out of the piece (1), into it (-1) or none (0).</summary>
    private static void Edge(SKPathBuilder path, SKPoint a, SKPoint b, int outward, float knob)
    {
        if (outward == 0)
        {
            path.LineTo(b);
            return;
        }

        var length = SKPoint.Distance(a, b);
        var along = new SKPoint((b.X - a.X) / length, (b.Y - a.Y) / length);

        // In a y-down box the outward side of an edge walked clockwise lies to its left.
        var normal = new SKPoint(along.Y * outward, -along.X * outward);
        var middle = new SKPoint((a.X + b.X) / 2f, (a.Y + b.Y) / 2f);
        SKPoint At(float u, float v) => new(middle.X + (along.X * u + normal.X * v) * knob,
            middle.Y + (along.Y * u + normal.Y * v) * knob);
        path.LineTo(At(NeckStart, 0f));
        for (var k = 0; k < Knob.Length; k += 3)
        {
            path.CubicTo(At(Knob[k].U, Knob[k].V), At(Knob[k + 1].U, Knob[k + 1].V),
                At(Knob[k + 2].U, Knob[k + 2].V));
        }

        path.LineTo(b);
    }
}
