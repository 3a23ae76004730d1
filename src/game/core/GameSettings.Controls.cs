using System.Numerics;
using Zenvale.Driving;
using Zenvale.Engine;
using Zenvale.Engine.Ui;
using Zenvale.Game.Data;
using Zenvale.Game.Race;
using Zenvale.Game.Vehicles;

namespace Zenvale.Game.Core;

/// <summary>The on-screen control style, the size of its buttons, the layout editor and the gas pedal.</summary>
public sealed partial class GameSettings
{
    private const float SmallButtons = 0.8f;
    private const float MediumButtons = 1.0f;
    private const float LargeButtons = 1.2f;

    public enum MobileControllerStyle
    {
        ButonControls = 0,
        GyroControls = 1,
        SteeringWheelControls = 2,
    }

    /// <summary>Which saved layout the on-screen controls use.</summary>
    public MobileControllerStyle SelectedController;

    /// <summary>Scale of every on-screen control.</summary>
    public float ControllerButtonSize = MediumButtons;

    /// <summary>True: the gas pedal is a slider; false: a button.</summary>
    public bool GasPedal;

    /// <summary>The layout editor.</summary>
    public Node? CustomControllerPanel;

    /// <summary>The layout editor's previews of the on-screen controls, which the player drags.</summary>
    public ControllerButtonData[] ControlButtons = [];

    public Toggle? ButtonControl_Toggle;
    public Toggle? GyroControl_Toggle;
    public Toggle? WheelControl_Toggle;
    public Toggle? CustomButtonControl_Toggle;
    public Toggle? CustomGyroControl_Toggle;
    public Toggle? CustomWheelControl_Toggle;
    public Toggle? ButtonSizeSmall_Toggle;
    public Toggle? ButtonSizeMedium_Toggle;
    public Toggle? ButtonSizeLarge_Toggle;
    public Toggle? GasPedalButton_Toggle;
    public Toggle? GasPedalSlider_Toggle;

    public void ButtonControl() => ChooseController(MobileControllerStyle.ButonControls, ControlStyle.TouchButtons);

    public void GyroControl() => ChooseController(MobileControllerStyle.GyroControls, ControlStyle.Tilt);

    public void WheelControl() =>
        ChooseController(MobileControllerStyle.SteeringWheelControls, ControlStyle.SteeringWheel);

    public void ButtonSizeSmall() => ChooseButtonSize(1, SmallButtons);

    public void ButtonSizeMedium() => ChooseButtonSize(0, MediumButtons);

    public void ButtonSizeLarge() => ChooseButtonSize(2, LargeButtons);

    public void GasPedalButton() => ChooseGasPedal(false);

    public void GasPedalSlider() => ChooseGasPedal(true);

    /// <summary>Reloads the saved placement of every on-screen control for the chosen style.</summary>
    public void RefreshControlButtons()
    {
        foreach (var preview in ControlButtons)
        {
            preview.LoadPosition();
        }

        ForEachRaceControl(static control => control.LoadPosition());
    }

    /// <summary>Scales every on-screen control by <see cref="ControllerButtonSize"/>.</summary>
    public void ButtonSizeSet()
    {
        var scale = new Vector3(ControllerButtonSize);
        foreach (var preview in ControlButtons)
        {
            preview.Transform.LocalScale = scale;
        }

        if (!Alive(GameControl.instance))
        {
            return;
        }

        foreach (var control in GameControl.instance!.ControlButtonsGame)
        {
            control.Transform.LocalScale = scale;
        }

        var game = GameControl.instance;
        if (game.GasPedal_Button != null && game.RespawnerPlayButton != null)
        {
            game.RespawnerPlayButton.Transform.LocalScale = game.GasPedal_Button.Transform.LocalScale;
        }
    }

    public void ControllerCustomize()
    {
        CustomControllerPanel?.SetActive(true);
        PlayClick();
        SwitchOn(EditorToggle(SelectedController));
    }

    public void ControllerBack()
    {
        CustomControllerPanel?.SetActive(false);
        PlayClick();
        SwitchOn(MainToggle(SelectedController));
        if (Alive(GameControl.instance))
        {
            RefreshControlButtons();
        }
    }

    /// <summary>Every control back where it was first placed, at medium size. The previews go first, so the
    /// race controls read the defaults the previews have just stored.</summary>
    public void ResetControllerButtons()
    {
        foreach (var preview in ControlButtons)
        {
            preview.ResetButtons();
        }

        ForEachRaceControl(static control => control.ResetButtons());
        SwitchOn(ButtonSizeMedium_Toggle);
    }

    /// <summary>Runs <paramref name="place"/> on every race control, with its companion held still meanwhile and
    /// its steering wheel set straight after.</summary>
    private static void ForEachRaceControl(Action<ControllerButtonData> place)
    {
        if (!Alive(GameControl.instance))
        {
            return;
        }

        var game = GameControl.instance!;
        foreach (var control in game.ControlButtonsGame)
        {
            var companion = control.PositionChanger;
            if (companion != null)
            {
                companion.PositionSaving = true;
            }

            place(control);
            companion?.PositionSave();
            control.UI_Steer?.SteeringWheelInit();
        }

        CoverGasPedal(game);
    }

    /// <summary>The play button sits on the gas pedal button, at its size.</summary>
    private static void CoverGasPedal(GameControl game)
    {
        var pedal = game.GasPedal_Button?.Get<UiRect>();
        var play = game.RespawnerPlayButton?.Get<UiRect>();
        if (pedal == null || play == null)
        {
            return;
        }

        play.SetAnchors(pedal.AnchorMin, pedal.AnchorMax);
        play.AnchoredPosition = pedal.AnchoredPosition;
        play.Transform.LocalScale = pedal.Transform.LocalScale;
    }

    private Toggle? MainToggle(MobileControllerStyle style) => style switch
    {
        MobileControllerStyle.GyroControls => GyroControl_Toggle,
        MobileControllerStyle.SteeringWheelControls => WheelControl_Toggle,
        _ => ButtonControl_Toggle,
    };

    private Toggle? EditorToggle(MobileControllerStyle style) => style switch
    {
        MobileControllerStyle.GyroControls => CustomGyroControl_Toggle,
        MobileControllerStyle.SteeringWheelControls => CustomWheelControl_Toggle,
        _ => CustomButtonControl_Toggle,
    };

    private void ChooseController(MobileControllerStyle style, ControlStyle driving)
    {
        Prefs.SetInt(Keys.Control, (int)style);
        SelectedController = style;
        RefreshControlButtons();
        DrivingSettings.ControlStyle = driving;
        PlayClick();
    }

    private void ChooseButtonSize(int stored, float size)
    {
        Prefs.SetInt(Keys.ButtonSize, stored);
        ControllerButtonSize = size;
        ButtonSizeSet();
        PlayClick();
    }

    private void ChooseGasPedal(bool slider)
    {
        Prefs.SetInt(Keys.GasPedal, slider ? 1 : 0);
        GasPedal = slider;
        DrivingSettings.GasPedalSlider = slider;
        PlayClick();
    }
}
