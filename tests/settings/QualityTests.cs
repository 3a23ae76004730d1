/*
 * Checks how the quality presets, the single detail options and the resolution reach the stored
 * preferences and the live GraphicsSettings. A preset writes all the detail values at once, while
 * changing one detail afterwards turns the preset into custom and leaves the others alone. The
 * resolution test works on a display of known size to check the scaling. GraphicsSettings is
 * static, so it is read after a tap in the game that the test itself has started.
 */
using Zenvale.Engine.Graphics;
using Zenvale.Engine.Platform;
using Zenvale.Game.Core;
using Zenvale.Game.Data;
using Zenvale.Playtest;

namespace Zenvale.Tests.Settings;

public sealed class QualityTests
{
    /// <summary>
    /// The order is fixed: the number arrays in these tests list their values in it, and the preset
    /// test reads single details by index, such as 1 for the frame rate and 7 for the particles.
    /// </summary>
    private static readonly string[] DetailKeys =
    [
        Keys.Resolution, Keys.FrameRate, Keys.LevelOfDetail, Keys.Shadow, Keys.AntiAliasing, Keys.GlowEffect,
        Keys.FogUse, Keys.Particles,
    ];

    /// <summary>Each preset, tapped from another one, and the detail values it must store.</summary>
    public static TheoryData<string, string, int, int[]> Presets => new()
    {
        { nameof(GameSettings.MediumQuality), nameof(GameSettings.LowQuality), 0, [0, 0, 0, 0, 0, 0, 0, 0] },
        { nameof(GameSettings.LowQuality), nameof(GameSettings.MediumQuality), 1, [1, 1, 1, 1, 0, 1, 1, 2] },
        { nameof(GameSettings.MediumQuality), nameof(GameSettings.HighQuality), 2, [2, 2, 2, 2, 0, 1, 1, 2] },
        { nameof(GameSettings.MediumQuality), nameof(GameSettings.UltraQuality), 3, [3, 3, 3, 3, 1, 1, 1, 3] },
    };

    [Theory]
    [MemberData(nameof(Presets))]
    public void APresetStoresEveryDetailValueAndLeavesCustomOff(string from, string preset, int quality, int[] details)
    {
        using var game = SettingsGame.Start();
        var settings = SettingsGame.Open(game);
        // Another preset goes first, so that the tap under test has something to change. The
        // medium row needs this most, as medium is already in force at start.
        game.Tap(from);
        Assert.True(game.Tap(preset));
        Assert.Equal(quality, game.Preferences.GetInt(Keys.Quality));
        Assert.Equal(details, DetailKeys.Select(k => game.Preferences.GetInt(k)));
        Assert.False(settings.CustomQuality_Toggle!.IsOn);
        Assert.False(settings.CustomGraphicLock);
        Assert.Equal((GameSettings.ParticleQuality)details[7], settings.ParticleQualityStatus);
        Assert.Equal((GameSettings.LodQuality)details[2], settings.LodQualityStatus);
        // Stored details are positions, not amounts: ultra stores 3 for the frame rate, which
        // means 120, and 1 for anti-aliasing, which means 2 samples. For shadows 0 means off and
        // anything above it on.
        Assert.Equal(new[] { 30, 60, 90, 120 }[details[1]], GraphicsSettings.TargetFrameRate);
        Assert.Equal(new[] { 0, 2, 4 }[details[4]], GraphicsSettings.AntiAliasingSamples);
        Assert.Equal(details[3] > 0, GraphicsSettings.ShadowsEnabled);
    }

    /// <summary>Each particle option and the most particles the renderer then draws: off draws none.</summary>
    [Theory]
    [InlineData(nameof(GameSettings.ParticlesOff), 0)]
    [InlineData(nameof(GameSettings.ParticlesLow), 64)]
    [InlineData(nameof(GameSettings.ParticlesHigh), 1024)]
    public void AParticleOptionSetsHowManyParticlesAreDrawn(string option, int drawn)
    {
        using var game = SettingsGame.Start();
        SettingsGame.Open(game);
        Assert.True(game.Tap(option));
        // The limit is worked out from the settings in force, so it follows the tap without a
        // restart.
        Assert.Equal(drawn, RenderQuality.FromSettings(1280).MaxParticles);
    }

    [Fact]
    public void OneDetailChangedUnderAPresetSwitchesToCustomAndKeepsTheRest()
    {
        using var game = SettingsGame.Start();
        var settings = SettingsGame.Open(game);
        Assert.True(game.Tap(nameof(GameSettings.HighQuality)));
        Assert.True(game.Tap(nameof(GameSettings.ShadowHigh)));
        Assert.Equal(4, game.Preferences.GetInt(Keys.Quality));
        Assert.True(settings.CustomQuality_Toggle!.IsOn);
        Assert.False(settings.HighQuality_Toggle!.IsOn);
        // High stores 2, 2, 2, 2, 0, 1, 1, 2, so only the fourth value, the shadow, may differ.
        Assert.Equal(new[] { 2, 2, 2, 3, 0, 1, 1, 2 }, DetailKeys.Select(k => game.Preferences.GetInt(k)));
    }

    [Fact]
    public void CustomQualityWithFogNeverStoredShowsFogOnAndStartsWithNoLevelWithoutFailing()
    {
        // This first game serves only to store custom quality. No fog value is written, so the
        // restarted game has to fall back to fog on by itself.
        using var setup = new GameDriver(new DriverOptions());
        setup.Preferences.SetInt(Keys.Quality, 4);
        var game = setup.Restart();
        try
        {
            SettingsGame.Up(game);
            Assert.Null(LevelList.instance!.ActiveLevel);
            SettingsGame.Open(game);
            Assert.True(SettingsGame.IsChosen(game, nameof(GameSettings.FogOn)));
            Assert.Equal(1, game.Preferences.GetInt(Keys.FogUse));

            // With no level on, the weather counts as day: fog shows.
            Assert.True(GraphicsSettings.FogOn);
            Assert.Empty(game.Problems);
        }
        finally
        {
            game.Dispose();
        }
    }

    [Fact]
    public void AResolutionNarrowerThanTheDisplayKeepsItsShapeAndAWiderOneRestoresTheNativeSize()
    {
        using var game = SettingsGame.Start(new DriverOptions { Width = 2400, Height = 1080 });
        SettingsGame.Open(game);
        Assert.True(game.Tap(nameof(GameSettings.Resolution1800p)));
        // 1800 is three quarters of 2400, and the same share of 1080 is 810, so the picture keeps
        // its shape.
        Assert.Equal((1800, 810), (GraphicsSettings.RenderWidth, GraphicsSettings.RenderHeight));

        game.Engine.Display.Fullscreen = true;
        ((HeadlessDisplay)game.Engine.Display).Resize(1280, 720);
        var settings = GameSettings.instance!;
        // The settings hold the native size in their own field, so it is set to match the resized
        // display before the next option is measured against it.
        settings.ScreenResulation = new(1280, 720);
        Assert.True(game.Tap(nameof(GameSettings.Resolution1200p)));
        // 1200 of 1280 is 0.9375, and 720 times that is 675.
        Assert.Equal((1200, 675), (GraphicsSettings.RenderWidth, GraphicsSettings.RenderHeight));
        Assert.True(game.Tap(nameof(GameSettings.Resolution1500p)));
        // 1500 is wider than the 1280 of the display, so the picture is not enlarged and the
        // native size returns. The choice is still stored as picked, with the value 1.
        Assert.Equal((1280, 720), (GraphicsSettings.RenderWidth, GraphicsSettings.RenderHeight));
        Assert.Equal(1, game.Preferences.GetInt(Keys.Resolution));
    }
}
