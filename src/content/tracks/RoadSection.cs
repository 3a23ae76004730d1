namespace Zenvale.Content.Tracks;

/// <summary>
/// The road's cross-section beyond its edges, in metres from the edge outward and below the road's surface: a flat
/// shoulder the kerbs sit on, then a verge falling to the ground, with the rail standing on the shoulder.
/// </summary>
public static class RoadSection
{
    public const float Shoulder = 1.4f;
    public const float ShoulderDrop = 0.02f;
    public const float Verge = 4.5f;
    public const float VergeDrop = 0.9f;
    public const float KerbWidth = 1.1f;
    public const float KerbLift = 0.06f;

    /// <summary>Kerbs line bends tighter than this radius.</summary>
    public const float KerbRadius = 170f;

    /// <summary>The rail's face, outward from the road's edge.</summary>
    public const float RailOffset = 2.2f;

    public const float RailHeight = 0.85f;
    public const float RailBeamDepth = 0.34f;

    /// <summary>The rail's collision wall: taller and far thicker than the beam, so nothing slips through.</summary>
    public const float RailWallHeight = 1.4f;

    public const float RailWallThickness = 1.5f;

    /// <summary>How far the verge reaches beyond the edge; the ground starts there.</summary>
    public static float Reach => Shoulder + Verge;
}
