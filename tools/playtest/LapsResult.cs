using System.Globalization;
using System.Text.Json.Nodes;

namespace Zenvale.Playtest;

/// <summary>What one lap measured, and whether it passed: finished in time, on the road and on its wheels.</summary>
public sealed record LapsResult(
    LapsJob Job,
    bool Finished,
    double Seconds,
    float WorstOffset,
    float WorstAt,
    float TopSpeed,
    bool FellOff,
    bool Overturned,
    double Limit,
    IReadOnlyList<string> Problems)
{
    /// <summary>The car's centre may stray past the road's edge by no more than this, onto the shoulder.</summary>
    public const float Shoulder = 1f;

    public bool OnRoad => WorstOffset <= Shoulder && !FellOff;

    public bool Passed => Finished && OnRoad && !Overturned && Problems.Count == 0;

    /// <summary>Why the run failed, in a few words; empty when it passed.</summary>
    public string Fault
    {
        get
        {
            var faults = new List<string>();
            if (!Finished)
            {
                faults.Add(Seconds < Limit ? $"stopped at {Seconds:0} s" : $"not done in {Limit:0} s");
            }

            if (WorstOffset > Shoulder)
            {
                faults.Add(string.Create(CultureInfo.InvariantCulture,
                    $"{WorstOffset:0.0} m off at {WorstAt:0} m"));
            }

            if (FellOff)
            {
                faults.Add("fell to the floor");
            }

            if (Overturned)
            {
                faults.Add("overturned");
            }

            // A logged exception's first line says what broke; its stack is in the JSON.
            faults.AddRange(Problems.Select(p => p.Split('\n')[0].Trim()));
            return string.Join("; ", faults);
        }
    }

    public string Row() => string.Create(CultureInfo.InvariantCulture,
        $"{Job.Track,-18} {Job.Direction,-7} {Job.CarClass,-5} {Seconds,7:0.0} {WorstOffset,7:0.00} " +
        $"{TopSpeed,6:0} {(Passed ? "pass" : "FAIL " + Fault)}");

    public static string Header =>
        $"{"track",-18} {"dir",-7} {"class",-5} {"time s",7} {"off m",7} {"km/h",6} result";

    public JsonObject ToJson()
    {
        var json = Job.ToJson();
        json["passed"] = Passed;
        json["finished"] = Finished;
        json["seconds"] = Math.Round(Seconds, 2);
        json["worstOffset"] = Math.Round(WorstOffset, 2);
        json["worstAt"] = Math.Round(WorstAt, 0);
        json["topSpeed"] = Math.Round(TopSpeed, 1);
        json["fellOff"] = FellOff;
        json["overturned"] = Overturned;
        json["limit"] = Limit;
        json["problems"] = new JsonArray([.. Problems.Select(p => JsonValue.Create(p))]);
        return json;
    }

    public static LapsResult FromJson(LapsJob job, JsonNode json) => new(
        job,
        json["finished"]!.GetValue<bool>(),
        json["seconds"]!.GetValue<double>(),
        json["worstOffset"]!.GetValue<float>(),
        json["worstAt"]!.GetValue<float>(),
        json["topSpeed"]!.GetValue<float>(),
        json["fellOff"]!.GetValue<bool>(),
        json["overturned"]!.GetValue<bool>(),
        json["limit"]!.GetValue<double>(),
        [.. json["problems"]!.AsArray().Select(p => p!.GetValue<string>())]);

    /// <summary>A run whose child process gave no result.</summary>
    public static LapsResult Broken(LapsJob job, string why) =>
        new(job, false, 0, float.PositiveInfinity, 0, 0, false, false, 0, [why]);
}
