namespace Zenvale.Content.Tracks;

/// <summary>A jump ramp on the road: its foot at <paramref name="At"/> metres, rising over its length.</summary>
public readonly record struct TrackRamp(float At, float Length, float Height, float Width = 8f);
