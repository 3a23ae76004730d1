using System.Numerics;

namespace Zenvale.Engine.Ui;

/// <summary>
/// A viewport onto a larger <see cref="Content"/> rectangle. Dragging moves the content and lets it coast with
/// inertia; past either end it stretches and springs back. The wheel scrolls, positive towards the start. The
/// viewport clips its children for drawing and for pointers.
/// </summary>
public sealed class ScrollList : Component, IPointerDown, IBeginDrag, IDrag, IEndDrag, IScroll
{
    private const float StopSpeed = 1f;
    private const float RubberBand = 0.55f;
    private const float VelocitySmoothing = 10f;

    private Vector2 velocity;
    private bool dragging;
    private Vector2 dragStartPointer;
    private Vector2 dragStartContent;
    private Vector2 lastContent;
    private Vector2? pendingPosition;

    /// <summary>The rectangle that moves; a child of the viewport.</summary>
    public UiRect? Content { get; set; }

    /// <summary>The visible window; the list's own rectangle when not set.</summary>
    public UiRect? Viewport { get; set; }

    public bool Horizontal { get; set; }

    public bool Vertical { get; set; } = true;

    /// <summary>When false the content stops hard at the ends instead of stretching past them.</summary>
    public bool Elastic { get; set; } = true;

    /// <summary>Seconds the content takes to spring back from past an end.</summary>
    public float Elasticity { get; set; } = 0.1f;

    public bool Inertia { get; set; } = true;

    /// <summary>The share of its speed the coasting content keeps after one second.</summary>
    public float DecelerationRate { get; set; } = 0.135f;

    /// <summary>Canvas units the content moves per wheel step.</summary>
    public float WheelStep { get; set; } = 80f;

    public Vector2 Velocity => velocity;

    /// <summary>(0, 1) at the start (left, top) and (1, 0) at the end (right, bottom), as y grows upwards.</summary>
    public Vector2 NormalizedPosition
    {
        get
        {
            var (view, content) = Bounds();
            return new Vector2(Fraction(view.XMin - content.XMin, content.Width - view.Width),
                Fraction(view.YMin - content.YMin, content.Height - view.Height));
        }
        set
        {
            if (Content == null)
            {
                return;
            }

            if (Node == null || !Node.IsLive || !Started)
            {
                // The content has no size before its first layout, so the position waits for it.
                pendingPosition = value;
                return;
            }

            var (view, content) = Bounds();
            var target = new Vector2(
                view.XMin - value.X * MathF.Max(0f, content.Width - view.Width),
                view.YMin - value.Y * MathF.Max(0f, content.Height - view.Height));
            var shift = target - content.Min;
            MoveContent(new Vector2(Horizontal ? shift.X : 0f, Vertical ? shift.Y : 0f));
            velocity = Vector2.Zero;
        }
    }

    private UiRect View => Viewport ?? Node.Get<UiRect>() ?? throw new InvalidOperationException("No viewport.");

    public void OnPointerDown(PointerEvent e) => velocity = Vector2.Zero;

    public void OnBeginDrag(PointerEvent e)
    {
        if (Content == null)
        {
            return;
        }

        dragging = true;
        velocity = Vector2.Zero;
        dragStartPointer = View.CanvasToLocal(e.Position);
        dragStartContent = Content.AnchoredPosition;
        lastContent = dragStartContent;
    }

    public void OnDrag(PointerEvent e)
    {
        if (!dragging || Content == null)
        {
            return;
        }

        var moved = View.CanvasToLocal(e.Position) - dragStartPointer;
        var wanted = dragStartContent + Axes(moved);
        Content.AnchoredPosition = wanted;
        var offset = Overshoot();
        if (offset != Vector2.Zero)
        {
            if (Elastic)
            {
                var view = Bounds().View;
                Content.AnchoredPosition = wanted + new Vector2(
                    offset.X == 0f ? 0f : offset.X - Rubber(offset.X, view.Width),
                    offset.Y == 0f ? 0f : offset.Y - Rubber(offset.Y, view.Height));
            }
            else
            {
                Content.AnchoredPosition = wanted + offset;
            }
        }
    }

    public void OnEndDrag(PointerEvent e) => dragging = false;

    public void OnScroll(PointerEvent e)
    {
        if (Content == null)
        {
            return;
        }

        // Positive turns bring the start into view: the content moves down, or right for a sideways list.
        var step = e.ScrollDelta * WheelStep;
        MoveContent(Vertical ? new Vector2(0f, -step) : new Vector2(step, 0f));
        MoveContent(Overshoot());
        velocity = Vector2.Zero;
    }

    /// <summary>Scrolls the least distance that shows the whole of <paramref name="child"/>.</summary>
    public void ScrollTo(UiRect child)
    {
        if (Content == null)
        {
            return;
        }

        var view = View;
        var viewBox = view.Box;
        var corners = child.WorldRect;
        var low = view.CanvasToLocal(corners.Min);
        var high = view.CanvasToLocal(corners.Max);
        var shift = Vector2.Zero;
        shift.X = Shift(MathF.Min(low.X, high.X), MathF.Max(low.X, high.X), viewBox.XMin, viewBox.XMax);
        shift.Y = Shift(MathF.Min(low.Y, high.Y), MathF.Max(low.Y, high.Y), viewBox.YMin, viewBox.YMax);
        MoveContent(Axes(shift));
        MoveContent(Overshoot());
        velocity = Vector2.Zero;
    }

    protected internal override void OnCreate()
    {
        View.ClipChildren = true;
        if (Content != null)
        {
            lastContent = Content.AnchoredPosition;
        }
    }

    protected internal override void OnLateFrame()
    {
        if (Content == null)
        {
            return;
        }

        var dt = Engine.Clock.UnscaledDeltaTime;
        if (dt <= 0f)
        {
            return;
        }

        if (pendingPosition is { } pending)
        {
            pendingPosition = null;
            NormalizedPosition = pending;
            lastContent = Content.AnchoredPosition;
        }

        var position = Content.AnchoredPosition;
        if (dragging)
        {
            var frameVelocity = (position - lastContent) / dt;
            velocity = Vector2.Lerp(velocity, frameVelocity, Math.Clamp(dt * VelocitySmoothing, 0f, 1f));
        }
        else
        {
            Coast(dt);
        }

        lastContent = Content.AnchoredPosition;
    }

    private void Coast(float dt)
    {
        var offset = Overshoot();
        var move = Vector2.Zero;
        for (var axis = 0; axis < 2; axis++)
        {
            var off = axis == 0 ? offset.X : offset.Y;
            var v = axis == 0 ? velocity.X : velocity.Y;
            if (off != 0f && Elastic)
            {
                // A critically damped spring pulls the content back inside.
                var smooth = MathF.Max(Elasticity, 0.0001f);
                var omega = 2f / smooth;
                var x = omega * dt;
                var decay = 1f / (1f + x + 0.48f * x * x + 0.235f * x * x * x);
                var change = -off;
                var temp = (v + omega * change) * dt;
                v = (v - omega * temp) * decay;
                var remaining = (change + temp) * decay;
                var step = change - remaining;
                if (MathF.Abs(remaining) < 0.01f)
                {
                    step = change;
                    v = 0f;
                }

                move = SetAxis(move, axis, -step);
            }
            else if (Inertia)
            {
                v *= MathF.Pow(DecelerationRate, dt);
                if (MathF.Abs(v) < StopSpeed)
                {
                    v = 0f;
                }

                move = SetAxis(move, axis, v * dt);
            }
            else
            {
                v = 0f;
            }

            velocity = SetAxis(velocity, axis, v);
        }

        MoveContent(Axes(move));
        if (!Elastic)
        {
            var clamp = Overshoot();
            MoveContent(clamp);
            if (clamp.X != 0f)
            {
                velocity.X = 0f;
            }

            if (clamp.Y != 0f)
            {
                velocity.Y = 0f;
            }
        }
    }

    /// <summary>How far the content must move to sit within its limits (zero inside them).</summary>
    private Vector2 Overshoot()
    {
        var (view, content) = Bounds();
        return Axes(new Vector2(
            Overshoot(view.XMin, view.XMax, content.XMin, content.XMax, true),
            Overshoot(view.YMin, view.YMax, content.YMin, content.YMax, false)));
    }

    /// <summary>Content shorter than the view counts as filling it from the start (left, or top).</summary>
    private static float Overshoot(float vMin, float vMax, float cMin, float cMax, bool startIsMin)
    {
        var viewSize = vMax - vMin;
        if (cMax - cMin < viewSize)
        {
            if (startIsMin)
            {
                cMax = cMin + viewSize;
            }
            else
            {
                cMin = cMax - viewSize;
            }
        }

        if (cMin > vMin)
        {
            return vMin - cMin;
        }

        return cMax < vMax ? vMax - cMax : 0f;
    }

    /// <summary>The viewport's box and the content's box, both in the viewport's frame.</summary>
    private (UiBox View, UiBox Content) Bounds()
    {
        var view = View;
        var viewBox = view.Box;
        if (Content == null)
        {
            return (viewBox, viewBox);
        }

        var corners = Content.WorldRect;
        var a = view.CanvasToLocal(corners.Min);
        var b = view.CanvasToLocal(corners.Max);
        var content = new UiBox(MathF.Min(a.X, b.X), MathF.Min(a.Y, b.Y), MathF.Max(a.X, b.X), MathF.Max(a.Y, b.Y));
        return (viewBox, content);
    }

    private void MoveContent(Vector2 by)
    {
        if (Content != null && by != Vector2.Zero)
        {
            Content.AnchoredPosition += by;
        }
    }

    private Vector2 Axes(Vector2 v) => new(Horizontal ? v.X : 0f, Vertical ? v.Y : 0f);

    private static Vector2 SetAxis(Vector2 v, int axis, float value) =>
        axis == 0 ? new Vector2(value, v.Y) : new Vector2(v.X, value);

    private static float Rubber(float overStretch, float viewSize) =>
        (1f - 1f / (MathF.Abs(overStretch) * RubberBand / viewSize + 1f)) * viewSize * MathF.Sign(overStretch);

    private static float Fraction(float part, float whole) => whole <= 0f ? 0f : Math.Clamp(part / whole, 0f, 1f);

    private static float Shift(float low, float high, float viewLow, float viewHigh)
    {
        if (high - low > viewHigh - viewLow || low < viewLow)
        {
            return viewLow - low;
        }

        return high > viewHigh ? viewHigh - high : 0f;
    }
}
