/*
 * Plays a knock-out through the real finish evaluation and checks what each bracket pays, shows
 * and leaves behind. The test creates a tournament in LevelList, wins the wanted number of
 * brackets, then wins or loses one more and compares coins, medal, texts, buttons and progress.
 * The tournament state lives in LevelList and so outlasts each race controller, which NextRace
 * replaces between brackets.
 */
using Zenvale.Game.Data;

namespace Zenvale.Tests.Race;

public sealed class TournamentResultsTests
{
    /// <summary>
    /// Index of the mission that counts only a won final, the row with the GOLD medal.
    /// </summary>
    private const int ChampionMission = 5;

    /// <summary>Brackets won before this race, whether this one is won, its coins, medal and the next exits.</summary>
    [Theory]
    [InlineData(0, false, "ELIMINATED", "", false)]
    [InlineData(0, true, "PASSED", "", true)]
    [InlineData(1, true, "PASSED", "BRONZE", true)]
    [InlineData(2, true, "PASSED", "GOLD", false)]
    [InlineData(2, false, "ELIMINATED", "SILVER", false)]
    public void EachBracketPaysItsCoinsAndMedalAndMovesTheKnockOutOn(int wonBefore, bool won, string status,
        string medal, bool goesOn)
    {
        using var race = new ResultsFixture();
        var levels = ResultsFixture.Levels;
        // The game mode is chosen before the tournament is created, so that it is in place when
        // the brackets are made.
        levels.TournamentGameMode = LevelList.GameModes.SPRINT;
        levels.CreateTournament();
        levels.TournamentActive = true;
        levels.RaceMode = LevelList.RaceModes.TOURNAMENT;
        // Earlier brackets are won by real finishes, not by setting counters, so the last race
        // starts from the state the game itself leaves.
        for (var k = 0; k < wonBefore; k++)
        {
            levels.ActiveLevel = levels.TournamentBracket[k].Level;
            race.Finish(place: 1, seconds: 70 + k);
            race.NextRace();
        }

        // Read after the earlier wins, so only the last finish can change the difference.
        var champion = ResultsFixture.Missions.Misssions[ChampionMission].MissionSuccesCount;
        levels.ActiveLevel = levels.TournamentBracket[wonBefore].Level;
        race.Finish(place: won ? 1 : 2, seconds: 80f);

        var c = race.Control;
        // A loss pays the mention reward in whichever bracket it happens; a win pays by bracket. A
        // lost final thus gives SILVER with the mention coins.
        var reward = !won ? levels.MentionReward : wonBefore switch
        {
            0 => levels.QuarterFinalReward,
            1 => levels.SemiFinalReward,
            _ => levels.FinalReward,
        };
        Assert.Equal(reward, c.Temp_RewardCoin);
        Assert.Equal(reward.ToString(), c.Finish_RewardText!.Text);
        Assert.Equal(medal, c.Temp_MedalName);
        var statuses = new[] { c.Finish_StatusText_1!, c.Finish_StatusText_2!, c.Finish_StatusText_3! };
        Assert.Equal(status, statuses[wonBefore].Text);
        // With no earlier wins the slice is empty and this check passes by itself.
        Assert.All(statuses[..wonBefore], s => Assert.Equal("PASSED", s.Text));
        // The next race and the tournament exit appear together while a bracket is left to play;
        // otherwise the garage button takes their place.
        Assert.Equal(goesOn, c.Finish_NextRaceButton!.ActiveSelf);
        Assert.Equal(goesOn, c.Finish_ExitTournamentButton!.ActiveSelf);
        Assert.Equal(!goesOn, c.Finish_GarageButton!.ActiveSelf);
        Assert.Equal("UI_TournamentExitButton:final", c.Finish_GarageButton.Name);
        Assert.Equal(champion + (medal == "GOLD" ? 1 : 0),
            ResultsFixture.Missions.Misssions[ChampionMission].MissionSuccesCount);
        Assert.Equal("01:20:000", new[] { c.Finish_BestScoreText_1, c.Finish_BestScoreText_2,
            c.Finish_BestScoreText_3 }[wonBefore]!.Text);
        Assert.True(c.RetryLeadsToGarage);
        // A win moves the count on by one, while a loss jumps to the end of the bracket, however
        // early it comes.
        Assert.Equal(won ? wonBefore + 1 : levels.TournamentBracket.Length, levels.TournamentPassedLevel);
        Assert.Equal(!won, levels.TournamentEliminated);
        if (!won)
        {
            // The rest of the knock-out is played out: every later bracket has two racers and a winner.
            foreach (var later in levels.TournamentBracket[(wonBefore + 1)..])
            {
                Assert.True(later.LoseLevel);
                // Demands exactly one winner, so a bracket with none or two fails.
                Assert.Single(later.TournamentRacer, r => r.Winner);
                Assert.All(later.TournamentRacer, r => Assert.False(r.TournamentMainCar));
                Assert.All(later.TournamentRacer, r => Assert.NotEqual("", r.Name));
            }
        }
    }
}
