/*
 * Drives a stock car over the proving ground and checks its gears, reversing, handbrake, grip on
 * different grounds and tumble in the air. Each test owns one HandlingRun and calls Drive with a
 * time limit, a callback that returns the inputs for each step and may sample the car, and
 * sometimes a condition that ends the phase early. The car's state carries over from one Drive to
 * the next, so the order of phases within a test matters.
 */
using System.Numerics;
using Zenvale.Content.Tracks;
using Zenvale.Driving;
using Zenvale.Engine;
using Zenvale.Engine.Physics;
using Zenvale.Playtest;

namespace Zenvale.Tests.Driving;

public sealed class CarControllerTests
{
    private static readonly int Stock = HandlingChecks.StockCars[0].ClassIndex;
    private static readonly Vector3 Start = ProvingGround.Pad + new Vector3(0, 0, -300);

    [Fact]
    public void GearsGoUpUnderThrottleWithShortShiftsAndComeDownUnderBraking()
    {
        using var run = new HandlingRun(Stock, Start, Quaternion.Identity);
        var gears = new List<int>();
        var shifting = 0;
        var rpm = (Low: float.MaxValue, High: 0f);
        run.Drive(12f, r =>
        {
            // Only changes of gear are stored, so the list is the sequence of gears and not one
            // entry per step.
            if (gears.Count == 0 || gears[^1] != r.Car.Gear)
            {
                gears.Add(r.Car.Gear);
            }

            shifting += r.Car.ChangingGear ? 1 : 0;
            rpm = (Math.Min(rpm.Low, r.Car.EngineRpm), Math.Max(rpm.High, r.Car.EngineRpm));
            return new CarInputs { Throttle = 1 };
        });
        var top = run.Car.Gear;
        run.Drive(8f, _ => new CarInputs { Brake = 1 }, r => r.Car.Speed < 5f);

        // An exact match demands single upward steps: reaching fourth must give 1, 2, 3, 4, and a
        // skipped gear or a drop back fails.
        Assert.Equal(Enumerable.Range(1, top), gears);
        Assert.InRange(rpm.Low, 800f, 1000f);
        Assert.InRange(rpm.High, run.Car.RedlineRpm * 0.9f, run.Car.RedlineRpm + 101f);
        Assert.True(top >= 4, $"only reached gear {top} in 12 s");
        // Steps spent shifting, turned into seconds and divided by the number of upshifts, give
        // the mean shift time. With a step of 0.02 s, 21 steps over three shifts would be 0.14 s.
        // The check above keeps the divisor at 3 or more.
        Assert.InRange(shifting * FrameClock.PhysicsStep / (top - 1), 0.1f, 0.2f);
        Assert.True(run.Car.Gear <= 2, $"still in gear {run.Car.Gear} at {run.Car.Speed} km/h");
    }

    [Fact]
    public void BrakeHeldAtAStandstillReversesUnlessTheGearIsHeldForward()
    {
        using var run = new HandlingRun(Stock, Start, Quaternion.Identity);
        run.Drive(1f, _ => default);
        run.Drive(1f, r =>
        {
            // Set on every step of this phase. The next phase gives the same brake input without
            // it, and the car then reverses.
            r.Car.Direction = 1;
            return new CarInputs { Brake = 1 };
        });
        Assert.Equal(1, run.Car.Gear);
        Assert.True(run.Car.Speed < 0.5f, "a braked car held in forward gear stays put");

        run.Drive(3f, _ => new CarInputs { Brake = 1 });
        Assert.Equal(-1, run.Car.Gear);
        Assert.True(run.Car.ForwardSpeed < -2f, $"reversing at {run.Car.ForwardSpeed} m/s");
        Assert.Equal(1f, run.Car.LampTarget(CarLightKind.Reverse));

        run.Drive(4f, _ => new CarInputs { Throttle = 1 });
        Assert.True(run.Car.Gear > 0);
        Assert.True(run.Car.ForwardSpeed > 2f, "throttle at a standstill drives forward again");
    }

    [Fact]
    public void HandbrakeLocksTheRearWheelsOnly()
    {
        using var run = new HandlingRun(Stock, Start, Quaternion.Identity);
        run.Launch(80f);
        run.Drive(1f, r => new CarInputs { Throttle = r.Car.Speed < 80 ? 1 : 0 });
        run.Drive(0.5f, _ => new CarInputs { Handbrake = 1 });

        // Wheels 0 and 1 are the fronts, 2 and 3 the rears. A wheel off the ground counts as zero
        // slip, which passes the front check but fails the rear one.
        var slips = run.Car.Wheels.Select(w => w.Collider!.GetGroundHit(out var hit) ? hit.ForwardSlip : 0f).ToArray();
        Assert.True(MathF.Abs(slips[0]) < 0.1f && MathF.Abs(slips[1]) < 0.1f, $"fronts roll: {slips[0]}, {slips[1]}");
        Assert.True(slips[2] < -0.9f && slips[3] < -0.9f, $"rears slide locked: {slips[2]}, {slips[3]}");
        Assert.Equal(1f, run.Car.LampTarget(CarLightKind.Brake));
    }

    [Theory]
    [InlineData("Asphalt", 1f)]
    [InlineData("Wet", 0.8f)]
    [InlineData("Grass", 0.6f)]
    [InlineData("Snow", 0.45f)]
    public void GroundUnderTheWheelsSetsTheGripAndTheStoppingDistance(string ground, float grip)
    {
        // Off-road skill wins back part of the grip lost on rough ground.
        var rough = GroundMaterials.Named(ground).Rough;
        using var run = new HandlingRun(Stock, Start, Quaternion.Identity, scenery: scene =>
        {
            var patch = scene.Add(ground + " Patch");
            // The box is 1 m thick, so its top lies 0.01 m above the start height. It reaches from
            // 50 m behind the start to 250 m ahead, so the car is on it from the beginning.
            patch.Transform.Position = Start + new Vector3(0, -0.49f, 100);
            patch.Add(new BoxCollider { Size = new Vector3(60, 1, 300) });
        });
        // Offroad wins back up to 60% of the lost grip, on rough ground only. With grip 0.6 and
        // Offroad 0.5, kept is 1 - 0.4 × 0.7 = 0.72.
        var kept = rough ? 1f - (1f - grip) * (1f - 0.6f * run.Car.Offroad) : grip;
        run.Launch(80f);
        run.Drive(1f, r => new CarInputs { Throttle = r.Car.Speed < 80 ? 1 : 0 });
        var from = run.Body.Position;
        run.Drive(20f, _ => new CarInputs { Brake = 1 }, r => r.Car.Speed < 1f);
        var distance = Vector3.Distance(run.Body.Position, from);

        Assert.Equal(ground, run.Car.GroundUnder(0).Name);
        var stiffness = run.Car.Wheels[0].Collider!.ForwardFriction.Stiffness;
        Assert.Equal(DrivingSettings.GroundForwardStiffness * run.Car.Grip * kept, stiffness, 3);

        // Braking at the grip limit: the distance grows as the grip falls, though less than in proportion, as the
        // game's braking drag stops the car with no help from the tyres.
        var asphaltish = 22.2f * 22.2f / (2 * 9.81f * run.Car.Grip);
        // 22.2 m/s is 80 km/h. At a car grip of 1 the formula gives about 25.1 m, so the range is
        // 15.1 to 35.2 m with kept at 1. Only the upper bound grows as kept falls, reaching about
        // 78 m at 0.45.
        Assert.InRange(distance, asphaltish * 0.6f, asphaltish * 1.4f / kept);
    }

    [Fact]
    public void InTheAirTheTumbleFadesWithoutEverReversing()
    {
        // A free fall of 1.5 s covers about 11 m, so from 60 m up the car stays airborne
        // throughout.
        using var run = new HandlingRun(Stock, ProvingGround.Pad + new Vector3(0, 60, 0), Quaternion.Identity);
        run.Body.AngularVelocity = new Vector3(2f, 0.5f, -3f);
        var last = Tumble(run);
        var faults = new List<string>();
        run.Drive(1.5f, r =>
        {
            var tumble = Tumble(r);
            if (r.Car.IsGrounded || tumble > last + 1e-3f)
            {
                faults.Add($"tumble went from {last} to {tumble}");
            }

            last = tumble;
            return default;
        });

        Assert.Empty(faults);
        Assert.True(last < 0.2f, $"still tumbling at {last} rad/s");
    }

    /// <summary>Roll and pitch spin: the spin about anything but the car's own up.</summary>
    private static float Tumble(HandlingRun run)
    {
        var up = Vector3.Transform(Vector3.UnitY, run.Body.Rotation);
        var spin = run.Body.AngularVelocity;
        // Taking away the part along the car's up leaves roll and pitch. The starting spin of (2,
        // 0.5, -3) on a level car gives √13, about 3.6 rad/s.
        return (spin - up * Vector3.Dot(spin, up)).Length();
    }
}
