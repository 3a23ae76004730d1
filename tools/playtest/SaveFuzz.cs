using System.Diagnostics;
using System.Text.Json;
using System.Text.Json.Nodes;

namespace Zenvale.Playtest;

/// <summary>
/// The savefuzz verb: a well-played save (the given file, or one built here) with each of its keys damaged in turn,
/// negative, huge or of the wrong type, each played in a child process from the garage into a race and back. A run
/// passes when it reaches the garage, races, comes back, logs no error and keeps every other key of the save.
/// </summary>
public static class SaveFuzz
{
    /// <summary>The verb that plays one save in this process and prints its outcome.</summary>
    public const string OneVerb = "savefuzz-one";

    /// <summary>Memory one child may take at its peak, in a race scene.</summary>
    private const long ChildBytes = 2_000_000_000;

    private static readonly ChildRun Children = new(OneVerb, 240, "garage");

    public static (JsonObject Result, IReadOnlyList<string> Problems) Run(Arguments arguments)
    {
        var watch = Stopwatch.StartNew();
        Directory.CreateDirectory(arguments.Out);
        var folder = Path.GetFullPath(Path.Combine(arguments.Out, "savefuzz"));
        Directory.CreateDirectory(folder);
        var text = arguments.Operands.Count > 0 ? File.ReadAllText(arguments.Operands[0]) : SaveFuzzSave.Build();
        var save = JsonNode.Parse(text)!.AsObject();
        var goodFile = Path.Combine(folder, "good.json");
        File.WriteAllText(goodFile, save.ToJsonString());

        var cases = SaveFuzzCase.All(save).ToList();
        var jobs = new List<(SaveFuzzCase? Case, string Input, string Output)>
        {
            (null, goodFile, Path.Combine(folder, "good-after.json")),
        };
        for (var i = 0; i < cases.Count; i++)
        {
            var input = Path.Combine(folder, $"case-{i}.json");
            File.WriteAllText(input, cases[i].Apply(save).ToJsonString());
            jobs.Add((cases[i], input, Path.Combine(folder, $"case-{i}-after.json")));
        }

        var outcomes = Children.RunAll(jobs, Parallel(arguments.Jobs), _ => 0, j => [j.Input, j.Output],
            (_, json) => json, (_, fault) => (JsonNode)new JsonObject { ["fault"] = fault });
        var goodAfter = ReadSave(jobs[0].Output);
        var rows = new JsonArray();
        var problems = new List<string>();
        if (!Passed(outcomes[0]) || goodAfter == null)
        {
            problems.Add("the undamaged save fails its journey: " + outcomes[0].ToJsonString());
        }

        Console.WriteLine("reached garage | raced | back | other keys kept | errors | case");
        for (var i = 1; i < jobs.Count; i++)
        {
            var job = jobs[i];
            var outcome = outcomes[i];
            var after = ReadSave(job.Output);
            var lost = after == null || goodAfter == null
                ? ["no save after the run"]
                : job.Case!.LostKeys(save, goodAfter, after);
            var errors = outcome["errors"]?.AsArray().Select(e => e!.GetValue<string>()).ToList() ?? [];
            if (outcome["fault"] is { } fault)
            {
                errors.Add(fault.GetValue<string>());
            }

            var passed = Passed(outcome) && lost.Count == 0;
            Console.WriteLine($"{Flag(outcome["garage"])} | {Flag(outcome["raced"])} | {Flag(outcome["back"])} | "
                + $"{(lost.Count == 0 ? "yes" : string.Join(", ", lost))} | {string.Join("; ", errors)} | "
                + job.Case!.Name);
            if (!passed)
            {
                problems.Add($"failed: {job.Case.Name}");
            }

            rows.Add(new JsonObject
            {
                ["key"] = job.Case.Key,
                ["section"] = job.Case.Section,
                ["variant"] = job.Case.Variant.ToString(),
                ["garage"] = outcome["garage"]?.GetValue<bool>() ?? false,
                ["raced"] = outcome["raced"]?.GetValue<bool>() ?? false,
                ["back"] = outcome["back"]?.GetValue<bool>() ?? false,
                ["lost"] = new JsonArray([.. lost.Select(l => JsonValue.Create(l))]),
                ["errors"] = new JsonArray([.. errors.Select(e => JsonValue.Create(e))]),
            });
        }

        var keys = cases.Select(c => c.Key).Distinct().Count();
        Console.WriteLine($"{keys} keys, {cases.Count} cases, {problems.Count} failed, "
            + $"{watch.Elapsed.TotalSeconds:0} s");
        var result = new JsonObject
        {
            ["keys"] = keys,
            ["cases"] = cases.Count,
            ["failed"] = problems.Count,
            ["runs"] = rows,
        };
        return (result, problems);
    }

    /// <summary>One journey here, for a child process: the save it ends with goes to the second operand.</summary>
    public static (JsonObject Result, IReadOnlyList<string> Problems) RunOne(Arguments arguments)
    {
        if (arguments.Operands.Count != 2)
        {
            throw new ArgumentException($"{OneVerb} takes a save and a file for the save after the run.");
        }

        var outcome = SaveFuzzRun.Journey(arguments.Operands[0], arguments.Seed);
        File.WriteAllText(arguments.Operands[1], outcome.Save);
        var failed = !outcome.Garage || !outcome.Raced || !outcome.Back || outcome.Problems.Count > 0;
        return (outcome.ToJson(), failed ? ["the journey failed"] : []);
    }

    /// <summary>As many children as there are processors, but no more than the memory holds nor than asked for.
    /// </summary>
    private static int Parallel(int asked)
    {
        var fits = (int)Math.Clamp(GC.GetGCMemoryInfo().TotalAvailableMemoryBytes / ChildBytes, 1,
            Environment.ProcessorCount);
        return asked > 0 ? Math.Min(asked, fits) : fits;
    }

    private static bool Passed(JsonNode outcome) =>
        outcome["garage"]?.GetValue<bool>() == true && outcome["raced"]?.GetValue<bool>() == true
        && outcome["back"]?.GetValue<bool>() == true && outcome["errors"]?.AsArray().Count == 0;

    private static string Flag(JsonNode? value) => value?.GetValue<bool>() == true ? "yes" : "NO";

    private static JsonObject? ReadSave(string path)
    {
        try
        {
            return File.Exists(path) ? JsonNode.Parse(File.ReadAllText(path))?.AsObject() : null;
        }
        catch (JsonException)
        {
            return null;
        }
    }
}
