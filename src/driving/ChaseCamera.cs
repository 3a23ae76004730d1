using System.Numerics;
using Zenvale.Engine;
using Zenvale.Engine.Graphics;
using Zenvale.Engine.Physics;

namespace Zenvale.Driving;

/// <summary>
/// The player's camera: behind the car at a chase distance, on the hood, in the cockpit or by a wheel, as
/// <see cref="DrivingSettings.CameraView"/> says. It follows the car's drawn (interpolated) pose after every frame,
/// so it is smooth at any frame rate; dragging on the screen outside the controls looks around the car.
/// </summary>
public sealed partial class ChaseCamera : Component
{
    /// <summary>Field of view at a standstill, in degrees.</summary>
    public const float BaseFieldOfView = 60f;

    /// <summary>Extra degrees of view at <see cref="WideSpeed"/> and above.</summary>
    private const float FieldOfViewWidening = 8f;

    /// <summary>Metres a second at which the view is at its widest.</summary>
    private const float WideSpeed = 60f;

    /// <summary>How quickly the field of view follows the speed, per second.</summary>
    private const float FieldOfViewDamping = 3f;

    /// <summary>How quickly the measured velocity settles, per second; smooths the look-ahead.</summary>
    private const float VelocityDamping = 8f;

    /// <summary>How quickly the shown distance, pitch and vertical offset follow the values set, per second: the
    /// values change in physics steps, and this spreads each change over the frames between them.</summary>
    private const float SettleRate = 15f;

    /// <summary>Frames longer than this count as a jump (a scene start, a pause) and snap the camera.</summary>
    private const float SnapFrameSeconds = 0.25f;

    private Node? followed;
    private CameraView shownView;
    private bool shownCockpit;
    private Vector3 lastTargetPosition;
    private bool snap = true;

    /// <summary>The car followed.</summary>
    public Node? Target { get; set; }

    /// <summary>Chase distance behind the car, in metres.</summary>
    public float Distance { get; set; } = 6.2f;

    /// <summary>Added to <see cref="Distance"/>: the far chase view.</summary>
    public float ExtraDistance { get; set; }

    /// <summary>Chase height above the car, in metres.</summary>
    public float Height { get; set; } = 2.1f;

    /// <summary>Degrees the chase view tilts down beyond looking at the car.</summary>
    public float Pitch { get; set; }

    /// <summary>Metres added to the chase height, for a bob with speed.</summary>
    public float VerticalOffset { get; set; }

    /// <summary>Height above the car's origin that the chase view looks at: the car's roof line.</summary>
    public float LookHeight { get; set; } = 1.0f;

    /// <summary>How quickly the chase view swings round behind the car, per second.</summary>
    public float RotationDamping { get; set; } = 4.5f;

    /// <summary>How quickly the chase height settles over bumps and jumps, per second.</summary>
    public float HeightDamping { get; set; } = 6f;

    /// <summary>Seconds of travel the chase view looks ahead of the car.</summary>
    public float LookAhead { get; set; } = 0.12f;

    /// <summary>Point on the car, in its own space, of the hood view.</summary>
    public Vector3 HoodPoint { get; set; } = new(0f, 1.15f, 0.4f);

    /// <summary>Point on the car, in its own space, of the cockpit view (the driver's eyes).</summary>
    public Vector3 CockpitPoint { get; set; } = new(-0.36f, 1.12f, -0.25f);

    /// <summary>Where the first-person view sits when the car carries its own anchor; overrides the points
    /// above.</summary>
    public Node? FirstPersonAnchor { get; set; }

    /// <summary>Point on the car, in its own space, of the wheel view when the car has no wheels to place it
    /// by.</summary>
    public Vector3 WheelPoint { get; set; } = new(1.25f, 0.45f, -1.6f);

    /// <summary>The view shown last frame.</summary>
    public CameraView View => shownView;

    /// <summary>Speed of the followed car in metres a second, as the camera measured it.</summary>
    public Vector3 TargetVelocity { get; private set; }

    /// <summary>The point the camera looks at this frame.</summary>
    public Vector3 LookPoint { get; private set; }

    /// <summary>Field of view this frame, in degrees.</summary>
    public float FieldOfView { get; private set; } = BaseFieldOfView;

    /// <summary>Jumps straight to the current view on the next frame, as after a teleport.</summary>
    public void Snap() => snap = true;

    protected override void OnEnabled()
    {
        DrivingSettings.PlayerCameraActive = true;
        DrivingScene.ActivePlayerCamera = this;
        snap = true;
    }

    protected override void OnDisabled()
    {
        DrivingSettings.PlayerCameraActive = false;
        if (DrivingScene.ActivePlayerCamera == this)
        {
            DrivingScene.ActivePlayerCamera = null;
        }
    }

    protected override void OnLateFrame()
    {
        var target = Target;
        if (target == null || target.IsDestroyed)
        {
            return;
        }

        var dt = Engine.Clock.UnscaledDeltaTime;
        if (target != followed || dt > SnapFrameSeconds || DrivingSettings.CameraView != shownView ||
            DrivingSettings.FirstPersonCockpit != shownCockpit)
        {
            snap = true;
        }

        followed = target;
        shownView = DrivingSettings.CameraView;
        shownCockpit = DrivingSettings.FirstPersonCockpit;
        MeasureVelocity(target, dt);
        switch (shownView)
        {
            case CameraView.FirstPerson:
                FollowFirstPerson(target);
                break;
            case CameraView.Wheel:
                FollowWheel(target);
                break;
            default:
                FollowChase(target, dt);
                break;
        }

        WidenWithSpeed(dt);
        snap = false;
    }

    /// <summary>The share of the way to a goal covered in <paramref name="dt"/>, the same at any frame rate.</summary>
    private static float Approach(float rate, float dt) => 1f - MathF.Exp(-rate * dt);

    private void MeasureVelocity(Node target, float dt)
    {
        var position = target.Transform.Position;
        var body = target.Get<RigidBody>();
        Vector3 measured;
        if (body != null && !body.IsKinematic)
        {
            measured = body.Velocity;
        }
        else
        {
            measured = dt > 0f && !snap ? (position - lastTargetPosition) / dt : Vector3.Zero;
        }

        lastTargetPosition = position;
        TargetVelocity = snap ? measured : Vector3.Lerp(TargetVelocity, measured, Approach(VelocityDamping, dt));
    }

    private void WidenWithSpeed(float dt)
    {
        var speed = TargetVelocity.Length();
        var goal = BaseFieldOfView + FieldOfViewWidening * Math.Clamp(speed / WideSpeed, 0f, 1f);
        FieldOfView = snap ? goal : FieldOfView + (goal - FieldOfView) * Approach(FieldOfViewDamping, dt);
        if (Node.Get<Camera>() is { } camera)
        {
            camera.FieldOfView = FieldOfView;
        }
    }

    private void FollowFirstPerson(Node target)
    {
        // The anchor's frame may tilt the view, as the cockpit does to look over the wheel's rim.
        var anchor = FirstPersonAnchor;
        var anchored = anchor != null && !anchor.IsDestroyed;
        var point = anchored
            ? anchor!.Transform.Position
            : target.Transform.TransformPoint(shownCockpit ? CockpitPoint : HoodPoint);
        var rotation = anchored ? anchor!.Transform.Rotation : target.Transform.Rotation;
        LookPoint = point + Vector3.Transform(Vector3.UnitZ * 10f, rotation);
        Transform.SetPositionAndRotation(point, rotation);
    }
}
