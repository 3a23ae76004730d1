using System.Numerics;
using Zenvale.Content.Tracks;
using Zenvale.Driving;

namespace Zenvale.Playtest;

/// <summary>
/// The handling checks: a stock car of each class on the proving ground, with the game's assists, measured against
/// the bounds the game's feel needs. The tool and the tests run this same code.
/// </summary>
public static partial class HandlingChecks
{
    private const float Degree = MathF.PI / 180f;

    /// <summary>The stock car of each class: its first model's first variant, in the catalogue's class order.</summary>
    public static IReadOnlyList<HandlingCar> StockCars { get; } =
        [new("C", 0), new("B", 1), new("A", 2), new("X", 3)];

    /// <summary>Runs every check, reporting each as it is measured.</summary>
    public static List<HandlingCheck> Run(Action<HandlingCheck>? report = null)
    {
        var checks = new List<HandlingCheck>();
        void Add(IEnumerable<HandlingCheck> some)
        {
            foreach (var check in some)
            {
                checks.Add(check);
                report?.Invoke(check);
            }
        }

        foreach (var car in StockCars)
        {
            Add(All(car));
        }

        Add(Determinism(StockCars[1]));
        Add([HandlingCheck.AtMost("errors logged by the runs", HandlingRun.Problems.Count, 0)]);
        return checks;
    }

    /// <summary>Every check of one car, in the table's order.</summary>
    public static IEnumerable<HandlingCheck> All(HandlingCar car) =>
        Straight(car).Concat(Parked(car)).Concat(Steering(car)).Concat(Brakes(car)).Concat(Walls(car))
            .Concat(Jump(car)).Concat(Drift(car));

    /// <summary>Throttle that holds a speed with on/off keys.</summary>
    private static float Hold(HandlingRun run, float kmh) => run.Car.Speed < kmh ? 1f : 0f;

    private static Quaternion Yaw(float degrees) => Quaternion.CreateFromAxisAngle(Vector3.UnitY, degrees * Degree);

    /// <summary>0 to 100 km/h, then top speed along the pad and the 3 km straight, steering left alone.</summary>
    public static IEnumerable<HandlingCheck> Straight(HandlingCar car)
    {
        var name = car.Name;
        using var run = new HandlingRun(car.ClassIndex, ProvingGround.Pad + new Vector3(0, 0, -380),
            Quaternion.Identity);
        run.Drive(1f, _ => default);
        var start = run.Time;
        run.Drive(30f, _ => new CarInputs { Throttle = 1 }, r => r.Car.Speed >= 100f);
        var sprint = run.Car.Speed >= 100f ? run.Time - start : float.PositiveInfinity;
        var top = 0f;
        var wander = 0f;
        var end = ProvingGround.StraightStart.Z + ProvingGround.StraightLength;
        run.Drive(120f, r =>
        {
            top = Math.Max(top, r.Car.Speed);
            wander = Math.Max(wander, MathF.Abs(r.Body.Position.X));
            return new CarInputs { Throttle = 1 };
        }, r => r.Body.Position.Z > end);
        var limit = name == "X" ? 4f : 8f;
        yield return HandlingCheck.AtMost($"{name}: 0-100 km/h (s)", sprint, limit);
        var share = top / run.Car.MaxSpeed;
        yield return HandlingCheck.AtLeast($"{name}: top speed share of {run.Car.MaxSpeed:0} km/h", share, 0.95f);
        yield return HandlingCheck.AtMost($"{name}: straight-line wander (m)", wander, 2f);
        yield return HandlingCheck.AtMost($"{name}: heading change on the straight (deg)", MathF.Abs(run.Heading), 1f);
    }

    /// <summary>A parked car with no input on the flat and on the 15° slope.</summary>
    public static IEnumerable<HandlingCheck> Parked(HandlingCar car)
    {
        var name = car.Name;
        foreach (var (place, position, rotation) in new[]
        {
            ("flat", ProvingGround.Pad, Quaternion.Identity),
            ("15° slope", ProvingGround.SlopePoint, ProvingGround.SlopeRotation),
        })
        {
            using var run = new HandlingRun(car.ClassIndex, position, rotation);
            run.Drive(2f, _ => default);
            var rest = run.Body.Position;
            var wobble = 0f;
            run.Drive(3f, r =>
            {
                wobble = Math.Max(wobble, Vector3.Distance(r.Body.Position, rest));
                return default;
            });
            var crept = Vector3.Distance(run.Body.Position, rest);
            yield return HandlingCheck.AtMost($"{name}: parked on {place}, creep in 3 s (mm)", crept * 1000f, 5f);
            yield return HandlingCheck.AtMost($"{name}: parked on {place}, jitter (mm)", wobble * 1000f, 5f);
        }
    }
}
