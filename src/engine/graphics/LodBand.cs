namespace Zenvale.Engine.Graphics;

/// <summary>Renderers shown while the camera is nearer than <paramref name="MaxDistance"/> metres.</summary>
public sealed record LodBand(float MaxDistance, IReadOnlyList<MeshRenderer> Renderers);
