/*
 * Builds the roadside lamps in one pass when the scene is assembled. Build makes the materials
 * once, lists the main path followed by the branch paths, and runs Row over them in turn. Row
 * steps along a path, rejects spots that would stand on another road, and writes boxes for post,
 * arm, head and neon into the current Chunk, while the point lights become nodes of their own at
 * once. A Chunk's geometry reaches the scene only through Flush, which Row calls at each chunk
 * boundary and once more at the end.
 */
using System.Numerics;
using SkiaSharp;
using Zenvale.Content.Tracks;
using Zenvale.Engine;
using Zenvale.Engine.Graphics;

namespace Zenvale.Content.Weather;

/// <summary>
/// Lamps along the road at night, on alternate sides, with neon strips at their feet: posts and heads merged by chunk
/// of road, a lamp light on each so the nearest light the road.
/// </summary>
public static class StreetLamps
{
    private const float Spacing = 32f;
    /// <summary>
    /// Measured from the chunk's first distance. With lamps 32 m apart, the first chunk covers 16
    /// to 176 m and the next opens at 208 m, so a chunk spans six lamp positions.
    /// </summary>
    private const float ChunkLength = 180f;
    private const float Setback = 2.4f;
    private const float PostHeight = 7.5f;
    private const float PostWidth = 0.22f;
    /// <summary>
    /// Longer than Setback, so the head hangs 3.6 - 2.4 = 1.2 m inside the road's edge.
    /// </summary>
    private const float ArmReach = 3.6f;
    private const float LampRange = 32f;
    private const float LampIntensity = 40f;
    /// <summary>Posts and neon strips are specks beyond this; the lit heads carry the row on to the horizon.</summary>
    private const float PostReach = 600f;

    private const float HeadReach = 1500f;
    private static readonly SKColor LampColour = new(255, 214, 160);
    /// <summary>
    /// Flush picks these by index: the first for lamps with a positive side, the second for the
    /// others.
    /// </summary>
    private static readonly SKColor[] Neon = [new(0, 220, 255), new(255, 40, 200)];

    public static Node Build(Scene scene, BuiltTrack track)
    {
        var root = scene.Add("Street Lamps");
        var post = new Material("Lamp Post");
        post.SetColor(Material.Color, new SKColor(70, 74, 82));
        post.SetFloat(Material.Glossiness, 0.5f);
        var head = new Material("Lamp Head", ShadingModel.Unlit);
        head.SetColor(Material.Color, new SKColor(255, 236, 200));
        head.SetColor(Material.EmissionColor, new SKColor(255, 220, 170));
        var neon = Neon.Select((c, i) =>
        {
            var m = new Material("Neon " + i, ShadingModel.Unlit);
            m.SetColor(Material.Color, c);
            m.SetColor(Material.EmissionColor, c);
            return m;
        }).ToArray();

        // Row and OnAnotherRoad tell a road from the others by its index here, so the order must
        // not change during the loop.
        var roads = new List<TrackPath> { track.Path };
        roads.AddRange(track.Branches.Select(b => b.Path));
        for (var r = 0; r < roads.Count; r++)
        {
            Row(root, track, roads, r, post, head, neon);
        }

        return root;
    }

    /// <summary>The lamps of one road. On a road joined by others no post stands in the mouth of another road.</summary>
    private static void Row(Node root, BuiltTrack track, List<TrackPath> roads, int road, Material post, Material head,
        Material[] neon)
    {
        var path = roads[road];
        var chunk = new Chunk();
        var chunkStart = 0f;
        var side = 1;
        // The last lamp stays more than 8 m short of the end: a 100 m road gets lamps at 16, 48
        // and 80 m, and one of 24 m or less gets none.
        for (var d = Spacing * 0.5f; d < path.Length - (Spacing * 0.25f); d += Spacing)
        {
            if (d - chunkStart > ChunkLength)
            {
                chunk.Flush(root, post, head, neon);
                chunk = new Chunk();
                chunkStart = d;
            }

            var f = path.At(d);
            var foot = f.Across(side * ((f.Width * 0.5f) + Setback));
            // Dirt is left unlit only where the track has branches; a lone road is lit on any
            // surface.
            if (roads.Count > 1 && (f.Surface == TrackSurface.Dirt || OnAnotherRoad(foot, roads, road)))
            {
                // The side flips for a skipped spot too, so the alternation follows distance and
                // lamps after a gap stay in step.
                side = -side;
                continue;
            }

            // The post stands on the ground beside the road, whose height can differ from the
            // road's.
            foot.Y = track.GroundAt(foot.X, foot.Z);
            var inward = -f.Right * side;
            var top = foot + (Vector3.UnitY * PostHeight);
            Box(chunk.Posts, foot + (Vector3.UnitY * PostHeight * 0.5f), new Vector3(PostWidth, PostHeight, PostWidth),
                f.Forward);
            Box(chunk.Posts, top + (inward * ArmReach * 0.5f), new Vector3(PostWidth, PostWidth, ArmReach), inward);
            // The 0.2 m drop puts the head's top, 0.08 m above its centre, just under the arm's
            // lower face.
            var lampAt = top + (inward * ArmReach) - (Vector3.UnitY * 0.2f);
            Box(chunk.Heads, lampAt, new Vector3(0.7f, 0.16f, 0.45f), inward);
            Box(side > 0 ? chunk.NeonA : chunk.NeonB, foot + (Vector3.UnitY * 1.2f), new Vector3(0.3f, 2.2f, 0.3f),
                f.Forward);
            var lamp = new Node("Lamp", root);
            // Below the head's underside, about 7 m above the ground.
            lamp.Transform.Position = lampAt - (Vector3.UnitY * 0.3f);
            lamp.Add(new Light { Kind = LightKind.Point, Colour = LampColour, Intensity = LampIntensity, Range = LampRange });
            side = -side;
        }

        // The last stretch is still unflushed when the loop ends; without this call its meshes
        // would be lost.
        chunk.Flush(root, post, head, neon);
    }

    private static bool OnAnotherRoad(Vector3 foot, List<TrackPath> roads, int road)
    {
        for (var r = 0; r < roads.Count; r++)
        {
            if (r == road)
            {
                continue;
            }

            foreach (var f in roads[r].Frames)
            {
                // A 14 m wide road keeps posts 7 + 2.4 = 9.4 m from its centre line. Testing
                // samples alone is enough because they lie about 2 m apart. Height is ignored, so
                // a road passing above or below also blocks the spot.
                var reach = (f.Width * 0.5f) + Setback;
                if (Vector2.DistanceSquared(new Vector2(foot.X, foot.Z), new Vector2(f.Position.X, f.Position.Z))
                    < reach * reach)
                {
                    return true;
                }
            }
        }

        return false;
    }

    /// <summary>
    /// Size is read as across, up and along. The direction must not be vertical, or the cross
    /// product with the up axis has no length to normalise.
    /// </summary>
    private static void Box(MeshBuilder b, Vector3 centre, Vector3 size, Vector3 along, Vector3? deep = null)
    {
        var z = Vector3.Normalize(deep ?? along);
        var x = Vector3.Normalize(Vector3.Cross(Vector3.UnitY, z));
        var half = size * 0.5f;
        b.AddFace(centre + (x * half.X), x, Vector3.UnitY, new Vector2(half.Z, half.Y), Vector2.One);
        b.AddFace(centre - (x * half.X), -x, Vector3.UnitY, new Vector2(half.Z, half.Y), Vector2.One);
        b.AddFace(centre + (z * half.Z), z, Vector3.UnitY, new Vector2(half.X, half.Y), Vector2.One);
        b.AddFace(centre - (z * half.Z), -z, Vector3.UnitY, new Vector2(half.X, half.Y), Vector2.One);
        b.AddFace(centre + (Vector3.UnitY * half.Y), Vector3.UnitY, z, new Vector2(half.X, half.Z), Vector2.One);
        b.AddFace(centre - (Vector3.UnitY * half.Y), -Vector3.UnitY, z, new Vector2(half.X, half.Z), Vector2.One);
    }

    /// <summary>The merged meshes of one stretch of road.</summary>
    private sealed class Chunk
    {
        public MeshBuilder Posts { get; } = new();

        public MeshBuilder Heads { get; } = new();

        public MeshBuilder NeonA { get; } = new();

        public MeshBuilder NeonB { get; } = new();

        public void Flush(Node root, Material post, Material head, Material[] neon)
        {
            Add(root, Posts, post, true, PostReach);
            Add(root, Heads, head, false, HeadReach);
            Add(root, NeonA, neon[0], false, PostReach);
            Add(root, NeonB, neon[1], false, PostReach);
        }

        private static void Add(Node root, MeshBuilder b, Material material, bool shadows, float reach)
        {
            var mesh = b.ToMesh(material.Name);
            // A stretch whose lamps were all skipped, or that has none on one side, adds no node.
            if (mesh.Positions.Length == 0)
            {
                return;
            }

            var node = new Node(material.Name, root);
            var renderer = node.Add(new MeshRenderer
            {
                Mesh = mesh,
                SharedMaterial = material,
                CastShadows = shadows,
            });
            node.Add(new LodGroup { Bands = [new LodBand(reach, [renderer])] });
        }
    }
}
