/*
 * Drives the weather manager through its public calls and reads the outcome back from the
 * materials, the particle nodes, the sun, the camera's grading and the scene's render settings.
 * Each test makes its own WeatherStage, so it starts from a freshly built scene. RainCheck and
 * WeatherSelect set a state at once, while Step takes a speed, an angle and a frame time and moves
 * the rain, the snow and the night light on from there.
 */
using System.Numerics;
using SkiaSharp;
using Zenvale.Engine.Graphics;
using Zenvale.Game.World;
using static Zenvale.Game.World.weatherManager;

namespace Zenvale.Tests.World;

public sealed class WeatherManagerTests
{
    /// <summary>
    /// After the fall, a row lists gloss, gloss scale, mirror off, occlusion, rain, snow and wet
    /// paint. AfterRain expects the same wet road and paint as Rainy, but with both particle roots
    /// off.
    /// </summary>
    [Theory]
    [InlineData(Precipitations.Sunny, 0f, 0f, true, 0f, false, false, false)]
    [InlineData(Precipitations.Rainy, 0.8f, 0.8f, false, 0.8f, true, false, true)]
    [InlineData(Precipitations.Snowy, 0.8f, 0.8f, false, 0.8f, false, true, true)]
    [InlineData(Precipitations.AfterRain, 0.8f, 0.8f, false, 0.8f, false, false, true)]
    public void EachPrecipitationSetsTheRoadsTheParticlesAndThePaint(Precipitations fall, float gloss, float scale,
        bool mirrorOff, float occlusion, bool rain, bool snow, bool wetPaint)
    {
        using var stage = new WeatherStage();
        var manager = stage.Manager;
        // Starts each case from snow and wet paint, so Sunny has something to clear and Rainy has
        // to switch the snow off.
        manager.RainCheck(Precipitations.Snowy);
        manager.RainCheck(fall);

        Assert.Equal(fall, manager.FinalPrecipitation);
        Assert.Equal((gloss, scale, mirrorOff, occlusion), WeatherStage.Look(stage.Road));
        Assert.Equal(rain, manager.RainParticle!.ActiveSelf);
        Assert.Equal(snow, manager.SnowParticle!.ActiveSelf);
        Assert.Equal(wetPaint, stage.PaintWet);
        Assert.Equal(!wetPaint, stage.PaintDry);
        // The spoiler has a renderer of its own and must follow the body: a detail normal map when
        // wet, none when dry.
        var spoiler = stage.Car.SpoilerRenderer!.Material!.GetTexture(Material.DetailNormalMap);
        Assert.Equal(wetPaint, spoiler != null);

        // The special list stays out of it unless the level asks for it.
        Assert.Equal(0.3f, stage.Special.GetFloat(Material.Glossiness));
        if (rain || snow)
        {
            var root = rain ? manager.RainParticle : manager.SnowParticle;
            // The falling particles hang on the camera with no offset, so they go wherever the
            // view goes.
            Assert.Same(stage.Camera, root!.Parent);
            Assert.Equal(Vector3.Zero, root.Transform.LocalPosition);
        }
    }

    [Fact]
    public void SunnyOnALevelWithoutWetMaterialsTouchesNoMaterialYetStopsTheParticlesAndDriesTheCar()
    {
        // The stage also lacks a spoiler, so both calls have to cope with a null SpoilerRenderer.
        using var stage = new WeatherStage(spoiler: false, level: l => l.DontUseWetMaterial = true);
        stage.Manager.RainCheck(Precipitations.Rainy);
        Assert.True(stage.PaintWet);
        // A marker to spot a write: if Sunny touched the road, 0.5 would turn into 0 and the
        // mirror flag into true, as in the Sunny row of the theory.
        stage.Road.SetFloat(Material.Glossiness, 0.5f);

        stage.Manager.RainCheck(Precipitations.Sunny);

        Assert.Equal((0.5f, 0f, false, 0f), WeatherStage.Look(stage.Road));
        Assert.False(stage.Manager.RainParticle!.ActiveSelf);
        Assert.False(stage.Manager.SnowParticle!.ActiveSelf);
        Assert.True(stage.PaintDry);
    }

    /// <summary>
    /// Called directly, AfterRain gives the weaker look of 0.3, 0.3 and 0.6, whereas RainCheck with
    /// Precipitations.AfterRain ends at 0.8. UseSpecialSpeculer is what brings the special material
    /// in.
    /// </summary>
    [Fact]
    public void AfterRainDampensTheSpecialListToo()
    {
        using var stage = new WeatherStage(level: l => l.UseSpecialSpeculer = true);
        stage.Manager.AfterRain();
        Assert.Equal((0.3f, 0.3f, false, 0.6f), WeatherStage.Look(stage.Road));
        Assert.Equal((0.3f, 0.3f, false, 0.6f), WeatherStage.Look(stage.Special));
    }

    /// <summary>
    /// The rows fit a slant of half the speed, capped at 80, and a mist speed of 1 + speed / 80. At
    /// 100 that is 50 degrees and 1 + 1.25 = 2.25; at 200 the slant would be 100 but stops at 80,
    /// while the mist goes on to 3.5.
    /// </summary>
    [Theory]
    [InlineData(200f, 80f, 3.5f)]
    [InlineData(100f, 50f, 2.25f)]
    [InlineData(0f, 0f, 1f)]
    public void RainSlantsWithSpeedUpToEightyDegreesAndItsMistHurries(float speed, float slant, float mist)
    {
        using var stage = new WeatherStage();
        stage.Manager.RainCheck(Precipitations.Rainy);
        stage.Manager.Step(speed, 12f, WeatherStage.Frame);

        Assert.Equal(slant, stage.Manager.RainParticle_Child!.Transform.LocalEulerAngles.X, 2);
        // The rain's root turns against the angle passed in, and a turn of -12 degrees reads back
        // as 348.
        Assert.Equal(360f - 12f, stage.Manager.RainParticle!.Transform.LocalEulerAngles.Y, 2);
        Assert.Equal(mist, stage.Manager.RainFogParticle_System!.SimulationSpeed, 3);
    }

    [Fact]
    public void SnowRunsOnAClockTheSpeedQuickens()
    {
        using var stage = new WeatherStage();
        stage.Manager.RainCheck(Precipitations.Snowy);
        stage.Manager.Step(100f, 0f, WeatherStage.Frame);
        Assert.Equal(0.12f, stage.Manager.SnowParticle_System!.SimulationSpeed, 4);
        // The snow's fog has the same 2.25 at speed 100 as the rain's mist; only the flakes run on
        // the slower clock.
        Assert.Equal(2.25f, stage.Manager.SnowFogParticle_System!.SimulationSpeed, 4);
    }

    [Fact]
    public void TheNightLightRidesOnTheCameraCyclesColoursOnlyWhileMovingAndADayPresetRestoresTheSun()
    {
        using var stage = new WeatherStage();
        var manager = stage.Manager;
        var sun = stage.Sun;
        manager.WeatherSelect(Weathers.Clear_1);
        var clear = manager.weatherMode[(int)Weathers.Clear_1];
        // Overwrites the preset's value, so the checks can show that Night_1 leaves the current
        // intensity alone while returning to Clear_1 writes the preset's own.
        sun.Intensity = 0.6f;

        manager.WeatherSelect(Weathers.Night_1);
        Assert.Same(stage.Camera, sun.Node.Parent);
        Assert.False(sun.Shadows);
        Assert.Equal(0.6f, sun.Intensity);
        Assert.Equal(54f, sun.Transform.LocalEulerAngles.X, 2);
        Assert.Equal(360f - 42f, sun.Transform.LocalEulerAngles.Y, 2);
        Assert.Equal(SkySettings.Night, RenderSettings.For(sun.Node.Scene!).Sky);

        manager.Step(0f, 0f, WeatherStage.Frame);
        Assert.Equal(new SKColor(0, 0, 0, 0), sun.Colour);
        Assert.Equal(100f, manager.TimeLeft);
        var target = manager.TargetColor;
        // 600 frames of 1/60 s make ten seconds at speed zero.
        for (var i = 0; i < 600; i++)
        {
            manager.Step(0f, 0f, WeatherStage.Frame);
        }

        // Standing still the budget never drops: the colour closes in without a new target.
        Assert.Equal(target, manager.TargetColor);
        Assert.Equal(100f, manager.TimeLeft);
        Assert.InRange(sun.Colour.Alpha, 20, 35);
        var before = sun.Transform.LocalRotation;
        manager.Step(220f, 0f, WeatherStage.Frame);
        // The angle between two unit rotations is twice the arccosine of their dot product. The
        // clamp matters because rounding can push the dot just past 1, where Acos returns NaN. The
        // sign matters too: the same 10 degree turn with a negative dot would read as 350.
        var turned = MathF.Acos(Math.Clamp(Quaternion.Dot(before, sun.Transform.LocalRotation), -1, 1)) * 2;
        Assert.Equal(10f, turned * 180f / MathF.PI, 1);

        manager.WeatherSelect(Weathers.Clear_1);
        Assert.False(manager.LightEffectActive);
        Assert.Same(manager.Node, sun.Node.Parent);
        Assert.Equal(clear.sunIntensty, sun.Intensity);
        Assert.Equal(clear.sunColor, sun.Colour);
        // With the light effect off, even a fast step must leave the day colour alone.
        var colour = sun.Colour;
        manager.Step(200f, 0f, WeatherStage.Frame);
        Assert.Equal(colour, sun.Colour);
    }

    [Fact]
    public void EveryPresetSharesTheOneSunAndSetsTheCamerasGlowAndCurves()
    {
        using var stage = new WeatherStage();
        var manager = stage.Manager;
        Assert.Equal(8, manager.weatherMode.Length);
        // With one light behind all presets, selecting a preset has to overwrite what the last one
        // left on it.
        Assert.All(manager.weatherMode, p => Assert.Same(stage.Sun, p.sun));
        // The order must match the enum, because presets are looked up by casting a Weathers value
        // to an index; a swapped pair would select the wrong weather.
        Assert.Equal(Enum.GetValues<Weathers>(), manager.weatherMode.Select(p => p.Weather));
        var sunset = manager.weatherMode[(int)Weathers.Sunset_1];
        manager.WeatherSelect(Weathers.Sunset_1);

        var grading = stage.Camera.Get<ColourGradingEffect>()!.Grading;
        Assert.Equal(sunset.BloomIntensity, grading.BloomIntensity);
        Assert.Equal(sunset.LensIntensity, grading.LensDirtIntensity);
        // Compared by reference: the grading holds the preset's own curve objects, so editing a
        // curve there would change the preset too.
        Assert.Same(sunset.WeatherRCurve, grading.Red);
        Assert.Same(sunset.WeatherCurve, grading.Master);
        var settings = RenderSettings.For(stage.Sun.Node.Scene!);
        Assert.Equal(sunset.fogColor, settings.Fog.Colour);
        Assert.Equal(sunset.fog_End, settings.Fog.End);
        Assert.Same(sunset.sky, settings.Sky);
        Assert.Equal((int)Weathers.Sunset_1, manager.WeatherModeIndex);

        manager.SunOnOff(false);
        Assert.False(stage.Sun.Node.ActiveSelf);
    }
}
