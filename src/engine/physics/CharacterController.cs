using System.Numerics;
using Jitter2.LinearMath;

namespace Zenvale.Engine.Physics;

/// <summary>
/// Walks a capsule through the world by sweeps: it slides along what it meets, climbs ledges up to
/// <see cref="StepOffset"/>, walks up slopes up to <see cref="SlopeLimit"/> and stops at walls and cars. It is not a
/// body, so nothing pushes it; the caller adds gravity to the motion.
/// </summary>
public sealed class CharacterController : Component
{
    private const int MaxSlides = 4;
    private const float GroundProbe = 0.05f;

    /// <summary>How far above a touching start the controller looks for free room, in metres.</summary>
    private const float RecoverHeight = 0.1f;

    /// <summary>A sweep this short only asks whether the capsule already touches something.</summary>
    private const float TouchProbe = 1e-4f;

    /// <summary>A move cut short by more than this share of its length tries to step up.</summary>
    private const float BlockedShare = 0.05f;

    private enum Sliding
    {
        /// <summary>Ends at the first surface met.</summary>
        Stop,

        /// <summary>Slides along what it meets; too steep a surface counts as an upright wall.</summary>
        Along,

        /// <summary>Like <see cref="Along"/>, but ends on a surface flat enough to stand on.</summary>
        UntilGround,
    }

    public float Radius { get; set; } = 0.3f;

    public float Height { get; set; } = 1.8f;

    /// <summary>The capsule's middle in the node's space.</summary>
    public Vector3 Center { get; set; } = new(0, 0.9f, 0);

    public float StepOffset { get; set; } = 0.3f;

    /// <summary>Degrees.</summary>
    public float SlopeLimit { get; set; } = 45f;

    /// <summary>The gap kept to surfaces, so sweeps don't start touching.</summary>
    public float SkinWidth { get; set; } = 0.02f;

    public int LayerMask { get; set; } = Physics.AllLayers;

    public bool IsGrounded { get; private set; }

    public Vector3 Velocity { get; private set; }

    /// <summary>Moves by <paramref name="motion"/> as far as the world lets it; returns the distance moved.</summary>
    public Vector3 Move(Vector3 motion)
    {
        var system = PhysicsSystem.Of(Engine);
        var start = Transform.Position;
        if (system == null || !float.IsFinite(motion.LengthSquared()))
        {
            return Vector3.Zero;
        }

        system.Sync();
        var centre = Recover(system, start + Center);
        var vertical = new Vector3(0, motion.Y, 0);
        var horizontal = motion - vertical;
        var moved = Slide(system, centre, horizontal, Sliding.Along, out _);
        var blocked = Vector3.Distance(moved, centre + horizontal) > BlockedShare * horizontal.Length();
        if (StepOffset > 0 && blocked && IsSupportedAt(system, centre))
        {
            moved = StepUp(system, centre, horizontal, moved);
        }

        moved = Slide(system, moved, vertical, Sliding.UntilGround, out _);
        IsGrounded = IsGroundedAt(system, moved);
        Transform.Position = moved - Center;
        var delta = Transform.Position - start;
        Velocity = Time.DeltaTime > 0 ? delta / Time.DeltaTime : Vector3.Zero;
        return delta;
    }

    /// <summary>
    /// Tries the blocked move again lifted by <see cref="StepOffset"/> and set back down. Each frame's move is only a
    /// few centimetres, so the capsule first comes down on the ledge's edge, too steep to stand on; a probe a radius
    /// further tells a ledge with a walkable top from a steep slope, and the next frames carry it over the edge.
    /// </summary>
    private Vector3 StepUp(PhysicsSystem system, Vector3 centre, Vector3 horizontal, Vector3 moved)
    {
        var raised = Slide(system, centre, Vector3.UnitY * StepOffset, Sliding.Stop, out _);
        var drop = -Vector3.UnitY * (raised.Y - centre.Y + SkinWidth);
        var reach = horizontal / horizontal.Length() * Math.Max(horizontal.Length(), Radius + SkinWidth);
        var probe = Slide(system, Slide(system, raised, reach, Sliding.Along, out _), drop, Sliding.Stop, out _);
        if (!IsGroundedAt(system, probe))
        {
            return moved;
        }

        var across = Slide(system, raised, horizontal, Sliding.Along, out _);
        var landed = Slide(system, across, drop, Sliding.Stop, out var supported);
        var further = Flat(landed - centre).Length() > Flat(moved - centre).Length() + 1e-3f;
        return supported && further && landed.Y - centre.Y <= StepOffset + SkinWidth ? landed : moved;
    }

    private Vector3 Slide(PhysicsSystem system, Vector3 centre, Vector3 motion, Sliding sliding, out bool hit)
    {
        hit = false;
        var remaining = motion;
        var firstNormal = Vector3.Zero;
        for (var i = 0; i < MaxSlides && remaining.LengthSquared() > 1e-10f; i++)
        {
            var distance = remaining.Length();
            var dir = remaining / distance;
            if (!Sweep(system, centre, dir, distance + SkinWidth, out var normal, out var lambda))
            {
                return centre + remaining;
            }

            hit = true;
            var travel = Math.Max(0f, lambda - SkinWidth);
            centre += dir * travel;
            var walkable = Vector3.Dot(normal, Vector3.UnitY) >= MathF.Cos(SlopeLimit * MathF.PI / 180f);

            // Sinking onto ground it can stand on, the walker stays put rather than sliding down the slope.
            if (sliding == Sliding.Stop || (sliding == Sliding.UntilGround && walkable))
            {
                return centre;
            }

            remaining = (distance - travel) * dir;
            if (!walkable)
            {
                // Too steep to walk: a wall, so the slide never climbs it.
                normal = SafeNormalize(Flat(normal), normal);
            }

            remaining -= normal * Vector3.Dot(remaining, normal);
            if (firstNormal != Vector3.Zero && Vector3.Dot(firstNormal, normal) < 0.999f)
            {
                // In a corner between two faces, only the line they share is free.
                var crease = Vector3.Cross(firstNormal, normal);
                remaining = crease.LengthSquared() > 1e-8f
                    ? Vector3.Normalize(crease) * Vector3.Dot(remaining, Vector3.Normalize(crease))
                    : Vector3.Zero;
            }

            firstNormal = normal;
        }

        return centre;
    }

    /// <summary>
    /// A capsule that starts touching a surface gets no normal from its sweeps, so every move would stop at once: a
    /// walker placed exactly on the ground never walked. It is lifted back to the skin gap above what it touches.
    /// </summary>
    private Vector3 Recover(PhysicsSystem system, Vector3 centre)
    {
        if (!Touches(system, centre))
        {
            return centre;
        }

        var lift = SkinWidth + RecoverHeight;
        var above = centre + (Vector3.UnitY * lift);
        if (Touches(system, above) || !Sweep(system, above, -Vector3.UnitY, lift, out _, out var lambda))
        {
            return centre;
        }

        return above - (Vector3.UnitY * Math.Max(0f, lambda - SkinWidth));
    }

    private bool Touches(PhysicsSystem system, Vector3 centre) =>
        Sweep(system, centre, -Vector3.UnitY, TouchProbe, out _, out var lambda) && lambda <= 0f;

    /// <summary>Anything just below, even an edge too steep to stand on, which a step up goes on from.</summary>
    private bool IsSupportedAt(PhysicsSystem system, Vector3 centre) =>
        Sweep(system, centre, -Vector3.UnitY, SkinWidth + GroundProbe, out _, out _);

    private bool IsGroundedAt(PhysicsSystem system, Vector3 centre) =>
        Sweep(system, centre, -Vector3.UnitY, SkinWidth + GroundProbe, out var normal, out _) &&
        Vector3.Dot(normal, Vector3.UnitY) >= MathF.Cos(SlopeLimit * MathF.PI / 180f);

    private bool Sweep(PhysicsSystem system, Vector3 centre, Vector3 dir, float distance, out Vector3 normal,
        out float lambda)
    {
        var halfLength = Math.Max(Height * 0.5f - Radius, 0f);
        var orientation = JQuaternion.Identity;
        var position = centre.ToJ();
        var direction = dir.ToJ();
        var self = PhysicsSystem.BodyAbove(Node)?.Entry;
        var filter = SweepFilter.Take(system, LayerMask, false, self);
        bool found;
        JVector n;
        Jitter2.Collision.IDynamicTreeProxy? proxy;
        try
        {
            found = system.World.DynamicTree.SweepCastCapsule(Radius, halfLength, orientation, position, direction,
                distance, filter.Filter, null, out proxy, out _, out _, out n, out lambda);
        }
        finally
        {
            filter.End();
        }

        normal = n.ToNumerics();
        if (Vector3.Dot(normal, dir) > 0)
        {
            normal = -normal;
        }

        if (found && lambda <= 0 && normal == Vector3.Zero)
        {
            normal = -dir;
        }

        return found && proxy != null;
    }

    private static Vector3 Flat(Vector3 v) => new(v.X, 0, v.Z);

    private static Vector3 SafeNormalize(Vector3 v, Vector3 fallback) =>
        v.LengthSquared() > 1e-10f ? Vector3.Normalize(v) : fallback;
}
