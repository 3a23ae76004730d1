using System.Numerics;

namespace Zenvale.Engine.Ui;

/// <summary>A pointer target or a clipping rectangle as it lies this frame: canvas units to its own frame.</summary>
internal readonly record struct HitEntry(Node Node, Matrix3x2 Inverse, UiBox Box, int Clip)
{
    public bool Contains(Vector2 canvasPoint) => Box.Contains(Vector2.Transform(canvasPoint, Inverse));
}
