using System.Numerics;

namespace Zenvale.Engine.Graphics;

/// <summary>One submesh with one material at one pose, as a view draws it.</summary>
internal readonly record struct DrawItem(
    Mesh Mesh,
    int SubMesh,
    Material Material,
    Matrix4x4 World,
    float Distance,
    bool ReceiveShadows,
    bool Additive = false);
