using Zenvale.Driving;
using Zenvale.Engine;
using Zenvale.Engine.Graphics;
using Zenvale.Game.Core;
using Zenvale.Game.Data;
using Zenvale.Game.Race;
using Zenvale.Game.Vehicles;

namespace Zenvale.Game.World;

/// <summary>
/// The free-drive world's controller: puts the player's car on the map, keeps the hourly rental list and the
/// driving times, offers the weather pickers and the walk, and drives the scene's display, whose race timeline
/// stays off here.
/// </summary>
public sealed partial class OpenWorldGameControl : Component
{
    /// <summary>The first car comes a moment after the scene, once the managers' scene work has settled.</summary>
    public const float FirstSpawnDelay = 1f;

    public static OpenWorldGameControl? instance;

    /// <summary>Where every car of this scene is put, the own car and each rental alike.</summary>
    public Transform? MapSpawnPoint;

    /// <summary>Where a car that fell off the map or into the sea is put down again: the nearest of these.</summary>
    public Transform[] RespawnPoints = [];

    /// <summary>Set while the player drags the walking camera around.</summary>
    public bool GameCameraDragging;

    /// <summary>The weather picker's button; hidden while the car is in a tunnel.</summary>
    public Node? WeatherChange_Button;

    /// <summary>The chase camera that follows the driven car.</summary>
    public ChaseCamera? MainCamera;

    /// <summary>The chase camera's own camera; off while the driver walks, so only the walk camera draws.</summary>
    public Camera? SceneMainCamera;

    /// <summary>Seconds spent in free drive; not stored.</summary>
    public float GameTimer;

    /// <summary>The player car's tunnel switch, taken when the first car is on the map.</summary>
    public TunnelControl? OpenWorldTunnel;

    protected override void OnCreate()
    {
        Singleton.Register(ref instance, this);
        CarRespawner.OpenWorldRespawnPoints = RespawnPointsWhileUp;
    }

    protected override void OnDestroyed()
    {
        Singleton.Release(ref instance, this);
        if (instance == null)
        {
            CarRespawner.OpenWorldRespawnPoints = null;
        }
    }

    private static IReadOnlyList<Transform>? RespawnPointsWhileUp() =>
        Alive(instance) ? instance!.RespawnPoints : null;

    protected override void OnStart()
    {
        Schedule(FirstSpawn, FirstSpawnDelay);
        DrivingSettings.MobileControls = true;
        if (Prefs.HasKey(Keys.RentalCarListTimer))
        {
            RentalCarList_Load();
        }
        else
        {
            NewRentalCarsCreate();
        }

        if (GameControl.instance is { IsDestroyed: false } game)
        {
            game.Current_RaceStatus = GameControl.RaceStatus.RaceStart;
        }

        if (SoundControl.instance is { } sound)
        {
            sound.SpeakersActive = true;
        }

        var chase = Alive(MainCamera) ? MainCamera : DrivingScene.ActivePlayerCamera;
        SceneMainCamera = chase?.Node.Get<Camera>();
        ApplyGraphics();
    }

    /// <summary>Glow and fog belong to the scene, so they are applied again from the stored choices; the gas
    /// pedal shows as the player chose it.</summary>
    private static void ApplyGraphics()
    {
        if (GameSettings.instance is not { } settings)
        {
            return;
        }

        settings.CustomGraphicLock = true;
        if (Prefs.GetInt(Keys.GlowEffect) == 0)
        {
            settings.GlowOff();
        }
        else
        {
            settings.GlowOn();
        }

        if (Prefs.GetInt(Keys.FogUse) == 0)
        {
            settings.FogOff();
        }
        else
        {
            settings.FogOn();
        }

        settings.CustomGraphicLock = false;
        if (GameControl.instance is { IsDestroyed: false } game)
        {
            game.GasPedal_Button?.SetActive(!settings.GasPedal);
            game.GasPedal_Slider?.SetActive(settings.GasPedal);
        }
    }
}
