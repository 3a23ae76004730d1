/*
 * Lets the driver leave the car and walk under joystick control. StepOut places and unparents the
 * character, enables its controller and creates the walk camera; OnFrame needs both of those, and
 * a DriverStatus of FreeWalk, before it moves anything. Movement is relative to that camera, while
 * facing and animation speed come from the same stick reading.
 */
using System.Numerics;
using Zenvale.Engine;
using Zenvale.Game.Core;
using Zenvale.Game.Menu;
using Zenvale.Game.World;

namespace Zenvale.Game.Vehicles;

public sealed partial class DriverControl
{
    /// <summary>Metres a full forward push walks per second for each unit of <see cref="ForwardSpeed"/>.</summary>
    private const float ForwardFactor = 44f;

    private const float SideFactor = 14f;
    /// <summary>
    /// Downward rate, scaled by SideFactor: 0.4 * 14 = 5.6 units per second, whatever the stick
    /// does.
    /// </summary>
    private const float Sink = -0.4f;
    private const float LookAhead = 20f;
    private const float IdlePlayback = 0.6f;
    private const float CameraEffectDelay = 0.2f;

    /// <summary>Gets out beside the player's car, with the walk camera behind.</summary>
    private void StepOut()
    {
        var body = GeneralManager.instance?.CarInfo_MainCar;
        if (Alive(body))
        {
            // Only the car's yaw is copied, so the character stands upright beside a tilted car.
            var yaw = body!.Transform.EulerAnglesWorld.Y;
            Transform.Rotation = EulerAngles.ToQuaternion(0, yaw, 0);
            Transform.Position = body.Transform.TransformPoint(StepOutOffset);
        }

        // Unparented with its world pose kept, so the character stays at the step-out point and no
        // longer moves with the car.
        Node.SetParent(null, keepWorldPose: true);
        if (DriverController != null)
        {
            DriverController.Enabled = true;
        }

        CharacterCamera = Engine.Templates.Instantiate(WalkCameraPath, Transform.Position, Transform.Rotation);
        CameraScript = CharacterCamera?.Get<FollowTargetCamera>();
        if (CameraScript != null)
        {
            CameraScript.Target = Node;
        }

        if (Alive(MenuControl.instance))
        {
            MenuControl.instance!.MenuCameraDragging = true;
            SetKinematic(true);
        }

        if (Alive(OpenWorldGameControl.instance))
        {
            var world = OpenWorldGameControl.instance!;
            world.GameCameraDragging = true;

            // The walk camera draws the world alone; the chase camera would only draw it again beneath.
            if (world.SceneMainCamera != null)
            {
                world.SceneMainCamera.Enabled = false;
            }

            if (CameraScript != null)
            {
                CameraScript.Schedule(CameraScript.CameraEffectCheck, CameraEffectDelay);
            }

            if (PlayerCar() is { } car)
            {
                car.CanControl = false;
            }
        }
    }

    protected override void OnFrame()
    {
        if (DriverStatus != DriverAnim.FreeWalk || DriverController is not { Enabled: true } controller ||
            CharacterCamera is not { IsDestroyed: false } camera)
        {
            return;
        }

        if (Transform.Position.Y < 0f && Alive(OpenWorldGameControl.instance))
        {
            // A walker off the edge of the free-drive map is put back in the car.
            OpenWorldGameControl.instance!.UI_GameCharacterWalkStatus(false);
            return;
        }

        var j = Alive(JoystickUI.instance) ? JoystickUI.instance!.sonuc : Vector2.Zero;
        var dt = Time.DeltaTime;
        // The step is scaled by frame time, so walking pace does not depend on frame rate. With
        // ForwardSpeed 0.1, a full push asks for 0.1 * 44 = 4.4 units per second along the
        // camera's forward.
        controller.Move(camera.Transform.Forward * ForwardSpeed * j.Y * dt * ForwardFactor);
        MoveDirection = camera.Transform.Right * ForwardSpeed * j.X;
        // The sideways direction's y is dropped and Sink takes its place, so this second move also
        // presses the walker down.
        controller.Move(new Vector3(MoveDirection.X * dt * SideFactor, Sink * dt * SideFactor,
            MoveDirection.Z * dt * SideFactor));
        if (RotateObject != null)
        {
            RotateObject.Transform.Rotation = EulerAngles.ToQuaternion(0, camera.Transform.EulerAnglesWorld.Y, 0);
        }

        if (LookAtObject != null)
        {
            LookAtObject.Transform.LocalPosition = new Vector3(j.X * LookAhead, 0, j.Y * LookAhead);
            // The point is brought to the walker's own height, so turning towards it never tilts
            // the body. Closer than 0.001 units it gives no usable direction, and the present
            // facing is kept.
            var ahead = LookAtObject.Transform.Position with { Y = Transform.Position.Y };
            if (Vector3.DistanceSquared(ahead, Transform.Position) > 1e-6f)
            {
                Transform.LookAt(ahead, Vector3.UnitY);
            }
        }

        // The axes are summed, so a diagonal of 0.7 and 0.7 gives 1.4 and a playback speed of 2.
        // With the stick centred, playback stays at 0.6 and the idle animation keeps moving.
        MoveSpeed = MathF.Abs(j.X) + MathF.Abs(j.Y);
        if (DriverAnimator != null)
        {
            DriverAnimator.SetFloat(MoveSpeedParameter, MoveSpeed);
            DriverAnimator.Speed = MoveSpeed + IdlePlayback;
        }
    }
}
