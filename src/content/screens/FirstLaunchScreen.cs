using System.Numerics;
using SkiaSharp;
using Zenvale.Content.Screens.Kit;
using Zenvale.Engine;
using Zenvale.Engine.Text;
using Zenvale.Game.Core;
using static Zenvale.Content.Screens.Widgets;
using HorizontalAlign = Zenvale.Engine.Ui.HorizontalAlign;

namespace Zenvale.Content.Screens;

/// <summary>The first-launch screen: the logo over the festival at sunset, and the way into the first race.</summary>
public static class FirstLaunchScreen
{
    /// <summary>Above the loading screen, which stays up behind it while the managers finish.</summary>
    private const int SortOrder = 110;

    /// <summary>The settings are at hand before the first race, so a player can pick a language first.</summary>
    public static void Build(Node root, GeneralManager manager, GameSettings settings)
    {
        var canvas = Canvas("GameFirstOpen_Canvas", SortOrder, active: false, parent: root);
        manager.GameFirstOpen_Canvas = canvas;

        Cover(Fill(canvas, "Backdrop"), Backdrops.Render(BackdropKind.Desert, 1920, 1080));
        PaintStill(Fill(canvas, "Vignette"), DrawVignette);

        PaintStill(Box(canvas, "Logo", TopCentre, new Vector2(0, -90), new Vector2(1100, 360)), Logo.Draw);
        IconButton(canvas, nameof(GameSettings.OpenSettingsPanel), Icon.Settings, TopRight, new Vector2(-64, -64), 112,
            settings.OpenSettingsPanel);

        // Bottom left, so the car on the road stays in view at every shape of window.
        var panel = Box(canvas, "Welcome", BottomLeft, new Vector2(96, 72), new Vector2(830, 380));
        PaintStill(panel, (c, r, a) => PanelPainter.Glass(c, r, a, 36f, 0f, true));
        Heading(Box(panel, "Title", TopLeft, new Vector2(64, -36), new Vector2(710, 80)), "WELCOME", 56,
            HorizontalAlign.Start);
        var body = Label(Box(panel, "Text", TopLeft, new Vector2(64, -124), new Vector2(700, 104)), "WELCOME TEXT",
            32, TextWeight.Medium, Palette.TextSecondary, HorizontalAlign.Start);
        body.Wrap = true;
        PrimaryButton(panel, nameof(GeneralManager.FirstRace_CareerStart), "START", BottomLeft,
            new Vector2(56, 40), new Vector2(520, 108), manager.FirstRace_CareerStart);
        if (root.Get<Zenvale.Game.Data.CarList>() is { } cars)
        {
            FirstCarScreen.Build(root, manager, cars);
        }
    }

    private static void DrawVignette(SKCanvas canvas, SKRect rect, float alpha)
    {
        using var shader = SKShader.CreateRadialGradient(
            new SKPoint(rect.MidX, rect.MidY * 0.9f),
            Math.Max(rect.Width, rect.Height) * 0.75f,
            [SKColors.Transparent, SKColors.Black.WithAlpha((byte)(170 * alpha))],
            [0.45f, 1f],
            SKShaderTileMode.Clamp);
        using var paint = new SKPaint { Shader = shader };
        canvas.DrawRect(rect, paint);
    }
}
