/*
 * Plays one events race from the garage and back, and checks that the win moves the event on by
 * one level. The same count is read in three places: the event's data, the saved preference and
 * the text on the page. The event index 2 runs through the whole test, from the tapped card to the
 * preference key.
 */
using System.Diagnostics;
using Xunit.Abstractions;
using Zenvale.Game.Data;
using Zenvale.Game.Menu;
using Zenvale.Game.Race;
using static Zenvale.Tests.Modes.RaceDrive;

namespace Zenvale.Tests.Modes;

public sealed class EventsPanelJourneyTests(ITestOutputHelper output)
{
    [Fact]
    public void AnEventsRaceCountsTheEventsNextLevelAndReturnsToItsPane()
    {
        var watch = Stopwatch.StartNew();
        using var game = OpenGarage();
        Taps(game, nameof(MenuControl.UI_JoinRaceButton), nameof(MenuControl.UI_EventsButton), "EventCar2");
        var levels = LevelList.instance!;
        Assert.Equal(2, levels.SelectedEvent);
        Assert.Equal("5/0 " + Text("COMPLETE"), MenuControl.instance!.EventComplete_Text[2].Text);
        Taps(game, nameof(MenuControl.UI_EventsStart_Button));
        Assert.Equal(LevelList.RaceModes.EVENTS, levels.RaceMode);
        // With nothing completed, the next level is the first one in the event's list.
        Assert.Same(levels.Events[2].EventsLevelList[0], levels.ActiveLevel);
        RaceThrough(game, nameof(GameControl.UI_NextRaceFinishButton));

        // The race leaves the garage scene, so the menu is fetched again from its singleton
        // instead of being kept from before the race.
        var menu = MenuControl.instance!;
        Assert.True(menu.EventLevels_Panel!.ActiveInHierarchy, "the event's pane is back after its race");
        Assert.Equal(1, levels.Events[2].Events_LastLevel);
        Assert.Equal(1, game.Preferences.GetInt(Keys.EventLastLevel(2)));
        Assert.Equal("5/1 " + Text("COMPLETE"), menu.EventComplete_Text[2].Text);
        var cards = menu.EventLevelsParent!.Children.Where(c => c.ActiveSelf).Select(c => c.Get<LevelButton>()!)
            .ToList();
        Assert.Equal(5, cards.Count);
        // One level done puts the mark on card 0 and moves the frame to card 1, the next to race.
        Assert.True(cards[0].CompleteImage_Button!.ActiveSelf);
        Assert.True(cards[1].SelectedFrameImage_Button!.ActiveSelf);
        Assert.NotNull(game.FindVisible(nameof(MenuControl.UI_EventsStart_Button)));
        Assert.Empty(game.Problems);
        output.WriteLine($"one events race: {watch.Elapsed.TotalSeconds:0} s wall time");
    }

    /// <summary>
    /// Looks the word up in the running engine's language table, so it needs an open game.
    /// </summary>
    private static string Text(string key) => Zenvale.Engine.GameEngine.Current.Localization!.Get(key);
}
