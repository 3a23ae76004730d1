/*
 * Applies one preset to the sun, the scene's render settings and the colour grading in a single
 * call. WeatherSelect stores the index first, since SunOnOff and Step find the current sun through
 * it, and looks up the camera's effect before SetGrading needs it. Precipitation is left alone: a
 * caller that wants it changed calls RainCheck as well.
 */
using SkiaSharp;
using Zenvale.Engine.Graphics;

namespace Zenvale.Game.World;

public sealed partial class weatherManager
{
    private const float NightPitch = 54f;
    private const float NightYaw = -42f;
    private const float AmbientEquatorShare = 0.85f;

    /// <summary>Applies preset <paramref name="index"/>: sun, ambient light, fog, sky, reflections, glow and curves.</summary>
    public void WeatherSelect(Weathers index)
    {
        WeatherModeIndex = (int)index;
        // The array needs an entry for the index: Night_1 is 7, so it takes eight presets.
        var preset = weatherMode[(int)index];
        var camera = CameraNode();
        // An effect that is still alive is kept. If the camera has none, the field stays null and
        // SetGrading writes to the scene only.
        if (!Alive(MainCameraColorEffect))
        {
            MainCameraColorEffect = camera?.Get<ColourGradingEffect>();
        }

        if (!Alive(MainCameraGlowEffect))
        {
            MainCameraGlowEffect = MainCameraColorEffect;
        }

        if (preset.sun is { } sun)
        {
            if (index == Weathers.Night_1)
            {
                // At night the light rides on the camera, so the road ahead is always lit.
                sun.Node.SetParent(MainCameraColorEffect?.Node ?? camera, keepWorldPose: false);
                sun.Shadows = false;
                sun.Transform.LocalPosition = System.Numerics.Vector3.Zero;
                sun.Transform.LocalEulerAngles = new System.Numerics.Vector3(NightPitch, NightYaw, 0);
                // Step now turns the light and sets its colour each frame, which is why this
                // branch writes no colour.
                LightEffectActive = true;
            }
            else
            {
                // Moving the light back under this node takes it off the camera, in case the same
                // light served the night.
                sun.Node.SetParent(Node, keepWorldPose: false);
                sun.Shadows = true;
                sun.Intensity = preset.sunIntensty;
                sun.Colour = preset.sunColor;
                sun.Transform.LocalEulerAngles = preset.sunRot;
                LightEffectActive = false;
            }
        }

        var settings = RenderSettings.For(Node.Scene!);
        settings.Sun = preset.sun;
        settings.AmbientSky = preset.ambientColor;
        settings.AmbientEquator = Scale(preset.ambientColor, AmbientEquatorShare);
        settings.AmbientGround = preset.ambientGroundColor;
        settings.Fog = settings.Fog with
        {
            Colour = preset.fogColor,
            Start = preset.fog_Start,
            End = preset.fog_End,
        };
        settings.Sky = preset.sky;
        settings.ReflectionIntensity = preset.cubemap;
        SetGrading(g => g with
        {
            BloomIntensity = preset.BloomIntensity,
            LensDirtIntensity = preset.LensIntensity,
            Red = preset.WeatherRCurve,
            Green = preset.WeatherGCurve,
            Blue = preset.WeatherBCurve,
            Master = preset.WeatherCurve,
        });
    }

    /// <summary>
    /// The casts cut the fraction off: 168 * 0.85 = 142.8 becomes 142. The share must stay within 0
    /// to 1 for the result to fit a byte.
    /// </summary>
    private static SKColor Scale(SKColor c, float k) =>
        new((byte)(c.Red * k), (byte)(c.Green * k), (byte)(c.Blue * k));
}
