using Silk.NET.OpenGL;

namespace Zenvale.Engine.Graphics;

/// <summary>The one vertex layout every mesh and particle buffer uses: position, normal, uv, colour, tangent.</summary>
internal static class VertexLayout
{
    public const uint Position = 0;
    public const uint Normal = 1;
    public const uint Uv = 2;
    public const uint Colour = 3;
    public const uint Tangent = 4;

    public static unsafe void Describe(GL gl)
    {
        const uint stride = Mesh.FloatsPerVertex * sizeof(float);
        Attribute(gl, Position, 3, 0, stride);
        Attribute(gl, Normal, 3, 3, stride);
        Attribute(gl, Uv, 2, 6, stride);
        Attribute(gl, Colour, 4, 8, stride);
        Attribute(gl, Tangent, 4, 12, stride);
    }

    private static unsafe void Attribute(GL gl, uint index, int size, int offsetFloats, uint stride)
    {
        gl.EnableVertexAttribArray(index);
        gl.VertexAttribPointer(index, size, VertexAttribPointerType.Float, false, stride,
            (void*)(offsetFloats * sizeof(float)));
    }
}
