/*
 * Rewrites the handling numbers from the selected car's upgraded stats on every working physics
 * step, so a changed stat counts from the next one. Opponents take their brake drag and drift
 * limits from that same selected car, while engine and top speed are left alone on them.
 * DrifterMode chooses whether the drifting or the handling stat sets the drift limits.
 */
using Zenvale.Game.Data;

namespace Zenvale.Game.Vehicles;

/// <summary>The garage-selected car's upgraded stats turned into engine, top speed, brake drag and drift limits.</summary>
public sealed partial class CarAssistant
{
    /// <summary>Every stat gains this much in a party race.</summary>
    private const float PartyBoost = 2f;

    public float UpgradesBoost;
    public float BrakeForce = 0.44f;
    public bool DrifterMode;
    public float DriftTrashold;
    public float DriftSpeedTrashold;
    public float HandlingMultiplayer;
    public float OffroadTrashold;

    public void DoUpgrade()
    {
        var car = SelectedVariant();
        if (car == null)
        {
            return;
        }

        var b = UpgradesBoost;
        if (!isAi && ThisCarController is { } controller)
        {
            controller.EngineTorque = 60f * (b + car.Acceleration_AfterUpgrade) + 200f;
            controller.PeakTorqueRpm = 300f * (b + car.Acceleration_AfterUpgrade) + 1000f;
            controller.MaxSpeed = 40f * (b + car.Speed_AfterUpgrade);
        }

        BrakeForce = (b + car.Braking_AfterUpgrade) / 40f + 0.2f;
        if (DrifterMode)
        {
            var d = b + car.Drifting_AfterUpgrade;
            DriftTrashold = 10f - 0.5f * d;
            DriftSpeedTrashold = 200f;
            HandlingMultiplayer = d / 20f - 0.2f;
        }
        else
        {
            var h = b + car.Handling_AfterUpgrade;
            // Better handling makes the drift profile rarer: h = 5 needs an angle above 50 and a
            // speed below 220, h = 6 an angle above 60 and a speed below 194.
            DriftTrashold = 10f * h;
            DriftSpeedTrashold = 350f - 26f * h;
            HandlingMultiplayer = h / 12f - 0.2f;
        }

        if (LevelList.instance?.ActiveLevel?.Game_Mode == LevelList.GameModes.OFFROAD)
        {
            OffroadTrashold = -20f * (b + car.Offroad_AfterUpgrade);
        }
    }

    private static CarList.CarClass.CarModel.CarVariant? SelectedVariant()
    {
        var cars = CarList.instance;
        if (cars == null)
        {
            return null;
        }

        // The search gets local copies of the indices, so whatever it writes into them leaves the
        // selection as it was.
        int k = cars.SelectedCarClass, j = cars.SelectedCarModel, i = cars.SelectedCarVariant;
        return cars.TryNearestCar(ref k, ref j, ref i) ? cars.Car_Class[k].Car_Model[j].Car_Variant[i] : null;
    }
}
