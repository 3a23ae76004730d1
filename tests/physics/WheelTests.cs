/*
 * Runs test cars on physics colliders and checks how their wheels rest, survive awkward contacts,
 * push at the grip limit and what a step costs. The tests fill a scene in the callback given to
 * the rig's Load, run simulated time to let the cars settle, then read the bodies and wheels. Cars
 * captured from that callback are usable once Load has returned. xUnit creates a new instance for
 * each test case, so the rig field is not shared between cases and Dispose releases it after each
 * one.
 */
using System.Numerics;
using Xunit.Abstractions;
using Zenvale.Engine.Physics;

namespace Zenvale.Tests.Physics;

public sealed class WheelTests(ITestOutputHelper output) : IDisposable
{
    private const float Degree = MathF.PI / 180f;
    private readonly PhysicsRig rig = new();

    public void Dispose() => rig.Dispose();

    [Theory]
    [InlineData(0f, 0f)]
    [InlineData(0f, 3000f)]
    [InlineData(15f, 3000f)]
    public void ParkedCarRestsLevelWithoutCreepingOrJittering(float slope, float brake)
    {
        TestCar car = null!;
        // The negative angle about X raises the car's +Z axis as the slope grows: at 15 degrees
        // its nose points up by sin 15°, about 0.26. The spawn offset is turned by the same tilt,
        // so the car starts square to the slope and not above it at an angle.
        var tilt = Quaternion.CreateFromAxisAngle(Vector3.UnitX, -slope * Degree);
        rig.Load(scene =>
        {
            PhysicsRig.Ground(scene, slope);
            car = PhysicsRig.Car(scene, Vector3.Transform(new Vector3(0, 0.6f, 0), tilt), tilt);
        });
        car.Drive(0f, brake);

        // Three seconds let the springs settle, so the drop from the spawn height does not count
        // as creep.
        rig.Run(3);
        var parked = car.Body.Position;
        var wobble = 0f;
        for (var i = 0; i < 180; i++)
        {
            rig.Run(1 / 60.0);
            // Sampling 180 times over 3 s catches shaking that ends where it began, which the
            // single start-to-end distance would miss.
            wobble = Math.Max(wobble, Vector3.Distance(car.Body.Node.Transform.Position, parked));
        }

        var moved = Vector3.Distance(car.Body.Position, parked);
        // Undoing the slope's tilt leaves the car's lean relative to the road. A car resting
        // square on the slope gives an up vector of (0, 1, 0) whatever the slope.
        var lean = Quaternion.Inverse(tilt) * car.Body.Rotation;
        var up = Vector3.Transform(Vector3.UnitY, lean);
        output.WriteLine($"slope {slope}: moved {moved * 1000:F3} mm, wobble {wobble * 1000:F3} mm, up {up}");
        Assert.True(moved < 0.002f, $"the car crept {moved} m in 3 s");
        Assert.True(wobble < 0.003f, $"the car shook by {wobble} m");
        // The Y part of a unit up vector is the cosine of the lean, so this allows 0.7 degrees, or
        // a Y down to about 0.99993.
        Assert.True(up.Y > MathF.Cos(0.7f * Degree), $"the car leans: up is {up}");
        Assert.All(car.Wheels, w => Assert.True(w.IsGrounded));
    }

    /// <summary>Cars spawned into each other start their wheel rays inside the other's body, where the cast finds
    /// no surface direction; cars landing on their nose or side head along the ground's normal. Neither may poison
    /// the bodies with NaN.</summary>
    [Theory]
    [InlineData(0f, 0f, true)]
    [InlineData(-90f, 0f, false)]
    [InlineData(0f, 90f, false)]
    public void CarsSpawnedIntoEachOtherOrLandingOnTheirNoseStayFinite(float pitch, float roll, bool twin)
    {
        var cars = new List<TestCar>();
        // Either quarter turn swings the car's up axis into the horizontal, so its mounts no
        // longer face the ground.
        var turn = Quaternion.CreateFromYawPitchRoll(0f, pitch * Degree, roll * Degree);
        rig.Load(scene =>
        {
            PhysicsRig.Ground(scene);
            cars.Add(PhysicsRig.Car(scene, new Vector3(0, 0.6f, 0), turn));
            if (twin)
            {
                cars.Add(PhysicsRig.Car(scene, new Vector3(0, 0.6f, 0), turn));
            }
        });
        cars.ForEach(c => c.Drive(400f, 0f));

        rig.Run(2);
        // A NaN or infinity in any component carries through Length and the sum, so one check
        // covers both vectors.
        Assert.All(cars, c => Assert.True(float.IsFinite(c.Body.Position.Length() + c.Body.Velocity.Length()),
            $"a car went to {c.Body.Position} at {c.Body.Velocity}"));
    }

    [Fact]
    public void MotorTorqueAcceleratesAndHugeTorqueSlipsAtTheGripLimit()
    {
        TestCar car = null!;
        rig.Load(scene =>
        {
            PhysicsRig.Ground(scene);
            car = PhysicsRig.Car(scene, new Vector3(0, 0.6f, 0), Quaternion.Identity);
        });
        // The car lands and settles first, so the speed measured later comes from the motor and
        // not from the drop.
        rig.Run(1);

        car.Drive(400f, 0f);
        rig.Run(3);
        var speed = Vector3.Dot(car.Body.Velocity, Vector3.UnitZ);
        Assert.True(speed > 3f, $"400 N·m on two wheels gave only {speed} m/s");
        Assert.True(car.Wheels[0].Rpm > 0 && car.Wheels[2].Rpm > 0, "every wheel rolls forward");
        car.Wheels[0].GetWorldPose(out var wheelAt, out _);
        Assert.True(wheelAt.Y < car.Wheels[0].Node.Transform.Position.Y, "the drawn wheel hangs below its mount");

        car.Drive(1e6f, 0f);
        var before = car.Body.Velocity;
        rig.Run(0.5);
        // This is the mean over half a second, so gaining 2 m/s gives 4 m/s². Taking the length of
        // the difference counts sideways and vertical changes as well.
        var acceleration = (car.Body.Velocity - before).Length() / 0.5f;
        Assert.True(car.Wheels[0].GetGroundHit(out var hit));
        // The limit is the friction curve's peak times the load on the wheel. With a peak of 1 and
        // a load of 4000 N, the check below accepts up to 4004 N, the extra 0.1% covering
        // rounding.
        var grip = car.Wheels[0].ForwardFriction.Peak * hit.Force;
        output.WriteLine(
            $"force {hit.ForwardForce:F0} N, grip {grip:F0} N, slip {hit.ForwardSlip:F1}, a {acceleration:F2}");
        Assert.True(hit.ForwardForce <= grip * 1.001f, $"the tyre pushed {hit.ForwardForce} N past its grip {grip} N");
        // Without this lower bound a wheel that gave no force at all would pass the grip check.
        Assert.True(hit.ForwardForce > grip * 0.5f);
        Assert.True(hit.ForwardSlip > 1f, "the wheel spins instead of giving more force");
        Assert.True(acceleration < 9.81f, $"a car driven on two wheels reached {acceleration} m/s²");
    }

    [Fact]
    public void NineCarsOnA50000TriangleGroundStepQuickly()
    {
        var cars = new List<TestCar>();
        rig.Load(scene =>
        {
            var ground = scene.Add("Terrain");
            // 159 cells a side give 159 × 159 × 2 = 50,562 triangles; 158 would give 49,928 and
            // miss the 50,000 asserted below.
            var (positions, indices) = Terrain(159, 1.25f);
            ground.Add(new MeshCollider()).SetMesh(positions, indices);
            for (var i = 0; i < 9; i++)
            {
                // The index becomes a 3 by 3 grid round the origin, 6 m apart in X and 8 m in Z.
                // Car 5 has column 2 and row 1, so it stands at X 6, Z 0.
                var at = new Vector3((i % 3 - 1) * 6f, 1.5f, (i / 3 - 1) * 8f);
                cars.Add(PhysicsRig.Car(scene, at, Quaternion.Identity));
            }

            Assert.True(indices.Length / 3 >= 50_000);
        });
        var watch = System.Diagnostics.Stopwatch.StartNew();
        // This is the first query on the new scene, and its duration is reported as the cost of
        // building the world, so it has to come before the first run.
        Assert.True(Zenvale.Engine.Physics.Physics.Raycast(new Vector3(0, 10, 0), -Vector3.UnitY, out _));
        var build = watch.Elapsed.TotalMilliseconds;
        rig.Run(1);
        foreach (var car in cars)
        {
            car.Drive(300f, 0f);
        }

        var samples = new List<double>();
        for (var i = 0; i < 150; i++)
        {
            rig.Fixture.Engine.Step(0.02);
            samples.Add(rig.System.LastStepMilliseconds);
        }

        // Sorting turns positions into percentiles: of 150 samples, index 75 is the median and 135
        // the 90th. The assertion uses the median so that a few steps slowed by the machine do not
        // fail the test.
        samples.Sort();
        var median = samples[samples.Count / 2];
        output.WriteLine($"world with the mesh built in {build:F0} ms; step median {median:F3} ms, " +
            $"90th {samples[samples.Count * 9 / 10]:F3} ms, worst {samples[^1]:F3} ms");
        Assert.All(cars, c => Assert.True(c.Wheels.All(w => w.IsGrounded), "every car stands on the terrain"));
        Assert.True(median < 10, $"a step took {median} ms");
    }

    /// <summary>A gently rolling grid of (n + 1)² points, two triangles per cell.</summary>
    private static (Vector3[] Positions, int[] Indices) Terrain(int n, float cell)
    {
        var positions = new Vector3[(n + 1) * (n + 1)];
        var half = n * cell / 2;
        for (var z = 0; z <= n; z++)
        {
            for (var x = 0; x <= n; x++)
            {
                var px = x * cell - half;
                var pz = z * cell - half;
                // Points are stored row by row along X, which the index arithmetic below depends
                // on. The grid is centred on the origin and its waves rise no more than 5 cm.
                positions[z * (n + 1) + x] = new Vector3(px, 0.05f * MathF.Sin(px * 0.3f) * MathF.Cos(pz * 0.2f), pz);
            }
        }

        var indices = new List<int>();
        for (var z = 0; z < n; z++)
        {
            for (var x = 0; x < n; x++)
            {
                var a = z * (n + 1) + x;
                var b = a + 1;
                var c = a + n + 1;
                var d = c + 1;
                // In the first cell of a 159-cell grid a, b, c, d are 0, 1, 160, 161. Both
                // triangles are wound so that their cross product points up; swapping two corners
                // would turn that face downwards.
                indices.AddRange([a, c, b, b, c, d]);
            }
        }

        return (positions, [.. indices]);
    }
}
