using System.Numerics;
using Zenvale.Driving;
using Zenvale.Engine;
using Zenvale.Engine.Graphics;
using Zenvale.Engine.Physics;

namespace Zenvale.Tests.DrivingAi;

/// <summary>
/// A flat stadium course walled in: two 120 m straights along z at x = ±15 joined by two tight 15 m bends, a 10 m
/// road. The waypoints run up the right straight (+z), round the far bend, down the left one and round the near bend.
/// </summary>
public static class AiTestTrack
{
    public const float BendRadius = 15f;
    public const float HalfStraight = 60f;
    public const float RoadWidth = 10f;
    private const float WallHeight = 1.5f;
    private const float WaypointHeight = 0.5f;

    /// <summary>Where a car starts: on the right straight, 20 m before waypoint 0, facing along the course.</summary>
    public static readonly Vector3 Start = new(BendRadius, 0.7f, -HalfStraight);

    public static IReadOnlyList<Vector3> CenterLine()
    {
        var points = new List<Vector3>();
        for (var z = -HalfStraight + 20f; z <= HalfStraight; z += 20f)
        {
            points.Add(new Vector3(BendRadius, WaypointHeight, z));
        }

        Bend(points, HalfStraight, 30f);
        for (var z = HalfStraight; z >= -HalfStraight; z -= 20f)
        {
            points.Add(new Vector3(-BendRadius, WaypointHeight, z));
        }

        Bend(points, -HalfStraight, 210f);
        points.Add(new Vector3(BendRadius, WaypointHeight, -HalfStraight));
        return points;
    }

    /// <summary>Builds ground, walls and the waypoint loop; returns the loop's container.</summary>
    public static WaypointContainer Build(Scene scene)
    {
        Block(scene, "Ground", new Vector3(0, -1, 0), new Vector3(120, 2, 240));
        var outerX = BendRadius + (RoadWidth / 2f) + 0.5f;
        var outerZ = HalfStraight + BendRadius + (RoadWidth / 2f) + 0.5f;
        var innerX = BendRadius - (RoadWidth / 2f);
        var island = new Vector3(2 * innerX, WallHeight, 2 * HalfStraight);
        Block(scene, "Island", new Vector3(0, WallHeight / 2f, 0), island);
        foreach (var side in new[] { -1f, 1f })
        {
            Block(scene, "SideWall", new Vector3(side * outerX, WallHeight / 2f, 0),
                new Vector3(1, WallHeight, 2 * outerZ));
            Block(scene, "EndWall", new Vector3(0, WallHeight / 2f, side * outerZ),
                new Vector3(2 * outerX, WallHeight, 1));
        }

        return Waypoints(scene, CenterLine());
    }

    public static WaypointContainer Waypoints(Scene scene, IEnumerable<Vector3> points)
    {
        var line = scene.Add("Waypoints");
        var container = line.Add(new WaypointContainer());
        var i = 0;
        foreach (var point in points)
        {
            var node = new Node($"Waypoint{i++}", line);
            node.Transform.Position = point;
            node.Add(new Waypoint { Width = RoadWidth });
        }

        return container;
    }

    private static void Bend(List<Vector3> points, float centreZ, float fromDegrees)
    {
        for (var step = 0; step < 5; step++)
        {
            var angle = (fromDegrees + (step * 30f)) * MathF.PI / 180f;
            points.Add(new Vector3(BendRadius * MathF.Cos(angle), WaypointHeight,
                centreZ + (BendRadius * MathF.Sin(angle))));
        }
    }

    private static void Block(Scene scene, string name, Vector3 centre, Vector3 size)
    {
        var node = scene.Add(name);
        node.Transform.Position = centre;
        node.Add(new BoxCollider { Size = size });
        node.Add(new MeshRenderer { Mesh = MeshBuilder.Box(size) });
    }
}
