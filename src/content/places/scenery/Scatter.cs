using System.Numerics;
using Zenvale.Content.Tracks;

namespace Zenvale.Content.Places.Scenery;

/// <summary>
/// Places props along a track: every so many metres, on alternate or random sides, a given distance beyond the
/// verge, standing on the ground and never on any part of the road.
/// </summary>
public sealed class Scatter(BuiltTrack track, int seed)
{
    /// <summary>A prop stays this far beyond any road's verge, branches included.</summary>
    private const float RoadGap = 1.5f;

    private readonly Random random = new(seed);
    private readonly TrackFrame[] coarse =
        [.. track.Branches.Select(b => b.Path).Prepend(track.Path).SelectMany(p => p.Frames.Where((_, i) => i % 4 == 0))];

    /// <summary>
    /// Spots every <paramref name="spacing"/> metres (jittered), <paramref name="near"/> to <paramref name="far"/>
    /// metres beyond the verge; yields the spot on the ground and the road frame beside it.
    /// </summary>
    public IEnumerable<(Vector3 At, TrackFrame Beside, float Side)> Along(float spacing, float near, float far)
    {
        for (var d = random.NextSingle() * spacing; d < track.Path.Length; d += spacing * (0.6f + random.NextSingle() * 0.8f))
        {
            var f = track.Path.At(d);
            var side = random.Next(2) == 0 ? -1f : 1f;
            var offset = f.Width / 2f + RoadSection.Reach + near + random.NextSingle() * (far - near);
            var at = f.Position + Vector3.Normalize(f.Right with { Y = 0 }) * side * offset;
            if (!Clear(at, near))
            {
                continue;
            }

            at.Y = track.GroundAt(at.X, at.Z);
            yield return (at, f, side);
        }
    }

    /// <summary>True when the spot is at least the gap beyond every stretch of road.</summary>
    public bool Clear(Vector3 at, float gap)
    {
        foreach (var f in coarse)
        {
            var reach = f.Width / 2f + RoadSection.Reach + MathF.Max(gap, RoadGap);
            var dx = at.X - f.Position.X;
            var dz = at.Z - f.Position.Z;
            if (dx * dx + dz * dz < reach * reach)
            {
                return false;
            }
        }

        return !track.Description.Spans.Any(s => s.Kind == TrackSpanKind.Tunnel
            && Vector3.Distance(track.Path.At((s.From + s.To) / 2f).Position with { Y = 0 }, at with { Y = 0 })
            < (s.To - s.From) / 2f + 20f);
    }

    public float Next(float low, float high) => low + random.NextSingle() * (high - low);

    /// <summary>A placement upright on the ground, turned and scaled.</summary>
    public Matrix4x4 Standing(Vector3 at, float scale) =>
        Matrix4x4.CreateScale(scale) * Matrix4x4.CreateRotationY(Next(0f, MathF.PI * 2f))
        * Matrix4x4.CreateTranslation(at);
}
