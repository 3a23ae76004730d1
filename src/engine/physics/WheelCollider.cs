using System.Numerics;

namespace Zenvale.Engine.Physics;

/// <summary>
/// A wheel on a child node of a car's body, hanging from the node along its down axis: a ray finds the ground, a
/// spring and damper carry the load, and slip against friction curves gives the tyre forces, limited to the grip
/// circle so no torque gets more out of a tyre than its load allows. Below walking pace a held wheel (braked, or on a
/// car nobody drives) is pinned to the ground, so a parked car neither creeps nor shivers.
/// </summary>
public sealed class WheelCollider : Component
{
    private const float GravityMagnitude = 9.81f;
    private const float SlowSpeed = 0.5f;
    private const float MinSlipSpeed = 1f;
    private const float PinFrequency = 3f;
    private const float RollingResistance = 0.012f;
    private const float BumpStiffness = 10f;

    private PhysicsBody? car;
    private Vector3 mount;
    private float spin;
    private float angularVelocity;
    private float travel;
    private float lastCompression = -1f;
    private Vector3? pin;
    private WheelHit hit;

    public float Radius { get; set; } = 0.35f;

    /// <summary>How far the wheel can hang below its node, in metres.</summary>
    public float SuspensionDistance { get; set; } = 0.3f;

    /// <summary>Newtons per metre.</summary>
    public float Spring { get; set; } = 35000f;

    /// <summary>Newton-seconds per metre.</summary>
    public float Damper { get; set; } = 4500f;

    /// <summary>Where the suspension rests under the car's weight: 0 hanging, 1 fully pressed.</summary>
    public float TargetPosition { get; set; } = 0.5f;

    /// <summary>The wheel's own mass in kilograms, for how fast it spins up.</summary>
    public float Mass { get; set; } = 20f;

    public WheelFrictionCurve ForwardFriction { get; set; } = new();

    public WheelFrictionCurve SidewaysFriction { get; set; } = new()
    {
        ExtremumSlip = 0.2f,
        ExtremumValue = 1f,
        AsymptoteSlip = 0.5f,
        AsymptoteValue = 0.75f,
    };

    /// <summary>Newton-metres; positive drives forward.</summary>
    public float MotorTorque { get; set; }

    /// <summary>Newton-metres, at least zero.</summary>
    public float BrakeTorque { get; set; }

    /// <summary>Degrees; positive turns right.</summary>
    public float SteerAngle { get; set; }

    /// <summary>The layers the wheel rolls on.</summary>
    public int LayerMask { get; set; } = Physics.AllLayers;

    public float Rpm => angularVelocity * 60f / (2 * MathF.PI);

    public bool IsGrounded { get; private set; }

    /// <summary>The load the suspension carries now, in newtons.</summary>
    public float SuspensionForce => IsGrounded ? hit.Force : 0f;

    public bool GetGroundHit(out WheelHit ground)
    {
        ground = hit;
        return IsGrounded;
    }

    /// <summary>The wheel's pose for drawing: hanging at its suspension travel, steered and spun.</summary>
    public void GetWorldPose(out Vector3 position, out Quaternion rotation)
    {
        var t = Transform;
        position = t.Position - t.Up * travel;
        var steer = Quaternion.CreateFromAxisAngle(Vector3.UnitY, SteerAngle * MathF.PI / 180f);
        rotation = t.Rotation * steer * Quaternion.CreateFromAxisAngle(Vector3.UnitX, spin);
    }

    protected internal override void OnEnabled() => Announce();

    protected internal override void OnDisabled()
    {
        IsGrounded = false;
        Announce();
    }

    internal void Attach(PhysicsBody? body)
    {
        car = body;
        if (body != null)
        {
            var origin = body.Node.Transform;
            mount = Vector3.Transform(Transform.Position - origin.Position, Quaternion.Inverse(origin.Rotation));
        }
        else
        {
            IsGrounded = false;
        }
    }

    internal void Substep(float dt)
    {
        if (car == null || car.IsKinematic)
        {
            return;
        }

        var rotation = Quaternion.Normalize(car.Body.Orientation.ToNumerics());
        var top = car.WorldCenterOfMass + Vector3.Transform(mount - car.CenterOfMass, rotation);
        var up = Vector3.Transform(Vector3.UnitY, rotation);
        var reach = Math.Max(SuspensionDistance, 0f) + Radius;
        var inertia = Math.Max(0.5f * Mass * Radius * Radius, 1e-3f);
        angularVelocity += MotorTorque / inertia * dt;
        if (!Physics.Cast(top, -up, reach, LayerMask, false, car, out var ground))
        {
            IsGrounded = false;
            travel = SuspensionDistance;
            lastCompression = -1f;
            pin = null;
            Brake(Math.Max(0f, BrakeTorque), inertia, dt);
            spin = Wrap(spin + angularVelocity * dt);
            return;
        }

        IsGrounded = true;
        var compression = reach - ground.Distance;
        travel = Math.Clamp(SuspensionDistance - compression, 0f, SuspensionDistance);
        var load = Load(compression, dt);
        var steer = Quaternion.CreateFromAxisAngle(up, SteerAngle * MathF.PI / 180f);
        // A ray that starts inside another collider (cars spawned into each other) reports no surface direction.
        var n = ground.Normal.LengthSquared() > 1e-12f ? ground.Normal : up;
        var heading = Vector3.Transform(Vector3.Transform(Vector3.UnitZ, rotation), steer);
        // A car standing on its nose or tail heads along the ground's normal; its own up then lies in the ground,
        // so the tyre still has a rolling direction and a side instead of a zero-length one.
        var along = SafeNormalize(up - n * Vector3.Dot(up, n), Perpendicular(n));
        var forward = SafeNormalize(heading - n * Vector3.Dot(heading, n), along);
        var side = SafeNormalize(Vector3.Cross(n, forward), Vector3.Cross(n, along));
        var groundVelocity = ground.Collider.Owner?.PointVelocity(ground.Point) ?? default;
        var velocity = car.PointVelocity(ground.Point) - groundVelocity;
        var vx = Vector3.Dot(velocity, forward);
        var vy = Vector3.Dot(velocity, side);
        var grip = Math.Max(0f, ground.Collider.SurfaceMaterial.TyreGrip);
        var share = load / GravityMagnitude;
        var slow = MathF.Sqrt(vx * vx + vy * vy) < SlowSpeed;
        var held = slow && MathF.Abs(MotorTorque) <= BrakeTorque && (BrakeTorque > 0 || !CarDriven());
        var pinStiffness = share * Square(2 * MathF.PI * PinFrequency);
        var pinDamping = share * 4 * MathF.PI * PinFrequency;
        if (slow)
        {
            pin ??= ground.Point;
        }
        else
        {
            pin = null;
        }

        float fx;
        float longSlip;
        if (held)
        {
            angularVelocity = 0f;
            longSlip = 0f;
            fx = -(pinStiffness * Vector3.Dot(ground.Point - pin!.Value, forward) + pinDamping * vx);
        }
        else
        {
            Brake(Math.Max(0f, BrakeTorque) + RollingResistance * load * Radius, inertia, dt);
            var surface = angularVelocity * Radius;
            longSlip = (surface - vx) / Math.Max(MathF.Abs(vx), MinSlipSpeed);
            fx = MathF.Sign(longSlip) * ForwardFriction.Evaluate(longSlip) * load * grip;

            // Never push harder than brings the tyre back to rolling this substep.
            var settle = (surface - vx) * inertia / (Radius * Radius * dt);
            fx = MathF.Abs(fx) > MathF.Abs(settle) ? settle : fx;
        }

        var sideSlip = MathF.Atan2(vy, Math.Max(MathF.Abs(vx), MinSlipSpeed));
        float fy;
        if (slow)
        {
            fy = -(pinStiffness * Vector3.Dot(ground.Point - pin!.Value, side) + pinDamping * vy);
        }
        else
        {
            fy = -MathF.Sign(sideSlip) * SidewaysFriction.Evaluate(sideSlip) * load * grip;
            var stop = share * MathF.Abs(vy) / dt;
            fy = Math.Clamp(fy, -stop, stop);
        }

        var limit = Math.Max(ForwardFriction.Peak, SidewaysFriction.Peak) * grip * load;
        var total = MathF.Sqrt(fx * fx + fy * fy);
        if (total > limit)
        {
            var scale = limit / total;
            fx *= scale;
            fy *= scale;
            pin = slow ? ground.Point : null;
        }

        if (!held)
        {
            angularVelocity -= fx * Radius / inertia * dt;
        }

        spin = Wrap(spin + angularVelocity * dt);
        var push = (up * load + forward * fx + side * fy) * dt;
        car.Body.ApplyImpulse(push.ToJ(), ground.Point.ToJ());
        hit = new WheelHit(ground.Point, n, forward, side, load, longSlip, sideSlip, fx, fy, ground.Collider);
    }

    /// <summary>Spring about the resting point under the car's share of weight, damper, and a hard stop.</summary>
    private float Load(float compression, float dt)
    {
        var speed = lastCompression < 0 ? 0f : (compression - lastCompression) / dt;
        lastCompression = compression;
        var wheels = Math.Max(car!.Wheels.Count, 1);
        var weight = car.Mass / wheels * GravityMagnitude;
        var rest = Math.Clamp(TargetPosition, 0f, 1f) * SuspensionDistance;
        var force = weight + Spring * (compression - rest) + Damper * speed;
        if (compression > SuspensionDistance)
        {
            force += BumpStiffness * Spring * (compression - SuspensionDistance);
        }

        return Math.Max(0f, force);
    }

    /// <summary>Whether any wheel of the car is being driven harder than it is braked.</summary>
    private bool CarDriven()
    {
        foreach (var w in car!.Wheels)
        {
            if (MathF.Abs(w.MotorTorque) > w.BrakeTorque)
            {
                return true;
            }
        }

        return false;
    }

    private void Brake(float torque, float inertia, float dt)
    {
        var change = torque / inertia * dt;
        angularVelocity = MathF.Abs(angularVelocity) <= change
            ? 0f
            : angularVelocity - MathF.Sign(angularVelocity) * change;
    }

    private void Announce()
    {
        var system = PhysicsSystem.Of(Engine);
        system?.Register(this);
        system?.Invalidate();
    }

    private static float Square(float x) => x * x;

    private static float Wrap(float angle) => angle % (2 * MathF.PI);

    private static Vector3 SafeNormalize(Vector3 v, Vector3 fallback) =>
        v.LengthSquared() > 1e-12f ? Vector3.Normalize(v) : fallback;

    /// <summary>Any unit vector at right angles to a unit normal.</summary>
    private static Vector3 Perpendicular(Vector3 n) =>
        Vector3.Normalize(Vector3.Cross(n, MathF.Abs(n.Y) < 0.9f ? Vector3.UnitY : Vector3.UnitX));
}
