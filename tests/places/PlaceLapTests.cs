/*
 * Lets the computer driver lap a fully built and dressed-down layout in simulated time while the
 * test records how far the car strays. The track, car and driver are created together in the Load
 * callback, and the driver follows the track's waypoints. Outside turns each sampled position into
 * a distance past the road's edge.
 */
using System.Numerics;
using Xunit.Abstractions;
using Zenvale.Content.Tracks;
using Zenvale.Driving;
using Zenvale.Playtest;
using Zenvale.Tests.DrivingAi;

namespace Zenvale.Tests.Places;

/// <summary>The computer driver takes a class C and a class X car round the mountain's and the lake's layouts on the
/// real ground and road, without leaving the road.</summary>
public sealed class PlaceLapTests(ITestOutputHelper output)
{
    /// <summary>
    /// Simulated seconds. The limit ends the loop after about 750 samples if the car gets stuck,
    /// and the lap assertion then fails.
    /// </summary>
    private const double Limit = 150.0;
    private const double Sample = 0.2;

    /// <summary>The car's centre may stray past the road's edge by no more than this (onto the shoulder).</summary>
    private const float Shoulder = 1.0f;

    [Theory]
    [InlineData("MOUNTAIN_CIRCUIT", "C")]
    [InlineData("LAKE_CIRCUIT", "X")]
    public void ComputerDriverStaysOnTheRoadRoundTheLayout(string name, string carClass)
    {
        var description = TrackCatalogue.Find(name)!;
        var place = Content.Places.Places.For(description.Place);
        var tuning = AiLap.StockTuning(carClass);
        using var rig = new AiRig();
        BuiltTrack track = null!;
        CarController car = null!;
        AiDriver driver = null!;
        rig.Load(scene =>
        {
            track = TrackBuilder.Build(scene, description, place.Look(), place.Ground(description.Seed));
            var start = track.Info.SpawnPosition[0];
            car = ProvingGroundCar.Build(scene, "Car", start.Position + new Vector3(0, ProvingGroundCar.RideHeight, 0),
                start.Rotation);
            tuning.ApplyTo(car);
            driver = car.Node.Add(new AiDriver
            {
                WaypointContainer = track.Waypoints,
                AiCarCanControl = true,
            });
        });

        var time = 0.0;
        var worst = 0f;
        while (driver.Lap < 1 && time < Limit)
        {
            rig.Run(Sample);
            time += Sample;
            // The worst value starts at zero, so a car that keeps its centre on the road reports
            // 0.00. At 50 m/s, samples are 10 m apart.
            worst = MathF.Max(worst, Outside(track.Path, car.Transform.Position));
        }

        output.WriteLine($"{name} class {carClass}: lap {time:0.0} s, worst {worst:0.00} m past the edge");
        Assert.True(driver.Lap >= 1, $"no lap in {Limit} s");
        Assert.True(worst <= Shoulder, $"{worst:0.00} m past the road's edge");
    }

    /// <summary>
    /// Gives the distance past the nearest road edge, seen from above and negative on the road.
    /// With a road 10 m wide, a car 4 m from the closest centre point gives -1 and one at 5.8 m
    /// gives 0.8. Distances run to the frames' points and not to the line between them, so wide
    /// frame spacing would make the result too large.
    /// </summary>
    private static float Outside(TrackPath path, Vector3 p)
    {
        var best = float.PositiveInfinity;
        foreach (var f in path.Frames)
        {
            var d = new Vector2(p.X - f.Position.X, p.Z - f.Position.Z).Length() - f.Width / 2f;
            best = MathF.Min(best, d);
        }

        return best;
    }
}
