namespace Zenvale.Driving;

/// <summary>
/// Turns a car's six stats (0 to 10 each) into its driving values, so every car built from the catalogue drives by
/// the same rules. Torque, torque peak and top speed follow the game's stat formulas; the rest are this layer's.
/// </summary>
public sealed record CarTuning(
    float EngineTorque,
    float PeakTorqueRpm,
    float MaxSpeed,
    float Grip,
    float BrakeTorque,
    float DriftHelper,
    float Offroad,
    float SteeringHelper,
    float AngularSteeringHelper,
    float EspStrength,
    float DownForce)
{
    private const float RaceEsp = 0.2f;
    private const float RaceDownForce = 25f;
    private const float DriftEsp = 0.05f;
    private const float DriftAssist = 0.12f;
    private const float DriftDownForce = 18f;

    /// <summary>The values of a car with these stats; <paramref name="drift"/> picks the drift-level assists.</summary>
    public static CarTuning FromStats(
        float acceleration, float speed, float handling, float braking, float drifting, float offroad, bool drift)
    {
        var assist = drift ? DriftAssist : handling / 12f - 0.2f;
        return new CarTuning(
            EngineTorque: 60f * acceleration + 200f,
            PeakTorqueRpm: 300f * acceleration + 1000f,
            MaxSpeed: 40f * speed,
            Grip: 0.95f + 0.025f * handling,
            BrakeTorque: 1800f + 180f * braking,
            DriftHelper: Math.Clamp(0.5f + drifting / 20f, 0f, 1f),
            Offroad: Math.Clamp(offroad / 10f, 0f, 1f),
            SteeringHelper: assist,
            AngularSteeringHelper: assist,
            EspStrength: drift ? DriftEsp : RaceEsp,
            DownForce: drift ? DriftDownForce : RaceDownForce);
    }

    public void ApplyTo(CarController car)
    {
        car.EngineTorque = EngineTorque;
        car.PeakTorqueRpm = PeakTorqueRpm;
        car.MaxSpeed = MaxSpeed;
        car.Grip = Grip;
        car.BrakeTorque = BrakeTorque;
        car.DriftHelper = DriftHelper;
        car.Offroad = Offroad;
        car.SteeringHelper = SteeringHelper;
        car.AngularSteeringHelper = AngularSteeringHelper;
        car.EspStrength = EspStrength;
        car.DownForce = DownForce;
    }
}
