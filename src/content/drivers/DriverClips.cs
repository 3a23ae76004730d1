/*
 * Describes the driver's motions as keyed joint angles and assembles them into one animator graph.
 * Each clip method chains curves onto a JointClip, mostly as time and value pairs with times in
 * seconds, and ends with Build. BuildGraph puts the idle, seated and celebrating clips on layers
 * of their own and gives the walking layer two states, which switch on the move speed parameter.
 * Graph builds this on first use and then returns the same instance, while calling a clip method
 * directly makes a new clip.
 */
using Zenvale.Engine.Animation;
using Zenvale.Game.Vehicles;
using static Zenvale.Content.Drivers.DriverBones;

namespace Zenvale.Content.Drivers;

/// <summary>
/// The driver's four animations, one animator layer each in the order of <see cref="DriverControl.DriverAnim"/>:
/// standing by the car with the helmet in hand, seated at the wheel, celebrating on the stage, and walking, whose
/// cycle the walking code speeds up with the joystick.
/// </summary>
public static class DriverClips
{
    /// <summary>
    /// These two names serve as clip name, state name and transition target, so the constants keep
    /// the three in step.
    /// </summary>
    public const string StandState = "Stand";
    public const string WalkState = "Walk";

    /// <summary>Above this joystick push the walking layer walks; below it the driver stands.</summary>
    public const float WalkThreshold = 0.1f;

    /// <summary>
    /// A looping curve must end at its clip's length with the value it began with, or the pose
    /// jumps when it repeats. The walk derives its key times from its length; the other clips write
    /// them out, so changing their lengths means moving keys too.
    /// </summary>
    private const float IdleLength = 6f;
    private const float SeatedLength = 4f;
    private const float CelebrateLength = 2.6f;
    private const float WalkLength = 1.1f;
    private const float BlendTime = 0.25f;

    /// <summary>Where the hips sit above the seat.</summary>
    public const float SeatedHipHeight = -0.02f;

    /// <summary>The hips sit forward of the seat's middle, so the back rests on the backrest.</summary>
    public const float SeatedHipForward = 0.12f;

    /// <summary>
    /// Lazy builds the graph once, on the first read of Graph. Drivers that use it share one
    /// object, so a change made to it reaches them all.
    /// </summary>
    private static readonly Lazy<AnimatorGraph> Shared = new(BuildGraph);

    public static AnimatorGraph Graph => Shared.Value;

    /// <summary>
    /// Weight moves from one leg to the other between 2.8 and 3.4 s and back between 5.6 and 6 s.
    /// The sway, hip roll and leg curves share those times, so moving one key alone would make the
    /// feet slide. The Rise keys start at 0.96, the same height as HipHeight but written as a
    /// literal. The head's 38 degree turn adds to the neck's 10, for a look of about 48 degrees.
    /// The right hand keeps a steady grip because the carried helmet hangs from it.
    /// </summary>
    public static AnimationClip Idle() => new JointClip("GarageIdle", IdleLength)
        .Rise(0, 0.96f, 1.5f, 0.955f, 3f, 0.96f, 4.5f, 0.955f, 6f, 0.96f)
        .Sway(0, 0.012f, 2.8f, 0.012f, 3.4f, -0.01f, 5.6f, -0.01f, 6f, 0.012f)
        .Z(Hips, 0, -2.5f, 2.8f, -2.5f, 3.4f, 2f, 5.6f, 2f, 6f, -2.5f)
        .X(Spine, 0, 1.5f, 1.5f, 3f, 3f, 1.5f, 4.5f, 3f, 6f, 1.5f)
        .Z(Spine, 0, 2f, 2.8f, 2f, 3.4f, -1.5f, 5.6f, -1.5f, 6f, 2f)
        .X(Chest, 0, -1f, 1.5f, 1.2f, 3f, -1f, 4.5f, 1.2f, 6f, -1f)
        .X(Head, 0, 4f, 2f, 4f, 2.7f, 1f, 3.9f, 1f, 4.6f, 6f, 6f, 4f)
        .Y(Head, 0, 0, 2f, 0, 2.7f, 38f, 3.9f, 38f, 4.6f, -6f, 5.4f, 0, 6f, 0)
        .Y(Neck, 0, 0, 2f, 0, 2.7f, 10f, 3.9f, 10f, 4.6f, 0, 6f, 0)
        .X(UpperArmOf(true), 0, 3f, 3f, 5f, 6f, 3f)
        .Z(UpperArmOf(true), 0, -7f, 3f, -9f, 6f, -7f)
        .X(LowerArmOf(true), 0, -10f, 3f, -16f, 6f, -10f)
        .X(UpperArmOf(false), 0, -4f, 3f, -6f, 6f, -4f)
        .Z(UpperArmOf(false), 0, 12f)
        .X(LowerArmOf(false), 0, -28f, 3f, -32f, 6f, -28f)
        .Y(LowerArmOf(false), 0, -20f)
        .Grip(false, 70f)
        .X(ThighOf(true), 0, -3f, 2.8f, -3f, 3.4f, -10f, 5.6f, -10f, 6f, -3f)
        .Z(ThighOf(true), 0, -1f, 2.8f, -1f, 3.4f, -4f, 5.6f, -4f, 6f, -1f)
        .X(ShinOf(true), 0, 3f, 2.8f, 3f, 3.4f, 16f, 5.6f, 16f, 6f, 3f)
        .X(FootOf(true), 0, 0, 2.8f, 0, 3.4f, -6f, 5.6f, -6f, 6f, 0)
        .X(ThighOf(false), 0, -9f, 2.8f, -9f, 3.4f, -2f, 5.6f, -2f, 6f, -9f)
        .Z(ThighOf(false), 0, 5f, 2.8f, 5f, 3.4f, 2f, 5.6f, 2f, 6f, 5f)
        .X(ShinOf(false), 0, 14f, 2.8f, 14f, 3.4f, 2f, 5.6f, 2f, 6f, 14f)
        .X(FootOf(false), 0, -5f, 2.8f, -5f, 3.4f, 0, 5.6f, 0, 6f, -5f)
        .Build();

    /// <summary>
    /// The hips lean back 30 degrees and the joints above bring the head upright again: at time 0
    /// the pitches are -30 + 9 + 7 + 7 + 10 = 3 degrees. Changing the recline therefore means
    /// sharing the difference among spine, chest, neck and head. A curve with a single key holds
    /// its value for the whole clip.
    /// </summary>
    public static AnimationClip Seated() => new JointClip("Driving", SeatedLength)
        .Rise(0, SeatedHipHeight)
        .Shift(0, SeatedHipForward)
        .X(Hips, 0, -30f)
        .X(Spine, 0, 9f, 2f, 10f, 4f, 9f)
        .X(Chest, 0, 7f, 1f, 8f, 2f, 7f, 3f, 8f, 4f, 7f)
        .X(Neck, 0, 7f)
        .X(Head, 0, 10f)
        .Y(Head, 0, 0, 1.2f, 0, 1.6f, -7f, 2.4f, -7f, 2.8f, 3f, 3.6f, 0, 4f, 0)
        .Both(UpperArmOf, -55f, 12f)
        .Both(LowerArmOf, -40f, 0)
        .Grip(true, 75f)
        .Grip(false, 75f)
        .Both(ThighOf, -64f, 6f)
        .Both(ShinOf, 50f, 0)
        .Both(FootOf, 18f, 0)
        .Build();

    /// <summary>
    /// A crouch at 0.3 s, a jump that peaks at 0.62 s, a landing at 0.95 s and upright again by
    /// 1.25 s; hips, thighs, shins and feet are keyed together at those moments. From then on only
    /// the upper body moves, with the raised arms swaying opposite ways at 1.65 and 2.05 s before
    /// they drop to the starting pose.
    /// </summary>
    public static AnimationClip Celebrate() => new JointClip("RaceFinal", CelebrateLength)
        .Rise(0, 0.96f, 0.3f, 0.84f, 0.62f, 1.22f, 0.95f, 0.86f, 1.25f, 0.96f, 2.6f, 0.96f)
        .X(Hips, 0, 0, 0.3f, 12f, 0.62f, -4f, 0.95f, 10f, 1.25f, 0, 2.6f, 0)
        .X(Spine, 0, 2f, 0.3f, 12f, 0.62f, -8f, 0.95f, 8f, 1.25f, -4f, 2.6f, 2f)
        .X(Head, 0, 0, 0.62f, -18f, 1.25f, -10f, 2.6f, 0)
        .X(ThighOf(true), 0, -5f, 0.3f, -48f, 0.62f, -14f, 0.95f, -44f, 1.25f, -5f, 2.6f, -5f)
        .X(ThighOf(false), 0, -5f, 0.3f, -48f, 0.62f, -30f, 0.95f, -44f, 1.25f, -5f, 2.6f, -5f)
        .X(ShinOf(true), 0, 8f, 0.3f, 80f, 0.62f, 30f, 0.95f, 72f, 1.25f, 8f, 2.6f, 8f)
        .X(ShinOf(false), 0, 8f, 0.3f, 80f, 0.62f, 60f, 0.95f, 72f, 1.25f, 8f, 2.6f, 8f)
        .X(FootOf(true), 0, 0, 0.3f, -30f, 0.62f, 20f, 0.95f, -26f, 1.25f, 0, 2.6f, 0)
        .X(FootOf(false), 0, 0, 0.3f, -30f, 0.62f, 10f, 0.95f, -26f, 1.25f, 0, 2.6f, 0)
        .Z(UpperArmOf(true), 0, -20f, 0.3f, -40f, 0.62f, -168f, 1.25f, -160f, 1.65f, -150f, 2.05f, -168f, 2.6f, -20f)
        .Z(UpperArmOf(false), 0, 20f, 0.3f, 40f, 0.62f, 168f, 1.25f, 160f, 1.65f, 172f, 2.05f, 150f, 2.6f, 20f)
        .X(LowerArmOf(true), 0, -30f, 0.3f, -70f, 0.62f, -12f, 1.65f, -35f, 2.05f, -10f, 2.6f, -30f)
        .X(LowerArmOf(false), 0, -30f, 0.3f, -70f, 0.62f, -12f, 1.65f, -10f, 2.05f, -35f, 2.6f, -30f)
        .Grip(true, 0, 40f, 0.62f, 95f, 2.6f, 40f)
        .Grip(false, 0, 40f, 0.62f, 95f, 2.6f, 40f)
        .Build();

    /// <summary>
    /// The standing state of the walking layer. It repeats the garage idle's rise and chest
    /// breathing, but has both arms hanging and no weight shift.
    /// </summary>
    public static AnimationClip Stand() => new JointClip(StandState, IdleLength)
        .Rise(0, 0.96f, 1.5f, 0.955f, 3f, 0.96f, 4.5f, 0.955f, 6f, 0.96f)
        .X(Chest, 0, -1f, 1.5f, 1.2f, 3f, -1f, 4.5f, 1.2f, 6f, -1f)
        .Both(UpperArmOf, 3f, 7f)
        .Both(LowerArmOf, -12f, 0)
        .X(Head, 0, 3f)
        .Build();

    /// <summary>
    /// One stride: the left foot strikes at 0 and the right half a cycle on; arms swing against the legs and the
    /// hips dip at each strike.
    /// </summary>
    public static AnimationClip Walk()
    {
        var clip = new JointClip(WalkState, WalkLength);
        var l = WalkLength;
        // The hips are lowest at 0, half and full cycle, where a foot strikes, and highest midway
        // between. The chest turns against the hips: -7 on top of 5 leaves it only 2 degrees off
        // straight.
        clip.Rise(0, 0.94f, l * 0.25f, 0.975f, l * 0.5f, 0.94f, l * 0.75f, 0.975f, l, 0.94f)
            .Y(Hips, 0, 5f, l * 0.5f, -5f, l, 5f)
            .Y(Chest, 0, -7f, l * 0.5f, 7f, l, -7f)
            .X(Spine, 0, 5f)
            .X(Head, 0, -2f);
        foreach (var left in new[] { true, false })
        {
            // The right side plays the same four poses half a cycle later, so one set of numbers
            // describes both legs and arms.
            var o = left ? 0f : 0.5f;
            // Thigh and upper arm of one side start with opposite signs, -26 and 22, which makes
            // the arms swing against the legs.
            clip.X(ThighOf(left), Cycle(l, o, -26f, -6f, 22f, -14f))
                .X(ShinOf(left), Cycle(l, o, 6f, 14f, 22f, 62f))
                .X(FootOf(left), Cycle(l, o, -14f, 2f, 24f, -6f))
                .X(UpperArmOf(left), Cycle(l, o, 22f, 4f, -22f, 4f))
                .Z(UpperArmOf(left), 0, left ? -7f : 7f)
                .X(LowerArmOf(left), Cycle(l, o, -8f, -14f, -24f, -14f));
        }

        return clip.Build();
    }

    /// <summary>Four poses a quarter cycle apart, starting <paramref name="offset"/> of a cycle in, looping.</summary>
    private static float[] Cycle(float length, float offset, float a, float b, float c, float d)
    {
        float[] poses = [a, b, c, d];
        // The offset is rounded to whole quarters, so 0.5 gives a shift of 2 and 0.1 would give
        // none. It must not be negative, since the remainder below would then give a negative
        // index.
        var shift = (int)MathF.Round(offset * 4);
        // Five keys of time and value; the fifth repeats the first pose at the full length to
        // close the loop.
        var pairs = new float[10];
        for (var k = 0; k <= 4; k++)
        {
            pairs[2 * k] = k * 0.25f * length;
            // For the thigh poses -26, -6, 22, -14 over 1.1 s, the left leg gets them at 0, 0.275,
            // 0.55 and 0.825 s and -26 again at 1.1 s. The right leg, shifted by 2, gets 22, -14,
            // -26, -6, 22.
            pairs[(2 * k) + 1] = poses[(k + shift) % 4];
        }

        return pairs;
    }

    /// <summary>
    /// Layers are told apart by their position, so they must be added in the order of the
    /// DriverAnim values.
    /// </summary>
    private static AnimatorGraph BuildGraph()
    {
        var graph = new AnimatorGraph();
        graph.AddLayer(nameof(DriverControl.DriverAnim.GarageIdle)).AddState("Idle", Idle());
        graph.AddLayer(nameof(DriverControl.DriverAnim.Driving), 0).AddState("Seated", Seated());
        graph.AddLayer(nameof(DriverControl.DriverAnim.RaceFinal), 0).AddState("Celebrate", Celebrate());
        var walk = graph.AddLayer(nameof(DriverControl.DriverAnim.FreeWalk), 0);
        var stand = walk.AddState(StandState, Stand());
        var stride = walk.AddState(WalkState, Walk());
        // One condition is strictly greater and the other strictly less, so a speed of exactly 0.1
        // keeps the current state.
        stand.To(WalkState, BlendTime).When(DriverControl.MoveSpeedParameter, ConditionKind.Greater, WalkThreshold);
        stride.To(StandState, BlendTime).When(DriverControl.MoveSpeedParameter, ConditionKind.Less, WalkThreshold);
        return graph;
    }
}
