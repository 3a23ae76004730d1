/*
 * Checks the car pack page of the garage: prices, card grid, purchase and the large car preview.
 * Most tests first reshape the first pack through Fixture, then open the page with
 * UI_SuperPacksButton and step once before reading the texts and cards. PacksList, CarList and
 * MenuControl are reached through their instance fields, so the fixture edits the very data the
 * menu reads. It therefore has to run after GarageVisit.Open and before the page is opened.
 */
using Zenvale.Engine.Ui;
using Zenvale.Game.Data;
using Zenvale.Game.Menu;
using Zenvale.Playtest;

namespace Zenvale.Tests.Garage;

public sealed class CarPacksTests
{
    /// <summary>The first pack cut down to cars of the given prices, none owned, at the given discount.</summary>
    private static PacksList.PacksInfo Fixture(int discount, params int[] prices)
    {
        var pack = PacksList.instance!.Car_Packs[0];
        var cars = CarList.instance!;
        Assert.True(pack.CarCode_IncludePack.Count >= prices.Length);
        // The four lists are parallel: entry n of each describes the same car. All must be cut to
        // the same length, or the code, class, model and variant of a car would no longer line up.
        foreach (var list in new[]
        {
            pack.CarCode_IncludePack, pack.CarClass_IncludePack, pack.CarModel_IncludePack,
            pack.CarVariant_IncludePack,
        })
        {
            list.RemoveRange(prices.Length, list.Count - prices.Length);
        }

        pack.Discount = discount;
        for (var n = 0; n < prices.Length; n++)
        {
            var car = Car(pack, n);
            car.Price = prices[n];
            car.Buyed = false;
        }

        return pack;
    }

    /// <summary>
    /// The pack holds only indices, so the car itself, with its Price and Buyed, is looked up in
    /// CarList. A change made here is seen wherever that variant is used.
    /// </summary>
    private static CarList.CarClass.CarModel.CarVariant Car(PacksList.PacksInfo pack, int n) =>
        CarList.instance!.Variant(pack.CarClass_IncludePack[n], pack.CarModel_IncludePack[n],
            pack.CarVariant_IncludePack[n]);

    /// <summary>
    /// Hidden and destroyed children are skipped, since either could otherwise be taken for the
    /// first card.
    /// </summary>
    private static PackButton FirstPackCard(MenuControl menu) =>
        menu.ListParent_CarPack!.Children.First(c => c.ActiveSelf && !c.IsDestroyed).Get<PackButton>()!;

    private static List<PackButton> CarCards(MenuControl menu) =>
        [.. menu.ListParent_IcludeCarButton!.Children.Where(c => c.ActiveSelf && !c.IsDestroyed)
            .Select(c => c.Get<PackButton>()!)];

    /// <summary>
    /// The third value is the index of an owned car, or -1 for none. In the second row 10000 - 3000
    /// leaves 7000, and 25 percent off gives 5250, while the old price stays at the full 10000. For
    /// 999 at 15 percent the result 849.15 is shown as 849, and three such cars cost 3 * 849 =
    /// 2547.
    /// </summary>
    [Theory]
    [InlineData(25, new[] { 1000, 2000, 3000, 4000 }, -1, 7500, 10000)]
    [InlineData(25, new[] { 1000, 2000, 3000, 4000 }, 2, 5250, 10000)]
    [InlineData(15, new[] { 999 }, -1, 849, 999)]
    [InlineData(15, new[] { 999, 999, 999 }, -1, 2547, 2997)]
    [InlineData(30, new[] { 1000, 2000 }, 0, 1400, 3000)]
    public void ThePanePricesOnlyTheCarsNotYetOwnedEachAtTheDiscount(int discount, int[] prices, int owned,
        int price, int full)
    {
        using var game = GarageVisit.Open();
        var menu = MenuControl.instance!;
        var pack = Fixture(discount, prices);
        if (owned >= 0)
        {
            Car(pack, owned).Buyed = true;
        }

        menu.UI_SuperPacksButton();
        game.Step();

        Assert.Equal(price, pack.LastPrice);
        Assert.Equal(price.ToString(), menu.PackBuyPrice_Text!.Text);
        Assert.Equal(full.ToString(), menu.PackOldPrice_Text!.Text);
        Assert.Equal("%" + discount, menu.Discount_Text!.Text);
        Assert.Equal($"This pack includes {prices.Length} cars", menu.PackDescription_Text!.Text);
        var cards = CarCards(menu);
        Assert.Equal(prices.Length, cards.Count);
        for (var n = 0; n < cards.Count; n++)
        {
            var mark = cards[n].PurcesedText_Package!;
            // The purchased mark is active on the owned car alone, but its text is filled in on
            // every card. With owned at -1 no index matches, so all marks must be hidden.
            Assert.Equal(n == owned, mark.Node.ActiveSelf);
            Assert.Equal("-" + prices[n], mark.Text);
        }
    }

    [Fact]
    public void TheGridGrowsARowForEachTwoCarsAndTheFirstPackShowsOnOpening()
    {
        using var game = GarageVisit.Open();
        var menu = MenuControl.instance!;
        var pack = Fixture(20, 100, 200, 300, 400, 500);
        menu.UI_SuperPacksButton();
        game.Step();

        Assert.True(menu.SuperPacks_Panel!.ActiveSelf);
        Assert.False(menu.MainMenuPanel!.ActiveSelf);
        // Five cars at two to a row need three rows, the last one half filled; the height of 656
        // is for those three.
        Assert.Equal(new System.Numerics.Vector2(444, 656), menu.ListParent_IcludeCarButton!.Get<UiRect>()!.SizeDelta);
        var first = FirstPackCard(menu);
        Assert.Equal(pack.CarPackName, first.Button_PacksName);
        Assert.Same(first, menu.Temp_PB_Script_IcludeCarButton);
        Assert.True(first.SelectedPackButtonAnim!.Enabled);
        Assert.Equal(pack.PackDisplayName, menu.PackName_Text!.Text);
        var cards = menu.ListParent_CarPack!.Children.Count(c => c.ActiveSelf && !c.IsDestroyed);
        Assert.Equal(PacksList.instance!.Car_Packs.Length, cards);
    }

    [Fact]
    public void TooFewCoinsBuyNothingAndEnoughBuyTheCarsOnceAndForAll()
    {
        using var game = GarageVisit.Open();
        var menu = MenuControl.instance!;
        var pack = Fixture(25, 1000, 2000, 3000, 4000);
        var key = Keys.PackOwned(pack.CarPackName.ToString());
        menu.UI_SuperPacksButton();
        game.Step();

        // AddCoin takes a change, not a balance, so subtracting the current total lands on exactly
        // 7499, one coin below the pack price of 7500.
        menu.AddCoin(7499 - menu.TotalCoin);
        menu.UI_CarPacks_BuyButton();
        Assert.Equal(7499, menu.TotalCoin);
        Assert.False(pack.PackBuyed);
        Assert.False(game.Preferences.HasKey(key));
        Assert.False(Car(pack, 0).Buyed);
        Assert.False(menu.ShowroomButton_CarPack!.ActiveSelf);

        // From 10000 the price of 7500 leaves 2500. The purchase must reach the balance, the pack
        // and each car, both in memory and in the preferences.
        menu.AddCoin(10000 - menu.TotalCoin);
        menu.UI_CarPacks_BuyButton();
        Assert.Equal(2500, menu.TotalCoin);
        Assert.Equal(2500, game.Preferences.GetInt(Keys.TotalCoin));
        Assert.True(pack.PackBuyed);
        Assert.Equal(1, game.Preferences.GetInt(key));
        for (var n = 0; n < 4; n++)
        {
            Assert.True(Car(pack, n).Buyed);
            Assert.Equal(1, game.Preferences.GetInt(Keys.CarOwned(pack.CarCode_IncludePack[n])));
        }

        Assert.True(menu.ShowroomButton_CarPack.ActiveSelf);

        // The pane still shows the old price; a second tap must not pay it again.
        Assert.Equal("7500", menu.PackBuyPrice_Text!.Text);
        menu.UI_CarPacks_BuyButton();
        Assert.Equal(2500, menu.TotalCoin);
    }

    [Fact]
    public void APackOfOwnedCarsCostsNothingAndIsBoughtWithNoCoins()
    {
        using var game = GarageVisit.Open();
        var menu = MenuControl.instance!;
        // Fixture is not used because it would mark the cars as not owned. Here they keep the
        // ownership the visit gave them, which brings LastPrice to 0 while FirstPrice still shows
        // the full value.
        var pack = PacksList.instance!.Car_Packs[0];
        pack.Discount = 20;
        menu.UI_SuperPacksButton();
        game.Step();
        // Empties the balance, so the purchase has to pass with a price of 0 against 0 coins.
        menu.AddCoin(-menu.TotalCoin);

        Assert.Equal(0, pack.LastPrice);
        Assert.True(pack.FirstPrice > 0);
        menu.UI_CarPacks_BuyButton();
        Assert.True(pack.PackBuyed);
        Assert.Equal(1, game.Preferences.GetInt(Keys.PackOwned(pack.CarPackName.ToString())));
        Assert.True(menu.ShowroomButton_CarPack!.ActiveSelf);
        Assert.Equal(0, menu.TotalCoin);
    }

    [Fact]
    public void ACarOfThePackOpensLargeAndCloses()
    {
        using var game = GarageVisit.Open();
        var menu = MenuControl.instance!;
        Assert.True(game.Tap(nameof(MenuControl.UI_SuperPacksButton)));
        // Lets the panel change finish before the next tap, as menu handlers ignore calls during a
        // transition.
        game.Wait(0.5);
        Assert.True(game.Tap("PackCar 0"));
        Assert.True(menu.CarPreview_Panel!.ActiveSelf);
        Assert.Same(CarCards(menu)[0].CarImage_Package!.Picture, menu.CarPreview_Image!.Picture);
        Assert.True(game.Tap(nameof(MenuControl.UI_CarPreviewClose_Button)));
        Assert.False(menu.CarPreview_Panel.ActiveSelf);
        Assert.True(game.Key("Escape", 0.05));
        game.Wait(0.5);
        Assert.True(menu.MainMenuPanel!.ActiveSelf);
        Assert.Empty(game.Problems);
    }
}
