using System.Diagnostics;
using Xunit.Abstractions;
using Zenvale.Playtest;

namespace Zenvale.Tests.Tracks;

/// <summary>
/// Every track of the catalogue, in each direction it is raced, lapped by the computer driver in the stock car of
/// class C or of class X (taking turns, so each class drives each kind of track both ways), built as the game builds
/// it: each run finishes in time, on the road and on its wheels. The runs go in parallel child processes of the
/// playtest tool, one engine each; `playtest laps` drives the whole table, both classes on every run.
/// </summary>
public sealed class TrackLapTests(ITestOutputHelper output)
{
    [Fact]
    public void ComputerDriverLapsEveryTrackOnTheRoad()
    {
        var tracks = LapsJob.All().Select(j => j.Track).Distinct().ToList();
        var jobs = LapsJob.All()
            .Where(j => j.CarClass == ((tracks.IndexOf(j.Track) + (j.Reversed ? 1 : 0)) % 2 == 0 ? "C" : "X"))
            .ToList();
        var watch = Stopwatch.StartNew();
        var results = Laps.RunAll(jobs, Environment.ProcessorCount);
        output.WriteLine(LapsResult.Header);
        foreach (var result in results)
        {
            output.WriteLine(result.Row());
        }

        output.WriteLine($"{results.Count} runs in {watch.Elapsed.TotalSeconds:0} s");
        var failed = results.Where(r => !r.Passed).Select(r => r.Row()).ToList();
        Assert.True(failed.Count == 0, string.Join("\n", failed));
    }
}
