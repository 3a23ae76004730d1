using System.Numerics;
using SkiaSharp;
using Zenvale.Content.Places.Scenery;
using Zenvale.Content.Tracks;
using Zenvale.Engine;
using Zenvale.Engine.Graphics;

namespace Zenvale.Content.Places.Canyon;

/// <summary>
/// Banded red cliffs along stretches of the canyon road: a stepped wall of strata rising out of the ground beyond
/// the verge, its foot buried and its ends sinking back into the ground, capped by a ledge that runs back.
/// </summary>
public static class CanyonCliffs
{
    private const float Stretch = 260f;
    private const float ColumnStep = 15f;

    /// <summary>Metres between the verge's outer edge and the cliff's foot.</summary>
    private const float Gap = 14f;

    private const float Sink = 4f;
    private const int MinColumns = 5;
    private const float HillsideRise = 6f;
    private const float LowHeight = 20f;
    private const float HighHeight = 46f;

    /// <summary>The cliff rises out of the ground over this many metres at each end of a stretch.</summary>
    private const float Taper = 50f;

    /// <summary>Metres of height that one repeat of the strata picture covers.</summary>
    private const float BandRepeat = 28f;

    private const float ViewDistance = 1500f;

    /// <summary>Fractions up the wall and how far each steps back, as a fraction of its height.</summary>
    private static readonly (float Up, float Back)[] Profile =
    [
        (0f, 0f), (0.3f, 0.04f), (0.36f, 0.12f), (0.9f, 0.2f), (1f, 0.32f), (1f, 0.9f),
    ];

    /// <summary>
    /// By day the walls glow faintly in their own red: the light thrown back by the sunlit canyon floor and the far
    /// wall, which the sky's blue light alone leaves out, so a wall in shade stays red instead of going black.
    /// </summary>
    private static readonly SKColor DayBounce = new(74, 30, 16);

    private static readonly Lazy<Texture2D> strata = new(() => GroundTexture.Strata(31));

    public static Node Build(BuiltTrack track, string name, bool night)
    {
        var root = new Node(name, track.Root);
        var material = new Material("Canyon Cliff");
        material.SetTexture(Material.MainTex, strata.Value);
        material.SetColor(Material.Color, new SKColor(255, 255, 255));
        material.SetFloat(Material.Glossiness, 0.04f);
        material.DoubleSided = true;
        if (!night)
        {
            material.SetColor(Material.EmissionColor, DayBounce);
        }
        var noise = new Noise(track.Description.Seed + 40);
        var scatter = new Scatter(track, track.Description.Seed + 41);
        var path = track.Path;
        var index = 0;
        for (var from = 0f; from + Stretch * 0.5f < path.Length; from += Stretch)
        {
            var to = MathF.Min(path.Length, from + Stretch);
            if (track.Description.Spans.Any(s => s.From < to + Taper && s.To > from - Taper))
            {
                continue;
            }

            // Every stretch has a cliff on one side, and one in three on both.
            var sides = index % 3 == 1 ? new[] { -1f, 1f } : [index % 2 == 0 ? 1f : -1f];
            foreach (var side in sides)
            {
                Wall(root, track, scatter, noise, from, to, side, material, index++);
            }
        }

        return root;
    }

    private static void Wall(Node root, BuiltTrack track, Scatter scatter, Noise noise, float from, float to,
        float side, Material material, int index)
    {
        var b = new MeshBuilder();
        var columns = new List<int>();
        Vector3? previous = null;
        for (var d = from; d <= to; d += ColumnStep)
        {
            var f = track.Path.At(d);
            var right = Vector3.Normalize(f.Right with { Y = 0 }) * side;
            var wobble = noise.Layered(f.Position.X, f.Position.Z, 60f, 2);
            var foot = f.Position + right * (f.Width / 2f + RoadSection.Reach + Gap + wobble * 4f);
            // Inside a bend the feet bunch up and would fold the wall over itself.
            var bunched = previous is { } p && Vector3.Dot(foot - p, f.Forward) < ColumnStep * 0.6f;
            if (bunched)
            {
                continue;
            }

            // Where the hillside already rises high beside the road the slope is the wall; a cliff there would perch.
            if (!scatter.Clear(foot, Gap - 2f) || track.GroundAt(foot.X, foot.Z) - f.Position.Y > HillsideRise)
            {
                b = Close(b, columns, root, index, material, side);
                continue;
            }

            var ends = MathF.Min(d - from, to - d) / Taper;
            var rise = Math.Clamp(ends, 0f, 1f);
            var height = (LowHeight + (HighHeight - LowHeight) * (noise.Layered(foot.X, foot.Z, 300f, 2) * 0.5f + 0.5f))
                * MathF.Sqrt(rise);
            var ground = track.GroundAt(foot.X, foot.Z) - Sink;
            columns.Add(b.VertexCount);
            previous = foot;
            for (var r = 0; r < Profile.Length; r++)
            {
                var (up, back) = Profile[r];
                var jag = r is > 0 and < 5 ? noise.At(d * 0.07f, r * 3.1f) * 1.8f : 0f;
                var at = foot + right * (back * height + jag);
                at.Y = ground + Sink * MathF.Min(1f, up * 4f) + up * height;
                b.Colour = new Vector4(Vector3.One * (0.78f + 0.22f * up), 1f);
                b.AddVertex(at, Vector3.UnitY, new Vector2(d / BandRepeat, -at.Y / BandRepeat));
            }
        }

        Close(b, columns, root, index, material, side);
    }

    /// <summary>Joins the columns gathered so far into one wall, under its own node with a far cut-off.</summary>
    private static MeshBuilder Close(MeshBuilder b, List<int> columns, Node root, int index, Material material,
        float side)
    {
        // A run of a few columns would stand as a lone fin; it is left out and the ground shows instead.
        if (columns.Count < MinColumns)
        {
            columns.Clear();
            return new MeshBuilder();
        }

        for (var c = 0; c + 1 < columns.Count; c++)
        {
            for (var r = 0; r + 1 < Profile.Length; r++)
            {
                var a = columns[c] + r;
                var n = columns[c + 1] + r;
                // Wound to face the road, whichever side the wall stands.
                if (side > 0)
                {
                    b.AddTriangle(a, a + 1, n + 1);
                    b.AddTriangle(a, n + 1, n);
                }
                else
                {
                    b.AddTriangle(a, n + 1, a + 1);
                    b.AddTriangle(a, n, n + 1);
                }
            }
        }

        var mesh = b.ToMesh("Canyon Cliff");
        // A wall cut short by another stretch of road sinks into the ground at its ends instead of stopping as a sheet.
        var positions = mesh.Positions;
        foreach (var end in new[] { columns[0], columns[^1] })
        {
            for (var r = 1; r < Profile.Length; r++)
            {
                positions[end + r] = positions[end + r] with { Y = positions[end].Y };
            }
        }

        mesh.Positions = positions;
        columns.Clear();
        mesh.RecalculateNormals(50f);
        mesh.RecalculateBounds();
        var node = new Node($"Canyon Cliff {index}.{mesh.VertexCount}", root);
        var renderer = node.Add(new MeshRenderer { Mesh = mesh, SharedMaterial = material });
        node.Add(new LodGroup { Bands = [new LodBand(ViewDistance, [renderer])] });
        return new MeshBuilder();
    }
}
