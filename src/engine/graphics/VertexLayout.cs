using Silk.NET.OpenGL;

namespace Zenvale.Engine.Graphics;

/// <summary>
/// The one vertex layout every mesh and particle buffer uses: position, normal, uv and colour. Tangents are not
/// sent: no shader reads them.
/// </summary>
internal static class VertexLayout
{
    public const uint Position = 0;
    public const uint Normal = 1;
    public const uint Uv = 2;
    public const uint Colour = 3;
    public const uint Tangent = 4;

    public static unsafe void Describe(GL gl)
    {
        const uint stride = Mesh.BytesPerVertex;
        Attribute(gl, Position, 3, VertexAttribPointerType.Float, 0, stride);
        Attribute(gl, Normal, 3, VertexAttribPointerType.HalfFloat, Mesh.NormalOffset, stride);
        Attribute(gl, Uv, 2, VertexAttribPointerType.Float, Mesh.UvOffset, stride);
        Attribute(gl, Colour, 4, VertexAttribPointerType.HalfFloat, Mesh.ColourOffset, stride);
    }

    private static unsafe void Attribute(GL gl, uint index, int size, VertexAttribPointerType type, int offset,
        uint stride)
    {
        gl.EnableVertexAttribArray(index);
        gl.VertexAttribPointer(index, size, type, false, stride, (void*)offset);
    }
}
