/*
 * Builds the two card nodes that lists in the menu are made of. CarCard and LevelCard each create
 * a node, add the component that holds its parts (CarButton or LevelButton), and store the empty
 * texts, images and animations in that component's fields. They return the node, so a caller
 * fetches the component from it and fills the card there. Pictures are looked up at paint time, so
 * one that is set after building still shows.
 */
using System.Numerics;
using SkiaSharp;
using Zenvale.Content.Screens.Kit;
using Zenvale.Engine;
using Zenvale.Engine.Text;
using Zenvale.Engine.Ui;
using Zenvale.Game.Menu;
using static Zenvale.Content.Screens.Widgets;
using HorizontalAlign = Zenvale.Engine.Ui.HorizontalAlign;

namespace Zenvale.Content.Screens.Garage;

/// <summary>The menu's card templates: a car card (showroom and store cells of 320) and a level card.</summary>
public static class CardTemplates
{
    /// <summary>
    /// Width and height of the card node. The parts inside are placed by hand from the card's
    /// edges, so a change here means checking their boxes as well.
    /// </summary>
    public static readonly Vector2 CarCardSize = new(300, 330);
    public static readonly Vector2 LevelCardSize = new(520, 300);

    /// <summary>The level card's lean, its accent stripe kept clear of the scene, and the mode icon's place.</summary>
    private const float CardSlant = 24f;
    private const float SceneInset = 8f;
    private const float SceneOpacity = 0.9f;
    private const float ModeIconLeft = 118f;

    /// <summary>A car card: picture, model and variant names, class letter on its colour, power; fades in.</summary>
    public static Node CarCard(Node list)
    {
        var node = Box(list, "CarCard", new Vector2(0, 0.5f), Vector2.Zero, CarCardSize);
        var card = node.Add(new CarButton());
        PaintStill(node, (c, r, a) => PanelPainter.Glass(c, r, a, 18f, 0f, false), pointerTarget: true);
        // Starts fully transparent, so the card cannot be seen until something raises this group's
        // alpha.
        card.CarButtonCanvasGroup = node.Add(new CanvasGroup { Alpha = 0 });
        card.SelectedButtonScaleAnim = node.Add(new buttonScaleAnim { Enabled = false });
        var picture = Box(node, "Car_Image", TopCentre, new Vector2(0, -20), new Vector2(270, 160));
        // The image is created before its painter because the painter refers back to it for the
        // current Picture. It is no pointer target, which leaves presses to the card's panel.
        var image = picture.Add(new UiImage { PointerTarget = false });
        image.Painter = (c, r, a) => MainMenuPage.DrawPicture(c, r, a, image.Picture);
        card.Car_Image = image;
        card.ModelName_Text = Label(Box(node, "ModelName", BottomLeft, new Vector2(22, 84), new Vector2(256, 44)), "",
            30, TextWeight.Black, Palette.TextPrimary, HorizontalAlign.Start, localised: false);
        // Narrower than the model name because it shares its height with the class badge: it ends
        // at 22 + 200 = 222, and the badge begins at 300 - 18 - 56 = 226. The model name starts
        // above the badge and may run wider.
        card.VariantName_Text = Label(Box(node, "VariantName", BottomLeft, new Vector2(22, 52),
            new Vector2(200, 34)), "", 24, TextWeight.Medium, Palette.TextSecondary, HorizontalAlign.Start,
            localised: false);
        var badge = Box(node, "Class", BottomRight, new Vector2(-18, 18), new Vector2(56, 56));
        card.ClassColor_Image = badge.Add(new UiImage { Color = Palette.ClassC });
        card.Class_Text = Label(Fill(badge, "Letter"), "", 34, TextWeight.Black, Palette.TextPrimary,
            localised: false);
        card.Power_Text = Label(Box(node, "Power", BottomLeft, new Vector2(22, 18), new Vector2(180, 34)), "", 26,
            TextWeight.Bold, Palette.AccentStart, HorizontalAlign.Start, localised: false);
        return node;
    }

    /// <summary>A level card: mode and place, level number and up to three class marks; cut at the band.</summary>
    public static Node LevelCard(Node list)
    {
        // The size is a default: parts are anchored to the card's edges or fill it, so a caller
        // may resize the node afterwards, as the career strip does.
        var node = Box(list, "LevelCard", new Vector2(0, 0.5f), Vector2.Zero, LevelCardSize);
        var card = node.Add(new LevelButton());
        Paint(node, (c, r, a) => PanelPainter.Glass(c, r, a, CardSlant, 0f, true), pointerTarget: true);
        card.LevelButtonCanvasGroup = node.Add(new CanvasGroup());
        card.ButtonScaleAnim_LevelButton = node.Add(new buttonScaleAnim { Enabled = false });
        var place = Fill(node, "PlaceImage");
        var scene = place.Add(new UiImage { PointerTarget = false });
        // Takes the picture from the image at each drawing; while there is none, LevelScene draws
        // nothing and the glass panel shows.
        scene.Painter = (c, r, a) => LevelScene(c, r, a, scene.Picture);
        card.PlaceImage_Button = scene;
        var mode = Box(node, "ModeImage", BottomLeft, new Vector2(ModeIconLeft, 30), new Vector2(60, 60));
        var modeImage = mode.Add(new UiImage { PointerTarget = false });
        modeImage.Painter = (c, r, a) => MainMenuPage.DrawPicture(c, r, a, modeImage.Picture);
        card.ModeImage_Button = modeImage;
        card.ModeText_Button = Label(Box(node, "Mode", TopLeft, new Vector2(32, -24), new Vector2(456, 56)), "", 40,
            TextWeight.Black, Palette.TextPrimary, HorizontalAlign.Start, localised: false);
        card.PlaceText_Button = Label(Box(node, "Place", TopLeft, new Vector2(32, -86), new Vector2(456, 40)), "",
            28, TextWeight.Medium, Palette.TextSecondary, HorizontalAlign.Start, localised: false);
        // The pages mirror their level cards for a right-to-left language; the number keeps to the card's edge.
        card.LevelText_Button = Label(Box(node, "Level", BottomLeft, new Vector2(32, 24), new Vector2(200, 70)), "",
            56, TextWeight.Black, Palette.AccentStart, ReadingStart, localised: false);
        // Slot 0 is the rightmost mark and the later slots go leftwards from it.
        card.ClassText_1_Button = ClassMark(node, 0, out card.ClassImage_1_Button);
        card.ClassText_2_Button = ClassMark(node, 1, out card.ClassImage_2_Button);
        card.ClassText_3_Button = ClassMark(node, 2, out card.ClassImage_3_Button);
        return node;
    }

    /// <summary>The place's scene inside the card's slanted edge, shaded top and bottom so the words read.</summary>
    private static void LevelScene(SKCanvas canvas, SKRect rect, float alpha, SKImage? picture)
    {
        // Returns before canvas.Save, so the early way out leaves no saved state behind.
        if (picture == null || !Layer.Drawable(rect))
        {
            return;
        }

        canvas.Save();
        // The slanted path is built from a width and height alone, so the origin is moved to the
        // card's corner, 8 to the right. A card 600 wide then draws in a local box of 592, and the
        // left strip stays uncovered.
        canvas.Translate(rect.Left + SceneInset, rect.Top);
        var local = new SKRect(0, 0, rect.Width - SceneInset, rect.Height);
        canvas.ClipPath(Shapes.Slanted(local.Width, local.Height, CardSlant), SKClipOperation.Intersect, true);
        // At full alpha the scene is drawn at 0.9, so a little of the panel shows through it.
        DrawCover(canvas, local, picture, alpha * SceneOpacity);
        using var shade = new SKPaint();
        // Dark at both ends and light between 45% and 60% of the height; on a card 300 high the
        // light band runs from 135 to 180. Each stop is scaled by alpha, so the shade fades with
        // the card.
        shade.Shader = SKShader.CreateLinearGradient(new SKPoint(0, 0), new SKPoint(0, local.Height),
        [
            Palette.Background.WithAlpha((byte)(230 * alpha)),
            Palette.Background.WithAlpha((byte)(40 * alpha)),
            Palette.Background.WithAlpha((byte)(40 * alpha)),
            Palette.Background.WithAlpha((byte)(220 * alpha)),
        ], [0f, 0.45f, 0.6f, 1f], SKShaderTileMode.Clamp);
        canvas.DrawRect(local, shade);
        canvas.Restore();
    }

    private static UiText ClassMark(Node card, int slot, out UiImage? image)
    {
        // Marks are 56 wide and step by 66, which leaves 10 between them: right edges stand 28, 94
        // and 160 in from the card's. The slot also picks the starting colour, so Palette.Classes
        // needs an entry for it.
        var mark = Box(card, "Class" + slot, BottomRight, new Vector2(-28 - slot * 66, 28), new Vector2(56, 56));
        image = mark.Add(new UiImage { Color = Palette.Classes[slot] });
        return Label(Fill(mark, "Letter"), "", 32, TextWeight.Black, Palette.TextPrimary, localised: false);
    }
}
