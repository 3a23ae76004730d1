namespace Zenvale.Engine.Graphics;

/// <summary>
/// Textures painted for one node tree alone, such as a car's livery or a driver's suit: their GPU copies go when
/// the node is destroyed, since a scene change would otherwise leave them on the GPU for good. A texture drawn
/// again afterwards is uploaded again from the pixels it keeps.
/// </summary>
public sealed class OwnedTextures : Component
{
    private readonly Texture?[] textures;

    public OwnedTextures(params Texture?[] textures) => this.textures = textures;

    protected internal override void OnDestroyed()
    {
        foreach (var texture in textures)
        {
            texture?.Dispose();
        }
    }
}
