/*
 * Follows the first event through an open phase, a closed one and the next open one. Level-ups
 * first win the prize car, then the clock is moved past a phase twice, once with the game running
 * and once around a restart. Each phase starts from the state the one before left in the save, so
 * the steps depend on their order.
 */
using Zenvale.Game.Data;
using static Zenvale.Tests.Data.Levels.LevelsFixture;

namespace Zenvale.Tests.Data.Levels;

public sealed class EventsJourneyTests
{
    /// <summary>
    /// Phase lengths are in seconds: five days open, 432000, then 25 hours closed, 90000.
    /// </summary>
    private const double OpenPhase = 5 * 86400;
    private const double ClosedPhase = 25 * 3600;

    [Fact]
    public void AnEventsLastRaceWinsItsCarOnceAndThePhasesTurnWithTheClockResettingProgress()
    {
        var game = Start();
        var levels = Current;
        Assert.False(levels.EventLock);
        Assert.InRange(levels.EventTimer, OpenPhase - 10, OpenPhase);

        levels.SelectedEvent = 0;
        var prize = levels.Events[0].EventsCar;
        // The prize vector holds the class, model and variant indexes as floats, hence the casts.
        var car = CarList.instance!.Car_Class[(int)prize.X].Car_Model[(int)prize.Y].Car_Variant[(int)prize.Z];
        // Four level-ups must leave the car unowned; the fifth wins it and a sixth keeps the last
        // level at 5.
        for (var race = 0; race < 4; race++)
        {
            levels.NextEventLevelUp();
        }

        Assert.False(car.Buyed);
        levels.NextEventLevelUp();
        Assert.True(car.Buyed);
        Assert.Equal(1, game.Preferences.GetInt(Keys.CarOwned(car.CarID)));
        levels.NextEventLevelUp();
        Assert.Equal(5, levels.Events[0].Events_LastLevel);

        game = game.Restart();
        Boot(game);
        Assert.Equal(5, Current.Events[0].Events_LastLevel);

        // While the game runs: the clock moves past the phase and the events close within a frame.
        game.MoveClock(OpenPhase);
        Current.EventsRefresh();
        game.Step();
        Assert.True(Current.EventLock);
        Assert.Equal(1, game.Preferences.GetInt(Keys.EventStatus));
        Assert.Equal(0, Current.Events[0].Events_LastLevel);
        Assert.InRange(Current.EventTimer, ClosedPhase - 1, ClosedPhase);

        // While the game is closed: the phase turns on the first frame after the start.
        game.MoveClock(ClosedPhase + 3600);
        game = game.Restart();
        Boot(game);
        Assert.False(Current.EventLock);
        Assert.Equal(0, game.Preferences.GetInt(Keys.EventStatus));
        Assert.InRange(Current.EventTimer, OpenPhase - 10, OpenPhase);
        Assert.Empty(game.Problems);
        game.Dispose();
    }
}
