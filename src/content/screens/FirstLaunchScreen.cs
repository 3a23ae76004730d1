using System.Numerics;
using SkiaSharp;
using Zenvale.Content.Screens.Kit;
using Zenvale.Engine;
using Zenvale.Engine.Text;
using Zenvale.Game.Core;
using static Zenvale.Content.Screens.Widgets;

namespace Zenvale.Content.Screens;

/// <summary>The first-launch screen: the logo over the festival at sunset, and the way into the first race.</summary>
public static class FirstLaunchScreen
{
    /// <summary>Above the loading screen, which stays up behind it while the managers finish.</summary>
    private const int SortOrder = 110;

    public static void Build(Node root, GeneralManager manager)
    {
        var canvas = Canvas("GameFirstOpen_Canvas", SortOrder, active: false, parent: root);
        manager.GameFirstOpen_Canvas = canvas;

        Cover(Fill(canvas, "Backdrop"), Backdrops.Render(BackdropKind.Desert, 1920, 1080));
        Paint(Fill(canvas, "Vignette"), DrawVignette);

        Paint(Box(canvas, "Logo", TopCentre, new Vector2(0, -90), new Vector2(1100, 360)), Logo.Draw);

        var panel = Box(canvas, "Welcome", BottomCentre, new Vector2(0, 96), new Vector2(1180, 400));
        Paint(panel, (c, r, a) => PanelPainter.Glass(c, r, a, 36f, 0f, true));
        Heading(Box(panel, "Title", TopCentre, new Vector2(0, -40), new Vector2(1040, 84)), "WELCOME", 64);
        var body = Label(Box(panel, "Text", TopCentre, new Vector2(0, -136), new Vector2(980, 110)), "WELCOME TEXT",
            34, TextWeight.Medium, Palette.TextSecondary);
        body.Wrap = true;
        PrimaryButton(panel, nameof(GeneralManager.FirstRace_CareerStart), "START", BottomCentre,
            new Vector2(0, 44), new Vector2(560, 112), manager.FirstRace_CareerStart);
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
