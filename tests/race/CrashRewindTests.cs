/*
 * Checks what happens to a car that crashes: a rewind through its recorded poses, or a respawn
 * five waypoints back. The tests set speeds, brakes and waypoint counts on a LiveRig by hand, then
 * either step the game so the CarRespawner notices a sudden loss of speed, or call the respawner
 * directly. A crash counts only once enough poses are stored, so the crash tests call Drive first.
 * A rewind lasts until PlayTransform_Finish, which also empties the history it played from.
 */
using System.Numerics;
using Zenvale.Engine;
using Zenvale.Engine.Ui;
using Zenvale.Game.Data;
using Zenvale.Game.Race;
using Zenvale.Game.Vehicles;

namespace Zenvale.Tests.Race;

public sealed class CrashRewindTests
{
    /// <summary>More than 10 poses are recorded (one each 0.2 s) and the speed is sampled.</summary>
    private const double HistoryFilled = 2.5;

    [Fact]
    public void ThePlayersCrashRewindsEveryCarThenOpensTheSliderAndThePlayButtonEndsIt()
    {
        using var rig = new LiveRig(opponents: 2);
        var (slider, play) = RewindControls(rig);
        Drive(rig, rig.PlayerAi, 100f, HistoryFilled);

        // Falling from 100 to 15 within one frame, with no brake held, is what makes this a crash.
        rig.Player.Speed = 15f;
        rig.Game.Step();

        var cars = rig.Control.AllCarsInScene.Select(rig.Respawner).ToList();
        Assert.All(cars, c => Assert.True(c.TurnBackOldTransform));
        Assert.False(rig.Player.CanControl);
        Assert.True(MissionList.instance!.BigCrash);

        // By itself for six poses, with the slider hidden even though the play button stands.
        play.SetActive(true);
        // A value far above the expected index: if the hidden slider were already read, the range
        // check below would fail.
        slider.SetWithoutNotify(30f);
        rig.Game.Wait(0.9);
        Assert.False(slider.Node.ActiveSelf);
        Assert.InRange(rig.Respawner(rig.PlayerAi).TransformFrameIndex, 1, 5);

        rig.Game.Wait(0.5);
        var player = rig.Respawner(rig.PlayerAi);
        Assert.True(slider.Node.ActiveSelf);
        Assert.True(play.ActiveSelf);
        // The first poses have played by themselves, so the slider starts at 6 and ends at the
        // last index of the history, Count - 1.
        Assert.Equal(6f, slider.Min);
        Assert.Equal(player.PositionData.Count - 1, slider.Max);
        Assert.Equal(6f, slider.Value);

        // The slider now drives it, back as far as the oldest pose.
        slider.SetWithoutNotify(slider.Max);
        rig.Game.Wait(0.1);
        Assert.Equal((int)slider.Max, player.TransformFrameIndex);

        // Each car holds its own rewind and history, so every one has to be finished before the
        // checks below can pass.
        foreach (var car in cars)
        {
            car.PlayTransform_Finish();
        }

        Assert.All(cars, c => Assert.False(c.TurnBackOldTransform));
        Assert.All(cars, c => Assert.Empty(c.PositionData));
        Assert.True(rig.Player.CanControl);
        Assert.False(slider.Node.ActiveSelf);
        Assert.False(play.ActiveSelf);
    }

    [Fact]
    public void AnOpponentsCrashPutsOnlyThatOpponentBackAndSetsNoBigCrash()
    {
        using var rig = new LiveRig(opponents: 1);
        var opponent = rig.Opponents[0];
        opponent.CurrentWaypoint = 9;
        opponent.WaypointsPassed = 9;
        Drive(rig, opponent, 100f, HistoryFilled);
        MissionList.instance!.BigCrash = false;

        opponent.Node.Get<Zenvale.Driving.CarController>()!.Speed = 15f;
        rig.Game.Step();

        // Five waypoints back from 9 is 4, which lies at z = 80.
        Assert.Equal(4, opponent.CurrentWaypoint);
        Assert.Equal(LiveRig.At(4), opponent.Transform.Position);
        Assert.False(rig.Respawner(rig.PlayerAi).TurnBackOldTransform);
        Assert.False(MissionList.instance.BigCrash);
    }

    [Fact]
    public void NoCrashCountsBeforeTheHistoryHoldsElevenPosesAndABrakeOfExactlyATenthIsNoCrash()
    {
        using var rig = new LiveRig(opponents: 0);
        // Two seconds at one pose per 0.2 s stay short of the eleven poses needed, so the drop
        // from 100 to 5 is ignored.
        Drive(rig, rig.PlayerAi, 100f, 2.0);
        rig.Player.Speed = 5f;
        rig.Game.Step();
        Assert.False(rig.Respawner(rig.PlayerAi).TurnBackOldTransform);

        rig.Player.Speed = 100f;
        // Another second fills the history, which leaves the brake of 0.1 as the reason the same
        // drop is no crash.
        rig.Game.Wait(1.0);
        rig.Player.Inputs = new Zenvale.Driving.CarInputs { Brake = 0.1f };
        rig.Player.Speed = 5f;
        rig.Game.Step();
        Assert.False(rig.Respawner(rig.PlayerAi).TurnBackOldTransform);
    }

    [Fact]
    public void TheThirdRewindInARowRespawnsFiveWaypointsBackAndStartsTheCountAgain()
    {
        using var rig = new LiveRig(opponents: 0);
        var ai = rig.PlayerAi;
        var respawner = rig.Respawner(ai);
        Drive(rig, ai, 0f, HistoryFilled);
        ai.CurrentWaypoint = 12;
        ai.WaypointsPassed = 12;
        rig.Player.Transform.Position = LiveRig.At(11.5f);

        respawner.PlayTransform_Start();
        respawner.PlayTransform_Finish();
        // Finishing emptied the history, so it is filled again before the next rewind.
        rig.Game.Wait(HistoryFilled);
        respawner.PlayTransform_Start();
        respawner.PlayTransform_Finish();
        Assert.Equal(2, respawner.TurnBackCount);
        ai.CurrentWaypoint = 12;
        ai.WaypointsPassed = 12;

        // Two finished rewinds left the count at 2, so this start respawns the car instead of
        // rewinding it: 12 - 5 = 7 for both the waypoint and the passed count.
        respawner.PlayTransform_Start();

        Assert.Equal(0, respawner.TurnBackCount);
        Assert.False(respawner.TurnBackOldTransform);
        Assert.Equal(7, ai.CurrentWaypoint);
        Assert.Equal(7, ai.WaypointsPassed);
    }

    /// <summary>
    /// The line has 20 waypoints, so going back can wrap. Forward on lap 1, target 3 becomes 3 - 5
    /// + 20 = 18 and the lap drops to 0; on lap 0 the car stops at waypoint 0 with nothing passed.
    /// In reverse, back means a higher index: 17 + 5 - 20 = 2, while on lap 0 it stops at 19. The
    /// wrapped reverse row goes from 21 passed to 17, so taking off a flat five would fail it.
    /// </summary>
    [Theory]
    [InlineData(false, 3, 1, 23, 18, 0, 18)]
    [InlineData(false, 3, 0, 3, 0, 0, 0)]
    [InlineData(false, 10, 0, 10, 5, 0, 5)]
    [InlineData(true, 17, 1, 21, 2, 0, 17)]
    [InlineData(true, 17, 0, 2, 19, 0, 0)]
    [InlineData(true, 5, 1, 30, 10, 1, 25)]
    public void ARespawnGoesFiveWaypointsBackAndTakesThemOffTheWaypointsPassed(bool reverse, int target, int lap,
        int passed, int place, int lapAfter, int passedAfter)
    {
        using var rig = new LiveRig(opponents: 1);
        LiveRig.Levels.ActiveLevel!.BackDirection = reverse;
        var ai = rig.Opponents[0];
        (ai.CurrentWaypoint, ai.Lap, ai.WaypointsPassed, ai.isBackDirection) = (target, lap, passed, reverse);

        rig.Respawner(ai).RespawnLastWaypoint();

        Assert.Equal(place, ai.CurrentWaypoint);
        Assert.Equal(lapAfter, ai.Lap);
        Assert.Equal(passedAfter, ai.WaypointsPassed);
        Assert.Equal(LiveRig.At(place), ai.Transform.Position);
        Assert.Equal(reverse ? 180f : 0f, ai.Transform.EulerAnglesWorld.Y, 2);
    }

    [Fact]
    public void ARespawnedCarWalkingItsWaypointsAgainEndsWithTheCountItHadAndNoPlaceGained()
    {
        using var rig = new LiveRig(opponents: 1);
        var ai = rig.Opponents[0];
        (ai.CurrentWaypoint, ai.WaypointsPassed) = (12, 12);
        rig.Respawner(ai).RespawnLastWaypoint();
        // The respawn leaves both numbers at 7, so the loop runs five times. Had the passed count
        // stayed at 12, it would end at 17 and the car would gain places.
        for (var i = ai.CurrentWaypoint; i < 12; i++)
        {
            ai.CurrentWaypoint++;
            ai.WaypointsPassed++;
        }

        Assert.Equal(12, ai.WaypointsPassed);
    }

    [Fact]
    public void ACarHeadingForItsLastRespawnWaypointIsNotPutBackAgainButThePlayerIsBeyondSeventyMetres()
    {
        using var rig = new LiveRig(opponents: 1);
        var ai = rig.Opponents[0];
        ai.CurrentWaypoint = 12;
        var opponent = rig.Respawner(ai);
        opponent.RespawnLastWaypoint();
        // Aiming at 12 again repeats the target of the last respawn, and for an opponent the
        // second call then changes nothing.
        ai.CurrentWaypoint = 12;
        opponent.RespawnLastWaypoint();
        Assert.Equal(12, ai.CurrentWaypoint);

        var player = rig.Respawner(rig.PlayerAi);
        rig.PlayerAi.CurrentWaypoint = 12;
        player.RespawnLastWaypoint();
        rig.PlayerAi.CurrentWaypoint = 12;
        // For the player the same repeat depends on distance: 69 m short of waypoint 12 leaves the
        // target alone, 71 m short sends it back to 7.
        rig.Player.Transform.Position = LiveRig.At(12) - new Vector3(0f, 0f, 69f);
        player.RespawnLastWaypoint();
        Assert.Equal(12, rig.PlayerAi.CurrentWaypoint);
        rig.Player.Transform.Position = LiveRig.At(12) - new Vector3(0f, 0f, 71f);
        player.RespawnLastWaypoint();
        Assert.Equal(7, rig.PlayerAi.CurrentWaypoint);
        Assert.True(MissionList.instance!.BigCrash);
    }

    [Fact]
    public void OnScoredTracksACrashPutsThePlayerAboveThePreviousCheckpointTurnedAQuarter()
    {
        using var rig = new LiveRig(opponents: 0, mode: LevelList.GameModes.DRIFT);
        var scene = rig.Game.Engine.Scenes.Active;
        var chain = scene.Add("Checkpoints").Add(new CheckpointControl());
        chain.Checkpoints = [.. Enumerable.Range(0, 3).Select(i => Checkpoint(scene, i))];
        var respawner = rig.Respawner(rig.PlayerAi);

        // With the chain still at its start there is no earlier checkpoint, so the car lands on
        // checkpoint 0, a metre up; with CurrentPoint at 2 it lands on checkpoint 1.
        respawner.MainCar_PlayTransform_Start();
        Assert.Equal(LiveRig.At(0) + Vector3.UnitY, rig.Player.Transform.Position);

        chain.CurrentPoint = 2;
        respawner.MainCar_PlayTransform_Start();
        Assert.Equal(LiveRig.At(1) + Vector3.UnitY, rig.Player.Transform.Position);
        Assert.Equal(90f, rig.Player.Transform.EulerAnglesWorld.Y, 2);
        Assert.False(respawner.TurnBackOldTransform);
    }

    private static Node Checkpoint(Scene scene, int i)
    {
        var node = scene.Add("Checkpoint" + i);
        node.Transform.Position = LiveRig.At(i);
        // The tag belongs to a child node, which its parent keeps, so the reference can be
        // dropped.
        _ = new Node("Gate", node) { Tag = MainCarControl.CheckpointTag };
        return node;
    }

    /// <summary>Holds a car at a speed long enough to fill its history.</summary>
    private static void Drive(LiveRig rig, Zenvale.Driving.AiDriver car, float speed, double seconds)
    {
        car.Node.Get<Zenvale.Driving.CarController>()!.Speed = speed;
        rig.Game.Wait(seconds);
    }

    private static (Slider Slider, Node Play) RewindControls(LiveRig rig)
    {
        var scene = rig.Game.Engine.Scenes.Active;
        var slider = scene.Add("RespawnerSlider").Add(new Slider());
        slider.Node.SetActive(false);
        var play = scene.Add("RespawnerPlayButton");
        play.SetActive(false);
        rig.Control.RespawnerSlider = slider;
        rig.Control.RespawnerPlayButton = play;
        return (slider, play);
    }
}
