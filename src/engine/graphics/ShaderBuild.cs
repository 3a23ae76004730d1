using Silk.NET.OpenGL;

namespace Zenvale.Engine.Graphics;

/// <summary>The two steps of building a GL program that can fail: compiling a stage and linking.</summary>
public static class ShaderBuild
{
    /// <summary>Compiles <paramref name="source"/> as a stage of <paramref name="type"/>; where it does not
    /// compile, the stage is deleted and the exception <paramref name="failure"/> makes of the log is thrown.</summary>
    public static uint Compile(GL gl, ShaderType type, string source, Func<string, Exception> failure)
    {
        var shader = gl.CreateShader(type);
        gl.ShaderSource(shader, source);
        gl.CompileShader(shader);
        gl.GetShader(shader, ShaderParameterName.CompileStatus, out var ok);
        if (ok == 0)
        {
            var log = gl.GetShaderInfoLog(shader);
            gl.DeleteShader(shader);
            throw failure(log);
        }

        return shader;
    }

    /// <summary>Where <paramref name="program"/> did not link, lets it go through <paramref name="drop"/> and throws
    /// the exception <paramref name="failure"/> makes of the log.</summary>
    public static void CheckLinked(GL gl, uint program, Action drop, Func<string, Exception> failure)
    {
        gl.GetProgram(program, ProgramPropertyARB.LinkStatus, out var ok);
        if (ok != 0)
        {
            return;
        }

        var log = gl.GetProgramInfoLog(program);
        drop();
        throw failure(log);
    }
}
