using System.Numerics;
using Zenvale.Driving;
using Zenvale.Engine;
using Zenvale.Engine.Ui;
using Zenvale.Game.Data;
using Zenvale.Game.Menu;
using Zenvale.Game.Vehicles;
using Zenvale.Game.World;

namespace Zenvale.Game.Core;

/// <summary>The five camera modes: two chase views, hood, cockpit and wheel.</summary>
public sealed partial class GameSettings
{
    private const int CameraModeCount = 5;

    /// <summary>Extra chase distance of the far chase view, in metres.</summary>
    private const float FarChaseDistance = 1.7f;

    private const string FirstPersonAnchorName = "FirstPersonAnchor";

    /// <summary>The cockpit view's eye in the cockpit's eye frame.</summary>
    private static readonly Vector3 CockpitEye = new(-0.2670009f, 0.2f, -0.4219997f);

    /// <summary>The camera mode, 0 to 4; callers set it one below the mode they want before
    /// <see cref="CameraChange"/>.</summary>
    public int ActiveCameraMode;

    /// <summary>Extra distance of the chase camera.</summary>
    public float CameraExtraDistance;

    public Toggle? TPS1Camera_Toggle;
    public Toggle? TPS2Camera_Toggle;
    public Toggle? HoodCamera_Toggle;
    public Toggle? CocpitCamera_Toggle;
    public Toggle? WheelCamera_Toggle;

    public void TPS1Camera() => ChooseCamera(0);

    public void TPS2Camera() => ChooseCamera(1);

    public void HoodCamera() => ChooseCamera(2);

    public void CocpitCamera() => ChooseCamera(3);

    public void WheelCamera() => ChooseCamera(4);

    /// <summary>Steps to the next camera mode, after mode 4 back to 0, and applies it when a player camera is
    /// on; in the garage the mode is only recorded.</summary>
    public void CameraChange()
    {
        ActiveCameraMode++;
        if (Alive(MenuControl.instance) || !DrivingSettings.PlayerCameraActive)
        {
            if (ActiveCameraMode >= CameraModeCount)
            {
                ActiveCameraMode = 0;
            }

            return;
        }

        if (ActiveCameraMode is < 0 or >= CameraModeCount)
        {
            ActiveCameraMode = 0;
        }

        SeatWalkingDriver();
        CameraExtraDistance = ActiveCameraMode == 1 ? FarChaseDistance : 0f;
        DrivingSettings.CameraView = ActiveCameraMode switch
        {
            0 or 1 => CameraView.Chase,
            2 or 3 => CameraView.FirstPerson,
            _ => CameraView.Wheel,
        };
        DrivingSettings.FirstPersonCockpit = ActiveCameraMode == 3;
        var cockpit = Alive(CockpitControl.instance) ? CockpitControl.instance : null;
        var body = GeneralManager.instance?.CarInfo_MainCar;
        if (ActiveCameraMode == 2)
        {
            PlaceFirstPersonAnchor(body?.HoodCameraPosition ?? Vector3.Zero, Alive(body) ? body!.Node : null);
        }
        else if (ActiveCameraMode == 3)
        {
            PlaceFirstPersonAnchor(CockpitEye, cockpit?.CameraBase);
            cockpit?.CockpitOn();
            return;
        }

        cockpit?.CockpitOff();
    }

    /// <summary>The first-person view sits on the car's anchor, moved to <paramref name="local"/> in
    /// <paramref name="frame"/> (the car itself when there is none).</summary>
    private static void PlaceFirstPersonAnchor(Vector3 local, Node? frame)
    {
        if (DrivingScene.ActivePlayerCamera is not { } camera || camera.Target is not { IsDestroyed: false } car)
        {
            return;
        }

        var anchor = camera.FirstPersonAnchor;
        if (anchor == null || anchor.IsDestroyed || anchor.Root != car.Root)
        {
            anchor = new Node(FirstPersonAnchorName, car);
            camera.FirstPersonAnchor = anchor;
        }

        anchor.SetActive(false);
        anchor.SetParent(frame is { IsDestroyed: false } ? frame : car, keepWorldPose: false);
        anchor.Transform.LocalPosition = local;
        anchor.Transform.LocalRotation = Quaternion.Identity;
        anchor.SetActive(true);
    }

    /// <summary>In the open world a walking driver gets back into the car before the view changes.</summary>
    private static void SeatWalkingDriver()
    {
        if (!Alive(OpenWorldGameControl.instance) || !Alive(DriverSpawner.instance))
        {
            return;
        }

        var driver = DriverSpawner.instance!.SpawnedDriverControl;
        var body = GeneralManager.instance?.CarInfo_MainCar;
        if (!Alive(driver) || driver!.DriverStatus != DriverControl.DriverAnim.FreeWalk || !Alive(body))
        {
            return;
        }

        DriverSpawner.instance.DriverSpawn(body!.SeatPosition, DriverControl.DriverAnim.Driving,
            body.DriverSpinAngle, DriverList.instance?.Selected_DriverCode ?? 0);
    }

    public void SaveCamera() => Prefs.SetInt(Keys.CameraMode, ActiveCameraMode);

    private void ChooseCamera(int mode)
    {
        ActiveCameraMode = mode - 1;
        CameraChange();
        SaveCamera();
        PlayClick();
    }
}
