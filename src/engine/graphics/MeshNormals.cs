/*
 * Rebuilds a mesh's normals from its triangles and a crease angle. Recalculate first stores an
 * unnormalised normal for each face and lists the faces touching each position. It then gives each
 * triangle corner the sum of the nearby face normals within the crease angle of its own face.
 * VertexSplitter turns those corners into vertices, reusing one when source vertex and rounded
 * normal repeat, and Finish must come last because it replaces the mesh's arrays with what was
 * gathered.
 */
using System.Numerics;

namespace Zenvale.Engine.Graphics;

/// <summary>Normals from faces: smooth where faces meet gently, split at creases.</summary>
internal static class MeshNormals
{
    private const float NormalKeyScale = 1000f;

    public static void Recalculate(Mesh mesh, float creaseDegrees)
    {
        var p = mesh.Positions;
        var idx = mesh.Indices;
        var faceCount = idx.Length / 3;
        var faceNormals = new Vector3[faceCount];
        // Keyed by position rather than index, so vertices doubled at a uv seam still see each
        // other's faces and shade smoothly across it.
        var byPosition = new Dictionary<Vector3, List<int>>();
        for (var f = 0; f < faceCount; f++)
        {
            var a = p[idx[f * 3]];
            var b = p[idx[(f * 3) + 1]];
            var c = p[idx[(f * 3) + 2]];

            // Area weighted: the cross product's length is twice the area.
            faceNormals[f] = Vector3.Cross(b - a, c - a);
            for (var k = 0; k < 3; k++)
            {
                var key = p[idx[(f * 3) + k]];
                if (!byPosition.TryGetValue(key, out var list))
                {
                    list = [];
                    byPosition[key] = list;
                }

                list.Add(f);
            }
        }

        // Cosine falls as the angle grows, so "within the crease" becomes a dot product at or
        // above this: 60 degrees gives 0.5, and 180 gives -1, which lets all directions blend.
        var cosCrease = MathF.Cos(Math.Clamp(creaseDegrees, 0f, 180f) * MathF.PI / 180f);
        var output = new VertexSplitter(mesh);
        var newIndices = new int[idx.Length];
        for (var f = 0; f < faceCount; f++)
        {
            var own = SafeNormalize(faceNormals[f]);
            for (var k = 0; k < 3; k++)
            {
                var v = idx[(f * 3) + k];
                var sum = Vector3.Zero;
                foreach (var other in byPosition[p[v]])
                {
                    var n = faceNormals[other];
                    // A face counts towards its own corners whatever the dot product says. The
                    // small tolerance keeps coplanar faces together at a crease of 0, where
                    // rounding can leave the dot just under 1.
                    if (other == f || Vector3.Dot(own, SafeNormalize(n)) >= cosCrease - 1e-5f)
                    {
                        sum += n;
                    }
                }

                var normal = SafeNormalize(sum);
                // Zero-area faces, or normals that cancel out, leave no direction to use.
                if (normal == Vector3.Zero)
                {
                    normal = Vector3.UnitY;
                }

                newIndices[(f * 3) + k] = output.Vertex(v, normal, Key(v, normal));
            }
        }

        output.Finish(newIndices);
    }

    /// <summary>
    /// Rounding to thousandths lets corners whose normals differ only by float noise share a
    /// vertex: 0.70711 and 0.70708 both give 707. The source index keeps vertices with different
    /// uvs apart.
    /// </summary>
    private static (int, int, int, int) Key(int vertex, Vector3 n) =>
        (vertex, (int)MathF.Round(n.X * NormalKeyScale), (int)MathF.Round(n.Y * NormalKeyScale),
            (int)MathF.Round(n.Z * NormalKeyScale));

    private static Vector3 SafeNormalize(Vector3 v)
    {
        var length = v.Length();
        return length > 1e-20f ? v / length : Vector3.Zero;
    }

    /// <summary>Copies vertices out once per distinct (vertex, normal) pair.</summary>
    private sealed class VertexSplitter(Mesh mesh)
    {
        private readonly Dictionary<(int, int, int, int), int> made = [];
        private readonly List<Vector3> positions = [];
        private readonly List<Vector3> normals = [];
        private readonly List<Vector2> uvs = [];
        private readonly List<Vector4> colours = [];
        private readonly List<Vector4> tangents = [];

        public int Vertex(int source, Vector3 normal, (int, int, int, int) key)
        {
            if (made.TryGetValue(key, out var existing))
            {
                return existing;
            }

            var index = positions.Count;
            positions.Add(mesh.Positions[source]);
            normals.Add(normal);
            if (source < mesh.Uvs.Length)
            {
                uvs.Add(mesh.Uvs[source]);
            }

            if (source < mesh.Colours.Length)
            {
                colours.Add(mesh.Colours[source]);
            }

            if (source < mesh.Tangents.Length)
            {
                tangents.Add(mesh.Tangents[source]);
            }

            made[key] = index;
            return index;
        }

        public void Finish(int[] indices)
        {
            // The old ranges still cut the new indices correctly, because corners were rewritten
            // in place without changing their order.
            var subs = mesh.SubMeshes.ToArray();
            mesh.ReplaceVertices([.. positions], [.. normals], Fit(uvs), Fit(colours), Fit(tangents), indices);
            mesh.SetSubMeshes([.. subs.Select(s => indices[s.IndexStart..(s.IndexStart + s.IndexCount)])]);
        }

        /// <summary>
        /// An attribute missing for some vertices would no longer line up by index, so a partly
        /// filled list is dropped whole.
        /// </summary>
        private T[] Fit<T>(List<T> list) => list.Count == positions.Count ? [.. list] : [];
    }
}
