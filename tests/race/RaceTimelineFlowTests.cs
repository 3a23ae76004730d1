/*
 * Checks the order of a race's phases and what may interrupt them: the skips, the slow start,
 * pausing, Escape and the rule for traffic. UI_SkipCinematic ends the intro and places the cars,
 * and UI_SkipCarLook then ends the grid and starts the race. The slow start and the pause both act
 * through the one Time.Scale, so several checks make sure that ending one does not release the
 * other.
 */
using Zenvale.Engine;
using Zenvale.Game.Core;
using Zenvale.Game.Data;
using Zenvale.Game.Race;

namespace Zenvale.Tests.Race;

public sealed class RaceTimelineFlowTests
{
    [Fact]
    public void EachSkipActsOnceAndOnlyInItsOwnWait()
    {
        using var game = RaceFlowRig.Game();
        var race = RaceFlowRig.Open(game, LevelList.RaceModes.WORLDTOUR, LevelList.GameModes.CIRCUIT);
        // The autopilot key is pressed while no car exists yet; it must not carry over, and the
        // player's car is checked further down to be under the player's control.
        game.Engine.Input.KeyChanged(Zenvale.Engine.Input.Key.L, true);
        game.Step();
        game.Engine.Input.KeyChanged(Zenvale.Engine.Input.Key.L, false);
        game.Step();

        // The grid has not begun, so this skip must do nothing.
        race.UI_SkipCarLook();
        Assert.Empty(race.AllCarsInScene);
        Assert.Equal(GameControl.RaceStatus.RacePrepare, race.Current_RaceStatus);

        race.UI_SkipCinematic();
        var cars = race.AllCarsInScene.Count;
        // Checked first because the checks over the list would pass on an empty one.
        Assert.True(cars > 1);
        Assert.All(race.AllCarsInScene, c => Assert.False(c.AiCarCanControl || c.Enabled, "outside a sprint cars wait"));
        // The intro is already over. If this call or the intro's old timer still acted, the cars
        // would be placed twice and the count below would change.
        race.UI_SkipCinematic();
        game.Wait(GameControl.IntroSeconds + 1);
        Assert.Equal(cars, race.AllCarsInScene.Count);
        Assert.Equal(GameControl.RaceStatus.RaceStart, race.Current_RaceStatus);
        Assert.All(race.AllCarsInScene.Where(c => c != race.MainCarAi), c => Assert.True(c.AiCarCanControl));
        Assert.False(race.MainCarAi!.AiCarCanControl);
        Assert.True(race.MainCarAi.Enabled);

        // A skip after the start must neither set the clock back nor slow time again.
        var clock = race.RaceTimer;
        race.UI_SkipCarLook();
        Assert.Equal(clock, race.RaceTimer);
        Assert.Equal(1f, Time.Scale);
    }

    [Fact]
    public void ASprintStartsSlowAndNeitherPauseNorThePlayButtonUnfreezeTheOther()
    {
        using var game = RaceFlowRig.Game();
        var race = RaceFlowRig.Open(game, LevelList.RaceModes.WORLDTOUR, LevelList.GameModes.SPRINT);
        race.UI_SkipCinematic();
        Assert.All(race.AllCarsInScene, c => Assert.True(c.AiCarCanControl && c.Enabled, "a rolling start"));
        race.UI_SkipCarLook();
        Assert.Equal(GameControl.SlowStartScale, Time.Scale);
        Assert.False(race.MainCarAi!.AiCarCanControl);

        // Pausing is refused during the slow start, and the scale stays as it was.
        race.UI_PauseButton();
        Assert.False(race.Paused);
        Assert.Equal(GameControl.SlowStartScale, Time.Scale);

        race.RespawnPlay_Buton();
        Assert.Equal(1f, Time.Scale);
        Assert.False(race.RespawnerPlayButton!.ActiveSelf);

        race.UI_PauseButton();
        Assert.True(race.Paused);
        // The button is forced into view so that it can be pressed during a pause; time must stay
        // at 0 until the race is resumed.
        race.RespawnerPlayButton.SetActive(true);
        race.RespawnPlay_Buton();
        Assert.Equal(0f, Time.Scale);
        race.UI_ResumeButton();
        Assert.Equal(1f, Time.Scale);
        Assert.False(race.Paused);
    }

    /// <summary>Escape pauses a running race; while paused each press goes back a step, from the settings to the
    /// pause menu and from there into the race, and a press held on does not pause again.</summary>
    [Fact]
    public void EscapePausesAndThenGoesBackAStepAtATime()
    {
        using var game = RaceFlowRig.Game();
        var race = RaceFlowRig.Open(game, LevelList.RaceModes.WORLDTOUR, LevelList.GameModes.CIRCUIT);
        race.UI_SkipCinematic();
        game.Wait(GameControl.IntroSeconds + 1);
        Assert.Equal(GameControl.RaceStatus.RaceStart, race.Current_RaceStatus);
        var input = game.Engine.Input;
        // Down and up both arrive before the next step, so the press has to be noticed although
        // the key is no longer held.
        void Tap()
        {
            input.KeyChanged(Zenvale.Engine.Input.Key.Escape, true);
            input.KeyChanged(Zenvale.Engine.Input.Key.Escape, false);
            game.Step(2);
        }

        Tap();
        Assert.True(race.Paused);
        race.UI_SettingsButtonGame();
        var settings = GameSettings.instance!.SettingsPanel!;
        Assert.True(settings.ActiveInHierarchy);

        // This press closes only the settings; the race stays paused underneath.
        Tap();
        Assert.False(settings.ActiveInHierarchy);
        Assert.True(race.Paused);

        // The press resumes the race, and the key stays down for half a second. If holding counted
        // as new presses, the race could pause again.
        input.KeyChanged(Zenvale.Engine.Input.Key.Escape, true);
        game.Wait(0.5);
        Assert.False(race.Paused);
        Assert.Equal(1f, Time.Scale);
        input.KeyChanged(Zenvale.Engine.Input.Key.Escape, false);
        game.Step(2);
        Assert.False(race.Paused);
    }

    [Fact]
    public void TrafficDrivesOnlyInSprintsAfterTheFirstLaunchOutsideTheFirstTwoCareerRaces()
    {
        using var game = RaceFlowRig.Game();
        var levels = LevelList.instance!;
        var manager = GeneralManager.instance!;
        (LevelList.GameModes Mode, bool Tutorial, LevelList.RaceModes RaceMode, int Level, bool Traffic)[] cases =
        [
            (LevelList.GameModes.SPRINT, true, LevelList.RaceModes.WORLDTOUR, 0, true),
            (LevelList.GameModes.SPRINT, true, LevelList.RaceModes.CAREER, 0, false),
            (LevelList.GameModes.SPRINT, true, LevelList.RaceModes.CAREER, 1, false),
            (LevelList.GameModes.SPRINT, true, LevelList.RaceModes.CAREER, 2, true),
            (LevelList.GameModes.SPRINT, false, LevelList.RaceModes.WORLDTOUR, 0, false),
            (LevelList.GameModes.CIRCUIT, true, LevelList.RaceModes.WORLDTOUR, 0, false),
            (LevelList.GameModes.DRIFT, true, LevelList.RaceModes.PARTY, 0, false),
        ];
        // TrafficAllowed reads only shared state, so the cases need no open race. Career levels
        // count from zero: 0 and 1 are the first two races without traffic, and 2 is the first
        // with it.
        foreach (var c in cases)
        {
            levels.ActiveLevel = new GameLevel { Game_Mode = c.Mode };
            levels.RaceMode = c.RaceMode;
            levels.CareerSeason_SelectedSeason = 1;
            levels.CareerSeason_SelectedLevel = c.Level;
            manager.TutorialDone = c.Tutorial;
            // Comparing inside True lets the message name the failing case.
            Assert.True(c.Traffic == GameControl.TrafficAllowed(), c.ToString());
        }

        // Set again so that the race below does not depend on the last case in the table.
        manager.TutorialDone = true;
        var race = RaceFlowRig.Open(game, LevelList.RaceModes.WORLDTOUR, LevelList.GameModes.SPRINT);
        Assert.Equal(GameControl.SmallTrafficCars, race.TrafficCars.Count);
    }
}
