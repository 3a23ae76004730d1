/*
 * Turns pointer state into events on nodes, with a PointerTrack per pointer id carrying press,
 * drag and hover state from frame to frame. BeforeFrame lays out and collects hit targets, clears
 * Seen on the tracks, runs Handle for the pointers, then Scroll, and last ForgetGonePointers,
 * which ends the tracks Handle did not mark. Presses, clicks, drags and scrolls go to the nearest
 * node, from the hit one upwards, with a live handler, while hover covers the whole ancestor
 * chain. Send does the delivery to a single node's components.
 */
using System.Numerics;
using SkiaSharp;
using Zenvale.Engine.Input;

namespace Zenvale.Engine.Ui;

/// <summary>Pointer dispatch: presses, drags, releases, wheel and hover, each pointer on its own.</summary>
public sealed partial class UiSystem
{
    private void Handle(Pointer pointer)
    {
        if (!tracks.TryGetValue(pointer.Id, out var track))
        {
            track = new PointerTrack(pointer.Id);
            tracks[pointer.Id] = track;
        }

        track.Seen = true;
        // Window pixels to canvas units: at scale 2, pixel 300 is canvas 150.
        var canvasPoint = pointer.Position / Scale;
        var hit = HitTest(canvasPoint);
        track.OverInterface = hit != null;
        var e = new PointerEvent(
            pointer.Id, canvasPoint, pointer.Position, pointer.Delta / Scale, track.PressCanvas)
        { Target = hit };
        var isMouse = pointer.Id == InputState.MouseId;
        if (isMouse || pointer.Down || pointer.Pressed)
        {
            // Runs before Press, so a control gets Enter before Down. A pointer other than the
            // mouse hovers only while it touches.
            UpdateHover(track, hit, e);
        }

        if (pointer.Pressed)
        {
            if (track.Down)
            {
                // A new press on a track still down ends the old one first, so Up precedes the
                // next Down; e still carries the old press position here.
                Release(track, hit, e);
            }

            Press(track, hit, pointer, e with { PressPosition = canvasPoint });
        }
        else if (track.Down && pointer.Delta != Vector2.Zero)
        {
            Move(track, pointer, e);
        }

        // Not an else branch: a press and release within one frame must give both. PressPosition
        // comes from the track because e was built before Press stored it.
        if (pointer.Released && track.Down)
        {
            Release(track, hit, e with { PressPosition = track.PressCanvas });
            if (!isMouse)
            {
                UpdateHover(track, null, e);
            }
        }
    }

    private void Press(PointerTrack track, Node? hit, Pointer pointer, PointerEvent e)
    {
        track.ClearPress();
        track.Down = true;
        track.PressPixel = pointer.Position;
        track.PressCanvas = e.Position;
        track.EligibleForClick = true;
        // A press on the focused field or its descendants keeps the focus; a press anywhere else,
        // empty space included, ends the edit.
        if (FocusedField != null && (hit == null || !IsWithin(hit, FocusedField.Node)))
        {
            FocusedField.EndEdit();
        }

        if (hit == null)
        {
            return;
        }

        // Handlers are looked up once, at press time, so later drag and up events reach these
        // nodes even when the pointer has left them.
        var down = HandlerNode<IPointerDown>(hit, PointerEventKind.Down);
        track.ClickHandler = HandlerNode<IPointerClick>(hit, PointerEventKind.Click);
        // Without a Down handler the click handler counts as pressed, so it can still receive Up.
        track.PressHandler = down ?? track.ClickHandler;
        track.DragHandler = HandlerNode<IDrag>(hit, PointerEventKind.Drag);
        track.DragsAtOnce = track.DragHandler != null && DragsAtOnce(track.DragHandler);
        if (down != null)
        {
            Send<IPointerDown>(down, PointerEventKind.Down, static (h, ev) => h.OnPointerDown(ev), e);
        }
    }

    private void Move(PointerTrack track, Pointer pointer, PointerEvent e)
    {
        if (track.DragHandler == null)
        {
            return;
        }

        if (!track.Dragging)
        {
            // Straight distance from the press point in window pixels, not the path travelled:
            // moves of 6 and then 8 to the right give 14, and the drag starts on the second.
            var far = Vector2.Distance(pointer.Position, track.PressPixel) >= DragThresholdPixels;
            if (!far && !track.DragsAtOnce)
            {
                return;
            }

            track.Dragging = true;
            Send<IBeginDrag>(track.DragHandler, PointerEventKind.BeginDrag, static (h, ev) => h.OnBeginDrag(ev), e);
            // When one node handles both press and drag it stays pressed, and can still be clicked
            // after the drag.
            if (track.PressHandler != null && track.PressHandler != track.DragHandler)
            {
                // Dragging away releases the control that was pressed without clicking it.
                Send<IPointerUp>(track.PressHandler, PointerEventKind.Up, static (h, ev) => h.OnPointerUp(ev), e);
                // Cleared so that Release does not send a second Up.
                track.PressHandler = null;
                track.EligibleForClick = false;
            }
        }

        // The move that starts a drag sends both BeginDrag and Drag.
        Send<IDrag>(track.DragHandler, PointerEventKind.Drag, static (h, ev) => h.OnDrag(ev), e);
    }

    private void Release(PointerTrack track, Node? hit, PointerEvent e)
    {
        // Copied to locals because the events go out after ClearPress, in the order Up, Click,
        // EndDrag.
        var press = track.PressHandler;
        var click = track.ClickHandler;
        var drag = track.Dragging ? track.DragHandler : null;
        var eligible = track.EligibleForClick;
        track.ClearPress();
        if (press != null)
        {
            Send<IPointerUp>(press, PointerEventKind.Up, static (h, ev) => h.OnPointerUp(ev), e);
        }

        var clickHere = hit == null ? null : HandlerNode<IPointerClick>(hit, PointerEventKind.Click);
        // Compares handlers, not hit nodes: pressing a button's label and releasing on its icon
        // still clicks the button.
        if (eligible && click != null && clickHere == click)
        {
            Send<IPointerClick>(click, PointerEventKind.Click, static (h, ev) => h.OnPointerClick(ev), e);
        }

        if (drag != null)
        {
            Send<IEndDrag>(drag, PointerEventKind.EndDrag, static (h, ev) => h.OnEndDrag(ev), e);
        }
    }

    private void Scroll(PointerTrack mouse, InputState input)
    {
        // First would throw without a mouse pointer; the caller's Seen check means Handle met one
        // this frame.
        var pointer = input.Pointers.First(static p => p.Id == InputState.MouseId);
        var canvasPoint = pointer.Position / Scale;
        var hit = HitTest(canvasPoint);
        var handler = hit == null ? null : HandlerNode<IScroll>(hit, PointerEventKind.Scroll);
        if (handler == null)
        {
            return;
        }

        var e = new PointerEvent(mouse.Id, canvasPoint, pointer.Position, Vector2.Zero, mouse.PressCanvas,
            input.WheelDelta)
        { Target = hit };
        Send<IScroll>(handler, PointerEventKind.Scroll, static (h, ev) => h.OnScroll(ev), e);
    }

    private void UpdateHover(PointerTrack track, Node? hit, PointerEvent e)
    {
        if (hit == track.Hover)
        {
            return;
        }

        chain.Clear();
        for (var n = hit; n != null; n = n.Parent)
        {
            chain.Add(n);
        }

        // Moving from A to B under the same panel sends Exit to A and Enter to B, and nothing to
        // the panel, which is in both chains.
        foreach (var old in track.HoverChain)
        {
            if (!chain.Contains(old))
            {
                Send<IPointerExit>(old, PointerEventKind.Exit, static (h, ev) => h.OnPointerExit(ev), e);
            }
        }

        // The chain runs from the hit node to the root, so going backwards enters ancestors before
        // descendants.
        for (var i = chain.Count - 1; i >= 0; i--)
        {
            if (!track.HoverChain.Contains(chain[i]))
            {
                Send<IPointerEnter>(chain[i], PointerEventKind.Enter, static (h, ev) => h.OnPointerEnter(ev), e);
            }
        }

        track.Hover = hit;
        track.HoverChain.Clear();
        track.HoverChain.AddRange(chain);
    }

    private void ForgetGonePointers()
    {
        gone.Clear();
        foreach (var (id, track) in tracks)
        {
            if (!track.Seen)
            {
                gone.Add(id);
            }
        }

        // Ids are gathered first, so handlers run and tracks are removed outside the enumeration
        // of tracks.
        foreach (var id in gone)
        {
            var track = tracks[id];
            var e = new PointerEvent(id, track.PressCanvas, track.PressPixel, Vector2.Zero, track.PressCanvas);
            if (track.Down)
            {
                // With a null hit, Up and EndDrag are still sent but no click can follow.
                Release(track, null, e);
            }

            UpdateHover(track, null, e);
            tracks.Remove(id);
        }
    }

    private static bool IsWithin(Node node, Node ancestor)
    {
        // Starts at the node itself, so a node is within itself.
        for (var n = node; n != null; n = n.Parent)
        {
            if (n == ancestor)
            {
                return true;
            }
        }

        return false;
    }

    private static bool DragsAtOnce(Node node)
    {
        foreach (var c in node.Components)
        {
            if (c is IDrag { DragsAtOnce: true } && c.IsActiveAndEnabled)
            {
                return true;
            }
        }

        return false;
    }

    /// <summary>The nearest node from <paramref name="from"/> up with a live handler of the kind.</summary>
    private static Node? HandlerNode<T>(Node from, PointerEventKind kind)
        where T : class
    {
        for (var n = from; n != null; n = n.Parent)
        {
            foreach (var c in n.Components)
            {
                if (c is T && Wants(c, kind))
                {
                    return n;
                }
            }
        }

        return null;
    }

    /// <summary>
    /// An EventRelay is also asked about the kind, since implementing the interface is not enough
    /// for it to count as a handler.
    /// </summary>
    private static bool Wants(Component c, PointerEventKind kind) =>
        c.IsActiveAndEnabled && (c is not EventRelay relay || relay.Handles(kind));

    private static void Send<T>(Node node, PointerEventKind kind, Action<T, PointerEvent> call, PointerEvent e)
        where T : class
    {
        var components = node.Components;
        for (var i = 0; i < components.Count; i++)
        {
            if (components[i] is T handler && Wants(components[i], kind))
            {
                // A handler that throws is logged, and the remaining components and later events
                // still run.
                try
                {
                    call(handler, e);
                }
                catch (Exception ex)
                {
                    Log.Exception(ex, $"{components[i].GetType().Name} on {node.Name}");
                }
            }
        }
    }
}
