/*
 * Builds the car that the driver tests share and hands back its controller, driver and recorder
 * together. Build assembles the node from the body outwards: collider and rigid body, four wheels
 * on child nodes, then the controller that takes body and wheels, and last the driver with its
 * line. Place and Heading set the pose afterwards.
 */
using System.Numerics;
using Zenvale.Driving;
using Zenvale.Engine;
using Zenvale.Engine.Physics;

namespace Zenvale.Tests.DrivingAi;

/// <summary>A 1200 kg box car on four wheels with the car controller, a computer driver and a recorder.</summary>
public sealed record AiTestCar(CarController Controller, AiDriver Driver, RaceRecorder Recorder)
{
    public RigidBody Body => Controller.Body!;

    public Node Node => Controller.Node;

    /// <summary>
    /// A kinematic car is not moved by forces, which lets a test fix its pose and speed by hand.
    /// The line may be null; the driver then has no waypoints to follow.
    /// </summary>
    public static AiTestCar Build(Scene scene, Vector3 position, Quaternion rotation, bool kinematic,
        WaypointContainer? line)
    {
        var node = scene.Add("Car");
        node.Transform.SetPositionAndRotation(position, rotation);
        node.Add(new BoxCollider { Size = new Vector3(1.8f, 0.6f, 4f), Center = new Vector3(0, 0.2f, 0) });
        var body = node.Add(new RigidBody { Mass = 1200f, CenterOfMass = new Vector3(0, -0.1f, 0) });
        body.IsKinematic = kinematic;
        var wheels = new List<CarWheel>();
        // Front left, front right, rear left, rear right, which become Wheel0 to Wheel3.
        foreach (var (x, z) in new[] { (-0.8f, 1.4f), (0.8f, 1.4f), (-0.8f, -1.4f), (0.8f, -1.4f) })
        {
            var mount = new Node($"Wheel{wheels.Count}", node);
            mount.Transform.LocalPosition = new Vector3(x, -0.1f, z);
            // The front wheels drive and steer, and the handbrake holds the rear ones.
            var front = z > 0;
            wheels.Add(new CarWheel
            {
                Collider = mount.Add(new WheelCollider()),
                Powered = front,
                Steered = front,
                Handbraked = !front,
            });
        }

        var controller = node.Add(new CarController { Body = body, Wheels = [.. wheels] });
        var driver = node.Add(new AiDriver { WaypointContainer = line, AiCarCanControl = true });
        var recorder = node.Add(new RaceRecorder());
        return new AiTestCar(controller, driver, recorder);
    }

    /// <summary>Puts the car there facing <paramref name="headingDegrees"/> (0 is +z, positive turns right).</summary>
    public void Place(Vector3 position, float headingDegrees = 0f)
    {
        // Changes the pose only; the controller's speed stays as it was.
        Node.Transform.SetPositionAndRotation(position, Heading(headingDegrees));
    }

    /// <summary>
    /// Turns about the y axis, so 90 degrees takes a car facing +z round to +x.
    /// </summary>
    public static Quaternion Heading(float degrees) =>
        Quaternion.CreateFromAxisAngle(Vector3.UnitY, degrees * MathF.PI / 180f);
}
