using System.Numerics;
using SkiaSharp;
using Zenvale.Engine.Graphics;

namespace Zenvale.Game.World;

public sealed partial class weatherManager
{
    /// <summary>One weather preset: the sun, the air, the sky, the mirror of the sky, the glow and the curves.</summary>
#pragma warning disable CS8981 // The preset record keeps the game's own lower-case name.
    public sealed class weather
#pragma warning restore CS8981
    {
        public Weathers Weather;
        public Precipitations Precipitation;
        public Light? sun;

        /// <summary>World rotation of the sun, Euler degrees.</summary>
        public Vector3 sunRot;

        public float sunIntensty = 1f;
        public SKColor sunColor = SKColors.White;
        public SKColor ambientColor = new(96, 124, 168);

        /// <summary>The ambient light from below: the ground's bounce.</summary>
        public SKColor ambientGroundColor = new(56, 50, 42);

        public SKColor fogColor = new(170, 192, 218);
        public float fog_Start = 400f;
        public float fog_End = 8000f;
        public SkySettings sky = SkySettings.Day;

        /// <summary>How strongly glossy surfaces mirror this preset's sky, 0 to 1.</summary>
        public float cubemap = 1f;

        public float BloomIntensity = 0.35f;
        public float LensIntensity = 1.5f;
        public ColourCurve WeatherRCurve = ColourCurve.Identity;
        public ColourCurve WeatherGCurve = ColourCurve.Identity;
        public ColourCurve WeatherBCurve = ColourCurve.Identity;
        public ColourCurve WeatherCurve = ColourCurve.Contrast(0.03f);
    }
}
