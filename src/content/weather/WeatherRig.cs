using System.Numerics;
using SkiaSharp;
using Zenvale.Content.Tracks;
using Zenvale.Engine;
using Zenvale.Engine.Graphics;
using Zenvale.Game.Data;

namespace Zenvale.Content.Weather;

/// <summary>
/// A race scene's light and weather: the sun that every preset shares and the light the scene opens with, a clear
/// day or the night.
/// </summary>
public static class WeatherRig
{
    public static void Build(Scene scene, LevelList.Place place, BuiltTrack track, bool night)
    {
        var settings = RenderSettings.For(scene);
        var sun = scene.Add("Sun");
        sun.Transform.LocalEulerAngles = night ? new Vector3(54, -42, 0) : new Vector3(45, 35, 0);
        settings.Sun = sun.Add(new Light
        {
            Kind = LightKind.Directional,
            Colour = night ? new SKColor(120, 140, 200) : new SKColor(255, 244, 226),
            Intensity = night ? 0.25f : 1.4f,
        });
        if (night)
        {
            settings.Sky = SkySettings.Night;
        }

        _ = (place, track);
    }
}
