using System.Numerics;
using Zenvale.Engine;
using Zenvale.Engine.Ui;

namespace Zenvale.Driving;

/// <summary>
/// The on-screen steering wheel: a finger turns it about its centre, and once let go it springs back to straight.
/// Its face node turns with it.
/// </summary>
public sealed class ControlsWheel : Component, IPointerDown, IDrag, IPointerUp
{
    /// <summary>Degrees of turn for full lock either way.</summary>
    public const float MaxAngle = 150f;

    /// <summary>Degrees a second the wheel returns to straight at once let go.</summary>
    private const float ReturnSpeed = 520f;

    private int finger = -1;
    private float lastPointerAngle;

    /// <summary>The part that is drawn turning; the wheel's own node when not set.</summary>
    public Node? Face { get; set; }

    /// <summary>Turn in degrees, positive to the right (clockwise on screen).</summary>
    public float Angle { get; private set; }

    /// <summary>-1 full left to 1 full right.</summary>
    public float Steer => Angle / MaxAngle;

    public bool FingerHeld => finger >= 0;

    /// <summary>While no finger turns it, the wheel shows this steer (from the keys) instead of springing
    /// back.</summary>
    public float? KeySteer { get; set; }

    public bool DragsAtOnce => true;

    /// <summary>Straight again, with no finger on it: after the wheel has been moved or resized.</summary>
    public void SteeringWheelInit()
    {
        finger = -1;
        Angle = 0f;
        KeySteer = null;
        ShowAngle();
    }

    public void OnPointerDown(PointerEvent e)
    {
        finger = e.PointerId;
        lastPointerAngle = PointerAngle(e.Position);
    }

    public void OnDrag(PointerEvent e)
    {
        if (e.PointerId != finger)
        {
            return;
        }

        var now = PointerAngle(e.Position);
        var step = now - lastPointerAngle;
        step -= 360f * MathF.Round(step / 360f);
        lastPointerAngle = now;

        // Pointer angles grow anticlockwise with y up; a clockwise turn steers right.
        Angle = Math.Clamp(Angle - step, -MaxAngle, MaxAngle);
        ShowAngle();
    }

    public void OnPointerUp(PointerEvent e)
    {
        if (e.PointerId == finger)
        {
            finger = -1;
        }
    }

    protected override void OnFrame()
    {
        if (FingerHeld)
        {
            return;
        }

        if (KeySteer is { } keys)
        {
            Angle = keys * MaxAngle;
        }
        else
        {
            var step = ReturnSpeed * Engine.Clock.UnscaledDeltaTime;
            Angle = MathF.Abs(Angle) <= step ? 0f : Angle - MathF.Sign(Angle) * step;
        }

        ShowAngle();
    }

    protected override void OnDisabled() => SteeringWheelInit();

    private float PointerAngle(Vector2 canvasPoint)
    {
        var rect = Node.Get<UiRect>();
        var centre = rect == null ? Vector2.Zero : rect.WorldRect.Centre;
        var d = canvasPoint - centre;
        return MathF.Atan2(d.Y, d.X) * 180f / MathF.PI;
    }

    private void ShowAngle()
    {
        var face = Face ?? Node;
        var e = face.Transform.LocalEulerAngles;
        face.Transform.LocalEulerAngles = new Vector3(e.X, e.Y, -Angle);
    }
}
