/*
 * Follows a race's coins from the finish to the balance, along the timeline that
 * FinishMissionsShow starts. The tests set up a world tour race on a ResultsFixture, finish it,
 * note the balance and let game time pass. A win without a crash leaves two missions waiting at 5
 * coins each, while a crashed second place leaves none and so shortens the timeline. Coins not yet
 * credited stand under the RaceCoinsOwed key, from which a later finish can still pay them.
 */
using Zenvale.Game.Data;

namespace Zenvale.Tests.Race;

public sealed class FinishPayoutTests
{
    [Fact]
    public void WithNoMissionWaitingTheCoinsComeAfterSixSecondsAndTheButtonsAfterTheCards()
    {
        using var race = new ResultsFixture();
        ResultsFixture.WorldTour(0);
        race.Finish(place: 2, crashed: true);
        var before = race.Coins;
        var reward = race.Control.Temp_RewardCoin;

        race.Control.FinishMissionsShow();
        // The waits add up, so the checks fall at 5.9, 6.1, 7.1 and 8.1 s.
        race.Game.Wait(5.9);
        Assert.Equal(before, race.Coins);
        race.Game.Wait(0.2);
        Assert.Equal(before + reward, race.Coins);
        race.Game.Wait(1.0);
        Assert.False(race.Control.FinishButtons!.ActiveSelf);
        Assert.False(race.Control.RewardedCoinButton!.Interactable);
        race.Game.Wait(1.0);
        Assert.True(race.Control.FinishButtons.ActiveSelf);
        Assert.True(race.Control.RewardedCoinButton.Interactable);
        Assert.Equal(3, race.Game.Preferences.GetInt(Keys.CardGame));
    }

    [Fact]
    public void TwoWaitingMissionsArePaidOneBySecondAndTheBalanceRisesOnce()
    {
        using var race = new ResultsFixture();
        ResultsFixture.WorldTour(0);
        race.Finish(place: 1);
        var before = race.Coins;
        var reward = race.Control.Temp_RewardCoin;
        var text = race.Control.Finish_RewardText!;
        var notice = race.Control.MissionCompleteUI!;

        race.Control.FinishMissionsShow();
        // From 6.5 s on, the checks are a second apart. Each mission first shows its notice and a
        // second later adds its 5 coins to the text, but the balance stays put until both are
        // done, at 10.5 s.
        race.Game.Wait(6.5);
        Assert.True(notice.Node.ActiveSelf);
        Assert.Equal("Clean Driver", notice.MissionTitle_Text!.Text);
        Assert.Equal(reward.ToString(), text.Text);
        race.Game.Wait(1.0);
        Assert.Equal((reward + 5).ToString(), text.Text);
        var clean = ResultsFixture.Missions.Misssions[1].MissionTitle;
        Assert.Equal(0, race.Game.Preferences.GetInt(Keys.RewardReady(clean)));
        race.Game.Wait(1.0);
        Assert.Equal("Winner", notice.MissionTitle_Text.Text);
        race.Game.Wait(1.0);
        Assert.Equal((reward + 10).ToString(), text.Text);
        Assert.Equal(before, race.Coins);
        race.Game.Wait(1.0);
        Assert.False(notice.Node.ActiveSelf);
        Assert.Equal(before + reward + 10, race.Coins);
        Assert.All(ResultsFixture.Missions.Misssions, m => Assert.False(m.RewardReady));
    }

    [Fact]
    public void CardPanelsComeOnTheFirstRaceAfterTheTutorialAndThenEveryFourth()
    {
        using var race = new ResultsFixture();
        var counts = new List<int>();
        // The counter is set to 3 by the first race, falls by one in each of the next three and
        // returns to 3 in the fifth. Waiting 9 s outlasts a payout with no missions.
        for (var n = 0; n < 5; n++)
        {
            ResultsFixture.WorldTour(0);
            race.Finish(place: 2, crashed: true);
            race.Control.FinishMissionsShow();
            race.Game.Wait(9);
            counts.Add(race.Game.Preferences.GetInt(Keys.CardGame));
            race.NextRace();
        }

        Assert.Equal([3, 2, 1, 0, 3], counts);
    }

    /// <summary>However the race ends, its coins and every mission the payout cleared are credited exactly once;
    /// a mission it didn't reach stays waiting for the garage.</summary>
    [Theory]
    [InlineData("leave before the payout", 0.0, 0)]
    [InlineData("leave while it pays", 7.5, 1)]
    [InlineData("leave after it", 12.0, 2)]
    [InlineData("close the game before the payout", 0.0, 0)]
    [InlineData("close the game while it pays", 7.5, 1)]
    public void TheRacesCoinsAreCreditedExactlyOnceHoweverTheRaceEnds(string ending, double payoutSeconds,
        int missionsPaid)
    {
        var save = Directory.CreateTempSubdirectory("zenvale-results-").FullName;
        using var race = new ResultsFixture(saveFolder: save);
        ResultsFixture.WorldTour(0);
        race.Finish(place: 1);
        var before = race.Coins;
        var reward = race.Control.Temp_RewardCoin;
        // Zero means the payout never starts, which differs from starting it and leaving at once.
        if (payoutSeconds > 0)
        {
            race.Control.FinishMissionsShow();
            race.Game.Wait(payoutSeconds);
        }

        if (ending.StartsWith("close", StringComparison.Ordinal))
        {
            race.Restart();
        }
        else
        {
            race.LeaveScene();
        }

        // At 7.5 s one mission is cleared but the balance hasn't risen, so the ending itself has
        // to credit the race's coins and that mission's 5. At 12 s everything is paid and the
        // ending must add nothing.
        var expected = before + reward + 5 * missionsPaid;
        Assert.Equal(expected, race.Coins);
        Assert.Equal(2 - missionsPaid, ResultsFixture.Missions.Misssions.Count(m => m.RewardReady));
        Assert.Equal(0, race.Game.Preferences.GetInt(Keys.RaceCoinsOwed));

        // A further restart must find nothing owed, or the same coins would be credited twice.
        race.Restart();
        Assert.Equal(expected, race.Coins);
    }

    [Fact]
    public void CoinsARunThatStoppedDeadStillOwesArePaidAtTheNextFinish()
    {
        using var race = new ResultsFixture();
        race.Game.Preferences.SetInt(Keys.RaceCoinsOwed, 70);
        ResultsFixture.WorldTour(0);
        var before = race.Coins;

        // Finishing pays the 70 still owed before it stores this race's reward under the same key;
        // the other order would lose the 70.
        race.Finish(place: 2, crashed: true);

        Assert.Equal(before + 70, race.Coins);
        Assert.Equal(race.Control.Temp_RewardCoin, race.Game.Preferences.GetInt(Keys.RaceCoinsOwed));
    }
}
