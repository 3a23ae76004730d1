using System.Numerics;
using Jitter2.Collision.Shapes;
using Jitter2.LinearMath;

namespace Zenvale.Engine.Physics;

/// <summary>
/// Triangles from positions and indices (three per triangle). Static scenery keeps every triangle; a moving body needs
/// a solid, so it takes the convex hull of the points (and so does anything with <see cref="Convex"/> set).
/// Give the physics a coarser mesh than the picture.
/// </summary>
public sealed class MeshCollider : Collider
{
    private Vector3[] positions = [];
    private int[] indices = [];
    private bool convex;

    public bool Convex
    {
        get => convex;
        set => Change(ref convex, value);
    }

    public IReadOnlyList<Vector3> Positions => positions;

    public IReadOnlyList<int> Indices => indices;

    public void SetMesh(Vector3[] meshPositions, int[] meshIndices)
    {
        ArgumentNullException.ThrowIfNull(meshPositions);
        ArgumentNullException.ThrowIfNull(meshIndices);
        if (meshIndices.Length % 3 != 0)
        {
            throw new ArgumentException("Indices come three to a triangle.", nameof(meshIndices));
        }

        foreach (var i in meshIndices)
        {
            if ((uint)i >= (uint)meshPositions.Length)
            {
                throw new ArgumentException($"Index {i} is outside the {meshPositions.Length} positions.");
            }
        }

        positions = meshPositions;
        indices = meshIndices;
        Reshape();
    }

    internal override IEnumerable<RigidBodyShape> CreateShapes(Matrix4x4 toBody, Vector3 scale, bool dynamic)
    {
        if (positions.Length == 0 || indices.Length == 0)
        {
            return [];
        }

        var place = Matrix4x4.CreateScale(scale) * Matrix4x4.CreateTranslation(Center * scale) * toBody;
        var placed = new JVector[positions.Length];
        for (var i = 0; i < positions.Length; i++)
        {
            placed[i] = Vector3.Transform(positions[i], place).ToJ();
        }

        if (convex || dynamic)
        {
            return [new PointCloudShape(placed)];
        }

        var mesh = new TriangleMesh(placed, indices, true);
        return TriangleShape.CreateAllShapes(mesh);
    }
}
