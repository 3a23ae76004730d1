/*
 * Turns the sampled frames of a path into meshes and colliders, one node per range of samples.
 * Build walks the path and hands each range to Surface, which makes what is drawn, and to
 * Collision, which makes what is hit. The two work separately from the same frames and the same
 * RoadSection offsets, so a change to the cross-section in one usually needs its match in the
 * other. A range includes both its ends, so neighbouring chunks repeat one sample and meet without
 * a gap.
 */
using System.Numerics;
using Zenvale.Engine;
using Zenvale.Engine.Graphics;
using Zenvale.Engine.Physics;

namespace Zenvale.Content.Tracks;

/// <summary>
/// Lays the road along a path in chunks: the surface with its markings, shoulders and verges, kerbs round the bends,
/// and the rails, each chunk drawn and collided on its own so that the renderer culls what is out of view.
/// </summary>
public sealed class RoadBuilder(TrackDescription description, TrackPath path, TrackLook look)
{
    /// <summary>Samples in one chunk: 100 m of road.</summary>
    private const int ChunkFrames = 50;

    /// <summary>The collision surface uses every other sample.</summary>
    private const int CollisionStride = 2;

    /// <summary>Beyond this distance a chunk's kerbs and rails are not drawn.</summary>
    private const float DetailDistance = 260f;

    /// <summary>Beyond this a chunk of road is drawn from one sample in <see cref="CoarseStride"/>.</summary>
    private const float CoarseDistance = 200f;

    /// <summary>
    /// A full chunk of 50 samples drops from 51 rows to 11 at this stride.
    /// </summary>
    private const int CoarseStride = 5;

    /// <summary>Beyond this a chunk of road is not drawn; the haze has it by then.</summary>
    private const float FarDistance = 1600f;

    public void Build(Node parent)
    {
        var frames = path.Frames;
        // Counts the gaps between samples, not the samples: a closed path has one more, from the
        // last frame back to the first. With 120 frames the final chunk runs 100 to 120 when
        // closed and 100 to 119 when open. An open path of fewer than two frames builds nothing.
        var last = path.Closed ? frames.Count : frames.Count - 1;
        for (var start = 0; start < last; start += ChunkFrames)
        {
            var end = Math.Min(start + ChunkFrames, last);
            var chunk = new Node($"Road {start / ChunkFrames:00}", parent);
            Surface(chunk, start, end);
            Collision(chunk, start, end);
        }
    }

    /// <summary>
    /// Index Count is valid only on a closed path, where it wraps to frame 0; on an open one Build
    /// stops at Count - 1.
    /// </summary>
    private TrackFrame Frame(int i) => path.Frames[path.Closed ? i % path.Frames.Count : i];

    private void Surface(Node chunk, int start, int end)
    {
        var kerbs = new MeshBuilder();
        var rails = new MeshBuilder();
        // Starts one past the chunk's first sample because each piece spans a sample and the one
        // before it; the piece ending at start belongs to the previous chunk.
        for (var i = start + 1; i <= end; i++)
        {
            Kerbs(kerbs, Frame(i), Frame(i - 1));
            Rails(rails, Frame(i), Frame(i - 1));
        }

        var (road, verge) = Strips(start, end, 1);
        var (farRoad, farVerge) = Strips(start, end, CoarseStride);
        // The chunk's first frame picks the material for its whole length. Collision names its
        // road collider from the same frame, so what is seen and what is hit agree.
        var material = look.Road(Frame(start).Surface);
        var near = new[] { Renderer(chunk, "Surface", road, material), Renderer(chunk, "Verge", verge, look.Verge) };
        var far = new[]
        {
            Renderer(chunk, "Surface Far", farRoad, material), Renderer(chunk, "Verge Far", farVerge, look.Verge),
        };
        chunk.Add(new LodGroup { Bands = [new LodBand(CoarseDistance, near), new LodBand(FarDistance, far)] });
        // Straights have no kerbs and some stretches no rails, so an empty builder makes no node.
        if (kerbs.VertexCount > 0)
        {
            AddRenderer(chunk, "Kerbs", kerbs.ToMesh("Kerbs"), look.Kerb, DetailDistance);
        }

        if (rails.VertexCount > 0)
        {
            AddRenderer(chunk, "Rails", rails.ToMesh("Rails"), look.Rail, DetailDistance);
        }
    }

    /// <summary>The road and its shoulders and verges from one sample in every <paramref name="stride"/>.</summary>
    private (Mesh Road, Mesh Verge) Strips(int start, int end, int stride)
    {
        var road = new MeshBuilder();
        var verge = new MeshBuilder();
        // Rounds the row count up, so the stepped rows stop short of end, and then adds end
        // exactly once. From 100 to 119 at stride 5 this gives 100, 105, 110, 115 and 119. Near
        // and far meshes therefore share their first and last rows whatever the stride.
        var rows = Enumerable.Range(0, (end - start + stride - 1) / stride).Select(k => start + k * stride)
            .Append(end);
        var first = true;
        foreach (var i in rows)
        {
            var f = Frame(i);
            // One picture covers twice the road's width along it, so an 8 m road repeats every 16
            // m. The floor of 1 keeps a zero width from dividing by zero.
            var v = f.Distance / (2f * Math.Max(f.Width, 1f));
            // The closing row is frame 0 again, whose own distance belongs to the start of the
            // lap. The path's full length keeps v rising over the last strip instead of running
            // back through the whole lap.
            if (i == end && path.Closed && i == path.Frames.Count)
            {
                v = path.Length / (2f * Math.Max(f.Width, 1f));
            }

            var half = f.Width / 2f;
            road.AddVertex(f.Across(-half), f.Up, new Vector2(0, v));
            road.AddVertex(f.Across(half), f.Up, new Vector2(1, v));
            foreach (var side in new[] { -1f, 1f })
            {
                var s0 = f.Across(side * half, -0.01f);
                var s1 = f.Across(side * (half + RoadSection.Shoulder), -RoadSection.ShoulderDrop);
                var s2 = f.Across(side * (half + RoadSection.Reach), -RoadSection.VergeDrop);
                // Normal of the falling verge: it drops 0.9 m over 4.5 m, so it leans outward by
                // one part in five.
                var slope = Vector3.Normalize(f.Up * RoadSection.Verge + f.Right * side * RoadSection.VergeDrop);
                var along = f.Distance / 6f;
                verge.AddVertex(s0, f.Up, new Vector2(0, along));
                verge.AddVertex(s1, f.Up, new Vector2(0.25f, along));
                // The shoulder's outer point is added twice, once with each normal, so that the
                // light breaks sharply at the crease instead of being smoothed over it.
                verge.AddVertex(s1, slope, new Vector2(0.25f, along));
                verge.AddVertex(s2, slope, new Vector2(1, along));
            }

            if (!first)
            {
                // The last two rows hold two vertices each; the corners are listed round the quad,
                // not row by row.
                var r = road.VertexCount - 4;
                road.AddQuad(r, r + 1, r + 3, r + 2, f.Up);
                var g = verge.VertexCount - 16;
                for (var k = 0; k < 4; k++)
                {
                    // A row has eight verge vertices, four a side, taken in pairs: shoulder then
                    // slope, left then right. Adding 8 gives the same column in the next row, so k
                    // = 1 joins columns 2 and 3 to 10 and 11.
                    var a = g + k * 2;
                    verge.AddQuad(a, a + 1, a + 9, a + 8, f.Up);
                }
            }

            first = false;
        }

        return (road.ToMesh("Road"), verge.ToMesh("Verge"));
    }

    /// <summary>
    /// Adds one kerb piece a side between the previous frame p and f. Only f is tested, so a kerb
    /// starts one sample before the first frame that is tight enough. A 200 m bend, with curvature
    /// 0.005, falls under the limit of about 0.0059.
    /// </summary>
    private void Kerbs(MeshBuilder detail, TrackFrame f, TrackFrame p)
    {
        // Dirt roads have banks, not kerbs.
        if (MathF.Abs(f.Curvature) < 1f / RoadSection.KerbRadius || description.InTunnel(f.Distance)
            || f.Surface == TrackSurface.Dirt)
        {
            return;
        }

        foreach (var side in new[] { -1f, 1f })
        {
            // Overlaps the road by 0.2 m and ends within the 1.4 m shoulder: on an 8 m road the
            // kerb runs from 3.8 to 5.1 m off centre.
            var inner = side * (f.Width / 2f - 0.2f);
            var outer = side * (f.Width / 2f + RoadSection.KerbWidth);
            var pin = side * (p.Width / 2f - 0.2f);
            var pout = side * (p.Width / 2f + RoadSection.KerbWidth);
            var v0 = p.Distance / 2.4f;
            var v1 = f.Distance / 2.4f;
            var a = detail.AddVertex(p.Across(pin, RoadSection.KerbLift), p.Up, new Vector2(0, v0));
            var b = detail.AddVertex(p.Across(pout, RoadSection.KerbLift), p.Up, new Vector2(1, v0));
            var c = detail.AddVertex(f.Across(outer, RoadSection.KerbLift), f.Up, new Vector2(1, v1));
            var d = detail.AddVertex(f.Across(inner, RoadSection.KerbLift), f.Up, new Vector2(0, v1));
            detail.AddQuad(a, b, c, d, f.Up);
            // The upright lip facing the road, from just under the surface up to the kerb's top.
            // It has its own vertices since its normal points sideways, not up.
            var e = detail.AddVertex(p.Across(pin, -0.02f), -f.Right * side, new Vector2(0, v0));
            var g = detail.AddVertex(f.Across(inner, -0.02f), -f.Right * side, new Vector2(0, v1));
            var lipA = detail.AddVertex(p.Across(pin, RoadSection.KerbLift), -f.Right * side, new Vector2(0.1f, v0));
            var lipD = detail.AddVertex(f.Across(inner, RoadSection.KerbLift), -f.Right * side, new Vector2(0.1f, v1));
            detail.AddQuad(e, g, lipD, lipA, -f.Right * side);
        }
    }

    /// <summary>
    /// Adds one flat strip a side facing the road, from 0.51 to 0.85 m above it. The picture's u
    /// runs along the rail, so its grooves follow the beam and it repeats every 4 m.
    /// </summary>
    private void Rails(MeshBuilder detail, TrackFrame f, TrackFrame p)
    {
        if (!description.RailsAt(f.Distance))
        {
            return;
        }

        foreach (var side in new[] { -1f, 1f })
        {
            var face = -f.Right * side;
            var offsetNow = side * (f.Width / 2f + RoadSection.RailOffset);
            var offsetBefore = side * (p.Width / 2f + RoadSection.RailOffset);
            var top = RoadSection.RailHeight;
            var bottom = top - RoadSection.RailBeamDepth;
            var a = detail.AddVertex(p.Across(offsetBefore, bottom), face, new Vector2(p.Distance / 4f, 1));
            var b = detail.AddVertex(p.Across(offsetBefore, top), face, new Vector2(p.Distance / 4f, 0));
            var c = detail.AddVertex(f.Across(offsetNow, top), face, new Vector2(f.Distance / 4f, 0));
            var d = detail.AddVertex(f.Across(offsetNow, bottom), face, new Vector2(f.Distance / 4f, 1));
            detail.AddQuad(a, b, c, d, face);
        }
    }

    /// <summary>
    /// Builds three point lists row by row, with 2 road, 6 verge and 8 wall points to a row. The
    /// column counts and pairs given to Strip below must match the order of these Adds.
    /// </summary>
    private void Collision(Node chunk, int start, int end)
    {
        var road = new List<Vector3>();
        var verge = new List<Vector3>();
        var wall = new List<Vector3>();
        var rows = Enumerable.Range(0, (end - start + CollisionStride - 1) / CollisionStride)
            .Select(k => start + k * CollisionStride).Append(end);
        foreach (var i in rows)
        {
            var f = Frame(i);
            var half = f.Width / 2f;
            road.Add(f.Across(-half));
            road.Add(f.Across(half));
            foreach (var side in new[] { -1f, 1f })
            {
                verge.Add(f.Across(side * half, -0.01f));
                verge.Add(f.Across(side * (half + RoadSection.Shoulder), -RoadSection.ShoulderDrop));
                // Reaches 2 m further out and 0.4 m lower than the drawn verge, so the collider
                // overlaps the ground instead of stopping where it starts.
                verge.Add(f.Across(side * (half + RoadSection.Reach + 2f), -RoadSection.VergeDrop - 0.4f));
            }

            // Rows without rails still add eight wall points, since Strip needs equal rows. Their
            // tops drop from 1.4 to -0.5, level with the bottoms, which leaves a flat strip under
            // the verge.
            var rails = description.RailsAt(f.Distance) ? 1f : 0f;
            foreach (var side in new[] { -1f, 1f })
            {
                var face = side * (half + RoadSection.RailOffset);
                var back = side * (half + RoadSection.RailOffset + RoadSection.RailWallThickness);
                wall.Add(f.Across(face, -0.5f));
                wall.Add(f.Across(face, RoadSection.RailWallHeight * rails - 0.5f * (1 - rails)));
                wall.Add(f.Across(back, RoadSection.RailWallHeight * rails - 0.5f * (1 - rails)));
                wall.Add(f.Across(back, -0.5f));
            }
        }

        AddCollider(chunk, "Road " + look.GroundName(Frame(start).Surface), road, Strip(road.Count / 2, 2));
        // The pair (2, 3) is left out because it would join the left verge to the right one across
        // the road.
        AddCollider(chunk, look.VergeName, verge, Strip(verge.Count / 6, 6, [(0, 1), (1, 2), (3, 4), (4, 5)]));
        if (description.Rails)
        {
            AddCollider(chunk, "Rail", wall, Strip(wall.Count / 8, 8,
                [(0, 1), (1, 2), (2, 3), (4, 5), (5, 6), (6, 7)]));
        }
    }

    /// <summary>Triangles joining each row of a strip to the next: the listed column pairs make one quad each.</summary>
    private static int[] Strip(int rows, int columns, (int A, int B)[]? pairs = null)
    {
        pairs ??= [(0, 1)];
        var indices = new List<int>();
        // Fewer than two rows give no indices, and AddCollider then adds no node.
        for (var r = 0; r + 1 < rows; r++)
        {
            foreach (var (a, b) in pairs)
            {
                var p = r * columns;
                var q = (r + 1) * columns;
                indices.AddRange([p + a, q + a, q + b, p + a, q + b, p + b]);
            }
        }

        return [.. indices];
    }

    private static void AddCollider(Node chunk, string name, List<Vector3> points, int[] indices)
    {
        if (indices.Length == 0)
        {
            return;
        }

        var node = new Node(name, chunk);
        var collider = node.Add(new MeshCollider());
        collider.SetMesh([.. points], indices);
    }

    private static void AddRenderer(Node chunk, string name, Mesh mesh, Material material, float distance)
    {
        var renderer = Renderer(chunk, name, mesh, material);
        // The group sits on the mesh's own node, so kerbs and rails vanish at their own distance,
        // apart from the chunk's near and far bands.
        renderer.Node.Add(new LodGroup { Bands = [new LodBand(distance, [renderer])] });
    }

    private static MeshRenderer Renderer(Node chunk, string name, Mesh mesh, Material material) =>
        new Node(name, chunk).Add(new MeshRenderer { Mesh = mesh, SharedMaterial = material, CastShadows = false });
}
