/*
 * Checks how GameControl ranks the cars of a race and what its display then shows. Each test
 * builds its own LiveRig, sets car or control state by hand, and calls RacePositionChecker,
 * GameUiControl or HudArrowControl itself instead of letting the game run. Where a test needs a
 * place or an arrow target, the ranking call comes first, because the display calls work from what
 * it stored.
 */
using System.Globalization;
using System.Numerics;
using Zenvale.Engine;
using Zenvale.Engine.Ui;
using Zenvale.Game.Data;
using Zenvale.Game.Race;

namespace Zenvale.Tests.Race;

public sealed class PositionLiveTests
{
    [Fact]
    public void FourCarsRankByWaypointsThenByDistanceToTheCarsOwnTarget()
    {
        using var rig = new LiveRig();
        var (ahead, level, behind) = (rig.Opponents[0], rig.Opponents[1], rig.Opponents[2]);
        Set(ahead, 13, 260f);
        Set(level, 12, 225f);
        Set(behind, 10, 190f);
        // The player and the car named level both have 12 waypoints, so distance decides: at z 230
        // against 225 the player is 5 nearer to a target further along z, and takes second place
        // from it.
        Set(rig.PlayerAi, 12, 230f);

        rig.Control.RacePositionChecker();

        Assert.Equal(2, rig.Control.MainCarPosition);
        Assert.Equal(1, ahead.RacePosition);
        Assert.Equal(3, level.RacePosition);
        Assert.Equal(4, behind.RacePosition);
        // The arrow follows the car one place behind the player, here the third, and not the
        // leader.
        Assert.Same(level.Transform, rig.Control.HudArrowTarget);
        Assert.Equal(GameControl.CarIndicatorDistance, rig.Control.HudDistancelLimit);
    }

    [Fact]
    public void TwoCarsLevelInEveryWayBothTakeTheLowerPlaceAndTheLastPlayerHasNoIndicator()
    {
        using var rig = new LiveRig(opponents: 1);
        Set(rig.Opponents[0], 4, 70f);
        // Same count and same position, so neither car wins the comparison and both get place 2 of
        // 2; with nobody ranked behind the player the arrow has no target.
        Set(rig.PlayerAi, 4, 70f);

        rig.Control.RacePositionChecker();

        Assert.Equal(2, rig.Control.MainCarPosition);
        Assert.Equal(2, rig.Opponents[0].RacePosition);
        Assert.Null(rig.Control.HudArrowTarget);
    }

    /// <summary>
    /// A mark must be exceeded, not just reached: 15000 is still second and 15001 is first, 10000
    /// is third and 10001 second.
    /// </summary>
    [Theory]
    [InlineData(15001, 1)]
    [InlineData(15000, 2)]
    [InlineData(10001, 2)]
    [InlineData(10000, 3)]
    [InlineData(5000, 4)]
    [InlineData(0, 4)]
    public void ScoredTracksPlaceThePlayerByScoreAloneOutOfFour(int score, int place)
    {
        // With no opponents in the rig, the 4 in the text cannot come from counting cars.
        using var rig = new LiveRig(opponents: 0, mode: LevelList.GameModes.DRIFT);
        var position = Text(rig, "PositionText");
        rig.Control.PositionText = position;
        rig.Control.DriftScore = score;

        rig.Control.RacePositionChecker();
        rig.Control.GameUiControl();

        Assert.Equal(place, rig.Control.PlayerRacePositionDisplay);
        Assert.Equal(place + "/4", position.Text);
    }

    [Theory]
    [InlineData(161, 80, "%80")]
    [InlineData(162, 81, "%81")]
    [InlineData(163, 82, "%82")]
    [InlineData(210, 105, "%100")]
    public void ProgressRoundsHalvesToEvenAndItsTextStopsAtAHundred(int passed, int progress, string text)
    {
        using var rig = new LiveRig();
        var shown = Text(rig, "ProgressText");
        rig.Control.ProgressText = shown;
        // A total of 200 makes each waypoint half a percent, so odd counts fall exactly on a half:
        // 161 is 80.5 and goes down to 80, 163 is 81.5 and goes up to 82. At 210 the stored
        // progress is 105 while the text stops at 100.
        rig.Control.TotalPoint = 200f;
        rig.PlayerAi.WaypointsPassed = passed;

        rig.Control.GameUiControl();

        Assert.Equal(progress, rig.Control.GameProgress);
        Assert.Equal(text, shown.Text);
    }

    [Fact]
    public void TheDisplayShowsSpeedGearTimeAndLapsOfTheCarAndTheRace()
    {
        using var rig = new LiveRig();
        var control = rig.Control;
        var lapImage = rig.Game.Engine.Scenes.Active.Add("LapImage");
        control.LapImage = lapImage;
        control.SpeedmeterAnalog = rig.Game.Engine.Scenes.Active.Add("Analog");
        control.SpeedmeterDigital = rig.Game.Engine.Scenes.Active.Add("Digital");
        (control.SpeedTextAnalog, control.GearTextAnalog) = (Text(rig, "Speed"), Text(rig, "Gear"));
        control.TimeText = Text(rig, "Time");
        control.LapText = Text(rig, "Lap");
        control.PositionText = Text(rig, "Pos");
        control.LapCount = 3;
        // Laps count from zero, so 1 is shown as the second of three.
        rig.PlayerAi.Lap = 1;
        (control.Minutes, control.Seconds, control.MilliSeconds) = (1f, 7f, 999.9996f);
        rig.Player.Speed = 46f;
        rig.Player.Gear = -1;
        var stat = SelectedSpeedStat();

        control.GameUiControl();

        Assert.True(control.SpeedmeterAnalog.ActiveSelf);
        Assert.False(control.SpeedmeterDigital.ActiveSelf);
        // The shown speed is raised by 3 percent for each point of the car's speed stat: a stat of
        // 10 would give 46 * 1.3 = 59.8, shown as 060.
        var shown = (int)MathF.Round(46f * (stat * 0.03f + 1f), MidpointRounding.ToEven);
        Assert.Equal(shown.ToString("000", CultureInfo.InvariantCulture), control.SpeedTextAnalog.Text);
        Assert.Equal("R", control.GearTextAnalog.Text);
        // Thousandths are cut, so the clock never reads 1000.
        Assert.EndsWith("01:07:999", control.TimeText.Text);
        Assert.EndsWith(": 2/3", control.LapText.Text);
        Assert.Equal("4/4", control.PositionText.Text);
    }

    [Fact]
    public void TheIndicatorPointsAtTheCarBehindOnlyWhileItIsCloserThanFortyMetres()
    {
        using var rig = new LiveRig(opponents: 1);
        var scene = rig.Game.Engine.Scenes.Active;
        var control = rig.Control;
        control.BehindCarHudRect = scene.Add("BehindCarHudRect");
        control.HudDistanceText = Text(rig, "HudDistanceText");
        Set(rig.PlayerAi, 6, 110f);
        Set(rig.Opponents[0], 5, 80f);
        // Ranking must come first: it makes the opponent, one waypoint behind, the arrow's target.
        control.RacePositionChecker();
        control.HudArrowControl();
        Assert.Equal("HudTargetLookAtObject", control.HudTargetLookAtObject!.Node.Name);

        control.HudArrowControl();
        Assert.True(control.BehindCarHudRect.ActiveSelf);
        // The cars stand at z 110 and 80, so the gap of 30 is under the limit of 40.
        Assert.Equal("30 m", control.HudDistanceText.Text);
        // Straight behind: the arrow turns half a turn.
        Assert.Equal(180f, EulerAngles.Signed(control.BehindCarHudRect.Transform.LocalEulerAngles.Z), 1f);

        // The gap grows to 110 - 65 = 45, so the indicator hides, yet the measured distance is
        // still updated.
        rig.Opponents[0].Transform.Position = new Vector3(0f, 0f, 65f);
        control.HudArrowControl();
        Assert.False(control.BehindCarHudRect.ActiveSelf);
        Assert.Equal(45f, control.HudTargetDistance, 2);
    }

    /// <summary>
    /// Count and current waypoint get the same number, so cars level on count also aim at the same
    /// target; with x and y at zero, distances are plain differences in z.
    /// </summary>
    private static void Set(Zenvale.Driving.AiDriver car, int passed, float z)
    {
        car.WaypointsPassed = passed;
        car.CurrentWaypoint = passed;
        car.Transform.Position = new Vector3(0f, 0f, z);
    }

    private static UiText Text(LiveRig rig, string name) =>
        rig.Game.Engine.Scenes.Active.Add(name).Add(new UiText());

    private static float SelectedSpeedStat()
    {
        var cars = CarList.instance!;
        int k = cars.SelectedCarClass, j = cars.SelectedCarModel, i = cars.SelectedCarVariant;
        // The indices go in by reference, so the lookup below must use what this call leaves in
        // them, not the saved selection.
        Assert.True(cars.TryNearestCar(ref k, ref j, ref i));
        return cars.Car_Class[k].Car_Model[j].Car_Variant[i].Speed_AfterUpgrade;
    }
}
