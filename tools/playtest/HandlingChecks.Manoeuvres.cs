/*
 * Measures steering, stops, wall hits and a jump for one car. Each method builds a HandlingRun,
 * launches it, then drives it with scripts that keep extremes in captured locals, and yields
 * checks from those and from the run's own latched flags. The public methods are iterators, so the
 * simulation advances only as the checks are enumerated, and a run is disposed when enumeration
 * leaves its using scope.
 */
using System.Numerics;
using Zenvale.Content.Tracks;
using Zenvale.Driving;
using Zenvale.Engine;

namespace Zenvale.Playtest;

public static partial class HandlingChecks
{
    /// <summary>
    /// Time spent holding the speed straight ahead after Launch, which sets the body's velocity in
    /// one go, before the manoeuvre is measured.
    /// </summary>
    private const float SettleSeconds = 0.6f;
    private const float ManoeuvreSeconds = 3f;
    private const float SlalomHalfPeriod = 0.8f;
    private static readonly Quaternion Level = Quaternion.Identity;
    /// <summary>
    /// This and the handbrake figure are shares of 9.81 m/s², the mean deceleration a stop must
    /// reach to stay within its distance bound.
    /// </summary>
    private const float BrakeDeceleration = 0.7f;
    private const float HandbrakeDeceleration = 0.3f;
    private const float NearTop = 0.9f;

    /// <summary>The given speeds, then 90 % of the car's own top speed, read from the built car.</summary>
    private static IEnumerable<Func<HandlingRun, float>> Speeds(params float[] kmh) =>
        kmh.Select(v => (Func<HandlingRun, float>)(_ => v))
            .Append(run => MathF.Round(run.Car.MaxSpeed * NearTop));

    /// <summary>
    /// Callers take the absolute value, so a lean to either side counts alike.
    /// </summary>
    private static float SignedRoll(HandlingRun run) =>
        EulerAngles.Signed(EulerAngles.FromQuaternion(run.Body.Rotation).Z);

    /// <summary>Full lock and a slalom at low, middle and near-top speed, then the keys let go.</summary>
    public static IEnumerable<HandlingCheck> Steering(HandlingCar car)
    {
        var name = car.Name;
        foreach (var speed in Speeds(50f, 120f))
        {
            foreach (var slalom in new[] { false, true })
            {
                using var run = new HandlingRun(car.ClassIndex, ProvingGround.Pad + new Vector3(0, 0, -300), Level);
                // The speed is resolved after the run is built because the last entry of Speeds
                // reads the car's MaxSpeed: 250 km/h would give 225.
                var kmh = speed(run);
                run.Launch(kmh);
                run.Drive(SettleSeconds, r => new CarInputs { Throttle = Hold(r, kmh) });
                var start = run.Time;
                var roll = 0f;
                run.Drive(ManoeuvreSeconds, r =>
                {
                    roll = Math.Max(roll, MathF.Abs(SignedRoll(r)));
                    // The slalom changes lock every 0.8 s: 1.7 s in is phase 2, so 1, and 2.5 s in
                    // is phase 3, so -1. Full lock ignores the phase.
                    var phase = (int)((r.Time - start) / SlalomHalfPeriod);
                    var steer = slalom && phase % 2 == 1 ? -1f : 1f;
                    return new CarInputs { Throttle = Hold(r, kmh), Steer = steer };
                });
                // The steering is released for one second while the speed is held. Roll still adds
                // to the same maximum, and the yaw and slide checks below read the state at the
                // end of this second.
                run.Drive(1f, r =>
                {
                    roll = Math.Max(roll, MathF.Abs(SignedRoll(r)));
                    return new CarInputs { Throttle = Hold(r, kmh) };
                });
                var what = $"{name}: {(slalom ? "slalom" : "full lock")} at {kmh:0} km/h";
                // Overturned latches, so a car that rolls and comes back onto its wheels still
                // fails.
                yield return HandlingCheck.Is($"{what}, rolled over", run.Overturned, false);
                yield return HandlingCheck.AtMost($"{what}, most roll (deg)", roll, 20f);
                yield return HandlingCheck.AtMost($"{what}, yaw 1 s after (deg/s)",
                    MathF.Abs(run.YawRate) / Degree, 5f);
                var slide = MathF.Abs(run.Car.VelocityAngle);
                yield return HandlingCheck.AtMost($"{what}, slide 1 s after (deg)", slide, 5f);
            }
        }
    }

    /// <summary>Full brake and handbrake stops never look like a crash; a head-on wall does.</summary>
    public static IEnumerable<HandlingCheck> Brakes(HandlingCar car)
    {
        var name = car.Name;
        foreach (var speed in Speeds(100f))
        {
            foreach (var hand in new[] { false, true })
            {
                using var run = new HandlingRun(car.ClassIndex, ProvingGround.Pad + new Vector3(0, 0, -350), Level);
                var kmh = speed(run);
                run.Launch(kmh);
                run.Drive(SettleSeconds, r => new CarInputs { Throttle = Hold(r, kmh) });
                // Taken after settling, so the distance covers only the stop itself.
                var from = run.Body.Position;
                run.Drive(30f, _ => new CarInputs { Brake = hand ? 0 : 1, Handbrake = hand ? 1 : 0 },
                    r => r.Car.Speed < 1f);
                var distance = Vector3.Distance(run.Body.Position, from);
                // The run goes on past the stop with the foot brake off, so the crash rule also
                // judges the release. Without Brake it trips on a fall from above 20 km/h to under
                // a fifth of that in half a second; a handbrake stop is judged by that branch
                // throughout.
                run.Drive(1f, _ => new CarInputs { Handbrake = hand ? 1 : 0 });
                var what = $"{name}: {(hand ? "handbrake" : "full brake")} from {kmh:0} km/h";
                yield return HandlingCheck.Is($"{what}, crash rule tripped", run.Crashed || run.Overturned, false);
                var v = kmh / 3.6f;
                // Stopping distance is v² / (2 · g · share). From 100 km/h v is 27.8 m/s, which
                // gives 56 m on the brake and 131 m on the handbrake.
                var bound = v * v / (2f * 9.81f * (hand ? HandbrakeDeceleration : BrakeDeceleration));
                yield return HandlingCheck.AtMost($"{what}, distance (m)", distance, MathF.Round(bound));
            }
        }

        // The opposite case shows that the rule can fire at all. At 27.8 m/s the 100 m take about
        // 3.6 s, well inside the 6 s drive.
        using var wall = new HandlingRun(car.ClassIndex, ProvingGround.HeadOnWall + new Vector3(0, 0, -100), Level);
        wall.Launch(100f);
        wall.Drive(6f, r => new CarInputs { Throttle = Hold(r, 100f) });
        yield return HandlingCheck.Is($"{name}: head-on wall at 100 km/h trips the crash rule", wall.Crashed, true);
    }

    /// <summary>A 15° glance off the long wall at 200 km/h; nothing passes a wall or the ground at 400 km/h.</summary>
    public static IEnumerable<HandlingCheck> Walls(HandlingCar car)
    {
        var name = car.Name;
        // Yawed 15° towards +x, the car travels about 62 m (16 / sin 15°) to reach the wall's x, a
        // little over a second at 200 km/h.
        using (var run = new HandlingRun(car.ClassIndex, new Vector3(ProvingGround.LongWallX - 16f, 0, -300), Yaw(15f)))
        {
            run.Launch(200f);
            var before = 200f;
            var yaw = 0f;
            var into = 0f;
            // The drive ends 1.5 s after the first impact, or after 8 s without one, so the
            // figures read afterwards belong to that moment.
            run.Drive(8f, r =>
            {
                if (r.FirstImpact == null)
                {
                    // Follows the speed until an impact is noted, so the loss from coasting up to
                    // the wall is not charged to the hit.
                    before = r.Car.Speed;
                }
                else
                {
                    yaw = Math.Max(yaw, MathF.Abs(r.Heading));
                    // Keeps the latest value, not the largest: what matters is whether the car
                    // still moves towards the wall at the end.
                    into = r.Body.Velocity.X;
                }

                return default;
            }, r => r.FirstImpact is { } hit && r.Time > hit + 1.5f);
            var hitAt = run.FirstImpact;
            yield return HandlingCheck.Is($"{name}: 15° wall at 200 km/h, touched", hitAt != null, true);
            var kept = run.Car.Speed / before;
            yield return HandlingCheck.AtLeast($"{name}: 15° wall, speed kept after 1.5 s", kept, 0.7f);
            yield return HandlingCheck.AtMost($"{name}: 15° wall, heading after (deg)", MathF.Abs(run.Heading), 20f);
            yield return HandlingCheck.AtMost($"{name}: 15° wall, most heading off the wall (deg)", yaw, 30f);
            yield return HandlingCheck.AtMost($"{name}: 15° wall, still pressing in (m/s)", into, 1f);
        }

        using (var run = new HandlingRun(car.ClassIndex, ProvingGround.HeadOnWall + new Vector3(0, 0, -60), Level))
        {
            run.Launch(400f);
            var reach = float.MinValue;
            run.Drive(2f, r =>
            {
                // The furthest point is kept, not the last, so a car that goes through and is
                // pushed back is still caught.
                reach = Math.Max(reach, r.Body.Position.Z);
                return default;
            });
            yield return HandlingCheck.AtMost($"{name}: 400 km/h into a wall, past its face (m)",
                reach - ProvingGround.HeadOnWall.Z, 0f);
        }

        // A positive turn about x points the nose down, and Launch follows the nose, so the car is
        // driven into the ground at about 47 m/s downwards.
        var dive = Quaternion.CreateFromAxisAngle(Vector3.UnitX, 25f * Degree);
        using (var run = new HandlingRun(car.ClassIndex, ProvingGround.Pad + new Vector3(0, 6, -200), dive))
        {
            run.Launch(400f);
            var low = float.MaxValue;
            run.Drive(2f, r =>
            {
                low = Math.Min(low, r.Body.Position.Y);
                return default;
            });
            yield return HandlingCheck.AtLeast($"{name}: 400 km/h into the ground, lowest centre (m)", low, -0.3f);
        }
    }

    /// <summary>The ramp throws the car about 30 m; it lands on its wheels and drives on.</summary>
    public static IEnumerable<HandlingCheck> Jump(HandlingCar car)
    {
        var name = car.Name;
        const float approach = 90f;
        using var run = new HandlingRun(car.ClassIndex, ProvingGround.RampFoot + new Vector3(0, 0, -150),
            Quaternion.Identity);
        run.Launch(approach);
        float? takeoff = null;
        float? landing = null;
        float? allDown = null;
        float landedAt = 0;
        // One transition at most per step, in the order takeoff, landing, all wheels down. Losing
        // contact before the ramp's foot is ignored.
        run.Drive(20f, r =>
        {
            var z = r.Body.Position.Z;
            if (takeoff == null && z > ProvingGround.RampFoot.Z && !r.Car.IsGrounded)
            {
                takeoff = z;
            }
            else if (takeoff != null && landing == null && r.Car.IsGrounded)
            {
                landing = z;
                landedAt = r.Time;
            }
            else if (landing != null && allDown == null && r.Car.AllWheelsGrounded)
            {
                allDown = r.Time - landedAt;
            }

            return new CarInputs { Throttle = Hold(r, approach) };
        }, r => landing != null && r.Time > landedAt + 3f);
        // Measured along z only. A jump without both takeoff and landing counts as 0 m and fails
        // the bound.
        var length = takeoff != null && landing != null ? landing.Value - takeoff.Value : 0f;
        yield return HandlingCheck.AtLeast($"{name}: jump length (m)", length, 30f);
        yield return HandlingCheck.Is($"{name}: jump, rolled over", run.Overturned, false);
        // If the wheels were not all down before the drive ended, 99 s stands in and the check
        // fails.
        yield return HandlingCheck.AtMost($"{name}: jump, all wheels down after touchdown (s)", allDown ?? 99f, 0.6f);
        yield return HandlingCheck.AtLeast($"{name}: jump, speed 3 s after landing (km/h)", run.Car.Speed, 50f);
        yield return HandlingCheck.AtMost($"{name}: jump, heading after (deg)", MathF.Abs(run.Heading), 10f);
    }
}
