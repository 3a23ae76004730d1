using System.Globalization;
using System.Text.Json.Nodes;

namespace Zenvale.Playtest;

/// <summary>What one race of the sweep gave: finished, the place and time or score, the gap to the leader, how
/// often a car was put back on the road, whether the result was written, and the missions it earned.</summary>
public sealed record SweepResult(
    SweepJob Job,
    bool Finished,
    bool Stored,
    double Seconds,
    int Place,
    int Score,
    float? Gap,
    int Respawns,
    int Cars,
    float StoredBest,
    IReadOnlyList<int> Missions,
    IReadOnlyList<string> Problems)
{
    public bool Passed => Finished && Stored && Problems.Count == 0;

    public string Fault
    {
        get
        {
            var faults = new List<string>();
            if (!Finished)
            {
                faults.Add("not finished");
            }
            else if (!Stored)
            {
                faults.Add("no stored result");
            }

            faults.AddRange(Problems.Select(p => p.Split('\n')[0].Trim()));
            return string.Join("; ", faults);
        }
    }

    public static string Header =>
        $"{"level",-28} {"mode",-9} {"class",-5} {"time s",7} {"place",5} {"score",6} {"gap s",6} " +
        $"{"resp",4} {"cars",4} {"missions",-9} result";

    public string Row() => string.Create(CultureInfo.InvariantCulture,
        $"{Job.Name,-28} {Job.RaceMode,-9} {Job.CarClass,-5} {Seconds,7:0.0} {Place,5} {Score,6} " +
        $"{(Gap is { } g ? g.ToString("0.0", CultureInfo.InvariantCulture) : "-"),6} {Respawns,4} {Cars,4} " +
        $"{string.Join(",", Missions),-9} {(Passed ? "pass" : "FAIL " + Fault)}");

    public JsonObject ToJson()
    {
        var json = Job.ToJson();
        json["passed"] = Passed;
        json["finished"] = Finished;
        json["stored"] = Stored;
        json["seconds"] = Math.Round(Seconds, 2);
        json["place"] = Place;
        json["score"] = Score;
        json["gap"] = Gap is { } g ? Math.Round(g, 2) : null;
        json["respawns"] = Respawns;
        json["cars"] = Cars;
        json["storedBest"] = StoredBest;
        json["missions"] = new JsonArray([.. Missions.Select(m => JsonValue.Create(m))]);
        json["problems"] = new JsonArray([.. Problems.Select(p => JsonValue.Create(p))]);
        return json;
    }

    public static SweepResult FromJson(SweepJob job, JsonNode json) => new(
        job,
        json["finished"]!.GetValue<bool>(),
        json["stored"]!.GetValue<bool>(),
        json["seconds"]!.GetValue<double>(),
        json["place"]!.GetValue<int>(),
        json["score"]!.GetValue<int>(),
        json["gap"]?.GetValue<float>(),
        json["respawns"]!.GetValue<int>(),
        json["cars"]!.GetValue<int>(),
        json["storedBest"]!.GetValue<float>(),
        [.. json["missions"]!.AsArray().Select(m => m!.GetValue<int>())],
        [.. json["problems"]!.AsArray().Select(p => p!.GetValue<string>())]);

    /// <summary>A race whose child process gave no result.</summary>
    public static SweepResult Broken(SweepJob job, string why) =>
        new(job, false, false, 0, 0, 0, null, 0, 0, 0, [], [why]);

    /// <summary>The figures of a race as they are measured, one after another.</summary>
    public sealed class Builder(SweepJob job)
    {
        public bool Finished;
        public bool Stored;
        public double Seconds;
        public int Place;
        public int Score;
        public float? Gap;
        public int Respawns;
        public int Cars;
        public float StoredBest;
        public IReadOnlyList<int> Missions = [];

        /// <summary>The result, with each distinct problem once and how often it was seen.</summary>
        public SweepResult Build(IReadOnlyList<string> problems) =>
            new(job, Finished, Stored, Seconds, Place, Score, Gap, Respawns, Cars, StoredBest, Missions,
                [.. problems.GroupBy(p => p).Select(g => g.Count() == 1 ? g.Key : $"{g.Count()}x {g.Key}")]);
    }
}
