/*
 * Checks that a car chosen in the showroom and a tuning upgrade bought for it outlast a restart.
 * The first run makes the changes by tapping, then Restart starts a second game whose values must
 * come from what was stored.
 */
using Zenvale.Game.Data;
using Zenvale.Game.Menu;

namespace Zenvale.Tests.Garage;

public sealed class GarageShowroomTests
{
    /// <summary>A showroom card by its place in the list.</summary>
    private static string CardName(int position) => nameof(MenuControl.UI_CarSelectButton_Showroom) + ":" + position;

    [Fact]
    public void AChosenCarAndItsTuningAreThereAfterARestart()
    {
        using var game = GarageVisit.Open(p => p.SetInt(Keys.TotalTuningCard, 3));
        var menu = MenuControl.instance!;
        Assert.True(game.Tap(nameof(MenuControl.UI_ShowroomButton)));
        game.Wait(0.8);
        Assert.True(menu.ShowroomPanel!.ActiveInHierarchy);
        Assert.True(game.Tap(CardName(2)));
        game.Wait(0.5);
        var cars = CarList.instance!;
        var chosen = cars.Variant(cars.SelectedCarClass, cars.SelectedCarModel, cars.SelectedCarVariant);
        Assert.Equal(chosen.CarID, game.Preferences.GetInt(Keys.SelectedCar));
        // The card at place 2 is the third variant of the first model in the first class.
        Assert.Equal((0, 0, 2), (cars.SelectedCarClass, cars.SelectedCarModel, cars.SelectedCarVariant));

        Assert.True(game.Tap(nameof(MenuControl.UI_TuningButton)));
        game.Wait(0.8);
        Assert.True(game.Tap(nameof(MenuControl.UI_TuningOpenAcceptPanel) + ":0"));
        game.Wait(0.3);
        Assert.True(game.Tap(nameof(MenuControl.UI_UpgradeTuningButton)));
        game.Wait(0.5);
        Assert.Equal(1f, chosen.UpgradeLevel_Speed);
        // One upgrade uses one of the three seeded cards.
        Assert.Equal(2, menu.TotalTuningCard);
        Assert.Empty(game.Problems);

        using var again = game.Restart();
        Assert.True(again.Until(nameof(MenuControl.UI_JoinRaceButton), 30));
        again.Wait(1);
        // Fetched again because the restarted game has its own list; chosen still belongs to the
        // first run and only supplies the expected id.
        var after = CarList.instance!;
        Assert.Equal(chosen.CarID, after.SelectedCarCode);
        Assert.Equal(1f, after.Variant(0, 0, 2).UpgradeLevel_Speed);
        Assert.Equal(2, MenuControl.instance!.TotalTuningCard);
        Assert.Empty(again.Problems);
    }
}
