using System.Numerics;
using System.Runtime.CompilerServices;

namespace Zenvale.Engine.Graphics;

/// <summary>The six planes of a view, from its view-projection matrix, for throwing away what it cannot see.</summary>
public readonly struct Frustum
{
    private const int PlaneCount = 6;

    // Held in the struct itself: a view makes a frustum or two every frame.
    private readonly Planes planes;

    public Frustum(Matrix4x4 viewProjection)
    {
        var m = viewProjection;
        var c1 = new Vector4(m.M11, m.M21, m.M31, m.M41);
        var c2 = new Vector4(m.M12, m.M22, m.M32, m.M42);
        var c3 = new Vector4(m.M13, m.M23, m.M33, m.M43);
        var c4 = new Vector4(m.M14, m.M24, m.M34, m.M44);
        planes[0] = c4 + c1;
        planes[1] = c4 - c1;
        planes[2] = c4 + c2;
        planes[3] = c4 - c2;
        planes[4] = c4 + c3;
        planes[5] = c4 - c3;
    }

    /// <summary>False only when the box lies wholly outside one plane.</summary>
    public bool Intersects(Bounds box)
    {
        if (box.IsEmpty)
        {
            return false;
        }

        for (var i = 0; i < PlaneCount; i++)
        {
            var p = planes[i];
            var far = new Vector3(p.X >= 0 ? box.Max.X : box.Min.X, p.Y >= 0 ? box.Max.Y : box.Min.Y,
                p.Z >= 0 ? box.Max.Z : box.Min.Z);
            if ((p.X * far.X) + (p.Y * far.Y) + (p.Z * far.Z) + p.W < 0)
            {
                return false;
            }
        }

        return true;
    }

    [InlineArray(PlaneCount)]
    private struct Planes
    {
        private Vector4 first;
    }
}
