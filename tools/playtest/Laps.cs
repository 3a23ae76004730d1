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

    /// <summary>Real seconds a child may take before it is stopped and its run counted as failed.</summary>
    private const int ChildTimeoutSeconds = 600;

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
    public static IReadOnlyList<LapsResult> RunAll(IReadOnlyList<LapsJob> jobs, int parallel)
    {
        var results = new LapsResult[jobs.Count];
        using var gate = new SemaphoreSlim(Math.Max(1, parallel));
        var order = Enumerable.Range(0, jobs.Count).OrderByDescending(i => Weight(jobs[i])).ToList();
        var tasks = order.Select(async i =>
        {
            await gate.WaitAsync().ConfigureAwait(false);
            try
            {
                results[i] = await Child(jobs[i]).ConfigureAwait(false);
            }
            finally
            {
                gate.Release();
            }
        }).ToArray();
        Task.WaitAll(tasks);
        return results;
    }

    /// <summary>Runs to the end outlast laps; starting them first keeps the slowest child from finishing last.</summary>
    private static int Weight(LapsJob job)
    {
        var track = Zenvale.Content.Tracks.TrackCatalogue.Find(job.Track);
        return track is { Closed: true, HasCheckpoints: false } ? 0 : 1;
    }

    private static async Task<LapsResult> Child(LapsJob job)
    {
        var start = new ProcessStartInfo(DotnetHost())
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            UseShellExecute = false,
        };
        start.ArgumentList.Add(typeof(Laps).Assembly.Location);
        start.ArgumentList.Add(OneVerb);
        foreach (var operand in job.Operands())
        {
            start.ArgumentList.Add(operand);
        }

        using var process = Process.Start(start) ?? throw new InvalidOperationException("No child process.");
        var output = process.StandardOutput.ReadToEndAsync();
        var errors = process.StandardError.ReadToEndAsync();
        using var timeout = new CancellationTokenSource(TimeSpan.FromSeconds(ChildTimeoutSeconds));
        try
        {
            await process.WaitForExitAsync(timeout.Token).ConfigureAwait(false);
        }
        catch (OperationCanceledException)
        {
            process.Kill(entireProcessTree: true);
            return LapsResult.Broken(job, $"no result in {ChildTimeoutSeconds} s");
        }

        var lines = (await output.ConfigureAwait(false)).Split('\n', StringSplitOptions.RemoveEmptyEntries);
        await errors.ConfigureAwait(false);
        var last = lines.LastOrDefault()?.Trim();
        try
        {
            if (last != null && last.StartsWith('{') && JsonNode.Parse(last) is { } json && json["seconds"] != null)
            {
                return LapsResult.FromJson(job, json);
            }
        }
        catch (System.Text.Json.JsonException)
        {
        }

        return LapsResult.Broken(job, $"the child ended with code {process.ExitCode} and no result");
    }

    /// <summary>The host that runs this tool's DLL: this process's own when it is that host.</summary>
    private static string DotnetHost()
    {
        var own = Environment.ProcessPath;
        if (own != null && Path.GetFileNameWithoutExtension(own) == "dotnet")
        {
            return own;
        }

        return Environment.GetEnvironmentVariable("DOTNET_HOST_PATH") is { Length: > 0 } host ? host : "dotnet";
    }
}
