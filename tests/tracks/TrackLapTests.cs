using System.Diagnostics;
using Xunit.Abstractions;
using Zenvale.Playtest;

namespace Zenvale.Tests.Tracks;

/// <summary>
/// Every track of the catalogue, in each direction it is raced, lapped by the computer driver in the stock car of
/// class C and of class X, built as the game builds it: each run finishes in time, on the road and on its wheels.
/// The runs go in parallel child processes of the playtest tool, one engine each.
/// </summary>
public sealed class TrackLapTests(ITestOutputHelper output)
{
    [Fact]
    public void ComputerDriverLapsEveryTrackOnTheRoad()
    {
        var jobs = LapsJob.All().ToList();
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
