using System.Numerics;

namespace Zenvale.Engine.Ui;

/// <summary>
/// A value between <see cref="Min"/> and <see cref="Max"/> picked along a track. Pressing the track jumps there;
/// pressing the handle keeps it under the finger; dragging follows at once.
/// </summary>
public sealed class Slider : Selectable, IDrag
{
    private float min;
    private float max = 1f;
    private float value;
    private float grabOffset;

    public UiEvent<float> OnValueChanged { get; } = new();

    /// <summary>Stretched from the start of the track to the value.</summary>
    public UiRect? Fill { get; set; }

    /// <summary>Placed at the value.</summary>
    public UiRect? Handle { get; set; }

    public SliderDirection Direction { get; set; }

    public bool WholeNumbers { get; set; }

    public float Min
    {
        get => min;
        set
        {
            min = value;
            Set(this.value, true);
        }
    }

    public float Max
    {
        get => max;
        set
        {
            max = value;
            Set(this.value, true);
        }
    }

    public float Value
    {
        get => value;
        set => Set(value, true);
    }

    /// <summary>The value as a fraction of the range, 0 to 1.</summary>
    public float Normalized
    {
        get => max == min ? 0f : Math.Clamp((value - min) / (max - min), 0f, 1f);
        set => Value = min + (max - min) * value;
    }

    public bool DragsAtOnce => true;

    private bool Vertical => Direction is SliderDirection.BottomToTop or SliderDirection.TopToBottom;

    private bool Reversed => Direction is SliderDirection.RightToLeft or SliderDirection.TopToBottom;

    public void SetWithoutNotify(float newValue) => Set(newValue, false);

    public override void OnPointerDown(PointerEvent e)
    {
        base.OnPointerDown(e);
        if (!IsInteractable())
        {
            return;
        }

        grabOffset = 0f;
        if (Handle != null && Handle.Node.ActiveInHierarchy && Handle.ContainsCanvasPoint(e.Position))
        {
            // Grabbing the handle off-centre must not make it jump.
            grabOffset = Along(e.Position) - Along(HandleCentre());
            return;
        }

        Follow(e.Position);
    }

    public void OnDrag(PointerEvent e)
    {
        if (IsInteractable())
        {
            Follow(e.Position);
        }
    }

    protected internal override void OnCreate()
    {
        value = Clamped(value);
        ShowValue();
    }

    protected internal override void OnFrame()
    {
        base.OnFrame();
        ShowValue();
    }

    private void Follow(Vector2 canvasPoint)
    {
        var t = Along(canvasPoint) - grabOffset;
        Normalized = Reversed ? 1f - t : t;
    }

    /// <summary>Fraction along the track, left to right or bottom to top.</summary>
    private float Along(Vector2 canvasPoint)
    {
        var track = Track();
        var n = track.CanvasToNormalized(canvasPoint);
        return Math.Clamp(Vertical ? n.Y : n.X, 0f, 1f);
    }

    private Vector2 HandleCentre() => Vector2.Transform(Handle!.Box.Centre, Handle.WorldMatrix);

    private UiRect Track()
    {
        var area = Fill?.Node.Parent?.Get<UiRect>() ?? Handle?.Node.Parent?.Get<UiRect>();
        return area ?? Node.Get<UiRect>() ?? throw new InvalidOperationException("A slider needs a rectangle.");
    }

    private float Clamped(float v)
    {
        var low = MathF.Min(min, max);
        var high = MathF.Max(min, max);
        v = float.IsFinite(v) ? Math.Clamp(v, low, high) : low;
        return WholeNumbers ? Math.Clamp(MathF.Round(v), low, high) : v;
    }

    private void Set(float newValue, bool notify)
    {
        if (Node == null)
        {
            // Still being built: the range may not be set yet, so the value is clamped once the slider lives.
            value = newValue;
            return;
        }

        var v = Clamped(newValue);
        if (v == value)
        {
            return;
        }

        value = v;
        ShowValue();
        if (notify)
        {
            OnValueChanged.Invoke(v);
        }
    }

    private void ShowValue()
    {
        var t = Reversed ? 1f - Normalized : Normalized;
        var lowEnd = Reversed ? t : 0f;
        var highEnd = Reversed ? 1f : t;
        if (Fill != null)
        {
            Fill.AnchorMin = Vertical ? new Vector2(0f, lowEnd) : new Vector2(lowEnd, 0f);
            Fill.AnchorMax = Vertical ? new Vector2(1f, highEnd) : new Vector2(highEnd, 1f);
            Fill.AnchoredPosition = Vector2.Zero;
            Fill.SizeDelta = Vector2.Zero;
        }

        if (Handle != null)
        {
            var at = Vertical ? new Vector2(0.5f, t) : new Vector2(t, 0.5f);
            Handle.AnchorMin = at;
            Handle.AnchorMax = at;
            Handle.AnchoredPosition = Vector2.Zero;
        }
    }
}
