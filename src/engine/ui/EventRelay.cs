namespace Zenvale.Engine.Ui;

/// <summary>
/// Hands a node's pointer events to game code, one listener list per kind. Kinds with no listener pass on to the
/// nodes above, so a relay that only wants presses doesn't stop a list around it from scrolling.
/// </summary>
public sealed class EventRelay : Component, IPointerDown, IPointerUp, IPointerClick, IPointerEnter, IPointerExit,
    IBeginDrag, IDrag, IEndDrag, IScroll
{
    public UiEvent<PointerEvent> Down { get; } = new();

    public UiEvent<PointerEvent> Up { get; } = new();

    public UiEvent<PointerEvent> Click { get; } = new();

    public UiEvent<PointerEvent> Enter { get; } = new();

    public UiEvent<PointerEvent> Exit { get; } = new();

    public UiEvent<PointerEvent> BeginDrag { get; } = new();

    public UiEvent<PointerEvent> Drag { get; } = new();

    public UiEvent<PointerEvent> EndDrag { get; } = new();

    public UiEvent<PointerEvent> Scroll { get; } = new();

    /// <summary>Whether drags start as soon as the pointer moves, as a joystick's knob needs.</summary>
    public bool DragsAtOnce { get; set; }

    public bool Handles(PointerEventKind kind) => For(kind).Count > 0;

    public UiEvent<PointerEvent> For(PointerEventKind kind) => kind switch
    {
        PointerEventKind.Down => Down,
        PointerEventKind.Up => Up,
        PointerEventKind.Click => Click,
        PointerEventKind.Enter => Enter,
        PointerEventKind.Exit => Exit,
        PointerEventKind.BeginDrag => BeginDrag,
        PointerEventKind.Drag => Drag,
        PointerEventKind.EndDrag => EndDrag,
        _ => Scroll,
    };

    public void OnPointerDown(PointerEvent e) => Down.Invoke(e);

    public void OnPointerUp(PointerEvent e) => Up.Invoke(e);

    public void OnPointerClick(PointerEvent e) => Click.Invoke(e);

    public void OnPointerEnter(PointerEvent e) => Enter.Invoke(e);

    public void OnPointerExit(PointerEvent e) => Exit.Invoke(e);

    public void OnBeginDrag(PointerEvent e) => BeginDrag.Invoke(e);

    public void OnDrag(PointerEvent e) => Drag.Invoke(e);

    public void OnEndDrag(PointerEvent e) => EndDrag.Invoke(e);

    public void OnScroll(PointerEvent e) => Scroll.Invoke(e);
}
