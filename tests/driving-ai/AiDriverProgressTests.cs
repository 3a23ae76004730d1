/*
 * Carries a car by hand round a ring of ten waypoints and checks what the driver counts and whose
 * inputs the controller ends up with. Ring loads the scene and must come first; Visit then sets
 * the car beside a waypoint and runs a single step, in which the driver may count it. PlayerInputs
 * serve as a marker: if they are still on the controller after a step, the driver has not written
 * its own.
 */
using System.Numerics;
using Zenvale.Driving;

namespace Zenvale.Tests.DrivingAi;

/// <summary>Waypoint and lap counting, the drive gate and the hand-over between player and computer.</summary>
public sealed class AiDriverProgressTests : IDisposable
{
    private const int Count = 10;
    private const float Radius = 60f;
    private static readonly CarInputs PlayerInputs = new() { Throttle = 0.7f, Steer = 0.2f };
    private readonly AiRig rig = new();
    private AiTestCar car = null!;

    public void Dispose() => rig.Dispose();

    /// <summary>
    /// Forwards, passing waypoint 9 wraps the index to 0 and closes the lap after ten passes.
    /// Backwards, the lap starts at 9 and closes on passing 1, so the index returns to 9 after nine
    /// passes.
    /// </summary>
    [Theory]
    [InlineData(false, 0, new[] { 0, 1, 2, 3, 4, 5, 6, 7, 8, 9 }, 0, 10)]
    [InlineData(true, 9, new[] { 9, 8, 7, 6, 5, 4, 3, 2, 1 }, 9, 9)]
    public void OneLapOfTenWaypointsInEitherDirection(bool back, int first, int[] visits, int endIndex, int passes)
    {
        Ring();
        car.Driver.isBackDirection = back;
        car.Driver.CurrentWaypoint = first;
        foreach (var index in visits)
        {
            // Checked before each visit, so the lap may only be counted on the last one.
            Assert.Equal(0, car.Driver.Lap);
            Visit(index);
        }

        Assert.Equal(endIndex, car.Driver.CurrentWaypoint);
        Assert.Equal(1, car.Driver.Lap);
        Assert.Equal(passes, car.Driver.WaypointsPassed);
    }

    [Fact]
    public void OnlyTheCurrentWaypointCountsAndOnlyOnceAStep()
    {
        Ring();
        // Waypoint 0 is current, so reaching 3 counts for nothing. The second visit to 0 is
        // ignored as well, because the index has moved on to 1.
        Visit(3);
        Assert.Equal(0, car.Driver.WaypointsPassed);
        Visit(0);
        Visit(0);
        Assert.Equal((1, 1), (car.Driver.CurrentWaypoint, car.Driver.WaypointsPassed));
    }

    [Fact]
    public void ThePlayerDrivesWhileTheGateIsShutAndTheComputerTakesOverAtTheNextStep()
    {
        Ring();
        car.Driver.AiCarCanControl = false;
        car.Controller.Inputs = PlayerInputs;
        Visit(0);
        Visit(1);
        Assert.Equal(PlayerInputs, car.Controller.Inputs);
        // Progress is counted even while the player drives; the gate only keeps the driver's hands
        // off the inputs.
        Assert.Equal(2, car.Driver.WaypointsPassed);

        car.Driver.AiCarCanControl = true;
        rig.Step();
        Assert.Equal(car.Driver.Decision, car.Controller.Inputs);
        Assert.NotEqual(PlayerInputs, car.Controller.Inputs);
    }

    [Fact]
    public void NothingRunsOutsideARaceOrWhileTheCarCannotBeControlled()
    {
        Ring();
        car.Controller.Inputs = PlayerInputs;
        // The gate is static and shared by all drivers, so the rig clears it again when disposed.
        AiDriver.RaceGate = () => false;
        Visit(0);
        AiDriver.RaceGate = () => true;
        car.Controller.CanControl = false;
        Visit(0);

        Assert.Equal(0, car.Driver.WaypointsPassed);
        Assert.Equal(PlayerInputs, car.Controller.Inputs);
        car.Controller.CanControl = true;
        Visit(0);
        Assert.Equal(1, car.Driver.WaypointsPassed);
    }

    [Fact]
    public void WithoutWaypointsTheCarHoldsOnTheHandbrakeAndTheEmptyLineIsReportedOnce()
    {
        rig.Load(scene =>
        {
            var empty = scene.Add("Empty line").Add(new WaypointContainer());
            car = AiTestCar.Build(scene, new Vector3(0, 0.7f, 0), Quaternion.Identity, kinematic: true, empty);
        });
        car.Controller.Inputs = PlayerInputs;
        rig.Run(0.5);
        // The rig compares the whole list on disposal, so the half second of frames may log this
        // message exactly once, and the null container below may add nothing.
        rig.ExpectedErrors.Add("Waypoints Container Doesn't Have Any Waypoints!");
        Assert.Equal(new CarInputs { Handbrake = 1f }, car.Controller.Inputs);

        car.Driver.WaypointContainer = null;
        car.Controller.Inputs = PlayerInputs;
        rig.Step();
        Assert.Equal(new CarInputs { Handbrake = 1f }, car.Controller.Inputs);
    }

    [Fact]
    public void ParksAfterTheLapLimitAndCopesWithAnIndexBeyondTheLine()
    {
        Ring();
        // Index 13 on a line of ten is taken as 3: visiting waypoint 3 moves it on to 4.
        car.Driver.CurrentWaypoint = Count + 3;
        Visit(3);
        Assert.Equal(4, car.Driver.CurrentWaypoint);

        car.Driver.StopAfterLap = 2;
        car.Driver.Lap = 2;
        // At the lap limit even the current waypoint no longer counts, and the car is held on the
        // handbrake.
        Visit(4);
        Assert.Equal(4, car.Driver.CurrentWaypoint);
        Assert.Equal(1f, car.Controller.Inputs.Handbrake);
    }

    private static Vector3 Point(int index)
    {
        // Waypoints are 36 degrees apart, from +x towards +z: index 0 is at (60, 0) and index 1 at
        // about (48.5, 35.3) in x and z.
        var angle = index * 2 * MathF.PI / Count;
        return new Vector3(Radius * MathF.Cos(angle), 0.5f, Radius * MathF.Sin(angle));
    }

    private void Ring() => rig.Load(scene =>
    {
        var line = AiTestTrack.Waypoints(scene, Enumerable.Range(0, Count).Select(Point));
        // The car starts in the middle of the ring, 60 m from each waypoint, so loading passes
        // none.
        car = AiTestCar.Build(scene, new Vector3(0, 0.7f, 0), Quaternion.Identity, kinematic: true, line);
    });

    /// <summary>Puts the car just off a waypoint for one step.</summary>
    private void Visit(int index)
    {
        car.Place(Point(index) + new Vector3(0, 0.2f, 1f));
        rig.Step();
    }
}
