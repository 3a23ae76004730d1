using System.Numerics;

namespace Zenvale.Engine.Ui;

/// <summary>Places the active child rectangles of its node. Layout runs before hit-testing and drawing.</summary>
public abstract class LayoutGroup : Component
{
    private readonly List<UiRect> children = [];

    public UiPadding Padding { get; set; }

    public ChildAlignment ChildAlignment { get; set; }

    /// <summary>The size the node needs to hold its children as they are.</summary>
    public abstract Vector2 PreferredSize();

    internal abstract void Arrange();

    /// <summary>Active child rectangles, in order; the list is reused.</summary>
    protected List<UiRect> LaidOutChildren()
    {
        children.Clear();
        foreach (var child in Node.Children)
        {
            if (child.ActiveSelf && !child.IsDestroyed && child.Get<UiRect>() is { } rect)
            {
                children.Add(rect);
            }
        }

        return children;
    }

    /// <summary>Fractions (0 left/top, 1 right/bottom) for where leftover space goes.</summary>
    protected Vector2 AlignmentFraction() => new((int)ChildAlignment % 3 / 2f, (int)ChildAlignment / 3 / 2f);

    /// <summary>Puts a child at an offset from the node's top-left corner, x right and y down.</summary>
    protected static void Place(UiRect child, float x, float y, float width, float height)
    {
        child.AnchorMin = new Vector2(0f, 1f);
        child.AnchorMax = new Vector2(0f, 1f);
        child.SizeDelta = new Vector2(width, height);
        child.AnchoredPosition = new Vector2(x + child.Pivot.X * width, -(y + (1f - child.Pivot.Y) * height));
    }

    protected Vector2 OwnSize() => Node.Get<UiRect>()?.Size ?? Vector2.Zero;
}
