/*
 * Gathers the figures of one drift run and turns them into a console line or JSON. The run sets
 * the plain properties itself, calls Watch once a frame for the chain figures, and ends with With
 * to attach the problems. FromJson rebuilds a result from what ToJson wrote, with the rounded
 * figures staying rounded.
 */
using System.Text.Json.Nodes;

namespace Zenvale.Playtest;

/// <summary>What a key-driven drift run reached: the race's score, its longest chain and the mission.</summary>
public sealed class DriftResult
{
    /// <summary>
    /// Drifting time of the chain now running; it is working state for Watch and is not written to
    /// JSON.
    /// </summary>
    private double chainSeconds;

    public string Level { get; init; } = "";

    public bool Finished { get; set; }

    public float Seconds { get; set; }

    public int Score { get; set; }

    /// <summary>Points of the longest chain before its multiplier.</summary>
    public float LongestChain { get; private set; }

    /// <summary>Seconds of drifting in the longest chain.</summary>
    public double LongestChainSeconds { get; private set; }

    public int Multiplier { get; private set; }

    /// <summary>Seconds the car was drifting in the whole run.</summary>
    public double DriftSeconds { get; private set; }

    public bool Mission { get; set; }

    /// <summary>The race itself pointed its driving controls at the player's car.</summary>
    public bool KeysLinkedByGame { get; set; }

    public IReadOnlyList<string> Problems { get; private set; } = [];

    /// <summary>Follows the running chain, as the drift display shows it.</summary>
    public void Watch(float chainPoints, int multiplier, bool drifting, double frameSeconds)
    {
        // Zero points mean no chain is running, so its clock restarts. A frame with points but no
        // drifting leaves the clock where it stands.
        chainSeconds = chainPoints == 0 ? 0 : chainSeconds + (drifting ? frameSeconds : 0);
        DriftSeconds += drifting ? frameSeconds : 0;
        // The seconds are taken whenever the points set a new record, so time after the last rise
        // is not counted. A later chain that only equals the record changes nothing.
        if (chainPoints > LongestChain)
        {
            LongestChain = chainPoints;
            LongestChainSeconds = chainSeconds;
        }

        // The highest multiplier of the whole run, which need not belong to the longest chain.
        Multiplier = Math.Max(Multiplier, multiplier);
    }

    /// <summary>
    /// Replaces the problems with a copy, so later additions to the caller's list do not show here.
    /// It returns this same object, not a new one.
    /// </summary>
    public DriftResult With(IReadOnlyList<string> problems)
    {
        Problems = [.. problems];
        return this;
    }

    public string Row()
    {
        // Invariant formatting keeps the decimal point the same whatever the machine's culture.
        var row = FormattableString.Invariant(
            $"{Level}: score {Score}, longest chain {LongestChain:0} points over {LongestChainSeconds:0.0} s, ");
        row += FormattableString.Invariant(
            $"multiplier X{Multiplier}, drifting {DriftSeconds:0.0} of {Seconds:0.0} s, ");
        row += (Finished ? "finished" : "not finished") + ", drift mission " + (Mission ? "earned" : "not earned");
        return KeysLinkedByGame ? row : row + " (the race left its controls without the car; the run linked them)";
    }

    /// <summary>
    /// Chain points are rounded to whole numbers and the two drifting times to hundredths, so
    /// 1234.6 points are stored as 1235; the run's seconds are not rounded.
    /// </summary>
    public JsonObject ToJson() => new()
    {
        ["level"] = Level,
        ["finished"] = Finished,
        ["seconds"] = Seconds,
        ["score"] = Score,
        ["longestChain"] = Math.Round(LongestChain),
        ["longestChainSeconds"] = Math.Round(LongestChainSeconds, 2),
        ["multiplier"] = Multiplier,
        ["driftSeconds"] = Math.Round(DriftSeconds, 2),
        ["mission"] = Mission,
        ["keysLinkedByGame"] = KeysLinkedByGame,
        ["problems"] = Problems.Aggregate(new JsonArray(), (all, p) =>
        {
            all.Add(p);
            return all;
        }),
    };

    /// <summary>
    /// A missing or null entry falls back to zero, false or empty text, while a value of the wrong
    /// type throws.
    /// </summary>
    public static DriftResult FromJson(JsonObject json)
    {
        var result = new DriftResult
        {
            Level = json["level"]?.GetValue<string>() ?? "",
            Finished = json["finished"]?.GetValue<bool>() ?? false,
            Seconds = json["seconds"]?.GetValue<float>() ?? 0,
            Score = json["score"]?.GetValue<int>() ?? 0,
            Mission = json["mission"]?.GetValue<bool>() ?? false,
            KeysLinkedByGame = json["keysLinkedByGame"]?.GetValue<bool>() ?? false,
            LongestChain = (float)(json["longestChain"]?.GetValue<double>() ?? 0),
            LongestChainSeconds = json["longestChainSeconds"]?.GetValue<double>() ?? 0,
            Multiplier = json["multiplier"]?.GetValue<int>() ?? 0,
            DriftSeconds = json["driftSeconds"]?.GetValue<double>() ?? 0,
        };
        var problems = json["problems"]?.AsArray().Select(p => p?.GetValue<string>() ?? "").ToList() ?? [];
        return result.With(problems);
    }
}
