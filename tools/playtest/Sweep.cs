using System.Diagnostics;
using System.Text.Json.Nodes;
using Zenvale.Game.Data;

namespace Zenvale.Playtest;

/// <summary>
/// The sweep verb: every distinct level of the catalogue raced through its real race scene by the computer driver
/// on the player's car, each in a child process of its own (one engine and one set of managers a process).
/// </summary>
public static class Sweep
{
    /// <summary>The verb that races one level in this process and prints its result.</summary>
    public const string OneVerb = "race";

    /// <summary>Its children: a run may take 15 minutes of real time before it counts as failed.</summary>
    private static readonly ChildRun Children = new(OneVerb, 900, "place");

    public static (JsonObject Result, IReadOnlyList<string> Problems) Run(Arguments arguments)
    {
        var filter = arguments.Operands.Count > 0 ? arguments.Operands[0] : null;
        var carClass = arguments.Operands.Count > 1 && Enum.TryParse<CarList.CarClasses>(arguments.Operands[1],
            out var c) ? c : (CarList.CarClasses?)null;
        var jobs = SweepJob.All()
            .Where(j => filter == null || j.Name.Contains(filter, StringComparison.OrdinalIgnoreCase))
            .Select(j => carClass is { } given ? j with { CarClass = given } : j)
            .ToList();
        var watch = Stopwatch.StartNew();
        var results = RunAll(jobs, Environment.ProcessorCount);
        Console.WriteLine(SweepResult.Header);
        foreach (var result in results)
        {
            Console.WriteLine(result.Row());
        }

        var respawns = results.Sum(r => r.Respawns);
        var perRace = results.Count == 0 ? 0 : (double)respawns / results.Count;
        Console.WriteLine($"{results.Count} races in {watch.Elapsed.TotalSeconds:0} s, {perRace:0.00} respawns a race");
        var json = new JsonObject
        {
            ["races"] = new JsonArray([.. results.Select(r => r.ToJson())]),
            ["finished"] = results.Count(r => r.Finished),
            ["respawns"] = respawns,
            ["errors"] = results.Sum(r => r.Problems.Count),
        };
        var problems = results.Where(r => !r.Passed).Select(r => $"failed: {r.Job.Name}: {r.Fault}").ToList();
        return (json, problems);
    }

    /// <summary>One race here, for a child process: its result is the JSON line.</summary>
    public static (JsonObject Result, IReadOnlyList<string> Problems) RunOne(Arguments arguments)
    {
        var result = SweepRun.Race(SweepJob.Parse(arguments.Operands), arguments.Seed);
        return (result.ToJson(), result.Passed ? [] : [result.Fault]);
    }

    /// <summary>Races the jobs in up to <paramref name="parallel"/> child processes at once, circuits first since
    /// they run longest; results come back in the jobs' order.</summary>
    public static IReadOnlyList<SweepResult> RunAll(IReadOnlyList<SweepJob> jobs, int parallel) =>
        Children.RunAll(jobs, parallel, Weight, j => j.Operands(), SweepResult.FromJson,
            SweepResult.Broken);

    private static int Weight(SweepJob job) =>
        job.Mode is LevelList.GameModes.CIRCUIT or LevelList.GameModes.OFFROAD ? 1 : 0;
}
