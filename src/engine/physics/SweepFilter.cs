using System.Numerics;
using Jitter2.Collision;
using Jitter2.Collision.Shapes;

namespace Zenvale.Engine.Physics;

/// <summary>
/// A sphere's or capsule's filter for the tree: it skips what the sweep may not hit. Made once a thread and used
/// again, as ray queries are, so a sweep allocates no closure; a sweep begun while another is being filtered gets a
/// filter of its own.
/// </summary>
internal sealed class SweepFilter
{
    [ThreadStatic]
    private static SweepFilter? spare;

    private PhysicsSystem? system;
    private int layerMask;
    private bool hitTriggers;
    private PhysicsBody? ignore;
    private bool overFloors;

    private SweepFilter() => Filter = Accepts;

    public DynamicTree.SweepCastFilterPre Filter { get; }

    /// <summary>Lowest upward share of a mesh triangle's normal that makes it a floor, one a sweep over floors
    /// passes through: up to 60 degrees of slope.</summary>
    private const float FloorUp = 0.5f;

    public static SweepFilter Take(PhysicsSystem on, int mask, bool triggers, PhysicsBody? skip,
        bool floors = false)
    {
        var filter = spare ?? new SweepFilter();
        spare = null;
        filter.system = on;
        filter.layerMask = mask;
        filter.hitTriggers = triggers;
        filter.ignore = skip;
        filter.overFloors = floors;
        return filter;
    }

    /// <summary>Lets go of the sweep's world and hands the filter back for the next sweep.</summary>
    public void End()
    {
        system = null;
        ignore = null;
        spare = this;
    }

    private bool Accepts(IDynamicTreeProxy proxy) =>
        system!.Accepts(proxy, layerMask, hitTriggers, ignore) && !(overFloors && IsFloor(proxy));

    private static bool IsFloor(IDynamicTreeProxy proxy)
    {
        if (proxy is not TriangleShape triangle)
        {
            return false;
        }

        triangle.GetWorldVertices(out var a, out var b, out var c);
        var normal = Vector3.Cross(b.ToNumerics() - a.ToNumerics(), c.ToNumerics() - a.ToNumerics());
        var length = normal.Length();
        return length > 0f && MathF.Abs(normal.Y) >= FloorUp * length;
    }
}
