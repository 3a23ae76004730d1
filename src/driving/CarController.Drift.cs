using System.Numerics;
using Zenvale.Engine.Physics;

namespace Zenvale.Driving;

public sealed partial class CarController
{
    private const float DriftEngageSpeed = 20f;
    private const float DriftDropSpeed = 12f;
    private const float DriftKey = 0.5f;
    private const float DriftTargetAngle = 30f;
    private const float DriftLiftAngle = 22f;
    private const float DriftEndAngle = 5f;
    private const float DriftAngleGain = 4f;
    private const float DriftYawRate = 12f;
    private const float DriftCruiseSpeed = 16f;
    private const float DriftPush = 7f;

    /// <summary>Yaw rate, radians a second, that a handbrake pull with the wheel turned swings the tail to.</summary>
    private const float HandbrakeYawRate = 1.6f;

    private const float HandbrakeSwing = 6f;

    private int driftSide;
    private Vector3 lastTravel;

    /// <summary>The side the drift helper holds a slide to: 1 right, -1 left, 0 none.</summary>
    public int DriftSide => driftSide;

    /// <summary>
    /// On the drift behaviour, steering with the handbrake (or into a slide) starts a drift the helper then holds at
    /// a steady angle while the key stays down; the other key swings it over; letting go straightens the car.
    /// </summary>
    private void ApplyDrift(RigidBody body, CarInputs inputs, DrivingBehaviour behaviour, float dt)
    {
        var velocity = body.Velocity;
        var travel = velocity - up * Vector3.Dot(velocity, up);
        var travelLength = travel.Length();
        var direction = travelLength > 0.5f ? travel / travelLength : forward;
        var pathRate = lastTravel == Vector3.Zero ? 0f : SignedAngle(lastTravel, direction, up) * MathF.PI / 180f / dt;
        lastTravel = direction;
        HandbrakeTurn(body, inputs, dt);
        if (!behaviour.DriftHelp || DriftHelper <= 0 || groundedWheels < 3 || forwardSpeed <= 0)
        {
            driftSide = 0;
            return;
        }

        var key = Math.Clamp(inputs.Steer, -1f, 1f);
        var held = MathF.Abs(key) > DriftKey;
        if (driftSide == 0)
        {
            var starts = held && Speed > DriftEngageSpeed && (inputs.Handbrake > DriftKey || IsDrifting);
            if (!starts)
            {
                return;
            }
        }

        if (held)
        {
            driftSide = MathF.Sign(key) > 0 ? 1 : -1;
        }

        var target = held ? driftSide * (inputs.Throttle > 0.1f ? DriftTargetAngle : DriftLiftAngle) : 0f;
        if ((!held && MathF.Abs(VelocityAngle) < DriftEndAngle) || Speed < DriftDropSpeed)
        {
            driftSide = 0;
            return;
        }

        var strength = Math.Clamp(DriftHelper, 0f, 1f);
        var wanted = pathRate + DriftAngleGain * (target - VelocityAngle) * MathF.PI / 180f;
        var yaw = YawRate(body);
        body.AngularVelocity += up * ((wanted - yaw) * Math.Clamp(DriftYawRate * strength * dt, 0f, 1f));
        if (inputs.Throttle > 0.1f && travelLength < DriftCruiseSpeed)
        {
            var push = DriftPush * strength * Math.Clamp((DriftCruiseSpeed - travelLength) / 4f, 0f, 1f);
            body.AddForce(direction * (push * body.Mass));
        }
    }

    /// <summary>
    /// A handbrake pull with the wheel turned swings the tail out on any behaviour, as locked rear tyres let go,
    /// up to the drift angle; on the drift behaviour the helper then takes the slide over.
    /// </summary>
    private void HandbrakeTurn(RigidBody body, CarInputs inputs, float dt)
    {
        var key = Math.Clamp(inputs.Steer, -1f, 1f);
        if (inputs.Handbrake <= DriftKey || MathF.Abs(key) <= DriftKey || groundedWheels < 3 || forwardSpeed <= 0 ||
            Speed < DriftEngageSpeed)
        {
            return;
        }

        var side = MathF.Sign(key);
        var yaw = YawRate(body);
        if (side * VelocityAngle >= DriftTargetAngle || side * yaw >= HandbrakeYawRate)
        {
            return;
        }

        body.AngularVelocity += up * ((side * HandbrakeYawRate - yaw) * Math.Clamp(HandbrakeSwing * dt, 0f, 1f));
    }
}
