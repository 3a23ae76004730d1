using SkiaSharp;
using Zenvale.Content.Tracks;
using Zenvale.Engine;
using Zenvale.Game.Data;

namespace Zenvale.Content.Places.Mountain;

/// <summary>The mountain: alpine meadows under snow peaks, conifer forest, rock cuts, chalets and switchbacks.</summary>
public sealed class MountainPlace : Place
{
    public override LevelList.Place Id => LevelList.Place.MOUNTAIN;

    public override IReadOnlyList<TrackDescription> Tracks { get; } = MountainTracks.All;

    public override TrackLook Look() => new(new SKColor(128, 132, 104), "Grass");

    public override TerrainStyle Ground(int seed) => MountainGround.For(Layout(seed), seed);

    public override void Dress(Scene scene, BuiltTrack track, bool night) =>
        MountainDressing.Dress(track, MountainGround.ShelfFor(track.Description), night);

    /// <summary>The layout a ground seed belongs to: each layout seeds its own ground.</summary>
    private TrackDescription Layout(int seed) => Tracks.FirstOrDefault(t => t.Seed == seed) ?? Tracks[0];
}
