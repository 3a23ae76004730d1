using System.Numerics;

namespace Zenvale.Engine.Physics;

/// <summary>A touch as one body sees it: the other side, where they touch, and how hard. It holds while its listener
/// runs: the contact list is reused by later steps.</summary>
public sealed class Collision
{
    internal Collision(Collider collider, RigidBody? body, IReadOnlyList<ContactPoint> contacts,
        Vector3 relativeVelocity, Vector3 impulse)
    {
        Collider = collider;
        Body = body;
        Contacts = contacts;
        RelativeVelocity = relativeVelocity;
        Impulse = impulse;
    }

    /// <summary>The other side's collider.</summary>
    public Collider Collider { get; }

    /// <summary>The other side's body; null for static scenery.</summary>
    public RigidBody? Body { get; }

    public Node Node => Collider.Node;

    public IReadOnlyList<ContactPoint> Contacts { get; }

    /// <summary>This body's velocity less the other's at the first contact, as the step began.</summary>
    public Vector3 RelativeVelocity { get; }

    /// <summary>The total push the other side gave this body over the last step, in newton-seconds.</summary>
    public Vector3 Impulse { get; }
}
