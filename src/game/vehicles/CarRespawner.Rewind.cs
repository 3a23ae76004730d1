using System.Collections;
using System.Numerics;
using Zenvale.Engine;
using Zenvale.Game.Data;
using Zenvale.Game.Race;

namespace Zenvale.Game.Vehicles;

/// <summary>
/// The crash rewind: every car moves back through its newest poses by itself for about 1.2 s, then the player drags
/// the slider further back and resumes with the play button.
/// </summary>
public sealed partial class CarRespawner
{
    /// <summary>Poses the rewind plays by itself before the slider takes over.</summary>
    public const int AutoRewindSamples = 6;

    /// <summary>Every third rewind request in a row becomes a respawn.</summary>
    private const int RequestsPerRespawn = 3;

    private const float PlainSaturation = 1f;

    /// <summary>The player's crash: on drift and stunt tracks a respawn, elsewhere every car of the race
    /// rewinds.</summary>
    public void MainCar_PlayTransform_Start()
    {
        if (GameControl.IsScoreLevel)
        {
            RespawnLastWaypoint();
        }
        else if (GameControl.instance is { } game)
        {
            foreach (var car in game.AllCarsInScene)
            {
                if (car is { IsDestroyed: false } && car.Node.Get<CarRespawner>() is { } respawner)
                {
                    respawner.PlayTransform_Start();
                }
            }
        }

        MarkBigCrash();
    }

    public void PlayTransform_Start()
    {
        TurnBackCount += 1;
        if (TurnBackCount >= RequestsPerRespawn)
        {
            RespawnLastWaypoint();
            TurnBackCount = 0;
            return;
        }

        if (PositionData.Count == 0)
        {
            return;
        }

        StopRoutine(SaveCoroutine);
        SaveCoroutine = null;
        TransformFrameIndex = 0;
        TakeSample(0);
        TurnBackOldTransform = true;
        if (ThisCarController?.Body is { } body)
        {
            body.IsKinematic = true;
        }

        if (ThisCarController != null)
        {
            ThisCarController.CanControl = false;
        }

        if (IsMainCar)
        {
            GameControl.instance?.CancelJump();
        }

        StopRoutine(PlayCoroutine);
        PlayCoroutine = PlayTransform(PlayInterval);
        LastWaypoitChangeTimer = 0f;
    }

    /// <summary>Ends a running crash rewind and hands the car back to its driver.</summary>
    public void PlayTransform_Finish()
    {
        TurnBackOldTransform = false;
        if (ThisCarController != null)
        {
            ThisCarController.CanControl = true;
            if (ThisCarController.Body is { } body)
            {
                body.IsKinematic = false;
                body.Velocity = Transform.Forward;
                body.AngularVelocity = Vector3.Zero;
            }
        }

        StopRoutine(PlayCoroutine);
        PlayCoroutine = null;
        SavingTransform_Start();
        SetSaturation(PlainSaturation);
        var game = GameControl.instance;
        game?.RespawnerSlider?.Node.SetActive(false);
        game?.RespawnerPlayButton?.SetActive(false);
        LastWaypoitChangeTimer = 0f;
    }

    private IEnumerator RewindPlayer(float wait)
    {
        while (true)
        {
            yield return Wait.Seconds(wait);
            if (InMenu)
            {
                yield break;
            }

            if (TransformFrameIndex < PositionData.Count)
            {
                TakeSample(TransformFrameIndex);
            }

            TransformFrameIndex += 1;
            if (TransformFrameIndex >= AutoRewindSamples)
            {
                PlayCoroutine = null;
                OpenSlider();
                yield break;
            }
        }
    }

    private void OpenSlider()
    {
        var game = GameControl.instance;
        if (game == null)
        {
            return;
        }

        if (game.RespawnerSlider is { } slider)
        {
            slider.Node.SetActive(true);
        }

        // The slow-motion sprint start ends when the rewind asks for the player.
        if (Time.Scale < 1f)
        {
            game.RespawnPlay_Buton();
        }

        game.RespawnerPlayButton?.SetActive(true);
        if (game.RespawnerSlider is { } s)
        {
            s.Min = AutoRewindSamples;
            s.Max = Math.Max(AutoRewindSamples, PositionData.Count - 1);
            s.SetWithoutNotify(AutoRewindSamples);
        }
    }

    private void RewindStep(float dt)
    {
        PlaySpeed = AutoPlaySpeed;
        // The slider steers the rewind only while it is on screen: the play button alone (the slow-motion start)
        // leaves the rewind to play by itself.
        if (GameControl.instance?.RespawnerSlider is { Node.ActiveInHierarchy: true } slider)
        {
            // A car whose history is shorter than the slider reaches goes back as far as it can.
            TransformFrameIndex = Math.Clamp((int)slider.Value, 0, Math.Max(0, PositionData.Count - 1));
            if (PositionData.Count > 0)
            {
                TakeSample(TransformFrameIndex);
            }

            PlaySpeed = SliderPlaySpeed;
        }

        var t = Math.Clamp(dt * PlaySpeed, 0f, 1f);
        var position = Transform.Position + (Temp_PositionData - Transform.Position) * t;
        var rotation = Quaternion.Slerp(Transform.Rotation, Temp_RotationData, t);
        Pose(position, rotation);
        if (ThisCarAi != null)
        {
            ThisCarAi.CurrentWaypoint = (int)Temp_WaypointData.X;
            ThisCarAi.Lap = (int)Temp_WaypointData.Y;
            ThisCarAi.WaypointsPassed = (int)Temp_WaypointData.Z;
            LastWaypoint = ThisCarAi.CurrentWaypoint;
        }

        FadeSaturation(dt);
    }

    private void TakeSample(int index)
    {
        Temp_PositionData = PositionData[index];
        Temp_RotationData = RotationData[index];
        Temp_WaypointData = WaypointData[index];
    }

    private void FadeSaturation(float dt)
    {
        if (LevelInfo.instance?.CameraColorGrading is not { } effect)
        {
            return;
        }

        var s = effect.Grading.Saturation;
        SetSaturation(s + (0f - s) * Math.Clamp(dt, 0f, 1f));
    }

    private static void SetSaturation(float value)
    {
        if (LevelInfo.instance?.CameraColorGrading is { } effect)
        {
            effect.Grading = effect.Grading with { Saturation = value };
        }
    }

    private void MarkBigCrash()
    {
        if (IsMainCar && MissionList.instance != null)
        {
            MissionList.instance.BigCrash = true;
        }
    }
}
