/*
 * Poses a two-bone arm by hand, calls Solve once and reads back where the joints ended up. Arm
 * gives each test the same straight limb; the test then moves the target, sets a hint or weight if
 * it needs one, and solves. No engine runs here, so the pose changes only through these
 * assignments and that call.
 */
using System.Numerics;
using Zenvale.Engine;
using Zenvale.Engine.Animation;

namespace Zenvale.Tests.Drivers;

public sealed class LimbReachTests
{
    private const float Upper = 0.3f;
    private const float Lower = 0.25f;

    /// <summary>
    /// The bones can reach from 0.05 m (0.3 - 0.25) to 0.55 m (0.3 + 0.25) from the shoulder. These
    /// targets lie about 0.41, 0.46, 0.33 and 0.09 m away, so an exact solution exists for each.
    /// </summary>
    [Theory]
    [InlineData(0.2f, -0.3f, 0.2f)]
    [InlineData(0.0f, 0.1f, 0.45f)]
    [InlineData(-0.3f, -0.1f, 0.1f)]
    [InlineData(0.05f, -0.05f, 0.06f)]
    public void TheEndLandsOnATargetWithinReachAndTheBonesKeepTheirLengths(float x, float y, float z)
    {
        var (root, limb) = Arm();
        limb.Target!.Transform.Position = new Vector3(x, y, z);

        limb.Solve();

        var end = limb.End.Transform.Position;
        Assert.True(Vector3.Distance(end, limb.Target.Transform.Position) < 1e-3f, $"end at {end}");
        Assert.Equal(Upper, Vector3.Distance(limb.Upper.Transform.Position, limb.Lower.Transform.Position), 3);
        Assert.Equal(Lower, Vector3.Distance(limb.Lower.Transform.Position, end), 3);
        GC.KeepAlive(root);
    }

    [Fact]
    public void ATargetOutOfReachStretchesTheLimbTowardsItWithoutBreakingIt()
    {
        var (_, limb) = Arm();
        limb.Target!.Transform.Position = new Vector3(0, 0, 5);

        limb.Solve();

        var end = limb.End.Transform.Position;
        Assert.True(float.IsFinite(end.X) && float.IsFinite(end.Y) && float.IsFinite(end.Z));
        // A fully straight arm ends at z = 0.55; one percent of slack puts the bound at 0.5445.
        Assert.True(end.Z > (Upper + Lower) * 0.99f, $"end at {end}");
        Assert.True(MathF.Abs(end.X) < 1e-2f && MathF.Abs(end.Y) < 1e-2f, $"end at {end}");
    }

    /// <summary>
    /// The target is 0.36 m away, so the 0.55 m arm has to bend. Shoulder and target both have x =
    /// 0, which leaves the hint alone to decide the side the elbow goes to.
    /// </summary>
    [Theory]
    [InlineData(1f)]
    [InlineData(-1f)]
    public void TheMiddleJointBendsTowardsTheHint(float side)
    {
        var (root, limb) = Arm();
        limb.Hint = new Node("Hint", root);
        limb.Hint.Transform.Position = new Vector3(side, 0, 0.2f);
        limb.Target!.Transform.Position = new Vector3(0, -0.1f, 0.35f);

        limb.Solve();

        Assert.True(limb.Lower.Transform.Position.X * side > 0.05f, $"elbow at {limb.Lower.Transform.Position}");
    }

    [Fact]
    public void NoWeightLeavesTheAnimatedPose()
    {
        var (_, limb) = Arm();
        limb.Target!.Transform.Position = new Vector3(0.2f, 0, 0.2f);
        limb.Weight = 0;

        limb.Solve();

        Assert.Equal(new Vector3(0, -Upper - Lower, 0), limb.End.Transform.Position);
    }

    /// <summary>A straight arm hanging from the origin down -y.</summary>
    private static (Node Root, LimbReach Limb) Arm()
    {
        var root = new Node("Root");
        var upper = new Node("Upper", root);
        var lower = new Node("Lower", upper);
        lower.Transform.LocalPosition = new Vector3(0, -Upper, 0);
        var end = new Node("End", lower);
        end.Transform.LocalPosition = new Vector3(0, -Lower, 0);
        // The target hangs from the root and not from a bone, so turning the limb does not carry
        // it along.
        var target = new Node("Target", root);
        return (root, new LimbReach { Upper = upper, Lower = lower, End = end, Target = target });
    }
}
