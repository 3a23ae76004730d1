using System.Numerics;

namespace Zenvale.Engine.Physics;

/// <summary>What a ray or a swept sphere met first.</summary>
public readonly record struct RaycastHit(Vector3 Point, Vector3 Normal, float Distance, Collider Collider)
{
    /// <summary>The body the collider belongs to; null for static scenery.</summary>
    public RigidBody? Body => Collider.AttachedBody;
}
