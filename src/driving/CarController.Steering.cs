/*
 * Smooths the steering input and sets the wheels' steer angles. ApplySteering runs each physics
 * step after ReadMotion, whose Speed, VelocityAngle and IsDrifting set the lock and the limiter.
 * The smoothed value carries over between steps and also turns the drawn steering wheel.
 */
namespace Zenvale.Driving;

public sealed partial class CarController
{
    private const float LowSpeedLock = 35f;
    private const float HighSpeedLock = 6f;
    /// <summary>
    /// The lock fades evenly up to this speed in km/h: 35 degrees at rest, 20.5 at 90, 6 from 180
    /// on.
    /// </summary>
    private const float LockFadeSpeed = 180f;
    private const float SteerRate = 5f;
    private const float SteerReturnRate = 8f;
    private const float LimiterFloor = 0.35f;
    private const float LimiterSlideAngle = 30f;

    private float steer;

    /// <summary>The smoothed steering (-1 to 1) the wheels follow.</summary>
    public float SteerPosition => steer;

    /// <summary>Full lock in degrees at the current speed.</summary>
    public float SteerLock => LowSpeedLock + (HighSpeedLock - LowSpeedLock) * Math.Clamp(Speed / LockFadeSpeed, 0f, 1f);

    private void ApplySteering(CarInputs inputs, DrivingBehaviour behaviour, float dt)
    {
        var target = Math.Clamp(inputs.Steer, -1f, 1f);
        // Easing off or crossing to the other side uses the faster rate: full lock to centre takes
        // 0.125 s.
        var returning = MathF.Abs(target) < MathF.Abs(steer) || MathF.Sign(target) != MathF.Sign(steer);
        var rate = (returning ? SteerReturnRate : SteerRate) * dt;
        steer += Math.Clamp(target - steer, -rate, rate);
        var angle = steer * SteerLock * behaviour.SteerLockScale;

        // Into a slide the limiter narrows the lock; counter-steer stays free.
        var slide = MathF.Abs(VelocityAngle);
        if (SteeringLimiter && IsDrifting && MathF.Sign(angle) != -MathF.Sign(VelocityAngle))
        {
            // A 15 degree slide halves the angle; from 19.5 degrees on the floor holds it at 0.35.
            angle *= Math.Max(LimiterFloor, 1f - slide / LimiterSlideAngle);
        }

        foreach (var wheel in Wheels)
        {
            if (wheel.Collider != null)
            {
                wheel.Collider.SteerAngle = wheel.Steered ? angle : 0f;
            }
        }
    }
}
