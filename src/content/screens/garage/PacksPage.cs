/*
 * Builds the car packs page once and wires it to the menu. The nodes and labels made here are
 * stored in the menu's fields, and the menu's handlers fill them later, so Build has to run before
 * any of those handlers. Switching on a pack's toggle leads to PackShown, which lets the menu set
 * out the pack and then queues a picture for each car card through PackPictures. Tapping a car
 * card opens the preview through the menu, and the card's PacksPageCar then queues a sharper
 * picture for it.
 */
using System.Numerics;
using Zenvale.Content.Screens.Kit;
using Zenvale.Engine;
using Zenvale.Engine.Text;
using Zenvale.Engine.Ui;
using Zenvale.Game.Data;
using Zenvale.Game.Menu;
using static Zenvale.Content.Screens.Widgets;
using HorizontalAlign = Zenvale.Engine.Ui.HorizontalAlign;

namespace Zenvale.Content.Screens.Garage;

/// <summary>
/// The car packs: the shown pack's banner, name, price and buy button beside the grid of its cars, and the row of
/// every pack below; a car of the grid opens large.
/// </summary>
public static class PacksPage
{
    /// <summary>
    /// Anchors are fractions of the parent, with y counted upwards: 0 and 0.5 mean the left edge at
    /// half height.
    /// </summary>
    private static readonly Vector2 LeftMiddle = new(0, 0.5f);
    private static readonly Vector2 RightMiddle = new(1, 0.5f);

    /// <summary>The pane and the grid sit a little above the middle, between the title and the row.</summary>
    private const float PaneRaise = 80f;

    /// <summary>
    /// On a 1920 by 1080 canvas the pane spans 184 to 1304 across and the grid panel 1352 to 1872,
    /// a gap of 48. Raised by 80, both stand from 330 to 910 above the bottom, clear of the pack
    /// row, which ends at 36 + 272 = 308.
    /// </summary>
    private static readonly Vector2 PaneSize = new(1120, 580);
    private static readonly Vector2 GridPanelSize = new(520, 580);
    /// <summary>
    /// Nearly the shape of the 1400 by 340 banner that PackPictures draws (4.15 against 4.12).
    /// Change one and the other should follow, or the picture no longer suits its box.
    /// </summary>
    private static readonly Vector2 BannerSize = new(1080, 260);
    private static readonly Vector2 PackCardSize = new(336, 256);
    /// <summary>
    /// Two cards, the gap and both side paddings need 206 * 2 + 16 + 8 * 2 = 444 across, which
    /// IncludedGridWidth must leave room for. One row and its gap take 192 + 16 = 208 in height;
    /// the menu's IncludedRow is set apart from these sizes, so check it when they change.
    /// </summary>
    private static readonly Vector2 CarCardSize = new(206, 192);
    private static readonly Vector2 BuySize = new(340, 104);
    private static readonly Vector2 PreviewSize = new(1440, 810);
    private const float RowHeight = 272f;
    private const float RowSpacing = 16f;
    private const float GridSpacing = 16f;
    private const float GridHeight = 470f;

    public static void Build(Node canvas, MenuControl menu)
    {
        var page = Fill(canvas, nameof(MenuControl.SuperPacks_Panel));
        menu.SuperPacks_Panel = page;
        page.SetActive(false);
        Cover(Fill(page, "Backdrop"), Backdrops.Render(BackdropKind.Canyon, 1920, 1080));
        PaintStill(Fill(page, "Shade"), PanelPainter.Dimmer);
        var content = Fill(page, "Content");
        content.Add(new ReadingMirror());
        Heading(Box(content, "Title", TopLeft, new Vector2(184, -46), new Vector2(900, 96)), "CAR PACKS", 64,
            HorizontalAlign.Start);
        GarageScreens.BackButton(content, nameof(MenuControl.UI_SuperPacksButton_Back),
            menu.UI_SuperPacksButton_Back, menu);
        ShopCoins.Build(content, menu);
        Pane(content, menu);
        Grid(content, menu);
        Row(content, menu);
        // Added to the page rather than to the content, and last, so that it covers the title, the
        // back button and both panels.
        Preview(page, menu);
    }

    /// <summary>The shown pack: banner with its discount, name, what it holds, the prices and the buy button.</summary>
    private static void Pane(Node content, MenuControl menu)
    {
        var pane = Box(content, "Pack", LeftMiddle, new Vector2(184, PaneRaise), PaneSize);
        PaintStill(pane, (c, r, a) => PanelPainter.Glass(c, r, a, 30f, 0f, true));
        pane.Add(new ReadingMirror());
        var banner = Box(pane, nameof(MenuControl.PackBigImage), TopCentre, new Vector2(0, -20), BannerSize);
        banner.Get<UiRect>()!.ClipChildren = true;
        menu.PackBigImage = Cover(banner);
        var discount = Box(pane, "Discount", TopRight, new Vector2(-40, -36), new Vector2(190, 84));
        PaintStill(discount, (c, r, a) => ButtonPainter.Primary(c, r, a, ControlState.Normal));
        // The label starts empty and is written through the menu's field. It is not localised,
        // because what is written there is finished text and not a key.
        menu.Discount_Text = Label(Fill(discount, "Value", 8), "", 46, TextWeight.Black, Palette.TextPrimary,
            localised: false);
        menu.Discount_Text.Italic = true;

        menu.PackName_Text = Label(Box(pane, "Name", TopLeft, new Vector2(48, -294), new Vector2(1000, 72)), "", 54,
            TextWeight.Black, Palette.TextPrimary, HorizontalAlign.Start, localised: false);
        menu.PackName_Text.Italic = true;
        menu.PackName_Text.UpperCase = true;
        menu.PackDescription_Text = Label(Box(pane, "Description", TopLeft, new Vector2(48, -366),
            new Vector2(1000, 46)), "", 31, TextWeight.Medium, Palette.TextSecondary, HorizontalAlign.Start,
            localised: false);

        var old = Box(pane, "OldPrice", BottomLeft, new Vector2(48, 104), new Vector2(320, 46));
        menu.PackOldPrice_Text = Label(old, "", 34, TextWeight.Bold, Palette.TextDisabled, HorizontalAlign.Start,
            localised: false);
        // The painter captures this label itself, so it goes on measuring the text that shares its
        // box, whatever the menu's field holds later.
        var oldLabel = menu.PackOldPrice_Text;
        Paint(Fill(old, "Strike"), (c, r, a) => Strike(c, r, a, oldLabel));
        var price = Box(pane, "Price", BottomLeft, new Vector2(48, 24), new Vector2(460, 80));
        Paint(Box(price, "Coin", new Vector2(0, 0.5f), Vector2.Zero, new Vector2(64, 64)),
            Icons.Painter(Icon.Coin, Palette.Coin));
        menu.PackBuyPrice_Text = Label(Box(price, "Value", new Vector2(0, 0.5f), new Vector2(80, 0),
            new Vector2(340, 80)), "", 60, TextWeight.Black, Palette.Coin, HorizontalAlign.Start, localised: false);

        PrimaryButton(pane, nameof(MenuControl.UI_CarPacks_BuyButton), "BUY", BottomRight, new Vector2(-44, 36),
            BuySize, menu.UI_CarPacks_BuyButton);

        // Laid over the buy button: a bought pack offers its cars instead, and is never charged again.
        var showroom = SecondaryButton(pane, nameof(MenuControl.ShowroomButton_CarPack), "TO SHOWROOM",
            BottomRight, new Vector2(-44, 36), BuySize, menu.UI_ShowroomButton);
        // A child of the showroom button, so it shows and hides with it. It stands 76 to the left
        // of the button's edge and is 60 wide, which leaves a gap of 16.
        Paint(Box(showroom.Node, "Owned", new Vector2(0, 0.5f), new Vector2(-76, 0), new Vector2(60, 60)),
            Icons.Painter(Icon.Check, Palette.Success));
        menu.ShowroomButton_CarPack = showroom.Node;
        showroom.Node.SetActive(false);
    }

    /// <summary>The shown pack's cars, two a row, scrolling by drag and wheel.</summary>
    private static void Grid(Node content, MenuControl menu)
    {
        var panel = Box(content, "IncludedCars", RightMiddle, new Vector2(-48, PaneRaise), GridPanelSize);
        PaintStill(panel, (c, r, a) => PanelPainter.Glass(c, r, a, 0f, 0f, false));
        Heading(Box(panel, "Title", TopLeft, new Vector2(38, -24), new Vector2(444, 54)), "INCLUDED CARS", 34,
            HorizontalAlign.Start);
        var viewport = Box(panel, "Viewport", TopCentre, new Vector2(0, -90), new Vector2(
            MenuControl.IncludedGridWidth, GridHeight));
        var viewRect = viewport.Get<UiRect>()!;
        viewRect.ClipChildren = true;
        // Draws nothing, but makes the viewport a pointer target, so a drag or the wheel also
        // works in the gaps between the cards.
        Paint(viewport, (_, _, _) => { }, pointerTarget: true);
        var list = Box(viewport, nameof(MenuControl.ListParent_IcludeCarButton), TopCentre, Vector2.Zero,
            new Vector2(MenuControl.IncludedGridWidth, GridHeight));
        list.Add(new GridLayout
        {
            CellSize = CarCardSize,
            Spacing = new Vector2(GridSpacing, GridSpacing),
            Columns = 2,
            Padding = new UiPadding(8, 8, 8, 8),
        });
        viewport.Add(new ScrollList
        {
            Content = list.Get<UiRect>(),
            Viewport = viewRect,
            Horizontal = false,
            Vertical = true,
            WheelStep = MenuControl.IncludedRow,
        });
        menu.ListParent_IcludeCarButton = list;
        // The menu gets a function that builds cards, because each card needs painters and a click
        // handler bound to its own image, button and place.
        menu.MakeIncludedCarCard = parent => CarCard(parent, menu);
        // The first card stays in the list as an inactive template. PackShown has to pass over it
        // when it matches cards to cars.
        menu.IcludeCarButton = CarCard(list, menu);
        menu.IcludeCarButton.SetActive(false);
    }

    /// <summary>Every pack, one card each, in a row that scrolls by drag and wheel.</summary>
    private static void Row(Node content, MenuControl menu)
    {
        var list = ListBuilder.ScrollingRow(content, "Packs", BottomLeft, new Vector2(48, 36),
            new Vector2(1824, RowHeight), RowSpacing);
        list.Name = nameof(MenuControl.ListParent_CarPack);
        // One pack stays chosen: tapping the card that is already on does not switch it off.
        var group = list.Add(new ToggleGroup { AllowSwitchOff = false });
        menu.ListParent_CarPack = list;
        menu.MakePackCard = parent => PackCard(parent, menu, group);
        menu.PackButton_CarPack = PackCard(list, menu, group);
        menu.PackButton_CarPack.SetActive(false);
    }

    private static Node PackCard(Node list, MenuControl menu, ToggleGroup group)
    {
        var node = Box(list, "PackCard", new Vector2(0, 0.5f), Vector2.Zero, PackCardSize);
        var card = node.Add(new PackButton());
        // Made before the face, since the face's painter reads the toggle on each draw to decide
        // whether the card is outlined.
        var toggle = new Toggle { Transition = Transition.None };
        var face = node.Add(new UiImage());
        face.Painter = (c, r, a) => PackCardFace(c, r, a, toggle);
        toggle.TargetGraphic = face;
        node.Add(toggle);
        toggle.Group = group;
        toggle.OnValueChanged.AddListener(on =>
        {
            // Moving from one pack to another changes two toggles, one off and one on. Only the
            // one going on fills the pane, so the work is done once.
            if (on)
            {
                PackShown(menu, card);
            }
        });
        card.SelectedPackButtonAnim = node.Add(new buttonScaleAnim { Enabled = false, HalfDoze = true });
        var picture = Box(node, "Picture", TopCentre, new Vector2(0, -12), new Vector2(312, 150));
        picture.Get<UiRect>()!.ClipChildren = true;
        card.PackButton_Image = Cover(picture);
        var icon = Box(node, "Icon", BottomLeft, new Vector2(14, 14), new Vector2(76, 76));
        card.PackIcon_Image = icon.Add(new UiImage { PointerTarget = false });
        // A local for the painter to capture, so that each card draws its own icon image.
        var iconImage = card.PackIcon_Image;
        iconImage.Painter = (c, r, a) => MainMenuPage.DrawPicture(c, r, a, iconImage.Picture);
        var name = Label(Box(node, "Name", BottomLeft, new Vector2(102, 22), new Vector2(220, 60)), "", 30,
            TextWeight.Black, Palette.TextPrimary, HorizontalAlign.Start, localised: false);
        name.Italic = true;
        name.UpperCase = true;
        node.Add(new PacksPageCard { Card = card, Title = name });
        return node;
    }

    private static void PackCardFace(SkiaSharp.SKCanvas c, SkiaSharp.SKRect r, float a, Toggle toggle)
    {
        PanelPainter.Glass(c, r, a, 20f, 0f, toggle.IsOn);
        if (toggle.IsOn)
        {
            ShopOutline.Draw(c, r, a, 20f);
        }
    }

    /// <summary>The card's tap: the rules fill the pane, then its pictures come a frame at a time.</summary>
    private static void PackShown(MenuControl menu, PackButton card)
    {
        // This has to come first: the code below reads the car cards as the menu's handler leaves
        // them.
        menu.UI_CarPacks_Button(card);
        // Without either list the menu's handler has still run; only the pictures and the cards'
        // places are left out.
        if (PacksList.instance is not { } packs || CarList.instance is not { } cars)
        {
            return;
        }

        // Packs are matched by name and the first match wins. No match gives null, which ends the
        // method below.
        var pack = packs.Car_Packs.FirstOrDefault(p => p.CarPackName == card.Button_PacksName);
        var list = menu.ListParent_IcludeCarButton;
        if (pack == null || list == null)
        {
            return;
        }

        // Destroyed nodes can still be among the children, so they are left out along with hidden
        // cards and the template. What remains keeps the list's order, and card n is paired with
        // the pack's car n, so the cards must stand in the pack's order.
        var cards = list.Children.Where(c => !c.IsDestroyed && c.ActiveSelf && c != menu.IcludeCarButton)
            .Select(c => c.Get<PackButton>()).ToList();
        var loader = PictureLoader.Current;
        // Stops at the shorter of the two, so spare cards or spare cars are ignored. The class,
        // model and variant lists are read at the same n, so each must be at least as long as
        // CarCode_IncludePack.
        for (var n = 0; n < cards.Count && n < pack.CarCode_IncludePack.Count; n++)
        {
            var target = cards[n]?.CarImage_Package;
            // Declared inside the loop, so each queued job captures its own car and not the last
            // one.
            var (k, j, i) = (pack.CarClass_IncludePack[n], pack.CarModel_IncludePack[n],
                pack.CarVariant_IncludePack[n]);
            // A node without a PackButton, or a card without a picture box, is skipped but still
            // uses up its position, so later cards keep their own cars.
            if (target == null)
            {
                continue;
            }

            var node = target.Node.Parent!;
            node.Name = "PackCar " + n;
            // The place is set at once and not with the picture, so a tap on a card that still
            // shows its icon already asks for the right large picture.
            if (node.Get<PacksPageCar>() is { } place)
            {
                (place.Class, place.Model, place.Variant) = (k, j, i);
            }

            // With no loader the cards keep the picture or icon they have. A car rendered before
            // comes straight from its record when the job runs.
            loader?.Enqueue(() => PackPictures.Car(cars, k, j, i), picture => target.Picture = picture);
        }
    }

    private static Node CarCard(Node list, MenuControl menu)
    {
        var node = Box(list, "PackCar", TopLeft, Vector2.Zero, CarCardSize);
        var card = node.Add(new PackButton());
        var button = new Button { Transition = Transition.Scale };
        var face = node.Add(new UiImage());
        face.Painter = (c, r, a) => PanelPainter.Glass(c, r, a, 12f, 0f, false);
        button.TargetGraphic = face;
        node.Add(button);
        // Its class starts at -1, and ShowLarge does nothing until PackShown has given it a real
        // place.
        var place = node.Add(new PacksPageCar());
        button.OnClick.AddListener(() =>
        {
            // The menu opens the preview first, and the sharp picture replaces what it shows when
            // its job is done. ShowLarge checks then that the panel is still open, so a preview
            // closed in the meantime is left alone.
            menu.UI_CarPreview_Button(card);
            place.ShowLarge(menu);
        });
        var picture = Box(node, "Picture", TopCentre, new Vector2(0, -8), new Vector2(194, 120));
        card.CarImage_Package = picture.Add(new UiImage { PointerTarget = false });
        var image = card.CarImage_Package;
        image.Painter = (c, r, a) => PictureOrIcon(c, r, a, image.Picture);
        var badge = Box(node, "Class", BottomLeft, new Vector2(12, 12), new Vector2(50, 50));
        card.ClassColor_Package = badge.Add(new UiImage { Color = Palette.ClassC, PointerTarget = false });
        var badgeImage = card.ClassColor_Package;
        // The image's colour serves as data here: the menu's code sets it, and the painter reads
        // it on each draw to fill the slanted badge.
        badgeImage.Painter = (c, r, a) => ClassBadge(c, r, a, badgeImage.Color);
        card.ClassText_Package = Label(Fill(badge, "Letter"), "", 32, TextWeight.Black, Palette.TextPrimary,
            localised: false);
        var owned = Box(node, "Owned", BottomRight, new Vector2(-10, 14), new Vector2(130, 44));
        card.PurcesedText_Package = Label(Box(owned, "Price", new Vector2(1, 0.5f), Vector2.Zero,
            new Vector2(96, 44)), "", 26, TextWeight.Bold, Palette.Success, HorizontalAlign.End, localised: false);
        Paint(Box(owned, "Check", new Vector2(0, 0.5f), Vector2.Zero, new Vector2(32, 32)),
            Icons.Painter(Icon.Check, Palette.Success));
        card.PurcesedText_Package.Node.Parent!.SetActive(true);
        return node;
    }

    /// <summary>The large picture over everything; a tap anywhere or the close button shuts it.</summary>
    private static void Preview(Node page, MenuControl menu)
    {
        var frame = Fill(page, nameof(MenuControl.CarPreview_Panel));
        var dimmer = Fill(frame, "Dimmer");
        PaintStill(dimmer, PanelPainter.Dimmer, pointerTarget: true);
        // The button sits on the dimmer, which fills the frame, so a tap beside the panel closes
        // the preview. It has no transition, so the dimmer does not react to the pointer.
        var close = dimmer.Add(new Button { Transition = Transition.None });
        close.OnClick.AddListener(menu.UI_CarPreviewClose_Button);
        var panel = DialogPanel(frame, PreviewSize);
        // The picture box is 1360 by 730, which leaves a margin of 40 on each side of the panel.
        // The sharp render is 1280 by 720.
        var picture = Box(panel, nameof(MenuControl.CarPreview_Image), Centre, Vector2.Zero,
            PreviewSize - new Vector2(80, 80));
        menu.CarPreview_Image = picture.Add(new UiImage { PointerTarget = false });
        var image = menu.CarPreview_Image;
        image.Painter = (c, r, a) => PictureOrIcon(c, r, a, image.Picture);
        CloseButton(panel, nameof(MenuControl.UI_CarPreviewClose_Button), menu.UI_CarPreviewClose_Button);
        menu.CarPreview_Panel = frame;
        menu.BackOnEscape(() => frame, menu.UI_CarPreviewClose_Button);
        frame.SetActive(false);
    }

    private static void PictureOrIcon(SkiaSharp.SKCanvas c, SkiaSharp.SKRect r, float a, SkiaSharp.SKImage? p)
    {
        if (p != null)
        {
            MainMenuPage.DrawPicture(c, r, a, p);
            return;
        }

        // The icon takes 60% of the shorter side: in a card's 194 by 120 picture box it is 72
        // square, 61 from the left and 24 from the top.
        var side = Math.Min(r.Width, r.Height) * 0.6f;
        Icons.Draw(c, Icon.Car, SkiaSharp.SKRect.Create(r.MidX - side / 2, r.MidY - side / 2, side, side),
            Palette.Fade(Palette.TextSecondary, 0.5f), a);
    }

    private static void ClassBadge(SkiaSharp.SKCanvas c, SkiaSharp.SKRect r, float a, SkiaSharp.SKColor colour)
    {
        // The shape is built at the origin, so the canvas is moved to the badge's corner before
        // drawing. Save and Restore keep that move from shifting whatever is painted next. A badge
        // 50 wide is given a slant of 9.
        var shape = Shapes.Slanted(r.Width, r.Height, r.Width * 0.18f);
        using var paint = new SkiaSharp.SKPaint { IsAntialias = true, Color = Palette.Fade(colour, a) };
        c.Save();
        c.Translate(r.Left, r.Top);
        c.DrawPath(shape, paint);
        c.Restore();
    }

    /// <summary>A line through the full price, as wide as its text.</summary>
    private static void Strike(SkiaSharp.SKCanvas c, SkiaSharp.SKRect r, float a, UiText label)
    {
        // Empty text means there is no old price to cross out. The width check also guards the
        // division below, which would fail for a box not yet laid out.
        if (label.Text.Length == 0 || label.Node.Get<UiRect>() is not { } rect || rect.Size.X <= 0)
        {
            return;
        }

        var box = new SkiaSharp.SKSize(rect.Size.X, rect.Size.Y);
        // The text is measured in layout units, while the painter's rectangle may be scaled, so
        // the width is brought to the drawn scale. Text measuring 120 in a box 320 wide that is
        // drawn 160 wide gets a line of 60.
        var width = TextPainter.Measure(label.Text, label.Style, box).Size.Width * r.Width / rect.Size.X;

        // A number reads left to right in every language, so it starts at the box's left.
        var left = r.Left;
        using var paint = new SkiaSharp.SKPaint
        {
            IsAntialias = true,
            StrokeWidth = Math.Max(2f, r.Height * 0.07f),
            Color = Palette.Fade(Palette.Negative, a),
        };
        // The line rises from 8% of the height below the middle to 8% above it, as y grows
        // downwards on the canvas, and runs 4 past the text at both ends. In a box 46 high that is
        // about 3.7 each way, with a stroke of about 3.2.
        c.DrawLine(left - 4, r.MidY + r.Height * 0.08f, left + width + 4, r.MidY - r.Height * 0.08f, paint);
    }
}
