using System.Numerics;
using Zenvale.Driving;
using Zenvale.Engine;
using Zenvale.Engine.Physics;
using Zenvale.Game.Race;
using Zenvale.Game.Vehicles;
using Zenvale.Game.World;

namespace Zenvale.Content.Cars;

/// <summary>
/// The base every car is built on: the body's holder, the physics, four wheels, the lamps and the behaviour. The
/// builder puts the body in the holder and moves the wheels to where the body wants them.
/// </summary>
public static class BaseCar
{
    private const float Mass = 1350f;
    private const float WheelRadius = 0.34f;
    private const float SuspensionTravel = 0.25f;
    private const float Spring = 42000f;
    private const float Damper = 5000f;

    /// <summary>The car's layer, on which the other cars and the triggers find it.</summary>
    private const int CarLayer = 8;

    private static readonly Vector3 HullSize = new(1.8f, 0.8f, 4.2f);
    private static readonly Vector3 HullCentre = new(0f, 0.75f, 0f);
    private static readonly Vector3 CentreOfMass = new(0f, 0.45f, 0f);
    private static readonly string[] Corners = ["FL", "FR", "RL", "RR"];

    public static Node Build()
    {
        var car = new Node("PlayerCar") { Layer = CarLayer };
        _ = new Node("Holder", car);
        car.Add(new BoxCollider { Size = HullSize, Center = HullCentre });
        var body = car.Add(new RigidBody { Mass = Mass, CenterOfMass = CentreOfMass, ContinuousDetection = true });
        var models = new Node("Wheels", car);
        var wheels = new CarWheel[Corners.Length];
        for (var i = 0; i < Corners.Length; i++)
        {
            var front = i < 2;
            var mount = new Node("WheelCollider" + Corners[i], car);
            var collider = mount.Add(new WheelCollider
            {
                Radius = WheelRadius,
                SuspensionDistance = SuspensionTravel,
                Spring = Spring,
                Damper = Damper,
            });
            wheels[i] = new CarWheel
            {
                Collider = collider,
                Model = new Node("Wheel" + Corners[i], models),
                Powered = true,
                Steered = front,
                Handbraked = !front,
            };
        }

        car.Add(new CarController
        {
            Body = body,
            Wheels = wheels,
            Lights = [.. Lamps(car, "HeadLights", CarLightKind.Head, 2), .. Lamps(car, "BrakeLights", CarLightKind.Brake, 2),
                .. Lamps(car, "ReverseLights", CarLightKind.Reverse, 2)],
        });
        car.Add(new EngineSound());
        car.Add(new AiDriver());
        car.Add(new CarAssistant());
        car.Add(new AirborneStabilizer { rb = body });
        car.Add(new CarRespawner());
        car.Add(new MainCarControl());
        car.Add(new TunnelControl());
        return car;
    }

    /// <summary>Lamps of one kind under a group, so a lamp's place among its siblings picks its position.</summary>
    private static IEnumerable<CarLight> Lamps(Node car, string group, CarLightKind kind, int count)
    {
        var holder = new Node(group, car);
        for (var i = 0; i < count; i++)
        {
            yield return new CarLight { Kind = kind, Node = new Node(kind + "Lamp" + i, holder) };
        }
    }
}
