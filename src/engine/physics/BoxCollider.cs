using System.Numerics;
using Jitter2.Collision.Shapes;

namespace Zenvale.Engine.Physics;

/// <summary>A box of <see cref="Size"/> metres in the node's space, scaled with the node.</summary>
public sealed class BoxCollider : Collider
{
    private Vector3 size = Vector3.One;

    public Vector3 Size
    {
        get => size;
        set => Change(ref size, value);
    }

    internal override IEnumerable<RigidBodyShape> CreateShapes(Matrix4x4 toBody, Vector3 scale, bool dynamic)
    {
        var extent = Abs(size * scale).ToNumerics();
        var box = new BoxShape(Math.Max(extent.X, 1e-3f), Math.Max(extent.Y, 1e-3f), Math.Max(extent.Z, 1e-3f));
        yield return Place(box, Matrix4x4.CreateTranslation(Center * scale) * toBody);
    }
}
