using System.Numerics;

namespace Zenvale.Content.Cockpit;

/// <summary>
/// Where the cockpit's parts sit, in the car's own space (+z forward, ground at y 0) for a car whose seat is at
/// <see cref="Seat"/>; dressing lifts the whole cockpit by the difference to the body's own seat. The driver sits
/// on the left.
/// </summary>
public static class CockpitLayout
{
    /// <summary>Where the cockpit template stands on the car: its interior is drawn from here.</summary>
    public static readonly Vector3 TemplateOffset = new(0f, -0.645f, -0.083f);

    public static readonly Vector3 Seat = new(-0.36f, 0.43f, -0.40f);

    /// <summary>The driver's eyes, seated: the cockpit view looks from here.</summary>
    public static readonly Vector3 Eye = new(-0.36f, 1.08f, -0.36f);

    /// <summary>The cockpit view's eye in the eye frame, as the camera settings give it.</summary>
    public static readonly Vector3 EyeInFrame = new(-0.2670009f, 0.2f, -0.4219997f);

    /// <summary>Degrees the cockpit view looks down: over the rim at the dials, with the hands in sight.</summary>
    public const float EyePitch = 9f;

    public static readonly Vector3 WheelCentre = new(-0.36f, 0.71f, 0.04f);
    public const float WheelTilt = 24f;
    public const float WheelRadius = 0.17f;
    public const float RimTube = 0.016f;

    /// <summary>The hands hold the rim at ten to two: this many degrees above its middle.</summary>
    public const float GripAngle = 25f;

    /// <summary>The dials stand high enough in their hood to show over the rim.</summary>
    public static readonly Vector3 RevCounter = new(-0.45f, 0.865f, 0.42f);
    public static readonly Vector3 SpeedReadout = new(-0.27f, 0.86f, 0.41f);
    public const float DialRadius = 0.062f;

    /// <summary>The gear knob, by the right hand.</summary>
    public static readonly Vector3 GearKnob = new(-0.04f, 0.74f, 0.06f);
    public const float LeverLength = 0.2f;

    /// <summary>The dash runs from the screen's foot back to its lip over the driver's knees.</summary>
    public const float DashTop = 0.93f;
    public const float DashLip = 0.44f;
    public const float HalfWidth = 0.74f;

    public static readonly Vector3 ScreenFootLeft = new(-0.70f, 0.95f, 0.90f);
    public static readonly Vector3 ScreenTopLeft = new(-0.64f, 1.29f, 0.18f);

    public const float RoofHeight = 1.31f;
    public const float RoofBack = -0.95f;
    public const float BeltHeight = 0.98f;
}
