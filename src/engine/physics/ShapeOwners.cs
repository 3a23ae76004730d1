using Jitter2.Collision;
using Jitter2.Collision.Shapes;

namespace Zenvale.Engine.Physics;

/// <summary>Finds the collider a solver shape was made from, by the shape or by its id.</summary>
internal sealed class ShapeOwners
{
    private readonly Dictionary<IDynamicTreeProxy, Collider> byShape = new(ReferenceEqualityComparer.Instance);
    private readonly Dictionary<ulong, Collider> byId = [];

    public void Add(RigidBodyShape shape, Collider collider)
    {
        byShape[shape] = collider;
        byId[shape.ShapeId] = collider;
    }

    public void Remove(RigidBodyShape shape)
    {
        byShape.Remove(shape);
        byId.Remove(shape.ShapeId);
    }

    public Collider? Get(IDynamicTreeProxy proxy) => byShape.GetValueOrDefault(proxy);

    public Collider? Get(ulong shapeId) => byId.GetValueOrDefault(shapeId);
}
