/*
 * Measures how a car drifts on on/off keys, and whether a scripted run depends on the frame rate.
 * Drift makes one run in three stages, run-up, hold and swing; the scripts it hands to
 * HandlingRun.Drive note times in captured locals, from which the checks are built at the end.
 * Determinism drives one script at two frame rates through Scripted and compares the poses.
 */
using System.Numerics;
using Zenvale.Content.Tracks;
using Zenvale.Driving;

namespace Zenvale.Playtest;

public static partial class HandlingChecks
{
    private const float DriftSpeed = 60f;
    /// <summary>
    /// With the kick this gives 20.9 s on the key, so a drift starting 0.9 s late can still span 20
    /// s.
    /// </summary>
    private const float DriftHoldSeconds = 20.5f;
    private const float KickSeconds = 0.4f;

    /// <summary>
    /// On a drift level, with on/off keys alone: a handbrake kick starts a drift, holding the key keeps it for
    /// 20 s, and the other key swings it over within the one second of grace.
    /// </summary>
    public static IEnumerable<HandlingCheck> Drift(HandlingCar car)
    {
        var name = car.Name;
        using var run = new HandlingRun(car.ClassIndex, ProvingGround.Pad + new Vector3(0, 0, -250),
            Quaternion.Identity, driftLevel: true);
        run.Drive(8f, r => new CarInputs { Throttle = Hold(r, DriftSpeed) }, r => r.Car.Speed >= DriftSpeed);
        var keys = run.Time;
        float? started = null;
        var lastDrift = 0f;
        var longestGap = 0f;
        var held = 0f;
        run.Drive(KickSeconds + DriftHoldSeconds, r =>
        {
            // Only a drift with a positive angle counts here; one to the other side is a break.
            if (r.Car.IsDrifting && r.Car.VelocityAngle > 0)
            {
                started ??= r.Time;
                held += Engine.FrameClock.PhysicsStep;
                lastDrift = r.Time;
            }
            else if (started != null)
            {
                longestGap = Math.Max(longestGap, r.Time - lastDrift);
            }

            var kick = r.Time - keys < KickSeconds;
            return new CarInputs { Throttle = kick ? 1 : Hold(r, DriftSpeed), Steer = 1, Handbrake = kick ? 1 : 0 };
        });
        var swing = run.Time;
        float? over = null;
        var swingGap = 0f;
        run.Drive(4f, r =>
        {
            if (r.Car.IsDrifting)
            {
                if (r.Car.VelocityAngle < 0)
                {
                    over ??= r.Time - swing;
                }

                lastDrift = r.Time;
            }
            else
            {
                // lastDrift carries over from the hold, so a break already open when the keys
                // change counts in full.
                swingGap = Math.Max(swingGap, r.Time - lastDrift);
            }

            return new CarInputs { Throttle = Hold(r, DriftSpeed), Steer = -1 };
        });
        var holdSpan = started == null ? 0f : swing - started.Value;
        // Held time forgives one break, the longest: 19.6 s held with two breaks of 0.5 s gives
        // 20.1 s. The 99 s fallbacks fail a drift that did not happen.
        return
        [
            HandlingCheck.AtMost($"{name}: drift starts after the keys (s)", (started ?? 99f) - keys, 1f),
            HandlingCheck.AtLeast($"{name}: drift held (s)", Math.Min(holdSpan, held + longestGap), 20f),
            HandlingCheck.AtMost($"{name}: drift, longest break while held (s)", longestGap, 1f),
            HandlingCheck.AtMost($"{name}: drift swings the other way (s)", over ?? 99f, 1f),
            HandlingCheck.AtMost($"{name}: drift, break during the swing (s)", swingGap, 1f),
        ];
    }

    /// <summary>The same keys give the same run at 30 and at 120 frames a second.</summary>
    public static IEnumerable<HandlingCheck> Determinism(HandlingCar car)
    {
        var slow = Scripted(car, 30);
        var fast = Scripted(car, 120);
        yield return HandlingCheck.AtMost($"{car.Name}: same run at 30 and 120 fps, position gap (m)",
            Vector3.Distance(slow.Position, fast.Position), 1e-4f);
        yield return HandlingCheck.AtMost($"{car.Name}: same run at 30 and 120 fps, speed gap (km/h)",
            MathF.Abs(slow.Speed - fast.Speed), 1e-3f);
    }

    private static (Vector3 Position, float Speed) Scripted(HandlingCar car, double fps)
    {
        // The pose is taken at a fixed step because Drive stops on whole frames, which can end on
        // different steps at the two rates.
        const int steps = 400;
        using var run = new HandlingRun(car.ClassIndex, ProvingGround.Pad + new Vector3(0, 0, -300),
            Quaternion.Identity, fps: fps);
        (Vector3, float) pose = default;
        run.Drive(10f, r =>
        {
            if (r.Script.Steps == steps)
            {
                pose = (r.Body.Position, r.Car.Speed);
            }

            var t = r.Time;
            // The key flips every 0.7 s: at t = 3.6 the quotient is 5.1, odd, so -1; at 4.3 it is
            // 6.1, even, so 1.
            var steer = t > 3 && t < 6 ? ((int)(t / 0.7f) % 2 == 0 ? 1f : -1f) : 0f;
            return new CarInputs { Throttle = t < 6 ? 1 : 0, Brake = t >= 6 ? 1 : 0, Steer = steer };
        });
        return pose;
    }
}
