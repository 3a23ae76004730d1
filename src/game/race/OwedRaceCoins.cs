using Zenvale.Engine;
using Zenvale.Game.Data;

namespace Zenvale.Game.Race;

/// <summary>
/// Coins a finished race owes the player until the payout credits them. The amount is stored from the finish on,
/// and grows as the payout clears each waiting mission, so a player who leaves the scene or closes the game before
/// the payout ends is paid what the screen promised, once: the race scene pays it as it ends, and a later finish
/// pays what a run that stopped dead left behind.
/// </summary>
public sealed class OwedRaceCoins : Component
{
    /// <summary>Records the coins the race owes now, in place of the amount recorded before.</summary>
    public static void Owe(int coins) => Prefs.SetInt(Keys.RaceCoinsOwed, coins);

    /// <summary>Credits whatever is owed and clears the debt; gives the amount credited. A race never owes less
    /// than nothing, so a negative amount is no debt and takes no coins.</summary>
    public static int Settle()
    {
        var owed = Prefs.GetInt(Keys.RaceCoinsOwed);
        if (owed <= 0)
        {
            return 0;
        }

        Prefs.SetInt(Keys.RaceCoinsOwed, 0);
        Prefs.AddInt(Keys.TotalCoin, owed);
        return owed;
    }

    protected override void OnDestroyed() => Settle();
}
