/*
 * Checks the car store: the grid of models, its class buttons and toggles, the variant list of a
 * model, and buying. Every test enters through OpenStore, which goes by way of the showroom.
 * Selecting a card is done by switching its Toggle on, after which the buy button acts on that
 * card. Expected counts and positions come from CarList, so they follow the car data instead of
 * fixed numbers.
 */
using Zenvale.Game.Data;
using Zenvale.Game.Menu;

namespace Zenvale.Tests.Garage;

public sealed class GarageCarStoreTests
{
    private static Playtest.GameDriver OpenStore()
    {
        var game = GarageVisit.Open();
        Assert.True(game.Tap(nameof(MenuControl.UI_ShowroomButton)));
        // The waits let each panel change finish; a handler called during the transition would be
        // ignored and the store would not open.
        game.Wait(0.6);
        MenuControl.instance!.UI_CarStoreButton();
        game.Wait(0.6);
        return game;
    }

    private static int Cards(MenuControl menu) =>
        menu.ListParent_Store!.Node.Children.Count(c => c.ActiveSelf && !c.IsDestroyed);

    [Fact]
    public void TheGridHasOneCardPerModelJumpsToEachClassAndItsTogglesFollowTheScroll()
    {
        using var game = OpenStore();
        var menu = MenuControl.instance!;
        var classes = CarList.instance!.Car_Class;
        var models = classes.Sum(c => c.Car_Model.Length);
        Assert.Equal(models, Cards(menu));
        // Cards stand two to a column, and the added 1 rounds an odd count up: 5 models need 3
        // columns, so 3 * 420 + 600 = 1860.
        Assert.Equal((models + 1) / 2 * 420 + 600, menu.ListParent_Store!.SizeDelta.X);
        Assert.Equal(856, menu.ListParent_Store.SizeDelta.Y);
        Assert.Equal((0, 0), (menu.TempLastSelectedCarClass, menu.TempLastSelectedCarModel));
        Assert.Equal(classes[0].Car_Model[0].CarModelName, menu.ModelCarStore_Text!.Text);

        var before = 0;
        var toggles = new[]
        {
            menu.CarFilterToggle_C_Store, menu.CarFilterToggle_B_Store, menu.CarFilterToggle_A_Store,
            menu.CarFilterToggle_X_Store,
        };
        for (var section = 0; section < 4; section++)
        {
            Assert.True(game.Tap(nameof(MenuControl.UI_CarStoreClassButton) + ":" + section));
            game.Step();
            // The list scrolls to the column holding the first card of the class. With 5 cards
            // before it, that card shares column 2, counted from 0, with the last card of the
            // previous class, so X is -840.
            Assert.Equal(-(before / 2) * 420f, menu.ListParent_Store.AnchoredPosition.X);
            Assert.True(toggles[section]!.IsOn);
            // Adds up the cards of the classes passed so far, which is the position of the next
            // class's first card.
            before += classes[section].TotalCarCounInClass;
        }

        // Scrolled by hand into the B section: its toggle comes on, and the list stays where the player put it.
        var intoB = -(classes[0].TotalCarCounInClass / 2) * 420f - 60f;
        menu.ListParent_Store.AnchoredPosition = menu.ListParent_Store.AnchoredPosition with { X = intoB };
        game.Step(2);
        Assert.True(menu.CarFilterToggle_B_Store!.IsOn);
        Assert.Equal(intoB, menu.ListParent_Store.AnchoredPosition.X, 0.5f);
        Assert.Empty(game.Problems);
    }

    [Fact]
    public void VariantsListTheModelBackEndsTheListAndReopeningShowsTheLastModel()
    {
        using var game = OpenStore();
        var menu = MenuControl.instance!;
        var classes = CarList.instance!.Car_Class;
        // Not every child has to carry a CarButton, so null is ruled out before the indices are
        // read.
        var card = menu.ListParent_Store!.Node.Children.Select(c => c.Get<CarButton>())
            .First(c => c != null && c.Node.ActiveSelf && c.ClassIndex == 2 && c.ModelIndex == 3)!;
        card.Node.Get<Zenvale.Engine.Ui.Toggle>()!.IsOn = true;
        Assert.True(card.ShowCustomsButton!.ActiveSelf);
        menu.UI_CarFilterButton(card);
        game.Step();
        Assert.Equal(classes[2].Car_Model[3].Car_Variant.Length, Cards(menu));
        Assert.True(menu.FilteredCarModelName_Object!.ActiveSelf);

        // The first Back only swaps the variants for the full model list and leaves the store
        // panel open; the second one, after the wait, leaves the store.
        menu.UI_CarStoreButton_Back();
        game.Step();
        Assert.True(menu.CarStorePanel!.ActiveSelf);
        Assert.Equal(classes.Sum(c => c.Car_Model.Length), Cards(menu));

        game.Wait(0.5);
        menu.UI_CarStoreButton_Back();
        game.Wait(0.5);
        menu.UI_CarStoreButton();
        game.Step();
        var shown = menu.TempLastSelectedCarButton!;
        Assert.Equal((2, 3, 0), (shown.ClassIndex, shown.ModelIndex, shown.VariantIndex));
        Assert.Empty(game.Problems);
    }

    /// <summary>
    /// With shortBy 0 the coins equal the price, which is enough and leaves 0. With shortBy 1 one
    /// coin is missing, and the balance, ownership, selected car and mission count must all stay as
    /// they were.
    /// </summary>
    [Theory]
    [InlineData(0, true)]
    [InlineData(1, false)]
    public void BuyingTakesThePriceOnlyWhenTheCoinsCoverIt(int shortBy, bool bought)
    {
        using var game = OpenStore();
        var menu = MenuControl.instance!;
        var cars = CarList.instance!;
        // Found by its type, so the test does not depend on where class A stands in the array.
        var a = Array.FindIndex(cars.Car_Class, c => c.CarClassType == CarList.CarClasses.A);
        var variant = cars.Variant(a, 0, 0);
        variant.Buyed = false;
        var card = menu.ListParent_Store!.Node.Children.Select(c => c.Get<CarButton>())
            .First(c => c != null && c.Node.ActiveSelf && c.ClassIndex == a && c.ModelIndex == 0)!;
        card.Node.Get<Zenvale.Engine.Ui.Toggle>()!.IsOn = true;
        menu.AddCoin(variant.Price - shortBy - menu.TotalCoin);
        // Both values are taken before the purchase. Buying raises this mission's count by one and
        // makes the new car the selected one, while a refused purchase changes neither.
        var missions = MissionList.instance!.Misssions[8].MissionSuccesCount;
        var driven = cars.SelectedCarCode;

        menu.UI_CarBuyButton_Store();
        Assert.Equal(bought, variant.Buyed);
        Assert.Equal(bought ? 0 : variant.Price - shortBy, menu.TotalCoin);
        Assert.Equal(bought ? 1 : 0, game.Preferences.GetInt(Keys.CarOwned(variant.CarID)));
        Assert.Equal(bought ? variant.CarID : driven, cars.SelectedCarCode);
        Assert.Equal(missions + (bought ? 1 : 0), MissionList.instance.Misssions[8].MissionSuccesCount);
        Assert.Empty(game.Problems);
    }
}
