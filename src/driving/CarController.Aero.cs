/*
 * Sums air drag, ground drag, downforce and boost into one force on the body. ApplyAero first
 * refreshes AirDrag through DragForTopSpeed, so a changed mass or top speed counts on the next
 * call. Downforce and boost need a grounded car.
 */
using System.Numerics;
using Zenvale.Engine.Physics;

namespace Zenvale.Driving;

public sealed partial class CarController
{
    private const float DownForceScale = 4f;
    private const float RollingShare = 0.012f;
    private const float Gravity = 9.81f;
    private const float BoostAcceleration = 4f;
    private const float BoostTopSpeedShare = 1.15f;

    /// <summary>Air drag in newtons per (m/s)², set so drag, with rolling and the body's own
    /// drag, matches the top gear's pull at the top speed.</summary>
    public float AirDrag { get; private set; }

    private void ApplyAero(RigidBody body, CarInputs inputs)
    {
        var velocity = body.Velocity;
        var speed = velocity.Length();
        AirDrag = DragForTopSpeed(body.Mass);
        // Velocity times its own length makes drag grow with speed squared, against the motion.
        var force = -velocity * speed * AirDrag + GroundDrag(velocity);
        if (IsGrounded)
        {
            force -= up * (Math.Max(0f, DownForce) * DownForceScale * speed);
        }

        // With MaxSpeed at 200 km/h, boost stops pushing at 230.
        var boosting = inputs.Boost && IsGrounded && Gear > 0 && Speed < MaxSpeed * BoostTopSpeedShare;
        if (boosting)
        {
            force += forward * (BoostAcceleration * body.Mass);
        }

        body.AddForce(force);
    }

    private float DragForTopSpeed(float mass)
    {
        var top = Math.Clamp(MaxSpeed, LowestTopSpeed, HighestTopSpeed) / 3.6f;
        var rpm = RedlineRpm / TopGearMargin;
        var pull = EngineTorque * TorqueShare(rpm) * GearRatio(ForwardGears) / WheelRadius();
        var rolling = RollingShare * (mass * Gravity + Math.Max(0f, DownForce) * DownForceScale * top) +
            mass * cruiseDrag * top;
        // The pull that rolling leaves over must equal AirDrag · top², hence the division; the
        // floor at zero keeps drag from becoming thrust.
        return Math.Max(0f, pull - rolling) / (top * top);
    }
}
