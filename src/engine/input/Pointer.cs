using System.Numerics;

namespace Zenvale.Engine.Input;

/// <summary>
/// One finger on the screen, or the mouse. Positions are in window pixels with y pointing up
/// (origin at the bottom-left corner).
/// </summary>
public struct Pointer
{
    /// <summary>The mouse is pointer 0; touches count from 1.</summary>
    public int Id;
    public Vector2 Position;
    /// <summary>Movement since the previous frame, in pixels.</summary>
    public Vector2 Delta;
    /// <summary>Held at the end of this frame.</summary>
    public bool Down;
    /// <summary>Went down during this frame.</summary>
    public bool Pressed;
    /// <summary>Went up during this frame. A click inside one frame is both pressed and released.</summary>
    public bool Released;
}
