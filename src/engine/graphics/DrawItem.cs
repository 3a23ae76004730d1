using System.Numerics;

namespace Zenvale.Engine.Graphics;

/// <summary>One submesh with one material at one pose, as a view draws it. <paramref name="Box"/> is where it is in
/// the world, so only the lamps and contact shadows that reach it are sent; null where it may be anywhere.</summary>
internal readonly record struct DrawItem(
    Mesh Mesh,
    int SubMesh,
    Material Material,
    Matrix4x4 World,
    float Distance,
    bool ReceiveShadows,
    bool Additive = false,
    Bounds? Box = null);
