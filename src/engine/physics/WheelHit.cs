using System.Numerics;

namespace Zenvale.Engine.Physics;

/// <summary>
/// A wheel's touch with the ground in the last substep. Forward slip is the slip ratio (wheel surface speed less ground
/// speed, over ground speed); sideways slip is the slip angle in radians. Forces are in newtons.
/// </summary>
public readonly record struct WheelHit(
    Vector3 Point,
    Vector3 Normal,
    Vector3 ForwardDirection,
    Vector3 SidewaysDirection,
    float Force,
    float ForwardSlip,
    float SidewaysSlip,
    float ForwardForce,
    float SidewaysForce,
    Collider Collider);
