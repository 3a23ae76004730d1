/*
 * Builds the settings tab for camera, controls and driving aids, and the layout editor that opens
 * over the settings. Each row pairs a choice with a GameSettings method to run when it is picked,
 * and the toggles that come back are stored in GameSettings. The control style can be picked both
 * in the tab and in the editor; both rows run the same methods but keep their own toggles, so a
 * change of style has two sets to keep in step.
 */
using System.Numerics;
using Zenvale.Engine;
using Zenvale.Engine.Text;
using Zenvale.Game.Core;
using static Zenvale.Content.Screens.Widgets;
using HorizontalAlign = Zenvale.Engine.Ui.HorizontalAlign;

namespace Zenvale.Content.Screens;

public static partial class SettingsScreen
{
    private const float CustomizeWidth = 330f;

    private static void BuildGame(Node tab, GameSettings s)
    {
        // The toggles come back in the order of the choices, so cam[0] is the chase camera and
        // cam[4] the wheel camera. A choice that is added or moved needs its index below changed
        // too, or a toggle ends up under the wrong setting.
        var cam = Option(tab, 0, "Camera", "CAMERA",
            C(nameof(s.TPS1Camera), "CAMERA CHASE", s.TPS1Camera),
            C(nameof(s.TPS2Camera), "CAMERA FAR", s.TPS2Camera),
            C(nameof(s.HoodCamera), "CAMERA HOOD", s.HoodCamera),
            C(nameof(s.CocpitCamera), "CAMERA COCKPIT", s.CocpitCamera),
            C(nameof(s.WheelCamera), "CAMERA WHEEL", s.WheelCamera));
        (s.TPS1Camera_Toggle, s.TPS2Camera_Toggle, s.HoodCamera_Toggle, s.CocpitCamera_Toggle) =
            (cam[0], cam[1], cam[2], cam[3]);
        s.WheelCamera_Toggle = cam[4];

        // Takes row 1 by hand instead of through Option, because the choices give up
        // CustomizeWidth and a gap of 24 to the button beside them.
        var c = OptionRow(tab, "Controls", "CONTROLS", Row(1), ChoicesWidth - CustomizeWidth - 24, RowHeight,
            C(nameof(s.ButtonControl), "BUTTONS", s.ButtonControl),
            C(nameof(s.GyroControl), "TILT", s.GyroControl),
            C(nameof(s.WheelControl), "STEERING WHEEL", s.WheelControl));
        (s.ButtonControl_Toggle, s.GyroControl_Toggle, s.WheelControl_Toggle) = (c[0], c[1], c[2]);
        // Anchored to the right, so the offset is what remains of the panel's width after
        // RowsLeft, the 500 of the title column and ChoicesWidth. That lines the button's right
        // edge up with the end of the other rows' choices.
        SecondaryButton(tab, nameof(s.ControllerCustomize), "CUSTOMIZE", TopRight,
            new Vector2(-(PanelSize.X - RowsLeft - 500 - ChoicesWidth), RowsTop - RowHeight - 8),
            new Vector2(CustomizeWidth, 64), s.ControllerCustomize);

        var size = Option(tab, 2, "ButtonSize", "BUTTON SIZE",
            C(nameof(s.ButtonSizeSmall), "SMALL", s.ButtonSizeSmall),
            C(nameof(s.ButtonSizeMedium), "MEDIUM", s.ButtonSizeMedium),
            C(nameof(s.ButtonSizeLarge), "LARGE", s.ButtonSizeLarge));
        (s.ButtonSizeSmall_Toggle, s.ButtonSizeMedium_Toggle, s.ButtonSizeLarge_Toggle) = (size[0], size[1], size[2]);

        var gas = Option(tab, 3, "GasPedal", "GAS PEDAL",
            C(nameof(s.GasPedalButton), "PEDAL BUTTON", s.GasPedalButton),
            C(nameof(s.GasPedalSlider), "PEDAL SLIDER", s.GasPedalSlider));
        (s.GasPedalButton_Toggle, s.GasPedalSlider_Toggle) = (gas[0], gas[1]);

        // The on and off rows of this tab put ON first, so index 0 is the on toggle.
        var brake = Option(tab, 4, "AutoBrake", "AUTO BRAKE",
            C(nameof(s.AutoBrakeOn), "ON", s.AutoBrakeOn),
            C(nameof(s.AutoBrakeOff), "OFF", s.AutoBrakeOff));
        (s.AutoBrakeOn_Toggle, s.AutoBrakeOff_Toggle) = (brake[0], brake[1]);

        var hit = Option(tab, 5, "CarCollision", "CAR COLLISIONS",
            C(nameof(s.CarCollisionOn), "ON", s.CarCollisionOn),
            C(nameof(s.CarCollisionOff), "OFF", s.CarCollisionOff));
        (s.CarCollisionOn_Toggle, s.CarCollisionOff_Toggle) = (hit[0], hit[1]);

        var rewind = Option(tab, 6, "CrashRewind", "CRASH REWIND",
            C(nameof(s.CrashRewindOn), "ON", s.CrashRewindOn),
            C(nameof(s.CrashRewindOff), "OFF", s.CrashRewindOff));
        (s.CrashRewindOn_Toggle, s.CrashRewindOff_Toggle) = (rewind[0], rewind[1]);

        var speed = Option(tab, 7, "Speedometer", "SPEEDOMETER",
            C(nameof(s.SpeedmeterAnalogOn), "ANALOG", s.SpeedmeterAnalogOn),
            C(nameof(s.SpeedmeterDigitalOn), "DIGITAL", s.SpeedmeterDigitalOn));
        (s.SpeedmeterAnalog_Toggle, s.SpeedmeterDigital_Toggle) = (speed[0], speed[1]);
    }

    /// <summary>The layout editor over the settings: its own style choice, a reset and the way back.</summary>
    private static void BuildLayoutEditor(Node canvas, GameSettings s)
    {
        // The editor fills the whole canvas and is switched off at once; its panel and previews
        // are its children, so they appear and vanish with it.
        var editor = Fill(canvas, "CustomControllerPanel");
        Paint(editor, Kit.PanelPainter.Dimmer, pointerTarget: true);
        s.CustomControllerPanel = editor;
        editor.SetActive(false);
        var panel = DialogPanel(editor, new Vector2(1300, 520));

        // The upper half: the controls being placed keep to the lower half.
        var box = panel.Get<Engine.Ui.UiRect>()!;
        // Anchors and pivot both move to the top edge, so the -20 below is a distance from the top
        // and the 520 high panel ends at 540.
        box.SetAnchors(TopCentre, TopCentre);
        box.Pivot = TopCentre;
        box.AnchoredPosition = new Vector2(0, -20);
        Heading(Box(panel, "Title", TopLeft, new Vector2(70, -40), new Vector2(1000, 90)), "CONTROL LAYOUT", 56,
            HorizontalAlign.Start);
        var hint = Label(Box(panel, "Hint", TopLeft, new Vector2(70, -140), new Vector2(1160, 90)),
            "CONTROL LAYOUT HINT", 32, TextWeight.Medium, Kit.Palette.TextSecondary, HorizontalAlign.Start);
        hint.Wrap = true;
        // The ":layout" ending keeps these names apart from those of the Controls row, which uses
        // the same three methods.
        var styles = OptionRow(panel, "Style", "CONTROLS", new Vector2(70, -270), 660, RowHeight,
            C(nameof(s.ButtonControl) + ":layout", "BUTTONS", s.ButtonControl),
            C(nameof(s.GyroControl) + ":layout", "TILT", s.GyroControl),
            C(nameof(s.WheelControl) + ":layout", "STEERING WHEEL", s.WheelControl));
        (s.CustomButtonControl_Toggle, s.CustomGyroControl_Toggle, s.CustomWheelControl_Toggle) =
            (styles[0], styles[1], styles[2]);
        SecondaryButton(panel, nameof(s.ResetControllerButtons), "RESET", BottomLeft, new Vector2(70, 56),
            new Vector2(420, 100), s.ResetControllerButtons);
        PrimaryButton(panel, nameof(s.ControllerBack), "DONE", BottomRight, new Vector2(-70, 56),
            new Vector2(420, 100), s.ControllerBack);
        // The previews hang on the editor and not on the panel, so the panel's place in the upper
        // half doesn't shift them.
        DrivingControls.BuildPreviews(editor, s);
    }
}
