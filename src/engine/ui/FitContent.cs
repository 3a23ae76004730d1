using System.Numerics;

namespace Zenvale.Engine.Ui;

/// <summary>Sizes its rectangle to what the layout on the same node needs, so a list's content grows with it.</summary>
public sealed class FitContent : Component
{
    public bool FitWidth { get; set; }

    public bool FitHeight { get; set; } = true;

    internal void Fit()
    {
        var rect = Node.Get<UiRect>();
        var layout = Node.Get<LayoutGroup>();
        if (rect == null || layout == null || !layout.Enabled)
        {
            return;
        }

        var preferred = layout.PreferredSize();
        var size = rect.SizeDelta;
        var span = AnchorSpan(rect);
        if (FitWidth)
        {
            size.X = preferred.X - span.X;
        }

        if (FitHeight)
        {
            size.Y = preferred.Y - span.Y;
        }

        rect.SizeDelta = size;
    }

    /// <summary>How much of the size the anchors already give.</summary>
    private static Vector2 AnchorSpan(UiRect rect)
    {
        if (rect.AnchorMin == rect.AnchorMax)
        {
            return Vector2.Zero;
        }

        UiRect.ParentFrame(rect.Node, out var parent, out _);
        return (rect.AnchorMax - rect.AnchorMin) * parent.Size;
    }
}
