using System.Numerics;

namespace Zenvale.Content.Tracks;

/// <summary>
/// A track's centre line sampled every <see cref="Step"/> metres: a centripetal spline through the control points,
/// closed for a circuit, with width, height and bank blended along it.
/// </summary>
public sealed class TrackPath
{
    public const float Step = 2f;

    /// <summary>Spline pieces between two control points are walked this finely before the line is measured.</summary>
    private const int FineSamplesPerPiece = 64;

    /// <summary>A last sample closer than this to the one before it is not worth adding.</summary>
    private const float MinLastStep = 0.01f;

    private readonly TrackFrame[] frames;

    /// <summary>
    /// The line through <paramref name="points"/>. An open line's samples stop within a step of its last point,
    /// unless <paramref name="toLastPoint"/> asks for one more sample right on it: a road that ends at the edge of
    /// another must reach it.
    /// </summary>
    public TrackPath(IReadOnlyList<TrackPoint> points, bool closed, bool toLastPoint = false)
    {
        ArgumentNullException.ThrowIfNull(points);
        if (points.Count < (closed ? 3 : 2))
        {
            throw new ArgumentException("A track needs at least two points, a circuit three.", nameof(points));
        }

        Closed = closed;
        var fine = Walk(points, closed);
        frames = Measure(fine, closed, toLastPoint, out var length);
        Length = length;
    }

    public bool Closed { get; }

    /// <summary>Length of the centre line in metres (round the loop for a circuit).</summary>
    public float Length { get; }

    public IReadOnlyList<TrackFrame> Frames => frames;

    /// <summary>Brings a distance onto the line: round the loop for a circuit, held at the ends otherwise.</summary>
    public float Wrap(float distance) =>
        Closed ? ((distance % Length) + Length) % Length : Math.Clamp(distance, 0f, Length);

    /// <summary>The road at <paramref name="distance"/> metres along the line, between the two nearest samples.</summary>
    public TrackFrame At(float distance)
    {
        var d = Wrap(distance);
        var index = Math.Min((int)(d / Step), frames.Length - 1);
        var a = frames[index];
        var b = index + 1 < frames.Length ? frames[index + 1] : Closed ? frames[0] : a;
        var span = index + 1 < frames.Length ? b.Distance - a.Distance : Closed ? Length - a.Distance : 1f;
        var t = span > 0 ? Math.Clamp((d - a.Distance) / span, 0f, 1f) : 0f;
        var forward = Vector3.Normalize(Vector3.Lerp(a.Forward, b.Forward, t));
        var up = Vector3.Normalize(Vector3.Lerp(a.Up, b.Up, t));
        return new TrackFrame(
            d,
            Vector3.Lerp(a.Position, b.Position, t),
            forward,
            Vector3.Normalize(Vector3.Cross(up, forward)),
            up,
            float.Lerp(a.Width, b.Width, t),
            float.Lerp(a.Bank, b.Bank, t),
            t < 0.5f ? a.Surface : b.Surface,
            float.Lerp(a.Curvature, b.Curvature, t));
    }

    private static List<(Vector3 Position, float Width, float Bank, TrackSurface Surface)> Walk(
        IReadOnlyList<TrackPoint> points, bool closed)
    {
        var n = points.Count;
        TrackPoint P(int i) => closed ? points[((i % n) + n) % n] : points[Math.Clamp(i, 0, n - 1)];
        Vector3 V(TrackPoint p) => new(p.X, p.Height, p.Z);
        var pieces = closed ? n : n - 1;
        var fine = new List<(Vector3, float, float, TrackSurface)>(pieces * FineSamplesPerPiece + 1);
        for (var i = 0; i < pieces; i++)
        {
            var (p0, p1, p2, p3) = (P(i - 1), P(i), P(i + 1), P(i + 2));
            var (v0, v1, v2, v3) = (V(p0), V(p1), V(p2), V(p3));
            if (!closed && i == 0)
            {
                v0 = v1 * 2 - v2;
            }

            if (!closed && i == pieces - 1)
            {
                v3 = v2 * 2 - v1;
            }

            for (var s = 0; s < FineSamplesPerPiece; s++)
            {
                var t = s / (float)FineSamplesPerPiece;
                var blend = Smooth(t);
                fine.Add((
                    Centripetal(v0, v1, v2, v3, t),
                    float.Lerp(p1.Width, p2.Width, blend),
                    float.Lerp(p1.Bank, p2.Bank, blend),
                    t < 0.5f ? p1.Surface : p2.Surface));
            }
        }

        if (!closed)
        {
            var last = points[n - 1];
            fine.Add((V(last), last.Width, last.Bank, last.Surface));
        }

        return fine;
    }

    private static TrackFrame[] Measure(
        List<(Vector3 Position, float Width, float Bank, TrackSurface Surface)> fine, bool closed, bool toLastPoint,
        out float length)
    {
        var cumulative = new float[fine.Count + 1];
        var count = closed ? fine.Count : fine.Count - 1;
        for (var i = 0; i < count; i++)
        {
            var next = fine[(i + 1) % fine.Count].Position;
            cumulative[i + 1] = cumulative[i] + Vector3.Distance(fine[i].Position, next);
        }

        length = cumulative[count];
        var samples = closed ? (int)MathF.Round(length / Step) : (int)MathF.Floor(length / Step) + 1;
        if (!closed && toLastPoint && length - (samples - 1) * Step > MinLastStep)
        {
            samples++;
        }

        var spacing = closed ? length / samples : Step;
        var positions = new Vector3[samples];
        var widths = new float[samples];
        var banks = new float[samples];
        var surfaces = new TrackSurface[samples];
        var j = 0;
        for (var s = 0; s < samples; s++)
        {
            var d = Math.Min(s * spacing, length);
            while (j < count - 1 && cumulative[j + 1] < d)
            {
                j++;
            }

            var span = cumulative[j + 1] - cumulative[j];
            var t = span > 0 ? (d - cumulative[j]) / span : 0f;
            var a = fine[j];
            var b = fine[(j + 1) % fine.Count];
            positions[s] = Vector3.Lerp(a.Position, b.Position, t);
            widths[s] = float.Lerp(a.Width, b.Width, t);
            banks[s] = float.Lerp(a.Bank, b.Bank, t);
            surfaces[s] = t < 0.5f ? a.Surface : b.Surface;
        }

        var frames = new TrackFrame[samples];
        for (var s = 0; s < samples; s++)
        {
            var before = positions[closed ? (s - 1 + samples) % samples : Math.Max(s - 1, 0)];
            var after = positions[closed ? (s + 1) % samples : Math.Min(s + 1, samples - 1)];
            var forward = Vector3.Normalize(after - before);
            var flatRight = Vector3.Normalize(new Vector3(forward.Z, 0, -forward.X));
            var bank = banks[s] * MathF.PI / 180f;
            var up = Vector3.Normalize(
                Vector3.Cross(forward, flatRight) * MathF.Cos(bank) + flatRight * MathF.Sin(bank));
            var right = Vector3.Normalize(Vector3.Cross(up, forward));
            frames[s] = new TrackFrame(s * spacing, positions[s], forward, right, up, widths[s], banks[s], surfaces[s],
                Curvature(positions, s, samples, closed, spacing));
        }

        return frames;
    }

    /// <summary>Signed curvature in the ground plane, read over ±10 m so that sampling noise doesn't show.</summary>
    private static float Curvature(Vector3[] positions, int s, int samples, bool closed, float spacing)
    {
        var reach = Math.Max(1, (int)MathF.Round(10f / spacing));
        int At(int i) => closed ? ((i % samples) + samples) % samples : Math.Clamp(i, 0, samples - 1);
        var a = positions[At(s - reach)];
        var b = positions[At(s)];
        var c = positions[At(s + reach)];
        if (Vector3.DistanceSquared(a, b) < 1e-4f || Vector3.DistanceSquared(b, c) < 1e-4f)
        {
            return 0f;
        }

        var h1 = MathF.Atan2(b.X - a.X, b.Z - a.Z);
        var h2 = MathF.Atan2(c.X - b.X, c.Z - b.Z);
        var turn = h2 - h1;
        turn = MathF.IEEERemainder(turn, 2 * MathF.PI);
        var run = new Vector2(c.X - a.X, c.Z - a.Z).Length() / 2f;
        return run > 0.01f ? turn / run : 0f;
    }

    private static float Smooth(float t) => t * t * (3 - 2 * t);

    /// <summary>A centripetal spline piece from <paramref name="p1"/> to <paramref name="p2"/>: no loops, no cusps.</summary>
    private static Vector3 Centripetal(Vector3 p0, Vector3 p1, Vector3 p2, Vector3 p3, float t)
    {
        static float Knot(float k, Vector3 a, Vector3 b) => k + MathF.Max(MathF.Sqrt(Vector3.Distance(a, b)), 1e-3f);
        var t0 = 0f;
        var t1 = Knot(t0, p0, p1);
        var t2 = Knot(t1, p1, p2);
        var t3 = Knot(t2, p2, p3);
        var u = float.Lerp(t1, t2, t);
        var a1 = (t1 - u) / (t1 - t0) * p0 + (u - t0) / (t1 - t0) * p1;
        var a2 = (t2 - u) / (t2 - t1) * p1 + (u - t1) / (t2 - t1) * p2;
        var a3 = (t3 - u) / (t3 - t2) * p2 + (u - t2) / (t3 - t2) * p3;
        var b1 = (t2 - u) / (t2 - t0) * a1 + (u - t0) / (t2 - t0) * a2;
        var b2 = (t3 - u) / (t3 - t1) * a2 + (u - t1) / (t3 - t1) * a3;
        return (t2 - u) / (t2 - t1) * b1 + (u - t1) / (t2 - t1) * b2;
    }
}
