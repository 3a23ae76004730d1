namespace Zenvale.Engine.Graphics;

/// <summary>Anything a material can sample: a picture or what a camera rendered.</summary>
public abstract class Texture : IDisposable
{
    public abstract int Width { get; }

    public abstract int Height { get; }

    /// <summary>Makes sure the GPU copy exists and returns its name; call on the GL thread.</summary>
    internal abstract uint Prepare(GraphicsDevice device);

    public abstract void Dispose();
}
