/*
 * Builds the eight weather values that a race scene can switch between, coloured for one place.
 * For looks up the place's Tint, then has Day make six presets from a cloud cover, a sun strength,
 * a horizon colour and a bloom, while Sunset and Night supply mostly fixed colours. The three
 * builders blend colours through Mix and are handed the same sun light. Nothing is stored here:
 * each call to For builds a new array.
 */
using System.Numerics;
using SkiaSharp;
using Zenvale.Engine.Graphics;
using Zenvale.Game.Data;
using Zenvale.Game.World;
using static Zenvale.Game.World.weatherManager;

namespace Zenvale.Content.Weather;

/// <summary>The eight weather presets of a place, in <see cref="Weathers"/> order, all lit by one sun.</summary>
public static class WeatherPresets
{
    /// <summary>
    /// Fog begins at this distance in all eight presets, night included; only the end distance
    /// differs.
    /// </summary>
    private const float DayFogStart = 400f;
    private const float DayFogEnd = 8000f;
    /// <summary>
    /// Used by Day for covers above 0.75, which are the three Cloudy presets (0.8, 0.88 and 0.96).
    /// </summary>
    private const float OvercastFogEnd = 3200f;
    private const float NightFogEnd = 2400f;

    public static weather[] For(LevelList.Place place, Light sun)
    {
        var tint = Tint.Of(place);
        return
        [
            Day(Weathers.Cloudy_1, sun, tint, cover: 0.8f, sunLight: 0.9f, new SKColor(150, 160, 172), 0.25f),
            Day(Weathers.Cloudy_2, sun, tint, cover: 0.88f, sunLight: 0.7f, new SKColor(130, 138, 150), 0.2f),
            Day(Weathers.Cloudy_3, sun, tint, cover: 0.96f, sunLight: 0.5f, new SKColor(108, 114, 124), 0.15f),
            Day(Weathers.PartlyCloudy_1, sun, tint, cover: 0.55f, sunLight: 1.25f, new SKColor(160, 186, 214), 0.3f),
            Day(Weathers.PartlyCloudy_2, sun, tint, cover: 0.65f, sunLight: 1.1f, new SKColor(150, 172, 198), 0.3f),
            Day(Weathers.Clear_1, sun, tint, cover: 0.22f, sunLight: 1.4f, new SKColor(170, 196, 224), 0.35f),
            Sunset(sun, tint),
            Night(sun, tint),
        ];
    }

    /// <summary>
    /// Cover, from 0 to 1, drives most of the result, so one number keeps sky, fog, ambient light
    /// and contrast in step. The horizon colour is used for both the sky's edge and the fog with
    /// the same haze blend, so distant ground fades into the sky behind it.
    /// </summary>
    private static weather Day(Weathers name, Light sun, Tint tint, float cover, float sunLight, SKColor horizon,
        float bloom)
    {
        // Despite its name this is the clear share of the sky: 0.78 for Clear_1, 0.04 for
        // Cloudy_3.
        var grey = 1f - cover;
        // Blue is reached in full at a cover of 0.375 or less. The clamp matters because Mix does
        // not limit its weight: Clear_1 gives 0.78 * 1.6 = 1.248, which would overshoot the blue.
        var zenith = Mix(new SKColor(92, 100, 112), new SKColor(58, 110, 196), Math.Clamp(grey * 1.6f, 0, 1));
        // Clouds stay near white up to a cover of 0.6 and then darken: Cloudy_3 gives (0.96 - 0.6)
        // * 2.5 = 0.9 of the way to grey, and a cover of 1 would give exactly 1.
        return new weather
        {
            Weather = name,
            sun = sun,
            sunRot = new Vector3(45, 35, 0),
            sunIntensty = sunLight,
            sunColor = Mix(new SKColor(255, 244, 226), tint.Sun, 0.5f),
            ambientColor = Mix(Mix(new SKColor(96, 124, 168), horizon, cover * 0.6f), tint.Ambient, 0.25f),
            ambientGroundColor = tint.Ground,
            fogColor = Mix(horizon, tint.Haze, 0.3f),
            fog_Start = DayFogStart,
            fog_End = cover > 0.75f ? OvercastFogEnd : DayFogEnd,
            sky = SkySettings.Day with
            {
                Zenith = zenith,
                Horizon = Mix(horizon, tint.Haze, 0.3f),
                CloudCover = cover,
                CloudColour = Mix(new SKColor(250, 248, 244), new SKColor(150, 154, 164), Math.Max(0, cover - 0.6f) * 2.5f),
                SunGlow = 0.4f + grey,
            },
            cubemap = 0.7f + (0.3f * grey),
            BloomIntensity = bloom,
            LensIntensity = bloom * 4f,
            WeatherRCurve = tint.Red,
            WeatherBCurve = tint.Blue,
            WeatherCurve = ColourCurve.Contrast(0.02f + (0.03f * grey)),
        };
    }

    /// <summary>
    /// The place only shows in a fifth of the ambient colour; sun, ground, fog and curves are the
    /// same everywhere, so a change to Tint barely alters a sunset.
    /// </summary>
    private static weather Sunset(Light sun, Tint tint) => new()
    {
        Weather = Weathers.Sunset_1,
        sun = sun,
        sunRot = new Vector3(14, 215, 0),
        sunIntensty = 1.2f,
        sunColor = new SKColor(255, 170, 100),
        ambientColor = Mix(new SKColor(168, 132, 140), tint.Ambient, 0.2f),
        ambientGroundColor = new SKColor(96, 70, 56),
        fogColor = new SKColor(236, 160, 110),
        fog_Start = DayFogStart,
        fog_End = DayFogEnd,
        sky = SkySettings.Day with
        {
            Zenith = new SKColor(48, 62, 120),
            Horizon = new SKColor(250, 150, 90),
            CloudCover = 0.4f,
            CloudColour = new SKColor(250, 180, 150),
            SunSize = 1.8f,
            SunGlow = 1.8f,
        },
        cubemap = 1f,
        BloomIntensity = 0.5f,
        LensIntensity = 2f,
        WeatherRCurve = ColourCurve.Contrast(-0.02f),
        WeatherBCurve = ColourCurve.Contrast(0.03f),
        WeatherCurve = ColourCurve.Contrast(0.04f),
    };

    /// <summary>
    /// Sets no sun rotation, intensity or colour and no red or blue curve, so those keep the
    /// weather type's defaults. WeatherRig gives the night light its own colour, strength and
    /// angle.
    /// </summary>
    private static weather Night(Light sun, Tint tint) => new()
    {
        Weather = Weathers.Night_1,
        sun = sun,
        ambientColor = Mix(new SKColor(132, 148, 200), tint.Ambient, 0.15f),
        ambientGroundColor = new SKColor(64, 60, 72),
        fogColor = new SKColor(20, 26, 44),
        fog_Start = DayFogStart,
        fog_End = NightFogEnd,
        sky = SkySettings.Night,
        cubemap = 0.8f,
        BloomIntensity = 0.6f,
        LensIntensity = 2.5f,
        WeatherCurve = ColourCurve.Contrast(0.02f),
    };

    /// <summary>
    /// Blends each channel in a straight line and drops the fraction; the result is opaque whatever
    /// the inputs' alpha. Keep t within 0 to 1, or a channel can leave the byte range. The desert's
    /// daytime sun, halfway from (255, 244, 226) to (255, 226, 180), comes out as (255, 235, 203).
    /// </summary>
    private static SKColor Mix(SKColor a, SKColor b, float t) => new(
        (byte)(a.Red + ((b.Red - a.Red) * t)),
        (byte)(a.Green + ((b.Green - a.Green) * t)),
        (byte)(a.Blue + ((b.Blue - a.Blue) * t)));

    /// <summary>How a place colours its light: desert warm, mountain crisp, canyon red, lake soft.</summary>
    private sealed record Tint(SKColor Sun, SKColor Ambient, SKColor Ground, SKColor Haze, ColourCurve Red,
        ColourCurve Blue)
    {
        /// <summary>
        /// Any place without its own arm gets the last, mild tint, so a newly added place works
        /// without a change here.
        /// </summary>
        public static Tint Of(LevelList.Place place) => place switch
        {
            LevelList.Place.DESERT => new(new SKColor(255, 226, 180), new SKColor(170, 150, 130),
                new SKColor(96, 76, 52), new SKColor(226, 206, 176), Lift(0.03f), Lift(-0.03f)),
            LevelList.Place.MOUNTAIN => new(new SKColor(246, 250, 255), new SKColor(120, 150, 196),
                new SKColor(52, 58, 52), new SKColor(186, 208, 232), Lift(-0.01f), Lift(0.02f)),
            LevelList.Place.CANYON => new(new SKColor(255, 210, 170), new SKColor(176, 120, 100),
                new SKColor(110, 60, 40), new SKColor(226, 180, 150), Lift(0.04f), Lift(-0.04f)),
            _ => new(new SKColor(255, 240, 220), new SKColor(140, 160, 180),
                new SKColor(60, 70, 56), new SKColor(200, 214, 224), Lift(0.01f), Lift(0f)),
        };

        /// <summary>
        /// Moves only the middle point and pins both ends, so black and white stay put while
        /// mid-tones shift. The desert's 0.03 puts red's middle at 0.53, and its -0.03 puts blue's
        /// at 0.47.
        /// </summary>
        private static ColourCurve Lift(float amount) =>
            new([new Vector2(0, 0), new Vector2(0.5f, 0.5f + amount), new Vector2(1, 1)]);
    }
}
