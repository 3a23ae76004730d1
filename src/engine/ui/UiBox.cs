/*
 * Stores a rectangle as its two corners and derives size and centre from them on each read.
 */
using System.Numerics;

namespace Zenvale.Engine.Ui;

/// <summary>An axis-aligned rectangle in canvas units, y up.</summary>
public readonly record struct UiBox(float XMin, float YMin, float XMax, float YMax)
{
    public float Width => XMax - XMin;

    public float Height => YMax - YMin;

    public Vector2 Min => new(XMin, YMin);

    public Vector2 Max => new(XMax, YMax);

    public Vector2 Size => new(Width, Height);

    public Vector2 Centre => new((XMin + XMax) * 0.5f, (YMin + YMax) * 0.5f);

    /// <summary>
    /// Edges count as inside, so a point on the shared edge of two touching boxes is in both.
    /// </summary>
    public bool Contains(Vector2 p) => p.X >= XMin && p.X <= XMax && p.Y >= YMin && p.Y <= YMax;

    public static UiBox FromMinSize(Vector2 min, Vector2 size) => new(min.X, min.Y, min.X + size.X, min.Y + size.Y);
}
