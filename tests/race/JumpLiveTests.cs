/*
 * Measures jumps by calling FlyControl by hand, since LiveRig keeps the race control disabled. The
 * first call with the car off the ground marks the take-off, later calls measure from it, and a
 * landing or a loss of control ends the jump and may count the mission. Fly makes the first two
 * calls, and the tests then choose how the jump ends.
 */
using System.Numerics;
using Zenvale.Engine.Ui;
using Zenvale.Game.Data;

namespace Zenvale.Tests.Race;

public sealed class JumpLiveTests
{
    /// <summary>
    /// Index into Misssions, so it has to follow any reordering of that list.
    /// </summary>
    private const int LongJump = 10;

    /// <summary>
    /// The length is rounded, not cut: 28.6 gives 29, though the half at 8.5 goes down to 8. That 8
    /// keeps the panel hidden and 9 shows it, while 29 passes the 28 that the mission must exceed.
    /// </summary>
    [Theory]
    [InlineData(8.5f, 8, false, false)]
    [InlineData(9f, 9, true, false)]
    [InlineData(28.6f, 29, true, true)]
    public void AJumpCountsItsWholeMetresShowsItsPanelAboveEightAndAboveTwentyEightCountsOnLanding(float length,
        int counted, bool panel, bool mission)
    {
        using var rig = new LiveRig(opponents: 0);
        var (shown, text) = Panel(rig);
        var before = LongJumps();

        Fly(rig, length);

        Assert.Equal(counted, rig.Control.FlyDistance);
        Assert.Equal(panel, shown.ActiveSelf);
        Assert.True(rig.Control.MainCarFlying);
        if (panel)
        {
            Assert.Equal(counted + " M", text.Text);
        }

        rig.Player.IsGrounded = true;
        rig.Control.FlyControl();
        Assert.Equal(mission ? before + 1 : before, LongJumps());
        Assert.False(shown.ActiveSelf);
        Assert.False(rig.Control.MainCarFlying);
        Assert.Equal(Vector3.Zero, rig.Control.FlyPoint);
    }

    [Fact]
    public void LosingControlInTheAirCountsTheLastLengthButARespawnOrRewindCountsNothing()
    {
        using var rig = new LiveRig(opponents: 0);
        var before = LongJumps();
        Fly(rig, 30f);
        rig.Player.CanControl = false;
        rig.Control.FlyControl();
        Assert.Equal(before + 1, LongJumps());

        rig.Player.CanControl = true;
        Fly(rig, 30f);
        // Cancelling first means the loss of control that follows finds no length to count.
        rig.Control.CancelJump();
        rig.Player.CanControl = false;
        rig.Control.FlyControl();
        Assert.Equal(before + 1, LongJumps());

        // The next jump takes off where the car is put down, not where the cancelled one began.
        rig.Player.CanControl = true;
        rig.Player.Transform.Position = new Vector3(0f, 0f, 500f);
        rig.Control.FlyControl();
        // Measured from the cancelled take-off at z = 10, this would read 490.
        Assert.Equal(0, rig.Control.FlyDistance);
    }

    [Fact]
    public void NoJumpIsMeasuredOutsideTheRunningRace()
    {
        using var rig = new LiveRig(opponents: 0);
        rig.Control.Current_RaceStatus = Zenvale.Game.Race.GameControl.RaceStatus.RacePrepare;
        Fly(rig, 40f);
        Assert.Equal(0, rig.Control.FlyDistance);
        Assert.False(rig.Control.MainCarFlying);
    }

    private static void Fly(LiveRig rig, float length)
    {
        rig.Player.IsGrounded = false;
        rig.Player.Transform.Position = new Vector3(0f, 1f, 10f);
        // This call only fixes the take-off at z = 10; without it the next one would have no point
        // to measure from.
        rig.Control.FlyControl();
        rig.Player.Transform.Position = new Vector3(0f, 1f, 10f + length);
        rig.Control.FlyControl();
    }

    private static (Zenvale.Engine.Node Panel, UiText Text) Panel(LiveRig rig)
    {
        var scene = rig.Game.Engine.Scenes.Active;
        var panel = scene.Add("FlyPanel");
        panel.SetActive(false);
        var text = scene.Add("FlyDistanceText").Add(new UiText());
        rig.Control.FlyPanel = panel;
        rig.Control.FlyDistanceText = text;
        return (panel, text);
    }

    private static int LongJumps() => MissionList.instance!.Misssions[LongJump].MissionSuccesCount;
}
