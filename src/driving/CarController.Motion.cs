using System.Numerics;
using Zenvale.Engine.Physics;

namespace Zenvale.Driving;

public sealed partial class CarController
{
    private const float DriftAngle = 12f;
    private const float DriftMinSpeed = 15f;
    private const float AngleMinSpeed = 1f;

    private Vector3 forward = Vector3.UnitZ;
    private Vector3 right = Vector3.UnitX;
    private Vector3 up = Vector3.UnitY;
    private float forwardSpeed;
    private int groundedWheels;

    /// <summary>Metres a second along where the car points; negative while it rolls backwards.</summary>
    public float ForwardSpeed => forwardSpeed;

    /// <summary>Every wheel touches the ground.</summary>
    public bool AllWheelsGrounded => Wheels.Length > 0 && groundedWheels == Wheels.Length;

    private void ReadMotion(RigidBody body)
    {
        var rotation = body.Rotation;
        forward = Vector3.Transform(Vector3.UnitZ, rotation);
        right = Vector3.Transform(Vector3.UnitX, rotation);
        up = Vector3.Transform(Vector3.UnitY, rotation);
        var velocity = body.Velocity;
        Speed = velocity.Length() * 3.6f;
        forwardSpeed = Vector3.Dot(velocity, forward);
        groundedWheels = 0;
        foreach (var wheel in Wheels)
        {
            if (wheel.Collider is { IsGrounded: true })
            {
                groundedWheels++;
            }
        }

        IsGrounded = groundedWheels > 0;
        var planar = velocity - up * Vector3.Dot(velocity, up);
        VelocityAngle = planar.Length() < AngleMinSpeed ? 0f : SignedAngle(planar, forward, up);
        // A slide the drift helper holds stays a drift while it swings through straight to the other side.
        IsDrifting = IsGrounded && forwardSpeed > 0 && Speed > DriftMinSpeed &&
            (MathF.Abs(VelocityAngle) > DriftAngle || driftSide != 0);
    }

    /// <summary>Degrees from one direction to another, positive turning right about the axis.</summary>
    private static float SignedAngle(Vector3 from, Vector3 to, Vector3 axis)
    {
        var cross = Vector3.Cross(from, to);
        var sin = Vector3.Dot(cross, axis);
        var cos = Vector3.Dot(from, to);
        return MathF.Atan2(sin, cos) * 180f / MathF.PI;
    }

    /// <summary>The yaw rate in radians a second, positive turning right.</summary>
    private float YawRate(RigidBody body) => Vector3.Dot(body.AngularVelocity, up);
}
