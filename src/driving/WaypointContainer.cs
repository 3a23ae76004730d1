using Zenvale.Engine;

namespace Zenvale.Driving;

/// <summary>A racing line: the <see cref="Waypoint"/>s on this node's children, in child order, as a loop.</summary>
public sealed class WaypointContainer : Component
{
    private readonly List<Waypoint> waypoints = [];

    /// <summary>The waypoints of the active children, gathered afresh on each call.</summary>
    public IReadOnlyList<Waypoint> Waypoints
    {
        get
        {
            waypoints.Clear();
            foreach (var child in Node.Children)
            {
                if (child.ActiveInHierarchy && child.Get<Waypoint>() is { IsDestroyed: false } waypoint)
                {
                    waypoints.Add(waypoint);
                }
            }

            return waypoints;
        }
    }
}
