/*
 * Holds what must be remembered about one pointer between frames: what it hovers, and the press,
 * click and drag it has under way. It is plain state with a fixed id.
 */
using System.Numerics;

namespace Zenvale.Engine.Ui;

/// <summary>What one pointer is doing to the interface across frames.</summary>
internal sealed class PointerTrack(int id)
{
    public int Id { get; } = id;

    public bool Seen { get; set; }

    public bool OverInterface { get; set; }

    public Node? Hover { get; set; }

    public List<Node> HoverChain { get; } = [];

    public bool Down { get; set; }

    public Vector2 PressPixel { get; set; }

    public Vector2 PressCanvas { get; set; }

    public Node? PressHandler { get; set; }

    public Node? ClickHandler { get; set; }

    public Node? DragHandler { get; set; }

    public bool DragsAtOnce { get; set; }

    public bool Dragging { get; set; }

    public bool EligibleForClick { get; set; }

    /// <summary>
    /// Ends the press and any drag together. The hover state stays, since a released pointer may
    /// still be over a node, and the two press positions keep their last values.
    /// </summary>
    public void ClearPress()
    {
        Down = false;
        PressHandler = null;
        ClickHandler = null;
        DragHandler = null;
        DragsAtOnce = false;
        Dragging = false;
        EligibleForClick = false;
    }
}
