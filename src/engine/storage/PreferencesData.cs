using System.Text.Json;
using System.Text.Unicode;

namespace Zenvale.Engine.Storage;

/// <summary>
/// What the preferences file holds: the values the game can read, plus everything it can't (entries of the
/// wrong type, sections it doesn't know), kept as raw JSON so a save writes them back unchanged.
/// </summary>
/// <remarks>
/// Floats that JSON can't hold as numbers are written as the strings "NaN", "Infinity" and "-Infinity" in the
/// float section, and read back as those floats.
/// </remarks>
internal sealed class PreferencesData
{
    private const string NaNText = "NaN";
    private const string InfinityText = "Infinity";
    private const string NegativeInfinityText = "-Infinity";

    private static readonly string[] SectionNames = ["int", "float", "string"];
    private static readonly byte[] Utf8Bom = [0xEF, 0xBB, 0xBF];

    private readonly Dictionary<string, string>[] kept =
    [
        new(StringComparer.Ordinal),
        new(StringComparer.Ordinal),
        new(StringComparer.Ordinal),
    ];

    private readonly List<KeyValuePair<string, string>> otherSections = [];

    public Dictionary<string, PreferenceValue> Values { get; } = new(StringComparer.Ordinal);

    /// <summary>
    /// Reads a whole file. Returns null when it is not JSON or not the expected shape; counts the entries it
    /// keeps without being able to read them.
    /// </summary>
    public static PreferencesData? Parse(ReadOnlyMemory<byte> bytes, out int skipped)
    {
        skipped = 0;
        if (bytes.Span.StartsWith(Utf8Bom))
        {
            bytes = bytes[Utf8Bom.Length..];
        }

        // The parser leaves text undecoded until it is read, so broken UTF-8 would only fail half-way through.
        if (!Utf8.IsValid(bytes.Span))
        {
            return null;
        }

        JsonDocument document;
        try
        {
            document = JsonDocument.Parse(bytes);
        }
        catch (JsonException)
        {
            return null;
        }

        using (document)
        {
            var root = document.RootElement;
            if (root.ValueKind != JsonValueKind.Object)
            {
                return null;
            }

            var data = new PreferencesData();
            foreach (var section in root.EnumerateObject())
            {
                var index = Array.IndexOf(SectionNames, section.Name);
                if (index < 0)
                {
                    data.otherSections.Add(new(section.Name, section.Value.GetRawText()));
                    continue;
                }

                if (section.Value.ValueKind != JsonValueKind.Object)
                {
                    return null;
                }

                skipped += data.ReadSection((PreferenceType)index, section.Value);
            }

            return data;
        }
    }

    /// <summary>The game set this key itself, so whatever unreadable entries it had are replaced.</summary>
    public bool ForgetKept(string key)
    {
        var removed = false;
        foreach (var section in kept)
        {
            removed |= section.Remove(key);
        }

        return removed;
    }

    /// <summary>Writes the three sections in order, keys sorted so the file diffs well, then other sections.</summary>
    public void Write(Utf8JsonWriter writer, List<string> scratch)
    {
        writer.WriteStartObject();
        for (var index = 0; index < SectionNames.Length; index++)
        {
            var type = (PreferenceType)index;
            writer.WriteStartObject(SectionNames[index]);
            scratch.Clear();
            foreach (var (key, value) in Values)
            {
                if (value.Type == type)
                {
                    scratch.Add(key);
                }
            }

            scratch.Sort(StringComparer.Ordinal);
            foreach (var key in scratch)
            {
                writer.WritePropertyName(key);
                WriteValue(writer, Values[key]);
            }

            WriteRaw(writer, kept[index], scratch);
            writer.WriteEndObject();
        }

        foreach (var (name, raw) in otherSections)
        {
            writer.WritePropertyName(name);
            writer.WriteRawValue(raw, skipInputValidation: true);
        }

        writer.WriteEndObject();
    }

    private static void WriteRaw(Utf8JsonWriter writer, Dictionary<string, string> entries, List<string> scratch)
    {
        if (entries.Count == 0)
        {
            return;
        }

        scratch.Clear();
        scratch.AddRange(entries.Keys);
        scratch.Sort(StringComparer.Ordinal);
        foreach (var key in scratch)
        {
            writer.WritePropertyName(key);
            writer.WriteRawValue(entries[key], skipInputValidation: true);
        }
    }

    private static void WriteValue(Utf8JsonWriter writer, PreferenceValue value)
    {
        switch (value.Type)
        {
            case PreferenceType.Int:
                writer.WriteNumberValue(value.Int);
                break;
            case PreferenceType.Float when float.IsNaN(value.Float):
                writer.WriteStringValue(NaNText);
                break;
            case PreferenceType.Float when float.IsPositiveInfinity(value.Float):
                writer.WriteStringValue(InfinityText);
                break;
            case PreferenceType.Float when float.IsNegativeInfinity(value.Float):
                writer.WriteStringValue(NegativeInfinityText);
                break;
            case PreferenceType.Float:
                writer.WriteNumberValue(value.Float);
                break;
            default:
                writer.WriteStringValue(value.Text);
                break;
        }
    }

    private static bool TryRead(PreferenceType type, JsonElement element, out PreferenceValue value)
    {
        value = default;
        switch (type)
        {
            case PreferenceType.Int when element.ValueKind == JsonValueKind.Number:
                if (element.TryGetInt32(out var whole))
                {
                    value = PreferenceValue.Of(whole);
                    return true;
                }

                return false;
            case PreferenceType.Float when element.ValueKind == JsonValueKind.Number:
                if (element.TryGetSingle(out var number) && float.IsFinite(number))
                {
                    value = PreferenceValue.Of(number);
                    return true;
                }

                return false;
            case PreferenceType.Float when element.ValueKind == JsonValueKind.String:
                return TryReadNonFinite(element.GetString(), out value);
            case PreferenceType.String when element.ValueKind == JsonValueKind.String:
                value = PreferenceValue.Of(element.GetString() ?? "");
                return true;
            default:
                return false;
        }
    }

    private static bool TryReadNonFinite(string? text, out PreferenceValue value)
    {
        float? nonFinite = text switch
        {
            NaNText => float.NaN,
            InfinityText => float.PositiveInfinity,
            NegativeInfinityText => float.NegativeInfinity,
            _ => null,
        };
        value = nonFinite is { } number ? PreferenceValue.Of(number) : default;
        return nonFinite.HasValue;
    }

    /// <summary>
    /// A key the game can already read (from an earlier section, or earlier in this one) is kept raw here,
    /// so a file naming one key twice loses neither entry.
    /// </summary>
    private int ReadSection(PreferenceType type, JsonElement section)
    {
        var skipped = 0;
        foreach (var entry in section.EnumerateObject())
        {
            if (!Values.ContainsKey(entry.Name) && TryRead(type, entry.Value, out var value))
            {
                Values[entry.Name] = value;
            }
            else
            {
                kept[(int)type][entry.Name] = entry.Value.GetRawText();
                skipped++;
            }
        }

        return skipped;
    }
}
