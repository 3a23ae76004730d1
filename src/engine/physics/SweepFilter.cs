using Jitter2.Collision;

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

    private SweepFilter() => Filter = Accepts;

    public DynamicTree.SweepCastFilterPre Filter { get; }

    public static SweepFilter Take(PhysicsSystem on, int mask, bool triggers, PhysicsBody? skip)
    {
        var filter = spare ?? new SweepFilter();
        spare = null;
        filter.system = on;
        filter.layerMask = mask;
        filter.hitTriggers = triggers;
        filter.ignore = skip;
        return filter;
    }

    /// <summary>Lets go of the sweep's world and hands the filter back for the next sweep.</summary>
    public void End()
    {
        system = null;
        ignore = null;
        spare = this;
    }

    private bool Accepts(IDynamicTreeProxy proxy) => system!.Accepts(proxy, layerMask, hitTriggers, ignore);
}
