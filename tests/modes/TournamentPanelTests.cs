/*
 * Checks the tournament chart without driving a race: the timing of its pan over the brackets,
 * opening it while panels still move, and its medals, empty places and ways of leaving. The tests
 * reach the panel by taps but call some MenuControl methods directly, where a tap's settling time
 * would hide the state under test or where no button carries the index. Results are read from the
 * menu's objects and from the tournament state in LevelList.
 */
using Zenvale.Engine.Ui;
using Zenvale.Game.Data;
using Zenvale.Game.Menu;
using static Zenvale.Tests.Modes.RaceDrive;

namespace Zenvale.Tests.Modes;

public sealed class TournamentPanelTests
{
    [Fact]
    public void TheChartPansFromTheChampionsPlaceToEachBracketRestingLongestOnTheNextRace()
    {
        using var game = OpenGarage();
        Taps(game, nameof(MenuControl.UI_JoinRaceButton), nameof(MenuControl.UI_TournamentButton));
        var menu = MenuControl.instance!;
        // Called directly because Taps waits half a second after each control, and the pan's first
        // move would be over by then. No frame passes before the next check, so the chart is still
        // seen at the champion's place, slot 3.
        menu.UI_TournamentCreate_Button((int)LevelList.GameModes.CIRCUIT);
        Assert.Equal(3, menu.TournamentBracketPanelAnimation_Frame);
        var changes = new List<(int Slot, double At)>();
        var start = game.GameSeconds;
        var last = menu.TournamentBracketPanelAnimation_Frame;
        // The time has to cover the move to slot 0 and the four rests that follow it, as the last
        // rest ends only when slot 0 comes round again.
        while (game.GameSeconds - start < 16)
        {
            game.Step();
            if (menu.TournamentBracketPanelAnimation_Frame != last)
            {
                last = menu.TournamentBracketPanelAnimation_Frame;
                // Each entry keeps the new slot and the seconds since the chart opened, so the
                // time between two entries is how long the earlier slot was shown.
                changes.Add((last, game.GameSeconds - start));
            }

            // The recorded time is relative to the start, so both are subtracted. With a first
            // move at 0.02 seconds, the position is checked from just after 4.02 seconds until the
            // second move, when the strip has had time to reach bracket 0.
            if (changes.Count == 1 && game.GameSeconds - changes[0].At - start > 4)
            {
                var strip = menu.TournamentBracket_Panel!.Get<UiRect>()!;
                Assert.Equal(menu.UI_TournamentBracket[0].UI_BraketPanelPosition.X, strip.AnchoredPosition.X, 1f);
            }
        }

        // Five changes give four rests: slot 0 with the next race is shown first, then 1, 2 and 3,
        // before the cycle begins again.
        Assert.Equal([0, 1, 2, 3, 0], changes.Select(c => c.Slot));
        Assert.True(changes[0].At < 0.1);
        double[] rests = [MenuControl.BracketRestNext, MenuControl.BracketRestOther, MenuControl.BracketRestOther,
            MenuControl.BracketRestOther];
        for (var i = 0; i < rests.Length; i++)
        {
            // Rest i runs from change i to change i + 1, with a tolerance of a few frames because
            // changes are seen once per step.
            Assert.Equal(rests[i], changes[i + 1].At - changes[i].At, 0.05);
        }

        Assert.Equal(LevelList.GameModes.CIRCUIT, LevelList.instance!.TournamentGameMode);
        Assert.Empty(game.Problems);
    }

    [Fact]
    public void AModeButtonOpensTheChartWhileThePanelsAreStillMoving()
    {
        using var game = OpenGarage();
        Taps(game, nameof(MenuControl.UI_JoinRaceButton));
        var menu = MenuControl.instance!;
        // A direct call and a single frame leave the panel animation running, which a tap with its
        // wait would let finish.
        menu.UI_TournamentButton();
        game.Step();
        // Confirms that the panels are in fact moving, as the test would otherwise show nothing
        // about opening the chart during a transition.
        Assert.True(menu.MenuPanel!.IsInTransition(0));
        menu.UI_TournamentCreate_Button((int)LevelList.GameModes.DRIFT);
        Assert.True(menu.TournamentCreate_Panel!.ActiveSelf);
        Assert.Equal(LevelList.GameModes.DRIFT, LevelList.instance!.TournamentGameMode);
        Assert.Empty(game.Problems);
    }

    [Fact]
    public void MedalsShowPerModeAndAModeOutsideTheButtonsKeepsTheCurrentOne()
    {
        // The medals are stored before the garage opens, so the panel finds them when it first
        // reads its counts.
        using var game = OpenGarage(before: g => g.Preferences.SetInt(Keys.TournamentMedals("DRIFT", "SILVER"), 3));
        Taps(game, nameof(MenuControl.UI_JoinRaceButton), nameof(MenuControl.UI_TournamentButton));
        var menu = MenuControl.instance!;
        var levels = LevelList.instance!;
        // The row is looked up by mode, so the check does not depend on the order of the medal
        // list. Within a row, class 0 is gold and class 1 is silver.
        var drift = Array.IndexOf(levels.TournamentMedals.Select(m => m.GameModesTournament).ToArray(),
            LevelList.GameModes.DRIFT);
        Assert.Equal("3", menu.MenuTournamentMedals[drift].MenuMedalClass[1].TornamentMedalText!.Text);
        Assert.Equal("0", menu.MenuTournamentMedals[drift].MenuMedalClass[0].TornamentMedalText!.Text);

        Taps(game, nameof(MenuControl.UI_TournamentCreate_Button) + ":4");
        Assert.All(levels.TournamentBracket, b => Assert.Equal(LevelList.GameModes.STUNT, b.Level!.Game_Mode));
        // The three races must be on three different levels, so a draw that repeats one fails
        // here.
        Assert.Equal(3, levels.TournamentBracket.Select(b => b.Level).Distinct().Count());
        Assert.True(menu.UI_TournamentBracket[0].SelectedFrame!.ActiveSelf);
        // The first rival is known before any race, while the places in later brackets stay empty
        // until their racers are decided.
        Assert.True(menu.UI_TournamentBracket[0].UI_TournamentRacer[1].ReadyForRace_Image!.ActiveSelf);
        Assert.True(menu.UI_TournamentBracket[1].UI_TournamentRacer[0].EmptySlot!.ActiveSelf);
        Assert.True(menu.UI_TournamentBracket[3].UI_TournamentRacer[0].EmptySlot!.ActiveSelf);
        Assert.False(menu.TournamentLevelLock!.ActiveSelf);

        // Not yet raced: leaving simply closes; the return after a race passes an index no button has.
        Taps(game, nameof(MenuControl.UI_TournamentCreate_Back));
        Assert.False(menu.TournamentCreate_Panel!.ActiveSelf);
        Assert.False(menu.TournamentExit_Panel!.ActiveSelf);
        // Index 7 matches no mode, so the chart opens again with the stunt mode chosen before. The
        // steps below need it open.
        menu.UI_TournamentCreate_Button(7);
        Assert.Equal(LevelList.GameModes.STUNT, levels.TournamentGameMode);

        // A running tournament asks before it is left; no keeps the chart as it was.
        levels.TournamentActive = true;
        // ToList takes a copy of the levels now. A query left unevaluated would read the brackets
        // at the comparison below and match whatever they held by then.
        var drawn = levels.TournamentBracket.Select(b => b.Level).ToList();
        game.Wait(0.5);
        Taps(game, nameof(MenuControl.UI_TournamentCreate_Back), "UI_TournamentExit_No");
        Assert.True(menu.TournamentCreate_Panel.ActiveSelf);
        Assert.True(levels.TournamentActive);
        Assert.Equal(drawn, levels.TournamentBracket.Select(b => b.Level));
        Assert.Empty(game.Problems);
    }
}
