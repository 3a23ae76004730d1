using System.Numerics;
using SkiaSharp;
using Zenvale.Engine.Input;

namespace Zenvale.Engine.Ui;

/// <summary>
/// Runs the interface: before each frame it lays out every canvas, finds what each pointer is over and hands out
/// that frame's pointer events; when the frame is drawn it draws the canvases in sort order.
/// </summary>
public sealed partial class UiSystem : EngineSystem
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
}
