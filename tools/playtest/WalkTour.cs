using System.Numerics;
using System.Text.Json.Nodes;
using Zenvale.Content.Catalogue;
using Zenvale.Content.Scenes;
using Zenvale.Content.Screens;
using Zenvale.Content.Screens.Garage;
using Zenvale.Content.Tracks;
using Zenvale.Desktop;
using Zenvale.Driving;
using Zenvale.Engine;
using Zenvale.Engine.Graphics;
using Zenvale.Engine.Input;
using Zenvale.Engine.Physics;
using Zenvale.Game.Core;
using Zenvale.Game.Data;
using Zenvale.Game.Menu;
using Zenvale.Game.Vehicles;

namespace Zenvale.Playtest;

/// <summary>
/// Walks the driver in the garage (out by the main menu's walk button, back to the stand) and on a race track,
/// with the keys, the mouse on the joystick and a camera drag, photographing each moment with the controls
/// shown. Needs a real window with OpenGL.
/// </summary>
public static class WalkTour
{
    private const int Width = 1280;
    private const int Height = 720;
    private const double ManagersUp = 5;
    private const float Along = 140f;
    private const string Track = "DESERT_CIRCUIT";

    /// <summary>Where the thumb lands on the joystick's area, as shares of the window from its bottom-left (window
    /// pixels run up).</summary>
    private static readonly Vector2 ThumbAt = new(0.2f, 0.28f);

    public static (JsonObject Result, IReadOnlyList<string> Problems) Run(Arguments arguments)
    {
        Directory.CreateDirectory(arguments.Out);
        var pictures = new List<string>();
        var problems = new List<string>();
        var notes = new JsonObject();
        using (var display = SdlDisplay.Open("Zenvale walk", Width, Height))
        {
            using var game = Start(display, arguments, garage: true);
            Garage(game, pictures, notes);
            problems.AddRange(game.Problems);
        }

        using (var display = SdlDisplay.Open("Zenvale walk", Width, Height))
        {
            using var game = Start(display, arguments, garage: false);
            OnTrack(game, pictures, notes);
            problems.AddRange(game.Problems);
        }

        var sheet = ContactSheet.Write(pictures, Path.Combine(arguments.Out, "sheet-walk.png"));
        Console.WriteLine(sheet);
        notes["sheet"] = sheet;
        return (notes, problems);
    }

    /// <summary>A fresh game; the garage one skips the first race, so it opens on the main menu.</summary>
    private static GameDriver Start(SdlDisplay display, Arguments arguments, bool garage)
    {
        var game = new GameDriver(new DriverOptions
        {
            Display = display,
            Seed = arguments.Seed,
            Width = Width,
            Height = Height,
            OutputFolder = arguments.Out,
        });
        if (garage)
        {
            game.Preferences.SetInt(Keys.TutorialDone, 1);
        }

        return game;
    }

    private static void Garage(GameDriver game, List<string> pictures, JsonObject notes)
    {
        if (!game.Until(nameof(MenuControl.UI_JoinRaceButton), 30))
        {
            return;
        }

        // The release news shows over the first visit; it takes a tap once its panel has settled.
        game.Wait(2.5);
        game.Tap(nameof(MenuControl.UI_ReleaseNewsOk_Button));
        game.Wait(0.5);
        game.Tap(nameof(MenuControl.UI_ReleaseNewsOk_Button));
        game.Wait(1);
        pictures.Add(game.Shot("walk-garage-menu"));
        game.Tap(WalkButton.WalkHandler);
        game.Wait(1);
        var start = Walker()?.Transform.Position ?? Vector3.Zero;
        pictures.Add(game.Shot("walk-garage-out"));
        Walk(game, "W", 0.8, pictures, "walk-garage-keys");
        Thumb(game, new Vector2(0.6f, 0.2f), 1.0, pictures, "walk-garage-mouse");
        game.Drag(nameof(CameraOrbitDrag), 320f, -60f);
        pictures.Add(game.Shot("walk-garage-orbit"));
        game.Wait(2.6);
        pictures.Add(game.Shot("walk-garage-swing-back"));
        Walk(game, "W", 3.5, pictures, "walk-garage-wall");
        notes["garageWalked"] = Vector3.Distance(start, Walker()?.Transform.Position ?? start);
        notes["garageArm"] = Arm();
        game.Tap(WalkButton.StandHandler);
        game.Wait(1.5);
        pictures.Add(game.Shot("walk-garage-stand"));
    }

    private static void OnTrack(GameDriver game, List<string> pictures, JsonObject notes)
    {
        game.Wait(ManagersUp);
        var engine = game.Engine;
        if (engine.GetSystem<PhysicsSystem>() == null)
        {
            engine.AddSystem(new PhysicsSystem());
        }

        engine.Scenes.Load(Track);
        game.Step(2);
        // The track is loaded straight away, so the start-up screens still stand over it.
        GeneralManager.instance!.GameFirstOpen_Canvas?.SetActive(false);
        GeneralManager.instance.LoadingCanvasClose();
        var scene = engine.Scenes.Active;
        var race = RaceScene.All().First(r => r.Name == Track);
        var place = new TrackPath(race.Description.Points, race.Description.Closed).At(Along);
        var cameraNode = scene.Add("Main Camera");
        cameraNode.Add(new Camera { FieldOfView = ChaseCamera.BaseFieldOfView, Far = 4000f });
        var chase = cameraNode.Add(new ChaseCamera());
        WalkControls.Build(scene.Add("WalkUi"));
        var manager = GeneralManager.instance!;
        manager.CarSpawn!.NewCarSpawner(false, 0, 0, 0);
        var car = manager.MainCarController!;
        car.Body!.IsKinematic = true;
        car.Node.Transform.SetPositionAndRotation(place.Position + (Vector3.UnitY * 0.05f),
            IntroFlight.Looking(place.Forward));
        chase.Target = car.Node;
        chase.Snap();
        var info = manager.CarInfo_MainCar!;
        DriverSpawner.instance!.DriverSpawn(info.SeatPosition, DriverControl.DriverAnim.FreeWalk,
            info.DriverSpinAngle, DriverList.instance!.Selected_DriverCode);
        game.Wait(1);
        var start = Walker()?.Transform.Position ?? Vector3.Zero;
        pictures.Add(game.Shot("walk-track-out"));
        Walk(game, "W", 1.2, pictures, "walk-track-keys");
        Thumb(game, new Vector2(0.1f, 0.38f), 1.0, pictures, "walk-track-mouse");
        game.Drag(nameof(CameraOrbitDrag), -420f, 40f);
        pictures.Add(game.Shot("walk-track-orbit"));
        game.Wait(2.6);
        Walk(game, "D", 1.0, pictures, "walk-track-side");
        notes["trackWalked"] = Vector3.Distance(start, Walker()?.Transform.Position ?? start);
        notes["trackArm"] = Arm();
    }

    /// <summary>Holds a key, photographing halfway and at the end while it is still held.</summary>
    private static void Walk(GameDriver game, string key, double seconds, List<string> pictures, string name)
    {
        var input = game.Engine.Input;
        var k = Enum.Parse<Key>(key, ignoreCase: true);
        input.KeyChanged(k, true);
        game.Wait(seconds / 2);
        pictures.Add(game.Shot(name + "-1"));
        game.Wait(seconds / 2);
        pictures.Add(game.Shot(name + "-2"));
        input.KeyChanged(k, false);
        game.Step();
    }

    /// <summary>Presses the mouse where a thumb would land and pushes the joystick towards
    /// <paramref name="towards"/> (shares of the window), photographing while held.</summary>
    private static void Thumb(GameDriver game, Vector2 towards, double seconds, List<string> pictures, string name)
    {
        var input = game.Engine.Input;
        var size = new Vector2(Width, Height);
        var down = ThumbAt * size;
        var push = Vector2.Lerp(down, towards * size, 0.25f);
        input.PointerMoved(InputState.MouseId, down);
        input.PointerPressed(InputState.MouseId, down);
        game.Step();
        for (var i = 1; i <= 10; i++)
        {
            input.PointerMoved(InputState.MouseId, Vector2.Lerp(down, push, i / 10f));
            game.Step();
        }

        game.Wait(seconds);
        pictures.Add(game.Shot(name));
        input.PointerReleased(InputState.MouseId, push);
        game.Step();
    }

    private static Node? Walker() => DriverSpawner.instance?.SpawnedDriverPrefab;

    /// <summary>How far the walk camera's arm is pulled in, in metres.</summary>
    private static float Arm()
    {
        var camera = DriverSpawner.instance?.SpawnedDriverControl?.CharacterCamera;
        var detector = camera?.GetAllInChildren<FollowCameraColliderDetector>(includeInactive: true).FirstOrDefault();
        return detector?.CameraTargetPosition.Z ?? -1f;
    }
}
