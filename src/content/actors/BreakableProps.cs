/*
 * Stands knockable cones and barrels along a built track. Place turns waypoint distances into
 * frames of the path and steps sideways from each frame to a spot on the shoulder, while Cones
 * takes ready-made spots. Both end in Prop, which gives a node its renderer, trigger box,
 * breakable component and draw-distance band. The two meshes are built on first use and shared
 * from then on, but each call makes its own materials.
 */
using System.Numerics;
using SkiaSharp;
using Zenvale.Content.Tracks;
using Zenvale.Engine;
using Zenvale.Engine.Graphics;
using Zenvale.Engine.Physics;
using Zenvale.Game.World;

namespace Zenvale.Content.Actors;

/// <summary>
/// Things a car can knock flying: traffic cones on the shoulders by the grid and at the apex of every tight bend,
/// and plastic barrels by the finish. Cones break into copies of their own orange; barrels into the look they wear.
/// </summary>
public static class BreakableProps
{
    private const float ConeSpacing = 7f;
    private const int GridCones = 8;
    private const int ApexCones = 3;
    private const float TightRadius = 60f;
    private const float ShoulderOffset = 0.7f;

    /// <summary>
    /// Each point is a radius and a height, so the cone stands on y = 0 and is 0.72 tall; Prop
    /// counts on that foot at zero when it centres the collider.
    /// </summary>
    private static readonly Lazy<Mesh> cone = new(() => MeshBuilder.Lathe(
        [new Vector2(0.22f, 0f), new Vector2(0.22f, 0.04f), new Vector2(0.15f, 0.05f), new Vector2(0.03f, 0.72f),
            new Vector2(0f, 0.72f)], 10));

    private static readonly Lazy<Mesh> barrel = new(() => MeshBuilder.Lathe(
        [new Vector2(0.3f, 0f), new Vector2(0.34f, 0.45f), new Vector2(0.3f, 0.9f), new Vector2(0f, 0.9f)], 12));

    public static void Place(BuiltTrack track)
    {
        var root = new Node("Breakable Props", track.Root);
        var orange = Paint("Cone", new SKColor(255, 110, 20), 0.3f);
        var blue = Paint("Barrel", new SKColor(30, 90, 200), 0.45f);
        var path = track.Path;
        var first = track.WaypointDistances[0];
        // The pairs run from 30 before the first waypoint to 19 after it, in 7 steps of 7.
        for (var i = 0; i < GridCones; i++)
        {
            foreach (var side in new[] { -1f, 1f })
            {
                Cone(root, track, path.At(first - 30f + i * ConeSpacing), side, orange);
            }
        }

        var lastApex = float.NegativeInfinity;
        foreach (var d in track.WaypointDistances)
        {
            var f = path.At(d);
            // Several waypoints can lie in one long bend, so the next set must be at least 150
            // past the last one placed. The starting value of negative infinity lets the first
            // tight bend through at any distance.
            if (MathF.Abs(f.Curvature) < 1f / TightRadius || d - lastApex < 150f || track.Description.InTunnel(d))
            {
                continue;
            }

            lastApex = d;
            // The sign of the curvature picks the side, and the three cones stand 7 before, at and
            // 7 after the waypoint.
            var inside = f.Curvature > 0 ? 1f : -1f;
            for (var k = 0; k < ApexCones; k++)
            {
                Cone(root, track, path.At(d + (k - 1) * ConeSpacing), inside, orange);
            }
        }

        var end = track.WaypointDistances[^1];
        for (var k = 0; k < 4; k++)
        {
            // On a closed path the barrels stand 20, 23, 26 and 29 from the path's zero; on an
            // open one, as far past the last waypoint.
            var f = path.At(path.Closed ? 20f + k * 3f : end + 20f + k * 3f);
            Prop<ColliderCloseDetector>(root, track, "Barrel", f.Across(f.Width / 2f + 1.6f), barrel.Value, blue);
        }
    }

    /// <summary>Cones standing on the given spots of a track's roads, under a node of their own.</summary>
    public static Node Cones(BuiltTrack track, string name, IEnumerable<Vector3> spots)
    {
        var root = new Node(name, track.Root);
        var orange = Paint("Cone", new SKColor(255, 110, 20), 0.3f);
        foreach (var at in spots)
        {
            var prop = Prop<BreakableObject>(root, track, "Cone", at, cone.Value, orange);
            prop.CrashObjectMaterial = [orange];
        }

        return root;
    }

    private static void Cone(Node root, BuiltTrack track, TrackFrame f, float side, Material look)
    {
        var at = f.Across(side * (f.Width / 2f + ShoulderOffset));
        var prop = Prop<BreakableObject>(root, track, "Cone", at, cone.Value, look);
        prop.CrashObjectMaterial = [look];
    }

    private static T Prop<T>(Node root, BuiltTrack track, string name, Vector3 at, Mesh mesh, Material look)
        where T : BreakableProp, new()
    {
        var node = new Node(name, root);
        // Where the ground rises above the given spot, the higher of the two heights keeps the
        // prop from being buried.
        node.Transform.Position = at with { Y = MathF.Max(at.Y, track.GroundAt(at.X, at.Z)) };
        var renderer = node.Add(new MeshRenderer { Mesh = mesh, SharedMaterial = look });
        var size = mesh.Bounds.Size;
        // As a trigger the box reports the car without stopping it. Its centre is lifted by half
        // the height because the mesh starts at its foot.
        node.Add(new BoxCollider { Size = size, Center = new Vector3(0, size.Y / 2, 0), IsTrigger = true });
        var prop = node.Add(new T { CrashRenderer = renderer, StarterMesh = mesh });
        node.Add(new LodGroup { Bands = [new LodBand(220f, [renderer])] });
        return prop;
    }

    private static Material Paint(string name, SKColor colour, float gloss)
    {
        var material = new Material(name);
        material.SetColor(Material.Color, colour);
        material.SetFloat(Material.Glossiness, gloss);
        return material;
    }
}
