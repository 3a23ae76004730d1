/*
 * Runs the world tour from its first level to its last by applying results to class slots, then
 * checks which save marks a level as complete for the missions. Finish performs the steps of a
 * race finish on the level list: pay, count, store a better result and open the next level. A
 * restart in the middle shows that bests, halved rewards and the level reached are loaded from the
 * save.
 */
using Zenvale.Game.Data;
using static Zenvale.Tests.Data.Levels.LevelsFixture;

namespace Zenvale.Tests.Data.Levels;

public sealed class WorldTourJourneyTests
{
    /// <summary>What the race finish does with a result on a class slot, in its order.</summary>
    private static int Finish(LevelList levels, int position, int slot, float result)
    {
        var level = levels.WorldTourLevelList[position];
        var classSlot = level.WorldTourPlayableClass[slot];
        // Read before the halving below, so the returned coins are what this race pays: with a
        // reward of 100, the first finish returns 100 and later ones 50.
        var coins = classSlot.ClassReward;
        var best = classSlot.ClassBestScore;
        // Drift and stunt are scored in points, where more is better; in the other modes the
        // result is a time and less is better.
        var points = level.Game_Mode is LevelList.GameModes.DRIFT or LevelList.GameModes.STUNT;
        // A best of 0 means that the slot has no result yet, so the level count and the halving
        // happen once per slot.
        if (best == 0)
        {
            levels.WorldTour_CompleteLevelCount++;
            classSlot.ClassReward /= 2;
        }

        if (best == 0 || (points ? result > best : result < best))
        {
            levels.SaveLevelScore(position, slot, level.LevelCode, result);
            levels.LoadLevelScore(position, slot, level.LevelCode);
            // The last level counts from 1 and the position from 0, so with last level 1 only
            // position 0 opens the next one.
            if (position == levels.WorldTour_LastLevel - 1)
            {
                levels.OpenNewWorldTourLevel();
            }
        }

        return coins;
    }

    [Fact]
    public void ResultsOnTheFrontierOpenTheTourToItsEndAndBestsAndHalvedRewardsSurviveARestart()
    {
        var game = Start();
        var levels = Current;
        Assert.Equal(1, levels.WorldTour_LastLevel);
        Assert.Equal(1, game.Preferences.GetInt(Keys.WorldTourLastLevel));
        Assert.Equal(1, game.Preferences.GetInt(Keys.WorldTourLevelLock(0)));
        Assert.All(levels.WorldTourLevelList, level => Assert.False(level.WorldTourLevelLock));
        Assert.Equal(36 * 3, levels.WorldTour_LevelCountWithAllClass);

        var first = levels.WorldTourLevelList[0];
        var full = first.WorldTourPlayableClass[0].ClassReward;
        Assert.Equal(full, Finish(levels, 0, 0, 95.5f));
        Assert.Equal(full / 2, Finish(levels, 0, 0, 99f));
        Assert.Equal(95.5f, game.Preferences.GetFloat(Keys.WorldTourBest(first.LevelCode, 0)));
        Assert.Equal(2, levels.WorldTour_LastLevel);

        // A slower time on an older level neither stores nor opens anything.
        Finish(levels, 0, 0, 120f);
        Assert.Equal(95.5f, first.WorldTourPlayableClass[0].ClassBestScore);
        Assert.Equal(2, levels.WorldTour_LastLevel);

        game = game.Restart();
        Boot(game);
        levels = Current;
        first = levels.WorldTourLevelList[0];
        Assert.Equal(2, levels.WorldTour_LastLevel);
        Assert.Equal(95.5f, first.WorldTourPlayableClass[0].ClassBestScore);
        Assert.Equal(full / 2, first.WorldTourPlayableClass[0].ClassReward);
        // The expected reward is evaluated before Finish runs, so it is the full amount of a slot
        // not raced yet. The complete count reaches 2 only if the first slot's result was counted
        // again at load.
        Assert.Equal(first.WorldTourPlayableClass[1].ClassReward, Finish(levels, 0, 1, 80f));
        Assert.Equal(2, levels.WorldTour_CompleteLevelCount);

        // Each finish opens the level that the next pass needs, so the positions must be taken in
        // order. The last one finds nothing left to open, and the number stays at 36.
        for (var position = 1; position < levels.WorldTourLevelList.Count; position++)
        {
            Finish(levels, position, 2, 50f);
        }

        Assert.Equal(36, levels.WorldTour_LastLevel);
        levels.OpenNewWorldTourLevel();
        Assert.Equal(36, game.Preferences.GetInt(Keys.WorldTourLastLevel));
        Assert.Empty(game.Problems);
        game.Dispose();
    }

    [Fact]
    public void OnlyTheResultThatCompletesEveryClassOfALevelCountsAsTheMission()
    {
        using var game = Start();
        var levels = Current;
        var missions = MissionList.instance!;
        var code = levels.WorldTourLevelList[4].LevelCode;
        var flags = new List<bool>();
        // Slot 2 fills the last empty class and must set the flag. Slot 1 comes again at the end
        // to show that a save on a complete level does not count a second time.
        foreach (var slot in new[] { 0, 1, 2, 1 })
        {
            // Cleared before each save, so the flag read afterwards can only come from that save.
            missions.TripleClass = false;
            levels.SaveLevelScore(4, slot, code, 10f + slot);
            flags.Add(missions.TripleClass);
        }

        Assert.Equal([false, false, true, false], flags);
    }
}
