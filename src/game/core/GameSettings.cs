using System.Numerics;
using Zenvale.Driving;
using Zenvale.Engine;
using Zenvale.Engine.Platform;
using Zenvale.Engine.Ui;
using Zenvale.Game.Data;
using Zenvale.Game.Menu;

namespace Zenvale.Game.Core;

/// <summary>The player's settings: graphics, camera, controls, driving aids, sound and language.</summary>
public sealed partial class GameSettings : Component
{
    public static GameSettings? instance;

    /// <summary>The settings screen and its three tabs.</summary>
    public Node? SettingsPanel;
    public Node? GraphicSettingsPanel;
    public Node? GameSettingsPanel;
    public Node? OtherSettingsPanel;

    /// <summary>The display's native width and height, taken at start.</summary>
    public Vector2 ScreenResulation;

    protected override void OnCreate()
    {
        Singleton.Register(ref instance, this);
        DrivingSettings.BehaviourPreset = 1;
    }

    protected override void OnDestroyed() => Singleton.Release(ref instance, this);

    protected override void OnStart()
    {
        if (!Prefs.HasKey(Keys.Quality))
        {
            Prefs.SetInt(Keys.Quality, 1);
        }

        ScreenResulation = new Vector2(Engine.Display.PixelWidth, Engine.Display.PixelHeight);
        AllTogglesRefresh();
        LockOptionGroups();
        ScreenSleep.NeverSleep = true;
        InitLanguages();
    }

    /// <summary>Shows the settings screen with the stored choices switched on.</summary>
    public void OpenSettingsPanel()
    {
        SettingsPanel?.SetActive(true);
        AllTogglesRefresh();
    }

    public void BackSettingsButton()
    {
        SettingsPanel?.SetActive(false);
        PlayBack();
        if (Alive(MenuControl.instance))
        {
            MenuControl.instance!.UI_SettingsButton_Back();
        }
    }

    public void GraphicSettingsButton() => ShowTab(GraphicSettingsPanel);

    public void GameSettingsButton() => ShowTab(GameSettingsPanel);

    public void OtherSettingsButton() => ShowTab(OtherSettingsPanel);

    /// <summary>Kept for the debug buttons: nothing is stored or loaded here; each choice is stored at once.</summary>
    public void SaveGameData()
    {
        Log.Info("SAVE");
        PlayClick();
    }

    public void LoadGameData()
    {
        Log.Info("LOAD");
        PlayClick();
    }

    private void ShowTab(Node? tab)
    {
        GraphicSettingsPanel?.SetActive(tab == GraphicSettingsPanel);
        GameSettingsPanel?.SetActive(tab == GameSettingsPanel);
        OtherSettingsPanel?.SetActive(tab == OtherSettingsPanel);
    }

    /// <summary>Switches a toggle on; one already on runs nothing.</summary>
    private static void SwitchOn(Toggle? toggle)
    {
        if (toggle != null)
        {
            toggle.IsOn = true;
        }
    }

    /// <summary>Switches on the toggle of a stored index; an index outside the list switches nothing.</summary>
    private static void SwitchOn(int index, params Toggle?[] toggles)
    {
        if (index >= 0 && index < toggles.Length)
        {
            SwitchOn(toggles[index]);
        }
    }

    private static bool IsOn(Toggle? toggle) => toggle is { IsOn: true };
}
