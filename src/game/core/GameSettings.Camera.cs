using Zenvale.Driving;
using Zenvale.Engine.Ui;
using Zenvale.Game.Data;
using Zenvale.Game.Menu;

namespace Zenvale.Game.Core;

/// <summary>The five camera modes: two chase views, hood, cockpit and wheel.</summary>
public sealed partial class GameSettings
{
    private const int CameraModeCount = 5;

    /// <summary>Extra chase distance of the far chase view, in metres.</summary>
    private const float FarChaseDistance = 1.7f;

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

        CameraExtraDistance = ActiveCameraMode == 1 ? FarChaseDistance : 0f;
        DrivingSettings.CameraView = ActiveCameraMode switch
        {
            0 or 1 => CameraView.Chase,
            2 or 3 => CameraView.FirstPerson,
            _ => CameraView.Wheel,
        };
        DrivingSettings.FirstPersonCockpit = ActiveCameraMode == 3;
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
