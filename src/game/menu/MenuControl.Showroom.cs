/*
 * Puts the driven car on the showroom stand and builds a scrolling list of owned cars, optionally
 * limited to one class. UI_ShowroomButton runs PuzzleCheck first, because the list's width depends
 * on ExtraButtons, and then ShowAllCars, which leads through Filter to CarButtonSpawn_Showroom.
 * That method destroys the old cards and has ShowroomCard make and fill the new ones, while
 * BuyedCarCount and SelectedCarSiblingIndex_Showroom carry the running position between the two.
 * Tapping a card goes to UI_CarSelectButton_Showroom, which changes the driven car without
 * rebuilding the list.
 */
using System.Globalization;
using System.Numerics;
using Zenvale.Engine;
using Zenvale.Engine.Ui;
using Zenvale.Game.Core;
using Zenvale.Game.Data;
using Zenvale.Game.Vehicles;

namespace Zenvale.Game.Menu;

/// <summary>The showroom: the driven car on the stand, the owned cars by class, and choosing one to drive.</summary>
public sealed partial class MenuControl
{
    /// <summary>The showroom's car card, which the list makes one of per car.</summary>
    public const string ShowroomCardPath = "Garage/ShowroomCarCard";

    /// <summary>Widths in the list: a car card's cell and a fixed button's; the list's height.</summary>
    public const float ShowroomCell = 320f;
    /// <summary>
    /// Applies to the car store button and, while it is shown, the puzzle button.
    /// </summary>
    public const float ShowroomExtraCell = 244f;
    public const float ShowroomListHeight = 345f;

    public Node? ShowroomPanel;
    public Node? TuningPanel;
    public Node? CarPosition_Showroom;
    public Node? DriverPosition_Showroom;
    public UiRect? ListParent_Showroom;
    public UiRect? CarStoreButton_Showroom;
    public UiRect? PuzzleButton_Showroom;
    public Node? CarButton_Showroom;
    /// <summary>
    /// The card made last; ShowroomCard overwrites this and the script field below for each car.
    /// </summary>
    public Node? Temp_CB_Showroom;
    public CarButton? Temp_CB_Script_Showroom;
    /// <summary>
    /// The driven car's toggle, or null when the class filter leaves that car out of the list.
    /// </summary>
    public Toggle? SelectedCarButton_Showroom;
    /// <summary>
    /// Runs two ahead of the cards made: after a rebuild with three cards it is 5.
    /// </summary>
    public int BuyedCarCount;
    /// <summary>
    /// One-based place of the driven car's card as of the last rebuild, 0 when it is not listed;
    /// selecting another card does not update it.
    /// </summary>
    public int SelectedCarSiblingIndex_Showroom;
    public bool CarFilter;
    /// <summary>
    /// Has meaning while CarFilter is true; showing all cars leaves the last class here.
    /// </summary>
    public CarList.CarClasses CarClassFilter;
    public Toggle? AllCarFilterToggle_Showroom;
    public Toggle? CarFilterToggle_A;
    public Toggle? CarFilterToggle_B;
    public Toggle? CarFilterToggle_C;
    public Toggle? CarFilterToggle_X;
    public bool PuzzleDeactive;

    public void UI_ShowroomButton()
    {
        if (!PassGuard())
        {
            return;
        }

        // Must come before ShowAllCars, which sizes the list with the ExtraButtons set here.
        PuzzleCheck();
        MainMenuPanel?.SetActive(false);
        MenuTopPanel?.SetActive(false);
        GaragePanel?.SetActive(true);
        TuningPanel?.SetActive(false);
        ShowroomPanel?.SetActive(true);
        ResetAllCameraTriggers();
        MenuCamera?.SetTrigger(ShowroomTrigger);
        StandCar(CarPosition_Showroom, DriverPosition_Showroom);
        ShowAllCars();
        PlaySound(s => s.Button_1);
        CancelScheduled(AnimationCameraOn);
        AnimationCameraOn();
        AimOrbitCamera();
    }

    public void UI_ShowroomButton_Back()
    {
        if (!PassGuard())
        {
            return;
        }

        MainMenuPanel?.SetActive(true);
        MenuTopPanel?.SetActive(true);
        GaragePanel?.SetActive(false);
        ResetAllCameraTriggers();
        MenuCamera?.SetTrigger(GarageTrigger);
        StandCar(CarPosition_Garage, DriverPosition_Garage);
        // Brings the main menu's badge up to date with the suit now selected.
        WornSuitPicture();
        PlaySound(s => s.Button_2);
        CancelScheduled(AnimationCameraOn);
        AnimationCameraOn();
        AimOrbitCamera();
    }

    public void UI_ShowroomCarNoFilter(Toggle FilterToggle) => Filter(FilterToggle, null);

    public void UI_ShowroomCarFilter_A(Toggle FilterToggle) => Filter(FilterToggle, CarList.CarClasses.A);

    public void UI_ShowroomCarFilter_B(Toggle FilterToggle) => Filter(FilterToggle, CarList.CarClasses.B);

    public void UI_ShowroomCarFilter_C(Toggle FilterToggle) => Filter(FilterToggle, CarList.CarClasses.C);

    public void UI_ShowroomCarFilter_X(Toggle FilterToggle) => Filter(FilterToggle, CarList.CarClasses.X);

    public void FilterToggleInteractableOn()
    {
        // Toggles that are not assigned are skipped.
        foreach (var toggle in new[]
                 {
                     AllCarFilterToggle_Showroom, CarFilterToggle_A, CarFilterToggle_B, CarFilterToggle_C,
                     CarFilterToggle_X,
                 })
        {
            if (toggle != null)
            {
                toggle.Interactable = true;
            }
        }
    }

    /// <summary>Shows the puzzle button unless the puzzles are done, and counts the list's fixed buttons.</summary>
    public void PuzzleCheck()
    {
        // Just the stored value 1 counts as done; a missing or partial value keeps the button.
        PuzzleDeactive = Prefs.GetFloat(Keys.Puzzle3) == 1f;
        ExtraButtons = PuzzleDeactive ? 1 : 2;
        PuzzleButton_Showroom?.Node.SetActive(!PuzzleDeactive);
    }

    /// <summary>Rebuilds the list of owned cars, the driven car's card first in view.</summary>
    public void CarButtonSpawn_Showroom()
    {
        if (ListParent_Showroom is not { } list || CarList.instance is not { } cars)
        {
            return;
        }

        // Walks a copy of the children, since the loop destroys some of them.
        foreach (var child in list.Node.Children.ToList())
        {
            if (child == PuzzleButton_Showroom?.Node && PuzzleDeactive)
            {
                child.SetActive(false);
            }

            // The two fixed buttons and CarButton_Showroom survive a rebuild; the rest are cards
            // from the previous one.
            if (child != CarButton_Showroom && child != CarStoreButton_Showroom?.Node &&
                child != PuzzleButton_Showroom?.Node)
            {
                child.Destroy();
            }
        }

        // Starts at 2 so that the first card gets sibling index 1 and name position 0.
        BuyedCarCount = 2;
        SelectedCarSiblingIndex_Showroom = 0;
        SelectedCarButton_Showroom = null;
        for (var k = 0; k < cars.Car_Class.Length; k++)
        {
            var carClass = cars.Car_Class[k];
            // Skips whole classes; with the filter off, CarClassFilter is not consulted.
            if (CarFilter && carClass.CarClassType != CarClassFilter)
            {
                continue;
            }

            for (var j = 0; j < carClass.Car_Model.Length; j++)
            {
                for (var i = 0; i < carClass.Car_Model[j].Car_Variant.Length; i++)
                {
                    if (carClass.Car_Model[j].Car_Variant[i].Buyed)
                    {
                        ShowroomCard(list.Node, cars, k, j, i);
                    }
                }
            }
        }

        // The new cards were added after the fixed buttons, so these are moved behind them, the
        // store button ending up last.
        PuzzleButton_Showroom?.Node.SetAsLastSibling();
        CarStoreButton_Showroom?.Node.SetAsLastSibling();
        // Three cards and two fixed buttons give 5 * 320 + 2 * 244 - 320 = 1768, which is one cell
        // more than the cards and buttons fill.
        list.SizeDelta = new Vector2(BuyedCarCount * ShowroomCell + ExtraButtons * ShowroomExtraCell - ShowroomCell,
            ShowroomListHeight);
        // Scrolls to the driven car: its card at index 1 gives X = 0, at index 3 gives -640. With
        // no such card the index is 0 and X is 320.
        list.AnchoredPosition = list.AnchoredPosition with
        {
            X = ShowroomCell - SelectedCarSiblingIndex_Showroom * ShowroomCell,
        };
        if (SelectedCarButton_Showroom != null)
        {
            SelectedCarButton_Showroom.IsOn = true;
        }
    }

    /// <summary>Makes the tapped card's car the driven one: stored, rebuilt on the stand, the driver seated.</summary>
    public void UI_CarSelectButton_Showroom(CarButton SelectedCarButton)
    {
        // An ID of 0 marks a card with no car, and tapping the driven car must not spawn it again.
        var cars = CarList.instance;
        if (cars == null || SelectedCarButton.Button_CarID == 0 ||
            SelectedCarButton.Button_CarID == cars.SelectedCarCode)
        {
            return;
        }

        // The preference keeps the choice for later sessions; the code and the three indices must
        // change together, as they describe the same car.
        Prefs.SetInt(Keys.SelectedCar, SelectedCarButton.Button_CarID);
        cars.SelectedCarCode = SelectedCarButton.Button_CarID;
        cars.SelectedCarClass = SelectedCarButton.ClassIndex;
        cars.SelectedCarModel = SelectedCarButton.ModelIndex;
        cars.SelectedCarVariant = SelectedCarButton.VariantIndex;
        GeneralManager.instance?.CarSpawn?.NewCarSpawner(false, SelectedCarButton.ClassIndex,
            SelectedCarButton.ModelIndex, SelectedCarButton.VariantIndex);
        // The driver is seated after the spawn, so that it is the new car that receives him.
        if (DriverSpawner.instance != null)
        {
            SeatDriver(DriverControl.DriverAnim.GarageIdle);
        }

        // The old card's pulse has to stop before the field is pointed at the new card. There is
        // no old card when the filter hid the driven car.
        if (SelectedCarButton_Showroom?.Node.Get<CarButton>()?.SelectedButtonScaleAnim is { } oldPulse)
        {
            oldPulse.Enabled = false;
        }

        SelectedCarButton_Showroom = SelectedCarButton.Node.Get<Toggle>();
        if (SelectedCarButton.SelectedButtonScaleAnim != null)
        {
            SelectedCarButton.SelectedButtonScaleAnim.Enabled = true;
        }

        PlaySound(s => s.SpecialSelect);
    }

    /// <summary>Back to every car, as each opening of the showroom does.</summary>
    private void ShowAllCars()
    {
        // Without the toggle there is no handler to go through, so the filter is cleared and the
        // list built directly.
        if (AllCarFilterToggle_Showroom is not { } all)
        {
            CarFilter = false;
            CarButtonSpawn_Showroom();
            return;
        }

        // A toggle already on would not change, so its handler is called by hand. Otherwise
        // switching it on is what starts the rebuild, which relies on its change reaching
        // UI_ShowroomCarNoFilter.
        if (all.IsOn)
        {
            UI_ShowroomCarNoFilter(all);
        }
        else
        {
            all.IsOn = true;
        }
    }

    private void Filter(Toggle toggle, CarList.CarClasses? carClass)
    {
        // Choosing a filter also switches the previous toggle off; that call is ignored, so the
        // list is not rebuilt for the filter being left.
        if (!toggle.IsOn)
        {
            return;
        }

        // Unlocks all the toggles, then locks the chosen one so that it cannot be tapped off,
        // leaving no filter chosen.
        FilterToggleInteractableOn();
        toggle.Interactable = false;
        CarFilter = carClass != null;
        if (carClass is { } shown)
        {
            CarClassFilter = shown;
        }

        CarButtonSpawn_Showroom();
    }

    private void ShowroomCard(Node list, CarList cars, int k, int j, int i)
    {
        Temp_CB_Showroom = Engine.Templates.Instantiate(ShowroomCardPath, list);
        Temp_CB_Script_Showroom = Temp_CB_Showroom?.Get<CarButton>();
        // A card that could not be made is not counted, so the list's width and the later
        // positions show no gap.
        if (Temp_CB_Showroom == null || Temp_CB_Script_Showroom is not { } card)
        {
            return;
        }

        Temp_CB_Showroom.Transform.LocalScale = Vector3.One;
        Temp_CB_Showroom.Name = CardName(nameof(UI_CarSelectButton_Showroom), BuyedCarCount - 2);
        // Filling comes first: it sets the Button_CarID compared below and switches the pulse off,
        // which the driven car's card then turns on again.
        FillCarCard(card, cars, k, j, i);
        if (cars.SelectedCarCode == card.Button_CarID)
        {
            SelectedCarButton_Showroom = Temp_CB_Showroom.Get<Toggle>();
            SelectedCarSiblingIndex_Showroom = BuyedCarCount - 1;
            if (card.SelectedButtonScaleAnim != null)
            {
                card.SelectedButtonScaleAnim.Enabled = true;
            }
        }

        // Raised last, because the name and sibling index above use the count before this card.
        BuyedCarCount++;
    }

    /// <summary>A card is known by its tap handler and its place in the list.</summary>
    private static string CardName(string handler, int position) =>
        handler + ":" + position.ToString(CultureInfo.InvariantCulture);

    /// <summary>A car card's holder, texts and picture, as every car list shows them; its pulse off.</summary>
    private static void FillCarCard(CarButton card, CarList cars, int k, int j, int i)
    {
        // The indices are not checked here, so callers must pass ones taken from the catalogue
        // itself.
        var carClass = cars.Car_Class[k];
        var model = carClass.Car_Model[j];
        var variant = model.Car_Variant[i];
        card.ClassIndex = k;
        card.ModelIndex = j;
        card.VariantIndex = i;
        card.Button_CarID = variant.CarID;
        if (card.Car_Image != null)
        {
            card.Car_Image.Picture = variant.UI_CarPicture;
        }

        SetText(card.VariantName_Text, variant.CarDisplayName);
        SetText(card.ModelName_Text, model.CarModelName);
        SetText(card.Class_Text, carClass.CarClassType.ToString());
        SetText(card.Power_Text, variant.TotalPower.ToString(CultureInfo.InvariantCulture));
        if (card.ClassColor_Image != null)
        {
            card.ClassColor_Image.Color = carClass.Class_Color;
        }

        if (card.SelectedButtonScaleAnim != null)
        {
            card.SelectedButtonScaleAnim.Enabled = false;
        }
    }

    /// <summary>The car switched off, moved to its stand and on again; the driver anchor to its place.</summary>
    private void StandCar(Node? carMarker, Node? driverMarker)
    {
        // A destroyed car can still be referenced by the manager and is left alone. The car and
        // the driver are placed independently, so a missing marker for one does not hold back the
        // other.
        if (GeneralManager.instance?.MainCarController is { IsDestroyed: false } car && carMarker != null)
        {
            car.Node.SetActive(false);
            Place(car.Node, carMarker);
            car.Node.SetActive(true);
        }

        if (Driver != null && driverMarker != null)
        {
            Place(Driver, driverMarker);
        }
    }

    private void AimOrbitCamera()
    {
        if (GeneralManager.instance is { } manager)
        {
            AimOrbitCamera(manager);
        }
    }

    /// <summary>
    /// Leaves the badge unchanged when the selected code lies outside the suits.
    /// </summary>
    private void WornSuitPicture()
    {
        if (MenuDriverProfile_Image != null && DriverList.instance is { } drivers &&
            drivers.Selected_DriverCode >= 0 && drivers.Selected_DriverCode < drivers.Driver_Suits.Length &&
            drivers.Driver_Suits[drivers.Selected_DriverCode].UI_DriverPicture is { } picture)
        {
            // A suit whose picture is still being made keeps the badge's last one rather than going blank.
            MenuDriverProfile_Image.Picture = picture;
        }
    }
}
