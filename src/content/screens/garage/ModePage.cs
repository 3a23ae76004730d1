/*
 * Builds the common parts of the race-mode pages as UI nodes and supplies their car and suit
 * pictures. A picture box starts out drawing an icon, and its painter looks at the image's picture
 * on each draw, so the box changes over as soon as one is set. The queue methods hand that work to
 * the current picture loader, which calls the matching picture method; that method renders once
 * and keeps the result on the car or suit record. The class holds no changing state of its own, so
 * the cached pictures live and die with those records.
 */
using System.Numerics;
using SkiaSharp;
using Zenvale.Content.Cars;
using Zenvale.Content.Drivers;
using Zenvale.Content.Screens.Kit;
using Zenvale.Engine;
using Zenvale.Engine.Text;
using Zenvale.Engine.Ui;
using Zenvale.Game.Data;
using Zenvale.Game.Menu;
using static Zenvale.Content.Screens.Widgets;
using HorizontalAlign = Zenvale.Engine.Ui.HorizontalAlign;

namespace Zenvale.Content.Screens.Garage;

/// <summary>What the race-mode pages share: the full-screen frame, the pictures they fill late, and small
/// parts.</summary>
public static class ModePage
{
    /// <summary>
    /// The size CarPicture renders at. PackPictures.Car keeps a 640 by 360 render in the same field
    /// of a variant, so where both reach one car, the first to run sets the size that both then
    /// get.
    /// </summary>
    public const int CarWidth = 480;
    public const int CarHeight = 270;
    public const int SuitSide = 200;

    public static readonly SKColor Gold = new(0xFF, 0xCC, 0x33);
    public static readonly SKColor Silver = new(0xC8, 0xD2, 0xE4);
    public static readonly SKColor Bronze = new(0xD9, 0x8A, 0x4E);

    /// <summary>A page over the whole screen: a backdrop, its heading and its back button; returns the
    /// content.</summary>
    public static Node Frame(Node canvas, string name, string title, BackdropKind backdrop, string backHandler,
        Action back, MenuControl menu, out Node page)
    {
        page = Fill(canvas, name);
        // The page starts hidden, and the caller shows it through the out parameter. The returned
        // content is only a child of it, so activating the content alone shows nothing.
        page.SetActive(false);
        Cover(Fill(page, "Backdrop"), Backdrops.Render(backdrop, 1920, 1080));
        PaintStill(Fill(page, "Shade"), PanelPainter.Dimmer);
        var content = Fill(page, "Content");
        content.Add(new ReadingMirror());
        Heading(Box(content, "Title", TopLeft, new Vector2(184, -46), new Vector2(1000, 96)), title, 64,
            HorizontalAlign.Start);
        GarageScreens.BackButton(content, backHandler, back, menu);
        return content;
    }

    /// <summary>A picture box that fits its picture whole, or shows a drawn icon while there is none.</summary>
    public static UiImage Picture(Node parent, string name, Vector2 anchor, Vector2 position, Vector2 size,
        Icon placeholder, Func<Icon>? pick = null)
    {
        var node = Box(parent, name, anchor, position, size);
        var image = node.Add(new UiImage { PointerTarget = false });
        var tint = Palette.Fade(Palette.TextSecondary, 0.35f);
        // Both the picture and the pick function are read on each draw, so the placeholder can
        // change while the box waits. Without a pick function, or when it returns null, the fixed
        // placeholder is drawn.
        image.Painter = (c, r, a) =>
        {
            if (image.Picture == null)
            {
                // The icon takes 55% of the shorter side, centred: a 200 by 100 box gets a 55
                // square at 72.5 across and 22.5 down.
                var side = Math.Min(r.Width, r.Height) * 0.55f;
                Icons.Draw(c, pick?.Invoke() ?? placeholder,
                    SKRect.Create(r.MidX - side / 2, r.MidY - side / 2, side, side), tint, a);
                return;
            }

            MainMenuPage.DrawPicture(c, r, a, image.Picture);
        };
        return image;
    }

    /// <summary>A round badge: a coloured disc with a drawn icon.</summary>
    public static Node Badge(Node parent, string name, Vector2 anchor, Vector2 position, float side, Icon icon,
        SKColor colour)
    {
        var node = Box(parent, name, anchor, position, new Vector2(side, side));
        Paint(node, (c, r, a) =>
        {
            using var fill = new SKPaint { Color = Palette.Fade(colour, a), IsAntialias = true };
            c.DrawOval(r, fill);
        });
        // The inset is 22% of the side at each edge, which leaves 56% for the icon: 56 in a badge
        // of 100.
        Paint(Fill(node, "Icon", side * 0.22f), Icons.Painter(icon, Palette.BackgroundDeep));
        return node;
    }

    /// <summary>A small label on a tinted slanted plate.</summary>
    public static Node Tag(Node parent, string name, string key, Vector2 anchor, Vector2 position, Vector2 size,
        SKColor colour, bool localised = true)
    {
        var node = Box(parent, name, anchor, position, size);
        Paint(node, (c, r, a) =>
        {
            using var fill = new SKPaint { Color = Palette.Fade(colour, a), IsAntialias = true };
            // The lean follows the height alone. A 200 by 40 plate leans by 12, so its top edge
            // runs from 12 to 200 and its bottom edge from 0 to 188.
            var slant = r.Height * 0.3f;
            using var builder = new SKPathBuilder();
            builder.MoveTo(r.Left + slant, r.Top);
            builder.LineTo(r.Right, r.Top);
            builder.LineTo(r.Right - slant, r.Bottom);
            builder.LineTo(r.Left, r.Bottom);
            builder.Close();
            using var path = builder.Detach();
            c.DrawPath(path, fill);
        });
        Label(Fill(node, "Text", 6), key, size.Y * 0.5f, TextWeight.Black, Palette.BackgroundDeep,
            localised: localised);
        return node;
    }

    /// <summary>A coloured outline round a card: the next race's frame.</summary>
    public static Node Outline(Node parent, string name, SKColor colour, float width = 6f)
    {
        // The negative inset makes the node larger than the card by the stroke's width on each
        // side, so the line has room outside the card.
        var node = Fill(parent, name, -width);
        Paint(node, (c, r, a) =>
        {
            using var stroke = new SKPaint
            {
                Color = Palette.Fade(colour, a),
                IsStroke = true,
                StrokeWidth = width,
                IsAntialias = true,
            };
            // A stroke is centred on its path, so the path moves in by half the width. With a
            // width of 6 it runs 3 outside the card, and the line covers the space from 0 to 6
            // outside it. The rectangle is a value, so only this local copy shrinks.
            r.Inflate(-width / 2, -width / 2);
            c.DrawRoundRect(r, 14, 14, stroke);
        });
        return node;
    }

    /// <summary>The car at a catalogue position, rendered once and kept on the variant.</summary>
    public static SKImage? CarPicture(int classIndex, int modelIndex, int variantIndex)
    {
        if (MenuControl.CarVariantAt(classIndex, modelIndex, variantIndex) is not { } variant)
        {
            return null;
        }

        // The image is shared by every caller that asks for this car, so a caller must not dispose
        // it.
        variant.UI_CarPicture ??= CarPictures.Render(classIndex, modelIndex, variantIndex, CarWidth, CarHeight);
        return variant.UI_CarPicture;
    }

    public static SKImage? SuitPicture(int code)
    {
        // With no driver list the array is empty, so the range check below turns every code away
        // and the result is null. The code is an index into this array; the DriverCode stored
        // there is what the renderer is given.
        var suits = DriverList.instance?.Driver_Suits ?? [];
        if (code < 0 || code >= suits.Length)
        {
            return null;
        }

        suits[code].UI_DriverPicture ??= SuitPortraits.Render(suits[code].DriverCode, SuitSide, SuitSide);
        return suits[code].UI_DriverPicture;
    }

    /// <summary>Fills an image with the car that <paramref name="car"/> names when its turn in the loader
    /// comes.</summary>
    public static void QueueCar(UiImage? image, Func<Vector3?> car)
    {
        if (image == null || PictureLoader.Current is not { } loader)
        {
            return;
        }

        // The function is asked inside the job, not when it is queued, so a choice changed while
        // the job waits is the one drawn. The vector carries class, model and variant as whole
        // numbers, cut to int here; null means no car and gives no picture.
        loader.Enqueue(() => car() is { } at ? CarPicture((int)at.X, (int)at.Y, (int)at.Z) : null,
            picture => image.Picture = picture);
    }

    public static void QueueSuit(UiImage? image, Func<int?> code)
    {
        // Without a loader the request is dropped rather than kept for later, so the box goes on
        // showing its icon until something queues it again.
        if (image == null || PictureLoader.Current is not { } loader)
        {
            return;
        }

        loader.Enqueue(() => code() is { } c ? SuitPicture(c) : null, picture => image.Picture = picture);
    }

    /// <summary>A glass card that is one big button; hovering and pressing light its rim.</summary>
    public static Node CardButton(Node parent, string handler, Vector2 anchor, Vector2 position, Vector2 size,
        Action onClick)
    {
        var node = Box(parent, handler, anchor, position, size);
        // Created before the face because the painter captures it and reads its state on each
        // draw.
        var button = new Button { Transition = Transition.Scale };
        var face = node.Add(new UiImage());
        face.Painter = (c, r, a) =>
        {
            PanelPainter.Glass(c, r, a, 24f, 0f, true);
            if (StateOf(button) is ControlState.Hovered or ControlState.Pressed)
            {
                using var rim = new SKPaint
                {
                    Color = Palette.Fade(Palette.AccentStart, a * 0.8f),
                    IsStroke = true,
                    StrokeWidth = 4,
                    IsAntialias = true,
                };
                // Moving the rectangle in by 2, half the stroke, keeps the whole rim inside the
                // card's edge.
                c.DrawRect(SKRect.Inflate(r, -2, -2), rim);
            }
        };
        button.TargetGraphic = face;
        node.Add(button);
        button.OnClick.AddListener(onClick);
        return node;
    }

    /// <summary>Glass on an opaque ground, for covers that must hide what lies under them.</summary>
    public static void SolidGlass(SKCanvas canvas, SKRect rect, float alpha)
    {
        using var ground = new SKPaint { Color = Palette.Fade(Palette.Charcoal, alpha), IsAntialias = true };
        // The ground is narrower than the glass by 15% of the height at each end: under a 1000 by
        // 100 cover it runs from 50... to 985, measured from the cover's left, when its start is
        // 15.
        canvas.DrawRect(SKRect.Inflate(rect, -rect.Height * 0.15f, 0), ground);
        PanelPainter.Glass(canvas, rect, alpha, 24f, 0f, false);
    }

    public static void OnShown(Node page, Action shown) => page.Add(new PageShown { Shown = shown });
}
