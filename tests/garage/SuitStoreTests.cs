/*
 * Checks the driver store: trying a suit on, buying it, wearing it and finding it again after a
 * restart. Most tests open the garage, set the coin balance through Open and call the menu's
 * handlers directly, while the restart test goes through taps. Three states are kept apart
 * throughout: the suit shown on the driver, the suits owned, and the suit stored as selected. The
 * result is read from the store's buttons, the preferences and the name of the spawned driver.
 */
using Zenvale.Engine.Ui;
using Zenvale.Game.Core;
using Zenvale.Game.Data;
using Zenvale.Game.Menu;
using Zenvale.Game.Vehicles;
using Zenvale.Playtest;

namespace Zenvale.Tests.Garage;

public sealed class SuitStoreTests
{
    /// <summary>A suit no car wears, for sale at 500 on a fresh save.</summary>
    private const int ForSale = 8;
    /// <summary>
    /// The tests set balances relative to this price: one coin less must fail, and the exact amount
    /// must leave 0.
    /// </summary>
    private const int ForSalePrice = 500;

    /// <summary>
    /// Finds a suit's card in the list as it stands now. Inactive children, such as a hidden
    /// template, and destroyed cards are left out; a code without a card makes First throw.
    /// </summary>
    private static DriverButton Card(MenuControl menu, int code) =>
        menu.DriverButton_ListParent!.Children.Where(c => c.ActiveSelf && !c.IsDestroyed)
            .Select(c => c.Get<DriverButton>()!).First(b => b.Button_DriverID == code);

    /// <summary>
    /// Names the driver model standing in the scene, which can be a suit that is only tried on and
    /// differ from the stored selection.
    /// </summary>
    private static string Worn() => DriverSpawner.instance!.SpawnedDriverPrefab!.Name;

    private static void Open(GameDriver game, int coins)
    {
        var menu = MenuControl.instance!;
        // Adds the difference, so the balance ends at the wanted amount whatever the save began
        // with; from 200 to 499 this adds 299, and from 600 it takes 101 away.
        menu.AddCoin(coins - menu.TotalCoin);
        menu.UI_DriverStoreButton();
        game.Step();
    }

    [Fact]
    public void OpeningShowsTheWornSuitInFocusAndTheDriverAloneAtTheProfilePose()
    {
        using var game = GarageVisit.Open();
        var menu = MenuControl.instance!;
        Open(game, 0);

        var drivers = DriverList.instance!;
        var worn = Card(menu, drivers.Selected_DriverCode);
        Assert.True(worn.Node.Get<Toggle>()!.IsOn);
        Assert.True(worn.SelectedButtonScaleAnim!.Enabled);
        // The worn suit's card must also be the current choice, because opening the store counts
        // as having selected it.
        Assert.Same(worn, menu.Temp_SelectedDriverButton);
        Assert.True(menu.Driver_UsingButton!.ActiveSelf);
        Assert.False(menu.Driver_BuyButton!.ActiveSelf);
        foreach (var suit in drivers.Driver_Suits)
        {
            // Each suit's bought mark must agree with its ownership, whether it is owned or still
            // for sale.
            Assert.Equal(suit.Buyed, Card(menu, suit.DriverCode).DriverBuyed_Image!.ActiveSelf);
        }

        Assert.Equal("Driver_" + drivers.Selected_DriverCode, Worn());
        // The car is hidden so that the driver stands alone, and driver and camera are moved to
        // the profile positions.
        Assert.False(GeneralManager.instance!.MainCarController!.Node.ActiveSelf);
        Assert.True(menu.Driver!.ActiveInHierarchy);
        Assert.False(menu.MenuCamera!.Enabled);
        Assert.Equal(menu.CameraPosition_Profile!.Transform.Position, menu.MenuCamera.Transform.Position);
        Assert.Equal(menu.DriverPosition_Profile!.Transform.Position, menu.Driver.Transform.Position);
        Assert.False(menu.MenuTopPanel!.ActiveSelf);
        Assert.False(menu.MenuDragPanel!.ActiveSelf);
    }

    [Fact]
    public void OneCoinShortBuysNothingButTheSuitIsTriedOn()
    {
        using var game = GarageVisit.Open();
        var menu = MenuControl.instance!;
        Open(game, ForSalePrice - 1);

        menu.UI_DriverSelectButton(Card(menu, ForSale));
        // Trying on needs neither coins nor ownership, so the driver changes clothes before
        // anything is bought.
        Assert.Equal("Driver_" + ForSale, Worn());
        Assert.Equal(ForSalePrice.ToString(), menu.Driver_PriceText!.Text);
        Assert.True(menu.Driver_BuyButton!.ActiveSelf);
        Assert.False(menu.Driver_UseButton!.ActiveSelf);

        menu.UI_DriverBuyButton();
        Assert.Equal(ForSalePrice - 1, menu.TotalCoin);
        // A refused purchase must leave no trace in the save, in the suit list or in the balance.
        Assert.False(game.Preferences.HasKey(Keys.SuitOwned(ForSale)));
        Assert.False(DriverList.instance!.Driver_Suits[ForSale].Buyed);
        Assert.True(menu.Driver_BuyButton.ActiveSelf);
    }

    [Fact]
    public void ABoughtSuitIsNotWornUntilChosenAndIsNeverChargedAgain()
    {
        using var game = GarageVisit.Open();
        var menu = MenuControl.instance!;
        // The suit worn at the start, needed to show that buying alone does not replace it.
        var before = DriverList.instance!.Selected_DriverCode;
        Open(game, ForSalePrice);
        var card = Card(menu, ForSale);
        menu.UI_DriverSelectButton(card);

        menu.UI_DriverBuyButton();
        Assert.Equal(0, menu.TotalCoin);
        // The new balance is checked in the preferences as well, so the purchase is known to be
        // stored and not just shown.
        Assert.Equal(0, game.Preferences.GetInt(Keys.TotalCoin));
        Assert.Equal(1, game.Preferences.GetInt(Keys.SuitOwned(ForSale)));
        Assert.True(card.DriverBuyed_Image!.ActiveSelf);
        Assert.True(menu.Driver_UseButton!.ActiveSelf);
        Assert.False(menu.Driver_BuyButton!.ActiveSelf);
        Assert.Equal(before, game.Preferences.GetInt(Keys.SelectedDriver));

        // Gives the full price back, so a lack of coins cannot be the reason the second purchase
        // is refused; only ownership can.
        menu.AddCoin(ForSalePrice);
        menu.UI_DriverBuyButton();
        Assert.Equal(ForSalePrice, menu.TotalCoin);

        game.Wait(0.5);
        menu.UI_DriverStoreButton_Back();
        // Leaving the store undresses a suit that was bought but not chosen and puts the stored
        // one back on.
        Assert.Equal("Driver_" + before, Worn());
        // The way back must undo what opening did: the car returns, the menu camera runs again and
        // the driver goes to the garage position.
        Assert.True(GeneralManager.instance!.MainCarController!.Node.ActiveSelf);
        Assert.True(menu.MenuCamera!.Enabled);
        Assert.Equal(menu.DriverPosition_Garage!.Transform.Position, menu.Driver!.Transform.Position);
    }

    [Fact]
    public void WearingAnOwnedSuitStoresItAndShowsItWorn()
    {
        using var game = GarageVisit.Open();
        var menu = MenuControl.instance!;
        Open(game, 0);
        const int Owned = 3;
        // A precondition of the test: the suit must be owned already, so the use button is offered
        // with no coins in hand.
        Assert.True(DriverList.instance!.Driver_Suits[Owned].Buyed);
        menu.UI_DriverSelectButton(Card(menu, Owned));
        Assert.True(menu.Driver_UseButton!.ActiveSelf);

        menu.UI_DriverUseButton();
        Assert.Equal(Owned, game.Preferences.GetInt(Keys.SelectedDriver));
        Assert.Equal(Owned, DriverList.instance.Selected_DriverCode);
        Assert.True(menu.Driver_UsingButton!.ActiveSelf);
        Assert.False(menu.Driver_UseButton.ActiveSelf);
        game.Wait(0.5);
        menu.UI_DriverStoreButton_Back();
        // The chosen suit must outlast the store, unlike one that was only tried on.
        Assert.Equal("Driver_" + Owned, Worn());
    }

    [Fact]
    public void APackAndASuitBoughtByClicksAreStillThereAfterARestart()
    {
        // Declared without using because the restart replaces the game; the finally block disposes
        // the one that is current.
        var game = GarageVisit.Open(p => p.SetInt(Keys.TotalCoin, 600));
        try
        {
            var menu = MenuControl.instance!;
            Assert.Equal(600, menu.TotalCoin);
            Assert.True(game.Tap(nameof(MenuControl.UI_SuperPacksButton)));
            game.Wait(0.5);
            Assert.True(game.Tap("Pack " + PacksList.Packs.Monster));
            Assert.True(game.Tap(nameof(MenuControl.UI_CarPacks_BuyButton)));
            // The showroom button stands for an owned pack, and the same check is repeated after
            // the restart.
            Assert.True(menu.ShowroomButton_CarPack!.ActiveSelf);
            Assert.True(game.Tap(nameof(MenuControl.UI_SuperPacksButton_Back)));
            game.Wait(0.5);

            Assert.True(game.Tap(nameof(MenuControl.UI_DriverStoreButton)));
            game.Wait(0.5);
            Assert.True(game.Tap("Suit " + ForSale));
            // The tap on the card has already put the suit on, before it is paid for.
            Assert.Equal("Driver_" + ForSale, Worn());
            Assert.True(game.Tap(nameof(MenuControl.UI_DriverBuyButton)));
            Assert.True(game.Tap(nameof(MenuControl.UI_DriverUseButton)));
            Assert.True(menu.Driver_UsingButton!.ActiveSelf);
            Assert.True(game.Tap(nameof(MenuControl.UI_DriverStoreButton_Back)));
            game.Wait(0.5);
            Assert.Equal(600 - ForSalePrice, menu.TotalCoin);
            Assert.Empty(game.Problems);

            game = game.Restart();
            Assert.True(game.Until(nameof(MenuControl.UI_JoinRaceButton), 30));
            game.Wait(1.5);
            // The restarted game has its own menu, so the variable is fetched again before use.
            menu = MenuControl.instance!;
            Assert.Equal(600 - ForSalePrice, menu.TotalCoin);
            Assert.Equal("Driver_" + ForSale, Worn());
            var monster = PacksList.instance!.Car_Packs.First(p => p.CarPackName == PacksList.Packs.Monster);
            Assert.True(monster.PackBuyed);

            // The first visit hid the news without confirming it, so it may be open again and
            // cover the buttons tapped below.
            menu.ReleaseNewsMain_Panel?.SetActive(false);

            // The second launch asks for a rating first.
            game.Tap(nameof(GameSettings.RateUsPanelClose));
            Assert.True(game.Tap(nameof(MenuControl.UI_DriverStoreButton)));
            game.Wait(0.5);
            // The store must open on the suit saved in the first run, with its card as the current
            // choice.
            Assert.Same(Card(menu, ForSale), menu.Temp_SelectedDriverButton);
            Assert.True(Card(menu, ForSale).DriverBuyed_Image!.ActiveSelf);
            Assert.True(menu.Driver_UsingButton!.ActiveSelf);
            Assert.True(game.Tap(nameof(MenuControl.UI_DriverStoreButton_Back)));
            game.Wait(0.5);
            Assert.True(game.Tap(nameof(MenuControl.UI_SuperPacksButton)));
            game.Wait(0.5);
            Assert.True(game.Tap("Pack " + PacksList.Packs.Monster));
            Assert.True(menu.ShowroomButton_CarPack!.ActiveSelf);
        }
        finally
        {
            game.Dispose();
        }
    }
}
