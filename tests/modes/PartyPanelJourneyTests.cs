/*
 * Plays a whole party day in one game: it opens day 0 from the main menu, starts its races from
 * the day's pane, and checks what the played day leaves behind. Each pass of the loop reads the
 * pane before a start and the day's played count after the return to the garage, so the races must
 * run in sequence in the same game. The checks after the loop rest on all four being done: the
 * day's status, the refused restart and the puzzle made from its car.
 */
using System.Diagnostics;
using Xunit.Abstractions;
using Zenvale.Game.Data;
using Zenvale.Game.Menu;
using Zenvale.Game.Race;
using static Zenvale.Tests.Modes.RaceDrive;

namespace Zenvale.Tests.Modes;

public sealed class PartyPanelJourneyTests(ITestOutputHelper output)
{
    [Fact]
    public void APartyDaysFourRacesRunInOrderFromItsPaneAndLeaveItsCarAsAPuzzle()
    {
        var watch = Stopwatch.StartNew();
        using var game = OpenGarage();
        game.Wait(2);
        Taps(game, nameof(MenuControl.UI_SpecialCarParty_Button_FromMainMenu), "PartyDay0");
        var levels = LevelList.instance!;
        var modes = new List<LevelList.GameModes>();
        for (var race = 0; race < 4; race++)
        {
            // The menu is looked up on each pass because a race scene lies between two visits to
            // the garage.
            var menu = MenuControl.instance!;
            var pane = menu.SpecialPartySelectedLevel_Panel!;
            Assert.True(menu.SpecialCarPartyLevel_Panel!.ActiveInHierarchy);
            // Marks of finished races match the loop index: none before the first race, three
            // before the last. The next race to run is the one marked as selected.
            Assert.Equal(race, pane.CompletePartyLevelObject.Count(o => o.ActiveSelf));
            Assert.True(pane.SelectedPartyLevelObject[race].ActiveSelf);
            Assert.False(menu.SolvePuzzle_Button!.ActiveSelf);
            Taps(game, nameof(MenuControl.UI_SpecialsCarPartyStartRaceButton));
            Assert.Equal(LevelList.RaceModes.PARTY, levels.RaceMode);
            Assert.Same(levels.WorldTourLevelList[levels.WorldTour_SelectedLevel], levels.ActiveLevel);
            modes.Add(levels.ActiveLevel!.Game_Mode);
            RaceThrough(game, nameof(GameControl.UI_NextRaceFinishButton));
            Assert.Equal(race + 1, levels.EventDays[0].PlayedPartyLevelCount);
        }

        Assert.Equal([LevelList.GameModes.SPRINT, LevelList.GameModes.CIRCUIT, LevelList.GameModes.OFFROAD,
            LevelList.GameModes.DRIFT], modes);
        var after = MenuControl.instance!;
        Assert.True(after.SpecialCarPartyLevel_Panel!.ActiveInHierarchy, "the day's pane is back after its races");
        Assert.Equal(LevelList.Event_Status.PLAYED, levels.EventDays[0].EventStatus);
        Assert.All(after.SpecialPartySelectedLevel_Panel!.CompletePartyLevelObject, o => Assert.True(o.ActiveSelf));
        Assert.NotNull(game.FindVisible("SolvePuzzle_Button"));

        // A played day is not raced again: its start refuses and nothing is selected.
        var manager = Zenvale.Game.Core.GeneralManager.instance!;
        var next = manager.NextSceneName;
        // An accepted start sets the mode to PARTY, so putting another mode in first makes a
        // refusal visible as a value left untouched.
        levels.RaceMode = LevelList.RaceModes.OPENWORLD;
        after.UI_SpecialsCarPartyStartRaceButton();
        Assert.Equal(LevelList.RaceModes.OPENWORLD, levels.RaceMode);
        Assert.Equal(next, manager.NextSceneName);

        // The day's car waits as a puzzle; a scratch card on the way may have added one of its own.
        var car = levels.EventDays[0].EventCar_ListIndex;
        var p = game.Preferences;
        // Puzzle numbers start at 1, and the wanted one may sit at any of them, so every entry is
        // searched. One single entry must match the style and the car's class, model and variant
        // together.
        Assert.Contains(Enumerable.Range(1, p.GetInt(Keys.TotalPuzzleCount)), n =>
            p.GetInt(Keys.PuzzleGiftStyle(n)) == 0 && p.GetInt(Keys.PuzzleCarClass(n)) == (int)car.X &&
            p.GetInt(Keys.PuzzleCarModel(n)) == (int)car.Y && p.GetInt(Keys.PuzzleCarVariant(n)) == (int)car.Z);
        Assert.True(after.SpecialParty_Buttons[0].PlayedImage!.ActiveSelf);
        Assert.Empty(game.Problems.Select(p => p.Length > 600 ? p[..600] : p));
        output.WriteLine($"four party races: {watch.Elapsed.TotalSeconds:0} s wall time");
    }
}
