namespace Zenvale.Driving;

public sealed partial class CarController
{
    private const float IdleRpm = 900f;
    private const float RedlineAbovePeak = 3500f;
    private const float IdleTorqueShare = 0.55f;
    private const float RedlineTorqueShare = 0.65f;
    private const float RpmRise = 12f;
    private const float RpmFall = 6f;
    private const float LaunchShare = 0.9f;

    /// <summary>Engine speed where the rev limiter cuts the fuel.</summary>
    public float RedlineRpm => PeakTorqueRpm + RedlineAbovePeak;

    /// <summary>The share of <see cref="EngineTorque"/> the engine gives at <paramref name="rpm"/>.</summary>
    public float TorqueShare(float rpm)
    {
        var peak = Math.Max(PeakTorqueRpm, IdleRpm + 1f);
        if (rpm <= peak)
        {
            var x = Math.Clamp((rpm - IdleRpm) / (peak - IdleRpm), 0f, 1f);
            return IdleTorqueShare + (1f - IdleTorqueShare) * x * (2f - x);
        }

        var y = Math.Clamp((rpm - peak) / (RedlineRpm - peak), 0f, 1f);
        return 1f - (1f - RedlineTorqueShare) * y * y;
    }

    /// <summary>Engine torque in newton metres at the current rpm and throttle, zero on the limiter.</summary>
    private float EngineOutput(float throttle)
    {
        if (EngineRpm >= RedlineRpm || ChangingGear)
        {
            return 0f;
        }

        return EngineTorque * TorqueShare(EngineRpm) * throttle;
    }

    private void UpdateEngine(CarInputs inputs, float dt)
    {
        var ratio = MathF.Abs(GearRatio(Gear));
        var target = Math.Max(IdleRpm, DrivenWheelRpm() * ratio);
        var pedal = Gear < 0 ? inputs.Brake : inputs.Throttle;

        // The clutch slips away from rest, so a launch pulls near the torque peak instead of from idle.
        if (Math.Abs(Gear) == 1)
        {
            target = Math.Max(target, IdleRpm + pedal * LaunchShare * (PeakTorqueRpm - IdleRpm));
        }

        target = Math.Min(target, RedlineRpm + 100f);
        var rate = target > EngineRpm ? RpmRise : RpmFall;
        EngineRpm += (target - EngineRpm) * Math.Clamp(rate * dt, 0f, 1f);
        if (!ChangingGear && DrivenWheelRpm() * ratio > EngineRpm)
        {
            EngineRpm = Math.Min(DrivenWheelRpm() * ratio, RedlineRpm + 100f);
        }
    }

    private float DrivenWheelRpm()
    {
        var sum = 0f;
        var count = 0;
        foreach (var wheel in Wheels)
        {
            if (wheel.Powered && wheel.Collider != null)
            {
                sum += MathF.Abs(wheel.Collider.Rpm);
                count++;
            }
        }

        return count == 0 ? 0f : sum / count;
    }
}
