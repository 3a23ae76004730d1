/*
 * Stacks the active children along one main axis, with Vertical choosing which axis that is.
 * Arrange first adds up the length the children will take, then walks them again with a cursor,
 * sizing each one and handing it to the base class's Place. PreferredSize measures the same stack
 * without moving anything, which lets FitContent size the node around it.
 */
using System.Numerics;

namespace Zenvale.Engine.Ui;

/// <summary>Lines children up left to right, or top to bottom when <see cref="Vertical"/>.</summary>
public sealed class RowLayout : LayoutGroup
{
    public bool Vertical { get; set; }

    public float Spacing { get; set; }

    /// <summary>Sets each child's width: the row's share when it expands that way, else the space across.</summary>
    public bool ControlChildWidth { get; set; }

    public bool ControlChildHeight { get; set; }

    /// <summary>Children share the spare width among them.</summary>
    public bool ExpandWidth { get; set; }

    public bool ExpandHeight { get; set; }

    /// <summary>
    /// Uses the children's current sizes and ignores the control and expand flags. Lengths add up
    /// along the main axis, while the largest child decides the other one.
    /// </summary>
    public override Vector2 PreferredSize()
    {
        var list = LaidOutChildren();
        var along = 0f;
        var across = 0f;
        foreach (var child in list)
        {
            var size = child.Size;
            along += Vertical ? size.Y : size.X;
            across = MathF.Max(across, Vertical ? size.X : size.Y);
        }

        // Gaps lie only between children, so an empty list must count zero of them, not minus one;
        // it then needs just its padding.
        along += Spacing * Math.Max(0, list.Count - 1);
        return Vertical
            ? new Vector2(across + Padding.Horizontal, along + Padding.Vertical)
            : new Vector2(along + Padding.Horizontal, across + Padding.Vertical);
    }

    internal override void Arrange()
    {
        var list = LaidOutChildren();
        if (list.Count == 0)
        {
            return;
        }

        var own = OwnSize();
        var inner = new Vector2(own.X - Padding.Horizontal, own.Y - Padding.Vertical);
        var mainSize = Vertical ? inner.Y : inner.X;
        var crossSize = Vertical ? inner.X : inner.Y;
        var controlMain = Vertical ? ControlChildHeight : ControlChildWidth;
        var controlCross = Vertical ? ControlChildWidth : ControlChildHeight;
        // Expanding has an effect only together with the control flag of the same direction; alone
        // it leaves child sizes as they are.
        var expandMain = Vertical ? ExpandHeight : ExpandWidth;
        var expandCross = Vertical ? ExpandWidth : ExpandHeight;
        var gaps = Spacing * (list.Count - 1);
        // An equal part of the length left after the gaps: 320 units with three children and a
        // spacing of 10 give (320 - 20) / 3 = 100 each.
        var share = (mainSize - gaps) / list.Count;

        var used = gaps;
        foreach (var child in list)
        {
            used += controlMain && expandMain ? share : Main(child.Size);
        }

        var align = AlignmentFraction();
        // Spare length goes before the first child according to the alignment. Children that are
        // too long together start at the padding edge and run over the far end, and shared
        // children leave nothing spare.
        var cursor = MathF.Max(0f, mainSize - used) * (Vertical ? align.Y : align.X);
        foreach (var child in list)
        {
            var main = controlMain && expandMain ? share : Main(child.Size);
            var cross = controlCross && expandCross ? crossSize : Cross(child.Size);
            // Controlled but not expanded, a child keeps its own cross size and is only cut down
            // to the space available.
            if (controlCross && !expandCross)
            {
                cross = MathF.Min(cross, crossSize);
            }

            var crossOffset = (crossSize - cross) * (Vertical ? align.X : align.Y);
            if (Vertical)
            {
                Place(child, Padding.Left + crossOffset, Padding.Top + cursor, cross, main);
            }
            else
            {
                Place(child, Padding.Left + cursor, Padding.Top + crossOffset, main, cross);
            }

            cursor += main + Spacing;
        }
    }

    private float Main(Vector2 size) => Vertical ? size.Y : size.X;

    private float Cross(Vector2 size) => Vertical ? size.X : size.Y;
}
