using System.Numerics;
using Zenvale.Engine;
using Zenvale.Engine.Graphics;

namespace Zenvale.Game.Vehicles;

/// <summary>
/// The walk camera: follows the walking driver and turns behind it, orbits on an arm while the player drags, and
/// two seconds after the last drag swings back behind the walker looking 45° down.
/// </summary>
public sealed partial class FollowTargetCamera : Component
{
    private const float FollowRate = 4.4f;
    private const float TurnRate = 1.8f;
    private const float ReturnRate = 6f;
    private const float ReturnDelay = 2f;
    private const float LowestPitch = 25f;
    private const float HighestPitch = 65f;
    private const float RestPitch = 45f;

    /// <summary>The node the camera follows.</summary>
    public Node? Target;

    /// <summary>Turned about its vertical axis by the drag.</summary>
    public Node? Orbit;

    /// <summary>Child of <see cref="Orbit"/>, turned about its own x axis, between 25° and 65°.</summary>
    public Node? Pivot;

    /// <summary>Seconds since the last drag.</summary>
    public float ClearTimer;

    public ColourGradingEffect? CamGlow;
    public ColourGradingEffect? CamColor;

    protected override void OnPhysicsStep()
    {
        if (Target is not { IsDestroyed: false } target)
        {
            return;
        }

        var dt = Time.FixedDeltaTime;
        Transform.Position += (target.Transform.Position - Transform.Position) * Math.Clamp(FollowRate * dt, 0f, 1f);
        Transform.Rotation = Quaternion.Slerp(Transform.Rotation, target.Transform.Rotation,
            Math.Clamp(TurnRate * dt, 0f, 1f));
        var drag = CameraOrbitDrag.instance;
        if (Alive(drag) && drag!.IsOnDrag)
        {
            Turn(drag.orbitX, drag.orbitY);
            ClearTimer = 0f;
        }
        else if (ClearTimer > ReturnDelay)
        {
            var t = Math.Clamp(ReturnRate * dt, 0f, 1f);
            Ease(Orbit, Vector3.Zero, t);
            Ease(Pivot, new Vector3(RestPitch, 0f, 0f), t);
        }
        else
        {
            ClearTimer += dt;
        }
    }

    private void Turn(float yaw, float pitch)
    {
        if (Orbit != null)
        {
            var t = Orbit.Transform;
            t.LocalRotation = Quaternion.Normalize(t.LocalRotation * AxisTurn(Vector3.UnitY, yaw));
        }

        if (Pivot != null)
        {
            var t = Pivot.Transform;
            t.LocalRotation = Quaternion.Normalize(t.LocalRotation * AxisTurn(Vector3.UnitX, pitch));

            // Clamped as a signed angle, so a pitch pushed just past level doesn't read 359° and flip to the top.
            var clamped = Math.Clamp(EulerAngles.Signed(t.LocalEulerAngles.X), LowestPitch, HighestPitch);
            t.LocalEulerAngles = new Vector3(clamped, 0f, 0f);
        }
    }

    /// <summary>Eases each angle as the engine reports it (0 to 360), so 350° swings back the long way.</summary>
    private static void Ease(Node? node, Vector3 rest, float t)
    {
        if (node == null)
        {
            return;
        }

        var e = node.Transform.LocalEulerAngles;
        node.Transform.LocalEulerAngles = e + ((rest - e) * t);
    }

    private static Quaternion AxisTurn(Vector3 axis, float degrees) =>
        Quaternion.CreateFromAxisAngle(axis, degrees * MathF.PI / 180f);
}
