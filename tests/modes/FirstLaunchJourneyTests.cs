/*
 * Follows a new player from the first launch to the second career race, then restarts the game to
 * see what was kept. The first race leads back to the career page, where a car must be chosen
 * before the tutorial counts as done. The chosen car's code is then checked in the preferences, in
 * the car list and, after the restart, in the new game. The steps form one chain, so each relies
 * on the state left by the one before.
 */
using System.Diagnostics;
using Xunit.Abstractions;
using Zenvale.Game.Core;
using Zenvale.Game.Data;
using Zenvale.Game.Menu;
using Zenvale.Game.Race;

namespace Zenvale.Tests.Modes;

public sealed class FirstLaunchJourneyTests(ITestOutputHelper output)
{
    /// <summary>The first class-C model's stock car: the first card of the first car choice.</summary>
    private const int ChosenCar = 1011;

    [Fact]
    public void TheFirstRaceLeadsToTheCarChoiceThenTheSecondCareerRaceWithTheChosenCar()
    {
        var clock = Stopwatch.StartNew();
        using var game = RaceDrive.NewGame(7);
        Assert.True(game.Until(nameof(GeneralManager.FirstRace_CareerStart)));
        Assert.True(game.Tap(nameof(GeneralManager.FirstRace_CareerStart)));
        RaceDrive.ToFinishButtons(game, nameof(GameControl.UI_NextRaceFinishButton), "DESERT_SPRINT");
        RaceDrive.BackToGarage(game, nameof(GameControl.UI_NextRaceFinishButton));

        // Back on the career page, with the next level's pane open under the car choice and no way back out.
        var menu = MenuControl.instance!;
        var manager = GeneralManager.instance!;
        Assert.True(menu.Career_Panel!.ActiveSelf);
        Assert.True(menu.CareerLevelSelect_Panel!.Node.ActiveSelf);
        // Levels count from 0, so 1 is the second level, already selected for the next race.
        Assert.Equal(1, LevelList.instance!.CareerSeason_SelectedLevel);
        Assert.False(menu.CareerBackButton!.ActiveSelf);
        Assert.False(manager.TutorialDone);
        // Kept so that the check after the choice can tell a newly made car from the first race's
        // car left in place.
        var firstRaceCar = manager.MainCarController;
        // The card's name is the handler's name, a colon and the car code, here ending in 1011.
        Assert.NotNull(game.FindVisible(nameof(GeneralManager.FirstCarSelect) + ":" + ChosenCar));

        Assert.True(game.Tap(nameof(GeneralManager.FirstCarSelect) + ":" + ChosenCar));
        game.Wait(0.5);
        Assert.True(manager.TutorialDone);
        // The saved values are checked besides the live ones, since the restart below has only the
        // preferences to go by.
        Assert.Equal(1, game.Preferences.GetInt(Keys.TutorialDone));
        Assert.Equal(ChosenCar, game.Preferences.GetInt(Keys.SelectedCar));
        Assert.Equal(ChosenCar, CarList.instance!.SelectedCarCode);
        Assert.NotSame(firstRaceCar, manager.MainCarController);
        var stand = manager.MainCarController!;
        // The new car must stand at the garage's car position even while hidden, so that it is in
        // place when the garage shows again.
        Assert.Equal(menu.CarPosition_Garage!.Transform.Position, stand.Transform.Position);
        Assert.False(stand.Node.ActiveSelf, "the car stays hidden with the garage behind the career page");
        Assert.Null(game.FindVisible(nameof(GeneralManager.FirstCarSelectCanvas)));

        Assert.True(game.Tap(nameof(MenuControl.UI_CareerRaceStart_Button)));
        RaceDrive.AssertScene(game, "DESERT_CIRCUIT");
        Assert.Equal(LevelList.RaceModes.CAREER, LevelList.instance!.RaceMode);
        Assert.Empty(game.Problems);
        output.WriteLine($"first launch to the second career race: {clock.Elapsed.TotalSeconds:0} s wall");

        // The next launch goes straight to the garage, with the chosen car on the stand.
        using var again = game.Restart();
        // Landing in the garage shows that the saved tutorial flag is read at startup; without it
        // the first race would be offered again.
        RaceDrive.AssertScene(again, SceneNames.Garage);
        again.Wait(1);
        Assert.Null(again.FindVisible(nameof(GeneralManager.FirstRace_CareerStart)));
        // The singleton is read afresh, so this is the restarted game's car list, filled from the
        // saved choice.
        Assert.Equal(ChosenCar, CarList.instance!.SelectedCarCode);
    }
}
