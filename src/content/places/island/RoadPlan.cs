using System.Numerics;
using Zenvale.Content.Tracks;

namespace Zenvale.Content.Places.Island;

/// <summary>
/// One road of the island while the network is laid out: its points, and the stretches other roads open in it
/// where they join. A road joins another at right angles at its edge, level with it, and the host has no rails
/// across the mouth, so the two surfaces meet without a step, a gap or an overlap.
/// </summary>
public sealed class RoadPlan(string name, bool closed = false)
{
    /// <summary>A joining road leaves its host straight for this far before it may bend.</summary>
    private const float LeaveLength = 26f;

    /// <summary>The host's rails stop this far to either side of a joining road's edges.</summary>
    private const float MouthMargin = 10f;

    public string Name => name;

    public bool Closed => closed;

    public List<TrackPoint> Points { get; } = [];

    public List<TrackSpan> Spans { get; } = [];

    private TrackPath? path;

    /// <summary>The centre line of the points laid so far; laid once, when the first road joins it.</summary>
    public TrackPath Path => path ??= new TrackPath(Points, closed, toLastPoint: true);

    /// <summary>Starts this road at the edge of <paramref name="host"/>, heading toward a point inland of it.</summary>
    public void StartAt(RoadPlan host, Vector2 toward, float width, TrackSurface surface)
    {
        var (edge, leave) = Mouth(host, toward, width, surface);
        Points.Add(edge);
        Points.Add(leave);
    }

    /// <summary>Ends this road at the edge of <paramref name="host"/>, arriving from the side of a point.</summary>
    public void EndAt(RoadPlan host, Vector2 from, float width, TrackSurface surface)
    {
        var (edge, leave) = Mouth(host, from, width, surface);
        Points.Add(leave);
        Points.Add(edge);
    }

    /// <summary>The distance along this road of its sample nearest a point on the map.</summary>
    public float DistanceNear(Vector2 at) =>
        Path.Frames.MinBy(f => Vector2.DistanceSquared(new Vector2(f.Position.X, f.Position.Z), at)).Distance;

    private static (TrackPoint Edge, TrackPoint Leave) Mouth(RoadPlan host, Vector2 toward, float width,
        TrackSurface surface)
    {
        var hostPath = host.Path;
        var f = hostPath.At(host.DistanceNear(toward));
        var flatRight = Vector2.Normalize(new Vector2(f.Right.X, f.Right.Z));
        var centre = new Vector2(f.Position.X, f.Position.Z);
        var side = Vector2.Dot(toward - centre, flatRight) >= 0 ? 1f : -1f;
        var edge = centre + flatRight * side * (f.Width / 2f);
        var leave = edge + flatRight * side * LeaveLength;
        var half = width / 2f + MouthMargin;
        host.Spans.Add(new TrackSpan(f.Distance - half, f.Distance + half, TrackSpanKind.Open));
        var y = f.Position.Y;
        return (new TrackPoint(edge.X, edge.Y, y, width, 0f, surface),
            new TrackPoint(leave.X, leave.Y, y, width, 0f, surface));
    }
}
