/*
 * Builds the hidden canvas on which the player picks a first car, and stores it in the manager's
 * FirstCarSelectCanvas. Build lays out the backdrop, the texts and a centred row, and Card fills
 * the row with one button per model. A click passes that car's ID to the manager's FirstCarSelect.
 * Each card also queues the rendering of its picture in one shared CarChoicePictures, which works
 * through the queue a frame at a time.
 */
using System.Numerics;
using Zenvale.Content.Cars;
using Zenvale.Content.Screens.Garage;
using Zenvale.Content.Screens.Kit;
using Zenvale.Engine;
using Zenvale.Engine.Text;
using Zenvale.Engine.Ui;
using Zenvale.Game.Core;
using Zenvale.Game.Data;
using static Zenvale.Content.Screens.Widgets;
using HorizontalAlign = Zenvale.Engine.Ui.HorizontalAlign;

namespace Zenvale.Content.Screens;

/// <summary>The first car choice after the first race: the stock cars of the first models of class C.</summary>
public static class FirstCarScreen
{
    /// <summary>Over the garage and its loading screen, below the first-launch screen.</summary>
    private const int SortOrder = 105;

    /// <summary>
    /// Index into Car_Class, also used to render the pictures. The badge's letter and colour in
    /// Card are fixed to class C, so they have to change with it.
    /// </summary>
    private const int ChoiceClass = 0;
    /// <summary>
    /// An upper limit: with fewer models the row has fewer cards and stays centred.
    /// </summary>
    private const int ChoiceCount = 4;
    /// <summary>
    /// Nearly the same shape as the 350 by 197 frame on the card, and a little larger, so the
    /// picture is scaled down rather than up.
    /// </summary>
    private const int PictureWidth = 400;
    private const int PictureHeight = 225;
    /// <summary>
    /// The offsets inside Card are written for this size; the name, for one, fills 28 + 324 + 28 =
    /// 380 across.
    /// </summary>
    private static readonly Vector2 CardSize = new(380, 400);
    private const float CardGap = 28f;

    public static void Build(Node root, GeneralManager manager, CarList cars)
    {
        var canvas = Canvas(nameof(GeneralManager.FirstCarSelectCanvas), SortOrder, active: false, parent: root);
        manager.FirstCarSelectCanvas = canvas;
        // A screen of its own over the desert rather than a pop-up over the garage, whose panels would show through;
        // the backdrop is made only if the screen is ever shown.
        PaintStill(Fill(canvas, "Backdrop"),
            (c, r, a) => DrawCover(c, r, Backdrops.Render(BackdropKind.Desert, 1920, 1080), a));
        // Being a pointer target, the shade catches presses that miss the cards, so they don't
        // reach the garage beneath.
        PaintStill(Fill(canvas, "Shade"), PanelPainter.Dimmer, pointerTarget: true);
        var content = Fill(canvas, "Content");
        content.Add(new ReadingMirror());
        Heading(Box(content, "Title", TopCentre, new Vector2(0, -150), new Vector2(1400, 96)), "CHOOSE CAR", 72);
        Label(Box(content, "Text", TopCentre, new Vector2(0, -250), new Vector2(1300, 50)), "CHOOSE CAR TEXT", 32,
            TextWeight.Medium, Palette.TextSecondary);

        // A list without that class gives no cards instead of an index error.
        var models = cars.Car_Class.Length > ChoiceClass ? cars.Car_Class[ChoiceClass].Car_Model : [];
        var count = Math.Min(ChoiceCount, models.Length);
        // Four cards take 4 × 380 + 3 × 28 = 1604; their left edges lie 408 apart, from 0 to 1224.
        var width = count * CardSize.X + (count - 1) * CardGap;
        var row = Box(content, "Cars", Centre, new Vector2(0, -60), new Vector2(width, CardSize.Y));
        var pictures = canvas.Add(new CarChoicePictures());
        for (var j = 0; j < count; j++)
        {
            Card(row, manager, pictures, models[j], j, new Vector2(j * (CardSize.X + CardGap), 0));
        }
    }

    private static void Card(Node row, GeneralManager manager, CarChoicePictures pictures,
        CarList.CarClass.CarModel model, int modelIndex, Vector2 at)
    {
        // The first variant is the one on offer, so every model shown needs at least one. The
        // picture below is rendered with the same index, 0, to match the ID.
        var variant = model.Car_Variant[0];
        var id = variant.CarID;
        var node = Box(row, nameof(GeneralManager.FirstCarSelect) + ":" + id, TopLeft, at, CardSize);
        var button = new Button { Transition = Transition.Scale };
        button.TargetGraphic = PaintStill(node, (c, r, a) => PanelPainter.Glass(c, r, a, 24f, 0f, true),
            pointerTarget: true);
        node.Add(button);
        button.OnClick.AddListener(() => manager.FirstCarSelect(id));
        var picture = Box(node, "Picture", TopCentre, new Vector2(0, -24), new Vector2(350, 197));
        // Not a pointer target, so a press on the picture goes to the card's button.
        var image = picture.Add(new UiImage { PointerTarget = false });
        // Reads the image's Picture at paint time, because it is set only when the queued work
        // below has run.
        image.Painter = (c, r, a) => MainMenuPage.DrawPicture(c, r, a, image.Picture);
        // Only queued here: rendering every car at once would hold up the frame in which the
        // screen is built.
        pictures.Waiting.Enqueue(() =>
            image.Picture = CarPictures.Render(ChoiceClass, modelIndex, 0, PictureWidth, PictureHeight));
        // The model's name is shown as the car list has it, without translation.
        Label(Box(node, "Name", BottomLeft, new Vector2(28, 96), new Vector2(324, 56)), model.CarModelName, 34,
            TextWeight.Black, Palette.TextPrimary, HorizontalAlign.Start, localised: false);
        var badge = Box(node, "Class", BottomLeft, new Vector2(28, 28), new Vector2(56, 56));
        badge.Add(new UiImage { Color = Palette.ClassC, CornerRadius = 12f });
        Label(Fill(badge, "Letter"), "C", 32, TextWeight.Black, Palette.Background, localised: false);
        Paint(Box(node, "Go", BottomRight, new Vector2(-28, 28), new Vector2(56, 56)), Icons.Painter(Icon.Play,
            Palette.AccentStart));
    }
}
