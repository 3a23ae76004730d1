namespace Zenvale.Engine.Graphics;

/// <summary>
/// Programs by stage names and defines, compiled the first time each combination is asked for. Every draw asks, so
/// a program already made is found without allocating: the defines are matched in place, in any order, empty
/// ones ignored.
/// </summary>
public sealed class ShaderCache(GraphicsDevice device) : IDisposable
{
    private readonly Dictionary<(string Vertex, string Fragment), List<(string[] Defines, Shader Program)>> programs =
        [];

    public int Count { get; private set; }

    public Shader Get(string vertex, string fragment, params ReadOnlySpan<string> defines)
    {
        if (!programs.TryGetValue((vertex, fragment), out var variants))
        {
            variants = [];
            programs[(vertex, fragment)] = variants;
        }

        foreach (var (known, program) in variants)
        {
            if (SameDefines(known, defines))
            {
                return program;
            }
        }

        var sorted = defines.ToArray().Where(d => d.Length > 0).Order(StringComparer.Ordinal).ToArray();
        var shader = new Shader(device, vertex, fragment, sorted);
        variants.Add((sorted, shader));
        Count++;
        return shader;
    }

    public void Dispose()
    {
        foreach (var variants in programs.Values)
        {
            foreach (var (_, program) in variants)
            {
                program.Dispose();
            }
        }

        programs.Clear();
        Count = 0;
    }

    /// <summary>Whether the asked-for defines, less the empty ones, are the ones a program was made with.</summary>
    private static bool SameDefines(string[] known, ReadOnlySpan<string> asked)
    {
        var count = 0;
        foreach (var define in asked)
        {
            if (define.Length == 0)
            {
                continue;
            }

            if (Array.IndexOf(known, define) < 0)
            {
                return false;
            }

            count++;
        }

        if (count != known.Length)
        {
            return false;
        }

        foreach (var define in known)
        {
            if (!asked.Contains(define))
            {
                return false;
            }
        }

        return true;
    }
}
