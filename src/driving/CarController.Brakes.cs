namespace Zenvale.Driving;

public sealed partial class CarController
{
    private const float RearBrakeShare = 0.6f;
    private const float HandbrakeTorque = 6000f;
    private const float AbsMargin = 1.0f;
    private const float AbsMinSpeed = 2f;
    private const float StopBrake = 0.3f;

    /// <summary>Foot brake on all wheels (the throttle brakes while reversing), handbrake on the rear.</summary>
    private void ApplyBrakes(CarInputs inputs)
    {
        var pedal = Gear < 0 ? inputs.Throttle : inputs.Brake;

        // Braking only while rolling the way the gear drives; at a standstill the brake selects reverse instead.
        var rollingBack = Gear > 0 ? forwardSpeed < -0.5f : forwardSpeed > 0.5f;
        var foot = Math.Clamp(pedal, 0f, 1f);
        if (Gear < 0 && rollingBack)
        {
            foot = Math.Max(foot, inputs.Brake);
        }

        var absActive = Abs && Speed / 3.6f > AbsMinSpeed;
        for (var i = 0; i < Wheels.Length; i++)
        {
            var wheel = Wheels[i];
            var collider = wheel.Collider;
            if (collider == null)
            {
                continue;
            }

            var share = i < 2 ? 1f : RearBrakeShare;
            var torque = BrakeTorque * share * foot;
            if (absActive)
            {
                var limit = GripTorque(collider) * AbsMargin;
                torque = limit > 0 ? Math.Min(torque, limit) : torque;
            }

            if (wheel.Handbraked && inputs.Handbrake > 0f)
            {
                torque = Math.Max(torque, HandbrakeTorque * Math.Clamp(inputs.Handbrake, 0f, 1f));
            }

            collider.BrakeTorque = torque;
        }
    }
}
