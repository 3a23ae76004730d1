using System.Numerics;
using Zenvale.Engine;
using Zenvale.Game.Core;
using Zenvale.Game.Data;

namespace Zenvale.Game.Race;

/// <summary>
/// Drift scoring: a chain earns 88 points a second of drifting, its multiplier climbs with its points, and a chain
/// ends one second after the car stops drifting; the race's score is each chain's points times its multiplier.
/// </summary>
public sealed partial class MainCarControl
{
    public const float PointsPerSecond = 88f;

    /// <summary>The multiplier steps up once a chain's points pass multiplier² × this.</summary>
    public const int MultiplierStep = 166;

    /// <summary>Seconds a chain waits after the last drifting frame before it is banked.</summary>
    public const float GraceSeconds = 1f;

    /// <summary>A chain banked with a multiplier above this counts for the drift mission.</summary>
    private const int MissionMultiplier = 3;

    private const int DriftMission = 6;
    private const int FirstConfettiMultiplier = 2;
    private const float SliderEase = 4f;

    public const string BarrierSensorPath = "ScenePrefab/BarrierDistanceSensor";

    public Node? BarrierDistanceSensor;
    public float DriftScore;
    public float DriftTimer;
    public float DriftTotalScore;
    public int DriftMultiplier;
    public float TempDriftScore = 1f;
    public int LastConfettiDriftMulitplayer;

    public void DriftControl()
    {
        var car = GeneralManager.instance?.MainCarController;
        var game = GameControl.instance;
        if (car == null || car.IsDestroyed || game == null)
        {
            return;
        }

        var dt = Time.DeltaTime;
        var drifting = car.IsDrifting;
        if (drifting)
        {
            Drift(game, dt);
        }
        else if (DriftTimer > 0f)
        {
            DriftTimer -= dt;
            EaseSlider(game, dt);
        }
        else if (TempDriftScore != 0f)
        {
            Bank(game);
        }

        BarrierDistanceSensorControl(drifting);
    }

    private void Drift(GameControl game, float dt)
    {
        DriftScore += PointsPerSecond * dt;
        game.DriftSliderPanel?.SetActive(true);
        if (game.DriftText != null)
        {
            game.DriftText.Text = RaceFormats.Points(DriftScore);
        }

        if (DriftScore > DriftMultiplier * DriftMultiplier * MultiplierStep)
        {
            DriftMultiplier += 1;
            if (game.DriftXText != null)
            {
                game.DriftXText.Text = "X" + RaceFormats.Whole(DriftMultiplier);
            }
        }

        DriftTimer = GraceSeconds;
        EaseSlider(game, dt);
        TempDriftScore = DriftTotalScore + DriftScore * DriftMultiplier;
        game.DriftScore = (int)TempDriftScore;
        if (LevelList.instance?.ActiveLevel?.Game_Mode == LevelList.GameModes.STUNT
            && DriftMultiplier >= FirstConfettiMultiplier && DriftMultiplier != LastConfettiDriftMulitplayer)
        {
            game.ConfettiSpawn();
            LastConfettiDriftMulitplayer = DriftMultiplier;
        }
    }

    private void Bank(GameControl game)
    {
        // The finish replay drifts the car again; only the race itself earns the mission.
        if (DriftMultiplier > MissionMultiplier && RaceRunning)
        {
            MissionList.instance?.MissionSucces(DriftMission);
        }

        TempDriftScore = 0f;
        DriftScore = 0f;
        DriftMultiplier = 0;
        LastConfettiDriftMulitplayer = 0;
        DriftTotalScore = game.DriftScore;
        game.DriftSliderPanel?.SetActive(false);
        game.DriftSlider?.SetWithoutNotify(0f);
        if (game.DriftText != null)
        {
            game.DriftText.Text = "0";
        }
    }

    private void EaseSlider(GameControl game, float dt)
    {
        if (game.DriftSlider is { } slider)
        {
            slider.SetWithoutNotify(slider.Value + (DriftTimer - slider.Value) * Math.Clamp(SliderEase * dt, 0f, 1f));
        }
    }

    /// <summary>Puts the sensor on the car, looking half-way between its heading and its travel, shown while
    /// drifting.</summary>
    public void BarrierDistanceSensorControl(bool Status)
    {
        if (BarrierDistanceSensor == null || BarrierDistanceSensor.IsDestroyed)
        {
            if (Engine.Templates.Exists(BarrierSensorPath))
            {
                BarrierDistanceSensor = Engine.Templates.Instantiate(BarrierSensorPath);
            }

            return;
        }

        var car = GeneralManager.instance?.MainCarController;
        if (car == null || car.IsDestroyed)
        {
            return;
        }

        BarrierDistanceSensor.SetActive(Status);
        var angles = car.Transform.EulerAnglesWorld;
        BarrierDistanceSensor.Transform.Position = car.Transform.Position;
        BarrierDistanceSensor.Transform.Rotation = EulerAngles.ToQuaternion(
            new Vector3(angles.X, angles.Y - 0.5f * car.VelocityAngle, angles.Z));
    }
}
