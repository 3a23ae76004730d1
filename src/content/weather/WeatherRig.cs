using System.Numerics;
using SkiaSharp;
using Zenvale.Content.Tracks;
using Zenvale.Engine;
using Zenvale.Engine.Graphics;
using Zenvale.Game.Data;
using Zenvale.Game.World;

namespace Zenvale.Content.Weather;

/// <summary>
/// A race scene's light and weather: the weather manager with its eight presets round one sun, the rain and snow that
/// ride on the camera, the wet-paint map and, at night, lamps along the road. The scene opens in a clear day or in the
/// night, so it is never unlit; the race then applies its level's weather.
/// </summary>
public static class WeatherRig
{
    private const float DaySunIntensity = 1.4f;

    // The night light is the sun riding on the camera: soft, so the lamps and headlights still read.
    private const float NightSunIntensity = 0.45f;

    public static weatherManager Build(Scene scene, LevelList.Place place, BuiltTrack track, bool night)
    {
        var root = scene.Add("Weather");
        var sunNode = new Node("Sun", root);
        var sun = sunNode.Add(new Light
        {
            Kind = LightKind.Directional,
            Colour = night ? new SKColor(150, 170, 220) : new SKColor(255, 244, 226),
            Intensity = night ? NightSunIntensity : DaySunIntensity,
        });
        var manager = root.Add(new weatherManager
        {
            weatherMode = WeatherPresets.For(place, sun),
            WetCarNormalMap = WetPaintMap.Texture,
            Level = track.Info,
        });
        WeatherParticles.Build(root, manager);
        if (night)
        {
            StreetLamps.Build(scene, track);
        }

        manager.WeatherSelect(night ? weatherManager.Weathers.Night_1 : weatherManager.Weathers.Clear_1);
        manager.RainCheck(weatherManager.Precipitations.Sunny);
        if (night)
        {
            // Until a camera carries it, the night light looks down the way the camera will.
            sunNode.Transform.LocalEulerAngles = new Vector3(54, -42, 0);
        }

        return manager;
    }
}
