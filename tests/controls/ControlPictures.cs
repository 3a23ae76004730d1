/*
 * Takes pictures of one running game at each window size, stepping frames after every change so
 * that it is laid out before the shot. The settings carry over from one picture to the next: the
 * slider chosen for the large wheel is still there with the small buttons. Only the three style
 * pictures are checked to exist; the rest are for the eye.
 */
using Zenvale.Driving;
using Zenvale.Engine.Input;
using Zenvale.Game.Core;
using Zenvale.Playtest;

namespace Zenvale.Tests.Controls;

/// <summary>Pictures of the on-screen controls in each style and size, and of the layout editor, to judge by
/// eye.</summary>
public sealed class ControlPictures
{
    private static readonly string Folder = Path.Combine(Path.GetTempPath(), "zenvale-controls");

    [Theory]
    [InlineData(1280, 720)]
    [InlineData(1024, 768)]
    [InlineData(2560, 1080)]
    public void EveryStyleAndSizeIsPictured(int width, int height)
    {
        using var game = ControlsGame.Start(new DriverOptions
        {
            Width = width,
            Height = height,
            Draw = true,
            OutputFolder = Folder,
        });
        var settings = GameSettings.instance!;
        ControlsGame.Show(game, race: true);
        var styles = new (string Name, Action Choose)[]
        {
            ("buttons", settings.ButtonControl), ("tilt", settings.GyroControl), ("wheel", settings.WheelControl),
        };
        foreach (var (name, choose) in styles)
        {
            choose();
            game.Step(2);
            Assert.True(File.Exists(game.Shot($"{width}x{height}-{name}")));
        }

        settings.GasPedalSlider();
        settings.ButtonSizeLarge();
        // The keys stay down for ten frames so that the picture catches the controls lit and the
        // wheel turned.
        game.Engine.Input.KeyChanged(Key.W, true);
        game.Engine.Input.KeyChanged(Key.Left, true);
        game.Step(10);
        game.Shot($"{width}x{height}-wheel-large-slider-keys");
        // Released before the next shot, or its controls would still show as pressed.
        game.Engine.Input.KeyChanged(Key.W, false);
        game.Engine.Input.KeyChanged(Key.Left, false);
        settings.ButtonControl();
        settings.ButtonSizeSmall();
        game.Step(2);
        game.Shot($"{width}x{height}-buttons-small-slider");

        settings.OpenSettingsPanel();
        settings.ControllerCustomize();
        game.Step(2);
        game.Shot($"{width}x{height}-editor");
    }
}
