using System.Diagnostics;
using System.Text.Json.Nodes;

namespace Zenvale.Playtest;

/// <summary>
/// The laps verb: every track in each raced direction, lapped by the computer driver in the stock car of class C
/// and X. Each run is a child process of its own, since an engine and the game's managers are one per process.
/// </summary>
public static class Laps
{
    /// <summary>The verb that makes one run in this process and prints its result.</summary>
    public const string OneVerb = "lap";

    /// <summary>Its children: a run may take 10 minutes of real time before it counts as failed.</summary>
    private static readonly ChildRun Children = new(OneVerb, 600, "seconds");

    public static (JsonObject Result, IReadOnlyList<string> Problems) Run(Arguments arguments)
    {
        var filter = arguments.Operands.Count > 0 ? arguments.Operands[0] : null;
        var jobs = LapsJob.All()
            .Where(j => filter == null || j.Name.Contains(filter, StringComparison.OrdinalIgnoreCase))
            .ToList();
        var watch = Stopwatch.StartNew();
        var results = RunAll(jobs, Environment.ProcessorCount);
        Console.WriteLine(LapsResult.Header);
        foreach (var result in results)
        {
            Console.WriteLine(result.Row());
        }

        Console.WriteLine($"{results.Count} runs in {watch.Elapsed.TotalSeconds:0} s");
        var json = new JsonObject
        {
            ["runs"] = new JsonArray([.. results.Select(r => r.ToJson())]),
            ["failed"] = results.Count(r => !r.Passed),
        };
        var problems = results.Where(r => !r.Passed).Select(r => $"failed: {r.Job.Name}: {r.Fault}").ToList();
        return (json, problems);
    }

    /// <summary>One run here, for a child process: its result is the JSON line.</summary>
    public static (JsonObject Result, IReadOnlyList<string> Problems) RunOne(Arguments arguments)
    {
        var result = LapsRun.Drive(LapsJob.Parse(arguments.Operands));
        return (result.ToJson(), result.Passed ? [] : [result.Fault]);
    }

    /// <summary>Runs the jobs in up to <paramref name="parallel"/> child processes at once, longest first; results
    /// come back in the jobs' order.</summary>
    public static IReadOnlyList<LapsResult> RunAll(IReadOnlyList<LapsJob> jobs, int parallel) =>
        Children.RunAll(jobs, parallel, Weight, j => j.Operands(), LapsResult.FromJson,
            LapsResult.Broken);

    /// <summary>Runs to the end outlast laps; starting them first keeps the slowest child from finishing last.</summary>
    private static int Weight(LapsJob job)
    {
        var track = Zenvale.Content.Tracks.TrackCatalogue.Find(job.Track);
        return track is { Closed: true, HasCheckpoints: false } ? 0 : 1;
    }
}
