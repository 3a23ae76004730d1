using SkiaSharp;
using Zenvale.Engine;
using Zenvale.Engine.Ui;
using Zenvale.Game.Data;
using Zenvale.Game.Race;

namespace Zenvale.Game.World;

/// <summary>The rental list: one car of each class, made anew every hour of wall-clock time and stored between
/// visits.</summary>
public sealed partial class OpenWorldGameControl
{
    /// <summary>A list lives this many seconds of wall-clock time.</summary>
    public const float ListLifetime = 3600f;

    /// <summary>Seconds a rental may be driven.</summary>
    public const float RentalSeconds = 300f;

    /// <summary>Row 0 is the player's own car; the rentals follow it, row i of class i − 1.</summary>
    public RentalCarsList[] RentalCar = [];

    /// <summary>Rental rows found used up by the last button check.</summary>
    public int CompletedCount;

    /// <summary>Seconds until the list is renewed; negative once its hour has passed.</summary>
    public float RefreshCarListTimer;

    public UiText? RefreshCarListTimer_Text;

    /// <summary>The rental button on the driving screen.</summary>
    public UiImage? CarRentButton_CarSprite;
    public UiText? CarRentButton_StatusText;
    public UiText? CarRentButton_TitleText;

    /// <summary>The card picture of a catalogue car, made when first asked for; the scene supplies it.</summary>
    public Func<int, int, int, SKImage?>? CarPicture;

    public void NewRentalCarsCreate()
    {
        var classes = CarList.instance?.Car_Class ?? [];
        for (var i = 1; i < RentalCar.Length; i++)
        {
            var row = RentalCar[i];
            row.Status = RentalCarStatus.Ready;
            row.ShowStatusMark();
            row.RentTimer = RentalSeconds;
            SetText(row.RentTimer_Text, RentalTime(RentalSeconds));
            row.RentalCarClass = i - 1;
            var models = i - 1 < classes.Length ? classes[i - 1].Car_Model : [];
            row.RentalCarModel = Rng.Range(0, models.Length);
            row.RentalCarVariant = models.Length == 0 ? 0 : Rng.Range(0, models[row.RentalCarModel].Car_Variant.Length);
            SetPicture(row.RentalCarSprite, PictureOf(row));
            RentalCarList_Save(i);
        }

        if (RentalCar.Length > 0)
        {
            RentalCar[0].RentTimer = RentalSeconds;
        }

        TimeManager.instance?.SaveTime(Keys.RentalCarListTimer);
        ReadListAge();
        RentCarButtonCheck();
    }

    /// <summary>Brings the stored rows back. A stored car that the catalogue doesn't hold can't be driven or
    /// shown, so such a list is replaced by a new one.</summary>
    public void RentalCarList_Load()
    {
        for (var i = 1; i < RentalCar.Length; i++)
        {
            var row = RentalCar[i];
            row.Status = (RentalCarStatus)Prefs.GetInt(Keys.RentalCarStatus(i));
            row.RentTimer = Prefs.GetFloat(Keys.RentalCarTimer(i));
            row.RentalCarModel = Prefs.GetInt(Keys.RentalCarModel(i));
            row.RentalCarVariant = Prefs.GetInt(Keys.RentalCarVariant(i));
            row.RentalCarClass = i - 1;
            if (!InCatalogue(row.RentalCarClass, row.RentalCarModel, row.RentalCarVariant))
            {
                Log.Warning($"The stored rental car of row {i} isn't in the catalogue; a new list is made.");
                NewRentalCarsCreate();
                return;
            }
        }

        ReadListAge();
        RentCarButtonCheck();
    }

    public void RentalCarList_Save(int CarIndex)
    {
        if (CarIndex < 1 || CarIndex >= RentalCar.Length)
        {
            return;
        }

        var row = RentalCar[CarIndex];
        Prefs.SetInt(Keys.RentalCarModel(CarIndex), row.RentalCarModel);
        Prefs.SetInt(Keys.RentalCarVariant(CarIndex), row.RentalCarVariant);
        Prefs.SetInt(Keys.RentalCarStatus(CarIndex), (int)row.Status);
        Prefs.SetFloat(Keys.RentalCarTimer(CarIndex), row.RentTimer);
    }

    /// <summary>While the own car is driven the rental button offers the last rental that can still be driven,
    /// or a new list once every rental is used up.</summary>
    public void RentCarButtonCheck()
    {
        if (SelectedRentalCarIndex != 0)
        {
            return;
        }

        CompletedCount = 0;
        var rentals = RentalCar.Length - 1;
        for (var i = RentalCar.Length - 1; i >= 1; i--)
        {
            var row = RentalCar[i];
            if (row.Status == RentalCarStatus.Complete)
            {
                CompletedCount++;
                if (CompletedCount == rentals)
                {
                    ShowOnButton(RentalCar[rentals], Text("NEWCARLIST"), Text("REFRESH"));
                    return;
                }

                continue;
            }

            ShowOnButton(row, ModelName(row), Text(row.Status == RentalCarStatus.Ready ? "READY" : "DRIVE"));
            return;
        }
    }

    public static bool InCatalogue(int carClass, int model, int variant)
    {
        var classes = CarList.instance?.Car_Class ?? [];
        return carClass >= 0 && carClass < classes.Length && model >= 0 &&
            model < classes[carClass].Car_Model.Length && variant >= 0 &&
            variant < classes[carClass].Car_Model[model].Car_Variant.Length;
    }

    private void ReadListAge()
    {
        var clock = TimeManager.instance;
        clock?.LoadTime(Keys.RentalCarListTimer);
        RefreshCarListTimer = ListLifetime - (clock?.PassedTime ?? 0f);
    }

    private void ShowOnButton(RentalCarsList row, string title, string status)
    {
        SetText(CarRentButton_TitleText, title);
        SetText(CarRentButton_StatusText, status);
        SetPicture(CarRentButton_CarSprite, PictureOf(row));
    }

    private SKImage? PictureOf(RentalCarsList row)
    {
        if (!InCatalogue(row.RentalCarClass, row.RentalCarModel, row.RentalCarVariant))
        {
            return null;
        }

        return CarPicture?.Invoke(row.RentalCarClass, row.RentalCarModel, row.RentalCarVariant) ??
            CarList.instance!.Variant(row.RentalCarClass, row.RentalCarModel, row.RentalCarVariant).UI_CarPicture;
    }

    private static string ModelName(RentalCarsList row) =>
        InCatalogue(row.RentalCarClass, row.RentalCarModel, row.RentalCarVariant)
            ? CarList.instance!.Car_Class[row.RentalCarClass].Car_Model[row.RentalCarModel].CarModelName
            : "";

    /// <summary>A rental time as the panel shows it, "4:59 min".</summary>
    public static string RentalTime(float seconds) => RaceFormats.ShortDuration(seconds) + " min";

    private static void SetText(UiText? text, string value)
    {
        if (text != null)
        {
            text.Text = value;
        }
    }

    private static void SetPicture(UiImage? image, SKImage? picture)
    {
        if (image != null)
        {
            image.Picture = picture;
        }
    }

    private static string Text(string key) => GameEngine.Current?.Localization?.Get(key) ?? key;
}
