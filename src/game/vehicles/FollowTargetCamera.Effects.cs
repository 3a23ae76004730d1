/*
 * Copies the current weather preset's bloom, lens and colour curves onto the walk camera's two
 * grading effects, either of which may be absent. Without a live weather manager, or with an index
 * outside the preset array, both keep their present look.
 */
using Zenvale.Game.World;

namespace Zenvale.Game.Vehicles;

public sealed partial class FollowTargetCamera
{
    private const float WalkSaturation = 1f;

    /// <summary>Gives the walk camera the look the weather gave the race camera: glow, lens dirt and curves.</summary>
    public void CameraEffectCheck()
    {
        var weather = weatherManager.instance;
        if (!Alive(weather) || weather!.WeatherModeIndex < 0 || weather.WeatherModeIndex >= weather.weatherMode.Length)
        {
            return;
        }

        var preset = weather.weatherMode[weather.WeatherModeIndex];
        var main = weather.MainCameraGlowEffect;
        var lensDirt = Alive(main) ? main!.Grading.LensDirt : null;
        if (CamGlow != null)
        {
            // The glow runs only while the race camera's own effect is alive and enabled. Other
            // grading values are kept, as is the walk camera's lens dirt when the race camera has
            // none.
            CamGlow.Enabled = Alive(main) && main!.Enabled;
            CamGlow.Grading = CamGlow.Grading with
            {
                BloomIntensity = preset.BloomIntensity,
                LensDirtIntensity = preset.LensIntensity,
                LensDirt = lensDirt ?? CamGlow.Grading.LensDirt,
            };
        }

        if (CamColor != null)
        {
            CamColor.Grading = CamColor.Grading with
            {
                Saturation = WalkSaturation,
                Red = preset.WeatherRCurve,
                Green = preset.WeatherGCurve,
                Blue = preset.WeatherBCurve,
                Master = preset.WeatherCurve,
            };
        }
    }
}
