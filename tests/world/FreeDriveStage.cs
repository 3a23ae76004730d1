/*
 * Builds the free-drive test world and gives tests short ways to reach it. Open starts a
 * GameDriver, waits for the managers, runs the caller's preparation, then loads the scene made by
 * Build and waits for the first car. The order matters, because Build and the callers'
 * preparations use manager instances. The properties read the live singletons on each access, so a
 * stage holds nothing but its run, which Dispose ends.
 */
using System.Numerics;
using Zenvale.Driving;
using Zenvale.Engine;
using Zenvale.Engine.Graphics;
using Zenvale.Engine.Physics;
using Zenvale.Engine.Ui;
using Zenvale.Game.Core;
using Zenvale.Game.Data;
using Zenvale.Game.Race;
using Zenvale.Game.World;
using Zenvale.Playtest;

namespace Zenvale.Tests.World;

/// <summary>
/// A flat free-drive stage with the real managers: a spawn point, the free-drive controller with a row per class
/// plus the own car, the scene's race controller with its two display texts, and a chase camera.
/// </summary>
public sealed class FreeDriveStage : IDisposable
{
    /// <summary>
    /// Seconds the managers get to start; their instances are used without a null check straight
    /// after this wait.
    /// </summary>
    public const double ManagersUp = 5;

    /// <summary>Where every car of the stage starts.</summary>
    public static readonly Vector3 SpawnAt = new(0f, 0.6f, 0f);

    private FreeDriveStage(GameDriver run) => Run = run;

    public GameDriver Run { get; }

    public OpenWorldGameControl World => OpenWorldGameControl.instance!;

    public GameControl Game => GameControl.instance!;

    public OpenWorldGameControl.RentalCarsList[] Rows => World.RentalCar;

    public bool PanelShown => World.RentalPanelShown;

    /// <summary>
    /// Looked up on each read, so after renting a test gets the controller the manager names at
    /// that moment, not one kept from before.
    /// </summary>
    public CarController Car => GeneralManager.instance!.MainCarController!;

    /// <summary>Brings the managers up, lets <paramref name="before"/> prepare the stored state, then opens the stage
    /// and waits for the first car.</summary>
    public static FreeDriveStage Open(Action<GameDriver>? before = null)
    {
        var run = new GameDriver(new DriverOptions());
        run.Wait(ManagersUp);
        // Stored rows must be written here, between the managers' start and the scene's, because
        // the controller takes its rows from the preferences as the scene comes up.
        before?.Invoke(run);
        run.Engine.Scenes.Register(new SimpleScene("FreeDriveStage", Build));
        // Set before the load, so that the scene's components find free drive chosen when they
        // start.
        LevelList.instance!.RaceMode = LevelList.RaceModes.OPENWORLD;
        run.Engine.Scenes.Load("FreeDriveStage");
        run.Wait(OpenWorldGameControl.FirstSpawnDelay + 0.5);
        return new FreeDriveStage(run);
    }

    /// <summary>Stores a rental row as the game would.</summary>
    public static void StoreRow(GameDriver run, int row, OpenWorldGameControl.RentalCarStatus status, int model,
        int variant, float timer)
    {
        // The list's time stamp isn't written here; a caller that wants the row read as part of a
        // stored list also saves Keys.RentalCarListTimer.
        run.Preferences.SetInt(Keys.RentalCarStatus(row), (int)status);
        run.Preferences.SetInt(Keys.RentalCarModel(row), model);
        run.Preferences.SetInt(Keys.RentalCarVariant(row), variant);
        run.Preferences.SetFloat(Keys.RentalCarTimer(row), timer);
    }

    public void Dispose() => Run.Dispose();

    private static void Build(Scene scene)
    {
        // A box 1 m thick centred at -0.5 puts the surface at height 0, which is 0.6 m below
        // SpawnAt.
        scene.Add("Ground").Add(new BoxCollider { Size = new(600, 1, 600), Center = new(0, -0.5f, 0) });
        var spawn = scene.Add("MapSpawnPoint");
        spawn.Transform.Position = SpawnAt;
        var view = scene.Add("Main Camera");
        view.Add(new Camera());
        var chase = view.Add(new ChaseCamera());
        var count = CarList.instance!.Car_Class.Length + 1;
        var panel = scene.Add("RentalCars_Panel");
        // Closed from the start, so a panel seen open later was opened by the game. Tests check
        // the row images below it by ActiveSelf, each node's own flag.
        panel.SetActive(false);
        scene.Add(nameof(OpenWorldGameControl)).Add(new OpenWorldGameControl
        {
            MainCamera = chase,
            MapSpawnPoint = spawn.Transform,
            RespawnPoints = [spawn.Transform],
            RentalCars_Panel = panel,
            RentalCar = [.. Enumerable.Range(0, count).Select(i => Row(panel, i))],
            RefreshCarListTimer_Text = Text(panel, "Refresh"),
            CarRentButton_TitleText = Text(scene.Add("Button"), "Title"),
            CarRentButton_StatusText = Text(scene.Add("Status"), "Status"),
        });
        scene.Add(nameof(GameControl)).Add(new GameControl
        {
            MainCamera = chase,
            LapText = Text(scene.Add("Lap"), "LapText"),
            TimeText = Text(scene.Add("Time"), "TimeText"),
        });
    }

    /// <summary>
    /// Only the widgets are set; status, car and time are left for the controller to fill.
    /// </summary>
    private static OpenWorldGameControl.RentalCarsList Row(Node panel, int i) => new()
    {
        RentTimer_Text = Text(panel, "Time" + i),
        WatchAd_Image = new Node("Ready" + i, panel),
        Active_Image = new Node("Active" + i, panel),
        Complete_Image = new Node("Complete" + i, panel),
    };

    private static UiText Text(Node parent, string name)
    {
        var node = new Node(name, parent);
        node.Add(new UiRect());
        return node.Add(new UiText());
    }
}
