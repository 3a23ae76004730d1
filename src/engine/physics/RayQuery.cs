using System.Numerics;
using Jitter2.Collision;
using Jitter2.Collision.Shapes;

namespace Zenvale.Engine.Physics;

/// <summary>
/// One ray's filter for the tree: it skips what the ray may not hit and tests triangles itself, keeping the
/// nearest. Made once a thread and used again, so a ray allocates no filter; a ray cast while another is being
/// filtered gets a query of its own.
/// </summary>
internal sealed class RayQuery
{
    [ThreadStatic]
    private static RayQuery? spare;

    private PhysicsSystem? system;
    private Vector3 origin;
    private Vector3 direction;
    private int layerMask;
    private bool hitTriggers;
    private PhysicsBody? ignore;

    private RayQuery() => Filter = Pre;

    public DynamicTree.RayCastFilterPre Filter { get; }

    public float Limit { get; private set; }

    public TriangleShape? NearestTriangle { get; private set; }

    public float TriangleDistance { get; private set; }

    public Vector3 TriangleNormal { get; private set; }

    public static RayQuery Take()
    {
        var query = spare ?? new RayQuery();
        spare = null;
        return query;
    }

    public void Begin(PhysicsSystem on, Vector3 from, Vector3 unitDirection, float limit, int mask, bool triggers,
        PhysicsBody? skip)
    {
        system = on;
        origin = from;
        direction = unitDirection;
        Limit = limit;
        layerMask = mask;
        hitTriggers = triggers;
        ignore = skip;
        NearestTriangle = null;
        TriangleDistance = float.PositiveInfinity;
        TriangleNormal = Vector3.Zero;
    }

    /// <summary>Lets go of the ray's world and hands the query back for the next ray.</summary>
    public void End()
    {
        system = null;
        ignore = null;
        NearestTriangle = null;
        spare = this;
    }

    private bool Pre(IDynamicTreeProxy p)
    {
        if (!system!.Accepts(p, layerMask, hitTriggers, ignore))
        {
            return false;
        }

        if (p is not TriangleShape triangle)
        {
            return true;
        }

        if (TriangleRay.Hit(triangle, origin, direction, out var distance, out var face) && distance < Limit
            && distance < TriangleDistance)
        {
            NearestTriangle = triangle;
            TriangleDistance = distance;
            TriangleNormal = face;
        }

        return false;
    }
}
