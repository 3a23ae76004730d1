/*
 * Checks the mission list: counting successes, marking a reward as waiting, storing both and
 * showing a notice. MissionSucces is called directly with an index into the catalogue, and the
 * results are read from the list and from the preferences. The tests cover a fresh install, a
 * restart, a call before the missions have started and indexes outside the catalogue.
 */
using Zenvale.Game.Data;
using Zenvale.Playtest;

namespace Zenvale.Tests.Data.Missions;

public sealed class MissionTests
{
    /// <summary>
    /// Game seconds to wait until the missions have started; the test of an early success steps
    /// only two frames instead.
    /// </summary>
    private const double ManagersUp = 5;

    [Fact]
    public void AFreshInstallHasElevenMissionsWithNothingCountedOrWaiting()
    {
        using var game = new GameDriver(new DriverOptions());
        game.Wait(ManagersUp);
        var missions = MissionList.instance!;
        Assert.Equal(11, missions.Misssions.Length);
        Assert.Equal(11, missions.Misssions.Select(m => m.MissionTitle).Distinct().Count());
        Assert.All(missions.Misssions, m =>
        {
            Assert.Equal(0, m.MissionSuccesCount);
            Assert.False(m.RewardReady);
            Assert.NotNull(m.MissionSprite);
            // The looked-up text must differ from the code used to look it up, so a lookup that
            // just hands back its code fails.
            Assert.NotEqual(m.MissionTitle_LanguageCode, game.Engine.Localization!.Get(m.MissionTitle_LanguageCode));
            Assert.NotEqual(m.MissionDescription, game.Engine.Localization!.Get(m.MissionDescription));
        });
        Assert.Equal(0, missions.TotalMissionSuccesCount);
        Assert.Equal(0, missions.MissionPoints);
    }

    [Fact]
    public void SuccessesCountAndMarkOneRewardAndSurviveARestart()
    {
        using var first = new GameDriver(new DriverOptions());
        first.Wait(ManagersUp);
        var winner = MissionList.instance!.Misssions[2];
        // Two successes of mission 2 and one of mission 6 make a total of 3, worth 15 points.
        MissionList.instance.MissionSucces(2);
        MissionList.instance.MissionSucces(2);
        MissionList.instance.MissionSucces(6);
        Assert.Equal(2, winner.MissionSuccesCount);
        Assert.True(winner.RewardReady);
        // The reward entry is a flag, not a count: it stays 1 after two successes, while the
        // success count beside it reads 2.
        Assert.Equal(1, first.Preferences.GetInt(Keys.RewardReady(winner.MissionTitle)));
        Assert.Equal(2, first.Preferences.GetInt(Keys.MissionSuccessCount(winner.MissionTitle)));
        Assert.Equal(3, MissionList.instance.TotalMissionSuccesCount);
        Assert.Equal(15, MissionList.instance.MissionPoints);

        // The missions panel pays mission 6's reward.
        var drift = MissionList.instance.Misssions[6];
        // Only the flag is cleared and the count stays at 1, so after the restart mission 6 must
        // show its success without a reward waiting.
        first.Preferences.SetInt(Keys.RewardReady(drift.MissionTitle), 0);

        using var second = first.Restart();
        second.Wait(ManagersUp);
        var missions = MissionList.instance!;
        Assert.Equal(2, missions.Misssions[2].MissionSuccesCount);
        Assert.True(missions.Misssions[2].RewardReady);
        Assert.Equal(1, missions.Misssions[6].MissionSuccesCount);
        Assert.False(missions.Misssions[6].RewardReady);
        Assert.Equal(3, missions.TotalMissionSuccesCount);

        // A success while the reward waits still counts and keeps one reward waiting.
        missions.MissionSucces(2);
        Assert.Equal(3, missions.Misssions[2].MissionSuccesCount);
        Assert.Equal(1, second.Preferences.GetInt(Keys.RewardReady(missions.Misssions[2].MissionTitle)));
        Assert.Empty(second.Problems);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(3)]
    [InlineData(5)]
    [InlineData(8)]
    [InlineData(10)]
    public void EachIndexCountsOnlyItsOwnMissionAndShowsItsNotice(int index)
    {
        using var game = new GameDriver(new DriverOptions());
        game.Wait(ManagersUp);
        var missions = MissionList.instance!;
        missions.MissionSucces(index);
        for (var i = 0; i < missions.Misssions.Length; i++)
        {
            // Goes through all eleven missions rather than just the chosen one, so a success
            // stored under another title fails too.
            var mission = missions.Misssions[i];
            var expected = i == index ? 1 : 0;
            Assert.Equal(expected, game.Preferences.GetInt(Keys.MissionSuccessCount(mission.MissionTitle)));
            Assert.Equal(expected, game.Preferences.GetInt(Keys.RewardReady(mission.MissionTitle)));
        }

        var shown = missions.Misssions[index];
        Assert.True(game.Until("NotificationMission", 1));
        // Same compares references: the notice must show the mission's own picture object, not
        // just an equal one.
        Assert.Same(shown.MissionSprite, missions.NotificationMissionImage!.Picture);
        Assert.Equal(game.Engine.Localization!.Get(shown.MissionTitle_LanguageCode),
            missions.NotificationMissionText!.Text);

        // The notice goes by itself; another success brings it back from the start.
        game.Wait(6);
        Assert.Null(game.FindVisible("NotificationMission"));
        missions.MissionSucces(index);
        Assert.True(game.Until("NotificationMission", 1));
    }

    [Fact]
    public void ASuccessBeforeTheMissionsStartBuildsOnTheStoredCount()
    {
        using var game = new GameDriver(new DriverOptions());
        // After two frames the instance exists but is not enabled yet. The assertion below guards
        // that precondition; without it the test could pass without covering the early call.
        game.Step(2);
        var missions = MissionList.instance!;
        Assert.False(missions.IsActiveAndEnabled);
        var champion = missions.Misssions[5];
        // The stored 3 must become 4. Counting from a number not loaded yet would store 1, and the
        // later start must load the 4 rather than overwrite it.
        game.Preferences.SetInt(Keys.MissionSuccessCount(champion.MissionTitle), 3);
        missions.MissionSucces(5);
        game.Wait(ManagersUp);
        Assert.Equal(4, game.Preferences.GetInt(Keys.MissionSuccessCount(champion.MissionTitle)));
        Assert.Equal(4, champion.MissionSuccesCount);
        Assert.Equal(4, missions.TotalMissionSuccesCount);
    }

    /// <summary>
    /// Valid indexes run from 0 to 10, so these are the nearest ones outside on each side.
    /// </summary>
    [Theory]
    [InlineData(-1)]
    [InlineData(11)]
    public void AnIndexOutsideTheCatalogueCountsNothing(int index)
    {
        using var game = new GameDriver(new DriverOptions());
        game.Wait(ManagersUp);
        MissionList.instance!.MissionSucces(index);
        // Gives a wrongly raised notice a frame to appear before the test looks for it.
        game.Step();
        Assert.Equal(0, MissionList.instance.TotalMissionSuccesCount);
        Assert.Null(game.FindVisible("NotificationMission"));
        Assert.Empty(game.Problems);
    }
}
