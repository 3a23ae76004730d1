using System.Numerics;
using Zenvale.Content.Places.Scenery;
using Zenvale.Content.Tracks;
using Zenvale.Engine;

namespace Zenvale.Content.Places.Desert;

/// <summary>
/// Scrub and stones along the road's edge that only matter close to: merged by chunk like the rest of the roadside,
/// but cut off far sooner, since beyond a few hundred metres a bush is a speck and its triangles buy nothing.
/// </summary>
public static class SmallRoadside
{
    public const float ViewDistance = 340f;

    private const float ChunkSize = 120f;
    private const float SinkPerScale = 0.25f;

    public static Node Dress(BuiltTrack track, string name, int seedOffset, IEnumerable<RoadsideProp> props)
    {
        var merger = new ChunkMerger(ChunkSize, ViewDistance);
        var scatter = new Scatter(track, track.Description.Seed + seedOffset);
        foreach (var prop in props)
        {
            foreach (var (at, _, _) in scatter.Along(prop.Spacing, prop.Near, prop.Far))
            {
                var scale = scatter.Next(prop.MinScale, prop.MaxScale);
                var sunk = at - new Vector3(0, SinkPerScale * scale, 0);
                var tint = prop.Tint * scatter.Next(0.85f, 1.1f);
                merger.Add(prop.Mesh, prop.Material, scatter.Standing(sunk, scale), tint with { W = 1f });
            }
        }

        return merger.Build(track.Root, name);
    }
}
