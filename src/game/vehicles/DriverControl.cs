using System.Numerics;
using Zenvale.Engine;
using Zenvale.Engine.Animation;
using Zenvale.Engine.Physics;
using Zenvale.Game.Core;
using Zenvale.Game.Menu;
using Zenvale.Game.World;

namespace Zenvale.Game.Vehicles;

/// <summary>
/// The driver character: puts it into one of its four states, walks it with the joystick and holds its seated
/// pose after the animation each frame.
/// </summary>
public sealed partial class DriverControl : Component
{
    public const string WalkCameraPath = "ScenePrefab/FolowCamera";
    public const string MoveSpeedParameter = "MoveSpeed";

    /// <summary>Where the character steps out: 1.8 m to the left of the car body's origin, 1 m up.</summary>
    public static readonly Vector3 StepOutOffset = new(-1.8f, 1f, 0f);

    /// <summary>The animation state; each value is also the animator layer that plays it.</summary>
    public enum DriverAnim
    {
        GarageIdle = 0,
        Driving = 1,
        RaceFinal = 2,
        FreeWalk = 3,
    }

    public DriverAnim DriverStatus;

    /// <summary>The seat of the player's car, given at creation.</summary>
    public Node? CarSeat;

    public Node? Spine;

    /// <summary>Local turn of <see cref="Spine"/> while seated, in degrees; z is the car body's spin angle.</summary>
    public Vector3 SpinAngle;

    public Animator? DriverAnimator;

    public Node? Hand_Helmet;
    public Node? Head_Helmet;
    public Node? Menu_Shadow;

    public Node? IK_DriverLeftHand;
    public Node? IK_DriverRightHand;

    /// <summary>Local rotation of both legs in the cockpit view, in degrees.</summary>
    public Vector3 LegsAngle;

    public Node? LeftLegTransform;
    public Node? RightLegTransform;

    public Node[] LeftHandFingers = [];
    public Node[] RightHandFingers = [];
    public Node[] LeftHandBigFingers = [];
    public Node[] RightHandBigFingers = [];
    public float LeftHandFingerAngle;
    public float RightHandFingerAngle;
    public float LeftHandBigFingerAngle;
    public float RightHandBigFingerAngle;

    /// <summary>Parts of the character hidden in the cockpit view.</summary>
    public Node[] FpsCameraCloseObject = [];

    /// <summary>The hand rig; its owner here solves it after the seated pose each frame.</summary>
    public ReachRig? DriverRig;

    public CharacterController? DriverController;

    public float ForwardSpeed = 1f;

    public Node? CharacterCamera;
    public FollowTargetCamera? CameraScript;
    public Node? RotateObject;
    public Node? LookAtObject;
    public float MoveSpeed;
    public Vector3 MoveDirection;

    public void AnimationStatusSet(DriverAnim Status)
    {
        DriverStatus = Status;
        for (var layer = 0; layer < 4; layer++)
        {
            DriverAnimator?.SetLayerWeight(layer, 0);
        }

        if (Status == DriverAnim.RaceFinal)
        {
            Node.SetActive(true);
        }

        DriverAnimator?.SetLayerWeight((int)Status, 1);
        var walking = Status == DriverAnim.FreeWalk;

        // Walking sets the playback speed from the joystick; no other state may keep a walker's pace.
        if (!walking && DriverAnimator != null)
        {
            DriverAnimator.Speed = 1f;
        }

        Hand_Helmet?.SetActive(Status == DriverAnim.GarageIdle);
        Head_Helmet?.SetActive(Status != DriverAnim.GarageIdle);
        Menu_Shadow?.SetActive(Status != DriverAnim.Driving);
        if (Alive(CameraOrbitDrag.instance))
        {
            CameraOrbitDrag.instance!.Node.SetActive(walking);
        }

        switch (Status)
        {
            case DriverAnim.GarageIdle:
                Seat(null);
                if (Alive(MenuControl.instance))
                {
                    SetKinematic(false);
                }

                break;
            case DriverAnim.Driving:
                Seat(CarSeat);
                WorldReturn();
                HideAtLowDetail();
                break;
            case DriverAnim.RaceFinal:
                Seat(null);
                break;
            default:
                StepOut();
                break;
        }
    }

    private void Seat(Node? parent)
    {
        Node.SetParent(parent, keepWorldPose: false);
        Transform.LocalPosition = Vector3.Zero;
        Transform.LocalRotation = Quaternion.Identity;
        if (DriverController != null)
        {
            DriverController.Enabled = false;
        }
    }

    private static void WorldReturn()
    {
        if (!Alive(OpenWorldGameControl.instance))
        {
            return;
        }

        var world = OpenWorldGameControl.instance!;
        world.GameCameraDragging = false;
        if (world.SceneMainCamera != null)
        {
            world.SceneMainCamera.Enabled = true;
        }

        if (PlayerCar() is { } car)
        {
            car.CanControl = true;
        }
    }

    /// <summary>
    /// At LOD2 the seated driver is hidden everywhere; at LOD1 it still shows in the garage. The cockpit view keeps
    /// it at every level: the hands on the wheel are part of that view, and a hidden figure never takes its pose.
    /// </summary>
    internal void HideAtLowDetail()
    {
        if (Alive(CockpitControl.instance) && CockpitControl.instance!.CockpitStatus)
        {
            return;
        }

        var lod = GameSettings.instance?.LodQualityStatus;
        if (lod == GameSettings.LodQuality.LOD2 ||
            (lod == GameSettings.LodQuality.LOD1 && !Alive(MenuControl.instance)))
        {
            Node.SetActive(false);
        }
    }

    private static Driving.CarController? PlayerCar()
    {
        var car = GeneralManager.instance?.MainCarController;
        return Alive(car) ? car : null;
    }

    private static void SetKinematic(bool kinematic)
    {
        if (PlayerCar()?.Body is { } body)
        {
            body.IsKinematic = kinematic;
        }
    }
}
