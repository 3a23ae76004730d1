/*
 * Tells GraphicsDevice which GL call creates or deletes an object.
 */
namespace Zenvale.Engine.Graphics;

internal enum GpuObjectKind
{
    Buffer,
    VertexArray,
    Texture,
    Framebuffer,
    Renderbuffer,
    Program,
}
