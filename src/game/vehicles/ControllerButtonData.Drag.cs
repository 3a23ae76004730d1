using System.Numerics;
using Zenvale.Engine.Ui;

namespace Zenvale.Game.Vehicles;

/// <summary>Dragging a layout-editor control: it follows the pointer and is stored where it is dropped.</summary>
public sealed partial class ControllerButtonData
{
    /// <summary>The control's pivot follows the pointer, anchored to the corner on its side.</summary>
    public void OnDrag(PointerEvent e)
    {
        if (!PositionSaverMode || Rect is not { } rect)
        {
            return;
        }

        AnchorAlignChecker();
        var parentRect = Node.Parent?.Get<UiRect>();
        var point = parentRect == null ? e.Position : parentRect.CanvasToLocal(e.Position);
        var parent = ParentBox(rect);
        rect.AnchoredPosition = point - (parent.Min + rect.AnchorMin * parent.Size);
    }

    /// <summary>Dropped: pulled back into the lower half of the screen, then stored.</summary>
    public void OnEndDrag(PointerEvent e)
    {
        if (!PositionSaverMode || Rect is not { } rect)
        {
            return;
        }

        var above = LocalPosition(rect).Y;
        if (above > 0f)
        {
            rect.AnchoredPosition -= new Vector2(0f, above);
        }

        SavePosition();
    }
}
