/*
 * Checks the party panel without driving a race: the countdown arithmetic, days that open and pass
 * with the clock, a locked day, and the redraw after a new party. Apart from the countdown theory,
 * each test opens its own garage at the same fixed time, and most then open the panel by a tap.
 * They change the clock, a stored preference or the event list, and then compare the texts and
 * images of MenuControl with the days held by LevelList.
 */
using Zenvale.Game.Data;
using Zenvale.Game.Menu;
using static Zenvale.Tests.Modes.RaceDrive;

namespace Zenvale.Tests.Modes;

public sealed class PartyPanelTests
{
    /// <summary>
    /// A fixed start keeps the countdowns repeatable. Day 1 is then almost 24 hours away although
    /// the clock reads noon, so days are counted from the party's start and not from midnight.
    /// </summary>
    private static readonly DateTimeOffset Noon = new(2026, 3, 2, 12, 0, 0, TimeSpan.Zero);

    /// <summary>
    /// The seconds are split from the largest unit down. For 90061 that is 86400 + 3600 + 60 + 1,
    /// one of each; 388800 is 4 * 86400 + 43200, four days and twelve hours. 3599 and 60 sit on
    /// either side of a unit's edge.
    /// </summary>
    [Theory]
    [InlineData(90061, 1, 1, 1, 1)]
    [InlineData(91, 0, 0, 1, 31)]
    [InlineData(3599, 0, 0, 59, 59)]
    [InlineData(60, 0, 0, 1, 0)]
    [InlineData(388800, 4, 12, 0, 0)]
    public void ACountdownReadsDaysThenTheClockOfTheRemainder(double t, float d, float h, float m, float s)
    {
        MenuControl.SplitCountdown(t, out var days, out var hours, out var minutes, out var seconds);
        Assert.Equal((d, h, m, s), (days, hours, minutes, seconds));
    }

    [Fact]
    public void DayCountdownsRunInRealTimeAndADayTurnsWhenTheClockMovesWithThePanelOpen()
    {
        using var game = OpenGarage(Noon);
        game.Wait(2);
        Taps(game, nameof(MenuControl.UI_SpecialCarParty_Button_FromMainMenu));
        var menu = MenuControl.instance!;
        var levels = LevelList.instance!;
        var day = Word("DAY");
        Assert.Equal(LevelList.Event_Status.ACTIVE, levels.EventDays[0].EventStatus);
        Assert.True(menu.SpecialParty_Buttons[0].RewardImage!.ActiveSelf);
        Assert.Equal(levels.EventDays[0].EventReward.ToString(), menu.SpecialParty_Buttons[0].RewardText_Party!.Text);
        var before = levels.EventDays[1].ActivationTime;
        // Opening the garage and the panel has already used a few seconds of the day, hence a
        // range just below 86400 and a pattern that leaves the last digit free.
        Assert.InRange(before, 86390, 86400);
        Assert.Matches($"^0 {day} 23:59:5\\d sec$", menu.SpecialParty_Buttons[1].EventTimerText!.Text);
        // Day 6 opens five days after day 1, so both buttons show the same clock time and differ
        // in the day count.
        Assert.Matches($"^5 {day} 23:59:5\\d sec$", menu.SpecialParty_Buttons[6].EventTimerText!.Text);
        game.Wait(10);
        // Ten seconds of game time must take ten seconds off the countdown, within a tenth.
        Assert.Equal(before - 10, levels.EventDays[1].ActivationTime, 0.1);
        Assert.Matches($"^0 {day} 23:59:4\\d sec$", menu.SpecialParty_Buttons[1].EventTimerText!.Text);

        // The jump is worked out from the time left, so it lands 20 seconds before day 1 opens
        // whatever the taps have used up. After one more second about 19 remain, which fits the
        // 00:00:1x pattern.
        game.MoveClock(levels.EventDays[1].ActivationTime - 20);
        game.Wait(1);
        Assert.InRange(levels.EventDays[1].ActivationTime, 17, 20);
        Assert.Matches($"^0 {day} 00:00:1\\d sec$", menu.SpecialParty_Buttons[1].EventTimerText!.Text);
        Assert.Matches($"^5 {day} 00:00:1\\d sec$", menu.SpecialParty_Buttons[6].EventTimerText!.Text);
        // These 20 seconds outlast the 19 or so that remain, so the day turns while the panel
        // stays open and no tap refreshes it.
        game.Wait(20);
        Assert.Equal(LevelList.Event_Status.PASSED, levels.EventDays[0].EventStatus);
        Assert.Equal(LevelList.Event_Status.ACTIVE, levels.EventDays[1].EventStatus);
        Assert.True(menu.SpecialParty_Buttons[0].PassedImage!.ActiveSelf);
        Assert.True(menu.SpecialParty_Buttons[1].RewardImage!.ActiveSelf);
        Assert.False(menu.SpecialParty_Buttons[1].DeactiveImage!.ActiveSelf);
        // Day 2 now has just under a day to go, the place day 1 held at the beginning.
        Assert.Matches($"^0 {day} 23:59:\\d\\d sec$", menu.SpecialParty_Buttons[2].EventTimerText!.Text);
        Assert.Empty(game.Problems);
    }

    [Fact]
    public void ADayNotOpenShowsItsPaneLockedAndRefusesToStart()
    {
        using var game = OpenGarage(Noon);
        game.Wait(2);
        Taps(game, nameof(MenuControl.UI_SpecialCarParty_Button_FromMainMenu), "PartyDay2");
        var menu = MenuControl.instance!;
        var levels = LevelList.instance!;
        var pane = menu.SpecialPartySelectedLevel_Panel!;
        Assert.Equal(2, levels.SelectedDayCode);
        Assert.True(pane.DeactiveImage!.ActiveSelf);
        // The pane totals the day's four races, while a day's button shows the reward of one. The
        // product is computed before the text is joined on.
        Assert.Equal(levels.EventDays[2].EventReward * 4 + " COIN", pane.RewardText_Party!.Text);
        Assert.Equal(menu.SpecialParty_Buttons[2].EventCarModelName!.Text, pane.EventCarModelName!.Text);
        Assert.True(pane.SelectedPartyLevelObject[0].ActiveSelf);
        // The mode is saved before the call, since an accepted start would change it to PARTY.
        var mode = levels.RaceMode;
        menu.UI_SpecialsCarPartyStartRaceButton();
        Assert.Equal(mode, levels.RaceMode);
        Assert.Equal(Zenvale.Game.Core.SceneNames.Garage, game.SceneName);
        // A scene change need not show in the frame that asks for it, so the scene is checked
        // again after a second.
        game.Wait(1);
        Assert.Equal(Zenvale.Game.Core.SceneNames.Garage, game.SceneName);
    }

    [Fact]
    public void ADayWhoseCarIsGoneFromTheCatalogueBringsANewPartyTwoSecondsLater()
    {
        using var game = OpenGarage(Noon);
        game.Wait(2);
        // The bad variant is stored before the panel opens, because opening it is what finds the
        // car missing and schedules the new party.
        Prefs.SetFloat(Keys.EventCarIndexVariant(3), 40);
        Taps(game, nameof(MenuControl.UI_SpecialCarParty_Button_FromMainMenu));
        var levels = LevelList.instance!;
        Assert.True(levels.IsScheduled(levels.CreateNewEvent));
        game.Wait(MenuControl.MissingPartyCarDelay);
        // The scheduled call has run once it is no longer pending, and the stored index must then
        // have been replaced.
        Assert.False(levels.IsScheduled(levels.CreateNewEvent));
        Assert.NotEqual(40, Prefs.GetFloat(Keys.EventCarIndexVariant(3)));
        Assert.All(MenuControl.instance!.SpecialParty_Buttons, b => Assert.NotEqual("", b.EventCarModelName!.Text));
        Assert.Empty(game.Problems);
    }

    [Fact]
    public void ANewPartyRedrawsTheOpenPanelsDaysAtOnceEvenWithinTheSameSecond()
    {
        using var game = OpenGarage(Noon);
        game.Wait(2);
        Taps(game, nameof(MenuControl.UI_SpecialCarParty_Button_FromMainMenu));
        var menu = MenuControl.instance!;
        var levels = LevelList.instance!;

        // No frame runs in between, so only the new party itself can have redrawn the buttons.
        levels.CreateNewEvent();
        var cars = CarList.instance!.Car_Class;
        foreach (var button in menu.SpecialParty_Buttons)
        {
            // The index holds class in X, model in Y and variant in Z as floating-point numbers,
            // so each part is cast before it is used to look up the catalogue.
            var at = levels.EventDays[button.DayIndex].EventCar_ListIndex;
            var model = cars[(int)at.X].Car_Model[(int)at.Y];
            Assert.Equal(model.CarModelName, button.EventCarModelName!.Text);
            Assert.Equal(model.Car_Variant[(int)at.Z].CarDisplayName, button.EventCarVariantName!.Text);
        }

        Assert.Empty(game.Problems);
    }

    [Fact]
    public void ANewPartyRedrawsTheMainMenusTeaserAtOnce()
    {
        using var game = OpenGarage(Noon);
        var menu = MenuControl.instance!;
        var levels = LevelList.instance!;
        // Both texts are emptied first, so what they show afterwards must have been written by the
        // new party and cannot be left from the garage's opening.
        menu.MainMenuPanel_PartyDayText!.Text = "";
        menu.MainMenuPanel_PartyTimerText!.Text = "";
        levels.CreateNewEvent();
        var car = levels.EventDays[0].EventCar_ListIndex;
        var model = CarList.instance!.Car_Class[(int)car.X].Car_Model[(int)car.Y];
        Assert.Equal(model.CarModelName, menu.MainMenuPanel_PartyDayText.Text);
        // Day 0 of a new party is open from the start, so its teaser invites the player to drive
        // instead of counting down.
        Assert.Equal(Word("DRIVENOW"), menu.MainMenuPanel_PartyTimerText.Text);
        Assert.Empty(game.Problems);
    }

    /// <summary>
    /// Expected words come from the running engine's language table, so a game must be open before
    /// this is called.
    /// </summary>
    private static string Word(string key) => Zenvale.Engine.GameEngine.Current.Localization!.Get(key);
}
