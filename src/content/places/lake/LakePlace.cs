using SkiaSharp;
using Zenvale.Content.Tracks;
using Zenvale.Engine;
using Zenvale.Game.Data;

namespace Zenvale.Content.Places.Lake;

/// <summary>The lake: glittering water under wooded hills, piers on the shore and a village by the road.</summary>
public sealed class LakePlace : Place
{
    public override LevelList.Place Id => LevelList.Place.LAKE;

    public override IReadOnlyList<TrackDescription> Tracks { get; } = LakeTracks.All;

    public override TrackLook Look() => new(new SKColor(132, 140, 100), "Grass");

    public override TerrainStyle Ground(int seed) => LakeGround.For(Layout(seed), seed);

    public override void Dress(Scene scene, BuiltTrack track, bool night) =>
        LakeDressing.Dress(track, LakeGround.ShelfFor(track.Description), night);

    private TrackDescription Layout(int seed) => Tracks.FirstOrDefault(t => t.Seed == seed) ?? Tracks[0];
}
