using Zenvale.Engine.Graphics;
using Zenvale.Engine.Ui;
using Zenvale.Game.Data;
using Zenvale.Game.Menu;
using Zenvale.Game.Race;
using Zenvale.Game.Vehicles;
using Zenvale.Game.World;

namespace Zenvale.Game.Core;

/// <summary>Quality presets and the eight detail options of the picture.</summary>
public sealed partial class GameSettings
{
    /// <summary>Seconds after a resolution change before the on-screen controls lay themselves out again.</summary>
    private const float LayoutSettleSeconds = 1f;

    private static readonly int[] ResolutionWidths = [1200, 1500, 1800, 2200];
    private static readonly int[] FrameRates = [30, 60, 90, 120];
    private static readonly float[] LodBiases = [1.7f, 2.0f, 2.3f, 2.6f];
    private static readonly float[] ShadowDistances = [0f, 30f, 40f, 50f];

    private static readonly ShadowResolution[] ShadowResolutions =
        [ShadowResolution.Low, ShadowResolution.Low, ShadowResolution.Medium, ShadowResolution.VeryHigh];

    private static readonly int[] AntiAliasingSamples = [0, 2, 4];

    /// <summary>Most particles one system may hold at each particle option, off to high; off draws none.</summary>
    private static readonly int[] ParticleCaps = [GraphicsSettings.NoParticles, 64, 256, 1024];

    /// <summary>Detail choices of the low, medium, high and ultra presets.</summary>
    private static readonly QualityPreset[] Presets =
    [
        new(0, 0, 0, 0, 0, 0, 0, 0),
        new(1, 1, 1, 1, 0, 1, 1, 2),
        new(2, 2, 2, 2, 0, 1, 1, 2),
        new(3, 3, 3, 3, 1, 1, 1, 3),
    ];

    public enum ParticleQuality
    {
        Off = 0,
        Low = 1,
        Medium = 2,
        High = 3,
    }

    public enum LodQuality
    {
        LOD1 = 0,
        LOD2 = 1,
        LOD3 = 2,
        LOD4 = 3,
    }

    /// <summary>Read by the speed-based particle throttle and the particle controls.</summary>
    public ParticleQuality ParticleQualityStatus;

    /// <summary>Read by the car builder and the driver character.</summary>
    public LodQuality LodQualityStatus;

    /// <summary>While set, detail choices leave the quality as it is: a preset or a scene is setting them.</summary>
    public bool CustomGraphicLock;

    /// <summary>Width of the chosen resolution and the height that keeps the display's shape.</summary>
    public float TargetResulation;
    public float NewHeight;

    public Toggle? LowQuality_Toggle;
    public Toggle? MediumQuality_Toggle;
    public Toggle? HighQuality_Toggle;
    public Toggle? UltraQuality_Toggle;
    public Toggle? CustomQuality_Toggle;
    public Toggle? Resolution1200p_Toggle;
    public Toggle? Resolution1500p_Toggle;
    public Toggle? Resolution1800p_Toggle;
    public Toggle? Resolution2200p_Toggle;
    public Toggle? FrameRate30fps_Toggle;
    public Toggle? FrameRate60fps_Toggle;
    public Toggle? FrameRate90fps_Toggle;
    public Toggle? FrameRate120fps_Toggle;
    public Toggle? LOD1_Toggle;
    public Toggle? LOD2_Toggle;
    public Toggle? LOD3_Toggle;
    public Toggle? LOD4_Toggle;
    public Toggle? ShadowOff_Toggle;
    public Toggle? ShadowLow_Toggle;
    public Toggle? ShadowMedium_Toggle;
    public Toggle? ShadowHigh_Toggle;
    public Toggle? AntiAliasingOff_Toggle;
    public Toggle? AntiAliasing2x_Toggle;
    public Toggle? AntiAliasing4x_Toggle;
    public Toggle? GlowOff_Toggle;
    public Toggle? GlowOn_Toggle;
    public Toggle? FogOff_Toggle;
    public Toggle? FogOn_Toggle;
    public Toggle? ParticlesOff_Toggle;
    public Toggle? ParticlesLow_Toggle;
    public Toggle? ParticlesMedium_Toggle;
    public Toggle? ParticlesHigh_Toggle;

    private Toggle?[] ResolutionToggles =>
        [Resolution1200p_Toggle, Resolution1500p_Toggle, Resolution1800p_Toggle, Resolution2200p_Toggle];

    private Toggle?[] FrameRateToggles =>
        [FrameRate30fps_Toggle, FrameRate60fps_Toggle, FrameRate90fps_Toggle, FrameRate120fps_Toggle];

    private Toggle?[] LodToggles => [LOD1_Toggle, LOD2_Toggle, LOD3_Toggle, LOD4_Toggle];

    private Toggle?[] ShadowToggles => [ShadowOff_Toggle, ShadowLow_Toggle, ShadowMedium_Toggle, ShadowHigh_Toggle];

    private Toggle?[] AntiAliasingToggles => [AntiAliasingOff_Toggle, AntiAliasing2x_Toggle, AntiAliasing4x_Toggle];

    private Toggle?[] GlowToggles => [GlowOff_Toggle, GlowOn_Toggle];

    private Toggle?[] FogToggles => [FogOff_Toggle, FogOn_Toggle];

    private Toggle?[] ParticleToggles =>
        [ParticlesOff_Toggle, ParticlesLow_Toggle, ParticlesMedium_Toggle, ParticlesHigh_Toggle];

    public void LowQuality() => ApplyPreset(0, LowQuality_Toggle);

    public void MediumQuality() => ApplyPreset(1, MediumQuality_Toggle);

    public void HighQuality() => ApplyPreset(2, HighQuality_Toggle);

    public void UltraQuality() => ApplyPreset(3, UltraQuality_Toggle);

    public void CustomQuality()
    {
        if (IsOn(CustomQuality_Toggle))
        {
            Prefs.SetInt(Keys.Quality, CustomQualityIndex);
        }
    }

    public void Resolution1200p() => SetResolution(0);

    public void Resolution1500p() => SetResolution(1);

    public void Resolution1800p() => SetResolution(2);

    public void Resolution2200p() => SetResolution(3);

    public void FrameRate30fps() => SetFrameRate(0);

    public void FrameRate60fps() => SetFrameRate(1);

    public void FrameRate90fps() => SetFrameRate(2);

    public void FrameRate120fps() => SetFrameRate(3);

    public void LOD1() => SetLod(LodQuality.LOD1);

    public void LOD2() => SetLod(LodQuality.LOD2);

    public void LOD3() => SetLod(LodQuality.LOD3);

    public void LOD4() => SetLod(LodQuality.LOD4);

    public void ShadowOff() => SetShadow(0);

    public void ShadowLow() => SetShadow(1);

    public void ShadowMedium() => SetShadow(2);

    public void ShadowHigh() => SetShadow(3);

    public void AntiAliasingOff() => SetAntiAliasing(0);

    public void AntiAliasing2x() => SetAntiAliasing(1);

    public void AntiAliasing4x() => SetAntiAliasing(2);

    public void GlowOff() => SetGlow(false);

    public void GlowOn() => SetGlow(true);

    public void FogOff()
    {
        Prefs.SetInt(Keys.FogUse, 0);
        GraphicsSettings.FogOn = false;
        DetailChosen();
    }

    /// <summary>Fog shows outside the garage unless the level is at night; with no level on (start-up, free
    /// drive) it counts as day.</summary>
    public void FogOn()
    {
        Prefs.SetInt(Keys.FogUse, 1);
        var weather = LevelList.instance?.ActiveLevel?.LevelWeather;
        GraphicsSettings.FogOn = !Alive(MenuControl.instance) && weather != weatherManager.Weathers.Night_1;
        DetailChosen();
    }

    public void ParticlesOff() => SetParticles(ParticleQuality.Off);

    public void ParticlesLow() => SetParticles(ParticleQuality.Low);

    public void ParticlesMedium() => SetParticles(ParticleQuality.Medium);

    public void ParticlesHigh() => SetParticles(ParticleQuality.High);

    private void ApplyPreset(int preset, Toggle? own)
    {
        if (!IsOn(own))
        {
            return;
        }

        var p = Presets[preset];
        CustomGraphicLock = true;
        SwitchOn(p.Resolution, ResolutionToggles);
        SwitchOn(p.FrameRate, FrameRateToggles);
        SwitchOn(p.Detail, LodToggles);
        SwitchOn(p.Shadows, ShadowToggles);
        SwitchOn(p.AntiAliasing, AntiAliasingToggles);
        SwitchOn(p.Glow, GlowToggles);
        SwitchOn(p.Fog, FogToggles);
        SwitchOn(p.Particles, ParticleToggles);
        Prefs.SetInt(Keys.Quality, preset);
        CustomGraphicLock = false;
    }

    /// <summary>The click, and outside a preset the switch to custom quality.</summary>
    private void DetailChosen()
    {
        PlayClick();
        if (!CustomGraphicLock)
        {
            SwitchOn(CustomQuality_Toggle);
        }
    }

    /// <summary>Renders narrower than the display at its shape; a target as wide as the display or wider
    /// renders at the native size again, so an earlier lower choice doesn't stay.</summary>
    private void SetResolution(int index)
    {
        Prefs.SetInt(Keys.Resolution, index);
        TargetResulation = ResolutionWidths[index];
        var (width, height) = (ScreenResulation.X, ScreenResulation.Y);
        if (width > TargetResulation)
        {
            NewHeight = TargetResulation / (width / 100f) * (height / 100f);
            GraphicsSettings.RenderWidth = (int)TargetResulation;
            GraphicsSettings.RenderHeight = (int)NewHeight;
        }
        else
        {
            NewHeight = height;
            GraphicsSettings.RenderWidth = (int)width;
            GraphicsSettings.RenderHeight = (int)height;
        }

        GraphicsSettings.RenderFullscreen = true;
        if (Alive(JoystickUI.instance))
        {
            JoystickUI.instance!.Schedule(JoystickUI.instance.StartHS, LayoutSettleSeconds);
        }

        DetailChosen();
        if (Alive(GameControl.instance))
        {
            Schedule(RefreshControlButtons, LayoutSettleSeconds);
        }
    }

    private void SetFrameRate(int index)
    {
        Prefs.SetInt(Keys.FrameRate, index);
        GraphicsSettings.TargetFrameRate = FrameRates[index];
        DetailChosen();
    }

    private void SetLod(LodQuality lod)
    {
        Prefs.SetInt(Keys.LevelOfDetail, (int)lod);
        GraphicsSettings.LodBias = LodBiases[(int)lod];
        LodQualityStatus = lod;
        ShowDrivingDriverFor(lod);
        DetailChosen();
    }

    /// <summary>Outside the garage the seated driver follows the level of detail at once: shown from LOD3 up, and
    /// below that hidden by the driver's own low-detail rule.</summary>
    private static void ShowDrivingDriverFor(LodQuality lod)
    {
        if (Alive(MenuControl.instance) || !Alive(DriverSpawner.instance))
        {
            return;
        }

        var driver = DriverSpawner.instance!.SpawnedDriverControl;
        if (!Alive(driver) || driver!.DriverStatus != DriverControl.DriverAnim.Driving)
        {
            return;
        }

        if (lod >= LodQuality.LOD3)
        {
            driver.Node.SetActive(true);
        }
        else
        {
            driver.HideAtLowDetail();
        }
    }

    private void SetShadow(int index)
    {
        Prefs.SetInt(Keys.Shadow, index);
        GraphicsSettings.ShadowsEnabled = index > 0;
        GraphicsSettings.ShadowResolution = ShadowResolutions[index];
        GraphicsSettings.ShadowDistance = ShadowDistances[index];
        DetailChosen();
    }

    private void SetAntiAliasing(int index)
    {
        Prefs.SetInt(Keys.AntiAliasing, index);
        GraphicsSettings.AntiAliasingSamples = AntiAliasingSamples[index];
        DetailChosen();
    }

    /// <summary>The race and the open world set the glow again when they start; until then it is only stored.</summary>
    private void SetGlow(bool on)
    {
        Prefs.SetInt(Keys.GlowEffect, on ? 1 : 0);
        GraphicsSettings.GlowOn = on;
        DetailChosen();
    }

    private void SetParticles(ParticleQuality quality)
    {
        Prefs.SetInt(Keys.Particles, (int)quality);
        ParticleQualityStatus = quality;
        GraphicsSettings.ParticleMaxCount = ParticleCaps[(int)quality];
        DetailChosen();
    }

    private sealed record QualityPreset(
        int Resolution, int FrameRate, int Detail, int Shadows, int AntiAliasing, int Glow, int Fog, int Particles);
}
