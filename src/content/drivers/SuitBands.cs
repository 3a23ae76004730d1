namespace Zenvale.Content.Drivers;

/// <summary>
/// Where each part of the suit lies on the suit's picture, as bands of v from top to bottom; a limb's upper bone
/// takes the first half of its band and the lower bone the second.
/// </summary>
public static class SuitBands
{
    public static readonly (float Top, float Bottom) Torso = (0f, 0.34f);
    public static readonly (float Top, float Bottom) LeftArm = (0.34f, 0.46f);
    public static readonly (float Top, float Bottom) RightArm = (0.46f, 0.58f);
    public static readonly (float Top, float Bottom) LeftLeg = (0.58f, 0.72f);
    public static readonly (float Top, float Bottom) RightLeg = (0.72f, 0.86f);
    public static readonly (float Top, float Bottom) Collar = (0.86f, 0.9f);
    public static readonly (float Top, float Bottom) Helmet = (0.9f, 1f);

    /// <summary>Chest, belly and pelvis share the torso band, so a pattern runs on across the joints.</summary>
    public const float ChestEnd = 0.13f;
    public const float BellyEnd = 0.22f;

    public static (float Top, float Bottom) Arm(bool left) => left ? LeftArm : RightArm;

    public static (float Top, float Bottom) Leg(bool left) => left ? LeftLeg : RightLeg;

    public static float Middle((float Top, float Bottom) band) => (band.Top + band.Bottom) / 2;
}
