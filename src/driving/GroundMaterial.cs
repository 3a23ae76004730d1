namespace Zenvale.Driving;

/// <summary>
/// What a kind of ground does to a tyre: grip as a share of asphalt's, rolling drag as a share of the wheel's load,
/// whether it is rough (off-road skill wins some grip back) and whether wheels throw dust.
/// </summary>
public sealed record GroundMaterial(string Name, float Grip, float Drag, bool Rough, bool Dusty);
