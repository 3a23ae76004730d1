using System.Numerics;
using System.Text.Json.Nodes;
using Zenvale.Content.Scenes;
using Zenvale.Content.Screens.Race;
using Zenvale.Content.Tracks;
using Zenvale.Desktop;
using Zenvale.Driving;
using Zenvale.Engine;
using Zenvale.Engine.Graphics;
using Zenvale.Game.Core;
using Zenvale.Game.Data;
using Zenvale.Game.Race;
using Zenvale.Game.Vehicles;

namespace Zenvale.Playtest;

/// <summary>
/// Photographs the race's heads-up display over real tracks, by day and by night, at both target sizes: a sprint
/// with position, time and progress, the lap count, a jump, the indicator and the name tags, a crash rewind with its
/// slider, and a drift chain with its multiplier, with each speedometer. Needs a real window (run under xvfb-run).
/// </summary>
public static class HudTour
{
    private static readonly (int Width, int Height)[] Sizes = [(1280, 720), (2560, 1440)];
    private static readonly (string Track, bool Night)[] Runs = [("DESERT_SPRINT", false), ("CANYON_SPRINT", true),
        ("DESERT_DRIFT", false), ("LAKE_DRIFT", true)];

    private const double GarageLimit = 30;
    private const double DriveSeconds = 7;
    private const int Opponents = 3;

    public static (JsonObject Result, IReadOnlyList<string> Problems) Run(Arguments arguments)
    {
        var pictures = new List<string>();
        var problems = new List<string>();
        foreach (var (width, height) in Sizes)
        {
            foreach (var (track, night) in Runs)
            {
                using var display = SdlDisplay.Open("Zenvale HUD", width, height);
                using var game = new GameDriver(new DriverOptions
                {
                    Seed = arguments.Seed,
                    Width = width,
                    Height = height,
                    OutputFolder = arguments.Out,
                    Display = display,
                });
                var name = $"hud-{track}{(night ? "-night" : "")}-{width}x{height}";
                Race(game, track, night, pictures, name);
                problems.AddRange(game.Problems);
            }
        }

        pictures.Add(ContactSheet.Write(pictures, Path.Combine(arguments.Out, "sheet-hud.png")));
        var list = new JsonArray();
        foreach (var p in pictures)
        {
            Console.WriteLine(p);
            list.Add(p);
        }

        return (new JsonObject { ["pictures"] = list }, problems);
    }

    private static void Race(GameDriver game, string trackName, bool night, List<string> pictures, string name)
    {
        game.Preferences.SetInt(Keys.TutorialDone, 1);
        var race = RaceScene.All().First(r => r.Description.Name == trackName && r.Night == night);
        var description = race.Description;
        GameControl? control = null;
        ChaseCamera? camera = null;
        var scene = "Hud " + race.Name;
        game.Engine.Scenes.Register(new SimpleScene(scene, s =>
        {
            race.Build(s, null);
            var view = s.Add("Main Camera");
            view.Add(new Camera());
            camera = view.Add(new ChaseCamera());
            var root = s.Add("Race");
            // The race's own timeline stays still; the display is driven here as the race would drive it.
            control = root.Add(new GameControl { Enabled = false });
            RaceHud.Build(root, control);
            root.Add(new HudPhase { Game = control });
        }));
        Open(game, scene, description.Mode, description.Place);
        var info = LevelInfo.instance!;
        var spawner = GeneralManager.instance!.CarSpawn!;
        var slots = info.SpawnPosition;
        for (var i = 0; i < Math.Min(Opponents, slots.Length - 1); i++)
        {
            spawner.Transform.SetPositionAndRotation(slots[i].Position, slots[i].Rotation);
            spawner.NewCarSpawner(true, 1, i + 1, i % 4);
        }

        var player = slots[Math.Min(Opponents, slots.Length - 1)];
        spawner.Transform.SetPositionAndRotation(player.Position, player.Rotation);
        spawner.NewCarSpawner(false, 2, 3, 1);
        var car = GeneralManager.instance.MainCarController!;
        camera!.Target = car.Node;
        var game0 = control!;
        game0.MainCarAi = car.Node.Get<AiDriver>();
        game0.TotalPoint = description.Mode == LevelList.GameModes.SPRINT
            ? info.WaypointsParent!.Waypoints.Count : 0;
        foreach (var ai in game0.AllCarsInScene)
        {
            ai.WaypointContainer = info.WaypointsParent;
            ai.CurrentWaypoint = 0;
            ai.AiCarCanControl = true;
            ai.DriftMode = description.Mode == LevelList.GameModes.DRIFT;
        }

        game0.Current_RaceStatus = GameControl.RaceStatus.RaceStart;
        game.Wait(DriveSeconds);
        var settings = GameSettings.instance!;
        if (description.Mode == LevelList.GameModes.DRIFT)
        {
            settings.SpeedometerAnalogActive = true;
            game.Wait(4);
            pictures.Add(game.Shot(name + "-drift-analog"));
            settings.SpeedometerAnalogActive = false;
            game.Wait(2);
            pictures.Add(game.Shot(name + "-drift-digital"));
            return;
        }

        settings.SpeedometerAnalogActive = true;
        // A sprint counts no laps, so the race hides their display.
        game0.LapImage!.SetActive(false);
        pictures.Add(game.Shot(name + "-sprint-analog"));
        game0.LapImage.SetActive(true);
        LevelList.instance!.ActiveLevel!.Game_Mode = LevelList.GameModes.CIRCUIT;
        game0.LapCount = 3;
        game0.TotalPoint = info.WaypointsParent!.Waypoints.Count * 3f;
        settings.SpeedometerAnalogActive = false;
        game.Wait(1);
        pictures.Add(game.Shot(name + "-circuit-digital"));
        // A long jump's panel, as the stunt ramps give it; the measurement holds still for the picture.
        var phase = game.Engine.Scenes.Active.FindComponent<HudPhase>()!;
        phase.HoldJump = true;
        game0.FlyPanel!.SetActive(true);
        game0.FlyDistanceText!.Text = "31 M";
        pictures.Add(game.Shot(name + "-jump"));
        phase.HoldJump = false;
        game0.FlyPanel.SetActive(false);
        // The player leads the field, so the indicator finds the car behind.
        game0.MainCarAi!.WaypointsPassed += 1;
        foreach (var rival in game0.AllCarsInScene.Where(c => c != game0.MainCarAi))
        {
            rival.Node.Get<CarController>()!.MaxSpeed = 40f;
        }

        game.Wait(2.5);
        pictures.Add(game.Shot(name + "-indicator-tags"));
        settings.SpeedometerAnalogActive = true;
        car.Node.Get<CarRespawner>()!.MainCar_PlayTransform_Start();
        game.Wait(1.6);
        pictures.Add(game.Shot(name + "-rewind"));
    }

    private static void Open(GameDriver game, string scene, LevelList.GameModes mode, LevelList.Place place)
    {
        var manager = LevelDoor.Garage(game, GarageLimit);
        LevelDoor.Open(game, manager, scene, LevelList.RaceModes.WORLDTOUR,
            new GameLevel { Game_Mode = mode, Game_Place = place }, GarageLimit);
    }

    /// <summary>Runs the display's part of the race each frame, as the race controller does while the race
    /// runs.</summary>
    private sealed class HudPhase : Component
    {
        public GameControl? Game;

        /// <summary>Leaves the jump display as it is, for its picture.</summary>
        public bool HoldJump;

        protected override void OnFrame()
        {
            if (Game == null || Game.Current_RaceStatus != GameControl.RaceStatus.RaceStart)
            {
                return;
            }

            Game.RaceTimer += Time.DeltaTime;
            Game.Minutes = MathF.Floor(Game.RaceTimer / 60f);
            Game.Seconds = MathF.Floor(Game.RaceTimer % 60f);
            Game.MilliSeconds = Game.RaceTimer % 1f * 1000f;
            Game.GameUiControl();
            Game.RacePositionChecker();
            Game.HudArrowControl();
            if (!HoldJump)
            {
                Game.FlyControl();
            }
        }
    }
}
