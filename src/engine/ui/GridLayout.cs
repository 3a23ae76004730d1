using System.Numerics;

namespace Zenvale.Engine.Ui;

/// <summary>
/// Puts children in cells of one size, filling rows from the start corner. With <see cref="Columns"/> or
/// <see cref="Rows"/> set the count is fixed; otherwise as many columns fit as the width allows.
/// </summary>
public sealed class GridLayout : LayoutGroup
{
    public Vector2 CellSize { get; set; } = new(100f, 100f);

    public Vector2 Spacing { get; set; }

    /// <summary>A fixed number of columns, or 0.</summary>
    public int Columns { get; set; }

    /// <summary>A fixed number of rows, or 0; used when <see cref="Columns"/> is 0.</summary>
    public int Rows { get; set; }

    public GridCorner StartCorner { get; set; }

    public override Vector2 PreferredSize()
    {
        var count = LaidOutChildren().Count;
        var (columns, rows) = Shape(count);
        return new Vector2(
            Padding.Horizontal + columns * CellSize.X + Math.Max(0, columns - 1) * Spacing.X,
            Padding.Vertical + rows * CellSize.Y + Math.Max(0, rows - 1) * Spacing.Y);
    }

    internal override void Arrange()
    {
        var list = LaidOutChildren();
        if (list.Count == 0)
        {
            return;
        }

        var (columns, rows) = Shape(list.Count);
        var own = OwnSize();
        var blockW = columns * CellSize.X + (columns - 1) * Spacing.X;
        var blockH = rows * CellSize.Y + (rows - 1) * Spacing.Y;
        var align = AlignmentFraction();
        var left = Padding.Left + MathF.Max(0f, own.X - Padding.Horizontal - blockW) * align.X;
        var top = Padding.Top + MathF.Max(0f, own.Y - Padding.Vertical - blockH) * align.Y;
        var fromRight = StartCorner is GridCorner.TopRight or GridCorner.BottomRight;
        var fromBottom = StartCorner is GridCorner.BottomLeft or GridCorner.BottomRight;
        for (var i = 0; i < list.Count; i++)
        {
            var column = i % columns;
            var row = i / columns;
            if (fromRight)
            {
                column = columns - 1 - column;
            }

            if (fromBottom)
            {
                row = rows - 1 - row;
            }

            Place(list[i], left + column * (CellSize.X + Spacing.X), top + row * (CellSize.Y + Spacing.Y),
                CellSize.X, CellSize.Y);
        }
    }

    private (int Columns, int Rows) Shape(int count)
    {
        if (count == 0)
        {
            return (0, 0);
        }

        int columns;
        if (Columns > 0)
        {
            columns = Columns;
        }
        else if (Rows > 0)
        {
            columns = (count + Rows - 1) / Rows;
        }
        else
        {
            var width = OwnSize().X - Padding.Horizontal;
            columns = Math.Max(1, (int)((width + Spacing.X) / (CellSize.X + Spacing.X)));
        }

        columns = Math.Clamp(columns, 1, count);
        return (columns, (count + columns - 1) / columns);
    }
}
