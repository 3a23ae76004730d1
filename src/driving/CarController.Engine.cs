using Zenvale.Engine.Physics;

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

    /// <summary>Spare pull at the top speed, so the car gets there in a straight's length rather than never.</summary>
    private const float TopSpeedReserve = 1.15f;

    private const int RevSolveRounds = 4;

    private float revsAbovePeak = RedlineAbovePeak;
    private float cruiseDrag;

    /// <summary>
    /// Engine speed where the rev limiter cuts the fuel: at least the usual span above the torque peak, and higher
    /// where the engine needs the revs for the power that pulls the car to its top speed.
    /// </summary>
    public float RedlineRpm => PeakTorqueRpm + revsAbovePeak;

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
        return ShareAbovePeak(y);
    }

    private static float ShareAbovePeak(float y) => 1f - (1f - RedlineTorqueShare) * y * y;

    /// <summary>
    /// Finds the rev span the top speed needs. At the top speed the pull in top gear is torque × redline over the
    /// wheel's turns there, so the power to beat rolling, down force and the body's own drag comes from the revs.
    /// The body's drag is taken while cruising, as braking raises it for a moment.
    /// </summary>
    private void UpdateRedline(RigidBody body, CarInputs inputs)
    {
        if (inputs.Brake <= 0f && inputs.Handbrake <= 0f)
        {
            cruiseDrag = Math.Max(0f, body.Drag);
        }

        var top = Math.Clamp(MaxSpeed, LowestTopSpeed, HighestTopSpeed) / 3.6f;
        var rolling = RollingShare * (body.Mass * Gravity + Math.Max(0f, DownForce) * DownForceScale * top);
        var need = TopSpeedReserve * (rolling + body.Mass * cruiseDrag * top);
        var wheelTurns = top * TopGearMargin / WheelRadius() * 60f / (2f * MathF.PI);
        var peak = Math.Max(PeakTorqueRpm, IdleRpm + 1f);
        var above = RedlineAbovePeak;
        for (var i = 0; i < RevSolveRounds && EngineTorque > 0f; i++)
        {
            var redline = peak + above;
            var share = ShareAbovePeak(Math.Clamp((redline / TopGearMargin - peak) / above, 0f, 1f));
            var wanted = need * WheelRadius() * wheelTurns / (EngineTorque * share);
            above = Math.Max(RedlineAbovePeak, wanted - peak);
        }

        revsAbovePeak = above;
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

    /// <summary>
    /// The driven wheels' turning speed as the engine feels it. While any driven wheel is down, a lifted one spinning
    /// free counts for nothing: it would hold the engine at its limiter and starve the wheel that grips, so a car
    /// stopped with a wheel over a kerb could not pull away. Rolling backwards in a forward gear each wheel counts by
    /// the load on it, or a spun car would roll on backwards however hard it is driven. Otherwise the wheels that are
    /// down count alike (a drift's spinning tyres keep the revs up), and in the air all of them do.
    /// </summary>
    private float DrivenWheelRpm()
    {
        var sum = 0f;
        var count = 0;
        var downSum = 0f;
        var down = 0;
        var loaded = 0f;
        var load = 0f;
        var backwards = Gear > 0 && forwardSpeed < 0f;
        foreach (var wheel in Wheels)
        {
            if (!wheel.Powered || wheel.Collider == null)
            {
                continue;
            }

            var rpm = MathF.Abs(wheel.Collider.Rpm);
            sum += rpm;
            count++;
            if (wheel.Collider.GetGroundHit(out var hit))
            {
                downSum += rpm;
                down++;
                loaded += rpm * hit.Force;
                load += hit.Force;
            }
        }

        if (backwards && load > 0f)
        {
            return loaded / load;
        }

        if (down > 0)
        {
            return downSum / down;
        }

        return count == 0 ? 0f : sum / count;
    }
}
