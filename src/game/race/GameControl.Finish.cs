using System.Numerics;
using Zenvale.Driving;
using Zenvale.Engine;
using Zenvale.Engine.Physics;
using Zenvale.Game.Core;
using Zenvale.Game.Vehicles;

namespace Zenvale.Game.Race;

/// <summary>The finish: autopilot, the replay, the finish stage, then the results.</summary>
public sealed partial class GameControl
{
    public const float ReplayDelay = 6.3f;
    public const float StageDelay = 14f;
    public const string StagePath = "ScenePrefab/Stage";
    public const string StageCarSuffix = "CarTransform";
    public const string StageDriverSuffix = "DriverTransform";

    public static readonly Vector3 StagePosition = new(0f, 100f, 100f);

    private const float ConfettiLift = 1.2f;
    private const float ConfettiSeconds = 3f;
    private const float StageCameraDistance = 6f;
    private const float StageCameraHeight = 1f;
    private const float StageCameraPitch = 1.5f;

    /// <summary>Called by the player car's triggers at the finish line after the last lap, or at the last
    /// checkpoint. Acts once a race.</summary>
    public void RaceFinish()
    {
        if (Current_RaceStatus is RaceStatus.RaceFinish or RaceStatus.RaceClose)
        {
            return;
        }

        var player = GeneralManager.instance?.MainCarController;
        if (player?.Node.Get<CarRespawner>() is { } respawner)
        {
            respawner.Enabled = false;
        }

        foreach (var recorder in Recorders())
        {
            recorder.StopRecording();
        }

        Schedule(FinishReplayStart, ReplayDelay);
        Schedule(FinishReplayFinish, StageDelay);
        ChaseView();
        if (SoundControl.instance is { } sound)
        {
            sound.SpeakersActive = false;
        }

        ConfettiSpawn();
        Current_RaceStatus = RaceStatus.RaceFinish;
        MainCameraAnimator?.SetTrigger(nameof(RaceStatus.RaceFinish));
        if (Alive(MainCarAi))
        {
            MainCarAi!.AiCarCanControl = true;
        }

        ReplayPanel?.SetActive(true);
        ControllerButtonsCanvas?.Node.SetActive(false);
        FinishEvaluation();
    }

    /// <summary>One confetti burst above the player's car, riding along with it: the car drives on past the line,
    /// and a burst left in the air behind it would be out of sight at once.</summary>
    public void ConfettiSpawn()
    {
        var car = GeneralManager.instance?.CarInfo_MainCar;
        if (!Alive(car) || !Engine.Templates.Exists(ConfettiPrefab))
        {
            return;
        }

        var at = car!.Transform.Position + Vector3.UnitY * ConfettiLift;
        if (Engine.Templates.Instantiate(ConfettiPrefab, at, car.Transform.Rotation) is { } burst)
        {
            burst.SetParent(car.Node, keepWorldPose: true);
            Schedule(burst.Destroy, ConfettiSeconds);
        }
    }

    /// <summary>The play button: ends the slow-motion sprint start, or every car's crash rewind. Nothing while
    /// paused, which would otherwise unpause the game behind the pause menu.</summary>
    public void RespawnPlay_Buton()
    {
        if (RespawnerPlayButton is not { ActiveSelf: true } || Paused)
        {
            return;
        }

        if (Time.Scale != 1f)
        {
            Time.Scale = 1f;
            RespawnerPlayButton.SetActive(false);
            return;
        }

        foreach (var car in AllCarsInScene.Where(c => Alive(c)))
        {
            car.Node.Get<CarRespawner>()?.PlayTransform_Finish();
        }
    }

    /// <summary>6.3 s after the finish: the cars are let go and the race plays back from its start.</summary>
    public void FinishReplayStart()
    {
        ReleaseCarsForReplay();
        foreach (var recorder in Recorders())
        {
            recorder.Replay();
        }

        SoundControl.instance?.PlaySFX(SoundControl.instance.TransactionSound);
    }

    /// <summary>14 s after the finish, or earlier from the replay screen: the finish stage. Ended early, a replay
    /// that has not begun is cancelled with its clean-up done.</summary>
    public void FinishReplayFinish()
    {
        if (Current_RaceStatus == RaceStatus.RacePrepare || Current_RaceStatus == RaceStatus.RaceStart)
        {
            return;
        }

        if (IsScheduled(FinishReplayStart))
        {
            CancelScheduled(FinishReplayStart);
            ReleaseCarsForReplay();
        }

        foreach (var recorder in Recorders())
        {
            recorder.Stop();
        }

        var player = GeneralManager.instance?.MainCarController;
        foreach (var car in AllCarsInScene.Where(c => Alive(c)))
        {
            if (player == null || car.Node != player.Node)
            {
                car.Node.SetActive(false);
            }
        }

        FinishStageCreate();
        CancelScheduled(FinishReplayFinish);
    }

    /// <summary>The player's car and driver on the finish stage, the finish screen and the payout. Acts once.</summary>
    public void FinishStageCreate()
    {
        if (StageObject != null)
        {
            return;
        }

        var camera = RaceCamera;
        CameraOrbitByDrag = false;
        ChaseView();
        if (camera != null)
        {
            camera.Distance = StageCameraDistance;
            camera.Height = StageCameraHeight;
            camera.Pitch = StageCameraPitch;
        }

        Current_RaceStatus = RaceStatus.RaceClose;
        StageObject = Engine.Templates.Instantiate(StagePath, StagePosition, Quaternion.Identity);
        if (StageObject != null)
        {
            SeatOnStage();
        }

        ReplayPanel?.SetActive(false);
        FinishUiAnimation?.SetActive(true);
        LevelInfo.instance?.Node.SetActive(false);
        FinishMissionsShow();
        SoundControl.instance?.PlaySFX(SoundControl.instance.TransactionSound);
    }

    private void SeatOnStage()
    {
        var scene = StageObject!.Scene;
        var carSpot = StageObject.FindDeep(StageObject.Name + StageCarSuffix) ?? scene?.FindNode(StageObject.Name + StageCarSuffix);
        if (GeneralManager.instance?.MainCarController is { } car && Alive(car) && carSpot != null)
        {
            var body = car.Body;
            if (body != null)
            {
                body.IsKinematic = true;
            }

            car.Node.SetActive(false);
            car.Node.SetParent(carSpot, keepWorldPose: false);
            car.Transform.LocalPosition = Vector3.Zero;
            car.Transform.LocalRotation = Quaternion.Identity;
            car.Node.SetActive(true);
            if (body != null)
            {
                body.IsKinematic = false;

                // The car arrives standing; it kept the speed it had at the end of the replay.
                body.Velocity = Vector3.Zero;
                body.AngularVelocity = Vector3.Zero;
            }
        }

        var spawner = DriverSpawner.instance;
        spawner?.SpawnedDriverControl?.AnimationStatusSet(DriverControl.DriverAnim.RaceFinal);
        var driverSpot = StageObject.FindDeep(StageObject.Name + StageDriverSuffix);
        if (spawner?.SpawnedDriverPrefab is { IsDestroyed: false } driver && driverSpot != null)
        {
            driver.SetParent(driverSpot, keepWorldPose: false);
            driver.Transform.LocalPosition = Vector3.Zero;
            driver.Transform.LocalRotation = Quaternion.Identity;
        }
    }

    private void ReleaseCarsForReplay()
    {
        foreach (var car in AllCarsInScene.Where(c => Alive(c)))
        {
            car.Enabled = false;
            car.Node.Get<CarRespawner>()?.Destroy();
            if (car.Node.Get<CarController>()?.Body is { } body)
            {
                body.IsKinematic = false;
            }
        }

        foreach (var traffic in TrafficCars.Where(t => !t.IsDestroyed))
        {
            traffic.Destroy();
        }

        TrafficCars.Clear();
        LayerMatrix.IgnoreLayerCollision(CarLayer, CarLayer);
    }
}
