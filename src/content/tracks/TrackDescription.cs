using Zenvale.Game.Data;

namespace Zenvale.Content.Tracks;

/// <summary>
/// A track in a few lines: its centre line, whether it loops, its game mode and the stretches that differ. The
/// <see cref="TrackBuilder"/> makes everything else from it.
/// </summary>
public sealed class TrackDescription
{
    public required string Name { get; init; }

    public required LevelList.Place Place { get; init; }

    public required LevelList.GameModes Mode { get; init; }

    public required IReadOnlyList<TrackPoint> Points { get; init; }

    /// <summary>A circuit, an off-road lap or a looping drift course; a sprint runs from one end to the other.</summary>
    public bool Closed { get; init; }

    /// <summary>On an open track, road before the first waypoint (the start) and after the last (to pull up).</summary>
    public float RunIn { get; init; } = 60f;

    public float RunOut { get; init; } = 160f;

    public IReadOnlyList<TrackSpan> Spans { get; init; } = [];

    public IReadOnlyList<TrackRamp> Ramps { get; init; } = [];

    /// <summary>Guard rails along both edges, but for open spans; off-road tracks run between banks instead.</summary>
    public bool Rails { get; init; } = true;

    /// <summary>Traffic lanes beside the racing line, each way.</summary>
    public int TrafficLanes { get; init; } = 2;

    /// <summary>
    /// Further roads joined to this one and built with it, each starting and ending at the edge of a road built
    /// before it. Their own branches are not built.
    /// </summary>
    public IReadOnlyList<TrackDescription> Branches { get; init; } = [];

    /// <summary>Seeds the scenery, so a track looks the same every time it is built.</summary>
    public int Seed { get; init; } = 1;

    /// <summary>Drift and stunt tracks are raced through a chain of checkpoints rather than laps.</summary>
    public bool HasCheckpoints => Mode is LevelList.GameModes.DRIFT or LevelList.GameModes.STUNT;

    /// <summary>Drift and stunt tracks are never raced in reverse.</summary>
    public bool Reversible => !HasCheckpoints;

    public bool InTunnel(float distance) => Spans.Any(s => s.Kind == TrackSpanKind.Tunnel && s.Holds(distance));

    public bool RailsAt(float distance) =>
        Rails && !Spans.Any(s => s.Kind is TrackSpanKind.Open or TrackSpanKind.Tunnel && s.Holds(distance));
}
