using System.Numerics;
using Zenvale.Engine.Physics;

namespace Zenvale.Driving;

public sealed partial class CarController
{
    private const float LinearHelperRate = 3f;
    private const float AngularHelperRate = 8f;
    private const float HelperMinSpeed = 3f;
    private const float YawGripLimit = 1.3f * 9.81f;
    private const float EspDeadband = 0.12f;
    private const float EspGain = 8000f;
    private const float EspMaxBrake = 3000f;
    private const float EspMinSpeed = 5f;
    private const float BaseAngularDrag = 0.05f;
    private const float AngularDragPerSpeed = 0.012f;
    private const float AirSpinDamping = 2.5f;
    private const float HeadingHoldGain = 8f;
    private const float HeadingHoldRate = 8f;

    /// <summary>Degrees off the held heading past which the car takes its new heading: a knock, not a drift.</summary>
    private const float HeadingHoldReach = 2f;

    private Vector3? heldHeading;

    /// <summary>The yaw rate the steering asks at this speed, held within what the tyres can give.</summary>
    private float WantedYawRate()
    {
        var angle = SteerPosition * SteerLock * MathF.PI / 180f;
        var wanted = forwardSpeed * MathF.Tan(angle) / Math.Max(Wheelbase, 0.5f);
        var limit = YawGripLimit / Math.Max(MathF.Abs(forwardSpeed), 1f);
        return Math.Clamp(wanted, -limit, limit);
    }

    private bool Helped => groundedWheels >= 3 && MathF.Abs(forwardSpeed) > HelperMinSpeed && driftSide == 0;

    /// <summary>Stability: a car turning faster than its steering asks has its outer front wheel braked.</summary>
    private void ApplyStability(RigidBody body, CarInputs inputs)
    {
        if (!Helped || EspStrength <= 0 || Wheels.Length < 2 || Speed / 3.6f < EspMinSpeed || inputs.Handbrake > 0.1f)
        {
            return;
        }

        var error = YawRate(body) - WantedYawRate();
        var excess = MathF.Abs(error) - EspDeadband;
        if (excess <= 0 || forwardSpeed < 0)
        {
            return;
        }

        var brake = Math.Min(EspMaxBrake, Math.Clamp(EspStrength, 0f, 1f) * EspGain * excess);
        var wheel = Wheels[error > 0 ? 0 : 1].Collider;
        if (wheel != null)
        {
            wheel.BrakeTorque += brake;
        }
    }

    /// <summary>The steering helpers and the angular damping that firms up with speed.</summary>
    private void ApplyAssists(RigidBody body, CarInputs inputs, float dt)
    {
        body.AngularDrag = BaseAngularDrag + AngularDragPerSpeed * Speed / 3.6f;
        var hold = HeadingHold(inputs);
        if (!Helped)
        {
            return;
        }

        var velocity = body.Velocity;
        var vertical = up * Vector3.Dot(velocity, up);
        var planar = velocity - vertical;
        var share = Math.Clamp(Math.Clamp(SteeringHelper, 0f, 1f) * LinearHelperRate * dt, 0f, 1f);
        if (share > 0 && forwardSpeed > 0)
        {
            var turn = Quaternion.CreateFromAxisAngle(up, VelocityAngle * MathF.PI / 180f * share);
            body.Velocity = Vector3.Transform(planar, turn) + vertical;
        }

        var yaw = YawRate(body);
        var ease = Math.Clamp(Math.Clamp(AngularSteeringHelper, 0f, 1f) * AngularHelperRate * dt, 0f, 1f);
        body.AngularVelocity += up * ((WantedYawRate() - yaw) * ease);
        if (hold != 0f || heldHeading != null)
        {
            var keep = Math.Clamp(HeadingHoldRate * dt, 0f, 1f);
            body.AngularVelocity += up * ((hold - YawRate(body)) * keep);
        }
    }

    /// <summary>With the steering centred the car keeps the heading it had when the wheel came straight.</summary>
    private float HeadingHold(CarInputs inputs)
    {
        if (inputs.Steer != 0f || MathF.Abs(steer) > 0.01f || forwardSpeed < -0.5f || groundedWheels < 3)
        {
            heldHeading = null;
            return 0f;
        }

        heldHeading ??= forward;
        var off = SignedAngle(forward, heldHeading.Value, up);
        if (MathF.Abs(off) > HeadingHoldReach)
        {
            heldHeading = forward;
            off = 0f;
        }

        return HeadingHoldGain * off * MathF.PI / 180f;
    }

    /// <summary>
    /// In the air the roll and pitch spin fades, never by more than all of it in one step, so it can't reverse.
    /// </summary>
    private void ApplyAirborne(RigidBody body, float dt)
    {
        if (IsGrounded)
        {
            return;
        }

        var spin = body.AngularVelocity;
        var yaw = up * Vector3.Dot(spin, up);
        var tumble = spin - yaw;
        var removed = Math.Clamp(AirSpinDamping * dt, 0f, 1f);
        body.AngularVelocity = yaw + tumble * (1f - removed);
    }
}
