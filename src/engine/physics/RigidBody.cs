using System.Numerics;

namespace Zenvale.Engine.Physics;

/// <summary>
/// Makes its node a moving body: the physics steps it and writes its pose back to the node, drawn smoothly between
/// steps when <see cref="Interpolate"/> is on. Moving the node by hand teleports a dynamic body; a kinematic body
/// follows its node (or <see cref="MovePosition"/>) and pushes others on the way.
/// </summary>
public sealed class RigidBody : Component
{
    private const float DefaultAngularDrag = 0.05f;

    private float mass = 1f;
    private Vector3? centerOfMass;
    private bool isKinematic;
    private bool useGravity = true;
    private bool continuousDetection;

    public float Mass
    {
        get => mass;
        set
        {
            mass = float.IsFinite(value) && value > 0 ? value : mass;
            Entry?.ApplySettings();
        }
    }

    /// <summary>The centre of mass in the node's space; worked out from the colliders until it is set.</summary>
    public Vector3 CenterOfMass
    {
        get => Entry?.CenterOfMass ?? centerOfMass ?? Vector3.Zero;
        set
        {
            centerOfMass = value;
            Invalidate();
        }
    }

    /// <summary>Goes back to working the centre of mass out from the colliders.</summary>
    public void ResetCenterOfMass()
    {
        centerOfMass = null;
        Invalidate();
    }

    internal Vector3? ChosenCenterOfMass => centerOfMass;

    /// <summary>Velocity lost per second, as a fraction: v *= 1 / (1 + drag * dt).</summary>
    public float Drag { get; set; }

    public float AngularDrag { get; set; } = DefaultAngularDrag;

    public bool IsKinematic
    {
        get => isKinematic;
        set
        {
            isKinematic = value;
            Entry?.ApplySettings();
        }
    }

    public bool UseGravity
    {
        get => useGravity;
        set
        {
            useGravity = value;
            Entry?.ApplySettings();
        }
    }

    /// <summary>Sweeps the body between steps so a fast body can't pass through thin things.</summary>
    public bool ContinuousDetection
    {
        get => continuousDetection;
        set
        {
            continuousDetection = value;
            Entry?.ApplySettings();
        }
    }

    /// <summary>Draws the node between the last two steps, so it moves smoothly at any frame rate.</summary>
    public bool Interpolate { get; set; } = true;

    public Vector3 Velocity
    {
        get => Entry?.Velocity ?? Vector3.Zero;
        set => Built().Velocity = value;
    }

    /// <summary>Radians per second about each world axis.</summary>
    public Vector3 AngularVelocity
    {
        get => Entry?.AngularVelocity ?? Vector3.Zero;
        set => Built().AngularVelocity = value;
    }

    /// <summary>The body's pose as of the last step (the node may be drawn between steps).</summary>
    public Vector3 Position => Entry?.Position ?? Transform.Position;

    public Quaternion Rotation => Entry?.Rotation ?? Transform.Rotation;

    /// <summary>The centre of mass in world space.</summary>
    public Vector3 WorldCenterOfMass => Entry?.WorldCenterOfMass ?? Transform.TransformPoint(CenterOfMass);

    public bool IsSleeping => Entry?.IsSleeping ?? false;

    internal PhysicsBody? Entry { get; set; }

    public void AddForce(Vector3 force, ForceMode mode = ForceMode.Force) => Built().AddForce(force, null, mode);

    public void AddForceAtPosition(Vector3 force, Vector3 position, ForceMode mode = ForceMode.Force) =>
        Built().AddForce(force, position, mode);

    public void AddTorque(Vector3 torque, ForceMode mode = ForceMode.Force) => Built().AddTorque(torque, mode);

    /// <summary>The velocity of the body at a world point, spin included.</summary>
    public Vector3 GetPointVelocity(Vector3 point) => Entry?.PointVelocity(point) ?? Vector3.Zero;

    /// <summary>Moves the body there during the next step: a kinematic body sweeps and pushes on the way.</summary>
    public void MovePosition(Vector3 position) => Built().MoveTarget = (position, Built().MoveTarget?.Rotation);

    public void MoveRotation(Quaternion rotation) => Built().MoveTarget = (Built().MoveTarget?.Position, rotation);

    /// <summary>Puts the body there now: nothing on the way is swept or triggered, and the drawing jumps too.</summary>
    public void Teleport(Vector3 position, Quaternion rotation) => Built().Teleport(position, rotation);

    public void Sleep() => Entry?.SetAwake(false);

    public void WakeUp() => Entry?.SetAwake(true);

    protected internal override void OnEnabled() => Announce();

    protected internal override void OnDisabled() => Announce();

    private void Invalidate()
    {
        Entry?.Colliders.Clear();
        PhysicsSystem.Of(Engine)?.Invalidate();
    }

    private void Announce()
    {
        var system = PhysicsSystem.Of(Engine);
        system?.Register(this);
        system?.Invalidate();
    }

    private PhysicsBody Built()
    {
        PhysicsSystem.Of(Engine)?.Sync();
        return Entry ?? throw new InvalidOperationException(
            $"{Node?.Name} has no body: the rigid body is not live and enabled, or no physics system runs.");
    }
}
