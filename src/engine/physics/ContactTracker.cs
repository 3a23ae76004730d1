/*
 * Compares the body pairs touching in this step with those of the step before and sends the
 * collision events that follow to the nodes of both bodies. Update walks the bodies' solver
 * contacts, Gather merges them into one Touch per pair in next, and a comparison with current
 * decides between enter, stay and exit before the two dictionaries swap. Forget ends a single
 * body's touches between those rounds. The body with the lower id is side A of a touch, and
 * Touch.Report turns the data round for side B.
 */
using System.Numerics;
using Jitter2.Dynamics;

namespace Zenvale.Engine.Physics;

/// <summary>Turns the solver's touching shape pairs into enter, stay and exit once per body pair.</summary>
internal sealed class ContactTracker(ShapeOwners owners)
{
    /// <summary>
    /// The low four bits of UsageMask, one for each of Contact0 to Contact3.
    /// </summary>
    private const uint ValidContacts = 0xF;

    private readonly HashSet<Arbiter> seen = [];

    // Touches of steps already reported, kept for the next ones: pairs touch every step of a race.
    private readonly Stack<Touch> spare = new();
    /// <summary>
    /// The pairs of the last finished Update, against which the new ones are compared.
    /// </summary>
    private Dictionary<PairKey, Touch> current = [];
    private Dictionary<PairKey, Touch> next = [];

    public void Update(List<PhysicsBody> bodies)
    {
        // After the swap these touches are two steps old and their exits have been sent, so they
        // can be refilled. Those in current must stay intact, because an exit is reported from
        // them.
        foreach (var old in next.Values)
        {
            spare.Push(old);
        }

        next.Clear();
        seen.Clear();
        foreach (var body in bodies)
        {
            // A static body's touch with a moving one is still found, through the moving one's
            // contacts.
            if (body.IsStatic || !body.IsLive)
            {
                continue;
            }

            foreach (var arbiter in body.Body.Contacts)
            {
                // Two moving bodies both list the arbiter they share; gathering it twice would
                // double the touch's points and impulse.
                if (seen.Add(arbiter))
                {
                    Gather(arbiter);
                }
            }
        }

        // Sending waits until everything is gathered, so a report holds the points of all the
        // shapes through which the pair touches.
        foreach (var (key, t) in next)
        {
            if (current.ContainsKey(key))
            {
                if (EventRelay.Listens<ICollisionStay>(t.A.Node))
                {
                    EventRelay.Send<ICollisionStay, Collision>(t.A.Node, t.Report(true),
                        static (l, hit) => l.OnCollisionStay(hit));
                }

                if (EventRelay.Listens<ICollisionStay>(t.B.Node))
                {
                    EventRelay.Send<ICollisionStay, Collision>(t.B.Node, t.Report(false),
                        static (l, hit) => l.OnCollisionStay(hit));
                }
            }
            else
            {
                EventRelay.Send<ICollisionEnter, Collision>(t.A.Node, t.Report(true),
                    static (l, hit) => l.OnCollisionEnter(hit));
                EventRelay.Send<ICollisionEnter, Collision>(t.B.Node, t.Report(false),
                    static (l, hit) => l.OnCollisionEnter(hit));
            }
        }

        foreach (var (key, t) in current)
        {
            if (!next.ContainsKey(key))
            {
                // The contacts and impulse are those of the last step in which the pair touched.
                Exit(t);
            }
        }

        (current, next) = (next, current);
    }

    public void Forget(PhysicsBody body)
    {
        // Walks a copy because the loop removes entries; a removed pair gets no second exit from
        // the next Update.
        foreach (var (key, t) in current.ToArray())
        {
            if (key.Has(body))
            {
                current.Remove(key);
                Exit(t);
            }
        }
    }

    private static void Exit(Touch t)
    {
        // Both reports are built before either is sent, so A's listeners cannot alter the
        // velocities that B's are told.
        var a = t.Report(true);
        var b = t.Report(false);
        EventRelay.Send<ICollisionExit, Collision>(t.A.Node, a, static (l, hit) => l.OnCollisionExit(hit));
        EventRelay.Send<ICollisionExit, Collision>(t.B.Node, b, static (l, hit) => l.OnCollisionExit(hit));
    }

    private void Gather(Arbiter arbiter)
    {
        ref var data = ref arbiter.Handle.Data;
        if ((data.UsageMask & ValidContacts) == 0 ||
            arbiter.Body1.Tag is not PhysicsBody one || arbiter.Body2.Tag is not PhysicsBody two ||
            !one.IsLive || !two.IsLive)
        {
            return;
        }

        // A shape with no registered owner counts as its body's first collider; if there is none
        // either, the arbiter is dropped.
        var colliderOne = owners.Get(data.Key.Key1) ?? one.FirstCollider;
        var colliderTwo = owners.Get(data.Key.Key2) ?? two.FirstCollider;
        if (colliderOne == null || colliderTwo == null)
        {
            return;
        }

        var key = PairKey.Of(one, two);
        if (!next.TryGetValue(key, out var touch))
        {
            // The pair's first arbiter picks the colliders that the report names; later ones only
            // add points and impulse.
            touch = spare.Count > 0 ? spare.Pop() : new Touch();
            // With ids 7 for one and 3 for two, the key is (3, 7) and two becomes A.
            if (one.Id == key.Low)
            {
                touch.Reset(one, colliderOne, two, colliderTwo);
            }
            else
            {
                touch.Reset(two, colliderTwo, one, colliderOne);
            }

            next[key] = touch;
        }

        // The solver's normal points from body 1 toward body 2; the touch keeps it pointing toward A.
        var towardA = touch.A == one ? -1f : 1f;
        var origin = arbiter.Body1.Position.ToNumerics();
        for (var i = 0; i < 4; i++)
        {
            // A mask of 0101 in binary reads contacts 0 and 2 and skips the others.
            if ((data.UsageMask & (1u << i)) == 0)
            {
                continue;
            }

            var c = i switch
            {
                0 => data.Contact0,
                1 => data.Contact1,
                2 => data.Contact2,
                _ => data.Contact3,
            };
            var normal = c.Normal.ToNumerics() * towardA;
            var point = origin + c.RelativePosition1.ToNumerics();
            touch.Points.Add(new ContactPoint(point, normal, c.Impulse));
            // The normal points toward A, so this sums the push on A: impulses of 3 and 2 along
            // the same normal give 5.
            touch.Impulse += normal * c.Impulse;
        }
    }

    /// <summary>Two bodies touching in one step. Its contact lists are reused for later steps, so a report holds
    /// while its listeners run.</summary>
    private sealed class Touch
    {
        private readonly List<ContactPoint> flipped = [];
        private Collider colliderA = null!;
        private Collider colliderB = null!;

        public PhysicsBody A { get; private set; } = null!;

        public PhysicsBody B { get; private set; } = null!;

        public List<ContactPoint> Points { get; } = [];

        public Vector3 Impulse { get; set; }

        public void Reset(PhysicsBody a, Collider onA, PhysicsBody b, Collider onB)
        {
            A = a;
            B = b;
            colliderA = onA;
            colliderB = onB;
            Points.Clear();
            Impulse = Vector3.Zero;
        }

        /// <summary>The touch as A sees it (<paramref name="forA"/>) or as B does.</summary>
        public Collision Report(bool forA)
        {
            var at = Points.Count > 0 ? Points[0].Point : A.WorldCenterOfMass;
            // If A moves at 5 and B at 2 along one axis, A is told 3 and B is told -3.
            var relative = A.PointVelocityBeforeStep(at) - B.PointVelocityBeforeStep(at);
            if (forA)
            {
                return new Collision(colliderB, B.Component, Points, relative, Impulse);
            }

            // B gets its own list, as negating the normals in Points would spoil the report
            // already given to A.
            flipped.Clear();
            foreach (var p in Points)
            {
                flipped.Add(p with { Normal = -p.Normal });
            }

            return new Collision(colliderA, A.Component, flipped, -relative, -Impulse);
        }
    }
}
