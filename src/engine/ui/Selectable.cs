/*
 * Counts the pointers over and pressing a control, and derives its state from those counts on
 * demand. The pointer handlers only change the counts; OnFrame reads the state and eases the tint
 * and scale towards that state's goal. OnDisabled clears the counts and puts the normal look back
 * at once. Subclasses that override a pointer handler must call the base version, or the counts
 * drift from the real pointers.
 */
using SkiaSharp;

namespace Zenvale.Engine.Ui;

/// <summary>
/// A control the player can point at and press. It tints its target graphic and punches its rectangle's scale by
/// state, easing there in unscaled time so it still responds while the game is paused.
/// </summary>
public abstract class Selectable : Component, IPointerDown, IPointerUp, IPointerEnter, IPointerExit
{
    private const float FadeSeconds = 0.08f;
    private const float ScaleSpeed = 18f;
    private const float HoveredScale = 1.04f;
    private const float PressedScale = 0.94f;

    /// <summary>
    /// Counts rather than flags, so with two pointers on the control, one leaving doesn't end the
    /// hover of the other.
    /// </summary>
    private int pointersInside;
    private int pointersDown;
    /// <summary>
    /// The tint as eased so far, kept between frames as the start of the next step.
    /// </summary>
    private SKColor shownTint = SKColors.White;

    public bool Interactable { get; set; } = true;

    public Transition Transition { get; set; } = Transition.Tint;

    /// <summary>The graphic tinted by state; the node's own image or text when not set.</summary>
    public UiGraphic? TargetGraphic { get; set; }

    public SKColor NormalColor { get; set; } = SKColors.White;

    public SKColor HoveredColor { get; set; } = new(245, 245, 245);

    public SKColor PressedColor { get; set; } = new(200, 200, 200);

    public SKColor DisabledColor { get; set; } = new(200, 200, 200, 128);

    public SelectionState State
    {
        get
        {
            if (!IsInteractable())
            {
                return SelectionState.Disabled;
            }

            // Both counts are needed: a held pointer that slides off shows the control as normal,
            // and sliding back shows it pressed again.
            if (pointersDown > 0 && pointersInside > 0)
            {
                return SelectionState.Pressed;
            }

            return pointersInside > 0 ? SelectionState.Hovered : SelectionState.Normal;
        }
    }

    /// <summary>Interactable itself and inside groups that allow interaction.</summary>
    public bool IsInteractable() => Interactable && IsActiveAndEnabled && CanvasGroup.AllowsInteraction(Node);

    public virtual void OnPointerDown(PointerEvent e) => pointersDown++;

    /// <summary>
    /// Stops at zero because OnDisabled may already have cleared a press whose release arrives
    /// later; a count of -1 would swallow the next press.
    /// </summary>
    public virtual void OnPointerUp(PointerEvent e) => pointersDown = Math.Max(0, pointersDown - 1);

    public virtual void OnPointerEnter(PointerEvent e) => pointersInside++;

    public virtual void OnPointerExit(PointerEvent e) => pointersInside = Math.Max(0, pointersInside - 1);

    protected internal override void OnFrame()
    {
        var state = State;
        var graphic = TargetGraphic ?? Node.Get<UiGraphic>();
        if (graphic != null && Transition.HasFlag(Transition.Tint))
        {
            var goal = state switch
            {
                SelectionState.Hovered => HoveredColor,
                SelectionState.Pressed => PressedColor,
                SelectionState.Disabled => DisabledColor,
                _ => NormalColor,
            };
            // The share of the remaining distance covered this frame: 0.016 s gives 0.2, and a
            // frame of 0.08 s or longer lands on the goal. The clamp also keeps Lerp's byte casts
            // in range.
            var t = Math.Clamp(Engine.Clock.UnscaledDeltaTime / FadeSeconds, 0f, 1f);
            shownTint = Lerp(shownTint, goal, t);
            graphic.StateTint = shownTint;
        }

        var rect = Node.Get<UiRect>();
        if (rect != null && Transition.HasFlag(Transition.Scale))
        {
            // Disabled shares the resting scale of 1 with Normal, so only the tint sets it apart.
            var goal = state switch
            {
                SelectionState.Hovered => HoveredScale,
                SelectionState.Pressed => PressedScale,
                _ => 1f,
            };
            // Exponential easing closes the same share of the gap over a given time at any frame
            // rate, and k stays below 1, so it can't overshoot. At 1/60 s, k is 1 - e^-0.3, about
            // 0.26.
            var k = 1f - MathF.Exp(-ScaleSpeed * Engine.Clock.UnscaledDeltaTime);
            rect.EffectScale += (goal - rect.EffectScale) * k;
        }
    }

    protected internal override void OnDisabled()
    {
        // A hidden control forgets the pointers it had, so it shows normal when it comes back.
        pointersInside = 0;
        pointersDown = 0;
        // Resets the stored tint as well as the graphic's, or the next OnFrame would carry on
        // easing from the old colour.
        shownTint = NormalColor;
        var graphic = TargetGraphic ?? Node.Get<UiGraphic>();
        if (graphic != null && Transition.HasFlag(Transition.Tint))
        {
            graphic.StateTint = NormalColor;
        }

        if (Node.Get<UiRect>() is { } rect && Transition.HasFlag(Transition.Scale))
        {
            rect.EffectScale = 1f;
        }
    }

    private static SKColor Lerp(SKColor a, SKColor b, float t) => new(
        (byte)(a.Red + (b.Red - a.Red) * t),
        (byte)(a.Green + (b.Green - a.Green) * t),
        (byte)(a.Blue + (b.Blue - a.Blue) * t),
        (byte)(a.Alpha + (b.Alpha - a.Alpha) * t));
}
