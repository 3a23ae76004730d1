/*
 * Handles four two-way driving choices. The public methods pass a fixed value to a private setter,
 * which saves it through Stored, updates the field and plays the click. Auto-brake and car
 * collisions are also copied to DrivingSettings; crash rewind and the speedometer are held only in
 * their fields.
 */
using Zenvale.Driving;
using Zenvale.Engine.Ui;
using Zenvale.Game.Data;

namespace Zenvale.Game.Core;

/// <summary>Auto-brake, car-to-car collisions, crash rewind and the speedometer's look. Each stores 0 for the
/// choice in force when nothing is stored, so "off" is 1.</summary>
public sealed partial class GameSettings
{
    /// <summary>
    /// These starting values match a stored 0, so changing one means changing what 0 stands for.
    /// </summary>
    public bool AutoBrake = true;
    public bool CarCollision = true;
    public bool CrashRewind = true;
    public bool SpeedometerAnalogActive = true;

    public Toggle? AutoBrakeOn_Toggle;
    public Toggle? AutoBrakeOff_Toggle;
    public Toggle? CarCollisionOn_Toggle;
    public Toggle? CarCollisionOff_Toggle;
    public Toggle? CrashRewindOn_Toggle;
    public Toggle? CrashRewindOff_Toggle;
    public Toggle? SpeedmeterAnalog_Toggle;
    public Toggle? SpeedmeterDigital_Toggle;

    public void AutoBrakeOn() => SetAutoBrake(true);

    public void AutoBrakeOff() => SetAutoBrake(false);

    public void CarCollisionOn() => SetCarCollision(true);

    public void CarCollisionOff() => SetCarCollision(false);

    public void CrashRewindOn() => SetCrashRewind(true);

    public void CrashRewindOff() => SetCrashRewind(false);

    public void SpeedmeterAnalogOn() => SetSpeedometer(true);

    public void SpeedmeterDigitalOn() => SetSpeedometer(false);

    /// <summary>
    /// Inverted on purpose: on or analog saves 0, off or digital saves 1. Code reading these keys
    /// must test for 0 to mean on.
    /// </summary>
    private static int Stored(bool inForceByDefault) => inForceByDefault ? 0 : 1;

    private void SetAutoBrake(bool on)
    {
        Prefs.SetInt(Keys.AutoBrake, Stored(on));
        AutoBrake = on;
        // The field and the driving copy are separate, so a change made to one directly leaves the
        // other behind.
        DrivingSettings.AutoBrake = on;
        PlayClick();
    }

    private void SetCarCollision(bool on)
    {
        Prefs.SetInt(Keys.CarCollision, Stored(on));
        CarCollision = on;
        DrivingSettings.CarsCollide = on;
        PlayClick();
    }

    private void SetCrashRewind(bool on)
    {
        Prefs.SetInt(Keys.CrashRewind, Stored(on));
        CrashRewind = on;
        PlayClick();
    }

    private void SetSpeedometer(bool analog)
    {
        // Analog counts as the default here, so digital is the choice saved as 1.
        Prefs.SetInt(Keys.Speedometer, Stored(analog));
        SpeedometerAnalogActive = analog;
        PlayClick();
    }
}
