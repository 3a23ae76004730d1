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
        var centre = start + Center;
        var vertical = new Vector3(0, motion.Y, 0);
        var horizontal = motion - vertical;
        var moved = Slide(system, centre, horizontal, true);
        if (StepOffset > 0 && Vector3.Distance(moved, centre + horizontal) > SkinWidth && IsGroundedAt(system, centre))
        {
            var raised = Slide(system, centre, Vector3.UnitY * StepOffset, false);
            var across = Slide(system, raised, horizontal, true);
            var landed = Slide(system, across, -Vector3.UnitY * (raised.Y - centre.Y + SkinWidth), false);
            if (Flat(landed - centre).Length() > Flat(moved - centre).Length() + 1e-3f && IsGroundedAt(system, landed))
            {
                moved = landed;
            }
        }

        moved = Slide(system, moved, vertical, true);
        IsGrounded = IsGroundedAt(system, moved);
        Transform.Position = moved - Center;
        var delta = Transform.Position - start;
        Velocity = Time.DeltaTime > 0 ? delta / Time.DeltaTime : Vector3.Zero;
        return delta;
    }

    private Vector3 Slide(PhysicsSystem system, Vector3 centre, Vector3 motion, bool slide)
    {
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

            var travel = Math.Max(0f, lambda - SkinWidth);
            centre += dir * travel;
            if (!slide)
            {
                return centre;
            }

            remaining = (distance - travel) * dir;
            if (Vector3.Dot(normal, Vector3.UnitY) < MathF.Cos(SlopeLimit * MathF.PI / 180f))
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
        var found = system.World.DynamicTree.SweepCastCapsule(Radius, halfLength, orientation, position, direction,
            distance, p => system.Accepts(p, LayerMask, false, self), null, out var proxy, out _, out _,
            out var n, out lambda);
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
