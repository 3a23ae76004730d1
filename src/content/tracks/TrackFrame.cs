using System.Numerics;

namespace Zenvale.Content.Tracks;

/// <summary>
/// The road at one distance along its centre line: where it is, which way it runs, its banked right and up, its
/// width and surface, and its curvature (1 / radius in metres, positive bending right).
/// </summary>
public readonly record struct TrackFrame(
    float Distance,
    Vector3 Position,
    Vector3 Forward,
    Vector3 Right,
    Vector3 Up,
    float Width,
    float Bank,
    TrackSurface Surface,
    float Curvature)
{
    /// <summary>Heading in degrees about the vertical, 0 along +z, growing toward +x.</summary>
    public float Heading => MathF.Atan2(Forward.X, Forward.Z) * 180f / MathF.PI;

    /// <summary>A point across the road: <paramref name="offset"/> metres to the right, <paramref name="lift"/> up.</summary>
    public Vector3 Across(float offset, float lift = 0f) => Position + Right * offset + Up * lift;

    /// <summary>Facing along the road (or against it), upright on the banked surface.</summary>
    public Quaternion Facing(bool reversed = false)
    {
        var forward = reversed ? -Forward : Forward;
        var right = reversed ? -Right : Right;
        var basis = new Matrix4x4(
            right.X, right.Y, right.Z, 0,
            Up.X, Up.Y, Up.Z, 0,
            forward.X, forward.Y, forward.Z, 0,
            0, 0, 0, 1);
        return Quaternion.Normalize(Quaternion.CreateFromRotationMatrix(basis));
    }
}
