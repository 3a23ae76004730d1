/*
 * Builds the node tree of the car party screen and hands the parts that change to MenuControl,
 * which the buttons call back into. Build lays out the row of day cards, then one detail pane
 * which serves whichever day is chosen; both are described by PartyButton components, so the same
 * kind of object carries a small card and the large pane. Texts that depend on the day start empty
 * here. Car pictures are not made during building: showing the page or the pane queues them, and
 * DayCar looks up the car from the button's DayIndex when the queued delegate runs.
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

/// <summary>The car party: a card per day with its car and state, and the chosen day's pane with its four
/// races.</summary>
public static class PartyPage
{
    /// <summary>
    /// Sizes are in canvas units. A card and its gap take 260 units, so the card of day 2 starts at
    /// x = 520.
    /// </summary>
    private static readonly Vector2 DaySize = new(244, 600);
    private const float DayGap = 16f;
    private static readonly Vector2 PaneSize = new(1600, 780);
    /// <summary>
    /// Each word does two jobs: it is the text key of a race row and the name parsed into
    /// LevelList.GameModes for its icon. A word that names no game mode makes Enum.Parse throw
    /// while the page is built. The array's length also sets how many rows and state nodes there
    /// are.
    /// </summary>
    private static readonly string[] RaceWords = ["SPRINT", "CIRCUIT", "OFFROAD", "DRIFT"];
    /// <summary>
    /// The step from one race row to the next; the row itself is 14 units lower, which leaves the
    /// gap.
    /// </summary>
    private const float RaceRowHeight = 84f;

    /// <summary>
    /// The number of cards comes from the caller, while the cars come from LevelList. A card whose
    /// day has no entry there is still built, and DayCar gives null for it.
    /// </summary>
    public static void Build(Node canvas, MenuControl menu, int days)
    {
        // Frame returns the node for the content and passes out the page itself. The page is what
        // the menu holds and what OnShown listens to; the content only carries the heading text
        // and the row.
        var content = ModePage.Frame(canvas, nameof(MenuControl.SpecialCarParty_Panel), "CAR PARTY",
            BackdropKind.Lake, nameof(MenuControl.UI_SpecialCarPartyButton_Back), menu.UI_SpecialCarPartyButton_Back,
            menu, out var page);
        menu.SpecialCarParty_Panel = page;
        Label(Box(content, "About", TopLeft, new Vector2(188, -144), new Vector2(1400, 48)), "CAR PARTY TEXT", 30,
            TextWeight.Medium, Palette.TextSecondary, HorizontalAlign.Start);
        // There is one gap fewer than there are cards: seven days would give 7 * 244 + 6 * 16 =
        // 1804. The exact width matters because the row is centred while its cards are placed from
        // its left edge.
        var width = days * DaySize.X + (days - 1) * DayGap;
        var row = Box(content, "Days", Centre, new Vector2(0, -80), new Vector2(width, DaySize.Y));
        // The cards are stored in day order, so the position in the array equals the button's
        // DayIndex.
        menu.SpecialParty_Buttons = [.. Enumerable.Range(0, days).Select(d => DayCard(row, menu, d))];

        // The first day stands where the reading starts.
        row.Add(new ReadingMirror());
        // The pane is added to the page after the row, so it can cover the cards when it opens.
        Pane(page, menu);
        ModePage.OnShown(page, () =>
        {
            // The array is read when the page shows, not when it is built, and the pictures are
            // queued again at each showing.
            foreach (var button in menu.SpecialParty_Buttons)
            {
                // The loop variable is new for each turn, so each delegate keeps its own button
                // rather than sharing the last one.
                ModePage.QueueCar(button.EventCarImage, () => DayCar(button.DayIndex));
            }
        });
    }

    /// <summary>
    /// The car's index in the car list for a day, or null when the level list is not there yet, has
    /// no days, or the day is outside 0 to the last entry. The null lets a picture be asked for
    /// before the data is ready without an index error.
    /// </summary>
    private static Vector3? DayCar(int day)
    {
        var days = LevelList.instance?.EventDays ?? [];
        return day >= 0 && day < days.Length ? days[day].EventCar_ListIndex : null;
    }

    /// <summary>
    /// Builds one card from top to bottom: day, car picture, model, variant, class tag, and a state
    /// box at the foot. The returned button holds references to the parts whose content changes.
    /// </summary>
    private static PartyButton DayCard(Node row, MenuControl menu, int day)
    {
        // Declared before the card because the click handler needs it, yet it can be added only
        // once the card's node exists. The handler captures the variable, not its value, so a
        // click sees the button assigned below.
        PartyButton? button = null;
        var node = ModePage.CardButton(row, "PartyDay" + day, TopLeft, new Vector2(day * (DaySize.X + DayGap), 0),
            DaySize, () => menu.UI_SpecialCarPartyLevelButton(button));
        button = node.Add(new PartyButton { DayIndex = day });
        // The scale animation starts disabled, so a card stays still until other code enables it.
        button.AnimButton = node.Add(new buttonScaleAnim { Enabled = false, HalfDoze = true });
        button.FrameImage = ModePage.Outline(node, "FrameImage", Palette.AccentStart, 5f);
        button.DayText = Label(Box(node, "DayText", TopCentre, new Vector2(0, -24), new Vector2(212, 56)), "", 40,
            TextWeight.Black, Palette.TextPrimary, localised: false);
        button.EventCarImage = ModePage.Picture(node, "EventCarImage", TopCentre, new Vector2(0, -96),
            new Vector2(228, 128), Icon.Car);
        button.EventCarModelName = Label(Box(node, "ModelName", TopCentre, new Vector2(0, -236),
            new Vector2(212, 44)), "", 30, TextWeight.Black, Palette.TextPrimary, localised: false);
        button.EventCarVariantName = Label(Box(node, "VariantName", TopCentre, new Vector2(0, -282),
            new Vector2(212, 36)), "", 24, TextWeight.Medium, Palette.TextSecondary, localised: false);
        ModePage.Tag(node, "ClassA", "A", TopCentre, new Vector2(0, -330), new Vector2(72, 44), Palette.ClassA,
            localised: false);

        // The four states below each fill this one box and lie over one another. Whoever fills the
        // card chooses between them by switching their nodes on and off.
        var state = Box(node, "State", BottomCentre, new Vector2(0, 24), new Vector2(212, 200));
        button.RewardImage = Reward(state, out button.RewardText_Party);
        button.DeactiveImage = Waiting(state, out button.EventTimerText);
        button.PassedImage = Verdict(state, "PassedImage", "MISSED", Icon.Timer, Palette.TextDisabled);
        button.PlayedImage = Verdict(state, "PlayedImage", "DONE", Icon.Check, Palette.Success);
        return button;
    }

    /// <summary>
    /// The state of a day that can be driven: the coins for one race and a tag that invites the
    /// player in. The amount's label goes out to the caller because its text is set later.
    /// </summary>
    private static Node Reward(Node state, out UiText? text)
    {
        var node = Fill(state, "RewardImage");
        Label(Box(node, "Word", TopCentre, new Vector2(0, -6), new Vector2(212, 36)), "PER RACE", 24, TextWeight.Bold,
            Palette.TextSecondary);
        Paint(Box(node, "Coin", TopCentre, new Vector2(-56, -54), new Vector2(56, 56)),
            Icons.Painter(Icon.Coin, Palette.Coin));
        text = Label(Box(node, "RewardText_Party", TopCentre, new Vector2(36, -50), new Vector2(120, 64)), "", 44,
            TextWeight.Black, Palette.Coin, localised: false);
        ModePage.Tag(node, "Open", "DRIVENOW", BottomCentre, new Vector2(0, 8), new Vector2(200, 56),
            Palette.AccentStart);
        return node;
    }

    /// <summary>
    /// The state of a day still to come: a lock over a countdown. The timer label is passed out so
    /// the count can be written into it.
    /// </summary>
    private static Node Waiting(Node state, out UiText? text)
    {
        var node = Fill(state, "DeactiveImage");
        Paint(Box(node, "Lock", TopCentre, new Vector2(0, -10), new Vector2(64, 64)),
            Icons.Painter(Icon.Lock, Palette.TextSecondary));
        Label(Box(node, "Word", TopCentre, new Vector2(0, -84), new Vector2(212, 36)), "OPENS IN", 24,
            TextWeight.Bold, Palette.TextSecondary);
        text = Label(Box(node, "EventTimerText", TopCentre, new Vector2(0, -124), new Vector2(204, 64)), "", 30,
            TextWeight.Black, Palette.TextPrimary, localised: false);
        // One line, shrunk to fit: wrapped, the count's unit fell alone onto a second line.
        text.MinFontSize = 16f;
        return node;
    }

    /// <summary>
    /// A state with nothing to update, just a badge and a word. The missed and the done day share
    /// it and differ in name, key, icon and colour.
    /// </summary>
    private static Node Verdict(Node state, string name, string key, Icon icon, SkiaSharp.SKColor colour)
    {
        var node = Fill(state, name);
        ModePage.Badge(node, "Badge", TopCentre, new Vector2(0, -20), 92, icon, colour);
        Heading(Box(node, "Word", TopCentre, new Vector2(0, -128), new Vector2(212, 56)), key, 38);
        return node;
    }

    /// <summary>The chosen day: its car large, the reward of all its races and each race's state.</summary>
    private static void Pane(Node page, MenuControl menu)
    {
        var pane = Fill(page, nameof(MenuControl.SpecialCarPartyLevel_Panel));
        menu.SpecialCarPartyLevel_Panel = pane;
        // The dimmer takes the pointer, so a press beside the panel does not reach the day cards
        // under it.
        PaintStill(pane, PanelPainter.Dimmer, pointerTarget: true);
        var panel = Box(pane, "Panel", Centre, new Vector2(0, -40), PaneSize);
        PaintStill(panel, (c, r, a) => PanelPainter.Glass(c, r, a, 34f, 0f, true));
        panel.Add(new ReadingMirror());
        // This button is a holder for the pane's parts, not something to press. Its DayIndex
        // decides which car is pictured, so it has to be set to the chosen day before the queued
        // picture is made.
        var detail = panel.Add(new PartyButton());
        IconButton(panel, nameof(MenuControl.UI_SpecialCarPartyLevelButton_Back), Icon.Close, TopRight,
            new Vector2(-28, -28), 96, menu.UI_SpecialCarPartyLevelButton_Back);
        // Escape runs the same handler as the close button, so both ways out leave the menu in the
        // same state.
        menu.BackOnEscape(() => pane, menu.UI_SpecialCarPartyLevelButton_Back);
        detail.DayText = Heading(Box(panel, "DayText", TopLeft, new Vector2(56, -40), new Vector2(600, 80)), "", 60,
            HorizontalAlign.Start, localised: false);
        detail.EventCarImage = ModePage.Picture(panel, "EventCarImage", TopLeft, new Vector2(40, -130),
            new Vector2(800, 450), Icon.Car);
        detail.EventCarModelName = Label(Box(panel, "ModelName", BottomLeft, new Vector2(56, 104),
            new Vector2(760, 64)), "", 50, TextWeight.Black, Palette.TextPrimary, HorizontalAlign.Start,
            localised: false);
        detail.EventCarVariantName = Label(Box(panel, "VariantName", BottomLeft, new Vector2(56, 56),
            new Vector2(760, 44)), "", 32, TextWeight.Medium, Palette.TextSecondary, HorizontalAlign.Start,
            localised: false);

        // The column starts at 1600 - 56 - 640 = 904, clear of the car picture, which ends at 40 +
        // 800 = 840.
        var side = Box(panel, "Races", TopRight, new Vector2(-56, -140), new Vector2(640, 460));
        Label(Box(side, "RewardWord", TopLeft, Vector2.Zero, new Vector2(300, 40)), "TOTAL REWARD", 26,
            TextWeight.Bold, Palette.TextSecondary, HorizontalAlign.Start);
        Paint(Box(side, "Coin", TopLeft, new Vector2(0, -48), new Vector2(56, 56)),
            Icons.Painter(Icon.Coin, Palette.Coin));
        detail.RewardText_Party = Label(Box(side, "RewardText_Party", TopLeft, new Vector2(72, -44),
            new Vector2(560, 64)), "", 46, TextWeight.Black, Palette.Coin, HorizontalAlign.Start, localised: false);
        // Both arrays are indexed by race, in the order of RaceWords, and each row fills its own
        // place in them.
        var selected = new Node[RaceWords.Length];
        var complete = new Node[RaceWords.Length];
        for (var a = 0; a < RaceWords.Length; a++)
        {
            RaceRow(side, a, out selected[a], out complete[a]);
        }

        detail.SelectedPartyLevelObject = selected;
        detail.CompletePartyLevelObject = complete;
        menu.SpecialPartySelectedLevel_Panel = detail;

        // The start button and the closed notice share this place and size, so the notice covers
        // the button exactly.
        var at = new Vector2(-56, 48);
        var size = new Vector2(640, 120);
        PrimaryButton(panel, nameof(MenuControl.UI_SpecialsCarPartyStartRaceButton), "RACE NOW", BottomRight, at,
            size, menu.UI_SpecialsCarPartyStartRaceButton);
        // The close button takes the outer 28 + 96 = 124 units of the corner; an offset of 148
        // leaves 24 between the two.
        menu.SolvePuzzle_Button = SecondaryButton(panel, "SolvePuzzle_Button", "SOLVE PUZZLE", TopRight,
            new Vector2(-148, -32), new Vector2(420, 92), menu.UI_PuzzleButton).Node;
        // Added after the start button and made a pointer target, so while it is active it both
        // hides the button and takes its presses. Moving it before the button would let the race
        // be started on a closed day.
        var closed = Box(panel, "DeactiveImage", BottomRight, at, size);
        Paint(closed, ModePage.SolidGlass, pointerTarget: true);
        Paint(Box(closed, "Icon", new Vector2(0, 0.5f), new Vector2(36, 0), new Vector2(56, 56)),
            Icons.Painter(Icon.Lock, Palette.TextSecondary));
        Heading(Box(closed, "Text", new Vector2(0, 0.5f), new Vector2(112, 0), new Vector2(500, 70)), "EVENT CLOSED",
            38, HorizontalAlign.Start);
        detail.DeactiveImage = closed;
        // The pane starts hidden. Its picture is queued each time it is switched on, since one
        // pane shows different days in turn.
        pane.SetActive(false);
        ModePage.OnShown(pane, () => ModePage.QueueCar(detail.EventCarImage, () => DayCar(detail.DayIndex)));
    }

    /// <summary>
    /// One race's line. The two nodes passed out mark it as the next race or as done; the rest of
    /// the row stays the same.
    /// </summary>
    private static void RaceRow(Node side, int a, out Node selected, out Node complete)
    {
        // Rows start at 116, below the reward, and step by 84: the fourth starts at 368 and ends
        // at 438, inside the 460 of the column. A fifth would run out of it.
        var row = Box(side, "Race" + a, TopLeft, new Vector2(0, -116 - a * RaceRowHeight),
            new Vector2(640, RaceRowHeight - 14));
        Paint(row, (c, r, al) => PanelPainter.Glass(c, r, al, 0f, 0f, false));
        selected = ModePage.Outline(row, "SelectedPartyLevelObject", Palette.AccentStart, 4f);
        Label(Box(row, "Number", new Vector2(0, 0.5f), new Vector2(24, 0), new Vector2(50, 56)),
            (a + 1).ToString(System.Globalization.CultureInfo.InvariantCulture), 38, TextWeight.Black,
            Palette.AccentStart, localised: false);
        Paint(Box(row, "Icon", new Vector2(0, 0.5f), new Vector2(86, 0), new Vector2(48, 48)),
            Icons.Painter(TournamentPage.ModeIcon(Enum.Parse<LevelList.GameModes>(RaceWords[a])),
                Palette.TextSecondary));
        Label(Box(row, "Mode", new Vector2(0, 0.5f), new Vector2(150, 0), new Vector2(280, 52)), RaceWords[a], 34,
            TextWeight.Bold, Palette.TextPrimary, HorizontalAlign.Start);
        // The tag is a child of the outline, so both appear and vanish with one switch. It shares
        // the right end of the row with the done badge.
        ModePage.Tag(selected, "Next", "NEXT", new Vector2(1, 0.5f), new Vector2(-20, 0), new Vector2(150, 48),
            Palette.AccentStart);
        complete = ModePage.Badge(row, "CompletePartyLevelObject", new Vector2(1, 0.5f), new Vector2(-24, 0), 60,
            Icon.Check, Palette.Success);
    }
}
