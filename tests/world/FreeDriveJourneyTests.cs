using System.Numerics;
using Zenvale.Content.Screens.FreeDrive;
using Zenvale.Engine;
using Zenvale.Engine.Input;
using Zenvale.Game.Core;
using Zenvale.Game.Menu;
using Zenvale.Game.Race;
using Zenvale.Game.World;
using Zenvale.Playtest;
using Zenvale.Tests.Garage;
using static Zenvale.Game.World.OpenWorldGameControl;

namespace Zenvale.Tests.World;

public sealed class FreeDriveJourneyTests
{
    /// <summary>A car put down again jumps at least this far between two frames.</summary>
    private const float RespawnJump = 15f;

    [Fact]
    public void APlayerRentsACarDrivesItOutChangesTheWeatherWalksDrivesIntoTheSeaAndGoesBackToTheGarage()
    {
        using var game = GarageVisit.Open();
        Assert.True(game.Tap(nameof(MenuControl.UI_OpenWorldButton)));
        Assert.True(game.Until(SceneNames.FestivalZone, 60));
        Assert.True(WaitFor(game, () => Alive(GeneralManager.instance!.MainCarController), 10));
        var world = OpenWorldGameControl.instance!;
        var spawn = world.MapSpawnPoint!.Position;
        Assert.True(Near(spawn, 2f));

        // Rent the second class's car: it starts at the map's spawn point, wherever the own car went.
        Hold(game, 2, Key.W);
        Assert.False(Near(spawn, 5f));
        Assert.True(game.Tap(nameof(OpenWorldGameControl.UI_RentalCarsPanelOpen)));
        Assert.True(world.RentalPanelShown);
        Assert.True(game.Tap(nameof(OpenWorldGameControl.UI_SelectRentalCar) + ":2"));
        game.Wait(0.5);
        Assert.Equal((2, RentalCarStatus.Active), (world.SelectedRentalCarIndex, world.RentalCar[2].Status));
        Assert.False(world.RentalPanelShown);
        Assert.True(Near(spawn, 2f));

        // Its five minutes run out while it waits by the road; the panel then opens by itself.
        Assert.True(WaitFor(game, () => world.RentalPanelShown, RentalSeconds + 5));
        Assert.Equal(RentalCarStatus.Complete, world.RentalCar[2].Status);
        Assert.True(game.Tap(nameof(OpenWorldGameControl.UI_SelectRentalCar) + ":0"));
        Assert.Equal(0, world.SelectedRentalCarIndex);
        Assert.False(world.RentalPanelShown);

        Assert.True(game.Tap(nameof(OpenWorldGameControl.WeatherChange_Button)));
        Assert.True(game.Tap(nameof(OpenWorldGameControl.UI_WeatherSelect) + ":6"));
        Assert.True(game.Tap(nameof(OpenWorldGameControl.UI_PrecipitationSelect) + ":2"));
        Assert.Equal((6, weatherManager.Precipitations.Snowy),
            (weatherManager.instance!.WeatherModeIndex, weatherManager.instance.FinalPrecipitation));
        Assert.True(world.WeatherActiveImages[6]!.ActiveSelf);

        // Esc backs out of an open panel, as its close button does, and pauses only with none open.
        Assert.True(game.Key("Escape", 0.1));
        Assert.False(world.WeatherActiveImages[6]!.ActiveInHierarchy);
        Assert.True(game.Tap(nameof(OpenWorldGameControl.UI_RentalCarsPanelOpen)));
        Assert.True(game.Key("Escape", 0.1));
        Assert.False(world.RentalPanelShown);
        Assert.Equal((0, 1f), (world.SelectedRentalCarIndex, Time.Scale));

        Assert.True(game.Tap(WalkSwitch.WalkHandler));
        Assert.True(world.Walking);
        game.Wait(0.2);
        var speedometer = GameControl.instance!.SpeedmeterAnalog!;
        Assert.False(speedometer.ActiveInHierarchy);
        var walker = Zenvale.Game.Vehicles.DriverSpawner.instance!.SpawnedDriverControl!;
        var from = walker.Transform.Position;
        Assert.True(game.Key("W", 2));
        Assert.True(Vector3.Distance(from, walker.Transform.Position) > 2f);
        Assert.True(game.Tap(WalkSwitch.DriveHandler));
        Assert.False(world.Walking);
        game.Wait(0.2);
        Assert.True(speedometer.ActiveInHierarchy || GameControl.instance.SpeedmeterDigital!.ActiveInHierarchy);

        // Off the coast road, over the beach and into the sea: the car comes back at a respawn point.
        Assert.True(DriveUntilPutBack(game, world));
        Assert.Contains(world.RespawnPoints, p => Near(p.Position, 2f));

        Assert.True(game.Tap(nameof(GameControl.UI_PauseButton)));
        Assert.False(world.Node.ActiveSelf);
        Assert.True(game.Tap(nameof(GameControl.UI_MenuButton)));
        Assert.True(game.Until(SceneNames.Garage, 60));
        Assert.True(game.Until(nameof(MenuControl.UI_OpenWorldButton), 30));
        Assert.Empty(game.Problems);
    }

    /// <summary>Backs the car from the spawn point, which faces inland down the festival avenue, up the avenue,
    /// across the coast road where the avenue meets it and over the beach into the sea, until it is put down
    /// somewhere else.</summary>
    private static bool DriveUntilPutBack(GameDriver game, OpenWorldGameControl world)
    {
        var input = game.Engine.Input;
        input.KeyChanged(Key.S, true);
        var last = Car().Transform.Position;
        var putBack = false;
        for (var frame = 0; frame < 60 * 60 && !putBack; frame++)
        {
            game.Step();
            var now = Car().Transform.Position;
            putBack = Vector3.Distance(last, now) > RespawnJump;
            last = now;
        }

        input.KeyChanged(Key.S, false);
        game.Wait(0.5);
        return putBack && world.RespawnPoints.Length > 0;
    }

    private static void Hold(GameDriver game, double seconds, Key key)
    {
        game.Engine.Input.KeyChanged(key, true);
        game.Wait(seconds);
        game.Engine.Input.KeyChanged(key, false);
        game.Step();
    }

    private static bool WaitFor(GameDriver game, Func<bool> done, double seconds)
    {
        for (var t = 0.0; t < seconds; t += GameDriver.FrameSeconds)
        {
            if (done())
            {
                return true;
            }

            game.Step();
        }

        return done();
    }

    private static Zenvale.Driving.CarController Car() => GeneralManager.instance!.MainCarController!;

    private static bool Near(Vector3 at, float metres) => Vector3.Distance(Car().Transform.Position, at) < metres;

    private static bool Alive(Zenvale.Engine.Component? c) => c is { IsDestroyed: false };
}
