using Zenvale.Driving;
using Zenvale.Engine;
using Zenvale.Engine.Graphics;
using Zenvale.Engine.Physics;
using Zenvale.Game.Core;
using Zenvale.Game.Data;
using Zenvale.Game.Race;
using Zenvale.Game.Vehicles;
using Zenvale.Game.World;
using Zenvale.Playtest;

namespace Zenvale.Tests.Cockpit;

/// <summary>A started game with the player's car, its seated driver and a chase camera, held still at a
/// speed.</summary>
internal sealed class CockpitStage : IDisposable
{
    private const double ManagersUp = 5;

    /// <summary>The player's car is model <paramref name="model"/> of class <paramref name="carClass"/>; the detail
    /// level is set before the driver is seated, as the settings are before a race.</summary>
    public CockpitStage(weatherManager.Precipitations? weather = null, GameSettings.LodQuality? lod = null,
        int carClass = 0, int model = 0)
    {
        Game = new GameDriver(new DriverOptions());
        Game.Wait(ManagersUp);
        if (lod is { } level)
        {
            GameSettings.instance!.LodQualityStatus = level;
        }

        Game.Engine.AddSystem(new PhysicsSystem());
        Game.Engine.Scenes.Register(new SimpleScene("CockpitStage", scene =>
        {
            scene.Add("GameControl").Add(new GameControl());
            scene.Add("Ground").Add(new BoxCollider { Size = new(200, 1, 200), Center = new(0, -0.5f, 0) });
            if (weather is { } fall)
            {
                var rain = scene.Add("Rain");
                scene.Add("Weather").Add(new weatherManager
                {
                    FinalPrecipitation = fall,
                    RainParticle1 = rain.Add(new ParticleEmitter { Lifetime = 1f }),
                    RainParticle2 = rain.Add(new ParticleEmitter { Lifetime = 2f }),
                });
            }
        }));
        Game.Engine.Scenes.Load("CockpitStage");
        Game.Step(2);
        var manager = GeneralManager.instance!;
        manager.CarSpawn!.NewCarSpawner(false, carClass, model, 0);
        Car = manager.MainCarController!;
        Car.Body!.IsKinematic = true;
        var info = manager.CarInfo_MainCar!;
        DriverSpawner.instance!.DriverSpawn(info.SeatPosition, DriverControl.DriverAnim.Driving,
            info.DriverSpinAngle, DriverList.instance!.Selected_DriverCode);
        var camera = Game.Engine.Scenes.Active.Add("Main Camera");
        camera.Add(new Camera());
        camera.Add(new ChaseCamera { Target = Car.Node });
        Game.Step(2);
    }

    public GameDriver Game { get; }

    public CarController Car { get; }

    public CockpitControl Cockpit => CockpitControl.instance!;

    public DriverControl Driver => DriverSpawner.instance!.SpawnedDriverControl!;

    /// <summary>Runs frames at a held speed; the car is still, so nothing else changes its readings.</summary>
    public void Hold(float speed, double seconds, float rpm = 3000f, bool changingGear = false)
    {
        var frames = Math.Max(1, (int)Math.Round(seconds / GameDriver.FrameSeconds));
        for (var i = 0; i < frames; i++)
        {
            Car.Speed = speed;
            Car.EngineRpm = rpm;
            Car.ChangingGear = changingGear && i == 0;
            Game.Step();
        }
    }

    public void Camera(int mode)
    {
        GameSettings.instance!.ActiveCameraMode = mode - 1;
        GameSettings.instance.CameraChange();
    }

    /// <summary>The view is the driving layer's own setting and outlives the game: the next test starts
    /// behind the car.</summary>
    public void Dispose()
    {
        Game.Dispose();
        Zenvale.Driving.DrivingSettings.CameraView = Zenvale.Driving.CameraView.Chase;
        Zenvale.Driving.DrivingSettings.FirstPersonCockpit = false;
    }
}
