using System.Numerics;
using System.Runtime.InteropServices;

namespace Zenvale.Engine.Graphics;

/// <summary>
/// Builds meshes face by face and makes the common shapes. Triangles wind clockwise seen from their front, the
/// convention of this left-handed frame; uv (0, 0) is the top-left of a picture.
/// </summary>
public sealed class MeshBuilder
{
    private const float DefaultCrease = 50f;

    private readonly List<Vector3> positions = [];
    private readonly List<Vector3> normals = [];
    private readonly List<Vector2> uvs = [];
    private readonly List<Vector4> colours = [];
    private readonly List<List<int>> subMeshes = [[]];

    [ThreadStatic]
    private static MeshBuilder? scratch;

    /// <summary>The colour given to vertices added from now on, in linear light.</summary>
    public Vector4 Colour { get; set; } = Vector4.One;

    public int VertexCount => positions.Count;

    /// <summary>This thread's builder for meshes built straight onto the GPU, kept with its room between uses.
    /// </summary>
    internal static MeshBuilder Scratch => scratch ??= new MeshBuilder();

    internal ReadOnlySpan<Vector3> PositionSpan => CollectionsMarshal.AsSpan(positions);

    internal ReadOnlySpan<Vector3> NormalSpan => CollectionsMarshal.AsSpan(normals);

    internal ReadOnlySpan<Vector2> UvSpan => CollectionsMarshal.AsSpan(uvs);

    internal ReadOnlySpan<Vector4> ColourSpan => CollectionsMarshal.AsSpan(colours);

    /// <summary>Every submesh's indices, in order.</summary>
    internal IReadOnlyList<List<int>> IndexLists => subMeshes;

    /// <summary>Empties the builder and keeps its room.</summary>
    internal void Clear()
    {
        positions.Clear();
        normals.Clear();
        uvs.Clear();
        colours.Clear();
        subMeshes.RemoveRange(1, subMeshes.Count - 1);
        subMeshes[0].Clear();
        Colour = Vector4.One;
    }

    /// <summary>Starts a new submesh; later faces go into it.</summary>
    public void NextSubMesh()
    {
        if (subMeshes[^1].Count > 0)
        {
            subMeshes.Add([]);
        }
    }

    public int AddVertex(Vector3 position, Vector3 normal, Vector2 uv)
    {
        positions.Add(position);
        normals.Add(normal);
        uvs.Add(uv);
        colours.Add(Colour);
        return positions.Count - 1;
    }

    public Vector3 PositionOf(int vertex) => positions[vertex];

    public Vector2 UvOf(int vertex) => uvs[vertex];

    public Vector4 ColourOf(int vertex) => colours[vertex];

    public void AddTriangle(int a, int b, int c)
    {
        var list = subMeshes[^1];
        list.Add(a);
        list.Add(b);
        list.Add(c);
    }

    /// <summary>
    /// A quad of four vertices given round its edge; turned so its front faces along <paramref name="facing"/>.
    /// </summary>
    public void AddQuad(int a, int b, int c, int d, Vector3 facing)
    {
        var pa = positions[a];
        var n = Vector3.Cross(positions[b] - pa, positions[c] - pa)
            + Vector3.Cross(positions[c] - pa, positions[d] - pa);
        if (Vector3.Dot(n, facing) < 0)
        {
            (b, d) = (d, b);
        }

        AddTriangle(a, b, c);
        AddTriangle(a, c, d);
    }

    /// <summary>A flat rectangle centred on <paramref name="center"/> facing <paramref name="normal"/>.</summary>
    public void AddFace(Vector3 center, Vector3 normal, Vector3 up, Vector2 halfSize, Vector2 uvScale)
    {
        var right = Vector3.Normalize(Vector3.Cross(normal, up)) * halfSize.X;
        var u = Vector3.Normalize(up) * halfSize.Y;
        var a = AddVertex(center - right - u, normal, new Vector2(0, uvScale.Y));
        var b = AddVertex(center - right + u, normal, Vector2.Zero);
        var c = AddVertex(center + right + u, normal, new Vector2(uvScale.X, 0));
        var d = AddVertex(center + right - u, normal, uvScale);
        AddQuad(a, b, c, d, normal);
    }

    public Mesh ToMesh(string name = "Mesh")
    {
        var mesh = new Mesh(name)
        {
            Positions = [.. positions],
            Normals = [.. normals],
            Uvs = [.. uvs],
            // A mesh with no colours is white: most are, and their colours would be the largest part of their data.
            Colours = colours.TrueForAll(c => c == Vector4.One) ? [] : [.. colours],
        };
        mesh.SetSubMeshes([.. subMeshes.Where(s => s.Count > 0).Select(s => s.ToArray())]);
        return mesh;
    }

    public static Mesh Box(Vector3 size, float uvPerMetre = 0f)
    {
        var b = new MeshBuilder();
        var h = size * 0.5f;
        (Vector3 N, Vector3 Up, float W, float H, float D)[] faces =
        [
            (Vector3.UnitX, Vector3.UnitY, h.Z, h.Y, h.X),
            (-Vector3.UnitX, Vector3.UnitY, h.Z, h.Y, h.X),
            (Vector3.UnitZ, Vector3.UnitY, h.X, h.Y, h.Z),
            (-Vector3.UnitZ, Vector3.UnitY, h.X, h.Y, h.Z),
            (Vector3.UnitY, Vector3.UnitZ, h.X, h.Z, h.Y),
            (-Vector3.UnitY, -Vector3.UnitZ, h.X, h.Z, h.Y),
        ];
        foreach (var f in faces)
        {
            var uv = uvPerMetre > 0 ? new Vector2(f.W, f.H) * 2 * uvPerMetre : Vector2.One;
            b.AddFace(f.N * f.D, f.N, f.Up, new Vector2(f.W, f.H), uv);
        }

        return b.ToMesh("Box");
    }

    public static Mesh Sphere(float radius, int segments = 24, int rings = 16)
    {
        var b = new MeshBuilder();
        var grid = new int[rings + 1, segments + 1];
        for (var r = 0; r <= rings; r++)
        {
            var phi = MathF.PI * r / rings;
            for (var s = 0; s <= segments; s++)
            {
                var theta = 2 * MathF.PI * s / segments;
                var ring = MathF.Sin(phi);
                var n = new Vector3(ring * MathF.Cos(theta), MathF.Cos(phi), ring * MathF.Sin(theta));
                grid[r, s] = b.AddVertex(n * radius, n, new Vector2((float)s / segments, (float)r / rings));
            }
        }

        b.Stitch(grid, rings, segments);
        return b.ToMesh("Sphere");
    }

    public static Mesh Cylinder(float radius, float height, int segments = 24) =>
        Lathe([new Vector2(0, 0), new Vector2(radius, 0), new Vector2(radius, height), new Vector2(0, height)],
            segments, DefaultCrease, "Cylinder");

    /// <summary>A flat ground of <paramref name="size"/> metres in x and z, facing up, centred on the origin.</summary>
    public static Mesh Plane(Vector2 size, int divisions = 1, float uvPerMetre = 0f)
    {
        var b = new MeshBuilder();
        divisions = Math.Max(1, divisions);
        var grid = new int[divisions + 1, divisions + 1];
        var uvScale = uvPerMetre > 0 ? size * uvPerMetre : Vector2.One;
        for (var i = 0; i <= divisions; i++)
        {
            for (var j = 0; j <= divisions; j++)
            {
                var t = new Vector2((float)j / divisions, (float)i / divisions);
                var p = new Vector3((t.X - 0.5f) * size.X, 0, (0.5f - t.Y) * size.Y);
                grid[i, j] = b.AddVertex(p, Vector3.UnitY, t * uvScale);
            }
        }

        b.Stitch(grid, divisions, divisions);
        return b.ToMesh("Plane");
    }

    /// <summary>
    /// Turns a profile of (radius, height) points, bottom to top, about the y axis. Points on the axis close the
    /// shape; edges sharper than <paramref name="creaseDegrees"/> stay hard.
    /// </summary>
    public static Mesh Lathe(IReadOnlyList<Vector2> profile, int segments = 24, float creaseDegrees = DefaultCrease,
        string name = "Lathe")
    {
        var b = new MeshBuilder();
        var grid = new int[profile.Count, segments + 1];
        for (var i = 0; i < profile.Count; i++)
        {
            // The profile's own outward normal, (radius, height), tells the quads which way to face.
            var below = i > 0 ? SegmentNormal(profile[i - 1], profile[i]) : Vector2.Zero;
            var above = i < profile.Count - 1 ? SegmentNormal(profile[i], profile[i + 1]) : Vector2.Zero;
            var pn = below + above;
            for (var s = 0; s <= segments; s++)
            {
                var theta = 2 * MathF.PI * s / segments;
                var radial = new Vector3(MathF.Cos(theta), 0, MathF.Sin(theta));
                var p = (radial * profile[i].X) + new Vector3(0, profile[i].Y, 0);
                var n = (radial * pn.X) + new Vector3(0, pn.Y, 0);
                grid[i, s] = b.AddVertex(p, n, new Vector2((float)s / segments, (float)i / (profile.Count - 1)));
            }
        }

        b.Stitch(grid, profile.Count - 1, segments);
        var mesh = b.ToMesh(name);
        mesh.RecalculateNormals(creaseDegrees);
        return mesh;
    }

    /// <summary>
    /// Pushes a closed outline in the xy plane along z by <paramref name="depth"/>, with caps. The caps are fans from
    /// the outline's centre, so the outline must be star-shaped about it.
    /// </summary>
    public static Mesh Extrude(IReadOnlyList<Vector2> outline, float depth, float creaseDegrees = DefaultCrease)
    {
        var b = new MeshBuilder();
        var centre = Vector2.Zero;
        foreach (var p in outline)
        {
            centre += p;
        }

        centre /= outline.Count;
        for (var i = 0; i < outline.Count; i++)
        {
            var p0 = outline[i];
            var p1 = outline[(i + 1) % outline.Count];
            var mid = (p0 + p1) * 0.5f;
            var edge = p1 - p0;
            var side = new Vector3(edge.Y, -edge.X, 0);
            if (Vector2.Dot(new Vector2(side.X, side.Y), mid - centre) < 0)
            {
                side = -side;
            }

            var a = b.AddVertex(new Vector3(p0, 0), side, new Vector2(0, 0));
            var c = b.AddVertex(new Vector3(p1, 0), side, new Vector2(1, 0));
            var d = b.AddVertex(new Vector3(p1, depth), side, new Vector2(1, 1));
            var e = b.AddVertex(new Vector3(p0, depth), side, new Vector2(0, 1));
            b.AddQuad(a, c, d, e, side);
        }

        foreach (var (z, facing) in new[] { (0f, -Vector3.UnitZ), (depth, Vector3.UnitZ) })
        {
            var hub = b.AddVertex(new Vector3(centre, z), facing, new Vector2(0.5f, 0.5f));
            for (var i = 0; i < outline.Count; i++)
            {
                var a = b.AddVertex(new Vector3(outline[i], z), facing, outline[i]);
                var next = outline[(i + 1) % outline.Count];
                var c = b.AddVertex(new Vector3(next, z), facing, next);
                var n = Vector3.Cross(b.positions[a] - b.positions[hub], b.positions[c] - b.positions[hub]);
                if (Vector3.Dot(n, facing) >= 0)
                {
                    b.AddTriangle(hub, a, c);
                }
                else
                {
                    b.AddTriangle(hub, c, a);
                }
            }
        }

        var mesh = b.ToMesh("Extrusion");
        mesh.RecalculateNormals(creaseDegrees);
        return mesh;
    }

    private static Vector2 SegmentNormal(Vector2 from, Vector2 to)
    {
        var d = to - from;
        var n = new Vector2(d.Y, -d.X);
        return n.LengthSquared() > 0 ? Vector2.Normalize(n) : Vector2.Zero;
    }

    /// <summary>Quads between neighbouring grid vertices, each facing the way its vertex normals point.</summary>
    private void Stitch(int[,] grid, int rows, int columns)
    {
        for (var r = 0; r < rows; r++)
        {
            for (var c = 0; c < columns; c++)
            {
                var a = grid[r, c];
                var b = grid[r + 1, c];
                var d = grid[r + 1, c + 1];
                var e = grid[r, c + 1];
                var facing = normals[a] + normals[b] + normals[d] + normals[e];
                if (positions[a] == positions[e] || positions[b] == positions[d])
                {
                    StitchPole(a, b, d, e, facing);
                    continue;
                }

                AddQuad(a, b, d, e, facing);
            }
        }
    }

    /// <summary>A quad with one edge shrunk to a point is one triangle.</summary>
    private void StitchPole(int a, int b, int d, int e, Vector3 facing)
    {
        var (x, y, z) = positions[a] == positions[e] ? (a, b, d) : (a, b, e);
        var n = Vector3.Cross(positions[y] - positions[x], positions[z] - positions[x]);
        if (n.LengthSquared() < 1e-20f)
        {
            return;
        }

        if (Vector3.Dot(n, facing) >= 0)
        {
            AddTriangle(x, y, z);
        }
        else
        {
            AddTriangle(x, z, y);
        }
    }
}
