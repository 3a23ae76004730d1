namespace Zenvale.Content.Tracks;

/// <summary>What a stretch of a track has that the plain road doesn't.</summary>
public enum TrackSpanKind
{
    /// <summary>The road runs under the hill: a lit tube with a mouth at each end.</summary>
    Tunnel,

    /// <summary>The road is carried over the ground, which falls away beneath it.</summary>
    Bridge,

    /// <summary>No rails on either side (an open run-off, a pit entry, a view).</summary>
    Open,
}

/// <summary>A stretch of a track from one distance along its centre line to another, in metres.</summary>
public readonly record struct TrackSpan(float From, float To, TrackSpanKind Kind)
{
    public bool Holds(float distance) => distance >= From && distance <= To;
}
