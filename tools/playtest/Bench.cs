using System.Globalization;
using System.Text.Json.Nodes;
using Zenvale.Game.Data;

namespace Zenvale.Playtest;

/// <summary>
/// The bench verb: the game's speed in each place's sprint, one place at a time in a child process of its own so
/// the places don't share a machine or a memory peak. Prints a table per place and the worst place's figures.
/// Figures are reported, never judged: only an exception or a logged error fails the run. Needs a real window
/// (run under xvfb-run).
/// </summary>
public static class Bench
{
    /// <summary>The verb that measures one place in this process and prints its figures.</summary>
    public const string OneVerb = "bench-place";

    /// <summary>Three races of a place, each from the garage, may take this long in real seconds.</summary>
    private static readonly ChildRun Children = new(OneVerb, 1200, "lowFps");

    /// <summary>The figures where the highest is the worst; for the frame rates the lowest is.</summary>
    private static readonly string[] HighestWorst = ["simMs", "worstFrameRatio", "bytesPerFrame", "loadSeconds", "peakMb"];

    private static readonly string[] LowestWorst = ["lowFps", "mediumFps"];

    public static (JsonObject Result, IReadOnlyList<string> Problems) Run(Arguments arguments)
    {
        var filter = arguments.Operands.FirstOrDefault();
        var places = Enum.GetValues<LevelList.Place>()
            .Where(p => filter == null || p.ToString().Equals(filter, StringComparison.OrdinalIgnoreCase))
            .ToList();
        if (places.Count == 0)
        {
            throw new ArgumentException($"There is no place called \"{filter}\".");
        }

        var size = string.Create(CultureInfo.InvariantCulture, $"{arguments.Width}x{arguments.Height}");
        var problems = new List<string>();

        // One child at a time: the children measure the machine, and two at once would measure each other.
        var results = Children.RunAll(places, 1, _ => 0,
            p => [p.ToString(), "--size", size, "--seed", arguments.Seed.ToString(CultureInfo.InvariantCulture)],
            (p, json) => (Place: p, Json: (JsonObject?)json.AsObject(), Fault: ""),
            (p, fault) => (Place: p, Json: (JsonObject?)null, Fault: fault));
        var figures = new JsonObject();
        foreach (var (place, json, fault) in results)
        {
            if (json == null)
            {
                problems.Add($"{place}: {fault}");
                continue;
            }

            Print(json);
            foreach (var error in json["errors"]?.AsArray() ?? [])
            {
                problems.Add($"{place}: {error}");
            }

            figures[place.ToString()] = Summary(json);
        }

        var result = Worst(figures);
        result["size"] = size;
        result["places"] = figures;
        return (result, problems);
    }

    /// <summary>One place here, for a child process: its figures are the JSON line.</summary>
    public static (JsonObject Result, IReadOnlyList<string> Problems) RunOne(Arguments arguments) =>
        BenchRun.Run(arguments);

    private static void Print(JsonObject json)
    {
        Console.WriteLine($"{json["place"]}: {json["level"]}, {json["cars"]} cars, {json["traffic"]} traffic cars, " +
            $"loaded in {json["loadSeconds"]} s, peak {json["peakMb"]} MB");
        Console.WriteLine($"  {"pass",-7} {"fps",6} {"median",7} {"p99",7} {"max",7} {"ratio",5} {"world",6} {"ui",5} {"show",5} " +
            $"{"tris",7} {"calls",5} {"B/frame",8} {"GCs",4} {"made",4} {"progs",5}");
        foreach (var pass in new[] { "low", "medium", "sim" })
        {
            var p = json[pass]!;
            Console.WriteLine($"  {pass,-7} {p["fps"],6} {p["medianMs"],7} {p["p99Ms"],7} {p["maxMs"],7} " +
                $"{p["ratio"],5} {p["worldMs"],6} {p["interfaceMs"],5} {p["presentMs"],5} {p["triangles"],7} {p["drawCalls"],5} {p["bytesPerFrame"],8} " +
                $"{p["collections"],4} {p["gpuObjectsMade"],4} {p["programsMade"],5}");
        }

        foreach (var pass in new[] { "low", "sim" })
        {
            var types = json[pass]!["allocations"]!.AsObject().Select(a => $"{a.Key} {a.Value} B");
            Console.WriteLine($"  {pass} allocates most as: {string.Join(", ", types)}");
        }

        var meshes = json["low"]!["meshes"]?.AsObject().Select(m => $"{m.Key} {m.Value!["calls"]}×") ?? [];
        Console.WriteLine($"  low draws most as: {string.Join(", ", meshes)}");
    }

    /// <summary>A place's headline figures, and its passes in full.</summary>
    private static JsonObject Summary(JsonObject json)
    {
        var summary = new JsonObject { ["level"] = json["level"]?.DeepClone() };
        foreach (var key in LowestWorst.Concat(HighestWorst).Concat(["low", "medium", "sim"]))
        {
            summary[key] = json[key]?.DeepClone();
        }

        return summary;
    }

    /// <summary>The worst of each figure across the places, and the place the lowest frame rate is met in.</summary>
    private static JsonObject Worst(JsonObject places)
    {
        var worst = new JsonObject();
        var measured = places.Select(p => (Name: p.Key, Figures: p.Value!.AsObject())).ToList();
        if (measured.Count == 0)
        {
            return worst;
        }

        double Figure(JsonObject f, string key) => f[key]?.GetValue<double>() ?? double.NaN;
        worst["worstPlace"] = measured.MinBy(p => Figure(p.Figures, "lowFps")).Name;
        foreach (var key in LowestWorst)
        {
            worst[key] = measured.Min(p => Figure(p.Figures, key));
        }

        foreach (var key in HighestWorst)
        {
            worst[key] = measured.Max(p => Figure(p.Figures, key));
        }

        return worst;
    }
}
