/*
 * Plays tournaments from the garage to their end, once won and once lost. The winning test hands
 * the races to WinTournament, which takes brackets 0 to 2 in turn and uses HoldRivalsBack to keep
 * the other cars from driving; the losing test runs a single drift race on the autopilot. Brackets
 * 0 to 2 are races and bracket 3 holds the champion, so both tests read the result there. Each
 * ends by leaving the chart, which asks for confirmation after a win and closes at once after a
 * loss.
 */
using System.Diagnostics;
using Xunit.Abstractions;
using Zenvale.Game.Data;
using Zenvale.Game.Menu;
using Zenvale.Game.Race;
using Zenvale.Playtest;
using static Zenvale.Tests.Modes.RaceDrive;

namespace Zenvale.Tests.Modes;

public sealed class TournamentPanelJourneyTests(ITestOutputHelper output)
{
    [Fact]
    public void ATournamentWonByThreeRacesEndsWithTheChampionAndAGoldMedalOnItsMode()
    {
        var watch = Stopwatch.StartNew();
        // The car is stored through the before hook, which runs ahead of the first garage scene,
        // so the garage already has it selected when it opens.
        using var game = OpenGarage(before: g => DriveCar(g, BestClassCCar));
        Assert.Equal(BestClassCCar, CarList.instance!.SelectedCarCode);
        // The number after the colon picks the mode button; 0 is sprint, the mode whose medal is
        // checked below.
        Taps(game, nameof(MenuControl.UI_JoinRaceButton), nameof(MenuControl.UI_TournamentButton),
            nameof(MenuControl.UI_TournamentCreate_Button) + ":0");
        var menu = MenuControl.instance!;
        var levels = LevelList.instance!;
        // No gold medal exists yet, so the 1 read at the end must come from this tournament.
        Assert.Equal("0", menu.MenuTournamentMedals[0].MenuMedalClass[0].TornamentMedalText!.Text);

        // The field's pace follows the player's, so a race on the autopilot is close to even, and three wins in a
        // row came in only about one tournament in five. This journey is about what three wins lead to (a lost race
        // is the next one's), so the rivals are held back once the race is on, and every race is won.
        Assert.True(WinTournament(game, levels), "a race was lost with the rivals held back");
        // The garage has been left and entered again for each race, so the menu is looked up anew
        // before its chart is read.
        menu = MenuControl.instance!;
        Assert.Equal(GameEngineText("FINISH"), menu.TournamentStatus_Text!.Text);
        Assert.True(menu.TournamentLevelLock!.ActiveSelf);
        var champion = menu.UI_TournamentBracket[3].UI_TournamentRacer[0];
        Assert.Equal(Prefs.GetString(Keys.PlayerName), champion.PlayerName_Text!.Text);
        Assert.True(champion.Winner_Image!.ActiveSelf);
        Assert.Equal(1, game.Preferences.GetInt(Keys.TournamentMedals("SPRINT", "GOLD")));

        // Leaving a won tournament asks first; the answer yes clears it and the medal shows at once.
        Taps(game, nameof(MenuControl.UI_TournamentCreate_Back));
        // The question opens over the chart, which stays active until it is answered.
        Assert.True(menu.TournamentExit_Panel!.ActiveSelf);
        Assert.True(menu.TournamentCreate_Panel!.ActiveSelf);
        Taps(game, "UI_TournamentExit_Yes");
        Assert.False(menu.TournamentCreate_Panel.ActiveSelf);
        Assert.False(levels.TournamentActive);
        Assert.Equal("1", menu.MenuTournamentMedals[0].MenuMedalClass[0].TornamentMedalText!.Text);
        Assert.NotNull(game.FindVisible(nameof(MenuControl.UI_TournamentCreate_Button) + ":0"));
        Assert.Empty(game.Problems);
        output.WriteLine($"three tournament races: {watch.Elapsed.TotalSeconds:0} s wall time");
    }

    [Fact]
    public void ATournamentLostInTheQuarterFinalIsOverAndLeavesWithoutAsking()
    {
        var watch = Stopwatch.StartNew();
        using var game = OpenGarage();
        // Button 2 is the drift mode, confirmed below through TournamentGameMode.
        Taps(game, nameof(MenuControl.UI_JoinRaceButton), nameof(MenuControl.UI_TournamentButton),
            nameof(MenuControl.UI_TournamentCreate_Button) + ":2");
        Taps(game, nameof(MenuControl.UI_TournamentStart_Button));

        // The autopilot keeps to the road and drifts too little to reach the first of the drift marks.
        var race = RaceThrough(game, nameof(GameControl.UI_TournamentExitButton) + ":final");
        Assert.NotEqual(1, race.PlayerRacePositionDisplay);
        var menu = MenuControl.instance!;
        var levels = LevelList.instance!;
        Assert.True(menu.TournamentCreate_Panel!.ActiveInHierarchy);
        Assert.True(levels.TournamentEliminated);
        Assert.Equal(LevelList.GameModes.DRIFT, levels.TournamentGameMode);
        // One lost race marks all three race brackets as lost, including the two that were never
        // driven.
        Assert.All(menu.UI_TournamentBracket.Take(3), b => Assert.True(b.LoseRace_Image!.ActiveSelf));
        Assert.True(menu.UI_TournamentBracket[0].UI_TournamentRacer[0].Loser_Image!.ActiveSelf);
        Assert.True(menu.TournamentLevelLock!.ActiveSelf);
        var champion = menu.UI_TournamentBracket[3].UI_TournamentRacer[0];
        // The tournament is played out without the player, so the champion's place is filled, but
        // by another name.
        Assert.NotEqual(Prefs.GetString(Keys.PlayerName), champion.PlayerName_Text!.Text);
        Assert.False(champion.EmptySlot!.ActiveSelf);

        Taps(game, nameof(MenuControl.UI_TournamentCreate_Back));
        Assert.False(menu.TournamentExit_Panel!.ActiveSelf);
        Assert.False(menu.TournamentCreate_Panel.ActiveSelf);
        Assert.False(levels.TournamentActive);
        Assert.True(menu.Tournament_Panel!.ActiveSelf);
        Assert.Empty(game.Problems);
        output.WriteLine($"one lost tournament race: {watch.Elapsed.TotalSeconds:0} s wall time");
    }

    /// <summary>Races the brackets in turn; false at the first race lost, the tournament then over.</summary>
    private bool WinTournament(GameDriver game, LevelList levels)
    {
        for (var bracket = 0; bracket < 3; bracket++)
        {
            // The level is taken before the start button is pressed, so the check below shows that
            // the race runs on the level drawn for this bracket.
            var level = levels.TournamentBracket[bracket].Level;
            Taps(game, nameof(MenuControl.UI_TournamentStart_Button));
            Assert.Same(level, levels.ActiveLevel);
            var last = bracket == 2;
            var exit = "";
            // The callback stores the button's name as well as returning it, because BackToGarage
            // must press the same button that the race waited for. A win in bracket 0 or 1 leads
            // to the next-race button; a win in bracket 2, or a loss in any bracket, leads to the
            // final exit button.
            var race = ToFinishButtons(game, r => exit = r.PlayerRacePositionDisplay == 1 && !last
                ? nameof(GameControl.UI_NextRaceFinishButton)
                : nameof(GameControl.UI_TournamentExitButton) + ":final", during: HoldRivalsBack);
            BackToGarage(game, exit);
            var rival = levels.TournamentBracket[bracket].TournamentRacer[1].TournamentCarModel;
            output.WriteLine($"bracket {bracket} on {Name(level)}, rival model {rival}: place " +
                race.PlayerRacePositionDisplay);
            var menu = MenuControl.instance!;
            Assert.True(menu.TournamentCreate_Panel!.ActiveInHierarchy, "the bracket chart is back after a race");
            if (race.PlayerRacePositionDisplay != 1)
            {
                Assert.True(levels.TournamentEliminated);
                return false;
            }

            // Single throws unless exactly one racer of the bracket is marked as winner, and that
            // racer must be the player's car.
            Assert.True(levels.TournamentBracket[bracket].TournamentRacer.Single(r => r.Winner).TournamentMainCar);
            // Passed levels are counted from one: winning bracket 0 gives 1, and winning bracket 2
            // gives 3.
            Assert.Equal(bracket + 1, levels.TournamentPassedLevel);
            Assert.Equal(LevelList.GameModes.SPRINT, levels.TournamentGameMode);
            Assert.True(menu.UI_TournamentBracket[bracket].Complete_Image!.ActiveSelf);
        }

        return true;
    }

    /// <summary>Every car but the player's stops driving.</summary>
    private static void HoldRivalsBack(GameControl race)
    {
        // ToFinishButtons calls this after every ten-frame step of the race, so the rivals drive
        // until the first call and the flag is cleared again at each later one. The player's car
        // is left out because the autopilot has to finish with it.
        foreach (var car in race.AllCarsInScene.Where(c => c != race.MainCarAi))
        {
            car.AiCarCanControl = false;
        }
    }

    /// <summary>
    /// Builds a label for the test log: place, mode, and "back" when the level is driven in
    /// reverse. A missing level gives a fixed text instead of failing.
    /// </summary>
    private static string Name(GameLevel? level) =>
        level == null ? "no level" : $"{level.Game_Place} {level.Game_Mode}{(level.BackDirection ? " back" : "")}";

    /// <summary>
    /// Needs an open game, as the text is read from the current engine's language table.
    /// </summary>
    private static string GameEngineText(string key) => Zenvale.Engine.GameEngine.Current.Localization!.Get(key);
}
