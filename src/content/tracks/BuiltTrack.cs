using Zenvale.Driving;
using Zenvale.Engine;
using Zenvale.Game.Race;

namespace Zenvale.Content.Tracks;

/// <summary>What the builder made: the track's node with its description, and what dressing and tests need.</summary>
public sealed class BuiltTrack
{
    public required TrackDescription Description { get; init; }

    public required TrackPath Path { get; init; }

    /// <summary>The node that carries <see cref="LevelInfo"/> and holds the whole track.</summary>
    public required Node Root { get; init; }

    public required LevelInfo Info { get; init; }

    public required WaypointContainer Waypoints { get; init; }

    /// <summary>Distance along the centre line of each waypoint, in order.</summary>
    public required IReadOnlyList<float> WaypointDistances { get; init; }

    public CheckpointControl? Checkpoints { get; init; }

    public required TerrainBuilder Terrain { get; init; }

    public required TrackLook Look { get; init; }

    /// <summary>The roads joined to the track, in the order of <see cref="TrackDescription.Branches"/>.</summary>
    public IReadOnlyList<(TrackDescription Description, TrackPath Path)> Branches { get; init; } = [];

    /// <summary>The ground's height at (x, z), road cuts included: where dressing stands.</summary>
    public float GroundAt(float x, float z) => Terrain.HeightAt(x, z);
}
