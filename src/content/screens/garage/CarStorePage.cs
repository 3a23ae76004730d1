/*
 * Builds the car store page and the separate close-up page, both left inactive, and hands their
 * nodes to MenuControl's fields. Grid has to store ListParent_Store before it calls Card, because
 * a card joins the toggle group found on that node. Card serves both for the inactive template in
 * the grid and as the factory registered under CarStoreCardPath. Taps go back to the menu through
 * callbacks, while CarStoreGrid places the active cards and ScrollList scrolls them sideways.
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

/// <summary>The car store: the grid of models by class on the left, the tapped car's details on the right.</summary>
public static class CarStorePage
{
    /// <summary>
    /// Sized so that two cards and one row gap fill the list's height exactly, and so that 20 is
    /// left between columns. CarStoreGrid steps by the same figures, so a change here has to fit
    /// both.
    /// </summary>
    public static readonly Vector2 CardSize = new(MenuControl.StoreColumn - 20,
        (MenuControl.StoreListHeight - CarStoreGrid.RowGap) / 2);

    private const float PaneWidth = 640f;
    private const float Margin = 48f;
    private static readonly Vector2 ClassToggleSize = new(120, 76);

    public static void Build(Node canvas, MenuControl menu)
    {
        var page = Fill(canvas, nameof(MenuControl.CarStorePanel));
        menu.CarStorePanel = page;
        page.Add(new ReadingMirror());
        GarageScreens.BackButton(page, nameof(MenuControl.UI_CarStoreButton_Back), menu.UI_CarStoreButton_Back,
            menu);
        Heading(Box(page, "Title", TopLeft, new Vector2(184, -48), new Vector2(500, 90)), "CAR STORE", 62,
            HorizontalAlign.Start);
        ClassToggles(page, menu);
        Banner(page, menu);
        Grid(page, menu);
        CarStorePane.Build(page, menu);
        // The factory builds a new card on each call and reads the menu's fields at that moment,
        // by which time Grid has set the list.
        GameEngine.Current.Templates.RegisterForScene(MenuControl.CarStoreCardPath, () => Card(menu));
        page.Add(new ShowroomPictures { List = () => menu.ListParent_Store?.Node });
        // Goes on the canvas rather than on the store page, so the close-up can show while the
        // store is hidden.
        CloseUp(canvas, menu);
        page.SetActive(false);
    }

    /// <summary>One toggle per class section; a tap jumps there, and the scroll switches them as it passes.</summary>
    private static void ClassToggles(Node page, MenuControl menu)
    {
        // Four toggles of 120 and three gaps of 14 make the row 522 wide.
        var row = Box(page, "ClassToggles", TopLeft, new Vector2(720, -54),
            new Vector2(4 * ClassToggleSize.X + 3 * 14, ClassToggleSize.Y));
        row.Add(new ReadingMirror());
        var group = row.Add(new ToggleGroup { AllowSwitchOff = false });
        // The index here is the section number passed to the menu, and the assignments after the
        // loop use the same order. Reordering the letters means changing both.
        var letters = new[] { "C", "B", "A", "X" };
        var toggles = new Toggle[letters.Length];
        for (var i = 0; i < letters.Length; i++)
        {
            // A copy for each pass: the callbacks would otherwise share the loop variable and all
            // see its final value, 4.
            var section = i;
            // Declared ahead of the call because the callback refers to the toggle that Choice is
            // still making. The callback must therefore not run before Choice returns.
            Toggle? made = null;
            made = Choice(row, nameof(MenuControl.UI_CarStoreClassButton) + ":" + i, letters[i], TopLeft,
                new Vector2(i * (ClassToggleSize.X + 14), 0), ClassToggleSize, group, () =>
                {
                    // Switching class also turns the previous toggle off, so only the one that is
                    // now on may trigger the jump.
                    if (made!.IsOn)
                    {
                        menu.UI_CarStoreClassButton(section);
                    }
                }, localised: false);
            toggles[i] = made;
        }

        menu.CarFilterToggle_C_Store = toggles[0];
        menu.CarFilterToggle_B_Store = toggles[1];
        menu.CarFilterToggle_A_Store = toggles[2];
        menu.CarFilterToggle_X_Store = toggles[3];
    }

    /// <summary>While one model's variants show: its name, over the class toggles.</summary>
    private static void Banner(Node page, MenuControl menu)
    {
        // Wider and taller than the toggle row and placed around it: x from 700 to 1320 against
        // 720 to 1242. As a pointer target it also takes the taps meant for the toggles while it
        // shows.
        var banner = Box(page, nameof(MenuControl.FilteredCarModelName_Object), TopLeft, new Vector2(700, -50),
            new Vector2(620, 84));
        PaintStill(banner, (c, r, a) => PanelPainter.Glass(c, r, a, 20f, 0f, true), pointerTarget: true);
        Label(Box(banner, "Word", new Vector2(0, 0.5f), new Vector2(30, 0), new Vector2(230, 56)), "VARIANTS", 28,
            TextWeight.Bold, Palette.TextSecondary, HorizontalAlign.Start);
        menu.FilteredCarModelName_Text = Label(Box(banner, "Model", new Vector2(0, 0.5f), new Vector2(260, 0),
            new Vector2(340, 60)), "", 38, TextWeight.Black, Palette.TextPrimary, HorizontalAlign.Start,
            localised: false);
        menu.FilteredCarModelName_Object = banner;
        banner.SetActive(false);
    }

    /// <summary>
    /// Sets up the clipped viewport, the content that scrolls inside it and the card template, in
    /// that order, since each step needs the one before.
    /// </summary>
    private static void Grid(Node page, MenuControl menu)
    {
        // The width is negative because the right anchor is moved to the page's far edge below,
        // which makes it an amount taken off the page's width. On a page 1920 wide, 1920 - 760 =
        // 1160, which leaves a gap of 24 before the details pane.
        var view = Box(page, "CarGrid", BottomLeft, new Vector2(Margin, 36),
            new Vector2(-(Margin * 2 + PaneWidth + 24), MenuControl.StoreListHeight));
        var viewRect = view.Get<UiRect>()!;
        viewRect.AnchorMax = new Vector2(1, 0);
        viewRect.ClipChildren = true;
        // Draws nothing, but makes the whole viewport a pointer target, so a drag that starts
        // between cards still has something to hit.
        Paint(view, (_, _, _) => { }, pointerTarget: true);
        // Starts with no width. CarStoreGrid positions the cards but does not widen this node to
        // match them.
        var content = Box(view, "Content", TopLeft, Vector2.Zero, new Vector2(0, MenuControl.StoreListHeight));
        content.Add(new CarStoreGrid { CardSize = CardSize });
        content.Add(new ToggleGroup { AllowSwitchOff = false });
        view.Add(new ScrollList
        {
            Content = content.Get<UiRect>(),
            Viewport = viewRect,
            Horizontal = true,
            Vertical = false,
            WheelStep = MenuControl.StoreColumn / 2,
        });
        // Must precede the Card call: Card looks up the toggle group through this field and would
        // get null, leaving the template outside the group.
        menu.ListParent_Store = content.Get<UiRect>();
        var template = Card(menu);
        template.SetParent(content, keepWorldPose: false);
        // Inactive, so CarStoreGrid skips it and it uses up no cell.
        template.SetActive(false);
        menu.CarButton_Store = template;
    }

    /// <summary>A store card: the car card grown to its cell, with close-up and variants buttons and marks.</summary>
    private static Node Card(MenuControl menu)
    {
        // Built under a detached node; whoever asked for the card gives it its real parent. The
        // face must bring a UiRect, a CarButton and a Car_Image child, as the lookups below assume
        // they exist.
        var node = ShowroomCardFace.Build(new Node("Detached"), out var toggle);
        node.Get<UiRect>()!.SizeDelta = CardSize;
        var holder = node.Get<CarButton>()!;
        node.Find("Car_Image")!.Get<UiRect>()!.SizeDelta = new Vector2(CardSize.X - 40, 220);
        toggle.Group = menu.ListParent_Store?.Node.Get<ToggleGroup>();
        toggle.OnValueChanged.AddListener(on =>
        {
            // The listener also fires when another card in the group takes over, so deselection is
            // ignored.
            if (on)
            {
                menu.UI_CarSelectButton(holder);
            }
        });
        // The zoom callback passes no card, so the menu has to know the selected car itself; the
        // variants button below passes its own holder.
        holder.ZoomButton = IconButton(node, nameof(MenuControl.UI_SelectedCarZoom), Icon.Camera, TopRight,
            new Vector2(-14, -14), 84, menu.UI_SelectedCarZoom).Node;
        holder.ShowCustomsButton = SecondaryButton(node, nameof(MenuControl.UI_CarFilterButton), "VARIANTS",
            TopLeft, new Vector2(14, -14), new Vector2(200, 64), () => menu.UI_CarFilterButton(holder)).Node;
        var isNew = Box(node, "NewCarLogo", TopLeft, new Vector2(18, -190), new Vector2(110, 44));
        // Borrows the primary button's look for the mark, fixed in its normal state; it is not a
        // button and has no callback.
        PaintStill(isNew, (c, r, a) => ButtonPainter.Primary(c, r, a, ControlState.Normal));
        Heading(Fill(isNew, "Label", 6), "NEW", 26);
        holder.NewCarLogo = isNew;
        var price = Box(node, "CarPrice_Image", TopRight, new Vector2(-18, -190), new Vector2(170, 48));
        PaintStill(price, (c, r, a) => PanelPainter.Glass(c, r, a, 12f, 0f, false));
        holder.CarPrice_Text = Label(Fill(price, "Price", 6), "", 28, TextWeight.Black, Palette.Coin,
            localised: false);
        holder.CarPrice_Image = price;
        return node;
    }

    /// <summary>The close-up: the car alone under the orbit camera, with its way back.</summary>
    private static void CloseUp(Node canvas, MenuControl menu)
    {
        var page = Fill(canvas, nameof(MenuControl.CarLookPanel));
        menu.CarLookPanel = page;
        page.Add(new ReadingMirror());
        GarageScreens.BackButton(page, nameof(MenuControl.UI_SelectedCarZoom_Back), menu.UI_SelectedCarZoom_Back,
            menu);
        var hint = Box(page, "Hint", BottomCentre, new Vector2(0, 48), new Vector2(760, 84));
        PaintStill(hint, (c, r, a) => PanelPainter.Glass(c, r, a, 20f, 0f, false));
        Paint(Box(hint, "Icon", new Vector2(0, 0.5f), new Vector2(24, 0), new Vector2(56, 56)),
            Icons.Painter(Icon.Camera, Palette.AccentStart));
        Label(Box(hint, "Text", new Vector2(0, 0.5f), new Vector2(100, 0), new Vector2(630, 60)), "CLOSE UP HINT",
            30, TextWeight.Bold, Palette.TextPrimary, HorizontalAlign.Start);
        // Hidden until the menu activates it through CarLookPanel.
        page.SetActive(false);
    }
}
