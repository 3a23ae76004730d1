using Zenvale.Engine;
using Zenvale.Engine.Physics;

namespace Zenvale.Driving;

/// <summary>
/// A trigger volume before a hazard: computer drivers inside it hold at most <see cref="TargetSpeed"/>. The node
/// carries a trigger collider (any shape) beside this component.
/// </summary>
public sealed class BrakeZone : Component, ITriggerEnter, ITriggerExit
{
    /// <summary>Speed in km/h.</summary>
    public float TargetSpeed = 60f;

    public void OnTriggerEnter(Collider other) => DriverOf(other)?.EnterBrakeZone(this);

    public void OnTriggerExit(Collider other) => DriverOf(other)?.LeaveBrakeZone(this);

    private static AiDriver? DriverOf(Collider other) => other.AttachedBody?.Node.Get<AiDriver>();
}
