using Zenvale.Engine;
using Zenvale.Engine.Platform;
using Zenvale.Game.Data;
using Zenvale.Game.Race;

namespace Zenvale.Tests.Race;

/// <summary>Coins a race owes, as a damaged save may hold them: nothing owed takes coins away, and no amount wraps
/// the balance round to a negative one.</summary>
public sealed class OwedCoinsTests
{
    [Theory]
    [InlineData(120, 1000, 1120, 120)]
    [InlineData(-1, 1000, 1000, 0)]
    [InlineData(int.MinValue, 1000, 1000, 0)]
    [InlineData(int.MaxValue, 48250, int.MaxValue, int.MaxValue)]
    public void SettlingPaysWhatIsOwedWithinTheRangeOfABalance(int owed, int coins, int after, int credited)
    {
        using var display = new HeadlessDisplay(64, 36);
        var engine = new GameEngine(new EngineOptions { Display = display });
        engine.Preferences.SetInt(Keys.TotalCoin, coins);
        engine.Preferences.SetInt(Keys.RaceCoinsOwed, owed);

        Assert.Equal(credited, OwedRaceCoins.Settle());
        Assert.Equal(after, engine.Preferences.GetInt(Keys.TotalCoin));
    }
}
