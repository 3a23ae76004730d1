/*
 * Runs the game's own finish evaluation for party, event and career races, for a finish before the
 * tutorial is done and for one with a crash. Each test opens its own ResultsFixture, writes the
 * race mode, the selected indexes and the active level into the shared LevelList, and then calls
 * Finish. That order matters, because Finish sets only place, time, score and the crash flag
 * before it evaluates. Results are read back from the preferences, the mission counts and the
 * controller's finish widgets. Disposing the fixture also fails a test if the game reported
 * problems.
 */
using System.Numerics;
using Zenvale.Game.Data;

namespace Zenvale.Tests.Race;

/// <summary>Car party, events and career finishes, and the finish before the first-launch flow is over.</summary>
public sealed class TimedModeResultsTests
{
    /// <summary>
    /// Index into the mission list; a played party day must raise this mission's success count by
    /// exactly one.
    /// </summary>
    private const int PartyMission = 4;

    [Fact]
    public void APartyDaysFourthRaceMakesItPlayedAndItsCarAPuzzleOnce()
    {
        using var race = new ResultsFixture();
        var levels = ResultsFixture.Levels;
        levels.RaceMode = LevelList.RaceModes.PARTY;
        levels.SelectedDayCode = 0;
        levels.ActiveLevel = levels.WorldTourLevelList[2];
        // Three races are stored before the refresh, so the day's data takes them in and this
        // finish is the fourth.
        race.Game.Preferences.SetInt(Keys.PlayedPartyLevel(0), 3);
        levels.RefreshEventData();
        var day = levels.EventDays[0];
        // Taken before the finish, so the check measures the rise and does not depend on the
        // starting count.
        var party = ResultsFixture.Missions.Misssions[PartyMission].MissionSuccesCount;

        race.Finish(place: 3, seconds: 64.25f, score: 3000);

        var c = race.Control;
        Assert.Equal(LevelList.Event_Status.PLAYED, day.EventStatus);
        Assert.Equal(1, race.Game.Preferences.GetInt(Keys.TotalPuzzleCount));
        // The car index packs its parts into a vector and Y is the model; the key takes the
        // puzzle's number, which starts at 1.
        Assert.Equal((int)day.EventCar_ListIndex.Y, race.Game.Preferences.GetInt(Keys.PuzzleCarModel(1)));
        Assert.Equal(day.EventReward, c.Temp_RewardCoin);
        Assert.Equal(day.EventReward.ToString(), c.Finish_RewardText!.Text);
        Assert.Equal("Car party", c.Finish_DescriptionText!.Text);
        // 64.25 seconds is 1 minute, 4 seconds and 250 thousandths; the score passed along does
        // not replace the time here.
        Assert.Equal("01:04:250", c.Finish_BestScoreText_1!.Text);
        Assert.Equal("A", c.Finish_ClassText_1!.Text);
        Assert.Equal(party + 1, ResultsFixture.Missions.Misssions[PartyMission].MissionSuccesCount);
        Assert.True(c.Finish_CarStoreButton_FromParty!.ActiveSelf);
        Assert.True(c.RetryLeadsToGarage);

        // The finish has already added this car, so adding it again only raises SameCarId and the
        // puzzle count stays at 1.
        c.PuzzleCarAdd(day.EventCar_ListIndex);
        Assert.True(c.SameCarId);
        Assert.Equal(1, race.Game.Preferences.GetInt(Keys.TotalPuzzleCount));
    }

    [Fact]
    public void AnEventRaceCountsItsLevelAndPaysTheEventsCoins()
    {
        using var race = new ResultsFixture();
        var levels = ResultsFixture.Levels;
        levels.RaceMode = LevelList.RaceModes.EVENTS;
        // The same zero-based index picks the event from the list and forms its preference key.
        levels.SelectedEvent = 1;
        levels.ActiveLevel = levels.Events[1].EventsLevelList[0];

        race.Finish(place: 5);

        // Finishing level index 0 moves the stored index to 1, and the description expected below
        // is that index counted from one, level 2.
        Assert.Equal(1, race.Game.Preferences.GetInt(Keys.EventLastLevel(1)));
        Assert.Equal(levels.Events[1].EventReward, race.Control.Temp_RewardCoin);
        Assert.Equal("Event level 2", race.Control.Finish_DescriptionText!.Text);
        Assert.True(race.Control.Finish_ChangeCarButton!.ActiveSelf);
        Assert.False(race.Control.Finish_CarStoreButton_FromParty!.ActiveSelf);
    }

    [Fact]
    public void ACareerLevelGrantsItsRewardsShowsOnlyThoseItHasAndMovesTheCareerOn()
    {
        using var race = new ResultsFixture();
        var levels = ResultsFixture.Levels;
        var level = levels.CareerSeasons[0].CareerLevels[0];
        // Zero coins must hide the coin entry, while the two card packs and the puzzle car must
        // show theirs.
        level.CoinReward = 0;
        level.CardPackReward = 2;
        level.CarPuzzleReward = new Vector3(1, 2, 3);
        levels.RaceMode = LevelList.RaceModes.CAREER;
        // Seasons are selected by number from 1 and levels by index from 0, so 1 and 0 name the
        // first level of CareerSeasons[0].
        levels.CareerSeason_SelectedSeason = 1;
        levels.CareerSeason_SelectedLevel = 0;
        levels.ActiveLevel = level.Level;
        var cards = race.Game.Preferences.GetInt(Keys.FreeScratchCard);
        // The level keeps its own tuning reward, so the expected total is worked out from it
        // before the race.
        var tuning = race.Game.Preferences.GetInt(Keys.TotalTuningCard) + level.TuningCardReward;

        // Sixth place still earns the rewards and moves the career on, so neither depends on a
        // win.
        race.Finish(place: 6);

        var c = race.Control;
        Assert.Equal("Desert", c.Finish_DescriptionText!.Text);
        Assert.Equal(cards + 2, race.Game.Preferences.GetInt(Keys.FreeScratchCard));
        Assert.Equal(tuning, race.Game.Preferences.GetInt(Keys.TotalTuningCard));
        Assert.Equal(0, c.Temp_RewardCoin);
        Assert.False(c.CareerCoinReward!.ActiveSelf);
        Assert.True(c.CareerCardPackReward!.ActiveSelf);
        Assert.Equal("2", c.CareerCardPackReward_Text!.Text);
        Assert.True(c.CareerPuzzleReward!.ActiveSelf);
        Assert.Equal(2, race.Game.Preferences.GetInt(Keys.PuzzleCarModel(1)));
        Assert.True(c.CareerRewardPanel!.ActiveSelf);
        // The parent is checked because ActiveSelf on the image's own node would not show that the
        // parent is switched off.
        Assert.False(c.Finish_ClassImage_1!.Node.Parent!.ActiveSelf);
        Assert.Equal(2, race.Game.Preferences.GetInt(Keys.CareerSeasonLastLevel));
    }

    [Fact]
    public void ACareerLevelsCoinsShowInTheRewardText()
    {
        using var race = new ResultsFixture();
        var levels = ResultsFixture.Levels;
        var level = levels.CareerSeasons[0].CareerLevels[0];
        levels.RaceMode = LevelList.RaceModes.CAREER;
        levels.CareerSeason_SelectedSeason = 1;
        levels.CareerSeason_SelectedLevel = 0;
        levels.ActiveLevel = level.Level;
        var coins = level.CoinReward;

        race.Finish(place: 1);

        // Guards the checks below: on a level without coins they would compare zeros and prove
        // little.
        Assert.True(coins > 0);
        Assert.Equal(coins, race.Control.Temp_RewardCoin);
        Assert.Equal(coins.ToString(), race.Control.Finish_RewardText!.Text);
        Assert.Equal(coins.ToString(), race.Control.CareerCoinReward_Text!.Text);
    }

    [Fact]
    public void BeforeTheFirstLaunchFlowIsOverOnlyTheNextRaceIsOffered()
    {
        // The fixture sets the flag before it adds the race controller, so the finish screen is
        // built with the tutorial still open.
        using var race = new ResultsFixture(tutorialDone: false);
        var levels = ResultsFixture.Levels;
        levels.RaceMode = LevelList.RaceModes.CAREER;
        levels.CareerSeason_SelectedSeason = 1;
        levels.CareerSeason_SelectedLevel = 0;
        levels.ActiveLevel = levels.CareerSeasons[0].CareerLevels[0].Level;

        race.Finish(place: 2);

        Assert.False(race.Control.Finish_TryAgainButton!.ActiveSelf);
        Assert.False(race.Control.Finish_ChangeCarButton!.ActiveSelf);
        Assert.True(race.Control.Finish_NextRaceButton!.ActiveSelf);
    }

    [Fact]
    public void AFinishWithACrashRewindEarnsNoCleanRaceAndClearsTheCrashForTheNext()
    {
        using var race = new ResultsFixture();
        ResultsFixture.WorldTour(0);
        // Baseline for the clean-race mission, which a finish with a crash must leave unchanged.
        var clean = ResultsFixture.Missions.Misssions[1].MissionSuccesCount;

        race.Finish(place: 2, crashed: true);

        Assert.Equal(clean, ResultsFixture.Missions.Misssions[1].MissionSuccesCount);
        // The finish itself resets the flag; left set, it would cost the next race its clean
        // result too.
        Assert.False(ResultsFixture.Missions.BigCrash);
        // The crash takes away only the clean race: the finish still counts as a race played and
        // as a second place.
        Assert.Equal(1, race.Game.Preferences.GetInt(Keys.PlayedAllRaces));
        Assert.Equal(1, race.Game.Preferences.GetInt(Keys.PlayedSecond));
    }
}
