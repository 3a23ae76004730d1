/*
 * Builds the suit store: a scrolling grid of suit cards above a footer with the focused suit's
 * name and its buy, wear or worn control. Build creates the inactive page and its panel, then
 * calls Grid and Actions, which store in MenuControl the nodes and texts it works with. Grid also
 * leaves a card factory there, so cards made later share the template's toggle group. Choosing a
 * card calls the menu's select method, and SuitStoreFocus shows the name from the menu's
 * selection. SuitStoreCard fills in price and portrait after a card has been given its suit, and
 * the painters pick up such changes when they next draw.
 */
using System.Numerics;
using Zenvale.Content.Screens.Kit;
using Zenvale.Engine;
using Zenvale.Engine.Text;
using Zenvale.Engine.Ui;
using Zenvale.Game.Menu;
using static Zenvale.Content.Screens.Widgets;
using HorizontalAlign = Zenvale.Engine.Ui.HorizontalAlign;

namespace Zenvale.Content.Screens.Garage;

/// <summary>
/// The suit store: a panel of suit cards beside the driver on the profile stand, who tries on the pressed suit;
/// below the cards the suit's name and price with the buy, wear or worn button.
/// </summary>
public static class SuitStorePage
{
    /// <summary>
    /// Only the width lasts; Build replaces the height when it stretches the panel to the page.
    /// </summary>
    private static readonly Vector2 PanelSize = new(860, 1000);
    private const float PanelMargin = 40f;
    private const float GridTop = 136f;
    private const float GridBottom = 256f;
    private static readonly Vector2 CardSize = new(176, 212);
    private static readonly Vector2 ActionSize = new(360, 108);
    private const float GridGap = 14f;
    /// <summary>
    /// A starting height only: the viewport is then stretched with the panel, and the list is
    /// fitted to its rows.
    /// </summary>
    private const float GridHeight = 600f;

    /// <summary>The part of a portrait the card shows: the figure, without the studio round it.</summary>
    private static readonly SkiaSharp.SKRect PortraitCrop = new(0.2f, 0.06f, 0.8f, 0.94f);
    private const int Columns = 4;

    public static void Build(Node canvas, MenuControl menu)
    {
        var page = Fill(canvas, nameof(MenuControl.DriverStorePanel));
        menu.DriverStorePanel = page;
        page.SetActive(false);

        // The page itself is not mirrored: the driver stands right of the panel in every language.
        GarageScreens.BackButton(page, nameof(MenuControl.UI_DriverStoreButton_Back), menu.UI_DriverStoreButton_Back,
            menu);
        ShopCoins.Build(page, menu);
        var panel = Box(page, "Panel", TopLeft, new Vector2(188, -PanelMargin), PanelSize);

        // The panel runs the page's height, so a taller screen shows more suits at once.
        var panelRect = panel.Get<UiRect>()!;
        panelRect.SetAnchors(BottomLeft, TopLeft);
        // Relative to the stretched anchors, the height is the page's less both margins: 1080 - 80
        // = 1000.
        panelRect.SizeDelta = new Vector2(PanelSize.X, -2 * PanelMargin);
        PaintStill(panel, (c, r, a) => PanelPainter.Glass(c, r, a, 36f, 0f, true));
        panel.Add(new ReadingMirror());
        Heading(Box(panel, "Title", TopLeft, new Vector2(56, -36), new Vector2(740, 84)), "SUIT STORE", 60,
            HorizontalAlign.Start);
        Grid(panel, menu);
        Actions(panel, menu);
    }

    private static void Grid(Node panel, MenuControl menu)
    {
        // Four cards, three gaps and the grid's padding of 4 at each side: 704 + 42 + 8 = 754. The
        // 8 must follow the padding set below.
        var width = Columns * CardSize.X + (Columns - 1) * GridGap + 8;
        var viewport = Box(panel, "Viewport", TopLeft, new Vector2(52, -GridTop), new Vector2(width, GridHeight));
        var viewRect = viewport.Get<UiRect>()!;
        viewRect.SetAnchors(BottomLeft, TopLeft);
        // The viewport takes the panel's height less 136 above for the title and 256 below for the
        // footer, so a panel of 1000 shows 608 of the list.
        viewRect.SizeDelta = new Vector2(width, -(GridTop + GridBottom));
        viewRect.ClipChildren = true;
        // Paints nothing, but makes the whole viewport a pointer target, so the gaps between cards
        // respond to the pointer too.
        Paint(viewport, (_, _, _) => { }, pointerTarget: true);
        var list = Box(viewport, nameof(MenuControl.DriverButton_ListParent), TopLeft, Vector2.Zero,
            new Vector2(width, GridHeight));
        list.Add(new GridLayout
        {
            CellSize = CardSize,
            Spacing = new Vector2(GridGap, GridGap),
            Columns = Columns,
            Padding = UiPadding.All(4),
        });
        // The width stays at four columns while the height follows the number of rows, which gives
        // the scroll list its range.
        list.Add(new FitContent { FitWidth = false, FitHeight = true });
        viewport.Add(new ScrollList
        {
            Content = list.Get<UiRect>(),
            Viewport = viewRect,
            Horizontal = false,
            Vertical = true,
            WheelStep = CardSize.Y + GridGap,
        });
        var group = list.Add(new ToggleGroup { AllowSwitchOff = false });
        menu.DriverButton_ListParent = list;
        // The factory closes over the one group, so a card it makes excludes the others in the
        // list when chosen, even if it is built long after the page.
        menu.MakeDriverCard = parent => Card(parent, menu, group);
        // The template lives in the list itself but is inactive. It is a complete card with its
        // own handler and components.
        menu.Driver_Button = Card(list, menu, group);
        menu.Driver_Button.SetActive(false);
    }

    private static Node Card(Node list, MenuControl menu, ToggleGroup group)
    {
        var node = Box(list, "SuitCard", TopLeft, Vector2.Zero, CardSize);
        var card = node.Add(new DriverButton());
        // No built-in transition, since CardFace draws the chosen state from the toggle itself.
        var toggle = new Toggle { Transition = Transition.None };
        var face = node.Add(new UiImage());
        face.Painter = (c, r, a) => CardFace(c, r, a, toggle);
        toggle.TargetGraphic = face;
        node.Add(toggle);
        toggle.Group = group;
        // The card losing the choice reports false, which is ignored, so one press leads to one
        // selection.
        toggle.OnValueChanged.AddListener(on =>
        {
            if (on)
            {
                menu.UI_DriverSelectButton(card);
            }
        });
        // Added disabled, so a new card stands still until its SelectedButtonScaleAnim is enabled.
        card.SelectedButtonScaleAnim = node.Add(new buttonScaleAnim { Enabled = false, HalfDoze = true });
        var picture = Box(node, "Portrait", Centre, Vector2.Zero, CardSize - new Vector2(10, 10));
        card.Driver_Image = picture.Add(new UiImage { PointerTarget = false });
        // The painter reads Picture from this image at each paint, so a portrait that arrives
        // later replaces the suit icon without any rewiring.
        var image = card.Driver_Image;
        image.Painter = (c, r, a) => Portrait(c, r, a, image.Picture);
        var tag = Box(node, "PriceTag", BottomCentre, new Vector2(0, 10), new Vector2(148, 42));
        PaintStill(tag, (c, r, a) => PanelPainter.Glass(c, r, a, 10f, 0f, false));
        Paint(Box(tag, "Coin", new Vector2(0, 0.5f), new Vector2(10, 0), new Vector2(30, 30)),
            Icons.Painter(Icon.Coin, Palette.Coin));
        var price = Label(Box(tag, "Value", new Vector2(0, 0.5f), new Vector2(46, 0), new Vector2(94, 36)), "", 26,
            TextWeight.Black, Palette.Coin, HorizontalAlign.Start, localised: false);
        var owned = Box(node, nameof(DriverButton.DriverBuyed_Image), TopRight, new Vector2(-8, -8),
            new Vector2(42, 42));
        Paint(owned, (c, r, a) => OwnedMark(c, r, a));
        card.DriverBuyed_Image = owned;
        owned.SetActive(false);
        // Handing over the price label and tag lets the component fill them once DriverListIndex
        // points at a suit; until then the label stays empty.
        node.Add(new SuitStoreCard { Card = card, Price = price, PriceTag = tag });
        return node;
    }

    /// <summary>The suit in focus: its name, and its price with buy, or wear, or the mark that it is worn.</summary>
    private static void Actions(Node panel, MenuControl menu)
    {
        // Starts empty and unlocalised because SuitStoreFocus writes a catalogue name into it each
        // frame; text set here by other code would be overwritten.
        var name = Label(Box(panel, "SuitName", BottomLeft, new Vector2(56, 170), new Vector2(748, 70)), "", 48,
            TextWeight.Black, Palette.TextPrimary, HorizontalAlign.Start, localised: false);
        name.Italic = true;
        name.UpperCase = true;
        panel.Add(new SuitStoreFocus { Menu = menu, Label = name });

        // The price and the buy button show and hide together, side by side in every reading direction.
        var sale = Box(panel, nameof(MenuControl.Driver_BuyButton), BottomLeft, new Vector2(56, 48),
            new Vector2(PanelSize.X - 112, ActionSize.Y));
        sale.Add(new ReadingMirror());
        menu.Driver_BuyButton = sale;
        // The buy button sits in the right corner of a row inset by 56, which puts it on the same
        // spot as the wear button and the worn mark below.
        PrimaryButton(sale, nameof(MenuControl.UI_DriverBuyButton), "BUY", BottomRight, Vector2.Zero, ActionSize,
            menu.UI_DriverBuyButton);
        var price = Box(sale, "Price", new Vector2(0, 0.5f), Vector2.Zero, new Vector2(320, 80));
        Paint(Box(price, "Coin", new Vector2(0, 0.5f), Vector2.Zero, new Vector2(60, 60)),
            Icons.Painter(Icon.Coin, Palette.Coin));
        menu.Driver_PriceText = Label(Box(price, "Value", new Vector2(0, 0.5f), new Vector2(74, 0),
            new Vector2(246, 80)), "", 56, TextWeight.Black, Palette.Coin, HorizontalAlign.Start, localised: false);

        // Shares its place with the buy button and the worn mark, so no more than one of the three
        // should be active. This one and the mark start hidden; the sale row does not.
        var use = PrimaryButton(panel, nameof(MenuControl.UI_DriverUseButton), "WEAR", BottomRight,
            new Vector2(-56, 48), ActionSize, menu.UI_DriverUseButton);
        menu.Driver_UseButton = use.Node;
        use.Node.SetActive(false);

        var using_ = Box(panel, nameof(MenuControl.Driver_UsingButton), BottomRight, new Vector2(-56, 48),
            ActionSize);
        // Looks like a button but has no Button component or handler, as a worn suit leaves
        // nothing to press.
        PaintStill(using_, (c, r, a) => ButtonPainter.Tab(c, r, a, ControlState.Normal));
        Paint(Box(using_, "Check", new Vector2(0, 0.5f), new Vector2(28, 0), new Vector2(52, 52)),
            Icons.Painter(Icon.Check, Palette.Success));
        Heading(Box(using_, "Label", new Vector2(0, 0.5f), new Vector2(92, 0), new Vector2(250, 80)), "WORN", 40,
            HorizontalAlign.Start);
        menu.Driver_UsingButton = using_;
        using_.SetActive(false);
    }

    private static void CardFace(SkiaSharp.SKCanvas c, SkiaSharp.SKRect r, float a, Toggle toggle)
    {
        PanelPainter.Glass(c, r, a, 14f, 0f, toggle.IsOn);
        if (toggle.IsOn)
        {
            ShopOutline.Draw(c, r, a, 14f);
        }
    }

    private static void Portrait(SkiaSharp.SKCanvas c, SkiaSharp.SKRect r, float a, SkiaSharp.SKImage? picture)
    {
        if (picture != null)
        {
            // The crop is held as fractions, so it fits a picture of any size: a 220 by 220
            // portrait gives 44 to 176 across and 13.2 to 206.8 down.
            var source = new SkiaSharp.SKRect(PortraitCrop.Left * picture.Width, PortraitCrop.Top * picture.Height,
                PortraitCrop.Right * picture.Width, PortraitCrop.Bottom * picture.Height);
            // The larger ratio fills the card without distortion, and the crop is then trimmed
            // about its centre. For a 132 by 193.6 crop in a 166 by 202 box the ratios are 1.258
            // and 1.043; at 1.258 the width stays 132 and the height shrinks to about 160.6.
            var scale = Math.Max(r.Width / source.Width, r.Height / source.Height);
            var w = r.Width / scale;
            var h = r.Height / scale;
            source = SkiaSharp.SKRect.Create(source.MidX - w / 2, source.MidY - h / 2, w, h);
            using var paint = new SkiaSharp.SKPaint { Color = SkiaSharp.SKColors.White.WithAlpha((byte)(255 * a)) };
            c.DrawImage(picture, source, r, new SkiaSharp.SKSamplingOptions(SkiaSharp.SKFilterMode.Linear,
                SkiaSharp.SKMipmapMode.Linear), paint);
            return;
        }

        // Reached only without a picture: a faded suit icon, 60% of the shorter side, holds the
        // place.
        var side = Math.Min(r.Width, r.Height) * 0.6f;
        Icons.Draw(c, Icon.Suit, SkiaSharp.SKRect.Create(r.MidX - side / 2, r.MidY - side / 2, side, side),
            Palette.Fade(Palette.TextSecondary, 0.5f), a);
    }

    private static void OwnedMark(SkiaSharp.SKCanvas c, SkiaSharp.SKRect r, float a)
    {
        using var paint = new SkiaSharp.SKPaint { IsAntialias = true, Color = Palette.Fade(Palette.Success, a) };
        c.DrawCircle(r.MidX, r.MidY, r.Width / 2, paint);
        // Insetting by 22% keeps the tick inside the disc: on the 42 unit mark that is 9.24 a
        // side, leaving about 23.5. The disc's radius comes from the width alone, so the box
        // should be square.
        var inset = r.Width * 0.22f;
        Icons.Draw(c, Icon.Check, SkiaSharp.SKRect.Create(r.Left + inset, r.Top + inset, r.Width - inset * 2,
            r.Height - inset * 2), Palette.BackgroundDeep, a);
    }
}
