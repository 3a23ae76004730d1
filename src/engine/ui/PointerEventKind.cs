/*
 * Tells pointer events apart, so EventRelay.For can pick the matching listener list.
 */
namespace Zenvale.Engine.Ui;

public enum PointerEventKind
{
    Down,
    Up,
    Click,
    Enter,
    Exit,
    BeginDrag,
    Drag,
    EndDrag,
    Scroll,
}
