using System.Text.Json.Nodes;
using Zenvale.Content.Tracks;

namespace Zenvale.Playtest;

/// <summary>One run of the laps verb: a track, the direction it is raced and the class of the stock car.</summary>
public sealed record LapsJob(string Track, bool Reversed, string CarClass)
{
    /// <summary>The classes whose stock car laps every track, with their places in the catalogue (C, B, A, X).</summary>
    public static readonly IReadOnlyDictionary<string, int> Classes = new Dictionary<string, int>
    {
        ["C"] = 0,
        ["X"] = 3,
    };

    public int ClassIndex => Classes[CarClass];

    public string Direction => Reversed ? "back" : "normal";

    public string Name => $"{Track} {Direction} {CarClass}";

    /// <summary>Every track of the catalogue in each direction it is raced, for each class.</summary>
    public static IEnumerable<LapsJob> All() =>
        from track in TrackCatalogue.All
        from reversed in track.Reversible ? new[] { false, true } : [false]
        from carClass in Classes.Keys
        select new LapsJob(track.Name, reversed, carClass);

    /// <summary>The operands that name this run to a child process.</summary>
    public string[] Operands() => [Track, Direction, CarClass];

    public static LapsJob Parse(IReadOnlyList<string> operands)
    {
        if (operands.Count != 3 || operands[1] is not ("normal" or "back") || !Classes.ContainsKey(operands[2]))
        {
            throw new ArgumentException("lap takes TRACK normal|back C|X.");
        }

        return new LapsJob(operands[0], operands[1] == "back", operands[2]);
    }

    public JsonObject ToJson() => new()
    {
        ["track"] = Track,
        ["direction"] = Direction,
        ["class"] = CarClass,
    };
}
