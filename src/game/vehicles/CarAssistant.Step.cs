/*
 * Holds or brakes the car by overwriting its inputs in the late frame, and applies the driving
 * assists in the physics step. The late frame also sets AssistantUsable, which stops the physics
 * work in the menu, and DrifterMode, which decides how the upgrade stats are read. In the physics
 * step the upgrades run first, because the drag and the profile choice use their results. The
 * SteerForce a profile sets reaches the push one step later.
 */
using System.Numerics;
using Zenvale.Driving;
using Zenvale.Engine;
using Zenvale.Engine.Physics;
using Zenvale.Game.Core;
using Zenvale.Game.Data;
using Zenvale.Game.Race;

namespace Zenvale.Game.Vehicles;

/// <summary>The per-frame holds and the per-step assists: steering push, braking drag, profile and opponent pace.</summary>
public sealed partial class CarAssistant
{
    /// <summary>Seconds of uninterrupted steering after which the push starts over.</summary>
    private const float SteerPushSpan = 2f;

    private const float SteerPushRate = 2f;
    private const float SteerPushRest = 1000f;
    private const float RollingDrag = 0.04f;
    private const float AutoBrakeMargin = 1.5f;
    private const float PaceDrawSeconds = 10f;
    private const float LeaderPace = 1000f;
    private const float ChasingPace = 400f;
    private const float LeastPace = 90f;
    private const float LeaderProgress = 70f;

    /// <summary>
    /// A car that is not the player's loses the push while it touches another car; the contact
    /// handlers write this.
    /// </summary>
    public bool SteerSupport = true;
    public float SteerForce = 380f;
    /// <summary>
    /// The push is divided by this; it eases from 1000 toward SteerForce, so the push grows as the
    /// steering lasts.
    /// </summary>
    public float SteerForceCurrentValue = SteerPushRest;
    public float SteerSupportTimer;
    public bool BrakeSupport = true;
    public bool AutoDriveMode = true;
    public float AiExtraSpeed;
    /// <summary>
    /// Starts full, so an opponent draws its first margin at once.
    /// </summary>
    public float AiExtraSpeedTimer = PaceDrawSeconds;
    public BrakeZone? ActiveBrakeZone;

    protected override void OnLateFrame()
    {
        var car = ThisCarController;
        var manager = GeneralManager.instance;
        var level = LevelList.instance?.ActiveLevel;
        if (car != null && manager is { isMenu: true })
        {
            Hold(car, 0.6f);
        }
        else if (car != null && GameControl.instance is { Current_RaceStatus: GameControl.RaceStatus.RacePrepare } &&
            level != null && level.Game_Mode != LevelList.GameModes.SPRINT)
        {
            Hold(car, 0f);
        }

        if (level?.Game_Mode is LevelList.GameModes.DRIFT or LevelList.GameModes.STUNT)
        {
            DrifterMode = true;
        }

        AssistantUsable = manager?.isMenu ?? false;
        DrivingSettings.GroundForwardStiffness = DrifterMode ? 1.2f : 1.0f;
        DrivingSettings.GroundSidewaysStiffness = DrifterMode ? 1.3f : 1.2f;
        AutoBrake(car, level);
    }

    protected override void OnPhysicsStep()
    {
        var car = ThisCarController;
        if (AssistantUsable || !DrivingSettings.PlayerCameraActive || car == null || !car.CanControl)
        {
            return;
        }

        DoUpgrade();
        SteeringPush(car);
        if (BrakeSupport && car.Body != null)
        {
            car.Body.Drag = car.Inputs.Handbrake > 0 || car.Inputs.Brake > 0 ? BrakeForce : RollingDrag;
        }

        if (AutoDriveMode)
        {
            // The angle counts to either side. Outside DrifterMode, a handling stat of 5 without
            // boost gives limits of 50 for the angle and 220 for the speed: a car at angle 60 gets
            // the drift profile at 180 and the race profile at 240.
            var drifting = car.IsDrifting || car.VelocityAngle > DriftTrashold || car.VelocityAngle < -DriftTrashold;
            if (car.Speed < DriftSpeedTrashold && drifting)
            {
                DriveMode_Drift();
            }
            else
            {
                DriveMode_Race();
            }
        }

        OpponentPace(car);
    }

    /// <summary>Wheels turned as asked, braked, in forward gear: a car standing on show or on the grid.</summary>
    private static void Hold(CarController car, float steer)
    {
        car.Inputs.Steer = steer;
        car.Direction = 1;
        car.Inputs.Brake = 1f;
    }

    private void AutoBrake(CarController? car, GameLevel? level)
    {
        // With a target speed of 80 the car is braked above 120; at exactly 120 it is left alone.
        if (car == null || isAi || GameSettings.instance is not { AutoBrake: true } || ActiveBrakeZone == null ||
            !(car.Speed > AutoBrakeMargin * ActiveBrakeZone.TargetSpeed))
        {
            return;
        }

        car.Inputs.Throttle = 0f;
        car.Direction = 1;
        if (level?.Game_Mode is LevelList.GameModes.DRIFT or LevelList.GameModes.STUNT)
        {
            // The handbrake also suspends the steering push, which needs it at zero.
            car.Inputs.Handbrake = 1f;
        }
        else
        {
            car.Inputs.Brake = 1f;
        }
    }

    private void SteeringPush(CarController car)
    {
        // Off the ground or on the handbrake, timer and divisor freeze where they are; centred
        // steering or the two-second span resets them.
        if (!SteerSupport || !car.AllWheelsGrounded || car.Inputs.Handbrake != 0f)
        {
            return;
        }

        if (car.Inputs.Steer == 0f)
        {
            ResetPush();
            return;
        }

        SteerSupportTimer += Time.FixedDeltaTime;
        if (SteerSupportTimer >= SteerPushSpan)
        {
            ResetPush();
            return;
        }

        SteerForceCurrentValue += (SteerForce - SteerForceCurrentValue) *
            Math.Clamp(SteerPushRate * Time.FixedDeltaTime, 0f, 1f);
        var right = FrontLeftRight(car);
        // At speed 100 and full steering this adds about 0.1 a step just after a reset, and about
        // 0.26 once the divisor nears 380.
        car.Body?.AddForce(car.Speed * right / SteerForceCurrentValue * car.Inputs.Steer, ForceMode.VelocityChange);
    }

    /// <summary>
    /// The front-left wheel's right, steered, from the body's pose in this step: the drawn wheel is
    /// posed once a frame and would make the push depend on the frame rate.
    /// </summary>
    private static Vector3 FrontLeftRight(CarController car)
    {
        var body = car.Body?.Rotation ?? car.Transform.Rotation;
        if (car.Wheels.Length == 0 || car.Wheels[0].Collider is not { } wheel)
        {
            return Vector3.Transform(Vector3.UnitX, body);
        }

        // The product below applies right to left: steering first, then the wheel's mounting, then
        // the body.
        var steer = Quaternion.CreateFromAxisAngle(Vector3.UnitY, wheel.SteerAngle * MathF.PI / 180f);
        return Vector3.Transform(Vector3.UnitX, body * wheel.Transform.LocalRotation * steer);
    }

    private void ResetPush()
    {
        SteerForceCurrentValue = SteerPushRest;
        SteerSupportTimer = 0f;
    }

    /// <summary>Opponents keep up with the player, with a margin drawn every ten seconds.</summary>
    private void OpponentPace(CarController car)
    {
        var race = GameControl.instance;
        if (!isAi || !Alive(race))
        {
            return;
        }

        if (AiExtraSpeedTimer < PaceDrawSeconds)
        {
            AiExtraSpeedTimer += Time.FixedDeltaTime;
        }
        else
        {
            AiExtraSpeed = 5 * Rng.Range(0, 6);
            AiExtraSpeedTimer = 0f;
        }

        // While the player leads before progress 70, both limits rise to 1000 and the opponent is
        // not paced to the player.
        if (race!.PlayerRacePositionDisplay == 1 && race.GameProgress < LeaderProgress)
        {
            car.MaxSpeed = LeaderPace;
            if (ThisCarAi != null)
            {
                ThisCarAi.MaxSpeed = LeaderPace;
            }

            return;
        }

        car.MaxSpeed = ChasingPace;
        var player = GeneralManager.instance?.MainCarController;
        // Player speed 150, margin 10 and progress 40 give 150 + 10 - 10 = 150. Progress lowers
        // the pace as the race goes on, and the clamp below keeps it between 90 and 400, even
        // without a player's car.
        var pace = (player?.Speed ?? 0f) + AiExtraSpeed - race.GameProgress / 4;
        if (ThisCarAi != null)
        {
            ThisCarAi.MaxSpeed = Math.Clamp(pace, LeastPace, ChasingPace);
        }
    }
}
