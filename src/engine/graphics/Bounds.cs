/*
 * Grows, measures and moves boxes as immutable values: each operation returns a new box or an
 * existing one unchanged. Gathering starts from Empty and passes each result to the next
 * Encapsulate.
 */
using System.Numerics;

namespace Zenvale.Engine.Graphics;

/// <summary>An axis-aligned box, in metres.</summary>
public readonly record struct Bounds(Vector3 Min, Vector3 Max)
{
    /// <summary>
    /// The corners are inverted so that the first encapsulated point becomes both Min and Max.
    /// </summary>
    public static readonly Bounds Empty = new(new Vector3(float.MaxValue), new Vector3(float.MinValue));

    public Vector3 Center => (Min + Max) * 0.5f;

    public Vector3 Size => Max - Min;

    public Vector3 Extents => (Max - Min) * 0.5f;

    public bool IsEmpty => Min.X > Max.X;

    /// <summary>How far a point is from the box; 0 inside it.</summary>
    public float DistanceTo(Vector3 point) => IsEmpty ? float.PositiveInfinity
        : Vector3.Distance(point, Vector3.Clamp(point, Min, Max));

    public Bounds Encapsulate(Vector3 point) => new(Vector3.Min(Min, point), Vector3.Max(Max, point));

    public Bounds Encapsulate(Bounds other) =>
        other.IsEmpty ? this : IsEmpty ? other : new(Vector3.Min(Min, other.Min), Vector3.Max(Max, other.Max));

    /// <summary>The box around this one after it is moved by <paramref name="matrix"/> (row vectors).</summary>
    public Bounds Transform(Matrix4x4 matrix)
    {
        // Empty's extents overflow to minus infinity, and a zero in the matrix would turn them
        // into NaN, which IsEmpty does not recognise.
        if (IsEmpty)
        {
            return this;
        }

        var center = Vector3.Transform(Center, matrix);
        var e = Extents;
        // Absolute values keep each extent positive under rotation: a quarter turn about y takes
        // extents (1, 2, 3) to (3, 2, 1).
        var extent = new Vector3(
            (MathF.Abs(matrix.M11) * e.X) + (MathF.Abs(matrix.M21) * e.Y) + (MathF.Abs(matrix.M31) * e.Z),
            (MathF.Abs(matrix.M12) * e.X) + (MathF.Abs(matrix.M22) * e.Y) + (MathF.Abs(matrix.M32) * e.Z),
            (MathF.Abs(matrix.M13) * e.X) + (MathF.Abs(matrix.M23) * e.Y) + (MathF.Abs(matrix.M33) * e.Z));
        return new Bounds(center - extent, center + extent);
    }
}
