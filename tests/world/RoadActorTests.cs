/*
 * Runs traffic cars and a breakable prop through timed physics and checks what becomes of them.
 * The tests load a scene into an AiRig, where Line lays a straight row of waypoints on flat ground
 * and Traffic builds a car by hand; the last test uses a real track and the registered car
 * templates instead. Lanes and starting waypoints are drawn at random, so tests that look at them
 * seed Rng before the load to make the draw repeatable.
 */
using System.Numerics;
using Zenvale.Content.Actors;
using Zenvale.Content.Scenes;
using Zenvale.Content.Tracks;
using Zenvale.Driving;
using Zenvale.Engine;
using Zenvale.Engine.Graphics;
using Zenvale.Engine.Physics;
using Zenvale.Game.Race;
using Zenvale.Game.Vehicles;
using Zenvale.Game.World;
using Zenvale.Tests.DrivingAi;

namespace Zenvale.Tests.World;

public sealed class RoadActorTests
{
    /// <summary>
    /// 30 waypoints 16 m apart make a line from z = 0 to z = 29 * 16 = 464.
    /// </summary>
    private const int Waypoints = 30;
    private const float Spacing = 16f;

    [Fact]
    public void TrafficTakesALaneOfTwoAndStartsInTheMiddleOfTheLine()
    {
        var offsets = new HashSet<float>();
        var starts = new List<int>();
        // 40 seeds give both lanes ample chance to turn up; the set comparison below fails if one
        // is missing or a third appears.
        for (var seed = 0; seed < 40; seed++)
        {
            using var rig = new AiRig();
            Rng.Seed(seed);
            TrafficCarControlSimple car = null!;
            rig.Load(scene =>
            {
                Line(scene);
                car = Traffic(scene);
            });
            offsets.Add(car.LineOffset);
            starts.Add(car.CurrentWayPoint);
        }

        Assert.Equal(new HashSet<float> { 2.5f, 6.7f }, offsets.Select(o => MathF.Round(o, 2)).ToHashSet());
        // Waypoints 6 to 24 of 30 are the part between 20 and 80 percent, which leaves road ahead
        // in either direction.
        Assert.True(starts.All(s => s is >= 6 and <= 24), string.Join(",", starts));
    }

    [Fact]
    public void TrafficDrivesItsLaneAndLeavesAtTheEndOfTheLine()
    {
        using var rig = new AiRig();
        Rng.Seed(3);
        TrafficCarControlSimple car = null!;
        rig.Load(scene =>
        {
            Line(scene);
            car = Traffic(scene);
        });
        var start = car.Transform.Position;
        rig.Run(6);
        Assert.False(car.IsDestroyed);
        var moved = car.Transform.Position - start;
        Assert.True(MathF.Abs(moved.Z) > 40f, $"moved {moved}");
        // The car may keep its lane on either side of the line, which runs along x = 0, so the
        // size of x is compared with the offset.
        Assert.True(MathF.Abs(MathF.Abs(car.Transform.Position.X) - car.LineOffset) < 1.5f,
            $"x {car.Transform.Position.X} for lane {car.LineOffset}");
        // Waypoints rise along z, so a car going the opposite way must lose z.
        Assert.Equal(car.OppositeWay, moved.Z < 0);
        rig.Run(60);
        Assert.True(car.IsDestroyed);
    }

    [Fact]
    public void TrafficBrakesForACarInItsSensorAndLeavesWhenStuck()
    {
        using var rig = new AiRig();
        TrafficCarControlSimple car = null!;
        Node sensor = null!;
        rig.Load(scene =>
        {
            Line(scene);
            car = Traffic(scene);
            sensor = car.Node.Children.First(c => c.Name == "Sensor");
        });
        // Lets the car get under way first, so that zero gas afterwards is an answer to the
        // obstacle and not to a standing start.
        rig.Run(1.5);
        var other = rig.Fixture.Engine.Scenes.Active.Add("Race Car");
        other.Layer = TrafficCarControlSimple.CarLayer;
        other.Transform.Position = sensor.Transform.Position;
        // As a trigger the obstacle can't stop the car by contact, so the braking has to come from
        // the sensor. With 5 m of sensor and 1 m of obstacle on one centre, they overlap until the
        // car has rolled 3 m.
        other.Add(new BoxCollider { Size = new Vector3(1, 1, 1), IsTrigger = true });
        rig.Run(0.2);
        Assert.Equal(0, car.GasPressed);
        Assert.Equal(0f, car.WheelColliders[0].MotorTorque);
        Assert.True(car.WheelColliders[0].BrakeTorque > 1e12f);

        // Held there it reaches no waypoint: after 3 s it is gone.
        rig.Run(3.5);
        Assert.True(car.IsDestroyed);
    }

    [Fact]
    public void AnOverturnedTrafficCarIsRightedInItsFirstStep()
    {
        using var rig = new AiRig();
        TrafficCarControlSimple car = null!;
        rig.Load(scene =>
        {
            Line(scene);
            car = Traffic(scene);
        });
        car.Transform.LocalEulerAngles = new Vector3(0, 0, 180);
        // With the timer at 0 the righting is due at once, in the very next step.
        car.RotationFixTimer = 0;
        var before = car.Transform.LocalEulerAngles;
        rig.Step();
        // Upside down the dot product is -1; above 0.99 means within about 8 degrees of upright.
        Assert.True(Vector3.Dot(car.Transform.Up, Vector3.UnitY) > 0.99f, $"{before} -> {car.Transform.LocalEulerAngles} timer {car.RotationFixTimer}");
    }

    [Fact]
    public void APropBreaksForTenSecondsAndASecondTouchMeanwhileChangesNothing()
    {
        using var rig = new AiRig();
        BreakableObject prop = null!;
        MeshRenderer look = null!;
        rig.Load(scene =>
        {
            Line(scene);
            var node = scene.Add("Cone");
            node.Transform.Position = new Vector3(0, 0.5f, 50);
            look = node.Add(new MeshRenderer { Mesh = MeshBuilder.Box(Vector3.One) });
            node.Add(new BoxCollider { Size = Vector3.One, IsTrigger = true });
            prop = node.Add(new BreakableObject
            {
                CrashRenderer = look,
                StarterMesh = MeshBuilder.Box(Vector3.One),
                CrashObjectMaterial = [new Material("Broken")],
            });
        });
        var player = new BoxCollider { Size = Vector3.One };
        rig.Fixture.Engine.Scenes.Active.Add(new Node("Car") { Tag = "Player" }).Add(player);

        // The touch is made by a direct call. The player's node stands at the origin, 50 m from
        // the cone, so physics adds no touches of its own.
        prop.OnTriggerEnter(player);
        var first = prop.CloneObject;
        Assert.NotNull(first);
        Assert.Equal("Cone - Crash Object", first!.Name);
        Assert.Equal("BrokenObject", first.Tag);
        Assert.False(look.Enabled);
        rig.Run(5);
        prop.OnTriggerEnter(player);
        Assert.Same(first, prop.CloneObject);
        // This is 10.2 s after the first touch but only 5.2 s after the second, so the prop would
        // still be broken if the second had restarted the ten seconds.
        rig.Run(5.2);
        Assert.True(look.Enabled);
        Assert.True(first.IsDestroyed);
        prop.OnTriggerEnter(player);
        Assert.NotNull(prop.CloneObject);
        Assert.NotSame(first, prop.CloneObject);
    }

    [Fact]
    public void TheFiveTrafficCarsDriveTheirLanesOnARealSprint()
    {
        using var rig = new AiRig();
        Rng.Seed(7);
        // The templates must be registered before Instantiate asks for them by path.
        TrafficCars.Register(rig.Fixture.Engine);
        var race = new RaceScene(TrackCatalogue.Find("DESERT_SPRINT")!, night: false);
        rig.Fixture.Engine.Scenes.Register(race);
        rig.Fixture.Engine.Scenes.Load(race.Name);
        rig.Step();
        var cars = Enumerable.Range(0, TrafficCars.Count)
            .Select(i => rig.Fixture.Engine.Templates.Instantiate(TrafficCars.PathOf(i))!.Get<TrafficCarControlSimple>()!)
            .ToList();
        // The new cars get a few frames to start and take their places, so that getting there
        // isn't counted as driving.
        rig.Run(0.2);
        var starts = cars.Select(c => c.Transform.Position).ToList();
        rig.Run(8);
        for (var i = 0; i < cars.Count; i++)
        {
            var car = cars[i];
            Assert.False(car.IsDestroyed, $"traffic car {i} left early");
            Assert.True(Vector3.Distance(car.Transform.Position, starts[i]) > 60f, $"traffic car {i} barely moved");
            // 0.9 allows a lean of about 26 degrees.
            Assert.True(Vector3.Dot(car.Transform.Up, Vector3.UnitY) > 0.9f, $"traffic car {i} is on its side");
        }
    }

    /// <summary>A straight racing line up the z axis on a wide flat ground.</summary>
    private static void Line(Scene scene)
    {
        var ground = scene.Add("Ground");
        // Centre -1 and height 2 put the surface at 0, and the box runs from z = -150 to 650, well
        // past both ends of the line.
        ground.Transform.Position = new Vector3(0, -1, 250);
        ground.Add(new BoxCollider { Size = new Vector3(100, 2, 800) });
        var track = scene.Add("Track");
        var line = new Node("Waypoints", track);
        var container = line.Add(new WaypointContainer());
        for (var i = 0; i < Waypoints; i++)
        {
            var w = new Node($"Waypoint {i}", line);
            w.Transform.Position = new Vector3(0, 0.5f, i * Spacing);
            w.Add(new Waypoint());
        }

        // Traffic hands its car no waypoints, so in these scenes this LevelInfo is what refers to
        // the line.
        track.Add(new LevelInfo { WaypointsParent = container });
    }

    private static TrafficCarControlSimple Traffic(Scene scene)
    {
        var node = scene.Add("Traffic");
        node.Tag = TrafficCarControlSimple.TrafficTag;
        node.Add(new BoxCollider { Size = new Vector3(1.8f, 1f, 4f), Center = new Vector3(0, 0.6f, 0) });
        var body = node.Add(new RigidBody { Mass = 1000f, Drag = 0.45f });
        var wheels = new WheelCollider[4];
        var meshes = new Transform[4];
        for (var i = 0; i < 4; i++)
        {
            var mount = new Node($"Wheel {i}", node);
            // Even indexes sit at negative x and the first two at positive z, so the order is
            // front left, front right, rear left, rear right.
            mount.Transform.LocalPosition = new Vector3(i % 2 == 0 ? -0.8f : 0.8f, 0.3f, i < 2 ? 1.3f : -1.3f);
            wheels[i] = mount.Add(new WheelCollider
            {
                Radius = 0.33f,
                ForwardFriction = new WheelFrictionCurve { ExtremumValue = 1.5f, AsymptoteValue = 1.4f },
            });
            meshes[i] = new Node($"Wheel Mesh {i}", node).Transform;
        }

        var sensor = new Node("Sensor", node);
        // Centred 5 m ahead and 5 m long, the sensor covers z = 2.5 to 7.5 and begins half a metre
        // beyond the body's box, which ends at z = 2.
        sensor.Transform.LocalPosition = new Vector3(0, 0.8f, 5f);
        sensor.Add(new BoxCollider { Size = new Vector3(2f, 1.5f, 5f), IsTrigger = true });
        var look = new Node("Look", node).Transform;
        // Added last, when the body, wheels, meshes and look target it refers to all exist.
        return node.Add(new TrafficCarControlSimple
        {
            RB = body,
            WheelColliders = wheels,
            WheelTransform = meshes,
            LookAtObject = look,
        });
    }
}
