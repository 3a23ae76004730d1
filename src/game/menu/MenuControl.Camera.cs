using System.Numerics;
using Zenvale.Driving;
using Zenvale.Engine;
using Zenvale.Engine.Animation;
using Zenvale.Engine.Graphics;
using Zenvale.Game.Core;
using Zenvale.Game.Data;
using Zenvale.Game.Vehicles;

namespace Zenvale.Game.Menu;

/// <summary>
/// The menu camera: animated between the pages' poses, or orbiting the car while the player drags, and back to
/// the animated view a second after the drag.
/// </summary>
public sealed partial class MenuControl
{
    public const string ShowroomTrigger = "CameraAnim_Showroom";
    public const string CarStoreTrigger = "CameraAnim_CarStore";
    public const string GarageTrigger = "Camera_Garage_Static";

    /// <summary>Seconds after a drag before the animated view returns.</summary>
    public const float OrbitReturnDelay = 1f;

    /// <summary>The orbit's field of view: the base, and up to the widening as the camera nears the car.</summary>
    private const float OrbitBaseFieldOfView = 36f;
    private const float OrbitWidening = 10f;
    private const float OrbitWideningPerUnit = 4f;
    private const float OrbitNearDistance = 6f;

    private static readonly string[] CameraTriggers = [ShowroomTrigger, CarStoreTrigger, GarageTrigger];

    public Animator? MenuCamera;
    public OrbitCamera? OrbitCamera;

    /// <summary>Set while the player drags the garage camera, and for the whole of a walk.</summary>
    public bool MenuCameraDragging;

    public Node? MenuDragPanel;
    public Node? GaragePanel;
    public Node? CarLookPanel;
    public CarButton? TempLastSelectedCarButton;

    public void ResetAllCameraTriggers()
    {
        foreach (var trigger in CameraTriggers)
        {
            MenuCamera?.ResetTrigger(trigger);
        }
    }

    /// <summary>Leaves orbit mode for the animated pose of the open page.</summary>
    public void AnimationCameraOn()
    {
        CancelScheduled(AnimationCameraOn);
        MenuCameraDragging = false;
        if (MenuCamera != null)
        {
            if (MenuCamera.Node.Get<Camera>() is { } camera)
            {
                camera.Enabled = true;
            }

            MenuCamera.Node.SetParent(null, keepWorldPose: true);
        }

        if (OrbitCamera?.Node.Get<Camera>() is { } orbitView)
        {
            orbitView.Enabled = false;
        }

        ResetAllCameraTriggers();
        var trigger = GaragePanel is { ActiveSelf: true } ? ShowroomTrigger
            : CarStorePanel is { ActiveSelf: true } ? CarStoreTrigger
            : GarageTrigger;
        MenuCamera?.SetTrigger(trigger);
    }

    /// <summary>Drag start: the orbit camera takes over around the player's car.</summary>
    public void MenuCameraDrag()
    {
        MenuCameraDragging = true;
        var car = GeneralManager.instance?.MainCarController;
        if (MenuCamera != null && OrbitCamera != null)
        {
            if (MenuCamera.Node.Get<Camera>() is { } camera)
            {
                camera.Enabled = false;
            }

            MenuCamera.Node.SetParent(OrbitCamera.Node, keepWorldPose: false);
            MenuCamera.Transform.LocalPosition = Vector3.Zero;
            MenuCamera.Transform.LocalRotation = Quaternion.Identity;
        }

        if (OrbitCamera != null)
        {
            OrbitCamera.Target = car is { IsDestroyed: false } ? car.Node : null;
            if (OrbitCamera.Node.Get<Camera>() is { } orbitView)
            {
                orbitView.Enabled = true;
            }
        }

        CancelScheduled(AnimationCameraOn);
        if (OrbitCamera != null && car is { IsDestroyed: false } && MenuCamera != null)
        {
            var distance = Vector3.Distance(MenuCamera.Transform.Position, car.Transform.Position);
            OrbitCamera.MinFieldOfView = OrbitFieldOfView(distance);
        }
    }

    public void MenuCameraDragEnd()
    {
        if (CarLookPanel is not { ActiveSelf: true })
        {
            Schedule(AnimationCameraOn, OrbitReturnDelay);
        }
    }

    /// <summary>The orbit's narrowest view for a camera <paramref name="distance"/> units from the car.</summary>
    public static float OrbitFieldOfView(float distance) =>
        OrbitBaseFieldOfView + MathF.Min(MathF.Max((OrbitNearDistance - distance) * OrbitWideningPerUnit, 0f),
            OrbitWidening);

    /// <summary>The store card's close-up: its car on the stand, under the orbit camera.</summary>
    public void UI_SelectedCarZoom()
    {
        if (!PassGuard() || TempLastSelectedCarButton is not { } card)
        {
            return;
        }

        GeneralManager.instance?.CarSpawn?.NewCarSpawner(false, card.ClassIndex, card.ModelIndex, card.VariantIndex);
        StandCloseUp();
        CarStorePanel?.SetActive(false);
        CarLookPanel?.SetActive(true);
        ShowCar(true);
        PlaySound(s => s.SpecialSelect);
        MenuCameraDrag();
    }

    public void UI_SelectedCarZoom_Back()
    {
        if (!PassGuard())
        {
            return;
        }

        if (CarList.instance is { } cars)
        {
            GeneralManager.instance?.CarSpawn?.NewCarSpawner(false, cars.SelectedCarClass, cars.SelectedCarModel,
                cars.SelectedCarVariant);
        }

        StandCloseUp();
        CarStorePanel?.SetActive(true);
        CarLookPanel?.SetActive(false);
        ShowCar(false);
        PlaySound(s => s.Button_2);
        AnimationCameraOn();
        MenuCamera?.ResetTrigger(CarStoreTrigger);
    }

    private void StandCloseUp()
    {
        if (DriverSpawner.instance != null)
        {
            SeatDriver(DriverControl.DriverAnim.GarageIdle);
        }
    }

    /// <summary>Keeps the menu camera glued to the orbit camera after everything else has moved it.</summary>
    private void HoldCamera()
    {
        if (!MenuCameraDragging || MenuCamera == null || MenuCamera.Node.Parent != OrbitCamera?.Node)
        {
            return;
        }

        MenuCamera.Transform.LocalPosition = Vector3.Zero;
        MenuCamera.Transform.LocalRotation = Quaternion.Identity;
    }
}
