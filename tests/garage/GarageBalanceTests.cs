/*
 * Checks the coin and tuning card balances and the player name against the stored preferences and
 * the texts in the menu. The callback given to GarageVisit.Open seeds preferences for a visit, and
 * without it the first-visit gifts apply. After that, AddCoin and AddTuningCard keep the field,
 * the key and the text equal.
 */
using System.Text.RegularExpressions;
using Zenvale.Game.Data;
using Zenvale.Game.Menu;

namespace Zenvale.Tests.Garage;

public sealed class GarageBalanceTests
{
    [Fact]
    public void AFirstVisitGivesTenCoinsOneTuningCardAndANumberedName()
    {
        using var game = GarageVisit.Open();
        var menu = MenuControl.instance!;
        Assert.Equal(10, game.Preferences.GetInt(Keys.TotalCoin));
        Assert.Equal(1, game.Preferences.GetInt(Keys.TotalTuningCard));
        Assert.Equal("10", menu.TotalCoint_Text!.Text);
        Assert.Equal("1", menu.TotalTuningCard_Text!.Text);
        var name = Regex.Match(game.Preferences.GetString(Keys.PlayerName), "^Driver-([0-9]+)$");
        Assert.True(name.Success);
        // The number always has two digits, from 10 up to and including 98.
        Assert.InRange(int.Parse(name.Groups[1].Value, System.Globalization.CultureInfo.InvariantCulture), 10, 98);
        Assert.Equal(game.Preferences.GetString(Keys.PlayerName), menu.MenuPlayerName_Text!.Text);
        Assert.Empty(game.Problems);
    }

    [Fact]
    public void AStoredZeroIsNoFirstVisitAndIsShownAsItIs()
    {
        using var game = GarageVisit.Open(p =>
        {
            // A stored 0 differs from a missing key: only the missing key brings the gift, so a
            // player who has spent everything is not given ten coins again.
            p.SetInt(Keys.TotalCoin, 0);
            p.SetInt(Keys.TotalTuningCard, 0);
            p.SetString(Keys.PlayerName, "Ayla");
        });
        var menu = MenuControl.instance!;
        Assert.Equal(0, menu.TotalCoin);
        Assert.Equal("0", menu.TotalCoint_Text!.Text);
        Assert.Equal(0, menu.TotalTuningCard);
        Assert.Equal("Ayla", menu.MenuPlayerName_Text!.Text);
    }

    [Fact]
    public void BalancesAreSignedUnclampedAndAlwaysEqualTheStoredValue()
    {
        using var game = GarageVisit.Open(p => p.SetInt(Keys.TotalCoin, 100));
        var menu = MenuControl.instance!;
        menu.AddCoin(-30);
        Assert.Equal(70, game.Preferences.GetInt(Keys.TotalCoin));
        Assert.Equal("70", menu.TotalCoint_Text!.Text);

        // A race writes the key directly; adding nothing shows the stored value.
        game.Preferences.SetInt(Keys.TotalCoin, 250);
        menu.AddCoin(0);
        Assert.Equal(250, menu.TotalCoin);
        Assert.Equal("250", menu.TotalCoint_Text.Text);

        // AddCoin does not check for cover: 250 - 400 is stored as -150. Callers that sell
        // something must compare the price with the balance first.
        menu.AddCoin(-400);
        Assert.Equal(-150, game.Preferences.GetInt(Keys.TotalCoin));
        Assert.Equal(-150, menu.TotalCoin);

        // No card count was seeded, so the visit starts with the one gift card: 1 + 10 - 1 = 10.
        menu.AddTuningCard(10);
        menu.AddTuningCard(-1);
        Assert.Equal(10, game.Preferences.GetInt(Keys.TotalTuningCard));
        Assert.Equal("10", menu.TotalTuningCard_Text!.Text);
    }
}
