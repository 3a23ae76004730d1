/*
 * Collects key frames for a clip through chained calls and turns them into an AnimationClip. X, Y,
 * Z, Rise, Sway, Shift and Grip all end in Set, which stores one track for each pair of bone and
 * value, and Build then writes them out, filling gaps with a single rest key. Joints are stored
 * under their bone name and fingers under their full path, and Build treats the two differently.
 */
using Zenvale.Engine.Animation;

namespace Zenvale.Content.Drivers;

/// <summary>
/// Writes one of the figure's clips as joint turns in degrees, keyed as (time, value) pairs. Every clip carries every
/// joint and the hips' place, held at rest where the clip says nothing, so a layer over another hides it fully.
/// </summary>
public sealed class JointClip
{
    /// <summary>The fingers' curl at rest, a loose hand.</summary>
    public const float RestCurl = 12f;

    /// <summary>
    /// Setting the same bone and value again replaces the whole earlier track; keys are not merged.
    /// </summary>
    private readonly Dictionary<(string Bone, AnimatedValue Value), Keyframe[]> tracks = [];
    private readonly string name;
    private readonly float length;

    public JointClip(string name, float length)
    {
        this.name = name;
        this.length = length;
        // Fingers are not among Joints, so Build has no rest key for them. Setting both hands here
        // makes sure that each clip carries their tracks, and a later Grip replaces them.
        Grip(true, RestCurl);
        Grip(false, RestCurl);
    }

    /// <summary>
    /// Build writes rotation for just these bones, so a track set on another bone is left out of
    /// the clip unless its name marks it as a finger or thumb.
    /// </summary>
    public static IEnumerable<string> Joints()
    {
        yield return DriverBones.Hips;
        yield return DriverBones.Spine;
        yield return DriverBones.Chest;
        yield return DriverBones.Neck;
        yield return DriverBones.Head;
        foreach (var left in new[] { true, false })
        {
            yield return DriverBones.UpperArmOf(left);
            yield return DriverBones.LowerArmOf(left);
            yield return DriverBones.HandOf(left);
            yield return DriverBones.ThighOf(left);
            yield return DriverBones.ShinOf(left);
            yield return DriverBones.FootOf(left);
        }
    }

    public JointClip X(string bone, params float[] pairs) => Set(bone, AnimatedValue.RotationX, pairs);

    public JointClip Y(string bone, params float[] pairs) => Set(bone, AnimatedValue.RotationY, pairs);

    public JointClip Z(string bone, params float[] pairs) => Set(bone, AnimatedValue.RotationZ, pairs);

    /// <summary>The hips' height above the figure's root.</summary>
    public JointClip Rise(params float[] pairs) => Set(DriverBones.Hips, AnimatedValue.PositionY, pairs);

    /// <summary>
    /// Measured from 0, unlike Rise, whose rest is the hip height.
    /// </summary>
    public JointClip Sway(params float[] pairs) => Set(DriverBones.Hips, AnimatedValue.PositionX, pairs);

    public JointClip Shift(params float[] pairs) => Set(DriverBones.Hips, AnimatedValue.PositionZ, pairs);

    /// <summary>Both sides at once, the right mirrored in its sideways turn.</summary>
    public JointClip Both(Func<bool, string> bone, float x, float z)
    {
        // Each turn is one key at time 0, a held pose that replaces earlier X and Z tracks of both
        // bones. With z = 5 the left bone gets -5 and the right 5.
        X(bone(true), 0, x);
        X(bone(false), 0, x);
        Z(bone(true), 0, -z);
        return Z(bone(false), 0, z);
    }

    public AnimationClip Build()
    {
        var clip = new AnimationClip(name, length) { Loop = true };
        foreach (var joint in Joints())
        {
            // All three axes are written even when unset. That makes 51 rotation tracks for the 17
            // joints, plus three for the hips' place and twelve for the hands.
            foreach (var value in new[] { AnimatedValue.RotationX, AnimatedValue.RotationY, AnimatedValue.RotationZ })
            {
                clip.Track(DriverBones.PathOf(joint), value, Keys(joint, value, 0));
            }
        }

        clip.Track(DriverBones.Hips, AnimatedValue.PositionX, Keys(DriverBones.Hips, AnimatedValue.PositionX, 0));
        // Rests at the hip height and not at 0, which would drop the hips to the figure's root.
        clip.Track(DriverBones.Hips, AnimatedValue.PositionY,
            Keys(DriverBones.Hips, AnimatedValue.PositionY, DriverBones.HipHeight));
        clip.Track(DriverBones.Hips, AnimatedValue.PositionZ, Keys(DriverBones.Hips, AnimatedValue.PositionZ, 0));
        foreach (var ((bone, value), keys) in tracks)
        {
            // Joint tracks were written above and are skipped here. Finger keys are already full
            // paths, so they go in without PathOf; this relies on their names containing Finger or
            // Thumb.
            if (!bone.Contains("Finger", StringComparison.Ordinal) && !bone.Contains("Thumb", StringComparison.Ordinal))
            {
                continue;
            }

            clip.Track(bone, value, keys);
        }

        return clip;
    }

    /// <summary>Curls a hand's fingers by <paramref name="curl"/> degrees towards the palm, the thumb less.</summary>
    public JointClip Grip(bool left, float curl) => Grip(left, 0, curl);

    /// <summary>A grip that changes over time: (time, curl) pairs.</summary>
    public JointClip Grip(bool left, params float[] pairs)
    {
        // Curl turns the other way about z on the right hand.
        var side = left ? 1f : -1f;
        var hand = DriverBones.PathOf(DriverBones.HandOf(left));
        var fingers = Scaled(pairs, c => c * side);
        for (var f = 0; f < 4; f++)
        {
            Set($"{hand}/{DriverBones.FingerOf(left, f)}", AnimatedValue.RotationZ, fingers);
        }

        var thumb = $"{hand}/{DriverBones.ThumbOf(left)}";
        // The thumb starts from a set angle and follows the curl only in part. A curl of 12 gives
        // x = -40.4 and z = 22.8 on the left, -22.8 on the right.
        Set(thumb, AnimatedValue.RotationX, Scaled(pairs, c => -38f - (c * 0.2f)));
        return Set(thumb, AnimatedValue.RotationZ, Scaled(pairs, c => (18f + (c * 0.4f)) * side));
    }

    private static float[] Scaled(float[] pairs, Func<float, float> value)
    {
        // Works on a copy because Grip reads the same pairs three times. Only odd places are
        // changed; the even ones are times.
        var result = (float[])pairs.Clone();
        for (var i = 1; i < result.Length; i += 2)
        {
            result[i] = value(pairs[i]);
        }

        return result;
    }

    /// <summary>
    /// A track that was set is used as it is, even with no keys; rest serves only where none was
    /// set.
    /// </summary>
    private Keyframe[] Keys(string bone, AnimatedValue value, float rest) =>
        tracks.TryGetValue((bone, value), out var keys) ? keys : [new Keyframe(0, rest)];

    private JointClip Set(string bone, AnimatedValue value, float[] pairs)
    {
        // The division rounds down, so a last time without a value is dropped. Keys stay in the
        // order given and are not sorted.
        var keys = new Keyframe[pairs.Length / 2];
        for (var i = 0; i < keys.Length; i++)
        {
            keys[i] = new Keyframe(pairs[2 * i], pairs[(2 * i) + 1]);
        }

        tracks[(bone, value)] = keys;
        return this;
    }
}
