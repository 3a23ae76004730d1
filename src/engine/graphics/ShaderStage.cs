using Silk.NET.OpenGL;

namespace Zenvale.Engine.Graphics;

/// <summary>One stage of a GL program, compiled from its source.</summary>
public static class ShaderStage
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
}
