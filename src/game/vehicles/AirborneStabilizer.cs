using System.Numerics;
using Zenvale.Engine;
using Zenvale.Engine.Physics;
using Zenvale.Game.Core;

namespace Zenvale.Game.Vehicles;

/// <summary>Damps the roll and pitch spin of a body while the player's car is in the air.</summary>
public sealed class AirborneStabilizer : Component
{
    public RigidBody? rb;
    public Node? groundCheck;
    public float groundDistance = 0.6f;
    public int groundLayer;
    public float stabilizationTorque = 150f;
    public float torqueDamp = 0.95f;
    public bool isGrounded;

    protected override void OnStart() => rb ??= Node.Get<RigidBody>();

    protected override void OnPhysicsStep()
    {
        isGrounded = GeneralManager.instance?.MainCarController?.IsGrounded ?? true;
        if (isGrounded || rb == null)
        {
            return;
        }

        // At most all of the spin goes in one step: torque × step above 1 would reverse and grow it.
        var share = Math.Min(stabilizationTorque * Time.FixedDeltaTime, 1f);
        var w = rb.AngularVelocity;
        rb.AddTorque(new Vector3(-w.X * share, 0f, -w.Z * share), ForceMode.VelocityChange);
        w = rb.AngularVelocity;
        rb.AngularVelocity = new Vector3(w.X * torqueDamp, w.Y, w.Z * torqueDamp);
    }
}
