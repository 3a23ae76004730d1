using SkiaSharp;
using Zenvale.Content.Tracks;
using Zenvale.Engine;
using Zenvale.Game.Data;

namespace Zenvale.Content.Places.Canyon;

/// <summary>The canyon: its ground, its roads and its layouts.</summary>
public sealed class CanyonPlace : Place
{
    private static readonly Lazy<Zenvale.Engine.Graphics.Texture2D> grain = new(() => GroundTexture.Speckle(13, 18, 400));

    public override LevelList.Place Id => LevelList.Place.CANYON;

    public override IReadOnlyList<TrackDescription> Tracks { get; } = CanyonTracks.All;

    public override TrackLook Look() => new(new SKColor(120, 140, 90), "Grass");

    public override TerrainStyle Ground(int seed)
    {
        var noise = new Noise(seed);
        return new TerrainStyle
        {
            Height = (x, z) => noise.Layered(x, z, 400f) * 20f,
            Colour = (_, _, _) => new System.Numerics.Vector4(0.2f, 0.3f, 0.12f, 1f),
            Grain = grain.Value,
        };
    }

    public override void Dress(Scene scene, BuiltTrack track, bool night)
    {
        // The canyon's dressing comes with its layouts.
    }
}
