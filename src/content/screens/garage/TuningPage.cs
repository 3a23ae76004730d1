/*
 * Builds the tuning page's node tree and hands its pieces to MenuControl, which works the page
 * through them. Build makes the page node, then calls one method per section: part buttons,
 * workshop, stats and the two overlays, which come last so that they lie over the rest. Each
 * section stores its texts, buttons or panels in menu fields and wires its clicks to menu methods
 * or to closing an overlay, so no page state is kept here. Rows drives both the part buttons and
 * the part pictures, while SetFrame and SetImages pick the menu field that belongs to a part.
 */
using System.Numerics;
using Zenvale.Content.Screens.Kit;
using Zenvale.Engine;
using Zenvale.Engine.Text;
using Zenvale.Engine.Ui;
using Zenvale.Game.Menu;
using static Zenvale.Content.Screens.Widgets;
using HorizontalAlign = Zenvale.Engine.Ui.HorizontalAlign;
using Parts = Zenvale.Game.Menu.TuningGraphicSetting.TuningParts;

namespace Zenvale.Content.Screens.Garage;

/// <summary>
/// Tuning: the six parts down the left, the shown part with its level marks in the middle over the car's card,
/// the stats and their chart on the right; a confirmation and an out-of-cards offer above them.
/// </summary>
public static class TuningPage
{
    private const float Margin = 48f;
    private const float PartsWidth = 380f;
    private const float SidePaneWidth = 640f;
    private static readonly Vector2 PartSize = new(PartsWidth, 96);
    private const float PartGap = 14f;
    private const float MarkWidth = 80f;
    private const float MarkGap = 8f;
    private static readonly Vector2 MarkSize = new(MarkWidth, 104);

    /// <summary>The parts in the order they stand, each with its workshop title and picture.</summary>
    private static readonly (Parts Part, string Title, Icon Icon)[] Rows =
    [
        (Parts.Speed, "ENGINE", Icon.Gauge),
        (Parts.Acceleration, "ECU", Icon.Controller),
        (Parts.Handling, "SUSPENSION", Icon.Wrench),
        (Parts.Braking, "BRAKE", Icon.Timer),
        (Parts.Drifting, "DIFFERENTIAL", Icon.SteeringWheel),
        (Parts.Offroad, "FILTER", Icon.Refresh),
    ];

    public static void Build(Node canvas, MenuControl menu)
    {
        // The page nests in the garage panel when the menu already has one and falls back to the
        // canvas otherwise, so the panel must be set before this call for the page to sit inside
        // it.
        var page = Fill(menu.GaragePanel ?? canvas, nameof(MenuControl.TuningPanel));
        menu.TuningPanel = page;
        page.Add(new ReadingMirror());
        PaintStill(Fill(page, "Shade"), PanelPainter.Dimmer);
        GarageScreens.BackButton(page, nameof(MenuControl.UI_TuningButton_Back), menu.UI_TuningButton_Back, menu);
        Heading(Box(page, "Title", TopLeft, new Vector2(184, -48), new Vector2(600, 90)), "TUNING", 62,
            HorizontalAlign.Start);
        menu.TotalTuningCardOnUpgradeButton_Text = Pill.Build(page, "TuningCards", Icon.TuningCard,
            Palette.TuningCard, TopRight, new Vector2(-Margin, -44), new Vector2(300, 96));
        PartButtons(page, menu);
        Workshop(page, menu);
        Stats(page, menu);
        AcceptPanel(page, menu);
        CardsPanel(page, menu);
        // Hidden after all sections have stored their nodes. Nothing in this class shows the page
        // again; opening it goes through menu.TuningPanel.
        page.SetActive(false);
    }

    private static void PartButtons(Node page, MenuControl menu)
    {
        // A row takes 96 plus a gap of 14, so rows stand 110 apart: row 0 at 0, row 5 at -550, and
        // the column is 6 * 110 = 660 high.
        var column = Box(page, "Parts", TopLeft, new Vector2(Margin, -180),
            new Vector2(PartsWidth, Rows.Length * (PartSize.Y + PartGap)));
        for (var i = 0; i < Rows.Length; i++)
        {
            var (part, title, icon) = Rows[i];
            // The click sends the enum member's own name, such as "Speed", not the title "ENGINE"
            // that the player reads. Renaming a member therefore changes the string the menu
            // receives. The variable is declared inside the loop, so each listener keeps its own
            // part.
            var name = part.ToString();
            var node = Box(column, nameof(MenuControl.UI_TuningSelectButton) + ":" + name, TopLeft,
                new Vector2(0, -i * (PartSize.Y + PartGap)), PartSize);
            var button = new Button { Transition = Transition.Scale };
            var face = node.Add(new UiImage());
            // The painter reads the button's state each time it runs, so the face follows presses
            // and disabling without being rebuilt. That is why the button is created before the
            // image whose painter captures it.
            face.Painter = (c, r, a) => ButtonPainter.Tab(c, r, a, StateOf(button));
            button.TargetGraphic = face;
            node.Add(button);
            button.OnClick.AddListener(() => menu.UI_TuningSelectButton(name));
            // Selection highlight stretched over the button's face, hidden at first. SetFrame
            // below gives it to the menu, which can then mark the selected part without searching
            // the tree.
            var frame = Fill(node, "Frame");
            PaintStill(frame, (c, r, a) => ButtonPainter.Primary(c, r, a, ControlState.Normal));
            frame.SetActive(false);
            Paint(Box(node, "Icon", new Vector2(0, 0.5f), new Vector2(26, 0), new Vector2(56, 56)),
                Icons.Painter(icon, Palette.TextPrimary));
            Heading(Box(node, "Label", new Vector2(0, 0.5f), new Vector2(100, 0), new Vector2(PartsWidth - 130, 56)),
                title, 34, HorizontalAlign.Start);
            SetFrame(menu, part, frame);
        }
    }

    /// <summary>The shown part: its picture, title and level, the level marks, and the driven car's card.</summary>
    private static void Workshop(Node page, MenuControl menu)
    {
        // The pane starts right of the part column at 48 + 380 + 28 = 456 and must stop short of
        // the stats pane. With the anchors spread over the whole page, SizeDelta is added to the
        // page's size: the width loses 456 + 640 + 48 + 28 = 1172 and the height 180 + 48 = 228. A
        // page 1920 wide would leave 748. The top-left pivot keeps the position above measured
        // from the page's top-left corner.
        var left = Margin + PartsWidth + 28;
        var centre = Box(page, "Workshop", TopLeft, new Vector2(left, -180), Vector2.Zero);
        var rect = centre.Get<UiRect>()!;
        rect.AnchorMin = Vector2.Zero;
        rect.AnchorMax = Vector2.One;
        rect.Pivot = new Vector2(0, 1);
        rect.SizeDelta = new Vector2(-(left + SidePaneWidth + Margin + 28), -(180 + Margin));
        PaintStill(centre, (c, r, a) => PanelPainter.Glass(c, r, a, 30f, 0f, true));
        foreach (var (part, _, icon) in Rows)
        {
            // All six pictures share one spot and start hidden, so at most one should be shown at
            // a time. The node name comes from the part, as in "SpeedImages".
            var images = Box(centre, part + "Images", TopLeft, new Vector2(36, -36), new Vector2(150, 150));
            Paint(images, Icons.Painter(icon, Palette.AccentStart));
            images.SetActive(false);
            SetImages(menu, part, images);
        }

        menu.TuningName_Text = Heading(Box(centre, "Name", TopLeft, new Vector2(210, -40), new Vector2(520, 80)), "",
            60, HorizontalAlign.Start, localised: false);
        menu.TuningLevel_Text = Label(Box(centre, "Level", TopLeft, new Vector2(210, -120), new Vector2(520, 56)),
            "", 40, TextWeight.Black, Palette.AccentStart, HorizontalAlign.Start, localised: false);
        Marks(centre, menu);
        var card = CardTemplates.CarCard(centre);
        var cardRect = card.Get<UiRect>()!;
        // Anchors and pivot all go to the bottom centre, so the card stays centred and 30 above
        // the pane's lower edge whatever size the pane stretches to.
        cardRect.AnchorMin = cardRect.AnchorMax = cardRect.Pivot = new Vector2(0.5f, 0);
        cardRect.AnchoredPosition = new Vector2(0, 30);
        card.Name = nameof(MenuControl.SelectedCarTuningInfo_CarButton);
        menu.SelectedCarTuningInfo_CarButton = card.Get<CarButton>();
        page.Add(new ShowroomPictures { List = () => centre });
    }

    /// <summary>Seven slots: a filled mark below the level, the upgrade button at the next one.</summary>
    private static void Marks(Node centre, MenuControl menu)
    {
        // The cast is in a constant, so MaxTuningLevel has to stay a compile-time constant. It
        // sets the number of slots and the length of both arrays handed to the menu.
        const int slots = (int)MenuControl.MaxTuningLevel;
        var row = Box(centre, "Marks", TopCentre, new Vector2(0, -240),
            new Vector2(slots * MarkWidth + (slots - 1) * MarkGap, MarkSize.Y));
        row.Add(new ReadingMirror());
        var marks = new Node[slots];
        var buttons = new Node[slots];
        for (var i = 0; i < slots; i++)
        {
            // Slots stand 80 + 8 = 88 apart. With seven of them the last starts at 528 and ends at
            // 608, which is the row's width of 7 * 80 + 6 * 8. Empty slot, filled mark and upgrade
            // button share this place and are added in that order, so the mark covers the slot and
            // the button covers both.
            var at = new Vector2(i * (MarkWidth + MarkGap), 0);
            var slot = Box(row, "Slot" + i, TopLeft, at, MarkSize);
            PaintStill(slot, (c, r, a) => ButtonPainter.Tab(c, r, a, ControlState.Disabled));
            marks[i] = Box(row, "Mark" + i, TopLeft, at, MarkSize);
            PaintStill(marks[i], (c, r, a) => ButtonPainter.Primary(c, r, a, ControlState.Normal));
            Paint(Box(marks[i], "Tick", Centre, Vector2.Zero, new Vector2(44, 44)),
                Icons.Painter(Icon.Check, Palette.TextPrimary));
            buttons[i] = UpgradeButton(row, menu, i, at);
        }

        // Index i means the same slot in both arrays. Marks and buttons are left active here, so
        // which of them show for a given level is decided through these fields.
        menu.UpgradeCompleted_Image = marks;
        menu.Upgrade_Button = buttons;
    }

    /// <summary>
    /// Makes one slot's upgrade button. The click passes the button's own node, which tells the
    /// menu which slot was tapped and where it stands; the slot number itself is only part of the
    /// node's name.
    /// </summary>
    private static Node UpgradeButton(Node row, MenuControl menu, int slot, Vector2 at)
    {
        var node = Box(row, nameof(MenuControl.UI_TuningOpenAcceptPanel) + ":" + slot, TopLeft, at, MarkSize);
        var button = new Button { Transition = Transition.Scale };
        var face = node.Add(new UiImage());
        face.Painter = (c, r, a) => ButtonPainter.Secondary(c, r, a, StateOf(button));
        button.TargetGraphic = face;
        node.Add(button);
        button.OnClick.AddListener(() => menu.UI_TuningOpenAcceptPanel(node));
        node.Add(new buttonScaleAnim { HalfDoze = true });
        Paint(Box(node, "Icon", Centre, Vector2.Zero, new Vector2(56, 56)),
            Icons.Painter(Icon.TuningCard, Palette.TuningCard));
        return node;
    }

    /// <summary>The six stats after upgrades, and the chart of stock and upgraded values.</summary>
    private static void Stats(Node page, MenuControl menu)
    {
        var pane = Box(page, "Stats", TopRight, new Vector2(-Margin, -180), Vector2.Zero);
        // Lowering only the bottom anchor pins the pane to the right edge and stretches it down
        // the page. SizeDelta then has two meanings: X is the plain width of 640, while Y is taken
        // off the page's height, 180 above and 48 below.
        var paneRect = pane.Get<UiRect>()!;
        paneRect.AnchorMin = new Vector2(1, 0);
        paneRect.SizeDelta = new Vector2(SidePaneWidth, -(180 + Margin));
        PaintStill(pane, (c, r, a) => PanelPainter.Glass(c, r, a, 30f, 0f, true));
        pane.Add(new ReadingMirror());
        // The fields are assigned by position, so CarStorePane.StatWords must hold at least six
        // words in this order: acceleration, speed, handling, braking, drifting, off-road. It is
        // not the order of Rows, which starts with speed. Fewer words would throw on the missing
        // index, and a reordered list would put values beside the wrong words. Rows stand 70
        // apart, from -36 down to -386.
        var texts = new UiText[CarStorePane.StatWords.Length];
        for (var i = 0; i < texts.Length; i++)
        {
            texts[i] = CarStorePane.StatRow(pane, CarStorePane.StatWords[i], -36 - i * 70f);
        }

        (menu.AccelerationTuning_Text, menu.SpeedTuning_Text, menu.HandlingTuning_Text, menu.BrakingCarTuning_Text,
            menu.DriftingTuning_Text, menu.OffroadTuning_Text) = (texts[0], texts[1], texts[2], texts[3], texts[4],
            texts[5]);
        TuningChart.Build(pane);
    }

    /// <summary>The confirmation: the accept button sits on the tapped slot; a tap elsewhere closes it.</summary>
    private static void AcceptPanel(Node page, MenuControl menu)
    {
        var panel = Fill(page, nameof(MenuControl.UpgradeAccept_Panel));
        // The shade fills the panel and takes pointer input, so a tap outside the accept button
        // reaches the close button on the panel instead of the page below. It has no transition
        // because its graphic is the whole dimmed screen.
        var shade = PaintStill(panel, PanelPainter.Dimmer, pointerTarget: true);
        var close = panel.Add(new Button { TargetGraphic = shade, Transition = Transition.None });
        close.OnClick.AddListener(() => panel.SetActive(false));
        menu.BackOnEscape(() => panel, () => panel.SetActive(false));
        var note = Box(panel, "Note", TopCentre, new Vector2(0, -60), new Vector2(820, 110));
        PaintStill(note, (c, r, a) => PanelPainter.Glass(c, r, a, 20f, 0f, true));
        Label(Fill(note, "Text", 20), "CONFIRM UPGRADE", 38, TextWeight.Black, Palette.TextPrimary);
        // The centre is only the place it is built at. The menu gets this node as well as the
        // tapped slot's node from UpgradeButton, which is what it needs to put one over the other.
        var accept = PrimaryButton(panel, nameof(MenuControl.UI_UpgradeTuningButton), "UPGRADE", Centre,
            Vector2.Zero, new Vector2(240, 110), menu.UI_UpgradeTuningButton);
        menu.UpgradeAccept_Button = accept.Node;
        menu.UpgradeAccept_Panel = panel;
        panel.SetActive(false);
    }

    /// <summary>No tuning card left: ten for watching an advert.</summary>
    private static void CardsPanel(Node page, MenuControl menu)
    {
        var frame = Fill(page, nameof(MenuControl.TuningCard_Panel));
        // Unlike the confirmation's shade, this one has no button: it takes taps but does not
        // close the offer. Leaving goes through the close button or Esc, and both hide the outer
        // frame, so the dimmer goes with the dialog.
        PaintStill(Fill(frame, "Dimmer"), PanelPainter.Dimmer, pointerTarget: true);
        var panel = DialogPanel(frame, new Vector2(1000, 640));
        Paint(Box(panel, "Icon", TopCentre, new Vector2(0, -40), new Vector2(130, 130)),
            Icons.Painter(Icon.TuningCard, Palette.TuningCard));
        Heading(Box(panel, "Title", TopCentre, new Vector2(0, -186), new Vector2(860, 86)), "NO TUNING CARDS", 56);
        var text = Label(Box(panel, "Text", TopCentre, new Vector2(0, -284), new Vector2(820, 130)),
            "NO TUNING CARDS TEXT", 34, TextWeight.Medium, Palette.TextSecondary);
        text.Wrap = true;
        var watch = PrimaryButton(panel, nameof(MenuControl.UI_TuningCardRewardedShow), "WATCH AD", BottomCentre,
            new Vector2(0, 44), new Vector2(520, 116), menu.UI_TuningCardRewardedShow);
        Paint(Box(watch.Node, "Ad", new Vector2(0, 0.5f), new Vector2(26, 0), new Vector2(60, 60)),
            Icons.Painter(Icon.Ad, Palette.TextPrimary));
        CloseButton(panel, "TuningCard_Close", () => frame.SetActive(false));
        menu.BackOnEscape(() => frame, () => frame.SetActive(false));
        menu.TuningCard_Panel = frame;
        frame.SetActive(false);
    }

    /// <summary>
    /// Links a part's highlight to its named menu field. The default branch serves Offroad, so a
    /// part added to Rows needs its own case here and in SetImages, or it would overwrite the
    /// Filter field.
    /// </summary>
    private static void SetFrame(MenuControl menu, Parts part, Node frame)
    {
        switch (part)
        {
            case Parts.Speed: menu.Engine_ButtonFrame = frame; break;
            case Parts.Acceleration: menu.ECU_ButtonFrame = frame; break;
            case Parts.Handling: menu.Suspension_ButtonFrame = frame; break;
            case Parts.Braking: menu.Brake_ButtonFrame = frame; break;
            case Parts.Drifting: menu.Differential_ButtonFrame = frame; break;
            default: menu.Filter_ButtonFrame = frame; break;
        }
    }

    /// <summary>
    /// The same mapping as SetFrame for the workshop pictures; the two have to agree, or a part's
    /// button and picture would belong to different parts.
    /// </summary>
    private static void SetImages(MenuControl menu, Parts part, Node images)
    {
        switch (part)
        {
            case Parts.Speed: menu.Engine_Images = images; break;
            case Parts.Acceleration: menu.ECU_Images = images; break;
            case Parts.Handling: menu.Suspension_Images = images; break;
            case Parts.Braking: menu.Brake_Images = images; break;
            case Parts.Drifting: menu.Differential_Images = images; break;
            default: menu.Filter_Images = images; break;
        }
    }
}
