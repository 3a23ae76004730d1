namespace Zenvale.Driving;

public sealed partial class CarController
{
    public const int ForwardGears = 6;

    private const float TopGearMargin = 1.04f;
    private const float GearSpread = 3.2f;
    private const float UpshiftShare = 0.94f;
    private const float DownshiftShare = 0.8f;
    private const float ShiftTime = 0.15f;
    private const float ReverseDelay = 0.3f;
    private const float StandstillSpeed = 2f;
    private const float LowestTopSpeed = 40f;
    private const float HighestTopSpeed = 420f;

    private float shiftTimer;
    private float reverseTimer;

    /// <summary>1 drives forward, -1 reverses; setting it also restarts the brake's wait for reverse.</summary>
    public int Direction
    {
        get => Gear < 0 ? -1 : 1;
        set
        {
            reverseTimer = 0f;
            if (value >= 0 && Gear < 0)
            {
                Gear = 1;
            }
            else if (value < 0 && Gear >= 0)
            {
                Gear = -1;
            }
        }
    }

    /// <summary>Engine turns per wheel turn in a gear, final drive included; reverse uses first gear's.</summary>
    public float GearRatio(int gear)
    {
        var index = Math.Clamp(Math.Abs(gear), 1, ForwardGears);
        var top = TopGearRatio();
        return top * MathF.Pow(GearSpread, (ForwardGears - index) / (float)(ForwardGears - 1));
    }

    /// <summary>Top gear is geared so the limiter sits just above the top speed.</summary>
    private float TopGearRatio()
    {
        var topSpeed = Math.Clamp(MaxSpeed, LowestTopSpeed, HighestTopSpeed) * TopGearMargin / 3.6f;
        var wheelTurns = topSpeed / WheelRadius() * 60f / (2f * MathF.PI);
        return RedlineRpm / wheelTurns;
    }

    private float WheelRadius()
    {
        foreach (var wheel in Wheels)
        {
            if (wheel.Collider != null)
            {
                return wheel.Collider.Radius;
            }
        }

        return 0.34f;
    }

    private void UpdateGearbox(CarInputs inputs, float dt)
    {
        if (shiftTimer > 0)
        {
            shiftTimer -= dt;
            ChangingGear = shiftTimer > 0;
            return;
        }

        var standing = Speed < StandstillSpeed;
        if (Gear >= 0)
        {
            // A car nobody drives only holds its stopping brake: that must not select reverse and back it away.
            reverseTimer = CanControl && standing && inputs.Brake > 0.1f && inputs.Throttle < 0.1f
                ? reverseTimer + dt
                : 0f;
            if (reverseTimer >= ReverseDelay)
            {
                reverseTimer = 0f;
                Gear = -1;
                return;
            }

            if (Gear == 0)
            {
                Gear = 1;
            }

            ShiftForward();
            return;
        }

        if (standing && inputs.Throttle > 0.1f && inputs.Brake < 0.1f)
        {
            Gear = 1;
        }
    }

    private void ShiftForward()
    {
        // Shifts follow the road speed, so a spinning or locked wheel doesn't make the box hunt.
        var wheelRpm = MathF.Abs(forwardSpeed) / WheelRadius() * 60f / (2f * MathF.PI);
        if (Gear < ForwardGears && wheelRpm * GearRatio(Gear) > RedlineRpm * UpshiftShare && IsGrounded)
        {
            StartShift(Gear + 1);
        }
        else if (Gear > 1 && wheelRpm * GearRatio(Gear - 1) < RedlineRpm * UpshiftShare * DownshiftShare)
        {
            StartShift(Gear - 1);
        }
    }

    private void StartShift(int gear)
    {
        Gear = gear;
        shiftTimer = ShiftTime;
        ChangingGear = true;
    }
}
