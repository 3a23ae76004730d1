/*
 * Steps a drifting car frame by frame on a LiveRig and checks the chain's score, multiplier,
 * display and mission. Drift and Coast set the car's drifting flag and then advance the game, so
 * the chain builds up or runs out during those steps, and the race control holds the score. A
 * chain ends once coasting outlasts a second, which is why the scoring tests close with 70 frames,
 * about 1.17 s.
 */
using Zenvale.Engine;
using Zenvale.Engine.Ui;
using Zenvale.Game.Data;
using Zenvale.Game.Race;

namespace Zenvale.Tests.Race;

/// <summary>Drift chains on a drift track; a frame is 1/60 s, so a drifting frame earns 88/60 points.</summary>
public sealed class DriftLiveTests
{
    /// <summary>
    /// Index into Misssions, so it has to follow any reordering of that list.
    /// </summary>
    private const int DriftMission = 6;

    /// <summary>
    /// The multiplier applies before the fraction is dropped: 1023 frames make 1500.4 points, times
    /// 4 is 6001.6, hence 6001 and not 6000. Five frames fewer make 1493.07 points at only X3,
    /// giving 4479 and no mission.
    /// </summary>
    [Theory]
    [InlineData(116, 2, 340, false)]
    [InlineData(1018, 3, 4479, false)]
    [InlineData(1023, 4, 6001, true)]
    public void AChainScoresItsPointsTimesItsFinalMultiplierAndAboveThreeCountsTheMission(int frames, int multiplier,
        int score, bool mission)
    {
        using var rig = new LiveRig(opponents: 0, mode: LevelList.GameModes.DRIFT);
        var (panel, points, times) = Display(rig);
        var before = Drifts();

        Drift(rig, frames);
        Assert.Equal(multiplier, rig.PlayerControl.DriftMultiplier);
        Assert.Equal("X" + multiplier, times.Text);
        Assert.True(panel.ActiveSelf);
        Assert.EndsWith(" PT", points.Text);
        Assert.Equal(score, rig.Control.DriftScore);

        Coast(rig, 70);
        // The score already stood while the car was drifting, so the end of the chain must neither
        // add it again nor clear it.
        Assert.Equal(score, rig.Control.DriftScore);
        Assert.False(panel.ActiveSelf);
        Assert.Equal("0", points.Text);
        Assert.Equal(0, rig.PlayerControl.DriftMultiplier);
        Assert.Equal(mission ? before + 1 : before, Drifts());
    }

    /// <summary>
    /// A gap of 54 frames is 0.9 s, so the drifts join: 122 frames make 178.9 points, doubled to
    /// 357. At 66 frames, 1.1 s, they are two chains of about 89.5 points at X1, 178 in all.
    /// </summary>
    [Theory]
    [InlineData(54, 357)]
    [InlineData(66, 178)]
    public void DriftsWithinTheSecondsGraceFormOneChainAndLaterOnesTwo(int gapFrames, int score)
    {
        using var rig = new LiveRig(opponents: 0, mode: LevelList.GameModes.DRIFT);
        Drift(rig, 61);
        Coast(rig, gapFrames);
        Drift(rig, 61);
        Coast(rig, 70);
        Assert.Equal(score, rig.Control.DriftScore);
    }

    [Fact]
    public void ARaceWithoutDriftingKeepsTheDisplayHiddenAndTheScoreNought()
    {
        using var rig = new LiveRig(opponents: 0, mode: LevelList.GameModes.DRIFT);
        var (panel, _, _) = Display(rig);
        panel.SetActive(true);
        Coast(rig, 120);
        Assert.False(panel.ActiveSelf);
        Assert.Equal(0, rig.Control.DriftScore);
    }

    [Fact]
    public void TheReplayAfterTheFinishEarnsNoDriftMission()
    {
        using var rig = new LiveRig(opponents: 0, mode: LevelList.GameModes.DRIFT);
        var before = Drifts();
        rig.Control.Current_RaceStatus = GameControl.RaceStatus.RaceFinish;
        // In a running race 1023 frames are enough for the mission, so with 1100 only the race
        // status can hold it back.
        Drift(rig, 1100);
        Coast(rig, 70);
        Assert.Equal(before, Drifts());
    }

    [Fact]
    public void TheBarrierSensorRidesWithTheCarAndShowsOnlyWhileItDrifts()
    {
        using var rig = new LiveRig(opponents: 0, mode: LevelList.GameModes.DRIFT);
        Drift(rig, 3);
        var sensor = rig.PlayerControl.BarrierDistanceSensor;
        Assert.NotNull(sensor);
        Assert.True(sensor.ActiveSelf);
        Assert.Equal(rig.Player.Transform.Position, sensor.Transform.Position);
        Coast(rig, 2);
        Assert.False(sensor.ActiveSelf);
    }

    private static void Drift(LiveRig rig, int frames)
    {
        rig.Player.IsDrifting = true;
        rig.Game.Step(frames);
    }

    private static void Coast(LiveRig rig, int frames)
    {
        rig.Player.IsDrifting = false;
        rig.Game.Step(frames);
    }

    private static (Node Panel, UiText Points, UiText Times) Display(LiveRig rig)
    {
        var scene = rig.Game.Engine.Scenes.Active;
        var panel = scene.Add("DriftSliderPanel");
        rig.Control.DriftSliderPanel = panel;
        rig.Control.DriftText = scene.Add("DriftText").Add(new UiText());
        rig.Control.DriftXText = scene.Add("DriftXText").Add(new UiText());
        rig.Control.DriftSlider = scene.Add("DriftSlider").Add(new Slider());
        return (panel, rig.Control.DriftText, rig.Control.DriftXText);
    }

    private static int Drifts() => MissionList.instance!.Misssions[DriftMission].MissionSuccesCount;
}
