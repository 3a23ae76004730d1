/*
 * Plays the career from a fresh save through to the last level of season 6 and checks what each
 * finish pays, unlocks and stores. FinishFrontier picks the furthest level reached and calls
 * CareerLevelUp, so the test can repeat it without tracking season or level itself. The game is
 * restarted twice, and the list is fetched again through Current after each Boot so that the
 * checks see the loaded state.
 */
using Zenvale.Game.Data;
using static Zenvale.Tests.Data.Levels.LevelsFixture;

namespace Zenvale.Tests.Data.Levels;

public sealed class CareerJourneyTests
{
    /// <summary>
    /// Season numbers count from 1 but the selected level counts from 0: on a fresh save, season 1
    /// and last level 1 select season 1, index 0. Both selections must be set before CareerLevelUp.
    /// </summary>
    private static void FinishFrontier(LevelList levels)
    {
        levels.CareerSeason_SelectedSeason = levels.CareerSeason_LastSeason;
        levels.CareerSeason_SelectedLevel = levels.CareerSeasons[levels.CareerSeason_LastSeason - 1]
            .CareerSeason_LastLevel - 1;
        levels.CareerLevelUp();
    }

    [Fact]
    public void FrontierFinishesClimbEverySeasonToTheLastAndReplaysPayHalfAcrossRestarts()
    {
        var game = Start();
        var levels = Current;
        Assert.Equal(1, levels.CareerSeason_LastSeason);
        var first = levels.CareerSeasons[0];
        Assert.Equal(1, first.CareerSeason_LastLevel);
        Assert.False(first.CareerLevels[0].LevelLock);
        Assert.True(first.CareerLevels[1].LevelLock);
        var fullCoins = first.CareerLevels[0].CoinReward;
        Assert.Equal(1, first.CareerLevels[0].TuningCardReward);

        FinishFrontier(levels);
        Assert.Equal(fullCoins / 2, first.CareerLevels[0].CoinReward);
        Assert.Equal(0, first.CareerLevels[0].TuningCardReward);
        var puzzle = first.CareerLevels[1].CarPuzzleReward;
        Assert.NotEqual(System.Numerics.Vector3.Zero, puzzle);

        // An earlier level raced again, even at the frontier's index of another season, changes nothing.
        levels.CareerSeason_SelectedSeason = 2;
        // Index 1 is season 1's frontier at this point, but the selected season is 2, so the
        // stored level has to stay at 2.
        levels.CareerSeason_SelectedLevel = 1;
        levels.CareerLevelUp();
        Assert.Equal(2, game.Preferences.GetInt(Keys.CareerSeasonLastLevel));

        game = game.Restart();
        Boot(game);
        levels = Current;
        first = levels.CareerSeasons[0];
        Assert.Equal(2, first.CareerSeason_LastLevel);
        Assert.Equal(fullCoins / 2, first.CareerLevels[0].CoinReward);
        Assert.Equal(puzzle, first.CareerLevels[1].CarPuzzleReward);
        // The load has already halved the reward of the finished level, so a second run of the
        // checker must not halve it again.
        levels.CareerLevelListChecker();
        Assert.Equal(fullCoins / 2, first.CareerLevels[0].CoinReward);
        Assert.Equal(2f, levels.TotalCareerCompleteLevelCount);

        var seasonsSeen = new List<int>();
        // One level is already finished, so 47 finishes complete the career and the other 4 of
        // these 51 repeat the last level, which must not move season 6 or level 8.
        for (var race = 0; race < 6 * 8 + 3; race++)
        {
            FinishFrontier(levels);
            seasonsSeen.Add(levels.CareerSeason_LastSeason);
        }

        Assert.Equal([1, 2, 3, 4, 5, 6], seasonsSeen.Distinct());
        Assert.Equal(6, game.Preferences.GetInt(Keys.CareerLastSeason));
        Assert.Equal(8, game.Preferences.GetInt(Keys.CareerSeasonLastLevel));
        var last = levels.CareerSeasons[5].CareerLevels[7];
        // Catalogue rewards lie between 50 and 150, so halving on each of the five finishes of the
        // last level would leave at most 4 coins and fail here.
        Assert.True(last.CoinReward > levels.CareerSeasons[4].CareerLevels[7].CoinReward);
        Assert.Equal(48f, levels.TotalCareerLevelCount);
        Assert.Equal(48f, levels.TotalCareerCompleteLevelCount);
        Assert.All(levels.CareerSeasons[..5], season => Assert.All(season.CareerLevels,
            level => Assert.Equal(System.Numerics.Vector3.Zero, level.CarPuzzleReward)));

        game = game.Restart();
        Boot(game);
        Assert.Equal(6, Current.CareerSeason_LastSeason);
        Assert.False(Current.CareerSeasons[5].CareerSeasonLock);
        Assert.Empty(game.Problems);
        game.Dispose();
    }
}
