using System.Numerics;
using Zenvale.Content.Drivers;
using Zenvale.Game.Core;
using Zenvale.Game.Vehicles;

namespace Zenvale.Tests.Cockpit;

/// <summary>The seated driver in the cockpit view at every level of detail: posed, its hands on the rim.</summary>
public sealed class CockpitDriverTests
{
    /// <summary>A seated head is well under standing height above the seat; a standing one is about 1.6 m up.</summary>
    private const float SeatedHeadHeight = 0.9f;

    /// <summary>A palm lands on its hand place within this, the frame's wheel turn allowed.</summary>
    private const float Grip = 0.03f;

    [Theory]
    [InlineData(GameSettings.LodQuality.LOD1)]
    [InlineData(GameSettings.LodQuality.LOD2)]
    [InlineData(GameSettings.LodQuality.LOD4)]
    public void TheCockpitViewShowsTheSeatedDriverWithBothHandsOnTheRimAtEveryDetail(GameSettings.LodQuality lod)
    {
        using var stage = new CockpitStage(lod: lod);
        var cockpit = stage.Cockpit;
        var driver = stage.Driver;

        stage.Camera(3);
        stage.Hold(100f, 0.5);

        Assert.True(driver.Node.ActiveInHierarchy);
        var seat = cockpit.CockpitSeatTransform!.Transform.Position;
        var head = driver.Node.FindDeep(DriverBones.Head)!.Transform.Position;
        Assert.InRange(head.Y - seat.Y, 0.3f, SeatedHeadHeight);
        var places = new[] { (true, cockpit.IK_SteerLeftTarget!), (false, cockpit.IK_SteerRightTarget!) };
        foreach (var (left, place) in places)
        {
            var palm = driver.Node.FindDeep(DriverBones.HandOf(left))!.Transform.Position;
            var at = place.Transform.Position;
            Assert.True(Vector3.Distance(palm, at) < Grip, $"{left}: {palm} for {at}");
        }

        // Below the two-hand speed the right hand goes down to the lever.
        stage.Hold(40f, 0.5);

        var right = driver.Node.FindDeep(DriverBones.HandOf(false))!.Transform.Position;
        var lever = cockpit.RightHandGearTransformFirst!.Transform.Position;
        Assert.True(Vector3.Distance(right, lever) < Grip, $"{right} {lever}");
        Assert.Empty(stage.Game.Problems);
    }

    [Theory]
    [InlineData(GameSettings.LodQuality.LOD1, false)]
    [InlineData(GameSettings.LodQuality.LOD3, true)]
    public void LeavingTheCockpitViewHidesTheDriverAgainWhereTheDetailLevelHidesIt(GameSettings.LodQuality lod,
        bool shown)
    {
        using var stage = new CockpitStage(lod: lod);
        stage.Camera(3);
        stage.Hold(100f, 0.1);

        stage.Camera(0);
        stage.Hold(100f, 0.1);

        Assert.Equal(shown, stage.Driver.Node.ActiveSelf);
        Assert.False(stage.Cockpit.CockpitStatus);
    }
}
