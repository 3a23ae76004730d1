using System.Globalization;
using System.Numerics;
using Zenvale.Engine;
using Zenvale.Engine.Ui;
using Zenvale.Game.Core;
using Zenvale.Game.Data;
using Zenvale.Game.Services;

namespace Zenvale.Game.Menu;

/// <summary>
/// Tuning the driven car: one workshop part at a time, its level marks and upgrade button, the stats after
/// upgrades and the chart; an upgrade costs a tuning card, and an advert gives ten when none is left.
/// </summary>
public sealed partial class MenuControl
{
    /// <summary>The highest level of a part, and the six parts at that level.</summary>
    public const float MaxTuningLevel = 7f;
    public const float FullyTunedLevels = 42f;

    /// <summary>Tuning cards an advert gives.</summary>
    public const int RewardedTuningCards = 10;

    /// <summary>The mission a car with every part at the top counts.</summary>
    private const int MissionIndexFullyTuned = 9;

    public Node? Engine_ButtonFrame;
    public Node? Engine_Images;
    public Node? ECU_ButtonFrame;
    public Node? ECU_Images;
    public Node? Suspension_ButtonFrame;
    public Node? Suspension_Images;
    public Node? Brake_ButtonFrame;
    public Node? Brake_Images;
    public Node? Differential_ButtonFrame;
    public Node? Differential_Images;
    public Node? Filter_ButtonFrame;
    public Node? Filter_Images;
    public UiText? TuningName_Text;
    public UiText? TuningLevel_Text;
    public Node[] UpgradeCompleted_Image = [];
    public Node[] Upgrade_Button = [];
    public float TempTuningLevel;
    public string Selected_UpgradePart = "";
    public UiText? AccelerationTuning_Text;
    public UiText? SpeedTuning_Text;
    public UiText? HandlingTuning_Text;
    public UiText? BrakingCarTuning_Text;
    public UiText? DriftingTuning_Text;
    public UiText? OffroadTuning_Text;
    public CarButton? SelectedCarTuningInfo_CarButton;
    public Node? UpgradeAccept_Panel;
    public Node? UpgradeAccept_Button;
    public Node? TuningCard_Panel;
    public bool RewardedRequested_TuningCard;

    public void UI_TuningButton()
    {
        if (!PassGuard())
        {
            return;
        }

        ShowGaragePage(tuning: true);
        RefreshTuningPanel(nameof(TuningGraphicSetting.TuningParts.Speed));
        PlaySound(s => s.Button_1);
    }

    public void UI_TuningButton_Store()
    {
        UI_TuningButton();
        ShowAllCars();
        RefreshTuningPanel(nameof(TuningGraphicSetting.TuningParts.Speed));
        PlaySound(s => s.Button_1);
    }

    public void UI_TuningButton_Back()
    {
        if (!PassGuard())
        {
            return;
        }

        ShowGaragePage(tuning: false);
        PlaySound(s => s.Button_2);
    }

    public void UI_TuningSelectButton(string UpgradePart)
    {
        RefreshTuningPanel(UpgradePart);
        PlaySound(s => s.Button_1);
    }

    /// <summary>Fills the page for one part: its title and level, the marks, the stats and the car's card.</summary>
    public void RefreshTuningPanel(string UpgradePart)
    {
        Selected_UpgradePart = UpgradePart;
        var rows = TuningRows();
        foreach (var row in rows)
        {
            row.Frame?.SetActive(false);
            row.Images?.SetActive(false);
        }

        var car = DrivenCar();
        foreach (var row in rows)
        {
            if (row.Part != UpgradePart || car == null)
            {
                continue;
            }

            TempTuningLevel = row.Level(car);
            row.Frame?.SetActive(true);
            row.Images?.SetActive(true);
            SetText(TuningName_Text, Localised(row.Title));
            SetText(TuningLevel_Text, Localised("LEVEL") + " " + (TempTuningLevel + 1).ToString(
                CultureInfo.InvariantCulture));
        }

        foreach (var mark in UpgradeCompleted_Image)
        {
            mark.SetActive(false);
        }

        foreach (var button in Upgrade_Button)
        {
            button.SetActive(false);
        }

        for (var i = 0; i < UpgradeCompleted_Image.Length; i++)
        {
            if (TempTuningLevel > i)
            {
                UpgradeCompleted_Image[i].SetActive(true);
            }
            else if (TempTuningLevel == i && i < Upgrade_Button.Length)
            {
                Upgrade_Button[i].SetActive(true);
            }
        }

        if (car != null)
        {
            ShowStats(car, AccelerationTuning_Text, SpeedTuning_Text, HandlingTuning_Text, BrakingCarTuning_Text,
                DriftingTuning_Text, OffroadTuning_Text);
        }

        if (SelectedCarTuningInfo_CarButton != null && CarList.instance is { } cars && car != null)
        {
            FillCarCard(SelectedCarTuningInfo_CarButton, cars, cars.SelectedCarClass, cars.SelectedCarModel,
                cars.SelectedCarVariant);
        }
    }

    /// <summary>An upgrade button: asks to confirm, or offers cards when none is left.</summary>
    public void UI_TuningOpenAcceptPanel(Node SelectedButton)
    {
        if (TotalTuningCard <= 0)
        {
            NotEnoughTuningCard();
            return;
        }

        UpgradeAccept_Panel?.SetActive(true);
        if (UpgradeAccept_Button != null)
        {
            if (UpgradeAccept_Button.Get<UiRect>() is { } accept && SelectedButton.Get<UiRect>() is { } tapped)
            {
                MoveOnto(accept, tapped);
            }
        }

        PlaySound(s => s.Button_1);
    }

    public void NotEnoughTuningCard()
    {
        TuningCard_Panel?.SetActive(true);
        PlaySound(s => s.Button_Negative);
    }

    /// <summary>The accept button: the shown part one level up, for one tuning card.</summary>
    public void UI_UpgradeTuningButton()
    {
        UpgradeAccept_Panel?.SetActive(false);
        var car = DrivenCar();
        var row = TuningRows().FirstOrDefault(r => r.Part == Selected_UpgradePart);
        if (car == null || row.Part == null || CarList.instance is not { } cars)
        {
            return;
        }

        var level = row.Level(car);
        if (level >= MaxTuningLevel)
        {
            return;
        }

        // The cards may have run out since the confirmation opened (another page, a second accept).
        if (TotalTuningCard <= 0)
        {
            NotEnoughTuningCard();
            return;
        }

        Prefs.SetFloat(Keys.Upgrade(cars.SelectedCarCode, row.Part), level + 1f);
        cars.RefreshUpgradeData(cars.SelectedCarClass, cars.SelectedCarModel, cars.SelectedCarVariant,
            cars.SelectedCarCode);
        RefreshTuningPanel(Selected_UpgradePart);
        if (TuningLevels(car) >= FullyTunedLevels)
        {
            MissionList.instance?.MissionSucces(MissionIndexFullyTuned);
        }

        PlaySound(s => s.UpgradeSound);
        AddTuningCard(-1);
    }

    /// <summary>The out-of-cards panel's advert; the reward comes back through
    /// <see cref="RewardedCollectComplete_TuningCard"/>.</summary>
    public void UI_TuningCardRewardedShow()
    {
        if (GameSettings.instance is { } settings && !settings.OnlineOrShowOffline())
        {
            return;
        }

        AdControl.instance?.AllRewardedRequesReset();
        RewardedRequested_TuningCard = true;
        AdControl.instance?.ShowRewardedAd();
    }

    public void RewardedCollectComplete_TuningCard()
    {
        AddTuningCard(RewardedTuningCards);
        PlaySound(s => s.Button_1);
        TuningCard_Panel?.SetActive(false);
        RewardedRequested_TuningCard = false;
    }

    /// <summary>The sum of a car's six levels.</summary>
    public static float TuningLevels(CarList.CarClass.CarModel.CarVariant car) =>
        car.UpgradeLevel_Acceleration + car.UpgradeLevel_Speed + car.UpgradeLevel_Handling +
        car.UpgradeLevel_Braking + car.UpgradeLevel_Drifting + car.UpgradeLevel_Offroad;

    /// <summary>The driven car's catalogue entry, or none while the catalogue is missing.</summary>
    public static CarList.CarClass.CarModel.CarVariant? DrivenCar()
    {
        if (CarList.instance is not { } cars)
        {
            return null;
        }

        int k = cars.SelectedCarClass, j = cars.SelectedCarModel, i = cars.SelectedCarVariant;
        return cars.TryNearestCar(ref k, ref j, ref i) ? cars.Variant(k, j, i) : null;
    }

    /// <summary>Each part: its name, workshop title, level field, highlight frame and pictures.</summary>
    private (string Part, string Title, Func<CarList.CarClass.CarModel.CarVariant, float> Level, Node? Frame,
        Node? Images)[] TuningRows() =>
    [
        (nameof(TuningGraphicSetting.TuningParts.Speed), "ENGINE", c => c.UpgradeLevel_Speed, Engine_ButtonFrame,
            Engine_Images),
        (nameof(TuningGraphicSetting.TuningParts.Acceleration), "ECU", c => c.UpgradeLevel_Acceleration,
            ECU_ButtonFrame, ECU_Images),
        (nameof(TuningGraphicSetting.TuningParts.Handling), "SUSPENSION", c => c.UpgradeLevel_Handling,
            Suspension_ButtonFrame, Suspension_Images),
        (nameof(TuningGraphicSetting.TuningParts.Braking), "BRAKE", c => c.UpgradeLevel_Braking, Brake_ButtonFrame,
            Brake_Images),
        (nameof(TuningGraphicSetting.TuningParts.Drifting), "DIFFERENTIAL", c => c.UpgradeLevel_Drifting,
            Differential_ButtonFrame, Differential_Images),
        (nameof(TuningGraphicSetting.TuningParts.Offroad), "FILTER", c => c.UpgradeLevel_Offroad, Filter_ButtonFrame,
            Filter_Images),
    ];

    /// <summary>Shows the garage on the tuning page, with the camera on the workbench, or on the showroom with the
    /// car on its stand.</summary>
    private void ShowGaragePage(bool tuning)
    {
        GaragePanel?.SetActive(true);
        CarStorePanel?.SetActive(false);
        TuningPanel?.SetActive(tuning);
        ShowroomPanel?.SetActive(!tuning);
        ResetAllCameraTriggers();
        MenuCamera?.SetTrigger(tuning ? CarStoreTrigger : ShowroomTrigger);
        ShowCar(!tuning);
    }

    /// <summary>Puts a rectangle's centre on another's, whatever their parents.</summary>
    private static void MoveOnto(UiRect moved, UiRect target)
    {
        var shift = target.WorldRect.Centre - moved.WorldRect.Centre;
        moved.AnchoredPosition += shift / MathF.Max(ParentScale(moved), 1e-4f);
    }

    private static float ParentScale(UiRect rect)
    {
        var scale = 1f;
        for (var node = rect.Node.Parent; node != null; node = node.Parent)
        {
            scale *= node.Transform.LocalScale.X;
        }

        return scale;
    }
}
