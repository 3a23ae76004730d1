using System.Numerics;
using Zenvale.Driving;
using Zenvale.Engine;
using Zenvale.Game.Core;
using Zenvale.Game.Data;
using Zenvale.Game.Race;
using Zenvale.Game.Vehicles;
using Zenvale.Playtest;

namespace Zenvale.Tests.Race;

/// <summary>
/// The real game with its managers up, in a small race scene: a race controller (held still, so only what a test
/// calls runs), a straight line of waypoints 20 m apart along z, opponents and the player's car, which is last in
/// the race's list. The cars have no bodies, so a test sets their speed, ground and drift flags itself.
/// </summary>
public sealed class LiveRig : IDisposable
{
    public const float Spacing = 20f;
    private const double ManagersUp = 5;

    public LiveRig(int opponents = 3, int waypoints = 20, LevelList.GameModes mode = LevelList.GameModes.SPRINT)
    {
        Game = new GameDriver(new DriverOptions());
        Game.Wait(ManagersUp);
        Levels.ActiveLevel = new GameLevel { Game_Mode = mode };
        Levels.RaceMode = LevelList.RaceModes.WORLDTOUR;
        var name = "Live-" + Guid.NewGuid().ToString("N");
        Game.Engine.Scenes.Register(new SimpleScene(name, scene => Build(scene, opponents, waypoints)));
        Game.Engine.Scenes.Load(name);
        Game.Step();
        GeneralManager.instance!.MainCarController = Player;
        Control.MainCarAi = PlayerAi;
        Control.Current_RaceStatus = GameControl.RaceStatus.RaceStart;
    }

    public GameDriver Game { get; }

    public GameControl Control { get; private set; } = null!;

    public WaypointContainer Line { get; private set; } = null!;

    public List<AiDriver> Opponents { get; } = [];

    public CarController Player { get; private set; } = null!;

    public AiDriver PlayerAi { get; private set; } = null!;

    public static LevelList Levels => LevelList.instance!;

    public static MissionList Missions => MissionList.instance!;

    public MainCarControl PlayerControl => Player.Node.Get<MainCarControl>()!;

    public CarRespawner Respawner(AiDriver car) => car.Node.Get<CarRespawner>()!;

    public static Vector3 At(float waypoint) => new(0f, 0f, waypoint * Spacing);

    public void Dispose() => Game.Dispose();

    private void Build(Scene scene, int opponents, int waypoints)
    {
        // The controller is present but still, so its own timeline (if any) never runs here.
        Control = scene.Add("GameControl").Add(new GameControl { Enabled = false });
        var line = scene.Add("Waypoints");
        Line = line.Add(new WaypointContainer());
        for (var i = 0; i < waypoints; i++)
        {
            var point = new Node("Waypoint" + i, line);
            point.Transform.Position = At(i);
            point.Add(new Waypoint());
        }

        for (var i = 0; i < opponents; i++)
        {
            Opponents.Add(Car(scene, "Opponent" + i, player: false).Get<AiDriver>()!);
        }

        var player = Car(scene, "PlayerCar", player: true);
        Player = player.Get<CarController>()!;
        PlayerAi = player.Get<AiDriver>()!;
        Control.AllCarsInScene = [.. Opponents, PlayerAi];
    }

    private Node Car(Scene scene, string name, bool player)
    {
        var car = scene.Add(name);
        car.Add(new CarController { IsGrounded = true });
        // The drivers only hold the counts a test gives them.
        car.Add(new AiDriver { WaypointContainer = Line, Enabled = false });
        car.Add(new CarRespawner());
        if (player)
        {
            car.Add(new MainCarControl());
        }

        return car;
    }
}
