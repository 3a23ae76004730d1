using Zenvale.Driving;
using Zenvale.Engine.Physics;
using Zenvale.Game.Core;

namespace Zenvale.Game.Vehicles;

/// <summary>Brake zones the player's car is in, and collision detection switched around contacts.</summary>
public sealed partial class CarAssistant : ITriggerStay, ITriggerExit, ICollisionEnter, ICollisionStay, ICollisionExit
{
    /// <summary>The layer of cars, and of the solid scenery that needs only discrete detection.</summary>
    private const int CarLayer = 8;
    private const int DiscreteLayer = 15;

    /// <summary>The wheels feel for the ground only: a wheel reaching into a car it is tangled with would find no
    /// surface to push on there, and the hulls keep the cars apart anyway.</summary>
    public void KeepWheelsOffCars()
    {
        foreach (var wheel in ThisCarController?.Wheels ?? [])
        {
            if (wheel.Collider is { } collider)
            {
                collider.LayerMask &= ~(1 << CarLayer);
            }
        }
    }

    public void OnTriggerStay(Collider other)
    {
        if (!isAi && ActiveBrakeZone == null && other.Node.GetInParent<BrakeZone>() is { } zone)
        {
            ActiveBrakeZone = zone;
        }
    }

    public void OnTriggerExit(Collider other)
    {
        if (!isAi && other.Node.GetInParent<BrakeZone>() != null)
        {
            ActiveBrakeZone = null;
        }
    }

    public void OnCollisionEnter(Collision collision) => PlayerDetection(continuous: false);

    public void OnCollisionStay(Collision collision)
    {
        if (collision.Node.Layer == DiscreteLayer)
        {
            PlayerDetection(continuous: false);
        }

        if (!IsPlayer())
        {
            SteerSupport = collision.Node.Layer != CarLayer;
        }
    }

    public void OnCollisionExit(Collision collision)
    {
        PlayerDetection(continuous: true);
        if (!IsPlayer() && collision.Node.Layer == CarLayer)
        {
            SteerSupport = true;
        }
    }

    private bool IsPlayer() => ThisCarController != null && ThisCarController == GeneralManager.instance?.MainCarController;

    private static void PlayerDetection(bool continuous)
    {
        if (GeneralManager.instance?.MainCarController?.Body is { } body)
        {
            body.ContinuousDetection = continuous;
        }
    }
}
