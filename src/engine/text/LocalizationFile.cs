using System.Text.Json;
using System.Text.Unicode;

namespace Zenvale.Engine.Text;

/// <summary>Reads a language file: one flat JSON object of key to text.</summary>
internal static class LocalizationFile
{
    private static readonly JsonDocumentOptions Options = new()
    {
        AllowTrailingCommas = true,
        CommentHandling = JsonCommentHandling.Skip,
    };

    private static readonly byte[] Utf8Bom = [0xEF, 0xBB, 0xBF];

    /// <summary>The texts, or null with the reason when the file is not a flat object of texts.</summary>
    public static Dictionary<string, string>? Read(Stream stream, out int skipped, out string? problem)
    {
        skipped = 0;
        problem = null;
        using var bytes = new MemoryStream();
        stream.CopyTo(bytes);
        var memory = bytes.GetBuffer().AsMemory(0, (int)bytes.Length);
        if (memory.Span.StartsWith(Utf8Bom))
        {
            memory = memory[Utf8Bom.Length..];
        }

        // The parser leaves text undecoded until it is read, so broken UTF-8 would only fail half-way through.
        if (!Utf8.IsValid(memory.Span))
        {
            problem = "it is not UTF-8 text";
            return null;
        }

        try
        {
            using var document = JsonDocument.Parse(memory, Options);
            if (document.RootElement.ValueKind != JsonValueKind.Object)
            {
                problem = "it is not a JSON object";
                return null;
            }

            var texts = new Dictionary<string, string>(StringComparer.Ordinal);
            foreach (var entry in document.RootElement.EnumerateObject())
            {
                if (entry.Value.ValueKind == JsonValueKind.String)
                {
                    texts[entry.Name] = entry.Value.GetString() ?? "";
                }
                else
                {
                    skipped++;
                }
            }

            return texts;
        }
        catch (JsonException exception)
        {
            problem = exception.Message;
            return null;
        }
    }
}
