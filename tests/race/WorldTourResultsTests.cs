/*
 * Checks world-tour finishes and the time format they print. The fixture selects a level and a car
 * class, Finish evaluates the race, and the tests compare coins, stored bests, opened levels and
 * finish texts. A finish with a result changes the level data itself by halving the class reward,
 * so the full reward has to be read before the race.
 */
using Zenvale.Game.Data;
using Zenvale.Game.Race;

namespace Zenvale.Tests.Race;

public sealed class WorldTourResultsTests
{
    [Fact]
    public void FirstFinishPaysInFullStoresTheBestAndOpensTheNextLevelThenASlowerOnePaysHalf()
    {
        using var race = new ResultsFixture();
        var level = ResultsFixture.WorldTour(0);
        var full = level.WorldTourPlayableClass[0].ClassReward;
        var levels = ResultsFixture.Levels;
        // Progress is kept as a baseline, since the finish must add exactly one to both values.
        var opened = levels.WorldTour_LastLevel;
        var complete = levels.WorldTour_CompleteLevelCount;

        race.Finish(place: 4, seconds: 75.5f);

        var c = race.Control;
        Assert.Equal(full, c.Temp_RewardCoin);
        Assert.Equal(full.ToString(), c.Finish_RewardText!.Text);
        // Bests are stored per level code and class slot, and slot 0 is the one driven here.
        Assert.Equal(75.5f, race.Game.Preferences.GetFloat(Keys.WorldTourBest(level.LevelCode, 0)));
        Assert.Equal(opened + 1, levels.WorldTour_LastLevel);
        Assert.Equal(complete + 1, levels.WorldTour_CompleteLevelCount);
        Assert.Equal(full / 2, level.WorldTourPlayableClass[0].ClassReward);
        Assert.Equal("1 - Sprint / Desert", c.Finish_PlaceText!.Text);
        Assert.Equal("Desert", c.Finish_DescriptionText!.Text);
        Assert.Equal("TIME 01:15:500", c.Finish_TimeText!.Text);
        Assert.Equal(c.Finish_TimeText.Text, c.Finish_TimeText2!.Text);
        Assert.Equal("4.", c.Finish_PositionText!.Text);
        Assert.Equal("NEW BEST", c.Finish_StatusText_1!.Text);
        // Only the slot that was driven has a best; the other two show the empty mark.
        Assert.Equal(["01:15:500", RaceFormats.EmptyBest, RaceFormats.EmptyBest],
            [c.Finish_BestScoreText_1!.Text, c.Finish_BestScoreText_2!.Text, c.Finish_BestScoreText_3!.Text]);
        Assert.Equal(level.WorldTourPlayableClass[0].LevelClassType.ToString(), c.Finish_ClassText_1!.Text);
        Assert.All([c.Finish_TryAgainButton, c.Finish_ChangeCarButton, c.Finish_NextRaceButton, c.Finish_RewardButton],
            b => Assert.True(b!.ActiveSelf));
        Assert.False(c.Finish_GarageButton!.ActiveSelf);
        Assert.False(c.RetryLeadsToGarage);

        // The controller is replaced, so c must be read again; the old one belongs to the scene
        // that was left.
        race.NextRace();
        // 80 seconds is slower than 75.5, so even first place brings no new best, opens nothing
        // more and pays the halved coins.
        race.Finish(place: 1, seconds: 80f);
        c = race.Control;
        Assert.Equal(full / 2, c.Temp_RewardCoin);
        Assert.Equal("", c.Finish_StatusText_1!.Text);
        Assert.Equal(75.5f, race.Game.Preferences.GetFloat(Keys.WorldTourBest(level.LevelCode, 0)));
        Assert.Equal(opened + 1, levels.WorldTour_LastLevel);
    }

    [Fact]
    public void AClassTheLevelDoesNotListEarnsNothingAndStoresNoBest()
    {
        using var race = new ResultsFixture();
        var level = ResultsFixture.WorldTour(0);
        var listed = level.WorldTourPlayableClass.Select(s => s.LevelClassType).ToHashSet();
        // Takes the first class missing from the level; First throws if the level lists them all,
        // so the test cannot pass without its case.
        ResultsFixture.SelectClass(Enum.GetValues<CarList.CarClasses>().First(t => !listed.Contains(t)));

        race.Finish(place: 1);

        Assert.Equal(0, race.Control.Temp_RewardCoin);
        // No listed slot may receive the result of a car outside its class.
        Assert.All(level.WorldTourPlayableClass, s => Assert.Equal(0f, s.ClassBestScore));
    }

    /// <summary>A score of 0 is no result: the slot stays open and keeps its full coins.</summary>
    [Theory]
    [InlineData(0, false)]
    [InlineData(12500, true)]
    public void DriftScoreIsTheResultAndZeroIsNone(int score, bool stored)
    {
        using var race = new ResultsFixture();
        // FindIndex gives -1 when no drift level exists, and WorldTour would then fail on the list
        // access.
        var position = ResultsFixture.Levels.WorldTourLevelList
            .FindIndex(l => l.Game_Mode == LevelList.GameModes.DRIFT);
        var level = ResultsFixture.WorldTour(position);
        var full = level.WorldTourPlayableClass[0].ClassReward;
        var complete = ResultsFixture.Levels.WorldTour_CompleteLevelCount;
        // A result in a single class must leave this mission unchanged.
        var tripleClass = ResultsFixture.Missions.Misssions[3].MissionSuccesCount;

        race.Finish(place: 1, seconds: 90f, score: score);

        var c = race.Control;
        // The score prints with thousands separators whatever the machine's culture: 12500 becomes
        // 12,500 PT and 0 becomes 0 PT.
        Assert.Equal(score.ToString("n0", System.Globalization.CultureInfo.InvariantCulture) + " PT",
            c.Finish_TimeText!.Text);
        // Even a score of 0 pays the full coins; what it does not do is store a best, complete the
        // level or halve the next reward.
        Assert.Equal(full, c.Temp_RewardCoin);
        Assert.Equal(stored ? full / 2 : full, level.WorldTourPlayableClass[0].ClassReward);
        Assert.Equal(complete + (stored ? 1 : 0), ResultsFixture.Levels.WorldTour_CompleteLevelCount);
        Assert.Equal(stored ? score : 0f, level.WorldTourPlayableClass[0].ClassBestScore);
        Assert.Equal(stored ? "12,500 PT" : RaceFormats.EmptyBest, c.Finish_BestScoreText_1!.Text);
        Assert.Equal(tripleClass, ResultsFixture.Missions.Misssions[3].MissionSuccesCount);
    }

    /// <summary>
    /// Rounding would turn 59.9996 into a full minute, so the format cuts it to 00:59:999. The
    /// 1.001 row guards the other side: it has no exact binary form, yet must keep its last
    /// thousandth.
    /// </summary>
    [Theory]
    [InlineData(0.0, "00:00:000")]
    [InlineData(75.5, "01:15:500")]
    [InlineData(59.9996, "00:59:999")]
    [InlineData(119.9999, "01:59:999")]
    [InlineData(1.001, "00:01:001")]
    [InlineData(61.0004, "01:01:000")]
    public void ThousandthsAreCutAndNeverPrintAsAThousand(double seconds, string text) =>
        Assert.Equal(text, RaceFormats.Time(seconds));
}
