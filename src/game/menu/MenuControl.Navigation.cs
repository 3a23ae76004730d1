using Zenvale.Engine;
using Zenvale.Engine.Animation;
using Zenvale.Engine.Input;
using Zenvale.Engine.Ui;
using Zenvale.Game.Core;
using Zenvale.Game.Data;
using Zenvale.Game.Vehicles;

namespace Zenvale.Game.Menu;

/// <summary>The main menu's navigation: the transition guard, the race-mode hub, the open world and settings.</summary>
public sealed partial class MenuControl
{
    public const string TransitionTrigger = "TransitionNow";

    public UiText? WorldTourComplete_Text;
    public UiText? AllCareerComplete_Text;

    /// <summary>The back action of each page that Esc presses, newest first; a page adds its own.</summary>
    private readonly List<(Func<Node?> Page, Action Back)> escapeBacks = [];

    /// <summary>Plays the panels' transition; it starts at the animator's next update.</summary>
    public void TransitionMenuUi() => MenuPanel?.SetTrigger(TransitionTrigger);

    /// <summary>The race-mode hub, with each mode's completion.</summary>
    public void UI_JoinRaceButton()
    {
        if (!PassGuard())
        {
            return;
        }

        GarageModels?.SetActive(false);
        MainMenuPanel?.SetActive(false);
        JoinRace_Panel?.SetActive(true);
        ShowCar(false);
        CompletionTexts();
        PlaySound(s => s.Button_1);
        RestartLogo();
    }

    public void UI_JoinRaceButton_Back()
    {
        if (!PassGuard())
        {
            return;
        }

        JoinRace_Panel?.SetActive(false);
        GarageModels?.SetActive(true);
        MainMenuPanel?.SetActive(true);
        ShowCar(true);
        PlaySound(s => s.Button_2);
    }

    /// <summary>Free drive starts clean: no race's level (its fog, drift tuning or balance) carries over.</summary>
    public void UI_OpenWorldButton()
    {
        if (LevelList.instance is { } levels)
        {
            levels.RaceMode = LevelList.RaceModes.OPENWORLD;
            levels.ActiveLevel = null;
        }

        PlaySound(s => s.Button_1);
        GeneralManager.instance?.OpenScene(SceneNames.FestivalZone);
    }

    public void UI_SettingsButton()
    {
        GameSettings.instance?.OpenSettingsPanel();
        ShowCar(false);
        PlaySound(s => s.Button_1);
    }

    /// <summary>Back from the settings screen: the garage car and driver show again.</summary>
    public void UI_SettingsButton_Back()
    {
        ShowCar(true);
        PlaySound(s => s.Button_2);
    }

    public void UI_OpenURL(string Adress) => Engine.Browser?.Open(Adress);

    /// <summary>Gets the driver out to walk round the garage, or back to the stand.</summary>
    public void UI_GarageCharacterWalkStatus(bool Walking) =>
        SeatDriver(Walking ? DriverControl.DriverAnim.FreeWalk : DriverControl.DriverAnim.GarageIdle);

    /// <summary>Registers a page's back action for Esc; the last registered open page answers first.</summary>
    public void BackOnEscape(Func<Node?> page, Action back) => escapeBacks.Insert(0, (page, back));

    /// <summary>True when a tap may act; a tap while the panels move is ignored.</summary>
    private bool PassGuard()
    {
        if (MenuPanel != null && MenuPanel.IsInTransition(0))
        {
            return false;
        }

        TransitionMenuUi();
        return true;
    }

    private void CompletionTexts()
    {
        if (LevelList.instance is not { } levels)
        {
            return;
        }

        SetText(WorldTourComplete_Text,
            Completion(levels.WorldTour_CompleteLevelCount, levels.WorldTour_LevelCountWithAllClass));
        SetText(AllCareerComplete_Text,
            Completion(levels.TotalCareerCompleteLevelCount, levels.TotalCareerLevelCount));
    }

    /// <summary>"%45 COMPLETE": the share at the nearest whole number, a half to the even one.</summary>
    public static string Completion(float done, float total)
    {
        // A mode with nothing to clear yet shows nothing cleared rather than a division by zero.
        var share = total > 0 ? done / total * 100f : 0f;
        var whole = (int)MathF.Round(share, MidpointRounding.ToEven);
        return "%" + whole.ToString(System.Globalization.CultureInfo.InvariantCulture) + " " + Localised("COMPLETE");
    }

    private void ShowCar(bool shown, bool driverToo = true)
    {
        if (GeneralManager.instance?.MainCarController is { IsDestroyed: false } car)
        {
            car.Node.SetActive(shown);
        }

        if (driverToo)
        {
            Driver?.SetActive(shown);
        }
    }

    /// <summary>A mode page's back button: the race-mode hub again in place of <paramref name="page"/>.</summary>
    private void BackToRaceHub(Node? page)
    {
        if (!PassGuard())
        {
            return;
        }

        JoinRace_Panel?.SetActive(true);
        page?.SetActive(false);
        PlaySound(s => s.Button_2);
        RestartLogo();
    }

    private void RestartLogo()
    {
        BackgroundLogo_Animation?.SetActive(false);
        BackgroundLogo_Animation?.SetActive(true);
    }

    private void SeatDriver(DriverControl.DriverAnim state)
    {
        var info = GeneralManager.instance?.CarInfo_MainCar;
        if (DriverSpawner.instance is not { } spawner || info == null)
        {
            return;
        }

        var suit = DriverList.instance?.Selected_DriverCode ?? 0;
        spawner.DriverSpawn(info.SeatPosition, state, info.DriverSpinAngle, suit);
        if (state == DriverControl.DriverAnim.GarageIdle && spawner.SpawnedDriverPrefab is { } character &&
            Driver != null)
        {
            // Idle, the character stands on the driver anchor beside the car.
            character.SetParent(Driver, keepWorldPose: false);
            character.Transform.LocalPosition = System.Numerics.Vector3.Zero;
            character.Transform.LocalRotation = System.Numerics.Quaternion.Identity;
            AnimationCameraOn();
        }
    }

    private void PressBackOnEscape()
    {
        if (!Engine.Input.WasReleased(Key.Escape))
        {
            return;
        }

        foreach (var (page, back) in escapeBacks)
        {
            if (page() is { ActiveInHierarchy: true })
            {
                back();
                return;
            }
        }
    }
}
