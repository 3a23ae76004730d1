using System.Numerics;

namespace Zenvale.Engine.Ui;

/// <summary>
/// One pointer's event. Positions are in canvas units (y up) and window pixels (y up); the delta is this frame's
/// movement in canvas units; <see cref="ScrollDelta"/> is the wheel, positive towards the start.
/// </summary>
public sealed record PointerEvent(
    int PointerId,
    Vector2 Position,
    Vector2 PixelPosition,
    Vector2 Delta,
    Vector2 PressPosition,
    float ScrollDelta = 0f)
{
    /// <summary>The node the pointer hit.</summary>
    public Node? Target { get; init; }
}
