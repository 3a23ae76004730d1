/*
 * Puts one car of each body family at a fixed spot on a track and renders it through a camera that
 * the tour adds itself. Run starts the game, loads the track and then, for each family, calls Seat
 * to spawn and place the car, Choose to set the camera mode and Shoot to settle the scene and save
 * a picture. The car stands still throughout; Shoot and a PaceHold component on the car keep
 * writing the speed, revolutions and steering that a moving car would show. The managers are
 * reached through their static instances, so the wait at the start has to come before anything
 * else.
 */
using System.Numerics;
using System.Text.Json.Nodes;
using Zenvale.Content.Catalogue;
using Zenvale.Content.Scenes;
using Zenvale.Content.Tracks;
using Zenvale.Desktop;
using Zenvale.Driving;
using Zenvale.Engine;
using Zenvale.Engine.Graphics;
using Zenvale.Engine.Physics;
using Zenvale.Game.Core;
using Zenvale.Game.Data;
using Zenvale.Game.Vehicles;
using Zenvale.Game.World;

namespace Zenvale.Playtest;

/// <summary>
/// Sits the player's car of every body family on a race track in the real game and photographs the cockpit (dry and
/// in rain, below and above the two-hand speed) or each of the five camera modes. Needs a real window with OpenGL.
/// </summary>
public static class CockpitTour
{
    private const int Width = 960;
    private const int Height = 540;
    private const float Frame = 1f / 60f;
    private const double ManagersUp = 5;
    /// <summary>
    /// At 1/60 s a frame this is 2.5 s of settling for each picture.
    /// </summary>
    private const int SettleFrames = 150;
    private const float Along = 140f;
    private const string Track = "DESERT_CIRCUIT";

    /// <summary>Speed, revolutions and steering of each picture: a slow bend one way, a fast one the other.</summary>
    private static readonly (float Speed, float Rpm, float Steer)[] Paces =
        [(40f, 3200f, 0.12f), (130f, 6200f, -0.08f)];

    public static (JsonObject Result, IReadOnlyList<string> Problems) Run(Arguments arguments, bool cameras)
    {
        Directory.CreateDirectory(arguments.Out);
        using var display = SdlDisplay.Open("Zenvale cockpit", Width, Height);
        using var game = new GameDriver(new DriverOptions
        {
            Display = display,
            Seed = arguments.Seed,
            OutputFolder = arguments.Out,
        });
        // The managers' instances are used below without null checks, so they must exist by the
        // time this wait ends.
        game.Wait(ManagersUp);
        var engine = game.Engine;
        var renderer = engine.GetSystem<Renderer3D>()!;
        // Added only when the engine has none, so that there is never a second one, and before the
        // track is loaded.
        if (engine.GetSystem<PhysicsSystem>() == null)
        {
            engine.AddSystem(new PhysicsSystem());
        }

        engine.Scenes.Load(Track);
        game.Step(2);
        var scene = engine.Scenes.Active;
        var race = RaceScene.All().First(r => r.Name == Track);
        var path = new TrackPath(race.Description.Points, race.Description.Closed);
        // The spot is measured along the path built from the track's own points; all the cars are
        // placed there, so their pictures can be compared.
        var place = path.At(Along);
        var cameraNode = scene.Add("Main Camera");
        var camera = cameraNode.Add(new Camera { FieldOfView = ChaseCamera.BaseFieldOfView, Far = 4000f });
        var chase = cameraNode.Add(new ChaseCamera());
        var weather = weatherManager.instance!;
        // The weather is pointed at the tour's own camera, the one Shoot renders from.
        weather.MainCamera = cameraNode;
        var pictures = new List<string>();
        var triangles = new JsonObject();
        foreach (var (family, c, m) in Families())
        {
            var car = Seat(game, c, m, place, chase);
            if (car == null)
            {
                // A family whose car could not be spawned gets no pictures and no triangle count.
                continue;
            }

            if (cameras)
            {
                // One picture for each mode, all in dry weather and at the faster pace. The loop
                // ends in a continue, so the triangle counts stay empty on a camera run.
                for (var mode = 0; mode < 5; mode++)
                {
                    weather.RainCheck(weatherManager.Precipitations.Sunny);
                    Choose(mode);
                    pictures.Add(Shoot(game, renderer, camera, weather, car, Paces[1], arguments.Out,
                        $"camera-{family}-{mode}"));
                }

                continue;
            }

            foreach (var wet in new[] { false, true })
            {
                weather.RainCheck(wet ? weatherManager.Precipitations.Rainy : weatherManager.Precipitations.Sunny);
                // Mode 3 is entered from mode 0 in both passes, including the wet one, which
                // begins with mode 3 still chosen from the dry one.
                Choose(0);
                Choose(3);
                foreach (var pace in Paces)
                {
                    // Gives four names for a family: dry-40, dry-130, rain-40 and rain-130.
                    pictures.Add(Shoot(game, renderer, camera, weather, car, pace, arguments.Out,
                        $"cockpit-{family}-{(wet ? "rain" : "dry")}-{pace.Speed:0}"));
                }
            }

            // Counted while this family's car is still the current one, before the next Seat call
            // spawns another.
            triangles[family.ToString()] = CockpitTriangles();
        }

        var sheet = ContactSheet.Write(pictures, Path.Combine(arguments.Out,
            cameras ? "sheet-cameras.png" : "sheet-cockpit.png"));
        Console.WriteLine(sheet);
        return (new JsonObject { ["sheet"] = sheet, ["cockpitTriangles"] = triangles }, game.Problems);
    }

    /// <summary>The first model of each body family, by its class and model index.</summary>
    private static IEnumerable<(BodyFamily Family, int Class, int Model)> Families()
    {
        // Add returns false for a family already met, so the first model in class and then model
        // order stands for it. A model's family is judged by its first variant alone.
        var seen = new HashSet<BodyFamily>();
        var classes = CarList.instance!.Car_Class;
        for (var c = 0; c < classes.Length; c++)
        {
            for (var m = 0; m < classes[c].Car_Model.Length; m++)
            {
                var family = CarBodies.FamilyOf(classes[c].Car_Model[m].Car_Variant[0].BodyCode);
                if (seen.Add(family))
                {
                    yield return (family, c, m);
                }
            }
        }
    }

    private static CarController? Seat(GameDriver game, int c, int m, TrackFrame place, ChaseCamera chase)
    {
        var manager = GeneralManager.instance!;
        // The spawner's result is not returned but read back from the manager just below.
        manager.CarSpawn!.NewCarSpawner(false, c, m, 0);
        var car = manager.MainCarController;
        var info = manager.CarInfo_MainCar;
        if (car == null || info == null)
        {
            return null;
        }

        // A kinematic body isn't moved by gravity or forces, so the car stays at its spot while
        // its speed reading says otherwise.
        car.Body!.IsKinematic = true;
        car.Node.Transform.SetPositionAndRotation(place.Position + (Vector3.UnitY * 0.05f),
            IntroFlight.Looking(place.Forward));
        DriverSpawner.instance!.DriverSpawn(info.SeatPosition, DriverControl.DriverAnim.Driving, info.DriverSpinAngle,
            DriverList.instance!.Selected_DriverCode);
        // The target is set before the snap, so that the camera jumps to this car and not to the
        // one before; the two steps then let the new car and driver run before the first picture.
        chase.Target = car.Node;
        chase.Snap();
        game.Step(2);
        return car;
    }

    private static void Choose(int mode)
    {
        var settings = GameSettings.instance!;
        // Stores the mode before the wanted one and counts on CameraChange to move on by one: 2
        // for mode 3, and -1 for mode 0.
        settings.ActiveCameraMode = mode - 1;
        settings.CameraChange();
    }

    private static string Shoot(GameDriver game, Renderer3D renderer, Camera camera, weatherManager weather,
        CarController car, (float Speed, float Rpm, float Steer) pace, string folder, string name)
    {
        // Each car gets one holder, reused for its later pictures, so two holders never write
        // different paces to the same car.
        var hold = car.Node.Get<PaceHold>() ?? car.Node.Add(new PaceHold { Car = car });
        hold.Speed = pace.Speed;
        hold.Rpm = pace.Rpm;
        hold.Steer = pace.Steer;
        for (var i = 0; i < SettleFrames; i++)
        {
            // Written here so that the step starts from the right readings; the holder writes them
            // again within the step. Steering goes through the holder only.
            car.Speed = pace.Speed;
            car.EngineRpm = pace.Rpm;
            weather.Step(pace.Speed, 0f, Frame);
            game.Step();
        }

        return PictureWindow.Save(renderer.RenderToImage(camera, Width, Height), folder, name);
    }

    private static int CockpitTriangles()
    {
        var cockpit = GeneralManager.instance?.CarSpawn?.CockpitObject;
        // Three indices make a triangle, so a mesh of 36 indices counts as 12. Hidden parts are
        // counted too, a renderer without a mesh adds 0, and with no cockpit the sum is 0.
        return cockpit == null ? 0 : cockpit.GetAllInChildren<MeshRenderer>(includeInactive: true)
            .Sum(r => r.Mesh?.Indices.Length / 3 ?? 0);
    }

    /// <summary>Holds the still car's readings after each physics step, which would otherwise read it as
    /// parked.</summary>
    private sealed class PaceHold : Component
    {
        public CarController? Car;
        public float Speed;
        public float Rpm;
        public float Steer;

        /// <summary>
        /// Holding after physics and again on each frame keeps the readings in place for both the
        /// simulation and the drawing.
        /// </summary>
        protected override void OnPhysicsStep() => Hold();

        protected override void OnFrame() => Hold();

        private void Hold()
        {
            if (Car != null)
            {
                Car.Speed = Speed;
                Car.EngineRpm = Rpm;
                // The inputs are replaced whole, with only the steering set, so nothing else
                // carries over from earlier inputs.
                Car.Inputs = new CarInputs { Steer = Steer };
            }
        }
    }
}
