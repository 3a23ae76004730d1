using System.Numerics;
using Zenvale.Engine;
using Zenvale.Engine.Ui;

namespace Zenvale.Driving;

/// <summary>The chase view: behind the car (in front of it while reversing), with a look around by dragging.</summary>
public sealed partial class ChaseCamera
{
    /// <summary>Backward speed in metres a second beyond which the chase view turns to look back.</summary>
    private const float ReverseViewSpeed = 2.5f;

    /// <summary>Seconds of reversing before the view turns, so a rock back on a bump doesn't swing it.</summary>
    private const float ReverseViewDelay = 0.6f;

    /// <summary>Degrees of look-around per canvas unit dragged.</summary>
    private const float OrbitDegreesPerUnit = 0.25f;

    /// <summary>Highest and lowest look-around pitch, in degrees.</summary>
    private const float OrbitPitchLimit = 35f;

    /// <summary>Seconds after the last drag before the view eases back behind the car.</summary>
    private const float OrbitHoldSeconds = 1.5f;

    /// <summary>How quickly a released look-around returns, per second.</summary>
    private const float OrbitReturnRate = 2.5f;

    private Vector3 heading = Vector3.UnitZ;
    private float height;
    private float reverseSeconds;
    private bool reversing;
    private float orbitIdle;
    private float shownDistance;
    private float shownPitch;
    private float shownOffset;

    /// <summary>Look-around turn about the car, in degrees; 0 is straight behind.</summary>
    public float OrbitYaw { get; private set; }

    /// <summary>Look-around lift, in degrees.</summary>
    public float OrbitPitch { get; private set; }

    /// <summary>The tilt in degrees shown this frame, on its way to <see cref="Pitch"/>.</summary>
    public float ShownPitch => shownPitch;

    /// <summary>The chase view looks back at the car from in front while it reverses.</summary>
    public bool ReverseView => reversing;

    /// <summary>Turns the look-around by a drag of (dx, dy) canvas units.</summary>
    public void Orbit(Vector2 drag)
    {
        OrbitYaw = Wrap(OrbitYaw + drag.X * OrbitDegreesPerUnit);
        OrbitPitch = Math.Clamp(OrbitPitch - drag.Y * OrbitDegreesPerUnit, -OrbitPitchLimit * 0.3f, OrbitPitchLimit);
        orbitIdle = 0f;
    }

    private static float Wrap(float degrees) => degrees - 360f * MathF.Round(degrees / 360f);

    private static Vector3 Flat(Vector3 v)
    {
        var flat = new Vector3(v.X, 0f, v.Z);
        return flat.LengthSquared() > 1e-6f ? Vector3.Normalize(flat) : Vector3.Zero;
    }

    private void FollowChase(Node target, float dt)
    {
        var t = target.Transform;
        DragToOrbit();
        EaseOrbitBack(dt);
        var forward = Flat(t.Forward);
        if (forward == Vector3.Zero)
        {
            forward = heading;
        }

        var along = Vector3.Dot(TargetVelocity, forward);
        reverseSeconds = along < -ReverseViewSpeed ? reverseSeconds + dt : 0f;
        reversing = reverseSeconds >= ReverseViewDelay || (reversing && along < 0f);
        var goalHeading = reversing ? -forward : forward;
        Settle(dt);
        var top = t.Position.Y + Height + shownOffset;
        if (snap)
        {
            heading = goalHeading;
            height = top;
        }
        else
        {
            heading = Flat(Vector3.Lerp(heading, goalHeading, Approach(RotationDamping, dt)));
            if (heading == Vector3.Zero)
            {
                heading = goalHeading;
            }

            height += (top - height) * Approach(HeightDamping, dt);
        }

        var turn = Quaternion.CreateFromAxisAngle(Vector3.UnitY, OrbitYaw * MathF.PI / 180f);
        var back = Vector3.Transform(-heading, turn);
        var distance = shownDistance + ExtraDistance;
        var lift = OrbitPitch * MathF.PI / 180f;
        var offset = back * (distance * MathF.Cos(lift)) + Vector3.UnitY * (distance * MathF.Sin(lift));
        var position = new Vector3(t.Position.X, height, t.Position.Z) + offset;
        var ahead = OrbitYaw == 0f && OrbitPitch == 0f ? TargetVelocity * LookAhead : Vector3.Zero;
        LookPoint = t.Position + Vector3.UnitY * LookHeight + new Vector3(ahead.X, 0f, ahead.Z);
        var look = Transform.LookRotation(LookPoint - position, Vector3.UnitY);
        var tilt = Quaternion.CreateFromAxisAngle(Vector3.UnitX, shownPitch * MathF.PI / 180f);
        Transform.SetPositionAndRotation(position, look * tilt);
    }

    /// <summary>Eases the shown distance, pitch and vertical offset to the values set, the same at any frame
    /// rate.</summary>
    private void Settle(float dt)
    {
        if (snap)
        {
            (shownDistance, shownPitch, shownOffset) = (Distance, Pitch, VerticalOffset);
            return;
        }

        var share = Approach(SettleRate, dt);
        shownDistance += (Distance - shownDistance) * share;
        shownPitch += (Pitch - shownPitch) * share;
        shownOffset += (VerticalOffset - shownOffset) * share;
    }

    /// <summary>A finger or the mouse dragging on the screen, away from every control, looks around.</summary>
    private void DragToOrbit()
    {
        var ui = Engine.GetSystem<UiSystem>();
        var scale = ui?.Scale ?? 1f;
        foreach (var pointer in Engine.Input.Pointers)
        {
            if (!pointer.Down || pointer.Pressed || pointer.Delta == Vector2.Zero)
            {
                continue;
            }

            if (ui != null && ui.IsPointerOverInterface(pointer.Id))
            {
                continue;
            }

            Orbit(pointer.Delta / scale);
        }
    }

    private void EaseOrbitBack(float dt)
    {
        orbitIdle += dt;
        if (orbitIdle < OrbitHoldSeconds)
        {
            return;
        }

        var keep = 1f - Approach(OrbitReturnRate, dt);
        OrbitYaw = MathF.Abs(OrbitYaw) < 0.05f ? 0f : OrbitYaw * keep;
        OrbitPitch = MathF.Abs(OrbitPitch) < 0.05f ? 0f : OrbitPitch * keep;
    }
}
