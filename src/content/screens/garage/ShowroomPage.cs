/*
 * Builds the garage's showroom screen as a tree of nodes and hands the parts the game drives to
 * MenuControl. Build sets the stand markers, then lays out the panels, class filters, tuning
 * button, card list and puzzle button, and leaves the garage panel inactive. The fields of
 * MenuControl are the shared state: CarList stores the list's rect before it makes a card, because
 * Card takes its toggle group from there. Presses go from a button or toggle to a MenuControl
 * method. Later cards come from the factory registered under ShowroomCardPath, and
 * ShowroomPictures gives the cards their images.
 */
using System.Numerics;
using Zenvale.Content.Garage;
using Zenvale.Content.Screens.Kit;
using Zenvale.Engine;
using Zenvale.Engine.Ui;
using Zenvale.Game.Menu;
using static Zenvale.Content.Screens.Widgets;
using HorizontalAlign = Zenvale.Engine.Ui.HorizontalAlign;

namespace Zenvale.Content.Screens.Garage;

/// <summary>The showroom: the car on the stand in the middle, the class filter above, the owned cars below.</summary>
public static class ShowroomPage
{
    /// <summary>The car turns its front three-quarter to the showroom camera; the driver stands by its nose.</summary>
    private const float CarYaw = -28f;
    private static readonly Vector3 DriverPosition = new(-1.35f, GarageStand.Top, -2.2f);
    private const float DriverYaw = -35f;

    private static readonly Vector2 FilterSize = new(120, 76);
    private const float FilterGap = 12f;
    private const float AllWidth = 200f;
    private const float ListMargin = 48f;
    /// <summary>
    /// The gap is what a list cell leaves beside 300 units of card, so card and gap together fill
    /// exactly one ShowroomCell. A change to the card's width has to be matched here.
    /// </summary>
    private const float CardGap = MenuControl.ShowroomCell - 300f;
    /// <summary>
    /// The width leaves out the gap, so the button plus one CardGap takes up exactly
    /// ShowroomExtraCell in the row.
    /// </summary>
    private static readonly Vector2 ExtraSize = new(MenuControl.ShowroomExtraCell - CardGap, 330);
    private static readonly Vector2 PuzzlePosition = new(48, -176);
    private static readonly Vector2 PuzzleSize = new(210, 210);

    public static void Build(Node canvas, MenuControl menu)
    {
        Markers(menu);
        var garage = Fill(canvas, nameof(MenuControl.GaragePanel));
        menu.GaragePanel = garage;
        var page = Fill(garage, nameof(MenuControl.ShowroomPanel));
        menu.ShowroomPanel = page;

        // The page itself is not mirrored: the driver stands right of the car in every language, and the title and
        // the puzzles keep clear of him. The title's box ends short of the filters, where a right-to-left one ends.
        GarageScreens.BackButton(page, nameof(MenuControl.UI_ShowroomButton_Back), menu.UI_ShowroomButton_Back, menu);
        Heading(Box(page, "Title", TopLeft, new Vector2(184, -48), new Vector2(500, 90)), "SHOWROOM", 62,
            HorizontalAlign.Start);
        Filters(page, menu);
        PrimaryButton(page, nameof(MenuControl.UI_TuningButton), "TUNE", TopRight, new Vector2(-48, -44),
            new Vector2(330, 100), menu.UI_TuningButton);
        CarList(page, menu);

        // The puzzles sit in view under the title rather than at the far end of a long row of cars.
        menu.PuzzleButton_Showroom = ExtraButton(page, nameof(MenuControl.UI_PuzzleButton), "PUZZLES", Icon.Puzzle,
            menu.UI_PuzzleButton, TopLeft, PuzzlePosition, PuzzleSize);
        // The lambda puts off Card until the factory is called, so a card made later looks up the
        // toggle group of the list that MenuControl holds at that moment.
        GameEngine.Current.Templates.RegisterForScene(MenuControl.ShowroomCardPath, () => Card(menu));
        // The list is looked up anew at each call instead of being captured, so the component
        // follows whatever ListParent_Showroom holds and gets null while there is none.
        page.Add(new ShowroomPictures { List = () => menu.ListParent_Showroom?.Node });
        garage.SetActive(false);
    }

    private static void Markers(MenuControl menu)
    {
        // The new markers become siblings of the garage's own car marker. If that marker or its
        // parent is missing, both showroom marker fields keep their old values and the rest of the
        // page is still built.
        var places = menu.CarPosition_Garage?.Parent;
        if (places == null)
        {
            return;
        }

        menu.CarPosition_Showroom = GarageStand.Marker(places, nameof(MenuControl.CarPosition_Showroom),
            GarageStand.CarPosition, CarYaw);
        menu.DriverPosition_Showroom = GarageStand.Marker(places, nameof(MenuControl.DriverPosition_Showroom),
            DriverPosition, DriverYaw);
    }

    /// <summary>All cars, then one toggle per class, in the catalogue's class colours.</summary>
    private static void Filters(Node page, MenuControl menu)
    {
        // The row is 200 + 4 * (120 + 12) = 728 wide: the wide toggle and four class toggles with
        // a gap before each. Another class needs a larger factor here.
        var row = Box(page, "Filters", TopLeft, new Vector2(720, -54),
            new Vector2(AllWidth + 4 * (FilterSize.X + FilterGap), FilterSize.Y));
        row.Add(new ReadingMirror());
        var group = row.Add(new ToggleGroup { AllowSwitchOff = false });
        var x = 0f;
        // Each call places its toggle at the shared x and then moves x on, so the order of the
        // calls is the order on screen: 0, 212, 344, 476 and 608.
        Toggle Make(string name, string key, bool localised, float width, Action<Toggle> handler)
        {
            // The callback needs the toggle that Choice has yet to return, so it captures this
            // variable. It may only run after the assignment; before that, the handler would be
            // given null.
            Toggle? made = null;
            made = Choice(row, name, key, TopLeft, new Vector2(x, 0), new Vector2(width, FilterSize.Y), group,
                () => handler(made!), localised);
            x += width + FilterGap;
            return made;
        }

        menu.AllCarFilterToggle_Showroom = Make(nameof(MenuControl.UI_ShowroomCarNoFilter), "ALL CARS", true,
            AllWidth, menu.UI_ShowroomCarNoFilter);
        menu.CarFilterToggle_C = Make(nameof(MenuControl.UI_ShowroomCarFilter_C), "C", false, FilterSize.X,
            menu.UI_ShowroomCarFilter_C);
        menu.CarFilterToggle_B = Make(nameof(MenuControl.UI_ShowroomCarFilter_B), "B", false, FilterSize.X,
            menu.UI_ShowroomCarFilter_B);
        menu.CarFilterToggle_A = Make(nameof(MenuControl.UI_ShowroomCarFilter_A), "A", false, FilterSize.X,
            menu.UI_ShowroomCarFilter_A);
        menu.CarFilterToggle_X = Make(nameof(MenuControl.UI_ShowroomCarFilter_X), "X", false, FilterSize.X,
            menu.UI_ShowroomCarFilter_X);
    }

    /// <summary>The row of cards along the bottom, with the store button at its end.</summary>
    private static void CarList(Node page, MenuControl menu)
    {
        var strip = Box(page, "CarStrip", BottomLeft, new Vector2(0, 0), new Vector2(0, 400));
        var rect = strip.Get<UiRect>()!;
        // Moving the right anchor to the page's far edge makes the strip, created with width 0, as
        // wide as the page.
        rect.AnchorMax = new Vector2(1, 0);
        PaintStill(strip, PanelPainter.Dimmer);
        var content = ListBuilder.ScrollingRow(strip, "CarList", BottomLeft, new Vector2(ListMargin, 28),
            new Vector2(0, MenuControl.ShowroomListHeight), CardGap);
        var view = content.Parent!.Get<UiRect>()!;
        view.AnchorMax = new Vector2(1, 0);
        // With the anchors stretched, the size is relative to the parent: -96 leaves 48 free at
        // each side, so a strip of 1920 gives a view of 1824.
        view.SizeDelta = new Vector2(-2 * ListMargin, MenuControl.ShowroomListHeight);
        // Switched off, the fitter no longer sizes the row from its children, so the row's width
        // has to be set by other means.
        content.Get<FitContent>()!.Enabled = false;
        content.Add(new ToggleGroup { AllowSwitchOff = false });
        menu.ListParent_Showroom = content.Get<UiRect>();
        // Needs ListParent_Showroom and the ToggleGroup from the lines above; made earlier, the
        // template would have no group. It stays inactive in the list, and ShowroomPictures passes
        // over inactive children.
        var template = Card(menu);
        template.SetParent(content, keepWorldPose: false);
        template.SetActive(false);
        menu.CarButton_Showroom = template;
        menu.CarStoreButton_Showroom = ExtraButton(content, nameof(MenuControl.UI_CarStoreButton), "CAR STORE",
            Icon.Shop, menu.UI_CarStoreButton);
    }

    private static UiRect ExtraButton(Node list, string handler, string key, Icon icon, Action onClick) =>
        ExtraButton(list, handler, key, icon, onClick, new Vector2(0, 0.5f), Vector2.Zero, ExtraSize);

    private static UiRect ExtraButton(Node parent, string handler, string key, Icon icon, Action onClick,
        Vector2 anchor, Vector2 position, Vector2 size)
    {
        var node = Box(parent, handler, anchor, position, size);
        // The button exists before the face because the face's painter reads the button's state at
        // each paint, while the button in turn targets the face.
        var button = new Button { Transition = Transition.Scale };
        var face = node.Add(new UiImage());
        face.Painter = (c, r, a) => ButtonPainter.Secondary(c, r, a, StateOf(button));
        button.TargetGraphic = face;
        node.Add(button);
        button.OnClick.AddListener(onClick);
        // The caps keep tall buttons from growing huge icons: a height of 330 gives 148.5, cut to
        // 110, while the puzzle button's 210 gives 94.5.
        var iconSide = MathF.Min(110, size.Y * 0.45f);
        Paint(Box(node, "Icon", TopCentre, new Vector2(0, -size.Y * 0.212f), new Vector2(iconSide, iconSide)),
            Icons.Painter(icon, Palette.AccentStart));
        var label = Heading(Box(node, "Label", BottomCentre, new Vector2(0, size.Y * 0.182f),
            new Vector2(size.X - 30, MathF.Min(80, size.Y * 0.3f))), key, 36);
        label.Wrap = true;
        return node.Get<UiRect>()!;
    }

    /// <summary>A showroom card: the shared car card, a toggle that drives the car, a rim when chosen.</summary>
    private static Node Card(MenuControl menu)
    {
        // The card is built under a throwaway parent, so the caller must attach it to a list, as
        // CarList does with SetParent.
        var node = ShowroomCardFace.Build(new Node("Detached"), out var toggle);
        var holder = node.Get<CarButton>()!;
        toggle.Group = menu.ListParent_Showroom?.Node.Get<ToggleGroup>();
        // Only switching on selects the car; without the test, the card that loses the choice
        // would select itself again.
        toggle.OnValueChanged.AddListener(on =>
        {
            if (on)
            {
                menu.UI_CarSelectButton_Showroom(holder);
            }
        });
        return node;
    }
}
