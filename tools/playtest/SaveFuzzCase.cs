using System.Globalization;
using System.Text.Json.Nodes;

namespace Zenvale.Playtest;

/// <summary>
/// One damaged save: a single key of a good save given a negative value, a huge value, or a value of the wrong type
/// (moved to the section of another type).
/// </summary>
/// <param name="Section">The section the key is stored in: "int", "float" or "string".</param>
public sealed record SaveFuzzCase(string Section, string Key, SaveFuzzCase.Damage Variant)
{
    public enum Damage
    {
        Negative,
        Huge,
        WrongType,
    }

    /// <summary>Length of the huge text value.</summary>
    public const int HugeTextLength = 100_000;

    public static readonly string[] Sections = ["int", "float", "string"];

    public string Name => $"{Key} [{Section}] {Variant}";

    /// <summary>Every key of the save with every damage.</summary>
    public static IEnumerable<SaveFuzzCase> All(JsonObject save) =>
        from section in Sections
        where save[section] is JsonObject
        from entry in (JsonObject)save[section]!
        from variant in Enum.GetValues<Damage>()
        select new SaveFuzzCase(section, entry.Key, variant);

    /// <summary>The good save with this one key damaged.</summary>
    public JsonObject Apply(JsonObject save)
    {
        var copy = (JsonObject)save.DeepClone();
        var own = (JsonObject)copy[Section]!;
        var old = own[Key]!;
        switch (Variant)
        {
            case Damage.Negative:
                own[Key] = Section switch
                {
                    "int" => JsonValue.Create(-1),
                    "float" => JsonValue.Create(-1.0),
                    _ => JsonValue.Create("-1"),
                };
                break;
            case Damage.Huge:
                own[Key] = Section switch
                {
                    "int" => JsonValue.Create(int.MaxValue),
                    "float" => JsonValue.Create(1e30),
                    _ => JsonValue.Create(new string('9', HugeTextLength)),
                };
                break;
            default:
                own.Remove(Key);
                var target = Section == "string" ? "int" : "string";
                if (copy[target] is not JsonObject other)
                {
                    copy[target] = other = [];
                }

                other[Key] = Section == "string"
                    ? JsonValue.Create(WrongTypeNumber(old))
                    : JsonValue.Create(old.ToJsonString());
                break;
        }

        return copy;
    }

    /// <summary>A text key stored as an int: its number when it holds one, else 1.</summary>
    private static int WrongTypeNumber(JsonNode old) =>
        int.TryParse(old.GetValue<string>(), NumberStyles.Integer, CultureInfo.InvariantCulture, out var n) ? n : 1;

    /// <summary>
    /// The keys other than the damaged one that the damaged run lost or changed. A key the good run of the same
    /// journey leaves alone must keep its value; a key that journey writes must still be there, in its section.
    /// </summary>
    public IReadOnlyList<string> LostKeys(JsonObject original, JsonObject goodAfter, JsonObject damagedAfter)
    {
        var lost = new List<string>();
        foreach (var section in Sections)
        {
            if (original[section] is not JsonObject entries)
            {
                continue;
            }

            foreach (var (key, value) in entries)
            {
                if (key == Key)
                {
                    continue;
                }

                var good = goodAfter[section]?[key];
                var damaged = damagedAfter[section]?[key];
                if (damaged == null)
                {
                    lost.Add($"{key} lost");
                }
                else if (good != null && JsonNode.DeepEquals(good, value) && !JsonNode.DeepEquals(damaged, value))
                {
                    lost.Add($"{key} {value?.ToJsonString()} -> {Short(damaged.ToJsonString())}");
                }
            }
        }

        return lost;
    }

    private static string Short(string text) => text.Length <= 40 ? text : text[..40] + "…";
}
