/*
 * Binds one solver body to one node and converts between their two origins. Rebuild turns
 * colliders into solver shapes and fixes the centre of mass that each conversion uses. Each step
 * then runs in order: BeforeStep takes in node moves and targets, Substep feeds in forces and
 * drag, AfterStep reads the solver pose back, and WritePose puts it on the node. The node is
 * compared with the pose last written to it, which is how a move made from outside is told apart
 * from the body's own output.
 */
using System.Numerics;
using Jitter2;
using Jitter2.Collision.Shapes;
using Jitter2.Dynamics;
using Jitter2.LinearMath;
using JBody = Jitter2.Dynamics.RigidBody;

namespace Zenvale.Engine.Physics;

/// <summary>
/// One solver body and the node it moves: a rigid body's node, or a static collider's node. The solver keeps the
/// centre of mass at the body's origin; the node's origin sits <see cref="CenterOfMass"/> away from it.
/// </summary>
internal sealed class PhysicsBody
{
    private static int nextId;

    private readonly World world;
    private readonly List<RigidBodyShape> shapes = [];
    /// <summary>
    /// Force and torque gathered by ForceMode.Force calls since the last step. Substep reads them
    /// without clearing, so the whole step feels them; AfterStep clears them.
    /// </summary>
    private Vector3 force;
    private Vector3 torque;
    /// <summary>
    /// Node-origin poses at the start and end of the last step, not centre-of-mass poses. WritePose
    /// blends between the two, so anything meant to jump must set both.
    /// </summary>
    private Vector3 previousPosition;
    private Quaternion previousRotation = Quaternion.Identity;
    private Vector3 currentPosition;
    private Quaternion currentRotation = Quaternion.Identity;
    /// <summary>
    /// The pose as read back from the node after the last write. It is compared exactly, so any
    /// difference counts as a move by hand.
    /// </summary>
    private Vector3 writtenPosition;
    private Quaternion writtenRotation;
    private bool written;
    /// <summary>
    /// Velocities as the step starts, kept because contacts change the live ones during the step.
    /// </summary>
    private Vector3 velocityBefore;
    private Vector3 spinBefore;

    public PhysicsBody(World world, Node node, RigidBody? component)
    {
        this.world = world;
        Node = node;
        Component = component;
        Body = world.CreateRigidBody();
        Body.Tag = this;
        // The solver's own damping is off because Substep applies drag from the component.
        Body.Damping = (0f, 0f);
        ApplySettings();
        currentPosition = previousPosition = node.Transform.Position;
        currentRotation = previousRotation = node.Transform.Rotation;
        // CenterOfMass is still zero here, so the solver body sits right on the node's origin
        // until Rebuild places it again.
        PlaceSolverBody(currentPosition, currentRotation);
    }

    public int Id { get; } = Interlocked.Increment(ref nextId);

    public Node Node { get; }

    public RigidBody? Component { get; }

    public JBody Body { get; }

    public bool IsStatic => Component == null;

    public bool IsKinematic => Component is { IsKinematic: true };

    public List<Collider> Colliders { get; } = [];

    /// <summary>
    /// Emptied and refilled by PhysicsSystem.Sync, which also attaches each wheel to this body.
    /// </summary>
    public List<WheelCollider> Wheels { get; } = [];

    public Vector3 CenterOfMass { get; private set; }

    /// <summary>Where the solver body's origin stood when the step began, for sweeping triggers.</summary>
    public Vector3 StepStart { get; private set; }

    /// <summary>
    /// A one-step request, cleared by BeforeStep. A null half leaves that part of the pose to its
    /// fallback, so position and rotation can be asked for separately.
    /// </summary>
    public (Vector3? Position, Quaternion? Rotation)? MoveTarget { get; set; }

    /// <summary>
    /// A static body has no component to disable, so it lives as long as its node; Sync drops it
    /// once it has no colliders.
    /// </summary>
    public bool IsLive => !Node.IsDestroyed && (Component == null || Component.IsActiveAndEnabled);

    public Vector3 Position => currentPosition;

    public Quaternion Rotation => currentRotation;

    public Vector3 WorldCenterOfMass => Body.Position.ToNumerics();

    public Vector3 Velocity
    {
        get => Body.Velocity.ToNumerics();
        set
        {
            // Writes to static and kinematic bodies are ignored without an error; a kinematic
            // body's velocity comes from DriveTo.
            if (!IsStatic && !IsKinematic)
            {
                Body.Velocity = value.ToJ();
            }
        }
    }

    public Vector3 AngularVelocity
    {
        get => Body.AngularVelocity.ToNumerics();
        set
        {
            if (!IsStatic && !IsKinematic)
            {
                Body.AngularVelocity = value.ToJ();
            }
        }
    }

    public bool IsSleeping => !IsStatic && !Body.IsActive;

    public float Mass => Component?.Mass ?? 0f;

    public Collider? FirstCollider => Colliders.Count > 0 ? Colliders[0] : null;

    public void ApplySettings()
    {
        if (Component == null)
        {
            Body.MotionType = MotionType.Static;
            return;
        }

        var type = Component.IsKinematic ? MotionType.Kinematic : MotionType.Dynamic;
        if (Body.MotionType != type)
        {
            Body.MotionType = type;
        }

        Body.AffectedByGravity = Component.UseGravity;
        Body.EnableCcd = Component.ContinuousDetection;
        Body.SetMassInertia(Component.Mass);
    }

    /// <summary>Builds the solver shapes from the colliders; <paramref name="owners"/> maps each shape back.</summary>
    public void Rebuild(List<Collider> colliders, ShapeOwners owners)
    {
        // The old shapes leave the owner map before the list is cleared, or the map would keep
        // entries that nothing could find again.
        foreach (var shape in shapes)
        {
            owners.Remove(shape);
        }

        Body.ClearShapes(MassInertiaUpdateMode.Preserve);
        shapes.Clear();
        foreach (var c in Colliders)
        {
            // Another body rebuilt earlier in the same Sync may have claimed this collider
            // already, and its claim must survive.
            if (c.Owner == this)
            {
                c.Owner = null;
            }
        }

        Colliders.Clear();
        Colliders.AddRange(colliders);
        var built = new List<(RigidBodyShape Shape, Collider Collider)>();
        var origin = Node.Transform;
        var inverse = Quaternion.Inverse(origin.Rotation);
        foreach (var c in colliders)
        {
            c.Owner = this;
            var t = c.Node.Transform;
            // The collider's pose in the node's frame: its rotation with the node's undone, then
            // the offset turned into that frame. With no rotation, a node at x = 10 and a collider
            // at x = 12 give a shift of 2. Scale is not in the matrix; it goes to CreateShapes
            // separately.
            var toBody = Matrix4x4.CreateFromQuaternion(inverse * t.Rotation) *
                Matrix4x4.CreateTranslation(Vector3.Transform(t.Position - origin.Position, inverse));
            foreach (var shape in c.CreateShapes(toBody, t.LossyScale, !IsStatic))
            {
                built.Add((shape, c));
            }
        }

        // Worked out while the shapes are still in node space. A centre set on the component wins
        // over the computed one, and static bodies stay at zero, so their shapes go in unshifted.
        CenterOfMass = IsStatic ? Vector3.Zero : Component!.ChosenCenterOfMass ?? MassCentre(built);
        foreach (var (shape, collider) in built)
        {
            var placed = shape;
            if (CenterOfMass != Vector3.Zero)
            {
                // Shapes move back by the centre of mass so that it lands on the solver body's
                // origin: with a centre at y = 0.5, a shape at y = 1 ends at y = 0.5. A shape that
                // already has a transform is shifted rather than wrapped again.
                placed = shape is TransformedShape moved
                    ? Shift(moved, CenterOfMass)
                    : new TransformedShape(shape, (-CenterOfMass).ToJ());
            }

            shapes.Add(placed);
            // The map is keyed by the placed shape, wrapper included, since that is the object the
            // tree hands back.
            owners.Add(placed, collider);
        }

        if (shapes.Count > 0)
        {
            Body.AddShapes(shapes, MassInertiaUpdateMode.Preserve);
        }

        // One surface serves the whole body, taken from the first collider, so collider order
        // matters.
        var material = FirstCollider?.SurfaceMaterial ?? PhysicsMaterial.Default;
        Body.Friction = Math.Max(0f, material.Friction);
        Body.Restitution = Math.Clamp(material.Bounciness, 0f, 1f);
        if (!IsStatic)
        {
            // Shapes were cleared and added with mass preserved, so mass and inertia are set once
            // here, with the full set in place.
            Body.SetMassInertia(Component!.Mass);
        }

        // The centre of mass may have changed, so the solver body is placed again to keep the
        // node's origin where it was.
        PlaceSolverBody(currentPosition, currentRotation);
    }

    public void Remove(ShapeOwners owners)
    {
        foreach (var shape in shapes)
        {
            owners.Remove(shape);
        }

        foreach (var c in Colliders)
        {
            if (c.Owner == this)
            {
                c.Owner = null;
            }
        }

        if (Component?.Entry == this)
        {
            Component.Entry = null;
        }

        world.Remove(Body);
    }

    /// <summary>Takes up a hand-moved node, drives a kinematic body to its target, marks the step's start.</summary>
    public void BeforeStep(float dt)
    {
        var t = Node.Transform;
        // Before the first write there is nothing to compare with, so a new body does not count as
        // moved.
        var moved = written && (t.Position != writtenPosition || t.Rotation != writtenRotation);
        if (IsStatic)
        {
            if (moved || !written)
            {
                Teleport(t.Position, t.Rotation);
            }
        }
        else if (IsKinematic)
        {
            // Each half falls back on its own: the requested target, then a node moved by hand,
            // then the current pose, which means standing still.
            var target = MoveTarget;
            var position = target?.Position ?? (moved ? t.Position : currentPosition);
            var rotation = target?.Rotation ?? (moved ? t.Rotation : currentRotation);
            DriveTo(position, rotation, dt);
        }
        else if (moved)
        {
            Teleport(t.Position, t.Rotation);
        }
        else if (MoveTarget is { } target)
        {
            // Only the solver body jumps. The recorded pose stays behind until AfterStep, so
            // drawing glides from the old place to the new one, and velocity is kept.
            PlaceSolverBody(target.Position ?? currentPosition, target.Rotation ?? currentRotation);
        }

        MoveTarget = null;
        // Read after DriveTo, so a kinematic body's driving velocity is included.
        velocityBefore = Body.Velocity.ToNumerics();
        spinBefore = Body.AngularVelocity.ToNumerics();
        previousPosition = currentPosition;
        previousRotation = currentRotation;
        StepStart = Body.Position.ToNumerics();
    }

    /// <summary>Spreads the step's forces and drag over a substep.</summary>
    public void Substep(float dt)
    {
        if (IsStatic || IsKinematic || Component == null)
        {
            return;
        }

        if (force != Vector3.Zero)
        {
            // Force times substep time is an impulse: 10 N over four substeps of 0.005 s adds up
            // to 0.2 N·s for the step.
            Body.ApplyImpulse((force * dt).ToJ());
        }

        if (torque != Vector3.Zero)
        {
            ApplyAngularImpulse(torque * dt);
        }

        // This form stays above zero however large the drag, so it can't reverse the motion. Drag
        // 2 at 0.005 s gives 1 / 1.01, about 0.990 a substep and 0.961 over four.
        var linear = 1f / (1f + Math.Max(0f, Component.Drag) * dt);
        var angular = 1f / (1f + Math.Max(0f, Component.AngularDrag) * dt);
        if (linear < 1f && Body.IsActive)
        {
            Body.Velocity *= linear;
        }

        if (angular < 1f && Body.IsActive)
        {
            Body.AngularVelocity *= angular;
        }
    }

    public void AfterStep()
    {
        force = Vector3.Zero;
        torque = Vector3.Zero;
        if (IsStatic)
        {
            return;
        }

        // Rotation comes first because the offset from centre of mass to node origin turns with
        // it. This undoes PlaceSolverBody.
        currentRotation = Quaternion.Normalize(Body.Orientation.ToNumerics());
        currentPosition = Body.Position.ToNumerics() - Vector3.Transform(CenterOfMass, currentRotation);
    }

    /// <summary>Puts the pose on the node, between the last two steps by <paramref name="alpha"/>.</summary>
    public void WritePose(float alpha)
    {
        if (IsStatic)
        {
            return;
        }

        var t = Node.Transform;
        if (written && (t.Position != writtenPosition || t.Rotation != writtenRotation))
        {
            // Moved by hand since the last write: the next step takes that up as a teleport.
            return;
        }

        // With Interpolate off, or alpha at 1, the node gets the exact end-of-step pose.
        var smooth = Component!.Interpolate && alpha < 1f;
        var position = smooth ? Vector3.Lerp(previousPosition, currentPosition, alpha) : currentPosition;
        var rotation = smooth ? Quaternion.Slerp(previousRotation, currentRotation, alpha) : currentRotation;
        t.SetPositionAndRotation(position, rotation);
        Remember();
    }

    public void Teleport(Vector3 position, Quaternion rotation)
    {
        rotation = Quaternion.Normalize(rotation);
        PlaceSolverBody(position, rotation);
        // Both poses and StepStart move together, so neither the drawing nor a trigger sweep spans
        // the jump. Velocity is left as it was.
        previousPosition = currentPosition = position;
        previousRotation = currentRotation = rotation;
        StepStart = Body.Position.ToNumerics();
        Node.Transform.SetPositionAndRotation(position, rotation);
        Remember();
    }

    public void AddForce(Vector3 value, Vector3? at, ForceMode mode)
    {
        // NaN and infinity are refused, since one such value would spoil the running sums. Finite
        // values whose squared length overflows a float, from about 1.8e19, are refused too.
        if (IsStatic || IsKinematic || !float.IsFinite(value.LengthSquared()))
        {
            return;
        }

        // Without a point the lever is zero and adds no torque. A force of 10 along Y applied 2
        // along X from the centre gives a torque of 20 about Z.
        var lever = at.HasValue ? at.Value - WorldCenterOfMass : Vector3.Zero;
        switch (mode)
        {
            case ForceMode.Force:
                force += value;
                torque += Vector3.Cross(lever, value);
                break;
            default:
                // Impulses act at once instead of waiting for the step. A velocity change is
                // multiplied by mass so the solver's division cancels it: 2 m/s on 1200 kg is an
                // impulse of 2400.
                var impulse = mode == ForceMode.VelocityChange ? value * Mass : value;
                if (at.HasValue)
                {
                    Body.ApplyImpulse(impulse.ToJ(), at.Value.ToJ());
                }
                else
                {
                    Body.ApplyImpulse(impulse.ToJ());
                }

                break;
        }
    }

    public void AddTorque(Vector3 value, ForceMode mode)
    {
        if (IsStatic || IsKinematic || !float.IsFinite(value.LengthSquared()))
        {
            return;
        }

        switch (mode)
        {
            case ForceMode.Force:
                torque += value;
                break;
            case ForceMode.Impulse:
                ApplyAngularImpulse(value);
                break;
            default:
                // Added straight to the spin, so inertia plays no part; the body is then woken so
                // that it turns.
                Body.AngularVelocity += value.ToJ();
                Body.SetActivationState(true);
                break;
        }
    }

    public Vector3 PointVelocity(Vector3 point) =>
        Velocity + Vector3.Cross(AngularVelocity, point - WorldCenterOfMass);

    /// <summary>The velocity at a world point as the last step began, before any touch was resolved.</summary>
    public Vector3 PointVelocityBeforeStep(Vector3 point) =>
        IsStatic ? Vector3.Zero : velocityBefore + Vector3.Cross(spinBefore, point - WorldCenterOfMass);

    public void SetAwake(bool awake)
    {
        if (!IsStatic)
        {
            Body.SetActivationState(awake);
        }
    }

    /// <summary>
    /// Mean of the shape centres weighted by shape mass: masses 1 and 3 at x = 0 and x = 4 give x =
    /// 3. Triggers carry no weight, and a body with nothing else gets zero rather than a division
    /// by zero.
    /// </summary>
    private static Vector3 MassCentre(List<(RigidBodyShape Shape, Collider Collider)> built)
    {
        var sum = Vector3.Zero;
        var total = 0f;
        foreach (var (shape, collider) in built)
        {
            if (collider.IsTrigger)
            {
                continue;
            }

            shape.CalculateMassInertia(out _, out var com, out var mass);
            sum += com.ToNumerics() * mass;
            total += mass;
        }

        return total > 1e-9f ? sum / total : Vector3.Zero;
    }

    private static TransformedShape Shift(TransformedShape shape, Vector3 by)
    {
        shape.Translation -= by.ToJ();
        return shape;
    }

    /// <summary>An angular impulse as a couple of equal and opposite impulses, which needs no inertia frame.</summary>
    private void ApplyAngularImpulse(Vector3 angular)
    {
        var length = angular.Length();
        // A near-zero vector has no usable direction, and dividing by its length would give NaN.
        if (length < 1e-12f)
        {
            return;
        }

        var axis = angular / length;
        // Any vector not parallel to the axis will do for the cross product; Y takes over when the
        // axis lies close to X.
        var across = MathF.Abs(axis.X) < 0.9f ? Vector3.UnitX : Vector3.UnitY;
        var arm = Vector3.Normalize(Vector3.Cross(axis, across));
        // Each impulse carries half, and as they are opposite the body gains no linear velocity.
        // For an angular impulse of 4 about Z the arm is +Y and the push is -2 along X; each side
        // gives 2 about Z.
        var push = Vector3.Cross(angular, arm) * 0.5f;
        var centre = WorldCenterOfMass;
        Body.ApplyImpulse(push.ToJ(), (centre + arm).ToJ());
        Body.ApplyImpulse((-push).ToJ(), (centre - arm).ToJ());
    }

    /// <summary>
    /// Sets the velocities that reach the pose in exactly dt, so the body pushes what it meets
    /// instead of jumping. Moving 0.1 m in 0.02 s needs 5 m/s. dt must be above zero.
    /// </summary>
    private void DriveTo(Vector3 position, Quaternion rotation, float dt)
    {
        rotation = Quaternion.Normalize(rotation);
        var target = position + Vector3.Transform(CenterOfMass, rotation);
        Body.Velocity = ((target - Body.Position.ToNumerics()) / dt).ToJ();
        var delta = rotation * Quaternion.Inverse(Quaternion.Normalize(Body.Orientation.ToNumerics()));
        // A quaternion and its negative are the same rotation; a positive W picks the shorter way
        // round.
        if (delta.W < 0)
        {
            delta = -delta;
        }

        var sin = new Vector3(delta.X, delta.Y, delta.Z);
        // The vector part's length is the sine of half the angle and W its cosine. A quarter turn
        // gives 0.785, so over 0.02 s the spin is about 78.5 rad/s. With almost no turn there is
        // no axis to normalise, and the spin is zero.
        var half = MathF.Atan2(sin.Length(), delta.W);
        var spin = sin.LengthSquared() > 1e-14f ? Vector3.Normalize(sin) * (2 * half / dt) : Vector3.Zero;
        Body.AngularVelocity = spin.ToJ();
    }

    /// <summary>
    /// Takes a node-origin pose and puts the centre of mass where it belongs. Velocities and the
    /// recorded poses are left to the caller.
    /// </summary>
    private void PlaceSolverBody(Vector3 position, Quaternion rotation)
    {
        Body.Orientation = rotation.ToJ();
        Body.Position = (position + Vector3.Transform(CenterOfMass, rotation)).ToJ();
    }

    private void Remember()
    {
        // Read back rather than kept from the caller, so rounding inside the transform does not
        // look like a move by hand.
        var t = Node.Transform;
        writtenPosition = t.Position;
        writtenRotation = t.Rotation;
        written = true;
    }
}
