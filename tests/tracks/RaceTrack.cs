using Zenvale.Content.Tracks;
using Zenvale.Driving;
using Zenvale.Engine;
using Zenvale.Game.Race;

namespace Zenvale.Tests.Tracks;

/// <summary>What a built race scene says about its track, read from the scene itself, with the line it was built
/// from.</summary>
public sealed record RaceTrack(TrackDescription Description, TrackPath Path, LevelInfo Info,
    WaypointContainer Waypoints, CheckpointControl? Checkpoints)
{
    public static RaceTrack Read(TrackDescription description, Scene scene)
    {
        var info = scene.FindComponent<LevelInfo>(includeInactive: true)
            ?? throw new InvalidOperationException(description.Name + " has no LevelInfo");
        return new RaceTrack(description, new TrackPath(description.Points, description.Closed), info,
            info.WaypointsParent!, scene.FindComponent<CheckpointControl>(includeInactive: true));
    }

    /// <summary>Every node of the scene with the name, active or not.</summary>
    public static IEnumerable<Node> FindAll(Scene scene, string name)
    {
        var open = new Stack<Node>(scene.Roots);
        while (open.Count > 0)
        {
            var node = open.Pop();
            if (node.Name == name)
            {
                yield return node;
            }

            foreach (var child in node.Children)
            {
                open.Push(child);
            }
        }
    }
}
