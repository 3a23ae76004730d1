/*
 * Checks what follows the end of a race: the replay, the stage built after it, and the scene
 * opened by trying again or changing the language. Each test opens a real race through
 * RaceFlowRig, skips the intro and then the grid, and calls RaceFinish directly instead of driving
 * to the line. RaceFinish leaves the replay steps pending; FinishReplayFinish ends the replay,
 * builds the stage and moves the status from RaceFinish to RaceClose.
 */
using Zenvale.Driving;
using Zenvale.Game.Core;
using Zenvale.Game.Data;
using Zenvale.Game.Race;
using Zenvale.Game.Vehicles;

namespace Zenvale.Tests.Race;

public sealed class RaceFinishFlowTests
{
    [Fact]
    public void EndingTheReplayBeforeItBeginsCleansUpBuildsOneStageAndCancelsThePendingSteps()
    {
        using var game = RaceFlowRig.Game();
        var race = RaceFlowRig.Open(game, LevelList.RaceModes.WORLDTOUR, LevelList.GameModes.SPRINT);
        race.UI_SkipCinematic();
        race.UI_SkipCarLook();
        // A sprint stays in its slow start until this button is pressed, so the press comes before
        // the wait.
        race.RespawnPlay_Buton();
        game.Wait(3);
        race.RaceFinish();
        var timer = race.RaceTimer;
        // A second finish must change nothing; the timer read just before it is compared again at
        // the end.
        race.RaceFinish();
        Assert.Equal(GameControl.RaceStatus.RaceFinish, race.Current_RaceStatus);
        Assert.True(race.MainCarAi!.AiCarCanControl);

        // No time has passed since the finish, so the replay has not begun. Both pending steps
        // must go, or the replay would start later on cars already cleaned up.
        race.FinishReplayFinish();
        Assert.False(race.IsScheduled(race.FinishReplayStart));
        Assert.False(race.IsScheduled(race.FinishReplayFinish));
        Assert.All(race.AllCarsInScene, c =>
        {
            Assert.False(c.Enabled);
            Assert.Null(c.Node.Get<CarRespawner>());
            // A car without a recorder counts as not playing.
            Assert.False(c.Node.Get<RaceRecorder>()?.IsPlaying ?? false, "no playback after an early end");
        });
        var stage = race.StageObject;
        Assert.NotNull(stage);
        Assert.Equal(GameControl.RaceStatus.RaceClose, race.Current_RaceStatus);

        // Both calls are repeated and the wait runs past StageDelay, so a leftover step or a
        // second build would show up as another stage node or a changed timer.
        race.FinishReplayFinish();
        race.RaceFinish();
        game.Wait(GameControl.StageDelay + 1);
        Assert.Same(stage, race.StageObject);
        Assert.Single(game.Engine.Scenes.Active.AllNodes(), n => n.Name == stage!.Name);
        Assert.Equal(timer, race.RaceTimer);
        Assert.Equal(GameControl.RaceStatus.RaceClose, race.Current_RaceStatus);
    }

    [Fact]
    public void TheReplayPanelsFreeBonusKeepsTheReplayRunningUntilItIsSkipped()
    {
        using var game = RaceFlowRig.Game();
        var race = RaceFlowRig.Open(game, LevelList.RaceModes.WORLDTOUR, LevelList.GameModes.CIRCUIT);
        race.UI_SkipCinematic();
        race.UI_SkipCarLook();
        race.RaceFinish();
        game.Wait(GameControl.ReplayDelay + 0.5);

        // The tap is addressed as handler name, colon, button name.
        var bonus = nameof(GameControl.UI_RewardFinishButton) + ":" + nameof(GameControl.RewardedReplayButton);
        Assert.True(game.Tap(bonus), string.Join("; ", game.Problems));
        game.Step();
        Assert.False(race.RewardedReplayButton!.Node.Parent!.ActiveSelf);
        // This brings the time since the finish to about StageDelay + 1.5 seconds, when the stage
        // would otherwise be due; that it is still null shows that the bonus stopped the automatic
        // end.
        game.Wait(GameControl.StageDelay - GameControl.ReplayDelay + 1);
        Assert.Null(race.StageObject);
        Assert.Equal(GameControl.RaceStatus.RaceFinish, race.Current_RaceStatus);

        Assert.True(game.Tap(nameof(GameControl.FinishReplayFinish)));
        game.Step();
        Assert.NotNull(race.StageObject);
    }

    [Theory]
    [InlineData(LevelList.RaceModes.TOURNAMENT, true)]
    [InlineData(LevelList.RaceModes.PARTY, true)]
    [InlineData(LevelList.RaceModes.EVENTS, true)]
    [InlineData(LevelList.RaceModes.WORLDTOUR, false)]
    public void TryingAgainAfterAWrittenResultOfAProgressingModeOpensTheGarage(LevelList.RaceModes mode, bool garage)
    {
        using var game = RaceFlowRig.Game();
        var race = RaceFlowRig.Open(game, LevelList.RaceModes.WORLDTOUR, LevelList.GameModes.CIRCUIT);
        var scene = game.SceneName;
        race.UI_SkipCinematic();
        race.UI_SkipCarLook();
        // Changed only after the scene is open, so each case finishes the same world-tour race,
        // but before RaceFinish, which must run under the tested mode.
        LevelList.instance!.RaceMode = mode;
        race.RaceFinish();
        Assert.False(game.Preferences.HasKey(Keys.FirstAds));
        race.UI_TryAgainFinishButton();
        Assert.Equal(1, game.Preferences.GetInt(Keys.FirstAds));
        var manager = GeneralManager.instance!;
        // Emptied so that any name found later was put there by the try-again button.
        manager.NextSceneName = "";
        game.Wait(GameControl.ExitDelay - 0.1);
        Assert.Equal("", manager.NextSceneName);
        // The limit on game time ends the loop if no scene is ever asked for; the assertion below
        // then fails.
        while (manager.NextSceneName == "" && game.GameSeconds < 600)
        {
            game.Step();
        }

        Assert.Equal(garage ? SceneNames.Garage : scene, manager.NextSceneName);
        Assert.Equal(garage, manager.ShortcutNextRace);
    }

    [Theory]
    [InlineData(LevelList.RaceModes.TOURNAMENT, true)]
    [InlineData(LevelList.RaceModes.WORLDTOUR, false)]
    public void ALanguageChangedAfterAWrittenResultOfAProgressingModeOpensTheGarage(LevelList.RaceModes mode,
        bool garage)
    {
        using var game = RaceFlowRig.Game();
        var race = RaceFlowRig.Open(game, LevelList.RaceModes.WORLDTOUR, LevelList.GameModes.CIRCUIT);
        var scene = game.SceneName;
        race.UI_SkipCinematic();
        race.UI_SkipCarLook();
        LevelList.instance!.RaceMode = mode;
        race.RaceFinish();
        var manager = GeneralManager.instance!;
        manager.NextSceneName = "";
        // The next scene is expected at once, with no wait as after trying again.
        GameSettings.instance!.SaveLanguage();
        Assert.Equal(garage ? SceneNames.Garage : scene, manager.NextSceneName);
        Assert.Equal(garage, manager.ShortcutNextRace);
    }
}
