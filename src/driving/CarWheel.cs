using Zenvale.Engine;
using Zenvale.Engine.Physics;

namespace Zenvale.Driving;

/// <summary>One wheel of a car: its collider, the model it turns, and what it does.</summary>
public sealed class CarWheel
{
    public WheelCollider? Collider;

    /// <summary>The visible wheel, posed from the collider each frame.</summary>
    public Node? Model;

    /// <summary>Tilt of the wheel in degrees; negative leans its top inwards.</summary>
    public float Camber;

    public bool Powered;

    public bool Steered;

    /// <summary>The handbrake locks it.</summary>
    public bool Handbraked;
}
