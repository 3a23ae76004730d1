using System.Numerics;
using SkiaSharp;

namespace Zenvale.Engine.Ui;

/// <summary>A pointer target or a clipping rectangle as it lies this frame: canvas units to its own frame, and the
/// target's own shape within its rectangle when it has one.</summary>
internal readonly record struct HitEntry(Node Node, Matrix3x2 Inverse, UiBox Box, int Clip,
    Func<SKRect, SKPoint, bool>? Shape = null)
{
    public bool Contains(Vector2 canvasPoint)
    {
        var local = Vector2.Transform(canvasPoint, Inverse);
        if (!Box.Contains(local))
        {
            return false;
        }

        // The shape is asked in the rectangle's own y-down frame, as its graphic paints.
        return Shape == null || Shape(SKRect.Create(Box.Width, Box.Height),
            new SKPoint(local.X - Box.XMin, Box.YMax - local.Y));
    }
}
