namespace Zenvale.Content.Sound;

/// <summary>An interface clip as data: its layers, a touch of room and its peak level.</summary>
public sealed record Clip(string Name, float PeakDb, float Room, params ClipLayer[] Layers);
