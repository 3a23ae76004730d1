namespace Zenvale.Engine.Graphics;

public enum TextureFilter
{
    Point,
    Bilinear,

    /// <summary>Bilinear between mipmap levels; the default for pictures on surfaces.</summary>
    Trilinear,
}
