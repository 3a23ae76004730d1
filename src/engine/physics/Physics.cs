/*
 * Answers ray, swept-ball and overlap queries against the physics system of the current engine.
 * Each query first goes through Ready, which syncs that system, and those with a direction have it
 * scaled to unit length, so distances come out in world units. The solver's tree then finds
 * candidates, which are filtered by layer, trigger and, in some casts, a body to ignore. Cast and
 * SphereCast return one hit, while RaycastAll and OverlapSphere test each candidate themselves and
 * collect the results. With no physics system or with unusable input, a query reports nothing
 * found and does not throw.
 */
using System.Numerics;
using Jitter2.Collision;
using Jitter2.Collision.Shapes;
using Jitter2.LinearMath;

namespace Zenvale.Engine.Physics;

/// <summary>Questions to the current engine's physics world. Layer masks have bit n for layer n.</summary>
public static class Physics
{
    /// <summary>
    /// All 32 bits set, so each layer passes; a mask for layer 3 alone would be 1 &lt;&lt; 3, or 8.
    /// </summary>
    public const int AllLayers = -1;

    /// <summary>
    /// The infinite distance is cut to a finite one by Limit before it reaches the solver.
    /// </summary>
    public static bool Raycast(Vector3 origin, Vector3 direction, out RaycastHit hit) =>
        Raycast(origin, direction, float.PositiveInfinity, AllLayers, out hit);

    public static bool Raycast(Vector3 origin, Vector3 direction, float maxDistance, out RaycastHit hit) =>
        Raycast(origin, direction, maxDistance, AllLayers, out hit);

    /// <summary>
    /// Triggers are passed over unless hitTriggers is set, and no body is ignored.
    /// </summary>
    public static bool Raycast(Vector3 origin, Vector3 direction, float maxDistance, int layerMask,
        out RaycastHit hit, bool hitTriggers = false) =>
        Cast(origin, direction, maxDistance, layerMask, hitTriggers, null, out hit);

    /// <summary>Every hit along the ray, nearest first.</summary>
    public static RaycastHit[] RaycastAll(Vector3 origin, Vector3 direction, float maxDistance = float.PositiveInfinity,
        int layerMask = AllLayers, bool hitTriggers = false)
    {
        var system = Ready();
        if (system == null || !Direction(direction, out var dir))
        {
            return [];
        }

        var candidates = new List<IDynamicTreeProxy>();
        var o = origin.ToJ();
        var d = dir.ToJ();
        // The query only collects proxies that the ray may meet; the exact test for each follows
        // below.
        system.World.DynamicTree.Query(candidates, o, d);
        var hits = new List<RaycastHit>();
        foreach (var proxy in candidates)
        {
            if (!system.Accepts(proxy, layerMask, hitTriggers, null))
            {
                continue;
            }

            // Triangles have their own ray test, and one that misses is not tried again with the
            // general shape test below.
            if (proxy is TriangleShape triangle)
            {
                if (TriangleRay.Hit(triangle, origin, dir, out var distance, out var face) && distance <= maxDistance)
                {
                    // Hits are per shape, so a mesh or a compound body can appear several times in
                    // the result, once for each triangle or shape that was struck.
                    hits.Add(new RaycastHit(origin + dir * distance, face, distance, system.Owners.Get(proxy)!));
                }
            }
            else if (proxy is RigidBodyShape shape && shape.RayCast(o, d, out var normal, out var lambda) &&
                     lambda <= maxDistance)
            {
                hits.Add(new RaycastHit(origin + dir * lambda, normal.ToNumerics(), lambda, system.Owners.Get(proxy)!));
            }
        }

        // The tree gives candidates in no useful order, hence the sort; hits at equal distances
        // may come in either order.
        hits.Sort((a, b) => a.Distance.CompareTo(b.Distance));
        return [.. hits];
    }

    /// <summary>Sweeps a ball along the ray; the point is where it first touches.</summary>
    public static bool SphereCast(Vector3 origin, float radius, Vector3 direction, out RaycastHit hit,
        float maxDistance = float.PositiveInfinity, int layerMask = AllLayers, bool hitTriggers = false) =>
        SphereCast(origin, radius, direction, maxDistance, layerMask, hitTriggers, null, false, out hit);

    /// <summary>Sweeps a ball along the ray through the floors of static meshes (their triangles sloped up to 60
    /// degrees, either face up) and through the body that looks, so a car's sensor that starts grazing the road or
    /// its own bodywork still finds what stands on the road.</summary>
    public static bool SphereCastOverFloors(Vector3 origin, float radius, Vector3 direction, out RaycastHit hit,
        float maxDistance, int layerMask = AllLayers, RigidBody? looking = null) =>
        SphereCast(origin, radius, direction, maxDistance, layerMask, false, looking?.Entry, true, out hit);

    /// <summary>A ray that passes through the body that looks.</summary>
    public static bool Raycast(Vector3 origin, Vector3 direction, float maxDistance, int layerMask,
        RigidBody looking, out RaycastHit hit) =>
        Cast(origin, direction, maxDistance, layerMask, false, looking.Entry, out hit);

    /// <summary>Every collider that overlaps the ball.</summary>
    public static Collider[] OverlapSphere(Vector3 position, float radius, int layerMask = AllLayers,
        bool hitTriggers = false)
    {
        var system = Ready();
        // Written as a negated comparison so that NaN is refused along with negative radii; zero
        // is allowed.
        if (system == null || !(radius >= 0))
        {
            return [];
        }

        // A radius of zero still gets a tiny ball for the exact test, while the box below keeps
        // the radius as given.
        var ball = new SphereShape(Math.Max(radius, 1e-4f));
        var centre = position.ToJ();
        var reach = new JVector(radius, radius, radius);
        var box = new JBoundingBox(centre - reach, centre + reach);
        var candidates = new List<IDynamicTreeProxy>();
        system.World.DynamicTree.Query(candidates, box);
        var found = new List<Collider>();
        var identity = JQuaternion.Identity;
        foreach (var proxy in candidates)
        {
            if (proxy is not RigidBodyShape shape || !system.Accepts(proxy, layerMask, hitTriggers, null))
            {
                continue;
            }

            var owner = system.Owners.Get(proxy)!;
            var orientation = shape.RigidBody.Orientation;
            var at = shape.RigidBody.Position;
            // A collider made of several shapes is listed once, and checking the list first spares
            // the exact test for its remaining shapes.
            if (!found.Contains(owner) && NarrowPhase.Overlap(ball, shape, identity, orientation, centre, at))
            {
                found.Add(owner);
            }
        }

        return [.. found];
    }

    /// <summary>
    /// Finds the nearest hit for the single-hit Raycast overloads; ignore is the body the ray
    /// passes through, or null for none.
    /// </summary>
    internal static bool Cast(Vector3 origin, Vector3 direction, float maxDistance, int layerMask, bool hitTriggers,
        PhysicsBody? ignore, out RaycastHit hit)
    {
        hit = default;
        var system = Ready();
        // The negated comparison also turns away a NaN distance.
        if (system == null || !Direction(direction, out var dir) || !(maxDistance >= 0))
        {
            return false;
        }

        // Triangles are tested here as the tree meets them, the rest by the package; the nearer hit wins. The
        // query and its filter are kept for the next ray: the cars cast hundreds a frame.
        var query = RayQuery.Take();
        query.Begin(system, origin, dir, Limit(maxDistance), layerMask, hitTriggers, ignore);
        var found = system.World.DynamicTree.RayCast(origin.ToJ(), dir.ToJ(), query.Limit, query.Filter, null,
            out var proxy, out var normal, out var lambda);
        // The triangle results are copied out before End, since the query object is used again for
        // later rays.
        var nearestTriangle = query.NearestTriangle;
        var triangleDistance = query.TriangleDistance;
        var triangleNormal = query.TriangleNormal;
        query.End();
        // A triangle at 4 beats a shape at 6 but loses to one at 3; at equal distance the triangle
        // wins.
        if (nearestTriangle != null && (!found || proxy == null || triangleDistance <= lambda))
        {
            hit = new RaycastHit(origin + dir * triangleDistance, triangleNormal, triangleDistance,
                system.Owners.Get(nearestTriangle)!);
            return true;
        }

        if (!found || proxy == null)
        {
            return false;
        }

        hit = new RaycastHit(origin + dir * lambda, normal.ToNumerics(), lambda, system.Owners.Get(proxy)!);
        return true;
    }

    /// <summary>
    /// Sweeps a ball and reports the first thing it meets. Unlike OverlapSphere, it refuses a
    /// radius of zero. With overFloors set, the filter is told to let the sweep through floor
    /// triangles.
    /// </summary>
    internal static bool SphereCast(Vector3 origin, float radius, Vector3 direction, float maxDistance,
        int layerMask, bool hitTriggers, PhysicsBody? ignore, bool overFloors, out RaycastHit hit)
    {
        hit = default;
        var system = Ready();
        if (system == null || !Direction(direction, out var dir) || !(maxDistance >= 0) || !(radius > 0))
        {
            return false;
        }

        var o = origin.ToJ();
        var d = dir.ToJ();
        var filter = SweepFilter.Take(system, layerMask, hitTriggers, ignore, overFloors);
        bool found;
        IDynamicTreeProxy? proxy;
        JVector pointB, normal;
        float lambda;
        // The filter is handed back even if the sweep throws.
        try
        {
            found = system.World.DynamicTree.SweepCastSphere(radius, o, d, Limit(maxDistance), filter.Filter, null,
                out proxy, out _, out pointB, out normal, out lambda);
        }
        finally
        {
            filter.End();
        }

        if (!found || proxy == null)
        {
            return false;
        }

        var n = normal.ToNumerics();
        // Turns the normal to face against the sweep: moving along (1, 0, 0), a normal of (1, 0,
        // 0) is reported as (-1, 0, 0).
        if (Vector3.Dot(n, dir) > 0)
        {
            n = -n;
        }

        // The point comes from the struck shape's side of the touch, and lambda is the distance
        // swept, as dir has unit length.
        hit = new RaycastHit(pointB.ToNumerics(), n, lambda, system.Owners.Get(proxy)!);
        return true;
    }

    /// <summary>
    /// Stands in a large finite length for infinity; callers have already refused NaN.
    /// </summary>
    private static float Limit(float maxDistance) => float.IsFinite(maxDistance) ? maxDistance : 1e9f;

    /// <summary>
    /// Syncs before handing the system out, so every public query must get it here and not straight
    /// from PhysicsSystem.Of. Null means there is no physics to ask.
    /// </summary>
    private static PhysicsSystem? Ready()
    {
        var system = PhysicsSystem.Of(GameEngine.Current);
        system?.Sync();
        return system;
    }

    /// <summary>
    /// Scales (0, 0, 5) to (0, 0, 1). A length that is almost zero, infinite or NaN gives a zero
    /// vector and false, which callers treat as no hit.
    /// </summary>
    private static bool Direction(Vector3 direction, out Vector3 unit)
    {
        var length = direction.Length();
        unit = length > 1e-9f && float.IsFinite(length) ? direction / length : Vector3.Zero;
        return unit != Vector3.Zero;
    }
}
