using System.Numerics;
using SkiaSharp;
using Zenvale.Content.Screens.Kit;
using Zenvale.Engine;
using Zenvale.Engine.Text;
using Zenvale.Engine.Ui;
using Zenvale.Game.Core;
using static Zenvale.Content.Screens.Widgets;
using HorizontalAlign = Zenvale.Engine.Ui.HorizontalAlign;

namespace Zenvale.Content.Screens;

/// <summary>The loading screen: a painted place, the logo, and a ring that fills with the progress.</summary>
public static class LoadingScreen
{
    private const int SortOrder = 100;
    private const float RingSize = 168f;
    private const float PlateWidth = 620f;
    private const float PlateHeight = 210f;
    private const float Margin = 72f;

    /// <summary>The loading pictures are drawn at this size and scaled to the window.</summary>
    private const int PictureWidth = 1920;
    private const int PictureHeight = 1080;

    public static void Build(Node root, GeneralManager manager)
    {
        var canvas = Canvas("LoadingCanvas", SortOrder, active: true, parent: root);
        manager.LoadingCanvas = canvas;
        manager.LoadingSprites = Enum.GetValues<BackdropKind>()
            .Select(kind => Backdrops.Render(kind, PictureWidth, PictureHeight))
            .ToArray();

        var picture = Cover(Fill(canvas, "LoadingImage"), manager.LoadingSprites[0]);
        manager.LoadingImage = picture;
        PaintStill(Fill(canvas, "Shade"), DrawShade);

        PaintStill(Box(canvas, "Logo", TopLeft, new Vector2(Margin, -Margin * 0.8f), new Vector2(460, 150)), Logo.Draw);

        // Top right, across the sky from the logo, so the car on the road stays clear at every shape of window.
        var plate = Box(canvas, "Plate", TopRight, new Vector2(-Margin, -Margin * 0.6f),
            new Vector2(PlateWidth, PlateHeight));
        PaintStill(plate, (c, r, a) => PanelPainter.Glass(c, r, a, 28f, 0f, true));
        var ringBox = Box(plate, "Ring", new Vector2(1f, 0.5f), new Vector2(-28, 0), new Vector2(RingSize, RingSize));

        // The painter draws the track and the arc itself, so the picture is not clipped by a fill.
        var icon = new UiImage { FillAmount = 0f, PointerTarget = false };
        icon.Painter = (c, r, a) => LoadingRing.Draw(c, r, icon.FillAmount, a);
        ringBox.Add(icon);
        manager.LoadingIcon = icon;
        manager.LoadingText = Label(Fill(ringBox, "LoadingText", RingSize * 0.22f), "%0", 44, TextWeight.Bold,
            localised: false);

        var caption = Box(plate, "Caption", new Vector2(0f, 0.5f), new Vector2(48, 0), new Vector2(380, 80));
        Heading(caption, "LOADING", 54, HorizontalAlign.Start);
    }

    /// <summary>Darkens the bottom of the picture so the ring and caption read on any place.</summary>
    private static void DrawShade(SKCanvas canvas, SKRect rect, float alpha)
    {
        using var shader = SKShader.CreateLinearGradient(
            new SKPoint(rect.MidX, rect.Bottom),
            new SKPoint(rect.MidX, rect.Top + rect.Height * 0.35f),
            [SKColors.Black.WithAlpha((byte)(200 * alpha)), SKColors.Transparent],
            SKShaderTileMode.Clamp);
        using var paint = new SKPaint { Shader = shader };
        canvas.DrawRect(rect, paint);
    }
}
