/*
 * Holds the joint names, bone lengths and parent offsets that DriverFigure builds its nodes from
 * and DriverClips names its curves with, so both agree on one skeleton. PathOf turns a limb name
 * into a path by its suffix: it cuts the suffix off, keeps the side and puts the parent joints in
 * front, so LeftShin gives Hips/LeftThigh/LeftShin. A name that matches no case comes back
 * unchanged.
 */
using System.Numerics;

namespace Zenvale.Content.Drivers;

/// <summary>
/// The figure's joints by name and where each sits on its parent, standing in the rest pose: facing +z, arms
/// hanging, feet on the ground at y 0, about 1.78 m tall. Left is -x. Limbs run down their bone's -y.
/// </summary>
public static class DriverBones
{
    public const string Hips = "Hips";
    public const string Spine = "Spine";
    public const string Chest = "Chest";
    public const string Neck = "Neck";
    public const string Head = "Head";
    public const string HeadHelmet = "Head_Helmet";
    public const string HandHelmet = "Hand_Helmet";
    public const string Shadow = "Menu_Shadow";

    /// <summary>
    /// Lengths are in metres. The figure hangs each lower joint at minus the length of the bone
    /// above it, so changing one moves the joints below.
    /// </summary>
    public const float HipHeight = 0.96f;
    public const float UpperArm = 0.29f;
    public const float LowerArm = 0.26f;
    public const float Thigh = 0.44f;
    public const float Shin = 0.43f;
    public const float FootDrop = 0.08f;

    /// <summary>
    /// Offsets are relative to the parent and add up along the chain: 0.96 + 0.1 + 0.2 + 0.25 +
    /// 0.09 puts the head joint 1.6 m above the ground.
    /// </summary>
    public static readonly Vector3 SpineAt = new(0, 0.1f, 0);
    public static readonly Vector3 ChestAt = new(0, 0.2f, 0);
    public static readonly Vector3 NeckAt = new(0, 0.25f, 0);
    public static readonly Vector3 HeadAt = new(0, 0.09f, 0.01f);
    /// <summary>
    /// The shoulder and hip offsets are given for the right side; DriverFigure negates X for the
    /// left, so the left shoulder sits at -0.21.
    /// </summary>
    public static readonly Vector3 ShoulderAt = new(0.21f, 0.2f, -0.01f);
    public static readonly Vector3 HipAt = new(0.095f, -0.06f, 0);

    public static string Side(bool left) => left ? "Left" : "Right";

    /// <summary>
    /// The endings of these limb names are matched as literals in PathOf, so both places must
    /// change together.
    /// </summary>
    public static string UpperArmOf(bool left) => Side(left) + "UpperArm";

    public static string LowerArmOf(bool left) => Side(left) + "LowerArm";

    public static string HandOf(bool left) => Side(left) + "Hand";

    public static string ThighOf(bool left) => Side(left) + "Thigh";

    public static string ShinOf(bool left) => Side(left) + "Shin";

    public static string FootOf(bool left) => Side(left) + "Foot";

    /// <summary>
    /// DriverFigure numbers the fingers 0 to 3, which gives names such as LeftFinger0.
    /// </summary>
    public static string FingerOf(bool left, int finger) => Side(left) + "Finger" + finger;

    public static string ThumbOf(bool left) => Side(left) + "Thumb";

    /// <summary>Paths below the figure's root, as the animator finds them.</summary>
    public static string PathOf(string bone) => bone switch
    {
        Hips => Hips,
        Spine => $"{Hips}/{Spine}",
        Chest => $"{Hips}/{Spine}/{Chest}",
        Neck => $"{Hips}/{Spine}/{Chest}/{Neck}",
        Head => $"{Hips}/{Spine}/{Chest}/{Neck}/{Head}",
        _ when bone.EndsWith("UpperArm", StringComparison.Ordinal) => $"{PathOf(Chest)}/{bone}",
        _ when bone.EndsWith("LowerArm", StringComparison.Ordinal) =>
            $"{PathOf(Chest)}/{bone[..^8]}UpperArm/{bone}",
        _ when bone.EndsWith("Hand", StringComparison.Ordinal) =>
            $"{PathOf(Chest)}/{bone[..^4]}UpperArm/{bone[..^4]}LowerArm/{bone}",
        _ when bone.EndsWith("Thigh", StringComparison.Ordinal) => $"{Hips}/{bone}",
        _ when bone.EndsWith("Shin", StringComparison.Ordinal) => $"{Hips}/{bone[..^4]}Thigh/{bone}",
        _ when bone.EndsWith("Foot", StringComparison.Ordinal) =>
            $"{Hips}/{bone[..^4]}Thigh/{bone[..^4]}Shin/{bone}",
        _ => bone,
    };
}
