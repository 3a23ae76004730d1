using Zenvale.Engine.Physics;

namespace Zenvale.Driving;

public sealed partial class CarController
{
    private const float TractionMargin = 0.95f;
    private const float TractionSlack = 3f;

    /// <summary>
    /// Engine torque through the gearbox, shared by the driven wheels and trimmed to their grip. A lifted wheel can
    /// pass nothing to the road: while another driven wheel is down, the drive goes to the wheels that are.
    /// </summary>
    private void ApplyDrive(CarInputs inputs)
    {
        var pedal = Gear < 0 ? inputs.Brake : inputs.Throttle;
        var driven = 0;
        var down = 0;
        foreach (var wheel in Wheels)
        {
            if (wheel.Powered && !(wheel.Handbraked && inputs.Handbrake > 0.1f))
            {
                driven++;
                down += wheel.Collider?.GetGroundHit(out _) == true ? 1 : 0;
            }
        }

        var total = EngineOutput(Math.Clamp(pedal, 0f, 1f)) * GearRatio(Gear) * (Gear < 0 ? -1f : 1f);
        foreach (var wheel in Wheels)
        {
            var collider = wheel.Collider;
            if (collider == null)
            {
                continue;
            }

            var handbraked = wheel.Handbraked && inputs.Handbrake > 0.1f;
            if (!wheel.Powered || handbraked || driven == 0 || total == 0f)
            {
                collider.MotorTorque = 0f;
                continue;
            }

            if (down > 0 && !collider.GetGroundHit(out _))
            {
                collider.MotorTorque = 0f;
                continue;
            }

            var torque = total / (down > 0 ? down : driven);
            var slack = TractionSlack * (1f - Math.Clamp(TractionHelper, 0f, 1f));
            var limit = GripTorque(collider) * (TractionMargin + slack);
            collider.MotorTorque = limit > 0 ? Math.Clamp(torque, -limit, limit) : torque;
        }
    }

    /// <summary>The most torque the tyre can pass to the road now; zero in the air (no limit applies).</summary>
    private static float GripTorque(WheelCollider collider)
    {
        if (!collider.GetGroundHit(out var hit))
        {
            return 0f;
        }

        var grip = collider.ForwardFriction.Peak * Math.Max(0f, hit.Collider.SurfaceMaterial.TyreGrip);
        return hit.Force * grip * collider.Radius;
    }
}
