/*
 * Builds a solver capsule from a radius, a total height and an axis, scaling it with the node and
 * turning it from the solver's y axis before placing it in the body.
 */
using System.Numerics;
using Jitter2.Collision.Shapes;

namespace Zenvale.Engine.Physics;

/// <summary>A capsule of total <see cref="Height"/> along <see cref="Direction"/> (0 = x, 1 = y, 2 = z).</summary>
public sealed class CapsuleCollider : Collider
{
    private float radius = 0.5f;
    private float height = 2f;
    private int direction = 1;

    public float Radius
    {
        get => radius;
        set => Change(ref radius, value);
    }

    public float Height
    {
        get => height;
        set => Change(ref height, value);
    }

    public int Direction
    {
        get => direction;
        set => Change(ref direction, Math.Clamp(value, 0, 2));
    }

    internal override IEnumerable<RigidBodyShape> CreateShapes(Matrix4x4 toBody, Vector3 scale, bool dynamic)
    {
        var s = Abs(scale).ToNumerics();
        // A capsule's cross-section must stay round, so the larger of the two sideways scales sets
        // the radius.
        var (along, across) = direction switch
        {
            0 => (s.X, Math.Max(s.Y, s.Z)),
            2 => (s.Z, Math.Max(s.X, s.Y)),
            _ => (s.Y, Math.Max(s.X, s.Z)),
        };
        var r = Math.Max(radius * across, 1e-3f);
        // The solver wants the straight part without its caps: height 2 and radius 0.5 leave 1. A
        // height below twice the radius leaves 0, a sphere.
        var length = Math.Max(height * along - 2 * r, 0f);

        // The solver's capsule lies along y; turn it onto the chosen axis.
        var turn = direction switch
        {
            0 => Matrix4x4.CreateRotationZ(MathF.PI / 2),
            2 => Matrix4x4.CreateRotationX(MathF.PI / 2),
            _ => Matrix4x4.Identity,
        };
        // Row-vector order: turn about the capsule's own middle first, then move to the scaled
        // centre, then into body space.
        yield return Place(new CapsuleShape(r, length), turn * Matrix4x4.CreateTranslation(Center * scale) * toBody);
    }
}
