using System.Diagnostics;
using System.Text.Json.Nodes;

namespace Zenvale.Playtest;

/// <summary>
/// Runs jobs of one verb in child processes of this tool, some at once, since an engine and the game's managers are
/// one per process. Each child prints its result as the last line of its output, a JSON object.
/// </summary>
/// <param name="Verb">The verb that makes one run in the child and prints its result.</param>
/// <param name="TimeoutSeconds">Real seconds a child may take before it is stopped and its run counted as failed.
/// </param>
/// <param name="ResultField">A field every result has; a last line without it is no result.</param>
public sealed record ChildRun(string Verb, int TimeoutSeconds, string ResultField)
{
    /// <summary>Runs the jobs in up to <paramref name="parallel"/> children at once, the heaviest first so the
    /// slowest child does not finish last; results come back in the jobs' order.</summary>
    public IReadOnlyList<TResult> RunAll<TJob, TResult>(IReadOnlyList<TJob> jobs, int parallel,
        Func<TJob, int> weight, Func<TJob, IEnumerable<string>> operands, Func<TJob, JsonNode, TResult> read,
        Func<TJob, string, TResult> broken)
    {
        var results = new TResult[jobs.Count];
        using var gate = new SemaphoreSlim(Math.Max(1, parallel));
        var order = Enumerable.Range(0, jobs.Count).OrderByDescending(i => weight(jobs[i])).ToList();
        var tasks = order.Select(async i =>
        {
            await gate.WaitAsync().ConfigureAwait(false);
            try
            {
                var (json, fault) = await Child(operands(jobs[i])).ConfigureAwait(false);
                results[i] = json != null ? read(jobs[i], json) : broken(jobs[i], fault);
            }
            finally
            {
                gate.Release();
            }
        }).ToArray();
        Task.WaitAll(tasks);
        return results;
    }

    /// <summary>One child: its result, or why there is none.</summary>
    private async Task<(JsonNode? Result, string Fault)> Child(IEnumerable<string> operands)
    {
        var start = new ProcessStartInfo(DotnetHost())
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            UseShellExecute = false,
        };
        start.ArgumentList.Add(typeof(ChildRun).Assembly.Location);
        start.ArgumentList.Add(Verb);
        foreach (var operand in operands)
        {
            start.ArgumentList.Add(operand);
        }

        using var process = Process.Start(start) ?? throw new InvalidOperationException("No child process.");
        var output = process.StandardOutput.ReadToEndAsync();
        var errors = process.StandardError.ReadToEndAsync();
        using var timeout = new CancellationTokenSource(TimeSpan.FromSeconds(TimeoutSeconds));
        try
        {
            await process.WaitForExitAsync(timeout.Token).ConfigureAwait(false);
        }
        catch (OperationCanceledException)
        {
            process.Kill(entireProcessTree: true);
            return (null, $"no result in {TimeoutSeconds} s");
        }

        var lines = (await output.ConfigureAwait(false)).Split('\n', StringSplitOptions.RemoveEmptyEntries);
        await errors.ConfigureAwait(false);
        var last = lines.LastOrDefault()?.Trim();
        try
        {
            if (last != null && last.StartsWith('{') && JsonNode.Parse(last) is { } json && json[ResultField] != null)
            {
                return (json, "");
            }
        }
        catch (System.Text.Json.JsonException)
        {
        }

        return (null, $"the child ended with code {process.ExitCode} and no result");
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
