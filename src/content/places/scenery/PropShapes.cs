/*
 * Makes scenery meshes in code and hands out one shared instance of each. The first read of a
 * property runs its maker through a Lazy and later reads return the same mesh, so changing that
 * mesh changes it for every user. The cactus, palm and pylon place simple solids with matrices and
 * merge them through Combined, while the rock reshapes one sphere and the post is a lifted box.
 */
using System.Numerics;
using Zenvale.Engine.Graphics;

namespace Zenvale.Content.Places.Scenery;

/// <summary>Simple low-triangle props built once and shared: plants, rocks, posts, pylons, boards.</summary>
public static class PropShapes
{
    private static readonly Lazy<Mesh> cactus = new(MakeCactus);
    private static readonly Lazy<Mesh> palm = new(MakePalm);
    private static readonly Lazy<Mesh> rock = new(() => MakeRock(5));
    private static readonly Lazy<Mesh> post = new(() => MakeBox(new Vector3(0.25f, 1.3f, 0.25f), 0.65f));
    private static readonly Lazy<Mesh> pylon = new(MakePylon);

    /// <summary>A saguaro: a ribbed trunk with two raised arms, about 5 m tall.</summary>
    public static Mesh Cactus => cactus.Value;

    /// <summary>A palm: a leaning trunk and a crown of drooping fronds, about 9 m tall.</summary>
    public static Mesh Palm => palm.Value;

    /// <summary>A lumpy boulder about 2 m across, to be scaled.</summary>
    public static Mesh Rock => rock.Value;

    /// <summary>A marker post 1.3 m tall with its foot at the origin.</summary>
    public static Mesh Post => post.Value;

    /// <summary>A power pylon about 24 m tall.</summary>
    public static Mesh Pylon => pylon.Value;

    /// <summary>
    /// A lift of half the height stands the box on y = 0, as with the post's 1.3 and 0.65; a lift
    /// of 0 leaves it centred. Only positions shift, so the normals still hold but the bounds must
    /// be worked out again.
    /// </summary>
    public static Mesh MakeBox(Vector3 size, float lift)
    {
        var box = MeshBuilder.Box(size);
        box.Positions = [.. box.Positions.Select(p => p + new Vector3(0, lift, 0))];
        box.RecalculateBounds();
        return box;
    }

    private static Mesh MakeCactus()
    {
        var b = new Combined();
        b.Add(MeshBuilder.Cylinder(0.35f, 5f, 8), Matrix4x4.Identity);
        foreach (var side in new[] { -1f, 1f })
        {
            var height = side > 0 ? 2.2f : 2.8f;
            // Matrices apply left to right: the arm is laid along x, then raised. The other order
            // would swing it about the trunk's foot.
            b.Add(MeshBuilder.Cylinder(0.22f, 0.9f, 6),
                Matrix4x4.CreateRotationZ(side * MathF.PI / 2f) * Matrix4x4.CreateTranslation(0, height, 0));
            b.Add(MeshBuilder.Cylinder(0.22f, 1.6f, 6),
                Matrix4x4.CreateTranslation(side * 0.85f, height - 0.1f, 0));
        }

        return b.ToMesh("Cactus");
    }

    private static Mesh MakePalm()
    {
        var b = new Combined();
        var lean = Matrix4x4.CreateRotationZ(0.12f);
        b.Add(MeshBuilder.Lathe([new(0, 0), new(0.35f, 0), new(0.22f, 9f), new(0, 9f)], 7), lean);
        // The crown shares the trunk's lean, which carries (0, 9, 0) to about (-1.08, 8.94, 0).
        var top = Vector3.Transform(new Vector3(0, 9f, 0), lean);
        for (var k = 0; k < 7; k++)
        {
            // Each frond slides out to span z from -0.1 to 4.1, dips its outer end about 1.8 m,
            // turns k sevenths of a circle and only then moves to the crown.
            var frond = MakeBox(new Vector3(0.9f, 0.05f, 4.2f), 0f);
            var turn = Matrix4x4.CreateTranslation(0, 0, 2f) * Matrix4x4.CreateRotationX(0.45f)
                * Matrix4x4.CreateRotationY(k * MathF.PI * 2f / 7f) * Matrix4x4.CreateTranslation(top);
            b.Add(frond, turn, new Vector4(0.35f, 0.9f, 0.35f, 1f));
        }

        return b.ToMesh("Palm");
    }

    private static Mesh MakeRock(int seed)
    {
        var sphere = MeshBuilder.Sphere(1f, 7, 5);
        var random = new Random(seed);
        // ToArray fixes the four directions; left lazy, the query would draw new random numbers
        // for every vertex.
        var lumps = Enumerable.Range(0, 4).Select(_ => Vector3.Normalize(new Vector3(
            random.NextSingle() - 0.5f, random.NextSingle() * 0.5f, random.NextSingle() - 0.5f))).ToArray();
        sphere.Positions = [.. sphere.Positions.Select(p =>
        {
            var bulge = lumps.Sum(l => MathF.Max(0f, Vector3.Dot(Vector3.Normalize(p), l))) * 0.25f;
            var q = p * (0.85f + bulge);
            // The clamp and equal lift give a flat base at y = 0: the sphere's lowest point goes
            // from -0.85 to -0.595, is held at -0.3 and ends at 0.
            return new Vector3(q.X * 1.2f, MathF.Max(q.Y * 0.7f, -0.3f) + 0.3f, q.Z);
        })];
        sphere.RecalculateNormals(60f);
        sphere.RecalculateBounds();
        return sphere;
    }

    private static Mesh MakePylon()
    {
        var b = new Combined();
        foreach (var (x, z) in new[] { (-1.6f, -1.6f), (1.6f, -1.6f), (-1.6f, 1.6f), (1.6f, 1.6f) })
        {
            var leg = MakeBox(new Vector3(0.3f, 24f, 0.3f), 12f);
            // Tilting about the foot before moving it out brings the legs together: one starting
            // at x = 1.6 tops out near 0.07.
            var tilt = Matrix4x4.CreateRotationZ(x * 0.04f) * Matrix4x4.CreateRotationX(-z * 0.04f);
            b.Add(leg, tilt * Matrix4x4.CreateTranslation(x, 0, z));
        }

        foreach (var height in new[] { 16f, 21f })
        {
            b.Add(MakeBox(new Vector3(12f, 0.4f, 0.4f), 0f), Matrix4x4.CreateTranslation(0, height, 0));
        }

        return b.ToMesh("Pylon");
    }

    /// <summary>Several meshes made one, with per-part tint.</summary>
    private sealed class Combined
    {
        private readonly MeshBuilder builder = new();

        public void Add(Mesh mesh, Matrix4x4 placement, Vector4? tint = null)
        {
            builder.Colour = tint ?? Vector4.One;
            // Taken before any vertex is added, since the part's indices count from its own zero:
            // with 24 vertices present, index 0 becomes 24.
            var first = builder.VertexCount;
            for (var i = 0; i < mesh.VertexCount; i++)
            {
                // Normals skip the translation and are brought back to unit length. This suits
                // turns and even scaling, but uneven scaling would skew them.
                builder.AddVertex(Vector3.Transform(mesh.Positions[i], placement),
                    Vector3.Normalize(Vector3.TransformNormal(mesh.Normals[i], placement)), mesh.Uvs[i]);
            }

            var indices = mesh.Indices;
            for (var i = 0; i + 2 < indices.Length; i += 3)
            {
                builder.AddTriangle(first + indices[i], first + indices[i + 1], first + indices[i + 2]);
            }
        }

        public Mesh ToMesh(string name) => builder.ToMesh(name);
    }
}
