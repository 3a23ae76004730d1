using Zenvale.Engine.Ui;
using Zenvale.Game.Data;

namespace Zenvale.Game.Core;

public sealed partial class GameSettings
{
    private const int CustomQualityIndex = 4;

    /// <summary>Switches on the toggle of every stored option, which applies it through its handler.</summary>
    public void AllTogglesRefresh()
    {
        SwitchOn(Prefs.GetInt(Keys.Music), MusicOn_Toggle, MusicOff_Toggle);
        SwitchOn(Prefs.GetInt(Keys.SoundsMute), MuteOff_Toggle, MuteOn_Toggle);
        SwitchOn(Prefs.GetInt(Keys.CameraMode), TPS1Camera_Toggle, TPS2Camera_Toggle, HoodCamera_Toggle,
            CocpitCamera_Toggle, WheelCamera_Toggle);
        // A choice stored as another type, as a damaged save holds it, reads as custom: the detail choices
        // stored beside it stand, where a preset would overwrite them.
        var quality = Prefs.GetInt(Keys.Quality, CustomQualityIndex);
        SwitchOn(quality, LowQuality_Toggle, MediumQuality_Toggle, HighQuality_Toggle, UltraQuality_Toggle,
            CustomQuality_Toggle);
        if (quality == CustomQualityIndex)
        {
            RefreshDetailToggles();
        }

        var control = Prefs.GetInt(Keys.Control);
        SwitchOn(control, ButtonControl_Toggle, GyroControl_Toggle, WheelControl_Toggle);
        SwitchOn(control, CustomButtonControl_Toggle, CustomGyroControl_Toggle, CustomWheelControl_Toggle);
        SwitchOn(Prefs.GetInt(Keys.ButtonSize), ButtonSizeMedium_Toggle, ButtonSizeSmall_Toggle,
            ButtonSizeLarge_Toggle);
        SwitchOn(Prefs.GetInt(Keys.GasPedal), GasPedalButton_Toggle, GasPedalSlider_Toggle);
        SwitchOn(Prefs.GetInt(Keys.AutoBrake), AutoBrakeOn_Toggle, AutoBrakeOff_Toggle);
        SwitchOn(Prefs.GetInt(Keys.CarCollision), CarCollisionOn_Toggle, CarCollisionOff_Toggle);
        SwitchOn(Prefs.GetInt(Keys.CrashRewind), CrashRewindOn_Toggle, CrashRewindOff_Toggle);
        SwitchOn(Prefs.GetInt(Keys.Speedometer), SpeedmeterAnalog_Toggle, SpeedmeterDigital_Toggle);
    }

    private void RefreshDetailToggles()
    {
        SwitchOn(Prefs.GetInt(Keys.Resolution), ResolutionToggles);
        SwitchOn(Prefs.GetInt(Keys.FrameRate), FrameRateToggles);
        SwitchOn(Prefs.GetInt(Keys.LevelOfDetail), LodToggles);
        SwitchOn(Prefs.GetInt(Keys.Shadow), ShadowToggles);
        SwitchOn(Prefs.GetInt(Keys.AntiAliasing), AntiAliasingToggles);
        SwitchOn(Prefs.GetInt(Keys.GlowEffect), GlowToggles);

        // A fog choice never stored shows as on.
        SwitchOn(Prefs.HasKey(Keys.FogUse) ? Prefs.GetInt(Keys.FogUse) : 1, FogToggles);
        SwitchOn(Prefs.GetInt(Keys.Particles), ParticleToggles);
    }

    /// <summary>From now on one toggle of each option stays on whatever the player taps.</summary>
    private void LockOptionGroups()
    {
        Toggle?[] groups =
        [
            MusicOn_Toggle, MuteOff_Toggle, TPS1Camera_Toggle, LowQuality_Toggle, ButtonControl_Toggle,
            CustomButtonControl_Toggle, ButtonSizeSmall_Toggle, GasPedalButton_Toggle, AutoBrakeOn_Toggle,
            CarCollisionOn_Toggle, CrashRewindOn_Toggle, SpeedmeterAnalog_Toggle, Resolution1200p_Toggle,
            FrameRate30fps_Toggle, LOD1_Toggle, ShadowOff_Toggle, AntiAliasingOff_Toggle, GlowOff_Toggle,
            FogOff_Toggle, ParticlesOff_Toggle,
        ];
        foreach (var toggle in groups)
        {
            if (toggle?.Group is { } group)
            {
                group.AllowSwitchOff = false;
            }
        }
    }
}
