/*
 * Takes a party through its week: the first day passes, the second is played out, and the next
 * week starts afresh. Races are not driven; the test raises the stored count for the day and calls
 * RefreshEventData, which turns the clock and that count into day statuses. A restart in between
 * shows that the statuses and the drawn cars come back from the save.
 */
using Zenvale.Game.Data;
using static Zenvale.Game.Data.LevelList.Event_Status;
using static Zenvale.Tests.Data.Levels.LevelsFixture;

namespace Zenvale.Tests.Data.Levels;

public sealed class PartyJourneyTests
{
    private const double Day = 86400;

    /// <summary>
    /// Reads through Current on each call, so it also works on the list of a restarted game.
    /// </summary>
    private static LevelList.Event_Status[] Statuses() => [.. Current.EventDays.Select(d => d.EventStatus)];

    [Fact]
    public void APartyOpensADayADayPlaysFourRacesADayAndStartsAgainWhenItsWeekIsOver()
    {
        var game = Start();
        var levels = Current;
        Assert.True(game.Preferences.HasKey(Keys.PartyTimer));
        levels.CreateNewEvent();
        Assert.Equal([ACTIVE, DEACTIVE, DEACTIVE, DEACTIVE, DEACTIVE, DEACTIVE, DEACTIVE], Statuses());
        var cars = levels.EventDays.Select(d => d.EventCar_ListIndex).ToArray();
        // The cars are drawn, so the test checks only that all seven differ and belong to class 2.
        Assert.Equal(7, cars.Distinct().Count());
        Assert.All(cars, car => Assert.Equal(2, car.X));
        Assert.Equal(TimeSpan.FromHours(168) + TimeSpan.FromSeconds(10), levels.NotificationTimer);

        game.MoveClock(Day);
        levels.RefreshEventData();
        Assert.Equal([PASSED, ACTIVE, DEACTIVE], Statuses()[..3]);
        Assert.Equal(1, levels.PlayedEventCount);

        levels.SelectedDayCode = 1;
        var modes = new List<LevelList.GameModes>();
        // The next mode follows from the stored count, so the order is select, count, refresh:
        // counts 0, 1, 2 and 3 give sprint, circuit, offroad and drift. Without the increment each
        // pass would select for the same count.
        for (var race = 0; race < 4; race++)
        {
            levels.SelectNewSceneForEvent();
            modes.Add(levels.WorldTourLevelList[levels.Selected_EventLevelIndex].Game_Mode);
            game.Preferences.SetInt(Keys.PlayedPartyLevel(1), game.Preferences.GetInt(Keys.PlayedPartyLevel(1)) + 1);
            levels.RefreshEventData();
        }

        Assert.Equal([LevelList.GameModes.SPRINT, LevelList.GameModes.CIRCUIT, LevelList.GameModes.OFFROAD,
            LevelList.GameModes.DRIFT], modes);
        Assert.Equal([PASSED, PLAYED, DEACTIVE], Statuses()[..3]);

        // A race finished after the last one still leaves the day played, and the next draw stays in range.
        game.Preferences.SetInt(Keys.PlayedPartyLevel(1), 5);
        levels.RefreshEventData();
        levels.SelectNewSceneForEvent();
        Assert.Equal(PLAYED, levels.EventDays[1].EventStatus);

        game = game.Restart();
        Boot(game);
        Assert.Equal([PASSED, PLAYED, DEACTIVE], Statuses()[..3]);
        // A new draw at load would almost surely change the cars, so equality shows that the
        // stored ones are used.
        Assert.Equal(cars, Current.EventDays.Select(d => d.EventCar_ListIndex));
        var partyStart = game.Preferences.GetString(Keys.PartyTimer);

        // With the day moved earlier this makes seven, so the week is over. The new one must store
        // another start, clear the day's race count and run for a full seven days.
        game.MoveClock(6 * Day);
        Current.RefreshEventData();
        game.Step();
        Assert.NotEqual(partyStart, game.Preferences.GetString(Keys.PartyTimer));
        Assert.Equal(0, game.Preferences.GetInt(Keys.PlayedPartyLevel(1)));
        Assert.Equal([ACTIVE, DEACTIVE, DEACTIVE], Statuses()[..3]);
        Assert.InRange(Current.EventMainTimer, 7 * Day - 2, 7 * Day);
        Assert.Empty(game.Problems);
        game.Dispose();
    }
}
