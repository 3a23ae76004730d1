using System.Numerics;
using Zenvale.Engine;
using Zenvale.Engine.Graphics;
using Zenvale.Game.Race;

namespace Zenvale.Content.Tracks;

/// <summary>
/// Makes a whole track from its description: road, kerbs, rails, ground, collision, racing line, brake zones,
/// grids, finish triggers, checkpoints, the respawn floor, speakers and the intro camera's flight, all under one
/// node that carries the track's <see cref="LevelInfo"/>. A place dresses it afterwards.
/// </summary>
public static class TrackBuilder
{
    private const float IntroHeight = 38f;

    public static BuiltTrack Build(Scene scene, TrackDescription description, TrackLook look, TerrainStyle ground) =>
        Build(scene, description, look, ground, static _ => { });

    /// <summary>
    /// Builds the track and runs <paramref name="dress"/> on it while the ground's meshes are made on a worker
    /// thread, the longest part of a load: dressing reads only the ground's heights, which are known before its
    /// meshes are. The ground is in its place among the track's nodes when this returns.
    /// </summary>
    public static BuiltTrack Build(Scene scene, TrackDescription description, TrackLook look, TerrainStyle ground,
        Action<BuiltTrack> dress)
    {
        var path = new TrackPath(description.Points, description.Closed);
        var root = scene.Add(description.Name);
        new RoadBuilder(description, path, look).Build(new Node("Road", root));
        var branches = description.Branches.Select(b => (b, new TrackPath(b.Points, b.Closed, toLastPoint: true))).ToList();
        foreach (var (branch, branchPath) in branches)
        {
            var node = new Node("Branch " + branch.Name, root);
            new RoadBuilder(branch, branchPath, look).Build(new Node("Road", node));
            RampBuilder.Build(node, branch, branchPath);
        }

        var terrain = new TerrainBuilder([(description, path), .. branches], ground);
        // The first height asked for makes the road field; asked here, the two threads never both make it.
        terrain.HeightAt(0f, 0f);
        var groundPlace = root.Children.Count;
        var groundHolder = new Node("Ground");
        var groundMade = Task.Run(() => terrain.Build(groundHolder));
        RampBuilder.Build(root, description, path);
        TunnelBuilder.Build(root, description, path, ground.Blend);

        var markers = new TrackMarkers(description, path);
        var waypoints = markers.Racing(root);
        var (normal, back) = markers.Grids(root);
        var (finish, finishBack) = markers.Finishes(root);
        markers.BrakeZones(root);
        var lowest = path.Frames.Min(f => f.Position.Y);
        var min = new Vector2(path.Frames.Min(f => f.Position.X), path.Frames.Min(f => f.Position.Z));
        var max = new Vector2(path.Frames.Max(f => f.Position.X), path.Frames.Max(f => f.Position.Z));
        markers.RespawnFloor(root, lowest - 60f, min - new Vector2(TerrainBuilder.Margin),
            max + new Vector2(TerrainBuilder.Margin));
        markers.Speakers(root, terrain.HeightAt, TrackMarkers.CabinetMaterial());
        var checkpoints = description.HasCheckpoints ? markers.Chain(root, TrackMarkers.GateMaterial()) : null;

        var info = root.Add(new LevelInfo
        {
            SpawnPosition = normal,
            SpawnPosition_BackDirection = back,
            WaypointsParent = waypoints,
            WetGroundMaterials = [.. look.WetMaterials],
            FinishCollider_NormalDirection = finish,
            FinishCollider_BackDirection = finishBack,
            TrafficLineCount = description.TrafficLanes,
            StartAnimationCamera = Intro(root, path, markers),
        });

        var track = new BuiltTrack
        {
            Description = description,
            Path = path,
            Root = root,
            Info = info,
            Waypoints = waypoints,
            WaypointDistances = markers.WaypointDistances,
            Checkpoints = checkpoints,
            Terrain = terrain,
            Look = look,
            Branches = branches,
        };
        try
        {
            dress(track);
        }
        finally
        {
            groundMade.GetAwaiter().GetResult();
        }

        foreach (var made in groundHolder.Children.ToArray())
        {
            made.SetParent(root);
            made.SetSiblingIndex(groundPlace++);
        }

        return track;
    }

    /// <summary>The intro camera: high over the first stretch, then down the road to the grid.</summary>
    private static Node Intro(Node root, TrackPath path, TrackMarkers markers)
    {
        var node = new Node("Intro Camera", root);
        node.Add(new Camera { FieldOfView = 55f });
        var (from, _) = markers.LineRange();
        var keys = new List<(Vector3, Vector3)>();
        for (var k = 0; k < 4; k++)
        {
            var d = from + 260f - k * 80f;
            var f = path.At(d);
            var height = IntroHeight * (1f - k / 4f) + 3f;
            var side = (k % 2 == 0 ? 1f : -1f) * (f.Width + 14f) * (1f - k / 5f);
            keys.Add((f.Across(side, height), path.At(from - 10f).Position + Vector3.UnitY));
        }

        var grid = path.At(from - 40f);
        keys.Add((grid.Position - grid.Forward * 4f + grid.Up * 3.5f, path.At(from).Position + Vector3.UnitY));
        node.Add(new IntroFlight { Keys = [.. keys] });
        node.SetActive(false);
        return node;
    }
}
