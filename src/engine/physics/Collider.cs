using System.Numerics;
using Jitter2.Collision.Shapes;
using Jitter2.LinearMath;

namespace Zenvale.Engine.Physics;

/// <summary>
/// A shape that collides. On a node with a <see cref="RigidBody"/>, or below one, it is part of that body (colliders on
/// child nodes make a compound body); elsewhere it is static scenery. A trigger collides with nothing and reports
/// overlaps instead.
/// </summary>
public abstract class Collider : Component
{
    private bool isTrigger;
    private PhysicsMaterial? material;
    private Vector3 center;

    public bool IsTrigger
    {
        get => isTrigger;
        set => Change(ref isTrigger, value);
    }

    /// <summary>The surface; null uses <see cref="PhysicsMaterial.Default"/>.</summary>
    public PhysicsMaterial? Material
    {
        get => material;
        set => Change(ref material, value);
    }

    public PhysicsMaterial SurfaceMaterial => material ?? PhysicsMaterial.Default;

    /// <summary>The shape's middle in the node's own space.</summary>
    public Vector3 Center
    {
        get => center;
        set => Change(ref center, value);
    }

    /// <summary>The body this collider belongs to; null for static scenery.</summary>
    public RigidBody? AttachedBody => Owner?.Component;

    internal PhysicsBody? Owner { get; set; }

    /// <summary>The solver's shapes for this collider, placed by the node's pose relative to the body's node.</summary>
    internal abstract IEnumerable<RigidBodyShape> CreateShapes(Matrix4x4 toBody, Vector3 scale, bool dynamic);

    protected internal override void OnEnabled() => Announce();

    protected internal override void OnDisabled() => Announce();

    /// <summary>Sets a field and rebuilds the owning body when it changed.</summary>
    protected void Change<T>(ref T field, T value)
    {
        if (EqualityComparer<T>.Default.Equals(field, value))
        {
            return;
        }

        field = value;
        Reshape();
    }

    /// <summary>Has the owning body build its shapes again.</summary>
    protected void Reshape()
    {
        Owner?.Colliders.Clear();
        if (Node != null && IsActiveAndEnabled)
        {
            PhysicsSystem.Of(Engine)?.Invalidate();
        }
    }

    private void Announce()
    {
        var system = PhysicsSystem.Of(Engine);
        system?.Register(this);
        system?.Invalidate();
    }

    /// <summary>Wraps a shape built about its own middle into the body's space.</summary>
    internal static RigidBodyShape Place(RigidBodyShape shape, Matrix4x4 local)
    {
        Matrix4x4.Decompose(local, out _, out var rotation, out var translation);
        return new TransformedShape(shape, translation.ToJ(), rotation.ToMatrix());
    }

    internal static JVector Abs(Vector3 v) => new(MathF.Abs(v.X), MathF.Abs(v.Y), MathF.Abs(v.Z));
}
