using System.Globalization;
using System.Text.Json.Nodes;
using Zenvale.Game.Data;
using Zenvale.Game.Services;

namespace Zenvale.Playtest;

/// <summary>
/// One damaged save: a single key of a good save given a negative value, a huge value, or a value of the wrong type
/// (moved to the section of another type).
/// </summary>
/// <param name="Section">The section the key is stored in: "int", "float" or "string".</param>
public sealed record SaveFuzzCase(string Section, string Key, SaveFuzzCase.Damage Variant)
{
    /// <summary>What every key of the waiting notifications starts with.</summary>
    private const string NoticePhrase = "NOTIFICATION ";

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
        var droppedNotice = DamagedNoticeDue();
        if (droppedNotice >= 0)
        {
            lost.AddRange(OtherNoticesLost(droppedNotice, goodAfter, damagedAfter));
        }

        foreach (var section in Sections)
        {
            if (original[section] is not JsonObject entries)
            {
                continue;
            }

            foreach (var (key, value) in entries)
            {
                if (key == Key || (droppedNotice >= 0 && key.StartsWith(NoticePhrase, StringComparison.Ordinal)))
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

    /// <summary>The index of the notification whose due time this case damages, or -1.</summary>
    private int DamagedNoticeDue()
    {
        var phrase = Keys.NotificationDue(0)[..^1];
        return Key.StartsWith(phrase, StringComparison.Ordinal)
            && int.TryParse(Key[phrase.Length..], NumberStyles.None, CultureInfo.InvariantCulture, out var index)
            ? index
            : -1;
    }

    /// <summary>
    /// A notification whose due time can't be read can't be shown at any time, and the game drops it; the others
    /// must stay, in their order. So for such a case the notification keys are judged as one list, which may
    /// lack the damaged entry.
    /// </summary>
    private static IEnumerable<string> OtherNoticesLost(int dropped, JsonObject goodAfter, JsonObject damagedAfter)
    {
        var expected = Notices(goodAfter);
        var actual = Notices(damagedAfter);
        var without = expected.Where((_, i) => i != dropped).ToList();
        var kept = actual.Count == expected.Count
            && actual.Where((_, i) => i != dropped).SequenceEqual(without);
        if (!kept && !actual.SequenceEqual(without))
        {
            yield return $"notifications {expected.Count} -> {actual.Count}, others not kept in order";
        }
    }

    private static List<(string Title, string Text, string Due)> Notices(JsonObject save)
    {
        var count = save["int"]?[Keys.NotificationCount]?.GetValue<int>() ?? 0;
        string Text(string key) => save["string"]?[key]?.GetValue<string>() ?? "";
        return [.. Enumerable.Range(0, Math.Clamp(count, 0, Notifications.MaxPending)).Select(i =>
            (Text(Keys.NotificationTitle(i)), Text(Keys.NotificationText(i)), Text(Keys.NotificationDue(i))))];
    }

    private static string Short(string text) => text.Length <= 40 ? text : text[..40] + "…";
}
