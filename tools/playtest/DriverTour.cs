/*
 * Opens one window and one engine with an empty scene, then renders every picture into that scene.
 * Run makes three groups in turn: suits, animation moments and seated drivers. Each image goes
 * through Save, whose returned path joins its group's list, and ContactSheet then reads those
 * files back to build one sheet per group. The problems list returned is always empty, so a
 * failure here shows as an exception.
 */
using System.Numerics;
using System.Text.Json.Nodes;
using SkiaSharp;
using Zenvale.Content.Cars;
using Zenvale.Content.Catalogue;
using Zenvale.Content.Drivers;
using Zenvale.Desktop;
using Zenvale.Engine;
using Zenvale.Engine.Graphics;
using Zenvale.Game.Vehicles;

namespace Zenvale.Playtest;

/// <summary>
/// Photographs the driver: every suit in full at three-quarter front, each animation at several moments, and the
/// seated pose in one car of every body family, then lays them out on sheets. Needs a real window with OpenGL.
/// </summary>
public static class DriverTour
{
    private const int Width = 720;
    private const int Height = 900;
    private const int CarWidth = 960;
    private const int CarHeight = 540;
    private const double Frame = 1.0 / 60.0;
    private const float SeatedField = 34f;

    /// <summary>From the seat: through the driver's window, and high over the front wing through the screen.</summary>
    private static readonly Vector3 SideEye = new(-2.6f, 0.75f, 0.35f);
    /// <summary>
    /// The eye and look points are offsets added to the seat's position along the world's axes;
    /// they do not turn with the car.
    /// </summary>
    private static readonly Vector3 HighEye = new(-1.5f, 1.5f, 2.6f);
    private static readonly Vector3 SeatLook = new(0, 0.4f, 0.1f);

    /// <summary>Moments of each animation, in seconds, that show its turns.</summary>
    private static readonly (DriverControl.DriverAnim State, float[] Moments, DriverView View)[] Moments =
    [
        (DriverControl.DriverAnim.GarageIdle, [0.5f, 3.3f, 5f], DriverView.FrontThreeQuarter),
        (DriverControl.DriverAnim.Driving, [0f, 1.8f], DriverView.Side),
        (DriverControl.DriverAnim.RaceFinal, [0.3f, 0.62f, 0.95f, 1.65f], DriverView.FrontThreeQuarter),
        (DriverControl.DriverAnim.FreeWalk, [0f, 0.275f, 0.55f, 0.825f], DriverView.Side),
    ];

    public static (JsonObject Result, IReadOnlyList<string> Problems) Run(Arguments arguments)
    {
        // The folder must exist before the first Save, which writes straight into it.
        Directory.CreateDirectory(arguments.Out);
        using var display = SdlDisplay.Open("Zenvale drivers", Width, Height);
        var engine = new GameEngine(new EngineOptions { Display = display, Seed = arguments.Seed });
        using var renderer = engine.AddSystem(new Renderer3D(display.Gl) { FollowSettings = false });
        display.BeforeInterface = renderer.DrawFrame;
        engine.Scenes.Register(new SimpleScene("DriverTour", _ => { }));
        engine.Scenes.Load("DriverTour");
        // The active scene is read only after this step, and all later pictures use that one
        // scene.
        engine.Step(Frame);
        var scene = engine.Scenes.Active;
        var suits = new List<string>();
        // The suit's index in the catalogue is also its code and its file number, so index 3 gives
        // suit-03.
        for (var code = 0; code < SuitCatalogue.All.Count; code++)
        {
            suits.Add(Save(SuitPortraits.Render(renderer, scene, code, DriverControl.DriverAnim.GarageIdle, 1.2f,
                DriverView.FrontThreeQuarter, Width, Height), arguments.Out, $"suit-{code:D2}"));
        }

        var moves = new List<string>();
        foreach (var (state, moments, view) in Moments)
        {
            foreach (var moment in moments)
            {
                // The number of pictures taken so far picks the suit, so each picture wears the
                // next one and the choice wraps round. With 10 suits, the eleventh picture would
                // wear suit 0 again.
                var code = moves.Count % SuitCatalogue.All.Count;
                moves.Add(Save(SuitPortraits.Render(renderer, scene, code, state, moment, view, Width, Height),
                    arguments.Out, $"driver-{state}-{moment:0.00}"));
            }
        }

        // Added after the loop, so the portrait comes last on the moves sheet and does not shift
        // the suits chosen above.
        moves.Add(Save(SuitPortraits.Render(renderer, scene, 0, DriverControl.DriverAnim.GarageIdle, 1.2f,
            DriverView.Portrait, Width, Height), arguments.Out, "driver-face"));
        var seats = new List<string>();
        foreach (var model in OnePerFamily())
        {
            // Two pictures per car, side by side; with four columns on a sheet, each row shows two
            // body families.
            seats.Add(Seated(renderer, scene, model, CarView.FrontThreeQuarter, arguments.Out));
            seats.Add(Seated(renderer, scene, model, CarView.Side, arguments.Out));
        }

        var sheets = new JsonArray
        {
            ContactSheet.Write(suits, Path.Combine(arguments.Out, "sheet-drivers-suits.png")),
            ContactSheet.Write(moves, Path.Combine(arguments.Out, "sheet-drivers-moves.png")),
            ContactSheet.Write(seats, Path.Combine(arguments.Out, "sheet-drivers-seated.png")),
        };
        foreach (var sheet in sheets)
        {
            Console.WriteLine(sheet);
        }

        // The engine shuts down while the renderer and the window still exist; those are disposed
        // afterwards, as the method returns, renderer first.
        engine.Shutdown();
        var triangles = new JsonObject
        {
            ["near"] = DriverFigure.NearTriangles,
            ["far"] = DriverFigure.FarTriangles,
        };
        return (new JsonObject { ["sheets"] = sheets, ["triangles"] = triangles }, []);
    }

    /// <summary>
    /// Groups the models by their body's family and takes the first of each in catalogue order, so
    /// reordering the catalogue can change which cars are photographed.
    /// </summary>
    private static IEnumerable<CarModelEntry> OnePerFamily() =>
        CarCatalogue.AllModels.GroupBy(m => CarBodies.Families[m.Body]).Select(g => g.First());

    /// <summary>The driver at the wheel of a car, seen close through its glass.</summary>
    private static string Seated(Renderer3D renderer, Scene scene, CarModelEntry model, CarView view, string folder)
    {
        // Each picture gets its own studio, disposed on return, so no car is carried over to the
        // next one.
        using var studio = new CarStudio(scene);
        var geometry = studio.Show(model, 0);
        var seat = new Node("Seat", studio.Car);
        // The game seats the driver where the body's roof leaves its helmet room.
        seat.Transform.LocalPosition = CarResources.FitSeat(BodyGenerator.Profile(model.Body), geometry.SeatPosition);
        var figure = SuitPortraits.Place(studio, 0, DriverControl.DriverAnim.Driving, 1f, seat);
        // Only the side view uses the window eye; any other view passed in gets the high one.
        var eye = view == CarView.Side ? SideEye : HighEye;
        var camera = studio.Camera;
        camera.FieldOfView = SeatedField;
        // The seat's world position is used as the camera's local one, so the framing relies on
        // the camera's parent sitting unturned at the origin. The seat must already be fitted, as
        // both lines read its position.
        camera.Node!.Transform.LocalPosition = seat.Transform.Position + eye;
        camera.Node.Transform.LookAt(seat.Transform.Position + SeatLook, Vector3.UnitY);
        var name = $"seated-{CarBodies.Families[model.Body]}-{view}";
        var path = Save(renderer.RenderToImage(studio.Camera, CarWidth, CarHeight), folder, name);
        // The figure goes only after the picture is rendered and saved, and before the studio is
        // disposed.
        figure.Destroy();
        return path;
    }

    /// <summary>
    /// Takes over the image and disposes it once written, so callers must not use it afterwards. An
    /// existing file of the same name is overwritten.
    /// </summary>
    private static string Save(SKImage image, string folder, string name)
    {
        using (image)
        {
            var path = Path.Combine(folder, name + ".png");
            using var data = image.Encode(SKEncodedImageFormat.Png, 90);
            File.WriteAllBytes(path, data.ToArray());
            return path;
        }
    }
}
