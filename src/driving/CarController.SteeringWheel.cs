using Zenvale.Engine;

namespace Zenvale.Driving;

public sealed partial class CarController
{
    /// <summary>Degrees the steering wheel turns at full lock either way.</summary>
    private const float SteeringWheelLock = 220f;

    /// <summary>The drawn steering wheel, turned about its local z by the steering; none on most cars.</summary>
    public Node? SteeringWheel { get; set; }

    private void PoseSteeringWheel()
    {
        if (SteeringWheel is { IsDestroyed: false } wheel)
        {
            wheel.Transform.LocalRotation = EulerAngles.ToQuaternion(0f, 0f, -SteerPosition * SteeringWheelLock);
        }
    }
}
