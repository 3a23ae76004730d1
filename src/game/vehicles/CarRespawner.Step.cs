using System.Numerics;
using Zenvale.Engine;
using Zenvale.Game.Core;
using Zenvale.Game.Data;
using Zenvale.Game.Race;

namespace Zenvale.Game.Vehicles;

/// <summary>The respawner's watch each physics step: the speed mission, the rewind, stuck, crashed and overturned
/// cars.</summary>
public sealed partial class CarRespawner
{
    public const float RotationFixSeconds = 3f;
    private const float AutoPlaySpeed = 4f;
    private const float SliderPlaySpeed = 14f;

    /// <summary>The speed mission: more than 8 s above 250 km/h.</summary>
    private const float MissionSpeed = 250f;
    private const float MissionSpeedSeconds = 8f;
    private const int SpeedMission = 0;

    /// <summary>Seconds without reaching a new checkpoint, or waypoint, after which a car is put back.</summary>
    private const float StuckCheckpointSeconds = 14f;
    private const float StuckWaypointSeconds = 4f;

    /// <summary>A crash: a sharp loss of speed, the brake released (rewind on) or pressed (always).</summary>
    private const float PedalThreshold = 0.1f;
    private const float ReleasedCrashSpeed = 20f;
    private const float ReleasedCrashShare = 0.2f;
    private const float BrakedCrashSpeed = 60f;
    private const float BrakedCrashShare = 0.32f;

    /// <summary>A local pitch or roll strictly between these, in degrees, is an overturned car.</summary>
    private const float OverturnLow = 70f;
    private const float OverturnHigh = 290f;

    protected override void OnPhysicsStep()
    {
        var game = GameControl.instance;
        if (InMenu || (game is { IsDestroyed: false } && game.Current_RaceStatus != GameControl.RaceStatus.RaceStart))
        {
            return;
        }

        TakeParts();
        var dt = Time.FixedDeltaTime;
        if (LevelList.instance?.RaceMode == LevelList.RaceModes.OPENWORLD)
        {
            OpenWorldStep(dt);
            return;
        }

        SpeedMissionStep(dt);
        if (TurnBackOldTransform)
        {
            RewindStep(dt);
        }
        else
        {
            StuckStep(dt);
        }

        if (Crashed() && !TurnBackOldTransform && PositionData.Count > MinSamplesForCrash)
        {
            CrashResponse();
        }

        if (IsOverturned() && ((!TurnBackOldTransform && PositionData.Count > MinSamplesForCrash)
            || GameControl.IsScoreLevel))
        {
            CrashResponse();
        }
    }

    /// <summary>The overturned test shared by every car: local pitch or roll strictly between 70 and 290.</summary>
    public bool IsOverturned()
    {
        var angles = Transform.LocalEulerAngles;
        return Between(angles.Z) || Between(angles.X);

        static bool Between(float a) => a > OverturnLow && a < OverturnHigh;
    }

    private void OpenWorldStep(float dt)
    {
        if (WheelOnRespawnGround())
        {
            OpenWorldRespawn();
            return;
        }

        if (!IsOverturned())
        {
            RotationFixTimer = RotationFixSeconds;
            return;
        }

        if (!IsMainCar)
        {
            return;
        }

        RotationFixTimer -= dt;
        if (RotationFixTimer >= 0f)
        {
            return;
        }

        RotationFixTimer = RotationFixSeconds;
        PlaceCar(Transform.Position + Vector3.UnitY, Quaternion.Identity, keepMoving: false);
    }

    /// <summary>A car that lands on the sea floor on its wheels touches it as surely as one that lands on its
    /// roof, though only the body's contacts are told.</summary>
    private bool WheelOnRespawnGround()
    {
        foreach (var wheel in ThisCarController?.Wheels ?? [])
        {
            if (wheel.Collider is { } collider && collider.GetGroundHit(out var hit) &&
                hit.Collider.Node.Name is RespawnColliderName or SeaName)
            {
                return true;
            }
        }

        return false;
    }

    private void SpeedMissionStep(float dt)
    {
        var missions = MissionList.instance;
        if (!IsMainCar || missions == null || missions.Misssions.Length <= SpeedMission
            || missions.Misssions[SpeedMission].RewardReady || ThisCarController == null)
        {
            return;
        }

        if (ThisCarController.Speed <= MissionSpeed)
        {
            missions.SpeedTimer = 0f;
            return;
        }

        missions.SpeedTimer += dt;
        if (missions.SpeedTimer > MissionSpeedSeconds)
        {
            missions.MissionSucces(SpeedMission);
            missions.SpeedTimer = 0f;
        }
    }

    private void StuckStep(float dt)
    {
        if (GameControl.IsScoreLevel)
        {
            var point = CheckpointControl.instance?.CurrentPoint ?? 0;
            if (point != LastWaypoint)
            {
                LastWaypoitChangeTimer = 0f;
                LastWaypoint = point;
                WaypointFirstChanged = true;
                return;
            }

            LastWaypoitChangeTimer += dt;
            if (LastWaypoitChangeTimer > StuckCheckpointSeconds)
            {
                RespawnLastWaypoint();
                LastWaypoitChangeTimer = 0f;
                LastWaypoint = point + 1;
                WaypointFirstChanged = true;
            }

            return;
        }

        var current = ThisCarAi?.CurrentWaypoint ?? 0;
        if (current != LastWaypoint)
        {
            LastWaypoitChangeTimer = 0f;
            LastWaypoint = current;
            WaypointFirstChanged = true;
            return;
        }

        LastWaypoitChangeTimer += dt;
        if (LastWaypoitChangeTimer > StuckWaypointSeconds)
        {
            if (WaypointFirstChanged)
            {
                RespawnLastWaypoint();
            }

            LastWaypoitChangeTimer = 0f;
            LastWaypoint = ThisCarAi?.CurrentWaypoint ?? 0;
            WaypointFirstChanged = true;
        }
    }

    private bool Crashed()
    {
        if (ThisCarController == null)
        {
            return false;
        }

        var brake = ThisCarController.Inputs.Brake;
        var speed = ThisCarController.Speed;
        var rewindOn = GameSettings.instance?.CrashRewind ?? true;
        var released = rewindOn && brake < PedalThreshold && LastSpeed > ReleasedCrashSpeed
            && speed < ReleasedCrashShare * LastSpeed;
        var braked = brake > PedalThreshold && LastSpeed > BrakedCrashSpeed && speed < BrakedCrashShare * LastSpeed;
        return released || braked;
    }

    /// <summary>The player's crash rewinds the race; an opponent's puts that opponent back on the road.</summary>
    private void CrashResponse()
    {
        if (IsMainCar)
        {
            MainCar_PlayTransform_Start();
        }
        else
        {
            RespawnLastWaypoint();
        }
    }
}
