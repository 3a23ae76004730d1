namespace Zenvale.Engine.Graphics;

/// <summary>Programs by stage names and defines, compiled the first time each combination is asked for.</summary>
public sealed class ShaderCache(GraphicsDevice device) : IDisposable
{
    private readonly Dictionary<string, Shader> programs = new(StringComparer.Ordinal);

    public int Count => programs.Count;

    public Shader Get(string vertex, string fragment, params string[] defines)
    {
        var sorted = defines.Where(d => d.Length > 0).Order(StringComparer.Ordinal).ToArray();
        var key = $"{vertex}|{fragment}|{string.Join(',', sorted)}";
        if (!programs.TryGetValue(key, out var shader))
        {
            shader = new Shader(device, vertex, fragment, sorted);
            programs[key] = shader;
        }

        return shader;
    }

    public void Dispose()
    {
        foreach (var p in programs.Values)
        {
            p.Dispose();
        }

        programs.Clear();
    }
}
