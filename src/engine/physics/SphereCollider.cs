/*
 * Makes a single solver sphere from the node's scale and places it at the scaled centre in the
 * body's space.
 */
using System.Numerics;
using Jitter2.Collision.Shapes;

namespace Zenvale.Engine.Physics;

/// <summary>A ball; the node's largest scale axis scales its radius.</summary>
public sealed class SphereCollider : Collider
{
    private float radius = 0.5f;

    public float Radius
    {
        get => radius;
        set => Change(ref radius, value);
    }

    internal override IEnumerable<RigidBodyShape> CreateShapes(Matrix4x4 toBody, Vector3 scale, bool dynamic)
    {
        var s = Abs(scale);
        // Radius 0.5 at scale (1, 2, 3) gives 1.5; the floor keeps a zero radius or scale from
        // making an empty shape.
        var r = Math.Max(radius * Math.Max(s.X, Math.Max(s.Y, s.Z)), 1e-3f);
        yield return Place(new SphereShape(r), Matrix4x4.CreateTranslation(Center * scale) * toBody);
    }
}
