/*
 * Builds the store's grid of car cards, shows the figures of the tapped card, and lets the player
 * buy that car or switch to it. CarButtonSpawn_Store clears the grid and has StoreCard make each
 * new card, counting them in TotalCarCount, from which the grid's width is worked out.
 * UI_CarSelectButton puts the tapped card in Temp_CB_Script_Store, and the use and buy buttons act
 * on whatever card is held there. CarModelFilter switches the grid from one card per model to all
 * variants of one model, and the back button clears it before it leaves the page. ModelsBefore
 * ties scroll positions to classes, both for jumping to a section and for lighting the toggle of
 * the section in view.
 */
using System.Globalization;
using System.Numerics;
using Zenvale.Engine;
using Zenvale.Engine.Ui;
using Zenvale.Game.Data;

namespace Zenvale.Game.Menu;

/// <summary>
/// The car store: one card per model in class sections, the detail pane of the tapped card, its model's variants,
/// and the class toggles that jump to a section and follow the scroll.
/// </summary>
public sealed partial class MenuControl
{
    public const string CarStoreCardPath = "Garage/CarStoreCard";

    /// <summary>The grid's two-card columns, the room left after the last one, and its height.</summary>
    public const float StoreColumn = 420f;
    public const float StoreTail = 600f;
    public const float StoreListHeight = 856f;

    /// <summary>The mission a class-A car bought in the store counts.</summary>
    private const int MissionIndexClassACar = 8;

    public Node? CarStorePanel;
    /// <summary>
    /// Its anchored x is 0 at the start of the list and goes negative as the list scrolls on; the
    /// class jumps and CarStoreFrame both count on that sign.
    /// </summary>
    public UiRect? ListParent_Store;
    public Node? CarButton_Store;
    public Node? Temp_CB_Store;
    /// <summary>
    /// During a rebuild this is the card made last; after a tap it is the tapped card, which the
    /// use and buy buttons read.
    /// </summary>
    public CarButton? Temp_CB_Script_Store;
    public Toggle? SelectedCarButton_Store;
    /// <summary>
    /// Starts at 1 and grows after each card, so during a rebuild it is one more than the cards
    /// made so far.
    /// </summary>
    public int TotalCarCount;
    public int SelectedCarSiblingIndex_Store;
    public bool CarModelFilter;
    public int Filtered_ClassIndex;
    public int Filtered_ModelIndex;
    public Node? FilteredCarModelName_Object;
    public UiText? FilteredCarModelName_Text;
    public int TempLastSelectedCarId;
    /// <summary>
    /// Class and model are copied out of the tapped card because a rebuild destroys the card, and
    /// StoreCard still needs them to find the same model again.
    /// </summary>
    public int TempLastSelectedCarClass;
    public int TempLastSelectedCarModel;
    /// <summary>
    /// Models before the section last jumped to; a class index outside 0 to 3 leaves it as it was,
    /// so the jump repeats.
    /// </summary>
    public int TempCarCount;
    public Toggle? CarFilterToggle_A_Store;
    public Toggle? CarFilterToggle_B_Store;
    public Toggle? CarFilterToggle_C_Store;
    public Toggle? CarFilterToggle_X_Store;
    public UiText? VariantCarStore_Text;
    public UiText? ModelCarStore_Text;
    public UiText? ClassCarStore_Text;
    public UiText? PowerCarStore_Text;
    public UiText? AccelerationCarStore_Text;
    public UiText? SpeedCarStore_Text;
    public UiText? HandlingCarStore_Text;
    public UiText? BrakingCarStore_Text;
    public UiText? DriftingCarStore_Text;
    public UiText? OffroadCarStore_Text;
    public UiText? BuyPriceCarStore_Text;
    public UiImage? ClassColor_CarStore_Image;
    public Node? CarUse_CarStore_Button;
    public Node? CarTuning_CarStore_Button;

    public void UI_CarStoreButton()
    {
        if (!PassGuard())
        {
            return;
        }

        GaragePanel?.SetActive(false);
        CarStorePanel?.SetActive(true);
        // Triggers set earlier are cleared first, so that the store's is the one left for the
        // camera.
        ResetAllCameraTriggers();
        MenuCamera?.SetTrigger(CarStoreTrigger);
        ShowCar(false);
        CarButtonSpawn_Store();
        PlaySound(s => s.Button_1);
    }

    /// <summary>Ends the variants list, or else leaves the store for the showroom.</summary>
    public void UI_CarStoreButton_Back()
    {
        // The filter is dealt with before the guard, so leaving the variants list does not depend
        // on PassGuard.
        if (CarModelFilter)
        {
            CarModelFilter = false;
            FilteredCarModelName_Object?.SetActive(false);
            CarButtonSpawn_Store();
            return;
        }

        if (!PassGuard())
        {
            return;
        }

        ShowGaragePage(tuning: false);
        ShowAllCars();
        PlaySound(s => s.Button_2);
    }

    /// <summary>Rebuilds the grid: one card per model, or every variant of the filtered model.</summary>
    public void CarButtonSpawn_Store()
    {
        if (ListParent_Store is not { } list || CarList.instance is not { } cars)
        {
            return;
        }

        if (SelectedCarSiblingIndex_Showroom == 0)
        {
            ShowAllCars();
        }

        // The children are copied to a list first, so destroying cards cannot disturb the loop.
        // CarButton_Store is spared.
        foreach (var child in list.Node.Children.ToList())
        {
            if (child != CarButton_Store)
            {
                child.Destroy();
            }
        }

        TotalCarCount = 1;
        SelectedCarButton_Store = null;
        for (var i = 0; i < cars.Car_Class.Length; i++)
        {
            for (var j = 0; j < cars.Car_Class[i].Car_Model.Length; j++)
            {
                var variants = cars.Car_Class[i].Car_Model[j].Car_Variant;
                for (var k = 0; k < variants.Length; k++)
                {
                    // Without the filter only variant 0 of each model gets a card; with it, every
                    // variant of the one chosen model does and all other models are skipped.
                    var filtered = CarModelFilter && i == Filtered_ClassIndex && j == Filtered_ModelIndex;
                    if ((!CarModelFilter && k == 0) || filtered)
                    {
                        StoreCard(list.Node, cars, i, j, k);
                    }
                }
            }
        }

        // Cards stand two to a column, and as TotalCarCount is already one too high, the
        // whole-number division rounds up. Five cards leave it at 6, giving 3 columns and a width
        // of 3 * 420 + 600 = 1860; four leave it at 5, giving 2 columns and 1440.
        list.SizeDelta = new Vector2(TotalCarCount / 2 * StoreColumn + StoreTail, StoreListHeight);
        // Scrolls to the column of the selected card: index 5 is in column 5 / 2 = 2, so x becomes
        // -840. The brackets keep the division in whole numbers, so the list stops at a column's
        // edge.
        list.AnchoredPosition = list.AnchoredPosition with
        {
            X = -(SelectedCarSiblingIndex_Store / 2) * StoreColumn,
        };
        if (SelectedCarButton_Store != null)
        {
            SelectedCarButton_Store.IsOn = true;
        }
    }

    /// <summary>Shows the tapped card in the detail pane, with the actions its car allows.</summary>
    public void UI_CarSelectButton(CarButton SelectedCarButton)
    {
        if (CarList.instance is not { } cars)
        {
            return;
        }

        // The card tapped before may have been destroyed by a rebuild while this field still held
        // it, so it is checked before its buttons are hidden.
        if (TempLastSelectedCarButton is { IsDestroyed: false } last)
        {
            last.ZoomButton?.SetActive(false);
            last.ShowCustomsButton?.SetActive(false);
        }

        var card = SelectedCarButton;
        TempLastSelectedCarButton = card;
        TempLastSelectedCarId = card.Button_CarID;
        TempLastSelectedCarClass = card.ClassIndex;
        TempLastSelectedCarModel = card.ModelIndex;
        var carClass = cars.Car_Class[card.ClassIndex];
        var model = carClass.Car_Model[card.ModelIndex];
        var variant = model.Car_Variant[card.VariantIndex];
        var driven = card.Button_CarID == cars.SelectedCarCode;
        // An owned car that is not driven can be used, the driven car can be tuned, and a car not
        // yet bought gets neither button.
        CarUse_CarStore_Button?.SetActive(!driven && variant.Buyed);
        CarTuning_CarStore_Button?.SetActive(driven);
        PlaySound(s => driven || variant.Buyed ? s.SpecialSelect : s.Button_1);

        SetText(VariantCarStore_Text, variant.CarDisplayName);
        SetText(ModelCarStore_Text, model.CarModelName);
        SetText(ClassCarStore_Text, carClass.CarClassType.ToString());
        SetText(PowerCarStore_Text, variant.TotalPower.ToString(CultureInfo.InvariantCulture));
        ShowStats(variant, AccelerationCarStore_Text, SpeedCarStore_Text, HandlingCarStore_Text,
            BrakingCarStore_Text, DriftingCarStore_Text, OffroadCarStore_Text);
        SetText(BuyPriceCarStore_Text, variant.Price.ToString(CultureInfo.InvariantCulture));
        if (ClassColor_CarStore_Image != null)
        {
            ClassColor_CarStore_Image.Color = carClass.Class_Color;
        }

        // The old pulse stops before the new one starts; in the other order, tapping the same card
        // twice would leave it still.
        if (Temp_CB_Script_Store?.SelectedButtonScaleAnim is { } oldPulse)
        {
            oldPulse.Enabled = false;
        }

        Temp_CB_Script_Store = card;
        if (card.SelectedButtonScaleAnim != null)
        {
            card.SelectedButtonScaleAnim.Enabled = true;
        }

        card.ZoomButton?.SetActive(true);
        // Offered on stock cars in the unfiltered grid, since UI_CarFilterButton does nothing
        // while a filter is on.
        card.ShowCustomsButton?.SetActive(card.StockCarButton && !CarModelFilter);
    }

    /// <summary>Lists every variant of the card's model.</summary>
    public void UI_CarFilterButton(CarButton SelectedCarButton)
    {
        if (CarModelFilter)
        {
            return;
        }

        CarModelFilter = true;
        // The indexes must be set before CarButtonSpawn_Store runs, as it picks the variants by
        // them.
        Filtered_ClassIndex = SelectedCarButton.ClassIndex;
        Filtered_ModelIndex = SelectedCarButton.ModelIndex;
        FilteredCarModelName_Object?.SetActive(true);
        SetText(FilteredCarModelName_Text, SelectedCarButton.ModelName_Text?.Text ?? "");
        CarButtonSpawn_Store();
    }

    /// <summary>Jumps the grid to the section of class <paramref name="ClassIndex"/> in catalogue order.</summary>
    public void UI_CarStoreClassButton(int ClassIndex)
    {
        if (ClassIndex is >= 0 and <= 3)
        {
            TempCarCount = ModelsBefore(ClassIndex);
        }

        if (ListParent_Store != null)
        {
            ListParent_Store.AnchoredPosition = new Vector2(-(TempCarCount / 2) * StoreColumn,
                ListParent_Store.AnchoredPosition.Y);
        }
    }

    /// <summary>
    /// Swaps the two buttons by hand, because the detail pane is not filled again here.
    /// </summary>
    public void UI_CarUseButton_Store()
    {
        CarUse_CarStore_Button?.SetActive(false);
        CarTuning_CarStore_Button?.SetActive(true);
        if (Temp_CB_Script_Store != null)
        {
            UI_CarSelectButton_Showroom(Temp_CB_Script_Store);
        }

        PlaySound(s => s.SpecialSelect);
    }

    /// <summary>Buys the shown car when the coins cover its price; it becomes the driven car.</summary>
    public void UI_CarBuyButton_Store()
    {
        if (Temp_CB_Script_Store is not { } card || CarList.instance is not { } cars)
        {
            return;
        }

        var carClass = cars.Car_Class[card.ClassIndex];
        var variant = carClass.Car_Model[card.ModelIndex].Car_Variant[card.VariantIndex];
        // A balance equal to the price is enough. This test has to come before AddCoin, which
        // would take the balance below zero.
        if (TotalCoin < variant.Price)
        {
            PlaySound(s => s.Button_Negative);
            return;
        }

        // Ownership is written twice: to the prefs under the car's ID, and to the variant in
        // memory, which the cards and the detail pane read.
        Prefs.SetInt(Keys.CarOwned(variant.CarID), 1);
        variant.Buyed = true;
        // The season lock pane reads this flag to tell whether the class requirement is met.
        carClass.BuyedAtLeastOneClassCar = true;
        UI_CarSelectButton_Showroom(card);
        CarTuning_CarStore_Button?.SetActive(true);
        AddCoin(-variant.Price);
        if (carClass.CarClassType == CarList.CarClasses.A)
        {
            MissionList.instance?.MissionSucces(MissionIndexClassACar);
        }

        card.CarPrice_Image?.SetActive(false);
        PlaySound(s => s.BuyedSound);
    }

    /// <summary>Switches on the class toggle of the section in view; a toggle already on stays as it is.</summary>
    private void CarStoreFrame()
    {
        if (ListParent_Store == null)
        {
            return;
        }

        var x = ListParent_Store.AnchoredPosition.X;
        // Each border is the position a class jump scrolls to. With 6, 4 and 4 models in the first
        // three classes the borders are -1260, -2100 and -2940, so x = -1300 lights B. A position
        // exactly on a border counts as the later section, so a jump lights the class it went to.
        var toggle = x > -(ModelsBefore(1) / 2) * StoreColumn ? CarFilterToggle_C_Store
            : x > -(ModelsBefore(2) / 2) * StoreColumn ? CarFilterToggle_B_Store
            : x > -(ModelsBefore(3) / 2) * StoreColumn ? CarFilterToggle_A_Store
            : CarFilterToggle_X_Store;

        // Quietly: a toggle's handler jumps the list, which only a tap should do.
        toggle?.SetWithoutNotify(true);
    }

    /// <summary>The number of models in the sections before <paramref name="section"/>.</summary>
    private static int ModelsBefore(int section)
    {
        // Without a car list the sum is 0. With 6 and 4 models in the first two classes, section 2
        // gives 10.
        var classes = CarList.instance?.Car_Class ?? [];
        var count = 0;
        for (var c = 0; c < section && c < classes.Length; c++)
        {
            count += classes[c].TotalCarCounInClass;
        }

        return count;
    }

    private void StoreCard(Node list, CarList cars, int i, int j, int k)
    {
        Temp_CB_Store = Engine.Templates.Instantiate(CarStoreCardPath, list);
        Temp_CB_Script_Store = Temp_CB_Store?.Get<CarButton>();
        if (Temp_CB_Store == null || Temp_CB_Script_Store is not { } card)
        {
            // Leaving before the count grows keeps the card indexes free of gaps.
            return;
        }

        Temp_CB_Store.Transform.LocalScale = Vector3.One;
        Temp_CB_Store.Name = CardName(nameof(UI_CarSelectButton), TotalCarCount - 1);
        FillCarCard(card, cars, i, j, k);
        var variant = cars.Car_Class[i].Car_Model[j].Car_Variant[k];
        card.StockCarButton = variant.StockCar;
        card.CarPrice_Image?.SetActive(!variant.Buyed);
        SetText(card.CarPrice_Text, variant.Price.ToString(CultureInfo.InvariantCulture));
        card.NewCarLogo?.SetActive(variant.NewCar);
        card.ZoomButton?.SetActive(false);
        card.ShowCustomsButton?.SetActive(false);
        var shownBefore = TempLastSelectedCarButton != null;
        // Until a card has been tapped, the first car of the catalogue is selected; after that,
        // variant 0 of the model tapped last, so at most one card matches.
        var selected = shownBefore
            ? i == TempLastSelectedCarClass && j == TempLastSelectedCarModel && k == 0
            : i == 0 && j == 0 && k == 0;
        if (selected)
        {
            SelectedCarButton_Store = Temp_CB_Store.Get<Toggle>();
            // The count starts at 1, so one less is this card's zero-based index.
            SelectedCarSiblingIndex_Store = TotalCarCount - 1;
            if (card.SelectedButtonScaleAnim != null)
            {
                card.SelectedButtonScaleAnim.Enabled = true;
            }
        }

        TotalCarCount++;
    }

    /// <summary>Writes a car's six stats after its upgrades, one to a text.</summary>
    private static void ShowStats(CarList.CarClass.CarModel.CarVariant car, UiText? acceleration, UiText? speed,
        UiText? handling, UiText? braking, UiText? drifting, UiText? offroad)
    {
        SetText(acceleration, Stat(car.Acceleration_AfterUpgrade));
        SetText(speed, Stat(car.Speed_AfterUpgrade));
        SetText(handling, Stat(car.Handling_AfterUpgrade));
        SetText(braking, Stat(car.Braking_AfterUpgrade));
        SetText(drifting, Stat(car.Drifting_AfterUpgrade));
        SetText(offroad, Stat(car.Offroad_AfterUpgrade));
    }

    /// <summary>
    /// One decimal with a point in any locale: 7 becomes "7.0".
    /// </summary>
    private static string Stat(float value) => value.ToString("F1", CultureInfo.InvariantCulture);
}
