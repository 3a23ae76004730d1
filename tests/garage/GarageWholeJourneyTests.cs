/*
 * Plays one long garage visit with taps and key presses, restarts the game, and checks that each
 * choice was saved. The steps depend on their order: each screen is left by its back button before
 * the next is opened from the main menu, and the waits let the panels change. After the restart
 * the singletons are read again, because the ones fetched earlier belong to the game that has
 * ended.
 */
using Zenvale.Game.Data;
using Zenvale.Game.Menu;
using Zenvale.Game.Vehicles;

namespace Zenvale.Tests.Garage;

/// <summary>The garage by clicks alone: a car chosen and tuned, a pack bought, a suit bought and worn and the player
/// renamed, and all of it found again after a restart.</summary>
public sealed class GarageWholeJourneyTests
{
    private const int Suit = 8;
    private const int SuitPrice = 500;
    /// <summary>
    /// Enough for one suit with 100 left over, so the remaining balance shows that exactly one
    /// price was taken.
    /// </summary>
    private const int Coins = 600;
    private const string Name = "Leyla Kaya";

    [Fact]
    public void EverythingChosenBoughtAndTypedInTheGarageSurvivesARestart()
    {
        // Not a using declaration, because the variable is reassigned at the restart; the finally
        // block disposes whichever game is current.
        var game = GarageVisit.Open(p =>
        {
            p.SetInt(Keys.TotalCoin, Coins);
            p.SetInt(Keys.TotalTuningCard, 3);
        });
        try
        {
            var menu = MenuControl.instance!;
            Assert.True(game.Tap(nameof(MenuControl.UI_ShowroomButton)));
            game.Wait(0.8);
            Assert.True(game.Tap(nameof(MenuControl.UI_CarSelectButton_Showroom) + ":2"));
            game.Wait(0.5);
            var cars = CarList.instance!;
            // Remembers the car picked in the showroom, so its id can be compared with the
            // selection found after the restart.
            var chosen = cars.Variant(cars.SelectedCarClass, cars.SelectedCarModel, cars.SelectedCarVariant);
            Assert.True(game.Tap(nameof(MenuControl.UI_TuningButton)));
            game.Wait(0.8);
            Assert.True(game.Tap(nameof(MenuControl.UI_TuningOpenAcceptPanel) + ":0"));
            game.Wait(0.3);
            Assert.True(game.Tap(nameof(MenuControl.UI_UpgradeTuningButton)));
            game.Wait(0.5);
            Assert.True(game.Tap(nameof(MenuControl.UI_TuningButton_Back)));
            game.Wait(0.5);
            Assert.True(game.Tap(nameof(MenuControl.UI_ShowroomButton_Back)));
            game.Wait(0.8);

            Assert.True(game.Tap(nameof(MenuControl.UI_SuperPacksButton)));
            game.Wait(0.5);
            Assert.True(game.Tap("Pack " + PacksList.Packs.Monster));
            Assert.True(game.Tap(nameof(MenuControl.UI_CarPacks_BuyButton)));
            Assert.True(game.Tap(nameof(MenuControl.UI_SuperPacksButton_Back)));
            game.Wait(0.5);

            Assert.True(game.Tap(nameof(MenuControl.UI_DriverStoreButton)));
            game.Wait(0.5);
            Assert.True(game.Tap("Suit " + Suit));
            Assert.True(game.Tap(nameof(MenuControl.UI_DriverBuyButton)));
            Assert.True(game.Tap(nameof(MenuControl.UI_DriverUseButton)));
            Assert.True(game.Tap(nameof(MenuControl.UI_DriverStoreButton_Back)));
            game.Wait(0.5);

            Assert.True(game.Tap(nameof(MenuControl.UI_ProfileButton)));
            game.Wait(0.5);
            Assert.True(game.Tap(nameof(MenuControl.PlayerNameSave)));
            // Puts the caret at the end so that the backspaces below remove the old name; without
            // this, typing could leave part of it behind.
            game.Key("End", 0.05);
            for (var i = 0; i < 40; i++)
            {
                game.Key("Backspace", 0.02);
            }

            game.Type(Name);
            game.Key("Enter", 0.05);
            Assert.True(game.Tap(nameof(MenuControl.UI_ProfileButton_Back)));
            game.Wait(0.5);
            // Checks the results in the live game first, so a failure here is told apart from one
            // in saving or loading.
            Assert.Equal(Name, menu.PlayerName);
            Assert.Equal(Coins - SuitPrice, menu.TotalCoin);
            Assert.Empty(game.Problems);

            // From here on the variable holds the restarted game, and the local menu and cars
            // still point at the earlier one.
            game = game.Restart();
            Assert.True(game.Until(nameof(MenuControl.UI_JoinRaceButton), 30));
            game.Wait(1.5);
            var after = CarList.instance!;
            Assert.Equal(chosen.CarID, after.SelectedCarCode);
            // The upgrade was accepted at button 0, so the level goes from 0 to 1, and the three
            // cards seeded at the start become two.
            Assert.Equal(1f, after.Variant(after.SelectedCarClass, after.SelectedCarModel, after.SelectedCarVariant)
                .UpgradeLevel_Speed);
            Assert.Equal(2, MenuControl.instance!.TotalTuningCard);
            Assert.Equal(Coins - SuitPrice, MenuControl.instance.TotalCoin);
            Assert.True(PacksList.instance!.Car_Packs.First(p => p.CarPackName == PacksList.Packs.Monster).PackBuyed);
            Assert.Equal(Suit, DriverList.instance!.Selected_DriverCode);
            // The stored selection alone is not enough: the driver standing in the garage must
            // also have been spawned in that suit.
            Assert.Equal("Driver_" + Suit, DriverSpawner.instance!.SpawnedDriverPrefab!.Name);
            Assert.Equal(Name, MenuControl.instance.PlayerName);
            // The label is checked besides the stored name, since it has to be filled again when
            // the menu loads.
            Assert.Equal(Name, MenuControl.instance.MenuPlayerName_Text!.Text);
            Assert.Empty(game.Problems);
        }
        finally
        {
            game.Dispose();
        }
    }
}
