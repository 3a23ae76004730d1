/*
 * Puts a chosen car into play. FirstSpawn fills row 0 from the catalogue's selection and spawns
 * that car; the rental panel calls CarSpawn_OpenWorld for later ones. That method ends the tunnel
 * effect, spawns the car, moves it to the spawn point, then hands it the driver, the camera and
 * the player's control. The order matters, since everything after the spawn works on the new main
 * car.
 */
using System.Numerics;
using Zenvale.Driving;
using Zenvale.Engine;
using Zenvale.Game.Core;
using Zenvale.Game.Data;
using Zenvale.Game.Race;
using Zenvale.Game.Vehicles;

namespace Zenvale.Game.World;

/// <summary>Putting a car on the map: the own car first, then each car the player chooses, always at the map's
/// spawn point with the driver seated and the player at the wheel.</summary>
public sealed partial class OpenWorldGameControl
{
    /// <summary>The own car's time when the scene begins.</summary>
    public const float FirstOwnCarSeconds = 120f;

    /// <summary>
    /// Row 0 must be Active, because the frame step counts time only for active rows. Without a
    /// catalogue the car falls back to indexes 0, 0, 0.
    /// </summary>
    public void FirstSpawn()
    {
        SelectedRentalCarIndex = 0;
        var cars = CarList.instance;
        if (RentalCar.Length > 0)
        {
            var own = RentalCar[0];
            own.Status = RentalCarStatus.Active;
            own.RentalCarClass = cars?.SelectedCarClass ?? 0;
            own.RentalCarModel = cars?.SelectedCarModel ?? 0;
            own.RentalCarVariant = cars?.SelectedCarVariant ?? 0;
            own.RentTimer = FirstOwnCarSeconds;
        }

        CarSpawn_OpenWorld(cars?.SelectedCarClass ?? 0, cars?.SelectedCarModel ?? 0, cars?.SelectedCarVariant ?? 0);
        if (weatherManager.instance is { IsDestroyed: false })
        {
            UI_WeatherSelect((int)weatherManager.Weathers.PartlyCloudy_1);
            UI_PrecipitationSelect((int)weatherManager.Precipitations.AfterRain);
        }
    }

    public void CarSpawn_OpenWorld(int T_CarClass, int T_CarModel, int T_CarVariant)
    {
        // Looks the tunnel up before the spawn, so an effect still running on the present car can
        // be ended.
        TakeTunnel();
        if (Alive(OpenWorldTunnel) && OpenWorldTunnel!.isEnterTunnel)
        {
            // The tunnel's look is undone before the car leaves it.
            OpenWorldTunnel.TunnelEffectActivation(false);
        }

        GeneralManager.instance?.CarSpawn?.NewCarSpawner(false, T_CarClass, T_CarModel, T_CarVariant);
        var car = PlayerCar();
        // With no live main car there is nothing to place, seat or follow.
        if (car == null)
        {
            return;
        }

        PutAtSpawnPoint(car);
        // If the tunnel control went with the previous car, this finds the one on the new car.
        TakeTunnel();
        var body = GeneralManager.instance?.CarInfo_MainCar;
        if (Alive(DriverSpawner.instance) && Alive(body))
        {
            DriverSpawner.instance!.DriverSpawn(body!.SeatPosition, DriverControl.DriverAnim.Driving,
                body.DriverSpinAngle, DriverList.instance?.Selected_DriverCode ?? 0);
        }

        // Prefers this scene's own camera and falls back to the active player camera.
        var chase = Alive(MainCamera) ? MainCamera : DrivingScene.ActivePlayerCamera;
        if (chase != null)
        {
            // The target is set before Snap, so the camera is snapped with the new car as its
            // target.
            chase.Target = car.Node;
            chase.Snap();
        }

        if (GameControl.instance is { IsDestroyed: false } game)
        {
            game.ReverseViewOn = false;
        }

        if (GameSettings.instance is { } settings)
        {
            // Set one below the stored mode before CameraChange runs: a stored 2 gives 1.
            settings.ActiveCameraMode = Prefs.GetInt(Keys.CameraMode) - 1;
            settings.CameraChange();
        }

        // A car that carries an AI driver has it switched off, leaving the wheel to the player.
        if (car.Node.Get<AiDriver>() is { } ai)
        {
            ai.AiCarCanControl = false;
        }
    }

    /// <summary>Every car of this scene starts at the map's spawn point, at rest, not where the last one stood.
    /// </summary>
    private void PutAtSpawnPoint(CarController car)
    {
        var node = car.Node;
        // The node is inactive while it is moved. Without a spawn point it keeps its place, but
        // scale and speed are still reset.
        node.SetActive(false);
        if (MapSpawnPoint != null)
        {
            node.Transform.Position = MapSpawnPoint.Position;
            node.Transform.Rotation = MapSpawnPoint.Rotation;
        }

        node.Transform.LocalScale = Vector3.One;
        node.SetActive(true);
        // Clears the speeds once the node is active again, so the car starts at rest.
        if (car.Body is { } rigid)
        {
            rigid.Velocity = Vector3.Zero;
            rigid.AngularVelocity = Vector3.Zero;
        }
    }

    /// <summary>
    /// Keeps a tunnel control that is still alive and searches the car's nodes only when there is
    /// none.
    /// </summary>
    private void TakeTunnel()
    {
        if (!Alive(OpenWorldTunnel) && PlayerCar() is { } car)
        {
            OpenWorldTunnel = car.Node.GetInChildren<TunnelControl>();
        }
    }

    /// <summary>
    /// Turns a destroyed car into null, so callers need only a null check.
    /// </summary>
    private static CarController? PlayerCar()
    {
        var car = GeneralManager.instance?.MainCarController;
        return Alive(car) ? car : null;
    }
}
