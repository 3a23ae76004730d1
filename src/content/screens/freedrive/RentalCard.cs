/*
 * Builds one card of the rental panel and keeps its texts up to date. Build creates the nodes and
 * returns the picture, clock and state marks as a list entry, which the caller stores in
 * World.RentalCar at the same row. From then on the component looks up that entry: OnFrame turns
 * its class, model and variant numbers into names, and Driven tells the painter whether to draw
 * the accent frame. Row 0 is the own car, and row n stands for class n - 1.
 */
using System.Globalization;
using System.Numerics;
using SkiaSharp;
using Zenvale.Content.Screens.Kit;
using Zenvale.Engine;
using Zenvale.Engine.Text;
using Zenvale.Engine.Ui;
using Zenvale.Game.Data;
using Zenvale.Game.World;
using static Zenvale.Content.Screens.Widgets;
using HorizontalAlign = Zenvale.Engine.Ui.HorizontalAlign;

namespace Zenvale.Content.Screens.FreeDrive;

/// <summary>One card of the rental panel: the car's picture with its class, its name, its time, and the mark of
/// its state — rent it, drive it, or its time is up. The card is the button that chooses it.</summary>
public sealed class RentalCard : Component
{
    private const float Height = 500f;
    /// <summary>
    /// Picture height per unit of card width: a card 320 wide gets a picture 180 high.
    /// </summary>
    private const float PictureHeightShare = 0.5625f;
    private const float MarkHeight = 84f;
    private const float Slant = 18f;

    public OpenWorldGameControl? World;
    /// <summary>
    /// Index into World.RentalCar and the number passed on when the card is clicked; both must mean
    /// the same car.
    /// </summary>
    public int Row;
    public UiText? CarName;
    public UiText? Variant;

    /// <summary>
    /// The caller must store the result at index row, because Driven and OnFrame find the card's
    /// car there. Only the width varies; the height stays at 500.
    /// </summary>
    public static OpenWorldGameControl.RentalCarsList Build(Node panel, OpenWorldGameControl world, int row,
        Vector2 place, float width)
    {
        var handler = nameof(OpenWorldGameControl.UI_SelectRentalCar) + ":" +
            row.ToString(CultureInfo.InvariantCulture);
        var node = Box(panel, handler, TopLeft, place, new Vector2(width, Height));
        var button = new Button { Transition = Transition.Scale };
        // Added before the face is painted, since the painter reads Driven from this instance.
        var card = node.Add(new RentalCard { World = world, Row = row });
        var face = node.Add(new UiImage());
        face.Painter = (c, r, a) => Face(c, r, a, StateOf(button), card.Driven);
        button.TargetGraphic = face;
        node.Add(button);
        button.OnClick.AddListener(() => world.UI_SelectRentalCar(row));

        // The rows below hang from the picture's height, so a wider card pushes them down: at
        // width 320 the name sits at -208, the variant at -254 and the clock at -300, while the
        // marks stay at the bottom edge.
        var pictureHeight = width * PictureHeightShare;
        var picture = Box(node, "RentalCarSprite", TopCentre, new Vector2(0f, -14f),
            new Vector2(width - 28f, pictureHeight));
        var sprite = Cover(picture);
        ClassBadge(picture, row);
        card.CarName = Label(Box(node, "CarName", TopCentre, new Vector2(0f, -pictureHeight - 28f),
            new Vector2(width - 40f, 46f)), "", 34f, TextWeight.Bold, Palette.TextPrimary, HorizontalAlign.Centre,
            localised: false);
        card.Variant = Label(Box(node, "Variant", TopCentre, new Vector2(0f, -pictureHeight - 74f),
            new Vector2(width - 40f, 34f)), "", 24f, TextWeight.Medium, Palette.TextSecondary, HorizontalAlign.Centre,
            localised: false);
        var clock = Box(node, "Clock", TopCentre, new Vector2(0f, -pictureHeight - 120f), new Vector2(width - 40f,
            60f));
        Paint(Box(clock, "Icon", new Vector2(0f, 0.5f), new Vector2(14f, 0f), new Vector2(42f, 42f),
            new Vector2(0f, 0.5f)), Icons.Painter(Icon.Timer, Palette.TextSecondary));
        var time = Label(Box(clock, "RentTimer_Text", new Vector2(1f, 0.5f), Vector2.Zero,
            new Vector2(width - 110f, 60f), new Vector2(1f, 0.5f)), "", 42f, TextWeight.Black, Palette.TextPrimary,
            HorizontalAlign.Centre, localised: false);

        // The three marks share one place and start hidden. They are returned so that the holder
        // of the list can switch them; the card itself does not.
        return new OpenWorldGameControl.RentalCarsList
        {
            RentalCarSprite = sprite,
            RentTimer_Text = time,
            WatchAd_Image = Mark(node, "WatchAd_Image", width, "RENT", Palette.AccentStart, Icon.Car, accent: true),
            Active_Image = Mark(node, "Active_Image", width, "DRIVE", Palette.Success, Icon.SteeringWheel),
            Complete_Image = Mark(node, "Complete_Image", width, "TIME UP", Palette.TextDisabled, Icon.Lock),
        };
    }

    /// <summary>The card of the car being driven, while it may still be driven.</summary>
    public bool Driven => World != null && World.SelectedRentalCarIndex == Row && Row < World.RentalCar.Length &&
        World.RentalCar[Row].Status == OpenWorldGameControl.RentalCarStatus.Active;

    /// <summary>The name follows the list, which changes under the panel.</summary>
    protected override void OnFrame()
    {
        // Covers a card whose texts are not set yet and a row beyond the current list.
        if (CarName == null || World == null || Row >= World.RentalCar.Length)
        {
            return;
        }

        var row = World.RentalCar[Row];
        // Must come before the lookups below, which use these three numbers as array indexes.
        if (!OpenWorldGameControl.InCatalogue(row.RentalCarClass, row.RentalCarModel, row.RentalCarVariant))
        {
            CarName.Text = "";
            return;
        }

        var model = CarList.instance!.Car_Class[row.RentalCarClass].Car_Model[row.RentalCarModel];
        var shown = model.Car_Variant[row.RentalCarVariant].CarDisplayName;
        CarName.Text = model.CarModelName;
        if (Variant != null)
        {
            // Drops the model name from the front so that it is not shown twice: model "Falcon"
            // with "Falcon GT" leaves "GT", and an identical name leaves an empty line. The
            // comparison is case-sensitive, so "FALCON GT" would stay whole.
            Variant.Text = shown.StartsWith(model.CarModelName, StringComparison.Ordinal)
                ? shown[model.CarModelName.Length..].Trim()
                : shown;
        }
    }

    /// <summary>The class chip over the picture; the own car's says so instead.</summary>
    private static void ClassBadge(Node picture, int row)
    {
        // Without a catalogue the class list is empty, and the row falls under the own-car case
        // instead of failing.
        var classes = CarList.instance?.Car_Class ?? [];
        var own = row == 0 || row - 1 >= classes.Length;
        var letter = own ? "" : classes[row - 1].CarClassType.ToString();
        // The own car's letter is empty, so taking letter[0] has to stay in the other branch.
        var colour = own ? Palette.AccentStart : Palette.ForClass(letter[0]);
        var chip = Box(picture, "Class", TopLeft, new Vector2(8f, -8f), new Vector2(own ? 200f : 72f, 52f));
        Paint(chip, (c, r, a) => Chip(c, r, a, colour));
        // "YOUR CAR" is a text key to be translated; a class letter is shown as it stands.
        var label = Label(Fill(chip, "Label", 6f), own ? "YOUR CAR" : letter, 30f, TextWeight.Black,
            Palette.TextPrimary, HorizontalAlign.Centre, localised: own);
        label.Italic = true;
    }

    /// <summary>
    /// Makes one state mark, hidden, at the card's bottom edge. With accent set, the face uses the
    /// accent gradient and ignores the colour.
    /// </summary>
    private static Node Mark(Node card, string name, float width, string key, SKColor colour, Icon icon,
        bool accent = false)
    {
        var mark = Box(card, name, BottomCentre, new Vector2(0f, 18f), new Vector2(width - 36f, MarkHeight));
        Paint(mark, (c, r, a) => MarkFace(c, r, a, colour, accent));
        Paint(Box(mark, "Icon", new Vector2(0f, 0.5f), new Vector2(22f, 0f), new Vector2(46f, 46f),
            new Vector2(0f, 0.5f)), Icons.Painter(icon, Palette.TextPrimary));
        // The icon covers 22 to 68 from the left. The label is 92 narrower than the mark and ends
        // 14 before its right edge, so it starts at 78 and stays clear of the icon.
        var label = Label(Box(mark, "Label", new Vector2(1f, 0.5f), new Vector2(-14f, 0f),
            new Vector2(width - 36f - 92f, MarkHeight - 20f), new Vector2(1f, 0.5f)), key, 36f, TextWeight.Black,
            Palette.TextPrimary, HorizontalAlign.Centre);
        label.Italic = true;
        label.UpperCase = true;
        mark.SetActive(false);
        return mark;
    }

    /// <summary>A glass card that lights its rim when hovered and wears the accent frame while its car is driven.
    /// </summary>
    private static void Face(SKCanvas canvas, SKRect rect, float alpha, ControlState state, bool driven)
    {
        PanelPainter.Glass(canvas, rect, alpha, Slant, 0f, false);
        // A resting card whose car is not driven needs no rim, so the glass is all it gets.
        if (state == ControlState.Normal && !driven)
        {
            return;
        }

        using var rim = new SKPaint { IsAntialias = true, Style = SKPaintStyle.Stroke, StrokeWidth = 4f };
        canvas.Save();
        // The slanted path is made from a width and height only, so the canvas is moved to the
        // card's corner, and the gradient uses the same local rectangle. Restore undoes the move
        // for whatever is painted next.
        canvas.Translate(rect.Left, rect.Top);
        var local = new SKRect(0, 0, rect.Width, rect.Height);
        var path = Shapes.Slanted(rect.Width, rect.Height, Slant);
        // Being driven wins over hovering and pressing: the accent rim looks the same in those
        // states.
        if (driven)
        {
            rim.Shader = Palette.AccentShader(local);
        }
        else
        {
            // A pressed card gets a fainter rim than one that is hovered.
            rim.Color = SKColors.White.WithAlpha(state == ControlState.Pressed ? (byte)0x50 : (byte)0x90);
        }

        canvas.DrawPath(path, rim);
        canvas.Restore();
    }

    private static void Chip(SKCanvas canvas, SKRect rect, float alpha, SKColor colour)
    {
        // Alpha is expected between 0 and 1; full alpha gives 230 of 255, which leaves the chip
        // slightly translucent, and 0.5 gives 115.
        using var paint = new SKPaint { IsAntialias = true, Color = colour.WithAlpha((byte)(alpha * 230)) };
        canvas.Save();
        canvas.Translate(rect.Left, rect.Top);
        canvas.DrawPath(Shapes.Slanted(rect.Width, rect.Height, Slant), paint);
        canvas.Restore();
    }

    private static void MarkFace(SKCanvas canvas, SKRect rect, float alpha, SKColor colour, bool accent)
    {
        using var paint = new SKPaint { IsAntialias = true };
        canvas.Save();
        canvas.Translate(rect.Left, rect.Top);
        var local = new SKRect(0, 0, rect.Width, rect.Height);
        if (accent)
        {
            paint.Shader = Palette.AccentShader(local);
        }
        else
        {
            paint.Color = Palette.Shade(colour, 0.8f).WithAlpha((byte)(alpha * 235));
        }

        canvas.DrawPath(Shapes.Slanted(rect.Width, rect.Height, Slant), paint);
        canvas.Restore();
    }
}
