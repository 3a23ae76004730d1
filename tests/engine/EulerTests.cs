/*
 * Pins the angle conventions of EulerAngles: degrees read back from 0 to 360, positive pitch down,
 * positive yaw right, and roll applied first.
 */
using System.Numerics;
using Zenvale.Engine;

namespace Zenvale.Tests.Engine;

public sealed class EulerTests
{
    [Theory]
    [InlineData(0, 0, 180)]
    [InlineData(30, 0, 0)]
    [InlineData(0, 270, 0)]
    [InlineData(350, 45, 10)]
    [InlineData(80, 120, 200)]
    public void AnglesReadBackInZeroTo360(float x, float y, float z)
    {
        // The pitches stay within 90 degrees of level, 350 being -10, as a steeper pitch has an
        // equivalent set of angles that could come back instead.
        var back = EulerAngles.FromQuaternion(EulerAngles.ToQuaternion(x, y, z));
        Assert.Equal(x, back.X, 2);
        Assert.Equal(y, back.Y, 2);
        Assert.Equal(z, back.Z, 2);
    }

    [Fact]
    public void PositivePitchLooksDownAndPositiveYawTurnsRight()
    {
        var down = Vector3.Transform(Vector3.UnitZ, EulerAngles.ToQuaternion(30, 0, 0));
        var right = Vector3.Transform(Vector3.UnitZ, EulerAngles.ToQuaternion(0, 90, 0));
        // A pitch of 30 degrees gives Y = -sin 30° = -0.5.
        Assert.True(down.Y < -0.4f);
        Assert.Equal(1f, right.X, 4);
    }

    [Fact]
    public void RollIsAppliedBeforePitchAndYaw()
    {
        // A car yawed 90 and rolled onto its side: its up points along the world's -z, not along ±x.
        var up = Vector3.Transform(Vector3.UnitY, EulerAngles.ToQuaternion(0, 90, 90));
        Assert.Equal(0f, up.X, 4);
        Assert.Equal(1f, Math.Abs(up.Z), 4);
    }
}
