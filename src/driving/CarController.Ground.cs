/*
 * Finds what each wheel stands on and turns it into tyre stiffness and rolling drag. UpdateGround
 * runs in the physics step after ReadMotion and before steering and drive, so those work with this
 * step's grip. It fills grounds, one entry per wheel, which GroundUnder and GroundDrag read
 * afterwards.
 */
using System.Numerics;
using Zenvale.Engine.Physics;

namespace Zenvale.Driving;

public sealed partial class CarController
{
    private const float OffroadRecovery = 0.6f;
    private const float HandbrakeGripInput = 0.1f;

    /// <summary>
    /// Filled by Resolve on first contact, so GroundMaterials.Of runs once per collider and its
    /// answer is kept from then on.
    /// </summary>
    private readonly Dictionary<Collider, GroundMaterial> groundCache = [];
    private GroundMaterial[] grounds = [];

    /// <summary>The ground under a wheel as of the last step; asphalt in the air.</summary>
    public GroundMaterial GroundUnder(int wheel) =>
        wheel >= 0 && wheel < grounds.Length ? grounds[wheel] : GroundMaterials.Asphalt;

    private void UpdateGround(DrivingBehaviour behaviour, CarInputs inputs)
    {
        if (grounds.Length != Wheels.Length)
        {
            grounds = new GroundMaterial[Wheels.Length];
        }

        for (var i = 0; i < Wheels.Length; i++)
        {
            var wheel = Wheels[i];
            var collider = wheel.Collider;
            if (collider == null)
            {
                grounds[i] = GroundMaterials.Asphalt;
                continue;
            }

            var ground = collider.GetGroundHit(out var hit) ? Resolve(hit.Collider) : GroundMaterials.Asphalt;
            grounds[i] = ground;
            var loss = 1f - ground.Grip;
            if (ground.Rough)
            {
                // Offroad wins back up to 60% of the loss: with a grip of 0.6 the loss is 0.4, and
                // full skill cuts it to 0.16, leaving 0.84 of the car's Grip.
                loss *= 1f - OffroadRecovery * Math.Clamp(Offroad, 0f, 1f);
            }

            var surface = (1f - loss) * Grip;
            // Relies on Wheels listing the front pair first.
            var rear = i >= 2;
            var axle = rear ? behaviour.RearGrip : behaviour.FrontGrip;
            var sideways = axle;
            if (wheel.Handbraked && inputs.Handbrake > HandbrakeGripInput)
            {
                // Only sideways grip is scaled, so the handbrake lets the tail step out while
                // forward stiffness keeps the plain axle value.
                sideways *= behaviour.HandbrakeRearGrip;
            }

            collider.ForwardFriction.Stiffness = DrivingSettings.GroundForwardStiffness * surface * axle;
            collider.SidewaysFriction.Stiffness = DrivingSettings.GroundSidewaysStiffness * surface * sideways;
        }
    }

    private GroundMaterial Resolve(Collider collider)
    {
        if (!groundCache.TryGetValue(collider, out var ground))
        {
            ground = GroundMaterials.Of(collider);
            groundCache[collider] = ground;
        }

        return ground;
    }

    /// <summary>The rolling drag of soft ground, against the travel, from each wheel's load.</summary>
    private Vector3 GroundDrag(Vector3 velocity)
    {
        var speed = velocity.Length();
        // Near rest the direction of travel means little, and at zero speed the division below
        // would give NaN.
        if (speed < 0.5f)
        {
            return Vector3.Zero;
        }

        var load = 0f;
        for (var i = 0; i < Wheels.Length && i < grounds.Length; i++)
        {
            var collider = Wheels[i].Collider;
            if (collider != null && grounds[i].Drag > 0)
            {
                load += collider.SuspensionForce * grounds[i].Drag;
            }
        }

        // Velocity over speed has length one, so the drag depends on wheel load and ground, not on
        // how fast the car goes.
        return -velocity / speed * load;
    }
}
