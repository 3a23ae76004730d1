using System.Numerics;
using Zenvale.Engine.Graphics;

namespace Zenvale.Content.Cars;

/// <summary>Gathers pieces into one mesh with a submesh per slot, so a car draws in a few calls.</summary>
public sealed class PartMesh(int slots)
{
    private readonly List<Vector3> positions = [];
    private readonly List<Vector3> normals = [];
    private readonly List<Vector2> uvs = [];
    private readonly List<Vector4> colours = [];
    private readonly List<int>[] lists = [.. Enumerable.Range(0, slots).Select(_ => new List<int>())];

    public int Vertex(Vector3 position, Vector3 normal, Vector2 uv)
    {
        positions.Add(position);
        normals.Add(normal);
        uvs.Add(uv);
        colours.Add(Vector4.One);
        return positions.Count - 1;
    }

    public void Triangle(int slot, int a, int b, int c)
    {
        lists[slot].Add(a);
        lists[slot].Add(b);
        lists[slot].Add(c);
    }

    /// <summary>Two triangles, wound to face along <paramref name="facing"/>; degenerate halves are left out.</summary>
    public void Quad(int slot, int a, int b, int c, int d, Vector3 facing)
    {
        var n = Vector3.Cross(positions[b] - positions[a], positions[c] - positions[a])
            + Vector3.Cross(positions[c] - positions[a], positions[d] - positions[a]);
        if (Vector3.Dot(n, facing) < 0)
        {
            (b, d) = (d, b);
        }

        TriangleIfArea(slot, a, b, c);
        TriangleIfArea(slot, a, c, d);
    }

    /// <summary>Two triangles (a, b, c) and (a, c, d) as wound; degenerate halves are left out.</summary>
    public void QuadWound(int slot, int a, int b, int c, int d)
    {
        TriangleIfArea(slot, a, b, c);
        TriangleIfArea(slot, a, c, d);
    }

    /// <summary>Adds every submesh of <paramref name="mesh"/> to one slot, moved by <paramref name="transform"/>.</summary>
    public void Add(Mesh mesh, Matrix4x4 transform, int slot)
    {
        var start = positions.Count;
        var p = mesh.Positions;
        var n = mesh.Normals;
        var uv = mesh.Uvs;
        for (var i = 0; i < p.Length; i++)
        {
            positions.Add(Vector3.Transform(p[i], transform));
            normals.Add(Vector3.Normalize(Vector3.TransformNormal(i < n.Length ? n[i] : Vector3.UnitY, transform)));
            uvs.Add(i < uv.Length ? uv[i] : Vector2.Zero);
            colours.Add(Vector4.One);
        }

        // A mirroring transform turns faces inside out; swapping two corners turns them back.
        var flip = transform.GetDeterminant() < 0;
        var idx = mesh.Indices;
        for (var i = 0; i < idx.Length; i += 3)
        {
            var a = start + idx[i];
            var b = start + idx[i + 1];
            var c = start + idx[i + 2];
            Triangle(slot, a, flip ? c : b, flip ? b : c);
        }
    }

    /// <summary>Adds a mesh whose submeshes are already in slot order.</summary>
    public void AddSlotted(Mesh mesh)
    {
        var start = positions.Count;
        for (var i = 0; i < mesh.Positions.Length; i++)
        {
            positions.Add(mesh.Positions[i]);
            normals.Add(mesh.Normals[i]);
            uvs.Add(mesh.Uvs[i]);
            colours.Add(Vector4.One);
        }

        var idx = mesh.Indices;
        for (var s = 0; s < mesh.SubMeshes.Count; s++)
        {
            var sub = mesh.SubMeshes[s];
            for (var i = sub.IndexStart; i < sub.IndexStart + sub.IndexCount; i++)
            {
                lists[s].Add(start + idx[i]);
            }
        }
    }

    public Mesh ToMesh(string name)
    {
        var mesh = new Mesh(name)
        {
            Positions = [.. positions],
            Normals = [.. normals],
            Uvs = [.. uvs],
            Colours = [.. colours],
        };
        mesh.SetSubMeshes([.. lists.Select(l => l.ToArray())]);
        mesh.RecalculateBounds();
        return mesh;
    }

    private void TriangleIfArea(int slot, int a, int b, int c)
    {
        if (Vector3.Cross(positions[b] - positions[a], positions[c] - positions[a]).LengthSquared() > 1e-12f)
        {
            Triangle(slot, a, b, c);
        }
    }
}
