/*
 * Components register here and mark the world dirty; Sync later turns them into solver bodies in
 * one pass. PhysicsStep runs Sync, readies every body, steps the world, reads the poses back, then
 * updates triggers and contacts. World.Step calls OnSubstep on the way, which feeds forces and
 * wheels, and the tree asks PairFilter which shapes may meet. BeforeFrame and the end of
 * PhysicsStep choose between exact and blended poses from the clock's accumulator.
 */
using Jitter2;
using Jitter2.Collision;
using Jitter2.Collision.Shapes;
using Jitter2.Dynamics;
using Jitter2.LinearMath;

namespace Zenvale.Engine.Physics;

/// <summary>
/// Steps one physics world at the engine's fixed 50 Hz, puts body poses on their nodes (between steps for smooth
/// drawing), and tells components about triggers and touches. Physics reads no frame time, so a run with the same
/// inputs ends the same at any frame rate.
/// </summary>
public sealed class PhysicsSystem : EngineSystem
{
    public const float Gravity = -9.81f;
    public const int Substeps = 4;

    private readonly List<Collider> colliders = [];
    private readonly List<RigidBody> rigidBodies = [];
    private readonly List<WheelCollider> wheels = [];
    private readonly List<PhysicsBody> bodies = [];
    /// <summary>
    /// One static body for each node whose colliders have no live rigid body above them.
    /// </summary>
    private readonly Dictionary<Node, PhysicsBody> staticBodies = [];
    private readonly ShapeOwners owners = new();
    private readonly TriggerTracker triggers;
    private readonly ContactTracker contacts;
    /// <summary>
    /// Only marks the need, so many changes between two steps cost one pass in Sync.
    /// </summary>
    private bool dirty;
    private bool skipNextFrame;
    private int layerVersion = -1;

    public PhysicsSystem()
    {
        World = new World { Gravity = new JVector(0, Gravity, 0), SubstepCount = Substeps };
        World.DynamicTree.Filter = PairFilter;
        World.PreSubStep += OnSubstep;
        triggers = new TriggerTracker(this);
        contacts = new ContactTracker(owners);
    }

    internal World World { get; }

    internal List<PhysicsBody> Bodies => bodies;

    /// <summary>How many solver bodies live now, static scenery included.</summary>
    public int BodyCount => bodies.Count;

    /// <summary>How many shape pairs the broad phase holds as possibly touching, for measuring.</summary>
    public int PairCount => World.DynamicTree.HashSetInfo.Item2;

    /// <summary>The last step's duration in milliseconds of real time, for measuring.</summary>
    public double LastStepMilliseconds { get; private set; }

    internal static PhysicsSystem? Of(GameEngine? engine) => engine?.GetSystem<PhysicsSystem>();

    internal ShapeOwners Owners => owners;

    internal void Invalidate() => dirty = true;

    /// <summary>
    /// Called on disabling as well as enabling: the component's present state decides whether it
    /// joins or leaves the list.
    /// </summary>
    internal void Register(Collider c) => Toggle(colliders, c, c.IsActiveAndEnabled);

    internal void Register(RigidBody rb) => Toggle(rigidBodies, rb, rb.IsActiveAndEnabled);

    internal void Register(WheelCollider w) => Toggle(wheels, w, w.IsActiveAndEnabled);

    public override void BeforeFrame()
    {
        var clock = Engine.Clock;
        bool steps;
        float alpha;
        if (skipNextFrame)
        {
            // Treats the first frame after a scene change as one without a step and ignores its
            // frame time, so interpolated bodies hold their previous pose.
            skipNextFrame = false;
            steps = false;
            alpha = 0f;
        }
        else
        {
            // Looks ahead by adding this frame's time to what is stored. With a 0.02 s step, 0.015
            // + 0.010 is enough for a step, so nodes get true poses; 0.005 + 0.008 is not, and
            // they are drawn 0.65 of the way.
            var due = clock.PhysicsAccumulator + clock.FrameDelta;
            steps = due >= FrameClock.PhysicsStep;
            alpha = (float)(due / FrameClock.PhysicsStep);
        }

        // Steps see true poses; a frame without one draws further between the last two.
        foreach (var body in bodies)
        {
            body.WritePose(steps ? 1f : Math.Min(alpha, 1f));
        }
    }

    public override void PhysicsStep()
    {
        var started = System.Diagnostics.Stopwatch.GetTimestamp();
        Sync();
        foreach (var body in bodies)
        {
            body.BeforeStep(FrameClock.PhysicsStep);
        }

        // The false keeps the solver on the calling thread.
        World.Step(FrameClock.PhysicsStep, false);
        foreach (var body in bodies)
        {
            body.AfterStep();
            // Nodes hold the true end-of-step pose before triggers and contacts are updated.
            body.WritePose(1f);
        }

        // Covers Sync and the solver but not the trigger and contact work below.
        LastStepMilliseconds = System.Diagnostics.Stopwatch.GetElapsedTime(started).TotalMilliseconds;
        triggers.Update();
        contacts.Update(bodies);
        var clock = Engine.Clock;
        // Less than a full step is left, so no other step follows in this frame and nodes can move
        // to their drawing pose. With 0.005 s left of 0.02, that is a quarter of the way.
        if (clock.PhysicsAccumulator < FrameClock.PhysicsStep)
        {
            var alpha = (float)(clock.PhysicsAccumulator / FrameClock.PhysicsStep);
            foreach (var body in bodies)
            {
                body.WritePose(alpha);
            }
        }
    }

    public override void SceneActivated(Scene scene) => skipNextFrame = true;

    /// <summary>Brings the world in line with the live colliders, bodies and wheels.</summary>
    internal void Sync()
    {
        if (layerVersion != LayerMatrix.Version)
        {
            layerVersion = LayerMatrix.Version;
            World.DynamicTree.Filter = PairFilter;
        }

        // RigidBody calls Sync before each force or velocity write, so the unchanged case must
        // leave early. AnyGone catches bodies that died without marking the world dirty.
        if (!dirty && !AnyGone())
        {
            return;
        }

        // Cleared before the work, so an Invalidate raised during it is kept for the next Sync.
        dirty = false;
        var wanted = new Dictionary<PhysicsBody, List<Collider>>();
        // Rigid bodies get their entries before colliders look for an owner; otherwise a collider
        // under a new one would be given a static body.
        foreach (var rb in rigidBodies)
        {
            if (rb.IsActiveAndEnabled && rb.Entry == null)
            {
                var body = new PhysicsBody(World, rb.Node, rb);
                rb.Entry = body;
                bodies.Add(body);
            }
        }

        foreach (var c in colliders)
        {
            if (!c.IsActiveAndEnabled)
            {
                continue;
            }

            var owner = BodyAbove(c.Node)?.Entry ?? StaticBodyOf(c.Node);
            if (!wanted.TryGetValue(owner, out var list))
            {
                wanted[owner] = list = [];
            }

            list.Add(c);
        }

        // Loops over a copy because RemoveBody takes entries out of the list.
        foreach (var body in bodies.ToArray())
        {
            var list = wanted.GetValueOrDefault(body) ?? [];
            // A static body without colliders has no purpose and goes; a live rigid body stays
            // even with none.
            if (!body.IsLive || (body.IsStatic && list.Count == 0))
            {
                RemoveBody(body);
                continue;
            }

            // Order counts as well as content. RigidBody clears this list when its centre of mass
            // changes, so that the comparison fails and the shapes are built again.
            if (!list.SequenceEqual(body.Colliders))
            {
                body.Rebuild(list, owners);
            }

            body.Wheels.Clear();
        }

        foreach (var w in wheels)
        {
            if (w.IsActiveAndEnabled && BodyAbove(w.Node)?.Entry is { } car)
            {
                car.Wheels.Add(w);
                w.Attach(car);
            }
        }
    }

    /// <summary>
    /// The nearest live rigid body, starting at the node itself. Disabled ones are passed over, so
    /// their colliders go to one further up or become static.
    /// </summary>
    internal static RigidBody? BodyAbove(Node node)
    {
        for (var n = node; n != null; n = n.Parent)
        {
            var rb = n.Get<RigidBody>();
            if (rb != null && rb.IsActiveAndEnabled)
            {
                return rb;
            }
        }

        return null;
    }

    private static void Toggle<T>(List<T> list, T item, bool on)
    {
        // Checking the index first makes repeated calls harmless: nothing is listed twice and
        // removing an absent item does nothing.
        var index = list.IndexOf(item);
        if (on && index < 0)
        {
            list.Add(item);
        }
        else if (!on && index >= 0)
        {
            list.RemoveAt(index);
        }
    }

    private bool AnyGone()
    {
        foreach (var body in bodies)
        {
            if (!body.IsLive)
            {
                return true;
            }
        }

        return false;
    }

    /// <summary>
    /// A new body joins the list at once, so the loop later in the same Sync builds its shapes.
    /// </summary>
    private PhysicsBody StaticBodyOf(Node node)
    {
        if (!staticBodies.TryGetValue(node, out var body))
        {
            body = new PhysicsBody(World, node, null);
            staticBodies[node] = body;
            bodies.Add(body);
        }

        return body;
    }

    private void RemoveBody(PhysicsBody body)
    {
        // The trackers drop the body while its colliders still name it as owner; body.Remove
        // clears those links.
        triggers.Forget(body);
        contacts.Forget(body);
        body.Remove(owners);
        bodies.Remove(body);
        if (body.IsStatic)
        {
            staticBodies.Remove(body.Node);
        }

        // Sync removes a dead body before it would clear the wheel list, so the wheels are still
        // here to be detached.
        foreach (var w in body.Wheels)
        {
            w.Attach(null);
        }
    }

    /// <summary>
    /// Runs inside World.Step, before each of the four substeps of 0.005 s. A body's own forces go
    /// in before those of its wheels.
    /// </summary>
    private void OnSubstep(TimeStep step)
    {
        var dt = step.SubstepDt;
        foreach (var body in bodies)
        {
            body.Substep(dt);
            foreach (var wheel in body.Wheels)
            {
                wheel.Substep(dt);
            }
        }
    }

    private bool PairFilter(IDynamicTreeProxy a, IDynamicTreeProxy b)
    {
        // Scenery never meets scenery. Left to the tree, a race's first step pairs each road, verge and rail
        // triangle with its neighbours: some hundred thousand pairs, carried and shed over the next seconds.
        if (IsScenery(a) && IsScenery(b))
        {
            return false;
        }

        if (!World.DefaultDynamicTreeFilter(a, b))
        {
            return false;
        }

        // A shape with no known collider has no layer or trigger flag to judge by, so the default
        // filter's yes stands.
        if (owners.Get(a) is not { } ca || owners.Get(b) is not { } cb)
        {
            return true;
        }

        // A trigger on either side keeps the pair from the solver, so triggers push nothing.
        return !ca.IsTrigger && !cb.IsTrigger && LayerMatrix.Collides(ca.Node.Layer, cb.Node.Layer);
    }

    /// <summary>
    /// A shape not attached to a body fails the pattern and does not count as scenery.
    /// </summary>
    private static bool IsScenery(IDynamicTreeProxy proxy) =>
        proxy is RigidBodyShape { RigidBody.MotionType: MotionType.Static };

    /// <summary>
    /// Decides whether a query such as RayQuery may hit a shape. Unlike PairFilter it refuses
    /// shapes without an owner, as a hit must name a collider. Destroyed colliders are refused too,
    /// since their shapes stay in the tree until the next Sync.
    /// </summary>
    internal bool Accepts(IDynamicTreeProxy proxy, int layerMask, bool hitTriggers, PhysicsBody? ignore)
    {
        if (owners.Get(proxy) is not { } c || c.IsDestroyed || c.Node.IsDestroyed)
        {
            return false;
        }

        if (c.IsTrigger && !hitTriggers)
        {
            return false;
        }

        // Each layer is one bit: layer 3 tests bit value 8, and a mask of -1 takes all. The & 31
        // keeps the shift in range, so layer 35 shares layer 3's bit.
        return (layerMask & (1 << (c.Node.Layer & 31))) != 0 && (ignore == null || c.Owner != ignore);
    }
}
