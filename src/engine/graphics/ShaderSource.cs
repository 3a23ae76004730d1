using System.Reflection;
using System.Text;

namespace Zenvale.Engine.Graphics;

/// <summary>
/// GLSL sources embedded in the engine. A line <c>#include "name.glsl"</c> pastes that chunk once; defines for a
/// variant go after the version line.
/// </summary>
public static class ShaderSource
{
    private const string Prefix = "Zenvale.Shaders.";
    private const string Version = "#version 330 core";
    private const string Include = "#include";

    private static readonly Dictionary<string, string> Cache = new(StringComparer.Ordinal);

    /// <summary>The raw text of an embedded chunk, such as "lit.frag.glsl".</summary>
    public static string Read(string name)
    {
        lock (Cache)
        {
            if (Cache.TryGetValue(name, out var text))
            {
                return text;
            }

            using var stream = typeof(ShaderSource).Assembly.GetManifestResourceStream(Prefix + name)
                ?? throw new FileNotFoundException($"There is no shader chunk called \"{name}\".");
            using var reader = new StreamReader(stream, Encoding.UTF8);
            text = reader.ReadToEnd();
            Cache[name] = text;
            return text;
        }
    }

    /// <summary>A stage ready to compile: version, the defines, then the file with its chunks pasted in.</summary>
    public static string Build(string name, IEnumerable<string> defines)
    {
        var output = new StringBuilder();
        output.AppendLine(Version);
        foreach (var define in defines)
        {
            output.Append("#define ").AppendLine(define);
        }

        Expand(name, output, new HashSet<string>(StringComparer.Ordinal));
        return output.ToString();
    }

    /// <summary>Every embedded chunk's name.</summary>
    public static IEnumerable<string> Names() =>
        Assembly.GetExecutingAssembly().GetManifestResourceNames()
            .Where(n => n.StartsWith(Prefix, StringComparison.Ordinal))
            .Select(n => n[Prefix.Length..]);

    private static void Expand(string name, StringBuilder output, HashSet<string> seen)
    {
        if (!seen.Add(name))
        {
            return;
        }

        foreach (var line in Read(name).Split('\n'))
        {
            var trimmed = line.Trim();
            if (trimmed.StartsWith(Include, StringComparison.Ordinal))
            {
                var included = trimmed[Include.Length..].Trim().Trim('"', '<', '>');
                Expand(included, output, seen);
                continue;
            }

            output.AppendLine(line.TrimEnd('\r'));
        }
    }
}
