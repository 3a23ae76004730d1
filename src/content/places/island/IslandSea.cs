using System.Numerics;
using Zenvale.Content.Places.Lake;
using Zenvale.Engine;
using Zenvale.Engine.Physics;

namespace Zenvale.Content.Places.Island;

/// <summary>
/// The sea round the island: glittering water out to the horizon, and under its surface a solid floor named "Sea"
/// that a car falling off the coast lands on, which tells it to come back to the road.
/// </summary>
public static class IslandSea
{
    public const string SeaName = "Sea";

    /// <summary>The solid floor lies this far under the surface, so a car sinks in before it is caught.</summary>
    private const float FloorDepth = 1.2f;

    private const float FloorSize = 12000f;
    private const float FloorThickness = 2f;

    public static void Build(Node root)
    {
        LakeWater.Build(root).Name = "Sea Water";
        var floor = new Node(SeaName, root);
        floor.Transform.Position = new Vector3(0, -FloorDepth - FloorThickness / 2f, 0);
        floor.Add(new BoxCollider { Size = new Vector3(FloorSize, FloorThickness, FloorSize) });
    }
}
