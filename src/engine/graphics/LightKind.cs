namespace Zenvale.Engine.Graphics;

public enum LightKind
{
    /// <summary>The sun: parallel light along the node's forward.</summary>
    Directional,
    Point,
    Spot,
}
