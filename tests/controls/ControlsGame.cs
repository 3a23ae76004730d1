using SkiaSharp;
using Zenvale.Content.Screens;
using Zenvale.Driving;
using Zenvale.Engine.Ui;
using Zenvale.Game.Core;
using Zenvale.Game.Race;
using Zenvale.Playtest;
using static Zenvale.Content.Screens.Widgets;

namespace Zenvale.Tests.Controls;

/// <summary>Brings a game up and puts the race's on-screen controls over a plain backdrop.</summary>
internal static class ControlsGame
{
    private const int BackdropOrder = 55;

    public static GameDriver Start(DriverOptions? options = null)
    {
        var game = new GameDriver(options ?? new DriverOptions());
        Assert.True(game.Until(nameof(GeneralManager.FirstRace_CareerStart), 10));
        return game;
    }

    /// <summary>Hides the first-launch and loading screens and shows the driving controls.</summary>
    public static Zenvale.Driving.Controls Show(GameDriver game, bool race = false)
    {
        foreach (var scene in game.Engine.Scenes.LiveScenes())
        {
            foreach (var node in scene.AllNodes())
            {
                if (node.Get<UiCanvas>() is { SortOrder: >= 100 and <= 110 })
                {
                    node.SetActive(false);
                }
            }
        }

        var root = game.Engine.Scenes.Active.Add("Hud");
        var backdrop = Canvas("Backdrop", BackdropOrder, parent: root);
        Paint(Fill(backdrop, "Plain"), DrawPlain);
        var control = race ? root.Add(new GameControl()) : null;
        var controls = DrivingControls.Build(root, GameSettings.instance, control);
        game.Step(2);
        return controls;
    }

    /// <summary>A road-grey ground under a dusk sky, so every control's contrast can be judged.</summary>
    private static void DrawPlain(SKCanvas canvas, SKRect rect, float alpha)
    {
        using var paint = new SKPaint();
        paint.Shader = SKShader.CreateLinearGradient(new SKPoint(0, rect.Top), new SKPoint(0, rect.Bottom),
            [new SKColor(0x5A, 0x7A, 0xA8), new SKColor(0xC8, 0xB4, 0x9A), new SKColor(0x50, 0x52, 0x58)],
            [0f, 0.55f, 0.56f], SKShaderTileMode.Clamp);
        canvas.DrawRect(rect, paint);
    }
}
