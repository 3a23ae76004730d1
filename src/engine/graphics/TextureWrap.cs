/*
 * Chooses how sampling outside 0 to 1 behaves on both texture axes; Texture2D.Prepare turns it
 * into the GL wrap mode.
 */
namespace Zenvale.Engine.Graphics;

public enum TextureWrap
{
    Repeat,
    Clamp,
    Mirror,
}
