/*
 * Checks what outlasts a single run: the player's name, the best score, the unlocked achievements
 * and the service settings. The first two tests open a whole game through AdGame and read the
 * outcome from static instances, which are looked up again after each start. The other two call
 * GamesServiceRecord and ServiceSettings directly, one on a temporary folder and one on literal
 * text, so they need no running game.
 */
using Zenvale.Game.Data;
using Zenvale.Game.Menu;
using Zenvale.Game.Services;
using Zenvale.Playtest;

namespace Zenvale.Tests.Services;

public sealed class GamesServiceTests
{
    [Fact]
    public void SignInKeepsTheTypedNameAndAFirstRunGetsADriverName()
    {
        // The block ends the first game before the second opens, because both are reached through
        // the same static MenuControl.instance.
        using (var typed = AdGame.Open(new AdGame.Network(), p => p.SetString(Keys.PlayerName, "Maya")))
        {
            Assert.Equal("Maya", typed.Preferences.GetString(Keys.PlayerName));
            Assert.Equal("Maya", MenuControl.instance!.MenuPlayerName_Text!.Text);
            Assert.True(((LocalGamesService)PlayServicesControl.instance!.Service!).SignedIn);
        }

        using var fresh = AdGame.Open(new AdGame.Network());
        var name = fresh.Preferences.GetString(Keys.PlayerName);
        Assert.Matches("^Driver-[0-9]{2}$", name);
        Assert.Equal(name, MenuControl.instance!.MenuPlayerName_Text!.Text);
    }

    [Fact]
    public void TheBestScoreAndTheAchievementsSurviveARestartAndOnlyTheOwnEntryIsListed()
    {
        var game = AdGame.Open(new AdGame.Network(), p => p.SetString(Keys.PlayerName, "Maya"));
        var services = PlayServicesControl.instance!;
        services.Send_Leaderboard(7, services.LeaderboardID_PlayerLevel);
        // The lower score is sent last, so storing the latest value instead of the best would
        // leave 4 and fail the check for 7.
        services.Send_Leaderboard(4, services.LeaderboardID_PlayerLevel);
        services.Send_Achievements("ZVach03Winner9Kx");
        game.Step(2);
        // Restart hands back a new game, and the variable is reassigned so that the finally block
        // disposes the one still running.
        game = game.Restart();
        try
        {
            Assert.True(game.Until(nameof(MenuControl.UI_JoinRaceButton), 30));
            var service = (LocalGamesService)PlayServicesControl.instance!.Service!;
            Assert.True(service.IsUnlocked("ZVach03Winner9Kx"));
            service.ShowLeaderboard(PlayServicesControl.instance.LeaderboardID_PlayerLevel);
            Assert.Equal("7", service.LeaderboardScore_Text!.Text);
            Assert.Equal("Maya", service.LeaderboardName_Text!.Text);
            Assert.Equal("1", service.LeaderboardRank_Text!.Text);
        }
        finally
        {
            game.Dispose();
        }
    }

    [Fact]
    public void ADamagedRecordIsSetAsideNotOverwritten()
    {
        var folder = Directory.CreateTempSubdirectory("zenvale-games-").FullName;
        try
        {
            var path = Path.Combine(folder, GamesServiceRecord.FileName);
            File.WriteAllText(path, "{ not json");
            var record = GamesServiceRecord.Load(folder);
            Assert.Empty(record.BestScores);
            record.Unlocked.Add("a");
            record.Save(folder);
            // The bad text is moved to a file with a suffix before the new record takes the usual
            // name, so the damaged data can still be recovered.
            Assert.Single(Directory.GetFiles(folder, GamesServiceRecord.FileName + ".unreadable-*"));
            Assert.Equal(["a"], GamesServiceRecord.Load(folder).Unlocked);
            Assert.Empty(Directory.GetFiles(folder, "*.tmp"));
        }
        finally
        {
            Directory.Delete(folder, recursive: true);
        }
    }

    [Fact]
    public void TheSettingsFileOverridesWhatItGivesAndKeepsTheRest()
    {
        var defaults = new ServiceSettings();
        // The number 5 is not usable as a key, so that one property keeps its default while the ad
        // unit id beside it is taken.
        var read = ServiceSettings.Parse("""{"RewardedAdUnitId": "0123456789abcdef", "AdsSdkKey": 5}""");
        Assert.Equal("0123456789abcdef", read.RewardedAdUnitId);
        Assert.Equal(defaults.AdsSdkKey, read.AdsSdkKey);
        Assert.Equal(defaults.AchievementIds, ServiceSettings.Parse("[1, 2]").AchievementIds);
        Assert.Matches("^[0-9a-f]{16}$", defaults.InterstitialAdUnitId);
        Assert.Matches("^[A-Za-z0-9]{16}$", defaults.LeaderboardID_PlayerLevel);
        Assert.Equal(86, defaults.AdsSdkKey.Length);
        Assert.Equal(2, defaults.AdsSdkKey.Count(c => c == '-'));
        Assert.Equal("", defaults.AchievementId(99));
    }
}
