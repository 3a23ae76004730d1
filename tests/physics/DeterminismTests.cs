/*
 * Checks that physics results depend on the number of physics steps and not on the frame rate, and
 * that drawn positions follow the time scale. Run drives a car past a falling box until
 * StepCounter has seen Steps physics steps, and returns the final poses. The first test compares
 * two such runs exactly; the second changes the clock's scale under one falling box.
 */
using System.Numerics;
using Zenvale.Engine;
using Zenvale.Engine.Physics;

namespace Zenvale.Tests.Physics;

public sealed class DeterminismTests
{
    private const int Steps = 150;

    [Fact]
    public void SameRunAt30And120FramesASecondEndsInTheSamePose()
    {
        var slow = Run(1 / 30.0);
        var fast = Run(1 / 120.0);

        Assert.Equal(slow, fast);
    }

    [Fact]
    public void AtTimeScaleZeroNothingMovesAndSlowMotionDrawsBetweenSteps()
    {
        using var rig = new PhysicsRig();
        RigidBody box = null!;
        // There is no ground, so the box is still falling whenever it is sampled.
        rig.Load(scene => box = PhysicsRig.Box(scene, new Vector3(0, 50, 0)));
        rig.Run(0.2);

        rig.Fixture.Engine.Clock.TimeScale = 0f;
        var frozen = box.Node.Transform.Position;
        rig.Run(1);
        Assert.Equal(frozen, box.Node.Transform.Position);

        // A sixtieth of a second now advances the game by 1/600 s, so many frames pass between
        // physics steps and the node must be placed between them.
        rig.Fixture.Engine.Clock.TimeScale = 0.1f;
        var heights = new List<float>();
        for (var i = 0; i < 30; i++)
        {
            rig.Fixture.Engine.Step(1 / 60.0);
            heights.Add(box.Node.Transform.Position.Y);
        }

        var drops = heights.Zip(heights.Skip(1), (a, b) => a - b).ToList();
        Assert.All(drops, d => Assert.True(d > 0, "the drawn box falls a little every frame, not in jumps"));
    }

    /// <summary>A car pulling away past a falling box, run for a fixed number of physics steps.</summary>
    private static (Vector3, Quaternion, Vector3) Run(double frame)
    {
        using var rig = new PhysicsRig();
        TestCar car = null!;
        RigidBody box = null!;
        StepCounter counter = null!;
        rig.Load(scene =>
        {
            PhysicsRig.Ground(scene);
            car = PhysicsRig.Car(scene, new Vector3(0, 0.7f, 0), Quaternion.Identity);
            box = PhysicsRig.Box(scene, new Vector3(0.5f, 3f, 6f));
            counter = scene.Add("Counter").Add(new StepCounter { Car = car });
        });

        // This loop ends the run; the counter itself has no limit.
        while (counter.Steps < Steps)
        {
            rig.Fixture.Engine.Step(frame);
        }

        // A frame can hold several physics steps, and an overshoot would compare poses from
        // different moments.
        Assert.Equal(Steps, counter.Steps);
        return (car.Body.Position, car.Body.Rotation, box.Position);
    }

    /// <summary>Drives the car from its physics step and stops counting at the limit.</summary>
    private sealed class StepCounter : Component
    {
        public TestCar Car { get; set; } = null!;

        public int Steps { get; private set; }

        protected override void OnPhysicsStep()
        {
            Steps++;
            // Input depends only on the step number, so it is the same at any frame rate. The
            // motor is off for the first 20 steps, while the car drops onto its wheels.
            Car.Drive(Steps > 20 ? 350f : 0f, 0f);
            Car.Wheels[0].SteerAngle = Steps * 0.1f;
            Car.Wheels[1].SteerAngle = Steps * 0.1f;
        }
    }
}
