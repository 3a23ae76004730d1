/*
 * Builds a GL program from a vertex and a fragment stage and sends uniform values to it by name.
 * The constructor does the work that can fail: it compiles both stages, fixes the attribute slots,
 * links and checks the result. After that a caller makes the program current with Use and then
 * calls the setters, which find their location through a per-name cache.
 */
using System.Numerics;
using Silk.NET.OpenGL;

namespace Zenvale.Engine.Graphics;

/// <summary>A compiled GL program for one combination of defines, with its uniform locations remembered.</summary>
public sealed class Shader : IDisposable
{
    /// <summary>
    /// Also keeps the -1 GL gives for a name the program lacks, so a missing uniform is queried
    /// once and not on every draw.
    /// </summary>
    private readonly Dictionary<string, int> locations = new(StringComparer.Ordinal);
    private readonly GraphicsDevice device;
    private readonly GL gl;
    private uint program;

    internal Shader(GraphicsDevice device, string vertex, string fragment, IReadOnlyList<string> defines)
    {
        this.device = device;
        gl = device.Gl;
        Name = $"{vertex}+{fragment}[{string.Join(',', defines)}]";
        var vs = Compile(ShaderType.VertexShader, vertex, defines);
        var fs = Compile(ShaderType.FragmentShader, fragment, defines);
        program = device.Create(GpuObjectKind.Program);
        gl.AttachShader(program, vs);
        gl.AttachShader(program, fs);
        // Attribute bindings take effect only at the next link, so they must come before
        // LinkProgram.
        gl.BindAttribLocation(program, VertexLayout.Position, "aPosition");
        gl.BindAttribLocation(program, VertexLayout.Normal, "aNormal");
        gl.BindAttribLocation(program, VertexLayout.Uv, "aUv");
        gl.BindAttribLocation(program, VertexLayout.Colour, "aColour");
        gl.BindAttribLocation(program, VertexLayout.Tangent, "aTangent");
        gl.LinkProgram(program);
        // The linked program no longer needs its stages. They are detached first because GL only
        // marks a stage for deletion while it is still attached.
        gl.DetachShader(program, vs);
        gl.DetachShader(program, fs);
        gl.DeleteShader(vs);
        gl.DeleteShader(fs);
        // On a failed link Dispose runs before the throw, so the program goes back to the device
        // and the exception carries the log.
        ShaderBuild.CheckLinked(gl, program, Dispose,
            log => new InvalidOperationException($"Shader {Name} does not link: {log}"));
    }

    public string Name { get; }

    /// <summary>Which of the view's contact shadows this program was last sent, one bit each.</summary>
    internal int SentBlobs { get; set; }

    /// <summary>Which of the view's lamps this program was last sent, one bit each.</summary>
    internal int SentLamps { get; set; }

    internal uint Program => program;

    public void Use() => gl.UseProgram(program);

    public int Location(string name)
    {
        if (!locations.TryGetValue(name, out var location))
        {
            location = gl.GetUniformLocation(program, name);
            locations[name] = location;
        }

        return location;
    }

    /// <summary>
    /// False also for a uniform that is declared in the source but that the GLSL compiler dropped
    /// as unused.
    /// </summary>
    public bool Has(string name) => Location(name) >= 0;

    /// <summary>
    /// Like the other setters, this writes to the program current in GL, so Use must come first. GL
    /// silently ignores location -1, so variants without the uniform need no check.
    /// </summary>
    public void SetInt(string name, int value) => gl.Uniform1(Location(name), value);

    public void SetFloat(string name, float value) => gl.Uniform1(Location(name), value);

    public void SetVector(string name, Vector2 value) => gl.Uniform2(Location(name), value.X, value.Y);

    public void SetVector(string name, Vector3 value) => gl.Uniform3(Location(name), value.X, value.Y, value.Z);

    public void SetVector(string name, Vector4 value) =>
        gl.Uniform4(Location(name), value.X, value.Y, value.Z, value.W);

    /// <summary>
    /// Fills a vec4 array in one call, from the element the name refers to. An empty span sends
    /// nothing, and the values sent earlier stay.
    /// </summary>
    public unsafe void SetVectors(string name, ReadOnlySpan<Vector4> values)
    {
        if (values.Length == 0)
        {
            return;
        }

        fixed (Vector4* p = values)
        {
            gl.Uniform4(Location(name), (uint)values.Length, (float*)p);
        }
    }

    /// <summary>
    /// A row-vector matrix sent as it lies in memory: GLSL reads it transposed, so <c>M * v</c> there equals
    /// <c>v * M</c> here.
    /// </summary>
    public unsafe void SetMatrix(string name, Matrix4x4 value) =>
        gl.UniformMatrix4(Location(name), 1, false, (float*)&value);

    public void Dispose()
    {
        device.Delete(GpuObjectKind.Program, program);
        program = 0;
    }

    private uint Compile(ShaderType type, string name, IReadOnlyList<string> defines) =>
        ShaderBuild.Compile(gl, type, ShaderSource.Build(name, defines),
            log => new InvalidOperationException($"Shader {name} does not compile: {log}"));
}
