namespace Zenvale.Engine.Physics;

/// <summary>
/// Grip against slip, as a multiple of the wheel's load: it rises to the extremum, falls to the asymptote and stays
/// there. <see cref="Stiffness"/> scales the whole curve.
/// </summary>
public sealed class WheelFrictionCurve
{
    public float ExtremumSlip { get; set; } = 0.1f;

    public float ExtremumValue { get; set; } = 1f;

    public float AsymptoteSlip { get; set; } = 0.8f;

    public float AsymptoteValue { get; set; } = 0.75f;

    public float Stiffness { get; set; } = 1f;

    /// <summary>The most grip the curve ever gives.</summary>
    public float Peak => Math.Max(ExtremumValue, AsymptoteValue) * Stiffness;

    /// <summary>The grip at a slip; the sign of the slip is the caller's.</summary>
    public float Evaluate(float slip)
    {
        var s = MathF.Abs(slip);
        var value = AsymptoteValue;
        if (s < ExtremumSlip)
        {
            var x = s / ExtremumSlip;
            value = ExtremumValue * x * (2 - x);
        }
        else if (s < AsymptoteSlip)
        {
            var x = (s - ExtremumSlip) / (AsymptoteSlip - ExtremumSlip);
            value = ExtremumValue + (AsymptoteValue - ExtremumValue) * x * x * (3 - 2 * x);
        }

        return value * Stiffness;
    }
}
