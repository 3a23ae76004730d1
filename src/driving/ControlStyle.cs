/*
 * Picks what steers the car besides the steering keys.
 */
namespace Zenvale.Driving;

public enum ControlStyle
{
    TouchButtons,
    Tilt,
    /// <summary>
    /// A finger on the wheel overrides those keys.
    /// </summary>
    SteeringWheel,
}
