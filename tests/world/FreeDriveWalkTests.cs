/*
 * Checks two sides of free drive on a FreeDriveStage: changing between driving and walking, and
 * the marks of the weather and precipitation pickers. The walking test makes one full round, out
 * of the car and back into it, so its later checks build on the state the earlier ones leave. The
 * picker test puts its own nodes into the controller's image arrays before it calls the select
 * methods.
 */
using System.Numerics;
using Zenvale.Engine;
using Zenvale.Game.Core;
using Zenvale.Game.Vehicles;
using Zenvale.Game.World;

namespace Zenvale.Tests.World;

public sealed class FreeDriveWalkTests
{
    [Fact]
    public void GettingOutHandsTheViewToTheWalkerLeavesTheCarStillAndAWalkerBelowTheGroundIsSeatedAgain()
    {
        using var stage = FreeDriveStage.Open();
        var world = stage.World;
        // Starting from a mode other than 0 gives the later check for mode 0 something to prove.
        GameSettings.instance!.ActiveCameraMode = 2;
        GameSettings.instance.CameraChange();

        world.UI_GameCharacterWalkStatus(true);
        stage.Run.Step(2);

        Assert.True(world.Walking);
        Assert.True(world.GameCameraDragging);
        Assert.False(world.SceneMainCamera!.Enabled);
        Assert.False(stage.Car.CanControl);

        // The car left standing holds still: its stopping brake doesn't put it in reverse and back it away.
        var parked = stage.Car.Transform.Position;
        stage.Run.Wait(2);
        Assert.True(Vector3.Distance(parked, stage.Car.Transform.Position) < 0.3f);
        Assert.True(stage.Car.Gear >= 0);

        // Stepping out of the cockpit view goes back to the chase view first.
        Assert.Equal(0, GameSettings.instance.ActiveCameraMode);

        var walker = DriverSpawner.instance!.SpawnedDriverControl!;
        // The stage's ground surface is at height 0, so the walker is now 2 m under it. No UI call
        // follows; the frames alone must seat the driver.
        walker.Transform.Position = new Vector3(0f, -2f, 0f);
        stage.Run.Step(2);

        Assert.False(world.Walking);
        Assert.Equal(DriverControl.DriverAnim.Driving, DriverSpawner.instance.SpawnedDriverControl!.DriverStatus);
        Assert.False(world.GameCameraDragging);
        Assert.True(world.SceneMainCamera.Enabled);
        Assert.True(stage.Car.CanControl);
        Assert.Empty(stage.Run.Problems);
    }

    [Fact]
    public void APickerMarksOnlyThePickedEntryAndSkipsEmptyOnes()
    {
        using var stage = FreeDriveStage.Open();
        var world = stage.World;
        var weathers = Enumerable.Range(0, 8).Select(i => i == 2 ? null : new Node("Weather" + i)).ToArray();
        var falls = Enumerable.Range(0, 4).Select(i => new Node("Fall" + i)).ToArray();
        world.WeatherActiveImages = weathers;
        world.PrecipitationActiveImages = falls;

        world.UI_WeatherSelect(6);
        world.UI_PrecipitationSelect(1);

        // For the empty slot 2 the test reads null == true, which is false, so the result must be
        // exactly the picked index.
        Assert.Equal([6], Enumerable.Range(0, 8).Where(i => weathers[i]?.ActiveSelf == true));
        Assert.Equal([1], Enumerable.Range(0, 4).Where(i => falls[i].ActiveSelf));
    }
}
