using System.Numerics;
using Zenvale.Driving;
using Zenvale.Engine;
using Zenvale.Game.Core;
using Zenvale.Game.Race;

namespace Zenvale.Game.Vehicles;

/// <summary>
/// The chase camera of the player's car, steered with the handling profile: it pulls back with the revs, rises
/// with speed, tilts down to show the landing while the car flies, swings round slowly in a drift and bobs a
/// little with speed and boost.
/// </summary>
/// <remarks>
/// The heights here count from the car's roof line, the point the camera looks at
/// (<see cref="ChaseCamera.LookHeight"/> above the car's origin), so 0.84 puts the camera just over the roof. The
/// rotation damping is a share a step that the camera turns into a swing rate per second.
/// </remarks>
public sealed partial class CarAssistant
{
    private const float DriftBaseHeight = 0.92f;
    private const float RaceBaseHeight = 0.84f;
    private const float FlyingBaseHeight = 1.84f;
    private const float HeightPerKmh = 1f / 800f;
    private const float HeightPerExtraDistance = 0.25f;
    private const float BasePitch = 1.5f;
    private const float FlyingPitch = 20.5f;
    private const float PitchPerExtraDistance = 2f;
    private const float NearestDistance = 6f;
    private const float DistancePerRpm = 1f / 6000f;
    private const float LowestOffset = -0.2f;
    private const float HighestOffset = 1.2f;
    private const float BobMinSpeed = 0.1f;
    private const float DriftingDamping = 0.08f;
    private const float DriftDamping = 0.88f;
    private const float RaceDamping = 0.9f;

    /// <summary>Swing rate per second of the camera for each unit of rotation damping.</summary>
    private const float SwingPerDamping = 5f;

    /// <summary>Random chase-camera offsets; y is the vertical offset the camera bobs toward.</summary>
    public Vector2 CamHeightRandom;

    /// <summary>Seconds since the last offset draw.</summary>
    public float CamHeightTimer;

    /// <summary>clamp(speed / 100 + boost, 0, 1): how often and how quickly the camera bobs.</summary>
    public float CamHeightSpeed;

    /// <summary>Where the chase camera heads this step and how fast: rates per second, heights over the roof
    /// line.</summary>
    public readonly record struct CameraTargets(
        float VerticalOffset,
        float OffsetRate,
        float Distance,
        float DistanceRate,
        float Height,
        float Pitch,
        float RotationDamping,
        float DampingRate)
    {
        public const float HeightRate = 1f;
        public const float PitchRate = 1f;
    }

    /// <summary>
    /// The chase camera's targets for a profile. <paramref name="extraDistance"/> is the far view's extra distance,
    /// <paramref name="speed"/> in km/h, <paramref name="boost"/> 1 while boosting.
    /// </summary>
    public static CameraTargets ChaseCameraTargets(bool drift, bool flying, bool drifting, float extraDistance,
        float rpm, float speed, float boost, float heightSpeed, float randomHeight)
    {
        var e = extraDistance;
        var bob = Math.Clamp(randomHeight, LowestOffset, HighestOffset);
        var revs = rpm * DistancePerRpm;
        var raised = HeightPerExtraDistance * e;
        var pitch = (PitchPerExtraDistance * e) + BasePitch;
        if (drift)
        {
            return new CameraTargets(bob, 1f, Pull((e / 1.3f) + 5f + revs, (0.5f * e) + 6.8f), 2f,
                raised + DriftBaseHeight, pitch, drifting ? DriftingDamping : DriftDamping, drifting ? 4f : 2f);
        }

        var (offset, offsetRate) = heightSpeed > BobMinSpeed ? (bob, heightSpeed + (3f * boost)) : (0f, 1f);
        var climb = speed * HeightPerKmh;
        return flying
            ? new CameraTargets(offset, offsetRate, Pull((e / 1.3f) + 5.6f + revs, (0.5f * e) + 7.8f), 1f,
                raised + FlyingBaseHeight + climb, pitch - BasePitch + FlyingPitch, RaceDamping, 2f)
            : new CameraTargets(offset, offsetRate, Pull((e / 1.3f) + 5f + revs, (0.5f * e) + 6.8f), 2f,
                raised + RaceBaseHeight + climb, pitch, RaceDamping, 2f);
    }

    /// <summary>The distance kept between 6 and <paramref name="farthest"/>, the nearest bound first: below 6 is 6
    /// even when the far bound is nearer.</summary>
    private static float Pull(float distance, float farthest) =>
        distance < NearestDistance ? NearestDistance : Math.Min(distance, farthest);

    /// <summary>Moves the active chase camera toward the profile's targets, then draws the next bob.</summary>
    private void FollowWithCamera(bool drift)
    {
        var car = ThisCarController;
        if (isAi || car == null || DrivingScene.ActivePlayerCamera is not { } camera)
        {
            return;
        }

        var e = GameSettings.instance?.CameraExtraDistance ?? 0f;
        var flying = GameControl.instance is { } race && Alive(race) && race.MainCarFlying;
        var boost = car.Inputs.Boost ? 1f : 0f;
        var goal = ChaseCameraTargets(drift, flying, car.IsDrifting, e, car.EngineRpm, car.Speed, boost,
            CamHeightSpeed, CamHeightRandom.Y);
        var dt = Time.FixedDeltaTime;
        camera.VerticalOffset = Approach(camera.VerticalOffset, goal.VerticalOffset, goal.OffsetRate, dt);
        camera.Distance = Approach(camera.Distance, goal.Distance, goal.DistanceRate, dt);
        var overRoof = Approach(camera.Height - camera.LookHeight, goal.Height, CameraTargets.HeightRate, dt);
        camera.Height = camera.LookHeight + overRoof;
        camera.Pitch = Approach(camera.Pitch, goal.Pitch, CameraTargets.PitchRate, dt);
        var damping = Approach(camera.RotationDamping / SwingPerDamping, goal.RotationDamping, goal.DampingRate, dt);
        camera.RotationDamping = damping * SwingPerDamping;
        Bob(car, boost, dt);
    }

    /// <summary>The faster the car, the more often a new random offset is drawn.</summary>
    private void Bob(CarController car, float boost, float dt)
    {
        CamHeightSpeed = Math.Clamp((car.Speed / 100f) + boost, 0f, 1f);
        if (CamHeightTimer > 1f - CamHeightSpeed)
        {
            CamHeightTimer = 0f;
            CamHeightRandom = new Vector2(Rng.Range(-0.3f, 0.3f), Rng.Range(-0.6f, 0.3f));
        }
        else
        {
            CamHeightTimer += dt;
        }
    }

    private static float Approach(float value, float target, float rate, float dt) =>
        value + ((target - value) * Math.Clamp(rate * dt, 0f, 1f));
}
