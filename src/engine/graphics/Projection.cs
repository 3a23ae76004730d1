/*
 * Builds projection matrices for row vectors multiplied from the left, with near landing on depth
 * -1 and far on 1.
 */
using System.Numerics;

namespace Zenvale.Engine.Graphics;

/// <summary>Left-handed projections for GL's clip space (depth -1 to 1), as row-vector matrices.</summary>
public static class Projection
{
    /// <summary>
    /// Dividing by 360 halves the angle while converting it, so 90 degrees gives f = 1. Near and
    /// far must differ.
    /// </summary>
    public static Matrix4x4 Perspective(float fieldOfViewDegrees, float aspect, float near, float far)
    {
        var f = 1f / MathF.Tan(fieldOfViewDegrees * MathF.PI / 360f);
        return new Matrix4x4(
            f / aspect, 0, 0, 0,
            0, f, 0, 0,
            0, 0, (far + near) / (far - near), 1,
            0, 0, -2 * far * near / (far - near), 0);
    }

    /// <summary>
    /// Maps the box to -1..1: with left 0 and right 10, x = 10 gives 2 - 1 = 1.
    /// </summary>
    public static Matrix4x4 Orthographic(float left, float right, float bottom, float top, float near, float far) =>
        new(
            2 / (right - left), 0, 0, 0,
            0, 2 / (top - bottom), 0, 0,
            0, 0, 2 / (far - near), 0,
            -(right + left) / (right - left), -(top + bottom) / (top - bottom), -(far + near) / (far - near), 1);
}
