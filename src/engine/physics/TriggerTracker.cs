/*
 * Turns the touches of each step into enter, stay and exit events by comparing two tables of body
 * pairs. Update fills one table through Gather, which picks candidates from the tree and asks
 * Touches for the exact answer, then compares it with the table of the update before and swaps the
 * two. Forget drops a body's pairs between updates, so their exits are sent at once. Update
 * measures motion from each body's StepStart, so it belongs after the solver has moved the bodies.
 */
using Jitter2.Collision;
using Jitter2.Collision.Shapes;
using Jitter2.LinearMath;

namespace Zenvale.Engine.Physics;

/// <summary>
/// Finds which bodies touch triggers, once per body pair, by sweeping each moving body's shapes along the step, so a
/// small body at 400 km/h still meets a thin trigger. A teleport moves the sweep's start, so it sweeps nothing.
/// </summary>
internal sealed class TriggerTracker(PhysicsSystem system)
{
    /// <summary>
    /// Relative movement in a step below which two shapes are tested where they stand instead of
    /// swept.
    /// </summary>
    private const float StillDistance = 1e-5f;

    private readonly List<IDynamicTreeProxy> candidates = [];
    private Dictionary<PairKey, Overlap> current = [];
    private Dictionary<PairKey, Overlap> next = [];

    public void Update()
    {
        next.Clear();
        foreach (var body in system.Bodies)
        {
            if (!body.IsStatic && body.IsLive)
            {
                Gather(body);
            }
        }

        // Events go out only once all pairs are gathered, so handlers don't run in the middle of
        // the tree queries.
        foreach (var (key, o) in next)
        {
            if (current.ContainsKey(key))
            {
                EventRelay.Send<ITriggerStay, Collider>(o.A.Node, o.ColliderB,
                    static (l, other) => l.OnTriggerStay(other));
                EventRelay.Send<ITriggerStay, Collider>(o.B.Node, o.ColliderA,
                    static (l, other) => l.OnTriggerStay(other));
            }
            else
            {
                EventRelay.Send<ITriggerEnter, Collider>(o.A.Node, o.ColliderB,
                    static (l, other) => l.OnTriggerEnter(other));
                EventRelay.Send<ITriggerEnter, Collider>(o.B.Node, o.ColliderA,
                    static (l, other) => l.OnTriggerEnter(other));
            }
        }

        foreach (var (key, o) in current)
        {
            if (!next.ContainsKey(key))
            {
                Exit(o);
            }
        }

        (current, next) = (next, current);
    }

    /// <summary>A body is leaving the world: the other side of each of its overlaps hears it go.</summary>
    public void Forget(PhysicsBody body)
    {
        // Walks a copy, since entries are removed on the way; each goes before its handlers run,
        // so a nested call can't send the same exit twice.
        foreach (var (key, o) in current.ToArray())
        {
            if (key.Has(body))
            {
                current.Remove(key);
                Exit(o);
            }
        }
    }

    private static void Exit(Overlap o)
    {
        EventRelay.Send<ITriggerExit, Collider>(o.A.Node, o.ColliderB, static (l, other) => l.OnTriggerExit(other));
        EventRelay.Send<ITriggerExit, Collider>(o.B.Node, o.ColliderA, static (l, other) => l.OnTriggerExit(other));
    }

    private void Gather(PhysicsBody body)
    {
        var sweep = body.Body.Position - body.StepStart.ToJ();
        var back = -sweep;
        foreach (var shape in body.Body.Shapes)
        {
            if (system.Owners.Get(shape) is not { } own)
            {
                continue;
            }

            var box = shape.WorldBoundingBox;
            // The box is at the step's end, so it is moved back and merged: a box over 4 to 6
            // after a move of 5 started at -1 to 1, and the query covers -1 to 6.
            var start = new JBoundingBox(box.Min + back, box.Max + back);
            JBoundingBox.CreateMerged(box, start, out var swept);
            candidates.Clear();
            system.World.DynamicTree.Query(candidates, swept);
            foreach (var proxy in candidates)
            {
                if (proxy is not RigidBodyShape other || other.RigidBody == body.Body ||
                    system.Owners.Get(other) is not { } theirs || other.RigidBody.Tag is not PhysicsBody otherBody)
                {
                    continue;
                }

                if ((!own.IsTrigger && !theirs.IsTrigger) || !otherBody.IsLive ||
                    !LayerMatrix.Collides(own.Node.Layer, theirs.Node.Layer))
                {
                    continue;
                }

                // Two moving bodies: the one with the lower id looks, so the pair is tested once.
                if (!otherBody.IsStatic && otherBody.Id < body.Id)
                {
                    continue;
                }

                var key = PairKey.Of(body, otherBody);
                // The first touching shapes settle which colliders the pair reports; later shapes
                // of the same pair skip the exact test.
                if (!next.ContainsKey(key) && Touches(shape, body, sweep, other, otherBody))
                {
                    next[key] = new Overlap(body, own, otherBody, theirs);
                }
            }
        }
    }

    private static bool Touches(
        RigidBodyShape a, PhysicsBody bodyA, JVector sweepA, RigidBodyShape b, PhysicsBody bodyB)
    {
        var sweepB = bodyB.IsStatic ? JVector.Zero : bodyB.Body.Position - bodyB.StepStart.ToJ();
        var orientationA = bodyA.Body.Orientation;
        var orientationB = bodyB.Body.Orientation;
        var endA = bodyA.Body.Position;
        var endB = bodyB.Body.Position;
        // Only relative motion counts: two bodies moving alike have nothing to sweep, however fast
        // they go, so their end poses are tested.
        if ((sweepA - sweepB).LengthSquared() < StillDistance * StillDistance)
        {
            return NarrowPhase.Overlap(a, b, orientationA, orientationB, endA, endB);
        }

        var startA = endA - sweepA;
        var startB = endB - sweepB;
        // Lambda is the share of the sweep at first contact: a gap of 3 closed by 2 gives 1.5, a
        // touch beyond this step, while closing by 4 gives 0.75 and counts. Both shapes keep their
        // end orientation throughout, so turning within the step is not traced.
        var hit = NarrowPhase.Sweep(a, b, orientationA, orientationB, startA, startB, sweepA, sweepB,
            out _, out _, out _, out var lambda);
        return hit && lambda <= 1f;
    }

    /// <summary>
    /// A is the moving body whose sweep found the touch, B the one it met, which may be static.
    /// </summary>
    private readonly record struct Overlap(PhysicsBody A, Collider ColliderA, PhysicsBody B, Collider ColliderB);
}
