using System.Numerics;
using Zenvale.Engine;
using Zenvale.Engine.Ui;

namespace Zenvale.Driving;

/// <summary>
/// The gas pedal as a slider: a finger's height on it sets the throttle, and letting go drops it back to zero.
/// </summary>
public sealed class ControlsSlider : Component, IPointerDown, IDrag, IPointerUp
{
    /// <summary>The bottom part of the track that already counts as full throttle from the top.</summary>
    private const float DeadBand = 0.08f;

    private int finger = -1;
    private float touchValue;

    public string KeyCap { get; set; } = "";

    /// <summary>Its key is down; the slider then reads full.</summary>
    public bool KeyHeld { get; set; }

    public bool FingerHeld => finger >= 0;

    /// <summary>0 to 1: the throttle the slider asks for.</summary>
    public float Value => KeyHeld ? 1f : FingerHeld ? touchValue : 0f;

    public bool DragsAtOnce => true;

    public bool Usable => IsActiveAndEnabled && CanvasGroup.AllowsInteraction(Node);

    public void OnPointerDown(PointerEvent e)
    {
        finger = e.PointerId;
        Follow(e.Position);
    }

    public void OnDrag(PointerEvent e)
    {
        if (e.PointerId == finger)
        {
            Follow(e.Position);
        }
    }

    public void OnPointerUp(PointerEvent e)
    {
        if (e.PointerId == finger)
        {
            finger = -1;
            touchValue = 0f;
        }
    }

    protected override void OnDisabled()
    {
        finger = -1;
        touchValue = 0f;
        KeyHeld = false;
    }

    private void Follow(Vector2 canvasPoint)
    {
        var rect = Node.Get<UiRect>();
        if (rect == null)
        {
            touchValue = 1f;
            return;
        }

        var y = rect.CanvasToNormalized(canvasPoint).Y;
        touchValue = Math.Clamp((y - DeadBand) / (1f - 2f * DeadBand), 0f, 1f);
    }
}
