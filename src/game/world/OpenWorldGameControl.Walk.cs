using Zenvale.Engine;
using Zenvale.Game.Core;
using Zenvale.Game.Data;
using Zenvale.Game.Vehicles;

namespace Zenvale.Game.World;

/// <summary>Getting out of the car to walk the driver, and back in.</summary>
public sealed partial class OpenWorldGameControl
{
    /// <summary>The camera mode that looks from inside the car.</summary>
    private const int CockpitCameraMode = 3;

    public bool Walking
    {
        get
        {
            var driver = DriverSpawner.instance?.SpawnedDriverControl;
            return Alive(driver) && driver!.DriverStatus == DriverControl.DriverAnim.FreeWalk;
        }
    }

    public void UI_GameCharacterWalkStatus(bool Walking)
    {
        var settings = GameSettings.instance;
        if (Walking && settings != null && settings.ActiveCameraMode == CockpitCameraMode)
        {
            // The walker steps out beside the body, which the cockpit view hides: back to the chase view first.
            settings.ActiveCameraMode = -1;
            settings.CameraChange();
        }

        var body = GeneralManager.instance?.CarInfo_MainCar;
        if (!Alive(DriverSpawner.instance) || !Alive(body))
        {
            return;
        }

        DriverSpawner.instance!.DriverSpawn(body!.SeatPosition,
            Walking ? DriverControl.DriverAnim.FreeWalk : DriverControl.DriverAnim.Driving, body.DriverSpinAngle,
            DriverList.instance?.Selected_DriverCode ?? 0);
    }
}
