using System.Numerics;
using SkiaSharp;
using Zenvale.Engine.Input;

namespace Zenvale.Engine.Ui;

/// <summary>
/// Runs the interface: before each frame it lays out every canvas, finds what each pointer is over and hands out
/// that frame's pointer events; when the frame is drawn it draws the canvases in sort order.
/// </summary>
public sealed class UiSystem : EngineSystem
{
    /// <summary>How far, in window pixels, a pressed pointer moves before it drags.</summary>
    public const float DragThresholdPixels = 10f;

    private readonly List<UiCanvas> canvases = [];
    private readonly List<UiCanvas> ordered = [];
    private readonly List<HitEntry> targets = [];
    private readonly List<HitEntry> clips = [];
    private readonly Dictionary<int, PointerTrack> tracks = [];
    private readonly List<int> gone = [];
    private readonly List<Node> chain = [];
    private bool scanned;

    /// <summary>The text field taking typed text, if any.</summary>
    public TextField? FocusedField { get; private set; }

    /// <summary>Window pixels per canvas unit for the current window.</summary>
    public float Scale => UiCanvas.ScaleFor(Engine.Display.PixelWidth, Engine.Display.PixelHeight);

    public override void BeforeFrame()
    {
        Prepare();
        var input = Engine.Input;
        foreach (var track in tracks.Values)
        {
            track.Seen = false;
        }

        foreach (var pointer in input.Pointers)
        {
            Handle(pointer);
        }

        if (input.WheelDelta != 0f && tracks.TryGetValue(InputState.MouseId, out var mouse) && mouse.Seen)
        {
            Scroll(mouse, input);
        }

        ForgetGonePointers();
    }

    public override void Draw(SKCanvas canvas, int width, int height)
    {
        Order();
        foreach (var c in ordered)
        {
            UiTree.Layout(c.Node);
        }

        var scale = UiCanvas.ScaleFor(width, height);
        foreach (var c in ordered)
        {
            UiTree.Draw(c, canvas, scale, height);
        }
    }

    /// <summary>Whether the pointer was over a pointer target at the start of this frame.</summary>
    public bool IsPointerOverInterface(int pointerId) =>
        tracks.TryGetValue(pointerId, out var track) && track.OverInterface;

    /// <summary>The topmost pointer target at a window pixel (y up), as the layout stands now.</summary>
    public Node? ControlAt(Vector2 pixel)
    {
        Prepare();
        return HitTest(pixel / Scale);
    }

    /// <summary>Where the centre of a node's rectangle is, in window pixels with y up.</summary>
    public Vector2 PixelCentre(Node node)
    {
        Prepare();
        return CanvasCentre(node) * Scale;
    }

    /// <summary>Whether the node is active, not faded out, and its centre lies inside its clips and the window.
    /// </summary>
    public bool IsVisible(Node node)
    {
        if (!node.ActiveInHierarchy)
        {
            return false;
        }

        var canvas = node.GetInParent<UiCanvas>();
        if (canvas == null || !canvas.IsActiveAndEnabled)
        {
            return false;
        }

        Prepare();
        var centre = CanvasCentre(node);
        if (!canvas.Box.Contains(centre))
        {
            return false;
        }

        for (var n = node; n != null; n = n.Parent)
        {
            if (n.Get<CanvasGroup>() is { Enabled: true, Alpha: <= 0f })
            {
                return false;
            }

            if (n != node && n.Get<UiRect>() is { ClipChildren: true } clip && !clip.ContainsCanvasPoint(centre))
            {
                return false;
            }

            if (n == canvas.Node)
            {
                break;
            }
        }

        return true;
    }

    internal void Register(UiCanvas canvas)
    {
        if (!canvases.Contains(canvas))
        {
            canvases.Add(canvas);
        }
    }

    internal void Unregister(UiCanvas canvas) => canvases.Remove(canvas);

    internal void Focus(TextField field)
    {
        if (FocusedField == field)
        {
            return;
        }

        FocusedField?.EndEdit();
        FocusedField = field;
    }

    internal void Unfocus(TextField field)
    {
        if (FocusedField == field)
        {
            FocusedField = null;
        }
    }

    private static Vector2 CanvasCentre(Node node)
    {
        var rect = node.Get<UiRect>();
        if (rect == null)
        {
            UiRect.ParentFrame(node, out var box, out var world);
            return Vector2.Transform(box.Centre, world);
        }

        return Vector2.Transform(rect.Box.Centre, rect.WorldMatrix);
    }

    /// <summary>Lays out and gathers pointer targets for the canvases as they stand.</summary>
    private void Prepare()
    {
        Order();
        targets.Clear();
        clips.Clear();
        foreach (var c in ordered)
        {
            UiTree.Layout(c.Node);
            UiTree.Collect(c, targets, clips);
        }
    }

    private void Order()
    {
        if (!scanned)
        {
            scanned = true;
            foreach (var scene in Engine.Scenes.LiveScenes())
            {
                foreach (var c in scene.FindComponents<UiCanvas>())
                {
                    if (c.IsActiveAndEnabled)
                    {
                        Register(c);
                    }
                }
            }
        }

        ordered.Clear();
        foreach (var c in canvases)
        {
            var scene = c.Node.Scene;
            if (c.IsActiveAndEnabled && (scene == Engine.Scenes.Active || scene == Engine.Scenes.Persistent))
            {
                ordered.Add(c);
            }
        }

        // Insertion sort keeps canvases of equal order in the order they appeared.
        for (var i = 1; i < ordered.Count; i++)
        {
            var c = ordered[i];
            var j = i - 1;
            while (j >= 0 && ordered[j].SortOrder > c.SortOrder)
            {
                ordered[j + 1] = ordered[j];
                j--;
            }

            ordered[j + 1] = c;
        }
    }

    private Node? HitTest(Vector2 canvasPoint)
    {
        for (var i = targets.Count - 1; i >= 0; i--)
        {
            var entry = targets[i];
            if (!entry.Contains(canvasPoint) || !InsideClips(entry.Clip, canvasPoint))
            {
                continue;
            }

            return entry.Node;
        }

        return null;
    }

    private bool InsideClips(int clip, Vector2 canvasPoint)
    {
        for (var c = clip; c >= 0; c = clips[c].Clip)
        {
            if (!clips[c].Contains(canvasPoint))
            {
                return false;
            }
        }

        return true;
    }

    private void Handle(Pointer pointer)
    {
        if (!tracks.TryGetValue(pointer.Id, out var track))
        {
            track = new PointerTrack(pointer.Id);
            tracks[pointer.Id] = track;
        }

        track.Seen = true;
        var canvasPoint = pointer.Position / Scale;
        var hit = HitTest(canvasPoint);
        track.OverInterface = hit != null;
        var e = new PointerEvent(
            pointer.Id, canvasPoint, pointer.Position, pointer.Delta / Scale, track.PressCanvas)
        { Target = hit };
        var isMouse = pointer.Id == InputState.MouseId;
        if (isMouse || pointer.Down || pointer.Pressed)
        {
            UpdateHover(track, hit, e);
        }

        if (pointer.Pressed)
        {
            if (track.Down)
            {
                Release(track, hit, e);
            }

            Press(track, hit, pointer, e with { PressPosition = canvasPoint });
        }
        else if (track.Down && pointer.Delta != Vector2.Zero)
        {
            Move(track, pointer, e);
        }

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
        if (FocusedField != null && (hit == null || !IsWithin(hit, FocusedField.Node)))
        {
            FocusedField.EndEdit();
        }

        if (hit == null)
        {
            return;
        }

        var down = HandlerNode<IPointerDown>(hit, PointerEventKind.Down);
        track.ClickHandler = HandlerNode<IPointerClick>(hit, PointerEventKind.Click);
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
            var far = Vector2.Distance(pointer.Position, track.PressPixel) >= DragThresholdPixels;
            if (!far && !track.DragsAtOnce)
            {
                return;
            }

            track.Dragging = true;
            Send<IBeginDrag>(track.DragHandler, PointerEventKind.BeginDrag, static (h, ev) => h.OnBeginDrag(ev), e);
            if (track.PressHandler != null && track.PressHandler != track.DragHandler)
            {
                // Dragging away releases the control that was pressed without clicking it.
                Send<IPointerUp>(track.PressHandler, PointerEventKind.Up, static (h, ev) => h.OnPointerUp(ev), e);
                track.PressHandler = null;
                track.EligibleForClick = false;
            }
        }

        Send<IDrag>(track.DragHandler, PointerEventKind.Drag, static (h, ev) => h.OnDrag(ev), e);
    }

    private void Release(PointerTrack track, Node? hit, PointerEvent e)
    {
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

        foreach (var old in track.HoverChain)
        {
            if (!chain.Contains(old))
            {
                Send<IPointerExit>(old, PointerEventKind.Exit, static (h, ev) => h.OnPointerExit(ev), e);
            }
        }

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

        foreach (var id in gone)
        {
            var track = tracks[id];
            var e = new PointerEvent(id, track.PressCanvas, track.PressPixel, Vector2.Zero, track.PressCanvas);
            if (track.Down)
            {
                Release(track, null, e);
            }

            UpdateHover(track, null, e);
            tracks.Remove(id);
        }
    }

    private static bool IsWithin(Node node, Node ancestor)
    {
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
