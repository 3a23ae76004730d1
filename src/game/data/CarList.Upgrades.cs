namespace Zenvale.Game.Data;

public sealed partial class CarList
{
    private const float MaxStat = 10f;

    /// <summary>Power points per stat point: six stats at 10 make 900.</summary>
    private const float PowerPerStatPoint = 15f;

    /// <summary>Stat gain per upgrade level: seven levels add 2.0.</summary>
    public float UpgradeMultiplier = 2f / 7f;

    /// <summary>Loads the six upgrade levels of the car at (i, d, r) from the keys of <paramref name="CarID"/> and
    /// computes its upgraded stats and power.</summary>
    public void RefreshUpgradeData(int i, int d, int r, int CarID)
    {
        if (!TryNearestCar(ref i, ref d, ref r))
        {
            return;
        }

        var car = Variant(i, d, r);
        car.UpgradeLevel_Acceleration = Prefs.GetFloat(Keys.Upgrade(CarID, "Acceleration"));
        car.UpgradeLevel_Speed = Prefs.GetFloat(Keys.Upgrade(CarID, "Speed"));
        car.UpgradeLevel_Handling = Prefs.GetFloat(Keys.Upgrade(CarID, "Handling"));
        car.UpgradeLevel_Braking = Prefs.GetFloat(Keys.Upgrade(CarID, "Braking"));
        car.UpgradeLevel_Drifting = Prefs.GetFloat(Keys.Upgrade(CarID, "Drifting"));
        car.UpgradeLevel_Offroad = Prefs.GetFloat(Keys.Upgrade(CarID, "Offroad"));

        car.Acceleration_AfterUpgrade = Upgraded(car.AccelerationValue, car.UpgradeLevel_Acceleration);
        car.Speed_AfterUpgrade = Upgraded(car.SpeedValue, car.UpgradeLevel_Speed);
        car.Handling_AfterUpgrade = Upgraded(car.HandlingValue, car.UpgradeLevel_Handling);
        car.Braking_AfterUpgrade = Upgraded(car.BrakingValue, car.UpgradeLevel_Braking);
        car.Drifting_AfterUpgrade = Upgraded(car.DriftingValue, car.UpgradeLevel_Drifting);
        car.Offroad_AfterUpgrade = Upgraded(car.OffroadValue, car.UpgradeLevel_Offroad);

        // Summed in stat order in single precision, so the halves that decide the rounding come out the same.
        var sum = car.Acceleration_AfterUpgrade;
        sum += car.Speed_AfterUpgrade;
        sum += car.Handling_AfterUpgrade;
        sum += car.Braking_AfterUpgrade;
        sum += car.Drifting_AfterUpgrade;
        sum += car.Offroad_AfterUpgrade;
        car.TotalPower = MathF.Round(sum * PowerPerStatPoint, MidpointRounding.ToEven);
    }

    private float Upgraded(float value, float level) => Math.Clamp(value + level * UpgradeMultiplier, 0f, MaxStat);
}
