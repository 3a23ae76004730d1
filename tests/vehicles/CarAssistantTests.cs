/*
 * Checks how a car's upgrade stats turn into driving limits, and how a stabiliser damps spin in
 * the air. Each test starts its own game through GameDriver and waits for the managers. The stat
 * tests then call Spawn, which writes the race mode, level and stats into the shared level and car
 * lists before adding the car, and trigger the conversion with DoUpgrade.
 */
using System.Numerics;
using Zenvale.Driving;
using Zenvale.Engine;
using Zenvale.Engine.Physics;
using Zenvale.Game.Data;
using Zenvale.Game.Vehicles;
using Zenvale.Playtest;

namespace Zenvale.Tests.Vehicles;

public sealed class CarAssistantTests
{
    /// <summary>
    /// Seconds of game time to wait before touching LevelList.instance or CarList.instance, which
    /// Spawn dereferences without a null check.
    /// </summary>
    private const double ManagersUp = 5;

    /// <summary>
    /// After the modes each row gives one stat value and the results expected from it. The peak rpm
    /// is five times the torque in each row, as in 500 and 2500. The first two rows share stat 5,
    /// so their differences come from career against party mode.
    /// </summary>
    [Theory]
    [InlineData(LevelList.RaceModes.CAREER, LevelList.GameModes.SPRINT, 5f, 500f, 2500f, 200f, 0.325f, 50f, 220f)]
    [InlineData(LevelList.RaceModes.PARTY, LevelList.GameModes.SPRINT, 5f, 620f, 3100f, 280f, 0.375f, 70f, 168f)]
    [InlineData(LevelList.RaceModes.CAREER, LevelList.GameModes.DRIFT, 10f, 800f, 4000f, 400f, 0.45f, 5f, 200f)]
    public void StatsBecomeTheCarsEngineTopSpeedBrakesAndDriftLimits(LevelList.RaceModes mode,
        LevelList.GameModes game, float stat, float torque, float peak, float top, float brake, float drift,
        float driftSpeed)
    {
        using var run = new GameDriver(new DriverOptions());
        run.Wait(ManagersUp);
        var (car, assistant) = Spawn(run, mode, game, stat);
        run.Step();

        assistant.DoUpgrade();
        Assert.Equal(torque, car.EngineTorque, 2);
        Assert.Equal(peak, car.PeakTorqueRpm, 2);
        Assert.Equal(top, car.MaxSpeed, 2);
        Assert.Equal(brake, assistant.BrakeForce, 3);
        Assert.Equal(drift, assistant.DriftTrashold, 3);
        Assert.Equal(driftSpeed, assistant.DriftSpeedTrashold, 3);
        Assert.Equal(game == LevelList.GameModes.DRIFT, assistant.DrifterMode);
    }

    [Fact]
    public void OffRoadLevelsSoftenThePlayersSteeringPushAndOpponentsNeverTakeTheStats()
    {
        using var run = new GameDriver(new DriverOptions());
        run.Wait(ManagersUp);
        var (car, assistant) = Spawn(run, LevelList.RaceModes.CAREER, LevelList.GameModes.OFFROAD, 4f);
        run.Step();
        assistant.DoUpgrade();
        // Steering force depends on the drive mode picked after the upgrade: with a stat of 4 on
        // an off-road level, race mode gives 300 and drift mode 400.
        assistant.DriveMode_Race();
        Assert.Equal(300f, assistant.SteerForce, 3);
        assistant.DriveMode_Drift();
        Assert.Equal(400f, assistant.SteerForce, 3);

        assistant.isAi = true;
        // A marker value replaces the torque the player's upgrade has just set, so an opponent's
        // DoUpgrade that still applied the stats would show up as a change.
        car.EngineTorque = 123f;
        assistant.DoUpgrade();
        Assert.Equal(123f, car.EngineTorque);
    }

    [Fact]
    public void TheAirborneStabiliserNeverReversesTheSpin()
    {
        using var run = new GameDriver(new DriverOptions());
        run.Wait(ManagersUp);
        var node = run.Engine.Scenes.Active.Add("Tumbling");
        // High above everything and without gravity, the body touches nothing during the test and
        // counts as airborne throughout.
        node.Transform.Position = new Vector3(0, 500, 0);
        node.Add(new BoxCollider { Size = Vector3.One });
        var body = node.Add(new RigidBody { Mass = 1000f, UseGravity = false });
        node.Add(new AirborneStabilizer());
        run.Step(2);
        // Pitch and roll get opposite signs so that both directions are covered: 3 must shrink
        // towards 0 from above and -2 from below, neither crossing it.
        body.AngularVelocity = new Vector3(3, 1, -2);
        run.Step(3);
        var w = body.AngularVelocity;
        Assert.True(w.X >= 0 && w.X < 3, $"pitch spin {w.X}");
        Assert.True(w.Z <= 0 && w.Z > -2, $"roll spin {w.Z}");
    }

    /// <summary>
    /// Overwrites the currently selected variant, so the assistant finds these numbers whichever
    /// car the game has picked. All six stats get the same value, which lets a test row describe
    /// them with one number.
    /// </summary>
    private static (CarController Car, CarAssistant Assistant) Spawn(GameDriver run, LevelList.RaceModes mode,
        LevelList.GameModes game, float stat)
    {
        var levels = LevelList.instance!;
        levels.RaceMode = mode;
        levels.ActiveLevel = new GameLevel { Game_Mode = game };
        var cars = CarList.instance!;
        var variant = cars.Car_Class[cars.SelectedCarClass].Car_Model[cars.SelectedCarModel]
            .Car_Variant[cars.SelectedCarVariant];
        variant.Acceleration_AfterUpgrade = stat;
        variant.Speed_AfterUpgrade = stat;
        variant.Handling_AfterUpgrade = stat;
        variant.Braking_AfterUpgrade = stat;
        variant.Drifting_AfterUpgrade = stat;
        variant.Offroad_AfterUpgrade = stat;
        var node = run.Engine.Scenes.Active.Add("Car");
        // Disabled so that the controller doesn't run its own updates on the values the tests read
        // back.
        var car = node.Add(new CarController { Enabled = false });
        var assistant = node.Add(new CarAssistant());
        return (car, assistant);
    }
}
