namespace Zenvale.Engine.Graphics;

public enum CameraClear
{
    /// <summary>The scene's procedural sky behind everything.</summary>
    Sky,

    /// <summary>A flat colour behind everything.</summary>
    Colour,
}
