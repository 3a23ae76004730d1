/*
 * Checks the events page in the garage: the countdown that opens and closes the events, and the
 * pane listing one event's levels. The first test moves the game's clock through an open phase, a
 * closed one and the next open one, so its steps depend on each other and on the seconds already
 * waited. The second starts from saved progress and compares a half-done series with a finished
 * one.
 */
using Zenvale.Game.Data;
using Zenvale.Game.Menu;
using static Zenvale.Tests.Modes.RaceDrive;

namespace Zenvale.Tests.Modes;

public sealed class EventsPanelTests
{
    [Fact]
    public void ThePhaseCountdownRunsAndAClosedPhaseRefusesItsEvents()
    {
        using var game = OpenGarage();
        Taps(game, nameof(MenuControl.UI_JoinRaceButton), nameof(MenuControl.UI_EventsButton));
        var menu = MenuControl.instance!;
        var levels = LevelList.instance!;
        var (ends, starts, day) = (Word("ENDSIN"), Word("STARTIN"), Word("DAY"));
        // The open phase lasts five days, so just after the start it reads 4 days 23:59:5x. The
        // last digit is left free because opening the page takes a few seconds.
        Assert.Matches($"^{ends} 4 {day} 23:59:5\\d$", menu.EventTimer_Text!.Text);
        var before = levels.EventTimer;
        game.Wait(10);
        Assert.Equal(before - 10, levels.EventTimer, 0.1);
        Assert.Matches($"^{ends} 4 {day} 23:59:4\\d$", menu.EventTimer_Text.Text);
        // One day and one hour are skipped: 4 days 23:59:4x becomes 3 days 22:59:4x.
        game.MoveClock(86400 + 3600);
        game.Wait(1);
        Assert.Matches($"^{ends} 3 {day} 22:59:4\\d$", menu.EventTimer_Text.Text);

        // The phase ends while the page is open: the countdown turns to the closed phase's 25 hours.
        game.MoveClock(levels.EventTimer - 2);
        game.Wait(4);
        Assert.True(levels.EventLock);
        Assert.Matches($"^{starts} 1 {day} 00:59:5\\d$", menu.EventTimer_Text.Text);
        Taps(game, "EventCar1");
        Assert.False(menu.EventLevels_Panel!.ActiveSelf);
        // The refused tap must leave the selection alone as well as the pane, or a later start
        // could use the closed event.
        Assert.NotEqual(1, levels.SelectedEvent);

        // Reopened, the cards wear the closed phase's lock.
        Taps(game, nameof(MenuControl.UI_EventsButton_Back), nameof(MenuControl.UI_EventsButton));
        Assert.All(menu.EventCar_Buttons, b => Assert.True(b.CarLockObject!.ActiveSelf));

        // Twenty-five hours later the events open again for their five days.
        game.MoveClock(levels.EventTimer - 2);
        game.Wait(4);
        Assert.False(levels.EventLock);
        Assert.Matches($"^{ends} 4 {day} 23:59:5\\d$", menu.EventTimer_Text.Text);
        Taps(game, nameof(MenuControl.UI_EventsButton_Back), nameof(MenuControl.UI_EventsButton), "EventCar1");
        Assert.Equal(1, levels.SelectedEvent);
        Assert.True(menu.EventLevels_Panel.ActiveSelf);
        Assert.Empty(game.Problems);
    }

    [Theory]
    [InlineData(2, false)]
    [InlineData(5, true)]
    public void AnEventsPaneFramesItsNextLevelAndOffersTheShowroomOnceTheSeriesIsDone(int done, bool finished)
    {
        using var game = OpenGarage(before: g =>
        {
            // Events 0 and 1 get different progress, so a pane that read the wrong event's count
            // would show up.
            g.Preferences.SetInt(Keys.EventLastLevel(0), 0);
            g.Preferences.SetInt(Keys.EventLastLevel(1), done);
        });
        Taps(game, nameof(MenuControl.UI_JoinRaceButton), nameof(MenuControl.UI_EventsButton));
        var menu = MenuControl.instance!;
        var levels = LevelList.instance!;
        Assert.Equal($"5/{done} {Word("COMPLETE")}", menu.EventComplete_Text[1].Text);
        Taps(game, "EventCar1");
        var cards = menu.EventLevelsParent!.Children.Where(c => c.ActiveSelf).Select(c => c.Get<LevelButton>()!)
            .ToList();
        Assert.Equal(5, cards.Count);
        for (var i = 0; i < cards.Count; i++)
        {
            // With 2 done, cards 0 and 1 are complete and card 2 is framed. With 5 done, no index
            // equals 5, so no card is framed or pulsing.
            Assert.Equal(i < done, cards[i].CompleteImage_Button!.ActiveSelf);
            Assert.Equal(i == done, cards[i].SelectedFrameImage_Button!.ActiveSelf);
            Assert.Equal(i == done, cards[i].ButtonScaleAnim_LevelButton!.Enabled);
            Assert.Equal((i + 1).ToString(), cards[i].LevelText_Button!.Text);
        }

        Assert.Equal(finished, menu.EventShowroom_Button!.ActiveSelf);
        Assert.Equal(!finished, menu.EventStart_Button!.ActiveSelf);
        // Called directly because the start button is hidden once the series is done, and the
        // handler itself must then refuse.
        menu.UI_EventsStart_Button();
        if (finished)
        {
            Assert.NotEqual(LevelList.RaceModes.EVENTS, levels.RaceMode);
            // A finished series ends here: index 5 lies past the last of its five levels.
            return;
        }

        Assert.Equal(LevelList.RaceModes.EVENTS, levels.RaceMode);
        Assert.Same(levels.Events[1].EventsLevelList[done], levels.ActiveLevel);
    }

    private static string Word(string key) => Zenvale.Engine.GameEngine.Current.Localization!.Get(key);
}
