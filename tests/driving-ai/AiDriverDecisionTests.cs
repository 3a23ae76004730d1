/*
 * Puts a car into one exact situation, steps the engine and reads what the driver decided:
 * steering, pedals, handbrake, aim point and side line. A test first loads a scene, through
 * Straight or its own rig.Load, and that fills the shared car field. Only then can it set speed,
 * pose and waypoint, and the decision is read after a step. Disposing the rig compares the logged
 * errors with the expected ones, so an unexpected error fails a test whose own checks passed.
 */
using System.Numerics;
using Zenvale.Driving;
using Zenvale.Engine;
using Zenvale.Engine.Physics;

namespace Zenvale.Tests.DrivingAi;

/// <summary>What the driver asks of the car, pose by pose: the car is kinematic and its speed set by hand.</summary>
public sealed class AiDriverDecisionTests : IDisposable
{
    private const float CarHeight = 0.7f;
    /// <summary>
    /// Just beyond the car's own box, which reaches 2 m ahead of its centre.
    /// </summary>
    private const float DefaultNose = 2.3f;
    private readonly AiRig rig = new();
    /// <summary>
    /// Null until a test has loaded its scene; the build callback assigns it.
    /// </summary>
    private AiTestCar car = null!;

    public void Dispose() => rig.Dispose();

    /// <summary>
    /// Facing +z, right is +x and positive steer. A car 3 m right of the line, or turned 20 degrees
    /// to the right, must therefore steer left (-1), and the mirrored cases right.
    /// </summary>
    [Theory]
    [InlineData(3f, 0f, -1)]
    [InlineData(-3f, 0f, 1)]
    [InlineData(0f, 20f, -1)]
    [InlineData(0f, -20f, 1)]
    [InlineData(0f, 0f, 0)]
    public void SteersTowardsTheLookAheadPointOnTheLine(float offset, float heading, int side)
    {
        Straight();
        car.Controller.Speed = 60f;
        car.Place(new Vector3(offset, CarHeight, 0), heading);
        rig.Step();

        var aim = car.Driver.AimPoint;
        Assert.Equal(0f, aim.X, 0.01f);
        Assert.True(aim.Z > 5f, $"the aim point {aim} lies ahead on the line");
        // Rounding to three decimals first makes a tiny leftover steer count as straight ahead.
        Assert.Equal(side, Math.Sign(MathF.Round(car.Driver.Decision.Steer, 3)));
    }

    [Fact]
    public void LooksFurtherAheadAsSpeedGrows()
    {
        Straight();
        var reach = new List<float>();
        foreach (var speed in new[] { 0f, 50f, 150f })
        {
            car.Controller.Speed = speed;
            // Going back to z = 0 for each speed lets the aim point's z be read directly as the
            // distance looked ahead.
            car.Place(new Vector3(0, CarHeight, 0));
            rig.Step();
            reach.Add(car.Driver.AimPoint.Z);
        }

        Assert.True(reach[0] < reach[1] && reach[1] < reach[2], string.Join(", ", reach));
        Assert.InRange(reach[2], 20f, 40f);
    }

    /// <summary>
    /// The first value is the distance in metres to the corner, the second the speed in km/h. 150
    /// km/h is too fast at 60 m but not yet at 300 m, while 40 km/h needs no braking at 60 m and 60
    /// km/h does at 15 m.
    /// </summary>
    [Theory]
    [InlineData(60f, 150f, true)]
    [InlineData(300f, 150f, false)]
    [InlineData(60f, 40f, false)]
    [InlineData(15f, 60f, true)]
    public void BrakesBeforeATightBendOnlyWhenTooFastForIt(float before, float speed, bool brakes)
    {
        rig.Load(scene =>
        {
            var points = new List<Vector3>();
            // The line runs up z to 400 and then turns square towards +x, so the corner is the
            // waypoint at (0, 400), index 37.
            for (var z = 30f; z <= 400f; z += 10f)
            {
                points.Add(new Vector3(0, 0.5f, z));
            }

            for (var x = 20f; x <= 200f; x += 20f)
            {
                points.Add(new Vector3(x, 0.5f, 400f));
            }

            car = Car(scene, AiTestTrack.Waypoints(scene, points));
        });
        car.Controller.Speed = speed;
        car.Place(new Vector3(0, CarHeight, 400f - before));
        // Waypoint k lies at z = 30 + 10k, and this picks the first one ahead of the car. With 60
        // m to go the car is at z = 340 and gets index 32, at z = 350; with 15 m it is at 385 and
        // gets index 36, at 390.
        car.Driver.CurrentWaypoint = (int)((370f - before) / 10f) + 1;
        rig.Step();

        var decision = car.Driver.Decision;
        // The target speed is checked only in the braking cases; the others pass here whatever it
        // is.
        Assert.True(car.Driver.TargetSpeed < 200f || !brakes, $"target {car.Driver.TargetSpeed}");
        Assert.Equal(brakes, decision.Brake > 0f);
        Assert.Equal(!brakes, decision.Throttle > 0f);
    }

    /// <summary>
    /// The lower of the two limits becomes the target. At a target of 80, a speed of 70 gives
    /// throttle and 90 gives brake, but 81 gives neither: a small excess is left to coast. In the
    /// last case the car's own 60 is the lower limit.
    /// </summary>
    [Theory]
    [InlineData(80f, 200f, 70f, 1, 0)]
    [InlineData(80f, 200f, 90f, 0, 1)]
    [InlineData(80f, 200f, 81f, 0, 0)]
    [InlineData(1000f, 60f, 70f, 0, 1)]
    public void KeepsBelowItsOwnAndTheCarsTopSpeed(float limit, float top, float speed, int throttles, int brakes)
    {
        Straight();
        car.Driver.MaxSpeed = limit;
        car.Controller.MaxSpeed = top;
        car.Controller.Speed = speed;
        rig.Step();

        Assert.Equal(Math.Min(limit, top), car.Driver.TargetSpeed);
        Assert.Equal(throttles, Math.Sign(car.Driver.Decision.Throttle));
        Assert.Equal(brakes, Math.Sign(car.Driver.Decision.Brake));
    }

    [Fact]
    public void BacksOutWithOppositeLockAfterTwoSecondsStuckThenDrivesOn()
    {
        Straight();
        // Left of the line, so that the driver steers right and the opposite lock can be told
        // apart from no steer at all.
        car.Place(new Vector3(-4f, CarHeight, 0));
        car.Controller.Speed = 0f;
        rig.Run(1.8);
        Assert.False(car.Driver.IsReversing);
        var forward = car.Driver.Decision;
        Assert.True(forward.Throttle > 0.9f && forward.Steer > 0f);

        // Brings the standstill to 2.2 s, past the two-second mark that the first 1.8 s stayed
        // short of.
        rig.Run(0.4);
        var back = car.Driver.Decision;
        Assert.True(car.Driver.IsReversing);
        Assert.Equal(0f, back.Throttle);
        Assert.Equal(1f, back.Brake);
        Assert.Equal(-forward.Steer, back.Steer, 0.05f);
        // The decision must also have reached the controller, not just been worked out.
        Assert.Equal(back, car.Controller.Inputs);

        // The speed is still zero, so it is the elapsed time that ends the reversing and not the
        // car coming free.
        rig.Run(1.5);
        Assert.False(car.Driver.IsReversing);
        Assert.True(car.Driver.Decision.Throttle > 0.9f);
    }

    [Fact]
    public void ATurningCarNoLongerCountsAsStuck()
    {
        Straight();
        car.Controller.Speed = 0f;
        rig.Run(1.5);
        // One step at 20 km/h is enough to restart the count. The car stands for 3 s in all, but
        // neither stretch of 1.5 s reaches two seconds.
        car.Controller.Speed = 20f;
        rig.Step();
        car.Controller.Speed = 0f;
        rig.Run(1.5);
        Assert.False(car.Driver.IsReversing);
    }

    /// <summary>The last case starts the sensor inside the driver's own bodywork, which it must see through.</summary>
    [Theory]
    [InlineData(true, 1f, 40f, -1, DefaultNose)]
    [InlineData(true, -1f, 40f, 1, DefaultNose)]
    [InlineData(true, 1f, 100f, 0, DefaultNose)]
    [InlineData(false, 1f, 0f, -1, DefaultNose)]
    [InlineData(false, -1f, 0f, 1, DefaultNose)]
    [InlineData(true, 1f, 40f, -1, 0.5f)]
    public void MovesToASideLineForSlowerCarsAndObstaclesAhead(bool isCar, float x, float theirSpeed, int side,
        float nose)
    {
        rig.Load(scene =>
        {
            car = Car(scene, Line(scene));
            // 0.5 m lies within the 2 m half length of the car's box, so that case senses from
            // inside its own collider.
            car.Driver.NoseDistance = nose;
            var other = scene.Add(isCar ? "Slow car" : "Crate");
            other.Transform.Position = new Vector3(x, CarHeight, 15f);
            other.Add(new BoxCollider { Size = new Vector3(1.8f, 1.2f, 4f) });
            // A crate gets only a collider. A car also has a body and a controller whose speed can
            // be compared: at the driver's own 100 km/h it is no reason to move over.
            if (isCar)
            {
                other.Add(new RigidBody { IsKinematic = true });
                other.Add(new CarController { Speed = theirSpeed });
            }
        });
        car.Controller.Speed = 100f;
        rig.Run(1);

        Assert.Equal(side, Math.Sign(MathF.Round(car.Driver.SideLine, 2)));
        Assert.True(Math.Abs(car.Driver.SideLine) <= AiTestTrack.RoadWidth / 2f);
        // The line runs along x = 0, so the aim point's x is the sideways shift itself.
        Assert.Equal(car.Driver.SideLine, car.Driver.AimPoint.X, 0.05f);
    }

    /// <summary>At 100 km/h a car 60 m off is beyond a slower car's reach, but one coming at 90 km/h closes in
    /// under two seconds: the driver crosses to the side of the line away from it, all the way, and keeps to one
    /// side of a car right on the line.</summary>
    [Theory]
    [InlineData(-1.5f, -25f, 1)]
    [InlineData(1.5f, -25f, -1)]
    [InlineData(0f, -25f, -1)]
    [InlineData(-1.5f, 8f, 0)]
    public void GetsOutOfTheWayOfACarComingTheOtherWay(float x, float theirVelocity, int side)
    {
        RigidBody? theirs = null;
        rig.Load(scene =>
        {
            car = Car(scene, Line(scene));
            var other = scene.Add("Oncoming car");
            // Raised half a metre and without gravity, its box clears the ground by 0.6 m and no
            // friction slows it.
            other.Transform.Position = new Vector3(x, CarHeight + 0.5f, 85f);
            other.Add(new BoxCollider { Size = new Vector3(1.8f, 1.2f, 4f) });
            theirs = other.Add(new RigidBody { UseGravity = false });
        });
        // Set after loading, in m/s: -25 is 90 km/h towards the driver.
        theirs!.Velocity = new Vector3(0, 0, theirVelocity);
        car.Controller.Speed = 100f;
        rig.Run(1);
        // Shows the other car really covered its way: from z = 85 it should be near 60 after a
        // second at -25, and near 93 at 8.
        Assert.InRange(theirs.Position.Z, 55f, 95f);

        Assert.Equal(side, Math.Sign(MathF.Round(car.Driver.SideLine, 2)));
        Assert.True(side == 0 || Math.Abs(car.Driver.SideLine) > 3f, $"side line {car.Driver.SideLine}");
    }

    [Fact]
    public void SlowsInsideABrakeZoneAndPicksUpAfterIt()
    {
        rig.Load(scene =>
        {
            car = Car(scene, Line(scene));
            var zone = scene.Add("Brake zone");
            zone.Transform.Position = new Vector3(0, 1, 0);
            // The box covers z from -6 to 6, so the car starts inside it, and at z = 40 it is well
            // clear.
            zone.Add(new BoxCollider { Size = new Vector3(12, 4, 12), IsTrigger = true });
            zone.Add(new BrakeZone { TargetSpeed = 50f });
        });
        car.Controller.Speed = 100f;

        // The physics tells of the zone after the step in which the car met it.
        rig.Step();
        rig.Step();
        Assert.Equal(50f, car.Driver.TargetSpeed);
        Assert.Equal(1f, car.Driver.Decision.Brake);

        car.Place(new Vector3(0, CarHeight, 40f));
        rig.Run(0.1);
        Assert.Null(car.Driver.CurrentBrakeZone);
        Assert.True(car.Driver.Decision.Throttle > 0f, $"target {car.Driver.TargetSpeed}");
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void FlicksTheHandbrakeIntoBendsOnlyInDriftMode(bool drift)
    {
        Straight();
        car.Driver.DriftMode = drift;
        car.Controller.Speed = 80f;
        car.Place(new Vector3(0, CarHeight, 0), 40f);
        var pulled = new List<bool>();
        // Each pass is one physics step, 3 s in all.
        for (var i = 0; i < 150; i++)
        {
            rig.Fixture.Engine.Step(0.02);
            pulled.Add(car.Driver.Decision.Handbrake > 0f);
        }

        // Counts the steps where the handbrake goes on after being off, so a pull held over many
        // steps is one flick: off, on, on, off, on gives 2.
        var flicks = pulled.Where((on, i) => on && (i == 0 || !pulled[i - 1])).Count();
        Assert.Equal(drift ? 2 : 0, flicks);
        // Two flicks together last 20 to 40 steps, or 0.4 to 0.8 s. Without drift mode both bounds
        // are zero.
        Assert.InRange(pulled.Count(p => p), drift ? 20 : 0, drift ? 40 : 0);
    }

    /// <summary>
    /// Fills the car field as a side effect of loading, so it has to come before anything that
    /// touches the car.
    /// </summary>
    private void Straight() => rig.Load(scene => car = Car(scene, Line(scene)));

    /// <summary>A straight along z from 50 m behind the car; the car heads for the waypoint 25 m ahead.</summary>
    private static WaypointContainer Line(Scene scene) =>
        AiTestTrack.Waypoints(scene, Enumerable.Range(0, 24).Select(i => new Vector3(0, 0.5f, -50f + (i * 25f))));

    private static AiTestCar Car(Scene scene, WaypointContainer line)
    {
        PhysicsGround(scene);
        var car = AiTestCar.Build(scene, new Vector3(0, CarHeight, 0), Quaternion.Identity, kinematic: true, line);
        // Index 3 is the point at z = 25 on Line. A test with other waypoints must set its own
        // index afterwards.
        car.Driver.CurrentWaypoint = 3;
        return car;
    }

    private static void PhysicsGround(Scene scene)
    {
        var ground = scene.Add("Ground");
        // Half the 2 m thickness below zero, which puts the surface at y = 0.
        ground.Transform.Position = new Vector3(0, -1, 0);
        ground.Add(new BoxCollider { Size = new Vector3(400, 2, 1000) });
    }
}
