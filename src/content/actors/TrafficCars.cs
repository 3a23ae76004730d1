/*
 * Builds small traffic cars from the same body models as other cars. Register ties each template
 * path to a Build call for its index. Build takes the model and its geometry from CarModel, then
 * adds a hull, a rigid body, wheel colliders, a sensor and the control that is handed them. Wheel
 * positions, colliders and meshes are matched by index in the order of CarModel.WheelNames, so
 * that order must hold throughout.
 */
using System.Numerics;
using SkiaSharp;
using Zenvale.Content.Cars;
using Zenvale.Content.Catalogue;
using Zenvale.Engine;
using Zenvale.Engine.Physics;
using Zenvale.Game.Vehicles;
using static Zenvale.Game.Data.CarList;

namespace Zenvale.Content.Actors;

/// <summary>
/// The five traffic cars, "TrafficCars/TrafficCar_Small_0" to 4: everyday bodies in everyday paint on the engine's
/// own wheels, quick off the line (they must reach the next waypoint within two seconds of a standing start) and
/// held to town speeds by drag, with a sensor ahead that makes them brake for the car in front.
/// </summary>
public static class TrafficCars
{
    public const string PathPrefix = "TrafficCars/TrafficCar_Small_";
    public const int Count = 5;

    private const float Mass = 900f;

    /// <summary>Drag that holds the car near 90 km/h on full power.</summary>
    private const float Drag = 0.3f;

    private const float Grip = 1.9f;
    private const float SlideGrip = 1.8f;
    private static readonly Vector3 SensorSize = new(2.2f, 1.6f, 6f);

    /// <summary>
    /// This table and Count must agree: Register makes paths for 0 to Count - 1, and Build throws
    /// on an index past the table's end.
    /// </summary>
    private static readonly (int Body, CarLivery Paint)[] Cars =
    [
        (0, new CarLivery("Town White", new SKColor(236, 236, 232), new SKColor(60, 62, 66), RimMaterial.MetalicGray,
            RimMaterial.MetalicGray)),
        (3, new CarLivery("Family Silver", new SKColor(168, 172, 178), new SKColor(40, 42, 46), RimMaterial.MetalicGray,
            RimMaterial.MetalicGray)),
        (6, new CarLivery("Farm Green", new SKColor(58, 96, 70), new SKColor(220, 220, 210), RimMaterial.MattBlack,
            RimMaterial.MattBlack)),
        (7, new CarLivery("Taxi Yellow", new SKColor(240, 190, 40), new SKColor(30, 30, 30), RimMaterial.MetalicGray,
            RimMaterial.MetalicGray)),
        (9, new CarLivery("Postal Red", new SKColor(170, 40, 36), new SKColor(240, 220, 60), RimMaterial.MattBlack,
            RimMaterial.MattBlack)),
    ];

    public static string PathOf(int index) => PathPrefix + index.ToString(System.Globalization.CultureInfo.InvariantCulture);

    public static void Register(GameEngine engine)
    {
        for (var i = 0; i < Count; i++)
        {
            // The lambda runs after the loop has moved on, so it needs its own copy; capturing i
            // would give each template the final value 5, which is past the table.
            var index = i;
            engine.Templates.Register(PathOf(i), () => Build(index));
        }
    }

    public static Node Build(int index)
    {
        var (bodyCode, paint) = Cars[index];
        var (model, geometry) = CarModel.Build(bodyCode, paint, CarKit.Stock, 0, 0, 0);
        var root = new Node("TrafficCar_Small_" + index) { Tag = TrafficCarControlSimple.TrafficTag };
        model.SetParent(root, keepWorldPose: false);
        var shape = BodyGenerator.Profile(bodyCode).Shape;
        // The hull starts at the ride height, clear of the road, and takes 80% of the body's
        // height above it. With a height of 1.5 and a ride height of 0.2 it is 1.04 tall and
        // centred at 0.72.
        var hull = new Vector3(shape.Width * 0.95f, (shape.Height - shape.RideHeight) * 0.8f, shape.Length * 0.95f);
        root.Add(new BoxCollider
        {
            Size = hull,
            Center = new Vector3(0, shape.RideHeight + hull.Y / 2, 0),
        });
        var body = root.Add(new RigidBody { Mass = Mass, Drag = Drag, CenterOfMass = geometry.CenterOfMass });
        var colliders = new WheelCollider[4];
        var meshes = new Transform[4];
        for (var w = 0; w < 4; w++)
        {
            var mount = new Node("WheelCollider" + CarModel.WheelNames[w], root);
            // The mount is raised by the same 0.2 as the suspension distance below, so a wheel at
            // full droop hangs where the model shows it; change the two together.
            mount.Transform.LocalPosition = geometry.WheelPositions[w] + new Vector3(0, 0.2f, 0);
            colliders[w] = mount.Add(new WheelCollider
            {
                Radius = geometry.WheelScale / 2,
                SuspensionDistance = 0.2f,
                ForwardFriction = new WheelFrictionCurve { ExtremumValue = Grip, AsymptoteValue = SlideGrip },
            });
            // First throws if the model lacks a wheel of this name, so a mismatch shows while the
            // car is being built.
            meshes[w] = model.Children.First(c => c.Name == CarModel.WheelNames[w]).Transform;
        }

        var sensor = new Node("Sensor", root);
        // Half the sensor's length past the nose puts its back face level with the nose and its
        // far end 6 ahead. At 0.8 up and 1.6 tall it reaches down to the road.
        sensor.Transform.LocalPosition = new Vector3(0, 0.8f, shape.Length / 2 + SensorSize.Z / 2);
        sensor.Add(new BoxCollider { Size = SensorSize, IsTrigger = true });
        var look = new Node("LookAt", root);
        root.Add(new TrafficCarControlSimple
        {
            RB = body,
            WheelColliders = colliders,
            WheelTransform = meshes,
            LookAtObject = look.Transform,
        });
        return root;
    }
}
