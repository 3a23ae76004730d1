/*
 * Plays three-bracket tournaments by reporting results directly, without racing. StartTournament
 * prepares the player and draws the brackets; TournamentResult then settles the current bracket
 * and fills the next one. One test wins all the way and restarts, the other loses at each bracket
 * in turn and checks how rivals finish the rest.
 */
using Zenvale.Game.Data;
using static Zenvale.Tests.Data.Levels.LevelsFixture;

namespace Zenvale.Tests.Data.Levels;

public sealed class TournamentJourneyTests
{
    /// <summary>
    /// Needs a booted game, since it reads the running lists. The name, car and mode are set before
    /// CreateTournament, which fills the first bracket with the player and draws levels of that
    /// mode.
    /// </summary>
    private static LevelList StartTournament(Zenvale.Playtest.GameDriver game, LevelList.GameModes mode)
    {
        game.Preferences.SetString(Keys.PlayerName, "Driver-42");
        var levels = Current;
        CarList.instance!.SelectedCarClass = 1;
        CarList.instance.SelectedCarModel = 3;
        levels.TournamentGameMode = mode;
        levels.CreateTournament();
        levels.TournamentActive = true;
        return levels;
    }

    [Fact]
    public void AWonTournamentFillsEachNextBracketWithThePlayerAndARivalOfItsClassUpToTheFinal()
    {
        var game = Start();
        var levels = StartTournament(game, LevelList.GameModes.STUNT);
        var drawn = levels.TournamentBracket.Select(b => b.Level!.LevelCode).ToArray();
        Assert.Equal(3, drawn.Distinct().Count());
        Assert.All(levels.TournamentBracket, b => Assert.Equal(LevelList.GameModes.STUNT, b.Level!.Game_Mode));
        for (var k = 0; k < 3; k++)
        {
            // Each bracket is checked only once the win before it has filled in its racers. The
            // rival's class must be 1, the class selected in StartTournament.
            var bracket = levels.TournamentBracket[k];
            Assert.Equal("Driver-42", bracket.TournamentRacer[0].Name);
            Assert.True(bracket.TournamentRacer[0].TournamentMainCar);
            Assert.Equal(1, bracket.TournamentRacer[1].TournamentCarClass);
            Assert.Contains(bracket.TournamentRacer[1].Name, DriverList.instance!.PlayerNameList);
            levels.TournamentResult(true);
            Assert.True(bracket.TournamentRacer[0].Winner);
            Assert.False(bracket.TournamentRacer[1].Winner);
        }

        Assert.Equal(3, levels.TournamentPassedLevel);
        Assert.False(levels.TournamentEliminated);
        // The medal is written to the save by hand, so the count after the restart shows that the
        // list loads it. The tournament itself must not carry over: it comes back inactive with no
        // bracket passed.
        game.Preferences.SetInt(Keys.TournamentMedals("STUNT", "GOLD"), 1);

        game = game.Restart();
        Boot(game);
        Assert.False(Current.TournamentActive);
        Assert.Equal(0, Current.TournamentPassedLevel);
        var stunt = Current.TournamentMedals.Single(m => m.GameModesTournament == LevelList.GameModes.STUNT);
        Assert.Equal(1, stunt.MedalClass.Single(m => m.MedalName == "GOLD").MedalCount);
        game.Dispose();
    }

    /// <summary>
    /// Covers a loss in the first bracket, in the second and in the final. In each case the passed
    /// count must end at 3, because the remaining brackets are played out at once.
    /// </summary>
    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(2)]
    public void ALostBracketEliminatesThePlayerAndRivalsPlayTheRestOutWithoutPassingTheFinal(int lostAt)
    {
        using var game = Start();
        var levels = StartTournament(game, LevelList.GameModes.DRIFT);
        for (var k = 0; k < lostAt; k++)
        {
            levels.TournamentResult(true);
        }

        levels.TournamentResult(false);
        Assert.True(levels.TournamentEliminated);
        Assert.Equal(3, levels.TournamentPassedLevel);
        Assert.True(levels.TournamentBracket[lostAt].LoseLevel);
        Assert.True(levels.TournamentBracket[lostAt].TournamentRacer[1].Winner);
        // A loss at 0 leaves brackets 1 and 2 to check, a loss at 2 none. The first racer must be
        // the winner of the bracket before, no longer the player's car, and exactly one of the
        // pair wins.
        for (var k = lostAt + 1; k < 3; k++)
        {
            var bracket = levels.TournamentBracket[k];
            var before = levels.TournamentBracket[k - 1].TournamentRacer.Single(r => r.Winner);
            Assert.Equal(before.Name, bracket.TournamentRacer[0].Name);
            Assert.False(bracket.TournamentRacer[0].TournamentMainCar);
            Assert.Single(bracket.TournamentRacer, r => r.Winner);
            Assert.True(bracket.LoseLevel);
        }

        // Asking again once the tournament is over is refused, not read past the last bracket.
        levels.TournamentResult(false);
        Assert.Equal(3, levels.TournamentPassedLevel);
        Assert.Empty(game.Problems);

        levels.TournamentReset();
        Assert.All(levels.TournamentBracket, b => Assert.False(b.LoseLevel));
        Assert.All(levels.TournamentBracket, b => Assert.All(b.TournamentRacer, r => Assert.Equal("", r.Name)));
        // Reset clears the names and the lost marks but leaves a level in the bracket.
        Assert.NotNull(levels.TournamentBracket[2].Level);
    }
}
