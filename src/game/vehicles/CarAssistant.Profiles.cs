/*
 * Each physics step one of the two profiles sets the behaviour preset, the car's steering aids and
 * the push divisor, then moves the chase camera; the upgrades must run first, since
 * HandlingMultiplayer and OffroadTrashold feed in here.
 */
using Zenvale.Driving;

namespace Zenvale.Game.Vehicles;

/// <summary>The two handling profiles a car switches between as it drifts or races.</summary>
public sealed partial class CarAssistant
{
    public void DriveMode_Drift()
    {
        Profile(preset: 2, limiter: true, esp: 0.05f, assist: 0.12f, downForce: 18f, aiPush: 100f, playerPush: 480f);
        FollowWithCamera(drift: true);
    }

    public void DriveMode_Race()
    {
        Profile(preset: 1, limiter: false, esp: 0.2f, assist: HandlingMultiplayer, downForce: 25f, aiPush: 140f,
            playerPush: 380f);
        FollowWithCamera(drift: false);
    }

    private void Profile(
        int preset, bool limiter, float esp, float assist, float downForce, float aiPush, float playerPush)
    {
        DrivingSettings.BehaviourPreset = preset;
        if (ThisCarController is { } car)
        {
            car.SteeringLimiter = limiter;
            car.EspStrength = esp;
            car.SteeringHelper = assist;
            car.AngularSteeringHelper = assist;
            car.DownForce = downForce;
        }

        // SteerForce divides the steering push, so a smaller value pushes harder: in the race
        // profile an OffroadTrashold of -100 turns 380 into 280.
        SteerForce = isAi ? aiPush : OffroadTrashold + playerPush;
    }
}
