/*
 * Checks that the spawner keeps a single player car and changes its body, while opponents get cars
 * of their own. The test loads a small scene with a GameControl and a ground, calls the spawner
 * once for an opponent and twice for the player, then compares the resulting cars. The order of
 * calls matters, because the opponent is later looked up as the first car in the scene's list.
 */
using Zenvale.Driving;
using Zenvale.Engine;
using Zenvale.Engine.Physics;
using Zenvale.Game.Core;
using Zenvale.Game.Race;
using Zenvale.Game.Vehicles;
using Zenvale.Game.World;
using Zenvale.Playtest;

namespace Zenvale.Tests.Vehicles;

public sealed class CarSpawnerTests
{
    private const double ManagersUp = 5;

    [Fact]
    public void ThePlayersCarIsBuiltOnceAndRedressedAndAnOpponentIsLighterAndLeanerWithItsOwnBase()
    {
        using var run = new GameDriver(new DriverOptions());
        run.Wait(ManagersUp);
        run.Engine.Scenes.Register(new SimpleScene("Build", scene =>
        {
            scene.Add("GameControl").Add(new GameControl());
            // Centred half a unit down with a height of 1, the box has its top face at y = 0.
            scene.Add("Ground").Add(new BoxCollider { Size = new(200, 1, 200), Center = new(0, -0.5f, 0) });
        }));
        run.Engine.Scenes.Load("Build");
        run.Step(2);
        var manager = GeneralManager.instance!;
        var spawner = manager.CarSpawn!;

        // True asks for an opponent, false for the player's car; the three numbers choose which
        // car is built.
        spawner.NewCarSpawner(true, 0, 0, 0);
        spawner.NewCarSpawner(false, 2, 8, 1);
        var player = manager.MainCarController!;
        // Kept from before the second player call, so the checks can tell that the old body was
        // destroyed and replaced while the controller stayed the same.
        var firstBody = spawner.SpawnedCarAssistant!.CarBody;
        spawner.NewCarSpawner(false, 0, 1, 2);
        run.Step();

        Assert.Same(player, manager.MainCarController);
        Assert.NotSame(firstBody, spawner.SpawnedCarAssistant!.CarBody);
        Assert.True(firstBody!.IsDestroyed);
        Assert.Same(spawner.MainCarInfo, manager.CarInfo_MainCar);
        // Three spawner calls but two controllers: the second player call reused the existing car.
        Assert.Equal(2, run.Engine.Scenes.Active.FindComponents<CarController>().Count);
        Assert.Equal(2, GameControl.instance!.AllCarsInScene.Count);

        var slots = spawner.SpawnedCarAssistant;
        Assert.All(new[] { slots.FLTireObject, slots.RRTireObject, slots.FLRimObject, slots.RRDiscObject },
            part => Assert.NotNull(part));
        Assert.False(slots.isAi);
        Assert.NotNull(player.Node.GetInChildren<MainCarControl>());

        var opponent = GameControl.instance.AllCarsInScene[0].Node;
        Assert.Equal(900f, opponent.Get<RigidBody>()!.Mass);
        // The player-only controls must be missing here, as the opponent is driven by the
        // computer.
        Assert.Null(opponent.GetInChildren<MainCarControl>());
        Assert.Null(opponent.GetInChildren<TunnelControl>());
        Assert.True(opponent.Get<CarAssistant>()!.isAi);
        Assert.False(opponent.Get<EngineSound>()!.IsPlayer);
        Assert.True(player.Node.Get<EngineSound>()!.IsPlayer);
        Assert.Empty(run.Problems);
    }
}
