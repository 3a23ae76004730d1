namespace Zenvale.Content.Tracks;

/// <summary>What a stretch of road is made of: it picks the road's look, its grip and its dust.</summary>
public enum TrackSurface
{
    Asphalt,
    Dirt,
}
