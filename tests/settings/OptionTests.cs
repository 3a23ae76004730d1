/*
 * Checks that an option tapped in the settings is stored, marked as chosen, and still both after a
 * restart. The Choices table feeds one theory, each row naming a tab, the handler to tap, and the
 * key and value expected; a separate test covers the options in force before anything is tapped.
 * SettingsGame starts the game, opens a tab and tells whether an option is marked, while the
 * stored number is read straight from the game's preferences.
 */
using Zenvale.Game.Core;
using Zenvale.Game.Data;
using Zenvale.Playtest;

namespace Zenvale.Tests.Settings;

public sealed class OptionTests
{
    /// <summary>
    /// The tab constants hold handler names, since a tab is opened by the name of its button.
    /// </summary>
    private const string Graphics = nameof(GameSettings.GraphicSettingsButton);
    private const string Game = nameof(GameSettings.GameSettingsButton);
    private const string Other = nameof(GameSettings.OtherSettingsButton);

    /// <summary>Every choice of every option: its tab, the stored key and value it writes.</summary>
    public static TheoryData<string, string, string, int> Choices => new()
    {
        { Graphics, nameof(GameSettings.LowQuality), Keys.Quality, 0 },
        { Graphics, nameof(GameSettings.HighQuality), Keys.Quality, 2 },
        { Graphics, nameof(GameSettings.UltraQuality), Keys.Quality, 3 },
        { Graphics, nameof(GameSettings.CustomQuality), Keys.Quality, 4 },
        { Graphics, nameof(GameSettings.Resolution1200p), Keys.Resolution, 0 },
        { Graphics, nameof(GameSettings.Resolution1800p), Keys.Resolution, 2 },
        { Graphics, nameof(GameSettings.Resolution2200p), Keys.Resolution, 3 },
        { Graphics, nameof(GameSettings.FrameRate30fps), Keys.FrameRate, 0 },
        { Graphics, nameof(GameSettings.FrameRate90fps), Keys.FrameRate, 2 },
        { Graphics, nameof(GameSettings.FrameRate120fps), Keys.FrameRate, 3 },
        { Graphics, nameof(GameSettings.LOD1), Keys.LevelOfDetail, 0 },
        { Graphics, nameof(GameSettings.LOD3), Keys.LevelOfDetail, 2 },
        { Graphics, nameof(GameSettings.LOD4), Keys.LevelOfDetail, 3 },
        { Graphics, nameof(GameSettings.ShadowOff), Keys.Shadow, 0 },
        { Graphics, nameof(GameSettings.ShadowMedium), Keys.Shadow, 2 },
        { Graphics, nameof(GameSettings.ShadowHigh), Keys.Shadow, 3 },
        { Graphics, nameof(GameSettings.AntiAliasing2x), Keys.AntiAliasing, 1 },
        { Graphics, nameof(GameSettings.AntiAliasing4x), Keys.AntiAliasing, 2 },
        { Graphics, nameof(GameSettings.GlowOff), Keys.GlowEffect, 0 },
        { Graphics, nameof(GameSettings.FogOff), Keys.FogUse, 0 },
        { Graphics, nameof(GameSettings.ParticlesOff), Keys.Particles, 0 },
        { Graphics, nameof(GameSettings.ParticlesLow), Keys.Particles, 1 },
        { Graphics, nameof(GameSettings.ParticlesHigh), Keys.Particles, 3 },
        { Game, nameof(GameSettings.TPS2Camera), Keys.CameraMode, 1 },
        { Game, nameof(GameSettings.HoodCamera), Keys.CameraMode, 2 },
        { Game, nameof(GameSettings.CocpitCamera), Keys.CameraMode, 3 },
        { Game, nameof(GameSettings.WheelCamera), Keys.CameraMode, 4 },
        { Game, nameof(GameSettings.GyroControl), Keys.Control, 1 },
        { Game, nameof(GameSettings.WheelControl), Keys.Control, 2 },
        { Game, nameof(GameSettings.ButtonSizeSmall), Keys.ButtonSize, 1 },
        { Game, nameof(GameSettings.ButtonSizeLarge), Keys.ButtonSize, 2 },
        { Game, nameof(GameSettings.GasPedalSlider), Keys.GasPedal, 1 },
        { Game, nameof(GameSettings.AutoBrakeOff), Keys.AutoBrake, 1 },
        { Game, nameof(GameSettings.CarCollisionOff), Keys.CarCollision, 1 },
        { Game, nameof(GameSettings.CrashRewindOff), Keys.CrashRewind, 1 },
        { Game, nameof(GameSettings.SpeedmeterDigitalOn), Keys.Speedometer, 1 },
        { Other, nameof(GameSettings.MusicOff), Keys.Music, 1 },
        { Other, nameof(GameSettings.SoundsMuteOn), Keys.SoundsMute, 1 },
    };

    /// <summary>
    /// A row may only name an option that is not in force at first start, because the test requires
    /// it to be unmarked before the tap. That is why medium quality, with the value 1, has no row
    /// here and is covered by the defaults test instead.
    /// </summary>
    [Theory]
    [MemberData(nameof(Choices))]
    public void AChoiceTappedIsStoredAndShowsAsChosenAfterARestart(string tab, string handler, string key, int value)
    {
        // No using declaration here, because the variable is reassigned by the restart; the
        // finally block disposes whichever game it holds at the end.
        var game = SettingsGame.Start();
        try
        {
            SettingsGame.Open(game, tab);
            // Without this check an option that is marked all the time would pass unnoticed.
            Assert.False(SettingsGame.IsChosen(game, handler));
            Assert.True(game.Tap(handler), string.Join("; ", game.Problems));
            // The numbers follow no common on and off rule: GlowOff, FogOff and ShadowOff store 0,
            // while MusicOff, AutoBrakeOff and CrashRewindOff store 1. Numbered options count from
            // zero, so LOD3 stores 2.
            Assert.Equal(value, game.Preferences.GetInt(key));
            // The mark has to change along with the stored value, without opening the tab again.
            Assert.True(SettingsGame.IsChosen(game, handler));

            game = game.Restart();
            // The restarted game begins outside the settings, so it has to be brought up and the
            // same tab opened again before its marks can be read.
            SettingsGame.Up(game);
            SettingsGame.Open(game, tab);
            Assert.True(SettingsGame.IsChosen(game, handler));
            Assert.Equal(value, game.Preferences.GetInt(key));
            Assert.Empty(game.Problems);
        }
        finally
        {
            game.Dispose();
        }
    }

    [Fact]
    public void TheChoicesInForceWhenNothingIsStoredShowAsChosenAtFirstStart()
    {
        using var game = SettingsGame.Start();
        SettingsGame.Open(game);
        string[] defaults =
        [
            nameof(GameSettings.MediumQuality), nameof(GameSettings.TPS1Camera), nameof(GameSettings.ButtonControl),
            nameof(GameSettings.ButtonSizeMedium), nameof(GameSettings.GasPedalButton),
            nameof(GameSettings.AutoBrakeOn), nameof(GameSettings.CarCollisionOn),
            nameof(GameSettings.CrashRewindOn), nameof(GameSettings.SpeedmeterAnalogOn),
            nameof(GameSettings.MusicOn), nameof(GameSettings.SoundsMuteOff),
        ];
        // The handler name is passed as the message, so a failure tells which default is wrong.
        Assert.All(defaults, handler => Assert.True(SettingsGame.IsChosen(game, handler), handler));
        // Nothing was tapped, so this 1 for medium quality comes from the start itself.
        Assert.Equal(1, game.Preferences.GetInt(Keys.Quality));
    }
}
