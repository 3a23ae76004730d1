using System.Numerics;
using Zenvale.Content.Catalogue;
using Zenvale.Content.Tracks;
using Zenvale.Driving;

namespace Zenvale.Tests.DrivingAi;

/// <summary>One lap of <see cref="AiTestCourse"/> from a standing start by the computer driver in the proving
/// ground's car, with what it measured on the way.</summary>
public sealed class AiLap
{
    private const double LapLimit = 240.0;
    private const double Sample = 0.1;

    private AiLap()
    {
    }

    /// <summary>Worst distance of the car's centre from the centre line, by piece of the course.</summary>
    public Dictionary<string, float> WorstOffset { get; } = [];

    /// <summary>Highest speed in km/h on each piece.</summary>
    public Dictionary<string, float> TopSpeed { get; } = [];

    public float LapTime { get; private set; } = float.PositiveInfinity;

    public float MaxSpeedSeen => TopSpeed.Values.DefaultIfEmpty(0f).Max();

    /// <summary>The stand-in car's tuning from the stats of the first car of a class ("C", "B", "A" or "X").</summary>
    public static CarTuning StockTuning(string carClass)
    {
        var model = carClass switch
        {
            "C" => CarCatalogue.ClassC[0],
            "B" => CarCatalogue.ClassB[0],
            "A" => CarCatalogue.ClassA[0],
            _ => CarCatalogue.ClassX[0],
        };
        var s = model.Stats;
        return CarTuning.FromStats(s.Acceleration, s.Speed, s.Handling, s.Braking, s.Drifting, s.Offroad, drift: false);
    }

    public static AiLap Drive(CarTuning tuning, bool reversed, float maxSpeed = 1000f)
    {
        var lap = new AiLap();
        using var rig = new AiRig();
        CarController car = null!;
        AiDriver driver = null!;
        rig.Load(scene =>
        {
            var line = AiTestCourse.Build(scene);
            var (start, heading) = AiTestCourse.Start(reversed);
            car = ProvingGroundCar.Build(scene, "Car", start + new Vector3(0, ProvingGroundCar.RideHeight, 0),
                AiTestCar.Heading(heading));
            tuning.ApplyTo(car);
            driver = car.Node.Add(new AiDriver
            {
                WaypointContainer = line,
                AiCarCanControl = true,
                isBackDirection = reversed,
                MaxSpeed = maxSpeed,
            });
            driver.CurrentWaypoint = reversed ? line.Waypoints.Count - 1 : 0;
        });

        var time = 0.0;
        while (driver.Lap < 1 && time < LapLimit)
        {
            rig.Run(Sample);
            time += Sample;
            var (offset, piece) = AiTestCourse.Nearest(car.Transform.Position);
            lap.WorstOffset[piece] = Math.Max(lap.WorstOffset.GetValueOrDefault(piece), offset);
            lap.TopSpeed[piece] = Math.Max(lap.TopSpeed.GetValueOrDefault(piece), car.Speed);
        }

        lap.LapTime = driver.Lap >= 1 ? (float)time : float.PositiveInfinity;
        return lap;
    }

    public string Report() =>
        $"lap {LapTime:0.0} s; " + string.Join("; ", WorstOffset.Select(o =>
            $"{o.Key} {o.Value:0.00} m, {TopSpeed[o.Key]:0} km/h"));
}
