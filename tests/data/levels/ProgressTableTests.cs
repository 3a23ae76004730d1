/*
 * Checks how stored numbers become progress when a game starts, and how races and passing time
 * change them. Most tests seed the preferences through the callback of Start, then compare the
 * loaded value with the expected one. The rows cover the edges: a level step, an old save, a value
 * of the wrong type and indexes outside the catalogue.
 */
using Zenvale.Game.Data;
using static Zenvale.Tests.Data.Levels.LevelsFixture;

namespace Zenvale.Tests.Data.Levels;

public sealed class ProgressTableTests
{
    /// <summary>
    /// 29 and 30 races sit on either side of the first step. Ten races alone would stay at level 1,
    /// so the last two rows show what podiums add: ten wins lift the player to level 3, five
    /// seconds and five thirds to level 2.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 0, 0, 1)]
    [InlineData(29, 0, 0, 0, 1)]
    [InlineData(30, 0, 0, 0, 2)]
    [InlineData(10, 10, 0, 0, 3)]
    [InlineData(10, 0, 5, 5, 2)]
    public void ThePlayerLevelGrowsByThirtyPointsOfRacesAndPodiums(int all, int wins, int seconds, int thirds,
        int expected)
    {
        // Start runs this callback before Boot waits for the managers, so the values are already
        // in the save when they come up.
        using var game = Start(g =>
        {
            g.Preferences.SetInt(Keys.PlayedAllRaces, all);
            g.Preferences.SetInt(Keys.PlayedWinner, wins);
            g.Preferences.SetInt(Keys.PlayedSecond, seconds);
            g.Preferences.SetInt(Keys.PlayedThird, thirds);
        });
        Assert.Equal(expected, Current.PlayerLevel);
    }

    [Theory]
    [InlineData(1, Keys.PlayedWinner)]
    [InlineData(2, Keys.PlayedSecond)]
    [InlineData(3, Keys.PlayedThird)]
    [InlineData(4, null)]
    public void AFinishedRaceCountsOnceAndItsPodiumOnce(int position, string? podiumKey)
    {
        using var game = Start();
        // The same position is finished twice, so the counters must read 2; a mere flag would stay
        // at 1.
        Current.NewPlayedLevel(position);
        Current.NewPlayedLevel(position);
        Assert.Equal(2, game.Preferences.GetInt(Keys.PlayedAllRaces));
        var podiums = new[] { Keys.PlayedWinner, Keys.PlayedSecond, Keys.PlayedThird };
        // For position 4 the podium key is null and equals none of the three, so all of them must
        // stay 0.
        Assert.All(podiums, key => Assert.Equal(key == podiumKey ? 2 : 0, game.Preferences.GetInt(key)));
    }

    /// <summary>
    /// The old career level, 5, is used only while the tour has no progress of its own; a stored 3
    /// wins over it, and with neither the tour starts at 1.
    /// </summary>
    [Theory]
    [InlineData(5, 0, 5)]
    [InlineData(5, 3, 3)]
    [InlineData(0, 0, 1)]
    public void AnOldSavesCareerProgressCarriesIntoAnUntouchedWorldTour(int legacy, int tour, int expected)
    {
        using var game = Start(g =>
        {
            g.Preferences.SetInt(Keys.CareerLastLevel, legacy);
            g.Preferences.SetInt(Keys.WorldTourLastLevel, tour);
        });
        Assert.Equal(expected, Current.WorldTour_LastLevel);
        Assert.Equal(expected, game.Preferences.GetInt(Keys.WorldTourLastLevel));
    }

    [Fact]
    public void BothTimersLoseExactlyTheTimeThatPasses()
    {
        using var game = Start();
        var events = Current.EventTimer;
        var party = Current.EventMainTimer;
        game.Wait(10);
        // Comparing two readings makes the starting values irrelevant; a tenth of a second either
        // way is allowed.
        Assert.InRange(events - Current.EventTimer, 9.9, 10.1);
        Assert.InRange(party - Current.EventMainTimer, 9.9, 10.1);
    }

    /// <summary>A season the save holds as text reads as none: the career goes on from the first season, and the
    /// level reached is judged by the season's own check rather than wiped.</summary>
    [Fact]
    public void ACareerSeasonOfTheWrongTypeKeepsTheLevelReached()
    {
        using var game = Start(g =>
        {
            g.Preferences.SetString(Keys.CareerLastSeason, "2");
            g.Preferences.SetInt(Keys.CareerSeasonLastLevel, 3);
        });
        Assert.Equal(1, Current.CareerSeason_LastSeason);
        Assert.Equal(3, Current.CareerSeasons[0].CareerSeason_LastLevel);
        Assert.Equal(3, game.Preferences.GetInt(Keys.CareerSeasonLastLevel));
        Assert.Empty(game.Problems);
    }

    /// <summary>
    /// Values above the range fall to the last entry, such as season 9 to 6, tour level 99 to 36
    /// and event level 12 to 5. Negative ones rise to 1, since these numbers count from 1.
    /// </summary>
    [Theory]
    [InlineData(Keys.CareerLastSeason, 9, 6)]
    [InlineData(Keys.CareerLastSeason, -2, 1)]
    [InlineData(Keys.CareerSeasonLastLevel, 40, 8)]
    [InlineData(Keys.CareerSeasonLastLevel, -1, 1)]
    [InlineData(Keys.WorldTourLastLevel, 99, 36)]
    [InlineData(Keys.WorldTourLastLevel, -5, 1)]
    [InlineData("EVENT LAST LEVEL0", 12, 5)]
    public void AStoredIndexOutsideTheCatalogueFallsBackToTheNearestAndTheGameGoesOn(string key, int stored,
        int expected)
    {
        using var game = Start(g =>
        {
            // The season is written first so that the row's own key can replace it; in the other
            // rows it makes sure that the level is judged in season 1.
            g.Preferences.SetInt(Keys.CareerLastSeason, 1);
            g.Preferences.SetInt(key, stored);
        });
        var levels = Current;
        var loaded = key switch
        {
            Keys.CareerLastSeason => levels.CareerSeason_LastSeason,
            Keys.CareerSeasonLastLevel => levels.CareerSeasons[0].CareerSeason_LastLevel,
            Keys.WorldTourLastLevel => levels.WorldTour_LastLevel,
            _ => levels.Events[0].Events_LastLevel,
        };
        Assert.Equal(expected, loaded);
        // The corrected values are now used as indexes, and a career and an event level-up are run
        // from them. The wait lets further frames run, so that a problem raised there is caught
        // too.
        levels.CareerSeason_SelectedSeason = levels.CareerSeason_LastSeason;
        levels.CareerSeason_SelectedLevel = levels.CareerSeasons[levels.CareerSeason_LastSeason - 1]
            .CareerSeason_LastLevel - 1;
        levels.CareerLevelUp();
        levels.SelectedEvent = 0;
        levels.NextEventLevelUp();
        game.Wait(1);
        Assert.Empty(game.Problems);
    }
}
