using Zenvale.Content.Tracks;
using Zenvale.Engine;
using Zenvale.Game.Race;
using Zenvale.Game.World;

namespace Zenvale.Content.Places.Island;

/// <summary>What the island builder made: its node, where cars start and come back, its weather and its ground.</summary>
public sealed class BuiltIsland
{
    /// <summary>The node that carries the scene's <see cref="LevelInfo"/>; free-drive ground stays above height 0.</summary>
    public required Node Root { get; init; }

    public required LevelInfo Info { get; init; }

    /// <summary>On a road by the festival grounds, facing along it: every car of the scene starts here.</summary>
    public required Node MapSpawnPoint { get; init; }

    /// <summary>On roads all over the island, facing along them, for a car that fell off.</summary>
    public required IReadOnlyList<Node> RespawnPoints { get; init; }

    /// <summary>Eight presets sharing one sun, rain and snow, wet road materials, and lamps for the night.</summary>
    public required weatherManager Weather { get; init; }

    /// <summary>The coast road with the other roads as its branches, for what else dresses the island.</summary>
    public required BuiltTrack Track { get; init; }

    /// <summary>The ground's height at (x, z), roads included: where scenery stands.</summary>
    public required Func<float, float, float> GroundAt { get; init; }
}
