/*
 * Gives the physics tests an engine to step and ready-made scenery. A test creates a PhysicsRig,
 * fills a scene through Load with the static builders, advances it with Run and disposes the rig
 * at the end. Disposal is also a check, since it fails the test if the engine logged errors.
 * TestCar and EventCounter let tests drive a car and see which contacts a body was told of.
 */
using System.Numerics;
using Zenvale.Engine;
using Zenvale.Engine.Physics;
using Zenvale.Tests.Engine;

namespace Zenvale.Tests.Physics;

/// <summary>A headless engine with the physics system, and builders for the scenery the tests need.</summary>
public sealed class PhysicsRig : IDisposable
{
    public PhysicsRig()
    {
        Fixture = new EngineFixture();
        System = Fixture.Engine.AddSystem(new PhysicsSystem());
    }

    public EngineFixture Fixture { get; }

    public PhysicsSystem System { get; }

    /// <summary>
    /// A fresh GUID keeps scene names apart when a test loads more than once.
    /// </summary>
    public Scene Load(Action<Scene> build) => Fixture.Load("physics-" + Guid.NewGuid().ToString("N"), build);

    public void Run(double seconds, double frame = EngineFixture.Frame)
    {
        // Rounded to whole frames: a time of less than half a frame runs nothing.
        var frames = (int)Math.Round(seconds / frame);
        for (var i = 0; i < frames; i++)
        {
            Fixture.Engine.Step(frame);
        }
    }

    public void Dispose()
    {
        // Comes first because the assert below may throw, and static layer rules left behind would
        // reach later tests.
        LayerMatrix.Reset();
        Assert.Empty(Fixture.Errors);
        Fixture.Dispose();
    }

    public static Node Ground(Scene scene, float tiltDegrees = 0f, int layer = 0)
    {
        var ground = scene.Add("Ground");
        ground.Layer = layer;
        ground.Transform.Rotation = Quaternion.CreateFromAxisAngle(Vector3.UnitX, -tiltDegrees * MathF.PI / 180f);
        // Moves the centre 1 m along the tilted down direction, half the thickness, so the top
        // face goes through the origin at any tilt.
        ground.Transform.Position = Vector3.Transform(new Vector3(0, -1, 0), ground.Transform.Rotation);
        ground.Add(new BoxCollider { Size = new Vector3(200, 2, 200) });
        return ground;
    }

    /// <summary>
    /// The position is the centre, so a box of size 1 stands on level ground at y 0.5.
    /// </summary>
    public static RigidBody Box(Scene scene, Vector3 position, float size = 1f, float mass = 1f, int layer = 0)
    {
        var node = scene.Add("Box");
        node.Layer = layer;
        node.Transform.Position = position;
        node.Add(new BoxCollider { Size = new Vector3(size) });
        return node.Add(new RigidBody { Mass = mass });
    }

    /// <summary>A 1200 kg box car, 1.8 m by 4 m, with wheels at the four corners; the front pair is driven.</summary>
    public static TestCar Car(Scene scene, Vector3 position, Quaternion rotation)
    {
        var node = scene.Add("Car");
        node.Transform.Position = position;
        node.Transform.Rotation = rotation;
        node.Add(new BoxCollider { Size = new Vector3(1.8f, 0.6f, 4f), Center = new Vector3(0, 0.2f, 0) });
        var body = node.Add(new RigidBody { Mass = 1200f, CenterOfMass = new Vector3(0, -0.1f, 0) });
        var wheels = new List<WheelCollider>();
        // The order matters: Drive powers the first two wheels and the determinism test steers
        // them, so the front pair, at z 1.4, must stay first.
        foreach (var (x, z) in new[] { (-0.8f, 1.4f), (0.8f, 1.4f), (-0.8f, -1.4f), (0.8f, -1.4f) })
        {
            var mount = new Node($"Wheel{wheels.Count}", node);
            mount.Transform.LocalPosition = new Vector3(x, -0.1f, z);
            wheels.Add(mount.Add(new WheelCollider()));
        }

        return new TestCar(body, wheels);
    }
}

public sealed record TestCar(RigidBody Body, IReadOnlyList<WheelCollider> Wheels)
{
    public void Drive(float motor, float brake)
    {
        for (var i = 0; i < Wheels.Count; i++)
        {
            // The rear wheels are written as 0 on each call; the brake goes to all of them.
            Wheels[i].MotorTorque = i < 2 ? motor : 0f;
            Wheels[i].BrakeTorque = brake;
        }
    }
}

/// <summary>Counts the trigger and touch events its node's body hears.</summary>
public sealed class EventCounter : Component, ITriggerEnter, ITriggerExit, ICollisionEnter, ICollisionExit
{
    /// <summary>
    /// Enter events keep their argument so a test can ask what was met; exits are only counted.
    /// </summary>
    public List<Collider> TriggerEnters { get; } = [];

    public int TriggerExits { get; private set; }

    public List<Collision> CollisionEnters { get; } = [];

    public int CollisionExits { get; private set; }

    public void OnTriggerEnter(Collider other) => TriggerEnters.Add(other);

    public void OnTriggerExit(Collider other) => TriggerExits++;

    public void OnCollisionEnter(Collision collision) => CollisionEnters.Add(collision);

    public void OnCollisionExit(Collision collision) => CollisionExits++;
}
